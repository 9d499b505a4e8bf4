using System.Numerics;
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

/// <summary>The pieces the popup templates are built from, so every kind has the same parts in the same look.</summary>
internal static class PopupKit
{
    // Draw order inside one popup's panel.
    public const int DimDepth = -10;
    public const int ShadowDepth = -5;
    public const int CardDepth = 0;
    public const int RuleDepth = 2;
    public const int TextDepth = 3;
    public const int ButtonShadowDepth = 4;
    public const int ButtonDepth = 5;
    public const int CaptionDepth = 6;
    public const int CloseDepth = 7;

    private const float ButtonGap = 24f;
    private const float CardShadowMargin = 56f;
    private const float CardShadowDrop = 10f;
    private const float CloseSize = 52f;

    public static readonly Vector2 TopPivot = new(0.5f, 1f);
    public static readonly Vector2 CenterPivot = new(0.5f, 0.5f);

    /// <summary>A popup's root: the panel that orders and fades everything of the popup.</summary>
    public static Node Root(float y = 0f)
    {
        var root = new Node("popup");
        root.Transform.LocalPosition = new Vector3(0f, y, 0f);
        root.AddBehaviour(new Panel());
        return root;
    }

    public static Node Place(Node parent, string name, float x = 0f, float y = 0f)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    public static Sprite Art(Node parent, string name, string sprite, Vector2 size, int depth, Color4? color = null, float x = 0f, float y = 0f) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite
        {
            Atlas = PopupLook.Atlas,
            SpriteName = sprite,
            Size = size,
            Depth = depth,
            Color = color ?? Color4.White,
            DrawMode = SpriteDrawMode.Sliced,
        });

    public static Label Text(Node parent, string name, string text, int fontSize, Color4 color, Vector2 box, LabelOverflow overflow, Vector2 pivot,
        float x = 0f, float y = 0f, int depth = TextDepth) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = color,
            Size = box,
            Overflow = overflow,
            Pivot = pivot,
            Alignment = TextAlignment.Center,
            LineSpacing = PopupLook.BodyLineSpacing,
            Depth = depth,
        });

    /// <summary>Fades a node in and lets it grow slightly into place each time it is shown.</summary>
    public static void PopIn(Node node, float fromScale = 0.92f)
    {
        node.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.16, Ease = EaseKind.OutQuad });
        node.AddBehaviour(new ScaleTweener { From = new Vector3(fromScale, fromScale, 1f), To = Vector3.One, Duration = 0.22, Ease = EaseKind.OutBack });
    }

    /// <summary>The card of a box with its soft shadow; the layout keeps the shadow sized to the card.</summary>
    public static Sprite Card(Node root, string name, Vector2 size)
    {
        var card = Art(root, name, PopupArt.Card, size, CardDepth);
        Art(card.Node, "shadow", PopupArt.CardShadow, size + new Vector2(CardShadowMargin), ShadowDepth, y: -CardShadowDrop);
        return card;
    }

    /// <summary>Sizes a card's shadow to the card.</summary>
    public static void FitShadow(Sprite card)
    {
        if (card.Node.FindChild("shadow")?.GetBehaviour<Sprite>() is { } shadow)
        {
            shadow.Size = card.Size + new Vector2(CardShadowMargin);
        }
    }

    /// <summary>The title with the gold rule under it.</summary>
    public static Label Title(Node root, float cardWidth)
    {
        var title = Text(root, PopupNames.Title, "", PopupLook.TitleSize, PopupLook.TitleInk, new Vector2(cardWidth - 150f, 40f), LabelOverflow.ShrinkContent, CenterPivot);
        Art(title.Node, "rule", PopupArt.Rule, new Vector2(cardWidth - 80f, 2f), RuleDepth, y: -PopupBase.TITTLE_HEIGHT / 2f - 2f);
        return title;
    }

    /// <summary>
    /// The hidden group of <paramref name="count"/> buttons ("btn_count_N"), left to right, the first in gold. Each
    /// button's second child is its caption.
    /// </summary>
    public static Node ButtonRow(Node root, int count, float cardWidth)
    {
        var row = Place(root, PopupNames.ButtonGroup(count));
        float width = MathF.Min(count switch { 1 => 220f, 2 => 200f, _ => 180f }, (cardWidth - 60f - ButtonGap * (count - 1)) / count);
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * (width + ButtonGap);
            PushButton(row, "btn_" + i, Localize_manager.Localize(326, "확인"), primary: i == 0, width, x);
        }

        row.SetActive(false);
        return row;
    }

    public static Button PushButton(Node parent, string name, string caption, bool primary, float width, float x = 0f, float y = 0f)
    {
        var face = Art(parent, name, primary ? PopupArt.GoldButton : PopupArt.NavyButton, new Vector2(width, PopupLook.ButtonHeight), ButtonDepth, x: x, y: y);
        var node = face.Node;
        Art(node, "shadow", PopupArt.ButtonShadow, new Vector2(width + 28f, PopupLook.ButtonHeight + 28f), ButtonShadowDepth, y: -5f);
        Text(node, "label", caption, PopupLook.ButtonSize, primary ? PopupLook.GoldButtonInk : PopupLook.NavyButtonInk,
            new Vector2(width - 24f, PopupLook.ButtonHeight - 16f), LabelOverflow.ShrinkContent, CenterPivot, y: 2f, depth: CaptionDepth);
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }

    /// <summary>The hidden close button of the top-right corner.</summary>
    public static Node CloseButton(Node root)
    {
        var node = Art(root, PopupNames.CloseButton, PopupArt.Close, new Vector2(CloseSize), CloseDepth).Node;
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new PressOffset());
        node.AddBehaviour(new Button());
        node.SetActive(false);
        return node;
    }

    /// <summary>A full-screen shade that also takes every press, so what lies behind cannot be touched.</summary>
    public static Sprite Shade(Node node, Color4 color, int depth)
    {
        var shade = node.AddBehaviour(new Sprite
        {
            Atlas = PopupLook.Atlas,
            SpriteName = PopupArt.Dim,
            Size = new Vector2(PopupLook.DimWidth, PopupLook.DimHeight),
            Color = color,
            Depth = depth,
        });
        node.AddBehaviour(new TouchArea());
        return shade;
    }
}
