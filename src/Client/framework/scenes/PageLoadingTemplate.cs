using System.Numerics;
using Platform.Artwork.Cards;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Framework;

/// <summary>
/// Builds the page-loading overlay: a card table under a dark vignette with a fanned royal flush and chip stacks,
/// a turning chip beside "잠시만 기다려 주세요", a gold-trimmed tip plate with the tip in the label "loadign_text",
/// and a gold gauge with its share. It takes every press while shown and removes itself after
/// <see cref="ShownSeconds"/>, by then over the new scene.
/// </summary>
internal static class PageLoadingTemplate
{
    /// <summary>Seconds the overlay stays: the longest caller delay, the load and a moment of the new scene.</summary>
    public const float ShownSeconds = 1.5f;

    /// <summary>Above every scene's interface and the popups, as the scene is changing underneath.</summary>
    public const int SortingOrder = 200;

    public const string Headline = "잠시만 기다려 주세요";

    private const float CanvasWidth = 1280f;
    private const float CanvasHeight = 720f;
    private const float BarWidth = 760f;
    private const float BarY = -262f;
    private const float PlateY = -168f;
    private const float HeadlineY = -82f;
    private const float FanY = 112f;

    public static Node Build()
    {
        var root = new Node("page_loading");
        root.AddBehaviour(new Panel { UsesSortingOrder = true, SortingOrder = SortingOrder });
        var backdrop = Art(root, "bg", "Ingame_bg_5", new Vector2(CanvasWidth, CanvasHeight), depth: 0);
        backdrop.Node.AddBehaviour(new TouchArea());
        Art(root, "vignette", LoadingArtFamily.Vignette, new Vector2(CanvasWidth, CanvasHeight), depth: 1);
        Fan(Place(root, "fan", 0f, FanY));
        ChipStack(Place(root, "chips_left", -330f, FanY - 70f), ["common_chip_34", "common_chip_32", "common_chip_32", "common_chip_31"]);
        ChipStack(Place(root, "chips_right", 330f, FanY - 70f), ["common_chip_27", "common_chip_25", "common_chip_25"]);
        Headliner(root);
        TipPlate(root);
        Gauge(root);
        root.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.15, Ease = EaseKind.OutQuad });
        root.AddBehaviour(new AutoDisableObject { time = ShownSeconds, isDestory = true });
        return root;
    }

    /// <summary>A royal flush of spades fanned about a point below the cards, as a hand is held.</summary>
    private static void Fan(Node fan)
    {
        const float reach = 300f;
        int[] ranks = [10, 11, 12, 13, 1];
        for (int i = 0; i < ranks.Length; i++)
        {
            var arm = Place(fan, "arm_" + i, 0f, -reach);
            arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, (2 - i) * 8f);
            Art(arm, "card", CardFamily.FaceName(Suit.Spade, ranks[i]), new Vector2(134f, 178f), depth: 10 + i, y: reach);
        }
    }

    private static void ChipStack(Node stack, string[] chips)
    {
        for (int i = 0; i < chips.Length; i++)
        {
            Art(stack, "chip_" + i, chips[i], new Vector2(78f), depth: 5 + i, y: i * 9f);
        }
    }

    private static void Headliner(Node root)
    {
        var row = Place(root, "headline", 0f, HeadlineY);
        var spinner = Art(row, "spinner", "common_chip_25", new Vector2(46f), depth: 20, x: -128f);
        Text(row, "text", Headline, 30, PopupLook.TitleInk, new Vector2(340f, 40f), x: 34f);
        row.AddBehaviour(new LoadingScript { image = spinner.Node, timeStep = 0.08f, oneStepAngle = -30f });
    }

    private static void TipPlate(Node root)
    {
        var plate = Art(root, "tip_plate", LoadingArtFamily.Plate, new Vector2(920f, 92f), depth: 20, y: PlateY);
        var tag = Art(plate.Node, "tip_tag", LoadingArtFamily.Tag, new Vector2(76f, 34f), depth: 21, x: -386f);
        Text(tag.Node, "tip_tag_text", "TIP", 20, PopupLook.GoldButtonInk, new Vector2(70f, 28f), y: 1f, depth: 22);
        var tip = Text(plate.Node, PageLoadingOverlay.TipLabelName, "", 22, PopupLook.BodyInk, new Vector2(730f, 64f), x: 44f);
        tip.Overflow = LabelOverflow.ShrinkContent;
        tip.LineSpacing = 6f;
    }

    private static void Gauge(Node root)
    {
        var track = Art(root, "gauge", LoadingArtFamily.Track, new Vector2(BarWidth + 10f, 30f), depth: 20, y: BarY);
        var fill = Art(track.Node, "fill", LoadingArtFamily.Fill, new Vector2(BarWidth - 2f, 20f), depth: 21, x: -(BarWidth - 2f) / 2f, pivot: new Vector2(0f, 0.5f));
        var bar = track.Node.AddBehaviour(new ProgressBar());
        bar.Foreground = fill;
        var percent = Text(track.Node, "percent", "0%", 22, PopupLook.TitleInk, new Vector2(80f, 30f), x: BarWidth / 2f + 52f);
        track.Node.AddBehaviour(new LoadingGauge { Bar = bar, Percent = percent });
    }

    private static Node Place(Node parent, string name, float x, float y)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    private static Sprite Art(Node parent, string name, string sprite, Vector2 size, int depth, float x = 0f, float y = 0f, Vector2? pivot = null) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite
        {
            SpriteName = sprite,
            Size = size,
            Depth = depth,
            Pivot = pivot ?? new Vector2(0.5f),
            DrawMode = SpriteDrawMode.Sliced,
        });

    private static Label Text(Node parent, string name, string text, int fontSize, Color4 color, Vector2 box, float x = 0f, float y = 0f, int depth = 23) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = color,
            Size = box,
            Overflow = LabelOverflow.ShrinkContent,
            Alignment = TextAlignment.Center,
            Depth = depth,
        });
}
