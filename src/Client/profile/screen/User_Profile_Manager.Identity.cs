/*
 * Handles the end of an identity check: closes the web view, drops the blocker, then branches on
 * m_ErrorMsg, where null or empty means success. Success marks the lobby as verified and, for a
 * change confirmed in UserLimitChip, asks for the new limit and a login refresh. Failure shows the
 * server's message, and what follows depends on whether the profile is open.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Profile;

// The server's identity-check notice. Only a renewal the player asked for in the loss-limit popup changes the level:
// a renewal pushed for another reason would otherwise spend one of the month's two changes.
public sealed partial class User_Profile_Manager
{
    private const float VerifiedToastSeconds = 3f;

    public void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice)
    {
        Head?.pc_web_view_common(false, "", false);
        World.Client().Screens.WebSlotHost.blocker_act(false);
        // Taken before the branch, so a failed check uses up the confirmation too and a later
        // notice cannot find it.
        var askedForChange = Limit_chip.TakeChangeConfirmed();
        if (string.IsNullOrEmpty(notice.m_ErrorMsg))
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1453, "인증이 완료되었습니다."), VerifiedToastSeconds);
            if (Lobby is not { } lobby)
            {
                return;
            }

            lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
            if (Profile_Master_Shown && askedForChange)
            {
                lobby.ReqTodayChipLimit();
                lobby.ReqReLogin();
            }

            return;
        }

        if (Profile_Master_Shown)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "본인인증", notice.m_ErrorMsg, [Localize_manager.Localize(326, "확인")], [null]));
            // Result has no case for this code, so its default branch just closes the change
            // popups.
            Limit_chip.Result(UserLimitChip.ERR_NOT_MATCHED);
            return;
        }

        // With the profile closed, confirming the error signs the player out and loads the Grade
        // scene.
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "본인인증", notice.m_ErrorMsg, [Localize_manager.Localize(326, "확인")],
            [
                () =>
                {
                    World.Client().Screens.SignIn?.OnSignOut();
                    World.Scenes.Load(ClientScenes.Grade);
                },
            ],
            PopupNames.KeepOpen));
    }
}
