/*
 * Registers the gold and club lottery popups with a world and builds their node tree. Register
 * stores two factories under the names that LotteryPage.Open looks up, so it has to run before a
 * page can be opened, and it adds LotteryArt, which paints the effect pictures named here. Build
 * creates both faces and hands their nodes to a LotteryPage through its public fields. The texts,
 * the ticket picture and the choice of effect are left to LotteryPage.Init, which runs after the
 * build.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// The two lottery page templates, made in code: a card with the ticket face (the ticket over its start effect)
/// and the result face (the amount over its result effect), the card itself as the reveal trigger and a close
/// button in its corner. The club page differs only by its green rim.
/// </summary>
public static class LotteryPageTemplates
{
    private static readonly Vector2 CardSize = new(600f, 420f);
    private static readonly Vector2 TicketSize = new(360f, 180f);
    /// <summary>
    /// Larger than the card is high: the art fades out at 0.48 of its size, about 250 units from
    /// the middle, while the card ends 210 above and below, so the glow reaches past its long
    /// edges.
    /// </summary>
    private static readonly Vector2 EffectSize = new(520f);
    private static readonly Color4 ClubRim = Color4.FromBytes(0x4C, 0xD0, 0x82);
    private static readonly Color4 AmountPlate = Color4.FromBytes(0x06, 0x0C, 0x1A, 0xD8);

    /// <summary>
    /// Repeated calls for one world add nothing. Testing the gold name is enough for both templates
    /// because they are registered together.
    /// </summary>
    public static void Register(World world)
    {
        if (!world.Templates.Contains(LotteryPage.GoldTemplate))
        {
            world.Templates.Register(LotteryPage.GoldTemplate, () => Build(PopupLook.GoldLight));
            world.Templates.Register(LotteryPage.ClubTemplate, () => Build(ClubRim));
        }

        var sprites = world.Ui().Sprites;
        // Checked apart from the templates, since the sprite source is held by the UI's sprite
        // collection and may be present or absent independently.
        if (!sprites.HasSource<LotteryArt>())
        {
            sprites.AddSource(new LotteryArt());
        }
    }

    private static Node Build(Color4 rim)
    {
        var root = PopupKit.Root();
        var page = root.AddBehaviour<LotteryPage>();
        var card = PopupKit.Card(root, nameof(LotteryPage.eventTrigger), CardSize);
        // The rim colour tints the whole card by a quarter; ClubRim turns white into about (210,
        // 243, 224).
        card.Color = Color4.Lerp(Color4.White, rim, 0.25f);
        card.Node.AddBehaviour(new TouchArea());
        // Init subscribes to both the click and the drag end of this listener, so either gesture
        // on the card reveals the result.
        page.eventTrigger = EventListener.On(card.Node);

        var start = PopupKit.Place(root, "startPage");
        page.startPage = start;
        // Both grades' effects are built into each face because the grade is known only in Init,
        // which switches on the one that matches.
        page.bStartEffect = Effect(start, nameof(LotteryPage.bStartEffect), LotteryArt.SilverStart, 20f);
        page.pStartEffect = Effect(start, nameof(LotteryPage.pStartEffect), LotteryArt.GoldStart, 20f);
        page.sprite = PopupKit.Place(start, "sprite", y: 20f).AddBehaviour(new Sprite { Size = TicketSize, Depth = PopupKit.TextDepth });
        PopupKit.Text(start, "hint", "복권을 눌러 당첨금을 확인하세요", PopupLook.BodySize - 4, PopupLook.BodyInk,
            new Vector2(CardSize.X - 60f, 40f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: -150f);

        // Left active here; Init hides this face and the reveal routine shows it in place of the
        // start face.
        var result = PopupKit.Place(root, "resultPage");
        page.resultPage = result;
        page.bResultEffect = Effect(result, nameof(LotteryPage.bResultEffect), LotteryArt.SilverResult, 0f);
        page.pResultEffect = Effect(result, nameof(LotteryPage.pResultEffect), LotteryArt.GoldResult, 0f);
        // A dark plate keeps the gold amount readable over the gold rays.
        PopupKit.Art(result, "plate", PopupArt.Plate, new Vector2(440f, 150f), PopupKit.TextDepth, AmountPlate, y: 25f);
        PopupKit.Text(result, "caption", "당첨", PopupLook.TitleSize, PopupLook.TitleInk,
            new Vector2(CardSize.X - 60f, 44f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: 68f, depth: PopupKit.CaptionDepth);
        page.resultText = PopupKit.Text(result, "resultText", "", 52, PopupLook.GoldLight,
            new Vector2(CardSize.X - 80f, 80f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: -10f, depth: PopupKit.CaptionDepth);

        // The centre lands at (266, 176); with a half size of 26 the button stays 8 units inside
        // the card's right and top edges.
        var close = PopupKit.Art(root, "eventTrigger_Release", PopupArt.Close, new Vector2(52f), PopupKit.CloseDepth,
            x: CardSize.X / 2f - 34f, y: CardSize.Y / 2f - 34f).Node;
        close.AddBehaviour(new TouchArea());
        close.AddBehaviour(new PressOffset());
        page.eventTrigger_Release = EventListener.On(close);
        PopupKit.PopIn(root);
        return root;
    }

    /// <summary>
    /// Returns the effect node switched off, so a face shows no glow until LotteryPage activates
    /// one.
    /// </summary>
    private static Node Effect(Node face, string name, string picture, float y)
    {
        var node = PopupKit.Place(face, name, y: y);
        node.AddBehaviour(new Sprite { Atlas = LotteryArt.Atlas, SpriteName = picture, Size = EffectSize, Depth = PopupKit.RuleDepth });
        node.SetActive(false);
        return node;
    }
}
