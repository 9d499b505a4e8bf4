/*
 * Plays one baccarat round over a client link to check which bets a room takes, what it announces
 * and what it pays. The constructor starts the game servers on a fake ledger with a fixed random
 * seed; the test then joins, sits down, sends its bets in order and ends the betting. A bet's
 * answer depends on the bets accepted before it. The payout is worked out again from the cards in
 * the result notice, so no particular deal is assumed.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Baccarat;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>A player's bets at a house baccarat room at the wire, on hurried clocks: the refusals by rule, the notices, betting ended by start, and the round paid through the ledger.</summary>
public sealed class BaccaratBettingTests : IDisposable
{
    private const long Gold = 1_000_000;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BaccaratBettingTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(17), new HurriedTime(3));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_seated_player_bets_within_each_limit_and_his_money_ends_betting_with_start_and_is_paid_by_the_rules()
    {
        ledger.SignIn(81, "key-81", "손님81", Gold);
        using var client = new GameClient(servers.EndPointOf(eGameType.Baccarat)!);
        client.LogIn(81, "key-81");
        // The first channel: chips 10,000 to 10,000,000; tie and pairs up to 1,000,000; bonuses up to 1,000,000.
        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = "create", m_eMode = eBaccaratMode.Normal, m_RoomInfoID = 10_000 });
        var seated = client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>().m_PlayerInfoList!.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position);
        // Sent before a seat is taken, with an amount that is within the limits, so the refusal
        // comes from the missing seat.
        client.Send(new PROTOCOL_C2BC_BETTING_REQ { m_eBet = eBaccaratBet.Banker, m_BetMoney = 10_000 });
        Assert.Equal(eResult_Game.ERR_NOT_GAME_PLAYER, client.NextOf<PROTOCOL_BC2C_BETTING_RESP>().m_eResult);
        // Seats are numbered 0 to 6; the first one absent from the join answer is taken, and First
        // throws if none is free.
        client.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = Enumerable.Range(0, 7).Except(seated).First() });
        client.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>();
        while (client.NextOf<PROTOCOL_BC2C_ROUND_STATE_NTF>().m_RoundState != eBaccaratRoundState.Betting)
        {
        }

        // The order matters. With 50,000 on the banker, a player bet is refused, and a banker
        // bonus of 30,000 is refused where 25,000, half the banker stake, is taken. The two
        // accepted bets leave 925,000, so 950,000 more fails for want of gold. Twice carries no
        // amount of its own.
        var bets = new (eBaccaratBet Bet, long Amount, eResult_Game Result)[]
        {
            (eBaccaratBet.Banker, 50_000, eResult_Game.SUCCESS),
            (eBaccaratBet.Player, 10_000, eResult_Game.ERR_INVALID_BET_MONEY),
            (eBaccaratBet.Tie, 1_000_001, eResult_Game.ERR_INVALID_BET_MONEY),
            (eBaccaratBet.BankerBonus, 30_000, eResult_Game.ERR_INVALID_BET_MONEY),
            (eBaccaratBet.BankerBonus, 25_000, eResult_Game.SUCCESS),
            (eBaccaratBet.Banker6, 10_000, eResult_Game.ERR_INVALID_BET_MONEY),
            (eBaccaratBet.Tie, 0, eResult_Game.ERR_INVALID_BET_MONEY),
            (eBaccaratBet.Banker, 950_000, eResult_Game.ERR_NOT_ENOUGH_GOLD),
            (eBaccaratBet.Twice, 0, eResult_Game.SUCCESS),
        };
        var mine = new List<PROTOCOL_BC2C_BETTING_NTF>();
        foreach (var (bet, amount, result) in bets)
        {
            client.Send(new PROTOCOL_C2BC_BETTING_REQ { m_eBet = bet, m_BetMoney = amount });
            PROTOCOL_BC2C_BETTING_RESP? answer = null;
            while (answer is null)
            {
                // Notices may arrive ahead of the answer, so every message is looked at and the
                // player's own notices are kept for the count below.
                switch (client.Read())
                {
                    case PROTOCOL_BC2C_BETTING_NTF notice when notice.m_UserSeq == 81:
                        mine.Add(notice);
                        break;
                    case PROTOCOL_BC2C_BETTING_RESP response:
                        answer = response;
                        break;
                    case null:
                        Assert.Fail("the link closed before the answer");
                        break;
                }
            }

            Assert.True(result == answer.m_eResult, $"{bet} {amount}: {answer.m_eResult}");
        }

        client.Send(new PROTOCOL_C2BC_BETTING_END_REQ());
        PROTOCOL_BC2C_RESULT_NTF? end = null;
        while (end is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_BC2C_BETTING_NTF notice when notice.m_UserSeq == 81:
                    mine.Add(notice);
                    break;
                case PROTOCOL_BC2C_RESULT_NTF result:
                    end = result;
                    break;
                case null:
                    Assert.Fail("the link closed before the result");
                    break;
            }
        }

        // Three notices for three accepted bets: a refused bet must announce nothing.
        Assert.Equal([eBaccaratBet.Banker, eBaccaratBet.BankerBonus, eBaccaratBet.Twice], mine.Select(n => n.m_eBet));
        var twice = mine[^1];
        // Twice turns 50,000 and 25,000 into 100,000 and 50,000, so 150,000 is gone from his money
        // before the result. The totals are indexed by bet kind.
        Assert.Equal((100_000L, 50_000L, Gold - 150_000), (twice.m_vPlayerTotalBet![0], twice.m_vPlayerTotalBet[6], twice.m_GameMoney));
        var line = Assert.Single(end.m_vPlayerResult!, r => r.m_Player!.m_UserSeq == 81);
        // Returned includes the stakes, so they are taken off to get the net change: a banker win
        // at 195,000 with the bonus lost gives 45,000, and losing both gives -150,000.
        long change = BaccaratPayouts.Returned([100_000, 0, 0, 0, 0, 0, 50_000, 0], ((CBaccaratRoomData)end.m_RoomData!).m_Play!, eBaccaratMode.Normal) - 150_000;
        Assert.Equal((change, Gold + change), (line.m_ChangeMoney, line.m_Player!.m_GameMoney));
        Assert.Contains((81L, eGameType.Baccarat, change, change > 0), ledger.Settled);
        // 1 % of the round's 150,000 goes to his savings, and the line tells him the savings as they now stand.
        Assert.Equal((1_500.0, 1_500.0), (line.m_Player.m_TakeRakeBack, line.m_Player.m_RakeBackGold));
    }
}
