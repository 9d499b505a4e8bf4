/*
 * Plays one seated newcomer through a badugi game against a house running in the same process,
 * checking both what his table shows and what the house logged. The constructor builds the house
 * first and then the rig on the house's peers, and the test drives the rig by clicking nodes and
 * stepping until a condition holds. Lit and MyExchange read the table to tell whether a bet or a
 * card exchange is open to him, and Heard supplies the house's record of his answers for the
 * closing checks. The house's clock is sped up, while the client's wall clock is the one the test
 * shifts by hand.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer plays his cards by clicks, headless against the house with its clocks hurried: his dealt hand answered,
/// his bets, a change of his picks in the morning, a pass in the afternoon, the window minimised a few seconds on a
/// device clock the test moves on, and his hand found again in its places with the house's cards.
/// </summary>
public sealed class HouseCardsRoadTests : IDisposable
{
    private const int Hurry = 4;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(120);
    private readonly string data = Directory.CreateTempSubdirectory("badugi-cards-road-").FullName;
    private readonly HouseHost house;
    private readonly StartupRig rig;
    private readonly ShiftedClock device = new();

    public HouseCardsRoadTests()
    {
        // Only the house gets the hurried time; the waits below are given to the rig and are not
        // divided by Hurry.
        house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(Hurry)));
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        rig.World.WallClock = new Platform.Time.WallClock(device);
        AccountPopups.Install(rig.World);
    }

    public void Dispose()
    {
        // Torn down in reverse of construction: the rig uses the house's peers, and the house was
        // given the data directory, so the directory goes last.
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Keeps log order and drops other record types, so positions in the list compare only his
    /// hand, bet and exchange answers.
    /// </summary>
    private List<PROTOCOL_BASE> Heard() =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is PROTOCOL_C2LB_SEND_HANDS_RESP or PROTOCOL_C2LB_BETTING_RESP or PROTOCOL_C2LB_EXCHANGE_CARD_REQ)];

    [Fact]
    public void His_cards_are_dealt_sorted_changed_and_kept_and_a_short_minimise_finds_them_in_place_again()
    {
        var table = BadugiHouseEntry.Seated(rig, house, "cardsroad1", "카드길");
        var mine = table.User_UI[table.Me_Index];

        Assert.True(rig.RunUntil(() => table.RoundState >= eRoundState.FirstBetting && table.User[table.Me_Index].InGame && mine.card_stat is { ActiveSelf: true }, Bound),
            "his hand was never dealt and named");
        Assert.All(mine.Card!, card => Assert.Equal(badugi_manager.card_info_string(card.Card_num)[1], card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName));
        // Compares the ranks with their own sorted copy, so equal neighbouring ranks pass and any
        // descending step fails.
        Assert.Equal(mine.Card!.Select(card => card.CardRank).Order(), mine.Card!.Select(card => card.CardRank));

        // Holds the exchange rounds already answered; the loop ends once the second is in it, and
        // betting turns go round without adding anything.
        var done = new HashSet<eRoundState>();
        while (!done.Contains(eRoundState.SecondExchangeCard))
        {
            // Result also ends the wait, so a game that finishes early fails at the next assertion
            // instead of using up the whole bound.
            Assert.True(rig.RunUntil(() => Lit(table) >= 0 || MyExchange(table, done) || table.RoundState == eRoundState.Result, Bound), $"nothing for him to do at {table.RoundState}");
            Assert.NotEqual(eRoundState.Result, table.RoundState);
            if (Lit(table) is >= 0 and var slot)
            {
                rig.Host.ClickNode(table.Betting_UI[slot]!);
                continue;
            }

            // Reached only when MyExchange held. Marking the round before the click keeps the same
            // round from being answered twice.
            done.Add(table.RoundState);
            if (table.RoundState == eRoundState.FirstExchangeCard)
            {
                // Picks may already be set for him; the fourth card is clicked only when there are
                // none, so the change request carries at least one card.
                if (mine.Change_Card is not { Count: > 0 })
                {
                    rig.Host.ClickNode(mine.Card![3].Card_obj!);
                }

                // The button at CardCount + 1 sends the picks as a change, and the one at
                // CardCount passes, as the m_bIsPass check at the end confirms.
                rig.Host.ClickNode(table.obj_CardBetting_num[badugi_manager.CardCount + 1]!);
            }
            else
            {
                rig.Host.ClickNode(table.obj_CardBetting_num[badugi_manager.CardCount]!);
            }

            Assert.True(rig.RunUntil(() => table.m_CardChange_Send && mine.Card!.Count == 4 && mine.Card.All(card => card.Card_obj is { ActiveSelf: true }) && !table.m_Change_CardPosition, TimeSpan.FromSeconds(20)),
                "his new cards never came");
        }

        // A few seconds away in the middle of the game: the table is read again and his hand drawn as the house holds it.
        rig.Host.Loop.NotifyPause(true);
        // Shifting the clock between the two notifications makes the pause measure four seconds
        // without waiting for them.
        device.Shift += TimeSpan.FromSeconds(4);
        rig.Host.Loop.NotifyPause(false);
        Assert.True(rig.RunUntil(() => table is { m_Complete_JoinRoom_Raw: true, ReadRoomInfo: true } && table.User_UI[table.Me_Index].Card is { Count: 4 } held
            && held.All(card => card.Card_obj is { ActiveSelf: true }), TimeSpan.FromSeconds(30)), "his hand never came back");
        // Looked up afresh rather than through mine, since the reload may have replaced the seat's
        // objects.
        var back = table.User_UI[table.Me_Index].Card!;
        Assert.All(back, card => Assert.Equal(badugi_manager.card_info_string(card.Card_num)[1], card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName));
        Assert.Equal(["card1", "card2", "card3", "card4"], back.Select(card => card.Card_obj!.Name));

        Assert.True(rig.RunUntil(() => Heard().OfType<PROTOCOL_C2LB_EXCHANGE_CARD_REQ>().Count() >= 2, TimeSpan.FromSeconds(10)), "the house never heard his pass");
        var heard = Heard();
        Assert.IsType<PROTOCOL_C2LB_SEND_HANDS_RESP>(heard[0]);
        var exchanges = heard.OfType<PROTOCOL_C2LB_EXCHANGE_CARD_REQ>().ToList();
        Assert.Equal([false, true], exchanges.Take(2).Select(request => request.m_bIsPass));
        Assert.NotEmpty(exchanges[0].m_ExchangeCardList!);
        int firstBet = heard.FindIndex(r => r is PROTOCOL_C2LB_BETTING_RESP);
        // Both ends are inclusive: with hand, bet, exchange at 0, 1, 2 the range is 1 to 1. A
        // missing bet gives -1 and fails.
        Assert.InRange(firstBet, 1, heard.IndexOf(exchanges[0]) - 1);
    }

    /// <summary>
    /// Returns the slot to press, or -1 when none is lit: check first, then call, then the lowest
    /// lit slot from 1 up. Slot 0 is not reached by that last search.
    /// </summary>
    private static int Lit(badugi_manager table)
    {
        if (table.Betting_syn_packet is null)
        {
            return -1;
        }

        bool On(int slot) => table.Betting_UI[slot] is { ActiveSelf: true } button && button.FindChild("on") is { ActiveSelf: true };
        return On(badugi_manager.CheckSlot) ? badugi_manager.CheckSlot : On(badugi_manager.CallSlot) ? badugi_manager.CallSlot
            : Enumerable.Range(1, badugi_manager.BetButtonCount - 1).FirstOrDefault(On, -1);
    }

    /// <summary>
    /// The or belongs to the pattern, so the conditions after it apply to both exchange rounds.
    /// </summary>
    private static bool MyExchange(badugi_manager table, HashSet<eRoundState> done) =>
        table.RoundState is eRoundState.FirstExchangeCard or eRoundState.SecondExchangeCard && !done.Contains(table.RoundState)
        && table.m_Betting_Turn == table.Me_Index && table.User_UI[table.Me_Index].CardBetting == System_Game_Card.None && table.m_Card_Share_AniEND
        && table.obj_Betting_Ui!.FindChild(badugi_manager.ExchangePanel) is { ActiveInHierarchy: true };
}
