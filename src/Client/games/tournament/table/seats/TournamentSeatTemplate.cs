/*
 * Builds the node tree of a tournament seat in code and wires each widget into the fields of a new
 * HT_UserSlot. Of wraps Build in a template; Build makes a root and a body under it, then has one
 * helper per area fill the body. The template's name decides the layout: it gives the direction of
 * the felt and whether this is the local player's seat. Depths are offsets from one base, which
 * keeps the layers in order across the helpers. The finished root is inactive, so whoever places
 * it must switch it on.
 */
using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's three seat widgets: the portrait in its turn gauge and membership frame, the flag, the
/// name and chip plate under it, the marks over it, the round bet, the blind mark and the card holder towards the
/// felt, and the record popup. Drawn at 1.25 times its size so the local player's large seat (scale 0.8) and the
/// others (0.6) come out crisp.
/// </summary>
public static class TournamentSeatTemplate
{
    /// <summary>
    /// These names do double duty: each becomes the root node's name and the template's path, and
    /// Build compares against them to choose the layout.
    /// </summary>
    public const string Mine = "HT_UserSlot_me";
    public const string Left = "HT_UserSlot_left";
    public const string Right = "HT_UserSlot_right";

    /// <summary>
    /// Base layer of the seat; the helpers add 0 to 31 to it, so changing it moves the whole seat
    /// and keeps its inner order.
    /// </summary>
    private const int Depth = 20;
    /// <summary>
    /// Portrait side before the slot's scale: 140 becomes 112 on the large seat and 84 on the small
    /// ones. The rings around it are sized from this value.
    /// </summary>
    private const float Portrait = 140f;
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Plate = new(0.05f, 0.08f, 0.14f, 0.88f);
    private static readonly Color4 Dim = new(0f, 0f, 0f, 0.62f);
    private static readonly Color4 AwayInk = new(1f, 0.75f, 0.35f, 1f);

    /// <summary>
    /// Hands over a builder, so nodes are made when the template runs it, not here.
    /// </summary>
    public static Template Of(string name) => new("Tournament/" + name, () => Build(name));

    /// <summary>Which way the felt lies from a seat: up from mine, right of the left-side seats, left of the others.</summary>
    private static float Inward(string name) => name == Left ? 1f : name == Right ? -1f : 0f;

