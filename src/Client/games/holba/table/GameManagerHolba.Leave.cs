using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Games.Holba;

// The end of the stay: by the leave state the table ends at once, or a box says why and its button goes to the lobby.
public sealed partial class GameManagerHolba
{
    public const string ByeVoice = "V_DW02_bye";
    public const string ExitBoxName = "dont_destory_popup";

    public void ExitGame(eRoomLeaveState state)
    {
        m_CurrentRoomID = null;
        Tcp_Manager.Instance?.m_Complete_Leave_Safe = true;
        switch (state)
        {
            case eRoomLeaveState.Kicked:
                NetworkManager.Instance?.isKickedGame = true;
                GameExit();
                break;
            case eRoomLeaveState.PlayerCountZero:
                ShowExitGamePopup(
                    Localize_manager.Localize(559, "알림"),
                    Localize_manager.Localize(1279, "모든 인원이 관전 또는 나가기를 선택하였습니다.\r\n타이틀 화면으로 이동합니다."));
                break;
            default:
                GameExit();
                break;
        }
    }

    /// <summary>Leaves the table: the link closes, both room-out buttons go off, a goodbye, and the game ends back in the lobby.</summary>
    public void GameExit()
    {
        Tcp_Manager.Instance?.CloseSocket(false);
        uiManager?.SetRoomOutButtons(false);
        SoundManager.Instance?.PlaySound(ByeVoice, 1f, 3f);
        GameEnd();
    }

    /// <summary>A box that ends the table: the link closes now, and its one button goes to the lobby as a completed leave.</summary>
    public static void ShowExitGamePopup(string title, string body)
    {
        var screens = ClientContext.Current.Screens.Game;
        if (Tcp_Manager.Instance is { } link)
        {
            link.obj_loadingPanel_network = null;
            link.CloseSocket(false);
            screens.HideManualLoadingPanel();
        }

        screens.CreateMessageBox(MessageBoxRequest.Medium(title, body, Localize_manager.Localize(326, "확인"), LeaveForLobby, isFullDim: true, name: ExitBoxName));
    }
}
