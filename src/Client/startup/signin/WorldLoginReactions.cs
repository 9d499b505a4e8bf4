/*
 * Turns a refused world login into one message for the player: a timed popup or, for a pending
 * withdrawal, a box with two answers. The result picks the text, and the route decides which
 * guarded cases apply, how long some popups stay and at what depth. A result without a matching
 * case shows nothing.
 */
using Client.Framework;
using Client.Services;
using Common.Protocol;

namespace Client.Startup;

/// <summary>What the player is told when the world server refuses a web-account or Apple login.</summary>
internal static class WorldLoginReactions
{
    /// <summary>
    /// Passed for the version, blocked and temporarily blocked popups; the other messages leave the
    /// depth at its default even on the Apple route.
    /// </summary>
    private const int AppleDepth = 300;

    public static void ShowRefusal(eResult_World result, WorldLoginRoute route)
    {
        var screens = ClientContext.Current.Screens.Presenter;
        bool apple = route == WorldLoginRoute.Apple;
        int depth = apple ? AppleDepth : 0;
        switch (result)
        {
            // Limited to the web account: on another route this result matches no case and nothing
            // is shown.
            case eResult_World.ERR_PLATFORM when route == WorldLoginRoute.WebAccount:
                screens.CreatePopupBox(Localize_manager.Localize(1498, "게임 로그인에 실패하였습니다.\r\n아이디 / 비밀번호 확인 후 \r\n다시 로그인해주세요"), 1.5f);
                break;
            case eResult_World.ERR_WRONG_VERSION:
                screens.CreatePopupBox(SignInTexts.UpdateNeeded, apple ? 1.5f : 2f, 0f, depth);
                break;
            // Only Apple is told apart here, so a known Google account gets the same box as a web
            // account, whose close button signs out.
            case eResult_World.ERR_ACCOUNT_DELETED:
                screens.CreateMessageBox(WithdrawalBox(apple));
                break;
            case eResult_World.ERR_ACCOUNT_BLOCKED:
                screens.CreatePopupBox(SignInTexts.Blocked, 1.5f, 0f, depth);
                break;
            // Must stand before the unguarded case below, which takes the same result for the
            // remaining routes.
            case eResult_World.ERR_CAN_NOT_FIND_LOBBY when route == WorldLoginRoute.KnownGoogleAccount:
                screens.CreatePopupBox(Localize_manager.Localize(1497, "탈퇴 신청 기록이 없습니다."), 2f);
                break;
            case eResult_World.ERR_CAN_NOT_FIND_LOBBY:
                screens.CreatePopupBox(SignInTexts.LobbyNotFound, 2f);
                break;
            case eResult_World.ERR_ACCOUNT_ALREADY_DELETED:
                screens.CreatePopupBox(SignInTexts.AlreadyDeleted, 1.5f);
                break;
            case eResult_World.ERR_CS_PROCESS:
                screens.CreatePopupBox(SignInTexts.TemporarilyBlocked, 1.5f, 0f, depth);
                break;
        }
    }

    /// <summary>
    /// The box of an account whose withdrawal is pending: close or cancel the withdrawal. Closing signs out, except
    /// after an Apple login, where it only closes.
    /// </summary>
    private static MessageBoxRequest WithdrawalBox(bool apple) => MessageBoxRequest.Small(
        2,
        "",
        SignInTexts.WithdrawalPending,
        [SignInTexts.Close, apple ? Localize_manager.Localize(333, "확인") : SignInTexts.Ok],
        [apple ? null : () => ClientContext.Current.Screens.SignIn?.OnSignOut(), ClientContext.Current.Screens.Presenter.SendPacketDeleteAccount_Cancel]);
}
