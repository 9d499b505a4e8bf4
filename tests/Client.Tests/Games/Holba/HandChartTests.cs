/*
 * Tests the hand chart on a bare node tree, without a joined table. The constructor builds a root
 * parked at x -500 and one Flush row of five sprites, and sets the card templates that the card
 * names come from. The tests then call ChangeCard, Show and Hide and read the sprite names and the
 * root's position.
 */
using Client.Games.Holba;
using Client.Tests.Framework.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holba;

/// <summary>The hold'em hand chart of the Holba scene, through its operations: a row's cards with backs after them, and its slide.</summary>
public sealed class HandChartTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly UIHandMadeInfo_Holba chart;

    public HandChartTests()
    {
        var root = state.World.CreateRoot("chart");
        chart = root.AddBehaviour(new UIHandMadeInfo_Holba { tfRoot = root });
        root.Transform.LocalPosition = new System.Numerics.Vector3(-500f, 0f, 0f);
        // Flush is the only row added, which is why a change asked for Top finds nothing to fill
        // and returns false.
        var row = new UIHandMadeInfo_Holba.HandInfoCard { made = eTexasHoldemMadeList.Flush };
        for (int i = 0; i < 5; i++)
        {
            row.spriteCardList.Add(new Node("card" + i, root).AddBehaviour(new Sprite { SpriteName = "example" }));
        }

        chart.handInfoCardList.Add(row);
        state.Context.Games.HoldemTemplates = DealTests.PokerCards();
    }

    public void Dispose() => state.Dispose();

    [Fact]
    public void Three_cards_fill_the_first_three_places_and_the_last_two_show_the_back_a_change_once()
    {
        var cards = UIHandMadeInfo_Holba.AddCardList(global::Peers.House.Games.Cards.CardText.Parse("Js Ts 8s"));

        Assert.True(chart.ChangeCard(eTexasHoldemMadeList.Flush, cards, false));
        // Jack, ten and eight of spades become 11, 10 and 8 in the sprite names, and the two
        // places left over get the back.
        Assert.Equal(["card_0_11", "card_0_10", "card_0_8", "card_back", "card_back"], chart.handInfoCardList[0].spriteCardList.Select(s => s.SpriteName));
        Assert.False(chart.ChangeCard(eTexasHoldemMadeList.Flush, cards, false));
        Assert.False(chart.ChangeCard(eTexasHoldemMadeList.Top, cards, false));
    }

    [Fact]
    public void The_chart_slides_in_in_0_3_s_opens_once_and_parks_at_once_when_hidden_instantly()
    {
        chart.Show();
        state.Host.Step(30);
        Assert.Equal((true, 0f), (chart.IsOpen, chart.tfRoot!.Transform.LocalPosition.X));
        // The position is read with no step in between, so a second Show that put the chart back
        // to its start would be seen here.
        chart.Show();
        Assert.Equal(0f, chart.tfRoot.Transform.LocalPosition.X);

        bool completed = false;
        chart.Hide(() => completed = true, isInstant: true);
        // An instant hide is finished when the call returns: the root is back at -500 and
        // inactive, and the callback has not been run.
        Assert.Equal((false, -500f, false, false), (chart.IsOpen, chart.tfRoot.Transform.LocalPosition.X, chart.tfRoot.ActiveSelf, completed));
    }
}
