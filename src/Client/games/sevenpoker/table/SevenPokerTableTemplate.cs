using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using static Client.Games.Stud.StudKit;

namespace Client.Games.SevenPoker;

/// <summary>
/// The Seven Poker table screen as a template: felt and rail, five seats with the player's own at the bottom,
/// the centre total and call labels, the card shoe, the betting bar, the leave and move buttons, the room panel
/// tab, the emoticon button, the invitation slots and the table's notices. Phone and PC differ in the betting
/// bar only: bigger buttons on phones, the pointer's amount plates on the PC.
/// </summary>
internal static class SevenPokerTableTemplate
{
    public static readonly StudBettingBar.Layout Phone = new(new Vector2(120f, 58f), new Vector2(292f, -246f), 8f, HoverPlates: false);
    public static readonly StudBettingBar.Layout Pc = new(new Vector2(112f, 46f), new Vector2(300f, -268f), 8f, HoverPlates: true, StudBettingBar.OwnPlaces);

    public const float GameRuleShownSeconds = 4f;


    public static Node Build(StudBettingBar.Layout bar)
    {
        var root = new Node("table");
        root.AddBehaviour(new Panel());
        Art(root, "bg", "Ingame_bg_5", new Vector2(Canvas.Width, Canvas.Height), StudLook.FeltDepth);
        PlayUi(root);
        InfoUi(root);
        StudBettingBar.Build(root, bar);
        StudInviteBar.Build(root, [.. StudSeatArea.Seats.Select(seat => seat.Seat)]);
        Popups(root);
        Place(root, "createChips", 0f, 130f);
        return root;
    }

    private static void PlayUi(Node root)
    {
        var play = Place(root, "play_ui");
        Hidden(Place(play, "bg"), "tension");
        var players = Place(play, "players");
        for (int slot = 0; slot < StudSeatArea.Seats.Length; slot++)
        {
            StudSeatArea.Build(players, slot, StudSeatArea.Seats[slot]);
        }

        var start = PushButton(play, "start", "ui_button_gold", "게임 시작", new Vector2(180f, 60f), StudLook.ControlDepth, 0f, -40f, 26, StudLook.GoldInk);
        start.Node.SetActive(false);
        StudResultPieces.Popup(Place(play, "result"));
        var effect = Place(Place(play, "Chip_area"), "result_effect");
        StudResultPieces.CentreAmounts(effect);
        StudResultPieces.CentreEffects(effect, [.. StudSeatArea.Seats.Select(seat => seat.Seat)]);

        HandChart(play);
    }

    /// <summary>The ten hands, strongest first; the chart's window shows five rows round the player's hand. Row r is the hand 10 − r.</summary>
    public static readonly string[] HandRows = ["로얄스트레이트플러쉬", "스트레이트플러쉬", "포카드", "풀하우스", "플러쉬", "스트레이트", "트리플", "투페어", "원페어", "탑"];

    public const float HandRowHeight = 28f;

    // Each row: child 0 the highlighted look of the player's current hand, child 1 the plain look.
    private static void HandChart(Node play)
    {
        // Between the player's plate and cards; the expression row takes its turn after a hand.
        var title = Place(play, "hand_title", -175f, -270f);
        title.AddBehaviour(new Panel { Depth = StudLook.CardDepth + 14, Clips = true, ClipSize = new Vector2(128f, 5f * HandRowHeight) });
        var scroll = Place(title, "hand_scroll", 0f, 181f);
        Art(title, "bg", "ui_panel", new Vector2(132f, 5f * HandRowHeight + 4f), StudLook.CardDepth + 13, color: StudLook.Shade);
        var rows = Place(scroll, "rows");
        for (int row = 0; row < HandRows.Length; row++)
        {
            var line = Place(rows, "row" + row, 0f, 15f - HandRowHeight * row);
            var lit = Art(line, "on", "common_card_stat_made", new Vector2(124f, HandRowHeight - 3f), StudLook.CardDepth + 14);
            Text(lit.Node, "text", HandRows[row], 16, StudLook.GoldInk, new Vector2(116f, 22f), StudLook.CardDepth + 15);
            lit.Node.SetActive(false);
            Text(line, "off", HandRows[row], 15, StudLook.DimInk, new Vector2(116f, 22f), StudLook.CardDepth + 15);
        }
    }

    private static void InfoUi(Node root)
    {
        var info = Place(root, "info_ui");
        Text(info, "title", "세븐 포커", 24, StudLook.Gold, new Vector2(240f, 32f), StudLook.TableDepth + 5, 0f, 330f);
        StudTopBar.EmoticonButton(info, -590f, -250f);
        StudTopBar.LeaveButton(info, -570f, 318f);
        StudTopBar.MoveButton(info, -440f, 318f);
        var shoe = Place(info, "cardshoe", 0f, 236f);
        Art(shoe, "cardshoe_bg", "common_cardshoe_front", new Vector2(150f, 110f), StudLook.TableDepth + 5);

        var centre = Place(info, "center_money", 0f, 44f);
        Art(centre, "plate", "ui_panel", new Vector2(320f, 92f), StudLook.TableDepth + 3, color: StudLook.Shade);
        Text(centre, "total_caption", "총 베팅", 16, StudLook.DimInk, new Vector2(100f, 20f), StudLook.TableDepth + 4, 0f, 30f);
        Text(centre, "total_money", "0", 30, StudLook.Gold, new Vector2(300f, 36f), StudLook.TableDepth + 4, 0f, 4f);
        Text(centre, "call_caption", "콜", 16, StudLook.DimInk, new Vector2(40f, 20f), StudLook.TableDepth + 4, -24f, -28f, Platform.UI.Labels.TextAlignment.Right);
        Text(centre, "call_money", "0", 18, StudLook.Ink, new Vector2(150f, 24f), StudLook.TableDepth + 4, 81f, -28f, Platform.UI.Labels.TextAlignment.Left);
        Hidden(centre, "total_money_effect");

        StudSettingsTab.Build(info, new Vector2(400f, 0f));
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
        var limit = Hidden(popups, "limit_betting", 0f, 120f);
        Art(limit, "bg", "middle_popup_bg", new Vector2(560f, 90f), StudLook.PopupDepth);
        Text(limit, "MAXbatting_text", "", 22, StudLook.Ink, new Vector2(520f, 60f), StudLook.PopupDepth + 1);
        Notice(popups, "overMaxMoney", "suffle_text", new Vector2(520f, 130f));
        Notice(popups, "overMaxMoney_Members", "suffle_text", new Vector2(520f, 170f));
        var friend = Notice(popups, "friendwar", "text", new Vector2(520f, 110f));
        friend.FindChild("text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text = "친구 모드는 베팅 한도가 정해져 있습니다.";
        Notice(popups, "SaveBonus_popup", "text", new Vector2(480f, 120f));
        Notice(popups, "level_notice", "level_txt_title", new Vector2(420f, 90f));
    }

    private static Node Notice(Node popups, string name, string label, Vector2 size)
    {
        var notice = Hidden(popups, name, 0f, 40f);
        Art(notice, "bg", "middle_popup_bg", size, StudLook.PopupDepth);
        Text(notice, label, "", 22, StudLook.Ink, size - new Vector2(40f, 30f), StudLook.PopupDepth + 1);
        return notice;
    }
}
