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

    private readonly HandChance chance = new(Plans);

    private HoldemStage[] Stages() =>
    [
        new("deal-in-flight", table => InHand(0) && table.PlayerCards_Coroutine is not null && DealtCards(table) is > 0 and < 4, SettleFrames: 8),
        new("pocket-rank", table => InHand(0) && table.m_CurrentRoundState <= eTexasHoldemRoundState.Blind_Betting
            && table.MyPlayerData?.uiCtrUerInfo?.texasHoldemInfo?.poketRank?.objPoketRank?.ActiveSelf == true, SettleFrames: 20),
        new("flop-made-hand", table => InHand(0) && BoardCards(table) == 3 && table.DealerCard_Coroutine is null
            && table.MyPlayer!.cardInfo!.objCardList.Any(card => card.isMadeEffect), SettleFrames: 30),
        new("river", table => InHand(0) && BoardCards(table) == 5 && table.DealerCard_Coroutine is null && table.m_CurrentRoundState == eTexasHoldemRoundState.River, SettleFrames: 30),
        new("showdown-opened-hands", table => InHand(0) && table.m_CurrentRoundState == eTexasHoldemRoundState.Showdown, SettleFrames: 200),
        new("result-win-popup", table => InHand(0) && table.widget?.isActiveWinInfoPopup == true, SettleFrames: 30),
        new("uncontested-win-rabbit-cards", table => InHand(1) && table.widget?.isActiveWinInfoPopup == true
            && table.widget.winPopup?.rabbits.Any(card => card.Node.ActiveSelf) == true, SettleFrames: 30),
        new("show-card-buttons", table => InHand(1) && table.widget?.show_cards_parent?.ActiveInHierarchy == true, SettleFrames: 10),
        new("all-in-run-out", table => InHand(2) && table is { isShowDown: true, GameResult_Coroutine: not null } && table.widget?.isActiveWinInfoPopup == false
            && BoardCards(table) is >= 3 and < 5, SettleFrames: 10),
        new("all-in-result", table => InHand(2) && table.widget?.isActiveWinInfoPopup == true, SettleFrames: 30),
    ];

    [WindowFact]
    public void Hands_at_the_heads_up_gold_room_show_each_phase_as_the_mouse_plays_them()
    {
        using var run = new HoldemWindowRun(HoldemWindowGame.Texas(GoldChannel, eGameSubType.GoldGame), chance);
        var stages = Stages();

        run.Play(HeadsUpGoldRoom, 2, BuyIn, Pictures, _ => Plans[chance.Plan].Answer, stages);

        Assert.Equal(stages.Select(stage => stage.Name), run.Reached);
        var bets = run.Log.Records<PROTOCOL_C2TH_BETTING_RESP>();
        Assert.Contains(bets, bet => bet.m_eBetting == eBetting.Max);
        Assert.Contains(bets, bet => bet.m_eBetting is eBetting.Call or eBetting.Check);
        Assert.Empty(run.Log.Records<PROTOCOL_C2TH_RESULT_RESP>());
    }

    private bool InHand(int plan) => chance.Plan == plan;

    private static int DealtCards(CCFGame_B_TexasHoldem table) => table.players.Sum(player => player?.cardInfo?.objCardList.Count ?? 0);

    private static int BoardCards(CCFGame_B_TexasHoldem table) => table.dealer?.cardInfo?.objCardList.Count ?? 0;

    /// <summary>A hand's stacked deck by places in the deal, its regular's roll and the button I press at my turns.</summary>
    private sealed record HandPlan(Dictionary<int, CCard> Deck, int BotRoll, (int X, int Y)? Answer);

    /// <summary>
    /// The house's chance, hand by hand: each shuffle starts the next plan (round again after the last), whose deck
    /// it stacks and whose roll the regular's choices get; the regulars stay seated between hands.
    /// </summary>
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

        /// <summary>The plan of the hand being played.</summary>
        public int Plan => Math.Max(Volatile.Read(ref shuffles) - 1, 0) % plans.Length;

        public int Next(int toExclusive) => decks.Next(toExclusive);

        private Dictionary<int, CCard> NextDeck() => plans[(Interlocked.Increment(ref shuffles) - 1) % plans.Length].Deck;

        private sealed class Moods(HandChance hands) : IRandomSource
        {
            public int Next(int toExclusive) => toExclusive switch
            {
                BotChoice => hands.plans[hands.Plan].BotRoll,
                StandUp => StandUp - 1,
                _ => SecureRandomSource.Instance.Next(toExclusive),
            };
        }
    }
}
