using Client.Framework;
using Client.Games.HiLo;
using Client.Services;
using Client.Net.Game;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using HiLoHand = Peers.Scenarios.HiLo.HiLoHand;
using PokerHand = Peers.Scenarios.SevenPoker.SevenPokerHand;
using H = Common.Util.eHighLowRoundState;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.Stud;

/// <summary>
/// A game server that stops sending while the link stays open, on the manual clock over the scripted transport: a
/// table whose turn ran out with no next state shows the network box once it has heard nothing for 30 s after the
/// turn's end (30 to 35 s), and the log says why; so does a table whose request for the card list heard nothing
/// back, while one whose server went on talking is left alone; a table that awaits nothing (a waiting room between
/// hands) is left alone however long it is quiet. A result the server sent just before it closed the link plays to
/// its end before the box shows, and one that never ends holds the box back only a few seconds.
/// </summary>
public sealed class SilentServerTests
{
    private const int TurnSeconds = 10;

    /// <summary>A table seated and joined, its server silent from here on, and the room-state notices it is sent.</summary>
    public static TheoryData<string> Tables => ["seven poker", "hi-lo"];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_turn_that_ran_out_with_no_next_state_shows_the_network_box_thirty_to_thirty_five_seconds_later(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: true);

        seated.Pass(TurnSeconds + 30f);
        Assert.Empty(seated.NetworkBoxes());
        seated.Pass(5f);

