/*
 * Checks how a seated player gets out of his chair, by leaving the room or by moving to watching,
 * when a hand runs and when none does. The constructor seats him in room 1-1 on a hurried clock,
 * so hands come round by themselves. A test first reads up to a Start or a Wait notice to know
 * which side of a hand it is on, then sends its request and reads on to the answer. ReadUntil
 * gives back the records it passed with the matching one last, so the tests can also check what
 * came before an answer and what did not.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's Holba leaves and moves to watching: at once between hands; during a hand reserved (and cancelled by a second ask) until its end.</summary>
public sealed class HolbaLeaveTests : IDisposable
{
    private const long Player = 502;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly GameClient client;

    /// <summary>
    /// The join answer is read here, so the player is in the room before a test looks for a hand.
    /// </summary>
    public HolbaLeaveTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new HurriedTime(20));
        ledger.SignIn(Player, "key");
        client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-1" });
        client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
    }

    public void Dispose()
    {
        client.Dispose();
        servers.Dispose();
    }

    /// <summary>Reads until <paramref name="found"/> holds for a record, answering my turns by running them out; the records read on the way.</summary>
    private List<PROTOCOL_BASE> ReadUntil(Func<PROTOCOL_BASE, bool> found) => client.ReadUntil(found);

    /// <summary>
    /// Start is the point from which these tests take a hand to be under way, and a leave asked
    /// after it is reserved.
    /// </summary>
    private static bool InHand(PROTOCOL_BASE record) => record is PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Start };

    /// <summary>
    /// Wait closes a hand; reserved leaves and moves are carried out after it.
    /// </summary>
    private static bool HandEnds(PROTOCOL_BASE record) => record is PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Wait };

    [Fact]
    public void A_leave_during_a_hand_is_reserved_and_completes_at_the_hands_end()
    {
        ReadUntil(InHand);

        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        var reserved = ReadUntil(record => record is PROTOCOL_G2C_LEAVE_ROOM_RESP);
        Assert.True(((PROTOCOL_G2C_LEAVE_ROOM_RESP)reserved[^1]).m_bReserveLeave);
        // The list runs up to the answer, so this shows that the player was not taken out before
        // being told of the reservation.
        Assert.DoesNotContain(reserved, record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var info = (PROTOCOL_G2C_ROOM_INFO_RESP)ReadUntil(record => record is PROTOCOL_G2C_ROOM_INFO_RESP)[^1];
        // Until the hand ends he stays in the player list, marked with his reservation.
        Assert.Contains(info.m_PlayerInfoList!, user => user.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_UserSeq: Player, m_bReserveLeave: true });

        var rest = ReadUntil(record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);
        // The Wait lies among the records before the completion, so the leave was held back until
        // the hand was over.
        Assert.Contains(rest, HandEnds);
        Assert.Equal(eRoomLeaveState.CompleteLeave, ((PROTOCOL_G2C_LEAVE_COMPLETE_NTF)rest[^1]).m_LeaveReason);
    }

    [Fact]
    public void A_second_leave_during_the_hand_cancels_the_reservation_and_the_player_stays()
    {
        ReadUntil(InHand);

        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        // The first answer is awaited before asking again, so the second request is known to meet
        // a standing reservation.
        ReadUntil(record => record is PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave: true });
        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        ReadUntil(record => record is PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave: false });

        var rest = ReadUntil(HandEnds);
        Assert.DoesNotContain(rest, record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);
        // A player at no room would be answered with ERR_NOT_IN_ROOM, so success after the hand's
        // end shows that he kept his place.
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var info = (PROTOCOL_G2C_ROOM_INFO_RESP)ReadUntil(record => record is PROTOCOL_G2C_ROOM_INFO_RESP)[^1];
        Assert.Equal(eResult_Game.SUCCESS, info.m_eResult);
    }

    [Fact]
    public void A_leave_between_hands_completes_at_once()
    {
        // The request goes out right after a Wait, in the gap before the next hand starts.
        ReadUntil(HandEnds);

        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());

        var answers = ReadUntil(record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);
        // Found among the records up to the completion, so the answer came first and the
        // completion after it.
        Assert.Contains(answers, record => record is PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave: false });
    }

    [Fact]
    public void A_move_to_watching_asked_during_a_hand_comes_at_its_end_and_the_watcher_takes_a_chair_again()
    {
        ReadUntil(InHand);

        client.Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());
        var reserved = ReadUntil(record => record is PROTOCOL_BH2C_PLAY2OBSERVER_RESP);
        Assert.True(((PROTOCOL_BH2C_PLAY2OBSERVER_RESP)reserved[^1]).m_bReserveObserve);
        Assert.DoesNotContain(reserved, record => record is PROTOCOL_BH2C_PLAY2OBSERVER_NTF);

        var rest = ReadUntil(record => record is PROTOCOL_BH2C_PLAY2OBSERVER_NTF);
        Assert.Contains(rest, HandEnds);
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var info = (PROTOCOL_G2C_ROOM_INFO_RESP)ReadUntil(record => record is PROTOCOL_G2C_ROOM_INFO_RESP)[^1];
        // A watcher remains in the room's player list, on chair -1.
        Assert.Contains(info.m_PlayerInfoList!, user => user.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_UserSeq: Player, m_iChair: -1 });

        // No seat is named, which asks for any chair; with chairs free in this room the answer is
        // a grant.
        client.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ());
        var seated = (PROTOCOL_BH2C_PLAY_JOIN_RESP)ReadUntil(record => record is PROTOCOL_BH2C_PLAY_JOIN_RESP)[^1];
        Assert.Equal(eResult_Game.SUCCESS, seated.m_eResult);
        Assert.True(seated.m_MyInfo!.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_iChair: > 0 });
    }

    [Fact]
    public void A_move_to_watching_between_hands_is_answered_then_made_at_once_and_a_second_ask_during_a_hand_cancels_it()
    {
        ReadUntil(HandEnds);

        client.Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());
        var answers = ReadUntil(record => record is PROTOCOL_BH2C_PLAY2OBSERVER_NTF);
        Assert.Contains(answers, record => record is PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve: false });
        // He has to sit down again first, since the second half needs him in a chair when a hand
        // starts.
        client.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ());
        ReadUntil(record => record is PROTOCOL_BH2C_PLAY_JOIN_RESP { m_eResult: eResult_Game.SUCCESS });

        ReadUntil(InHand);
        client.Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());
        ReadUntil(record => record is PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve: true });
        client.Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());
        // The same request works as a switch: the first ask sets the reservation and the second
        // clears it.
        ReadUntil(record => record is PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve: false });
        // Reading through to the hand's end shows that the cancelled move is not made there.
        Assert.DoesNotContain(ReadUntil(HandEnds), record => record is PROTOCOL_BH2C_PLAY2OBSERVER_NTF);
    }
}
