using Client.Games.Holdem;
using Client.Tests.Games.Texas.Support;
using Platform.Core;

namespace Client.Tests.Games.Texas;

/// <summary>The betting bar's "예약" tabs under the mouse while another seat acts, at a table where I was dealt in.</summary>
public sealed class PreSelectionTabTests : IDisposable
{
    private readonly SeatedTable seated = new();

    public PreSelectionTabTests()
    {
        // As the hand's start does for a seat it deals in.
        seated.Hud.DisableBettingLock();
        seated.Table.OtherBettingTurn(SeatedTable.Left, 15, 15, null);
    }

    public void Dispose() => seated.Dispose();

    [Theory]
    [InlineData(AutoBettingType.Fold)]
    [InlineData(AutoBettingType.Bbing)]
    [InlineData(AutoBettingType.Check)]
    [InlineData(AutoBettingType.Call)]
    [InlineData(AutoBettingType.Quater)]
    [InlineData(AutoBettingType.Half)]
    [InlineData(AutoBettingType.Full)]
    [InlineData(AutoBettingType.Max)]
    [InlineData(AutoBettingType.Allin)]
    public void A_click_on_a_tab_lights_it_in_place_of_its_dark_look_and_a_second_click_puts_it_out(AutoBettingType action)
    {
        var tab = seated.Hud.autoBettingToggles[(int)action];

        Click(tab.Node);

        Assert.True(tab.Value);
        var lit = tab.Node.FindChild("on")!;
        Assert.True(lit.ActiveInHierarchy);
        Assert.False(tab.Node.FindChild("off")!.ActiveInHierarchy, "the dark look still shows beside the lit one");

        Click(tab.Node);

        Assert.False(tab.Value || lit.ActiveInHierarchy);
    }

    private void Click(Node node)
    {
        Assert.True(seated.Rig.World.ScreenLocator!.TryLocate(node, out var point));
        seated.Rig.Net.Host.Click(point);
    }
}
