/*
 * Checks the notices that reach a table where two players already sit: leaves, vote kicks, a
 * change of room master and invitations. The constructor joins the player as room master at slot 2
 * and the opponent at slot 3, and the tests rely on those two slots. Each test sends one or more
 * notices through the rig and then reads the table's seats and marks, or the flags and counters
 * kept outside the table for the lobby. A leave notice is handled by its state and by whose it is:
 * it can free a seat, change a mark or do nothing, and the player's own leave also records a
 * reason.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Players leaving, the player's own leave, vote kicks, the room master, invitations and the friend list at a seated table.</summary>
public sealed class RoomNoticeTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    /// <summary>
    /// The player joins as room master because the start offer and the kick buttons depend on it.
    /// </summary>
    public RoomNoticeTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player with { RoomMaster = true }, Opponent));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The packet carries a list, so several leaves could arrive together. The tests send one at a
    /// time.
    /// </summary>
    private static PROTOCOL_G2C_LEAVE_NTF Leave(long userSeq, eRoomLeaveState state) =>
        new() { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = userSeq, m_LeaveState = state }] };

    private bool Exit(int slot) => table.obj_poker_area[slot]!.FindChild("exit")!.ActiveSelf;

    /// <summary>Leave states that free the opponent's seat (slot 3).</summary>
    [Theory]
    [InlineData(eRoomLeaveState.CompleteLeave)]
    [InlineData(eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue)]
    [InlineData(eRoomLeaveState.ForceLeaveUserNotControl)]
    [InlineData(eRoomLeaveState.PlayerCountZero)]
    [InlineData(eRoomLeaveState.Kicked)]
    public void A_leave_that_frees_the_seat_empties_it_and_leaves_one_player_without_a_start(eRoomLeaveState state)
    {
        // The opponent comes first in the list, so the entry to remove has to be found by user
        // number and not by position.
        table.m_StartBettingData_list = [new CStartBettingData { m_UserSeq = OpponentSeq }, new CStartBettingData { m_UserSeq = PlayerSeq }];
        // Puts an amount on the seat so that its clearing can be seen.
        table.UpdateUI_PlayerBetMoney(3, true, 5_000);

        rig.Handle(Leave(OpponentSeq, state));

        Assert.False(table.m_PlayerInfo_dict.ContainsKey(3));
        Assert.False(table.obj_player_infos[3]!.ActiveSelf);
        Assert.True(table.obj_player_obj[3]!.FindChild("empty_seat")!.ActiveSelf);
        Assert.Equal([PlayerSeq], table.m_StartBettingData_list.Select(entry => entry.m_UserSeq));
        Assert.Equal(string.Empty, table.obj_player_infos[3]!.FindChild("bet_money")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        // The player is still room master but now sits alone, and one player is not enough for a
        // start.
        Assert.False(table.m_Master_Active_Start);
        // These flags explain the player's own departure, so another player's leave must not set
        // them, even with a state such as Kicked.
        Assert.False(rig.Link.Network.m_VoteKicked || rig.Link.Network.PlayerCountZero || rig.Link.Network.m_isForceLeaveLoseChipExceedMaxValue);
    }

    /// <summary>The own leave state and the flag the lobby reads afterwards (null: none).</summary>
    public static TheoryData<eRoomLeaveState, string?> OwnLeaves => new()
    {
        { eRoomLeaveState.Kicked, nameof(Client.Services.INetworkManager.m_VoteKicked) },
        { eRoomLeaveState.PlayerCountZero, nameof(Client.Services.INetworkManager.PlayerCountZero) },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, nameof(Client.Services.INetworkManager.m_isForceLeaveLoseChipExceedMaxValue) },
        { eRoomLeaveState.CompleteLeave, null },
    };

    /// <summary>
    /// The flag is passed by name, and null matches none of the three. Comparing all three at once
    /// shows that the expected one is set and the others are not.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnLeaves))]
    public void The_own_leave_tells_the_lobby_why(eRoomLeaveState state, string? flag)
    {
        rig.Handle(Leave(PlayerSeq, state));

        var network = rig.Link.Network;
        Assert.Equal(
            (flag == nameof(network.m_VoteKicked), flag == nameof(network.PlayerCountZero), flag == nameof(network.m_isForceLeaveLoseChipExceedMaxValue)),
            (network.m_VoteKicked, network.PlayerCountZero, network.m_isForceLeaveLoseChipExceedMaxValue));
        Assert.False(table.m_PlayerInfo_dict.ContainsKey(2));
    }

    [Fact]
    public void Another_players_leave_in_a_one_to_one_room_makes_the_own_seat_room_master_with_no_start()
    {
        // Joins again with the opponent as master and a third player. Two players remain after the
        // leave, so the missing start is not due to an empty table.
        rig.Handle(Join(Room(), Player, Opponent with { RoomMaster = true }, new SeatSpec(3003, 1, "셋째")));
        rig.Link.LobbyLink.m_b1vs1 = true;

        rig.Handle(Leave(OpponentSeq, eRoomLeaveState.CompleteLeave));

        Assert.True(table.m_PlayerInfo_dict[2].m_bRoomMaster);
        Assert.False(table.m_Master_Active_Start);
    }

    /// <summary>
    /// The steps build on each other: a reservation sets the mark but keeps the seat, ForceLeave
    /// changes neither, and a cancel clears the mark. A leave for an unknown user frees no seat.
    /// </summary>
    [Fact]
    public void A_reserved_leave_shows_the_exit_mark_a_cancel_takes_it_away_and_a_forced_leave_changes_nothing()
    {
        rig.Handle(Leave(OpponentSeq, eRoomLeaveState.ReserveLeave));
        Assert.True(Exit(3));

        rig.Handle(Leave(OpponentSeq, eRoomLeaveState.ForceLeave));
        Assert.True(Exit(3));
        Assert.True(table.m_PlayerInfo_dict.ContainsKey(3));

        rig.Handle(Leave(OpponentSeq, eRoomLeaveState.CancelLeave));
        Assert.False(Exit(3));

        rig.Handle(Leave(9999, eRoomLeaveState.CompleteLeave));
        Assert.Equal(2, table.m_PlayerInfo_dict.Count);
    }

    [Fact]
    public void A_reserved_leave_plays_the_exit_effect_and_the_own_reservation_also_the_booking_effect()
    {
        var world = rig.Link.World;
        // Both clips are registered before anything plays. At two seconds each, the first is still
        // sounding when the later ones are listed.
        foreach (var clip in (string[])["se44_exit", "se17_book_out"])
        {
            world.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(clip, 2f));
        }

        // The effects need a SoundManager in the world. The other tests here create none, and the
        // notices work without it.
        world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        rig.Handle(Leave(OpponentSeq, eRoomLeaveState.ReserveLeave));
        Assert.Equal(["se44_exit"], world.Audio().Playing.Select(source => source.ClipName));

        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });
        // The first entry is the opponent's sound, still playing. The own reservation adds two
        // more, the booking effect before the exit effect.
        Assert.Equal(["se44_exit", "se17_book_out", "se44_exit"], world.Audio().Playing.Select(source => source.ClipName));
    }

    /// <summary>
    /// The answer works as a switch: true sets the exit mark at the own slot and false takes it
    /// away.
    /// </summary>
    [Fact]
    public void The_leave_answer_marks_the_own_seat_and_an_error_goes_to_the_shared_errors()
    {
        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });
        Assert.True(Exit(2));

        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });
        Assert.False(Exit(2));

        // The error comes with m_bReserveLeave set to true, so the mark would return if the result
        // were not checked first.
        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_DB, m_bReserveLeave = true });
        Assert.False(Exit(2));
    }

    /// <summary>The reason of a confirmed leave and the flag it sets (null: none).</summary>
    [Theory]
    [InlineData(eRoomLeaveState.Kicked, true, false)]
    [InlineData(eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, true)]
    [InlineData(eRoomLeaveState.CompleteLeave, false, false)]
    public void The_leave_complete_marks_the_leave_safe_and_the_reason(eRoomLeaveState reason, bool kicked, bool lossLimit)
    {
        rig.Handle(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        // Holds for every reason, including the one that sets no flag.
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal((kicked, lossLimit), (rig.Link.Network.m_VoteKicked, rig.Link.Network.m_isForceLeaveLoseChipExceedMaxValue));
    }

    [Fact]
    public void A_vote_kick_success_marks_the_kicked_seat_and_spends_a_ticket_even_when_no_seat_holds_the_target()
    {
        rig.Link.LobbyLink.m_iForceoutItemCnt = 3;
        var area = table.obj_poker_area[3]!;
        // The answer does not name its target, so the table has to remember whom the vote was
        // against before the answer arrives.
        table.m_Votekick_Seq = OpponentSeq;

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP());
        Assert.Equal((false, true, 2), (area.FindDescendant("btn_out")!.ActiveSelf, area.FindDescendant("out_off")!.ActiveSelf, rig.Link.LobbyLink.m_iForceoutItemCnt));

        // No seat has this number, so there is no button to change, but the ticket is still spent:
        // 3, then 2, now 1.
        table.m_Votekick_Seq = 9999;
        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP());
        Assert.Equal(1, rig.Link.LobbyLink.m_iForceoutItemCnt);
    }

    /// <summary>
    /// Three results have a text of their own. ERR_DB stands for the others here and shows no
    /// toast, and in all four cases the three tickets remain.
    /// </summary>
    [Theory]
    [InlineData(eResult_Game.ERR_NO_PERMISSION, "강제퇴장권은 방장만 사용가능합니다.")]
    [InlineData(eResult_Game.ERR_NOT_ENOUGHT_ITEM, "강제퇴장권 아이템이 부족합니다.")]
    [InlineData(eResult_Game.ERR_ALREADY_KICK, "이미 강제퇴장 요청된 유저입니다.")]
    [InlineData(eResult_Game.ERR_DB, null)]
    public void A_refused_vote_kick_shows_its_toast_and_spends_nothing(eResult_Game result, string? toast)
    {
        rig.Link.LobbyLink.m_iForceoutItemCnt = 3;

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = result });

        Assert.Equal(toast is null ? [] : [toast], rig.Link.Screens.Toasts);
        Assert.Equal(3, rig.Link.LobbyLink.m_iForceoutItemCnt);
    }

    [Fact]
    public void Only_a_room_master_in_the_own_seat_gets_the_kick_buttons_and_the_master_notice_moves_the_mark()
    {
        var kick = table.obj_poker_area[3]!.FindDescendant("btn_out")!;
        Assert.True(kick.ActiveSelf);
        Assert.False(table.obj_poker_area[3]!.FindDescendant("user_out")!.ActiveSelf);
        Assert.True(table.obj_masterIcon[2]!.ActiveSelf);

        // The notice names the new master by user number. Both the stored flag and the icon have
        // to move, leaving one master at the table.
        rig.Handle(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = OpponentSeq });

        Assert.Equal((false, true), (table.m_PlayerInfo_dict[2].m_bRoomMaster, table.m_PlayerInfo_dict[3].m_bRoomMaster));
        Assert.Equal((false, true), (table.obj_masterIcon[2]!.ActiveSelf, table.obj_masterIcon[3]!.ActiveSelf));
    }

    [Fact]
    public void A_refused_invitation_marks_the_room_drawn_and_the_friend_list_hook_answers_by_its_result()
    {
        table.m_RoomJoinDraw = false;
        // A successful answer leaves the drawn flag alone, which is why it is cleared first. The
        // error answer that follows sets it.
        rig.Handle(new PROTOCOL_G2C_INVITE_FRIEND_RESP());
        Assert.False(table.m_RoomJoinDraw);
        rig.Handle(new PROTOCOL_G2C_INVITE_FRIEND_RESP { m_eResult = eResult_Game.ERR_DB });
        Assert.True(table.m_RoomJoinDraw);

        // The friend list does not pass through the table's packets but through this hook, whose
        // return value is the answer.
        var hook = ClientContext.Current.Games.SevenPokerInvites!;
        Assert.Equal(eResult_World.SUCCESS, hook.InviteFriendList(new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_InviteFriendInfoList = [] }));
        // The server's own error is not passed on: ERR_DB goes in and ERR_UNDEFINE comes back.
        Assert.Equal(eResult_World.ERR_UNDEFINE, hook.InviteFriendList(new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_eResult = eResult_World.ERR_DB }));
    }
}
