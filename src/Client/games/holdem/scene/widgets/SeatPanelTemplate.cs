using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The three seat-panel templates: the portrait with its turn gauge, membership frame, flag and emoticon, and the
/// profile block (nickname, money, status) beside it, on the right of the portrait ("user_right_prf", seats on
/// the left of the table), on its left ("user_left_prf") or under it ("user_me_prf", my own seat, drawn larger).
/// </summary>
public static class SeatPanelTemplate
{
    public const string Left = "user_left_prf";
    public const string Right = "user_right_prf";
    public const string Mine = "user_me_prf";

    private const int Depth = 20;
    private const float Portrait = 108f;
    private static readonly Vector2 InfoSize = new(190f, 84f);

    public static Template Of(string name) => new("Holdem/" + name, () => Build(name));

    private static Node Build(string name)
    {
        var root = new Node(name);
        var panel = new UIUserInfoHoldem();
        panel.rootWidget = root.AddBehaviour(new AlphaGroup { Size = new Vector2(200f, 140f) });
        Portraits(root, panel);
        var info = name switch
        {
            Right => new Vector2(150f, 0f),
            Left => new Vector2(-150f, 0f),
            _ => new Vector2(0f, -98f),
        };
        Info(root, panel, info);
        Marks(root, panel, name == Mine ? null : info.X);
        var sit = Art(root, "sit_button", "ui_button_green", new Vector2(120f, 52f), Depth + 9);
        Text(sit.Node, "label", "앉기", 24, StudLook.Ink, new Vector2(100f, 40f), Depth + 10);
        panel.sit_button = Clickable(sit.Node);
        sit.Node.SetActive(false);
        panel.texasHoldemInfo = TableSide(root, name switch
        {
            Right => SidePlaces.Beside(new Vector2(420f, -10f)),
            Left => SidePlaces.Beside(new Vector2(-420f, -10f)),
            _ => SidePlaces.Mine,
        });
        root.AddBehaviour(panel);
        return root;
    }

    private static void Portraits(Node root, UIUserInfoHoldem panel)
    {
        panel.spriteUserPhotoBg = Art(root, "photo_bg", "Img_avatar_none", new Vector2(Portrait - 8f), Depth, color: panel.colorOtherUserPhotoBg);
        panel.spriteUserPhoto = Art(root, "photo", "Img_avatar_none", new Vector2(Portrait - 12f), Depth + 1);
        panel.spriteUserPhoto.DrawMode = SpriteDrawMode.Simple;
        var clickable = panel.spriteUserPhoto.Node.AddBehaviour(new TouchArea());
        clickable.FollowsWidget = true;
        panel.spriteUserPhoto.Node.AddBehaviour(new Button()).OnClick.Set(panel.OnClickPlayerAvatar);
        panel.members_round = Art(root, "members_round", "userframe_gold", new Vector2(Portrait + 14f), Depth + 3);
        panel.members_round.Node.SetActive(false);
        panel.members = Art(root, "members", "Img_icon_members_dia", new Vector2(30f), Depth + 4, -44f, 44f);
        panel.members.Node.SetActive(false);
        panel.flag = Art(root, "flag", "kr", new Vector2(30f, 20f), Depth + 4, 44f, 46f);

        panel.objTimeGauge = Hidden(root, "time_gauge");
        panel.bettingTimeGauge_bg = Art(panel.objTimeGauge, "gauge_bg", "userframe_00_bg", new Vector2(Portrait + 10f), Depth + 2);
        panel.bettingTimeGauge = Art(panel.objTimeGauge, "gauge", "userframe_00", new Vector2(Portrait + 10f), Depth + 3);
        panel.bettingTimeGauge.DrawMode = SpriteDrawMode.Filled;
        panel.bettingTimeGauge.FillDirection = FillDirection.Radial360;
        panel.my_turn_anim = Hidden(root, "my_turn");
        Art(panel.my_turn_anim, "ring", "userframe_00_bg", new Vector2(Portrait + 22f), Depth - 1, color: new Color4(1f, 0.86f, 0.35f, 0.35f));
        panel.objDimFold = Hidden(root, "dim_fold");
        Art(panel.objDimFold, "dim", "Img_avatar_none", new Vector2(Portrait - 8f), Depth + 5, color: new Color4(0f, 0f, 0f, 0.6f));
        panel.widgetUserWinEffect = Art(root, "win_effect", "userframe_gold", new Vector2(Portrait + 30f), Depth + 6, color: new Color4(1f, 0.9f, 0.4f, 1f));
        panel.widgetUserWinEffect.Node.SetActive(false);
        panel.spriteEmoticon = Art(root, "emoticon", "emoticon_happy", new Vector2(84f), Depth + 12, 0f, 70f);
        panel.spriteEmoticon.DrawMode = SpriteDrawMode.Simple;
        panel.spriteEmoticon.Node.SetActive(false);
        panel.time_card_eff_obj = Hidden(root, "time_card_eff");
        Art(panel.time_card_eff_obj, "glow", "userframe_02_bg", new Vector2(Portrait + 26f), Depth + 2, color: new Color4(0.5f, 0.9f, 1f, 0.8f));
        panel.time_card_clock_eff_obj = Hidden(root, "time_card_clock");
        Text(panel.time_card_clock_eff_obj, "clock", "TIME", 16, new Color4(0.5f, 0.95f, 1f, 1f), new Vector2(60f, 20f), Depth + 8, 0f, -48f);
    }

