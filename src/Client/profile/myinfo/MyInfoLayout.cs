/*
 * Lays out the hidden my-info popup and hands its widgets to a new MyInfoManager. Build makes the
 * frame, then BuildAccount assigns the manager's label, sprite and gauge fields, and BuildGames
 * files the record labels in GameLabels under the names the manager later looks up. Only after
 * both is the manager attached to the popup's root. The texts stay empty or "-" until
 * MyInfoManager.SetMyInfo draws them.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Lobby.LobbyPanelKit;
using static Client.Profile.ProfileLayout;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// Builds the older my-info popup, hidden, into the lobby at 1280×720: the account on the left (face, nickname, level
/// gauge, money, limits, class, refills) and a table of the games' records on the right. Nothing in the lobby opens it.
/// </summary>
internal static class MyInfoLayout
{
    /// <summary>
    /// Depth of the popup's own panel; the small depths used below order the widgets inside it.
    /// </summary>
    private const int PopupDepth = 600;
    /// <summary>
    /// Column c is centred on TableX + (c + 1) × ColumnWidth + 40, so the first stands at 92 and
    /// the last at 540.
    /// </summary>
    private const float TableX = -60f;
    private const float ColumnWidth = 112f;

    /// <summary>
    /// The stem goes into four label names, "obj_poker_total_win" for one, and must match the stem
    /// in MyInfoManager's own list of games. The count label is spelled out because its ending
    /// differs between games.
    /// </summary>
    private static readonly (string Stem, string Name, string CountLabel)[] Rows =
    [
        ("poker", "세븐포커", "obj_poker_allin_time"), ("highlow", "하이로우", "obj_highlow_allin_time"), ("baccarat", "바카라", "obj_baccarat_winning_time"),
        ("badugi", "로우바둑이", "obj_badugi_allin_time"), ("holdem", "텍사스 홀덤", "obj_holdem_allin_time"), ("omaha", "오마하", "obj_omaha_allin_time"),
        ("blackjack", "블랙잭", "obj_blackjack_winning_time"),
    ];

    public static MyInfoManager Build(Node ui)
    {
        var root = Hidden(ui, "MyInfo");
        root.AddBehaviour(new Panel { Depth = PopupDepth });
        Dim(root, -1);
        Shape(root, "card", new Vector2(1180f, 560f), CardFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(root, "title", "내 정보", 28, TitleLook.Gold, y: 240f, depth: 5);
        var info = new MyInfoManager();
        BuildAccount(Place(root, "account", -430f, 0f), info);
        BuildGames(Place(root, "games", 0f, 0f), info);
        var close = Small(root, "bt_close", "닫기", 140f, 500f, 240f);
        close.OnClick.Set(() => root.SetActive(false));
        // Zero is the result on which OpenNickPopup makes its offer; any other value would leave
        // the button without effect.
        Small(root, "bt_nickname", "닉네임 변경", 170f, -430f, -230f).OnClick.Set(() => info.OpenNickPopup(0));
        // Attached after both builders have run, so the node never holds a manager whose widget
        // fields are still null.
        root.AddBehaviour(info);
        return info;
    }

    private static void BuildAccount(Node account, MyInfoManager info)
    {
        Shape(account, "well", new Vector2(300f, 440f), WellFill, null, radius: 14f, depth: 2, y: -10f);
        info.obj_user_face_sprite = Picture(account, "obj_user_face_sprite", new Vector2(96f), -80f, 150f);
        // The face is a plain picture, so it needs a touch area of its own size before the button
        // on it can be tapped.
        info.obj_user_face_sprite.Node.AddBehaviour(new Platform.UI.Input.TouchArea { Size = new Vector2(96f) });
        info.obj_user_face_sprite.Node.AddBehaviour(new Button()).OnClick.Set(info.MoreViewBody);
        info.obj_username_text = Words(account, "obj_username_text", "", 22, TitleLook.Gold, x: -20f, y: 175f, pivot: LeftPivot, depth: 5);
        info.obj_level_icon = Picture(account, "obj_level_icon", new Vector2(28f), 0f, 140f);
        info.obj_level_text = Words(account, "obj_level_text", "", 18, TitleLook.Ink, x: 20f, y: 140f, pivot: LeftPivot, depth: 5);
        info.obj_level_gauge = Gauge(account, "obj_level_gauge", 0f, 90f, width: 260f, height: 18f);
        info.obj_gauge_text = Words(account, "obj_gauge_text", "", 14, TitleLook.Ink, y: 90f, depth: 6);
        // Shared by the calls of Line below: each one draws at this height and then lowers it.
        var y = 50f;
        // Puts the caption at the left and the value at the right on one height, then steps down
        // 28, so the order of the calls is the order on screen. The name given becomes the value
        // label's node name.
        Label Line(string name, string caption)
        {
            Words(account, name + "_caption", caption, 15, TitleLook.Muted, x: -135f, y: y, pivot: LeftPivot, depth: 5);
            var label = Words(account, name, "", 16, TitleLook.Ink, x: 135f, y: y, pivot: RightPivot, depth: 5);
            y -= 28f;
            return label;
        }

        info.label_gold_total = Line("label_gold_total", "보유 골드");
        info.label_chip_total = Line("label_chip_total", "보유 칩");
        info.label_gold_limit = Line("label_gold_limit", "골드 한도");
        info.label_chip_limit = Line("label_chip_limit", "칩 한도");
        info.myLimitChip = Line("myLimitChip", "손실 한도");
        info.todayMyChip = Line("todayMyChip", "오늘 손익");
        info.freeChipRefill = Line("freeChipRefill", "무료 칩 리필");
        info.freeGoldRefill = Line("freeGoldRefill", "무료 골드 리필");
        info.label_chip_mcharge = Line("label_chip_mcharge", "클래스 리필");
        info.obj_user_GradeBG_sprite = Picture(account, "obj_user_GradeBG_sprite", new Vector2(60f), 80f, 150f);
        info.obj_user_Grade_sprite = Picture(info.obj_user_GradeBG_sprite.Node, "obj_user_Grade_sprite", new Vector2(52f), 0f, 0f);
        // Nine lines have brought y from 50 to 50 − 9 × 28 = −202, so this label stands at −206,
        // still above the well's lower edge at −230.
        info.label_using_members = Words(account, "label_using_members", "", 16, TitleLook.Ink, x: 0f, y: y - 4f, depth: 5);
        // The enlarged view covers the account column: its plate at depth 20 and picture at 21 lie
        // over the widgets above, which reach 6.
        info.obj_user_more_body = Hidden(account, "obj_user_more_body");
        Shape(info.obj_user_more_body, "plate", new Vector2(300f, 440f), CardFill, TitleLook.Gold, radius: 14f, depth: 20, y: -10f);
        Picture(info.obj_user_more_body, "body", new Vector2(220f, 360f), 0f, 0f).Depth = 21;
        Small(info.obj_user_more_body, "bt_exit", "닫기", 120f, 0f, -200f).OnClick.Set(info.ExitViewBody);
    }

    private static void BuildGames(Node games, MyInfoManager info)
    {
        Shape(games, "well", new Vector2(820f, 440f), WellFill, null, radius: 14f, depth: 2, x: 150f, y: -10f);
        // The order must match that of the label names in each row below, since both are placed by
        // column index.
        string[] headings = ["전적", "최고 획득", "오늘 전적", "오늘 획득", "올인/연승"];
        for (var c = 0; c < headings.Length; c++)
        {
            Words(games, "heading_" + c, headings[c], 16, TitleLook.Gold, x: TableX + (c + 1) * ColumnWidth + 40f, y: 180f, depth: 5);
        }

        // Seven rows, 52 apart, run from 130 down to −182.
        var y = 130f;
        foreach (var (stem, name, countLabel) in Rows)
        {
            Words(games, stem + "_name", name, 17, TitleLook.Ink, x: TableX - 150f, y: y, pivot: LeftPivot, depth: 5);
            string[] labels = ["obj_" + stem + "_total_win", "obj_" + stem + "_best_money", "obj_" + stem + "_today_win", "obj_" + stem + "_today_money", countLabel];
            for (var c = 0; c < labels.Length; c++)
            {
                // The key must be exactly what MyInfoManager.ShowGames composes, because it reads
                // the dictionary by index and a missing name would throw. The "-" stays for a game
                // without a record.
                info.GameLabels[labels[c]] = Words(games, labels[c], "-", 15, TitleLook.Ink, x: TableX + (c + 1) * ColumnWidth + 40f, y: y, depth: 5);
            }

            y -= 52f;
        }
    }
}
