/*
 * Checks how blind levels become the rows of the detail popup's blind tab, and how the current
 * level feeds the main tab's blind and stack lines. The first tests call the static helpers
 * directly with small tables. The later ones put a blind table into the lobby, hand the screen a
 * tournament answer and read the labels, the rows and the level list passed on to the game
 * connection. The answer finds its levels by blind type, so the table must be in place before the
 * answer is drawn.
 */
using Client.Games.Tournament.Lobby;
using Client.Tables;
using System.Globalization;
using Common.Protocol;
using Common.Util;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class DetailBlindTabTests : IDisposable
{
    private const short BlindType = 3;

    private readonly TournamentLobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    // Member keys 10, 30, 50 paying 1, 3 and 5 places, in file order.
    private static readonly Cconstance_HTTemplate[] Constants =
    [
        new() { m_ID = 10, m_range = 1 },
        new() { m_ID = 30, m_range = 3 },
        new() { m_ID = 50, m_range = 5 },
    ];

    /// <summary>
    /// The keys are upper bounds: 11 members pass key 10 and fall under 30, which pays 3 places. 51
    /// and 60 pass the last key and pay none, while 0 already falls under the first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 3)]
    [InlineData(30, 3)]
    [InlineData(37, 5)]
    [InlineData(50, 5)]
    [InlineData(51, 0)]
    [InlineData(60, 0)]
    public void Paid_places_come_from_the_first_member_key_at_least_the_member_count(int members, int places) =>
        Assert.Equal(places, Lobby_holdem_tournament.compare_HT_schedule(members, Constants));

    /// <summary>
    /// Level n sits at index n - 1 with blinds n*100 and n*200, so level 2 is 200/400 with an ante
    /// of 40.
    /// </summary>
    private static List<CInfoBlind> Levels(int count) =>
        [.. Enumerable.Range(1, count).Select(n => new CInfoBlind { level = (short)n, sb = n * 100, bb = n * 200, ante = n * 20 })];

    [Fact]
    public void Twenty_levels_with_entry_closing_at_level_six_break_after_levels_six_twelve_and_eighteen()
    {
        // The entry level is also the length of the cycle: 20 levels hold the multiples 6, 12 and
        // 18, which makes 23 rows. Only the break at which entry closes carries the add-on title.
        var rows = Lobby_holdem_tournament.BlindList(Levels(20), minutesPerLevel: 4, lastEntryLevel: 6, breakMinutes: 5);

        var breaks = rows.Select((row, at) => (row, at)).Where(r => r.row.IsBreak).ToList();
        // Break rows take up places in the list too, so the level before a break is read from the
        // row just above it and not worked out from the index.
        Assert.Equal(["6", "12", "18"], breaks.Select(b => rows[b.at - 1].Level));
        Assert.Equal(["브레이크 타임 / 애드온", "브레이크 타임", "브레이크 타임"], breaks.Select(b => b.row.Title));
        Assert.All(breaks, b => Assert.Equal("5 : 00", b.row.Length));
        Assert.Equal(["1", "2", "3"], rows.Take(3).Select(r => r.Level));
        Assert.Equal((true, false), (rows[0].Shaded, rows[1].Shaded));
        Assert.Equal(("100/200", "20", "4 : 00"), (rows[0].Blind, rows[0].Ante, rows[0].LevelUp));
    }

    /// <summary>
    /// Without a positive entry level there is no cycle to break on, so eight levels give exactly
    /// eight rows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void An_entry_level_of_zero_or_less_draws_the_levels_without_breaks(int lastEntryLevel)
    {
        var rows = Lobby_holdem_tournament.BlindList(Levels(8), 4, lastEntryLevel, 5);

        Assert.Equal(Enumerable.Range(1, 8).Select(n => n.ToString(CultureInfo.InvariantCulture)), rows.Select(r => r.Level));
        Assert.DoesNotContain(rows, r => r.IsBreak);
    }

    /// <summary>
    /// A starting stack of 30,000 and a cycle of six levels are what the expected texts and row
    /// counts below rest on; the level and the blind type are left to the test.
    /// </summary>
    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(short level, short blindType = BlindType) => new()
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament
            {
                tid = 0x1_0000_0011, title = "칩 딥스택", money = eMoneyType.Chip, start_date = new DateTime(2025, 3, 5, 20, 0, 0), entry_max = 9,
                buyin_cash = 10_000, buyin_offer_chip = 30_000, blind_type = blindType, blind_lv = level, blind_lvup_time = 4, breake_time = 5, breake_time_cycle = 6,
                reward_type = eTournamentType.Guarantee,
            },
            m_RewardChip = [50_000],
        },
    };

    [Fact]
    public void The_current_levels_blinds_and_the_stack_in_big_blinds_follow_the_main_lines()
    {
        var screen = rig.Start();
        rig.Shell.Lobby.Lobby.blind_table = new() { [BlindType] = Levels(20) };

        screen.HT_get_TournamentInfo(Detail(level: 2), sign_state.no_signed);

        // Level 2 has a big blind of 400, and 30,000 / 400 gives the 75BB in the bracket.
        Assert.Equal(("2LV(200/400)", "3만(75BB)"), (screen.info_current_blind!.Text, screen.info_start_amount!.Text));
        Assert.Equal(23, screen.blind_rows.Count);
        // The game connection gets the 20 bare levels, while the screen's 23 rows include the
        // three breaks.
        Assert.Equal(20, rig.Shell.Game.blindInfoList.Count);
    }

    /// <summary>
    /// Levels 0 and 21 lie outside the list of 1 to 20. Level 2 exists, but a big blind of 0 or
    /// -400 gives no stack size to show.
    /// </summary>
    public static TheoryData<short, long> LevelsWithNothingToBracket => new()
    {
        { 0, 200 },
        { 21, 200 },
        { 2, 0 },
        { 2, -400 },
    };

    [Theory]
    [MemberData(nameof(LevelsWithNothingToBracket))]
    public void A_level_outside_the_list_or_without_a_big_blind_leaves_the_lines_unbracketed(short level, long secondBigBlind)
    {
        var screen = rig.Start();
        var levels = Levels(20);
        // Index 1 is level 2, the current level in the last two cases. For levels 0 and 21 the
        // changed value plays no part, as the level itself is not found.
        levels[1].bb = secondBigBlind;
        rig.Shell.Lobby.Lobby.blind_table = new() { [BlindType] = levels };

        screen.HT_get_TournamentInfo(Detail(level), sign_state.no_signed);

        Assert.Equal(($"{level}LV", "3만"), (screen.info_current_blind!.Text, screen.info_start_amount!.Text));
        Assert.Equal(23, screen.blind_rows.Count);
    }

    [Fact]
    public void A_blind_type_the_lobby_holds_no_table_for_leaves_the_list_empty_and_the_game_connections_levels_as_they_were()
    {
        var screen = rig.Start();
        rig.Shell.Lobby.Lobby.blind_table = new() { [BlindType] = Levels(20) };
        screen.HT_get_TournamentInfo(Detail(level: 2), sign_state.no_signed);

        // The first answer has filled both lists, so this one shows what an unknown blind type
        // clears and what it leaves: the screen's rows go, the connection's 20 levels stay.
        screen.HT_get_TournamentInfo(Detail(level: 2, blindType: 9), sign_state.no_signed);

        Assert.Equal(("2LV", "3만"), (screen.info_current_blind!.Text, screen.info_start_amount!.Text));
        Assert.Empty(screen.blind_rows);
        Assert.Equal(20, rig.Shell.Game.blindInfoList.Count);
    }
}
