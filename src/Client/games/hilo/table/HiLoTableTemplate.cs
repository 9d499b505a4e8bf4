using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using static Client.Games.Stud.StudKit;

namespace Client.Games.HiLo;

/// <summary>
/// The Hi-Lo table screen as a template, made of the stud tables' seats, betting bar and room panel, with what
/// Hi-Lo adds: the high and low hand lists above the own cards, the declaration buttons in the bottom bar, the
/// declaration marks of every seat, the observer panel and a friend bar without the own seat. Phone and PC
/// differ in the betting bar only.
/// </summary>
internal static class HiLoTableTemplate
{
    public static readonly StudBettingBar.Layout Phone = new(new Vector2(120f, 58f), new Vector2(292f, -246f), 8f, HoverPlates: false, Sends: StudButtons.HiLo);
    public static readonly StudBettingBar.Layout Pc = new(new Vector2(112f, 52f), new Vector2(300f, -250f), 10f, HoverPlates: true, StudBettingBar.OwnPlaces, StudButtons.HiLo);

    public const float GameRuleShownSeconds = 4f;


    // The declaration buttons in the order the table binds them: high, swing, low.
    private static readonly (string Name, string Caption, string Sprite)[] Choices =
        [("bt_high", "하이", "ui_button_red"), ("bt_swing", "스윙", "ui_button_gold"), ("bt_low", "로우", "ui_button_blue")];

    // The five marks a seat shows through the declaration: choosing, declared, then the side once results are shown.
    private static readonly (string Name, string Caption)[] ChoiceMarks =
        [("choice_before", "선택중"), ("choice_after", "선택완료"), ("choice_result_hi", "하이"), ("choice_result_low", "로우"), ("choice_result_swing", "스윙")];

    // The hand lists' rows, best first, as the table lights them: the high hands, and the great lows, the tops from
    // 6 to K, the paired lows and no low.
    // A winner's seat mark by the half it won.
    private static readonly (string Name, string Caption)[] WinMarks =
        [("winner_hi", "하이 승"), ("winner_low", "로우 승"), ("winner_royalswing", "스윙 승"), ("winner_basicswing", "스윙 승"), ("winner_all", "승")];

    private static readonly Vector2 WinMarkSize = new(104f, 24f);

    // A seat's declaration marks stand over its avatar, beside its leave mark; the own seat's would lie under the
    // lower left seat's cards, so they stand beside its avatar, short of its own cards.
    private static readonly Vector2 OwnChoicePlace = new(152f, 50f);

    private static readonly string[] HighHands = ["로티플", "스티플", "포카드", "풀하우스", "플러쉬", "스트레이트", "트리플", "투페어", "원페어", "탑"];
    private static readonly string[] LowHands = ["로티플", "스티플", "포카드", "6 탑", "7 탑", "8 탑", "9 탑", "10 탑", "J 탑", "Q 탑", "K 탑", "페어", "없음"];

    /// <summary>The rows of a hand list lie this far apart; the list shows four of them.</summary>
    public const float HandRowStep = 32f;

    // The list's place when its first row is at the window's top, and the window's centre and size in the list.
    private const float HandListTop = 55f;
    private static readonly Vector2 HandWindow = new(110f, 4f * HandRowStep);

    // Beside the card shoe and narrow, so the upper seats' cards fit between a list and their plates.
    private const float HandListX = 140f;

    public static Node Build(StudBettingBar.Layout bar)
    {
        var root = new Node("table");
        root.AddBehaviour(new Panel());
        Art(root, "bg", "Ingame_bg_5", new Vector2(Canvas.Width, Canvas.Height), StudLook.FeltDepth);
        PlayUi(root);
        InfoUi(root);
        BottomUi(root, bar);
        StudInviteBar.Build(root, [.. StudSeatArea.Seats.Select(seat => seat.Seat)]);
        Popups(root);
        Place(root, "createChips");
        return root;
    }

