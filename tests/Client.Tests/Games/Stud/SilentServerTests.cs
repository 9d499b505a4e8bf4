using Client.Framework;
using Client.Games.HiLo;
using Client.Services;
using Client.Net.Game;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Net.Game.Support;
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
/// hands) is left alone however long it is quiet.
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

        public SeatedTable(string table)
        {
            if (table == "seven poker")
            {
                var poker = new SevenPokerTableRig();
                poker.SeatAtTable();
                poker.Handle(PokerHand.Join());
                (rig, Link, pass, askCardList) = (poker, poker.Link, poker.Pass, () => poker.Table.ReloadCardList());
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

        public void Notice(bool bettingTurn) => notice(bettingTurn);

        public void Pass(float seconds) => pass(seconds);

        /// <summary>The table asks the server for the card list, as it does when its cards went wrong.</summary>
        public void AskCardList() => askCardList();

        /// <summary>The server sends a waiting-room state over the link, and the table takes it.</summary>
        public void HearIdleState() => hearIdleState();

        public List<MessageBoxRequest> NetworkBoxes() => [.. Link.Screens.Boxes.Where(box => box.name == NetworkWatch.BoxName)];

        public void Dispose() => rig.Dispose();
    }
}
