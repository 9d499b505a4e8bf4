using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;

namespace Client.Startup;

/// <summary>The pieces the splash and title screens are built from, in the popups' style where they share a part.</summary>
internal static class TitleKit
{
    public static readonly Vector2 CenterPivot = new(0.5f, 0.5f);
    public static readonly Vector2 LeftPivot = new(0f, 0.5f);
    public static readonly Vector2 RightPivot = new(1f, 0.5f);

    private const float CheckTouchWidth = 300f;

    public static Node Place(Node parent, string name, float x = 0f, float y = 0f) => PopupKit.Place(parent, name, x, y);

    /// <summary>A label that sizes itself to its text.</summary>
    public static Label Words(Node parent, string name, string text, int size, Color4 color, float x = 0f, float y = 0f, Vector2? pivot = null, int depth = 10) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Depth = depth,
            Overflow = LabelOverflow.ResizeFreely,
            Pivot = pivot ?? CenterPivot,
        });

    /// <summary>A label in a fixed box, wrapped and shrunk to fit.</summary>
    public static Label Box(Node parent, string name, string text, int size, Color4 color, Vector2 box, float x = 0f, float y = 0f,
        TextAlignment alignment = TextAlignment.Center, LabelOverflow overflow = LabelOverflow.ShrinkContent, int depth = 10) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Depth = depth,
            Size = box,
            Overflow = overflow,
            Alignment = alignment,
            LineSpacing = 6f,
        });

    public static ShapeWidget Shape(Node parent, string name, Vector2 size, Color4 fill, Color4? rim = null, float radius = 12f, int depth = 0,
        float x = 0f, float y = 0f) =>
        Place(parent, name, x, y).AddBehaviour(new ShapeWidget { Size = size, Fill = fill, Rim = rim ?? Color4.Clear, Radius = radius, Depth = depth });

    public static Button PushButton(Node parent, string name, string caption, bool primary, float width = TitleLook.ButtonWidth, float x = 0f, float y = 0f) =>
        PopupKit.PushButton(parent, name, caption, primary, width, x, y);

    /// <summary>A box with a tick (its child "tick") and a caption, touchable over both; what a press does is the caller's.</summary>
    public static Node TickBox(Node parent, string name, string caption, float x, float y)
    {
        var box = Shape(parent, name, new Vector2(30f), TitleLook.FieldFill, TitleLook.Gold, radius: 7f, depth: 4, x: x, y: y);
        Place(box.Node, "tick").AddBehaviour(new TickWidget { Size = new Vector2(30f), Color = TitleLook.Gold, Depth = 5 });
        Words(box.Node, "caption", caption, TitleLook.CaptionSize, TitleLook.Ink, x: 26f, pivot: LeftPivot, depth: 5);
        // The touch area covers the caption too, as players tap the words as often as the box.
        box.Node.AddBehaviour(new TouchArea { Size = new Vector2(CheckTouchWidth, 40f), Center = new Vector2(CheckTouchWidth / 2f - 20f, 0f) });
        return box.Node;
    }

    /// <summary>A check box whose toggle shows the tick while it is on.</summary>
    public static Toggle CheckBox(Node parent, string name, string caption, float x, float y, bool on = false)
    {
        var box = TickBox(parent, name, caption, x, y);
        return box.AddBehaviour(new Toggle { OnLook = box.FindChild("tick"), Value = on });
    }

    /// <summary>A text field with its caption on the left.</summary>
    public static TextInput Field(Node parent, string name, string caption, float y, bool password, float width = 300f, float height = 48f)
    {
        Words(parent, name + "_caption", caption, TitleLook.CaptionSize, TitleLook.Muted, x: -width / 2f - 20f, y: y, pivot: RightPivot, depth: 4);
        var frame = Shape(parent, name, new Vector2(width, height), TitleLook.FieldFill, TitleLook.FieldRim, radius: 10f, depth: 3, y: y);
        frame.Node.AddBehaviour(new TouchArea());
        var text = Box(frame.Node, "text", "", 22, TitleLook.Ink, new Vector2(width - 28f, 30f), alignment: TextAlignment.Left,
            overflow: LabelOverflow.ClampContent, depth: 5);
        text.Pivot = CenterPivot;
        return frame.Node.AddBehaviour(new TextInput { Label = text, IsPassword = password });
    }

    /// <summary>A node made hidden, for a panel or template a screen shows later.</summary>
    public static Node Hidden(Node parent, string name)
    {
        var node = Place(parent, name);
        node.SetActive(false);
        return node;
    }

    /// <summary>A push button drawn at four fifths of the usual size, for the lesser actions of a list or a panel.</summary>
    public static Button Small(Node parent, string name, string caption, float width, float x, float y, bool primary = false)
    {
        var button = PushButton(parent, name, caption, primary, width, x, y);
        button.Node.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return button;
    }

    /// <summary>A full-canvas layer that darkens what is behind and takes every press meant for it.</summary>
    public static void Dim(Node parent, int depth) => PopupKit.Shade(Place(parent, "dim"), PopupLook.Dim, depth);
}
