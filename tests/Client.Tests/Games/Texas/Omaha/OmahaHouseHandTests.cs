/*
 * Plays real hands against the house's Omaha server and checks the client from its first login
 * record to the start of the next hand. Enter brings me to a table, PlayUntil runs client and
 * server until a condition holds or its limit passes, and Sent returns the records the client
 * wrote. The waits are chained, each starting where the last one ended, so their order follows the
 * course of a hand.
 */
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>Omaha hands against the house's Omaha server, from the link the test opens to the next hand.</summary>
public sealed class OmahaHouseHandTests : IDisposable
{
    /// <summary>
    /// Applies to each wait and not to the whole test, so five waits in a row may take up to five
    /// minutes.
    /// </summary>
    private static readonly TimeSpan HandLimit = TimeSpan.FromSeconds(60);

    private readonly OmahaHouse house = new();

    public void Dispose() => house.Dispose();

    [Theory]
    [InlineData(OmahaHouse.NineSeatRoom, 9)]
    [InlineData(OmahaHouse.SixSeatRoom, 6)]
    public void I_sit_at_screen_seat_4_of_every_layout(string roomId, int seats)
    {
        var table = house.Enter(roomId, seats);

        Assert.Equal(4, table.GetUserData(NetFixture.UserSeq)?.slot);
    }

    [Fact]
    public void A_hand_deals_four_hole_cards_a_seat_runs_the_board_shows_its_result_and_the_next_hand_starts()
    {
        var table = house.Enter(OmahaHouse.NineSeatRoom, 9);

        house.PlayUntil(() => table.MyPlayer?.playerCards.Count(card => card is not null) == 4, "my four hole cards", HandLimit);
        // A missing card counts as NONE, so both an absent card and one without a rank fail here.
        Assert.All(table.MyPlayer!.playerCards, card => Assert.NotEqual(eCardRank.NONE, card!.card?.m_eRank ?? eCardRank.NONE));
        // At least three and not exactly three, because the board may already have grown when the
        // condition is next looked at.
        house.PlayUntil(() => table.dealer?.communityCards?.Count >= 3, "the flop", HandLimit);
        house.PlayUntil(() => table.widget?.isActiveWinInfoPopup == true, "the result popup", HandLimit);
        house.PlayUntil(() => table.m_CurrentRoundState == eTexasHoldemRoundState.Wait, "the hand's end", HandLimit);
        // A state strictly between Ready and Result means a hand is in play. The wait for Wait
        // above comes first, so this cannot be the old hand.
        house.PlayUntil(() => table.m_CurrentRoundState is > eTexasHoldemRoundState.Ready and < eTexasHoldemRoundState.Result, "the next hand", HandLimit);
    }

    [Fact]
    public void The_client_logs_in_joins_reads_the_room_completes_the_join_and_bets_by_kind_with_no_keep_alive()
    {
        house.Enter(OmahaHouse.NineSeatRoom, 9);
        // The house waits a bounded while for the deal's acknowledgement and then opens the betting: on a slow machine
        // the deal's animation can still be running at my first turn, and the acknowledgement follows the bet.
        house.PlayUntil(() => house.Sent() is var records && records.OfType<PROTOCOL_C2OH_BETTING_RESP>().Any()
            && records.OfType<PROTOCOL_C2OH_SPREAD_CARD_RESP>().Any(), "my first bet and the deal's acknowledgement", HandLimit);

        var sent = house.Sent();
        // Fixes the opening order exactly: login, join, room read, join complete. Whatever follows
        // is checked without regard to order.
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)],
            sent.Take(4).Select(record => record.GetType()));
        Assert.Contains(sent, record => record is PROTOCOL_C2OH_SPREAD_CARD_RESP { m_UserSeq: NetFixture.UserSeq });
        Assert.All(sent.OfType<PROTOCOL_C2OH_BETTING_RESP>(), bet => Assert.Equal((NetFixture.UserSeq, eBetting.Call), (bet.m_UserSeq, bet.m_eBetting)));
        Assert.DoesNotContain(sent, record => record is PROTOCOL_C2G_KEEP_ALIVE_NTF || (int)record.Category == 81);
    }

    [Fact]
    public void A_short_pause_reads_the_room_again_and_starts_the_keep_alive_that_the_Omaha_link_never_ran()
    {
        house.Enter(OmahaHouse.NineSeatRoom, 9);
        int reads = house.Sent().OfType<PROTOCOL_C2G_ROOM_INFO_REQ>().Count();

        house.Rig.Net.Host.Loop.NotifyPause(true);
        house.Rig.Net.Host.Loop.NotifyPause(false);

        // Three keep-alives show that the sending repeats; a single one could be a lone record on
        // resuming.
        house.PlayUntil(() => house.Sent().OfType<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count() >= 3, "the keep-alive after the pause", TimeSpan.FromSeconds(10));
        Assert.True(house.Sent().OfType<PROTOCOL_C2G_ROOM_INFO_REQ>().Count() > reads, "the room was not read again");
    }
}
