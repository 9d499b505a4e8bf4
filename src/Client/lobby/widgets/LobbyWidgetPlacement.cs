/*
 * Builds the lobby's extra widgets in code and hands them to the objects that run them. Build is
 * the entry point: it fills fields of the given Renewal_Head, creates the spotlight controller and
 * registers the lottery templates. Helpers create a node with its shape, touch area and texts,
 * then return it or store it in the controller. Things that appear only on some occasion, such as
 * the jackpot strip and the spotlight list, are created inactive and wait for other code to show
 * them.
 */
using System.Numerics;
using Client.Social;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using Platform.UI.Tweening;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// Places what the lobby shows beside its menus on the front page: the time-bonus button on the right, two banner
/// cells on the left (free charge, and the shop's items with today's marker), the jackpot-win strip under the gold
/// jackpot, the lobby's spotlight band above the bottom menu (the general band on the game pages) with the spotlight
/// list, and the lottery pages' templates.
/// </summary>
internal static class LobbyWidgetPlacement
{
    /// <summary>
    /// Width of the band's frame; the clip inside is 40 units narrower, and the start and end marks
    /// are derived from it too.
    /// </summary>
    private const float BandWidth = 1180f;
    private const float BandY = -228f;

    /// <summary>Local units per second: a message crosses the band in about twenty seconds.</summary>
    private const float BandSpeed = 60f;

    private static readonly Color4 StripFill = Color4.FromBytes(0x3A, 0x10, 0x18, 0xF0);
    private static readonly Color4 BandFill = Color4.FromBytes(0x04, 0x09, 0x14, 0xD8);

    /// <summary>
    /// The node must already belong to a world, since the templates are registered there, and
    /// head.GameLobby_Master must be set, since the general band is built under it.
    /// </summary>
    public static void Build(Node ui, Renewal_Head head)
    {
        LotteryPageTemplates.Register(ui.World!);
        head.obj_bonus_ticket = TimeBonusButton(ui);
        var freeCell = BannerCell(ui, "Banner_free", -555f, 92f, "무료 충전", "common_chip_icon", Banner_Ctrl.Category.Ads);
        var shopCell = BannerCell(ui, "Banner_shop", -555f, -72f, "아이템 상점", "common_quest_icon_zem", Banner_Ctrl.Category.temp);
        DailyMarker(shopCell);
        // The jackpot-win strip is no front-page widget: it shows only while a win's notice runs, never as an empty
        // band when the page comes back.
        head.Jackpot_popup = JackpotStrip(ui);
        // Lists what belongs to the front page as a group; a new front-page widget has to be added
        // here as well as built.
        head.FrontPageWidgets.AddRange([head.obj_bonus_ticket, freeCell, shopCell]);
        Spotlight(ui, head);
    }

    private static Node TimeBonusButton(Node ui)
    {
        // A radius of 68 is half the 136-unit side, which makes the button a circle.
        var button = Shape(ui, "obj_bonus_ticket", new Vector2(136f), Color4.FromBytes(0x10, 0x1C, 0x34, 0xF2), TitleLook.Gold, radius: 68f, depth: 4, x: 555f, y: 10f).Node;
        button.AddBehaviour(new TouchArea { Size = new Vector2(136f) });
        button.AddBehaviour(new Button { HoverScale = 1.04f, PressedScale = 0.97f });
        Place(button, "icon", y: 22f).AddBehaviour(new Sprite { SpriteName = "common_coin", Size = new Vector2(44f), Depth = 5 });
        Words(button, "caption", "타임 보너스", 17, TitleLook.Muted, y: -14f, depth: 6);
        // Starts empty under a name taken from Renewal_Head, so the name here and the one used
        // there cannot drift apart.
        var time = Words(button, Renewal_Head.BonusTimeName, "", 22, TitleLook.Gold, y: -40f, depth: 6).Node;
        // The blink between full and quarter opacity is attached switched off; it runs only once
        // something enables it.
        time.AddBehaviour(new AlphaTweener { From = 1f, To = 0.25f, Duration = 0.8, Style = TweenLoopStyle.PingPong, Enabled = false });
        return button;
    }

    private static Node BannerCell(Node ui, string name, float x, float y, string caption, string icon, Banner_Ctrl.Category kind)
    {
        var cell = Shape(ui, name, new Vector2(136f, 140f), Color4.FromBytes(0x10, 0x1C, 0x34, 0xF2), TitleLook.GoldDeep, radius: 18f, depth: 4, x: x, y: y).Node;
        cell.AddBehaviour(new TouchArea { Size = new Vector2(136f, 140f) });
        Place(cell, "icon", y: 18f).AddBehaviour(new Sprite { SpriteName = icon, Size = new Vector2(56f), Depth = 5 });
        Words(cell, "caption", caption, 18, TitleLook.Ink, y: -42f, depth: 6);
        // The cell serves as its own Banner_Func, so the button lands on the node that carries the
        // touch area. Both properties are set before Init because Init reads them at once.
        var banner = cell.AddBehaviour(new Banner_Ctrl { Banner_Func = cell, cat = kind });
        banner.Init();
        return cell;
    }

