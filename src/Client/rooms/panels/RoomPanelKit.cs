using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>The look shared by the room panels: a dimmed card, framed buttons, marks and row lists.</summary>
internal static class RoomPanelKit
{
    public const float RowHeight = 40f;

    /// <summary>Rows a list shows before it scrolls.</summary>
    public const int VisibleRows = 5;

    private const int ListPanelDepth = 40;

    // Above the game pages' channel lists, which are panels of their own at 20, and below the popup container's dim,
    // so that a box or toast a room panel opens still comes over it.
    private const int LayerDepth = MessageBoxContainer.DimDepth - 5;
    public static readonly Color4 ButtonFill = Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0);
    public static readonly Color4 ListFill = Color4.FromBytes(0x0A, 0x14, 0x28, 0xFF);

    /// <summary>
    /// The one panel every room panel (create-room, buy-in, friend and one-to-one) is built under: without it they
    /// would draw in the lobby's root panel, under the game page they open over, whose channel cards would show
    /// through their dim and take its presses.
    /// </summary>
    public static Node Layer(Node ui)
    {
        var layer = Place(ui, "room_panels");
        layer.AddBehaviour(new Panel { Depth = LayerDepth });
        return layer;
    }

    /// <summary>A hidden panel: the dim over the lobby, a card and its caption.</summary>
    public static Node Card(Node root, string name, string caption, int depth, float width = 560f, float height = 380f)
    {
        var panel = Place(root, name);
        Dim(panel, depth);
        Shape(panel, "card", new Vector2(width, height), TitleLook.FeltDeep, TitleLook.Gold, radius: 18f, depth: depth + 1);
        Words(panel, "title", caption, 26, TitleLook.LogoInk, y: (height / 2f) - 30f, depth: depth + 3);
        panel.SetActive(false);
        return panel;
    }

    public static Node Button(Node parent, string name, string caption, float x, float y, int depth, float width = 130f)
    {
        var node = Shape(parent, name, new Vector2(width, 44f), ButtonFill, TitleLook.Gold, radius: 12f, depth: depth + 3, x: x, y: y).Node;
        Words(node, "label", caption, 18, TitleLook.Ink, depth: depth + 4);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, 44f) });
        node.AddBehaviour(new Button());
        return node;
    }

    /// <summary>A frame over the chosen option.</summary>
    public static Node Marker(Node parent, string name, float x, float y, int depth, float width = 134f) =>
        Shape(parent, name, new Vector2(width + 4f, 48f), Color4.Clear, TitleLook.LogoInk, radius: 12f, depth: depth + 5, x: x, y: y).Node;

    /// <summary>
    /// A hidden, clipped column that scrolls when it holds more rows than it shows; a grid hangs its rows
    /// downwards from its top, one row high each. It draws over the panels of the lobby's root.
    /// </summary>
    public static Node Column(Node parent, string name, float x, float y, float width = 440f)
    {
        var height = VisibleRows * RowHeight;
        var list = Place(parent, name, x, y - (RowHeight / 2f));
        var clipCentre = new Vector2(0f, -(height - RowHeight) / 2f);
        list.AddBehaviour(new Panel { Depth = ListPanelDepth, Clips = true, ClipSize = new Vector2(width, height), ClipOffset = clipCentre });
        list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(width, height), Center = clipCentre });
        list.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        list.AddBehaviour(new Grid { CellHeight = RowHeight, MaxPerLine = 1, SkipInactive = true });
        list.SetActive(false);
        return list;
    }

    /// <summary>One list row: a framed box with its label, pressable.</summary>
    public static Node Row(string name, int depth, float width = 260f)
    {
        var node = new Node(name);
        node.AddBehaviour(new ShapeWidget { Size = new Vector2(width, RowHeight - 2f), Fill = ListFill, Rim = TitleLook.GoldDeep, Radius = 6f, Depth = depth });
        Words(node, "label", "", 18, TitleLook.Ink, depth: depth + 1);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, RowHeight - 2f) });
        node.AddBehaviour(new Button());
        return node;
    }
}