    /// <summary>
    /// Fills the seat's fields first and attaches the seat to the root afterwards. The seat's own
    /// node is therefore the root, which a finished fold deactivates, while slotWidget is the body,
    /// whose width is tweened.
    /// </summary>
    private static Node Build(string name)
    {
        var root = new Node(name);
        var seat = new HT_UserSlot();
        // The seat's own widget under the placed root: it unfolds and folds by its width inside the slot's scale.
        var body = Place(root, "slot");
        seat.slotWidget = body.AddBehaviour(new AlphaGroup { Size = new Vector2(260f, 260f) });
        Portraits(body, seat);
        NamePlate(body, seat);
        Marks(body, seat);
        // Layer 31 puts the betting icon just over the hole cards at 30 and just under the
        // emoticon at 32.
        seat.bettingIcon = TournamentBettingIconTemplate.Build(body, Depth + 11);
        TableSide(body, seat, Inward(name), name == Mine);
        seat.playerInfoPopup = RecordPopup(body, seat);
        // Starts closed; the portrait's button is wired to the seat's avatar handler.
        seat.playerInfoPopup.Node.SetActive(false);
        root.AddBehaviour(seat);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Stacks everything centred on the portrait at (0, 30). The rings grow outwards from the 140
    /// base: frame 154, time gauge 156, membership ring 160, win effect 180, so each shows past the
    /// one before.
    /// </summary>
    private static void Portraits(Node root, HT_UserSlot seat)
    {
        Art(root, "photo_bg", SeatArt.NoAvatar, new Vector2(Portrait), Depth, 0f, 30f, new Color4(0.35f, 0.38f, 0.45f, 1f));
        seat.sprPortrait = Art(root, "photo", SeatArt.NoAvatar, new Vector2(Portrait - 6f), Depth + 1, 0f, 30f);
        seat.sprPortrait.DrawMode = SpriteDrawMode.Simple;
        var press = seat.sprPortrait.Node.AddBehaviour(new TouchArea());
        press.FollowsWidget = true;
        seat.sprPortrait.Node.AddBehaviour(new Button()).OnClick.Set(seat.OnClickPlayerAvatar);
        // The dim has the photo's shape and its size of 134, one layer above it, so it darkens the
        // picture without spilling over the edge.
        seat.dim_PortaitBG = Hidden(root, "dim_portrait", 0f, 30f);
        Art(seat.dim_PortaitBG, "dim", SeatArt.NoAvatar, new Vector2(Portrait - 6f), Depth + 2, color: Dim);
        // The sprite named here only fills the slot; SetPlayerContents puts the player's badge in
        // before showing the ring.
        seat.members_round = Art(root, "members_round", "userframe_gold", new Vector2(Portrait + 20f), Depth + 3, 0f, 30f);
        seat.members_round.Node.SetActive(false);
        seat.spriteMember = Art(root, "members", "Img_icon_members_dia", new Vector2(36f), Depth + 5, -58f, 86f);
        seat.spriteMember.Node.SetActive(false);
        seat.portraitFrame = Art(root, "frame", "userframe_00_bg", new Vector2(Portrait + 14f), Depth + 2, 0f, 30f, new Color4(0.55f, 0.55f, 0.55f, 1f));
        // The holder carries both gauge sprites, so hiding this one node hides the background and
        // the moving part together.
        seat.objTimeGauge = Hidden(root, "time_gauge", 0f, 30f);
        seat.backgroundTimeGauge = Art(seat.objTimeGauge, "gauge_bg", "userframe_00_bg", new Vector2(Portrait + 16f), Depth + 3);
        seat.bettingTimeGauge = Art(seat.objTimeGauge, "gauge", "userframe_00", new Vector2(Portrait + 16f), Depth + 4);
        // Radial filling lets the ring be drawn as a part of a circle, which is how it can show
        // the share of time left over the full ring behind it.
        seat.bettingTimeGauge.DrawMode = SpriteDrawMode.Filled;
        seat.bettingTimeGauge.FillDirection = FillDirection.Radial360;
        // A starting sprite only; SetPlayerContents replaces it with the player's flag or hides
        // the node.
        seat.nation_img = Art(root, "flag", "kr", new Vector2(42f, 28f), Depth + 6, 58f, 88f);
        seat.widgetUserWinEffect = Art(root, "win_effect", "userframe_gold", new Vector2(Portrait + 40f), Depth + 7, 0f, 30f, new Color4(1f, 0.9f, 0.4f, 1f));
        seat.widgetUserWinEffect.Node.SetActive(false);
    }

    private static void NamePlate(Node root, HT_UserSlot seat)
    {
        Art(root, "plate", "ui_panel", new Vector2(240f, 78f), Depth + 4, 0f, -76f, Plate);
        seat.labelName = Text(root, "name", "", 28, Ink, new Vector2(224f, 34f), Depth + 5, 0f, -58f);
        // Takes its colour from the seat, the same one ResetInit goes back to, so a fresh seat and
        // a reset one match.
        seat.labelMoney = Text(root, "money", "", 28, seat.originBettingColor, new Vector2(224f, 32f), Depth + 5, 0f, -94f);
        // Same size and centre as the plate and one layer over the name and chips, so it darkens
        // the text too.
        seat.dim_UserNameBG = Hidden(root, "dim_name", 0f, -76f);
        Art(seat.dim_UserNameBG, "dim", "ui_panel", new Vector2(240f, 78f), Depth + 6, color: Dim);
        seat.labelMade = Text(root, "made", "", 24, Gold, new Vector2(224f, 30f), Depth + 6, 0f, -124f);
        // The plates go one layer below the label they belong to, keeping its text in front.
        TournamentCardTemplate.MadePlates(seat.labelMade, Depth + 5);
    }

    /// <summary>
    /// Everything here but the emoticon sits under a hidden holder, so a mark's plate and text are
    /// switched by one node.
    /// </summary>
    private static void Marks(Node root, HT_UserSlot seat)
    {
        seat.giveupObj = Hidden(root, "giveup", 0f, 30f);
        Art(seat.giveupObj, "plate", "ui_panel", new Vector2(120f, 40f), Depth + 8, color: new Color4(0.45f, 0.05f, 0.08f, 0.9f));
        Text(seat.giveupObj, "label", "기권", 26, Ink, new Vector2(110f, 34f), Depth + 9);
        seat.leaveState = Hidden(root, "away", 0f, 30f);
        Art(seat.leaveState, "plate", "ui_panel", new Vector2(140f, 40f), Depth + 8, color: new Color4(0f, 0f, 0f, 0.8f));
        Text(seat.leaveState, "label", "자리비움", 24, AwayInk, new Vector2(130f, 34f), Depth + 9);
        seat.objReserveExit = Hidden(root, "reserve_exit", 0f, -10f);
        Text(seat.objReserveExit, "label", "퇴장예약", 20, new Color4(1f, 0.6f, 0.5f, 1f), new Vector2(110f, 26f), Depth + 9);
        seat.objAutoRebuyIcon = Hidden(root, "auto_rebuy", 58f, -20f);
        Text(seat.objAutoRebuyIcon, "label", "리바이", 20, new Color4(1f, 0.86f, 0.45f, 1f), new Vector2(90f, 26f), Depth + 9);
        seat.spriteEmoticon = Art(root, "emoticon", "emoticon_happy", new Vector2(110f), Depth + 12, 0f, 120f);
        seat.spriteEmoticon.DrawMode = SpriteDrawMode.Simple;
        seat.spriteEmoticon.Node.SetActive(false);
        seat.percentage = Hidden(root, "percentage", 0f, 120f);
        Art(seat.percentage, "plate", "ui_panel", new Vector2(100f, 34f), Depth + 9, color: Plate);
        seat.per_text = Text(seat.percentage, "label", "", 22, Gold, new Vector2(90f, 28f), Depth + 10);
    }

    /// <summary>Towards the felt: the round bet, the blind mark (the dealer button's anchor too), the card holder and the result box.</summary>
    private static void TableSide(Node root, HT_UserSlot seat, float inward, bool mine)
    {
        // Mine has fixed places, the others mirror theirs by inward: the bet is at (150, 110) on a
        // left seat and (-150, 110) on a right one.
        var bet = mine ? new Vector2(-200f, 60f) : new Vector2(inward * 150f, 110f);
        seat.betMoneyObj = Hidden(root, "bet_money", bet.X, bet.Y);
        Art(seat.betMoneyObj, "plate", "ui_panel", new Vector2(150f, 38f), Depth + 6, color: new Color4(0f, 0f, 0f, 0.65f));
        seat.betMoneyLabel = Text(seat.betMoneyObj, "label", "", 26, Gold, new Vector2(140f, 32f), Depth + 7);
        var blind = mine ? new Vector2(-110f, 110f) : new Vector2(inward * 110f, 30f);
        seat.blindPos = Hidden(root, "blind_pos", blind.X, blind.Y);
        seat.spriteBlind = Art(seat.blindPos, "mark", "Ingame_icon_small", new Vector2(48f), Depth + 8);
        // Set before HoleCards, which is handed only the seat and a depth and so has to find its
        // nodes through the seat's fields.
        seat.cardsWidget = Place(root, "cards");
        // Uses the same rule as ResetInit, so the cards do not jump at the first reset, provided
        // the side given to SetPlayerInfo matches this template.
        seat.cardsWidget.Transform.LocalPosition = HT_UserSlot.CardHolderPlace(mine, inward > 0f);
        TournamentCardTemplate.HoleCards(seat, Depth + 10);
        // Beside the cards at (150, 92) for the local player, above the portrait at (0, 120) for
        // the others.
        var rank = Hidden(root, "poket_rank", mine ? 150f : 0f, mine ? 92f : 120f);
        seat.rankUI = rank.AddBehaviour(new UIUserInfoRankHoldem { objPoketRank = rank });
        TournamentCardTemplate.RankStars(seat.rankUI, Depth + 14);
        seat.resultMadeInfoObj = Hidden(root, "result_made", 0f, -130f);
        Art(seat.resultMadeInfoObj, "plate", "ui_panel", new Vector2(200f, 34f), Depth + 8, color: new Color4(0f, 0f, 0f, 0.7f));
        seat.resultMadeInfoLabel = Text(seat.resultMadeInfoObj, "label", "", 22, Ink, new Vector2(190f, 28f), Depth + 9);
    }

    /// <summary>
    /// Sits at layers 50 and 51, above the rest of the seat, whose own layers end well below. A tap
    /// on its background goes to the seat's popup handler.
    /// </summary>
    private static HT_PlayerInfoPopup RecordPopup(Node root, HT_UserSlot seat)
    {
        var node = Place(root, "player_info_popup");
        var popup = new HT_PlayerInfoPopup();
        var background = Art(node, "bg", "ui_panel", new Vector2(250f, 110f), Depth + 30, 0f, 0f, new Color4(0.1f, 0.12f, 0.2f, 0.96f));
        popup.tf_UserInfoBg = background.Node;
        popup.labelPlayerScore = Text(node, "score", "", 26, Ink, new Vector2(230f, 90f), Depth + 31);
        // A long record is shrunk to fit the 230 by 90 box instead of running over the background.
        popup.labelPlayerScore.Overflow = LabelOverflow.ShrinkContent;
        background.Node.AddBehaviour(new TouchArea());
        background.Node.AddBehaviour(new Button()).OnClick.Set(seat.OnClickPlayerPopup);
        node.AddBehaviour(popup);
        return popup;
    }
}
