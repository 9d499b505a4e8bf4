/*
 * Feeds refusal records to a loaded Texas table and compares what the player sees with an expected
 * line of text. The constructor builds the table and empties the recorded boxes and toasts, so a
 * test sees only what its own record caused. The table-driven test delivers one record per row and
 * lets Shown turn the recorded screens, or the packet-error mark, into the same notation as the
 * row. The remaining tests follow effects that this notation cannot hold, such as pressing a box's
 * button or a toast shown together with the in-game error.
 */
using Client.Tests.Games.Texas.Support;
using Common.Protocol;

namespace Client.Tests.Games.Texas;

/// <summary>
/// What each refusal of the Texas server shows and does, row by row: the text, the kind of box and its buttons, the
/// toast's time and depth, and whether the shared in-game error took it (its packet-error mark).
/// </summary>
public sealed class HandlerFailureTests : IDisposable
{
    private const string Notice = "알림";
    private const string Kick = "강제퇴장권 사용";

    private readonly TexasRig rig = new();

    /// <summary>
    /// Runs anew for each row as well, because xUnit creates a fresh instance per test case. The
    /// lists are cleared after LoadTable so that nothing shown during the build counts as an answer
    /// to the record.
    /// </summary>
    public HandlerFailureTests()
    {
        rig.LoadTable();
        rig.Screens.Boxes.Clear();
        rig.Screens.TimedToasts.Clear();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The third value is written exactly as Shown formats it: "toast text seconds@depth" or "box
    /// type title: body [buttons]", followed by " dim" and the box's name where they apply. Spaces
    /// count: the first row has two before 1.5s because the toast's own text ends in one. A new row
    /// must match this notation character by character.
    /// </summary>
    public static TheoryData<string, PROTOCOL_BASE, string> Rows => new()
    {
        { "login 5", new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_GAME_MONEY_NOT_MATCHED }, "toast 입장 골드가 부족합니다.  1.5s@0" },
        { "join 1012", new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_PLAYED_ROOM }, $"box M {Notice}: 진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요. [확인] dim holdem_exit_popup" },
        { "join 1011", new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM }, $"box M {Notice}: 강퇴 당한 방입니다.\r\n입장할 수 없습니다. [확인] dim holdem_exit_popup" },
        { "create 1006", new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = eResult_Game.ERR_JOIN_ROOM }, $"box M {Notice}: 실패하였습니다.\r\n다시 시도해주세요. [확인] dim holdem_exit_popup" },
        { "join other", new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "join without a Texas room", new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = new CRoomData() }, "in-game error" },
        { "room info", new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "room list 7", new PROTOCOL_G2C_ROOM_LIST_RESP { m_eResult = eResult_Game.ERR_ONLY_GOLD_CHANNEL }, "toast 채널 정보를 찾을 수 없습니다.\r\nResult : ERR_ONLY_GOLD_CHANNEL 1.5s@0" },
        { "room list other", new PROTOCOL_G2C_ROOM_LIST_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "nothing" },
        { "move 1105", new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD }, $"box M {Notice}: 보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요. [확인] dim" },
        { "move other", new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "leave", new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "kick 1009", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_NOT_FIND_PLAYER }, $"box S {Kick}: 해당 플레이어가 없어 강퇴권을\r\n사용할 수 없습니다. [] ObjForceOutItemPopup" },
        { "kick 1013", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION }, $"box S {Kick}: 강제퇴장권은 방장만 사용가능합니다 [] ObjForceOutItemPopup" },
        { "kick 1014", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGHT_ITEM }, $"box S {Kick}: 현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요. [] ObjForceOutItemPopup" },
        { "kick 1015", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_ALREADY_KICK }, $"box S {Kick}: 이미 강제퇴장 요청된 유저입니다. [] ObjForceOutItemPopup" },
        { "kick 1010", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_JOIN2OBSERVER }, "nothing" },
        { "kick 1012", new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_PLAYED_ROOM }, "nothing" },
        { "play join 1118", new PROTOCOL_TH2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_INVALID_REQUEST }, "toast 잠시후에 다시 시도 해주세요. 1.5s@0" },
        { "play join 1119", new PROTOCOL_TH2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_SEAT_NOT_EMPTY }, "toast 잠시후에 다시 시도 해주세요. 1.5s@0" },
        { "play join other", new PROTOCOL_TH2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "nothing" },
        { "observe 1010", new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_JOIN2OBSERVER }, "nothing" },
        { "observe 1002", new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER }, $"box M {Notice}: 관전자 인원이 많아 이동할 수 없습니다. [확인]" },
        { "observe other", new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "card list other", new PROTOCOL_TH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "in-game error" },
        { "card list 1004", new PROTOCOL_TH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM }, "nothing" },
        { "time card", new PROTOCOL_TH2C_TIMECARD_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "toast 사용할 수 없습니다. 0.5s@500" },
        { "withdrawal", new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }, "toast 금고 출금을 할 수 없습니다. 1.5s@0" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_refusal_shows_what_its_row_says(string row, PROTOCOL_BASE record, string shown)
    {
        // The mark must start false, since Shown reports it ahead of everything else and a
        // leftover one would hide the real outcome.
        rig.Link.m_PacketError = false;

        rig.Deliver(record);

        // Compared straight after the delivery without pumping, so a handler has to show its
        // refusal while the record is handled. The message names the row, which a plain comparison
        // of the two texts would not.
        Assert.True(shown == Shown(), $"{row}: expected \"{shown}\", saw \"{Shown()}\"");
    }

    [Fact]
    public void A_refused_join_hides_the_join_loading_and_its_exit_box_leaves_for_the_lobby_as_a_completed_leave()
    {
        var panel = rig.Link.obj_loadingPanel_network!;
        // Switched on first, so that finding it off afterwards proves the refusal hid it.
        panel.SetActive(true);

        rig.Deliver(new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_PLAYED_ROOM });

        // The exit box also lets the link forget the panel, which the lobby does not keep.
        Assert.False(panel.ActiveSelf);
        Assert.Null(rig.Link.obj_loadingPanel_network);
        // Invokes the first button's callback directly, standing in for the player's press on the
        // box.
        rig.Screens.Boxes[0].calls[0]!();
        Assert.True(rig.Link.m_Complete_Leave_Safe);
        // The scene change takes several frames, unlike the leave mark checked above, so it is
        // pumped for.
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void The_not_enough_gold_box_of_a_room_change_leaves_for_the_lobby_as_a_completed_leave()
    {
        rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });

        // Boxes were emptied in the constructor, so index 0 is the box this refusal opened.
        rig.Screens.Boxes[0].calls[0]!();

        Assert.True(rig.Link.m_Complete_Leave_Safe);
        // Checks the requested scene name as recorded, without waiting for a scene to become
        // active.
        Assert.Equal(["2.Lobby"], rig.Screens.SceneLoads);
    }

    [Fact]
    public void A_refused_leave_during_a_room_change_also_asks_to_try_again_later()
    {
        // The pending room change is what adds the toast; in the plain "leave" row the same record
        // is expected to give just the in-game error.
        rig.Table.widget!.move_wait = true;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_UNDEFINE });

        // Read from the recorded toasts directly, because Shown would return "in-game error" and
        // drop the toast.
        Assert.Equal(("잠시 후에 다시 시도 해주세요.", 1.5f, 500), Assert.Single(rig.Screens.TimedToasts));
        Assert.True(rig.Link.m_PacketError);
    }

    /// <summary>What the player was shown; whatever the shared in-game error shows is its own, so its mark alone stands for it.</summary>
    private string Shown()
    {
        // Takes precedence over recorded toasts and boxes, so a row expecting "in-game error" says
        // nothing about them.
        if (rig.Link.m_PacketError)
        {
            return "in-game error";
        }

        // Toasts come before boxes whatever order they were shown in, and several parts are joined
        // with " | ". A record that causes an extra toast or box therefore fails its row instead
        // of passing unnoticed.
        var parts = new List<string>();
        parts.AddRange(rig.Screens.TimedToasts.Select(t => $"toast {t.Body} {t.Seconds:0.0}s@{t.Depth}"));
        // Empty brackets come from a box with no button titles or with a single empty one. The
        // name is appended only when it is not empty, which is why some rows end after the buttons
        // or after "dim".
        parts.AddRange(rig.Screens.Boxes.Select(b =>
            $"box {b.type} {b.title}: {b.body} [{string.Join(",", b.btn_title)}]{(b.isFullDim ? " dim" : string.Empty)}{(b.name.Length > 0 ? " " + b.name : string.Empty)}"));
        return parts.Count == 0 ? "nothing" : string.Join(" | ", parts);
    }
}
