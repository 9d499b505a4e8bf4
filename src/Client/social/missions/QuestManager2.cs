/*
 * Turns a mission-list answer into the rows and totals of the quest page. Each Build throws away
 * the old rows, makes new ones through row_maker and lets Quest.Fill write their contents, then
 * derives the trophy count, daily header and all-reward button from the result. The parents and
 * row_maker must be assigned before the first Build.
 */
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Social;

/// <summary>
/// Builds the two mission lists from each mission-list answer: the daily missions answered, in answer order, and one
/// trophy row per counted mission of the table, refilled from the grade each answer reports; with the daily header,
/// the daily all-reward button and the trophy count.
/// </summary>
public sealed class QuestManager2 : Behaviour
{
    public const string AllDone = "받기";

    public Node daily_parent = null!;
    public Node trophy_parent = null!;
    public Func<Node, Quest> row_maker = null!;
    public Label? header;
    public Button? daily_all_btn;
    public Label? daily_all_text;
    public Label? trophy_count;

    /// <summary>
    /// Read during Build, so replacing it affects the next Build and leaves existing rows as they
    /// are.
    /// </summary>
    public ISocialTables Tables { get; set; } = LoadedSocialTables.Instance;

    public List<Quest> DailyRows { get; } = [];

    public List<Quest> TrophyRows { get; } = [];

    public void Build(IReadOnlyList<CMissionInfo> missions)
    {
        Clear(DailyRows);
        Clear(TrophyRows);
        foreach (var mission in missions)
        {
            // The group number itself serves as the row key here. Missions without a table row, or
            // of another type, are skipped.
            if (Tables.MissionReward(mission.m_iMissionGroup) is { m_MissionType: Mission.Daily } row)
            {
                DailyRows.Add(Row(daily_parent, row, mission));
            }
        }

        var counted = Tables.MissionRewards.Where(r => r.m_MissionType == Mission.Counting).ToList();
        var byGroup = new Dictionary<int, Quest>();
        // Only grade 0 gives a row, so a group with several grades is listed once. The null
        // mission fills it with an amount of 0, which is what stays visible if the answer lacks
        // that group.
        foreach (var row in counted.Where(r => r.m_rewardGrade == 0))
        {
            var quest = Row(trophy_parent, row, null);
            TrophyRows.Add(quest);
            // If a group has two grade-0 rows, the first one is kept for refilling.
            byGroup.TryAdd(row.m_Group, quest);
        }

        var grades = 0;
        foreach (var mission in missions)
        {
            if (Tables.MissionReward(mission.m_iMissionGroup) is not { m_MissionType: Mission.Counting })
            {
                continue;
            }

            // The reached grade counts as that many trophies, with one more once the received
            // grade is 3: grades 3 and 3 add 4, while grades 2 and 1 add 2. The total shown beside
            // it counts table rows of all grades.
            grades += mission.m_iRewardGrade + (mission.m_iReceiveRewardGrade == 3 ? 1 : 0);
            // A grade's row is keyed by group plus grade, so group 100 at grade 2 reads row 102.
            // Without such a row the grade-0 filling remains.
            if (byGroup.TryGetValue(mission.m_iMissionGroup, out var quest) && Tables.MissionReward(mission.m_iMissionGroup + mission.m_iRewardGrade) is { } graded)
            {
                quest.Fill(graded, Tables.MissionTitle(graded.m_MissionNameStringTableId), mission);
            }
        }

        Write(trophy_count, $"{grades}/{counted.Count}");
        var done = DailyRows.Count(q => q.IsDone);
        Write(header, $"[달성보상] 모든 일일퀘스트 달성하기 ({done}/{DailyRows.Count})");
        Write(daily_all_text, done == DailyRows.Count ? AllDone : Quest.InProgress);
        if (daily_all_btn is { } all)
        {
            // One claimable daily row is enough; the IsDone and CanClaim flags read here were set
            // by Fill above, so this must come after the rows are made.
            all.IsEnabled = DailyRows.Any(q => q.CanClaim);
            all.OnClick.Set(() =>
            {
                // The button's state is read at the moment of the click, not remembered from the
                // build.
                if (all.IsEnabled)
                {
                    SocialSounds.Click();
                    LobbyTcpManager.Instance?.ReqReward_MissionClearAll(eMissionType.Daily);
                }
            });
        }

        // Runs last, because the grid can only place rows that already exist under the parent.
        foreach (var list in new[] { daily_parent, trophy_parent })
        {
            list.GetBehaviour<Grid>()?.Reposition();
            // A fresh list is read from its first row, wherever the old one had been scrolled to.
            list.GetBehaviour<ScrollView>()?.ResetPosition();
        }
    }

    private Quest Row(Node parent, CReward_MissionClearTemplate row, CMissionInfo? mission)
    {
        var quest = row_maker(parent);
        quest.Fill(row, Tables.MissionTitle(row.m_MissionNameStringTableId), mission);
        return quest;
    }

    private static void Clear(List<Quest> rows)
    {
        foreach (var row in rows)
        {
            // The row's node goes as well as its list entry; clearing the list alone would leave
            // old rows under the parent beside the new ones.
            row.Node.DestroyNow();
        }

        rows.Clear();
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
