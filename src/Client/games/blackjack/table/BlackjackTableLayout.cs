using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Games.Blackjack.BlackjackLook;
using static Client.Games.Common.TableKit;

namespace Client.Games.Blackjack;

/// <summary>
/// The blackjack table screen under the interface root: "MainPanel" (the felt, the dealer with his card anchor and the
/// insurance anchors, the five seat objects "seat1" to "seat5" as its third child, the side-bet spots), the room line
/// "InfoUI", the shoe "CardCount" (its count, then the shoe picture), the discard pile, the bar holder with the betting
/// and action bars, the watcher's bar and the table's notices. Child orders are the ones the controller reads.
/// </summary>
public static class BlackjackTableLayout
{
    public static readonly Vector2 SpotSize = new(76f, 76f);
    public static readonly Vector2 SideSpotSize = new(48f, 48f);

    // A seat's parts relative to its seat object: the main spot over the plate, the cards over the spot.
    private static readonly Vector2 MainSpot = new(0f, 92f);
    private static readonly Vector2 PairSpot = new(-46f, 50f);
    private static readonly Vector2 Cards = new(0f, 210f);
    private static readonly Vector2 PlateSize = new(176f, 92f);
    private static readonly Vector2 InsureSpot = new(78f, 150f);

    /// <summary>How long a seat shows an emoticon before it hides itself and takes the next.</summary>
    public const float EmoticonSeconds = 2f;

    /// <summary>How long a notice of the betting phase stays before it hides itself.</summary>
    public const float NoticeSeconds = 2f;

    // The betting phase's notices stand between the dealer and the seats, clear of the felt's lines.
    private const float PhaseNoticeHeight = 120f;


    public static Node Build(Node parent)
    {
        var table = Place(parent, "table");
        table.AddBehaviour(new Panel { Depth = 1 });
        var main = Place(table, "MainPanel");
        Art(main, "felt", "bj_table_felt", new Vector2(Canvas.Width, Canvas.Height), FeltDepth);
        BuildDealer(main);
        var seats = Place(main, "seats");
        var sides = Place(main, "side_spots");
        for (int i = 0; i < Seats.Length; i++)
        {
            Seat(seats, sides, i);
        }

        // The name plate stands beside the dealer's object, whose children past the anchors are the round's effects.
        var plate = Art(main, "dealer_plate", "bj_dealer_plate", new Vector2(220f, 44f), SpotDepth, Dealer.X, Dealer.Y + 100f).Node;
        Text(plate, "title", "DEALER", 18, Gold, new Vector2(200f, 26f), SpotDepth + 1);
        // Where the house collects the side-bet chips it wins: behind the dealer's cards.
        Place(main, "destroy_pos", Dealer.X, Dealer.Y + 40f);
        BuildRoomLine(table);
        BuildShoe(table);
        // The discard pile: its picture (child 0) shows once cards have left the shoe.
        var pile = Place(table, "CardTomb", DiscardPile.X, DiscardPile.Y);
        Art(pile, "pile", "cardsue_normal1", new Vector2(120f, 120f), SpotDepth).Node.SetActive(false);
        BuildBars(table);
        BuildBettingClock(table);
        Notices(table);
        BlackjackEffects.AllWinBanner(table);
        BlackjackEffects.RakebackPopup(table);
        SideBetRulesLook.Build(table);
        InsuranceLook.Waiting(table);
        return table;
    }

    private static void BuildDealer(Node main)
    {
        var dealer = Place(main, "dealer", Dealer.X, Dealer.Y);
        var anchor = Place(dealer, "Dealer");
        ValueLabel(anchor, "value", -78f, 18);
        var insure = Place(dealer, "insure_pos");
        for (int i = 0; i < Seats.Length; i++)
        {
            // Each seat's insurance stands right of its bet spots, below its cards, where no hand covers it.
            var at = Seats[i] + InsureSpot - Dealer;
            var spot = Place(insure, "insure" + (i + 1), at.X, at.Y);
            Text(spot, "money", "", 15, Gold, new Vector2(110f, 22f), SeatDepth + 6, 0f, -30f);
        }
    }

