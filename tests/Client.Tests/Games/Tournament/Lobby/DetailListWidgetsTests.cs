/*
 * Checks the node tree the detail popup builds from a tournament answer: row counts, positions,
 * colours, texts and which nodes are active. The constructor starts the screen and sets the
 * player's own identity, the item names and a blind table of 20 levels, all of which the drawing
 * draws on. A test then passes one or more answers to HT_get_TournamentInfo and reads the rows
 * back through their named children. Several tests draw twice on the same screen, since what is
 * left over from the earlier tournament is the thing being checked.
 */
using System.Numerics;
using Client.Games.Tournament.Lobby;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>The detail popup as drawn on screen: the three lists' rows and rests, the main tab's shown and hidden lines, and the tab each drawing opens on.</summary>
public sealed class DetailListWidgetsTests : IDisposable
{
    private const long OwnSeq = 0x61;
    private static readonly Color4 Green = Color4.FromBytes(53, 255, 0);

    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    /// <summary>
    /// The nickname and sequence number set here match the second entry of the ranking built by
    /// Detail, which is how a row can be known as the player's own. The blind table's key 1 is the
    /// blind type Detail gives.
    /// </summary>
    public DetailListWidgetsTests()
    {
        screen = rig.Start();
        rig.Shell.Lobby.Lobby.userInfo.m_sNickname = "나";
        LobbyTcpManager.m_userSeq = OwnSeq;
        rig.Shell.Game.ItemRows = id => new CGameItemInfoTableTemplate { m_ID = (uint)id, m_ItemName = "칩 티켓" };
        rig.Shell.Lobby.Lobby.blind_table = new() { [1] = [.. Enumerable.Range(1, 20).Select(l => new CInfoBlind { level = (short)l, sb = l * 100, bb = l * 200, ante = l * 20 })] };
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ranking entry 1 is the local player and the chips fall by 1,000 a place. Prizes fall by a
    /// million from three million, so the fourth is 0 and later ones negative; tests that read
    /// amounts keep to three. The default start follows the machine's clock, so the test that reads
    /// the time line passes a start taken from the rig's clock.
    /// </summary>
    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(eTournamentStatus status, int ranked = 3, int prizes = 3, int reEntry = 1, int addOn = 1,
        DateTime? start = null, long tid = 0x1_0000_0051) => new()
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament
            {
                tid = tid, title = "칩 터보", money = eMoneyType.Chip, status = status, start_date = start ?? DateTime.Now.AddMinutes(-5), entry_max = 90,
                buyin_cash = 1_000_000, buyin_offer_chip = 10_000, blind_type = 1, blind_lv = 2, blind_lvup_time = 1, breake_time = 1, breake_time_cycle = 6,
                re_entry = (byte)reEntry, addon = (byte)addOn, reward = 50_000_000,
            },
            m_vRank = [.. Enumerable.Range(0, ranked).Select(i => new CTournamentRank { user_seq = i == 1 ? OwnSeq : 100 + i, nickname = i == 1 ? "나" : $"손님{i}", chip = 30_000 - (i * 1_000), roomidx = 1 })],
            m_RewardChip = [.. Enumerable.Range(0, prizes).Select(i => 3_000_000L - (i * 1_000_000))],
        },
    };

    private static IReadOnlyList<Node> Rows(Node list) => list.Children;

    /// <summary>
    /// A missing child or label throws here, so a row built without an expected cell fails the test
    /// rather than reading as empty.
    /// </summary>
    private static Label Cell(Node row, string name) => row.FindChild(name)!.GetBehaviour<Label>()!;

    [Fact]
    public void Ranking_rows_are_made_at_the_rows_scale_shaded_every_other_one_with_the_players_own_name_in_green()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open), sign_state.no_signed);

        var rows = Rows(screen.rank_list_parent!);
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.Equal(new Vector3(0.69f), row.Transform.LocalScale));
        // Shading starts with the first row, so places 1 and 3 have the background and place 2
        // does not.
        Assert.Equal([true, false, true], rows.Select(r => r.FindChild("bg")!.ActiveSelf));
        Assert.Equal(["1등", "2등", "3등"], rows.Select(r => Cell(r, "rank").Text));
        // The name and its colour are compared as a pair, so green on a wrong row fails as surely
        // as no green on the player's own.
        Assert.Equal([("손님0", false), ("나", true), ("손님2", false)], rows.Select(r => (Cell(r, "nick").Text, Cell(r, "nick").Color == Green)));
        Assert.Equal(["3만", "2만 9000", "2만 8000"], rows.Select(r => Cell(r, "money").Text));
    }

    [Fact]
    public void A_list_scrolled_for_one_tournament_rests_at_its_start_with_only_the_next_ones_rows()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open, ranked: 12, prizes: 9), sign_state.no_signed);
        // A scroll moves the list's position and its clip offset by opposite amounts; both are set
        // here as if the player had scrolled 400 units, so a redraw that resets only one of them
        // is caught.
        foreach (var list in new[] { screen.rank_list_parent!, screen.price_list_parent!, screen.blind_list_parent! })
        {
            list.Transform.LocalPosition = new Vector3(0f, 400f, 0f);
            list.GetBehaviour<Panel>()!.ClipOffset = new Vector2(0f, -400f);
        }

        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open, ranked: 2, prizes: 2), sign_state.no_signed);

        // The first answer made 12 ranking rows and 9 prize rows; two of each means the old ones
        // were removed and not added to.
        Assert.Equal((2, 2), (Rows(screen.rank_list_parent!).Count, Rows(screen.price_list_parent!).Count));
        Assert.Equal([-127f, -127f], new[] { screen.rank_list_parent!, screen.price_list_parent! }.Select(l => l.Transform.LocalPosition.Y));
        // The blind list rests at a height of its own, 130 against -127 for the other two.
        Assert.Equal(new Vector3(0f, 130f, 0f), screen.blind_list_parent!.Transform.LocalPosition);
        Assert.All(new[] { screen.rank_list_parent!, screen.price_list_parent!, screen.blind_list_parent! }, l => Assert.Equal(Vector2.Zero, l.GetBehaviour<Panel>()!.ClipOffset));
        // Rows are laid out 40 units apart from 0 downwards, so the second one sits at -40.
        Assert.Equal([0f, -40f], Rows(screen.rank_list_parent!).Select(r => r.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// Three prizes meet a ranking of two. Once paid, the third row's name node is shown but its
    /// text stays empty, while before payment the header and the name nodes are all hidden.
    /// </summary>
    [Theory]
    [InlineData(eTournamentStatus.Open, false, new[] { false, false, false }, new[] { "", "", "" })]
    [InlineData(eTournamentStatus.Rewarded, true, new[] { true, true, true }, new[] { "손님0", "나", "" })]
    public void Prize_rows_name_the_winners_only_once_paid_and_a_place_beyond_the_ranking_keeps_its_empty_name(
        eTournamentStatus status, bool header, bool[] shown, string[] names)
    {
        screen.HT_get_TournamentInfo(Detail(status, ranked: 2, prizes: 3), sign_state.no_signed);

        var rows = Rows(screen.price_list_parent!);
        Assert.Equal(header, screen.price_nick!.ActiveSelf);
        Assert.Equal(shown, rows.Select(r => r.FindChild("name")!.ActiveSelf));
        Assert.Equal(names, rows.Select(r => Cell(r, "name").Text));
        // Row 1 is the local player's place, yet it turns green only when the winner's name is
        // really written there.
        Assert.Equal(status == eTournamentStatus.Rewarded, Cell(rows[1], "name").Color == Green);
        Assert.Equal(["300만", "200만", "100만"], rows.Select(r => Cell(r, "price").Text));
    }

    [Fact]
    public void Blind_rows_put_a_break_row_of_its_own_after_every_sixth_level()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open), sign_state.no_signed);

        var rows = Rows(screen.blind_list_parent!);
        // 20 levels and the breaks after 6, 12 and 18 make 23 rows. Each earlier break pushes the
        // next one down, which puts them at 6, 13 and 20.
        Assert.Equal(23, rows.Count);
        // Only a break row has a child named title, so its presence tells the two kinds of row
        // apart.
        Assert.Equal([6, 13, 20], rows.Select((r, i) => (r, i)).Where(x => x.r.FindChild("title") is not null).Select(x => x.i));
        Assert.Equal(("1 : 00", "브레이크 타임 / 애드온"), (Cell(rows[6], "length").Text, Cell(rows[6], "title").Text));
        Assert.Equal("브레이크 타임", Cell(rows[13], "title").Text);
        // Row 7 follows the first break and holds level 7: 7*100 and 7*200 give 700/1400, and 7*20
        // gives the ante of 140.
        Assert.Equal(("7", "700/1400", "140", "1 : 00"), (Cell(rows[7], "level").Text, Cell(rows[7], "blind").Text, Cell(rows[7], "ante").Text, Cell(rows[7], "lv_up").Text));
        Assert.Equal("2LV(200/400)", screen.info_current_blind!.Text);
    }

    /// <summary>
    /// The badge needs both re-entry and add-on: two add-ons without re-entry show none, and
    /// neither does re-entry alone. The re-entry line goes by re-entry only.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(1, 1, true, true)]
    public void The_re_entry_line_and_the_badge_show_by_what_the_tournament_allows(int reEntry, int addOn, bool reEntryLine, bool badge)
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist, reEntry: reEntry, addOn: addOn), sign_state.no_signed);

        Assert.Equal((reEntryLine, reEntryLine, badge), (screen.info_re_entry_parent!.ActiveSelf, screen.info_re_entry!.Node.ActiveInHierarchy, screen.entry_event_pop!.ActiveSelf));
        Assert.Equal(Localize(addOn), screen.info_add_on!.Text);
    }

    [Fact]
    public void A_tournament_not_yet_started_drawn_after_a_running_one_shows_no_state_of_its_own()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open, start: rig.Now.AddMinutes(-5)), sign_state.no_signed);
        // The state line is read after a short step because the running screen writes it over time
        // and not only while the answer is drawn.
        rig.StepSeconds(0.2f);
        Assert.Equal("진행중", screen.info_left_time!.Text);

        // The second tournament has another id and starts 30 minutes ahead, so the running text of
        // the first must give way to a dash and the caption for the time left.
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist, start: rig.Now.AddMinutes(30), tid: 0x1_0000_0052), sign_state.no_signed);
        rig.StepSeconds(0.2f);

        Assert.Equal("-", screen.info_left_time.Text);
        Assert.Equal("시작까지 남은시간", screen.time_state_txt!.Text);
    }

    [Fact]
    public void Every_drawing_opens_on_the_main_tab_and_fills_the_buy_in_popups_starting_stack()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist), sign_state.no_signed);
        // Leaving the main tab first is what gives the second drawing something to undo.
        screen.b_Blind!.Value = true;
        Assert.True(screen.blind_master!.ActiveSelf);

        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist), sign_state.no_signed);

        // Pages and tab buttons are compared separately, because a page could be switched while
        // its button stays as it was, or the other way round.
        Assert.Equal([true, false, false, false], new[] { screen.info_master!, screen.rank_master!, screen.price_master!, screen.blind_master }.Select(p => p.ActiveSelf));
        Assert.Equal([true, false, false, false], new[] { screen.b_main_info!, screen.b_ranking!, screen.b_price!, screen.b_Blind }.Select(t => t.Value));
        // The buy-in of 1,000,000 reads as 100만 and the starting stack of 10,000 as 1만칩.
        Assert.Equal(("100만", "1만칩"), (screen.buy_in_gold!.Text, screen.tournament_gold!.Text));
    }

    [Fact]
    public void An_answer_with_a_failed_result_changes_only_the_entry_label()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Open), sign_state.no_signed);
        // The values are captured before the failed answer, which carries another id, title state
        // and ranking length, so any part of it that reached the screen would show up as a
        // difference.
        var drawn = (screen.watching_tid, screen.info_side_title!.Text, screen.rank_list_parent!.ChildCount, screen.current_info);
        var failed = Detail(eTournamentStatus.Regist, ranked: 1, tid: 0x1_0000_0052);
        failed.m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL;

        screen.HT_get_TournamentInfo(failed, sign_state.signed);

        Assert.Equal(drawn, (screen.watching_tid, screen.info_side_title.Text, screen.rank_list_parent.ChildCount, screen.current_info));
        // The sign state comes in as an argument beside the answer and is taken over even when the
        // result is a failure, and the entry label follows it.
        Assert.True(screen.is_signed);
        Assert.Equal("입장하기", screen.entry_label!.Text);
    }

    [Fact]
    public void A_finished_tournament_hides_the_entry_button()
    {
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist), sign_state.no_signed);
        // Seeing the button active first proves that the finished status hides it, and not a
        // starting state that was hidden anyway.
        Assert.True(screen.entry!.ActiveSelf);

        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.End), sign_state.no_signed);

        Assert.False(screen.entry.ActiveSelf);
    }

    private static string Localize(int count) => $"{count}회";
}
