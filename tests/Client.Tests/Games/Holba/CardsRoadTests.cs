using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Holba;

/// <summary>
/// A newcomer's hand of Holba at the house, headless: his three cards dealt face up and sorted, the community card
/// and his made hand named, other seats' exchanges counted, his own exchange turns passed by the house; the house's
/// betting carries his bets. The house deals four times faster than a person.
/// </summary>
public sealed class CardsRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    private readonly string data = Directory.CreateTempSubdirectory("holba-cards-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_is_dealt_his_cards_sees_the_community_card_name_his_hand_and_acknowledges_each_once()
    {
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new global::Peers.House.Games.HurriedTime(4)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbacard", "카드손님");
        rig.Click(Renewal_Head.instance!.Holdem_Badugi_Button);
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1-2" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)), "no room listed");
        rig.Click(row!.Enter_Button);
        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, TimeSpan.FromSeconds(20)), "the Holba table was not drawn");
        var table = GameManagerHolba.Instance!;

        // A hand from its Start: the deal's cards land face up, sorted, and the deal is acknowledged once.
        Assert.True(PlayUntil(rig, table, () => table.m_CurrentRoundState == eBadugiHoldemRoundState.Start, 40), "no hand started");
        int before = Acknowledgements(house);
        var mine = table.GetPlayerArea(table.myPlayerSeq)!;
        Assert.True(PlayUntil(rig, table, () => Acknowledgements(house) == before + 1, 30), "the deal was not acknowledged");
        // The deal is acknowledged when the dealer's hands are done; a card of mine thrown just before a later seat's
        // can still be turning then.
        Assert.True(PlayUntil(rig, table, () => mine.playerCard.cards.TrueForAll(card => card.cardSprite!.SpriteName == card.cardSpriteName), 5), "my cards did not turn face up");
        var faces = mine.playerCard.cards.Select(card => card.cardSprite!.SpriteName).ToList();
        Assert.All(mine.playerCard.cards, card => Assert.True(card.RootObject!.ActiveSelf));
        Assert.Equal([.. mine.playerCard.cards.Select(card => card.cardSpriteName)], faces);
        Assert.DoesNotContain(faces, face => face.StartsWith("card_back", StringComparison.Ordinal));
        Assert.Equal(mine.playerCard.cards.OrderBy(c => (int)c.cardRank).ThenBy(c => (int)c.cardSuit).Select(c => c.card_num), mine.playerCard.cards.Select(c => c.card_num));

        // The community card: turned face up over the felt, the made hand named on my seat and lit in the chart,
        // and one acknowledgement more.
        Assert.True(PlayUntil(rig, table, () => Acknowledgements(house) == before + 2, 40), "the community card was not acknowledged");
        var community = table.dealer!.cardInfo!.objCardList[0];
        Assert.True(community.RootObject!.ActiveSelf);
        Assert.Equal(table.dealer.communityCard.m_2DSpriteName, community.cardSprite!.SpriteName);
        Assert.True(PlayUntil(rig, table, () => mine.madeLabel!.Text.Length > 0, 10), "my made hand was not named");
        var made = table.MyPlayer!.madeInfo!.m_eMade;
        Assert.Equal(holba_jokbo.jokbo_parse(made), Array.FindIndex(holba_jokbo.ins!.On_made_list, row => row!.ActiveSelf));

        // The exchanges: other seats' counts show, my own turns end in the house's pass, and the hand ends with
        // no acknowledgement beyond the two.
        Assert.True(PlayUntil(rig, table, () => table.m_CurrentRoundState is eBadugiHoldemRoundState.Result or eBadugiHoldemRoundState.Wait, 90), "the hand did not end");
        Assert.Equal(before + 2, Acknowledgements(house));
        var others = table.SitPlayerIndexList.Where(s => s.userSeq != table.myPlayerSeq).Select(s => table.uiManager!.slotManagerHolba!.GetPlayerSlot(s.slot)!).ToList();
        Assert.Contains(others, seat => seat.changeTurnLabel[0]!.Node.ActiveSelf);
        Assert.Empty(house.Log.Records<PROTOCOL_C2BH_EXCHANGE_RESP>(HousePeer));
    }

    /// <summary>Steps the table until <paramref name="condition"/> holds, betting a call (the house's own betting plays it) whenever my turn comes.</summary>
    private static bool PlayUntil(StartupRig rig, GameManagerHolba table, Func<bool> condition, int seconds) =>
        WindowPace.Until(rig, () =>
        {
            if (table.isMyBettingTurn)
            {
                table.isMyBettingTurn = false;
                HolbaPacket_Send.Send_Betting(eBetting.Call, 0);
            }

            return condition();
        }, TimeSpan.FromSeconds(seconds));

    private static int Acknowledgements(HouseHost house) => house.Log.Records<PROTOCOL_C2BH_SPREAD_CARD_RESP>(HousePeer).Count;
}