    /// <summary>The "new" mark on a banner cell until the player has touched the screen today.</summary>
    private static void DailyMarker(Node cell)
    {
        // The cell's half-size is 68 by 70, so a 40 by 22 mark centred at (52, 62) reaches 72 and
        // 73 and overhangs the top right corner slightly.
        var mark = Shape(cell, "img_obj", new Vector2(40f, 22f), Color4.FromBytes(0xD8, 0x2A, 0x3A), radius: 11f, depth: 7, x: 52f, y: 62f).Node;
        Words(mark, "text", "NEW", 13, Color4.White, depth: 8);
        cell.AddBehaviour(new RNG_func { this_btn = cell, img_obj = mark });
    }

    private static Node JackpotStrip(Node ui)
    {
        // Depth 30 puts the strip over the bands' 20 and 21 and under the spotlight list, which
        // starts at 60.
        var strip = Shape(ui, "Jackpot_popup", new Vector2(760f, 36f), StripFill, TitleLook.Gold, radius: 18f, depth: 30, y: 197f).Node;
        Words(strip, "text", "", 19, TitleLook.LogoInk, depth: 31);
        strip.SetActive(false);
        return strip;
    }

    private static void Spotlight(Node ui, Renewal_Head head)
    {
        var node = Place(ui, "spotlight_sys");
        // The controller is created before its parts because the bands and the list panel are
        // written straight into its fields.
        var spotlight = node.AddBehaviour<spotlight_sys>();
        spotlight.speed = BandSpeed;
        spotlight.Lobby = Band(node, "lobby_band", out spotlight.lobby_band_button);
        // This band hangs under the game pages' node rather than the spotlight node, so it is
        // shown and hidden along with those pages.
        spotlight.General = Band(head.GameLobby_Master, "band", out spotlight.btn);
        spotlight.spot_light_master = ListPanel(node, spotlight);
    }

    /// <summary>
    /// Builds one scrolling band and returns its moving parts; opener receives the frame, the node
    /// that takes the touch.
    /// </summary>
    private static SpotlightBand Band(Node parent, string name, out Node opener)
    {
        var frame = Shape(parent, name + "_frame", new Vector2(BandWidth, 36f), BandFill, TitleLook.GoldDeep.WithAlpha(0.8f), radius: 18f, depth: 20, y: BandY).Node;
        opener = frame;
        frame.AddBehaviour(new TouchArea { Size = new Vector2(BandWidth, 36f) });
        var clip = Place(frame, "clip");
        // Cuts the text off 20 units inside each end of the frame: 1180 - 40 = 1140 units stay
        // visible.
        clip.AddBehaviour(new Panel { Clips = true, ClipSize = new Vector2(BandWidth - 40f, 36f), Depth = 1 });
        // Start and end lie on the clip's edges, at 1180 / 2 - 20 = 570 and at -570. The text is
        // anchored by its left end, so at the start position it lies just outside the visible
        // part.
        var start = Place(clip, name + "_start_pos", BandWidth / 2f - 20f);
        var end = Place(clip, name + "_end_pos", -BandWidth / 2f + 20f);
        var band = Place(clip, name, BandWidth / 2f - 20f);
        var text = Words(band, "text", "", 18, TitleLook.Ink, pivot: LeftPivot, depth: 21);
        // The right-end mark is a child of the band and moves with it; it begins at the band's
        // origin, as the text is still empty.
        return new SpotlightBand { band = band, band_right_end = Place(band, name + "_right_end"), band_start_pos = start, band_end_pos = end, band_text = text };
    }

    /// <summary>
    /// Creates the list hidden and stores its exit node and rows in the controller, so the panel
    /// must be built with the same controller that will fill it.
    /// </summary>
    private static Node ListPanel(Node parent, spotlight_sys spotlight)
    {
        var panel = Shape(parent, "spot_light_master", new Vector2(720f, 470f), TitleLook.FieldFill, TitleLook.Gold, radius: 22f, depth: 60).Node;
        panel.AddBehaviour(new TouchArea { Size = new Vector2(720f, 470f) });
        Words(panel, "title", "스포트라이트", 26, TitleLook.Gold, y: 205f, depth: 61);
        var exit = Shape(panel, "spot_light_EXIT", new Vector2(44f), TitleLook.GoldDeep, radius: 22f, depth: 61, x: 330f, y: 205f).Node;
        Words(exit, "x", "X", 20, TitleLook.Ink, depth: 62);
        exit.AddBehaviour(new TouchArea { Size = new Vector2(44f) });
        spotlight.spot_light_EXIT = exit;
        // The array has exactly ListRows entries and the loop below fills each one.
        spotlight.lists = new spot_prf[spotlight_sys.ListRows];
        for (var k = 0; k < spotlight_sys.ListRows; k++)
        {
            // Rows step down by 48 from 160: 160, 112, 64 and so on. The panel's lower edge is at
            // -235, so a ninth row at -224 is the last whose centre is still inside; a larger
            // ListRows needs a taller panel or a smaller step.
            var row = Place(panel, $"spot_prf{k}", y: 160f - (k * 48f));
            var body = Words(row, "body", "", 18, TitleLook.Ink, x: -330f, pivot: LeftPivot, depth: 61);
            var date = Words(row, "date", "", 16, TitleLook.Muted, x: 330f, pivot: RightPivot, depth: 61);
            spotlight.lists[k] = row.AddBehaviour(new spot_prf { body = body, date = date });
            // A row stays hidden until it has something to show, so unused rows leave no blank
            // entries.
            row.SetActive(false);
        }

        panel.SetActive(false);
        return panel;
    }
}
