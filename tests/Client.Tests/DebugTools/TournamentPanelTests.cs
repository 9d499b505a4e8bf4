/*
 * Runs the tournament test panel against a recording table and checks what the panel sends to it.
 * The constructor puts the table into the client context, creates the panel and steps one frame;
 * the tests then call the panel's methods as its buttons would. The nested recorders implement the
 * table's interfaces, keep the arguments they receive and do no game work. Assertions read the
 * recorders through their concrete types, while the panel sees the same objects through the
 * interfaces.
 */
using System.Numerics;
using Client.Framework;
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Tests.DebugTools;

public sealed class TournamentPanelTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly RecordingTable table;
    private readonly TestNetwork panel;

    public TournamentPanelTests()
    {
        table = new RecordingTable(state.World);
        // The table is in the context before the panel exists, so the panel can find it from its
        // first moment.
        state.Context.Games.TournamentTable = table;
        panel = state.World.CreateRoot("TestNetwork").AddBehaviour<TestNetwork>();
        // Gives the new panel one frame before a test calls it.
        state.Host.Step();
    }

    public void Dispose()
    {
        state.Dispose();
    }

    [Fact]
    public void The_panel_feeds_the_table_its_fixed_two_players_and_cards()
    {
        // No panel method has been called yet, so the minimum bet was set while the panel was
        // created or in its first frame.
        Assert.Equal(500, table.minBetMoney);

        panel.SetRoomInfo();
        panel.SetCardData();
        panel.ThrowChip();
        panel.DieThrowCard();
        panel.SetMyBetting();
        panel.SetMyBettingInfo();
        panel.SetResultCardOpenBtn();
        panel.ResultChipTweenTest();
        panel.SetTestPopup1();
        panel.SetTestPopup2();

        // Exactly one entry: the local player must be named once across the whole run of calls.
        Assert.Equal([447L], table.Slots.LocalPlayers);
        Assert.Equal(447, table.dealerUserSeq);
        // RoomInfo stays null until the table receives it, so this line throws if the panel never
        // sent the room.
        var (room, players, turn) = table.RoomInfo!.Value;
        Assert.Equal((1, 0L, 10L, 447L), (room.m_iRoomIdx, room.m_TotalBetMoney, room.m_RaiseMoney, turn));
        Assert.Equal([(447L, 3, 1, 2_000_000L, 1004, 1), (475L, 2, 2, 2_000_000L, 1004, 1)],
            players.Select(p => (p.user_seq, p.m_iChair, p.m_iOrder, p.chip, p.costume, p.win_count)));
        Assert.Equal([447L, 475L], table.playerList.Select(p => p.m_UserSeq));
        // Both properties must hold the same list object, so a change made through one shows in
        // the other.
        Assert.Same(table.playerList, table.startBetSlotList);
        Assert.Equal([(eCardRank.Three, eCardSuits.Spade), (eCardRank.Nine, eCardSuits.Spade)], table.Spread!.Select(c => (c.m_eRank, c.m_eCardSuits)));
        Assert.Equal((447L, eBetting.SmallBlind, 500L), table.Ante);
        // Turns are kept in call order: first an open choice with nothing to call, then a
        // call-only turn for 10.
        Assert.Equal([(false, 0L, 86_398), (true, 10L, 5)], table.Turns);
        // The label lands here only if the panel looked up the local player's seat, since the
        // recorder returns null for the others.
        Assert.Equal([(eOutcome.Lose, eTexasHoldemMadeList.FourCard)], table.Slots.Seat.Labels);
        // The open button must be placed at the position the seat reports, not at one of the
        // panel's own.
        Assert.Equal(table.Slots.Seat.CardPosition, table.Ui.View.OpenButton);
        Assert.Equal([447L, 475L], table.Betting.Winners);
        Assert.Equal(1, table.Betting.ResultChips);
        // The two popups differ only in rank, 1 and 3, and must come in that order.
        Assert.Equal([("11", 1, 10L), ("11", 3, 10L)], table.Ui.View.Popups.Ends);
    }

    [Fact]
    public void The_flop_turn_and_river_are_dealt_with_new_blank_cards()
    {
        panel.SetCommunityCard();
        panel.SetCommunityCard_Turn();
        panel.SetCommunityCard_River();
        panel.SetCommunitycardIE();

        // The flop fills places 0 to 2, the turn 3 and the river 4.
        Assert.Equal([0, 1, 2, 3, 4], table.Cards.Dealt);
        // The recorders add nothing to this list, so its five cards were put there by the panel.
        Assert.Equal(5, table.communityCard.Count);
        // The recorder's routine is an iterator, whose body runs only when it is advanced. This
        // value therefore shows that the panel ran the routine and did not merely create it.
        Assert.Equal((true, 0), table.Sequenced);
    }

    /// <summary>
    /// Records what reaches the table. Single values keep the last call only, while Turns keeps the
    /// whole series.
    /// </summary>
    private sealed class RecordingTable(World world) : ITournamentTable
    {
        public long minBetMoney { get; set; }

        public long dealerUserSeq { get; set; }

        public List<CStartBettingData> playerList { get; set; } = [];

        public List<CStartBettingData> startBetSlotList { get; set; } = [];

        public List<CCard> communityCard { get; } = [];

        public RecordingSlots Slots { get; } = new();

        public RecordingBetting Betting { get; } = new();

        public RecordingCards Cards { get; } = new(world);

        public RecordingUi Ui { get; } = new();

        /// <summary>
        /// The interface properties hand out the same recorder objects that the tests read through
        /// Slots, Betting, Cards and Ui.
        /// </summary>
        public ITournamentSlots slotMgr => Slots;

        public ITournamentBetting bettingMgr => Betting;

        public ITournamentCommunityCards communityCardMgr => Cards;

        public ITournamentUi uiMgr => Ui;

        public (CTournamentRoomData Room, List<CTournamentPlayer> Players, long Turn)? RoomInfo { get; private set; }

        public CCard[]? Spread { get; private set; }

        public (long, eBetting, long) Ante { get; private set; }

        public List<(bool, long, int)> Turns { get; } = [];

        public (bool, int) Sequenced { get; private set; }

        /// <summary>
        /// A new object on each call, so cards handed out are distinct instances.
        /// </summary>
        public IHoldemCard NewCard() => new BlankCard();

        /// <summary>
        /// Keeps the room, the players and the turn; the cards, the made hand and the remaining
        /// time are dropped and so are not checked.
        /// </summary>
        public void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, List<CCard>? ownCards,
            CTexasHoldemMadeInfo? madeHand, long turnUserSeq, int remainTime) => RoomInfo = (room, players, turnUserSeq);

        public void Recv_SetSpreadCard(CCard[] cards, List<CCard>? communityCards, CTexasHoldemMadeInfo? madeHand) => Spread = cards;

        public void AnteBetting(long userSeq, eBetting betting, long amount) => Ante = (userSeq, betting, amount);

        public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) => Turns.Add((callOnly, callAmount, remainTime));

        /// <summary>
        /// Notes its arguments and ends at once, without a wait.
        /// </summary>
        public IEnumerator<Wait> CommunityCardSeqIE(bool allCards, int firstIndex)
        {
            Sequenced = (allCards, firstIndex);
            yield break;
        }

        public void SetPlayerCard_Immediate()
        {
        }
    }

    private sealed class BlankCard : IHoldemCard;

    private sealed class RecordingSlots : ITournamentSlots
    {
        public List<long> LocalPlayers { get; } = [];

        public RecordingSeat Seat { get; } = new();

        public void TestMyUserSeq(long userSeq) => LocalPlayers.Add(userSeq);

        /// <summary>
        /// Only the local player has a seat; another user number gets null.
        /// </summary>
        public ITournamentSeat? GetPlayerData(long userSeq) => userSeq == TestNetwork.LocalPlayer ? Seat : null;
    }

    private sealed class RecordingSeat : ITournamentSeat
    {
        /// <summary>
        /// A fixed, uneven position, easy to recognise when it comes back as the button's place.
        /// </summary>
        public Vector3 CardPosition => new(120f, -80f, 0f);

        public List<(eOutcome, eTexasHoldemMadeList)> Labels { get; } = [];

        public void SetResultCard_Moveforward()
        {
        }

        public void SetResultCardMadeLabel(eOutcome outcome, CTexasHoldemMadeInfo madeHand) => Labels.Add((outcome, madeHand.m_eMade));
    }

    private sealed class RecordingBetting : ITournamentBetting
    {
        public List<long> Winners { get; } = [];

        public int ResultChips { get; private set; }

        public void SetWinPlayerInfo(long userSeq) => Winners.Add(userSeq);

        public void ResultChip() => ResultChips++;
    }

    private sealed class RecordingCards(World world) : ITournamentCommunityCards
    {
        public List<int> Dealt { get; } = [];

        /// <summary>
        /// Returns a real, empty sequence from the world, so the caller has something to chain on
        /// or wait for.
        /// </summary>
        public TweenSequence SetCommunityCard(int index, IHoldemCard card)
        {
            Dealt.Add(index);
            return world.Tweens().Sequence();
        }
    }

    private sealed class RecordingUi : ITournamentUi
    {
        public RecordingView View { get; } = new();

        public ITournamentGameView uiGame => View;
    }

    private sealed class RecordingView : ITournamentGameView
    {
        public RecordingPopups Popups { get; } = new();

        /// <summary>
        /// Null until a position is set, so a missing call differs from a button placed at the
        /// origin.
        /// </summary>
        public Vector3? OpenButton { get; private set; }

        public ITournamentPopups uiPopup => Popups;

        public void SetResultCardOpenBtn(Vector3 position) => OpenButton = position;

        public void TweenDealerMark(long userSeq)
        {
        }
    }

    private sealed class RecordingPopups : ITournamentPopups
    {
        public List<(string, int, long)> Ends { get; } = [];

        /// <summary>
        /// The reward ticket is not recorded, so the assertions say nothing about it.
        /// </summary>
        public void TournamentEnd(string title, int rank, long prize, string? rewardTicket) => Ends.Add((title, rank, prize));
    }
}
