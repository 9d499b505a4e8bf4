using Client.Framework;
using Client.Games.Texas;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.State;
using Platform.Core;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The roads a newcomer takes to a Texas hand at the house, headless and through the screens alone: the sign-in
/// form, the Texas card of the front page and a listed room's enter button, or the chip hold'em card, a channel and
/// its buy-in box; then the table the hold'em scene builds on the way the window loads it.
/// </summary>
public sealed class LobbyRoadTests : IDisposable
{
    private const string HousePeer = "house-TexasHoldem";
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(60);

    private readonly string data = Directory.CreateTempSubdirectory("texas-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>The records of the entry a newcomer's client sends, whichever server gets them, in the order they came.</summary>
    private static readonly Type[] EntryRecords =
    [
        typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ),
        typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF),
    ];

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

    [Fact]
    public void The_chip_channels_buy_in_seats_the_newcomer_in_the_drawn_room_with_the_amount_he_set_moved_from_his_chips()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "chiproad", "칩손님");
        var userSeq = LobbyTcpManager.m_userSeq;
        // The draw of the auto-seat takes the channel's second room (a six-seat one).
        rig.World.Client().Random = new FixedDraw(1);

        var buyIn = OpenBuyIn(rig, channel: 2);
        rig.Click(buyIn.plus!);
        Assert.Equal("880만", buyIn.amount_text!.Text);
        rig.Click(buyIn.confirm!);

        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true, myPlayer: not null }, TimeSpan.FromSeconds(20)), "the table did not seat the newcomer");
        Assert.Equal([typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)],
            Entry(house).Take(4).Select(r => r.GetType()));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2TH_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal((2u, "202", 6, 8_800_000L, 0L), (join.m_RoomInfoID, join.m_sRoomId, join.m_nMaxMember, join.m_BuyinMoney, join.m_RebuyinMoney));
        Assert.Equal(StarterKit.Chip - 8_800_000, house.Ledger.Read(userSeq, a => a.Chip));
        Assert.Equal(8_800_000, CCFGame_B_TexasHoldem.ins!.MyPlayerData!.userInfo.Money);
    }

    [Fact]
    public void A_chip_channel_whose_rooms_are_full_opens_a_new_room_through_the_directory_joining_create_after_the_named_servers_login()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "newroom", "새방손");
        rig.World.Client().Random = new FixedDraw(0);

        rig.Click(OpenBuyIn(rig, channel: 3).confirm!);

        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true, myPlayer: not null }, TimeSpan.FromSeconds(20)), "the new room did not seat the newcomer");
        // The join's completion leaves as the table seats the newcomer; a busy machine delivers it a moment later.
        WindowPace.Until(rig, () => Entry(house).Count >= 4, TimeSpan.FromSeconds(10));
        Assert.Equal([typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)],
            Entry(house).Take(4).Select(r => r.GetType()));
        Assert.Empty(house.Log.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>());
        var asked = Assert.Single(house.Log.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(HouseRoomDirectory.PeerName));
        Assert.Equal((eGameType.TexasHoldem, eGameSubType.Normal), (asked.m_GameType, asked.m_SubType));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2TH_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal((3u, "create", 9, 40_000_000L), (join.m_RoomInfoID, join.m_sRoomId, join.m_nMaxMember, join.m_BuyinMoney));
        var table = CCFGame_B_TexasHoldem.ins!;
        Assert.Equal(("304", 3), (table.widget!.room_id, table.userDatas.Count));
        Assert.True(table.isMyRoomMaster);
    }

    /// <summary>From the front page: the chip hold'em card, then the channel's button, which opens its buy-in box.</summary>
    private static Holdem_buy_in OpenBuyIn(StartupRig rig, uint channel)
    {
        rig.Click(Renewal_Head.instance!.Holdem_chip_button);
        Node? button = null;
        Assert.True(WindowPace.Until(rig, () => (button = Renewal_Head.instance!.Holdem_channels.FirstOrDefault(b =>
            b.ActiveInHierarchy && b.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal } info && info.Channel_ID == channel)) is not null, TimeSpan.FromSeconds(5)),
            $"the chip hold'em page showed no button of channel {channel}");
        rig.Click(button!);
        var box = Holdem_buy_in.instance!;
        Assert.True(WindowPace.Until(rig, () => box.confirm is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(5)), "the channel opened no buy-in box");
        return box;
    }

    /// <summary>The entry's records the house received, in order.</summary>
    private static List<PROTOCOL_BASE> Entry(HouseHost house) =>
        [.. house.Log.Snapshot().Select(e => e.Record).OfType<PROTOCOL_BASE>().Where(r => EntryRecords.Contains(r.GetType()))];

    /// <summary>Every bounded draw gives the same index (or the last one below the bound), so the auto-seat's choice is known.</summary>
    private sealed class FixedDraw(int index) : Random(1)
    {
        public override int Next(int maxValue) => Math.Min(index, maxValue - 1);
    }
}
