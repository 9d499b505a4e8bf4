using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

// Leaving, moving and pausing at a Seven Poker table, on the stud core's limits: the back key and the leave
// button, the move button, the exit to the lobby, the room change and the app's stays in the background.
public sealed partial class PokerManager
{
    /// <summary>The leave button and the back key: a leave request, at most one a second.</summary>
    public void OnClick_BackKey() => RequestLeave();

    public void Active_Close(bool isActive) => SetButtonFaces(obj_bt_close, isActive);

    public bool Is_My_Exit_Ready() => OwnExitMarkShown;

    /// <summary>The move button's state; gold and friend rooms, a running game and the result keep it as it is.</summary>
    public void Active_Out(bool isActive) => SetMoveButton(isActive);

    /// <summary>The move button.</summary>
    public void OnClick_Room_Change() => RequestMove();

    /// <summary>The server confirmed the leave: the table is left for the lobby, once.</summary>
    public void GameExit() => ExitTable();

    /// <summary>Leaves the table for the lobby; with <paramref name="isError"/> the link counts as lost.</summary>
    public void Force_Go_Lobby(bool isError) => CloseLinkForLobby(isError);

    protected override void OnUpdate()
    {
        if (claimed && World.Input.BackWentUp)
        {
            OnClick_BackKey();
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
            m_Up_App_time = (float)PauseEnds();
        }
    }

    protected override void PauseStarting()
    {
        if (m_RoundMadeMax != eSevenPokerMadeList.NONE)
        {
            m_PauseMadeMax = m_RoundMadeMax;
        }
    }

    protected override bool KeepPendingTurn(PROTOCOL_BASE record)
    {
        if (record is not PROTOCOL_SP2C_BETTING_REQ turn)
        {
            return false;
        }

        m_My_Betting_syn_packet = turn;
        return true;
    }
}