    private static void PlayUi(Node root)
    {
        var play = Place(root, "play_ui");
        var players = Place(play, "players");
        for (int slot = 0; slot < StudSeatArea.Seats.Length; slot++)
        {
            StudSeatArea.Build(players, slot, StudSeatArea.Seats[slot], SeatExtras);
        }

        var start = PushButton(play, "start", "ui_button_gold", "게임 시작", new Vector2(180f, 60f), StudLook.ControlDepth, 0f, -40f, 26, StudLook.GoldInk);
        start.Node.SetActive(false);
        WinIcons(StudResultPieces.Popup(Place(play, "result")));
        var effect = Place(Place(play, "Chip_area"), "result_effect");
        StudResultPieces.CentreAmounts(effect);
        StudResultPieces.CentreEffects(effect, [.. StudSeatArea.Seats.Select(seat => seat.Seat)]);

        HandList(play, "hand_title_hi", "하이", HighHands, -HandListX, StudLook.Gold);
        HandList(play, "hand_title_low", "로우", LowHands, HandListX, new Color4(0.62f, 0.82f, 1f, 1f));
        WatchPanel(play);
    }

    // Hi-Lo's own parts of a seat area: the declaration marks, the swing bonus and the result's win marks; the own
    // seat's made marks for the high and the low hand beside the stud ones.
    private static void SeatExtras(Node area, StudSeatArea.Placement place)
    {
        var at = place.Own ? OwnChoicePlace : StudSeatArea.MarkBesideLeave(place);
        var choice = Place(area, "choice", at.X, at.Y);
        foreach (var (name, caption) in ChoiceMarks)
        {
            var mark = Art(choice, name, "ui_button_gold", new Vector2(88f, 28f), StudLook.SeatDepth + 8);
            Text(mark.Node, "text", caption, 15, StudLook.GoldInk, new Vector2(82f, 22f), StudLook.SeatDepth + 9);
            mark.Node.SetActive(false);
        }

        // A great hand's jackpot shows on the winner's seat whenever the player won a half, so every seat has the mark.
        if (!place.Own)
        {
            StudResultPieces.JackpotMark(area);
        }

        var extra = Hidden(area, "extramoney", 0f, -112f);
        Text(extra, "money", "", 17, StudLook.Gold, new Vector2(160f, 24f), StudLook.SeatDepth + 8);
        var stat = area.FindChild("result_stat")!;
        var win = stat.FindChild("win")!;
        foreach (var (name, caption) in WinMarks)
        {
            // The mark sits on the badge's upper edge, over its padding and clear of its texts, so the pair fits
            // between a lower seat's cards and the hand name under the upper seat's cards.
            float rise = StudResultPieces.BadgeSize.Y / 2f - 4f + WinMarkSize.Y / 2f;
            var mark = Hidden(win, name, 0f, rise);
            // A seat's result hides every child of "win", so each mark brings the badge's gold plate its texts stand on.
            Art(mark, "plate", "ui_button_gold", StudResultPieces.BadgeSize, StudLook.CardDepth + 20, 0f, -rise);
            Art(mark, "bg", "ui_button_red", WinMarkSize, StudLook.CardDepth + 22);
            Text(mark, "caption", caption, 15, StudLook.Ink, new Vector2(100f, 20f), StudLook.CardDepth + 23);
            var text = Place(mark, "text", 0f, -rise);
            Text(text, "made", "", 18, StudLook.GoldInk, new Vector2(170f, 24f), StudLook.CardDepth + 21, 0f, 12f);
            Text(text, "money", "", 18, StudLook.GoldInk, new Vector2(170f, 24f), StudLook.CardDepth + 21, 0f, -12f);
        }

        win.FindChild("text")!.DestroyNow();
        win.FindChild("bg")!.DestroyNow();
        Art(stat, "dim", "ui_panel", StudResultPieces.BadgeSize, StudLook.CardDepth + 19, color: new Color4(0f, 0f, 0f, 0.35f)).Node.SetActive(false);

        if (place.Own)
        {
            OwnMadeEffects(area.FindChild("made")!);
            // Five seats leave the card choice no free width: it draws over the side seats' cards, and the hand lists.
            area.FindChild("poker_cardchoice")!.AddBehaviour(new Panel { Depth = 2 });
        }
    }

