using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's attendance and missions: an account's attendance counts the days it asked on, one a day, kept with
/// the account; the first attendance question of a run grants today's reward, later ones find it received. A new
/// account's missions are all at their start; the demo account's are the set the house's mission table makes
/// interesting (one daily mission claimable, one done, one under way; a streak trophy at its second grade), and it
/// has attended every day of the month so far. Every claim succeeds.
/// The chip jackpot stands at <see cref="OpeningJackpot"/> and the gold jackpot at <see cref="OpeningGoldJackpot"/>
/// at every login; a test raises them with a pushed notice.
/// </summary>
public sealed class HouseRewards(HouseLedger ledger)
{
    /// <summary>Ten digits, so the counter's separators and its spin show in the lobby.</summary>
    public const ulong OpeningJackpot = 1_234_567_890;

    /// <summary>The gold tables' jackpot, in gold: the band over the front page shows it from the login on.</summary>
    public const ulong OpeningGoldJackpot = 45_678_900;

    private const int MonthDays = 28;

    private readonly ConcurrentDictionary<long, bool> granted = new();

    public PROTOCOL_L2C_ATTENDANCE_INFO_RESP Attendance(long user) => new()
    {
        m_sAttendance = "202003",
        m_AttendanceEventList =
        [
            new CAttendanceEventInfo
            {
                m_iEventType = (int)eAttendanceEventType.MonthlyAttendance,
                m_iCount = ledger.Change(user, 1, Attend, _ => true),
                m_bRewardReceived = !granted.TryAdd(user, true),
            },
        ],
    };

    /// <summary>Counts today for the account once; the days attended this month.</summary>
    private static int Attend(HouseAccount account)
    {
        var today = DateOnly.FromDateTime(DateTime.Now);
        if (StarterKit.IsDemo(account.LoginId)) return Math.Clamp(today.Day, 1, MonthDays);
        if (account.LastAttended is not { } last || last.Year != today.Year || last.Month != today.Month) account.AttendedDays = 0;
        if (account.LastAttended != today) (account.AttendedDays, account.LastAttended) = (Math.Min(account.AttendedDays + 1, MonthDays), today);
        return account.AttendedDays;
    }

    /// <summary>The notice that tells every lobby the jackpots now stand at these amounts.</summary>
    public static PROTOCOL_L2C_JACKPOT_MONEY_NTF JackpotNotice(ulong chips, ulong gold) => new() { m_JackpotMoney = chips, m_JackpotGold = gold };

    public PROTOCOL_L2C_MISSION_LIST_RESP Missions(long user) =>
        ledger.Read(user, account => StarterKit.IsDemo(account.LoginId)) ? UnderWay() : AtStart();

    private static PROTOCOL_L2C_MISSION_LIST_RESP UnderWay() => new()
    {
        m_MissionList =
        [
            new CMissionInfo { m_iMissionGroup = 1, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 5, m_iMissionType = 1 },
            new CMissionInfo { m_iMissionGroup = 2, m_iRewardGrade = 0, m_iReceiveRewardGrade = 0, m_iAmount = 3, m_iMissionType = 1 },
            new CMissionInfo { m_iMissionGroup = 3, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 0, m_iMissionType = 1 },
            new CMissionInfo { m_iMissionGroup = 10, m_iRewardGrade = 1, m_iReceiveRewardGrade = 0, m_iAmount = 6, m_iMissionType = 2 },
            new CMissionInfo { m_iMissionGroup = 20, m_iRewardGrade = 0, m_iReceiveRewardGrade = -1, m_iAmount = 42, m_iMissionType = 2 },
        ],
    };

    private static PROTOCOL_L2C_MISSION_LIST_RESP AtStart() => new()
    {
        m_MissionList =
        [
            .. UnderWay().m_MissionList!.Select(mission => new CMissionInfo
            {
                m_iMissionGroup = mission.m_iMissionGroup,
                m_iRewardGrade = 0,
                m_iReceiveRewardGrade = -1,
                m_iAmount = 0,
                m_iMissionType = mission.m_iMissionType,
            }),
        ],
    };
}
