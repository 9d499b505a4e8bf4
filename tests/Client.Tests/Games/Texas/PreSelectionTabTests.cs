using Client.Games.Holdem;
using Client.Tests.Games.Texas.Support;
using Platform.Core;
using Platform.UI.Sprites;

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
    public void A_click_on_a_tab_lights_it_in_its_own_gold_look_in_place_of_the_dark_one_and_a_second_click_puts_it_out(AutoBettingType action)
    {
        var tab = seated.Hud.autoBettingToggles[(int)action];

        Click(tab.Node);

        Assert.True(tab.Value);
        var lit = tab.Node.FindChild("on")!;
        Assert.True(lit.ActiveInHierarchy);
        Assert.False(tab.Node.FindChild("off")!.ActiveInHierarchy, "the dark look still shows beside the lit one");
        var face = lit.GetBehaviour<Sprite>()!;
        Assert.NotEqual(tab.Node.FindChild("off")!.GetBehaviour<Sprite>()!.SpriteName, face.SpriteName);
        Assert.False(ShrunkToItsRim(face), "the lit look is drawn as a rim around nothing");

        Click(tab.Node);

        Assert.False(tab.Value || lit.ActiveInHierarchy);
    }

    /// <summary>A sliced face whose art's borders do not fit its size: the borders shrink and leave no middle.</summary>
    private static bool ShrunkToItsRim(Sprite face) =>
        face.DrawMode == SpriteDrawMode.Sliced && face.Frame is { Borders: var borders }
        && (borders.Left + borders.Right >= face.Size.X || borders.Bottom + borders.Top >= face.Size.Y);

    private void Click(Node node)
    {
        Assert.True(seated.Rig.World.ScreenLocator!.TryLocate(node, out var point));
        seated.Rig.Net.Host.Click(point);
    }
}
