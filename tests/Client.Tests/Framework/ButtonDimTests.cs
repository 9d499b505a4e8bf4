/*
 * Tests the helpers that dim a button, switch it on again and colour sprites. The constructor
 * stacks a button over another touchable node of the same size and logs the clicks of both, so the
 * log tells whether a click was taken by the button or fell through to the node behind. Each test
 * adds an icon child first where it needs one.
 */
using System.Numerics;
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Tests.Framework;

public sealed class ButtonDimTests : IDisposable
{
    private static readonly Color4 Grey = new(100f / 255f, 100f / 255f, 100f / 255f, 1f);

    private readonly FrameworkState state = new();
    private readonly List<string> clicks = [];
    private readonly Button button;

    public ButtonDimTests()
    {
        var root = state.World.CreateRoot("UI_Root");
        root.AddBehaviour(new Panel());
        // Lies at depth 0 under the button's 1, at the same place and size, so it gets a click
        // only when the button lets it pass.
        var behind = Touchable(root, "behind", depth: 0);
        EventListener.On(behind).Clicked += _ => clicks.Add("behind");
        var node = Touchable(root, "button", depth: 1);
        button = node.AddBehaviour(new Button());
        button.OnClick.Add(() => clicks.Add("button"));
    }

    public void Dispose() => state.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dimmed_button_is_grey_and_lets_clicks_through_until_it_is_switched_on_again(bool sprite)
    {
        // The icon must exist before the dimming call, which colours the button's first child.
        var icon = Icon(sprite);

        Utility.SetButtonDim(button, sprite);
        state.Host.ClickNode("UI_Root/button");

        Assert.Equal(["behind"], clicks);
        // The normal colour turns grey along with the disabled one, and the icon follows.
        Assert.Equal((Grey, Grey, Grey, Grey), (button.NormalColor, button.DisabledColor, button.TintTarget!.Color, icon.Color));

        Utility.SetButtonOn(button, sprite);
        state.Host.ClickNode("UI_Root/button");

        Assert.Equal(["behind", "button"], clicks);
        // Switching on whitens the rest but leaves the disabled colour grey.
        Assert.Equal((Color4.White, Grey, Color4.White, Color4.White), (button.NormalColor, button.DisabledColor, button.TintTarget!.Color, icon.Color));
    }

    [Fact]
    public void Only_the_named_kind_of_first_child_is_coloured_and_a_button_without_children_still_dims()
    {
        // A texture child while the call asks for a sprite: the icon must stay white although the
        // button is disabled.
        var texture = Icon(sprite: false);

        Utility.SetButtonDim(button, _UISprite: true);

        Assert.Equal(Color4.White, texture.Color);
        Assert.False(button.IsEnabled);

        var bare = Touchable(state.World.FindByPath("UI_Root")!, "bare", depth: 2).AddBehaviour(new Button());
        Utility.SetButtonDim(bare, _UISprite: true);
        Assert.Equal((false, Grey), (bare.IsEnabled, bare.TintTarget!.Color));
    }

    /// <summary>
    /// The level is divided by 255, so 100 gives about 0.392 in each channel. The sprite starts red
    /// and half transparent to show that alpha is overwritten too.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(100, 100f / 255f)]
    [InlineData(255, 1f)]
    public void Sprite_colour_is_an_opaque_grey_of_the_level(byte level, float channel)
    {
        var sprite = new Node("s").AddBehaviour(new Sprite { Color = new Color4(1f, 0f, 0f, 0.5f) });
        Utility.SetSpriteColor(sprite, level);
        Assert.Equal(new Color4(channel, channel, channel, 1f), sprite.Color);
    }

    private static Node Touchable(Node parent, string name, int depth)
    {
        var node = new Node(name, parent);
        node.AddBehaviour(new Sprite { Size = new Vector2(120f, 60f), Depth = depth });
        node.AddBehaviour(new TouchArea());
        return node;
    }

    private Widget Icon(bool sprite)
    {
        var child = new Node("icon", button.Node);
        return sprite ? child.AddBehaviour(new Sprite { Depth = 3 }) : child.AddBehaviour(new TextureWidget { Depth = 3 });
    }
}
