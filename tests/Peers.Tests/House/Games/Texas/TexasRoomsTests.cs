/*
 * Plays the part of clients against the house's Texas servers and checks what the wire, the room
 * lists and the ledger show when players enter, watch, move, are kicked or leave. A test signs
 * players in through the rig, sends a request on a link and reads on until the awaited record
 * comes. Where a hand has to run to its end, Playing answers the betting turns meanwhile, since a
 * leave or a change of seat asked during a hand takes effect after it. The records a link skipped
 * stay in Heard, in the order read, and several tests look back there for the last result.
 */
using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games.Texas;

/// <summary>Entering, reading and leaving the house's Texas rooms, at the wire.</summary>
public sealed class TexasRoomsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so rooms, ledger and cards start
    /// afresh and nothing one test does to room 101 reaches another.
    /// </summary>
    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_login_carries_the_accounts_time_cards_and_the_directory_lists_each_channels_rooms_of_nine_six_and_two()
    {
        using var link = rig.LoggedIn(11);
        // LoggedIn has already logged this player in; the second login on the same link is made to
        // read the time cards from its answer.
        Assert.Equal((3, 0), (link.Client.LogIn(11, "key-11").TimeCardCnt, 0));

        var chip = rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.Normal, TexasRig.ChipChannel)!;
        var gold = rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.GoldGame, TexasRig.GoldChannel)!;

        // Each triple is room id, seats and players present. These counts matter to other tests:
        // room 103 has one of its two chairs free, so a single join fills it.
        Assert.Equal([("101", 9, 4), ("102", 6, 3), ("103", 2, 1)], chip.Select(r => (r.m_RoomId!, r.m_iMaxMember, r.m_iMemberCount)));
        Assert.All(chip, r => Assert.Equal((TexasRig.BaseBet, TexasRig.ChipChannel), (r.m_MinBetMoney, r.m_Channel)));
        Assert.Contains(gold, r => r.m_RoomId == "502" && r.m_iMemberCount == 6 && r.m_iMaxMember == 6);
        // A channel belongs to one kind of money, so asking for gold rooms under the chip
        // channel's number gives an empty list, not null.
        Assert.Empty(rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.GoldGame, TexasRig.ChipChannel)!);
    }

    /// <summary>
    /// Channel 0 stands for no single channel, but the money still filters: 101 and 301 come from
    /// different chip channels, while 502 is a gold room and stays out.
    /// </summary>
    [Fact]
    public void A_list_of_channel_0_holds_the_rooms_of_every_channel_of_its_money_for_the_lobbys_counts()
    {
        var all = rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.Normal, 0)!;

        Assert.Contains(all, r => r.m_RoomId == "101" && r.m_Channel == TexasRig.ChipChannel);
        Assert.Contains(all, r => r.m_RoomId == "301" && r.m_Channel == 3);
        Assert.DoesNotContain(all, r => r.m_RoomId == "502");
    }

    [Fact]
    public void The_busy_chip_channel_lists_only_full_rooms()
    {
        const uint busy = 3;
        Assert.Equal([("301", 9, 9), ("302", 6, 6), ("303", 2, 2)],
            rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.Normal, busy)!.Select(r => (r.m_RoomId!, r.m_iMaxMember, r.m_iMemberCount)));
    }

    public static TheoryData<string, long, int, long> Joins => new()
    {
        // room, buy-in asked, seats, stack at the table (kept within the channel's 400,000 to 2,000,000)
        { "101", 1_000_000, 9, 1_000_000 },
        { "102", 50_000, 6, 400_000 },
        { "103", 9_000_000, 2, 2_000_000 },
    };

    /// <summary>
    /// The buy-in asked is brought within the channel's range before it is charged: 50,000 becomes
    /// 400,000 and 9,000,000 becomes 2,000,000. The ledger must lose the stack he got, not the sum
    /// he asked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Joins))]
    public void A_join_by_room_id_seats_the_player_in_a_chair_with_his_buy_in_taken_from_his_chips(string roomId, long asked, int seats, long stack)
    {
        using var link = rig.LoggedIn(12);

        var answer = link.Join(roomId, asked);

        var room = Assert.IsType<CTexasHoldemRoomData>(answer.m_JoinRoomData);
        Assert.Equal((eResult_Game.SUCCESS, roomId, seats, TexasRig.BaseBet), (answer.m_eResult, room.m_RoomId, room.m_iMaxMember, room.m_MinBetMoney));
        // Single also checks the list itself: it throws if the player is missing from it or
        // appears twice.
        var mine = (CTexasHoldemPlayerInfo)answer.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 12).m_PlayerInfo!;
        Assert.InRange(mine.m_iChair, 1, seats);
        Assert.Equal(stack, mine.m_GameMoney);
        Assert.Equal(FakeLedger.StartChips - stack, rig.Ledger.Chips(12));
        Assert.All(answer.m_PlayerInfoList!, p => Assert.InRange(((CTexasHoldemPlayerInfo)p.m_PlayerInfo!).m_iChair, 1, seats));
    }

    [Fact]
    public void Create_opens_a_new_room_of_the_asked_size_answered_by_the_create_record()
    {
        using var link = rig.LoggedIn(13);

        // The room id "create" asks for a new room, and the answer is a create record. Join would
        // not do here, as it waits for a join answer and would time out.
        link.Send(new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = 13, m_RoomInfoID = TexasRig.ChipChannel, m_sRoomId = "create", m_nMaxMember = 6, m_BuyinMoney = 500_000 });

        var created = link.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>();
        var room = Assert.IsType<CTexasHoldemRoomData>(created.m_CreateRoomData);
        Assert.Equal((eResult_Game.SUCCESS, 6), (created.m_eResult, room.m_iMaxMember));
        Assert.DoesNotContain(room.m_RoomId, new[] { "101", "102", "103" });
        Assert.True(((CTexasHoldemPlayerInfo)created.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 13).m_PlayerInfo!).m_bRoomMaster);
        Assert.Contains(rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.Normal, TexasRig.ChipChannel)!, r => r.m_RoomId == room.m_RoomId);
    }

    /// <summary>
    /// Opening, being refused, leaving and opening again must come in this order on one link: the
    /// refusal needs him seated, and the reuse needs the room emptied first.
    /// </summary>
    [Fact]
    public void A_create_while_seated_opens_nothing_and_an_emptied_room_is_handed_out_again_before_a_new_one_opens()
    {
        using var link = rig.LoggedIn(30);
        var create = new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = 30, m_RoomInfoID = TexasRig.ChipChannel, m_sRoomId = "create", m_nMaxMember = 9, m_BuyinMoney = 500_000 };
        link.Send(create);
        var first = link.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_CreateRoomData!.m_RoomId;

        link.Send(create);
        Assert.Equal(eResult_Game.ERR_ALREADY_IN_ROOM, link.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_eResult);
        // Four is the channel's three standing rooms plus the one he opened; a refused create that
        // still opened a room would make it five.
        Assert.Equal(4, rig.Servers.RoomListOf(eGameType.TexasHoldem, eGameSubType.Normal, TexasRig.ChipChannel)!.Count);
        link.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 30 });
        // He may have been dealt in by now, so his turns are answered until the leave is complete.
        // Sending the next create before that could meet the already-in-room refusal again.
        link.Playing<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(TexasPlayerLink.CheckOrCall);
        link.Send(create);

        Assert.Equal(first, link.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_CreateRoomData!.m_RoomId);
    }

    [Fact]
    public void An_unknown_room_and_a_full_chip_room_are_refused_with_the_join_error_and_the_chips_stay()
    {
        // One regular sits in 103, so this player takes its last chair and the next join finds it
        // full.
        using var first = rig.Seated(14, "103");
        using var second = rig.LoggedIn(15);

        Assert.Equal(eResult_Game.ERR_JOIN_ROOM, second.Join("103").m_eResult);
        Assert.Equal(eResult_Game.ERR_JOIN_ROOM, second.Join("999").m_eResult);
        Assert.Equal(FakeLedger.StartChips, rig.Ledger.Chips(15));
        // A player who already has a seat gets a different error from the one for a full or
        // unknown room, even though 101 has chairs free.
        Assert.Equal(eResult_Game.ERR_ALREADY_IN_ROOM, first.Join("101").m_eResult);
    }

    [Fact]
    public void A_join_to_the_full_gold_room_watches_from_chair_zero_and_a_chair_request_seats_him_when_a_regular_stands_up()
    {
        // Room 502 has its six chairs taken by regulars, so the join succeeds without a chair.
        using var watcher = rig.LoggedIn(16);

        var answer = watcher.Join("502", 10_000, TexasRig.GoldChannel);

        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        // A watcher's chair reads -1 in the player list, while taken chairs count from 1; the next
        // check relies on that to count the six seated regulars.
        Assert.Equal(-1, ((CTexasHoldemPlayerInfo)answer.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 16).m_PlayerInfo!).m_iChair);
        Assert.Equal(6, answer.m_PlayerInfoList!.Count(p => ((CTexasHoldemPlayerInfo)p.m_PlayerInfo!).m_iChair > 0));
        // The buy-in leaves his gold on joining, while he is still a watcher, and becomes his
        // stack once he gets a chair.
        Assert.Equal(1_000_000 - 10_000, rig.Ledger.Gold(16));

        watcher.Send(new PROTOCOL_C2TH_PLAY_JOIN_REQ { m_UserSeq = 16 });

        var seated = watcher.Until<PROTOCOL_TH2C_PLAY_JOIN_RESP>();
        var mine = (CTexasHoldemPlayerInfo)seated.m_MyInfo!.m_PlayerInfo!;
        Assert.Equal(eResult_Game.SUCCESS, seated.m_eResult);
        Assert.InRange(mine.m_iChair, 1, 6);
        Assert.Equal(10_000, mine.m_GameMoney);
        // Heard ends with the seat answer at this point, so a leave found in it was read before he
        // was seated: the chair he got had been given up first.
        var left = watcher.Heard.OfType<PROTOCOL_G2C_LEAVE_NTF>().Last();
        Assert.Equal(eRoomLeaveState.CompleteLeave, left.m_LeavePlayerDataList!.Single().m_LeaveState);
    }

    [Fact]
    public void A_seated_gold_player_asking_to_watch_becomes_a_watcher_after_his_hand_and_takes_the_freed_chair_back_at_once()
    {
        using var link = rig.Seated(17, "503", 10_000, TexasRig.GoldChannel);
        // Waiting for the deal puts him in a hand, and that is why the request to watch is
        // answered as a reservation and not carried out at once.
        link.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();

        link.Send(new PROTOCOL_C2TH_PLAY2OBSERVER_REQ { m_UserSeq = 17 });

        Assert.True(link.Until<PROTOCOL_TH2C_PLAY2OBSERVER_RESP>().m_bReserveObserve);
        link.Playing<PROTOCOL_TH2C_PLAY2OBSERVER_NTF>(TexasPlayerLink.CheckOrCall);
        // The hand's result is already in Heard when the watching notice arrives, which shows he
        // kept his chair until the hand was over.
        Assert.Contains(link.Heard, r => r is PROTOCOL_TH2C_RESULT_REQ);
        link.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 17 });
        var info = link.Until<PROTOCOL_G2C_ROOM_INFO_RESP>();
        Assert.Equal(-1, ((CTexasHoldemPlayerInfo)info.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 17).m_PlayerInfo!).m_iChair);

        link.Send(new PROTOCOL_C2TH_PLAY_JOIN_REQ { m_UserSeq = 17 });

        Assert.Equal(eResult_Game.SUCCESS, link.Until<PROTOCOL_TH2C_PLAY_JOIN_RESP>().m_eResult);
    }

    [Fact]
    public void A_leave_in_a_hand_is_a_reservation_a_second_cancels_and_the_stack_goes_back_when_the_hand_ends()
    {
        using var link = rig.Seated(18, "103");
        link.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();

        var reserves = new List<bool>();
        // Each request turns the reservation over, giving true, false, true. An odd number of them
        // leaves it standing; after two he would stay seated and no complete leave would follow.
        for (var i = 0; i < 3; i++)
        {
            link.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 18 });
            reserves.Add(link.Until<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        }
        var complete = link.Playing<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(TexasPlayerLink.CheckOrCall);

        Assert.Equal([true, false, true], reserves);
        Assert.Equal(eRoomLeaveState.CompleteLeave, complete.m_LeaveReason);
        var result = link.Heard.OfType<PROTOCOL_TH2C_RESULT_REQ>().Last();
        var stack = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == 18).m_PlayerInfo!.m_GameMoney;
        // The buy-in was taken on joining and the final stack is paid back. Had he ended with
        // 1,020,000 from a buy-in of 1,000,000, his chips would stand 20,000 above the start.
        Assert.Equal(FakeLedger.StartChips - TexasRig.BuyIn + stack, rig.Ledger.Chips(18));
        Assert.Equal(eResult_Game.SUCCESS, link.Join("101").m_eResult);
    }

    [Fact]
    public void A_player_not_dealt_in_leaves_at_once_and_the_others_hear_it()
    {
        using var first = rig.Seated(19, "101");
        // Once the first player has his deal a hand is running, so the next one to sit down has no
        // part in it and can leave without a reservation.
        first.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();
        using var late = rig.Seated(20, "101");

        late.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 20 });

        Assert.False(late.Until<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, late.Until<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
        Assert.Equal(FakeLedger.StartChips, rig.Ledger.Chips(20));
        // Single expects the notice to name one leaver, and it must be the late player.
        Assert.Equal(20, first.Until<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!.Single().m_LeaveUserSeq);
    }

    [Fact]
    public void A_closed_link_keeps_its_seat_through_the_hand_and_frees_it_after_the_result()
    {
        using var stays = rig.Seated(21, "101");
        // Not a using declaration, because closing this link partway through is the event under
        // test.
        var goes = rig.Seated(22, "101");
        // Waits for the start of a hand whose opening bets include player 22. Without this the
        // link could close between hands, and there would be no hand for the seat to be kept
        // through.
        stays.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(TexasPlayerLink.CheckOrCall, n => n.m_eRoundState == eTexasHoldemRoundState.Start
            && n.m_StartBetMoneyList!.Any(b => b.m_UserSeq == 22));

        goes.Dispose();

        var left = stays.Playing<PROTOCOL_G2C_LEAVE_NTF>(TexasPlayerLink.CheckOrCall, n => n.m_LeavePlayerDataList!.Any(l => l.m_LeaveUserSeq == 22));
        // Takes what was read before the leave notice; the last result there is that of the hand
        // after which the seat was freed, and it holds the stack owed to him.
        var result = stays.Heard.TakeWhile(r => r != left).OfType<PROTOCOL_TH2C_RESULT_REQ>().Last();
        var stack = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == 22).m_PlayerInfo!.m_GameMoney;
        Assert.Equal(FakeLedger.StartChips - TexasRig.BuyIn + stack, rig.Ledger.Chips(22));
    }

    [Fact]
    public void The_master_kicks_a_player_who_leaves_kicked_and_may_not_come_back_while_no_one_else_may_kick()
    {
        using var master = rig.Seated(23, "101");
        using var other = rig.Seated(24, "101");
        // With player 24 dealt in, the kick waits for the end of his hand. That leaves time for
        // the repeated kick below to be answered as already made.
        other.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();

        other.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = 24, m_KickPlayer = 23 });
        Assert.Equal(eResult_Game.ERR_NO_PERMISSION, other.Until<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);
        // User 77 is not in the room, so the master's right to kick is accepted and the search for
        // the player is what fails.
        master.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = 23, m_KickPlayer = 77 });
        Assert.Equal(eResult_Game.ERR_NOT_FIND_PLAYER, master.Until<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);

        master.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = 23, m_KickPlayer = 24 });
        Assert.Equal(eResult_Game.SUCCESS, master.Until<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);
        master.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = 23, m_KickPlayer = 24 });
        Assert.Equal(eResult_Game.ERR_ALREADY_KICK, master.Until<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);

        Assert.Equal(eRoomLeaveState.Kicked, other.Playing<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(TexasPlayerLink.CheckOrCall).m_LeaveReason);
        // The ban outlasts his leaving: 101 refuses him with the kicked error and not with the one
        // for a full or unknown room.
        Assert.Equal(eResult_Game.ERR_KICKED_ROOM, other.Join("101").m_eResult);
    }

    [Fact]
    public void An_emoticon_is_answered_to_its_sender_and_shown_to_the_room()
    {
        using var sender = rig.Seated(25, "101");
        using var other = rig.Seated(26, "101");

        sender.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = 25, m_iEmoticonID = 7 });

        // The sender's answer and the room's notice are different records, so each link waits for
        // its own kind.
        sender.Until<PROTOCOL_G2C_EMOTICON_RESP>();
        var shown = other.Until<PROTOCOL_G2C_EMOTICON_NTF>();
        Assert.Equal((25, 7), (shown.m_SendUserSeq, shown.m_iEmoticonID));
    }

    [Fact]
    public void A_move_after_a_fold_goes_to_another_room_of_the_channel_with_the_same_seats_and_the_stack()
    {
        using var link = rig.Seated(27, "102");
        // He folds whenever asked, and the wait ends at the state notice that shows a fold with
        // his own number as the turn; a regular's fold does not match.
        link.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(_ => new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.Die },
            n => n.m_BettingData?.m_eBetting == eBetting.Die && n.m_TurnUserSeq == 27);
        // Playing returns as soon as it reads the matching notice, so the last one in Heard is his
        // fold. Its money is the stack he must bring to the new room.
        var before = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Last().m_BettingData!.m_UserGameMoney;

        link.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = 27 });

        var moved = link.Until<PROTOCOL_G2C_MOVE_ROOM_RESP>();
        var room = Assert.IsType<CTexasHoldemRoomData>(moved.m_MoveRoomData);
        Assert.Equal(eResult_Game.SUCCESS, moved.m_eResult);
        Assert.NotEqual("102", room.m_RoomId);
        Assert.Equal(6, room.m_iMaxMember);
        Assert.Equal(before, moved.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 27).m_PlayerInfo!.m_GameMoney);
    }

    [Fact]
    public void A_gold_move_below_the_channels_entry_money_is_refused_with_the_gold_error()
    {
        // The low buy-in of 4,000 is accepted for sitting down, but the stack it leaves him is too
        // small for a move within the channel.
        using var link = rig.Seated(28, "503", 4_000, TexasRig.GoldChannel);
        link.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(_ => new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.Die },
            n => n.m_BettingData?.m_eBetting == eBetting.Die && n.m_TurnUserSeq == 28);

        link.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = 28 });

        Assert.Equal(eResult_Game.ERR_NOT_ENOUGH_GOLD, link.Until<PROTOCOL_G2C_MOVE_ROOM_RESP>().m_eResult);
    }

    [Fact]
    public void A_player_who_lets_three_hands_in_a_row_run_out_is_put_out_with_the_forced_leave()
    {
        using var link = rig.Seated(29, "103");

        // Returning null sends no answer, so his turns run out on the house's hurried clock. Deals
        // are still acknowledged by Until, which leaves the betting as the part he misses.
        var leave = link.Playing<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(_ => null);

        Assert.Equal(eRoomLeaveState.ForceLeave, leave.m_LeaveReason);
        // Exactly three results were read by the time he was put out: the third missed hand was
        // still played to its result, and no fourth one finished with him in the room.
        Assert.Equal(3, link.Heard.Count(r => r is PROTOCOL_TH2C_RESULT_REQ));
    }
}