    // One seat object; its children are read by index, see the seat panel.
    private static void Seat(Node seats, Node sides, int index)
    {
        var at = Seats[index];
        var seat = Place(seats, "seat" + (index + 1), at.X, at.Y);
        var user = Place(seat, "user");
        var join = Art(user, "join_btn", "ui_button_gold", new Vector2(128f, 48f), SeatDepth + 2);
        Text(join.Node, "label", "앉기", 22, GoldInk, new Vector2(110f, 36f), SeatDepth + 3);
        Clickable(join.Node);

        var p = Place(user, "p");
        p.AddBehaviour(new Panel { Depth = 2, Alpha = 0f });
        InfoPopup(p);
        Avatar(p);
        Bets(p);
        var name = Place(p, "name", 34f, -2f);
        Text(name, "nick", "", 17, Ink, new Vector2(104f, 24f), SeatDepth + 3, 0f, 14f);
        Text(name, "money", "", 16, Gold, new Vector2(104f, 22f), SeatDepth + 3, 0f, -12f);
        Art(p, "plate", "bj_seat_plate", PlateSize, SeatDepth);
        var info = Art(p, "info_btn", "ui_button_blue", new Vector2(28f, 28f), SeatDepth + 4, 74f, 30f);
        Text(info.Node, "i", "i", 16, Ink, new Vector2(20f, 20f), SeatDepth + 5);
        Clickable(info.Node);
        var exit = Art(p, "exit_reserve", "ui_button_red", new Vector2(96f, 26f), SeatDepth + 6, 0f, -58f);
        Text(exit.Node, "text", "나가기 예약", 14, Ink, new Vector2(90f, 22f), SeatDepth + 7);
        exit.Node.SetActive(false);

        SideSpot(sides, "plus_bet" + (index + 1), "21+3", at + MainSpot + new Vector2(-56f, -6f));
        SideSpot(sides, "bust_it_bet" + (index + 1), "BUST IT", at + MainSpot + new Vector2(56f, -6f));
    }

    private static void InfoPopup(Node p)
    {
        var popup = Art(p, "info_popup", "ui_panel", new Vector2(170f, 92f), PopupDepth, 0f, 104f, Shade);
        var lines = Place(popup.Node, "lines");
        Text(lines, "gold", "0", 16, Gold, new Vector2(150f, 22f), PopupDepth + 1, 0f, 26f);
        Text(lines, "play", "0 플레이", 15, Ink, new Vector2(150f, 22f), PopupDepth + 1);
        Text(lines, "rate", "승률 0%", 15, Ink, new Vector2(150f, 22f), PopupDepth + 1, 0f, -26f);
        Clickable(popup.Node);
        popup.Node.SetActive(false);
    }

    private static void Avatar(Node p)
    {
        var holder = Place(p, "avatar", -52f, 0f);
        Art(holder, "frame_me", "bj_avatar_ring_me", new Vector2(80f, 80f), SeatDepth + 1);
        Art(holder, "frame_other", "bj_avatar_ring", new Vector2(80f, 80f), SeatDepth + 1);
        Art(holder, "face", "", new Vector2(70f, 70f), SeatDepth + 2);
        Art(holder, "flag", "", new Vector2(28f, 19f), SeatDepth + 4, 28f, -28f).Node.SetActive(false);
        Art(holder, "members", "", new Vector2(84f, 84f), SeatDepth + 3).Node.SetActive(false);
    }