    // The own made effects in the table's order: the low made, the high made, the low great made, the high great made.
    private static void OwnMadeEffects(Node made)
    {
        foreach (var stud in made.Children.ToArray())
        {
            stud.DestroyNow();
        }

        foreach (var (name, label, sprite, x) in (ReadOnlySpan<(string, string, string, float)>)
            [("made_low", "hand_low_text", "ui_button_blue", 40f), ("made_high", "hand_hi_text", "ui_button_green", 160f),
             ("great_low", "hand_low_text", "ui_button_blue", 40f), ("great_high", "hand_hi_text", "ui_button_gold", 160f)])
        {
            var effect = Hidden(made, name, x, 40f);
            Art(effect, "bg", sprite, new Vector2(200f, 56f), StudLook.CardDepth + 24);
            Text(effect, label, "", 26, StudLook.GoldInk, new Vector2(180f, 40f), StudLook.CardDepth + 25);
        }
    }

    // The winner layout of each popup row carries the win icons: a walkover's and one per half won.
    private static void WinIcons(Node popup)
    {
        for (int row = 0; row < StudResultPieces.Rows; row++)
        {
            var layout = popup.GetChildAt(row)!.GetChildAt(1)!;
            foreach (var (name, caption) in (ReadOnlySpan<(string, string)>)[("win_icon", "승"), ("win_icon_hi", "하이"), ("win_icon_low", "로우"), ("win_icon_swing", "스윙")])
            {
                var icon = Hidden(layout, name, -185f, 0f);
                Art(icon, "bg", "ui_button_red", new Vector2(44f, 24f), StudLook.PopupDepth + 3);
                Text(icon, "caption", caption, 13, StudLook.Ink, new Vector2(42f, 20f), StudLook.PopupDepth + 4);
            }
        }
    }

    // A hand-name list: as its child 0 the clipped list whose child 0 holds the rows (each lit, then plain), then the
    // title plate. The list springs up and down inside its fixed window, which shows four rows.
    private static void HandList(Node play, string name, string title, string[] hands, float x, Color4 ink)
    {
        var holder = Place(play, name, x, 189f);
        var list = Place(holder, "scroll", 0f, HandListTop);
        float windowCentre = HandRowStep / 2f - 2f * HandRowStep;
        list.AddBehaviour(new Panel { Depth = 1, Clips = true, ClipSize = HandWindow, ClipOffset = new Vector2(0f, windowCentre) });
        var rows = Place(list, "rows");
        for (int i = 0; i < hands.Length; i++)
        {
            var row = Place(rows, "row" + i, 0f, -i * HandRowStep);
            var lit = Art(row, "lit", "ui_button_gold", new Vector2(HandWindow.X - 6f, HandRowStep - 4f), StudLook.CardDepth + 15);
            Text(lit.Node, "text", hands[i], 17, StudLook.GoldInk, new Vector2(HandWindow.X - 16f, 24f), StudLook.CardDepth + 16);
            lit.Node.SetActive(false);
            Text(row, "plain", hands[i], 16, StudLook.DimInk, new Vector2(HandWindow.X - 16f, 24f), StudLook.CardDepth + 15);
        }

        float frameY = HandListTop + windowCentre;
        Art(holder, "bg", "ui_panel", HandWindow + new Vector2(10f, 40f), StudLook.CardDepth + 13, 0f, frameY + 14f, StudLook.Shade);
        Text(holder, "title", title, 18, ink, new Vector2(HandWindow.X, 22f), StudLook.CardDepth + 15, 0f, frameY + HandWindow.Y / 2f + 16f);
        holder.SetActive(false);
    }

