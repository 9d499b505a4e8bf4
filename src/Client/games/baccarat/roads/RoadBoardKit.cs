using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The parts every road board is drawn with: a road's ruled paper, clipped and dragged sideways when the road runs
/// past it; a counter with its coloured mark; and the six next-hand indicators under their banker and player heads.
/// </summary>
internal static class RoadBoardKit
{
    public static readonly Color4 Paper = Color4.FromBytes(0xF4, 0xF1, 0xE8, 0xFF);
    public static readonly Color4 Rule = Color4.FromBytes(0xC9, 0xC3, 0xB4, 0xFF);
    public static readonly Color4 Plate = Color4.FromBytes(0x06, 0x10, 0x22, 0xF4);

    /// <summary>
    /// A road's viewport: paper of <paramref name="columns"/> × <paramref name="rows"/> cells whose top-left cell's
    /// centre lies at <paramref name="firstCell"/>, and the returned parent of the dots, placed so that a dot the
    /// board puts at <paramref name="dotOrigin"/> (its formula for column 1, row 1) lands in that cell.
    /// </summary>
    public static Node Viewport(Node parent, string name, Vector2 firstCell, float cell, int columns, int rows, Vector2 dotOrigin, int panelDepth)
    {
        var size = new Vector2(columns * cell, rows * cell);
        var middle = firstCell + new Vector2((size.X - cell) / 2f, -(size.Y - cell) / 2f);
        Shape(parent, name + "_paper", size + new Vector2(4f, 4f), Paper, Rule, radius: 3f, depth: 2, x: middle.X, y: middle.Y);
        for (int c = 1; c < columns; c++)
        {
            Shape(parent, name + "_col" + c, new Vector2(1f, size.Y), Rule, radius: 0f, depth: 3, x: middle.X - (size.X / 2f) + (c * cell), y: middle.Y);
        }

        for (int r = 1; r < rows; r++)
        {
            Shape(parent, name + "_row" + r, new Vector2(size.X, 1f), Rule, radius: 0f, depth: 3, x: middle.X, y: middle.Y + (size.Y / 2f) - (r * cell));
        }

        var view = Place(parent, name + "_view", middle.X, middle.Y);
        view.AddBehaviour(new Panel { Depth = panelDepth, Clips = true, ClipSize = size });
        view.AddBehaviour(new TouchArea { FollowsWidget = false, Size = size });
        view.AddBehaviour(new ScrollView { Movement = ScrollMovement.Horizontal });
        view.AddBehaviour(new ViewportHome { Position = view.Transform.LocalPosition });
        var dots = Place(view, name, firstCell.X - middle.X - dotOrigin.X, firstCell.Y - middle.Y - dotOrigin.Y);
        return dots;
    }

    /// <summary>
    /// Back to the road's first column, wherever a drag or a scroll left it: the view's own place and clip restored,
    /// whatever dots it holds (a road narrower than its paper has no travel to measure a start by).
    /// </summary>
    public static void Rewind(ScrollView? view)
    {
        if (view?.Node.GetBehaviour<ViewportHome>() is not { } home)
        {
            view?.ResetPosition();
            return;
        }

        view.StopMoving();
        view.Node.Transform.LocalPosition = home.Position;
        if (view.Panel is { } panel)
        {
            panel.ClipOffset = Vector2.Zero;
        }
    }

    /// <summary>Where a road's viewport was laid out, for <see cref="Rewind"/>.</summary>
    private sealed class ViewportHome : Platform.Core.Behaviour
    {
        public Vector3 Position;
    }

    /// <summary>The scroll view a road's dots move in.</summary>
    public static ScrollView? ScrollOf(Node dots) => dots.Parent?.GetBehaviour<ScrollView>();

    /// <summary>A counter: a mark in its side's colour, a caption and the counter's label; the node holds all three.</summary>
    public static Label Counter(Node parent, string name, string sprite, string caption, float x, float y, int size, int depth)
    {
        var node = Place(parent, name, x, y);
        Place(node, "mark").AddBehaviour(new Sprite { SpriteName = sprite, Size = new Vector2(size + 4f, size + 4f), Depth = depth, Color = Color4.White });
        if (caption.Length > 0)
        {
            Words(node, "caption", caption, size - 2, Client.Startup.TitleLook.Muted, x: size, pivot: LeftPivot, depth: depth);
        }

        return Words(node, "value", "0", size, Client.Startup.TitleLook.Ink, x: caption.Length > 0 ? size + (caption.Length * (size - 2)) + 8f : size, pivot: LeftPivot, depth: depth);
    }

    /// <summary>The next-hand group: under a banker and a player head, the three roads' marks each side would draw.</summary>
    public static (Node Group, Sprite?[] Sprites) FourGun(Node parent, float x, float y, int depth)
    {
        var group = Place(parent, "FourGun", x, y);
        Shape(group, "plate", new Vector2(132f, 92f), Plate, Client.Startup.TitleLook.GoldDeep, radius: 10f, depth: depth);
        var sprites = new Sprite?[6];
        for (int side = 0; side < 2; side++)
        {
            float cx = side == 0 ? -32f : 32f;
            Place(group, side == 0 ? "banker" : "player", cx, 26f).AddBehaviour(new Sprite { SpriteName = side == 0 ? "Ingame_banker_icon" : "Ingame_player_icon", Size = new Vector2(24f, 24f), Depth = depth + 1, Color = Color4.White });
            for (int road = 0; road < 3; road++)
            {
                var sprite = Place(group, "spriteFourGun" + ((side * 3) + road), cx - 20f + (road * 20f), -14f)
                    .AddBehaviour(new Sprite { Size = new Vector2(16f, 16f), Depth = depth + 1, Color = Color4.White });
                sprite.Alpha = 0f;
                sprites[(side * 3) + road] = sprite;
            }
        }

        group.SetActive(false);
        return (group, sprites);
    }

    /// <summary>A board's button: a rimmed plate with its caption (none for a check box), touchable, greyed when disabled.</summary>
    public static Button Button(Node parent, string name, string caption, float x, float y, float width, float height, int depth)
    {
        var node = Shape(parent, name, new Vector2(width, height), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), Client.Startup.TitleLook.Gold, radius: 12f, depth: depth, x: x, y: y).Node;
        if (caption.Length > 0)
        {
            Words(node, "label", caption, 16, Client.Startup.TitleLook.Ink, depth: depth + 1);
        }

        node.AddBehaviour(new TouchArea { Size = new Vector2(width, height) });
        var button = node.AddBehaviour(new Button());
        button.DisabledColor = Color4.FromBytes(0x60, 0x60, 0x60, 0xFF);
        return button;
    }
}
