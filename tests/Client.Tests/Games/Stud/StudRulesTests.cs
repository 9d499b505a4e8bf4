using System.Numerics;
using Client.Games.HiLo;
using Client.Games.SevenPoker;
using Client.Games.Stud;
using Client.Net.Game;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Stud;
using Hl = Peers.Scenarios.HiLo.HiLoHand;
using Sp = Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.Stud;

/// <summary>
/// The one stud round played with each game's own values, where the two differ: the result's state, zero start
/// bets, a lone boss's fold, the opening deal's values, a watched game's back cards and the icons outside betting.
/// </summary>
public sealed class StudRulesTests
{
    /// <summary>
    /// One of the two tables, seated with the player at slot 2 and the opponent at slot 3. What both controllers
    /// share is reached through the core; each game gives its rig, its records and its round state.
    /// </summary>
    public abstract class Game : IDisposable
    {
        public const int OpponentSlot = 3;

        public abstract void Seat();

        public abstract void Notice(int step, long turnUser = 0, long pot = 0, CBettingData? betting = null, List<CStartBettingData>? starts = null);

        public abstract int Step { get; set; }

        public abstract IReadOnlyList<CStartBettingData> StartBets { get; }

        public abstract int BossSlot { get; }

        public abstract void Fold(int slot);

        public abstract void RemoveSeat(int slot);

        public abstract void MarkBoss(int slot);

        public abstract void OpeningDeal(List<CStartBettingData> starts);

        public abstract IReadOnlyList<CCard?> Cards(int slot);

        public abstract void WatchStart(List<CStartBettingData> starts);

        /// <summary>Rebuilds the opponent's row in <paramref name="step"/> from an entry showing <paramref name="open"/> open cards.</summary>
        public abstract void Rebuild(int step, int open);

        /// <summary>Enables betting button <paramref name="index"/>, presses it, and gives the kinds the table sent.</summary>
        public abstract IReadOnlyList<eBetting> Press(int index);

        public abstract Vector3 CardScale(int slot, int card);

        public abstract int LastIcons(int slot);

        public abstract void BetIcon(long userSeq, eBetting betting);

        public abstract void GameWait();

        public abstract void Pass(float seconds);

        public abstract void Dispose();
    }

    /// <summary>A game's table through the core both controllers derive.</summary>
    private abstract class Table<TPlayer, TOpen, TMade>(Func<long, bool, CCard[], TOpen> open) : Game
        where TPlayer : CPlayerInfo
        where TOpen : class
        where TMade : class
    {
        protected abstract StudTable<TPlayer, TOpen, TMade> Core { get; }

        public override IReadOnlyList<CStartBettingData> StartBets => Core.m_StartBettingData_list;

        public override int BossSlot => Core.m_BossIndex;

        public override void Fold(int slot) => Mark(Core.m_PlayerInfo_dict[slot]);

        /// <summary>Folds a seat's player in the game's own record.</summary>
        protected abstract void Mark(TPlayer player);

        public override void RemoveSeat(int slot) => Core.m_PlayerInfo_dict.Remove(slot);

        public override void MarkBoss(int slot) => Core.Active_BossIcon(slot);

        public override void OpeningDeal(List<CStartBettingData> starts)
        {
            Core.m_StartBettingData_list = starts;
            Core.m_Start_turnUserSeq = Sp.OpponentSeq;
            Core.Draw_OpenDiscard_Start([.. StudHand.PlayerFour], null);
        }

        public override IReadOnlyList<CCard?> Cards(int slot) => [.. Core.m_Card_dict[slot].Select(card => card.m_Card)];

        public override void WatchStart(List<CStartBettingData> starts)
        {
            Core.m_StartBettingData_list = starts;
            Core.Draw_Start_BackCard();
        }

        public override void Rebuild(int step, int open)
        {
            Core.m_StartBettingData_list = Starts(Sp.MinBet);
            Step = step;
            Core.Draw_Read_OpenCard([OpenOf(open)]);
        }

        private TOpen OpenOf(int count) => open(Sp.OpponentSeq, false, [.. StudHand.OpponentOpen.Take(count)]);

        public override Vector3 CardScale(int slot, int card) => Core.m_Card_dict[slot][card].m_CardObj!.Transform.LocalScale;

        public override int LastIcons(int slot) => Core.obj_bet_last[slot]!.ChildCount;

        public override void BetIcon(long userSeq, eBetting betting) => Core.Draw_Betting_Icon(userSeq, betting, 0, 0);

        public override void GameWait() => Core.StartRoutine(Core.Draw_Game_Wait());

        /// <summary>Enables the button, presses it and gives what it sent, read from the game's answers.</summary>
        protected IReadOnlyList<PROTOCOL_BASE> PressAndRead(int index, Func<int, IReadOnlyList<PROTOCOL_BASE>> sentAfter, int before)
        {
            Core.Change_Betting_Btn(false);
            var button = Core.obj_bottom_btns[index]!;
            button.Enabled = true;
            button.Click();
            return sentAfter(before);
        }
    }

