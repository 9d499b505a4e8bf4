using Client.Framework;
using Client.Games.Holdem;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Texas;

// Room change, exit and pause: the exit attempts, the reserved exit, leaving the table for the lobby.
public sealed partial class CCFGame_B_TexasHoldem
{
    private const string ExitBoxName = "holdem_exit_popup";

    public float backkey_time;
    public int m_Pause_App_time;
    public int m_Up_App_time;
    public bool isAppFocus;

    public void TryGameExit()
    {
    }

    public void SendLeaveRoom_Force()
    {
    }

    public void ChangeGameRoom()
    {
    }

    public void MyReserveExitRoom(bool isReserved, bool isPlaySound)
    {
    }

    public void ExitGame(eRoomLeaveState reason)
    {
    }

    /// <summary>The change-room and exit buttons as the round and my seat allow.</summary>
    public void UI_CheckRoomOutButton()
    {
    }

    public IEnumerator<Wait> AutoActiveRoomButtonCR(float wait, Action? completed)
    {
        yield break;
    }

    public void UI_StartRoomButton()
    {
    }

    public void Change_room_seq()
    {
    }

    public void ChangeRoomSuccess(List<CRoomUserData>? players, PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
    }

    public void DestoryLoading()
    {
    }

    /// <summary>Leaves the table: the link closes, both room-out buttons go off and the game ends, back to the lobby.</summary>
    public void GameExit()
    {
        Tcp_Manager.Instance?.CloseSocket(false);
        widget?.ActiveButtonExitRoom(false);
        widget?.ActiveButtonChangeRoom(false);
        CCFS.GameManager.GameEnd();
    }

    /// <summary>A box that ends the table: the link closes now, and its one button goes to the lobby as a completed leave.</summary>
    public static void ShowExitGamePopup(string title, string body)
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.obj_loadingPanel_network = null;
            link.CloseSocket(false);
            ClientContext.Current.Screens.Game.HideManualLoadingPanel();
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            title,
            body,
            Localize_manager.Localize(326, "확인"),
            LeaveForLobby,
            isFullDim: true,
            name: ExitBoxName));
    }

    private static void LeaveForLobby()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
            link.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
        }
    }
}
