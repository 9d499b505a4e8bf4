/*
 * Listens to a baccarat room without taking a seat and checks the order and content of what it
 * sends. The first test follows a room from the opening round to the first result and checks the
 * card count and the roads in it. The second runs its own servers with a 30-card shoe on the same
 * ledger, so that the gold card, the last round and the change of shoe come within a few rounds.
 * Both read messages in a bounded loop and assert on what was collected.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>A house baccarat room's round cycle as a watcher hears it, on hurried clocks.</summary>
public sealed class BaccaratCycleTests : IDisposable
{
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BaccaratCycleTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(9), new HurriedTime(30));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_watcher_hears_the_shuffle_the_opening_round_and_then_a_round_of_every_state_to_its_result()
    {
        ledger.SignIn(71, "key-71", "손님71");
        using var client = new GameClient(servers.EndPointOf(eGameType.Baccarat)!);
        client.LogIn(71, "key-71");
        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = "create", m_eMode = eBaccaratMode.Super6, m_RoomInfoID = 10_000 });
        client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();

        var heard = new List<string>();
        PROTOCOL_BC2C_RESULT_NTF? result = null;
        PROTOCOL_BC2C_PLAY_NTF? lastPlay = null;
        // The bound turns a result that never comes into a failed assertion below instead of an
        // endless loop.
        for (int i = 0; i < 200 && result is null; i++)
        {
            // Round states and play states go into one list in order of arrival, which lets the
            // assertions below check how the two kinds interleave.
            switch (client.Read())
            {
                case PROTOCOL_BC2C_ROUND_STATE_NTF state:
                    Assert.True(state.m_NextTick >= state.m_ServerTick);
                    heard.Add(state.m_RoundState.ToString());
                    break;
                case PROTOCOL_BC2C_PLAY_NTF play:
                    heard.Add(play.m_Play!.m_ePlayState.ToString());
                    lastPlay = play;
                    break;
                case PROTOCOL_BC2C_RESULT_NTF done:
                    result = done;
                    break;
            }
        }

        Assert.NotNull(result);
        // The room opens in its shuffle (a joiner may come in after its notice); the opening round has no bets and no result.
        var opening = heard.IndexOf(nameof(eBaccaratRoundState.Openning));
        // Seventeen entries are the same for any cards: the opening, then a round up to its fourth
        // opened card. Third cards vary with the deal, so the end is checked apart from this.
        Assert.Equal(["Openning", "SpreadCard", "OpenPlayer1_2", "OpenBanker1_2", "EndPlay", "Wait", "Ready", "Betting", "Play", "SpreadPlayer1", "SpreadBanker1", "SpreadPlayer2", "SpreadBanker2",
            "OpenPlayer1", "OpenBanker1", "OpenPlayer2", "OpenBanker2"], heard.Skip(opening).Take(17));
        Assert.Equal(["EndPlay", "Result"], heard.TakeLast(2));
        var room = Assert.IsType<CBaccaratRoomData>(result.m_RoomData);
        // The opening round is not counted, so the first round with a result is number 1, and the
        // result leaves the card count of the last play notice unchanged.
        Assert.Equal((eBaccaratRoundState.Result, 1, lastPlay!.m_nDeckCount, false), (room.m_eRoundState, room.m_nRound, room.m_nDeckCount, room.m_bLastRound));
        Assert.Equal(100.0, room.m_PlayerPercent + room.m_BankerPercent + room.m_TiePercent);
        // Cards left of 416 after the opening's four and a round of four to six: 408 with no third
        // card, 406 with both.
        Assert.InRange(room.m_nDeckCount, 416 - 4 - 6, 416 - 4 - 4);
        // The round is the shoe's first dot on the bead plate and the big road, with its mask and winning point.
        var mask = lastPlay.m_Play!.m_Result!.m_RoundResult;
        Assert.Equal((1, 1, mask, lastPlay.m_Play.m_Result.m_iWinPoint), (room.m_SixMae![0].m_iX, room.m_SixMae[0].m_iY, room.m_SixMae[0].m_DotInfo!.m_RoundResult, room.m_SixMae[0].m_DotInfo!.m_iPoint));
        Assert.Equal(mask, Assert.Single(room.m_OneMae!).m_DotInfo!.m_RoundResult);
        Assert.Equal(6, room.m_ChinaJumFour!.Count);
    }

    [Fact]
    public void A_shoe_cut_short_by_chance_ends_in_a_last_round_and_the_next_shoe_starts_full_count_with_empty_roads()
    {
        // 30 cards: the gold card after 16, the opening's four and two or three rounds.
        using var shortServers = new HouseGameServers(ledger, new RequestLog(), new ShortShoe(new SeededRandom(9), 30), new HurriedTime(30));
        ledger.SignIn(72, "key-72", "손님72");
        using var client = new GameClient(shortServers.EndPointOf(eGameType.Baccarat)!);
        client.LogIn(72, "key-72");
        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = "create", m_eMode = eBaccaratMode.Normal, m_RoomInfoID = 10_000 });
        client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();

        var results = new List<CBaccaratRoomData>();
        var counts = new List<int>();
        bool goldCard = false;
        // Stops at the second result numbered 1, which is the first round of the second shoe; the
        // results in between belong to the first shoe.
        for (int i = 0; i < 600 && results.Count(r => r.m_nRound == 1) < 2; i++)
        {
            switch (client.Read())
            {
                case PROTOCOL_BC2C_PLAY_NTF play:
                    counts.Add(play.m_nDeckCount);
                    // Once seen, the gold card stays noted. A card slot may be null, as when no
                    // third card was drawn.
                    goldCard |= play.m_Play!.m_PlayerCards!.Concat(play.m_Play.m_BankerCards!).Any(c => c?.m_eCardStatus == eBaccaratCardState.eGoldCard);
                    break;
                case PROTOCOL_BC2C_RESULT_NTF done:
                    results.Add(done.m_RoomData!);
                    break;
            }
        }

        Assert.True(goldCard, "no gold card came out of the short shoe");
        // The counts span both shoes, so a second shoe of full size would break the upper bound.
        Assert.InRange(counts.Max(), 30 - 4, 30);
        var last = Assert.Single(results, r => r.m_bLastRound);
        Assert.Equal(last.m_nRound, last.m_OneMae!.Count);
        // The opening leaves twelve cards ahead of the gold card. Rounds of four use them up in
        // three, so the gold card comes in the fourth at the latest.
        Assert.InRange(last.m_nRound, 2, 4);
        // The shoe after it: the first round of a fresh shoe (of the same short length) is the only dot of its roads.
        var next = results[^1];
        Assert.Equal((1, false), (next.m_nRound, next.m_bLastRound));
        Assert.Single(next.m_OneMae!);
        Assert.Single(next.m_SixMae!);
    }
}