    private static void Info(Node root, UIUserInfoHoldem panel, Vector2 at)
    {
        var info = Place(root, "root_info", at.X, at.Y);
        panel.rootInfo = info.AddBehaviour(new AlphaGroup { Size = InfoSize });
        Art(info, "plate", "ui_panel", InfoSize, Depth, color: new Color4(0.05f, 0.08f, 0.14f, 0.86f));
        panel.labelUserName = Text(info, "name", "", 22, StudLook.Ink, new Vector2(176f, 28f), Depth + 1, 0f, 22f);
        panel.labelUserMoney = Text(info, "money", "", 22, panel.originBetStatusColor, new Vector2(176f, 26f), Depth + 1, 0f, -4f);
        panel.labelBetStatus = Text(info, "status", "", 20, UIUserInfoHoldem.WaitColor, new Vector2(176f, 24f), Depth + 1, 0f, -28f);
        panel.labelBetStatus.Node.SetActive(false);
        // My made hand stands left of my portrait: under it the profile block already reaches the canvas's edge.
        panel.labelMyMadeInfo = Text(root, "my_made", "", 20, UIUserInfoHoldem.MadeColor, new Vector2(176f, 24f), Depth + 2, -185f, -20f);
        Hidden(panel.labelMyMadeInfo.Node, "up");
        Hidden(panel.labelMyMadeInfo.Node, "down");
        panel.labelMyMadeInfo.Node.SetActive(false);
    }

    // The reservation and rebuy marks: mine under my portrait, side by side over my profile block under it; another
    // seat's under its profile block beside the portrait (at <paramref name="infoX"/>), whose corner under the
    // portrait the next seat's table side can reach.
    private static void Marks(Node root, UIUserInfoHoldem panel, float? infoX)
    {
        Vector2 exit = new(-40f, -46f), observe = new(40f, -46f), rebuy = new(46f, -40f);
        if (infoX is { } x)
        {
            (exit, observe, rebuy) = (new(x - 45f, -56f), new(x + 45f, -56f), new(x, -78f));
        }

        panel.objReserveExit = Hidden(root, "reserve_exit", exit.X, exit.Y);
        Text(panel.objReserveExit, "label", "퇴장예약", 16, new Color4(1f, 0.6f, 0.5f, 1f), new Vector2(80f, 20f), Depth + 8);
        panel.objReserveObserve = Hidden(root, "reserve_observe", observe.X, observe.Y);
        Text(panel.objReserveObserve, "label", "관전예약", 16, new Color4(0.6f, 0.85f, 1f, 1f), new Vector2(80f, 20f), Depth + 8);
        panel.objAutoRebuyIcon = Hidden(root, "auto_rebuy", rebuy.X, rebuy.Y);
        Text(panel.objAutoRebuyIcon, "label", "리바인", 16, new Color4(1f, 0.86f, 0.45f, 1f), new Vector2(70f, 20f), Depth + 8);
        panel.playerInfoPopup = PlayerPopupTemplate.Build(root, Depth + 20);
    }

    // Entry k is the icon of action k + 1; the blind entries double as Bet and Raise.
    private static readonly string[] ActionTexts = ["다이", "삥", "체크", "콜", "쿼터", "하프", "풀", "맥스", "올인", "벳", "레이즈", "앤티"];

    /// <summary>The action icons over the seat: a plate and a word per action, popped in from scale 0; the Holba seats show the same.</summary>
    internal static UIBettingIcon BettingIcon(Node side, Vector2 at)
    {
        var root = Place(side, "betting_icon", at.X, at.Y);
        var now = Place(root, "bet_now");
        now.Transform.LocalScale = Vector3.Zero;
        var icon = root.AddBehaviour(new UIBettingIcon { objBetNow = now, objBetNowList = new Node?[ActionTexts.Length] });
        for (int k = 0; k < ActionTexts.Length; k++)
        {
            var entry = Hidden(now, "icon" + k);
            string plate = k switch { 0 => "ui_button_grey", 8 => "ui_button_red", 2 or 3 => "ui_button_green", _ => "ui_button_blue" };
            Art(entry, "plate", plate, new Vector2(88f, 34f), Depth + 9);
            Text(entry, "text", ActionTexts[k], 18, StudLook.Ink, new Vector2(84f, 26f), Depth + 10);
            icon.objBetNowList[k] = entry;
        }

        return icon;
    }

