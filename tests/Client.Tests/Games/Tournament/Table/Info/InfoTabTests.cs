/*
 * Sends made-up answers through the HUD and reads the resulting lines, labels and colours back
 * from the information panel. Answer builds the reply, Rig a HUD whose lobby user has the nickname
 * of the third ranked player, and ShownAt the heights of the visible lines. Tests set the blind
 * state on rig.Table.Table or in the hand-over first, because filling the tabs depends on it. The
 * prize, tab switch and start stack tests call the tab's methods directly, without an answer.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Tests.Games.Tournament.Table.Info;

/// <summary>The information tabs of the whole tournament: recycled lines, colours, prizes and tickets, the blind table with its breaks and highlight, the start stack in big blinds, the running time and the tab switch.</summary>
public sealed class InfoTabTests
{
    /// <summary>
    /// Player i holds 10,000 times i chips. Prizes shrink by integer division: 1,000,000, then
    /// 500,000, then 333,333. With fewer than three players the own nickname is missing from the
    /// ranking although m_MyRank stays 3.
    /// </summary>
    private static PROTOCOL_TG2C_INGAME_UI_INFO_RESP Answer(int players, int prizes) => new()
    {
        m_MemberCnt = players,
        m_MyRank = 3,
        m_vRank = [.. Enumerable.Range(1, players).Select(i => new CTournamentRank { nickname = i == 3 ? "토너손님" : "선수" + i, chip = 10_000 * i, roomidx = i % 4 })],
        m_vRewardChip = [.. Enumerable.Range(1, prizes).Select(i => 1_000_000L / i)],
    };

    /// <summary>
    /// The nickname is the same string Answer gives to its third player; change both together, or
    /// no ranking line carries the player's name.
    /// </summary>
    private static HudRig Rig(HandOverStandIn? handOver = null) => new(handOver, r =>
        ((Client.Tests.Framework.Support.FakeLobby)r.Link.Lobby).userInfo = new CUserInfo { m_sNickname = "토너손님" });

    private static HT_GameInfo_Tab Tab(HudRig rig) => rig.Info.tournamentInfoTab!;

    /// <summary>
    /// Hidden lines are left out, so the number of results is the number of visible lines, in list
    /// order.
    /// </summary>
    private static List<float> ShownAt<T>(IEnumerable<T> lines) where T : Behaviour =>
        [.. lines.Where(l => l.Node.ActiveSelf).Select(l => l.Node.Transform.LocalPosition.Y)];

    [Fact]
    public void Ranking_and_prize_lines_are_built_once_40_units_apart_and_reused_by_later_answers()
    {
        using var rig = Rig();
        rig.Table.Table.curBlindInfo = new CInfoBlind { level = 1, bb = 100 };

        rig.Hud.SetTournamentPopup(Answer(12, 5));
        Assert.Equal(Enumerable.Range(0, 12).Select(k => -40f * k), ShownAt(Tab(rig).rankList));
        Assert.Equal(Enumerable.Range(0, 5).Select(k => -40f * k), ShownAt(Tab(rig).rewardList));

        // Fewer players than before: the twelve line objects stay in the list and two of them are
        // only hidden.
        rig.Hud.SetTournamentPopup(Answer(10, 5));
        Assert.Equal((12, 10, 5), (Tab(rig).rankList.Count, ShownAt(Tab(rig).rankList).Count, Tab(rig).rewardList.Count));

        // The two hidden lines come back and just two more are built, at -40 × 12 = -480 and -40 ×
        // 13 = -520.
        rig.Hud.SetTournamentPopup(Answer(14, 5));
        Assert.Equal(14, Tab(rig).rankList.Count);
        Assert.Equal([-480f, -520f], Tab(rig).rankList.Skip(12).Select(l => l.Node.Transform.LocalPosition.Y));
        Assert.All(Tab(rig).rankList, line => Assert.True(line.Node.ActiveSelf));
    }

    [Fact]
    public void The_players_own_line_is_green_the_others_white_and_the_summary_names_his_place()
    {
        using var rig = Rig();

        rig.Hud.SetTournamentPopup(Answer(4, 2));

        var tab = Tab(rig);
        Assert.Equal(Color4.FromBytes(53, 255, 0, 255), tab.rankList[2].nickname!.Color);
        Assert.All(tab.rankList.Where((_, k) => k != 2), line => Assert.Equal(Color4.White, line.nickname!.Color));
        // The chip label counts in units of ten thousand: the third player's 30,000 reads 3만.
        Assert.Equal(("3/4", "4", "2", "3만"), (tab.rank_level!.Text, tab.rank_totalPlayer!.Text, tab.rank_winning!.Text, tab.rankList[2].chip!.Text));
        Assert.Equal((tab.rankList[0].bgColor1, tab.rankList[1].bgColor2), (tab.rankList[0].sprBG!.Color, tab.rankList[1].sprBG!.Color));
    }

    /// <summary>
    /// Ticket counts belong to the prizes by position: 2 and 1 go to the first two places, the
    /// third place gets none, and the ticket total is 3. The money total is 100 + 50 + 30 = 180.
    /// </summary>
    public static TheoryData<string, byte, long[], int[], string[], bool, string, bool, string> Prizes => new()
    {
        // case, type, prizes, ticket counts, prize lines, ticket line shown, its text, seed line shown, total
        { "seed tickets", 3, [100, 50, 30], [], ["100혹은 이벤트 티켓 1장", "50", "30"], false, "", true, "180" },
        { "tickets with prizes", 1, [100, 50, 30], [2, 1], ["100//티켓 2장", "50/티켓 1장", "30"], true, "3장", false, "180" },
        { "money only", 2, [1_000_000], [], ["100만"], false, "", false, "100만" },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void The_prize_tab_names_each_place_with_its_tickets_and_the_totals(string what, byte type, long[] prizes, int[] tickets, string[] lines, bool ticketShown, string ticketText, bool seedShown, string total)
    {
        using var rig = Rig(new HandOverStandIn { tournamentType = type });

        rig.Info.tournamentInfoTab!.SetTab_reward([.. prizes], [.. tickets.Select(n => new CRewardTournamentTicket { ticket_count = n })]);

        var tab = Tab(rig);
        Assert.Equal(lines, tab.rewardList.Select(l => l.moneyLabel!.Text));
        // The ticket and seed lines are switched through the parent of their label, so the
        // parent's state is read. The first prize must also have reached the table's only_chip.
        // The case's name is the failure message.
        Assert.True((ticketShown, seedShown, total, prizes[0]) == (tab.reward_ticket!.Node.Parent!.ActiveSelf, tab.reward_seed!.Node.Parent!.ActiveSelf, tab.reward_allMoney!.Text, rig.Table.Table.only_chip), what);
        if (ticketShown)
        {
            Assert.Equal(ticketText, tab.reward_ticket.Text);
        }

        if (seedShown)
        {
            // The seed total counts the prize places, so three prizes give 3장.
            Assert.Equal($"{prizes.Length}장", tab.reward_seed.Text);
        }
    }

    /// <summary>
    /// Six levels with a break after every third, which puts one break in the middle and one after
    /// the last level.
    /// </summary>
    private static HandOverStandIn SixLevels => new()
    {
        blindInfoList = [.. Enumerable.Range(1, 6).Select(i => HandOverStandIn.Level((short)i, 50 * i, 100 * i, 10 * i))],
        break_cycle = 3,
        blindUpTime = 5,
        resttime = 2,
    };

    [Fact]
    public void The_blind_table_is_built_once_with_a_break_row_after_every_break_cycle()
    {
        using var rig = Rig(SixLevels);
        rig.Table.Table.curBlindInfo = new CInfoBlind { level = 1, sb = 50, bb = 100, ante = 10 };

        rig.Hud.SetTournamentPopup(Answer(2, 1));
        // The second answer is the point of the test: rows built again would lengthen the exact
        // lists checked below.
        rig.Hud.SetTournamentPopup(Answer(2, 1));

        var tab = Tab(rig);
        // A break takes a 40 unit slot of its own: levels 1 to 3 end at -80, the break stands at
        // -120, and level 4 goes on at -160.
        Assert.Equal([0f, -40f, -80f, -160f, -200f, -240f], tab.blind_go.Select(r => r.Node.Transform.LocalPosition.Y));
        // Break rows are not among blind_go, so they are found under the list's node by the start
        // of their name.
        var breaks = tab.blindlistTrans!.Children.Where(n => n.Name.StartsWith("HT_GameInfo_Tab_break", StringComparison.Ordinal)).ToList();
        Assert.Equal([-120f, -280f], breaks.Select(b => b.Transform.LocalPosition.Y));
        Assert.Equal(["브레이크 타임 / 애드온", "브레이크 타임"], breaks.Select(b => b.FindChild("title")!.GetBehaviour<Label>()!.Text));
        Assert.Equal("2 : 00", breaks[0].FindChild("length")!.GetBehaviour<Label>()!.Text);
        // Index 3 is level 4, hence 50 × 4, 100 × 4 and an ante of 10 × 4.
        Assert.Equal(("4", "200/400", "40", "5 : 00"), (tab.blind_go[3].rankLabel!.Text, tab.blind_go[3].blindLabel!.Text, tab.blind_go[3].anteLabel!.Text, tab.blind_go[3].levelLabel!.Text));
        Assert.Equal(("1", "50/100(10)"), (tab.blind_title!.Text, tab.blind_level!.Text));
    }

    [Fact]
    public void A_new_level_lights_its_row_returns_the_rows_before_it_and_leaves_the_rows_after_it()
    {
        using var rig = Rig(SixLevels);
        rig.Table.Table.curBlindInfo = new CInfoBlind { level = 2 };
        rig.Hud.SetTournamentPopup(Answer(2, 1));
        var tab = Tab(rig);
        var lit = tab.high_light_color;
        // A marker colour on the row of level 5. Recolouring the rows after the new level would
        // wipe it out.
        tab.blind_go[4].rankLabel!.Color = Color4.FromBytes(1, 2, 3, 255);

        rig.Hud.try_high_light_blind(3);

        Assert.Equal(tab.defaultLabelColors[0], tab.blind_go[1].rankLabel!.Color);
        Assert.All(tab.blind_go[2].Labels, label => Assert.Equal(lit, label.Color));
        Assert.Same(tab.blind_go[2], tab.current_blind);
        Assert.Equal(Color4.FromBytes(1, 2, 3, 255), tab.blind_go[4].rankLabel!.Color);
        // There is no level 9 among the six, so the highlight stays on level 3.
        rig.Hud.try_high_light_blind(9);
        Assert.Same(tab.blind_go[2], tab.current_blind);
    }

    /// <summary>
    /// The fraction is dropped: 1,000 / 300 gives 3. Level 0 lies before the list and level 3 after
    /// its two entries; these, like a big blind of zero or less, give an empty text instead of a
    /// division.
    /// </summary>
    public static TheoryData<long, int, long[], string> StartStacks => new()
    {
        // starting chips, current level, big blinds of the list, the bracket
        { 30_000, 2, [200, 400], "(75BB)" },
        { 1_000, 1, [300], "(3BB)" },
        { 30_000, 0, [200, 400], "" },
        { 30_000, 3, [200, 400], "" },
        { 30_000, 1, [0, 400], "" },
        { 30_000, 1, [-5], "" },
    };

    [Theory]
    [MemberData(nameof(StartStacks))]
    public void The_start_stack_in_big_blinds_is_shown_only_for_a_level_of_the_list_with_a_big_blind_above_zero(long chips, int level, long[] bigBlinds, string bracket)
    {
        var levels = bigBlinds.Select((bb, i) => HandOverStandIn.Level((short)(i + 1), bb / 2, bb, 0)).ToList();

        Assert.Equal(bracket, HT_GameInfo_Tab.StartStackInBigBlinds(chips, level, levels));
    }

    [Fact]
    public void An_answer_before_the_first_level_fills_the_information_tab_without_a_bracket()
    {
        using var rig = Rig();
        rig.Table.Table.curBlindInfo = new CInfoBlind();

        var thrown = Record.Exception(() => rig.Hud.SetTournamentPopup(Answer(2, 1)));

        Assert.Null(thrown);
        Assert.DoesNotContain("BB)", Tab(rig).info_start_chip_amount!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 3 is the last of the list, so with no next level known its own blinds are repeated.
    /// Level 2 has a successor the controller does not know yet, and that reads as dashes.
    /// </summary>
    [Theory]
    // current level, the next level the controller knows, the next-level labels
    [InlineData(2, 3, "200", "400", "40")]
    [InlineData(3, 0, "200", "400", "40")]
    [InlineData(2, 0, "-", "-", "-")]
    public void The_next_level_repeats_the_last_level_and_reads_a_dash_when_unknown(short current, short next, string sb, string bb, string ante)
    {
        using var rig = Rig();
        var levels = new HandOverStandIn().blindInfoList;
        // Levels count from 1 and the list from 0. A next level of 0 stands for an empty
        // CInfoBlind.
        rig.Table.Table.curBlindInfo = levels[current - 1];
        rig.Table.Table.nextBlindInfo = next > 0 ? levels[next - 1] : new CInfoBlind();

        rig.Hud.SetTournamentPopup(Answer(2, 1));

        var tab = Tab(rig);
        Assert.Equal((sb, bb, ante), (tab.info_sb2!.Text, tab.info_bb2!.Text, tab.info_ante2!.Text));
    }

    [Fact]
    public void The_running_time_shows_only_while_the_panel_is_in()
    {
        using var rig = Rig();
        // With the flag down, the first answer opens the panel instead of being taken as the one
        // after a join.
        rig.Table.Table.is_initiate = false;

        rig.Hud.UpdateRoomTime(307);
        Assert.Equal("", Tab(rig).runningTime!.Text);
        rig.Hud.SetTournamentPopup(Answer(2, 1));
        rig.Step(0.35f);
        Assert.True(Tab(rig).isOpen);
        rig.Hud.UpdateRoomTime(307);
        Assert.Equal("05:07", Tab(rig).runningTime!.Text);
        rig.Hud.UpdateRoomTime(3723);
        Assert.Equal("1:02:03", Tab(rig).runningTime!.Text);

        Tab(rig).OnClose();
        rig.Step(0.35f);
        // 4000 seconds would read 1:06:40; the closed panel keeps its former text.
        rig.Hud.UpdateRoomTime(4000);
        Assert.Equal((false, false, "1:02:03"), (Tab(rig).isOpen, Tab(rig).info_parent!.ActiveSelf, Tab(rig).runningTime!.Text));
    }

    /// <summary>
    /// The -1 matches no index, so an unknown name must leave all four pages hidden and all four
    /// off markers shown.
    /// </summary>
    [Theory]
    // the pressed tab's name, the page shown (info, ranking, prizes, blinds)
    [InlineData("info", 0)]
    [InlineData("level", 1)]
    [InlineData("winning", 2)]
    [InlineData("blind", 3)]
    [InlineData("other", -1)]
    public void A_tab_button_shows_its_page_by_its_name(string name, int shown)
    {
        using var rig = Rig();
        var tab = Tab(rig);

        // A bare node is enough, since the page is chosen by the node's name alone.
        tab.SetActiveTab(new Node(name));

        Node[] pages = [tab.tab_info_obj!, tab.tab_rank_obj!, tab.tab_reward_obj!, tab.tab_blind_obj!];
        Node[] offs = [tab.infoOffObj!, tab.rankOffObj!, tab.rewardOffObj!, tab.blindOffObj!];
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == shown), pages.Select(p => p.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i != shown), offs.Select(o => o.ActiveSelf));
    }
}
