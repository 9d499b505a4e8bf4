using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Platform.UI.Gallery;

/// <summary>Short forms for building the gallery's widgets: a node at a place with one widget on it.</summary>
internal static class GalleryKit
{
    public static readonly Color4 Card = Color4.FromBytes(0x1E, 0x30, 0x48, 0xF0);
    public static readonly Color4 Ink = Color4.FromBytes(0xEA, 0xF0, 0xF6);
    public static readonly Color4 Muted = Color4.FromBytes(0x9F, 0xB3, 0xC8);
    public static readonly Color4 Gold = Color4.FromBytes(0xF2, 0xC9, 0x4C);
    public static readonly Color4 Green = Color4.FromBytes(0x2E, 0xB8, 0x6E);
    public static readonly Color4 Red = Color4.FromBytes(0xE0, 0x56, 0x56);
    public static readonly Color4 Blue = Color4.FromBytes(0x3D, 0x8B, 0xE0);
    public static readonly Color4 Violet = Color4.FromBytes(0x8E, 0x6C, 0xE0);
    /// <summary>Captions on gold frames: white there is too faint to read.</summary>
    public static readonly Color4 OnGold = Color4.FromBytes(0x3A, 0x26, 0x06);
    public static readonly Color4 Slate = Color4.FromBytes(0x0C, 0x16, 0x22, 0xD8);

    public static readonly Vector2 LeftPivot = new(0f, 0.5f);
    public static readonly Vector2 TopLeftPivot = new(0f, 1f);

    /// <summary>One of the five coloured hold'em chips the art library paints (0 red … 4 violet, wrapping round).</summary>
    public static string HoldemChip(int index) => $"Ingame_holdem_gold_0{index % 5}";

    public static Node Place(Node parent, string name, float x, float y)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    public static Sprite Art(Node parent, string name, string sprite, float x, float y, float width, float height, Color4 color, int depth,
        SpriteDrawMode mode = SpriteDrawMode.Simple) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite
        {
            Atlas = GalleryArt.Atlas,
            SpriteName = sprite,
            Size = new Vector2(width, height),
            Color = color,
            Depth = depth,
            DrawMode = mode,
        });

    /// <summary>A label that sizes itself to its text, placed by its left edge unless another pivot is given.</summary>
    public static Label Words(Node parent, string name, string text, float x, float y, int size, Color4 color, int depth = 20, Vector2? pivot = null) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Depth = depth,
            Overflow = LabelOverflow.ResizeFreely,
            Pivot = pivot ?? LeftPivot,
        });

    /// <summary>A label in a fixed box with the given overflow rule.</summary>
    public static Label TextBox(Node parent, string name, string text, float x, float y, float width, float height, int size, Color4 color,
        LabelOverflow overflow, Vector2? pivot = null) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Depth = 20,
            Size = new Vector2(width, height),
            Overflow = overflow,
            Pivot = pivot ?? LeftPivot,
        });

    /// <summary>A sliced button frame of the art library (<paramref name="frameSprite"/>) with a centred caption and a touch area.</summary>
    public static Button PushButton(Node parent, string name, string caption, float x, float y, float width, float height, string frameSprite, Action? onClick = null, Color4? ink = null)
    {
        var frame = Art(parent, name, frameSprite, x, y, width, height, Color4.White, 6, SpriteDrawMode.Sliced);
        var node = frame.Node;
        Words(node, "Caption", caption, 0f, 1f, 18, ink ?? Color4.White, depth: 7, pivot: new Vector2(0.5f, 0.5f));
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new PressOffset());
        var button = node.AddBehaviour(new Button { HoverScale = 1.04f, PressedScale = 0.97f });
        if (onClick != null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }

    /// <summary>A tab of the art library's tab look: the lit frame is shown while the tab is on.</summary>
    public static (Node Tab, Node Lit) TabFrame(Node parent, string name, string caption, float x, float y, float width, float height)
    {
        var frame = Art(parent, name, "ui_tab_off", x, y, width, height, Color4.White, 4, SpriteDrawMode.Sliced);
        var lit = Art(frame.Node, "Lit", "ui_tab_on", 0f, 0f, width, height, Color4.White, 5, SpriteDrawMode.Sliced);
        Words(frame.Node, "Caption", caption, 0f, 1f, 17, Color4.White, depth: 7, pivot: new Vector2(0.5f, 0.5f));
        frame.Node.AddBehaviour(new TouchArea());
        return (frame.Node, lit.Node);
    }

    /// <summary>A section card: a sliced panel with its title at the top left; children lay out from its centre.</summary>
    public static Node Section(Node parent, string name, string title, float x, float y, float width, float height)
    {
        var card = Art(parent, name, "ui_panel", x, y, width, height, Color4.White, 1, SpriteDrawMode.Sliced).Node;
        Words(card, "Title", title, -width / 2f + 18f, height / 2f - 24f, 20, Gold);
        Art(card, "Rule", "bar", 0f, height / 2f - 44f, width - 36f, 2f, new Color4(1f, 1f, 1f, 0.12f), 2);
        return card;
    }
}
