using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The common check of a lobby result code: the codes that end the session, close the link, or need a box or toast
/// of their own are dealt with here, so that an answer's handler only sees the rest. The packet table's handlers and
/// the room hand-over word two of the boxes with different texts.
/// </summary>
internal sealed class LobbyResultCheck
{
    public const string DayRefillKey = "DAY_REFILL";

    /// <summary>The wording of the packet table's handlers.</summary>
    public static readonly LobbyResultCheck OfAnswers = new(titleId: 170, winLimitBodyId: 1849);

    /// <summary>The wording of the room hand-over.</summary>
    public static readonly LobbyResultCheck OfHandOver = new(titleId: 68, winLimitBodyId: 996);

    private readonly int titleId;
    private readonly int winLimitBodyId;

    private LobbyResultCheck(int titleId, int winLimitBodyId)
    {
        this.titleId = titleId;
        this.winLimitBodyId = winLimitBodyId;
    }

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>True when the code was dealt with here and the answer must not be taken as a success.</summary>
    public bool Run(int result)
    {
        switch ((eResult_Lobby)result)
        {
            case eResult_Lobby.ERR_UNDEFINE or eResult_Lobby.ERR_DB or eResult_Lobby.ERR_EMPTY_LOGIN_KEY
                or eResult_Lobby.ERR_INVALID_LOGIN_KEY or eResult_Lobby.ERR_INVALID_USER_STATE or eResult_Lobby.ERR_INVALID_PARAMETER:
                LobbyTcpManager.Instance?.LogOutPoup(result);
                return true;
            case eResult_Lobby.ERR_SESSION:
                LobbyTcpManager.Instance?.DirectLogoutPopup(LobbyTcpManager.SessionExpiredCode);
                return true;
            case eResult_Lobby.ERR_CREATE_USER:
                LobbyTcpManager.Instance?.CloseSocket(true);
                return true;
            case eResult_Lobby.ERR_GAMEPLAYING:
                ShowBox(Localize_manager.Localize(997, "진행중인 게임이 있습니다.\r\n 잠시후 다시 로그인하세요."), null);
                return false;
            case eResult_Lobby.ERR_OVER_MAX_WIN_MONEY:
                ShowBox(Localize_manager.Localize(winLimitBodyId, "최대 얻을 수 있는 금액을 초과하였습니다."), () => ClientContext.Current.Games.InRoomMenu?.ExitGame());
                return true;
            case eResult_Lobby.ERR_REMAIN_FREE_CHARGE_COUNT:
                TellRefillsUsedUp();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Once a day at most: the daily free refills are used up.</summary>
    private static void TellRefillsUsedUp()
    {
        var prefs = ClientPrefs.Store;
        if (prefs.GetString(DayRefillKey) != "true")
        {
            return;
        }

        Presenter.CreatePopupBox(Localize_manager.Localize(1550, "무료 골드 하루 충전 횟수를\r\n초과하였습니다."), 1.5f);
        prefs.SetString(DayRefillKey, "false");
        prefs.Save();
    }

    private void ShowBox(string body, Action? onOk) => Presenter.CreateMessageBox(
        MessageBoxRequest.Medium(Localize_manager.Localize(titleId, "알림"), body, Localize_manager.Localize(326, "확인"), onOk, isFullDim: false));
}
