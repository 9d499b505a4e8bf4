/*
 * Checks how the Badugi table takes the answers to joining, creating, creating a friend gold room
 * and moving. Start opens a table on a chosen channel, Room and Entry build the contents, and
 * Answer wraps them in the message of the wanted form. Most tests pass that message to rig.Handle
 * and let time run with rig.Pass before reading seats, panels and sent messages; the refusals call
 * the packet handler directly. The betting caps are checked twice, with fixed limits from the
 * Limits class and with limits read from a content table that LimitsAtLevelZero writes and loads.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Services;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The four room answers: their refusals per form, the entry into a waiting room, the entry into a game under way and the room's limits.</summary>
public sealed class RoomAnswerTests : IDisposable
{
    private const long Other = 7002;
    private const long Third = 7003;

    private readonly BadugiTableRig rig = new();

    public void Dispose()
    {
        // This mark is static and outlives the test, so a refusal case that leaves it set would
        // change how later tests' answers are handled.
        Util.Change_Room = false;
        rig.Dispose();
    }

    /// <summary>
    /// The channel is put in place before the table starts, and it differs from case to case, so
    /// each test calls this itself instead of leaving it to a constructor.
    /// </summary>
    private badugi_manager Start(eGameSubType channel = eGameSubType.Normal)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = channel, m_iChannelID = 1 };
        return rig.Start();
    }

    /// <summary>
    /// Chairs count from 1, so chair 3 is User[2]; a chair of 0 or -1 means the player has no seat.
    /// The scores and money are fixed because the join test compares the texts made from them.
    /// </summary>
    private static CRoomUserData Entry(long seq, int chair, bool master = false, bool boss = false) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = "p" + seq, m_iTodayWinCount = 3, m_iTodayDrawCount = 1, m_iTodayLoseCount = 2 },
        m_PlayerInfo = new CLowBadugiPlayerInfo
        {
            m_UserSeq = seq, m_iChair = chair, m_sNickname = "p" + seq, m_GameMoney = 250_000, m_sNation = "KR", m_bRoomMaster = master, m_bIsDealer = boss,
        },
    };

    /// <summary>
    /// The 2,000 minimum, the 90,000 maximum and the 48,000 pot all differ, so a value copied into
    /// the wrong place shows up in the checks.
    /// </summary>
    private static CLowBadugiRoomData Room(eRoundState state = eRoundState.Wait, eGameSubType sub = eGameSubType.Normal) => new()
    {
        m_RoomId = "LB-7", m_eGameSubType = sub, m_eRoundState = state, m_MinBetMoney = 2_000, m_MaxBetAmount = 90_000, m_TotalBetMoney = 48_000,
        m_eBetType = eRoomBetType.BadugiMorning, m_LastWinMadeList = [],
    };

    /// <summary>
    /// Each form carries the room in a field of its own, while the result and player list are
    /// shared. A form name not listed here falls through to the move answer, so a misspelt one
    /// would quietly test a move.
    /// </summary>
    private static PROTOCOL_BASE Answer(string form, eResult_Game result, CLowBadugiRoomData? room, List<CRoomUserData>? players) => form switch
    {
        "join" => new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = result, m_JoinRoomData = room, m_PlayerInfoList = players },
        "create" => new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = result, m_CreateRoomData = room, m_PlayerInfoList = players },
        "friend gold" => new PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP { m_eResult = result, m_CreateRoomData = room, m_PlayerInfoList = players },
        _ => new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = result, m_MoveRoomData = room, m_PlayerInfoList = players },
    };

    /// <summary>
    /// Expected on the Normal and Friend channels; the gold text belongs to GoldGame and
    /// FriendGold. The result code alone does not choose the wording.
    /// </summary>
    private const string ChipBox = "보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요.";
    private const string GoldBox = "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요.";

    // Form, result, channel: the box's body (null: the shared errors), then the join's raw mark and the leave mark.
    public static TheoryData<string, eResult_Game, eGameSubType, string?, bool, bool> Refusals => new()
    {
        { "join", eResult_Game.ERR_NOT_ENOUGH_GOLD, eGameSubType.Normal, ChipBox, false, false },
        { "create", eResult_Game.ERR_WRONG_PACKET_DATA, eGameSubType.Friend, ChipBox, false, false },
        { "friend gold", eResult_Game.ERR_NOT_ENOUGH_GOLD, eGameSubType.FriendGold, GoldBox, false, false },
        { "move", eResult_Game.ERR_WRONG_PACKET_DATA, eGameSubType.GoldGame, GoldBox, false, false },
        { "join", eResult_Game.ERR_ALREADY_MAX_MEMBER, eGameSubType.Normal, "제한 인원수를 초과하여\r\n입장할 수 없습니다.", false, false },
        { "join", eResult_Game.ERR_KICKED_ROOM, eGameSubType.Normal, "강퇴 당한 방입니다.\r\n입장할 수 없습니다.", false, false },
        { "join", eResult_Game.ERR_NOT_ENOUGHT_ITEM, eGameSubType.Normal, "서버 접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요.", false, false },
        { "join", eResult_Game.ERR_PLAYED_ROOM, eGameSubType.Normal, "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요.", true, false },
        { "join", eResult_Game.ERR_JOIN_ROOM, eGameSubType.Normal, null, true, true },
        { "create", eResult_Game.ERR_CREATE_ROOM, eGameSubType.Normal, null, false, false },
        { "friend gold", eResult_Game.ERR_KICKED_ROOM, eGameSubType.FriendGold, null, false, false },
        { "move", eResult_Game.ERR_PLAYED_ROOM, eGameSubType.Normal, null, true, false },
    };

    /// <summary>
    /// The same code can end differently by form: ERR_KICKED_ROOM has its own box for a join but
    /// goes to the shared errors for a friend gold room. A null body marks the shared path, which
    /// ends the test early.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_shows_the_forms_box_whose_button_returns_to_the_lobby_or_goes_to_the_shared_errors(string form, eResult_Game result, eGameSubType channel,
        string? body, bool raw, bool leaveSafe)
    {
        var table = Start(channel);
        // Set where the form clears it, so that a mark left alone shows.
        table.m_Complete_JoinRoom_Raw = body is null && !raw;
        // Starts set so that the shared error path can be seen to clear it.
        Util.Change_Room = true;

        // Past the table's gate, which lets only a move's answer through while a move is under way.
        var answer = Answer(form, result, Room(), [Entry(BadugiTableRig.PlayerSeq, 1)]);
        // The handler's key holds the category in the high byte and the packet index in the low
        // one: category 3 with index 5 would give 3 x 256 + 5 = 773.
        new CBaduki_PacketH().m_RequestHandlers[(ushort)(((int)answer.Category << 8) | answer.PacketIndex)](answer);
        rig.Pass(0.1f);

        // The refused answer still carries a room and a player, so an empty seat list proves that
        // the result is checked before anything is seated.
        Assert.Empty(table.User);
        if (body is null)
        {
            // Only the absence of this form's own boxes is checked, not what the shared errors
            // show instead.
            Assert.DoesNotContain(rig.Link.Screens.Boxes, box => box.body == ChipBox || box.body == GoldBox || box.body.Contains("입장할 수 없습니다", StringComparison.Ordinal));
            Assert.False(Util.Change_Room);
            Assert.Equal((raw, leaveSafe), (table.m_Complete_JoinRoom_Raw, rig.Link.Manager.m_Complete_Leave_Safe));
            return;
        }

        var shown = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", body, "확인", true, false), (shown.type, shown.title, shown.body, shown.btn_title[0], shown.isFullDim, shown.closeButton));
        Assert.Equal(raw, table.m_Complete_JoinRoom_Raw);
        // The leave mark must still be unset while the box is open. Pressing its single button
        // sets the mark and loads the lobby scene.
        Assert.False(rig.Link.Manager.m_Complete_Leave_Safe);
        rig.Link.Screens.Press(0);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    /// <summary>
    /// The own player sits in the middle chair, so the others' panels have to be turned round the
    /// table, one of them past the last seat.
    /// </summary>
    [Fact]
    public void Joining_a_waiting_room_seats_every_listed_player_tells_the_server_and_asks_to_be_ready()
    {
        var table = Start();
        int before = rig.Entries.Count;

        rig.Handle(Answer("join", eResult_Game.SUCCESS, Room(), [Entry(Other, 1, master: true), Entry(BadugiTableRig.PlayerSeq, 3), Entry(Third, 5, boss: true)]));
        rig.Pass(0.3f);

        Assert.Equal(2, table.Me_Index);
        // There are five seats, with 0 for an empty one. A panel's slot is its distance from the
        // own chair round the table: chair 5 gives 5 - 3 = 2, and chair 1 gives 1 - 3 + 5 = 3.
        Assert.Equal([1, 0, 3, 0, 5], table.User.Select(seat => seat.turn_ID));
        // Chair 3 is the bottom slot; chair 5 two slots on, chair 1 three.
        Assert.Equal((0, 2, 3), (table.User_UI[2].obj_player_index, table.User_UI[4].obj_player_index, table.User_UI[0].obj_player_index));
        Assert.Equal("player3", table.User_UI[2].Player_UI_Area!.Parent!.Name);
        Assert.True(table.User_UI[0].player_info!.FindChild("master_icon")!.ActiveSelf);
        Assert.True(table.User_UI[4].player_info!.FindChild("boss_icon")!.ActiveSelf);
        // The money is shown in units of 10,000, so 250,000 becomes 25.
        Assert.Equal("25만", table.User_UI[4].player_info!.FindChild("money")!.GetBehaviour<Label>()!.Text);
        // The draw is left out of the text but counts in the rate: 3 wins out of 3 + 1 + 2 games
        // is 50%, where wins against losses alone would give 60%.
        Assert.Equal("3승 2패\r\n승률 (50%)", table.User_UI[2].Info_Popup!.FindChild("score_body")!.GetBehaviour<Label>()!.Text);
        Assert.True(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
        Assert.Equal("모닝 / 2000칩", table.obj_Ui_Popup.FindDescendant("game_rule")!.GetBehaviour<Label>()!.Text);
        Assert.Equal((3, 90_000UL), (table.room_Data.m_iMemberCount, rig.Link.LobbyLink.m_MaxBetAmount));
        Assert.Equal((PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER), (table.UserState, table.UserState_Change));
        Assert.True(table.ReadRoomInfo && table.m_Complete_JoinRoom_Raw && table.m_GameJoinSuccess);
        // The order matters here: the server is told that the join is complete before the ready
        // request goes out.
        Assert.Equal([typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], rig.SentAfter(before).Select(record => record.GetType()));
    }

    /// <summary>
    /// Being master is not enough. Alone in the room he gets the waiting notice, and with two
    /// others he gets the start button instead; the two are never shown together here.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void Entering_a_gold_room_with_others_in_it_as_its_master_offers_the_start_button(int players, bool start)
    {
        var table = Start(eGameSubType.GoldGame);
        // The master comes first, so Take(1) leaves him alone and Take(3) adds both others.
        CRoomUserData[] entries = [Entry(BadugiTableRig.PlayerSeq, 1, master: true), Entry(Other, 2), Entry(Third, 4)];

        rig.Handle(Answer("create", eResult_Game.SUCCESS, Room(sub: eGameSubType.GoldGame), [.. entries.Take(players)]));
        rig.Pass(1.5f);

        Assert.Equal(start, table.obj_Ui_Popup!.FindChild("start")!.ActiveSelf);
        Assert.Equal(!start, table.obj_Ui_Popup.FindChild("wait")!.ActiveSelf);
    }

    /// <summary>
    /// Chair 0 turns the own player into an observer: there is no own index, and his entry leaves
    /// the player list while the seated player's stays.
    /// </summary>
    [Fact]
    public void A_player_listed_without_a_chair_watches_and_his_entry_is_dropped()
    {
        var table = Start();

        rig.Handle(Answer("join", eResult_Game.SUCCESS, Room(), [Entry(Other, 2), Entry(BadugiTableRig.PlayerSeq, 0)]));
        rig.Pass(0.3f);

        Assert.Equal(-1, table.Me_Index);
        Assert.Equal((PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER), (table.UserState, table.UserState_Change));
        Assert.Equal([Other], table.m_PlayerInfoList.Select(entry => entry.m_PlayerInfo!.m_UserSeq));
        // Watching an empty table, the first panel goes to the slot of its own seat.
        Assert.Equal(1, table.User_UI[1].obj_player_index);
        // A watcher takes no part in the next game, so no ready request may go out for him.
        Assert.DoesNotContain(rig.Entries, record => record is PROTOCOL_C2LB_READY_REQ);
    }

    // Form, the room's state: the reload, the all-clear.
    public static TheoryData<string, eRoundState, bool, bool> States => new()
    {
        { "join", eRoundState.Wait, false, true },
        { "move", eRoundState.Ready, false, true },
        { "join", eRoundState.Start, true, true },
        { "join", eRoundState.FirstBetting, true, false },
        { "move", eRoundState.ThirdExchangeCard, true, false },
        { "join", eRoundState.Result, true, false },
    };

    /// <summary>
    /// Two limits are tested. From Start on, the room is loaded again; the all-clear still holds at
    /// Start and ends with FirstBetting. Start is therefore the one state with both marks set.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void Entering_a_game_under_way_loads_the_room_again_instead_of_drawing_the_answer(string form, eRoundState state, bool reload, bool allClear)
    {
        var table = Start();
        int before = rig.Entries.Count;

        rig.Handle(Answer(form, eResult_Game.SUCCESS, Room(state), [Entry(Other, 2), Entry(BadugiTableRig.PlayerSeq, 4)]));
        rig.Pass(0.2f);

        Assert.Equal((reload, allClear), (table.m_Me_Join, table.m_AlluiClear));
        // The pot is taken from the answer even when the rest waits for the reload. The comparison
        // relies on the enum's order, with Wait and Ready before Start.
        Assert.Equal(state >= eRoundState.Start ? 48_000 : 0, table.Center_money[0]);
        var sent = rig.SentAfter(before).Select(record => record.GetType()).ToList();
        if (reload)
        {
            // The room request must be the only message: a join-complete or ready message now
            // would come before the room is drawn.
            Assert.Equal([typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], sent);
            // No seat may carry a chair number yet, since the players are left for the reloaded
            // room to place.
            Assert.All(table.User, seat => Assert.Equal(0, seat.turn_ID));
            Assert.False(table.ReadRoomInfo);
        }
        else
        {
            // Only the first message is fixed here, because a ready request may follow it.
            Assert.Equal(typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), sent[0]);
            Assert.Equal(state, table.RoundState);
        }
    }

    // Channel: the cap of one player in one game.
    public static TheoryData<eGameSubType, long> Caps => new()
    {
        { eGameSubType.Normal, 4_000_000_000 },
        { eGameSubType.Friend, 50_000_000 },
        { eGameSubType.GoldGame, 100_000_000 },
        { eGameSubType.FriendGold, 4_000_000_000 },
    };

    /// <summary>
    /// Normal and FriendGold take the one-game loss limit as the cap and Friend takes the friend
    /// maximum, both from Limits. GoldGame's 100,000,000 matches neither override. MAX_MONEY holds
    /// the channel's cap first and the one-game limit second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Caps))]
    public void The_first_entry_sets_the_minimum_bet_the_cap_by_room_kind_and_the_one_game_loss_limit(eGameSubType channel, long cap)
    {
        // Set before the table starts and the answer arrives, so the entry finds these limits
        // already in place.
        ClientContext.Current.Data.LossLimits = new Limits();
        var table = Start(channel);

        rig.Handle(Answer("join", eResult_Game.SUCCESS, Room(sub: channel), [Entry(BadugiTableRig.PlayerSeq, 1)]));
        // A later answer re-seats players and keeps the limits of the first.
        var later = Room();
        // Nine could not be mistaken for the first room's 2,000. The later room is also of the
        // Normal kind, so a cap worked out again from it would show in the Friend and GoldGame
        // cases.
        later.m_MinBetMoney = 9;
        rig.Handle(Answer("move", eResult_Game.SUCCESS, later, [Entry(BadugiTableRig.PlayerSeq, 1)]));

        Assert.Equal([2_000L], table.MIN_MONEY);
        Assert.Equal([cap, 4_000_000_000L], table.MAX_MONEY);
    }

    /// <summary>
    /// Joining or moving into a room in a betting round leads to a reload, but a create answer
    /// seats its maker at once. The checks follow rig.Handle with no time passed, so the seating
    /// may not wait for a later step.
    /// </summary>
    [Fact]
    public void A_create_answer_seats_the_maker_in_game_and_alive_even_in_a_running_room_and_he_plays()
    {
        var table = Start(eGameSubType.GoldGame);

        // The second entry has chair -1 and is dropped from the list, which is why the member
        // count is 1.
        rig.Handle(Answer("create", eResult_Game.SUCCESS, Room(eRoundState.SecondBetting, eGameSubType.GoldGame), [Entry(BadugiTableRig.PlayerSeq, 1), Entry(Other, -1)]));

        Assert.Equal(eGameSubType.GoldGame, table.Baduki_RoomType);
        Assert.False(table.m_Me_Join);
        Assert.True(table.User[0].InGame && table.User[0].Room_User_Data!.User_Live_State);
        Assert.Single(table.m_PlayerInfoList);
        Assert.Equal((PLAY_OBSERVER.PLAY, 1), (table.UserState, table.room_Data.m_iMemberCount));
        Assert.True(table.m_Complete_JoinRoom_Raw);
    }

    // Level, channel: the cap of one player in one game and the limit's words, from the numeric constants the
    // house serves: 1,000,000,000 a game and 100,000,000 in friend rooms at level 0, 5,000,000,000 and 300,000,000 at level 1.
    public static TheoryData<byte, eGameSubType, long, long, string> LevelCaps => new()
    {
        { 0, eGameSubType.Normal, 1_000_000_000, 1_000_000_000, "1인 배팅 한도는 10억 입니다." },
        { 1, eGameSubType.Normal, 5_000_000_000, 5_000_000_000, "1인 배팅 한도는 50억 입니다." },
        { 0, eGameSubType.Friend, 100_000_000, 1_000_000_000, "1인 배팅 한도는 1억 입니다." },
        { 1, eGameSubType.Friend, 300_000_000, 5_000_000_000, "1인 배팅 한도는 3억 입니다." },
        { 1, eGameSubType.GoldGame, 100_000_000, 5_000_000_000, "1인 배팅 한도는 1억 입니다." },
    };

    /// <summary>
    /// Changing the level after the limits were made shows whether they read it afresh on entry or
    /// keep the level they started with.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelCaps))]
    public void A_player_who_changed_his_loss_limit_level_in_the_lobby_enters_with_that_levels_caps_and_words(byte level, eGameSubType channel, long cap, long oneGame, string words)
    {
        var table = Start(channel);
        // The limits have to be made at level 0 before the level is changed; the other way round,
        // limits that never look again would pass as well.
        var lobby = LimitsAtLevelZero();

        // The lobby stores the level its change answer brings; nobody tells the limits.
        lobby.m_userInitInfo.m_LoseChipType = level;
        rig.Handle(Answer("join", eResult_Game.SUCCESS, Room(sub: channel), [Entry(BadugiTableRig.PlayerSeq, 1)]));

        Assert.Equal([cap, oneGame], table.MAX_MONEY);
        // The words name the channel's cap, not the one-game limit. At level 1 a friend room says
        // 3억, which is 3 x 100,000,000, although the one-game limit is 5,000,000,000.
        Assert.Equal(words, table.limit_string());
    }

    // The lobby, the content's numeric constants and the limits made with the first lobby at level 0, read once.
    private Client.Net.LobbyTcpManager LimitsAtLevelZero()
    {
        var lobby = rig.Link.World.CreateRoot("Lobby").AddBehaviour<Client.Net.LobbyTcpManager>();
        // A new info object leaves the loss-limit level at its default of 0.
        lobby.m_userInitInfo = new CUserInitInfo();
        Directory.CreateDirectory(Client.Tables.TableCache.BinFolderPath);
        // The table file must be on disk before the loader below runs, and an earlier copy is
        // overwritten, so the constants do not depend on what another test left behind.
        File.WriteAllBytes(Client.Tables.TableCache.BinFolderPath + global::Peers.Scenarios.Tables.LimitsTable.FileName, global::Peers.Scenarios.Tables.LimitsTable.File());
        // An existing table manager is used again, and one is created only when the world has
        // none.
        var tables = rig.Link.World.FindFirst<Client.Tables.CTableManager>() ?? rig.Link.World.CreateRoot("TableManager").AddBehaviour<Client.Tables.CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        rig.Host.Step();
        Client.Shop.Constans_numbers.EnsureCreated();
        // Confirms that the file was loaded and that the limits answer for level 0. Without this
        // check a level case could fail for reasons unrelated to the change of level.
        Assert.Equal(1_000_000_000, Constans_numbers.instance.long_Get_Loose_limit_at_one_game());
        return lobby;
    }

    /// <summary>
    /// Fixed limits that need no lobby level or content table. The two amounts differ, so the cap a
    /// channel ends up with tells which of them it was taken from.
    /// </summary>
    private sealed class Limits : Constans_numbers
    {
        public override long long_Get_Badugi_friend_Max_bet() => 50_000_000;

        public override long long_Get_Loose_limit_at_one_game() => 4_000_000_000;
    }
}
