using System.Diagnostics;
using Client.Framework;
using Client.Games.HiLo;
using Client.Games.SevenPoker;
using Client.Lobby;
using Client.Rooms;
using Client.Social;
using Client.Tests.House.Support;
using Common.Protocol;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Games.Stud.Support;

/// <summary>
/// A newcomer's visit to a stud table of the house's first gold channel in the real window, by the display's
/// pointer: the game's card, the channel, the table (its call line read in the first frame it is drawn, photographed
/// once the loading page is gone, and again once neither the room's rule banner nor the hand's choice panel covers it),
/// its leave button, and the lobby it returns to, photographed with its jackpot box.
/// </summary>
internal sealed class StudGoldTableWindowRun(string pictureFolder, StudGoldTableWindowRun.Game game)
    : HouseWindowRoad(pictureFolder, game.Prefix, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HouseHurry)))
{
    /// <summary>A stud game: its front-page card, its page of channels, and what its table shows.</summary>
    public sealed record Game(string Prefix, Func<Renewal_Head, Node> Card, Func<Renewal_Head, Node> Channels, Func<TableView?> Table)
    {
        public static readonly Game SevenPoker = new("poker-", head => head.SevenPoker_Button, head => head.SP_Middle,
            () => PokerManager.Instance is { } table ? new(table.m_RoomJoinDraw, table.obj_Call_money_label, table.obj_bt_close, [RuleBanner(table.obj_ui_popup), table.obj_poker_cardchoice]) : null);

        public static readonly Game HiLo = new("hilo-", head => head.HighLow_Button, head => head.HL_Middle,
            () => HL_manager.Instance is { } table ? new(table.m_RoomJoinDraw, table.obj_Call_money_label, table.obj_bt_close, [RuleBanner(table.obj_ui_popup), table.obj_poker_cardchoice]) : null);

        private static Node? RuleBanner(Node? popups) => popups?.FindChild("game_rule");
    }

    /// <summary>What the visit reads of a table: whether it was drawn, its call line, its leave button, and what can stand over the call line.</summary>
    public sealed record TableView(bool Drawn, Label? CallLine, Button? Leave, Node?[] Covers)
    {
        public bool CallLineInSight => CallLine is { Node.ActiveInHierarchy: true } && Covers.All(cover => cover is not { ActiveInHierarchy: true });
    }

    // A leave pressed while a hand runs waits for the hand's end, played out by the turns' clocks; the house's clocks
    // run this many times faster, so the hand the visit walks into ends in seconds rather than minutes.
    private const int HouseHurry = 6;

    private static readonly TimeSpan LeaveBound = TimeSpan.FromSeconds(120);

    /// <summary>The call line in the first frame the table was drawn.</summary>
    public string? FirstCallLine { get; private set; }

    /// <summary>The call line when it was photographed in sight.</summary>
    public string? CallLineSeen { get; private set; }

    /// <summary>The seed the gold channel card showed when it was pressed.</summary>
    public string? ChannelSeed { get; private set; }

    /// <summary>The lobby's jackpot box when it was photographed.</summary>
    public string? LobbyJackpot { get; private set; }

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && game.Card(head).ActiveInHierarchy, "the game's card")) yield return frame;
        GoldChannel? channel = null;
        foreach (var frame in PressUntil(() => game.Card(head!), () => (channel = FirstOpenChannel(game.Channels(head!))) is not null, "the gold channels")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        ChannelSeed = channel!.obj_text2?.Text;
        Save("gold-channels");
        foreach (var frame in PressUntil(() => channel!.Node, () => game.Table() is { Drawn: true }, "the house's table")) yield return frame;
        FirstCallLine = game.Table()?.CallLine?.Text;
        foreach (var frame in PastTheLoadingPage()) yield return frame;
        Save("table-first-seen");
        foreach (var frame in Until(() => game.Table() is null or { CallLineInSight: true }, "the call line in sight")) yield return frame;
        CallLineSeen = game.Table()?.CallLine?.Text;
        if (CallLineSeen is not null) Save("table-call-line");

        foreach (var frame in Until(() => game.Table() is null or { Leave.Enabled: true }, "the leave button")) yield return frame;
        // One leave request: a second press would take back a leave the house reserved for the hand's end.
        foreach (var frame in PressUntil(() => game.Table()?.Leave?.Node ?? channel!.Node,
            () => House.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > 0 || game.Table() is null, "the leave press")) yield return frame;
        var bound = Stopwatch.StartNew();
        while (!(World.Scenes.Active.Name == ClientScenes.Lobby && Renewal_Head.instance is { } lobby && game.Card(lobby).ActiveInHierarchy))
        {
            if (bound.Elapsed > LeaveBound) throw new TimeoutException($"waited {LeaveBound.TotalSeconds} s for the lobby after the leave");
            yield return true;
        }

        foreach (var frame in PastTheLoadingPage()) yield return frame;
        LobbyJackpot = JackpotManager.Instance?.obj_jackpot_money?.Text;
        Save("lobby-after-table");
    }

    /// <summary>The frames the page-loading overlay still covers a new scene, and a few to settle after it.</summary>
    private static IEnumerable<bool> PastTheLoadingPage()
    {
        var shown = Stopwatch.StartNew();
        while (shown.Elapsed < TimeSpan.FromSeconds(PageLoadingTemplate.ShownSeconds + 0.5)) yield return true;
        foreach (var frame in Settle()) yield return frame;
    }

    private static GoldChannel? FirstOpenChannel(Node channels) =>
        channels.Children.Select(c => c.GetBehaviour<GoldChannel>()).FirstOrDefault(c => c is { obj_on.ActiveInHierarchy: true });
}