    private static void Bets(Node p)
    {
        var bets = Place(p, "bets");
        Art(bets, "ring", "bj_spot_main", SpotSize + new Vector2(10f, 10f), SpotDepth, MainSpot.X, MainSpot.Y);
        var main = Art(bets, "bet_pos", "bj_spot_main", SpotSize, SpotDepth + 1, MainSpot.X, MainSpot.Y);
        Clickable(main.Node);
        var pair = Art(main.Node, "pair_pos", "bj_spot_pair", SideSpotSize, SpotDepth + 2, PairSpot.X, PairSpot.Y);
        Clickable(pair.Node);
        var pairMoney = Text(pair.Node, "pair_money", "", 13, Gold, new Vector2(70f, 18f), SeatDepth + 6, 0f, -30f);
        Art(pairMoney.Node, "highlight", "bj_spot_glow", SideSpotSize + new Vector2(16f, 16f), SpotDepth + 1, 0f, 30f).Node.SetActive(false);
        Text(main.Node, "bet_money", "", 15, Gold, new Vector2(96f, 20f), SeatDepth + 6, 0f, -50f);

        // The round's money stands over the cards, clear of the outcome marks laid on them, and over a split seat's
        // hands behind the front one.
        var results = Place(bets, "result_money", 0f, 290f);
        results.AddBehaviour(new Panel { Depth = 25 });
        foreach (var (name, sprite) in (ReadOnlySpan<(string, string)>)[("lose", "ui_button_grey"), ("win", "ui_button_gold"), ("lose2", "ui_button_grey"), ("win2", "ui_button_gold")])
        {
            var text = Hidden(results, name, 0f, name.EndsWith('2') ? -30f : 0f);
            Art(text, "bg", sprite, new Vector2(130f, 28f), CardDepth + 24);
            Text(text, "money", "", 17, name.StartsWith("win", StringComparison.Ordinal) ? GoldInk : Ink, new Vector2(122f, 24f), CardDepth + 25);
        }

        var emoticon = Art(bets, "emoticon", "", new Vector2(72f, 72f), PopupDepth, 62f, 44f).Node;
        emoticon.AddBehaviour(new Client.Framework.AutoDisableObject { time = EmoticonSeconds });
        emoticon.SetActive(false);
        // The hand panels are laid out by the table itself; each draws as a layer of its own, so the front hand covers the others.
        var hands = Place(bets, "hands", Cards.X, Cards.Y - 190f);
        for (int k = 0; k < UserInfoUI.HandPanels; k++)
        {
            var hand = Place(hands, "hand" + k);
            hand.AddBehaviour(new Panel { Depth = 19 - k });
            Place(hand, "card_pos");
            ValueLabel(hand, "made", -70f, 16);
        }

        Hidden(bets, "ment", 0f, 240f);
        Hidden(bets, "hand_img", 0f, 200f);
    }

    // A hand's value: the label over its plate (child 0), whose three marks (glows) light a made hand.
    private static void ValueLabel(Node parent, string name, float y, int fontSize)
    {
        var label = Text(parent, name, "", fontSize, Ink, new Vector2(60f, 26f), CardDepth + 21, 0f, y);
        var icon = Art(label.Node, "icon", "icon_CardNumber", new Vector2(66f, 32f), CardDepth + 20);
        for (int i = 0; i < 3; i++)
        {
            Art(icon.Node, "mark" + i, "bj_spot_glow", new Vector2(84f - (i * 10f), 44f - (i * 4f)), CardDepth + 19 - i).Node.SetActive(false);
        }

        label.Node.SetActive(false);
    }

    private static void SideSpot(Node sides, string name, string caption, Vector2 at)
    {
        var spot = Art(sides, name, "bj_spot_side", SideSpotSize, SpotDepth + 1, at.X, at.Y);
        Text(spot.Node, "caption", caption, 10, Ink, new Vector2(44f, 14f), SpotDepth + 2);
        Clickable(spot.Node);
        Text(spot.Node, "money", "", 13, Gold, new Vector2(80f, 18f), SeatDepth + 6, 0f, -30f);
        Place(spot.Node, "chips");
    }

    private static void BuildRoomLine(Node table)
    {
        var info = Art(table, "InfoUI", "ui_panel", new Vector2(250f, 68f), SeatDepth, RoomLine.X, RoomLine.Y, Shade).Node;
        Text(info, "room_id", "", 18, Gold, new Vector2(230f, 24f), SeatDepth + 1, 0f, 16f, TextAlignment.Left);
        var bets = Place(info, "bets", 0f, -14f);
        Text(bets, "minmax", "", 14, Ink, new Vector2(118f, 20f), SeatDepth + 1, -58f, 0f);
        Text(bets, "pair", "", 14, Ink, new Vector2(118f, 20f), SeatDepth + 1, 60f, 0f);
    }

