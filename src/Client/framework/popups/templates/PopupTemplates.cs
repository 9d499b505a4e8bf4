using System.Numerics;
using Client.Services;
using Platform.Core;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Tweening;
using static Client.Framework.PopupKit;

namespace Client.Framework;

/// <summary>
/// Builds the popup templates under "CommonUI/": one per box kind, the loading overlay that serves all four
/// overlays, and the blocker each screen lock places in the screen locker. Box kinds share one card recipe with
/// the children the factory looks up (title, body, the hidden button groups, the hidden close button); the kinds
/// the sizing behaviour knows grow with their text, the others keep a fixed card.
/// </summary>
public static class PopupTemplates
{
    /// <summary>The blocker of one screen lock, registered by the name the network manager looks up.</summary>
    public const string LockBlockerPath = "emptyLockScreen";

    /// <summary>
    /// Where the toast and the notice banner sit: a toast low enough to clear the bottom edge of a box as tall as the
    /// login box, the banner high enough to clear its top, so neither covers a box's buttons.
    /// </summary>
    public const float ToastY = -250f, NoticeY = 284f;
    private const float TimeLapseY = 190f;
    private const int OverlayDepth = 1000;
    private const int NoticeDepth = 150;

    private static readonly CardRecipe[] Cards =
    [
        new(MESSAGE_TYPE.S, 540f, null, 2),
        new(MESSAGE_TYPE.M, 660f, null, 3, FullDim: true),
        new(MESSAGE_TYPE.L, 820f, null, 3),
        new(MESSAGE_TYPE.MEMBER_L, 820f, 520f, 2),
        new(MESSAGE_TYPE.LOGIN, 620f, 420f, 2),
        new(MESSAGE_TYPE.SET_NICKNAME, 600f, 360f, 2),
        new(MESSAGE_TYPE.COUPON, 600f, 360f, 2),
        new(MESSAGE_TYPE.SHOP_INFO, 700f, 460f, 2),
        new(MESSAGE_TYPE.SEARCH_FRIEND, 600f, 360f, 2),
        new(MESSAGE_TYPE.LOGOUT, 540f, 300f, 2),
        new(MESSAGE_TYPE.LETTER, 760f, 520f, 2),
        new(MESSAGE_TYPE.TIMEBONUS, 620f, null, 2),
        new(MESSAGE_TYPE.MOVIEDONE, 620f, null, 2),
        new(MESSAGE_TYPE.ALLIN, 620f, 300f, 2),
        new(MESSAGE_TYPE.EVENT, 860f, 540f, 2),
        new(MESSAGE_TYPE.STARTPACK, 640f, 420f, 2),
        new(MESSAGE_TYPE.SHOP_ETC_INFO, 700f, 420f, 2),
    ];

    /// <summary>Registers every popup template in <paramref name="library"/>.</summary>
    public static void Register(TemplateLibrary library)
    {
        foreach (var recipe in Cards)
        {
            library.Register(PopupNames.TemplatePath(recipe.Type)!, () => BuildCard(recipe));
        }

        library.Register(PopupNames.TemplatePath(MESSAGE_TYPE.XS)!, BuildToast);
        library.Register(PopupNames.TemplatePath(MESSAGE_TYPE.NOTICE)!, BuildNotice);
        library.Register(PopupNames.TemplatePath(MESSAGE_TYPE.TIMELAPS)!, BuildTimeLapse);
        library.Register(UI_OBJ_Handler.OverlayTemplatePath, BuildOverlay);
        library.Register(LockBlockerPath, BuildLockBlocker);
    }

    private static Node BuildCard(CardRecipe recipe)
    {
        bool sized = recipe.FixedHeight is null;
        // A sized card starts at the height of a one-line body; the sizing behaviour fits it when the box starts.
        float height = recipe.FixedHeight ?? PopupBase.TITTLE_HEIGHT + PopupBase.BUTTON_HEIGHT + PopupBase.PADDING * 4 + 32f;
        var root = Root();
        var card = Card(root, PopupNames.Background(recipe.Type) ?? "bg", new Vector2(recipe.Width, height));
        if (recipe.FullDim)
        {
            // The second child: a full-screen shade behind the card, shown for a box that hides the scene.
            var dim = Place(root, "full_dim");
            Shade(dim, PopupLook.Dim, DimDepth);
            dim.SetActive(false);
        }

        var title = Title(root, recipe.Width);
        float bodyHeight = sized ? 32f : height - PopupBase.TITTLE_HEIGHT - PopupBase.BUTTON_HEIGHT - PopupBase.PADDING * 4;
        var body = Text(root, PopupNames.Body, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(recipe.Width - 90f, bodyHeight),
            sized ? LabelOverflow.ResizeHeight : LabelOverflow.ShrinkContent, TopPivot);
        var layout = new PopupCardLayout { Card = card, Title = title.Node, Body = body.Node, Close = CloseButton(root) };
        for (int count = 1; count <= recipe.MaxButtons; count++)
        {
            layout.ButtonRows.Add(ButtonRow(root, count, recipe.Width));
        }

        if (sized)
        {
            var fitting = new PopupBase { messageType = recipe.Type, title = title, body = body, bg = card };
            fitting.buttons.AddRange(layout.ButtonRows);
            root.AddBehaviour(fitting);
        }

        root.AddBehaviour(layout);
        layout.Arrange();
        PopIn(root);
        return root;
    }

