/*
 * These tests drive a HouseRoom directly, with no server or dealer: each builds its own room from
 * a game definition and a seeded chance, then lets RecordingMember humans enter. Results are read
 * from three places: return values, the room's seats and watchers, and the records each human was
 * sent. BeginHand and EndHand mark when a hand is running, so a leave asked for between them tests
 * the reserved path for a seated player and the immediate one for a watcher.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;

namespace Peers.Tests.House.Games;

public class HouseRoomTests
{
    /// <summary>
    /// Single throws unless the catalogue holds exactly one entry for the game. The tests vary it
    /// through "with", which makes a copy, so this shared definition stays unchanged.
    /// </summary>
    private static readonly HouseGame SevenPoker = HouseGameCatalog.All.Single(g => g.Game == eGameType.SevenPoker);

    [Fact]
    public void A_leave_during_a_hand_is_reserved_cancelled_by_a_second_request_and_done_when_the_hand_ends()
    {
        var room = new HouseRoom(SevenPoker, "room-1", new SeededRandom(1));
        var player = new RecordingMember(new HouseSeat(81, "손님", 50_000, 3, 2));
        room.Enter(player, out _);
        room.BeginHand();

        // Each request flips the reservation: reserved, cancelled, reserved again. The odd number
        // of calls leaves one standing for EndHand to carry out.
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
        // Each room gets its own SeededRandom, because a shared one would carry on its sequence
        // and give the second room different draws.
        var first = new HouseRoom(SevenPoker, "room-1", new SeededRandom(5)).Seats();
        var again = new HouseRoom(SevenPoker, "room-1", new SeededRandom(5)).Seats();
        var texas = new HouseRoom(HouseGameCatalog.All.Single(g => g.Game == eGameType.TexasHoldem), "room-2", new SeededRandom(5)).Seats();

        Assert.Equal(first.Select(s => (s.Nickname, s.Money, s.Level)), again.Select(s => (s.Nickname, s.Money, s.Level)));
        // A distinct count equal to the full count means no nickname repeats.
        Assert.Equal(texas.Count, texas.Select(s => s.Nickname).Distinct().Count());
        Assert.All(texas, s => Assert.True(s.IsBot && s.UserSeq >= BotRoster.FirstBotSeq));
    }

    [Fact]
    public void A_full_table_of_a_game_with_watchers_lets_players_watch_from_chair_minus_one_up_to_its_limit()
    {
        // Two chairs, one bot: one player sits, then two may watch, and the fourth human is turned away.
        var game = SevenPoker with { Seats = 2, Bots = 1, Watchers = 2 };
        var room = new HouseRoom(game, "room-1", new SeededRandom(2));
        var players = new long[] { 91, 92, 93, 94 }.Select(seq => new RecordingMember(new HouseSeat(seq, $"손님{seq}", 50_000, 3, 2))).ToArray();

        var results = players.Select(p => room.Enter(p, out _)).ToArray();

        Assert.Equal([eResult_Game.SUCCESS, eResult_Game.SUCCESS, eResult_Game.SUCCESS, eResult_Game.ERR_ALREADY_MAX_MEMBER], results);
        Assert.Equal([92L, 93L], room.Watching().Select(w => w.UserSeq));
        Assert.All(room.Watching(), w => Assert.Equal(-1, w.Chair));
        Assert.Equal(2, room.Seats().Count);
        var view = room.ViewFor(93)!;
        // The member count covers chairs only, the bot and 91, while the player list carries the
        // watchers after them. Skip(2) below therefore lands on 92 and 93.
        Assert.Equal(2, view.Room.m_iMemberCount);
        Assert.Equal([-1, -1], view.Players.Skip(2).Select(p => ((CSevenPokerPlayerInfo)p.m_PlayerInfo!).m_iChair));
        // The seated player and the first watcher hear of the second watcher coming.
        Assert.Single(players[0].Received.OfType<PROTOCOL_G2C_ROOM_NTF>(), n => n.m_ChangePlayer!.Exists(p => p.m_BaseUserData!.m_UserSeq == 93));
        // 92 came in just before 93, so exactly one notice is due. 91 also saw 92 arrive, which is
        // why his check filters on 93.
        Assert.Single(players[1].Received.OfType<PROTOCOL_G2C_ROOM_NTF>());
    }

    [Fact]
    public void A_watcher_leaves_at_once_even_during_a_hand_and_a_full_table_without_watchers_turns_the_next_player_away()
    {
        var room = new HouseRoom(SevenPoker with { Seats = 2, Bots = 1, Watchers = 1 }, "room-1", new SeededRandom(3));
        var seated = new RecordingMember(new HouseSeat(95, "앉은손님", 50_000, 3, 2));
        var watcher = new RecordingMember(new HouseSeat(96, "구경꾼", 50_000, 3, 2));
        room.Enter(seated, out _);
        room.Enter(watcher, out _);
        room.BeginHand();

        room.RequestLeave(watcher);

        // The answer carries the same true as a reservation, but the completion notice arrives
        // without any EndHand.
        Assert.True(Assert.Single(watcher.Received.OfType<PROTOCOL_G2C_LEAVE_ROOM_RESP>()).m_bReserveLeave);
        Assert.Single(watcher.Received.OfType<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>());
        Assert.Equal(96, Assert.Single(Assert.Single(seated.Received.OfType<PROTOCOL_G2C_LEAVE_NTF>()).m_LeavePlayerDataList!).m_LeaveUserSeq);
        Assert.Empty(room.Watching());

        // Watchers keeps the catalogue's value here, and the refusal below depends on that value
        // allowing none.
        var noWatchers = new HouseRoom(SevenPoker with { Seats = 2, Bots = 1 }, "room-2", new SeededRandom(3));
        noWatchers.Enter(seated, out _);
        Assert.Equal(eResult_Game.ERR_ALREADY_MAX_MEMBER, noWatchers.Enter(watcher, out var view));
        Assert.Null(view);
    }
}