    private static void BuildShoe(Node table)
    {
        var shoe = Place(table, "CardCount", Shoe.X, Shoe.Y);
        Text(shoe, "count", "312", 16, Ink, new Vector2(80f, 22f), SpotDepth + 2, 0f, -58f);
        Art(shoe, "shoe", "common_cardshoe_bj1_1", new Vector2(180f, 96f), SpotDepth + 1);
        Place(shoe, "card_out", -48f, -8f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 35f);
    }

    // The bar holder rests at its place at the canvas' foot; a bar shown anew slides in with it from below. The betting
    // bar holds its buttons (Reset, Re-bet, Start, the pass that ends the betting without a bet, Double; each with its
    // normal and greyed face) and the row of six chips.
    private static void BuildBars(Node table)
    {
        var holder = Place(Place(table, "bars", Bars.X, Bars.Y), "bottom");
        var betting = Hidden(holder, "BettingPhaseUI");
        var buttons = Place(betting, "buttons");
        BarButton(buttons, "btn_reset", "리셋", 120f);
        BarButton(buttons, "btn_rebet", "재베팅", 232f);
        BarButton(buttons, "btn_start", "시작", 344f);
        var pass = Art(buttons, "btn_pass", "ui_button_grey", new Vector2(100f, 50f), BarDepth, 450f, 0f);
        Text(pass.Node, "label", "패스", 20, Ink, new Vector2(86f, 36f), BarDepth + 1);
        Clickable(pass.Node);
        BarButton(buttons, "btn_double", "더블", 560f);
        var chips = Place(betting, "chips");
        Art(betting, "bg", "ui_panel", new Vector2(1100f, 74f), BarDepth - 2, 70f, 0f, Shade);
        for (int i = 0; i < 6; i++)
        {
            ChipButton(chips, i, -430f + i * 80f);
        }

        BuildActionBar(Hidden(holder, "ActionPhaseUI"));

        var watch = Hidden(table, "WatchPanel", 0f, -330f);
        Art(watch, "bg", "ui_panel", new Vector2(560f, 50f), BarDepth, color: Shade);
        Text(watch, "text", "관전 중입니다. 빈 자리의 [앉기]를 누르면 게임에 참여합니다.", 17, Ink, new Vector2(540f, 30f), BarDepth + 1);

        var withdraw = Art(table, "btn_ReserveWithdraw", "ui_button_blue", new Vector2(120f, 44f), BarDepth, -560f, -330f);
        Text(withdraw.Node, "label", "금고 출금", 18, Ink, new Vector2(104f, 30f), BarDepth + 1);
        Clickable(withdraw.Node);
        withdraw.Node.SetActive(false);

        var result = Text(table, "Label_ReserveWithdraw", "", 16, Gold, new Vector2(260f, 24f), BarDepth + 1, -470f, -292f);
        result.Node.SetActive(false);

        var emoticon = Art(table, "btn_emoticon", "ui_button_gold", new Vector2(56f, 56f), BarDepth, -560f, -260f);
        Art(emoticon.Node, "face", "emoticon_happy", new Vector2(44f, 44f), BarDepth + 1);
        Clickable(emoticon.Node);
        emoticon.Node.SetActive(false);
        EmoticonPopup(table);
    }

    // A bar button: its normal face (child 0) and its greyed face (child 1), over one touch area; each face's first
    // label is the cost Double shows.
    private static Node BarButton(Node buttons, string name, string caption, float x)
    {
        var button = Place(buttons, name, x, 0f);
        foreach (var (face, sprite, ink) in (ReadOnlySpan<(string, string, Color4)>)[("normal", "ui_button_gold", GoldInk), ("greyed", "ui_button_grey", DimInk)])
        {
            var look = Art(button, face, sprite, new Vector2(104f, 50f), BarDepth + 1);
            Text(look.Node, "cost", "", 13, ink, new Vector2(96f, 16f), BarDepth + 3, 0f, -14f);
            Text(look.Node, "label", caption, 19, ink, new Vector2(90f, 26f), BarDepth + 2, 0f, 5f);
        }

        button.GetChildAt(1)!.SetActive(false);
        TouchOnly(button, new Vector2(104f, 50f));
        return button;
    }

