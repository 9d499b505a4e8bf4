/*
 * Compares the two kinds of account the house creates: an ordinary id, which starts with money and
 * items but no past, and the demo id, which starts with records, savings and mission progress.
 * Each test signs in through the SignIn helper, checks the login answer first, and then asks the
 * lobby for missions or attendance. What must last is read from the state file, and the items from
 * the running house's ledger.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>A new account starts as a newcomer's, with only what he needs to play; the demo account looks used.</summary>
public sealed class HouseNewAccountTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    /// <summary>
    /// Collects the clients opened by a test, so that Dispose can close them before the house.
    /// </summary>
    private readonly List<HouseClient> clients = [];

    public HouseNewAccountTests() => house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));

    public void Dispose()
    {
        clients.ForEach(c => c.Dispose());
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The client is listed before it signs in, so it is still disposed if the sign-in throws.
    /// </summary>
    private (HouseClient Client, PROTOCOL_L2C_LOGIN_RESP Login) SignIn(string id)
    {
        var client = HouseClient.InProcess(house);
        clients.Add(client);
        return (client, client.SignIn(id, "password12"));
    }

    [Fact]
    public void A_new_account_has_money_to_play_and_no_record_safe_savings_or_mission_progress()
    {
        var (client, login) = SignIn("newcomer1");

        var user = login.m_UserInfo!;
        Assert.Equal((StarterKit.Gold, StarterKit.Chip), (user.m_Gold, user.m_Chip));
        // Safe gold, safe chips and savings must all be zero, in contrast to the demo account
        // below.
        Assert.Equal((0L, 0L, 0d), (user.m_SafeGold, user.m_SafeChip, user.m_RakeBackGold));
        Assert.All(login.m_PlayerInfo!.m_GameInfoList!, game => Assert.Equal((0, 0, 0), (game.m_GameBaseInfo!.m_iPlayCount, game.m_GameBaseInfo.m_iWinCount, game.m_GameBaseInfo.m_iLoseCount)));
        var missions = client.Lobby<PROTOCOL_L2C_MISSION_LIST_RESP>(new PROTOCOL_C2L_MISSION_LIST_REQ()).m_MissionList!;
        // Assert.All passes on an empty list, so the list must first be shown to have entries.
        Assert.NotEmpty(missions);
        // No progress and a reached grade of 0, while the grade already received starts at -1, one
        // below it.
        Assert.All(missions, mission => Assert.Equal((0, 0, -1), (mission.m_iAmount, mission.m_iRewardGrade, mission.m_iReceiveRewardGrade)));
        // The newcomer is not left empty-handed: the ledger must hold some items for him.
        Assert.NotEmpty(house.Ledger.Read(client.World!.m_UserSeq, account => account.Items)!);
    }

    [Fact]
    public void A_new_accounts_attendance_counts_today_once_and_the_count_is_kept()
    {
        var (client, _) = SignIn("newcomer2");

        var first = Count(client.Lobby<PROTOCOL_L2C_ATTENDANCE_INFO_RESP>(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ()));
        // Asking again on the same day must not add a day; both answers say 1.
        var again = Count(client.Lobby<PROTOCOL_L2C_ATTENDANCE_INFO_RESP>(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ()));

        Assert.Equal((1, 1), (first, again));
        var saved = HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts.Single(a => a.LoginId == "newcomer2");
        // The date is stored beside the count, in local time.
        Assert.Equal((1, DateOnly.FromDateTime(DateTime.Now)), (saved.AttendedDays, saved.LastAttended));
    }

    [Fact]
    public void The_demo_account_has_a_history_a_filled_safe_and_savings_missions_under_way_and_the_months_attendance()
    {
        var (client, login) = SignIn(StarterKit.DemoLoginId);

        var user = login.m_UserInfo!;
        Assert.Equal((StarterKit.SafeGold, StarterKit.SafeChip, StarterKit.Savings), (user.m_SafeGold, user.m_SafeChip, user.m_RakeBackGold));
        Assert.All(login.m_PlayerInfo!.m_GameInfoList!, game => Assert.True(game.m_GameBaseInfo!.m_iPlayCount > 0));
        var missions = client.Lobby<PROTOCOL_L2C_MISSION_LIST_RESP>(new PROTOCOL_C2L_MISSION_LIST_REQ()).m_MissionList!;
        Assert.Contains(missions, mission => mission.m_iAmount > 0);
        // The count follows the day of the month and stops at 28: it is 5 on the 5th and 28 on the
        // 31st. An ordinary new account shows 1 on any of these days.
        Assert.Equal(Math.Min(DateTime.Now.Day, 28), Count(client.Lobby<PROTOCOL_L2C_ATTENDANCE_INFO_RESP>(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ())));
    }

    /// <summary>
    /// Also checks that the answer holds exactly one attendance event.
    /// </summary>
    private static int Count(PROTOCOL_L2C_ATTENDANCE_INFO_RESP answer) => Assert.Single(answer.m_AttendanceEventList!).m_iCount;
}
