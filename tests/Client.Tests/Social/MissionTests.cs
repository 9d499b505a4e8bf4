/*
 * Feeds mission list answers to the quest page and checks the rows, labels, gauges and claim
 * requests that come of them. The constructor opens the page and then gives it the fixed table
 * below; Answer sends a list response from the peer, after which the assertions read the rebuilt
 * rows through Lists. Show, ButtonOf and CanvasRect turn a row's widgets into plain values that
 * can be compared. The theory on button rules goes another way: it builds a Quest_prf on a node of
 * its own and calls Info_setter directly, without an answer.
 */
using Client.Framework;
using Client.Social;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Social;

/// <summary>
/// The quest page the lobby builds over the loopback lobby peer, with a small mission table: daily missions 10 (play 5 games) and 20
/// (win 3 in a row), counted missions of groups 100 (grades 0 to 2) and 200 (grade 0 only).
/// </summary>
public sealed class MissionTests : IDisposable
{
    /// <summary>
    /// check is what one grade needs by itself, accumulate the running total up to and including
    /// it: group 100 asks for 10, 20 and 50 wins, which add up to 10, 30 and 80. Daily missions
    /// have a single grade, so there the two are equal. The trophy count and the gauge numbers in
    /// the tests rest on these figures.
    /// </summary>
    private static readonly CReward_MissionClearTemplate[] Rows =
    [
        Row(10, 10, 0, Mission.Daily, MissionCheckType.Play, check: 5, accumulate: 5, gold: 30_000, MoneyType.Chip),
        Row(20, 20, 0, Mission.Daily, MissionCheckType.SequenceWin, check: 3, accumulate: 3, gold: 50_000, MoneyType.Gold),
        Row(100, 100, 0, Mission.Counting, MissionCheckType.Win, check: 10, accumulate: 10, gold: 100_000, MoneyType.Gold),
        Row(101, 100, 1, Mission.Counting, MissionCheckType.Win, check: 20, accumulate: 30, gold: 200_000, MoneyType.Gold),
        Row(102, 100, 2, Mission.Counting, MissionCheckType.Win, check: 50, accumulate: 80, gold: 500_000, MoneyType.Gold),
        Row(200, 200, 0, Mission.Counting, MissionCheckType.Buy, check: 1, accumulate: 1, gold: 10_000, MoneyType.Chip),
        // Seven more daily missions, 30 to 90, for a list longer than its window.
        .. Enumerable.Range(3, 7).Select(i => Row((uint)(i * 10), i * 10, 0, Mission.Daily, MissionCheckType.Play, check: 4, accumulate: 4, gold: 1_000, MoneyType.Chip)),
    ];

    private readonly RewardsRig rig = new();
    private readonly Quest_Manager page;

    public MissionTests()
    {
        rig.OpenQuests();
        page = rig.Quests;
        // Has to be set before the first Answer, because the rows take their templates and names
        // from this table.
        page.Lists.Tables = new MissionTable();
    }

    private QuestManager2 Lists => page.Lists;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Creating_the_page_asks_for_the_missions_and_the_presents()
    {
        // Passes with one request or more, so a repeated ask does not fail here.
        Assert.NotEmpty(rig.Sent<PROTOCOL_C2L_MISSION_LIST_REQ>(1));
        Assert.NotEmpty(rig.Sent<PROTOCOL_C2L_PRESENT_LIST_REQ>(1));
        Assert.Same(page, rig.World.Client().Screens.Quests);
    }

    [Fact]
    public void The_tabs_show_one_panel_and_exit_returns_to_the_lobby_on_the_daily_tab()
    {
        // Setting the toggle is enough to switch: the tuple below shows Daily_on turned off by it
        // and cat moved from 0 to 1.
        page.Trophy_on.Value = true;
        Assert.Equal((false, true, false, 1), (page.Daily_master.ActiveSelf, page.Trophy_master.ActiveSelf, page.Daily_on.Value, page.cat));

        page.EXIT.Click();

        rig.Step();
        Assert.Equal(Client.Lobby.Renewal_Head.Category.C_Lobby, rig.Shell.Head.Current_category);
        // Leaving also resets the tabs, so the panels, both toggles and cat are back at their
        // daily values and not only the lobby's category.
        Assert.Equal((true, false, true, false, 0), (page.Daily_master.ActiveSelf, page.Trophy_master.ActiveSelf, page.Daily_on.Value, page.Trophy_on.Value, page.cat));
    }

