using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Tournament.Table.Support.HandOverStandIn;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The controller's start, room records, start notices, blind levels, round states, waits, breaks, clock, seats and emoticons.</summary>
public sealed class ControllerTests
{
    private static CTournamentRoomData Room(eTournamentRoundState state, CInfoBlind? blind = null, bool final = false) =>
        new() { m_iRoomIdx = 2, m_eRoundState = state, m_kBlind = blind ?? Level(1, 50, 100, 10), m_bFinal = final };

    private static List<CTournamentPlayer> Players => [new() { user_seq = GameLinkRig.LobbyUserSeq, m_iChair = 3, m_IsDealer = true }, new() { user_seq = 5, m_iChair = 4 }];

    [Fact]
    public void The_room_is_set_up_from_the_hand_over_the_final_table_image_included_then_the_join_goes_out()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { tournament_Table_Player6 = true, myAddonCount = 1 }, beforeStart: r => r.Link.ConnectAndLogIn(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT));
        var table = rig.Table;

        Assert.Equal(("초보 싯앤고", 2016, 1_000_000L, 500_000L, 10_000L), (table.tournamentTitle, table.moneyType, table.tournamentBuyinMoney, table.tournamnet_addon_cash, table.tournamententryChip));
        Assert.Equal((1, 1, 1, 2, 1, 3, 3, 1, 5_000_000L), (table.tournamentAddonCount, table.addonCount, table.curRoomAddonCount, table.tournamentRebuyCount, table.tournamentReEntryCount, table.blindUpTime, table.break_cycle, table.resttime, table.myHaveMoney));
        Assert.Equal("final_table_bg", table.final_table_img);
        Assert.Equal(long.MaxValue, table.maxBetMoney);
        Assert.Equal(
            ["HudInit True 초보 싯앤고", $"SlotsInit {GameLinkRig.LobbyUserSeq} True", "BettingInit 0", "BettingResetInit", "BoardResetInit", "SlotsResetInit", "HudResetInit", "raise_dim_set True", "VisibleStraddle True"],
            rig.Parts.Calls);
        Assert.True(rig.Link.LobbyLink.Is_tournament_login);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_JOIN_REQ>().Count == 1, "the join request");
        Assert.Empty(rig.Link.Received<PROTOCOL_C2TG_OBSERVE_JOIN_REQ>());
    }

    [Fact]
    public void An_observer_sends_the_observer_join_instead()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn(), beforeStart: r =>
        {
            r.Link.ConnectAndLogIn(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT);
            r.Link.LobbyLink.Is_tournament_observe = true;
        });

        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_OBSERVE_JOIN_REQ>().Count == 1, "the observer join request");
        Assert.Empty(rig.Link.Received<PROTOCOL_C2TG_JOIN_REQ>());
    }

    public static TheoryData<int?, int?, bool, int> Preferences => new()
    {
        // stored "game_emoticon", stored "betting_option", emoticons shown, the betting option
        { null, null, true, 0 },
        { 1, 1, true, 0 },
        { 0, 0, false, 1 },
        { 2, 5, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Preferences))]
    public void The_stored_emoticon_and_betting_options_set_up_the_room(int? emoticon, int? betting, bool shown, int option)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn(), beforeStart: r =>
        {
            if (emoticon is { } e) r.Context.Stores.Preferences!.SetInt(Tournament_Manager.EmoticonPreference, e);
            if (betting is { } b) r.Context.Stores.Preferences!.SetInt(Tournament_Manager.BettingOptionPreference, b);
        });

        Assert.Equal((shown, option), (rig.Table.isEmoticon, rig.Table.bettinOption));
    }

    [Fact]
    public void A_join_before_the_start_counts_down_to_it_once_and_the_second_wait_hides_the_add_on_button()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { tournament_StartTime = 0 });
        rig.Table.tournament_StartTime = rig.TicksIn(90.6);
        rig.Parts.Calls.Clear();

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_JOIN_RESP { m_RoomData = Room(eTournamentRoundState.Wait), m_vPlayer = Players, m_ServerTime = 100 });

        Assert.Equal(["SetWaitTimePopup 90", "SetAddonBtn False"], rig.Parts.Named("SetWaitTimePopup", "SetAddonBtn"));
        Assert.False(rig.Table.bSceneSetting);
    }

    [Fact]
    public void A_join_during_a_hand_applies_the_last_betting_kind_reveals_the_unseen_cards_and_places_the_own_cards_at_once()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Table.bettingData = new CBettingDataEx { m_eBetting = eBetting.Raise };
        rig.Parts.Calls.Clear();

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_JOIN_RESP
        {
            m_RoomData = Room(eTournamentRoundState.Flop), m_vPlayer = Players, m_MyCard = [new CCard(), new CCard()],
            m_MadeInfo = new CTexasHoldemMadeInfo { m_MadeCardList = [new CCard()] },
        });

        Assert.Equal(
            ["SetBettingState Raise", "RevealCommunity True 0", "SetMyCardInfo [2]", "SetPlayerCard_Immediate", "CheckMyMadeChange CTexasHoldemMadeInfo", "SetBettingState Raise", "RevealCommunity True 0"],
            rig.Parts.Named("SetBettingState", "RevealCommunity", "SetMyCardInfo", "SetPlayerCard_Immediate", "CheckMyMadeChange"));
    }

    [Fact]
    public void An_observer_join_has_no_own_cards_and_no_made_hand()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_OBSERVE_JOIN_RESP { m_RoomData = Room(eTournamentRoundState.Wait), m_vPlayer = Players });

        Assert.Empty(rig.Parts.Named("SetMyCardInfo", "CheckMyMadeChange"));
        Assert.Single(rig.Parts.Named("SetPlayerCard_Immediate"));
    }

    [Fact]
    public void A_room_record_fills_the_labels_and_seats_and_redraws_the_pot_only_without_chips()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.total_potmoney = 3_000;
        rig.Parts.Calls.Clear();

        rig.Table.Recv_SetRoomInfo(Room(eTournamentRoundState.Wait, Level(2, 100, 200, 20)), Players, null, 5, 12);
        rig.Parts.AnyPotChipActive = true;
        rig.Table.Recv_SetRoomInfo(Room(eTournamentRoundState.Wait, Level(2, 100, 200, 20)), Players, null, 5, 12);

        Assert.Equal(("LV : 2", 20L, 3), (rig.Parts.Named("SetLevelLabel")[0].Split(' ', 2)[1], rig.Table.minBetMoney, rig.Table.nextBlindInfo.level));
        Assert.Equal(["SetPlayerListInfo [2] 5 12", "SetPlayerListInfo [2] 5 12"], rig.Parts.Named("SetPlayerListInfo"));
        Assert.Equal(["CreatePotChips 3000"], rig.Parts.Named("CreatePotChips"));
        Assert.Equal(12, rig.Table.remainTime);
    }

    public static TheoryData<short, short[], int, short> StartNotices => new()
    {
        // the joined level, the start notices' levels, the highlights asked (with the level before), the popups' levels
        { 1, [1, 1], 2, 0 },
        { 1, [2], 1, 2 },
    };

    [Theory]
    [MemberData(nameof(StartNotices))]
    public void A_start_notice_takes_a_new_level_with_its_popup_and_highlights_the_level_it_held(short joined, short[] levels, int highlights, short popup)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Table.Recv_SetRoomInfo(Room(eTournamentRoundState.Wait, Level(joined, 50, 100, 10)), Players, null, 0, 0);
        rig.Parts.Calls.Clear();

        foreach (var level in levels)
        {
            rig.Table.Recv_StartGameState(new PROTOCOL_TG2C_START_STATE_NTF { m_eRoundState = eTournamentRoundState.Start, m_CurBlind = Level(level, 100, 200, 20), m_DealerChair = 4, m_TotalBetMoney = 60 });
        }

        Assert.Equal(Enumerable.Repeat("try_high_light_blind 0", highlights), rig.Parts.Named("try_high_light_blind"));
        Assert.Equal(popup == 0 ? [] : [$"SetBlindLevelUP L{popup}"], rig.Parts.Named("SetBlindLevelUP"));
        Assert.Equal(popup, (short)rig.Table.current_blind_lv);
        Assert.Equal(60, rig.Table.totalBetMoney);
    }

    [Fact]
    public void Start_posts_each_forced_bet_of_a_seated_player_and_marks_the_hand_running()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        rig.Parts.Seats[5] = 4;
        rig.Table.startBetSlotList = [new() { m_UserSeq = GameLinkRig.LobbyUserSeq, m_BetMoney = 10 }, new() { m_UserSeq = 99, m_BetMoney = 10 }, new() { m_UserSeq = 5, m_BetMoney = 20 }];
        rig.Table.totalBetMoney = 40;
        rig.Table.dealerUserSeq = 5;
        rig.Parts.Calls.Clear();

        rig.Table.SetRoundState(eTournamentRoundState.Start, 0);

        Assert.Equal(
            ["DisableWaitPopup", "DisableAddonUI", "DisableBettingLock", "EnableAutoBettingToggle True", $"AnteBetting {GameLinkRig.LobbyUserSeq} Call 10", $"SetSeatNotFolded {GameLinkRig.LobbyUserSeq}",
             "AnteBetting 5 Call 20", "SetSeatNotFolded 5", "SetDiePlayer_Wait", "dealerPotMoney 40", "UpdatePotMoney 40", "TweenDealerMark 5"],
            rig.Parts.Calls);
        Assert.Equal((2, 10L, true), (rig.Table.playerList.Count, rig.Table.myTotalBetMoney, rig.Table.isPlayerGame));
    }

    public static TheoryData<short, short?> NextLevels => new()
    {
        { 1, 2 },
        { 2, 3 },
        { 3, 3 },
        { 7, 3 },
    };

    [Theory]
    [MemberData(nameof(NextLevels))]
    public void The_next_level_follows_the_one_in_force_and_is_the_last_one_past_the_end_or_outside_the_table(short level, short? next)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Table.curBlindInfo = level == 7 ? Level(7, 1, 2, 3) : rig.Table.blindInfoList[level - 1];

        rig.Table.SetNextBlind();

        Assert.Equal(next, rig.Table.nextBlindInfo.level);
    }

    [Fact]
    public void An_empty_blind_table_keeps_the_next_level()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { blindInfoList = [] });
        var before = rig.Table.nextBlindInfo;

        rig.Table.SetNextBlind();

        Assert.Same(before, rig.Table.nextBlindInfo);
    }

    public static TheoryData<eTournamentRoundState, int, string[]> Reveals => new()
    {
        { eTournamentRoundState.Flop_Spread, 0, ["isFirstBetting True", "AllPlayerClearBettingIconIE 1.2", "RevealCommunity True 0"] },
        { eTournamentRoundState.Turn_Spread, 3, ["isFirstBetting True", "AllPlayerClearBettingIconIE 0.8", "RevealCommunity False 3"] },
        { eTournamentRoundState.Turn_Spread, 2, ["isFirstBetting True", "AllPlayerClearBettingIconIE 0.8", "RevealCommunity True 3"] },
        { eTournamentRoundState.River_Spread, 4, ["isFirstBetting True", "AllPlayerClearBettingIconIE 1", "RevealCommunity False 4"] },
        { eTournamentRoundState.River_Spread, 3, ["isFirstBetting True", "AllPlayerClearBettingIconIE 1", "RevealCommunity True 4"] },
        { eTournamentRoundState.Showdown, 5, ["AllPlayerClearBettingIconIE 1", "StartShowdown"] },
        { eTournamentRoundState.Result, 5, [] },
        { eTournamentRoundState.Blind_Betting, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void The_spread_states_reveal_the_unseen_cards_or_only_the_new_one(eTournamentRoundState state, int onTable, string[] calls)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.coms_count = onTable;
        rig.Parts.Calls.Clear();

        rig.Table.SetRoundState(state, 0);

        Assert.Equal(calls, rig.Parts.Calls);
        Assert.Equal(state, rig.Table.curState);
    }

    [Theory]
    // add-ons the tournament allows, add-ons already taken, the button
    [InlineData(1, 1, new string[0])]
    [InlineData(1, 2, new string[0])]
    [InlineData(2, 1, new[] { "SetAddonBtn True" })]
    public void A_break_counts_down_to_its_end_past_or_not_and_offers_the_add_on_while_one_remains(int allowed, int taken, string[] button)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { tournamentAddonCount = allowed, myAddonCount = taken });
        rig.Parts.Calls.Clear();

        rig.Table.Recv_SetBreakTime(eTournamentRoundState.Wait_BreakTime, rig.Clock.GetLocalNow().DateTime.AddSeconds(-5));

        Assert.Equal(["StopDealing", "SetBreakTimePopup -5", .. button, "ResetBettingMoney"], rig.Parts.Named("StopDealing", "SetBreakTimePopup", "SetAddonBtn", "ResetBettingMoney"));
    }

    [Fact]
    public void The_final_table_effect_plays_once_from_a_room_record_and_a_wait_notice()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());

        rig.Table.Recv_SetRoomInfo(Room(eTournamentRoundState.Wait, final: true), Players, null, 0, 0);
        rig.Table.Recv_SetWaitRoomPopup(eTournamentRoundState.Wait, true);

        Assert.Single(rig.Parts.Named("Shot_last_round"));
        Assert.True(rig.Table.is_shoot);
    }

    [Fact]
    public void A_waiting_betting_option_is_applied_at_the_next_wait()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Table.isChangeBattingOptoin = true;
        rig.Table.nextBattingOption = 1;

        rig.Table.SetRoundState(eTournamentRoundState.Wait, 0);

        Assert.Equal(["ChangeBettingOption 1"], rig.Parts.Named("ChangeBettingOption"));
        Assert.False(rig.Table.isChangeBattingOptoin);
    }

    [Fact]
    public void The_clock_ticks_each_second_carrying_the_remainder()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Table.tournament_StartTime = rig.TicksIn(-120);
        rig.Parts.Calls.Clear();
        // Frames of 0.7 s of scaled time: ticks at 1.4 s, 2.1 s and 3.5 s.
        rig.Link.World.Time.TimeScale = 42f;

        var ticks = new List<int>();
        for (int frame = 1; frame <= 5; frame++)
        {
            int before = rig.Parts.Named("UpdateRoomTime").Count;
            rig.Link.Host.Step();
            if (rig.Parts.Named("UpdateRoomTime").Count > before) ticks.Add(frame);
        }

        Assert.Equal([2, 3, 5], ticks);
        Assert.Equal("UpdateRoomTime 120", rig.Parts.Named("UpdateRoomTime")[0]);
    }

    [Fact]
    public void The_information_record_keeps_the_first_prize_and_shows_the_rank()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());

        rig.Table.Recv_SetUITournament(new PROTOCOL_TG2C_INGAME_UI_INFO_RESP { m_vRewardChip = [9_000, 4_000], m_MyRank = 3, m_MemberCnt = 18 });

        Assert.Equal(9_000, rig.Table.only_chip);
        Assert.Equal(["SetRankLabel 현재 순위 3/18"], rig.Parts.Named("SetRankLabel"));
    }

    [Fact]
    public void Seats_join_and_leave_through_the_seat_part_and_an_unknown_user_is_skipped()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        rig.Parts.Seats[5] = 4;
        rig.Parts.Calls.Clear();

        rig.Table.JoinGamePlayer(GameLinkRig.LobbyUserSeq, false);
        rig.Table.JoinGamePlayer(5, true);
        rig.Table.JoinGamePlayer(77, true);
        rig.Parts.Seats.Remove(5);
        rig.Table.LeavePlayer([new CLeaveRoomPlayerData { m_LeaveUserSeq = 5 }]);

        Assert.Equal(["SetComeBackBtn False", $"SetSeated {GameLinkRig.LobbyUserSeq} False", "SetSeated 5 True", "DeleteSlot 5", "SetPlayerNum 1"], rig.Parts.Calls);
    }

    /// <summary>Kept as read at the start, the switch would hide the emoticons shown but still show new ones.</summary>
    [Fact]
    public void Emoticons_turned_off_hide_those_shown_and_new_ones_stay_hidden_until_turned_on()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());

        rig.Table.UpdateEmoticon(5, 1001);
        rig.Table.SetEmoticonAble(false);
        rig.Table.UpdateEmoticon(5, 1002);
        rig.Table.SetEmoticonAble(true);
        rig.Table.UpdateEmoticon(5, 1003);

        Assert.Equal(["SlotsUpdateEmoticon 5 1001", "SetEmoticonAble False", "DisableEmoticon", "SetEmoticonAble True", "SlotsUpdateEmoticon 5 1003"],
            rig.Parts.Named("SlotsUpdateEmoticon", "SetEmoticonAble", "DisableEmoticon"));
    }

    public static TheoryData<long, bool, string[]> TurnOrders => new()
    {
        // turn user, seated, calls
        { GameLinkRig.LobbyUserSeq, true, ["VisibleStraddle False"] },
        { 5, true, ["VisibleStraddle True", "StopAllTimeGuage", "SetEndMyTurn", "StartTurnGauge 5 12"] },
        { 6, false, ["VisibleStraddle True", "StopAllTimeGuage", "SetEndMyTurn", "StartTurnGauge 6 12"] },
    };

    [Theory]
    [MemberData(nameof(TurnOrders))]
    public void Another_players_turn_runs_his_gauge_alone_ends_any_turn_of_mine_and_mine_waits_for_the_betting_request(long turnUser, bool seated, string[] calls)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        if (seated)
        {
            rig.Parts.Seats[turnUser] = 4;
        }

        rig.Parts.Calls.Clear();
        rig.Table.Recv_SetTurnOrder(new PROTOCOL_TG2C_TURN_ORDER_NTF { m_TurnUserSeq = turnUser, m_ServerTime = 100, m_EndTime = 112, m_eRoundTurn = eRoundTurn.ThirdPlayer });

        Assert.Equal(calls, rig.Parts.Calls);
        Assert.Equal((100, eRoundTurn.ThirdPlayer), (rig.Table.serverTime, rig.Table.roundTurn));
    }

    [Theory]
    [InlineData(eBetting.Check, true)]
    [InlineData(eBetting.Call, true)]
    [InlineData(eBetting.AllIn, true)]
    [InlineData(eBetting.Die, true)]
    [InlineData(eBetting.Raise, true)]
    [InlineData(eBetting.Die_PB, true)]
    [InlineData(eBetting.SmallBlind, false)]
    [InlineData(eBetting.BigBlind, false)]
    [InlineData(eBetting.Straddle, false)]
    [InlineData(eBetting.Ddadang, false)]
    public void An_action_at_a_players_turn_stops_his_gauge_and_a_posted_blind_does_not(eBetting kind, bool stops)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[5] = 4;
        rig.Parts.Calls.Clear();

        rig.Table.Recv_BettingInfo(new PROTOCOL_TG2C_BETTING_NTF { m_TurnUserSeq = 5, m_BettingData = new CBettingDataEx { m_eBetting = kind } });

        Assert.Equal(stops, rig.Parts.Calls.Contains("StopTimeGuage 5"));
    }

    [Theory]
    [InlineData(true, new[] { "Recv_SetMyBettingInfo True 400 12", "StartTurnGauge 7001 12" })]
    [InlineData(false, new string[0])]
    public void My_betting_turn_opens_the_panel_and_runs_my_gauge_only_while_I_have_a_seat(bool seated, string[] calls)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn(), beforeStart: r => r.Link.ConnectAndLogIn(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT));
        if (seated)
        {
            rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        }

        rig.Parts.Calls.Clear();
        rig.Table.Recv_SetMyBettingInfo(true, 400, 12);

        Assert.Equal(calls, rig.Parts.Calls);
        Assert.Equal(seated, rig.Table.isMyBettingTurn);
    }

    [Fact]
    public void The_emoticon_popup_toggles_and_a_choice_goes_out()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn(), beforeStart: r => r.Link.ConnectAndLogIn(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT));
        var popup = new Platform.Core.Node("INFO_EmoticonPopup");
        rig.Link.World.Add(popup);
        popup.SetActive(false);
        rig.Table.obj_INFO_EmoticonPopup = popup;

        rig.Table.ShowEmoticonPopup();
        Assert.True(popup.ActiveSelf);
        rig.Table.OnClickEmoticon(1004);

        Assert.False(popup.ActiveSelf);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2G_EMOTICON_REQ>().Count == 1, "the emoticon request");
        Assert.Equal(1004, rig.Link.Received<PROTOCOL_C2G_EMOTICON_REQ>()[0].m_iEmoticonID);
    }

    [Fact]
    public void A_join_refused_or_answered_without_a_room_shows_the_leave_box_whose_button_returns_to_the_lobby()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_JOIN_RESP { m_eResult = eResult_Game.SUCCESS, m_RoomData = null });
        rig.Packets._ParseRequest(new PROTOCOL_TG2C_JOIN_RESP { m_eResult = eResult_Game.ERR_TMT_MAX_MEMBER });

        var boxes = rig.Link.Screens.Boxes;
        Assert.Equal(
            [(Client.Services.MESSAGE_TYPE.M, "알림", "실패하였습니다.\r\n다시 시도해주세요.", "확인"), (Client.Services.MESSAGE_TYPE.S, "알림", "인원이 가득 찼습니다.", "확인")],
            boxes.Select(box => (box.type, box.title, box.body, box.btn_title[0])));
        Assert.Null(boxes[1].calls[0]);
        Assert.Empty(rig.Link.Screens.SceneLoads);
        boxes[0].calls[0]!();
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    [Fact]
    public void The_controller_serves_the_tournament_records_while_it_lives()
    {
        var rig = new TournamentTableRig(new HandOverStandIn());
        Assert.Same(rig.Table, rig.Context.Games.TournamentController);
        Assert.True(rig.Context.Games.TournamentTablePresent);

        rig.Table.Node.DestroyNow();

        Assert.Null(rig.Context.Games.TournamentController);
        rig.Dispose();
    }
}

