/*
 * Plays low badugi tables over real links to check when a leaving player really goes. During a
 * game a leave request only reserves the departure and the seat is given up after the result;
 * between games it completes at once. A second client, the stayer, hears the notices meant for the
 * others, so the tests depend on automatic joining putting both players at the same table.
 * UntilRound brings a link to a known point of the game before a test acts.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eRoundState;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>Leaving a low badugi table at the house: reserved and cancelled during a game, at once between games, the room read during a game, and a closed link.</summary>
public sealed class BadugiLeaveTests : IDisposable
{
    private const long Leaver = 841, Stayer = 842;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiLeaveTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(41), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// Signs in, logs in and joins automatically, checking each answer, so a test that goes on has
    /// a client at a table. The caller owns the client.
    /// </summary>
    private GameClient Seated(long userSeq)
    {
        ledger.SignIn(userSeq, "key-" + userSeq);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, "key-" + userSeq).m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }

    /// <summary>
    /// Reads and drops everything up to and including the first notice of the round. Whatever came
    /// before it can no longer be read from this client.
    /// </summary>
    private static void UntilRound(GameClient client, S round)
    {
        while (client.Read() is not PROTOCOL_LB2C_ROOM_STATE_NTF notice || notice.m_eRoundState != round)
        {
        }
    }

    private static CLeaveRoomPlayerData NextLeave(GameClient client) => Assert.Single(client.NextOf<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!);

    [Fact]
    public void During_a_game_a_leave_is_reserved_cancelled_and_reserved_again_the_others_hearing_each_and_it_completes_at_the_game_s_end()
    {
        using var leaver = Seated(Leaver);
        using var stayer = Seated(Stayer);
        // Both links are read up to the start, so the game is running when the first leave is sent
        // and the stayer's next leave notice belongs to it.
        UntilRound(leaver, S.Start);
        UntilRound(stayer, S.Start);

        // The same request toggles the reservation: the first sets it, the second cancels it, the
        // third sets it again. The count is odd on purpose, since the leave must still be reserved
        // when the game ends.
        foreach (var (reserved, state) in new[] { (true, eRoomLeaveState.ReserveLeave), (false, eRoomLeaveState.CancelLeave), (true, eRoomLeaveState.ReserveLeave) })
        {
            leaver.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = Leaver });
            Assert.Equal(reserved, leaver.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
            var heard = NextLeave(stayer);
            Assert.Equal((Leaver, state), (heard.m_LeaveUserSeq, heard.m_LeaveState));
        }

        // The stayer is brought to the result first, so the completed leave he hears next comes
        // after it and not during play.
        UntilRound(stayer, S.Result);
        var done = leaver.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>();
        Assert.Equal(eRoomLeaveState.CompleteLeave, done.m_LeaveReason);
        var left = NextLeave(stayer);
        Assert.Equal((Leaver, eRoomLeaveState.CompleteLeave), (left.m_LeaveUserSeq, left.m_LeaveState));
    }

    [Fact]
    public void Between_games_a_leave_is_answered_and_completed_at_once()
    {
        using var leaver = Seated(Leaver);

        leaver.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = Leaver });

        // The answer's flag marks the close that follows as expected.
        Assert.True(leaver.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, leaver.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
    }

    [Fact]
    public void The_room_read_during_a_betting_round_names_the_seat_in_turn_its_end_and_every_stake()
    {
        using var client = Seated(Leaver);
        // A notice of this round without betting data is the one that opens it, before any action
        // is reported. Stopping there means the room is read while a seat is still in turn.
        while (client.Read() is not PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState: S.FirstBetting, m_BettingData: null })
        {
        }

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = Leaver });
        var answer = client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();

        var room = Assert.IsType<CLowBadugiRoomData>(answer.m_RoomData);
        Assert.Equal(S.FirstBetting, room.m_eRoundState);
        // Here m_UserSeq is the seat in turn, not the player who asked; the check below finds it
        // among the players.
        Assert.True(answer.m_UserSeq > 0);
        Assert.True(answer.m_iTurnEndTimeStamp > 0);
        var players = answer.m_PlayerInfoList!.Select(entry => (CLowBadugiPlayerInfo)entry.m_PlayerInfo!).ToList();
        Assert.Contains(players, player => player.m_UserSeq == answer.m_UserSeq);
        Assert.Contains(players, player => player.m_UserSeq == Leaver && player.m_iChair >= 1);
        // The players' stakes must add up to the room's total, so no stake may be missing from the
        // list or counted twice.
        Assert.Equal(room.m_TotalBetMoney, players.Sum(player => player.m_BetMoney));
    }

    [Fact]
    public void A_player_whose_link_closes_during_a_game_keeps_his_seat_until_the_game_s_end()
    {
        // There is no using here because closing this link in the middle of the game is the event
        // under test.
        var leaver = Seated(Leaver);
        using var stayer = Seated(Stayer);
        UntilRound(stayer, S.Start);

        leaver.Dispose();
        var heard = new List<PROTOCOL_BASE>();
        PROTOCOL_BASE? record;
        while ((record = stayer.Read()) is not PROTOCOL_LB2C_RESULT_REQ)
        {
            heard.Add(record!);
        }

        // Everything heard before the result is searched, for a leave by any player. The dropped
        // player's own notice must be the first to follow.
        Assert.DoesNotContain(heard, r => r is PROTOCOL_G2C_LEAVE_NTF);
        var left = NextLeave(stayer);
        Assert.Equal((Leaver, eRoomLeaveState.CompleteLeave), (left.m_LeaveUserSeq, left.m_LeaveState));
    }
}
