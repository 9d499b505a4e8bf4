/*
 * Feeds single server messages to a table that the constructor has already joined, and checks what
 * each handler leaves behind on the table, the link, the screens and the list of sent requests.
 * Effects that a handler has at once are asserted right after Deliver; those that need frames or
 * an answer from the scripted room are awaited with Step or Pump. A box's button is pressed by
 * invoking its first callback. End times are built from the static Tcp_Manager.m_ServerTime, so
 * they lie ahead of the clock the table uses.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>Each Holba handler's own work on a table joined and drawn from the scripted room.</summary>
public sealed class HandlerTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public HandlerTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_login_short_of_money_closes_the_link_without_a_word_and_another_refusal_is_an_in_game_error()
    {
        // The refusal that only raises the error flag is delivered first, because the second one
        // closes the link.
        rig.Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_JOIN2OBSERVER });
        Assert.True(rig.Link.m_PacketError);
        Assert.True(rig.Link.m_drawingCompleted);

        rig.Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_GAME_MONEY_NOT_MATCHED });
        rig.Pump(() => rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link closed");
        // Only a box that speaks of gold is ruled out, not every box, since the earlier refusal
        // was reported as an in-game error.
        Assert.DoesNotContain(rig.Screens.Boxes, box => box.body.Contains("골드", StringComparison.Ordinal));
        Assert.Empty(rig.Screens.Toasts);
    }

    [Fact]
    public void A_login_during_a_room_change_that_reconnects_loads_the_table_again()
    {
        // This flag is what marks the login as part of a room change; with it set, the answer
        // leads to a new table instead of carrying on with the present one.
        table.is_trespass_move = true;

        rig.Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_UserData = new CUserData { m_UserSeq = HolbaRoom.PlayerSeq }, m_ServerTime = 1_800_000_000 });
        rig.Net.Host.AdvanceRealTime(4);
        // The pattern matches only a non-null instance, so a moment with no table between the old
        // and the new one keeps the pump waiting.
        rig.Pump(() => GameManagerHolba.Instance is { } fresh && fresh != table, "the table loaded again");

        // The first join request was sent when the constructor joined the table, so the reloaded
        // table's request is the second.
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Count == 2, "the join of the table loaded again");
        Assert.True(rig.Lobby.m_isHolbaRoomEntered);
    }

    /// <summary>
    /// Each row pairs a refusal with the exact text of its box. The line breaks are part of the
    /// comparison, and they differ: the first two use \n\r and the last \r\n.
    /// </summary>
    public static TheoryData<eResult_Game, string> JoinFailures => new()
    {
        { eResult_Game.ERR_PLAYED_ROOM, "진행 중이던 경기가 아직 끝나지 않았습니다.\n\r잠시후 다시 시도해주세요." },
        { eResult_Game.ERR_KICKED_ROOM, "강퇴 당한 방입니다.\n\r입장할 수 없습니다." },
        { eResult_Game.ERR_JOIN_ROOM, "실패하였습니다.\r\n다시 시도해주세요." },
    };

    [Theory]
    [MemberData(nameof(JoinFailures))]
    public void A_refused_join_closes_the_link_and_its_box_returns_to_the_lobby(eResult_Game result, string body)
    {
        rig.Deliver(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_eResult = result });

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", body, true), (box.type, box.title, box.body, box.isFullDim));
        rig.Pump(() => rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link closed");
        // A loading panel that is null passes as well as one that is inactive; only a panel still
        // showing fails.
        Assert.False(rig.Link.obj_loadingPanel_network?.ActiveSelf == true);

        box.calls[0]!();
        rig.Net.Host.AdvanceRealTime(1);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby after the box's button");
        Assert.True(rig.Link.m_Complete_Leave_Safe);
    }

    [Fact]
    public void A_join_answer_of_another_kind_of_room_or_an_unnamed_refusal_is_an_in_game_error()
    {
        rig.Deliver(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_JoinRoomData = new CTexasHoldemRoomData(), m_PlayerInfoList = [] });
        Assert.True(rig.Link.m_PacketError);
        // The flag is lowered by hand so that the second assert proves the unnamed refusal raised
        // it again.
        rig.Link.m_PacketError = false;

        rig.Deliver(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION });
        Assert.True(rig.Link.m_PacketError);
        Assert.DoesNotContain(rig.Screens.Boxes, b => b.body.Contains("실패하였습니다", StringComparison.Ordinal));
    }

    [Fact]
    public void A_join_as_a_watcher_takes_my_own_entry_out_and_marks_the_table_watched()
    {
        var players = HolbaRoom.Players();
        players.Add(HolbaRoom.Seat(Tcp_Manager.userData.m_UserSeq, "나", -1));
        var room = HolbaRoom.Room(seats: 5);
        // Five members in a room of five seats make it full, which is what IsRoomFull reads as
        // true below.
        room.m_iMemberCount = 5;

        rig.Deliver(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_JoinRoomData = room, m_PlayerInfoList = players });

        Assert.True(table.isObserveMode);
        Assert.Equal((5, 5), (table.m_iMaxMember, table.m_CurrentMemberCount));
        Assert.True(table.uiManager!.gameObserve!.IsRoomFull);
        // The draw flag stays down until the room has been read again. The request awaited next is
        // the second, as joining in the constructor already sent one.
        Assert.False(table.m_Join_Room_Draw_Check);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == 2, "the room read again");
    }

    [Fact]
    public void A_room_information_with_a_room_of_another_game_is_dropped()
    {
        // With the flag down the table is waiting for a redraw, so an accepted answer would have
        // gone on towards asking for the cards. The flag still being down and the absence of a
        // card list request show that the message was dropped, and no error is raised for it.
        table.m_Join_Room_Draw_Check = false;

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = new CLowBadugiRoomData { m_RoomId = "other" }, m_PlayerInfoList = [] });
        rig.Net.Host.Step(3);

        Assert.Equal(HolbaRoom.RoomId, table.room_id);
        Assert.False(table.m_Join_Room_Draw_Check);
        Assert.False(rig.Link.m_PacketError);
        Assert.Empty(rig.Received<PROTOCOL_C2BH_CARD_LIST_REQ>());
    }

    [Fact]
    public void A_room_information_in_result_clears_the_showdown_and_asks_for_the_cards_which_finish_the_redraw()
    {
        // Both flags start opposite to what is expected. The redraw then takes two messages: the
        // room information raises isRequestEnterGame and asks for the cards, and the card list
        // answer lowers it and raises the draw flag.
        table.isShowDown = true;
        table.m_Join_Room_Draw_Check = false;

        rig.Deliver(RoomInfo(eBadugiHoldemRoundState.Result));

        Assert.False(table.isShowDown);
        Assert.True(table.isRequestEnterGame);
        rig.Pump(() => !table.isRequestEnterGame, "the card list answer");
        Assert.True(table.m_Join_Room_Draw_Check);
        Assert.Single(rig.Received<PROTOCOL_C2BH_CARD_LIST_REQ>());
    }

    [Fact]
    public void A_room_information_during_my_betting_turn_replays_the_kept_betting_request()
    {
        // The kept request stands for one that came in before the room was read again. It is
        // replayed only because the turn order and my order are both 2, and the field is cleared
        // so that the same request is not replayed by a later room information.
        var kept = new PROTOCOL_BH2C_BETTING_REQ { m_BettingEndTime = Tcp_Manager.m_ServerTime + 8, m_CallMoney = 20_000 };
        table.AppPause_RecvBettingReqPacket = kept;

        rig.Deliver(RoomInfo(eBadugiHoldemRoundState.Morning_Betting, turnOrder: 2, myOrder: 2));

        Assert.Null(table.AppPause_RecvBettingReqPacket);
        rig.Pump(() => table.isMyBettingTurn, "the replayed betting request");
        Assert.False(table.uiManager!.IsBettingLocked);
    }

    [Fact]
    public void A_room_information_with_no_turn_starts_none()
    {
        // Order 0 matches no seat's turn here: my order is 2, so the helper also names user 0
        // instead of me.
        rig.Deliver(RoomInfo(eBadugiHoldemRoundState.Morning_Betting, turnOrder: 0, myOrder: 2));

        Assert.False(table.isMyBettingTurn);
    }

    [Fact]
    public void My_leave_complete_during_a_room_move_only_releases_the_move()
    {
        // Outside a room move the same CompleteLeave ends the table and returns to the lobby.
        // While Is_Move_room is set it must not, since the move is waiting on move_wait for
        // exactly this notice.
        table.Is_Move_room = true;
        table.move_wait = true;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });

        Assert.False(table.move_wait);
        Assert.Equal(string.Empty, table.m_CurrentRoomID);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void A_forced_leave_shows_its_box_and_the_table_ends_when_its_button_is_pressed()
    {
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.ForceLeave });

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, "알림", "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다."), (box.type, box.title, box.body));
        // The room id tells the two stages apart: the notice empties it, and only the exit behind
        // the button sets it to null.
        Assert.Equal(string.Empty, table.m_CurrentRoomID);

        box.calls[0]!();
        Assert.Null(table.m_CurrentRoomID);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void A_room_everyone_left_says_so_on_two_lines_and_its_box_returns_to_the_lobby()
    {
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.PlayerCountZero });

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("알림", "모든 인원이 관전 또는 나가기를 선택하였습니다.\r\n타이틀 화면으로 이동합니다."), (box.title, box.body));
        // The flag is already up before the button is pressed, because it is the exit itself that
        // asks first when the room is empty. The button only carries out the change of scene.
        Assert.True(rig.Link.m_Complete_Leave_Safe);

        box.calls[0]!();
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void A_completed_leave_ends_the_table_at_once_back_in_the_lobby()
    {
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });

        Assert.True(rig.Link.m_Complete_Leave_Safe);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
        Assert.Equal(Client.Framework.LoadSceneManager.Save_Lobby_Scene_Type.Holba, Client.Framework.LoadSceneManager.instance?.saveLobbySceneType ?? Client.Framework.LoadSceneManager.Save_Lobby_Scene_Type.Holba);
    }

    [Fact]
    public void A_move_short_of_gold_returns_to_the_lobby_by_its_box_another_refusal_is_an_in_game_error_and_either_takes_the_loading_down()
    {
        // A new loading object is made for each refusal, since each answer takes the present one
        // down. The refusal for lack of gold comes second because its button leaves the table.
        table.objLoading = rig.World.CreateRoot("loading");
        rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION });
        Assert.True(rig.Link.m_PacketError);
        Assert.Null(table.objLoading);

        table.objLoading = rig.World.CreateRoot("loading");
        rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });
        Assert.Null(table.objLoading);
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요.", true), (box.type, box.title, box.body, box.isFullDim));
        box.calls[0]!();
        Assert.True(rig.Link.m_Complete_Leave_Safe);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby after the box's button");
    }

    [Fact]
    public void An_arrival_is_seated_from_the_queue_and_a_new_master_is_kept()
    {
        // The newcomer's number belongs to none of the scripted players, so finding a seat area
        // for it proves the arrival was seated. The empty queue shows that the entry was also
        // taken off once used.
        var arrival = new PROTOCOL_G2C_ROOM_NTF { m_RoomData = HolbaRoom.Room(), m_ChangePlayer = [HolbaRoom.Seat(9_000_000_209, "새손님", 5)] };

        rig.Deliver(arrival);
        rig.Deliver(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = HolbaRoom.Bots[1].Seq });
        rig.Net.Host.Step(3);

        Assert.Empty(table.joinPlayerQueue);
        Assert.NotNull(table.GetPlayerArea(9_000_000_209));
        Assert.Equal(HolbaRoom.Bots[1].Seq, table.m_RoomMasterUserSeq);
    }

    [Fact]
    public void A_room_state_notice_waits_for_the_drawn_table_then_takes_the_state_and_its_round_marker()
    {
        // The notice is delivered only once. While the flag is down the round stays at Wait even
        // after three steps, and raising the flag lets the held notice through on the next steps,
        // so it was kept and not lost.
        table.m_Join_Room_Draw_Check = false;

        rig.Deliver(new PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState = eBadugiHoldemRoundState.Afternoon_Exchange, m_TurnUserSeq = HolbaRoom.Bots[0].Seq, m_nObserverCount = 2 });
        rig.Net.Host.Step(3);
        Assert.Equal(eBadugiHoldemRoundState.Wait, table.m_CurrentRoundState);

        table.m_Join_Room_Draw_Check = true;
        rig.Net.Host.Step(2);
        Assert.Equal((eBadugiHoldemRoundState.Afternoon_Exchange, HolbaRoom.Bots[0].Seq, 2, 1), (table.m_CurrentRoundState, table.curTurnUserSeq, table.ObserverCount, table.uiManager!.ActiveTurnMarker));
    }

    [Fact]
    public void A_leave_notice_that_lists_me_with_others_stands_up_only_the_others()
    {
        long me = Tcp_Manager.userData.m_UserSeq;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF
        {
            m_LeavePlayerDataList =
            [
                new CLeaveRoomPlayerData { m_LeaveUserSeq = me, m_LeaveState = eRoomLeaveState.CompleteLeave },
                new CLeaveRoomPlayerData { m_LeaveUserSeq = HolbaRoom.Bots[0].Seq, m_LeaveState = eRoomLeaveState.CompleteLeave },
            ],
        });

        // The keys are sorted on both sides because the order of a dictionary's keys is not
        // guaranteed. Of the two players listed as leaving only the bot is gone; my entry stays
        // although the notice names me.
        Assert.Equal(new[] { HolbaRoom.Bots[1].Seq, me }.Order(), table.userDatas.Keys.Order());
    }

    /// <summary>
    /// A null body means that no box is expected. That holds for the success and also for
    /// ERR_UNDEFINE, a refusal that passes silently and spends nothing.
    /// </summary>
    public static TheoryData<eResult_Game, string?> KickAnswers => new()
    {
        { eResult_Game.SUCCESS, null },
        { eResult_Game.ERR_NOT_FIND_PLAYER, "해당 플레이어가 없어 강퇴권을\r\n사용할 수 없습니다." },
        { eResult_Game.ERR_NO_PERMISSION, "강제퇴장권은 방장만 사용가능합니다" },
        { eResult_Game.ERR_NOT_ENOUGHT_ITEM, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요." },
        { eResult_Game.ERR_ALREADY_KICK, "이미 강제퇴장 요청된 유저입니다." },
        { eResult_Game.ERR_UNDEFINE, null },
    };

    [Theory]
    [MemberData(nameof(KickAnswers))]
    public void Every_force_out_answer_says_why_in_the_tickets_box_and_only_a_success_spends_a_ticket(eResult_Game result, string? body)
    {
        // Starting from two tickets keeps the outcomes apart: a success leaves 1 and any refusal
        // in the table leaves 2, with neither touching the floor of 0.
        rig.Lobby.Session.m_UserItemCnt = new Client.Net.LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = 2 };

        rig.Deliver(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = result });

        Assert.Equal(result == eResult_Game.SUCCESS ? 1 : 2, rig.Lobby.m_iForceoutItemCnt);
        if (body is null)
        {
            Assert.Empty(rig.Screens.Boxes);
            return;
        }

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, "강제퇴장권 사용", body), (box.type, box.title, box.body));
    }

    /// <summary>
    /// One ticket goes down to 0, none stays at 0 instead of becoming -1, and a session that holds
    /// no item counts at all still reads as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void A_granted_force_out_never_takes_the_ticket_count_below_none(int? held, int left)
    {
        rig.Lobby.Session.m_UserItemCnt = held is { } count ? new Client.Net.LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = count } : null;

        rig.Deliver(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.SUCCESS });

        Assert.Equal(left, rig.Lobby.m_iForceoutItemCnt);
    }

    [Fact]
    public void The_emoticon_button_comes_back_three_seconds_after_the_answer_even_a_refusal()
    {
        // Sending switches the button off at once, before any answer. A refusal is used for the
        // answer to show that the button's return does not depend on success.
        HolbaPacket_Send.Send_Emoticon(4);
        Assert.False(table.uiManager!.IsEmoticonButtonActive);

        rig.Deliver(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION });
        Assert.True(rig.Link.m_PacketError);
        // The two waits bracket the delay: after 168 steps the button is still off, and after 24
        // more, 192 in all, it is back. A change to the delay or to the length of a step has to
        // keep the three seconds between these two points.
        rig.Net.Host.Step(168);
        Assert.False(table.uiManager.IsEmoticonButtonActive);
        rig.Net.Host.Step(24);
        Assert.True(table.uiManager.IsEmoticonButtonActive);
    }

    [Fact]
    public void A_refused_withdrawal_is_toasted_a_granted_one_is_registered_and_its_notice_reaches_the_screen()
    {
        // The scene's own withdrawal panel keeps the reservation and says so.
        var panel = Client.Shop.ReserveWithdrawManager.Instance!;

        // The refusal carries an amount of 1 so that a handler which registered it regardless
        // would leave 1 in the panel instead of 0. The answer after it sets no result and counts
        // as granted.
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_UNDEFINE, m_Withdraw = 1 });
        Assert.Equal(0, panel.nWithdraw);
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = 300_000 });
        var notice = new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = HolbaRoom.PlayerSeq, m_Withdraw = 300_000 };
        rig.Deliver(notice);

        Assert.Equal(["금고 출금을 할 수 없습니다.", "금고 출금이 예약 되었습니다."], rig.Screens.Toasts);
        Assert.Equal(300_000, panel.nWithdraw);
        Assert.Same(notice, Assert.Single(table.uiManager!.ReserveWithdrawNotices));
    }

    [Fact]
    public void A_betting_request_without_an_end_time_changes_nothing_and_one_in_result_only_unlocks_the_panel()
    {
        // The panel is locked to begin with, and an end time of 0 leaves it so. The second request
        // has a valid end time but meets the Result round, where it unlocks the panel without
        // starting my turn.
        rig.Deliver(new PROTOCOL_BH2C_BETTING_REQ { m_BettingEndTime = 0, m_CallMoney = 10_000 });
        Assert.True(table.uiManager!.IsBettingLocked);

        table.m_CurrentRoundState = eBadugiHoldemRoundState.Result;
        rig.Deliver(new PROTOCOL_BH2C_BETTING_REQ { m_BettingEndTime = Tcp_Manager.m_ServerTime + 5 });
        Assert.False(table.uiManager.IsBettingLocked);
        Assert.False(table.isMyBettingTurn);
    }

    [Fact]
    public void A_card_list_not_in_the_room_is_drawn_like_a_success_and_another_refusal_is_an_in_game_error()
    {
        // The table is put in the middle of a redraw: not drawn, with a card request open.
        // ERR_NOT_IN_ROOM completes that redraw as a success would.
        table.m_Join_Room_Draw_Check = false;
        table.isRequestEnterGame = true;

        rig.Deliver(new PROTOCOL_BH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
        Assert.Equal((true, false, false), (table.m_Join_Room_Draw_Check, table.isRequestEnterGame, rig.Link.m_PacketError));

        // The request flag is raised again because the first answer lowered it; that it stays up
        // now shows the other refusal finishes nothing.
        table.isRequestEnterGame = true;
        rig.Deliver(new PROTOCOL_BH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION });
        Assert.True(rig.Link.m_PacketError);
        Assert.True(table.isRequestEnterGame);
    }

    [Fact]
    public void Winnings_past_the_holding_limit_are_toasted_on_three_lines_and_the_result_is_shown()
    {
        // An excess of 0 gives no toast, yet the result is shown all the same, so the display does
        // not hang on the excess.
        rig.Deliver(new PROTOCOL_BH2C_RESULT_REQ { m_OverMaxMoney = 0, m_GameResultList = [] });
        Assert.Empty(rig.Screens.TimedToasts);
        Assert.True(table.isShowGameResult);

        // The amount is larger than a 32-bit integer can hold, so it would come out wrong if it
        // were narrowed on the way. It is printed as plain digits without separators.
        rig.Deliver(new PROTOCOL_BH2C_RESULT_REQ { m_OverMaxMoney = 12_345_678_901UL, m_GameResultList = [] });
        var (body, seconds, depth) = Assert.Single(rig.Screens.TimedToasts);
        Assert.Equal((1.5f, 500), (seconds, depth));
        Assert.Equal("소지한도를 초과한 획득금액은\r\n 보관함에 임시 보관되었습니다.\r\n12345678901", body);
    }

    [Fact]
    public void The_to_observer_answer_shows_the_reservation_whatever_the_answer_and_only_a_success_keeps_it()
    {
        // The screen and the table keep the reservation apart: this refusal carries true, which
        // the screen shows while the table's own flag stays false. It also brings no box, so the
        // single box asserted next belongs to the full-house refusal.
        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_JOIN2OBSERVER, m_bReserveObserve = true });
        Assert.True(table.uiManager!.gameObserve!.IsObserveReserved);
        Assert.False(table.m_bReserveObserve);
        Assert.Empty(rig.Screens.Boxes);

        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER });
        Assert.Equal("관전자 인원이 많아 이동할 수 없습니다.", Assert.Single(rig.Screens.Boxes).body);

        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true });
        Assert.True(table.m_bReserveObserve);
    }

    [Fact]
    public void A_granted_seat_leaves_observer_mode_and_says_the_join_is_complete()
    {
        // Observer mode is switched on by hand, because the rig's table has me seated and there
        // would be nothing to leave.
        table.uiManager!.SetObserverMode(true);

        rig.Deliver(new PROTOCOL_BH2C_PLAY_JOIN_RESP { m_MyInfo = HolbaRoom.Seat(HolbaRoom.PlayerSeq, "홀바손님", 4) });

        Assert.False(table.uiManager.IsObserverMode);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the join complete");
    }

    [Fact]
    public void Becoming_a_watcher_shows_the_sit_buttons_in_observer_mode()
    {
        table.m_bReserveObserve = true;

        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_NTF());

        // The reservation is used up once it is carried out, and myPlayerSeq becomes -1, so code
        // that looks for my seat by that number no longer finds me among the players.
        Assert.Equal((false, true, true, -1L), (table.m_bReserveObserve, table.uiManager!.IsObserverMode, table.uiManager.AreSitButtonsShown, table.myPlayerSeq));
    }

    [Fact]
    public void The_shuffle_notice_is_shown_and_the_community_cards_report_is_kept_until_the_card_lands()
    {
        // Both objects are made here so that Assert.Same can check that the table keeps the very
        // instances from the notice for use when the card lands.
        var made = new CMadeInfo { m_eMade = eMadeList.Base };
        List<CCard> recommend = [new CCard(eCardRank.King, eCardSuits.Club)];

        rig.Deliver(new PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF());
        rig.Deliver(new PROTOCOL_BH2C_OPEN_COMMUNITY_NTF { m_Community = new CCard(eCardRank.Ace, eCardSuits.Spade), m_Made = made, m_ExchangeRecommend = recommend });

        Assert.Equal(1, table.uiManager!.ShuffleNoticesShown);
        Assert.Same(made, table.communityMadeInfo);
        Assert.Same(recommend, table.communityExchangeRecommend);
    }

    /// <summary>
    /// Builds a room information answer for the scripted room in the given round. Equal orders name
    /// me as the user in turn and different ones name user 0, so 2 and 2 is my turn while 0 and 2
    /// is nobody's. Left at their defaults, 0 and 0 are equal too and m_UserSeq is mine, although
    /// the room's turn is 0. The turn ends 8 past the server time.
    /// </summary>
    private static PROTOCOL_G2C_ROOM_INFO_RESP RoomInfo(eBadugiHoldemRoundState state, int turnOrder = 0, int myOrder = 0)
    {
        var room = HolbaRoom.Room(state);
        room.m_eRoundTurn = (eRoundTurn)turnOrder;
        var players = HolbaRoom.Players();
        // Single throws unless exactly one listed player is me, so the scripted player list has to
        // hold my entry once, with the hold'em player type of this game.
        var mine = (CBadugiHoldemPlayerInfo)players.Single(p => p.m_PlayerInfo!.m_UserSeq == HolbaRoom.PlayerSeq).m_PlayerInfo!;
        mine.m_iOrder = myOrder;
        return new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_RoomData = room,
            m_PlayerInfoList = players,
            m_UserSeq = turnOrder == myOrder ? HolbaRoom.PlayerSeq : 0,
            m_iTurnEndTimeStamp = Tcp_Manager.m_ServerTime + 8,
            m_CurrentServerTime = Tcp_Manager.m_ServerTime,
        };
    }
}
