using Client.Framework;
using Client.Games.Baccarat;
using Client.Games.Blackjack.Menu;
using Client.Games.Common;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Framework.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.UI.Labels;
using Area = Client.Games.Baccarat.BC_BGManager.eBGBetting;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A newcomer's evening at the house's baccarat rooms, headless, by mouse: a round bet in a listed room, a pause of a
/// few seconds in its betting, the menu's move while seated (watching first, then the move), a seat in the other
/// room, the menu's new room between rounds, a seat there, his leave asked during its deal and done at its end, and
/// the lobby's top bar showing what the round paid; the table's records in the order the house got them.
/// </summary>
public sealed class MoveAndLeaveRoadTests : IDisposable
{
    private const string HousePeer = "house-Baccarat";
    private const int Hurry = 4;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    private static readonly Type[] TableRecords =
    [
        typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2BC_BETTING_REQ), typeof(PROTOCOL_C2BC_OBSERVE_REQ),
        typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ),
    ];

    private readonly string data = Directory.CreateTempSubdirectory("baccarat-move-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_bets_a_round_moves_seated_makes_a_new_room_and_leaves_at_the_rounds_end_with_the_lobby_showing_his_gold()
    {
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(Hurry)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacmove", "이사손님");
        void Until(Func<bool> condition, string what) => Assert.True(WindowPace.Until(rig, condition, Bound), what);

        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        Room_Info? row = null;
        Until(() => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1001" && r.Node.ActiveInHierarchy)) is not null, "the page did not list room 1001");
        rig.Click(row!.Enter_Button);
        Until(() => BaccaratMgr.Instance is { join_room_rdy: true }, "the table did not join");
        var table = BaccaratMgr.Instance!;
        var menu = OptionInfo.Instance!;
        SitDown(rig, table, Until);

        // A round with a chip on Banker.
        var board = table.bgMgr!;
        Until(() => table.curState == eBaccaratRoundState.Betting && board.Area(Area.BANKER)!.state == BC_BGBettingObj.eState.ON, "no betting phase came");
        rig.Click(table.bettingMgr!.bettingMoneyList[0].Node);
        rig.Click(board.Area(Area.BANKER)!.Node);
        Until(() => board.Area(Area.BANKER)!.myGold > 0, "the bet did not land");
        long stake = board.Area(Area.BANKER)!.myGold;

        // Three seconds away in the betting, on a clock of the test's: the room is read again and the bet is back on the board.
        var wall = new FixedClock(DateTimeOffset.UtcNow, FixedClock.Korea);
        rig.World.WallClock = new Platform.Time.WallClock(wall);
        int asked = house.Log.Records<PROTOCOL_C2G_ROOM_INFO_REQ>(HousePeer).Count;
        rig.Host.Loop.NotifyPause(true);
        rig.Host.AdvanceRealTime(3);
        wall.UtcNow += TimeSpan.FromSeconds(3);
        rig.Host.Loop.NotifyPause(false);
        Until(() => house.Log.Records<PROTOCOL_C2G_ROOM_INFO_REQ>(HousePeer).Count == asked + 1, "the room was not asked for again");
        // The hurried betting may end before the answer under load; the play then draws no stakes of the betting.
        Until(() => board.Area(Area.BANKER)!.myGold == stake && table.bettingMgr.chipInfoList.Any(c => c.userSeq == table.myUserSeq) || table.curState != eBaccaratRoundState.Betting,
            "the bet was not drawn again");
        Assert.Equal(Client.Net.Game.Tcp_Manager.ClientState.CONNECTED, Client.Net.Game.Tcp_Manager.Instance!.state);
        Until(() => table.curState == eBaccaratRoundState.Result, "the round brought no result");
        // The hurried house's pauses and deals last a few seconds: the menu is opened ahead, so that each press
        // lands in the very frame the road sees the state it is meant for.
        OpenMenu(rig, menu, Until);
        Until(() => table.curState is eBaccaratRoundState.Wait or eBaccaratRoundState.Ready, "no round followed the result");
        long gold = table.GetMySlotGold();

        // The menu's move while seated: watching first, then the move to another room, watching there.
        rig.Click(menu.obj_menu_btn[(int)OptionInfo.MAINMENU.MOVE]!);
        Until(() => table.join_room_rdy && table.roomInfo?.m_RoomId != "1001" && table.playerWait, "the move reached no other room");
        SitDown(rig, table, Until);
        Assert.Equal(gold, table.GetMySlotGold());
        string moved = table.roomInfo!.m_RoomId!;

        // The menu's new room between rounds: the leave done at once, the page-loading screen, a room of his own.
        // He sat down at a moment of the other room's round: a betting found near its end can be over by the press,
        // which the table then refuses with its toast and sends nothing for; he presses again at the next pause.
        for (int presses = 0; !table.bSendCreateRoom; presses++)
        {
            Assert.True(presses < 3, "the table refused the new room at three pauses in a row");
            OpenMenu(rig, menu, Until);
            Until(() => table.curState is eBaccaratRoundState.Wait or eBaccaratRoundState.Ready or eBaccaratRoundState.Betting, "no pause between rounds came");
            rig.Click(menu.obj_menu_btn[(int)OptionInfo.MAINMENU.NEWROOM]!);
        }
        bool loadingShown = false;
        Until(() =>
        {
            loadingShown |= LoadingTipPage.Find(rig.World, table.objLoading) is not null;
            return table.join_room_rdy && table.roomInfo?.m_RoomId is { } id && id != moved && id != "1001";
        }, "the new room was not joined");
        Assert.True(loadingShown, "no page-loading screen came with the new room");
        SitDown(rig, table, Until);

        // The leave asked in the deal is reserved on the seat, and done at the round's end.
        OpenMenu(rig, menu, Until);
        Until(() => table.curState == eBaccaratRoundState.Play, "no deal came in the new room");
        rig.Click(menu.obj_menu_btn[(int)OptionInfo.MAINMENU.LEAVE]!);
        Until(() => table.slotMgr!.GetSlot(table.myslot)?.reserve_exit?.ActiveSelf == true, "the seat did not show the reserved leave");
        Assert.NotNull(BaccaratMgr.Instance);
        Until(() => BaccaratMgr.Instance is null && Renewal_Head.instance is { IsAlive: true }, "the round's end did not take him to the lobby");
        Until(() => Renewal_Head.instance!.Gold_Field_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text == Renewal_Head.GoldText(gold),
            $"the lobby's top bar did not show his {gold}");

        Assert.Equal(
            [typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2BC_BETTING_REQ), typeof(PROTOCOL_C2BC_OBSERVE_REQ),
             typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ),
             typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ)],
            house.Log.Where(e => e.Peer == HousePeer && e.Record is { } r && TableRecords.Contains(r.GetType())).Select(e => e.Record!.GetType()));
        // The new room's join asks for a room to be made, in the mode of the room he left.
        var join = house.Log.Records<PROTOCOL_C2BC_JOIN_ROOM_REQ>(HousePeer)[^1];
        Assert.Equal(("create", eBaccaratMode.Normal), (join.m_sRoomId, join.m_eMode));
    }

    /// <summary>Once the page-loading screen of a move, which takes every press, is gone: the score board a join opens shut by its cross, then a press on a free seat.</summary>
    private static void SitDown(StartupRig rig, BaccaratMgr table, Action<Func<bool>, string> until)
    {
        until(() => LoadingTipPage.Find(rig.World, table.objLoading) is null, "the page-loading screen stayed");
        if (table.uiMgr!.scoreHistory is { isScorePopupOpen: true, scorePopup: { } popup })
        {
            rig.Click(popup.Node.FindChild("close")!);
        }

        var free = table.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY);
        rig.Click(free.emptyObj!);
        until(() => table.myslot == free.slotIndex, "the press took no seat");
    }

    private static void OpenMenu(StartupRig rig, OptionInfo menu, Action<Func<bool>, string> until)
    {
        until(() => menu.btn_rdy, "the menu was not ready");
        rig.Click(menu.obj_menu_open!);
        until(() => menu.obj_menu_btn[(int)OptionInfo.MAINMENU.LEAVE]!.Node.ActiveInHierarchy, "the menu did not open");
    }
}