    /// <summary>
    /// Where the table side's parts lie, from the side's own anchor. Another seat's small cards leave room for its
    /// marks around them; my own cards are drawn large, so my marks and labels stand beside them (Omaha's four reach
    /// further right), clear of the board above and my portrait below.
    /// </summary>
    private sealed record SidePlaces(
        Vector2 At, Vector2 Cards, float CardsScale, Vector2 BlindMark, Vector2 DealerMark, Vector2 BetMoney, Vector2 BettingIcon,
        Vector2 MadeInfo, Vector2 PoketRank, Vector2 MembersIcon, Vector2 RoomMaster)
    {
        public static SidePlaces Beside(Vector2 at) =>
            new(at, Vector2.Zero, 1f, new(-70f, 0f), new(70f, 0f), new(0f, -2f), new(0f, 30f), new(0f, 36f), new(0f, 64f), new(-25f, -50f), new(40f, -50f));

        public static readonly SidePlaces Mine =
            new(new(0f, 120f), new(-20f, 0f), 0.9f, new(-95f, -40f), new(110f, -95f), new(-140f, 16f), new(-140f, 50f), new(150f, 90f), new(210f, 46f), new(-100f, -70f), new(-60f, -85f));
    }

    /// <summary>The table side: bet label, blind mark, icons, made-hand box, pocket-rank badge and the card holder, towards the felt.</summary>
    private static UIUserInfoHoldemOBJ TableSide(Node root, SidePlaces places)
    {
        var node = Place(root, "table_side", places.At.X, places.At.Y);
        var side = new UIUserInfoHoldemOBJ { RootObject = node, besidePosition = node.Transform.LocalPosition };
        side.cardsWidget = Place(node, "cards", places.Cards.X, places.Cards.Y).AddBehaviour(new AlphaGroup { Size = new Vector2(120f, 80f) });
        side.cardsWidget.Node.Transform.LocalScale = new Vector3(places.CardsScale, places.CardsScale, 1f);
        side.spriteMark = Art(node, "mark", "Ingame_icon_small", new Vector2(40f), Depth + 6, places.BlindMark.X, places.BlindMark.Y);
        side.spriteMark.Node.SetActive(false);
        side.dealerMarkTf = Place(node, "dealer_mark", places.DealerMark.X, places.DealerMark.Y);
        // Where the table's one dealer button glides to when this seat deals.
        side.mark_pos = Place(node, "mark_pos", places.DealerMark.X, places.DealerMark.Y);
        side.objBetMoneyLabel = Hidden(node, "bet_money", places.BetMoney.X, places.BetMoney.Y);
        Art(side.objBetMoneyLabel, "plate", "ui_panel", new Vector2(130f, 32f), Depth + 6, color: new Color4(0f, 0f, 0f, 0.6f));
        side.labelBetMoney = Text(side.objBetMoneyLabel, "label", "", 20, StudLook.Gold, new Vector2(120f, 26f), Depth + 7);
        side.spriteLevelIcon = Art(node, "level", "ui_white", new Vector2(24f), Depth + 6, 0f, 30f);
        side.spriteLevelIcon.Alpha = 0.001f;
        side.targetLevelIcon = side.spriteLevelIcon.Node.AddBehaviour(new UIFollow3DTarget());
        side.spriteMembersIcon = Art(node, "members_icon", "Img_icon_members_dia", new Vector2(28f), Depth + 6, places.MembersIcon.X, places.MembersIcon.Y);
        side.spriteMembersIcon.Node.SetActive(false);
        side.spriteRoomMasterIcon = Art(node, "room_master", "ui_button_gold", new Vector2(26f), Depth + 6, places.RoomMaster.X, places.RoomMaster.Y);
        side.spriteRoomMasterIcon.Node.SetActive(false);
        side.startChipPoint = Place(node, "start_chip");
        side.objMadeInfo = Hidden(node, "made_info", places.MadeInfo.X, places.MadeInfo.Y);
        side.objMadeInfo.AddBehaviour(new AlphaGroup { Size = new Vector2(150f, 32f) });
        Art(side.objMadeInfo, "plate", "common_card_stat_made", new Vector2(150f, 32f), Depth + 6);
        side.labelMadeInfo = Text(side.objMadeInfo, "label", "", 18, StudLook.Gold, new Vector2(140f, 24f), Depth + 7);
        var rank = Hidden(node, "poket_rank", places.PoketRank.X, places.PoketRank.Y);
        side.poketRank = rank.AddBehaviour(new UIUserInfoRankHoldem { objPoketRank = rank });
        for (int i = 0; i < 5; i++)
        {
            side.poketRank.objStars.Add(Art(rank, "star" + i, "ui_button_gold", new Vector2(16f), Depth + 7, (i - 2) * 18f, 0f).Node);
        }

        side.cardOpenTf = Place(node, "card_open", places.Cards.X, places.Cards.Y);
        Place(side.cardOpenTf, "Pos1", -22f, 0f);
        Place(side.cardOpenTf, "Pos2", 22f, 0f);
        side.bettingIcon = BettingIcon(node, places.BettingIcon);
        node.AddBehaviour(side);
        return side;
    }
}
