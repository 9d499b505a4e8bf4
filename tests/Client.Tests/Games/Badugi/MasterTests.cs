/*
 * Covers what the table does when the server names a room master, when that master presses start,
 * and when an error notice arrives. The constructor starts a gold table with the own player at
 * seat 0 and others at seats 2 and 3, and the tests change that table. Master and start records go
 * through the rig, while error notices are handed to the packet handlers directly because a room
 * move is under way.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The room master's notice, his start of a gold or one-to-one game, and the server's error notices.</summary>
public sealed class MasterTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public MasterTests()
    {
        table = rig.Start();
        rig.Seat(0, eGameSubType.GoldGame);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(2, 77);
        rig.SeatDrawn(3, 78);
    }

    public void Dispose()
    {
        // The error test sets this static flag, and it would otherwise outlive the test.
        Util.Change_Room = false;
        rig.Dispose();
    }

    /// <summary>
    /// One value per seat, in seat order; a seat without a plate or icon counts as unmarked.
    /// </summary>
    private bool[] Marks => [.. table.User_UI.Select(ui => ui.player_info?.FindChild("master_icon")?.ActiveSelf ?? false)];

    [Fact]
    public void A_new_master_takes_the_flag_and_the_mark_from_every_other_seat()
    {
        // Two seats hold the flag at first, the coming master's among them, so the test sees seat
        // 2 lose it and seat 3 keep it.
        table.User[2].RoomMaster = true;
        table.User[3].RoomMaster = true;
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = 78 });

        Assert.Equal([false, false, false, true, false], table.User.Select(seat => seat.RoomMaster));
        Assert.Equal([false, false, false, true, false], Marks);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
    }

    [Fact]
    public void A_master_who_does_not_sit_here_clears_every_flag_and_leaves_the_marks()
    {
        // Only the icon is set, not the flag. With an unknown number the flags end up all false,
        // yet this icon stays where it was.
        table.ui_MasterIcon(2);

        rig.Handle(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = 999 });

        Assert.DoesNotContain(table.User, seat => seat.RoomMaster);
        Assert.Equal([false, false, true, false, false], Marks);
    }

    /// <summary>
    /// The gold rooms qualify by their type; the Normal room does so with the one-to-one flag set.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.GoldGame, false)]
    [InlineData(eGameSubType.FriendGold, false)]
    [InlineData(eGameSubType.Normal, true)]
    public void The_seated_master_starts_a_gold_or_one_to_one_game_with_the_start_button_once(eGameSubType room, bool oneToOne)
    {
        table.Baduki_RoomType = room;
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        table.User[0].RoomMaster = true;
        table.m_PlayerInfoList = [new CRoomUserData(), new CRoomUserData(), new CRoomUserData()];
        table.m_Master_Active_Start = true;
        table.RoundState = eRoundState.Wait;
        table.ui_Popup_Start(true);
        var start = table.obj_Ui_Popup!.FindChild("start")!;
        Assert.True(start.ActiveSelf);

        rig.Host.ClickNode(start);

        var sent = Assert.Single(rig.SentAfter(0).OfType<PROTOCOL_C2G_1VS1_START_NTF>());
        Assert.Equal(BadugiTableRig.PlayerSeq, sent.m_UserSeq);
        Assert.False(start.ActiveSelf);
        // Shown again at the next game's wait, the button sends one start a press, not one per showing.
        table.ui_Popup_Start(true);
        rig.Host.ClickNode(start);
        // Two presses make two starts. If each showing added another handler, the second press
        // would send two and the total would be three.
        Assert.Equal(2, rig.SentAfter(0).OfType<PROTOCOL_C2G_1VS1_START_NTF>().Count());
    }

    private static void Handle(PROTOCOL_BASE notice)
    {
        // Each kind of record has its own handler, so the record's type decides which one is
        // called.
        if (notice is PROTOCOL_LB2C_ERROR_NTF)
        {
            PacketHandler_Baduki.Handler_CLB_GAME_BROADCAST_ERROR_REQ(notice);
        }
        else
        {
            PacketHandler_Baduki.Handler_CSC_COMMON_SERVER_ERROR_REQ(notice);
        }
    }

    // The record, whether it leaves the table for a network error.
    public static TheoryData<string, Func<eResult_Game, PROTOCOL_BASE>, bool> ErrorNotices => new()
    {
        { "Badugi error", code => new PROTOCOL_LB2C_ERROR_NTF { m_eErrorCode = code }, true },
        { "server error", code => new PROTOCOL_G2C_ERROR_NTF { m_eErrorCode = code }, false },
    };

    [Theory]
    [MemberData(nameof(ErrorNotices))]
    public void An_error_notice_shows_its_message_and_ends_a_room_move_and_a_zero_code_changes_nothing(string name, Func<eResult_Game, PROTOCOL_BASE> notice, bool leaves)
    {
        Assert.NotEmpty(name);
        // The packet table lets no such notice through during a room move, so the handlers are called straight.
        Util.Change_Room = true;
        // The zero code must leave the move running and open no box; the same table then takes a
        // real error.
        Handle(notice(eResult_Game.SUCCESS));
        Assert.True(Util.Change_Room);
        Assert.Empty(rig.Link.Screens.Boxes);

        // 1001: the room is gone.
        Handle(notice((eResult_Game)1001));

        Assert.Equal("존재하지 않는 방입니다.\r\n다시 확인해 주세요.", Assert.Single(rig.Link.Screens.Boxes).body);
        Assert.False(Util.Change_Room);
        // Both notices show the message and end the move, but only the PROTOCOL_LB2C_ERROR_NTF one
        // also puts the table into the network error state.
        Assert.Equal(leaves ? NETWORK_ERROR.NETWORK_ERROR : NETWORK_ERROR.NONE, table.network_state);
    }
}
