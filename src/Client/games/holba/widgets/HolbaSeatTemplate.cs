/*
 * Builds a Holba seat's node tree in code and returns the UIPlayerAreaInfo whose fields point into
 * it. Mine, Left and Right all go through Build, which differs for them by plate side, plate
 * colour and a flag for my own hand. Build fills the panel's fields piece by piece, hands root and
 * panel to helpers for the player card, the hand cards and the emoticon, and attaches the panel to
 * the root last. The helpers read or write that same panel, so their place in the sequence
 * matters.
 */
using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The three seat-panel templates: the portrait with its frames, flag and marks, and the name-and-money plate beside
/// it, towards the felt: on the portrait's right for my own seat and the left-hand seats, on its left for the
/// right-hand seats. The action icons stand over the portrait, the bet label towards the table's middle.
/// </summary>
public static class HolbaSeatTemplate
{
    /// <summary>
    /// Base of the panel's draw order; parts add small offsets to it. The turn frame sits at 19,
    /// behind the portrait at 20 and 21, the ring frames at 22, the status badges at 25 and 26, the
    /// player card at 40 to 43 and the emoticon at 50. A new part needs an offset that fits between
    /// its neighbours.
    /// </summary>
    private const int Depth = 20;
    private const float Portrait = 92f;
    private static readonly Vector2 PlateSize = new(170f, 62f);

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.86f);
    private static readonly Color4 MyPlate = new(0.16f, 0.11f, 0.02f, 0.9f);

    /// <summary>
    /// Differs from Left only in the plate's tint and in the mine flag, which Build passes on to
    /// HolbaCardTemplate.SeatCards and uses nowhere else.
    /// </summary>
    public static UIPlayerAreaInfo Mine(Node parent) => Build(parent, plateSide: 1f, MyPlate, mine: true);

    public static UIPlayerAreaInfo Left(Node parent) => Build(parent, plateSide: 1f, Plate, mine: false);

    public static UIPlayerAreaInfo Right(Node parent) => Build(parent, plateSide: -1f, Plate, mine: false);

    /// <summary>
    /// plateSide must be 1 or -1: it multiplies horizontal offsets only, so the layout flips left
    /// to right while sizes, heights and the art itself stay as they are. Offsets written without
    /// it, such as the flag's, are the same for all seats.
    /// </summary>
    private static UIPlayerAreaInfo Build(Node parent, float plateSide, Color4 plateColour, bool mine)
    {
        var root = Place(parent, "seat");
        root.AddBehaviour(new AlphaGroup { Size = new Vector2(300f, 110f) });
        var panel = new UIPlayerAreaInfo();

        panel.turn_frame = Hidden(root, "turn_frame");
        // At 110 units behind a 92-unit portrait, the ring shows as a rim of 9 units on each side.
        Art(panel.turn_frame, "ring", "userframe_00_bg", new Vector2(Portrait + 18f), Depth - 1, color: new Color4(1f, 0.86f, 0.35f, 0.8f));
        panel.bettingTimeProgress = Art(root, "bettingTimeProgress", "userframe_00", new Vector2(Portrait + 10f), Depth + 2);
        // SeatTurnGauge animates a sprite's FillAmount down to 0; the filled radial mode is what
        // turns that number into a ring that empties around the portrait.
        panel.bettingTimeProgress.DrawMode = SpriteDrawMode.Filled;
        panel.bettingTimeProgress.FillDirection = FillDirection.Radial360;
        panel.bettingTimeProgress.Node.SetActive(false);
        Art(root, "photo_bg", "Img_avatar_none", new Vector2(Portrait), Depth, color: new Color4(0.2f, 0.24f, 0.3f, 1f));
        // Six units smaller than its backing, so 3 units of the dark background stay visible
        // around the photo. PlayerCard later hangs the click handler on this sprite, so it has to
        // be assigned before that call.
        panel.portraitSpr = Art(root, "photo", "Img_avatar_none", new Vector2(Portrait - 6f), Depth + 1);
        panel.portraitSpr.DrawMode = SpriteDrawMode.Simple;
        panel.members_round = Art(root, "members_round", "userframe_gold", new Vector2(Portrait + 12f), Depth + 2);
        panel.members_round.Node.SetActive(false);
        panel.membersIcon = Art(root, "members", "Img_icon_members_dia", new Vector2(26f), Depth + 3, -38f, 38f);
        panel.membersIcon.Node.SetActive(false);
        panel.flag_img = Art(root, "flag", "kr", new Vector2(28f, 19f), Depth + 3, 38f, 40f);
        panel.bg_Die = Hidden(root, "bg_Die");
        // Depth 24 puts the dimming over the photo, frames and flag but under the status badges,
        // which stay readable on a dimmed seat.
        Art(panel.bg_Die, "dim", "Img_avatar_none", new Vector2(Portrait), Depth + 4, color: new Color4(0f, 0f, 0f, 0.62f));

        // With plateSide 1 the centre lies at 46 + 85 + 2 = 133, so the plate's inner edge is at
        // 48, 2 units clear of the portrait's edge at 46. With -1 the same distances run to the
        // left.
        var plate = Place(root, "plate", plateSide * ((Portrait / 2f) + (PlateSize.X / 2f) + 2f), -8f);
        Art(plate, "bg", "ui_panel", PlateSize, Depth, color: plateColour);
        panel.usernameLabel = Text(plate, "name", "", 19, Ink, new Vector2(PlateSize.X - 14f, 24f), Depth + 1, 0f, 13f);
        panel.usermoneyLabel = Text(plate, "money", "", 19, UIPlayerAreaInfo.originBetStatusColor, new Vector2(PlateSize.X - 14f, 24f), Depth + 1, 0f, -13f);

        panel.roomMasterIcon = Hidden(root, "roomMasterIcon", -36f, -40f);
        Art(panel.roomMasterIcon, "bg", "ui_button_gold", new Vector2(44f, 22f), Depth + 5);
        Text(panel.roomMasterIcon, "label", "방장", 14, GoldInk, new Vector2(40f, 18f), Depth + 6);
        panel.leaveReserveSpr = Hidden(root, "leaveReserveSpr", 0f, -58f);
        Art(panel.leaveReserveSpr, "bg", "ui_panel", new Vector2(84f, 24f), Depth + 5, color: new Color4(0.35f, 0.05f, 0.05f, 0.9f));
        Text(panel.leaveReserveSpr, "label", "나가기예약", 14, Ink, new Vector2(80f, 20f), Depth + 6);
        panel.waitingObj = Hidden(root, "waitingObj", 0f, -4f);
        Art(panel.waitingObj, "bg", "ui_panel", new Vector2(70f, 28f), Depth + 5, color: new Color4(0f, 0f, 0f, 0.72f));
        Text(panel.waitingObj, "label", "대기중", 16, Gold, new Vector2(66f, 22f), Depth + 6);
        panel.allinIcon = Hidden(root, "allinIcon", 0f, 30f);
        Art(panel.allinIcon, "bg", "ui_button_red", new Vector2(70f, 26f), Depth + 5);
        Text(panel.allinIcon, "label", "올인", 16, Ink, new Vector2(66f, 22f), Depth + 6);
        panel.result_WinObj = Hidden(root, "result_WinObj");
        // Drawn at depth 27, above the badges at 25 and 26, so the win glow is not covered by
        // them.
        Art(panel.result_WinObj, "glow", "userframe_gold", new Vector2(Portrait + 26f), Depth + 7, color: new Color4(1f, 0.9f, 0.4f, 1f));
        // The money won stands in the money line's place until the next game.
        panel.result_winMoney = Text(plate, "result_winMoney", "", 19, Gold, new Vector2(PlateSize.X - 14f, 24f), Depth + 1, 0f, -13f);
        // Starts inactive because it has the same offset and depth as usermoneyLabel; with both
        // active the two texts would overlap.
        panel.result_winMoney.Node.SetActive(false);
        panel.madeInfoObj = Hidden(root, "madeInfoObj", plateSide * 130f, 44f);
        Art(panel.madeInfoObj, "bg", "common_card_stat_made", new Vector2(150f, 30f), Depth + 6);

        panel.bettingLabel = SeatPanelTemplate.BettingIcon(root, new Vector2(0f, 66f));
        panel.bettingMoney = Text(root, "bettingMoney", "", 18, Gold, new Vector2(130f, 24f), Depth + 6, plateSide * 130f, 40f);
        panel.bettingMoney.Node.SetActive(false);
        // A bare node without art that only marks a position, on the side away from the plate: x
        // is -58 when the plate is on the right, 58 when it is on the left.
        panel.dealerIconPos = Place(root, "dealerIconPos", -plateSide * 58f, 26f);
        // The blind mark stands at the portrait's lower corner away from the plate, clear of the dealer mark above it.
        panel.spriteMark = Art(root, "spriteMark", "Ingame_icon_small", new Vector2(80f), Depth + 6, -plateSide * 62f, -34f);
        // The sprite and size given above are only starting values: SeatBlindMark.Switch sets the
        // size again and picks the sprite by the blind's number whenever it shows a mark.
        panel.spriteMark.Node.SetActive(false);
        PlayerCard(root, panel, plateSide);
        var chips = Place(root, "playerChips");
        // The start point is created in the initializer, so the field is already set when the
        // behaviour is attached.
        panel.playerChips = chips.AddBehaviour(new UIPlayerChip { startChipPoint = Place(chips, "startChipPoint") });
        HolbaCardTemplate.SeatCards(root, panel, mine, plateSide);
        Emoticon(root, panel, plateSide);
        // Attached only after the fields above are filled, so the panel never joins the node with
        // its parts still missing.
        return root.AddBehaviour(panel);
    }

    /// <summary>The emoticon bubble at the portrait's upper corner towards the felt, over the cards and the player card.</summary>
    private static void Emoticon(Node root, UIPlayerAreaInfo panel, float plateSide)
    {
        // The bubble's own place is its face's nudge; the holder stands where the bubble shows.
        var holder = Place(root, "emoticonMgr", plateSide * 56f, 58f);
        var sprite = Art(holder, "spriteEmoticon", "emoticon_happy", new Vector2(78f), Depth + 30);
        sprite.Node.SetActive(false);
        panel.emoticonMgr = holder.AddBehaviour(new UIPlayerEmoticon { spriteEmoticon = sprite });
    }

    /// <summary>The player card over the plate: today's score, winnings and all-ins, and the forced-exit button, hidden until the portrait is pressed.</summary>
    private static void PlayerCard(Node root, UIPlayerAreaInfo panel, float plateSide)
    {
        var holder = Place(root, "playerInfoPopup", plateSide * 150f, 10f);
        var popup = new UIPlayerSlotInfoPopup();
        var bg = Art(holder, "bg", "middle_popup_bg", new Vector2(210f, 127f), Depth + 20);
        // Only the background is switched off, not the holder that carries the popup behaviour.
        // The texts and the button are children of the background, so they appear and vanish with
        // it.
        bg.Node.SetActive(false);
        popup.bgSpr = bg;
        popup.beforeScore = Text(bg.Node, "beforeScore", "", 17, Ink, new Vector2(190f, 44f), Depth + 21, 0f, 30f);
        popup.beforeGetMoney = Text(bg.Node, "beforeGetMoney", "", 17, Gold, new Vector2(190f, 22f), Depth + 21, 0f, -4f);
        popup.beforeAllinCount = Text(bg.Node, "beforeAllinCount", "", 16, Ink, new Vector2(190f, 22f), Depth + 21, 0f, -26f);
        // Has its own active state besides the background's, so showing the card does not by
        // itself show the button.
        var button = Hidden(bg.Node, "getOutObj", 0f, -50f);
        Art(button, "bg", "ui_button_red", new Vector2(110f, 26f), Depth + 22);
        popup.getoutLabel = Text(button, "label", "강제퇴장", 14, Ink, new Vector2(100f, 20f), Depth + 23).Node;
        popup.progressGetoutLabel = Text(button, "progress", "퇴장 요청중", 14, Gold, new Vector2(100f, 20f), Depth + 23).Node;
        // Both labels occupy the same spot at the same depth, so only one may be active at a time;
        // the request label is the one that starts.
        popup.progressGetoutLabel.SetActive(false);
        popup.getOutObj = button;
        Clickable(button).OnClick.Set(popup.OnClickPlayerOut);
        panel.playerInfoPopup = holder.AddBehaviour(popup);
        // The null-forgiving operator holds only because Build assigns portraitSpr before it calls
        // this method; moving the call above that line would fail here.
        Clickable(panel.portraitSpr!.Node).OnClick.Set(panel.OnClickPlayerAvatar);
    }
}