    /// <summary>The toast: a dark pill low on the screen that grows with its text; its content pops in when shown.</summary>
    private static Node BuildToast()
    {
        var root = Root(ToastY);
        root.AddBehaviour(new MessageBoxAutoDestory());
        var bg = Art(root, PopupNames.Background(MESSAGE_TYPE.XS)!, PopupArt.Toast, new Vector2(640f, 96f), CardDepth);
        Text(bg.Node, PopupNames.ToastText, "", PopupLook.ToastSize, PopupLook.BodyInk, new Vector2(580f, 28f), LabelOverflow.ResizeHeight, CenterPivot);
        PopIn(bg.Node, fromScale: 0.9f);
        root.AddBehaviour(new PopupBase { messageType = MESSAGE_TYPE.XS });
        return root;
    }

    /// <summary>The server notice: a gold-trimmed plate at the top with a "공지" tag, sliding down into place.</summary>
    private static Node BuildNotice()
    {
        var root = Root(NoticeY);
        root.GetBehaviour<Panel>()!.Depth = NoticeDepth;
        root.AddBehaviour(new MessageBoxAutoDestory());
        Art(root, PopupNames.Background(MESSAGE_TYPE.NOTICE)!, PopupArt.Plate, new Vector2(920f, 92f), CardDepth);
        var tag = Art(root, "tag", PopupArt.Tag, new Vector2(84f, 36f), TextDepth, x: -380f);
        Text(tag.Node, "tag_text", "공지", 20, PopupLook.GoldButtonInk, new Vector2(80f, 28f), LabelOverflow.ShrinkContent, CenterPivot, y: 1f, depth: CaptionDepth);
        Text(root, PopupNames.NoticeText, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(720f, 30f), LabelOverflow.ResizeHeight, CenterPivot, x: 50f);
        root.AddBehaviour(new PopupBase { messageType = MESSAGE_TYPE.NOTICE });
        root.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.2, Ease = EaseKind.OutQuad });
        root.AddBehaviour(new PositionTweener { From = new Vector3(0f, NoticeY + 40f, 0f), To = new Vector3(0f, NoticeY, 0f), Duration = 0.3, Ease = EaseKind.OutCubic });
        return root;
    }

    /// <summary>The play-time notice of the tables: a small plate near the top.</summary>
    private static Node BuildTimeLapse()
    {
        var root = Root(TimeLapseY);
        var bg = Art(root, PopupNames.Background(MESSAGE_TYPE.TIMELAPS)!, PopupArt.Plate, new Vector2(600f, 92f), CardDepth);
        Text(root, PopupNames.TimeLapseText, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(540f, 30f), LabelOverflow.ResizeHeight, CenterPivot);
        root.AddBehaviour(new PopupBase { messageType = MESSAGE_TYPE.TIMELAPS, bg = bg });
        PopIn(root);
        return root;
    }

    /// <summary>The loading overlay: a light shade that takes every press, and a stepping spinner on a dark disc.</summary>
    private static Node BuildOverlay()
    {
        var root = Root();
        root.GetBehaviour<Panel>()!.Depth = OverlayDepth;
        // On a child of its own: a widget's alpha carries down to the nodes under it.
        Shade(Place(root, "shade"), PopupLook.OverlayShade, DimDepth);
        Art(root, "disc", PopupArt.SpinnerDisc, new Vector2(128f), CardDepth);
        var spinner = Art(root, "spinner", PopupArt.Spinner, new Vector2(72f), TextDepth).Node;
        Text(root, "caption", "잠시만 기다려 주세요", 20, PopupLook.BodyInk, new Vector2(400f, 28f), LabelOverflow.ShrinkContent, CenterPivot, y: -92f);
        root.AddBehaviour(new LoadingScript { image = spinner });
        root.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.2, Ease = EaseKind.OutQuad });
        return root;
    }

    /// <summary>One screen lock: an invisible area over the whole canvas that takes every press.</summary>
    private static Node BuildLockBlocker()
    {
        var blocker = new Node("blocker");
        blocker.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(PopupLook.DimWidth, PopupLook.DimHeight) });
        return blocker;
    }

    /// <summary>
    /// A card kind: its width, its fixed height (null for a card that grows with its body text), button groups
    /// "btn_count_1" up to <c>MaxButtons</c>, and whether the full-screen shade is its second child.
    /// </summary>
    private sealed record CardRecipe(MESSAGE_TYPE Type, float Width, float? FixedHeight, int MaxButtons, bool FullDim = false);
}
