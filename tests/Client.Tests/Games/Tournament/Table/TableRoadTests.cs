using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>
/// The road from a registration to the table against the house's sit-and-go: registered over the link, the
/// tournament filled with bots, the table scene loaded with the link still open, and the house's table applied.
/// </summary>
public sealed class TableRoadTests : IDisposable
{
    private readonly HouseSitAndGo sitAndGo = new(hurry: 20);

    private TournamentLinkRig Rig => sitAndGo.Rig;

    private RequestLog HouseLog => sitAndGo.HouseLog;

    public void Dispose() => sitAndGo.Dispose();

    [Fact]
    public void Registered_for_the_sit_and_go_the_player_joins_its_six_seat_table_as_the_house_set_it()
    {
        JoinSitAndGo();

        Rig.Link.PumpUntil(() => HouseLog.Records<PROTOCOL_C2TG_INGAME_UI_INFO_REQ>().Count == 1, "the information request");
        Rig.Link.PumpUntil(() => Tournament_Manager.Instance!.only_chip > 0, "the information answer applied");

        var table = Tournament_Manager.Instance!;
        Assert.Single(HouseLog.Records<PROTOCOL_C2TG_JOIN_REQ>());
        Assert.Equal(new[] { "PROTOCOL_C2TG_LOGIN_REQ", "PROTOCOL_C2TG_REGIST_REQ", "PROTOCOL_C2TG_JOIN_REQ", "PROTOCOL_C2TG_INGAME_UI_INFO_REQ" },
            HouseLog.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType().Name).Take(4));
        // The answer after the join refreshed the tabs without opening them: the next one, asked for, opens them.
        Assert.Equal((1, false), (table.roomData!.m_iRoomIdx, table.is_initiate));
        // The house deals at once: past the start notice the table follows the hand's states.
        Assert.InRange(table.curState, eTournamentRoundState.Start, eTournamentRoundState.Showdown);
        Assert.True(table.worldObjectMgr!.tableObj_6!.ActiveSelf);
        Assert.False(table.worldObjectMgr.tableObj_9!.ActiveSelf);
        Assert.Same(table, Rig.Context.Games.TournamentController);
    }

    [Fact]
    public void At_the_sit_and_go_table_he_sits_at_the_near_middle_among_the_house_bots_and_the_gauge_follows_the_turns()
    {
        JoinSitAndGo();
        var seats = Tournament_Manager.Instance!.seatManager!;

        // Six entrants: the player at slot 3 and each bot at his chair's slot round from there, under its own name.
        var mine = seats.GetMySlotInfo()!.playerInfo!;
        Assert.Equal(3, mine.slotIndex);
        Assert.Equal(6, seats.SeatCount);
        Assert.All(seats.playerList.Values, seat =>
        {
            Assert.Equal((seat.playerInfo!.chairIndex - mine.chairIndex + 3 + 6) % 6, seat.playerInfo.slotIndex);
            Assert.False(string.IsNullOrEmpty(seat.labelName!.Text));
        });
        Assert.Equal(6, seats.playerList.Values.Select(s => s.playerInfo!.slotIndex).Distinct().Count());

        // The house's turns run on the seats in turn: a bot's gauge, and mine when the house asks me.
        Rig.Link.PumpUntil(() => seats.playerList.Values.Any(s => !s.bMySlot && s.objTimeGauge!.ActiveSelf), "a bot's turn gauge");
        Rig.Link.PumpUntil(() => seats.GetMySlotInfo()!.objTimeGauge!.ActiveSelf, "my turn gauge");
        Assert.Equal([mine.userSeq], seats.playerList.Values.Where(s => s.objTimeGauge!.ActiveSelf).Select(s => s.playerInfo!.userSeq));
    }

    [Fact]
    public void At_the_sit_and_go_table_the_hud_shows_the_table_its_blinds_and_their_countdown_the_pot_the_dealer_and_his_rank()
    {
        JoinSitAndGo();
        var table = Tournament_Manager.Instance!;
        var game = table.hudManager!.uiGame!;
        var info = table.hudManager.uiGameInfo!;

        Rig.Link.PumpUntil(() => info.curRankLabel!.Text.StartsWith("현재 순위 ", StringComparison.Ordinal) && info.curRankLabel.Text.Contains('/', StringComparison.Ordinal), "the rank from the information answer");
        // A hand that starts a new level clears the countdown until its next second: all three are read in one frame.
        Rig.Link.PumpUntil(() => game.TableBlindTimeLabel!.Text.Length > 0 && game.gamePotmoneyObj!.ActiveSelf && game.dealerIcon!.ActiveSelf,
            "the blind countdown beside a hand's pot and the dealer button");

        var blind = table.curBlindInfo;
        Assert.Equal($"블라인드:{blind.sb}/{blind.bb}({blind.ante})", game.TableBlindLeftLabel!.Text);
        Assert.Matches("^(블라인드업|연장):[0-5][0-9]:[0-5][0-9]$", game.TableBlindTimeLabel!.Text);
        Assert.Equal($"테이블 번호 {table.roomData!.m_iRoomIdx}", info.curTableLabel!.Text);
        Assert.Matches("^현재 순위 [1-6]/6$", info.curRankLabel!.Text);
        Assert.Equal($"LV : {blind.level}", game.current_blind_LV!.Text);
        Assert.NotEqual("0", game.gamePotmoneyLabel!.Text);
    }

    [Fact]
    public void At_the_sit_and_go_table_the_player_answers_the_deal_of_each_hand_as_its_cards_land()
    {
        JoinSitAndGo();

        // Two hands dealt to him: each deal is answered once, after the dealer has dealt it round the table.
        Rig.Link.PumpUntil(() => HouseLog.Records<PROTOCOL_C2TG_SPREAD_CARD_RESP>().Count >= 2, "the answers to two deals", TimeSpan.FromSeconds(60));
        Assert.Empty(HouseLog.Records<PROTOCOL_C2TG_OBSERVE_JOIN_REQ>());
    }

    [Theory]
    // watching rather than playing
    [InlineData(false)]
    [InlineData(true)]
    public void Two_hands_in_a_player_answers_each_deal_of_his_hole_cards_once_and_a_watcher_answers_none(bool watching)
    {
        var received = new List<PROTOCOL_BASE>();
        Rig.Link.UseTable(GAME_TYPE.HOLDEM_TOURNAMENT, () => new HeardTable(new CHoldemTournament_packetH(), received));
        Rig.Context.Games.HoldemTemplates = TableInHandWindow.PokerCards();
        JoinSitAndGo(watching);

        bool HoleDeals(int count) => received.OfType<PROTOCOL_TG2C_SPREAD_CARD_REQ>().Count(r => r.m_CommunityCard is not { Count: > 0 }) >= count;
        bool Starts(int count) => received.OfType<PROTOCOL_TG2C_START_STATE_NTF>().Count() >= count;
        var answers = HouseLog.Records<PROTOCOL_C2TG_SPREAD_CARD_RESP>;
        if (watching)
        {
            Rig.Link.PumpUntil(() => Starts(3), "three hands started", TimeSpan.FromSeconds(60));
            Assert.Empty(answers());
            Assert.Single(HouseLog.Records<PROTOCOL_C2TG_OBSERVE_JOIN_REQ>());
            return;
        }

        Rig.Link.PumpUntil(() => answers().Count >= 2, "the answers to two deals", TimeSpan.FromSeconds(60));
        var me = ((HTSlot_Manager)Tournament_Manager.Instance!.slotMgr).GetPlayerData(GameLinkRig.LobbyUserSeq)!;
        Assert.All(me.objCardList, card => Assert.StartsWith("card_", card.cardSprite!.SpriteName, StringComparison.Ordinal));
        Rig.Link.PumpUntil(() => HoleDeals(3), "a third deal", TimeSpan.FromSeconds(60));

        // Each deal of his hole cards is answered once, after it landed; a street's deal is not answered.
        var dealt = received.OfType<PROTOCOL_TG2C_SPREAD_CARD_REQ>().Count(r => r.m_CommunityCard is not { Count: > 0 });
        Assert.InRange(answers().Count, dealt - 1, dealt);
        Assert.Empty(HouseLog.Records<PROTOCOL_C2TG_OBSERVE_JOIN_REQ>());
    }

    [Fact]
    public void Between_hands_he_opens_the_tournaments_tabs_sends_an_emoticon_to_his_seat_and_gives_up_by_the_menus_exit()
    {
        var received = new List<PROTOCOL_BASE>();
        Rig.Link.UseTable(GAME_TYPE.HOLDEM_TOURNAMENT, () => new HeardTable(new CHoldemTournament_packetH(), received));
        // The lobby knows him by the nickname the house seats him under.
        Rig.Link.Lobby.userInfo = new CUserInfo { m_sNickname = "토너손님" };
        JoinSitAndGo();
        var table = Tournament_Manager.Instance!;
        var info = table.hudManager!.uiGameInfo!;
        var tabs = info.tournamentInfoTab!;
        Rig.Link.PumpUntil(() => info.curRankLabel!.Text.Contains('/', StringComparison.Ordinal), "the first information answer");

        // A hand's end: he opens the tabs on the information page, with the stacks the house answered.
        var hands = received.OfType<PROTOCOL_TG2C_RESULT_NTF>().Count();
        Rig.Link.PumpUntil(() => received.OfType<PROTOCOL_TG2C_RESULT_NTF>().Count() > hands, "a hand's end", TimeSpan.FromSeconds(30));
        Rig.Link.Host.ClickNode(info.Node.FindChild("btn_tournament_info")!);
        Rig.Link.PumpUntil(() => tabs.isOpen && !tabs.pop_lock, "the tabs slid in");
        var answer = received.OfType<PROTOCOL_TG2C_INGAME_UI_INFO_RESP>().Last();
        Assert.True(tabs.tab_info_obj!.ActiveSelf);
        Assert.Equal([Money(answer.m_MinChip), Money(answer.m_AvgChip), Money(answer.m_MaxChip)], new[] { tabs.info_minChip!.Text, tabs.info_everageChip!.Text, tabs.info_maxChip!.Text });

        // The ranking: six lines by stack, his own in green.
        Rig.Link.Host.ClickNode(tabs.info_parent!.FindChild("level")!);
        Assert.True(tabs.tab_rank_obj!.ActiveSelf);
        var lines = tabs.rankList.Where(line => line.Node.ActiveSelf).ToList();
        Assert.Equal(6, lines.Count);
        Assert.Equal("/6", tabs.rank_level!.Text[^2..]);
        var mine = Assert.Single(lines, line => line.nickname!.Text == "토너손님");
        Assert.Equal(Color4.FromBytes(53, 255, 0, 255), mine.nickname!.Color);
        Assert.All(lines.Where(line => line != mine), line => Assert.Equal(Color4.White, line.nickname!.Color));

        // The prizes: the sit-and-go of six pays two places, its 5,400,000 guaranteed shared 2:1, a ticket with each.
        Rig.Link.Host.ClickNode(tabs.info_parent.FindChild("winning")!);
        Assert.True(tabs.tab_reward_obj!.ActiveSelf);
        Assert.Equal(["360만//티켓 1장", "180만/티켓 1장"], tabs.rewardList.Where(line => line.Node.ActiveSelf).Select(line => line.moneyLabel!.Text));

        // The blinds: the current level's row lit.
        Rig.Link.Host.ClickNode(tabs.info_parent.FindChild("blind")!);
        Assert.True(tabs.tab_blind_obj!.ActiveSelf);
        Assert.Same(tabs.blind_go[table.curBlindInfo.level - 1], tabs.current_blind);
        Assert.All(tabs.current_blind!.Labels, label => Assert.Equal(tabs.high_light_color, label.Color));
        Rig.Link.Host.ClickNode(tabs.info_parent.FindChild("btn_close")!);
        Rig.Link.PumpUntil(() => !tabs.isOpen, "the tabs slid out");

        // An emoticon from the row that slides out of its button: the house tells the table, and it pops at his seat.
        var emoticons = info.emoticon!;
        Rig.Link.Host.ClickNode(info.emoticon_btn!);
        Rig.Link.PumpUntil(() => emoticons.objEmoticonPopup!.ActiveSelf && !emoticons.isTweeningEmoticonPopup, "the emoticon row slid out");
        Rig.Link.Host.ClickNode(emoticons.objEmoticonPopupBg!.FindChild("emoticon_1002")!);
        Rig.Link.PumpUntil(() => received.OfType<PROTOCOL_G2C_EMOTICON_NTF>().Any(), "the table told of his emoticon");
        Assert.Equal(1002, HouseLog.Records<PROTOCOL_C2G_EMOTICON_REQ>().Single().m_iEmoticonID);
        var face = HouseSitAndGo.Mine.spriteEmoticon!;
        Rig.Link.PumpUntil(() => face.Node.ActiveSelf && face.Node.Transform.LocalScale.X > 0.5f, "the emoticon at his seat");
        Assert.Equal(Client.Framework.Utility.GetEmoticonSpriteName(1002), face.SpriteName);

        info.OnClickSettingMenu();
        Rig.Link.PumpUntil(() => info.seqMenu is { IsPlaying: false }, "the menu slid in");
        Rig.Link.Host.ClickNode(info.exitOnObj!);
        var question = Assert.IsType<HT_UINoticePopup>(table.hudManager.uiGame!.uiPopup!.EXIT_pop);
        Assert.StartsWith("토너먼트에서 나가면 실격", question.contentsLabel!.Text, StringComparison.Ordinal);
        Rig.Link.Host.ClickNode(question.Node.FindChild("ok")!);

        Rig.Link.PumpUntil(() => Rig.Link.Screens.SceneLoads.Contains("2.Lobby"), "the lobby after the give-up's answer", TimeSpan.FromSeconds(30));
        Assert.Single(HouseLog.Records<PROTOCOL_C2TG_GIVEUP_REQ>());
    }

    private static string Money(long amount) => Client.Framework.Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty);

    private void JoinSitAndGo(bool watching = false) => sitAndGo.Join(watching);
}
