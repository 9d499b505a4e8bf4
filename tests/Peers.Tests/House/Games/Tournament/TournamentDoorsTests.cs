using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// A calendar tournament's last minute before its start: its entrants are seated, so one who joins then waits at
/// his table for the first hand, which only the start deals; registration has closed.
/// </summary>
public sealed class TournamentDoorsTests : IDisposable
{
    // The last minute takes 3 s.
    private const int Hurry = 20;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly CalendarTables house = new(Hurry);

    public void Dispose() => house.Dispose();

    [Fact]
    public void A_join_in_the_last_minute_seats_him_to_wait_and_the_start_tells_his_table_before_it_deals_the_first_hand()
    {
        var tid = house.Soonest("토너먼트");
        using var seat = house.Registered(tid, 95, _ => eBetting.Check);

        var joined = seat.Join(Limit);

        Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
        Assert.Equal((eTournamentRoundState.Wait, 0L), (joined.m_RoomData!.m_eRoundState, joined.m_TurnUserSeq));
        Assert.Contains(joined.m_vPlayer!, player => player.user_seq == seat.UserSeq);
        using var late = new TournamentSeat(house.Servers, house.Ledger, tid, 96);
        late.Send(new PROTOCOL_C2TG_REGIST_REQ());
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, late.Next<PROTOCOL_TG2C_REGIST_RESP>(_ => true, Limit).m_eResult);

        // Seated before the start, he hears the start's wait state, then the first hand.
        var first = seat.Next<PROTOCOL_BASE>(record => record is PROTOCOL_TG2C_WAIT_STATE_NTF or PROTOCOL_TG2C_START_STATE_NTF, Limit);
        Assert.IsType<PROTOCOL_TG2C_WAIT_STATE_NTF>(first);
        seat.Next<PROTOCOL_TG2C_START_STATE_NTF>(_ => true, Limit);
    }
}
