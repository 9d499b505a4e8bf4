using System.Numerics;
using Client.Games.Common;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>The few kinds of node the stud table screens are built from: placed nodes, painted sprites, labels and buttons.</summary>
internal static class StudKit
{
    public static readonly Vector2 Centre = TableKit.Centre;

    public static Node Place(Node parent, string name, float x = 0f, float y = 0f) => TableKit.Place(parent, name, x, y);

    /// <summary>A node that starts hidden, as the screen's notices and later states do.</summary>
    public static Node Hidden(Node parent, string name, float x = 0f, float y = 0f) => TableKit.Hidden(parent, name, x, y);

    public static Sprite Art(Node node, string sprite, Vector2 size, int depth, Color4? color = null) => TableKit.Art(node, sprite, size, depth, color);

    public static Sprite Art(Node parent, string name, string sprite, Vector2 size, int depth, float x = 0f, float y = 0f, Color4? color = null) =>
        TableKit.Art(parent, name, sprite, size, depth, x, y, color);

    public static Label Text(Node parent, string name, string text, int fontSize, Color4 color, Vector2 box, int depth, float x = 0f, float y = 0f,
        TextAlignment alignment = TextAlignment.Center) => TableKit.Text(parent, name, text, fontSize, color, box, depth, x, y, alignment);

    /// <summary>Makes <paramref name="node"/> clickable: a touch area over its widget, a press offset and the button.</summary>
    public static Button Clickable(Node node) => TableKit.Clickable(node);

    /// <summary>A painted button with a caption.</summary>
    public static Button PushButton(Node parent, string name, string sprite, string caption, Vector2 size, int depth, float x, float y, int fontSize = 22,
        Color4? ink = null) => TableKit.PushButton(parent, name, sprite, caption, size, depth, x, y, fontSize, ink ?? StudLook.Ink);

    /// <summary>
    /// A button whose first child is the face shown while it may be pressed and whose second child the face shown
    /// while it may not; the template shows the second, as a table does before its first turn.
    /// </summary>
    public static Button TwoFaceButton(Node parent, string name, string caption, Vector2 size, int depth, float x, float y, int fontSize) =>
        TableKit.TwoFaceButton(parent, name, caption, size, depth, x, y, fontSize, new TableKit.FaceInks(StudLook.Ink, StudLook.DimInk, StudLook.Gold));
}
