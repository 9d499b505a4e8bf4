/*
 * Takes one player through the house's two-seat room with the real client screens: a short pause
 * in his turn, a fold and a room change, then an exit reserved in mid-hand. Each step waits
 * through WindowPace.Until for the table state that the next one needs, so the steps cannot be
 * reordered freely. The table and its hud are fetched once and serve across the room change as
 * well. At the end the house log is searched forward, record type by record type, to prove that
 * the server saw the same course.
 */
using Client.Framework;
using Client.Games.Texas;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Framework.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;

namespace Client.Tests.Games.Texas;

/// <summary>
/// A player at the house's two-seat Texas room, headless: the window minimised for three seconds of the wall clock
/// in his turn, the turn back and answered, a change of room after a fold, an exit reserved during a hand and the
/// lobby at that hand's end; the records the house received are checked in order.
/// </summary>
public sealed class LeaveRoadTests : IDisposable
{
    private const string HousePeer = "house-TexasHoldem";
    /// <summary>
    /// An upper limit for waits that depend on the cards being dealt; a wait ends as soon as its
    /// condition holds.
    /// </summary>
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(60);

    private readonly string data = Directory.CreateTempSubdirectory("texas-leave-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already disposed
    /// the rig and the house that was given this directory.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_player_comes_back_from_a_short_pause_to_his_turn_changes_rooms_and_leaves_at_the_end_of_a_hand_with_his_exit_reserved()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        // The test moves this clock itself, so the length of the pause below is exact and does not
        // depend on the machine's speed.
        var wall = new FixedClock(FixedClock.Moment, FixedClock.Korea);
        rig.World.WallClock = new Platform.Time.WallClock(wall);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "texasleave", "떠날손님");
        rig.Click(Renewal_Head.instance!.Holdem_Button);
        Room_Info? row = null;
        // The condition also stores the row it finds, so the row clicked next is the one that
        // passed, listed as 503 and active on screen.
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "503" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)), "no two-seat room listed");
        rig.Click(row!.Enter_Button);
        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins?.myPlayer is not null, TimeSpan.FromSeconds(15)), "the table did not seat the player");
        var table = CCFGame_B_TexasHoldem.ins!;
        var hud = table.widget!;

        Assert.True(WindowPace.Until(rig, () => table.isMyBettingTurn, HandBound), "no betting turn came");
        // Both clocks must move between the two pause notices, because the table measures its
        // absence from one to the other. Three seconds on each give the exact 3 asserted below.
        rig.Host.Loop.NotifyPause(true);
        wall.UtcNow += TimeSpan.FromSeconds(3);
        rig.Host.AdvanceRealTime(3);
        rig.Host.Loop.NotifyPause(false);
        Assert.Equal(3, table.m_Up_App_time);
        // Waits for the room to be drawn again as well as for the turn, since the turn flag alone
        // does not show that the table has been rebuilt.
        Assert.True(WindowPace.Until(rig, () => table.m_Join_Room_Draw_Check && table.isMyBettingTurn, TimeSpan.FromSeconds(10)), "the turn did not come back after the pause");
        Answer(rig, hud);

        Assert.True(WindowPace.Until(rig, () => table.isMyBettingTurn, HandBound), "no turn to fold in");
        rig.Click(hud.objBtnFold!.OnObject);
        Assert.True(WindowPace.Until(rig, () => hud.buttonChangeRoom!.Enabled, TimeSpan.FromSeconds(10)), "the change-room button did not come on after the fold");
        hud.OnClickChangeRoom();
        Assert.True(WindowPace.Until(rig, () => hud.roomNum!.Text != "NO. 503" && table.m_Join_Room_Draw_Check, TimeSpan.FromSeconds(10)), "the table did not move to another room");
        Assert.Equal(2, table.m_iMaxMember);

        // Having the betting turn means that a hand is running, which is what makes the exit a
        // reservation instead of an immediate leave.
        Assert.True(WindowPace.Until(rig, () => table.isMyBettingTurn && hud.buttonExitRoom!.Enabled, HandBound), "no hand to reserve the exit in");
        table.TryGameExit();
        Assert.True(WindowPace.Until(rig, () => table.exit_reserve_state, TimeSpan.FromSeconds(5)), "the exit was not reserved");
        Assert.Equal("나가기예약", hud.labelExitRoom[0]!.Text);
        // The hand is played out, each turn answered as it comes, and its end takes the player to the lobby.
        Assert.True(
            WindowPace.Until(
                rig,
                () =>
                {
                    // The instance is read afresh on each pass and may be null, because the table
                    // goes away when the scene changes to the lobby.
                    if (CCFGame_B_TexasHoldem.ins is { isMyBettingTurn: true })
                    {
                        Answer(rig, hud);
                    }

                    return rig.ActiveScene == ClientScenes.Lobby;
                },
                HandBound),
            "the hand's end did not take the player to the lobby");

        var sent = house.Log.Records<PROTOCOL_BASE>(HousePeer).Select(record => record.GetType()).ToList();
        // Finds the first record of a type at or after an index and throws if there is none, so a
        // bare call is an assertion too. The index it returns feeds the next search, which is how
        // the order is enforced.
        int At(Type type, int from) => sent.IndexOf(type, from) is var found and >= 0 ? found : throw new Xunit.Sdk.XunitException($"{type.Name} not sent after record {from}: {string.Join(", ", sent.Select(t => t.Name))}");
        int login = At(typeof(PROTOCOL_C2G_LOGIN_REQ), 0);
        int join = At(typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), login);
        // With login, join, room info, join complete, room info at 0 to 4, the inner search gives
        // 3 and the outer one 4. The room info at 2, sent while entering, is thus not mistaken for
        // the one after the pause.
        int afterPause = At(typeof(PROTOCOL_C2G_ROOM_INFO_REQ), At(typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), join));
        int move = At(typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), At(typeof(PROTOCOL_C2TH_BETTING_RESP), afterPause));
        // The result is dropped because only the throw matters: a leave request must follow the
        // room info of the second room.
        At(typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ), At(typeof(PROTOCOL_C2G_ROOM_INFO_REQ), move));
    }

    /// <summary>Checks when nothing is due, else calls, by a click on the bar.</summary>
    private static void Answer(StartupRig rig, Client.Games.Holdem.CCFUIGameHoldem hud) =>
        rig.Click(hud.objBtnCheck!.IsOnActive() ? hud.objBtnCheck.OnObject : hud.objBtnCall!.OnObject);
}
