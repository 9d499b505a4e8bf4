using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's tournaments played out: hands by the Texas rules in the tournament's records, players out with their
/// places, the tables balanced down to the final one, and the end with its winner.
/// </summary>
public sealed class TournamentPlayTests : IDisposable
{
    // Three-minute levels take 0.3 s and a 15-second turn 25 ms: a tournament of bots ends within seconds.
    private const int Hurry = 600;
    private static readonly TimeSpan PlayLimit = TimeSpan.FromSeconds(90);

    private readonly FakeLedger ledger = new();
    private readonly RequestLog log = new();
    private readonly HouseGameServers servers;

    public TournamentPlayTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, log, new SeededRandom(7), new HurriedTime(Hurry));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_sit_and_go_deals_hands_in_the_tournaments_records_puts_players_out_in_place_order_and_ends_with_one_winner()
    {
        using var client = Entered(71, HouseTournaments.Beginner, gold: 1_000_000);
        // He calls small bets and folds to large ones, so he sees a few hands before he can be out.
        var heard = PlayUntilOut(client, answer: (call, _) => call == 0 ? eBetting.Check : call <= 200 ? eBetting.Call : eBetting.Die);

        // One hand as a table hears it: the start with the level's antes, the own cards, the blinds posted, then turns.
        // (A join slowed by load may land past the first level: the hand is checked against the level it names.)
        var start = heard.OfType<PROTOCOL_TG2C_START_STATE_NTF>().First();
        var level = HouseTournaments.Blinds[start.m_CurBlind!.level - 1];
        Assert.Equal((eTournamentRoundState.Start, level.ante), (start.m_eRoundState, start.m_StartBetMoneyList![0].m_BetMoney));
        Assert.Equal(6, start.m_StartBetMoneyList.Count);
        var first = heard.SkipWhile(r => r != start).TakeWhile(r => r is not PROTOCOL_TG2C_RESULT_NTF).ToList();
        Assert.Equal(2, first.OfType<PROTOCOL_TG2C_SPREAD_CARD_REQ>().First().m_CardList!.Length);
        var blinds = first.OfType<PROTOCOL_TG2C_BETTING_NTF>().Take(2).Select(b => (b.m_eRoundState, b.m_BettingData!.m_eBetting, b.m_BettingData.m_RoundBetMoney)).ToArray();
        Assert.Equal([(eTournamentRoundState.Blind_Betting, eBetting.SmallBlind, level.sb), (eTournamentRoundState.Blind_Betting, eBetting.BigBlind, level.bb)], blinds);
        Assert.True(first.IndexOf(first.OfType<PROTOCOL_TG2C_TURN_ORDER_NTF>().First()) > first.IndexOf(first.OfType<PROTOCOL_TG2C_BETTING_NTF>().ElementAt(1)), "the first turn comes after the big blind");

        // Each turn names what its smallest raise puts in, the call included: with no one raising more than the big
        // blind, the small blind's first turn is asked 150 at 50/100 and a call of the big blind 200.
        foreach (var hand in Split(heard).Where(h => h.OfType<PROTOCOL_TG2C_START_STATE_NTF>().Any()))
        {
            var bb = hand.OfType<PROTOCOL_TG2C_START_STATE_NTF>().First().m_CurBlind!.bb;
            Assert.All(hand.OfType<PROTOCOL_TG2C_BETTING_REQ>(), turn => Assert.Equal(turn.m_CallMoney + bb, turn.m_MinRaiseMoney));
        }
        Assert.Contains(heard.OfType<PROTOCOL_TG2C_BETTING_REQ>(), turn => turn.m_CallMoney != 0);

        // The levels rise between hands, and the house's result lines are the tournament's.
        Assert.Contains(heard.OfType<PROTOCOL_TG2C_START_STATE_NTF>(), s => s.m_CurBlind!.level > start.m_CurBlind.level);
        var result = heard.OfType<PROTOCOL_TG2C_RESULT_NTF>().First();
        Assert.Equal(eTournamentRoundState.Result, result.m_eRoundState);
        Assert.Contains(result.m_GameResultList!, line => line.m_PlayerInfo!.user_seq == 71);

        // Each seat's record counts the hands it ended with more chips (a win) or fewer (a loss): a result shows the record before its hand.
        var mine = heard.OfType<PROTOCOL_TG2C_RESULT_NTF>().Select(r => r.m_GameResultList!.SingleOrDefault(l => l.m_PlayerInfo!.user_seq == 71)).OfType<CTournamentGameResult>().ToList();
        Assert.True(mine.Count >= 2, "the player saw at least two results");
        for (var i = 1; i < mine.Count; i++)
        {
            var (was, now, change) = (mine[i - 1].m_PlayerInfo!, mine[i].m_PlayerInfo!, mine[i - 1].m_ChangeMoney);
            Assert.Equal((was.win_count + (change > 0 ? 1 : 0), was.lose_count + (change < 0 ? 1 : 0)), (now.win_count, now.lose_count));
        }
        Assert.All(result.m_GameResultList!, line => Assert.Contains(line.m_PlayerInfo!.nation, new[] { "KR", "JP", "US", "CN", "VN", "TH" }));

        // Every player out in turn, from sixth place up, and one winner.
        var notes = NotesOf(HouseTournaments.Beginner);
        var places = notes.Where(n => n.Contains(" out in place ", StringComparison.Ordinal))
            .Select(n => int.Parse(n[(n.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal([6, 5, 4, 3, 2], places);
        // Six entrants pay two places, the guarantee of 5,400,000 shared 2:1, each with a daily ticket; the prize is paid to his account.
        var leave = heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Single();
        var prize = leave.m_MyRank switch { 1 => 3_600_000L, 2 => 1_800_000L, _ => 0L };
        Assert.Equal(prize, leave.m_RewardChip);
        Assert.Equal(FakeLedger.StartChips - 1_000_000 + prize, ledger.Chips(71));
        Assert.Equal(prize > 0 ? [(71L, 4001u, 119, 1)] : [], ledger.Given.ToArray());
    }

    [Fact]
    public void A_scheduled_tournament_at_two_tables_breaks_one_up_moves_its_players_and_plays_the_final_table_to_its_end()
    {
        using var client = Entered(72, HouseTournaments.Weekly, gold: 20_000_000);
        var heard = PlayUntilOut(client, answer: (call, _) => call == 0 ? eBetting.Check : eBetting.Die);

        var notes = NotesOf(HouseTournaments.Weekly);
        Assert.Contains(notes, n => n.Contains("with 10 entrants at 2 table(s)", StringComparison.Ordinal));
        var breakUp = Array.FindIndex(notes, n => n.Contains("broke up, 1 left", StringComparison.Ordinal));
        Assert.True(breakUp > 0, "one table broke up");
        Assert.True(notes.Take(breakUp).Any(n => n.Contains(" moved from table ", StringComparison.Ordinal)), string.Join("\n", notes));
        Assert.Equal(9, notes.Count(n => n.Contains(" out in place ", StringComparison.Ordinal)));

        // The table sits its players on the chairs the room records name, and no two on one chair.
        var joined = heard.OfType<PROTOCOL_TG2C_JOIN_RESP>().Single();
        Assert.Equal(5, joined.m_vPlayer!.Count);
        Assert.Equal(5, joined.m_vPlayer.Select(p => p.m_iChair).Distinct().Count());
        var final = heard.OfType<PROTOCOL_TG2C_WAIT_STATE_NTF>().LastOrDefault(w => w.m_bFinal);
        var stillIn = heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Single().m_MyRank <= 9;
        Assert.Equal(stillIn, final is not null);
    }

    [Fact]
    public void A_player_whose_turns_run_out_two_hands_in_a_row_is_set_away_and_his_come_back_seats_him_again()
    {
        using var client = Entered(73, HouseTournaments.Beginner, gold: 1_000_000);
        client.Send(new PROTOCOL_C2TG_JOIN_REQ());
        var deadline = DateTime.UtcNow + PlayLimit;
        var turnsMissed = 0;
        PROTOCOL_TG2C_SEATED_NTF? away = null;
        while (away is null)
        {
            Assert.True(DateTime.UtcNow < deadline, "the player was never set away");
            switch (client.Read())
            {
                case PROTOCOL_TG2C_JOIN_RESP { m_eResult: eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE }:
                    Thread.Sleep(20);
                    client.Send(new PROTOCOL_C2TG_JOIN_REQ());
                    break;
                case PROTOCOL_TG2C_BETTING_REQ:
                    turnsMissed++;
                    break;
                case PROTOCOL_TG2C_SEATED_NTF { m_UserSeq: 73 } seated:
                    away = seated;
                    break;
            }
        }

        Assert.False(away.m_bSeated);
        // Two hands sat out: each with every turn run out, or the first one dealt before he sat down.
        Assert.True(turnsMissed >= 1, $"set away after {turnsMissed} missed turns");
        client.Send(new PROTOCOL_C2TG_SEATED_NTF());
        Assert.True(client.NextOf<PROTOCOL_TG2C_SEATED_NTF>().m_bSeated);
    }

    [Fact]
    public void A_watcher_hears_every_hand_without_a_deal_to_answer_and_each_start_and_turn_notice_names_the_hands_own_stakes()
    {
        // The player registers and stays in the lobby: bots and his run-out turns play the table the watcher watches.
        using var player = Entered(74, HouseTournaments.Beginner, gold: 1_000_000);
        ledger.SignIn(75, "key-75", "구경꾼", gold: 0);
        using var watcher = new GameClient(servers.TournamentEndPoint(HouseTournaments.Beginner)!);
        watcher.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = 75, m_sKey = "key-75" });
        Assert.Equal(eResult_Game.SUCCESS, watcher.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        var deadline = DateTime.UtcNow + PlayLimit;
        while (true)
        {
            Assert.True(DateTime.UtcNow < deadline, "the watcher was never let in");
            watcher.Send(new PROTOCOL_C2TG_OBSERVE_JOIN_REQ());
            if (watcher.NextOf<PROTOCOL_TG2C_OBSERVE_JOIN_RESP>().m_eResult == eResult_Game.SUCCESS) break;
            Thread.Sleep(20);
        }

        // Three whole hands from a start notice on; a watcher never answers anything.
        var heard = new List<PROTOCOL_BASE>();
        while (heard.OfType<PROTOCOL_TG2C_START_STATE_NTF>().Count() < 4)
        {
            Assert.True(DateTime.UtcNow < deadline, "the watcher heard too few hands: " + string.Join(", ", heard.Select(r => r.GetType().Name).TakeLast(20)));
            if (watcher.Read() is { } record && (heard.Count > 0 || record is PROTOCOL_TG2C_START_STATE_NTF)) heard.Add(record);
        }

        Assert.Empty(heard.OfType<PROTOCOL_TG2C_SPREAD_CARD_REQ>());
        Assert.NotEmpty(heard.OfType<PROTOCOL_TG2C_RESULT_NTF>());
        var hands = Split(heard).Take(3).ToList();
        foreach (var hand in hands)
        {
            var start = (PROTOCOL_TG2C_START_STATE_NTF)hand[0];
            var blinds = hand.OfType<PROTOCOL_TG2C_BETTING_NTF>().Take(2).Select(b => b.m_BettingData!).ToArray();
            var big = blinds.Single(b => b.m_eBetting == eBetting.BigBlind || (b.m_eBetting == eBetting.AllIn && b == blinds[1]));
            // A big blind all in for less than the level's says nothing of the level.
            if (big.m_eBetting == eBetting.BigBlind)
            {
                Assert.Equal(start.m_CurBlind!.bb, big.m_RoundBetMoney);
            }

            // The first turn after the blinds: the big blind to call (a stack of at least that much), the big blind as the least raise.
            var turn = hand.OfType<PROTOCOL_TG2C_TURN_ORDER_NTF>().FirstOrDefault();
            if (turn is not null && big.m_eBetting == eBetting.BigBlind && hand.OfType<PROTOCOL_TG2C_BETTING_NTF>().Count() >= 2)
            {
                Assert.Equal(start.m_CurBlind!.bb, turn.m_RaiseMoney);
                Assert.InRange(turn.m_CallMoney, 1, start.m_CurBlind.bb);
            }
        }
    }

    [Fact]
    public void Each_hand_ends_in_the_wait_state_and_a_result_that_leaves_him_without_chips_offers_a_re_buy_while_the_levels_take_one()
    {
        using var client = Entered(74, HouseTournaments.Beginner, gold: 1_000_000);
        var heard = PlayUntilOut(client, answer: (call, _) => call == 0 ? eBetting.Check : eBetting.Call);

        // Every hand he saw to its end is followed by the wait state before the next start, so a table clears its cards.
        var hands = Split(heard).Skip(1).Where(hand => hand.Any(r => r is PROTOCOL_TG2C_RESULT_NTF)).ToList();
        Assert.NotEmpty(hands);
        Assert.All(hands, hand => Assert.Contains(hand.SkipWhile(r => r is not PROTOCOL_TG2C_RESULT_NTF), r => r is PROTOCOL_TG2C_WAIT_STATE_NTF));

        // Only a result that leaves him without chips offers a re-buy, for ten seconds, and only while the level is
        // within the last entry level (3); a hurried level can rise during a hand, so one dealt at 3 or below may
        // end past it, but one dealt past it never offers.
        var closed = Split([.. heard, new PROTOCOL_TG2C_START_STATE_NTF()]).ToList();
        foreach (var result in heard.OfType<PROTOCOL_TG2C_RESULT_NTF>())
        {
            var level = closed.First(h => h.Contains(result)).OfType<PROTOCOL_TG2C_START_STATE_NTF>().FirstOrDefault()?.m_CurBlind?.level ?? 1;
            var broke = result.m_GameResultList!.Single(line => line.m_PlayerInfo!.user_seq == 74).m_PlayerInfo!.chip <= 0;
            var offer = (result.m_PossibleRebuyin, result.m_WaitRebuyinTime);
            Assert.Contains(offer, broke && level <= 3 ? [(true, 10), (false, 0)] : new[] { (false, 0) });
        }

        var last = heard.OfType<PROTOCOL_TG2C_RESULT_NTF>().Last();
        Assert.True(last.m_GameResultList!.Single(line => line.m_PlayerInfo!.user_seq == 74).m_PlayerInfo!.chip <= 0 || heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Single().m_MyRank == 1);
    }

    [Fact]
    public void A_reserved_straddle_is_posted_as_twice_the_big_blind_when_he_sits_left_of_the_big_blind()
    {
        using var client = Entered(74, HouseTournaments.Beginner, gold: 1_000_000);
        // A straddle is reserved by an entrant at a table: asked again until the tables are set.
        var deadline = DateTime.UtcNow + PlayLimit;
        while (true)
        {
            client.Send(new PROTOCOL_C2TG_STRADDLE_REQ());
            var answer = client.NextOf<PROTOCOL_TG2C_STRADDLE_RESP>();
            if (answer.m_eResult == eResult_Game.SUCCESS)
            {
                Assert.True(answer.m_bReserve);
                break;
            }

            Assert.True(DateTime.UtcNow < deadline, "the tables were never set");
            Thread.Sleep(20);
        }

        var heard = PlayUntilOut(client, (call, _) => call == 0 ? eBetting.Check : call <= 200 ? eBetting.Call : eBetting.Die);

        var straddles = heard.OfType<PROTOCOL_TG2C_BETTING_NTF>().Where(n => n.m_BettingData?.m_eBetting == eBetting.Straddle).ToList();
        Assert.NotEmpty(straddles);
        Assert.All(straddles, notice => Assert.Equal(74, notice.m_TurnUserSeq));
        // Each puts in twice the big blind of its hand over his ante, or what the stack held. A join that lands after a
        // hand's start notice hears the rest of that hand without its level and antes: only whole hands are weighed.
        foreach (var hand in Split(heard).Where(h => h[0] is PROTOCOL_TG2C_START_STATE_NTF && h.OfType<PROTOCOL_TG2C_BETTING_NTF>().Any(n => n.m_BettingData?.m_eBetting == eBetting.Straddle)))
        {
            var start = hand.OfType<PROTOCOL_TG2C_START_STATE_NTF>().First();
            var posted = hand.OfType<PROTOCOL_TG2C_BETTING_NTF>().First(n => n.m_BettingData?.m_eBetting == eBetting.Straddle).m_BettingData!;
            var ante = start.m_StartBetMoneyList!.First(entry => entry.m_UserSeq == 74).m_BetMoney;
            Assert.True(posted.m_UserBetMoney == ante + (2 * start.m_CurBlind!.bb) || posted.m_UserGameMoney == 0, $"a straddle of {posted.m_UserBetMoney} at {start.m_CurBlind!.bb} over {ante}");
        }
    }

    /// <summary>The records heard, cut at each start notice; the first part holds what came before the first start.</summary>
    private static IEnumerable<List<PROTOCOL_BASE>> Split(List<PROTOCOL_BASE> heard)
    {
        var hand = new List<PROTOCOL_BASE>();
        foreach (var record in heard)
        {
            if (record is PROTOCOL_TG2C_START_STATE_NTF && hand.Count > 0)
            {
                yield return hand;
                hand = [];
            }

            hand.Add(record);
        }
    }

    /// <summary>What the tournament's server noted, once it noted its winner.</summary>
    private string[] NotesOf(long tid)
    {
        var prefix = $"tournament {tid}";
        bool Of(LogEntry e) => e.Kind == EntryKind.Note && e.Error!.StartsWith(prefix, StringComparison.Ordinal);
        var deadline = DateTime.UtcNow + PlayLimit;
        while (!log.Where(e => Of(e) && e.Error!.Contains("won by", StringComparison.Ordinal)).Any())
        {
            Assert.True(DateTime.UtcNow < deadline, "no winner; the server noted:\n" + string.Join("\n", log.Where(e => e.Kind == EntryKind.Note && !e.Error!.Contains("level", StringComparison.Ordinal)).TakeLast(30)));
            Thread.Sleep(50);
        }
        return [.. log.Where(Of).Select(e => e.Error!)];
    }

    private GameClient Entered(long userSeq, long tid, long gold)
    {
        var key = $"key-{userSeq}";
        ledger.SignIn(userSeq, key, "토너손님", gold: gold);
        var client = new GameClient(servers.TournamentEndPoint(tid)!);
        client.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = userSeq, m_sKey = key });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2TG_REGIST_REQ());
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);
        return client;
    }

    /// <summary>Joins once the tables are set, answers every turn and deal, and keeps what the table says until the player is out or has won.</summary>
    private List<PROTOCOL_BASE> PlayUntilOut(GameClient client, Func<long, long, eBetting> answer)
    {
        var heard = new List<PROTOCOL_BASE>();
        var deadline = DateTime.UtcNow + PlayLimit;
        var joined = false;
        while (!joined)
        {
            Assert.True(DateTime.UtcNow < deadline, "the tournament never set its tables");
            client.Send(new PROTOCOL_C2TG_JOIN_REQ());
            var passed = new List<string>();
            PROTOCOL_BASE? read;
            while ((read = client.Read()) is not PROTOCOL_TG2C_JOIN_RESP)
            {
                passed.Add(read?.GetType().Name ?? "undecodable");
                Assert.True(passed.Count < 50, "no join answer, but " + string.Join(", ", passed) + "; the server noted:\n" + string.Join("\n", log.Where(e => e.Kind == EntryKind.Note).TakeLast(30)));
            }
            var join = (PROTOCOL_TG2C_JOIN_RESP)read;
            joined = join.m_eResult == eResult_Game.SUCCESS;
            if (joined) heard.Add(join);
            else Thread.Sleep(20);
        }
        while (true)
        {
            Assert.True(DateTime.UtcNow < deadline, "the player was still in when the time ran out");
            var record = client.Read();
            if (record is null) continue;
            heard.Add(record);
            switch (record)
            {
                case PROTOCOL_TG2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2TG_BETTING_RESP { m_eBetting = answer(turn.m_CallMoney, turn.m_RaiseMoney) });
                    break;
                case PROTOCOL_TG2C_SPREAD_CARD_REQ:
                    client.Send(new PROTOCOL_C2TG_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_TG2C_LEAVE_NTF:
                    return heard;
            }
        }
    }
}