        Assert.Single(seated.NetworkBoxes());
        Assert.Contains(seated.Link.Log.Entries, e => e.ToText().Contains("The game link was lost: nothing heard for 31 s while the table waited on the server", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_that_awaits_nothing_is_left_alone_however_long_the_server_is_quiet(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: false);

        seated.Pass(TurnSeconds + 70f);

        Assert.Empty(seated.NetworkBoxes());
        Assert.Equal(Tcp_Manager.ClientState.CONNECTED, seated.Link.Manager.state);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_card_list_request_that_hears_nothing_back_shows_the_network_box_thirty_to_thirty_five_seconds_later(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: false);

        seated.AskCardList();
        seated.Pass(30f);
        Assert.Empty(seated.NetworkBoxes());
        seated.Pass(5f);

        Assert.Single(seated.NetworkBoxes());
        Assert.Contains(seated.Link.Log.Entries, e => e.ToText().Contains("The game link was lost: nothing heard for 31 s while the table waited on the server", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_request_after_which_the_server_went_on_talking_leaves_the_table_alone(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: false);

        seated.AskCardList();
        seated.Pass(10f);
        seated.HearIdleState();
        seated.Pass(70f);

        Assert.Empty(seated.NetworkBoxes());
        Assert.Equal(Tcp_Manager.ClientState.CONNECTED, seated.Link.Manager.state);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_result_sent_just_before_a_close_plays_to_its_end_and_then_the_network_box_shows(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: false);

        // A walkover's result: its popup opens half a second in and is held five seconds.
        seated.HearResultThenClose();
        seated.Pass(1f);
        Assert.Empty(seated.NetworkBoxes());
        seated.Pass(3.5f);
        Assert.True(seated.ResultPopupShown());
        Assert.Empty(seated.NetworkBoxes());
        seated.Pass(1f);

        Assert.Single(seated.NetworkBoxes());
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_result_sequence_that_never_ends_holds_the_network_box_back_only_a_few_seconds(string table)
    {
        using var seated = new SeatedTable(table);
        seated.Notice(bettingTurn: false);

        seated.PlayEndlessResult();
        seated.CloseFromServer();
        seated.Pass(2f);
        Assert.Empty(seated.NetworkBoxes());
        seated.Pass(9f);

        Assert.Single(seated.NetworkBoxes());
    }

    /// <summary>A stud table of one game at its join, with the network watch running over it.</summary>
    private sealed class SeatedTable : IDisposable
    {
        // The turn's length of the waiting-room state the server sends of its own, which the table shows it took.
        private const int IdleSeconds = 7;

        private readonly IDisposable rig;
        private readonly Action<bool> notice;
        private readonly Action<float> pass;
        private readonly Action askCardList;
        private readonly Action hearIdleState;
        private readonly Action<PROTOCOL_BASE> send;
        private readonly PROTOCOL_BASE walkover;
        private readonly Func<Node?> resultPopup;
        private readonly Func<IEnumerator<Wait>, Routine> startResult;

        public SeatedTable(string table)
        {
            if (table == "seven poker")
            {
                var poker = new SevenPokerTableRig();
                poker.SeatAtTable();
                poker.Handle(PokerHand.Join());
                (rig, Link, pass, askCardList) = (poker, poker.Link, poker.Pass, () => poker.Table.ReloadCardList());
                (send, resultPopup, transport) = (record => poker.Server.Push(record), () => poker.Table.obj_result_popup, poker.Server);
                walkover = PokerHand.Results(
                    PokerHand.Result(PokerHand.Opponent, eOutcome.Walkover, 3_000, []), PokerHand.Result(PokerHand.Player, eOutcome.Lose, -3_000, [], folded: true));
                startResult = routine => poker.Table.m_GameResultCR = poker.Table.StartRoutine(routine, "endless result");
                hearIdleState = () =>
                {
                    poker.Server.Push(PokerHand.State(S.Ready, Tcp_Manager.m_ServerTime, IdleSeconds));
                    poker.Link.PumpUntil(() => poker.Table.m_OpenCard_EndTime == IdleSeconds, "the state the server sent");
                };
                notice = betting => poker.Handle(betting
                    ? PokerHand.State(S.ThirdBetting, Tcp_Manager.m_ServerTime, TurnSeconds, turnUser: PokerHand.OpponentSeq)
                    : PokerHand.State(S.Ready, Tcp_Manager.m_ServerTime, TurnSeconds));
            }
            else
            {
                var hiLo = new HiLoTableRig();
                hiLo.SeatAtTable();
                hiLo.Handle(HiLoHand.Join(HiLoHand.Room(members: 2), HiLoHand.Player, HiLoHand.Opponent));
                (rig, Link, pass, askCardList) = (hiLo, hiLo.Link, hiLo.Pass, () => hiLo.Table.ReloadCardList());
                (send, resultPopup, transport) = (record => hiLo.Server.Push(record), () => hiLo.Table.obj_result_popup, hiLo.Server);
                walkover = new PROTOCOL_HL2C_RESULT_REQ
                {
                    m_sRoomID = HiLoHand.RoomId,
                    m_GameResultList = [HiLoLine(HiLoHand.Opponent, eOutcome.Walkover, 3_000), HiLoLine(HiLoHand.Player, eOutcome.Lose, -3_000)],
                };
                startResult = routine => hiLo.Table.m_GameResultCoroutine = hiLo.Table.StartRoutine(routine, "endless result");
                hearIdleState = () =>
                {
                    hiLo.Server.Push(HiLoHand.State(H.Ready, PacketHandler_HighLow.ServerNow, IdleSeconds));
                    hiLo.Link.PumpUntil(() => hiLo.Table.m_OpenCard_EndTime == IdleSeconds, "the state the server sent");
                };
                notice = betting => hiLo.Handle(betting
                    ? HiLoHand.State(H.FirstBetting, PacketHandler_HighLow.ServerNow, TurnSeconds, turnUser: HiLoHand.OpponentSeq)
                    : HiLoHand.State(H.Ready, PacketHandler_HighLow.ServerNow, TurnSeconds));
            }

            ClientContext.Current.Links.Reachability = new FakeReachability();
            var holder = Link.World.CreateRoot("NetworkManager");
            holder.MarkPersistent();
            holder.AddBehaviour<NetworkWatch>();
        }

        public GameLinkRig Link { get; }

        private readonly ScriptedTransport transport;

        public void Notice(bool bettingTurn) => notice(bettingTurn);

        public void Pass(float seconds) => pass(seconds);

        /// <summary>The table asks the server for the card list, as it does when its cards went wrong.</summary>
        public void AskCardList() => askCardList();

        /// <summary>The server sends a waiting-room state over the link, and the table takes it.</summary>
        public void HearIdleState() => hearIdleState();

        /// <summary>The server sends a walkover's result and closes the link at once; the table has started its result by the time this returns.</summary>
        public void HearResultThenClose()
        {
            send(walkover);
            CloseFromServer();
            Link.PumpUntil(ResultPopupShown, "the result the server sent before its close");
        }

        /// <summary>The table plays a result sequence that never reaches its end.</summary>
        public void PlayEndlessResult() => startResult(Endless());

        /// <summary>The server closes its side of the link, and the link has noticed by the time this returns.</summary>
        public void CloseFromServer()
        {
            transport.CloseFromServer();
            Link.PumpUntil(() => !Link.Manager.b_ThreadDoWorkRun_Receive || Link.Manager.state == Tcp_Manager.ClientState.DISCONNECTED, "the link to notice the close");
        }

        public bool ResultPopupShown() => resultPopup() is { ActiveSelf: true };

        public List<MessageBoxRequest> NetworkBoxes() => [.. Link.Screens.Boxes.Where(box => box.name == NetworkWatch.BoxName)];

        public void Dispose() => rig.Dispose();

        private static IEnumerator<Wait> Endless()
        {
            while (true)
            {
                yield return Wait.ForSeconds(1f);
            }
        }

        private static CHighLowGameResult HiLoLine(HiLoHand.SeatSpec seat, eOutcome outcome, long change) => new()
        {
            m_PlayerInfo = new CHighLowPlayerInfo { m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = 100_000 + change },
            m_eOutcome = outcome,
            m_ChangeMoney = change,
            m_eResultSelect = eHighLowResultSelect.None,
            m_CardList = [],
            m_MadeInfo = new CHighLowMadeInfo(),
        };
    }
}
