using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games;

/// <summary>
/// A player who does not play at the house's Holba rooms: a paused table's seat stays while its turns run out, three
/// hands sat out in a row put him out, and a link that closes in a hand he is dealt in frees the seat at its end.
/// </summary>
public sealed class HolbaSitOutTests : IDisposable
{
    private const long Away = 611;
    private const long Other = 612;

    private HolbaPlayers? house;

    public void Dispose() => house?.Dispose();

    [Fact]
    public void A_paused_players_seat_stays_while_his_turn_runs_out_and_the_room_read_again_shows_him_on_his_chair()
    {
        house = new HolbaPlayers(hurry: 20);
        var away = house.Join(Away, "1-1", out var joined);
        int chair = HolbaPlayers.Seat(joined.m_PlayerInfoList, Away)!.m_iChair;

        // His turn is asked for and never answered, as a table in the background does not.
        away.NextOf<PROTOCOL_BH2C_BETTING_REQ>();
        var ranOut = (PROTOCOL_BH2C_ROOM_STATE_NTF)away.ReadUntil(record => record is PROTOCOL_BH2C_ROOM_STATE_NTF { m_BettingData: not null } notice && notice.m_TurnUserSeq == Away)[^1];
        Assert.Contains(ranOut.m_BettingData!.m_eBetting, new[] { eBetting.Check, eBetting.Die });

        away.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var info = away.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, info.m_eResult);
        Assert.Equal(chair, HolbaPlayers.Seat(info.m_PlayerInfoList, Away)!.m_iChair);
    }

    [Fact]
    public void Three_hands_in_a_row_with_every_turn_run_out_put_the_player_out_with_ForceLeave_and_the_room_sees_an_ordinary_leave()
    {
        house = new HolbaPlayers(hurry: 20);
        var away = house.Join(Away, "1-1", out _);
        var watcher = house.Join(Other, "1-1", out _);
        watcher.Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());

        var read = away.ReadUntil(record => record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF);

        Assert.Equal(eRoomLeaveState.ForceLeave, ((PROTOCOL_G2C_LEAVE_COMPLETE_NTF)read[^1]).m_LeaveReason);
        // The hand he sat down in, if one was under way, could not be played and is not counted.
        var handsFromHisFirst = read.SkipWhile(record => !HolbaPlayers.Deals(record, Away)).ToList();
        Assert.Equal(3, handsFromHisFirst.Count(record => HolbaPlayers.Deals(record, Away)));
        Assert.True(HolbaPlayers.HandEnds(read[^2]), "he was put out before his third hand ended");
        var told = watcher.ReadUntil(record => HolbaPlayers.Leaves(record, Away));
        Assert.Equal(eRoomLeaveState.CompleteLeave, ((PROTOCOL_G2C_LEAVE_NTF)told[^1]).m_LeavePlayerDataList!.Single().m_LeaveState);
    }

    [Fact]
    public void A_link_closed_in_a_hand_he_is_dealt_in_keeps_the_seat_to_the_hands_end_and_he_may_join_again_only_after_it()
    {
        // A person's pace at a quarter, so that the hand outlasts the joins tried inside it.
        house = new HolbaPlayers(hurry: 4);
        var away = house.Join(Away, "1-1", out _);
        var other = house.Join(Other, "1-1", out _);
        away.ReadUntil(record => HolbaPlayers.Deals(record, Away));

        away.Dispose();
        var again = house.LogIn(Away);
        // Until the house has seen the link close, the first one still holds the seat: a join is refused as by a player at a room.
        var refused = HolbaPlayers.JoinAgain(again, "1-1").m_eResult;
        for (int i = 0; i < 50 && refused == eResult_Game.ERR_JOIN_ROOM; i++)
        {
            again.Quiet(TimeSpan.FromMilliseconds(100));
            refused = HolbaPlayers.JoinAgain(again, "1-1").m_eResult;
        }

        Assert.Equal(eResult_Game.ERR_PLAYED_ROOM, refused);
        var seen = other.ReadUntil(record => HolbaPlayers.Leaves(record, Away));
        Assert.Contains(seen, HolbaPlayers.HandEnds);
        Assert.Equal(eResult_Game.SUCCESS, HolbaPlayers.JoinAgain(again, "1-1").m_eResult);
    }
}
