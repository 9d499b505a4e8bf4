/*
 * Fills the record pages' nodes with captions and empty labels and registers each value label in
 * the screen's RecordLabels. Build lists the columns, Badugi and Tournament produce the row lists
 * that two columns share, and Column turns a list into widgets. The Set_ methods of
 * User_Profile_Manager later write to the labels by name, and their lookup throws on a name that
 * is not there, so Build has to run before them and the names must agree exactly, case included.
 * BuildDeletion adds a separate panel with its own handler.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.UI.Controls;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// The contents of the record pages: a column of captioned labels per game section (named as the pages write them),
/// the per-hand columns, and the hidden record-deletion panel.
/// </summary>
internal static class RecordLayout
{
    /// <summary>
    /// Both columns are given by their left edge, since their texts are pivoted left. Values in the
    /// left column start at -300 with the default caption width, which leaves 330 units before the
    /// right column.
    /// </summary>
    private const float LeftColumn = -450f;
    private const float RightColumn = 30f;
    private const float TitleY = 140f;
    private const float CaptionWidth = 150f;

    /// <summary>
    /// Row heights are chosen per column because the row counts differ: twelve badugi rows at 26
    /// end at y -184, eleven hold'em hands at 30 end at -198. Adding a row pushes the end further
    /// down.
    /// </summary>
    public static void Build(User_Profile_Manager screen)
    {
        Column(screen, screen.Holdem_Parnet, LeftColumn, "텍사스 홀덤", 32f,
        [
            ("H_Total_Game", "전체 전적"), ("H_Today_Win_Lose", "오늘 전적"), ("H_Max_Get_gold", "최고 획득 골드"), ("H_Max_Get_chip", "최고 획득 칩"),
            ("H_Today_max_get_gold", "오늘 획득 골드"), ("H_Today_max_get_chip", "오늘 획득 칩"), ("H_All_in_count", "올인 횟수"),
        ]);
        // The hand names are longer than the other captions, so the values move right to 200 units
        // from the column's edge.
        Column(screen, screen.Holdem_Parnet, RightColumn, "족보별 기록", 30f,
        [
            ("H_Royal_S_F", "로열 스트레이트 플러시"), ("H_Straight_F", "스트레이트 플러시"), ("H_Four_Card", "포카드"), ("H_Full_House", "풀하우스"),
            ("H_Flush", "플러시"), ("H_Straight", "스트레이트"), ("H_Triple", "트리플"), ("H_Two_P", "투페어"), ("H_One_P", "원페어"), ("H_Top", "탑"),
            ("H_Die_Count_myself", "스스로 다이"),
        ], captionWidth: 200f);
        // Low badugi and hold'em-badugi share one page, and their prefixes keep the label names
        // apart.
        Column(screen, screen.Holdem_Badugi_Parnet, LeftColumn, "로우바둑이", 26f, Badugi("LB_", "LB_Max_Get_Chip", "LB_Die_count_myself"));
        Column(screen, screen.Holdem_Badugi_Parnet, RightColumn, "홀덤바둑이", 26f, Badugi("HB_", "HB_Max_Get_Chip", "HB_Die_Count_myself"));
        Column(screen, screen.Bacarrat_Parnet, LeftColumn, "바카라", 32f,
        [
            ("B_Total_Game", "전체 전적"), ("B_Today_Rate", "오늘 전적"), ("B_Max_Get_Gold", "최고 획득 골드"), ("B_Today_Get_Gold", "오늘 획득 골드"),
            ("B_Most_Serial_Win_Count", "최다 연승"),
        ]);
        Column(screen, screen.Bacarrat_Parnet, RightColumn, "배팅별 기록", 32f,
        [
            ("B_Banker", "뱅커"), ("B_Player", "플레이어"), ("B_Tie", "타이"), ("B_Banker_Pair", "뱅커 페어"), ("B_Player_Pair", "플레이어 페어"),
            ("B_Six_Banker", "식스 뱅커"),
        ]);
        Column(screen, screen.Black_Jack_Parnet, LeftColumn, "블랙잭", 34f,
        [
            ("BJ_Total_Game", "전체 전적"), ("BJ_Today_Win_Lose", "오늘 전적"), ("BJ_Max_Get_Gold", "최고 획득 골드"), ("BJ_Today_get_Gold", "오늘 획득 골드"),
            ("BJ_Count_of_Made_BlackJack", "블랙잭 횟수"), ("BJ_Most_Serial_Win_Count", "최다 연승"),
        ]);
        Column(screen, screen.Slot_Parnet, LeftColumn, "슬롯", 34f,
        [
            ("S_Total_Game", "전체 게임"), ("S_Max_Get_Gold", "최고 획득 골드"), ("S_Today_Bet_Count", "오늘 배팅 횟수"), ("S_Today_max_get_Gold", "오늘 최고 획득"),
        ]);
        // Chip and gold tournaments use the same names, told apart only by the suffix, which is
        // empty for chips.
        Column(screen, screen.HT_parent, LeftColumn, "칩 토너먼트", 34f, Tournament(""));
        Column(screen, screen.HT_parent, RightColumn, "골드 토너먼트", 34f, Tournament("_gold"));
        BuildDeletion(screen.User_Game_Parent);
    }

    /// <summary>
    /// The folds name is passed whole because its case differs between the games
    /// (LB_Die_count_myself, HB_Die_Count_myself) and RecordLabels compares ordinally, so one built
    /// from the prefix would miss.
    /// </summary>
    private static (string, string)[] Badugi(string prefix, string best, string folds) =>
    [
        (prefix + "Total_Game", "전체 전적"), (prefix + "Today_Win_Lose", "오늘 전적"), (best, "최고 획득 칩"), (prefix + "Today_max_get_chip", "오늘 획득 칩"),
        (prefix + "All_in_count", "올인 횟수"), (prefix + "Golf", "골프"), (prefix + "Second", "세컨드"), (prefix + "Third", "써드"), (prefix + "Made", "메이드"),
        (prefix + "Base", "베이스"), (prefix + "Two_Base", "투베이스"), (folds, "스스로 다이"),
    ];

    private static (string, string)[] Tournament(string suffix) =>
    [
        ("HT_total_game" + suffix, "전체 게임"), ("HT_today_game" + suffix, "오늘 게임"), ("HT_today_total_price" + suffix, "오늘 총 상금"),
        ("HT_max_price" + suffix, "최고 상금"), ("HT_win_count" + suffix, "우승 횟수"), ("HT_win_range_count" + suffix, "입상 횟수"),
    ];

    /// <summary>A titled column of rows, each a muted caption and the label the page writes, registered by name.</summary>
    private static void Column(User_Profile_Manager screen, Node page, float x, string title, float rowHeight, (string Label, string Caption)[] rows,
        float captionWidth = CaptionWidth)
    {
        // The title text is part of the node's name, which keeps the two titles on one page
        // distinct.
        Words(page, "title_" + title, title, 22, TitleLook.Gold, x: x, y: TitleY, pivot: LeftPivot, depth: 5);
        // The first row sits 38 units under the title, at y 102, and each further row is rowHeight
        // lower.
        var y = TitleY - 38f;
        foreach (var (label, caption) in rows)
        {
            Words(page, label + "_caption", caption, 16, TitleLook.Muted, x: x, y: y, pivot: LeftPivot, depth: 5);
            // Assigning through the indexer means a repeated name replaces the earlier label
            // without an error; that earlier label would then stay empty on screen.
            screen.RecordLabels[label] = Words(page, label, "", 17, TitleLook.Ink, x: x + captionWidth, y: y, pivot: LeftPivot, depth: 5);
            y -= rowHeight;
        }
    }

    /// <summary>The record-deletion panel over the records tab, hidden: nothing in the client opens it.</summary>
    private static void BuildDeletion(Node records)
    {
        // Depths of 30 and up keep the panel above the record texts, which use 5.
        var master = Hidden(records, "record_delete");
        Shape(master, "plate", new Vector2(720f, 300f), CardFill, TitleLook.Gold, radius: 18f, depth: 30, y: -40f);
        Words(master, "title", "전적 초기화", 24, TitleLook.Gold, y: 80f, depth: 32);
        var buttons = new List<Button>();
        // Leaves out none, which is no choice for deletion. The buttons are added in this order,
        // so position i in btns belongs to the i-th remaining category.
        var categories = Enum.GetValues<record_delete_handler.category>().Where(c => c != record_delete_handler.category.none).ToArray();
        // Steps of 90 from -270 centre a row of seven, ending at 270; another number of categories
        // needs another start.
        var x = -270f;
        foreach (var category in categories)
        {
            buttons.Add(Small(master, "btn_" + category, Caption(category), 110f, x, 10f));
            x += 90f;
        }

        // The mark is drawn 36 units below the checker's own origin, so the node's position is not
        // where the mark appears.
        var checker = Hidden(master, "checker");
        Shape(checker, "mark", new Vector2(24f, 8f), TitleLook.Gold, null, radius: 4f, depth: 34, y: -36f);
        // The initializer is evaluated before AddBehaviour is called, so the cancel and confirm
        // buttons exist and every reference is set by the time the handler is attached.
        master.AddBehaviour(new record_delete_handler
        {
            master = master,
            btns = buttons,
            checker = checker,
            cancel = Small(master, "cancel", "취소", 140f, -90f, -120f),
            confirm = Small(master, "confirm", "초기화", 140f, 90f, -120f, primary: true),
        });
    }

    /// <summary>
    /// The last arm serves the gold tournament, but also catches any category added later, which
    /// would silently get that caption until it has an arm of its own.
    /// </summary>
    private static string Caption(record_delete_handler.category category) => category switch
    {
        record_delete_handler.category.badugi => "바둑이",
        record_delete_handler.category.holdem => "홀덤",
        record_delete_handler.category.blackjack => "블랙잭",
        record_delete_handler.category.baccarat => "바카라",
        record_delete_handler.category.slot => "슬롯",
        record_delete_handler.category.HT_chip => "칩 토너",
        _ => "골드 토너",
    };
}
