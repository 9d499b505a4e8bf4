using Client.Framework;
using Client.Games.Badugi;
using Client.Games.SevenPoker;
using Client.Games.Texas;
using Client.Lobby;
using Client.Rooms;
using Client.Social;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Client.Web;
using Common.Util;
using Common.Protocol;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.House;

/// <summary>
/// A newcomer's first hour against the house, headless, with the client's own log: the sign-in, the lobby, a visit
/// to a Seven Poker, a low-badugi and a Texas table (each left at its hand's end), the storage box and the slot lobby.
/// Everything the client writes below the detail level goes to the console too, so nothing may be written there
/// that a player cannot act on.
/// </summary>
public sealed class NewcomerConsoleRoadTests : IDisposable
{
    // The house's clocks run this many times faster, so each table's hand ends in seconds once the leave is asked.
    private const int HouseHurry = 10;

    private static readonly TimeSpan TableBound = TimeSpan.FromSeconds(150);
    private static readonly TimeSpan ScreenBound = TimeSpan.FromSeconds(20);

    private readonly string data = Directory.CreateTempSubdirectory("house-console-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomers_road_through_the_lobby_three_tables_the_storage_box_and_the_slot_lobby_writes_nothing_for_the_console()
    {
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HouseHurry)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "quiet01", "조용한손");
        Assert.True(WindowPace.Until(rig, () => ClientContext.Current.Screens.Game.message_count == 0, ScreenBound), "the nickname notice stayed");
        JackpotShowsTheLoginsAmount(rig, "the first lobby");

        VisitStudTable(rig, house, "Seven Poker", head => head.SevenPoker_Button, head => head.SP_Middle, () => PokerManager.Instance?.obj_bt_close);
        VisitTexasTable(rig, house);
        VisitBadugiTable(rig, house);

        FrontPage(rig);
        Assert.True(PressUntil(rig, () => Renewal_Head.instance!.B_Inven_Button, () => Renewal_Head.instance is { Current_category: Renewal_Head.Category.C_inven, Inven_Parent.ActiveInHierarchy: true }),
            $"the storage box did not open; page {Renewal_Head.instance?.Current_category}, box {Renewal_Head.instance?.Inven_Parent.ActiveInHierarchy}, button {Renewal_Head.instance?.B_Inven_Button.ActiveInHierarchy}, loading {ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy}");
        rig.StepSeconds(2f);
        rig.Click(Renewal_Head.instance!.B_Inven_Button);

        // The front page's slot card is drawn by the page's art, with no node a pointer reaches; its press is this.
        rig.World.Client().Screens.Profile?.act_nation_change_pop(false, false);
        Renewal_Head.instance!.Slot_Button.GetBehaviour<Button>()!.Click();
        Assert.True(WindowPace.Until(rig, () => req_slot_lobby2.Instance is { Node.ActiveInHierarchy: true, slot_prf_parent: { } tiles } && tiles.Children.Any(tile => tile.ActiveSelf), ScreenBound),
            "the slot lobby did not show its games");
        rig.StepSeconds(1f);

