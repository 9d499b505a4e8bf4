using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>The player's own bets at the house's first chip table, with the house's clock hurried: each taken as the kind he pressed, or as the nearest the turn allows.</summary>
public sealed class BadugiPlayerBetsTests : IDisposable
{
    private const long UserSeq = 832;
    private const string Key = "key-832";

    private readonly FakeLedger ledger = new();
    private readonly RequestLog log = new();
    private readonly HouseGameServers servers;

    public BadugiPlayerBetsTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, log, new SeededRandom(32), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// Each turn presses the next kind of the list and reads how the table played it: allowed kinds as pressed, a
    /// check with a call due as a call, a kind outside the list as a call or, with nothing due, a check, each noted.
    /// </summary>
    [Fact]
    public void Each_bet_in_turn_is_acknowledged_and_played_as_pressed_or_as_the_call_or_check_the_turn_allows()
    {
        using var client = Seated();
        eBetting[] presses = [eBetting.Check, eBetting.SmallBlind, eBetting.Call, eBetting.Ddadang];
        var played = new List<(eBetting Pressed, long Call, bool OnlyCall, eBetting Played)>();
        (eBetting Kind, long Call, bool OnlyCall)? pending = null;
        // The acknowledgement and the turn's state come from two threads of the house, in either order.
        var acknowledged = false;
        (eBetting Pressed, long Call, bool OnlyCall, eBetting Played)? unacknowledged = null;
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (played.Count < presses.Length && DateTime.UtcNow < deadline)
        {
            switch (client.Read())
            {
                case PROTOCOL_LB2C_SEND_HANDS_REQ:
                    client.Send(new PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = UserSeq });
                    break;
                case PROTOCOL_LB2C_BETTING_REQ turn:
                    // The raise the request names is the call again: ddadang doubles the call.
                    Assert.Equal(turn.m_bIsOnlyCall ? 0 : turn.m_CallMoney, turn.m_RaiseMoney);
                    // A press still unacknowledged at his next turn reached the hurried house after its turn ran out:
                    // it was dropped unanswered and the table played that turn for him, so the same kind goes again.
                    unacknowledged = null;
                    var kind = presses[played.Count];
                    pending = (kind, turn.m_CallMoney, turn.m_bIsOnlyCall);
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = kind });
                    acknowledged = false;
                    break;
                case PROTOCOL_LB2C_BETTING_NTF taken:
                    Assert.Equal(eResult_Game.SUCCESS, taken.m_eResult);
                    if (unacknowledged is { } seen) played.Add(seen);
                    else acknowledged = true;
                    unacknowledged = null;
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_TurnUserSeq: UserSeq, m_BettingData: { } bet } when pending is { } asked:
                    var play = (asked.Kind, asked.Call, asked.OnlyCall, bet.m_eBetting);
                    if (acknowledged) played.Add(play);
                    else unacknowledged = play;
                    pending = null;
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState: eRoundState.Wait }:
                    // A fold of the others ends a game early; the next one goes on with the list.
                    break;
            }
        }

        Assert.Equal(presses.Length, played.Count);
        foreach (var (pressed, call, onlyCall, outcome) in played)
        {
            eBetting expected = pressed switch
            {
                eBetting.Check or eBetting.SmallBlind when call > 0 => eBetting.Call,
                eBetting.SmallBlind => eBetting.Check,
                eBetting.Ddadang when call == 0 || onlyCall => call == 0 ? eBetting.Check : eBetting.Call,
                _ => pressed,
            };
            // A stack the bet empties is reported all in.
            Assert.True(outcome == expected || outcome == eBetting.AllIn, $"{pressed} with {call} to call was played as {outcome}");
        }

        Assert.Contains(log.Snapshot(), e => e.Kind == EntryKind.Note && e.Error!.Contains($"user {UserSeq} bet SmallBlind", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_all_in_is_still_asked_each_round_and_his_answer_puts_in_nothing()
    {
        using var client = Seated();
        long? allInTotal = null;
        var later = new List<CBettingData>();
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (later.Count < 1 && DateTime.UtcNow < deadline)
        {
            switch (client.Read())
            {
                case PROTOCOL_LB2C_SEND_HANDS_REQ:
                    client.Send(new PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = UserSeq });
                    break;
                case PROTOCOL_LB2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = allInTotal is null ? eBetting.AllIn : eBetting.Call });
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_TurnUserSeq: UserSeq, m_BettingData: { } bet }:
                    if (allInTotal is null) allInTotal = bet.m_UserBetMoney;
                    else later.Add(bet);
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState: eRoundState.Wait } when allInTotal is not null:
                    // Everybody else folded before another round: all in again in the next game.
                    allInTotal = null;
                    break;
            }
        }

        var again = Assert.Single(later);
        Assert.Equal((eBetting.Call, allInTotal, 0L), (again.m_eBetting, (long?)again.m_UserBetMoney, again.m_UserGameMoney));
    }

    private GameClient Seated()
    {
        ledger.SignIn(UserSeq, Key);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, Key).m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