    private sealed class SevenPoker() : Table<CSevenPokerPlayerInfo, CSevenPokerOpenCard, CSevenPokerMadeInfo>(Sp.Open)
    {
        private readonly SevenPokerTableRig rig = new();
        private PokerManager table = null!;

        protected override StudTable<CSevenPokerPlayerInfo, CSevenPokerOpenCard, CSevenPokerMadeInfo> Core => table;

        public override int Step { get => (int)table.m_RoundState; set => table.m_RoundState = (eSevenPokerRoundState)value; }

        public override void Seat()
        {
            table = rig.SeatAtTable();
            rig.Handle(Sp.Join(Sp.Room(), Sp.Player, Sp.Opponent));
        }

        public override void Notice(int step, long turnUser = 0, long pot = 0, CBettingData? betting = null, List<CStartBettingData>? starts = null) =>
            rig.Handle(Sp.State((eSevenPokerRoundState)step, Tcp_Manager.m_ServerTime, turnUser: turnUser, pot: pot, betting: betting, starts: starts));

        protected override void Mark(CSevenPokerPlayerInfo player) => player.m_bIsDie = true;

        public override IReadOnlyList<eBetting> Press(int index) =>
            [.. PressAndRead(index, rig.SentAfter, rig.Entries.Count).OfType<PROTOCOL_C2SP_BETTING_RESP>().Select(answer => answer.m_eBetting)];

        public override void Pass(float seconds) => rig.Pass(seconds);

        public override void Dispose() => rig.Dispose();

        public override string ToString() => "Seven Poker";
    }

    private sealed class HiLo() : Table<CHighLowPlayerInfo, CHighLowOpenCard, CHighLowMadeInfo>(Hl.Open)
    {
        private readonly HiLoTableRig rig = new();
        private HL_manager table = null!;

        protected override StudTable<CHighLowPlayerInfo, CHighLowOpenCard, CHighLowMadeInfo> Core => table;

        public override int Step { get => (int)table.m_RoundState; set => table.m_RoundState = (eHighLowRoundState)value; }

        public override void Seat()
        {
            table = rig.SeatAtTable();
            rig.Handle(Hl.Join(Hl.Room(), Hl.Player, Hl.Opponent));
        }

        public override void Notice(int step, long turnUser = 0, long pot = 0, CBettingData? betting = null, List<CStartBettingData>? starts = null) =>
            rig.Handle(Hl.State((eHighLowRoundState)step, PacketHandler_HighLow.ServerNow, turnUser: turnUser, pot: pot, betting: betting, starts: starts));

        protected override void Mark(CHighLowPlayerInfo player) => player.m_bIsDie = true;

        public override IReadOnlyList<eBetting> Press(int index) =>
            [.. PressAndRead(index, rig.SentAfter, rig.Entries.Count).OfType<PROTOCOL_C2HL_BETTING_RESP>().Select(answer => answer.m_eBetting)];

        public override void Pass(float seconds) => rig.Pass(seconds);

        public override void Dispose() => rig.Dispose();

        public override string ToString() => "Hi-Lo";
    }

    private static Game Make(string game) => game == "Hi-Lo" ? new HiLo() : new SevenPoker();

    // Both scripted hands seat the player as 1001 and the opponent as 2002.
    private static List<CStartBettingData> Starts(long bet) => StudHand.StartBets(Sp.OpponentSeq, Sp.PlayerSeq, bet);

    /// <summary>A table left with one player goes back to Wait only after its own result: 20 at Seven Poker, 22 at Hi-Lo (20 is its declaration).</summary>
    [Theory]
    [InlineData("Seven Poker", 20, StudStep.Wait)]
    [InlineData("Hi-Lo", 20, 20)]
    [InlineData("Hi-Lo", 22, StudStep.Wait)]
    public void A_table_of_one_waits_again_only_after_its_games_result(string name, int step, int after)
    {
        using var game = Make(name);
        game.Seat();
        game.Fold(Game.OpponentSlot);
        game.Notice(StudStep.Wait);
        game.Step = step;

        game.RemoveSeat(Game.OpponentSlot);
        game.GameWait();
        game.Pass(0.2f);

        Assert.Equal(after, game.Step);
    }

    [Theory]
    [InlineData("Seven Poker", 1)]
    [InlineData("Hi-Lo", 2)]
    public void Start_bets_of_zero_leave_the_list_at_seven_poker_and_stay_at_hi_lo(string name, int listed)
    {
        using var game = Make(name);
        game.Seat();
        var starts = Starts(Sp.MinBet);
        starts[0].m_BetMoney = 0;

        game.Notice(StudStep.Ready, starts: starts);

        Assert.Equal(listed, game.StartBets.Count);
    }