    // The action bar: its plate, then surrender, split, double down, stand and hit, each a button whose children are
    // its pre-set tick, its usable look and its greyed look.
    private static void BuildActionBar(Node bar)
    {
        Art(bar, "bg", "ui_panel", new Vector2(700f, 74f), BarDepth - 2, 0f, 0f, Shade);
        string[] captions = ["서렌더", "스플릿", "더블다운", "스탠드", "히트"];
        for (int i = 0; i < captions.Length; i++)
        {
            var button = Place(bar, "btn_action" + i, -260f + (i * 130f), 4f);
            var tick = Art(button, "preset", "ui_button_grey", new Vector2(26f, 26f), BarDepth + 4, 0f, 38f);
            var mark = Art(tick.Node, "mark", "bj_spot_glow", new Vector2(22f, 22f), BarDepth + 5, color: Gold).Node;
            tick.Node.AddBehaviour(new Platform.UI.Controls.Toggle { OnLook = mark });
            tick.Node.AddBehaviour(new Platform.UI.Input.TouchArea()).Size = new Vector2(30f, 30f);
            foreach (var (face, sprite, ink) in (ReadOnlySpan<(string, string, Color4)>)[("usable", "ui_button_gold", GoldInk), ("unusable", "ui_button_grey", DimInk)])
            {
                var look = Art(button, face, sprite, new Vector2(118f, 50f), BarDepth + 1);
                Text(look.Node, "label", captions[i], 19, ink, new Vector2(110f, 26f), BarDepth + 2);
            }

            button.GetChildAt(2)!.SetActive(false);
            TouchOnly(button, new Vector2(118f, 50f));
        }
    }

    /// <summary>The turn clock: a ring that runs out while a hand's turn lasts.</summary>
    public static readonly Template TurnTimer = new("blackjack/turn_timer", () =>
    {
        var node = new Node("TurnTimer");
        var ring = Art(node, "userframe_00", new Vector2(88f, 88f), 20, Gold);
        ring.DrawMode = SpriteDrawMode.Filled;
        ring.FillDirection = FillDirection.Radial360;
        return node;
    });

    // A chip button: its face, the selection mark, the cover of a chip the money does not
    // reach, the glow and the amount.
    private static void ChipButton(Node chips, int index, float x)
    {
        var button = Place(chips, "chip" + (index + 1), x, 8f);
        Art(button, "Background", "btn_001_on", new Vector2(60f, 60f), BarDepth + 2);
        Art(button, "select", "bj_avatar_ring_me", new Vector2(70f, 70f), BarDepth + 4).Node.SetActive(false);
        Art(button, "cover", "ui_panel", new Vector2(58f, 58f), BarDepth + 5, color: new Color4(0f, 0f, 0f, 0.55f)).Node.SetActive(false);
        Art(button, "glow", "bj_spot_glow", new Vector2(84f, 84f), BarDepth + 1).Node.SetActive(false);
        Text(button, "amount_text", "", 14, Gold, new Vector2(70f, 18f), BarDepth + 6, 0f, -37f);
        TouchOnly(button, new Vector2(64f, 64f));
    }

    // A button drawn by its faces alone: its touch area is its own, as no widget of its node could fade the faces.
    private static void TouchOnly(Node button, Vector2 size)
    {
        Clickable(button);
        button.GetBehaviour<Platform.UI.Input.TouchArea>()!.Size = size;
    }

