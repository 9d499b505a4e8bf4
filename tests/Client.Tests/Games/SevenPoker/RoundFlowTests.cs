/*
 * Plays a two-player hand by feeding the table the server's notices and moving a manual clock
 * between them. The constructor seats the table and joins the room, and Open starts the deal that
 * both tests build on. One test samples the card counts during the opening deal; the other goes on
 * through the card choice and four streets and counts the messages sent. Slot 2 is the player and
 * slot 3 the opponent. Each notice relies on the deal before it having finished, so the waits
 * matter.
 */
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>A hand of two players from Ready to Result against the scripted game server, on the manual clock.</summary>
public sealed class RoundFlowTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public RoundFlowTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
    }

    public void Dispose() => rig.Dispose();

    private static int Now => Tcp_Manager.m_ServerTime;

    /// <summary>
    /// A slot that has not been dealt to may have no list yet, which counts as zero cards.
    /// </summary>
    private int Cards(int slot) => table.m_Card_dict.TryGetValue(slot, out var cards) ? cards.Count : 0;

    private string? Face(int slot, int index) => table.m_Card_dict[slot][index].m_CardObj?.GetBehaviour<Sprite>()?.SpriteName;

    /// <summary>
    /// The card must already have its object on the table, so taps come only after the opening deal
    /// has run.
    /// </summary>
    private void Tap(int card) => table.m_Card_dict[PokerManager.MySlot][card].m_CardObj!.GetBehaviour<Button>()!.Click();

    /// <summary>Ready, Spread and the four cards: the opening deal runs.</summary>
    private void Open()
    {
        // The start bets come with Ready, before the cards, because they set the order in which
        // the seats are dealt.
        rig.Handle(State(S.Ready, Now, starts: StartBets(), turnUser: OpponentSeq), State(S.Spread, Now, turnUser: OpponentSeq));
        rig.Handle(Spread(PlayerFour));
    }

    [Fact]
    public void The_opening_deals_four_passes_in_start_bet_order_a_step_apart_and_takes_the_start_bets_into_the_pot()
    {
        Open();

        var counts = new List<(int Opponent, int Own)>();
        for (int step = 0; step < 8; step++)
        {
            // Counts are taken before time passes, so the first sample, (1, 0), shows the
            // opponent's first card dealt at once. Each further 0.15 s adds one card, alternating
            // between the seats.
            counts.Add((Cards(3), Cards(2)));
            rig.Pass(0.15f);
        }

        Assert.Equal([(1, 0), (1, 1), (2, 1), (2, 2), (3, 2), (3, 3), (4, 3), (4, 4)], counts);
        Assert.Equal(2 * MinBet, table.m_PotMoney);
        Assert.Equal("2000 칩", table.obj_total_money_label!.Text);
        rig.Pass(0.3f);
        var pile = Assert.Single(table.obj_play_ui!.Children, child => child.Name == "chip_area_high(Clone)");
        var spot = Assert.Single(pile.Children, spot => spot.Name != "empty");
        // The pot of two start bets lies as two chips under one spot named for the value 1000.
        Assert.Equal(("1000", 2), (spot.Name, spot.Children.Count));
    }

    [Fact]
    public void A_hand_sends_one_spread_answer_at_the_fourth_card_one_choice_and_two_answers_per_street()
    {
        // Remembers how many entries the log already holds, so messages from connecting and
        // joining are not counted.
        int before = rig.Entries.Count;
        Open();
        rig.Pass(2.2f);
        Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2SP_SPREAD_CARD_RESP>());

        // Four taps, one of them repeated, must give a single request with one open card and one
        // thrown card.
        Tap(1);
        Tap(1);
        Tap(3);
        Tap(0);
        var choice = Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>());
        Assert.Equal((eCardSuits.Spade, eCardRank.Ace), (choice.m_OpenCard!.m_eCardSuits, choice.m_OpenCard.m_eRank));
        Assert.Equal((eCardSuits.Club, eCardRank.Three), (choice.m_ThrowCard!.m_eCardSuits, choice.m_ThrowCard.m_eRank));

        rig.Handle(State(S.ThrowNOpenCard, Now), OpponentChose());
        rig.Pass(0.4f);
        // The opponent is left with three cards once the thrown one is gone.
        Assert.Equal(3, Cards(3));
        rig.Handle(State(S.ThrowComplete, Now, open: OpenAfter(0)));
        rig.Pass(0.3f);
        Assert.Equal("card_2_12", Face(3, 2));

        for (int street = 0; street < 4; street++)
        {
            var (spread, complete, betting) = Streets[street];
            rig.Handle(State(spread, Now, open: OpenAfter(street)), Spread(PlayerStreets[street]), State(complete, Now, open: OpenAfter(street + 1)));
            rig.Pass(1.2f);
            // Three cards remained after the choice and each street adds one: 4, 5, 6 and finally
            // 7.
            Assert.Equal(4 + street, Cards(2));
            Assert.Equal(4 + street, Cards(3));
            var sentSoFar = rig.SentAfter(before);
            // Two messages came before the streets, the spread answer and the choice, and each
            // street adds two, so the totals are 4, 6, 8 and 10. The message lists what was sent,
            // to show which answer is missing or extra.
            Assert.True(sentSoFar.Count == 2 + 2 * (street + 1), $"street {street}: {string.Join(", ", sentSoFar.Select(record => record.GetType().Name))}");
            rig.Handle(State(betting, Now, turnUser: OpponentSeq, pot: 2 * MinBet, betting: Bet(eBetting.Check, MinBet, 1_249_000, next: PlayerSeq)));
        }

        // Index 6 is the player's seventh and last card, which arrives on the fourth street.
        var hidden = table.m_Card_dict[2][6].m_CardObj!;
        Assert.True(hidden.FindChild("Drag")!.ActiveSelf);
        Assert.Equal("card_1_13", hidden.GetBehaviour<Sprite>()!.SpriteName);
        Assert.True(table.obj_btn_cardopen!.ActiveSelf);
        rig.Handle(State(S.Result, Now));

        var sent = rig.SentAfter(before).Select(record => record.GetType().Name).ToList();
        string answer = nameof(PROTOCOL_C2SP_SPREAD_CARD_RESP);
        // Checks the order as well as the count: one answer, the choice, then eight answers, so
        // neither the betting notices nor the result sent anything.
        Assert.Equal([answer, nameof(PROTOCOL_C2SP_THROW_OPEN_CARD_REQ), .. Enumerable.Repeat(answer, 8)], sent);
    }

    /// <summary>
    /// In playing order, as the loop's index also picks the player's card and the open cards for
    /// that street.
    /// </summary>
    private static readonly (S Spread, S Complete, S Betting)[] Streets =
    [
        (S.FirstSpread, S.CompleteFirstSpread, S.FirstBetting),
        (S.SecondSpread, S.CompleteSecondSpread, S.SecondBetting),
        (S.ThirdSpread, S.CompleteThirdSpread, S.ThirdBetting),
        (S.FourthSpread, S.CompleteFourthSpread, S.FourthBetting),
    ];
}
