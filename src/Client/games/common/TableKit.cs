using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Common;

/// <summary>The few kinds of node every table screen is built from: placed nodes, painted sprites, labels and clickable faces.</summary>
public static class TableKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Node Place(Node parent, string name, float x = 0f, float y = 0f)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    /// <summary>A node that starts hidden, as a screen's notices and later states do.</summary>
    public static Node Hidden(Node parent, string name, float x = 0f, float y = 0f)
    {
        var node = Place(parent, name, x, y);
        node.SetActive(false);
        return node;
    }

    public static Sprite Art(Node node, string sprite, Vector2 size, int depth, Color4? color = null) =>
        node.AddBehaviour(new Sprite
        {
            SpriteName = sprite,
            Size = size,
            Depth = depth,
            Color = color ?? Color4.White,
            DrawMode = SpriteDrawMode.Sliced,
        });

    public static Sprite Art(Node parent, string name, string sprite, Vector2 size, int depth, float x = 0f, float y = 0f, Color4? color = null) =>
        Art(Place(parent, name, x, y), sprite, size, depth, color);

    public static Label Text(Node parent, string name, string text, int fontSize, Color4 color, Vector2 box, int depth, float x = 0f, float y = 0f,
        TextAlignment alignment = TextAlignment.Center) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = color,
            Size = box,
            Overflow = LabelOverflow.ShrinkContent,
            Pivot = Centre,
            Alignment = alignment,
            Depth = depth,
        });

    /// <summary>Makes <paramref name="node"/> clickable: a touch area over its widget, a press offset and the button.</summary>
    public static Button Clickable(Node node)
    {
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }

    /// <summary>A painted button with a caption in <paramref name="ink"/>.</summary>
    public static Button PushButton(Node parent, string name, string sprite, string caption, Vector2 size, int depth, float x, float y, int fontSize, Color4 ink)
    {
        var face = Art(parent, name, sprite, size, depth, x, y);
        Text(face.Node, "label", caption, fontSize, ink, size - new Vector2(16f, 10f), depth + 1, y: 1f);
        return Clickable(face.Node);
    }

    /// <summary>The inks of a two-face button: its caption pressable and greyed, and its amount.</summary>
    public readonly record struct FaceInks(Color4 Caption, Color4 Greyed, Color4 Amount);

    /// <summary>
    /// A button whose first child ("on") is the face shown while it may be pressed, with its caption and a hidden
    /// amount label ("money"), and whose second child ("off") the greyed face; the template shows the second, as a
    /// table does before its first turn.
    /// </summary>
    public static Button TwoFaceButton(Node parent, string name, string caption, Vector2 size, int depth, float x, float y, int fontSize, FaceInks inks)
    {
        var node = Place(parent, name, x, y);
        var touch = node.AddBehaviour(new TouchArea());
        touch.FollowsWidget = false;
        touch.Size = size;
        var on = Art(node, "on", "Ingame_btn_ingame_ui2", size, depth);
        Text(on.Node, "caption", caption, fontSize, inks.Caption, size - new Vector2(14f, 12f), depth + 1, y: 4f);
        Text(on.Node, "money", "", fontSize - 6, inks.Amount, new Vector2(size.X - 12f, 18f), depth + 1, y: -size.Y / 2f + 12f).Node.SetActive(false);
        on.Node.SetActive(false);
        var off = Art(node, "off", "Ingame_btn_ingame_ui_off", size, depth);
        Text(off.Node, "caption", caption, fontSize, inks.Greyed, size - new Vector2(14f, 12f), depth + 1, y: 4f);
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }
}
