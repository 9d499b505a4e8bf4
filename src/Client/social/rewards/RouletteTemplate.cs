using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The reward wheel's template: a dimmed screen with two wheels side by side, each with six segment labels on the
/// painted wheel, a pointer zone at its top and its result groups, the spin button between them, the coin burst and
/// the total, and the popup group (video offer at child 0, reward notice at 1, the odds panel at 2).
/// </summary>
internal static class RouletteTemplate
{
    public const string Path = "Lobby/Roulette";

    /// <summary>Above the lobby's panels and its reward screens, below the boxes and toasts.</summary>
    public const int Depth = 40;

    private const float WheelSize = 360f;
    private const float SegmentRadius = 118f;
    private const float SideX = 290f;
    private const float WheelY = -10f;
    private static readonly Color4 Plate = Color4.FromBytes(0x0B, 0x16, 0x30, 0xF2);

    public static Template Register(World world) =>
        world.Templates.Find(Path) ?? world.Templates.Register(Path, Build);

    private static Node Build()
    {
        var root = new Node("Roulette");
        root.AddBehaviour(new Panel { Depth = Depth });
        Shape(root, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0xB4), radius: 0f, depth: 0);
        root.AddBehaviour(new TouchArea { Size = new Vector2(1280f, 720f) });
        var wheels = Place(root, "timebonus_roulette");
        Place(wheels, "bg").AddBehaviour(new Sprite { SpriteName = RouletteArt.TimeBonusFrame, Size = new Vector2(1160f, 640f), Depth = 1, DrawMode = SpriteDrawMode.Sliced });
        var title = Words(wheels, "sub_title", "타임 보너스", 30, TitleLook.LogoInk, y: 246f, depth: 6).Node;
        title.SetActive(false);
        Words(root, "Left_Up_text", "칩", 26, TitleLook.Gold, x: -SideX, y: 222f, depth: 6);
        Words(root, "Right_Up_text", "골드", 26, TitleLook.Gold, x: SideX, y: 222f, depth: 6);
        Side(wheels, "left", "roulette_left", "left_result", "LeftColl", -SideX);
        Side(wheels, "right", "roulette_right", "right_result", "RightColl", SideX);
        SpinButton(wheels);
        Coins(wheels);
        Total(wheels);
        Popups(root);
        root.AddBehaviour<Roulette>();
        return root;
    }

    private static void Side(Node wheels, string name, string wheelName, string resultName, string pointerName, float x)
    {
        var side = Place(wheels, name, x, WheelY);
        var wheel = Place(side, wheelName);
        for (var i = 0; i < RouletteParts.Segments; i++)
        {
            Segment(wheel, i);
        }

        var effect = Place(wheel, "roulette_effect");
        effect.AddBehaviour(new ShapeWidget { Size = new Vector2(WheelSize + 16f), Fill = TitleLook.LogoInk.WithAlpha(0.18f), Radius = (WheelSize + 16f) / 2f, Depth = 2 });
        effect.SetActive(false);
        Place(wheel, "bg0").AddBehaviour(new Sprite { SpriteName = RouletteArt.Wheel, Size = new Vector2(WheelSize), Depth = 2 });
        wheel.AddBehaviour<WheelTurner>();
        Place(side, "center").AddBehaviour(new Sprite { SpriteName = RouletteArt.Hub, Size = new Vector2(96f), Depth = 5 });
        Pointer(side, pointerName);
        Result(side, "roulette_result", resultName, unit: false);
        Result(side, "roulette_result2", resultName, unit: true);
    }

    /// <summary>Segment i sits i × 60° round from the top, its label reading outwards, a box for the pointer to meet.</summary>
    private static void Segment(Node wheel, int index)
    {
        float degrees = index * 360f / RouletteParts.Segments;
        float radians = degrees * MathF.PI / 180f;
        var segment = Words(wheel, $"segment{index}", "", 22, Color4.White, x: -SegmentRadius * MathF.Sin(radians), y: SegmentRadius * MathF.Cos(radians), depth: 4).Node;
        segment.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        segment.Tag = RouletteColl.SegmentTag;
        var glow = Place(segment, "effect");
        glow.AddBehaviour(new ShapeWidget { Size = new Vector2(110f, 44f), Fill = TitleLook.LogoInk.WithAlpha(0.45f), Radius = 18f, Depth = 3 });
        glow.SetActive(false);
        // The painted wheel carries a star in every slice; a plate under the amount keeps it legible over one. It
        // follows the effect, the segment's first child, and so draws over it where they meet.
        Place(segment, "plate").AddBehaviour(new ShapeWidget { Size = new Vector2(96f, 34f), Fill = Plate.WithAlpha(0.72f), Radius = 14f, Depth = 3 });
        segment.AddBehaviour(new TriggerBox2D { Size = new Vector2(40f, 40f) });
    }

    /// <summary>The pointer over the wheel's top, with the zone its segments tick through.</summary>
    private static void Pointer(Node side, string name)
    {
        const float pointerY = WheelSize / 2f - 6f;
        var pointer = Place(side, name, y: pointerY);
        pointer.AddBehaviour(new PointerWidget { Size = new Vector2(36f, 30f), Fill = TitleLook.LogoInk, Depth = 6 });
        // The zone sits on the ring the segment labels turn on, straight under the pointer.
        pointer.AddBehaviour(new TriggerBox2D { Size = new Vector2(24f, 60f), Offset = new Vector2(0f, SegmentRadius - pointerY) });
        pointer.AddBehaviour<RouletteColl>();
    }

    private static void Result(Node side, string group, string labelName, bool unit)
    {
        var holder = Shape(side, group, new Vector2(300f, 56f), Plate, TitleLook.GoldDeep, radius: 28f, depth: 6, y: -WheelSize / 2f - 44f).Node;
        var label = Words(holder, labelName, "", 26, TitleLook.LogoInk, depth: 7);
        if (unit)
        {
            Place(label.Node, "img_money", x: 96f).AddBehaviour(new Sprite { SpriteName = "NONE", Size = new Vector2(28f), Depth = 7 });
        }

        holder.SetActive(false);
    }

    private static void SpinButton(Node wheels)
    {
        var spin = Place(wheels, "bt_spin", y: WheelY);
        var look = Place(spin, "Background").AddBehaviour(new Sprite { SpriteName = RouletteArt.Spin, Size = new Vector2(120f), Depth = 6 });
        spin.AddBehaviour(new TouchArea { Size = new Vector2(120f) });
        spin.AddBehaviour(new Button { TintTarget = look, HoverScale = 1.04f, PressedScale = 0.96f });
    }

    private static void Coins(Node wheels)
    {
        var coins = Place(wheels, "particle_coin");
        for (var i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f;
            Place(coins, $"coin{i}", 200f * MathF.Cos(angle), 120f * MathF.Sin(angle) + WheelY)
                .AddBehaviour(new Sprite { SpriteName = "common_coin", Size = new Vector2(44f), Depth = 8 });
        }

        coins.SetActive(false);
    }

    private static void Total(Node wheels)
    {
        var total = Shape(wheels, "result_total", new Vector2(420f, 64f), Plate, TitleLook.Gold, radius: 32f, depth: 8, y: -282f).Node;
        var label = Words(total, "total_reward", "", 30, TitleLook.LogoInk, depth: 9);
        Place(label.Node, "img_money", x: 130f).AddBehaviour(new Sprite { SpriteName = "NONE", Size = new Vector2(32f), Depth = 9 });
        total.SetActive(false);
    }

    private static void Popups(Node root)
    {
        var popups = Place(root, "roulette_popup");
        // Its own panel above the wheel's: the cards sit under the kit's buttons (depth 4 to 6), not over them.
        popups.AddBehaviour(new Panel { Depth = Depth + 1 });
        var offer = Card(popups, "movie_chance_popup", "동영상을 시청하고 보상을 한 번 더 받으시겠습니까?");
        Small(offer, "bt_no", "아니오", 180f, -110f, -80f);
        Small(offer, "bt_ok", "예", 180f, 110f, -80f, primary: true);
        var done = Card(popups, "movie_done_popup", "");
        Words(done, "title", "", 28, TitleLook.Gold, y: 90f, depth: 12);
        Small(done, "bt_close", Localize_manager.Localize(326, "확인"), 180f, 0f, -80f, primary: true);
        var odds = Card(popups, "percentage_popup", "");
        Small(odds, "bt_close", Localize_manager.Localize(326, "확인"), 180f, 0f, -80f, primary: true);
        popups.SetActive(false);
    }

    /// <summary>A popup card of the group, hidden; the group shows one by its place.</summary>
    private static Node Card(Node popups, string name, string body)
    {
        var card = Shape(popups, name, new Vector2(560f, 280f), TitleLook.FieldFill, TitleLook.Gold, radius: 24f, depth: 1).Node;
        card.AddBehaviour(new TouchArea { Size = new Vector2(560f, 280f) });
        Box(card, "body", body, 22, TitleLook.Ink, new Vector2(500f, 110f), y: 20f, depth: 12);
        card.SetActive(false);
        return card;
    }
}