        Assert.Empty(rig.State.Log.Entries.Where(entry => entry.Severity != LogSeverity.Detail).Select(entry => entry.ToText()));
    }

    /// <summary>The game's card, its first open gold channel, the table, and its leave button, which takes him back at the hand's end.</summary>
    private static void VisitStudTable(StartupRig rig, HouseHost house, string game, Func<Renewal_Head, Node> card, Func<Renewal_Head, Node> channels, Func<Button?> leave)
    {
        FrontPage(rig);
        GoldChannel? channel = null;
        Assert.True(PressUntil(rig, () => card(Renewal_Head.instance!), () => (channel = channels(Renewal_Head.instance!).Children.Select(c => c.GetBehaviour<GoldChannel>()).FirstOrDefault(c => c is { obj_on.ActiveSelf: true })) is not null),
            $"{game}: no open gold channel; page {Renewal_Head.instance!.Current_category}, channels {string.Join(",", channels(Renewal_Head.instance!).Children.Select(c => $"{c.Name}:{c.ActiveInHierarchy}:{c.GetBehaviour<GoldChannel>()?.obj_on?.ActiveSelf}"))}, boxes {ClientContext.Current.Screens.Game.message_count} {string.Join(" / ", rig.World.FindAll<Platform.UI.Labels.Label>().Where(l => l.Node.ActiveInHierarchy && InPopup(l.Node)).Select(l => l.Text))}, gold {Client.Net.LobbyTcpManager.Instance?.userInfo.m_Gold}");
        rig.Click(channel!.Node);
        Assert.True(WindowPace.Until(rig, () => leave() is { Enabled: true, Node.ActiveInHierarchy: true }, TableBound), $"{game}: the table's leave button never came on");
        // Pressed again each second until the house hears the leave, and never after: a second leave would take back
        // the one the house keeps for the hand's end.
        var leavesBefore = house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count;
        var retry = System.Diagnostics.Stopwatch.StartNew();
        leave()!.Click();
        Assert.True(WindowPace.Until(rig, () =>
        {
            if (house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > leavesBefore) return true;
            if (retry.Elapsed > TimeSpan.FromSeconds(1) && leave() is { Enabled: true } button)
            {
                button.Click();
                retry.Restart();
            }

            return false;
        }, TableBound), $"{game}: the leave button sent no leave");
        BackInTheLobby(rig, house, game);
    }

    /// <summary>The low-badugi card, its first chip channel, a seat, and the menu's exit, which takes him back at the game's end.</summary>
    private static void VisitBadugiTable(StartupRig rig, HouseHost house)
    {
        FrontPage(rig);
        static Node? ChipChannel() => Renewal_Head.instance!.B_Middle.Children.FirstOrDefault(node => node.ActiveInHierarchy
            && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, IsDimmed: false });
        Assert.True(PressUntil(rig, () => Renewal_Head.instance!.Badugi_Button, () => ChipChannel() is not null), "Badugi: no chip channel");
        Assert.True(PressUntil(rig, ChipChannel, () => badugi_manager.Instance is not null), $"Badugi: the channel did not open a table; scene {rig.ActiveScene}, page {Renewal_Head.instance?.Current_category}");
        Assert.True(WindowPace.Until(rig, () => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 } && InfoUI_Manager.Current is not null, TableBound),
            $"Badugi: the table never seated him; scene {rig.ActiveScene}, table {badugi_manager.Instance is not null}, boxes {ClientContext.Current.Screens.Game.message_count}, heard {string.Join(", ", house.Log.Snapshot().Where(e => e.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF).TakeLast(6))}");
        var table = badugi_manager.Instance!;
        Assert.True(WindowPace.Until(rig, () => table.RoundState >= eRoundState.FirstBetting && table.User[table.Me_Index].InGame, TableBound), "Badugi: he was never dealt into a game");
        var leavesBefore = house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count;
        Assert.True(PressUntil(rig, () => InfoUI_Manager.Current!.obj_INFO_Exit!, () => house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > leavesBefore || rig.ActiveScene == ClientScenes.Lobby), $"Badugi: the exit was not reserved; menu {InfoUI_Manager.Current?.obj_INFO_Exit?.ActiveInHierarchy}, leaves {house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count}");
        BackInTheLobby(rig, house, "Badugi");
    }

    /// <summary>The Texas card, a listed room's enter button, the seat, and an exit reserved at his first turn; the turns that follow are let run out.</summary>
    private static void VisitTexasTable(StartupRig rig, HouseHost house)
    {
        FrontPage(rig);
        Room_Info? row = null;
        Assert.True(PressUntil(rig, () => Renewal_Head.instance!.Holdem_Button, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.Node.ActiveInHierarchy && r.Enter_Button is { ActiveInHierarchy: true })) is not null),
            $"the Texas page listed no room to enter; page {Renewal_Head.instance!.Current_category}, rows {rig.World.FindAll<Room_Info>().Count}, active {rig.World.FindAll<Room_Info>().Count(r => r.Node.ActiveInHierarchy)}, boxes {ClientContext.Current.Screens.Game.message_count}, loading {ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy}, heard {string.Join(", ", house.Log.Snapshot().Where(e => e.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF).TakeLast(8))}");
        rig.Click(row!.Enter_Button);
        Assert.True(WindowPace.Until(rig, () => CCFGame_B_TexasHoldem.ins is { myPlayer: not null, widget.buttonExitRoom.Enabled: true }, TableBound), "the Texas table never let him leave");
        CCFGame_B_TexasHoldem.ins!.TryGameExit();
        BackInTheLobby(rig, house, "Texas");
    }

    /// <summary>Presses the node, again each second while <paramref name="done"/> does not hold, as a person presses a card that did not take.</summary>
    private static bool PressUntil(StartupRig rig, Func<Node?> node, Func<bool> done)
    {
        var retry = System.Diagnostics.Stopwatch.StartNew();
        if (node() is { } first) rig.Click(first);
        return WindowPace.Until(rig, () =>
        {
            if (done()) return true;
            if (retry.Elapsed > TimeSpan.FromSeconds(1) && node() is { ActiveInHierarchy: true } again)
            {
                rig.Click(again);
                retry.Restart();
            }

            return false;
        }, ScreenBound);
    }

    private static bool InPopup(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Name.StartsWith("popup", StringComparison.Ordinal)) return true;
        }

        return false;
    }

    /// <summary>The lobby back from a table opens the page of the game left; "홈", pressed while it shows, brings the front page's cards back.</summary>
    private static void FrontPage(StartupRig rig)
    {
        var retry = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(WindowPace.Until(rig, () =>
        {
            var head = Renewal_Head.instance!;
            if (head is { Current_category: Renewal_Head.Category.C_Lobby, Button_Master.ActiveInHierarchy: true }) return true;
            if (head.HOME_btn.ActiveInHierarchy && retry.Elapsed > TimeSpan.FromSeconds(1))
            {
                rig.Click(head.HOME_btn);
                retry.Restart();
            }

            return false;
        }, ScreenBound), $"the front page did not come back; page {Renewal_Head.instance!.Current_category}");
    }

    private static void BackInTheLobby(StartupRig rig, HouseHost house, string table)
    {
        Assert.True(WindowPace.Until(rig, () => rig.ActiveScene == ClientScenes.Lobby && Renewal_Head.instance is not null, TableBound), $"{table}: the table did not take him back to the lobby; scene {rig.ActiveScene}, boxes {ClientContext.Current.Screens.Game.message_count}, heard {string.Join(", ", house.Log.Snapshot().Where(e => e.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF).TakeLast(8))}");
        Assert.True(WindowPace.Until(rig, () => ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true, ScreenBound), $"{table}: the loading overlay stayed on the lobby");
        rig.StepSeconds(1f);
        JackpotShowsTheLoginsAmount(rig, $"the lobby back from {table}");
    }

    /// <summary>The lobby's counter settles on the amount the login answer carried, never empty or 0, however often the lobby is built again.</summary>
    private static void JackpotShowsTheLoginsAmount(StartupRig rig, string where)
    {
        static string? Counter(StartupRig rig) => rig.World.FindWithTag(JackpotManager.DisplayTag)?.FindDescendant(JackpotManager.MoneyLabelName)?.GetBehaviour<Platform.UI.Labels.Label>()?.Text;
        Assert.True(WindowPace.Until(rig, () => Counter(rig) == "1,234,567,890", ScreenBound), $"{where}: the jackpot counter read '{Counter(rig)}'");
    }
}