    // The observer panel: a seated player may stand up to watch, a watching player asks for a seat or leaves.
    private static void WatchPanel(Node play)
    {
        var panel = Hidden(play, "hilow_watchgam", 0f, 40f);
        var seated = Place(panel, "notWatching");
        PushButton(seated, "btn_reservation", "ui_button_blue", "관전 예약", new Vector2(130f, 44f), StudLook.ControlDepth, 470f, 230f, 18);
        PushButton(seated, "btn_reservation_cancel", "ui_button_red", "관전 취소", new Vector2(130f, 44f), StudLook.ControlDepth, 470f, 230f, 18).Node.SetActive(false);
        WatcherCount(seated, 470f, 270f);
        // Below the centre amounts: the title and the watcher count on top, the two buttons, the queue number under them.
        var watching = Place(panel, "watching", 0f, -110f);
        watching.SetActive(false);
        var plate = Art(watching, "bg", "ui_panel", new Vector2(420f, 116f), StudLook.ControlDepth - 1, 0f, 0f, StudLook.Shade);
        Text(plate.Node, "text", "관전 중입니다", 20, StudLook.Ink, new Vector2(220f, 26f), StudLook.ControlDepth, -70f, 36f);
        PushButton(watching, "btn_join", "ui_button_green", "게임 참여", new Vector2(140f, 46f), StudLook.ControlDepth, -75f, -4f, 20).Node.SetActive(false);
        PushButton(watching, "btn_join_res", "ui_button_green", "참여 예약", new Vector2(140f, 46f), StudLook.ControlDepth, -75f, -4f, 20);
        var cancel = PushButton(watching, "btn_join_res_cancel", "ui_button_red", "예약 취소", new Vector2(140f, 46f), StudLook.ControlDepth, -75f, -4f, 20);
        Text(cancel.Node, "res_label", "", 15, StudLook.Gold, new Vector2(220f, 22f), StudLook.ControlDepth + 1, 0f, -38f);
        cancel.Node.SetActive(false);
        PushButton(watching, "btn_ObserveMade_cancel", "ui_button_red", "나가기", new Vector2(120f, 46f), StudLook.ControlDepth, 95f, -4f, 20);
        WatcherCount(watching, 120f, 36f);
    }

    // The watcher count: child 0 its plate, child 1 the label.
    private static void WatcherCount(Node panel, float x, float y)
    {
        var count = Place(panel, "watching_p", x, y);
        Art(count, "bg", "ui_panel", new Vector2(124f, 26f), StudLook.ControlDepth, color: StudLook.Shade);
        Text(count, "count", "", 15, StudLook.Gold, new Vector2(116f, 22f), StudLook.ControlDepth + 1);
    }

    private static void InfoUi(Node root)
    {
        var info = Place(root, "info_ui");
        Text(info, "title", "하이로우", 24, StudLook.Gold, new Vector2(240f, 32f), StudLook.TableDepth + 5, 0f, 330f);
        StudTopBar.EmoticonButton(info, -590f, -250f);
        StudTopBar.LeaveButton(info, -570f, 318f);
        StudTopBar.MoveButton(info, -440f, 318f);
        var shoe = Place(info, "cardshoe", 0f, 236f);
        Art(shoe, "cardshoe_bg", "common_cardshoe_front", new Vector2(150f, 110f), StudLook.TableDepth + 5);

        var centre = Place(info, "center_money", 0f, 50f);
        Art(centre, "plate", "ui_panel", new Vector2(320f, 92f), StudLook.TableDepth + 3, color: StudLook.Shade);
        Text(centre, "total_caption", "총 베팅", 16, StudLook.DimInk, new Vector2(100f, 20f), StudLook.TableDepth + 4, 0f, 30f);
        Text(centre, "total_money", "0", 30, StudLook.Gold, new Vector2(300f, 36f), StudLook.TableDepth + 4, 0f, 4f);
        Text(centre, "call_caption", "콜", 16, StudLook.DimInk, new Vector2(40f, 20f), StudLook.TableDepth + 4, -24f, -28f, Platform.UI.Labels.TextAlignment.Right);
        Text(centre, "call_money", "0", 18, StudLook.Ink, new Vector2(150f, 24f), StudLook.TableDepth + 4, 81f, -28f, Platform.UI.Labels.TextAlignment.Left);
        Hidden(centre, "total_money_effect");

        StudSettingsTab.Build(info, new Vector2(400f, 0f));
    }

    // The quick messages and betting panels of the stud bar, and the declaration buttons where the betting panel
    // stands (child 0 the gauge plate, then high, swing and low).
    private static void BottomUi(Node root, StudBettingBar.Layout layout)
    {
        var bar = StudBettingBar.Build(root, layout);
        var choice = Hidden(bar, "choice_hand");
        Art(choice, "gauge", "ui_panel", new Vector2(3f * layout.Button.X + 4f * layout.Gap, layout.Button.Y * 2f), StudLook.BarDepth, color: StudLook.Shade);
        for (int k = 0; k < Choices.Length; k++)
        {
            var (name, caption, sprite) = Choices[k];
            // Child 0 the usable look in the button's own colour, child 1 the disabled look.
            var button = TwoFaceButton(choice, name, caption, layout.Button, StudLook.BarDepth + 2, (k - 1) * (layout.Button.X + layout.Gap), 0f, 24);
            button.Node.GetChildAt(0)!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName = sprite;
        }

        AnchorAtBar(bar, layout);
    }

