/*
 * Checks what becomes of a seat when its player asks to leave, or drops his link, while cards are
 * being played. Each test uses two clients: a watcher opens the room and hears the notices, and a
 * player sits down in that room by its id, which the join helper leaves in LastRoomId. Both then
 * wait for the Play state before acting and record the order of messages, since the leave must
 * come after the round's result.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>A seated player's leave during a round at a house baccarat room, on a hurried clock: reserved, cancelled, done at the round's end; a closed link the same.</summary>
public sealed class BaccaratLeaveTests : IDisposable
{
    private const uint Channel = 10_000;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BaccaratLeaveTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(23), new HurriedTime(4));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_leave_asked_during_the_play_is_reserved_a_second_cancels_a_third_reserves_again_and_it_completes_after_the_result()
    {
        using var watcher = Joined(71, "create", out _);
        var roomId = LastRoomId;
        using var player = Seated(72, roomId);
        UntilState(player, eBaccaratRoundState.Play);

        var answers = new List<bool>();
        for (int i = 0; i < 3; i++)
        {
            // Each request flips the reservation: reserved, cancelled, reserved. An odd number of
            // requests is needed, or the player would still be seated after the result.
            player.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 72 });
            answers.Add(player.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        }

        Assert.Equal([true, false, true], answers);
        Assert.Equal(
            [eRoomLeaveState.ReserveLeave, eRoomLeaveState.CancelLeave, eRoomLeaveState.ReserveLeave],
            Enumerable.Range(0, 3).Select(_ => LeaveOf(watcher, 72)));

        var order = new List<string>();
        // The loop ends at the completion, so a completion ahead of the result would leave
        // "complete" alone in the list and fail the comparison below.
        while (order.LastOrDefault() != "complete")
        {
            switch (player.Read())
            {
                case PROTOCOL_BC2C_RESULT_NTF:
                    order.Add("result");
                    break;
                case PROTOCOL_G2C_LEAVE_COMPLETE_NTF complete:
                    Assert.Equal(eRoomLeaveState.CompleteLeave, complete.m_LeaveReason);
                    order.Add("complete");
                    break;
            }
        }

        Assert.Equal(["result", "complete"], order);
        Assert.Equal(eRoomLeaveState.CompleteLeave, LeaveOf(watcher, 72));
        // The link outlives the leave: the same client still gets an answer, and it says he is in
        // no room.
        player.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 72 });
        Assert.Equal(eResult_Game.ERR_NOT_IN_ROOM, player.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>().m_eResult);
    }

    [Fact]
    public void A_seated_players_link_closed_during_the_play_keeps_his_seat_until_the_round_is_over()
    {
        using var watcher = Joined(73, "create", out _);
        var roomId = LastRoomId;
        // Not a using declaration, because closing this link in the middle of the round is the
        // very step under test.
        var player = Seated(74, roomId);
        // The play is awaited on the watcher's link, which also puts the watcher past the earlier
        // rounds' states before the close.
        UntilState(watcher, eBaccaratRoundState.Play);

        player.Dispose();

        var seen = new List<string>();
        while (seen.LastOrDefault() != "left")
        {
            switch (watcher.Read())
            {
                case PROTOCOL_BC2C_RESULT_NTF result:
                    // The result still has a line for the player whose link is gone, which shows
                    // that his seat was kept through the round.
                    Assert.Contains(result.m_vPlayerResult!, line => line.m_Player?.m_UserSeq == 74);
                    seen.Add("result");
                    break;
                case PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList: [{ m_LeaveUserSeq: 74, m_LeaveState: eRoomLeaveState.CompleteLeave }] }:
                    seen.Add("left");
                    break;
            }
        }

        Assert.Equal(["result", "left"], seen);
    }

    /// <summary>
    /// Overwritten by every Joined call, so a test reads it right after the watcher has created the
    /// room.
    /// </summary>
    private string LastRoomId { get; set; } = string.Empty;

    /// <summary>
    /// Passes over leave notices about other users and those that do not hold exactly one entry. It
    /// consumes what it reads, so repeated calls give a user's states in order.
    /// </summary>
    private static eRoomLeaveState LeaveOf(GameClient client, long userSeq)
    {
        while (true)
        {
            if (client.NextOf<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList is [{ } leave] && leave.m_LeaveUserSeq == userSeq)
            {
                return leave.m_LeaveState;
            }
        }
    }

    private static void UntilState(GameClient client, eBaccaratRoundState state)
    {
        // State notices before the wanted one are consumed; a state already passed is met again
        // only in the next round.
        while (client.NextOf<PROTOCOL_BC2C_ROUND_STATE_NTF>().m_RoundState != state)
        {
        }
    }

    private GameClient Seated(long userSeq, string roomId)
    {
        var client = Joined(userSeq, roomId, out var players);
        // The free seat comes from the join answer's player list, as positions 0 to 6 less those
        // taken.
        var free = Enumerable.Range(0, 7).Except(players.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position)).First();
        client.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = free });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>().m_eResult);
        return client;
    }

    /// <summary>
    /// The user is signed in to the ledger before the client logs in with the same key. The caller
    /// owns the returned client and must dispose it.
    /// </summary>
    private GameClient Joined(long userSeq, string roomId, out List<CRoomUserData> players)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}");
        var client = new GameClient(servers.EndPointOf(eGameType.Baccarat)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = roomId, m_eMode = eBaccaratMode.Normal, m_RoomInfoID = Channel });
        var answer = client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();
        LastRoomId = answer.m_RoomData!.m_RoomId!;
        players = answer.m_PlayerInfoList!;
        return client;
    }
}
