using Client.Net;
using Common.Protocol;
using Platform.Routines;

namespace Client.Framework;

/// <summary>The popup factory's builder of the cancel of an account withdrawal.</summary>
internal sealed class WithdrawalCancelBuilder(MessageManager factory) : AccountPopupBuilder(factory)
{
    private const float WithdrawalNoticeSeconds = 2f;

    /// <inheritdoc cref="MessageManager.SendPacketDeleteAccount_Cancel"/>
    public void SendPacketDeleteAccount_Cancel()
    {
        if (NetworkManager.Instance is not { } network)
        {
            Debug.Write(LogSeverity.Warning, "account deletion cancel: no network manager to send it");
            return;
        }

        var record = new PROTOCOL_C2W_CANCEL_WITHRAW_REQ
        {
            m_eLoginType = ProjectManager.Instance.LoginType,
            m_sUuid = ClientContext.Current.Screens.SignInAccount?.CCF_USER_UUID,
        };
        Factory.StartRoutine(network.Cor_Send_WorldServer(record, WithdrawalCancelAnswered, isScreenLock: false, _destroyLock: true), nameof(SendPacketDeleteAccount_Cancel));
    }

    private void WithdrawalCancelAnswered(eResult_World result)
    {
        switch (result)
        {
            case eResult_World.ERR_ACCOUNT_ALREADY_DELETED:
                Factory.CreatePopupBox(Localize_manager.Localize(1395, "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요."), AccountToastSeconds);
                break;
            case eResult_World.ERR_CAN_NOT_FIND_LOBBY:
                Factory.CreatePopupBox(Localize_manager.Localize(1396, "접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요."), WithdrawalNoticeSeconds);
                break;
            case eResult_World.SUCCESS:
                Factory.StartRoutine(SignInAgain(), nameof(SignInAgain));
                break;
        }
    }

    private IEnumerator<Wait> SignInAgain()
    {
        Factory.CreatePopupBox(Localize_manager.Localize(1506, "탈퇴 신청이 철회되었습니다. 데이터 호출을 위해 다시 로그인합니다."), WithdrawalNoticeSeconds);
        yield return Wait.ForSeconds(WithdrawalNoticeSeconds);
        ClientContext.Current.Screens.Game.LoadAsyncScene(MessageManager.TitleScene);
    }
}
