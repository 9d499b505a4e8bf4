/*
 * Builds the HUD tree under a root node, takes the hand chart out of it and drives it through its
 * own calls and a stepped clock. xUnit creates a new instance for each test, so the constructor's
 * sequence of card templates, Init and Reset runs before each one and no chart state passes
 * between tests. Row picks one line of the chart by its made hand and Run lets the slides advance.
 * The assertions read sprite names, colours, active nodes and the tweenSeq reference.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;

namespace Client.Tests.Games.Tournament.Table.Hud;

/// <summary>The tournament's hand chart on the manual clock: its slide, its rows of example hands and the player's made hand lit in its row.</summary>
public sealed class HandChartTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly C_UIHandMadeInfoHoldem chart;

    public HandChartTests()
    {
        var templates = new FakeHoldemTemplates();
        eCardSuits[] suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];
        // Each row's id is the list's count before the add. The sprite name is the suit's enum
        // name followed by the rank number, so the ace of spades is Spade1 and the king Spade13;
        // the expected strings in the tests depend on this form.
        foreach (var suit in suits)
        {
            for (var rank = 1; rank <= 13; rank++)
            {
                templates.Cards.Add(new FakeHoldemTemplates.PokerCardRow((uint)templates.Cards.Count, suit, (eCardRank)rank, m_2DSpriteName: $"{suit}{rank}"));
            }
        }

        // Set before Build, Init and Reset, so that card sprites looked up during those calls come
        // from these rows.
        state.Context.Games.HoldemTemplates = templates;
        chart = TournamentHudTemplate.Build(state.World.CreateRoot("HUD")).uiGameInfo!.infoPopupHandmade!;
        chart.Init(null);
        chart.Reset();
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Single throws on no match and on two matches, so a lookup also checks that the chart has
    /// exactly one row for the hand.
    /// </summary>
    private C_UIHandMadeInfoHoldem.HandInfoCard Row(eTexasHoldemMadeList made) => chart.handInfoCardList.Single(row => row.made == made);

    private void Run(float seconds)
    {
        // Small steps take a slide through its middle states. The float sum can end just under the
        // limit and add one more step, so tests should not rely on an exact step count.
        for (var t = 0f; t < seconds; t += 0.01f)
        {
            state.Host.StepSeconds(0.01f);
        }
    }

    private static CCard Card(eCardRank rank, eCardSuits suit) => new(rank, suit);

    [Fact]
    public void Each_row_shows_its_example_hand_at_rest()
    {
        // The ace leads the royal flush but closes the straight, where it stands below the two:
        // 5-4-3-2-A.
        Assert.Equal(["Spade1", "Spade13", "Spade12", "Spade11", "Spade10"], Row(eTexasHoldemMadeList.LoyalStraightFlush).spriteCardList.Select(s => s.SpriteName));
        Assert.Equal(["Diamon5", "Club4", "Spade3", "Heart2", "Spade1"], Row(eTexasHoldemMadeList.Straight).spriteCardList.Select(s => s.SpriteName));
        Assert.Equal(["Heart13", "Diamon9", "Club8", "Spade6", "Diamon4"], Row(eTexasHoldemMadeList.Top).spriteCardList.Select(s => s.SpriteName));
        Assert.Equal("card_back", chart.CardBackSpriteName);
    }

    [Fact]
    public void Opening_while_it_slides_out_and_closing_while_it_slides_in_do_nothing()
    {
        chart.Show();
        Run(0.1f);
        // Comes 0.1 s into the slide in and is dropped, not queued: at 0.35 s the chart is open
        // and at rest at X 0.
        chart.Hide(null, false);
        Run(0.25f);
        Assert.True(chart.IsOpen);
        Assert.Equal(0f, chart.tfRoot!.Transform.LocalPosition.X, 1);

        var closed = 0;
        chart.Hide(() => closed++, false);
        Run(0.1f);
        // The mirror case. The Show during the slide out neither cancels the close nor its
        // callback, which has run exactly once.
        chart.Show();
        Run(0.25f);
        Assert.False(chart.IsOpen);
        Assert.False(chart.tfRoot.ActiveSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void An_instant_close_hides_at_once_without_its_callback()
    {
        chart.Show();
        Run(0.35f);
        var closed = false;

        // The second argument asks for an instant close. No time is stepped before the assertion,
        // so the -500 position and the inactive root must come from the call itself.
        chart.Hide(() => closed = true, true);

        Assert.Equal((false, false, false, -500f), (chart.IsOpen, chart.tfRoot!.ActiveSelf, closed, chart.tfRoot.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_made_hand_dims_the_chart_and_lights_its_cards_in_its_row_with_backs_after_fewer_than_five()
    {
        // Only four cards for five places: the fifth gets the back and keeps the dim grey of 150,
        // and the four stand in the order given.
        List<CCard> pairs = [Card(eCardRank.Ace, eCardSuits.Heart), Card(eCardRank.Ace, eCardSuits.Club), Card(eCardRank.Seven, eCardSuits.Spade), Card(eCardRank.Seven, eCardSuits.Diamon)];

        chart.HighMadeChange(eTexasHoldemMadeList.TwoPair, pairs, true);

        var row = Row(eTexasHoldemMadeList.TwoPair);
        Assert.Equal(["Heart1", "Club1", "Spade7", "Diamon7", "card_back"], row.spriteCardList.Select(s => s.SpriteName));
        Assert.All(row.spriteCardList.Take(4), card => Assert.Equal(Color4.White, card.Color));
        Assert.Equal(Color4.FromBytes(150, 150, 150), row.spriteCardList[4].Color);
        Assert.All(Row(eTexasHoldemMadeList.Flush).spriteCardList, card => Assert.Equal(Color4.FromBytes(150, 150, 150), card.Color));
        // One effect for each real card and none for the back.
        Assert.Equal(4, chart.madeEffectList.Count(effect => effect.ActiveSelf));
        Assert.NotNull(chart.tweenSeq);
    }

    [Fact]
    public void The_same_made_hand_reported_twice_plays_its_effect_both_times()
    {
        List<CCard> pair = [Card(eCardRank.Nine, eCardSuits.Spade), Card(eCardRank.Nine, eCardSuits.Club)];

        chart.HighMadeChange(eTexasHoldemMadeList.OnePair, pair, true);
        // The first sequence is kept because a non-null tweenSeq alone could not tell a restarted
        // effect from one still in place.
        var first = chart.tweenSeq;
        chart.HighMadeChange(eTexasHoldemMadeList.OnePair, pair, true);

        Assert.NotNull(first);
        Assert.NotNull(chart.tweenSeq);
        Assert.NotSame(first, chart.tweenSeq);
    }

    [Fact]
    public void A_royal_flush_like_its_example_plays_its_effect_only_on_its_first_report_after_a_reset()
    {
        // The same cards in the same order as the row's example, so the report changes no picture.
        // The second report leaves tweenSeq null, unlike a repeated pair.
        List<CCard> royal = [.. new[] { eCardRank.Ace, eCardRank.King, eCardRank.Queen, eCardRank.Jack, eCardRank.Ten }.Select(rank => Card(rank, eCardSuits.Spade))];

        chart.HighMadeChange(eTexasHoldemMadeList.LoyalStraightFlush, royal, true);
        Assert.NotNull(chart.tweenSeq);
        chart.HighMadeChange(eTexasHoldemMadeList.LoyalStraightFlush, royal, true);
        Assert.Null(chart.tweenSeq);

        chart.Reset();
        chart.HighMadeChange(eTexasHoldemMadeList.LoyalStraightFlush, royal, true);
        Assert.NotNull(chart.tweenSeq);
    }

    [Fact]
    public void The_reset_puts_the_examples_back_undimmed_without_effects()
    {
        // Twos replace the example nines first, so the checks after Reset have changed sprites,
        // dimming and effects to undo.
        chart.HighMadeChange(eTexasHoldemMadeList.OnePair, [Card(eCardRank.Two, eCardSuits.Heart), Card(eCardRank.Two, eCardSuits.Club)], true);

        chart.Reset();

        Assert.Null(chart.tweenSeq);
        Assert.All(chart.handInfoCardList.SelectMany(r => r.spriteCardList), card => Assert.Equal(Color4.White, card.Color));
        Assert.DoesNotContain(chart.madeEffectList, effect => effect.ActiveSelf);
        Assert.Equal(["Heart9", "Diamon9", "Club6", "Spade4", "Club2"], Row(eTexasHoldemMadeList.OnePair).spriteCardList.Select(s => s.SpriteName));
    }
}
