using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;

namespace Peers.Tests.House.Games;

public class HouseRoomTests
{
    private static readonly HouseGame SevenPoker = HouseGameCatalog.All.Single(g => g.Game == eGameType.SevenPoker);

    [Fact]
    public void A_leave_during_a_hand_is_reserved_cancelled_by_a_second_request_and_done_when_the_hand_ends()
    {
        var room = new HouseRoom(SevenPoker, "room-1", new SeededRandom(1));
        var player = new RecordingMember(new HouseSeat(81, "손님", 50_000, 3, 2));
        room.Enter(player, out _);
        room.BeginHand();

        room.RequestLeave(player);
        room.RequestLeave(player);
        room.RequestLeave(player);
        Assert.Contains(room.Seats(), s => s.UserSeq == 81);
        room.EndHand();

        Assert.Equal([true, false, true], player.Received.OfType<PROTOCOL_G2C_LEAVE_ROOM_RESP>().Select(r => r.m_bReserveLeave));
        Assert.Equal(eRoomLeaveState.CompleteLeave, Assert.Single(player.Received.OfType<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>()).m_LeaveReason);
        Assert.DoesNotContain(room.Seats(), s => s.UserSeq == 81);
    }

    [Fact]
    public void The_same_seed_seats_the_same_bots_and_bots_never_share_a_name_or_an_account_number()
    {
        var first = new HouseRoom(SevenPoker, "room-1", new SeededRandom(5)).Seats();
        var again = new HouseRoom(SevenPoker, "room-1", new SeededRandom(5)).Seats();
        var texas = new HouseRoom(HouseGameCatalog.All.Single(g => g.Game == eGameType.TexasHoldem), "room-2", new SeededRandom(5)).Seats();

        Assert.Equal(first.Select(s => (s.Nickname, s.Money, s.Level)), again.Select(s => (s.Nickname, s.Money, s.Level)));
        Assert.Equal(texas.Count, texas.Select(s => s.Nickname).Distinct().Count());
        Assert.All(texas, s => Assert.True(s.IsBot && s.UserSeq >= BotRoster.FirstBotSeq));
    }

    private sealed class RecordingMember(HouseSeat account) : IRoomMember
    {
        public List<PROTOCOL_BASE> Received { get; } = [];

        public HouseSeat Account => account;

        public void Send(PROTOCOL_BASE record) => Received.Add(record);
    }
}
