using Client.Framework;
using Client.Net.Game;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;

namespace Client.Games.Stud;

// Leaving a stud table: the leave request with its repeat guard, the leave button's lock and looks, and the way
// back to the lobby once the server has let the player go.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>A room has been joined and drawn: what the leave and move buttons wait for.</summary>
    protected bool JoinedRoomDrawn => m_RoomJoinDraw && m_CurrentRoomID is not null;

    /// <summary>
    /// Asks the server to let the player go, once per accepted press: only at a joined and drawn room, with the leave
    /// button enabled and more than a second of engine time after the last accepted press.
    /// </summary>
    protected void RequestLeave()
    {
        float now = (float)World.Time.Time;
        if (!JoinedRoomDrawn || now - m_Time_BackButton <= StudLimits.BackKeyRepeatSeconds || obj_bt_close is not { Enabled: true })
        {
            return;
        }

        m_Time_BackButton = now;
        CCommonPokerPacket_Send.Send_LeaveRoom();
    }

    /// <summary>Enables the button and shows its "on" face, or disables it and shows "off".</summary>
    protected static void SetButtonFaces(Button? button, bool isActive)
    {
        if (button is null)
        {
            return;
        }

        button.Enabled = isActive;
        button.Node.FindChild("on")?.SetActive(isActive);
        button.Node.FindChild("off")?.SetActive(!isActive);
    }

    /// <summary>
    /// Locks the leave button, then enables it 2 s later, or as soon as the joined room is drawn when that comes
    /// later: a join drawn after the 2 s mark must not leave the button locked until the next move.
    /// </summary>
    public virtual void Auto_bt_close2()
    {
        SetButtonFaces(obj_bt_close, false);
        StartRoutine(UnlockLeaveButton(), nameof(UnlockLeaveButton));
    }

    private IEnumerator<Wait> UnlockLeaveButton()
    {
        yield return Wait.ForSeconds(StudLimits.ButtonLockSeconds);
        yield return Wait.Until(() => JoinedRoomDrawn);
        SetButtonFaces(obj_bt_close, true);
    }

    /// <summary>The leave button's caption while a leave is reserved for the end of the game, or back to the normal one.</summary>
    public virtual void Active_bt_close(bool isReserveLeave)
    {
        var looks = obj_bt_close?.Node.GetChildAt(1);
        looks?.GetChildAt(0)?.SetActive(!isReserveLeave);
        looks?.GetChildAt(1)?.SetActive(isReserveLeave);
    }

    /// <summary>Whether the own seat shows its exit mark.</summary>
    protected bool OwnExitMarkShown => obj_player_obj[MySlot]?.GetChildAt(0)?.FindChild("exit")?.ActiveSelf == true;

    /// <summary>The server let the player go: once only, every routine and tween stopped, the link closed, the lobby loaded.</summary>
    protected void ExitTable()
    {
        if (m_GameExit)
        {
            return;
        }

        m_CurrentRoomID = null;
        m_GameExit = true;
        World.Tweens().KillAll();
        StopAllRoutines();
        World.Client().Screens.Presenter.Loading_Panel_Manual?.SetActive(true);
        if (Connection is not null)
        {
            CloseLinkForLobby(false);
        }
    }

    /// <summary>
    /// Closes the game connection and loads the lobby a second later on the connection manager, which outlives the
    /// table; with <paramref name="isError"/> the leave counts as unsafe, so the closing reads as a lost link.
    /// </summary>
    protected void CloseLinkForLobby(bool isError)
    {
        if (Connection is not { } connection)
        {
            return;
        }

        LinkClosingForLobby(connection, isError);
        if (isError)
        {
            connection.m_Complete_Leave_Safe = false;
        }

        connection.Stop_KeepAlive();
        connection.CloseSocket(false);
        Tcp_Manager.Reset_PacketHandler();
        connection.StartRoutine(Utility.LoadAsyncScene(SceneNameRules.Lobby, StudLimits.LobbyDelaySeconds), nameof(Utility.LoadAsyncScene));
    }

    /// <summary>What the game marks on the connection before the table closes it for the lobby; nothing by default.</summary>
    protected virtual void LinkClosingForLobby(Tcp_Manager connection, bool isError)
    {
    }
}
