using Client.Framework;
using Client.Games.Texas;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The road a newcomer takes to a Texas hand at the house, headless and through the screens alone: the sign-in
/// form, the Texas card of the front page, a listed room's enter button, the table the hold'em scene builds on the
/// way the window loads it, and the first betting turn answered by a click on the bar.
/// </summary>
public sealed class LobbyRoadTests : IDisposable
{
    private const string HousePeer = "house-TexasHoldem";
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(60);

    private readonly string data = Directory.CreateTempSubdirectory("texas-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_enters_a_listed_room_from_the_front_page_takes_a_seat_and_answers_his_first_betting_turn_by_a_click()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "texasroad", "텍사스손");

        rig.Click(Renewal_Head.instance!.Holdem_Button);
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "503" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)),
            "the Texas page did not list the house's two-seat room");
        rig.Click(row!.Enter_Button);

        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins?.myPlayer is not null, TimeSpan.FromSeconds(15)), "the table did not seat the newcomer");
        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins!.isMyBettingTurn, HandBound), "no betting turn came");
        var hud = CCFGame_B_TexasHoldem.ins!.widget!;
        var (button, kind) = hud.objBtnCheck!.IsOnActive() ? (hud.objBtnCheck, eBetting.Check) : (hud.objBtnCall!, eBetting.Call);
        rig.Click(button.OnObject);
        Assert.True(WindowPace.Until(rig, () => house.Log.Records<PROTOCOL_C2TH_BETTING_RESP>(HousePeer).Count > 0, TimeSpan.FromSeconds(5)), "the click sent no betting answer");

        var sent = house.Log.Records<PROTOCOL_BASE>(HousePeer).Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).ToList();
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)],
            sent.Take(4).Select(r => r.GetType()));
        var join = (PROTOCOL_C2TH_JOIN_ROOM_REQ)sent[1];
        Assert.Equal(("503", 2), (join.m_sRoomId, join.m_nMaxMember));
        Assert.Equal(kind, Assert.IsType<PROTOCOL_C2TH_BETTING_RESP>(sent[^1]).m_eBetting);
    }
}
