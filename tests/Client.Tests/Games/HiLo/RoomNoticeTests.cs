/*
 * Checks how a joined Hi-Lo table reacts to the kick answer and the room-master notice, and when
 * its two popups open. Joined sets the channel, seats the client and joins a room with the player
 * and one opponent; each test then passes a record through rig.Handle or calls a popup method on
 * the table. Results are read from the seat nodes, the player flags, the timed toasts and the
 * ticket count in the lobby link.
 */
using Client.Framework;
using Client.Games.HiLo;
using Client.Services;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The forced-exit ticket's answer, the room-master notice and the betting-limit and friend-room notices.</summary>
public sealed class RoomNoticeTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The channel is set before the table is built and joined, so the sub type is already known
    /// whenever the table asks for it.
    /// </summary>
    private HL_manager Joined(eGameSubType subType = eGameSubType.Normal)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = subType, m_iChannelID = 1 };
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        return table;
    }

    /// <summary>
    /// A new rig starts at 0 and the count has no floor, so spent tickets show as -1 and -2.
    /// </summary>
    private int Tickets => rig.Link.LobbyLink.m_iForceoutItemCnt;

    [Fact]
    public void A_spent_ticket_marks_the_seated_target_and_counts_one_ticket_less()
    {
        var table = Joined();
        // The answer carries only a result, so the table must already hold the target's sequence
        // number to know which seat to mark.
        table.m_Votekick_Seq = OpponentSeq;
        var area = table.obj_poker_area[table.Find_Mapping_PlayerInfo(OpponentSeq)]!;

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.SUCCESS });

        Assert.Equal((false, true), (area.FindDescendant("btn_out")!.ActiveSelf, area.FindDescendant("out_off")!.ActiveSelf));
        Assert.Equal(-1, Tickets);
    }

    [Fact]
    public void A_spent_ticket_counts_even_when_the_target_has_left()
    {
        var table = Joined();
        // No seat has this number, so there is nothing to mark, yet two answers in a row must
        // still take off two tickets.
        table.m_Votekick_Seq = 4242;

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.SUCCESS });
        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.SUCCESS });

        Assert.Equal(-2, Tickets);
    }

    public static TheoryData<eResult_Game, string[]> KickRefusals => new()
    {
        { eResult_Game.ERR_NO_PERMISSION, ["강제퇴장권은 방장만 사용가능합니다."] },
        { eResult_Game.ERR_NOT_ENOUGHT_ITEM, ["강제퇴장권 아이템이 부족합니다."] },
        { eResult_Game.ERR_ALREADY_KICK, ["이미 강제퇴장 요청된 유저입니다."] },
        { eResult_Game.ERR_DB, [] },
    };

    [Theory]
    [MemberData(nameof(KickRefusals))]
    public void A_refused_ticket_toasts_its_reason_for_a_second_and_a_half_and_an_unknown_one_changes_nothing(eResult_Game result, string[] toasts)
    {
        Joined();

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = result });

        // Body and seconds are compared as ordered pairs. ERR_DB expects an empty list, so it may
        // raise no toast, and the next lines rule out a box or a changed count.
        Assert.Equal(toasts.Select(toast => (toast, 1.5f)), rig.Link.Screens.TimedToasts.Select(toast => (toast.Body, toast.Seconds)));
        Assert.Equal(0, Tickets);
        Assert.Empty(rig.Link.Screens.Boxes);
    }

    [Fact]
    public void The_master_notice_moves_the_master_to_the_named_seat()
    {
        var table = Joined();

        rig.Handle(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = OpponentSeq });

        // The whole list of flagged players is compared, so an earlier master who kept the flag
        // would fail the test.
        Assert.Equal([OpponentSeq], table.m_PlayerInfo_dict.Values.Where(player => player.m_bRoomMaster).Select(player => player.m_UserSeq));
        Assert.True(table.obj_masterIcon[table.Find_Mapping_PlayerInfo(OpponentSeq)]!.ActiveSelf);
        Assert.False(table.obj_masterIcon[HL_manager.MySlot]!.ActiveSelf);
    }

    [Fact]
    public void A_master_notice_naming_an_unseated_user_clears_every_master_flag_and_marks_no_one()
    {
        var table = Joined();
        // The states are copied into an array now; a lazy query would be read after the notice and
        // compare the icons with themselves.
        bool[] iconsBefore = [.. table.obj_masterIcon.Select(icon => icon!.ActiveSelf)];

        rig.Handle(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = 4242 });

        Assert.All(table.m_PlayerInfo_dict.Values, player => Assert.False(player.m_bRoomMaster));
        // Flags and icons part ways here: the flags are cleared for everyone, but the icons stay
        // as they were because no seat was found to take the mark.
        Assert.Equal(iconsBefore, table.obj_masterIcon.Select(icon => icon!.ActiveSelf));
    }

    /// <summary>Room kind, one-to-one; the betting-limit text, null where no notice opens.</summary>
    public static TheoryData<eGameSubType, bool, string?> Limits => new()
    {
        { eGameSubType.GoldGame, false, null },
        { eGameSubType.GoldGame, true, "1대 1 모드의 최대 1억 까지 배팅이 가능합니다." },
        { eGameSubType.Normal, false, "1인당 배팅 한도는 30억 입니다." },
        { eGameSubType.Normal, true, "1대 1 모드의 최대 배팅금액은 30억 입니다." },
        { eGameSubType.Friend, false, "1인당 배팅 한도는 5천만 입니다." },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_betting_limit_notice_words_the_rooms_limit_and_never_opens_in_a_gold_room_that_is_not_one_to_one(eGameSubType subType, bool oneToOne, string? text)
    {
        // Fixes the limit texts the notice builds on: the Normal rows contain 30억 and the Friend
        // row 5천만, both from LossLimits below. The 1억 of the gold row comes from neither.
        ClientContext.Current.Data.LossLimits = new LossLimits();
        var table = Joined(subType);
        // Set by hand after the join: false for the two gold sub types and true for the others.
        table.m_is_Chip_Game = subType is not (eGameSubType.GoldGame or eGameSubType.FriendGold);
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        var notice = table.obj_ui_popup!.FindDescendant("limit_betting")!;

        table.Active_limit_betting_popup_1vs1(true);

        // A null text means the notice must stay closed although it was asked to open; closing is
        // tested only where it did open.
        Assert.Equal(text is not null, notice.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, notice.FindDescendant("MAXbatting_text")!.GetBehaviour<Label>()!.Text);
            table.Active_limit_betting_popup_1vs1(false);
            Assert.False(notice.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(eGameSubType.Friend, true)]
    [InlineData(eGameSubType.FriendGold, false)]
    [InlineData(eGameSubType.Normal, false)]
    public void The_friend_room_notice_shows_only_in_chip_friend_rooms(eGameSubType subType, bool shown)
    {
        var table = Joined(subType);

        table.Active_FriendWar_popup(true);

        // The call asks for the notice in every row, so the sub type alone keeps it shut.
        // FriendGold is a friend room too, but not one played with chips.
        Assert.Equal(shown, table.obj_ui_popup!.FindChild("friendwar")!.ActiveSelf);
    }

    private sealed class LossLimits : Constans_numbers
    {
        public override string str_Get_Daily_loose_chip_limit => "30억";

        public override string str_Get_Badugi_friend_Max_bet => "5천만";
    }
}
