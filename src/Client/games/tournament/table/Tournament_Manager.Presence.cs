using Client.Framework;
using Client.Net.Game;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The player's money and presence at the table: the re-buys and add-ons left and what a taken one changes,
/// leaving (watching, waiting, in a break, or giving up), the reload after a re-entry, and the app's pause.
/// </summary>
public sealed partial class Tournament_Manager
{
    /// <summary>A pause of at least this many whole seconds costs the link: the server has moved on without the player.</summary>
    public const int PauseGiveUpSeconds = 10;

    private const float ExitDelay = 0.5f;
    private const string ByeVoice = "V_DW02_bye";

    // The frame the back key last asked to leave in: the controller and the betting panel both see one release.
    private long exitAskedFrame = -1;

    public int GetRemainRebuyCount() => Math.Max(tournamentRebuyCount - curRoomRebuyCount, 0);

    public int GetRemainAddonCount() => Math.Max(tournamentAddonCount - curRoomAddonCount, 0);

    /// <summary>A re-buy taken. A ticket pays it, not the player's money, so only a cash one costs the buy-in.</summary>
    public void Recv_RebuySuccess(bool withTicket)
    {
        if (!withTicket)
        {
            myHaveMoney -= tournamentBuyinMoney;
        }

        parts.SetToastPopup(Localize_manager.Localize(1956, "리바이 완료"));
        parts.RefreshTicketRows(addonFirst: false);
    }

    /// <summary>An add-on taken: one fewer left and its button gone; only a cash one costs its price.</summary>
    public void Recv_AddonSuccess(bool withTicket)
    {
        curRoomAddonCount += 1;
        parts.SetAddonBtn(false);
        if (!withTicket)
        {
            myHaveMoney -= tournamnet_addon_cash;
        }

        parts.SetToastPopup(Localize_manager.Localize(1957, "애드온 완료"));
        parts.RefreshTicketRows(addonFirst: true);
    }

    public void Recv_AddonNTF(long userSeq, long chips) => parts.SetSeatChips(userSeq, chips);

    public void SetGamePopup(string title, string body) => parts.NoticePopup(title, body);

    public void SetGamePopupOkCancel(string title, string body, Action action) => parts.NoticePopupOkCancel(title, body, action);

    /// <summary>
    /// The back key: a watcher leaves at once; a player is asked, to leave before the start or in a break, else to
    /// give the tournament up. One key release is one request, however many parts of the table see it.
    /// </summary>
    public void ExitGamePopup()
    {
        var frame = World.Time.FrameCount;
        if (frame == exitAskedFrame)
        {
            return;
        }

        exitAskedFrame = frame;
        if (is_observe)
        {
            HTPacket_Send.PROTOCOL_C2TG_OBSERVE_LEAVE_NTF();
            StartExit();
            return;
        }

        var leaveOnly = curState == eTournamentRoundState.Wait_BreakTime || (curState == eTournamentRoundState.Wait && parts.WaitPopupShown);
        var title = Localize_manager.Localize(618, "알림");
        if (leaveOnly)
        {
            SetGamePopupOkCancel(title, Localize_manager.Localize(1974, "게임 시작후 10핸드 안에 접속시\r\n실격되지 않습니다.\r\n토너먼트에서 나가시겠습니까?"), StartExit);
        }
        else
        {
            SetGamePopupOkCancel(title, Localize_manager.Localize(1975, "토너먼트에서 나가면 실격으로 간주됩니다.\r\n토너먼트를 포기하시겠습니까?"), REQ_give_up_game);
        }
    }

    /// <summary>Gives the tournament up; the table is left only when the server answers.</summary>
    public void REQ_give_up_game() => Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2TG_GIVEUP_REQ(), false);

    public void EXIT_GAME() => StartExit();

    private void StartExit() => StartRoutine(EXIT(ExitDelay), nameof(EXIT));

    public IEnumerator<Wait> EXIT(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        ExitGame();
    }

    /// <summary>Back to the lobby, once per scene however many ways ask for it.</summary>
    public void ExitGame()
    {
        if (isExit)
        {
            return;
        }

        isExit = true;
        SoundManager.Instance?.PlaySound(ByeVoice, 1f, 3f, false);
        World.Tweens().CompleteAll();
        World.Tweens().KillAll();
        StopAllRoutines();
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
        }

        // The scene loader outlives the table scene, so the load survives the table's end.
        Client.Screens.Game.LoadAsyncScene(LobbyScene);
    }

    /// <summary>
    /// The player's tournament is over: the table's motion stops and the end view takes over. The leave notice
    /// names no reward tickets.
    /// </summary>
    public void TournamentEnd(int rank, long rewardChips, bool isReEntry)
    {
        World.Tweens().CompleteAll();
        World.Tweens().KillAll();
        StopAllRoutines();
        parts.SetTournamentEnd(tournamentTitle, rank, rewardChips, 0);
    }

    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) => parts.init_select_reward(request);

    /// <summary>After a re-entry the table starts over: the scene loads again and joins anew.</summary>
    public void restart()
    {
        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.Is_tournament_login = false;
        }

        // The lobby link lives across scenes, so the load it runs outlives this table.
        LobbyTcpManager.Instance?.StartRoutine(Utility.LoadAsyncScene(TournamentScene.SceneName, force: true), nameof(Utility.LoadAsyncScene));
    }

    protected override void OnAppPause(bool paused) => AppPaused(paused);

    internal void AppPaused(bool paused)
    {
        if (Tcp_Manager.Instance is not { } link)
        {
            return;
        }

        if (paused)
        {
            link.m_AppPaused = true;
            m_Pause_App_time = Utility.GetUnixTime();
            link.Send_Ping();
            return;
        }

        link.m_AppPaused = false;
        m_Up_App_time = Utility.GetUnixTime() - m_Pause_App_time;
        if (m_Up_App_time < PauseGiveUpSeconds)
        {
            Resynchronise(link);
        }
        else
        {
            GiveUpLink(link);
        }
    }

    /// <summary>What was half drawn goes, what came meanwhile is dropped, and the room is read again as it stands.</summary>
    private void Resynchronise(Tcp_Manager link)
    {
        StopAllRoutines();
        World.Tweens().KillAll();
        parts.SlotsResetInit();
        parts.BoardResetInit();
        ClearQueues(link);
        link.SendDataToServer(new PROTOCOL_C2TG_READ_ROOM_REQ(), false);
    }

    private void GiveUpLink(Tcp_Manager link)
    {
        ClearQueues(link);
        link.Stop_KeepAlive();
        link.CloseSocket(false);
        link.obj_loadingPanel_network = null;
        var screens = Client.Screens.Game;
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1303, "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(326, "확인"),
            () => screens.LoadAsyncScene(SceneNameRules.Title),
            isFullDim: true));
    }

    /// <summary>The link's three queues emptied, each under the lock its thread takes.</summary>
    private static void ClearQueues(Tcp_Manager link)
    {
        _ = link.TakeReceivedRecords();
        link.ClearSendQueue();
    }
}
