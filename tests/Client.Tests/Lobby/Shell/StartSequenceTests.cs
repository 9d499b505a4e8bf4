/*
 * Covers what the lobby controller does while it starts: the requests it sends, the state it
 * resets, the boxes it shows for the way the player left a table, and the page it reopens. Unlike
 * tests that start the lobby in a constructor, these set flags, saved state or the market first
 * and call `rig.Start()` themselves, because the start reads them. Several of those values are
 * static and outlive a lobby, so tests that depend on them set them explicitly. Results are read
 * from sent requests, recorded calls and boxes.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Framework.LoadSceneManager;

namespace Client.Tests.Lobby.Shell;

public sealed class StartSequenceTests : IDisposable
{
    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_start_asks_for_the_account_and_records_and_a_later_start_asks_for_a_relogin()
    {
        // This static flag separates a first start from a later one. The first start turns it on,
        // so it must be cleared here for the test not to depend on what ran before.
        LobbyTcpManager.m_ReLoginCheck = false;
        rig.Start();
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Sent.Count() >= 4));
        Assert.Equal(["52:4", "52:6", "55:7", "52:10"], rig.Sent.Take(4));
        Assert.True(LobbyTcpManager.m_ReLoginCheck);

        // Gives the second start item counts it already holds; 55:7, sent by the first start, is
        // then expected to be missing.
        rig.Lobby.Lobby.m_UserItemCnt = new LobbyTcpManager.ItemCnt();
        var before = rig.Sent.Count();
        // The old controller must be gone, and a frame must pass, before the next start: a second
        // controller removes itself while the first is alive.
        rig.Head.Node.Parent!.Destroy();
        rig.Lobby.Net.Host.Step();
        rig.Start();
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Sent.Count() > before));
        Assert.Equal("51:6", rig.Sent.Skip(before).First());
        Assert.DoesNotContain("55:7", rig.Sent.Skip(before));
    }

    [Fact]
    public void A_start_resets_the_room_making_state_and_stores_that_no_all_in_was_chosen()
    {
        // Each value is set away from its reset state first, so the assertions after the start
        // prove a reset and not merely a default.
        rig.Game.EtcChannel = Tcp_Manager.ETCChannelState.GoldFriend;
        rig.Game.etc_roommake_info.m_nSeedMoney = 500;
        rig.Game.etc_roommake_info.Join = true;
        rig.Game.etc_roommake_info.Holdem_current_max_member = 9;
        rig.Lobby.Lobby.m_b1vs1 = true;
        rig.Lobby.Lobby.m_GoldRoom_List = true;
        Util.Change_Room = true;

        var head = rig.Start();

        Assert.Equal((Tcp_Manager.ETCChannelState.Normal, 0L, false, 0), (rig.Game.EtcChannel, rig.Game.etc_roommake_info.m_nSeedMoney, rig.Game.etc_roommake_info.Join, rig.Game.etc_roommake_info.Holdem_current_max_member));
        Assert.False(rig.Lobby.Lobby.m_b1vs1 || rig.Lobby.Lobby.m_GoldRoom_List || Util.Change_Room);
        // Written to the stored preferences, so it outlasts the lobby object, unlike the fields
        // checked above.
        Assert.Equal("Not", rig.Lobby.Net.Prefs.GetString("AllInCheck"));
        Assert.Equal(eRoomBetType.ChoiceFive, rig.Game.roomBetType);
        Assert.Equal(["hidden LowBadugi", "hidden TexasHoldem"], rig.Parts.Calls.Where(c => c.StartsWith("hidden", StringComparison.Ordinal)));
        Assert.Equal(Renewal_Head.Category.C_Lobby, head.Current_category);
    }

    [Fact]
    public void A_lobby_built_again_shows_the_gold_jackpot_it_last_heard_of()
    {
        // Static, so the amount survives the destruction of the first lobby. The rebuilt one has
        // to write it from there, as the test sends no new jackpot message.
        LobbyTcpManager.m_goldJackPotMoney = 45_678;
        rig.Start();
        rig.Head.Node.Parent!.Destroy();
        rig.Lobby.Net.Host.Step();

        var head = rig.Start();

        Assert.Equal("45,678", head.Gold_jackpot_head.FindChild("amount")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
    }

    /// <summary>Flags set before the start, the box titles and bodies shown, and the flags left set.</summary>
    public static TheoryData<string[], string[], string[]> ExitFlags => new()
    {
        { ["vote", "empty"], ["알림|강퇴 되었습니다.\r\n다른 게임방 이용을 부탁드립니다.|확인"], ["empty"] },
        { ["kicked", "money"], ["알림|강퇴 되었습니다.\r\n다른 게임방 이용을 부탁드립니다.|"], ["money"] },
        { ["empty", "money"], ["알림|플레이 유저가 없습니다.\r\n다른 게임방 이용을 부탁 드립니다.|확인"], ["money"] },
        { ["money"], ["알림|게임에 참여할 골드가 부족해\r\n방에서 나왔습니다.|확인"], [] },
        { ["loss", "vote"], ["알림|" + LossLimit + "|확인", "손실 한도 초과|" + LossLimit + "|확인"], ["vote", "loss"] },
    };

    private const string LossLimit = "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.";

    /// <summary>
    /// One cause is handled per start and only its flag is cleared: with "empty" and "money" set,
    /// the first is shown and "money" waits for the next start. A vote or kick comes before both.
    /// The loss limit comes before a vote, shows two boxes and leaves its own flag set, so "loss"
    /// and "vote" both remain.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExitFlags))]
    public void One_table_exit_box_is_shown_per_start_in_priority_and_the_loss_limit_shows_both_its_boxes_and_stays(string[] set, string[] boxes, string[] left)
    {
        foreach (var flag in set)
        {
            SetFlag(flag, true);
        }

        rig.Start();

        Assert.Equal(boxes, rig.Boxes.Select(b => $"{b.title}|{b.body}|{string.Join(",", b.btn_title)}"));
        // The flags are read in this fixed order, so the expected lists must follow it and not the
        // order of setting; hence "vote" before "loss" in the last row.
        Assert.Equal(left, new[] { "vote", "kicked", "empty", "money", "loss" }.Where(Flag));
    }

    [Fact]
    public void The_loss_limit_boxes_only_log_out_and_the_first_outlives_scene_loads()
    {
        // One flag yields two boxes. The first carries the keep-open name and the second an empty
        // one, and a single callback on each means neither offers a second choice.
        rig.Network.m_isForceLeaveLoseChipExceedMaxValue = true;

        rig.Start();

        Assert.Equal([PopupNames.KeepOpen, ""], rig.Boxes.Select(b => b.name));
        Assert.All(rig.Boxes, b => Assert.Single(b.calls));
    }

    [Fact]
    public void A_new_account_gets_the_nickname_box_a_second_after_the_start_and_the_top_bar_waits_for_the_nickname()
    {
        LobbyTcpManager.m_bNeedNickSet = true;
        rig.Start();
        // Just short of the one-second mark. The following steps bring the total to 6.1 s with the
        // ticker still not started, which shows that it waits for the nickname flag and not for
        // time.
        rig.Lobby.Net.StepSeconds(0.9f);
        Assert.DoesNotContain("jackpot", rig.Parts.Calls);
        Assert.Empty(rig.Lobby.Server.Records<PROTOCOL_C2L_OPTION_INFO_REQ>());

        rig.Lobby.Net.StepSeconds(0.2f);
        rig.Lobby.Net.StepSeconds(5f);
        Assert.DoesNotContain("jackpot", rig.Parts.Calls);

        // Stands for the nickname being accepted. Two frames are enough for the waiting start to
        // notice, and the option request, absent until now, then goes out once.
        LobbyTcpManager.m_bNeedNickSet = false;
        rig.Lobby.Net.Host.Step(2);
        Assert.Contains("jackpot", rig.Parts.Calls);
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Lobby.Server.Records<PROTOCOL_C2L_OPTION_INFO_REQ>().Count == 1));
    }

    [Fact]
    public void An_account_with_a_nickname_starts_the_jackpot_ticker_at_once()
    {
        // The counterpart of the waiting case: with the flag already clear, two frames suffice and
        // no delay applies.
        LobbyTcpManager.m_bNeedNickSet = false;
        rig.Start();
        rig.Lobby.Net.Host.Step(2);
        Assert.Contains("jackpot", rig.Parts.Calls);
    }

    /// <summary>Saved page, what opens once the hidden channels are in, and the sub type left for the next table.</summary>
    public static TheoryData<Save_Lobby_Scene_Type, string?> SavedPages => new()
    {
        { Save_Lobby_Scene_Type.Badugi, "BadugiLobby" },
        { Save_Lobby_Scene_Type.Holba, Renewal_Head.HoldemBadugiPage },
        { Save_Lobby_Scene_Type.BlackJack, Renewal_Head.BlackJackPage },
        { Save_Lobby_Scene_Type.Baccarat, Renewal_Head.BaccaratPage },
        { Save_Lobby_Scene_Type.HighLow, null },
        { Save_Lobby_Scene_Type.SevenPoker, null },
    };

    /// <summary>
    /// A type with no page to open, such as `HighLow`, leaves the front page up but is forgotten as
    /// well, so it cannot come back at the next start.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedPages))]
    public void The_saved_page_reopens_once_the_channels_are_in_and_the_saved_type_is_then_forgotten(Save_Lobby_Scene_Type saved, string? page)
    {
        rig.Scenes.saveLobbySceneType = saved;
        var head = rig.Start();
        // Three frames without the ready flag prove that the page waits for the channels and that
        // the saved type is kept meanwhile; clearing it earlier would lose the page.
        rig.Lobby.Net.Host.Step(3);
        Assert.Null(head.Current_Opend_Game_Lobby);
        Assert.Equal(saved, rig.Scenes.saveLobbySceneType);

        head.check_lobby_loading_end_rdy = true;
        rig.Lobby.Net.Host.Step(2);

        Assert.Equal(page, head.Current_Opend_Game_Lobby?.Name);
        Assert.Equal(page is null, head.Button_Master.ActiveSelf);
        Assert.Equal(Save_Lobby_Scene_Type.NONE, rig.Scenes.saveLobbySceneType);
    }

    /// <summary>
    /// The newcomer yields, so references already taken from `instance` stay valid. One frame is
    /// stepped before its removal is checked.
    /// </summary>
    [Fact]
    public void A_second_controller_in_the_scene_removes_itself_and_the_first_stays()
    {
        var first = rig.Start();
        var second = rig.World.CreateRoot("again").AddBehaviour<Renewal_Head>();
        rig.Lobby.Net.Host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, Renewal_Head.instance);
    }

    [Theory]
    [InlineData(eMarketType.OneStore, true)]
    [InlineData(eMarketType.PC, false)]
    public void Only_on_the_one_store_market_the_start_asks_for_unconsumed_purchases(eMarketType market, bool asked)
    {
        // Set before the start, since the purchase query is decided while starting; changing it
        // afterwards would not be seen by this check.
        ProjectManager.Instance.Market_Platform = market;

        rig.Start();

        Assert.Equal(asked, rig.Parts.Calls.Contains("purchases"));
    }

    [Fact]
    public void Cards_the_scene_left_hidden_leave_the_front_page_and_the_sit_and_go_cards_wait_hidden_in_the_tournament_cards()
    {
        var head = rig.Start();

        // Both the set and the order of the children are compared, so adding, removing or moving a
        // card on the front page means updating this list.
        Assert.Equal(
            ["Badugi_Button", "Holdem_Button", "SevenPoker_Button", "HighLow_Button", "Bacarrat_Button", "Black_Jack_Button", "Holdem_chip_button",
             "Holdem_Badugi_Button", "Slot_Button", "Battle_hoola_button", "Tournament_cards"],
            head.Button_Master.Children.Select(c => c.Name));
        var tournaments = head.Button_Master.FindChild("Tournament_cards")!;
        Assert.Equal(["HT_gold_button", "HT_button", "SAG_gold_button", "SAG_chip_button"], tournaments.Children.Select(c => c.Name));
        // Matches the names above by position: the two HT cards are on and the two SAG cards are
        // present but switched off.
        Assert.Equal([true, true, false, false], tournaments.Children.Select(c => c.ActiveSelf));
    }

    /// <summary>
    /// A name not listed falls through to the loss limit here and in `Flag`, so a new flag needs
    /// its own arm in both, plus a place in the list the exit test reads back.
    /// </summary>
    private void SetFlag(string flag, bool value)
    {
        switch (flag)
        {
            case "vote": rig.Network.m_VoteKicked = value; break;
            case "kicked": rig.Network.isKickedGame = value; break;
            case "empty": rig.Network.PlayerCountZero = value; break;
            case "money": rig.Network.isNotEnoughMoney = value; break;
            default: rig.Network.m_isForceLeaveLoseChipExceedMaxValue = value; break;
        }
    }

    private bool Flag(string flag) => flag switch
    {
        "vote" => rig.Network.m_VoteKicked,
        "kicked" => rig.Network.isKickedGame,
        "empty" => rig.Network.PlayerCountZero,
        "money" => rig.Network.isNotEnoughMoney,
        _ => rig.Network.m_isForceLeaveLoseChipExceedMaxValue,
    };
}
