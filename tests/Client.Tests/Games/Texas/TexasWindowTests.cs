using Client.Games.Texas;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>
/// Texas hands in the real window at the house's heads-up gold room, played by mouse and photographed at each
/// phase for a person to look at: a showdown hand checked and called through, an uncontested win of mine, and an
/// all-in whose board runs out at the showdown. The house's decks are stacked and its regular's mood is set hand
/// by hand, so each hand plays the phase it is for.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class TexasWindowTests
{
    private const string HeadsUpGoldRoom = "503";
    private const uint GoldChannel = 5;

    // At most the channel's cap on one player's bets in a hand, so the max button puts all of it in.
    private const long BuyIn = 6_000;

    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "texas");

    // The betting bar's buttons in the 1280x720 window: check or call, and max.
    private static readonly (int X, int Y)? CallButton = (938, 678);
    private static readonly (int X, int Y)? MaxButton = (1060, 678);

    // A regular who never folds nor raises, and one who folds a weak hand to any bet.
    private const int Calls = 99;
    private const int FoldsWeak = 0;

    /// <summary>
    /// The hands in turn. Hole cards go one a seat from the dealer's left, then again (places 0 to 3), a burn card
    /// before each street: the first hand gives both seats a king, pairs it on the flop and lets the queen beat the
    /// three; the second gives both seats nothing, so the regular folds to my bet; the third gives the first seat
    /// ace and king against seven and two, so the all-in has a winner whichever seat is mine.
    /// </summary>
    private static readonly HandPlan[] Plans =
    [
        new(new() { [0] = Card(13, eCardSuits.Spade), [1] = Card(13, eCardSuits.Heart), [2] = Card(12, eCardSuits.Club), [3] = Card(3, eCardSuits.Diamon), [5] = Card(13, eCardSuits.Diamon), [6] = Card(2, eCardSuits.Club), [7] = Card(9, eCardSuits.Spade), [9] = Card(4, eCardSuits.Heart), [11] = Card(11, eCardSuits.Club) }, Calls, CallButton),
        new(new() { [0] = Card(7, eCardSuits.Club), [1] = Card(2, eCardSuits.Diamon), [2] = Card(9, eCardSuits.Heart), [3] = Card(4, eCardSuits.Spade) }, FoldsWeak, MaxButton),
        new(new() { [0] = Card(1, eCardSuits.Spade), [1] = Card(7, eCardSuits.Heart), [2] = Card(13, eCardSuits.Spade), [3] = Card(2, eCardSuits.Diamon) }, Calls, MaxButton),
    ];

    // The three hands take about a minute; a phase missed ends the run with its hand, so this bounds only a stall.
    private const int LongestRun = 120;

    private readonly HandChance chance = new(Plans);
    private readonly CutShortTime clock = new();

    // The plan of each stage, in the stages' order.
    private readonly List<int> stagePlans = [];

    private HoldemStage[] Stages() =>
    [
        Stage(0, "deal-in-flight", table => table.PlayerCards_Coroutine is not null && DealtCards(table) is > 0 and < 4, settle: 0.15),
        Stage(0, "pocket-rank", table => table.m_CurrentRoundState <= eTexasHoldemRoundState.Blind_Betting
            && table.MyPlayerData?.uiCtrUerInfo?.texasHoldemInfo?.poketRank?.objPoketRank?.ActiveSelf == true, settle: 0.35),
        Stage(0, "flop-made-hand", table => BoardCards(table) == 3 && table.DealerCard_Coroutine is null
            && table.MyPlayer!.cardInfo!.objCardList.Any(card => card.isMadeEffect)),
        Stage(0, "river", table => BoardCards(table) == 5 && table.DealerCard_Coroutine is null && table.m_CurrentRoundState == eTexasHoldemRoundState.River),
        Stage(0, "showdown-opened-hands", table => table.m_CurrentRoundState == eTexasHoldemRoundState.Showdown, settle: 3.3),
        Stage(0, "result-win-popup", table => table.widget?.isActiveWinInfoPopup == true),
        Stage(1, "uncontested-win-rabbit-cards", table => table.widget?.isActiveWinInfoPopup == true
            && table.widget.winPopup?.rabbits.Any(card => card.Node.ActiveSelf) == true),
        Stage(1, "show-card-buttons", table => table.widget?.show_cards_parent?.ActiveInHierarchy == true, settle: 0.15),
        Stage(2, "all-in-run-out", table => table is { isShowDown: true, GameResult_Coroutine: not null } && table.widget?.isActiveWinInfoPopup == false
            && BoardCards(table) is >= 3 and < 5, settle: 0.15),
        Stage(2, "all-in-result", table => table.widget?.isActiveWinInfoPopup == true),
    ];

    [WindowFact]
    public void Hands_at_the_heads_up_gold_room_show_each_phase_as_the_mouse_plays_them()
    {
        var stages = Stages();
        int cutShortAfter = 0;
        // A loaded machine can take longer to draw the table than the house takes to its first deal, and a table that
        // joins a dealt hand shows its cards in place: the house deals only once the table has drawn my room.
        clock.HoldTablePauses();
        bool atTable = false;
        using var run = new HoldemWindowRun(HoldemWindowGame.Texas(GoldChannel, eGameSubType.GoldGame), chance, clock) { Seconds = LongestRun };
        run.EachTableFrame = table =>
        {
            if (!atTable && table is { m_Join_Room_Draw_Check: true, isRequestEnterGame: false, MyPlayer: not null })
            {
                atTable = true;
                clock.ReleaseTablePauses();
            }

            // Once a hand has shown its last stage, the house's pause over its result waits for nothing.
            int reached = run.Reached.Count;
            if (reached > cutShortAfter && reached < stages.Length && stagePlans[reached - 1] < stagePlans[reached])
            {
                cutShortAfter = reached;
                clock.EndPendingPauses();
            }
        };

        run.Play(HeadsUpGoldRoom, 2, BuyIn, Pictures, _ => Plans[Math.Min(chance.Plan, Plans.Length - 1)].Answer, stages);

        Assert.True(run.Missed is null, run.Missed);
        Assert.Equal(stages.Select(stage => stage.Name), run.Reached);
        var bets = run.Log.Records<PROTOCOL_C2TH_BETTING_RESP>();
        Assert.Contains(bets, bet => bet.m_eBetting == eBetting.Max);
        Assert.Contains(bets, bet => bet.m_eBetting is eBetting.Call or eBetting.Check);
        Assert.Empty(run.Log.Records<PROTOCOL_C2TH_RESULT_RESP>());
    }

    /// <summary>A stage of the hand played by plan <paramref name="plan"/>: it can come only in that hand, and once the next hand is dealt it never will.</summary>
    private HoldemStage Stage(int plan, string name, Func<CCFGame_B_TexasHoldem, bool> reached, double settle = 0.5)
    {
        stagePlans.Add(plan);
        return new(name, table => chance.Plan == plan && reached(table), settle, _ => chance.Plan > plan);
    }

    private static int DealtCards(CCFGame_B_TexasHoldem table) => table.players.Sum(player => player?.cardInfo?.objCardList.Count ?? 0);

    private static int BoardCards(CCFGame_B_TexasHoldem table) => table.dealer?.cardInfo?.objCardList.Count ?? 0;

    /// <summary>A hand's stacked deck by places in the deal, its regular's roll and the button I press at my turns.</summary>
    private sealed record HandPlan(Dictionary<int, CCard> Deck, int BotRoll, (int X, int Y)? Answer);

    /// <summary>
    /// The house's chance, hand by hand: each shuffle of a hand's deck starts the next plan, whose deck it stacks and
    /// whose roll the regular's choices get; the regulars stay seated between hands. Each plan is played once: a hand
    /// after the last is dealt from an unstacked deck, and the plans' stages can no longer come.
    /// </summary>
    /// <remarks>
    /// A plan played again would not play its phase: the all-in hand needs my whole stack under the channel's cap,
    /// and winning it once doubles the stack past the cap.
    /// </remarks>
    private sealed class HandChance : IRandomSource
    {
        // The regular's choice is a roll below 100; a regular stands up between hands on a roll of 0 below 5.
        private const int BotChoice = 100;
        private const int StandUp = 5;

        private readonly HandPlan[] plans;
        private readonly StackedDeckSource decks;
        private int shuffles;

        public HandChance(HandPlan[] plans)
        {
            this.plans = plans;
            // The stacked shuffles answer their own draws; every other draw comes from the regulars' moods.
            decks = new StackedDeckSource(new Moods(this), NextDeck);
        }

        /// <summary>The plan of the hand being played; past the last one once the hands run beyond the plans.</summary>
        public int Plan => Math.Max(Volatile.Read(ref shuffles) - 1, 0);

        public int Next(int toExclusive) => decks.Next(toExclusive);

        private Dictionary<int, CCard> NextDeck() => Interlocked.Increment(ref shuffles) - 1 is var plan && plan < plans.Length ? plans[plan].Deck : [];

        private sealed class Moods(HandChance hands) : IRandomSource
        {
            public int Next(int toExclusive) => toExclusive switch
            {
                BotChoice when hands.Plan < hands.plans.Length => hands.plans[hands.Plan].BotRoll,
                StandUp => StandUp - 1,
                _ => SecureRandomSource.Instance.Next(toExclusive),
            };
        }
    }
}
