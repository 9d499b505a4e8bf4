using Client.Framework;
using Client.Net;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Platform.Core;

namespace Client.Tests.Games.Holba;

/// <summary>
/// A newcomer at a house Holba room, headless, at four times a person's pace: he watches the full room, reserves a
/// seat from the watching panel and is seated on the chair a regular leaves at a hand's end; the room's master by
/// being its first player, he forces a regular out from the regular's card with one of his tickets, and reserves a
/// withdrawal from his safe that the hand's end brings to his seat.
/// </summary>
public sealed class MasterRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    private readonly string data = Directory.CreateTempSubdirectory("holba-master-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_watcher_seated_in_the_full_room_at_a_hands_end_is_its_master_forces_a_regular_out_and_a_reserved_withdrawal_reaches_his_seat()
    {
        using var house = HolbaHouseRoad.Hurried(data, 4);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        var table = HolbaHouseRoad.Seated(rig, house, "holbamaster", "방장손님", "1-3");
        long me = LobbyTcpManager.m_userSeq;

        // Every chair a regular's: he watches, and the panel offers a seat reservation; his ask waits for a hand's end.
        // (Should a regular have stood up at a hand's end already, the panel offers the free chair instead.)
        Assert.True(table.isObserveMode && table.MyPlayer is null, "the full room did not make him a watcher");
        var panel = table.uiManager!.gameObserve!;
        Node? join = null;
        for (int press = 0; press < 10 && house.Log.Records<PROTOCOL_C2BH_PLAY_JOIN_REQ>(HousePeer).Count == 0; press++)
        {
            Assert.True(WindowPace.Until(rig, () => (join = new[] { panel.buttonGameJoinReservation!.Node, panel.buttonGameJoin!.Node }.FirstOrDefault(b => b.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)),
                "no seat was offered");
            rig.Click(join!);
            WindowPace.Until(rig, () => house.Log.Records<PROTOCOL_C2BH_PLAY_JOIN_REQ>(HousePeer).Count > 0, TimeSpan.FromSeconds(5));
        }

        // The reservation asks for any chair; an ask repeated while it waits keeps his place.
        Assert.All(house.Log.Records<PROTOCOL_C2BH_PLAY_JOIN_REQ>(HousePeer), ask => Assert.Equal(0, ask.m_nSeat));
        // Seated between two hands, his table reads the room again (in Wait it has no cards to ask for).
        List<Type> mine = [];
        Assert.True(WindowPace.Until(rig, () => table.MyPlayer is not null && !table.isObserveMode && !table.isRequestEnterGame && table.m_Join_Room_Draw_Check
            && (mine = Read(house)).Skip(mine.LastIndexOf(typeof(PROTOCOL_C2BH_PLAY_JOIN_REQ))).Contains(typeof(PROTOCOL_C2G_ROOM_INFO_REQ)), TimeSpan.FromSeconds(90)), "he was never seated");
        // His records in order: the join and the room read, the seat asked, and once seated the room read again.
        Assert.Equal([typeof(PROTOCOL_C2BH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], mine[..2]);
        int seatAsked = mine.LastIndexOf(typeof(PROTOCOL_C2BH_PLAY_JOIN_REQ));
        Assert.Equal([typeof(PROTOCOL_C2BH_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], mine[seatAsked..(seatAsked + 2)]);
        Assert.Equal(5, table.userDatas.Count);
        // His safe holds gold from before this stay, as the lobby shows it.
        house.Ledger.Change(me, false, account => { account.SafeGold = 1_000_000; return true; }, kept => kept);
        LobbyTcpManager.Instance!.userInfo.m_SafeGold = 1_000_000;
        Assert.True(WindowPace.Until(rig, () => table.IsMyUserSeq(table.m_RoomMasterUserSeq), TimeSpan.FromSeconds(10)), "he was not named the room's master");

        // The regular's card offers the forced exit; its box asks first, and the ticket is spent.
        long regular = table.userDatas.Keys.First(seq => !table.IsMyUserSeq(seq));
        string regularName = table.GetUserData(regular)!.userInfo.NickName;
        var card = table.GetPlayerArea(regular)!.playerInfoPopup!;
        // A press can land while the table still settles after its drawing: the portrait is pressed until the card opens.
        for (int press = 0; press < 10 && !card.IsShown; press++)
        {
            rig.Click(table.GetPlayerArea(regular)!.portraitSpr!.Node);
            rig.StepSeconds(0.5f);
        }

        Assert.True(card.IsShown && card.getOutObj!.ActiveSelf, "the regular's card did not offer the forced exit");
        rig.Click(card.getOutObj!);
        Node? confirm = null;
        Assert.True(WindowPace.Until(rig, () => (confirm = BoxConfirm(rig)) is not null, TimeSpan.FromSeconds(5)), "the forced exit did not ask first");
        rig.Click(confirm!);
        Assert.True(WindowPace.Until(rig, () => !card.getOutObj!.ActiveSelf, TimeSpan.FromSeconds(10)), "the answer did not take the button away");
        Assert.Equal(regular, Assert.Single(house.Log.Records<PROTOCOL_C2G_USER_KICK_REQ>(HousePeer)).m_KickPlayer);
        Assert.Equal(4, house.Ledger.KickTickets(me));

        // The withdrawal: the seat's button opens the safe's panel, and its first step is reserved.
        var screen = table.uiManager!;
        rig.Click(screen.btn_ReserveWithdraw!);
        Client.Shop.ReserveWithdrawManager? safe = null;
        Assert.True(WindowPace.Until(rig, () => (safe = Client.Shop.ReserveWithdrawManager.Instance) is { go_Main.ActiveInHierarchy: true }, TimeSpan.FromSeconds(5)), "the withdrawal panel did not open");
        rig.Click(safe!.Btn_Withdraw);
        Assert.True(WindowPace.Until(rig, () => safe.nWithdraw == 200_000, TimeSpan.FromSeconds(10)), "the withdrawal was not reserved");

        // The hand's end: the regular is gone from his chair, and the safe's gold is on my seat.
        Assert.True(WindowPace.Until(rig, () => table.GetUserData(regular)?.userInfo.NickName != regularName, TimeSpan.FromSeconds(120)), "the regular stayed");
        Assert.True(WindowPace.Until(rig, () => screen.Label_ReserveWithdraw!.Text == "금고에서 출금이 완료되었습니다.", TimeSpan.FromSeconds(120)), "the withdrawal was not applied");
        Assert.Equal((800_000L, 800_000L, 0L), (house.Ledger.SafeGold(me), LobbyTcpManager.Instance!.userInfo.m_SafeGold, safe.nWithdraw));
        Assert.Equal(Client.Net.Game.Tcp_Manager.userData.m_GameMoney, table.GetUserData(me)!.userInfo.Money);
        Assert.Equal([200_000L], house.Log.Records<PROTOCOL_C2G_RESERVE_WITHDRAW_REQ>(HousePeer).Select(r => r.m_Withdraw));
    }

    /// <summary>What he sent to join, read the room and his cards and ask for a seat, in order.</summary>
    private static List<Type> Read(HouseHost house) =>
        [.. house.Log.Records<PROTOCOL_BASE>(HousePeer)
            .Where(r => r is PROTOCOL_C2BH_JOIN_ROOM_REQ or PROTOCOL_C2G_ROOM_INFO_REQ or PROTOCOL_C2BH_PLAY_JOIN_REQ or PROTOCOL_C2BH_CARD_LIST_REQ).Select(r => r.GetType())];

    /// <summary>The confirm button (the second of two) of the box on show, once it stands.</summary>
    private static Node? BoxConfirm(StartupRig rig) =>
        rig.World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true })?.GetChild(1);
}