    [Theory]
    [InlineData(true, false, (byte)1)]
    [InlineData(false, true, (byte)2)]
    [InlineData(false, false, (byte)0)]
    public void Receive_all_claims_the_kind_of_the_panel_shown_and_nothing_with_neither(bool daily, bool trophy, byte expected)
    {
        // The panels are switched directly and the tab toggles left alone, so the expected 2 for
        // the trophy panel shows that the claim follows the active panel and not the selected tab.
        page.Daily_master.SetActive(daily);
        page.Trophy_master.SetActive(trophy);

        page.Recive_all_btn.Click();
        rig.Step();

        if (expected == 0)
        {
            // Gives a wrongly sent request time to go out before the peer is checked for silence.
            rig.Step(5);
            Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_MISSION_REWARD_ALL_REQ>());
        }
        else
        {
            Assert.Equal(expected, (byte)Assert.Single(rig.Sent<PROTOCOL_C2L_MISSION_REWARD_ALL_REQ>(1)).m_eMissionType);
        }
    }

    [Fact]
    public void A_list_answer_builds_the_daily_rows_in_answer_order_by_the_rules()
    {
        // The answer lists 20 before 10, the reverse of the table, so that answer order and table
        // order can be told apart. Group 100 is a counted mission and 999 has no template, so
        // neither may give a daily row.
        Answer(
            Answered(20, grade: 0, received: -1, amount: 0),
            Answered(10, grade: 0, received: 0, amount: 5),
            Answered(100, grade: 1, received: 0, amount: 35),
            Answered(999, grade: 0, received: 0, amount: 1));

        var rows = Lists.DailyRows;
        Assert.Equal([20, 10], rows.Select(r => r.group));
        var (streak, played) = (rows[0], rows[1]);
        // The table holds one string per mission, split at its first space: "연승 3연승 달성하기" gives
        // the title "연승" and the body "3연승 달성하기". A streak of 0 is written in words instead of as
        // (0/3), and 50,000 gold is shortened to "5만".
        Assert.Equal(("연승", "3연승 달성하기", "연승 없음", 0f, "5만", "common_coin"), Show(streak));
        Assert.Equal(("게임하기", "아무 게임이나 5판 하기", "(5/5)", 1f, "3만", "common_chip_icon"), Show(played));
        // Mission 20 is neither reached nor received, so its button shows but is disabled. Mission
        // 10 has received grade 0, equal to its reached grade, so the done mark takes the button's
        // place.
        Assert.Equal((true, false, "진행중"), ButtonOf(streak));
        Assert.Equal((false, true), (played.btn!.Node.ActiveSelf, played.done!.ActiveSelf));
        // One of the two daily rows has been received, hence (1/2). Nothing is left to claim: 20
        // is short of its target and 10 is already paid, so the button for all of them stays
        // disabled.
        Assert.Equal("[달성보상] 모든 일일퀘스트 달성하기 (1/2)", Lists.header!.Text);
        Assert.Equal(("진행중", false), (Lists.daily_all_text!.Text, Lists.daily_all_btn!.IsEnabled));
    }

    [Fact]
    public void The_trophy_list_has_a_row_per_grade_0_counted_mission_refilled_from_the_reached_grade()
    {
        // Group 200 reports a received grade of 3 although its only grade is 0, which tests the
        // count further down with a value past the last grade.
        Answer(Answered(100, grade: 1, received: 0, amount: 35), Answered(200, grade: 0, received: 3, amount: 1));

        Assert.Equal([100, 200], Lists.TrophyRows.Select(r => r.group));
        var wins = Lists.TrophyRows[0];

        // Grade 1 row: 20 + 35 - 30 = 25, capped at 20; its reward is not received yet.
        Assert.Equal(("(20/20)", 1f, "20만"), (wins.progress_text!.Text, wins.gauge!.Value, wins.reward!.Text));
        // The total of 35 passes grade 1's 30 and only grade 0 was received, so the row can be
        // claimed. The word is compared exactly: here it has no space, unlike the one Quest_prf
        // writes.
        Assert.Equal((true, true, "보상받기"), ButtonOf(wins));
        // Counts grades, not groups: the table has four counted rows, of which grade 0 of group
        // 100 and the single grade of group 200 are received. The reported 3 adds no more than
        // that one grade.
        Assert.Equal("2/4", Lists.trophy_count!.Text);
    }

    [Fact]
    public void A_claimable_row_and_the_daily_all_button_send_their_claims()
    {
        // Mission 10 is past its target of 5 and unpaid, 20 is already paid, so there is exactly
        // one reward to claim.
        Answer(Answered(10, grade: 0, received: -1, amount: 7), Answered(20, grade: 0, received: 0, amount: 3));

        // The text stays the same as in the disabled case; only IsEnabled tells the two apart.
        Assert.Equal(("진행중", true), (Lists.daily_all_text!.Text, Lists.daily_all_btn!.IsEnabled));
        Lists.DailyRows[0].btn!.Click();
        Lists.daily_all_btn.Click();

        Assert.Equal(10, Assert.Single(rig.Sent<PROTOCOL_C2L_MISSION_REWARD_REQ>(1)).m_iMissionGroup);
        Assert.Equal(eMissionType.Daily, Assert.Single(rig.Sent<PROTOCOL_C2L_MISSION_REWARD_ALL_REQ>(1)).m_eMissionType);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 1f)]
    public void A_rows_gauge_fills_from_the_left_end_of_its_track(int amount, float share)
    {
        // Mission 30 has a target of 4, so the amounts 0, 2 and 4 fill none, half and all of the
        // track.
        Answer(Answered(30, grade: 0, received: -1, amount: amount));

        var row = Lists.DailyRows[0];
        var track = CanvasRect(row.Node.FindChild("gauge_back")!);
        var fill = CanvasRect(row.gauge!.Foreground!.Node);
        // Checked at a share of 0 as well: an empty fill must still start at the track's left end,
        // or it would grow from the middle. Half a unit is allowed for rounding.
        Assert.Equal(track.Left, fill.Left, 0.5f);
        Assert.Equal(track.Width * share, fill.Width, 0.5f);
    }

    [Fact]
    public void A_list_longer_than_its_window_scrolls_and_a_new_answer_shows_it_from_the_first_row()
    {
        // Groups 10 to 90 match the nine daily templates, enough to overrun the window.
        Answer([.. Enumerable.Range(1, 9).Select(i => Answered(i * 10, grade: 0, received: -1, amount: 1))]);
        var rows = page.Daily_master.FindDescendant("rows")!;
        var window = rows.GetBehaviour<Platform.UI.Panel>()!;
        var scroll = rows.GetBehaviour<Platform.UI.Layout.ScrollView>()!;
        // Judges a row by its centre point, so a row cut by the window's edge counts as shown
        // while its centre is inside. It reads DailyRows anew at each call and so sees the
        // replaced rows after the second answer.
        bool Shown(int row) => window.IsVisibleAt(Centre(Lists.DailyRows[row].Node));

        Assert.Equal((9, true, true, false), (Lists.DailyRows.Count, Shown(0), Shown(5), Shown(8)));

        // Moves the list to its far end, so that the return to the first row below can only come
        // from the new answer.
        scroll.SetDragAmount(0f, 1f);
        Assert.Equal((false, true), (Shown(0), Shown(8)));

        Answer([.. Enumerable.Range(1, 9).Select(i => Answered(i * 10, grade: 0, received: -1, amount: 2))]);
        Assert.Equal((true, false), (Shown(0), Shown(8)));
    }

    [Fact]
    public void A_second_answer_replaces_the_rows()
    {
        Answer(Answered(10, 0, -1, 1), Answered(20, 0, -1, 1));
        Answer(Answered(10, 0, -1, 2));

        Assert.Single(Lists.DailyRows);
        // Checked apart from DailyRows, since old nodes left under "rows" would still be drawn
        // after the list had dropped them.
        Assert.Single(page.Daily_master.FindDescendant("rows")!.Children);
    }

    /// <summary>
    /// An empty label and null are different results: 0 and 102 have a label that is blank, while 5
    /// has none at all.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(102, "")]
    [InlineData(1, "[로비]")]
    [InlineData(2, "[블랙잭]")]
    [InlineData(3, "[바카라]")]
    [InlineData(4, "[로우 바둑이]")]
    [InlineData(6, "[세븐 포커]")]
    [InlineData(7, "[텍사스 홀덤]")]
    [InlineData(8, "[타이사이]")]
    [InlineData(9, "[오마하 홀덤]")]
    [InlineData(100, "[전체]")]
    [InlineData(101, "[상점]")]
    [InlineData(103, "[친구]")]
    [InlineData(5, null)]
    public void Each_game_type_has_its_label_and_others_keep_the_template(int gameType, string? label) =>
        Assert.Equal(label, Quest_prf.KindText(gameType));

    /// <summary>
    /// A daily row looks at the grades first, so received 2 of reached 2 is done even with 3 of 10.
    /// A counted row looks at the amount first: the same numbers read as in progress, and only from
    /// 10 on do the grades decide between done and claimable.
    /// </summary>
    [Theory]
    // Mission type, reached grade, received grade, amount (target 10): the word on the button.
    [InlineData(Mission.Daily, 2, 2, 3, "완료됨")]
    [InlineData(Mission.Daily, 2, 1, 3, "진행중")]
    [InlineData(Mission.Daily, 2, 1, 10, "보상 받기")]
    [InlineData(Mission.Counting, 2, 2, 3, "진행중")]
    [InlineData(Mission.Counting, 2, 2, 10, "완료됨")]
    [InlineData(Mission.Counting, 2, 1, 12, "보상 받기")]
    public void Daily_and_counted_rows_order_their_button_rules_differently(Mission kind, int grade, int received, int amount, string word)
    {
        var node = new Node("prf");
        rig.World.Add(node);
        var text = new Node("btn_text").AddBehaviour<Label>();
        text.Node.SetParent(node);
        var button = new Node("Recive_btn").AddBehaviour<Button>();
        button.Node.SetParent(node);
        var icon = new Node("reward_icon").AddBehaviour<Sprite>();
        icon.Node.SetParent(node);
        // The parts are assigned by hand in the initializer, so they are in place before
        // Info_setter writes to them.
        var prf = node.AddBehaviour(new Quest_prf { btn_text = text, Recive_btn = button, reward_icon = icon, Tables = new MissionTable() });
        // With check and accumulate both 10, the amount counts in full toward 10: 3 is short, 10
        // and 12 are enough.
        var row = Row(10, 10, 0, kind, MissionCheckType.Play, check: 10, accumulate: 10, gold: 5, MoneyType.Gold);

        prf.Info_setter(row, new CMissionInfo { m_iMissionGroup = 10, m_iRewardGrade = grade, m_iReceiveRewardGrade = received, m_iAmount = amount });

        // The button may be enabled only with the claim word; the coin sprite follows from
        // MoneyType.Gold.
        Assert.Equal((word, word == "보상 받기", "common_coin"), (text.Text, button.IsEnabled, icon.SpriteName));
    }

    private void Answer(params CMissionInfo[] missions) => rig.Answer(new PROTOCOL_L2C_MISSION_LIST_RESP { m_MissionList = [.. missions] });

    /// <summary>A widget's rectangle on the canvas, for widgets that are moved but not scaled or turned.</summary>
    private static Platform.Rendering.RectF CanvasRect(Node node)
    {
        var local = node.GetBehaviour<Platform.UI.Widget>()!.LocalRect;
        var at = Centre(node);
        // Only the position is moved to the canvas. Width and height stay local, which is why a
        // scaled widget would give a wrong result.
        return local with { X = local.X + at.X, Y = local.Y + at.Y };
    }

    /// <summary>
    /// Transforms the node's local origin, so this is the middle of the widget only where its
    /// rectangle lies evenly around that origin.
    /// </summary>
    private static System.Numerics.Vector2 Centre(Node node)
    {
        var point = node.Transform.TransformPoint(System.Numerics.Vector3.Zero);
        return new System.Numerics.Vector2(point.X, point.Y);
    }

    private static (string, string, string, float, string, string) Show(Quest row) =>
        (row.title!.Text, row.body!.Text, row.progress_text!.Text, row.gauge!.Value, row.reward!.Text, row.reward_icon!.SpriteName);

    private static (bool Shown, bool Enabled, string? Word) ButtonOf(Quest row) => (row.btn!.Node.ActiveSelf, row.btn.IsEnabled, row.btn_text!.Text);

    /// <summary>
    /// Grades start at 0, so a received grade of -1 means that nothing has been received yet.
    /// </summary>
    private static CMissionInfo Answered(int group, int grade, int received, int amount) =>
        new() { m_iMissionGroup = group, m_iRewardGrade = grade, m_iReceiveRewardGrade = received, m_iAmount = amount };

    /// <summary>
    /// The id is also used as the name's string table id, so MissionTitle finds a row's text under
    /// the row's own id.
    /// </summary>
    private static CReward_MissionClearTemplate Row(uint id, int group, int grade, Mission kind, MissionCheckType type, int check, int accumulate, ulong gold, MoneyType money) => new()
    {
        m_ID = id,
        m_Group = group,
        m_rewardGrade = grade,
        m_MissionType = kind,
        m_CheckType = type,
        m_CheckAmount = check,
        m_AccumulateAmount = accumulate,
        m_RewardGold = gold,
        m_MoneyType = money,
        m_MissionNameStringTableId = (int)id,
        m_imageName = "quest",
    };

    /// <summary>
    /// Looks up the shared Rows and gives null for an unknown id. Missions 30 to 90 have no entry
    /// in Names, so their rows are built without a title, and the scroll and gauge tests rely on
    /// that working.
    /// </summary>
    private sealed class MissionTable : ISocialTables
    {
        private static readonly Dictionary<int, string> Names = new() { [10] = "게임하기 아무 게임이나 5판 하기", [20] = "연승 3연승 달성하기", [100] = "승리 10번", [101] = "승리 20번", [102] = "승리 50번", [200] = "구매 1번" };

        public string? MonthRewardName(int day) => null;

        public CReward_MissionClearTemplate? MissionReward(int id) => Rows.FirstOrDefault(r => r.m_ID == id);

        public IEnumerable<CReward_MissionClearTemplate> MissionRewards => Rows;

        public CMissionTitleTableTemplate? MissionTitle(int id) => Names.TryGetValue(id, out var name) ? new CMissionTitleTableTemplate { m_ID = (uint)id, m_KorStr = name } : null;
    }
}
