/*
 * Builds the node tree of the tournament information panel in code and hands its labels, pages and
 * templates to one HT_GameInfo_Tab. Build creates the panel and title bar, then the tab buttons
 * with their empty pages, and only then fills the pages, since each page method reads its page
 * node from the tab. List lines are not created here: the page methods store templates, which the
 * tab instantiates when data arrives. Several node names and parent nodes are relied on by the
 * tab's code, so renaming or flattening them changes its behaviour.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The information panel at the left edge: the title and running time, the four tab buttons with their off looks,
/// and the pages — information lines, the ranking and prize lists with their summaries, and the blind table.
/// </summary>
public static class TournamentInfoTabTemplate
{
    /// <summary>
    /// The base of the drawing order: panel background at this depth, line backgrounds 1 above,
    /// texts and buttons 2 above, and a tab's off look with its caption 3 and 4 above.
    /// </summary>
    private const int Depth = 120;
    /// <summary>
    /// Line backgrounds are derived from this as Width - 40, which gives 520 and leaves 20 units on
    /// each side of a centred line.
    /// </summary>
    private const float Width = 560f;
    private const float Height = 640f;
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0xB8, 0xC0, 0xCC);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Off = new(0.1f, 0.12f, 0.18f, 0.92f);

    /// <summary>
    /// Returns the tab attached to the anchor node. The anchor stays in place, and the tab slides
    /// the panel below it.
    /// </summary>
    public static HT_GameInfo_Tab Build(Node parent)
    {
        var anchor = Place(parent, "tournamentInfoTab", -640f, 0f);
        var tab = new HT_GameInfo_Tab();
        // Starts hidden at -400, the same position the tab uses for its slid-out state, so the two
        // values must change together.
        var panel = Hidden(anchor, "info_parent", -400f, 0f);
        tab.info_parent = panel;
        // The touch area sits on the background and so covers the full 560 by 640 panel.
        Art(panel, "bg", "middle_popup_bg", new Vector2(Width, Height), Depth).Node.AddBehaviour(new TouchArea());
        tab.infoTitle = Text(panel, "title", "", 24, Gold, new Vector2(380f, 34f), Depth + 2, -60f, 288f);
        tab.runningTime = Text(panel, "running_time", "", 20, Ink, new Vector2(120f, 30f), Depth + 2, 160f, 288f);
        PushButton(panel, "btn_close", "ui_button_grey", "닫기", new Vector2(70f, 34f), Depth + 2, 235f, 288f, 16, Ink).OnClick.Set(tab.OnClose);

        (tab.infoOffObj, tab.tab_info_obj) = TabButton(panel, tab, "info", "대회 정보", 0);
        (tab.rankOffObj, tab.tab_rank_obj) = TabButton(panel, tab, "level", "순위", 1);
        (tab.rewardOffObj, tab.tab_reward_obj) = TabButton(panel, tab, "winning", "상금", 2);
        (tab.blindOffObj, tab.tab_blind_obj) = TabButton(panel, tab, "blind", "블라인드", 3);
        // The four page methods dereference their page nodes without a check, so they must follow
        // the TabButton calls that assign them.
        InfoPage(tab);
        RankPage(tab);
        RewardPage(tab);
        BlindPage(tab);
        // Attached last, when the fields that the tab works with have been filled.
        return anchor.AddBehaviour(tab);
    }

    /// <summary>A tab button named as the tab switch reads it, its off look over it, and its page under the buttons.</summary>
    private static (Node Off, Node Page) TabButton(Node panel, HT_GameInfo_Tab tab, string name, string caption, int index)
    {
        // Buttons are 128 wide and 132 apart, leaving gaps of 4: indexes 0 to 3 give x = -198,
        // -66, 66 and 198, which is symmetric about the centre.
        var button = PushButton(panel, name, "ui_tab_on", caption, new Vector2(128f, 44f), Depth + 2, -198f + (132f * index), 236f, 18, Ink);
        // The handler passes the button's own node, and SetActiveTab chooses the page by that
        // node's name. A name it does not know hides every page.
        button.OnClick.Set(() => tab.SetActiveTab(button.Node));
        // Lies one step above the button and has the same size, so it covers the lit look while
        // active. It repeats the caption because the button's own is covered too.
        var off = Art(button.Node, "off", "ui_tab_off", new Vector2(128f, 44f), Depth + 3, color: Off);
        Text(off.Node, "label", caption, 18, DimInk, new Vector2(112f, 34f), Depth + 4);
        return (off.Node, Hidden(panel, "page_" + name, 0f, 0f));
    }

    /// <summary>
    /// Adds a caption and an empty value label side by side and returns the value for the tab to
    /// fill. The height is part of both node names, which tells the rows of one page apart.
    /// </summary>
    private static Label Row(Node page, string caption, float y, float x = 0f)
    {
        Text(page, "caption_" + y, caption, 18, DimInk, new Vector2(200f, 28f), Depth + 2, x - 130f, y, TextAlignment.Left);
        return Text(page, "value_" + y, "", 18, Ink, new Vector2(300f, 28f), Depth + 2, x + 110f, y, TextAlignment.Left);
    }

    private static void InfoPage(HT_GameInfo_Tab tab)
    {
        var page = tab.tab_info_obj!;
        Text(page, "current", "현재 레벨", 18, Gold, new Vector2(160f, 26f), Depth + 2, -150f, 186f);
        Text(page, "next", "다음 레벨", 18, Gold, new Vector2(160f, 26f), Depth + 2, 110f, 186f);
        string[] names = ["SB", "BB", "ANTE"];
        var current = new Label[3];
        var next = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            // Rows go down by 30: SB at 154, BB at 124 and ANTE at 94. The array order must match
            // the tuple assignments after the loop.
            var y = 154f - (30f * i);
            Text(page, "blind_caption_" + i, names[i], 16, DimInk, new Vector2(60f, 26f), Depth + 2, -235f, y);
            current[i] = Text(page, "cur_" + i, "", 18, Ink, new Vector2(140f, 26f), Depth + 2, -130f, y);
            next[i] = Text(page, "next_" + i, "", 18, Ink, new Vector2(140f, 26f), Depth + 2, 110f, y);
        }

        (tab.info_sb1, tab.info_bb1, tab.info_ante1) = (current[0], current[1], current[2]);
        (tab.info_sb2, tab.info_bb2, tab.info_ante2) = (next[0], next[1], next[2]);
        tab.info_start_chip_amount = Row(page, "시작 칩", 50f);
        tab.info_blind_lv_up = Row(page, "레벨업 시간", 18f);
        tab.info_break_time = Row(page, "휴식 시간", -14f);
        tab.info_minChip = Row(page, "최소 칩", -56f);
        tab.info_everageChip = Row(page, "평균 칩", -88f);
        tab.info_maxChip = Row(page, "최대 칩", -120f);
        tab.info_rebuyCount = Row(page, "리바이", -162f);
        // The re-entry row needs a holder of its own, because SetTab_Info switches the value
        // label's parent. Placed directly on the page, the label would take the entire page with
        // it.
        var reEntry = Place(page, "re_entry_line");
        tab.info_reentryCount = Row(reEntry, "리엔트리", -194f);
        tab.info_addon_count = Row(page, "애드온", -226f);
    }

    private static void RankPage(HT_GameInfo_Tab tab)
    {
        var page = tab.tab_rank_obj!;
        // The x positions repeat those of the labels in the line template below, so a column has
        // to be moved in both places.
        Header(page, 196f, ("순위", -220f), ("닉네임", -80f), ("칩", 80f), ("테이블", 210f));
        tab.ranklistTrans = Place(page, "ranklist", 0f, 160f);
        // The root must carry the line behaviour, since Recycle fetches it from each new node.
        // Lines are built around y = 0 and moved to their place afterwards.
        tab.rankTemplate = new Template("Tournament/HT_GameInfo_Tab_rank", () =>
        {
            var root = new Node("HT_GameInfo_Tab_rank");
            var line = root.AddBehaviour(new HT_GameInfo_Tab_rank());
            line.sprBG = Art(root, "bg", "ui_white", new Vector2(Width - 40f, 38f), Depth + 1);
            line.rank = Text(root, "rank", "", 18, Ink, new Vector2(60f, 30f), Depth + 2, -220f, 0f);
            line.nickname = Text(root, "nickname", "", 18, Ink, new Vector2(200f, 30f), Depth + 2, -80f, 0f);
            line.chip = Text(root, "chip", "", 18, Gold, new Vector2(140f, 30f), Depth + 2, 80f, 0f);
            line.tableNumber = Text(root, "table", "", 18, DimInk, new Vector2(80f, 30f), Depth + 2, 210f, 0f);
            return root;
        });
        // Stands below the list with three caption and value pairs, which SetTab_Ranking fills
        // even when it receives no ranking.
        var summary = Place(page, "summary", 0f, -272f);
        Text(summary, "my_caption", "내 순위", 18, DimInk, new Vector2(90f, 28f), Depth + 2, -215f, 0f);
        tab.rank_level = Text(summary, "my_rank", "", 18, Gold, new Vector2(90f, 28f), Depth + 2, -135f, 0f);
        Text(summary, "total_caption", "참가자", 18, DimInk, new Vector2(90f, 28f), Depth + 2, -35f, 0f);
        tab.rank_totalPlayer = Text(summary, "total", "", 18, Ink, new Vector2(70f, 28f), Depth + 2, 35f, 0f);
        Text(summary, "paid_caption", "입상", 18, DimInk, new Vector2(70f, 28f), Depth + 2, 135f, 0f);
        tab.rank_winning = Text(summary, "paid", "", 18, Ink, new Vector2(70f, 28f), Depth + 2, 200f, 0f);
        tab.myRank = Hidden(page, "my_rank").AddBehaviour(new HT_GameInfo_Tab_rank());
    }

    private static void RewardPage(HT_GameInfo_Tab tab)
    {
        var page = tab.tab_reward_obj!;
        Header(page, 196f, ("순위", -200f), ("상금", 60f));
        tab.rewardlistTrans = Place(page, "rewardlist", 0f, 160f);
        tab.rewardTemplate = new Template("Tournament/HT_GameInfo_Tab_reward", () =>
        {
            var root = new Node("HT_GameInfo_Tab_reward");
            var line = root.AddBehaviour(new HT_GameInfo_Tab_reward());
            line.sprBG = Art(root, "bg", "ui_white", new Vector2(Width - 40f, 38f), Depth + 1);
            line.rankLabel = Text(root, "rank", "", 18, Ink, new Vector2(60f, 30f), Depth + 2, -200f, 0f);
            line.moneyLabel = Text(root, "money", "", 18, Gold, new Vector2(380f, 30f), Depth + 2, 60f, 0f);
            return root;
        });
        tab.reward_allMoney = Row(Place(page, "all_money", 0f, -208f), "총 상금", 0f);
        // This row and the seed row each get a separate holder, because SetTab_reward shows or
        // hides them through the label's parent. Sharing a parent would make them switch together.
        tab.reward_ticket = Row(Place(page, "ticket", 0f, -240f), "토너먼트 티켓", 0f);
        tab.reward_seed = Row(Place(page, "seed", 0f, -272f), "씨드 티켓", 0f);
    }

    private static void BlindPage(HT_GameInfo_Tab tab)
    {
        var page = tab.tab_blind_obj!;
        tab.blind_title = Text(page, "blind_title", "", 20, Gold, new Vector2(200f, 28f), Depth + 2, -150f, 196f);
        tab.blind_level = Text(page, "blind_level", "", 20, Ink, new Vector2(260f, 28f), Depth + 2, 110f, 196f);
        Header(page, 164f, ("레벨", -220f), ("블라인드", -60f), ("앤티", 90f), ("시간", 210f));
        // The parent of level rows and break rows alike. SetTab_Blind places both at steps of 40
        // below this point, so their backgrounds share the same height of 38.
        tab.blindlistTrans = Place(page, "blindlist", 0f, 128f);
        tab.blindTemplate = new Template("Tournament/HT_GameInfo_Tab_blind", () =>
        {
            var root = new Node("HT_GameInfo_Tab_blind");
            var row = root.AddBehaviour(new HT_GameInfo_Tab_blind());
            row.sprBG = Art(root, "bg", "ui_white", new Vector2(Width - 40f, 38f), Depth + 1);
            row.rankLabel = Text(root, "rank", "", 18, Ink, new Vector2(60f, 30f), Depth + 2, -220f, 0f);
            row.blindLabel = Text(root, "blind", "", 18, Ink, new Vector2(200f, 30f), Depth + 2, -60f, 0f);
            row.anteLabel = Text(root, "ante", "", 18, Ink, new Vector2(100f, 30f), Depth + 2, 90f, 0f);
            row.levelLabel = Text(root, "level", "", 18, Ink, new Vector2(100f, 30f), Depth + 2, 210f, 0f);
            return root;
        });
        // Has no line behaviour, so SetTab_Blind finds its labels by the node names "title" and
        // "length". Changing either name would leave that text empty, without an error.
        tab.breakTemplate = new Template("Tournament/HT_GameInfo_Tab_break", () =>
        {
            var root = new Node("HT_GameInfo_Tab_break");
            Art(root, "bg", "ui_white", new Vector2(Width - 40f, 38f), Depth + 1, color: Color4.FromBytes(0x3A, 0x2A, 0x08, 255));
            Text(root, "title", "", 18, Gold, new Vector2(320f, 30f), Depth + 2, -60f, 0f);
            Text(root, "length", "", 18, Gold, new Vector2(100f, 30f), Depth + 2, 210f, 0f);
            return root;
        });
    }

    /// <summary>
    /// Writes one caption for each column at a shared height, with x as the centre position handed
    /// to Text.
    /// </summary>
    private static void Header(Node page, float y, params (string Caption, float X)[] columns)
    {
        foreach (var (caption, x) in columns)
        {
            Text(page, "header_" + caption, caption, 16, DimInk, new Vector2(120f, 26f), Depth + 2, x, y);
        }
    }
}
