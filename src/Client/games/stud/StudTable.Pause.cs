using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Stud;

// The app sent to the background (a minimise, or the hand-off to the system browser) and back. A short stay is
// bridged by rebuilding the table from the server's room and cards; a long one costs the game connection.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    // Two real-clock readings taken a pause apart may differ from the pause by a rounding step.
    private const double ClockRounding = 1e-6;

    /// <summary>Going to the background: the loading panel up, the moment noted on the real clock, one keep-alive, the jackpot stopped.</summary>
    protected void PauseBegins()
    {
        if (Connection is not { } connection)
        {
            return;
        }

        connection.m_AppPaused = true;
        PauseStarting();
        World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        m_App_Pause_time = World.Time.RealTimeNow;
        connection.Send_Ping();
        World.Client().Links.Jackpot?.StopJackpot();
    }

    /// <summary>Back from the background: after less than 10 s the table is rebuilt, otherwise the link is given up.</summary>
    /// <returns>The real seconds the app spent in the background.</returns>
    protected double PauseEnds()
    {
        if (Connection is not { } connection)
        {
            return 0;
        }

        connection.m_AppPaused = false;
        double away = World.Time.RealTimeNow - m_App_Pause_time;
        if (away + ClockRounding >= StudLimits.PauseSeconds)
        {
            GiveUpLink(connection);
        }
        else
        {
            Resume(connection);
        }

        return away;
    }

    /// <summary>What the game keeps of its round when the app goes to the background; nothing by default.</summary>
    protected virtual void PauseStarting()
    {
    }

    /// <summary>What the game redraws of its own once the table is rebuilt after a short pause; nothing by default.</summary>
    protected virtual void PauseBridged()
    {
    }

    /// <summary>What the game marks on the connection before a long pause costs it; nothing by default.</summary>
    protected virtual void LinkGivingUp(Tcp_Manager connection)
    {
    }

    /// <summary>The body of the box that offers the title after a long pause, with its fallback text.</summary>
    protected virtual string LinkLostText =>
        Localize_manager.Localize(1750, "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태를 확인 부탁드립니다.\r\n타이틀로 이동하시겠습니까?");

    /// <summary>Keeps <paramref name="record"/> when it is the game's betting request, to draw the turn again after the rebuild; false for any other record.</summary>
    protected virtual bool KeepPendingTurn(PROTOCOL_BASE record) => false;

    private void StopEverything()
    {
        StopAllRoutines();
        m_SpreadCardsCR = null;
        World.Tweens().KillAll();
    }

    private void GiveUpLink(Tcp_Manager connection)
    {
        LinkGivingUp(connection);
        StopEverything();
        EmptyReceiveQueues(connection);
        lock (connection.m_Send_lockObject)
        {
            connection.m_Send_packet_queue.Clear();
        }

        connection.Stop_KeepAlive();
        connection.CloseSocket(false);
        World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            LinkLostText,
            Localize_manager.Localize(326, "확인"),
            () => World.Client().Screens.Game.LoadAsyncScene(SceneNameRules.Title),
            isFullDim: true));
    }

    private void Resume(Tcp_Manager connection)
    {
        connection.Send_Ping();
        StopEverything();
        lock (connection.m_Receive_lockObject_instancly)
        {
            foreach (var record in connection.m_Recv_packet_instancly_queue)
            {
                if (KeepPendingTurn(record))
                {
                    break;
                }
            }
        }

        EmptyReceiveQueues(connection);
        connection.SetActive_LoadingUI(false);
        StartRoutine(InitAppPause(), nameof(InitAppPause));
        SetMoveButton(true);
        SetButtonFaces(obj_bt_close, true);
        PauseBridged();
        World.Client().Links.Jackpot?.UpdateTcpJackpot(true);
    }

    /// <summary>The table rebuilt after a short pause; then, from the app root, the room and the cards read again.</summary>
    public IEnumerator<Wait> InitAppPause()
    {
        bool built = false;
        Initialize_Room(done => built = done, isNotDestory: false);
        InitRoomInfo();
        Init_Variables();
        yield return Wait.NextFrame;
        yield return Wait.Until(() => built);
        if (Connection is { } connection)
        {
            EmptyReceiveQueues(connection);
        }

        ProjectManager.Instance.StartRoutine(Load_Room_Card_Info(), nameof(Load_Room_Card_Info));
    }

    private static void EmptyReceiveQueues(Tcp_Manager connection)
    {
        lock (connection.m_Receive_lockObject_instancly)
        {
            connection.m_Recv_packet_instancly_queue.Clear();
        }

        lock (connection.m_Receive_lockObject)
        {
            connection.m_Recv_packet_queue.Clear();
        }
    }
}
