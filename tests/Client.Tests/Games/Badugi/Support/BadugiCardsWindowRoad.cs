using System.Diagnostics;
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>
/// A newcomer's games at a chip table of the house in the real window, by the display's pointer at a person's
/// pace, photographed at each step of the cards: the deal in flight, his sorted hand named in the chart, his picks
/// raised on the exchange panel, the discards flying, the evening's covered cards with their hint, the tension
/// reveal dragged open, and the hands turned over at the result. He calls or checks every bet, changes his picks in
/// the morning and the evening and passes in the afternoon, game after game until a game reached the result with
/// his hand still in.
/// </summary>
internal sealed class BadugiCardsWindowRoad(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "badugi-cards-",
        (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry)), id: "badugic1")
{
    private const int Hurry = 2;
    private const int MostGames = 4;

    private static readonly TimeSpan Look = TimeSpan.FromSeconds(0.8);
    private static readonly TimeSpan GameBound = TimeSpan.FromSeconds(120);

    /// <summary>What he did at each exchange, in order: "change n" or "pass".</summary>
    public List<string> Exchanges { get; } = [];

    /// <summary>The made-hand text his box showed once his hand was dealt and sorted.</summary>
    public string FirstMadeText { get; private set; } = string.Empty;

    /// <summary>Whether his dealt hand lay sorted by rank.</summary>
    public bool DealtHandSorted { get; private set; }

    /// <summary>The others' hands face up at the result, counted by the cards showing a face.</summary>
    public int FacesShownAtResult { get; private set; }

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && head.Badugi_Button.ActiveInHierarchy, "the low badugi card")) yield return frame;
        Node? channel = null;
        foreach (var frame in PressUntil(() => head!.Badugi_Button, () => (channel = head!.B_Middle.Children.FirstOrDefault(node => node.ActiveInHierarchy
            && node.GetBehaviour<Channel_Info>() is { Channel_Type: eGameType.LowBadugi, Channel_S_Type: eGameSubType.Normal, IsDimmed: false })) is not null,
            "the chip channels")) yield return frame;
        foreach (var frame in PressUntil(() => channel!, () => badugi_manager.Instance is not null, "the house's chip room")) yield return frame;
        var table = badugi_manager.Instance!;
        foreach (var frame in Until(() => table.m_GameJoinSuccess && Util.obj_Loading_panel is not { ActiveSelf: true }, "the room entered")) yield return frame;

        for (int game = 0; game < MostGames && FacesShownAtResult == 0; game++)
        {
            foreach (var frame in OneGame(table, photograph: game == 0 || !Pictures.Contains("hidden-hint"))) yield return frame;
        }
    }

    private IEnumerable<bool> OneGame(badugi_manager table, bool photograph)
    {
        var bound = Stopwatch.StartNew();
        foreach (var frame in Long(() => table.RoundState == eRoundState.Spread && Mine(table).Card is { Count: 4 }, "his hand dealt", bound)) yield return frame;
        foreach (var frame in Long(() => FlyingCards(table) > 3, "the deal in flight", bound)) yield return frame;
        if (!Pictures.Contains("deal-in-flight"))
        {
            Save("deal-in-flight");
        }

        foreach (var frame in Long(() => table.m_Card_Share_AniEND && table.Me_Card_ani && Mine(table).card_stat is { ActiveSelf: true }, "his hand sorted and named", bound)) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        if (!Pictures.Contains("sorted-hand"))
        {
            var hand = Mine(table).Card!;
            DealtHandSorted = hand.Zip(hand.Skip(1)).All(pair => pair.First.CardRank <= pair.Second.CardRank);
            FirstMadeText = table.User[table.Me_Index].Room_User_Data!.Genealogy_txt;
            Save("sorted-hand");
        }

        var exchanged = new HashSet<eRoundState>();
        while (table.RoundState != eRoundState.Result)
        {
            if (bound.Elapsed > GameBound) throw new TimeoutException("the game never reached its result");
            if (table.User[table.Me_Index].Room_User_Data is not { User_Live_State: true })
            {
                yield return true;
                continue;
            }

            if (Lit(table) is { Count: > 0 } lit)
            {
                if (table.m_ui_Hidden_Open && photograph && !Pictures.Contains("hidden-hint"))
                {
                    foreach (var frame in Hidden(table)) yield return frame;
                    continue;
                }

                int slot = lit.Contains(badugi_manager.CheckSlot) ? badugi_manager.CheckSlot : lit.Contains(badugi_manager.CallSlot) ? badugi_manager.CallSlot : lit[0];
                foreach (var frame in Bet(table, slot)) yield return frame;
                continue;
            }

            if (badugi_manager.IsExchangeRound(table.RoundState) && table.m_Betting_Turn == table.Me_Index && Mine(table).CardBetting == System_Game_Card.None
                && table.m_Card_Share_AniEND && !exchanged.Contains(table.RoundState))
            {
                exchanged.Add(table.RoundState);
                foreach (var frame in Exchange(table, table.RoundState == eRoundState.SecondExchangeCard)) yield return frame;
                continue;
            }

            if (table.m_ui_Hidden_Open && table.obj_hidden_card_open is { ActiveSelf: true } && photograph && !Pictures.Contains("hidden-hint"))
            {
                foreach (var frame in Hidden(table)) yield return frame;
                continue;
            }

            yield return true;
        }

        // The reveal turns the others' hands one seat after another.
        var reveal = Stopwatch.StartNew();
        while (reveal.Elapsed < TimeSpan.FromSeconds(2.5)) yield return true;
        int faces = Enumerable.Range(0, table.User.Length).Where(seat => seat != table.Me_Index && table.User[seat].Room_User_Data is { User_Live_State: true })
            .Sum(seat => table.User_UI[seat].Card?.Count(card => card.Card_num >= 0 && card.Card_obj is { ActiveSelf: true }) ?? 0);
        if (faces > 0 && table.User[table.Me_Index].Room_User_Data is { User_Live_State: true })
        {
            FacesShownAtResult = faces;
            Save("result-hands");
        }

        foreach (var frame in Long(() => table.RoundState is eRoundState.Wait or eRoundState.Start, "the next game", bound)) yield return frame;
    }

    // His exchange: in the morning and evening the picks the table made for him (or the first card) are changed,
    // in the afternoon he keeps his hand.
    private IEnumerable<bool> Exchange(badugi_manager table, bool pass)
    {
        var ui = Mine(table);
        var panel = table.obj_Betting_Ui!.FindChild(badugi_manager.ExchangePanel)!;
        foreach (var frame in Until(() => panel.ActiveInHierarchy && !table.m_Change_CardPosition, "the exchange panel")) yield return frame;
        var picks = ui.Change_Card ??= [];
        if (!pass && picks.Count == 0)
        {
            foreach (var frame in PressUntil(() => ui.Card![3].Card_obj!, () => picks.Count > 0, "a card picked")) yield return frame;
        }

        foreach (var frame in Settle()) yield return frame;
        if (!pass && !Pictures.Contains("picked-cards"))
        {
            Save("picked-cards");
        }

        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
        int count = pass ? 0 : picks.Count;
        int button = pass ? badugi_manager.CardCount : badugi_manager.CardCount + 1;
        foreach (var frame in PressUntil(() => table.obj_CardBetting_num[button]!, () => ui.CardBetting != System_Game_Card.None, pass ? "the pass" : "the change")) yield return frame;
        Exchanges.Add(pass ? "pass" : "change " + count);
        if (!pass && !Pictures.Contains("discards-in-flight"))
        {
            foreach (var frame in Until(() => table.obj_Baduki_parent!.Children.Any(node => node.Name == "Card_Back"), "a discard in flight")) yield return frame;
            for (int frame = 0; frame < 4; frame++) yield return true;
            Save("discards-in-flight");
        }
    }

    // The evening's covered cards: the hint photographed, the tension reveal started from its button, and the large
    // cover dragged off the large card.
    private IEnumerable<bool> Hidden(badugi_manager table)
    {
        var hint = table.obj_hidden_card_open!;
        foreach (var frame in Until(() => hint.ActiveSelf, "the hint over the covered cards")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("hidden-hint");
        var cover = table.Copy_hidden_Back_card!;
        foreach (var frame in PressUntil(() => hint.FindDescendant("bt_tension")!, () => cover.GetBehaviour<DragMover>() is { Enabled: true }, "the tension reveal")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("tension-reveal");
        foreach (var frame in Drag(cover, 240)) yield return frame;
        foreach (var frame in Until(() => !table.m_ui_Hidden_Open, "the covered card seen")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("tension-opened");
    }

    private static badugi_manager.CB_UserUIManager Mine(badugi_manager table) => table.User_UI[table.Me_Index];

    private static int FlyingCards(badugi_manager table) =>
        table.User_UI.Where(ui => ui.Player_UI_Area is not null).Sum(ui => ui.Player_UI_Area!.Children.Count(node => node.Name.StartsWith("obj_Card_Back_", StringComparison.Ordinal)));

    private static List<int> Lit(badugi_manager table) => table.Betting_syn_packet is null ? [] :
        [.. Enumerable.Range(1, badugi_manager.BetButtonCount - 1).Where(k => table.Betting_UI[k] is { ActiveInHierarchy: true } button && button.FindChild("on") is { ActiveSelf: true })];

    private IEnumerable<bool> Bet(badugi_manager table, int slot)
    {
        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
        foreach (var frame in PressUntil(() => table.Betting_UI[slot]!, () => table.Betting_syn_packet is null, "the press of " + badugi_manager.BetButtonNames[slot])) yield return frame;
    }

    private static IEnumerable<bool> Long(Func<bool> condition, string what, Stopwatch bound)
    {
        while (!condition())
        {
            if (bound.Elapsed > GameBound) throw new TimeoutException($"waited {GameBound.TotalSeconds} s for {what}");
            yield return true;
        }
    }
}
