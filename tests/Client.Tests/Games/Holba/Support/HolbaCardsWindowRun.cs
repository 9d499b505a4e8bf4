using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;
using static Client.Tests.Games.Holba.Support.HolbaWindowTurns;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// A newcomer's hand of Holba in the real window against the house: the room of the first gold channel, the deal in
/// flight, his cards face up with the community card and his made hand named and lit, and another seat's exchange in
/// flight. His bets are calls the house's own betting plays; his exchange turns run out into the house's pass.
/// </summary>
internal sealed class HolbaCardsWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)), id: "cardwin")
{
    // The house's pauses run this much faster than a person's, its exchange turns long enough for two presses and
    // change; the table's own moves keep their pace.
    private const int HandsFaster = 2;

    private const string RoomId = "1-2";

    private const float SlowMotion = 0.2f;

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true }, "the Holba card")) yield return frame;
        foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => Listed() is not null, "the Holba page's rooms")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => Listed()?.Enter_Button ?? head!.HB_channels[0], () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        var table = GameManagerHolba.Instance!;

        foreach (var frame in Playing(table, () => table.PlayerCards_Handle is { IsRunning: true } && FacesUp(table) >= 2 && CardsInFlight(table, mine: false, 0.15f), "the deal in flight")) yield return frame;
        Save("deal");

        var mine = table.GetPlayerArea(table.myPlayerSeq)!;
        foreach (var frame in Playing(table, () => mine.madeInfoObj!.ActiveSelf && mine.madeLabel!.Text.Length > 0 && table.DealerCard_Handle is null, "my made hand named")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("made");

        // An exchanged card's flight lasts a fifth of a second, less than a frame of a loaded machine: the table's
        // moves are slowed while the road waits for one to photograph, the house keeping its own pace.
        World.Time.TimeScale = SlowMotion;
        foreach (var frame in Playing(table, () => IsExchange(table.m_CurrentRoundState) && CardsInFlight(table, mine: false, 0.15f), "another seat's exchange in flight")) yield return frame;
        Save("exchange");
        World.Time.TimeScale = 1f;

        // My own exchange by the pointer: two of my cards chosen, then change; a round that ends first is tried again.
        var buttons = table.uiManager!.cardChange!.buttons!;
        for (int round = 0; ; round++)
        {
            if (round == 6) throw new TimeoutException("six exchange rounds went by without my change");
            foreach (var frame in Playing(table, () => buttons.ActiveSelf, "the exchange buttons")) yield return frame;
            // The first two cards chosen and the third let go, as a person presses them (the recommendation may
            // have chosen some already).
            for (int card = 0; card < UIPlayerAreaInfo.MAX_CARD; card++)
            {
                if (mine.playerCard.cards[card].cardFrame!.Node.ActiveSelf != card < 2)
                {
                    foreach (var frame in PersonPress(mine.playerCard.cards[card].RootObject!, Held)) yield return frame;
                }
            }

            if (!buttons.ActiveSelf || mine.playerCard.change_activated_card_idx() is not [0, 1]) continue;
            Save("choice");
            foreach (var frame in PersonPress(buttons.FindChild("change")!, Held)) yield return frame;
            if (!buttons.ActiveSelf) break;
        }

        foreach (var frame in Playing(table, () => House.Log.Records<Common.Protocol.PROTOCOL_C2BH_EXCHANGE_RESP>().Any(r => r.m_ExchangeIndexList is [0, 1]) && !table.bChangeCardTween && mine.changeTurnLabel.Any(l => l!.Node.ActiveSelf && l.Text == "2"), "my two new cards")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("changed");
    }

    private static readonly TimeSpan Held = TimeSpan.FromMilliseconds(120);

    private static bool IsExchange(eBadugiHoldemRoundState state) =>
        state is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange;

    // How far from its place a card must be to be seen on its way.
    private const float Away = 40f;

    /// <summary>A card of my seat, or of another, is on its way: shown, well away from its place and at least <paramref name="scale"/> of its size.</summary>
    private static bool CardsInFlight(GameManagerHolba table, bool mine, float scale) =>
        Cards(table, mine).Any(card => card.RootObject is { ActiveSelf: true } node && node.Transform.LocalPosition.Length() > Away && node.Transform.LocalScale.X >= scale);

    /// <summary>My cards already turned face up.</summary>
    private static int FacesUp(GameManagerHolba table) =>
        Cards(table, mine: true).Count(card => card.RootObject is { ActiveSelf: true } && card.cardSprite is { Alpha: > 0.99f } face && !face.SpriteName.StartsWith("card_back", StringComparison.Ordinal));

    private static IEnumerable<ObjectCard_Holba> Cards(GameManagerHolba table, bool mine) =>
        table.SitPlayerIndexList.Where(s => (s.userSeq == table.myPlayerSeq) == mine)
            .SelectMany(s => table.uiManager!.slotManagerHolba!.GetPlayerSlot(s.slot)?.playerCard.cards ?? []);

    private Room_Info? Listed() => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == RoomId && r.Node.ActiveInHierarchy);
}
