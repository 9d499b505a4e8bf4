using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Games.Texas;

// Leaving the table: the exit attempts, the exit reserved for the hand's end, and the way out once the server has
// taken me out of the room.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>Game seconds an exit attempt waits after the last one, and after the watch panel's last button.</summary>
    public const float ExitGuardSeconds = 1f;

    private const string ExitBoxName = "holdem_exit_popup";
    private const string ReserveExitSound = "se17_book_out";

    public float backkey_time;

    /// <summary>The exit button and the back key: a leave request, at most one a second, while I am in a drawn room and nothing else is being pressed.</summary>
    public void TryGameExit()
    {
        if (m_CurrentRoomID is null || !m_Join_Room_Draw_Check)
        {
            return;
        }

        float now = (float)World.Time.Time;
        if (now - backkey_time <= ExitGuardSeconds
            || (WatchPanel is { } panel && now - panel.lastButtonPressTime <= ExitGuardSeconds)
            || widget?.buttonExitRoom is not { Enabled: true }
            || IsChairChangeOpen)
        {
            return;
        }

        backkey_time = now;
        CTexasHoldemPacket_Send.Send_LeaveRoom();
    }

    /// <summary>The watch panel's cancel: both room-out buttons off and the leave request at once.</summary>
    public void SendLeaveRoom_Force()
    {
        SetRoomOutButtons(false);
        CTexasHoldemPacket_Send.Send_LeaveRoom();
    }

    /// <summary>
    /// The exit label and my seat's mark follow whether my exit waits for the hand's end; a reserved exit also
    /// turns a reserved move to watching into its request.
    /// </summary>
    public void MyReserveExitRoom(bool isReserved, bool isPlaySound)
    {
        exit_reserve_state = isReserved;
        if (widget?.labelExitRoom is [{ } label, ..])
        {
            label.Text = isReserved ? Localize_manager.Localize(575, "나가기예약") : ExitText;
        }

        if (isReserved && WatchFlags.Is_reserve_observe)
        {
            senders.Send_Play2Observer(IsOmaha);
        }

        if (MyPlayerData?.uiCtrUerInfo is { } panel)
        {
            UpdateReserveExitRoom(panel, isReserved);
        }

        if (isPlaySound)
        {
            SoundManager.Instance?.PlaySound(ReserveExitSound);
        }
    }

    public static void UpdateReserveExitRoom(UIUserInfoHoldem panel, bool isReserved)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.ActiveReserveExit(isReserved);
    }

    /// <summary>The server took me out of the room: the disconnect that follows is expected, and the leave state says where the table goes.</summary>
    public void ExitGame(eRoomLeaveState reason)
    {
        m_CurrentRoomID = null;
        Tcp_Manager.Instance?.m_Complete_Leave_Safe = true;
        switch (reason)
        {
            case eRoomLeaveState.ReserveLeave or eRoomLeaveState.CompleteLeave or eRoomLeaveState.ForceLeave or eRoomLeaveState.ForceLeaveUserNotControl:
                GameExit();
                break;
            case eRoomLeaveState.Kicked:
                NetworkManager.Instance?.isKickedGame = true;
                GameExit();
                break;
            case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue:
                ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
                    Localize_manager.Localize(1565, "손실 한도 초과"),
                    Localize_manager.Localize(1845, "손실 한도를 초과 하여\r\n게임을 종료합니다."),
                    Localize_manager.Localize(326, "확인"),
                    static () => Platform.Core.World.Current?.RequestQuit(),
                    isFullDim: false));
                break;
            case eRoomLeaveState.PlayerCountZero:
                // The body speaks of the title screen; the box still goes to the lobby, whose session is intact.
                ShowExitGamePopup(
                    Localize_manager.Localize(68, "알림"),
                    Localize_manager.Localize(1279, "모든 인원이 관전 또는 나가기를 선택하였습니다./r/n타이틀 화면으로 이동합니다."));
                break;
        }
    }

    /// <summary>Leaves the table: the link closes, both room-out buttons go off and the game ends, back to the lobby.</summary>
    public void GameExit()
    {
        Tcp_Manager.Instance?.CloseSocket(false);
        SetRoomOutButtons(false);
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

    private static string ExitText => Localize_manager.Localize(390, "나가기");

    private bool IsChairChangeOpen => widget?.chairChangePopup is { Node.ActiveSelf: true };

    private static void LeaveForLobby()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
            link.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
        }
    }
}
