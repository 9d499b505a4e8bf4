using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.HiLo;

// Leaving, moving and pausing at a Hi-Lo table, on the stud core's limits: the back key and the leave button, the
// move button, the exit to the lobby, the room change and the app's stays in the background.
public sealed partial class HL_manager
{
    /// <summary>The leave button, the back key and the observer's cancel button: a leave request, at most one a second.</summary>
    public void OnClick_BackKey() => RequestLeave();

    public void Active_Close(bool isActive) => SetButtonFaces(obj_bt_close, isActive);

    public bool Is_My_Exit_Ready() => OwnExitMarkShown;

    /// <summary>The move button's state; gold and friend rooms, a running hand and the result keep it as it is.</summary>
    public void Active_Out(bool isActive) => SetMoveButton(isActive);

    public void Active_bt_out_on() => ShowMoveButton();

    public void Active_bt_out() => AllowMoveAgain();

    /// <summary>The move button.</summary>
    public void OnClick_Room_Change() => RequestMove();

    /// <summary>The server let the player go: the table is left for the lobby, once.</summary>
    public void GameExit() => ExitTable();

    /// <summary>Leaves the table for the lobby; with <paramref name="isError"/> the link counts as lost.</summary>
    public void Force_Go_Lobby(bool isError) => CloseLinkForLobby(isError);

    protected override void LinkClosingForLobby(Tcp_Manager connection, bool isError)
    {
        connection.m_CompleteLeave = true;
        if (isError)
        {
            connection.isReceivePakcetLength_0 = true;
        }
    }

    /// <summary>Every routine and tween stopped and the table built anew, empty.</summary>
    public void ReLoad_GameInfo() => RebuildTable();

    /// <summary>The answer to the player's use of a forced-exit ticket: spent, or refused with its toast; other results change nothing.</summary>
    public void Apply_KickAnswer(PROTOCOL_G2C_USER_KICK_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var screens = World.Client().Screens.Game;
        switch (packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                MarkKickRequested();
                World.Client().Links.LobbyLink?.UseForceoutTicket();
                break;
            case eResult_Game.ERR_NO_PERMISSION:
                screens.CreatePopupBox(Localize_manager.Localize(1485, "강제퇴장권은 방장만 사용가능합니다."), StudLimits.ToastSeconds);
                break;
            case eResult_Game.ERR_NOT_ENOUGHT_ITEM:
                screens.CreatePopupBox(Localize_manager.Localize(1486, "강제퇴장권 아이템이 부족합니다."), StudLimits.ToastSeconds);
                break;
            case eResult_Game.ERR_ALREADY_KICK:
                screens.CreatePopupBox(Localize_manager.Localize(1487, "이미 강제퇴장 요청된 유저입니다."), StudLimits.ToastSeconds);
                break;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            PauseBegins();
        }
        else
        {
            PauseEnds();
        }
    }

    /// <summary>A watcher who had asked for a seat gives the request up when the app goes to the background.</summary>
    protected override void PauseStarting()
    {
        if (isOBtoPlay)
        {
            Sit_DownORCancel();
            isOBtoPlay = false;
        }
    }

    protected override bool KeepPendingTurn(PROTOCOL_BASE record)
    {
        if (record is not PROTCOL_HL2C_BETTING_REQ turn)
        {
            return false;
        }

        m_My_Betting_syn_packet = turn;
        return true;
    }

    /// <summary>After a short pause: no all-in or side-bet marks until the room is read again, and the seated or watching panel as the round stands.</summary>
    protected override void PauseBridged()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            m_AllIn_List[slot] = false;
            Draw_SideBetting_icon(slot, false);
        }

        if (IsSeated())
        {
            obj_sitDown?.SetActive(m_RoundState is >= eHighLowRoundState.Start and <= eHighLowRoundState.Result);
            return;
        }

        isOBtoPlay = false;
        RestartWatchRoutines();
    }

    protected override void LinkGivingUp(Tcp_Manager connection) => connection.m_PacketError = true;

    protected override string LinkLostText =>
        Localize_manager.Localize(1750, "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?");
}