/// <summary>The developers' table checks exist in development builds only.</summary>
public sealed class ControllerTestToolTests
{
    [Fact]
    public void The_table_checks_are_not_in_a_players_build()
    {
        var checks = new[] { "TestSetting", "SetTestCard" }.Where(name => typeof(Tournament_Manager).GetMethod(name) is not null);
#if DEBUG
        Assert.Equal(["TestSetting", "SetTestCard"], checks);
#else
        Assert.Empty(checks);
#endif
    }
}

/// <summary>The developer's tournament panel drives the scene's own controller while the table stands, and nothing once it is gone.</summary>
public sealed class ControllerPanelTests
{
    [Fact]
    public void The_panel_reaches_the_standing_table_and_its_room_ante_and_deal_land_on_the_controller()
    {
        using var rig = new TournamentTableRig();
        Assert.Same(rig.Table, rig.Context.Games.TournamentTable);
        var panel = rig.Link.World.CreateRoot("TestNetwork").AddBehaviour<Client.Framework.TestNetwork>();
        rig.Link.Host.Step();

        panel.SetRoomInfo();
        panel.ThrowChip();
        panel.SetCommunitycardIE();
        panel.DieThrowCard();
        rig.Link.Host.Step(2);

        Assert.Equal((1, Client.Framework.TestNetwork.LocalPlayer), (rig.Table.roomData!.m_iRoomIdx, rig.Table.dealerUserSeq));
        Assert.Contains($"AnteBetting {Client.Framework.TestNetwork.LocalPlayer} SmallBlind 500", rig.Parts.Calls);
        Assert.Equal(5, rig.Table.communityCard.Count);

        rig.Table.Node.Destroy();
        rig.Link.Host.Step();
        Assert.Null(rig.Context.Games.TournamentTable);
    }
}