    /// <summary>The arrow that points at a seat, under <paramref name="parent"/>; hidden until placed.</summary>
    public static Node Arrow(Node parent)
    {
        var arrow = Art(parent, "arrow", "bj_arrow", new Vector2(40f, 48f), PopupDepth - 4).Node;
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>One chip of a group on a spot, with the label the top chip of a group shows its amount on.</summary>
    public static readonly Template Chip = new("blackjack/chip", () =>
    {
        var chip = new Node("chip");
        Art(chip, DefaultChipFace, new Vector2(44f, 44f), SpotDepth + 40);
        Text(chip, "amount", "", 13, Gold, new Vector2(90f, 18f), SpotDepth + 41, 0f, 30f).Node.SetActive(false);
        return chip;
    });

    private const string DefaultChipFace = "btn_001_on";

    public static readonly Vector2 CardSize = new(60f, 84f);

    /// <summary>One card on the table, dealt face down.</summary>
    public static readonly Template Card = new("blackjack/card", () =>
    {
        var card = new Node("card");
        Art(card, "card_back", CardSize, CardDepth);
        return card;
    });

    // The betting clock beside the dealer: its circle runs out (its child 1 is the seconds), with the
    // betting notices beside it.
    private static void BuildBettingClock(Node table)
    {
        var clock = Art(table, "BettingTimer", "userframe_00", new Vector2(96f, 96f), PopupDepth - 6, BettingClock.X, BettingClock.Y, Gold);
        clock.DrawMode = SpriteDrawMode.Filled;
        clock.FillDirection = FillDirection.Radial360;
        Art(clock.Node, "track", "userframe_00_bg", new Vector2(96f, 96f), PopupDepth - 7);
        Text(clock.Node, "seconds", "15", 34, Ink, new Vector2(70f, 44f), PopupDepth - 5);
        clock.Node.SetActive(false);
        Arrow(table).Name = "TurnArrow";
    }

    // Two rows of five faces above the emoticon button, with a close button in the corner.
    private static void EmoticonPopup(Node table)
    {
        var popup = Hidden(table, "obj_INFO_EmoticonPopup", -380f, -150f);
        Art(popup, "bg", "ui_panel", new Vector2(420f, 190f), PopupDepth, color: Shade);
        Text(popup, "title", "이모티콘", 17, Gold, new Vector2(200f, 24f), PopupDepth + 1, 0f, 72f);
        var faces = Place(popup, "faces");
        // Each face is named after the word its emoticon number is known by.
        for (int i = 0; i < BJ_manager.EmoticonWords.Length; i++)
        {
            string name = "emoticon_" + BJ_manager.EmoticonWords[i].Word;
            var face = Art(faces, name, name, new Vector2(64f, 64f), PopupDepth + 2,
                (i % 5 - 2f) * 76f, i < 5 ? 22f : -56f);
            Clickable(face.Node);
        }

        var close = Art(popup, "btn_close", "common_close", new Vector2(32f, 32f), PopupDepth + 3, 190f, 76f);
        Clickable(close.Node);
    }

    private static void Notices(Node table)
    {
        Notice(table, "obj_wait", "다른 플레이어를 기다리고 있습니다", 0f);
        Notice(table, "obj_waitForGameEnd", "진행 중인 게임이 끝날 때까지 기다려 주세요", 0f);
        Notice(table, "ShuffleNotice", "카드를 섞고 있습니다", 0f);
        Notice(table, "Waiting_Insure", "다른 플레이어의 인슈어런스를 기다리고 있습니다", -40f);
        Notice(table, "BettingNotice", "베팅해 주세요", PhaseNoticeHeight).AddBehaviour(new Client.Framework.AutoDisableObject { time = NoticeSeconds });
        Notice(table, "Betting_Finish_Message", "베팅을 마쳤습니다. 다른 플레이어를 기다립니다", PhaseNoticeHeight).AddBehaviour(new Client.Framework.AutoDisableObject { time = NoticeSeconds });
        Notice(table, "Nobody_Betting_Message", "베팅한 플레이어가 없습니다", PhaseNoticeHeight).AddBehaviour(new Client.Framework.AutoDisableObject { time = NoticeSeconds });
        Notice(table, "BetplzNotice", "먼저 베팅해 주세요", PhaseNoticeHeight).AddBehaviour(new Client.Framework.AutoDisableObject { time = NoticeSeconds });
        Notice(table, "Dealer_NoBlackJack", "딜러는 블랙잭이 아닙니다", 40f).AddBehaviour(new Client.Framework.AutoDisableObject { time = 1.5f });
        var toast = Notice(table, "SmallToast", "", 60f);
        toast.FindChild("text")!.GetBehaviour<Label>()!.Text = string.Empty;
    }

    private static Node Notice(Node table, string name, string text, float y)
    {
        var notice = Hidden(table, name, 0f, y);
        Art(notice, "bg", "ui_panel", new Vector2(460f, 56f), PopupDepth, color: Shade);
        Text(notice, "text", text, 20, Ink, new Vector2(440f, 44f), PopupDepth + 1);
        return notice;
    }
}
