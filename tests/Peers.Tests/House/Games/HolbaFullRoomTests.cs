using Common.Protocol;

namespace Peers.Tests.House.Games;

/// <summary>The house's full Holba room: a watcher's ask for any chair waits, unanswered, and is granted at a hand's end as a regular stands up for him, the watchers in the order they asked.</summary>
public sealed class HolbaFullRoomTests : IDisposable
{
    private const string FullRoom = "1-3";
    private const long First = 621;
    private const long Second = 622;

    // No hand starts before both watchers have asked: the regulars of a full room come and go at a hand's end, and
    // one that stands up before the asks would free a chair that neither ask should find.
    private readonly HeldTime clock = new(20);
    private readonly HolbaPlayers house;

    public HolbaFullRoomTests() => house = new(clock);

    public void Dispose() => house.Dispose();

    private static bool Granted(PROTOCOL_BASE record) => record is PROTOCOL_BH2C_PLAY_JOIN_RESP;

    [Fact]
    public void A_watchers_ask_in_a_full_room_waits_for_a_hands_end_and_the_first_to_ask_sits_first()
    {
        var first = house.Join(First, FullRoom, out var joined);
        Assert.Equal(-1, HolbaPlayers.Seat(joined.m_PlayerInfoList, First)!.m_iChair);
        var second = house.Join(Second, FullRoom, out _);

        // A chair he names is taken in a full room: refused at once. Any chair waits; asking again keeps his place.
        second.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ { m_nSeat = 2 });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, second.NextOf<PROTOCOL_BH2C_PLAY_JOIN_RESP>().m_eResult);
        // The two links are read apart: the first's asks are in before the second asks.
        first.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ());
        first.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ());
        HolbaPlayers.Handled(first);
        second.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ());
        HolbaPlayers.Handled(second);
        clock.Release();

        // The hand under way ends, a regular stands up, and the first watcher has the freed chair.
        var untilSeated = first.ReadUntil(Granted);
        int handEnd = untilSeated.FindIndex(HolbaPlayers.HandEnds);
        int regularGone = untilSeated.FindIndex(record => record is PROTOCOL_G2C_LEAVE_NTF);
        Assert.True(handEnd >= 0 && regularGone > handEnd, "the chair was not freed at a hand's end");
        var granted = (PROTOCOL_BH2C_PLAY_JOIN_RESP)untilSeated[^1];
        Assert.Equal(eResult_Game.SUCCESS, granted.m_eResult);
        var mine = Assert.IsType<CBadugiHoldemPlayerInfo>(granted.m_MyInfo!.m_PlayerInfo);
        long regular = Assert.Single(((PROTOCOL_G2C_LEAVE_NTF)untilSeated[regularGone]).m_LeavePlayerDataList!).m_LeaveUserSeq;
        Assert.Equal(First, mine.m_UserSeq);
        Assert.Equal(1, untilSeated.Count(Granted));

        // The other watcher hears the regular go and the first sit on his chair; his own turn comes at a later hand's end.
        var heard = second.ReadUntil(record => record is PROTOCOL_G2C_ROOM_NTF { m_ChangePlayer: [{ m_PlayerInfo.m_UserSeq: First }] });
        Assert.Contains(heard, record => HolbaPlayers.Leaves(record, regular));
        var sat = (PROTOCOL_G2C_ROOM_NTF)heard[^1];
        Assert.Equal(mine.m_iChair, Assert.IsType<CBadugiHoldemPlayerInfo>(sat.m_ChangePlayer![0].m_PlayerInfo).m_iChair);
        Assert.DoesNotContain(heard, Granted);
        var later = second.ReadUntil(Granted);
        Assert.Contains(later, HolbaPlayers.HandEnds);
        Assert.Equal(eResult_Game.SUCCESS, ((PROTOCOL_BH2C_PLAY_JOIN_RESP)later[^1]).m_eResult);
    }
}
