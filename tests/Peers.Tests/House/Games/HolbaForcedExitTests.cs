using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's Holba room master: the first player on a chair, named again to the room when he goes; his forced
/// exits, each spending a forced-exit ticket, refused by the codes a server gives, and taking the target off at the
/// end of the hand he is in, never to come back.
/// </summary>
public sealed class HolbaForcedExitTests : IDisposable
{
    private const long Master = 601;
    private const long Other = 602;

    // Hands at a quarter of a person's pace, so that what must happen inside a hand does.
    private readonly HolbaPlayers house = new(hurry: 4);

    public void Dispose() => house.Dispose();

    [Fact]
    public void The_first_player_on_a_chair_is_the_master_and_when_he_goes_the_room_hears_of_the_next()
    {
        var master = house.Join(Master, "1-1", out var first);
        var other = house.Join(Other, "1-1", out var second);

        Assert.True(HolbaPlayers.Seat(first.m_PlayerInfoList, Master)!.m_bRoomMaster);
        Assert.Equal((true, false), (HolbaPlayers.Seat(second.m_PlayerInfoList, Master)!.m_bRoomMaster, HolbaPlayers.Seat(second.m_PlayerInfoList, Other)!.m_bRoomMaster));
        Assert.DoesNotContain(second.m_PlayerInfoList!, p => p.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_bIsAI: true, m_bRoomMaster: true });

        master.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        var heard = other.ReadUntil(record => record is PROTOCOL_G2C_ROOM_MASTER_NTF);

        Assert.Contains(heard, record => HolbaPlayers.Leaves(record, Master));
        Assert.Equal(Other, ((PROTOCOL_G2C_ROOM_MASTER_NTF)heard[^1]).m_MasterUserSeq);
    }

    [Fact]
    public void The_masters_tickets_force_a_regular_and_a_player_out_the_player_at_his_hands_end_and_every_refusal_names_its_reason()
    {
        var master = house.Join(Master, "1-1", out var joined, kickTickets: 2);
        var other = house.Join(Other, "1-1", out _);
        long[] regulars = [.. joined.m_PlayerInfoList!.Select(p => p.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().Where(p => p.m_bIsAI).Select(p => p.m_UserSeq)];
        other.ReadUntil(record => HolbaPlayers.Deals(record, Other));

        eResult_Game Kick(GameClient by, long target)
        {
            by.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_KickPlayer = target });
            return by.NextOf<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult;
        }

        Assert.Equal(eResult_Game.ERR_NO_PERMISSION, Kick(other, regulars[0]));
        Assert.Equal(eResult_Game.ERR_NOT_FIND_PLAYER, Kick(master, 123_456));
        Assert.Equal(eResult_Game.ERR_NOT_FIND_PLAYER, Kick(master, Master));
        Assert.Equal(eResult_Game.SUCCESS, Kick(master, regulars[0]));
        master.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_KickPlayer = Other });
        var spent = master.NextOf<PROTOCOL_G2C_USER_KICK_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 0), (spent.m_eResult, spent.m_iForceoutItemCnt));
        Assert.Equal(eResult_Game.ERR_ALREADY_KICK, Kick(master, Other));
        Assert.Equal(eResult_Game.ERR_NOT_ENOUGHT_ITEM, Kick(master, regulars[1]));

        // The player forced out in a hand he is dealt in plays it to its end, then goes; the room hears why.
        var rest = other.ReadUntil(record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);
        Assert.Contains(rest, HolbaPlayers.HandEnds);
        Assert.Equal(eRoomLeaveState.Kicked, ((PROTOCOL_G2C_LEAVE_COMPLETE_NTF)rest[^1]).m_LeaveReason);
        var told = master.ReadUntil(record => HolbaPlayers.Leaves(record, Other));
        Assert.Equal(eRoomLeaveState.Kicked, ((PROTOCOL_G2C_LEAVE_NTF)told[^1]).m_LeavePlayerDataList!.Single().m_LeaveState);
        Assert.Contains(told, record => HolbaPlayers.Leaves(record, regulars[0]));

        Assert.Equal(eResult_Game.ERR_KICKED_ROOM, HolbaPlayers.JoinAgain(other, "1-1").m_eResult);
        Assert.Equal(eResult_Game.SUCCESS, HolbaPlayers.JoinAgain(other, "1-2").m_eResult);
        house.LogIn(Master, out var next);
        Assert.Equal(0, next.m_UserData!.m_iForceoutItemCnt);
    }
}
