using Client.Games.Holba;
using Client.Lobby;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>
/// A newcomer's stay at a house Holba room, headless, at four times a person's pace: the window minimised for a few
/// seconds in a hand (the Unix clock moved by hand) and the table read again with his seat and cards, then his exit
/// pressed in a hand he still plays, reserved, and taken at the hand's end back to the lobby.
/// </summary>
public sealed class StayRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    private readonly string data = Directory.CreateTempSubdirectory("holba-stay-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    private static bool InHand(GameManagerHolba table) =>
        table.m_CurrentRoundState is > eBadugiHoldemRoundState.Start and < eBadugiHoldemRoundState.Result;

    [Fact]
    public void A_newcomer_comes_back_from_a_short_pause_to_his_hand_and_leaves_at_the_end_of_a_hand_after_reserving_his_exit()
    {
        using var house = HolbaHouseRoad.Hurried(data, 4);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        var table = HolbaHouseRoad.Seated(rig, house, "holbastay", "머무는손님", "1-1");
        var wall = new FixedClock(DateTimeOffset.UtcNow, FixedClock.Korea);
        rig.World.WallClock = new Platform.Time.WallClock(wall);

        // A few seconds away during a hand: the room and my cards are asked for again, in that order, and drawn.
        Assert.True(WindowPace.Until(rig, () => InHand(table) && table.MyPlayer is not null, TimeSpan.FromSeconds(60)), "no hand of mine under way");
        int before = house.Log.Snapshot().Count;
        rig.Host.Loop.NotifyPause(true);
        rig.Host.AdvanceRealTime(3);
        wall.UtcNow += TimeSpan.FromSeconds(3);
        rig.Host.Loop.NotifyPause(false);
        Assert.True(WindowPace.Until(rig, () => table.m_Join_Room_Draw_Check, TimeSpan.FromSeconds(20)), "the table was not drawn again");
        var asked = house.Log.Snapshot().Skip(before)
            .Where(entry => entry.Peer == HousePeer && entry.Record is PROTOCOL_C2G_ROOM_INFO_REQ or PROTOCOL_C2BH_CARD_LIST_REQ)
            .Select(entry => entry.Record!.GetType()).Take(2);
        Assert.Equal([typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2BH_CARD_LIST_REQ)], asked);
        Assert.Equal(Client.Net.Game.Tcp_Manager.ClientState.CONNECTED, Client.Net.Game.Tcp_Manager.Instance!.state);
        Assert.NotNull(table.MyPlayer);

        // The exit in a hand that I still play is reserved; the hand's end takes me to the lobby.
        Assert.True(WindowPace.Until(rig, () => InHand(table) && table.MyPlayer is { statusInfo.isDie: false } && table.uiManager!.IsExitButtonEnabled, TimeSpan.FromSeconds(90)), "no hand that I still play");
        table.uiManager!.OnClickGameExit();
        Assert.True(WindowPace.Until(rig, () => table.uiManager.ExitCaption == "나가기예약" || GameManagerHolba.Instance is null, TimeSpan.FromSeconds(10)), "the exit was not reserved");
        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is null && Renewal_Head.instance is not null, TimeSpan.FromSeconds(90)), "the lobby did not come back");
        Assert.Single(house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>(HousePeer));
        Assert.Equal(["1-1"], house.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>(HousePeer).Select(join => join.m_sRoomId));
    }
}