    /// <summary>The boss folds with every other seat out: Seven Poker passes the mark to the next seat, Hi-Lo keeps it where it was.</summary>
    [Theory]
    [InlineData("Seven Poker", 4)]
    [InlineData("Hi-Lo", Game.OpponentSlot)]
    public void A_lone_boss_fold_moves_the_mark_on_or_keeps_it_as_the_game_has_it(string name, int boss)
    {
        using var game = Make(name);
        game.Seat();
        game.Fold(2);
        game.MarkBoss(Game.OpponentSlot);

        game.Notice(StudStep.FirstBetting, turnUser: Sp.OpponentSeq, betting: StudHand.Bet(eBetting.Die, Sp.MinBet, 500_000));

        Assert.Equal(boss, game.BossSlot);
    }

    /// <summary>At Hi-Lo every seat's card k of the opening deal carries the player's own card k; at Seven Poker the others carry none.</summary>
    [Theory]
    [InlineData("Seven Poker", false)]
    [InlineData("Hi-Lo", true)]
    public void The_opening_deal_gives_other_seats_the_players_values_only_at_hi_lo(string name, bool carried)
    {
        using var game = Make(name);
        game.Seat();
        game.Notice(StudStep.Spread, starts: Starts(Sp.MinBet));

        game.OpeningDeal(Starts(Sp.MinBet));
        game.Pass(2f);

        var dealt = game.Cards(Game.OpponentSlot);
        Assert.Equal(4, dealt.Count);
        Assert.All(dealt.Zip(StudHand.PlayerFour), pair => Assert.Equal(carried, StudCards.SameCard(pair.First, pair.Second)));
    }

    /// <summary>A watched game's back cards: at Hi-Lo they leave the shoe at half size and grow to full within a second; at Seven Poker they lie at full size at once.</summary>
    [Theory]
    [InlineData("Seven Poker", 1f)]
    [InlineData("Hi-Lo", 0.5f)]
    public void A_watched_games_back_cards_fly_from_the_shoe_at_half_size_only_at_hi_lo(string name, float firstScale)
    {
        using var game = Make(name);
        game.Seat();

        game.WatchStart(Starts(Sp.MinBet));

        Assert.Equal(firstScale, game.CardScale(Game.OpponentSlot, 0).X, 3);
        game.Pass(1.1f);
        Assert.Equal(1f, game.CardScale(Game.OpponentSlot, 3).X, 3);
    }

    /// <summary>Outside a betting state Seven Poker still shows a seat's lasting icon; Hi-Lo shows icons only while betting.</summary>
    [Theory]
    [InlineData("Seven Poker", StudStep.ThrowComplete, 1)]
    [InlineData("Hi-Lo", StudStep.ThrowComplete, 0)]
    [InlineData("Hi-Lo", StudStep.FirstBetting, 1)]
    public void Betting_icons_outside_betting_show_at_seven_poker_only(string name, int step, int icons)
    {
        using var game = Make(name);
        game.Seat();
        game.Step = step;

        game.BetIcon(Sp.OpponentSeq, eBetting.Call);
        game.Pass(1.4f);

        Assert.Equal(icons, game.LastIcons(Game.OpponentSlot));
    }

    /// <summary>
    /// A live row rebuilt after the last betting: at Hi-Lo the declaration (20, 21) comes before the result and the
    /// row holds all seven cards; at Seven Poker 20 is the result, and the row holds its open cards and two more.
    /// </summary>
    [Theory]
    [InlineData("Seven Poker", StudStep.FourthBetting, 7)]
    [InlineData("Seven Poker", 20, 5)]
    [InlineData("Hi-Lo", 20, 7)]
    [InlineData("Hi-Lo", 21, 7)]
    [InlineData("Hi-Lo", 22, 5)]
    public void A_row_rebuilt_after_the_last_betting_holds_seven_cards_until_the_games_result(string name, int step, int cards)
    {
        using var game = Make(name);
        game.Seat();

        game.Rebuild(step, open: 3);

        Assert.Equal(cards, game.Cards(Game.OpponentSlot).Count);
    }

    /// <summary>A press answers the turn in a betting state only; button 5 sends Quarter at Seven Poker and Full at Hi-Lo.</summary>
    [Theory]
    [InlineData("Seven Poker", StudStep.SecondBetting, 5, eBetting.Quarter)]
    [InlineData("Hi-Lo", StudStep.SecondBetting, 5, eBetting.Full)]
    [InlineData("Hi-Lo", StudStep.FourthBetting, 0, eBetting.Die)]
    [InlineData("Hi-Lo", StudStep.CompleteSecondSpread, 4, eBetting.NONE)]
    [InlineData("Seven Poker", StudStep.ThrowComplete, 4, eBetting.NONE)]
    public void A_press_sends_its_games_kind_in_a_betting_state_only(string name, int step, int button, eBetting sent)
    {
        using var game = Make(name);
        game.Seat();
        game.Step = step;

        Assert.Equal(sent == eBetting.NONE ? [] : [sent], game.Press(button));
    }
}
