/*
 * Fills the reward screens from local data. Attendance or Quests calls Build, which creates the
 * network manager's node, sets the jackpot amount, builds the lobby and then adds this behaviour.
 * OnStarted swaps in DemoTables and hands made-up answers to the quest page or the attendance
 * panel, then updates the jackpot in either scene.
 */
using Client.Lobby;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// The scenes "attendance-demo" and "quest-demo": the lobby with the reward screens filled as the house's answers
/// fill them, for looking at them without a server: twelve days attended with today's reward just granted, or the
/// quest page with both lists; the chip jackpot at 1,234,567,890 in both.
/// </summary>
internal sealed class RewardsDemo : Behaviour
{
    public const string AttendanceScene = "attendance-demo";
    public const string QuestScene = "quest-demo";

    /// <summary>
    /// Seven names serve all 28 days, since DemoTables indexes them by day modulo 7: day 1 shows
    /// the second name, day 7 and day 28 the first.
    /// </summary>
    private static readonly string[] MonthRewards = ["10억 칩", "20억 칩", "1만 골드", "타임 보너스 티켓", "30억 칩", "룰렛 티켓", "랜덤 아바타 상자"];

    /// <summary>
    /// Rows 10 and 11 are two grades of group 10; the accumulate amount 8 of grade 1 is the 3 of
    /// grade 0 plus its own 5. Each row's id also needs an entry in Titles, or its title lookup
    /// gives null.
    /// </summary>
    private static readonly CReward_MissionClearTemplate[] Missions =
    [
        Row(1, 1, 0, Mission.Daily, MissionCheckType.Play, 5, 5, 10_000_000, MoneyType.Chip),
        Row(2, 2, 0, Mission.Daily, MissionCheckType.Win, 3, 3, 30_000_000, MoneyType.Chip),
        Row(3, 3, 0, Mission.Daily, MissionCheckType.SendPresent, 1, 1, 5_000_000, MoneyType.Chip),
        Row(10, 10, 0, Mission.Counting, MissionCheckType.SequenceWin, 3, 3, 1_000, MoneyType.Gold),
        Row(11, 10, 1, Mission.Counting, MissionCheckType.SequenceWin, 5, 8, 3_000, MoneyType.Gold),
        Row(20, 20, 0, Mission.Counting, MissionCheckType.Play, 100, 100, 5_000, MoneyType.Gold),
    ];

    private static readonly Dictionary<int, string> Titles = new()
    {
        [1] = "게임하기 오늘 게임 5판 하기",
        [2] = "승리하기 오늘 게임 3번 이기기",
        [3] = "선물하기 친구에게 선물 보내기",
        [10] = "연승왕 3연승 달성하기",
        [11] = "연승왕 5연승 달성하기",
        [20] = "꾸준함 누적 100판 플레이",
    };

    private bool quests;

    public static void Attendance(World world) => Build(world, quests: false);

    public static void Quests(World world) => Build(world, quests: true);

    protected override void OnStarted()
    {
        var tables = new DemoTables();
        if (quests)
        {
            Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Quest);
            if (Quest_Manager.instance is { } page)
            {
                page.Lists.Tables = tables;
                // One entry per group, so six rows make five entries. Set beside the accumulate
                // amount of the row with the same group and grade, the amounts are 5 of 5, 3 of 3,
                // 0 of 1, 6 of 8 and 42 of 100.
                page.Resp_mission_list(new PROTOCOL_L2C_MISSION_LIST_RESP
                {
                    m_MissionList =
                    [
                        new CMissionInfo { m_iMissionGroup = 1, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 5 },
                        new CMissionInfo { m_iMissionGroup = 2, m_iRewardGrade = 0, m_iReceiveRewardGrade = 0, m_iAmount = 3 },
                        new CMissionInfo { m_iMissionGroup = 3, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 0 },
                        new CMissionInfo { m_iMissionGroup = 10, m_iRewardGrade = 1, m_iReceiveRewardGrade = 0, m_iAmount = 6 },
                        new CMissionInfo { m_iMissionGroup = 20, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 42 },
                    ],
                });
            }
        }
        else if (AttendManager.Instance is { } attendance)
        {
            // The tables and the cell lookup must both be in place before GetAttandDay, which
            // writes the reward names into the cells at once.
            attendance.Tables = tables;
            attendance.UI_Attend_Set(false);
            // The reward flag is false, so GetAttandDay opens the panel although it is passed
            // false, unless a nickname is owed. Days 1 to 11 get still stamps; day 12 shows its
            // check mark for two seconds, then its stamp. This path also saves "on" for every
            // event row in the client's preferences, which outlasts the demo.
            attendance.attendanceEventInfo_dic[0] = new CAttendanceEventInfo { m_iEventType = 0, m_iCount = 12, m_bRewardReceived = false };
            attendance.GetAttandDay(false);
        }

        JackpotManager.Instance?.UpdateTcpJackpot(true);
    }

    private static void Build(World world, bool quests)
    {
        world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        LobbyTcpManager.m_jackPotMoney = 1_234_567_890;
        LobbyScene.Build(world);
        if (JackpotManager.Instance is { } counter)
        {
            counter.jackpotMoney = LobbyTcpManager.m_jackPotMoney;
        }

        // The flag is set after AddBehaviour has returned, so it is read in OnStarted and not in
        // an earlier hook.
        world.CreateRoot(quests ? QuestScene : AttendanceScene).AddBehaviour<RewardsDemo>().quests = quests;
    }

    /// <summary>
    /// The row's id doubles as its title id, which is why Titles is keyed by row id.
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
    };

    private sealed class DemoTables : ISocialTables
    {
        public string? MonthRewardName(int day) => MonthRewards[day % MonthRewards.Length];

        public CReward_MissionClearTemplate? MissionReward(int id) => Missions.FirstOrDefault(r => r.m_ID == id);

        public IEnumerable<CReward_MissionClearTemplate> MissionRewards => Missions;

        public CMissionTitleTableTemplate? MissionTitle(int id) => Titles.TryGetValue(id, out var text) ? new CMissionTitleTableTemplate { m_ID = (uint)id, m_KorStr = text } : null;
    }
}
