using System.Diagnostics;
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>
/// A newcomer bets by mouse at a chip table of the house in the real window, on the PC's or a phone's table, the
/// house's clocks hurried a little: his first turn photographed (the boss's opening when he holds the mark), a later
/// turn with the raise buttons lit (on the PC the pointer over one, its amount shown), on a phone two cards picked on
/// the exchange panel and changed, then all his money in and the table betting for him.
/// </summary>
internal sealed class BadugiBettingWindowRoad(string pictureFolder, eMarketType market)
    : HouseWindowRoad(pictureFolder, "badugi-" + (market == eMarketType.PC ? "pc-" : "phone-"),
        (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry)),
        id: market == eMarketType.PC ? "badugib1" : "badugib2")
{
    private const int Hurry = 2;

    // A person's look at a screen before the next press.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(0.8);

    // A turn of his comes after the regulars', a game or two on.
    private static readonly TimeSpan TurnBound = TimeSpan.FromSeconds(150);

    /// <summary>The bet kinds he pressed, in order.</summary>
    public List<eBetting> Pressed { get; } = [];

    /// <summary>Whether the table answered for him once he could bet no more.</summary>
    public bool AnsweredForHim { get; private set; }

    protected override IEnumerable<bool> TableRoad()
    {
        ProjectManager.Instance.Market_Platform = market;
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && head.Badugi_Button.ActiveInHierarchy, "the low badugi card")) yield return frame;
        Node? channel = null;
        foreach (var frame in PressUntil(() => head!.Badugi_Button, () => (channel = head!.B_Middle.Children.FirstOrDefault(node => node.ActiveInHierarchy
            && node.GetBehaviour<Channel_Info>() is { Channel_Type: eGameType.LowBadugi, Channel_S_Type: eGameSubType.Normal, IsDimmed: false })) is not null,
            "the chip channels")) yield return frame;
        foreach (var frame in PressUntil(() => channel!, () => badugi_manager.Instance is not null, "the house's chip room")) yield return frame;
        var table = badugi_manager.Instance!;
        foreach (var frame in Until(() => table.m_GameJoinSuccess && Util.obj_Loading_panel is not { ActiveSelf: true }, "the room entered")) yield return frame;

        foreach (var frame in Long(() => Lit(table).Count > 0, "his first turn")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        bool opening = Lit(table).Contains(badugi_manager.CheckSlot);
        Save(opening ? "boss-opening" : "first-turn");
        foreach (var frame in Press(table, opening ? badugi_manager.CheckSlot : badugi_manager.CallSlot)) yield return frame;

        foreach (var frame in Long(() => Lit(table).Contains(badugi_manager.QuarterSlot), "a turn with the raise buttons")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        if (market == eMarketType.PC)
        {
            foreach (var frame in Hover(table.Betting_UI[badugi_manager.HalfSlot]!.FindChild("on")!)) yield return frame;
        }

        Save("raise-buttons");
        foreach (var frame in Press(table, badugi_manager.QuarterSlot)) yield return frame;

        if (market != eMarketType.PC)
        {
            foreach (var frame in Exchange(table)) yield return frame;
        }

        // All in before the last round, the most he may put in being all he holds; the table then bets for him.
        var panel = table.obj_Betting_Ui!.FindChild(badugi_manager.AutoBetting)!;
        var bound = Stopwatch.StartNew();
        while (!panel.ActiveSelf)
        {
            if (bound.Elapsed > TurnBound * 2) throw new TimeoutException("the table never bet for him");
            var lit = Lit(table);
            if (lit.Count == 0)
            {
                yield return true;
                continue;
            }

            int slot = lit.Contains(badugi_manager.MaxSlot) && table.RoundState <= eRoundState.ThirdBetting ? badugi_manager.MaxSlot
                : lit.Contains(badugi_manager.CallSlot) ? badugi_manager.CallSlot : lit[0];
            foreach (var frame in Press(table, slot)) yield return frame;
        }

        // At once: a second later the table has answered and the round may move on.
        for (int frame = 0; frame < 4; frame++) yield return true;
        Save("auto-betting");
        foreach (var frame in Long(() => table.Betting_syn_packet is null, "the table's answer for him")) yield return frame;
        AnsweredForHim = true;
    }

    // On a phone, the exchange after his raise: two cards picked on the panel, photographed, then changed (sent in
    // his turn, or by itself after it); the PC's road keeps to the bets, its hover and its opening.
    private IEnumerable<bool> Exchange(badugi_manager table)
    {
        var exchange = table.obj_Betting_Ui!.FindChild(badugi_manager.ExchangePanel)!;
        foreach (var frame in Long(() => exchange.ActiveInHierarchy, "the exchange panel")) yield return frame;
        var picks = table.User_UI[table.Me_Index].Change_Card ??= [];
        for (int card = 0; card < 2; card++)
        {
            int wanted = card + 1;
            foreach (var frame in PressUntil(() => table.obj_CardBetting_num[wanted - 1]!, () => picks.Count >= wanted || !exchange.ActiveInHierarchy, "a card picked")) yield return frame;
        }

        if (exchange.ActiveInHierarchy)
        {
            foreach (var frame in Settle()) yield return frame;
            Save("exchange-panel");
            foreach (var frame in PressUntil(() => table.obj_CardBetting_num[5]!, () => table.User_UI[table.Me_Index].CardBetting != System_Game_Card.None
                || table.m_ReserveExchange_Card || !exchange.ActiveInHierarchy, "the change")) yield return frame;
        }
    }

    private static List<int> Lit(badugi_manager table) => table.Betting_syn_packet is null ? [] :
        [.. Enumerable.Range(1, badugi_manager.BetButtonCount - 1).Where(k => table.Betting_UI[k] is { ActiveInHierarchy: true } button && button.FindChild("on") is { ActiveSelf: true })];

    private IEnumerable<bool> Press(badugi_manager table, int slot)
    {
        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
        foreach (var frame in PressUntil(() => table.Betting_UI[slot]!, () => table.Betting_syn_packet is null, "the press of " + badugi_manager.BetButtonNames[slot])) yield return frame;
        Pressed.Add(table.User_UI[table.Me_Index].GameBetting);
    }

    private static IEnumerable<bool> Long(Func<bool> condition, string what)
    {
        var bound = Stopwatch.StartNew();
        while (!condition())
        {
            if (bound.Elapsed > TurnBound) throw new TimeoutException($"waited {TurnBound.TotalSeconds} s for {what}");
            yield return true;
        }
    }
}