    // The table puts the declaration panel at (0, -51) of the bottom bar on the PC and slides it between 0 and -90 on
    // phones, in place of the betting panels: the bar's origin moves to 51 above the buttons' centre, everything in it
    // keeping its place on screen, so the panel lands on the betting buttons.
    private static void AnchorAtBar(Node bar, StudBettingBar.Layout layout)
    {
        var places = layout.Places ?? StudBettingBar.SharedPlaces;
        float step = layout.Button.Y + layout.Gap;
        float centreX = layout.FirstButton.X + (places.Max(p => p.Column) * (layout.Button.X + layout.Gap)) / 2f;
        float centreY = layout.FirstButton.Y - (places.Min(p => p.Row) + places.Max(p => p.Row)) * step / 2f;
        var anchor = new Vector3(centreX, centreY + 51f, 0f);
        bar.Transform.LocalPosition = anchor;
        foreach (var part in bar.Children)
        {
            if (part.Name is "betting" or "betting_max")
            {
                foreach (var button in part.Children)
                {
                    button.Transform.LocalPosition -= anchor;
                }
            }
            else if (part.Name == "choice_hand")
            {
                part.Transform.LocalPosition = new Vector3(0f, -51f, 0f);
            }
            else
            {
                part.Transform.LocalPosition -= anchor;
            }
        }
    }

    private static void Popups(Node root)
    {
        var popups = Place(root, "ui_popup");
        popups.AddBehaviour(new Panel { Depth = StudLook.PopupDepth });
        // The rule notice steps aside after a while so the table's centre shows again.
        Notice(popups, "game_rule", "game_rule", new Vector2(560f, 150f)).AddBehaviour(new Client.Framework.AutoDisableObject { time = GameRuleShownSeconds });
        var wait = Notice(popups, "wait", "text", new Vector2(460f, 80f));
        wait.Transform.LocalPosition = new Vector3(0f, -40f, 0f);
        wait.FindChild("text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text = "다른 플레이어를 기다리고 있습니다.";
        // The room master's start of a one-to-one hand, where the wait notice stands.
        var masterStart = Hidden(popups, "start", 0f, -40f);
        PushButton(masterStart, "btn_start", "ui_button_gold", "게임 시작", new Vector2(180f, 60f), StudLook.PopupDepth + 1, 0f, 0f, 26, StudLook.GoldInk);
        var limit = Hidden(popups, "limit_betting", 0f, 120f);
        Art(limit, "bg", "middle_popup_bg", new Vector2(560f, 90f), StudLook.PopupDepth);
        Text(limit, "MAXbatting_text", "", 22, StudLook.Ink, new Vector2(520f, 60f), StudLook.PopupDepth + 1);
        var friend = Notice(popups, "friendwar", "text", new Vector2(520f, 110f));
        friend.FindChild("text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text = "친구 모드는 베팅 한도가 정해져 있습니다.";
        // The level-up and over-limit notices close on a click (and at the next table reset).
        foreach (var (name, label) in (ReadOnlySpan<(string, string)>)[("level_notice", "text"), ("overMaxMoney", "suffle_text"), ("overMaxMoney_Members", "suffle_text")])
        {
            var notice = Notice(popups, name, label, new Vector2(520f, 150f));
            Clickable(notice.FindChild("bg")!);
        }

        Notice(popups, "SaveBonus_popup", "text", new Vector2(480f, 120f));
    }

    private static Node Notice(Node popups, string name, string label, Vector2 size)
    {
        var notice = Hidden(popups, name, 0f, 40f);
        Art(notice, "bg", "middle_popup_bg", size, StudLook.PopupDepth);
        Text(notice, label, "", 22, StudLook.Ink, size - new Vector2(40f, 30f), StudLook.PopupDepth + 1);
        return notice;
    }
}
