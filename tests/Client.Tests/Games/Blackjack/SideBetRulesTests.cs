using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Platform.Core;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The side bets' rule cards at the table: the open button slides all three in together and they go 5 s later; a
/// second press while they show, or a press after the close button within those 5 s, opens nothing.
/// </summary>
public sealed class SideBetRulesTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public SideBetRulesTests()
    {
        table = rig.LoadTable();
        table.Steps = table;
        rig.Pass(0.1f);
    }

    public void Dispose() => rig.Dispose();

    private Node[] Cards => [table.plus21_notice_pop!, table.bust_it_notice_pop!, table.PP_notice_pop!];

    [Fact]
    public void The_three_cards_slide_in_together_rest_at_their_anchors_and_go_back_hidden_after_five_seconds()
    {
        var waiting = Cards.Select(card => card.Transform.LocalPosition).ToArray();

        table.plus21_notice_pop_btn!.Click();
        rig.Pass(0.1f);
        Assert.All(Cards, card => Assert.True(card.ActiveSelf));
        rig.Pass(0.5f);
        Assert.Equal(
            new[] { table.plus21_notice_pop_end_pos!, table.bust_it_notice_pop_end_pos!, table.PP_notice_pop_end_pos! }.Select(end => end.Transform.LocalPosition),
            Cards.Select(card => card.Transform.LocalPosition));
        rig.Pass(4.2f);
        Assert.All(Cards, card => Assert.True(card.ActiveSelf));
        rig.Pass(0.4f);

        Assert.All(Cards, card => Assert.False(card.ActiveSelf));
        Assert.Equal(waiting, Cards.Select(card => card.Transform.LocalPosition));
        Assert.False(table.IS_plus21_notice_pop_act);
    }

    // Presses after the first open (at seconds from it; a negative time is the close button), and whether the cards
    // show 5.3 s after the first open.
    [Theory]
    [InlineData(new[] { 2f }, false)]
    [InlineData(new[] { -1f, 2f }, false)]
    [InlineData(new[] { -1f, 5.2f }, true)]
    public void A_show_already_running_takes_no_second_one_even_closed(float[] presses, bool showingAfter)
    {
        table.plus21_notice_pop_btn!.Click();
        float now = 0f;
        foreach (float at in presses)
        {
            rig.Pass(Math.Abs(at) - now);
            now = Math.Abs(at);
            (at < 0 ? table.plus21_notice_pop_EXIT_btn! : table.plus21_notice_pop_btn).Click();
            if (at < 0)
            {
                Assert.All(Cards, card => Assert.False(card.ActiveSelf));
            }
        }

        rig.Pass(5.3f - now);

        Assert.All(Cards, card => Assert.Equal(showingAfter, card.ActiveSelf));
    }
}
