/*
 * Builds the few kinds of node that the Badugi templates assemble their screens from, and holds
 * the colours and depths they share. Node makes a placed child, Picture and Words hang one sprite
 * or label on such a child, and Press and OnOff combine these into buttons. Callers use the
 * returned node or behaviour to attach click handlers and further children; nothing is kept
 * between calls.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

/// <summary>The Badugi screen's inks, depths and the few kinds of node it is built from.</summary>
internal static class BadugiKit
{
    /// <summary>
    /// Callers add small offsets to these bases, so the gap to the next base limits how many layers
    /// an area can stack: a seat's marks reaching SeatDepth + 10 stand at 30, still under the bar's
    /// 40.
    /// </summary>
    public const int FeltDepth = 0;
    public const int TableDepth = 10;
    public const int SeatDepth = 20;
    public const int BarDepth = 40;
    public const int MenuDepth = 90;
    public const int PopupDepth = 80;
    public const int LockDepth = 900;

    public static readonly Color4 Ink = Color4.FromBytes(240, 242, 250);
    public static readonly Color4 DimInk = Color4.FromBytes(150, 158, 180);
    public static readonly Color4 Gold = Color4.FromBytes(255, 214, 106);
    public static readonly Color4 GoldInk = Color4.FromBytes(60, 36, 6);
    public static readonly Color4 Shade = Color4.FromBytes(8, 10, 22, 200);

    /// <summary>A taken seat's plate, opaque over the empty chair.</summary>
    public static readonly Color4 Plate = Color4.FromBytes(20, 24, 48);

    /// <summary>
    /// The position is relative to the parent, and a hidden node keeps its children out of sight
    /// whatever their own state.
    /// </summary>
    public static Node Node(Node parent, string name, float x = 0f, float y = 0f, bool shown = true)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        node.SetActive(shown);
        return node;
    }

    /// <summary>
    /// Without a tint the sprite is drawn in white, which leaves its own colours unchanged.
    /// </summary>
    public static Sprite Picture(Node parent, string name, string sprite, Vector2 size, int depth, float x = 0f, float y = 0f, Color4? tint = null) =>
        Node(parent, name, x, y).AddBehaviour(new Sprite { SpriteName = sprite, Size = size, Depth = depth, Color = tint ?? Color4.White, DrawMode = SpriteDrawMode.Sliced });

    /// <summary>
    /// Text too long for the box is shrunk to fit. The pivot is the box's centre, so alignment
    /// moves text only inside the box: right-aligned in a 140 wide box, it ends 70 right of x.
    /// </summary>
    public static Label Words(Node parent, string name, string text, int size, Color4 ink, Vector2 box, int depth, float x = 0f, float y = 0f,
        TextAlignment alignment = TextAlignment.Center) =>
        Node(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text, FontSize = size, Color = ink, Size = box, Overflow = LabelOverflow.ShrinkContent, Pivot = new Vector2(0.5f, 0.5f),
            Alignment = alignment, Depth = depth,
        });

    /// <summary>A pressable picture with a caption.</summary>
    public static Button Press(Node parent, string name, string sprite, string caption, Vector2 size, int depth, float x, float y, int fontSize = 20, Color4? ink = null)
    {
        var face = Picture(parent, name, sprite, size, depth, x, y);
        // An empty caption makes no "label" child, which leaves the face free for a caller's own
        // texts or icon.
        if (caption.Length > 0)
        {
            Words(face.Node, "label", caption, fontSize, ink ?? Ink, size - new Vector2(14f, 8f), depth + 1);
        }

        face.Node.AddBehaviour(new TouchArea());
        face.Node.AddBehaviour(new PressOffset());
        return face.Node.AddBehaviour(new Button());
    }

    /// <summary>A button whose child "on" is its usable face and "off" its resting one; the "off" face shows first.</summary>
    public static Button OnOff(Node parent, string name, string caption, Vector2 size, int depth, float x, float y, int fontSize = 20)
    {
        var node = Node(parent, name, x, y);
        // The holder has no sprite of its own to take a size from, so the area is sized here and
        // stays the same whichever face shows.
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = size });
        var on = Picture(node, "on", "Ingame_btn_ingame_ui2", size, depth);
        Words(on.Node, "caption", caption, fontSize, Ink, size - new Vector2(12f, 10f), depth + 1);
        on.Node.SetActive(false);
        var off = Picture(node, "off", "Ingame_btn_ingame_ui_off", size, depth);
        Words(off.Node, "caption", caption, fontSize, DimInk, size - new Vector2(12f, 10f), depth + 1);
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }
}
