/*
 * Follows the way from a stored gold channel to the table's first request, against the rig's game
 * server. HandOverToGoldChannel connects and waits for the login request, then each test pushes
 * the login answer itself. That answer fills userData, starts the server clock and loads the table
 * scene, which sends the entry. The user and the clock time are static, so the constructor begins
 * each test with an empty user.
 */
using Client.Games.SevenPoker;
using Client.Rooms;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>From the room choice's hand-over to the table: the login answer starts the clock and loads the table, whose entry follows it.</summary>
public sealed class TableEntryTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public TableEntryTests()
    {
        rig.LoadTips();
        rig.Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        userData = new CUserData();
    }

    public void Dispose() => rig.Dispose();

    private void HandOverToGoldChannel()
    {
        // The channel must be stored before the hand-over, which takes its target from the
        // manager.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eServerType = eGameType.SevenPoker, m_eGameSubType = eGameSubType.GoldGame, m_iChannelID = 7, m_sIP = "127.0.0.1", m_iPort = 1 };
        GameServerHandOver.ConnectToStoredChannel(rig.Link.Manager, eGameType.SevenPoker);
        rig.Link.PumpUntil(() => rig.Server.Sent.OfType<PROTOCOL_C2G_LOGIN_REQ>().Any(), "the game login");
    }

    [Fact]
    public void The_login_answer_starts_the_clock_and_loads_the_table_whose_entry_carries_the_logged_in_user()
    {
        HandOverToGoldChannel();
        var login = rig.Server.Sent.OfType<PROTOCOL_C2G_LOGIN_REQ>().Single();
        Assert.Equal((ePROTOCOL_CATEGORY.CSC_AUTH, (ushort)1), (login.Category, login.PacketIndex));

        // Time passes with the login unanswered, showing that neither the scene nor the entry
        // comes from the request alone.
        rig.Pass(1.5f);
        Assert.Empty(rig.Entries);
        Assert.NotEqual("Poker_pc", rig.Host.World.Scenes.Active.Name);

        rig.Server.Push(Login());
        rig.Link.PumpUntil(() => rig.Entries.Count > 0, "the table's entry request");

        Assert.Equal("Poker_pc", rig.Host.World.Scenes.Active.Name);
        Assert.Equal(PlayerSeq, userData.m_UserSeq);
        Assert.True(rig.Link.Manager.CRServerTime is { IsRunning: true });
        // The clock may already have ticked while the link was pumped, hence the two seconds of
        // room.
        Assert.InRange(m_ServerTime, ServerTime, ServerTime + 2);
        var entry = Assert.IsType<RPOTOCOL_C2G_CREATE_ROOM_REQ>(rig.SingleEntry());
        Assert.Equal(PlayerSeq, entry.m_UserSeq);
    }

    [Fact]
    public void A_second_login_answer_replaces_the_running_clock_so_the_time_goes_on_one_second_a_second()
    {
        HandOverToGoldChannel();
        rig.Server.Push(Login(100));
        rig.Link.PumpUntil(() => rig.Link.Manager.CRServerTime is not null, "the first clock");
        rig.Server.Push(Login(500));
        // The first clock started at 100, so a time of 500 this soon can only come from the second
        // answer.
        rig.Link.PumpUntil(() => m_ServerTime >= 500, "the second clock");
        int start = m_ServerTime;

        rig.Pass(3f);

        // If the first clock still ran beside the second, three seconds would add about six.
        Assert.Equal(start + 3, m_ServerTime);
    }
}
