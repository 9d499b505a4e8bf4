/*
 * Checks the start line of the detail popup, from the pure countdown text to the clock that keeps
 * it up to date on a running screen. CountdownText is tested alone at its limits, and the
 * remaining tests draw an answer with a start relative to the rig's clock and step time before
 * reading the label. The start's distance and the tournament's status decide between a date, a
 * countdown and a plain dash.
 */
using System.Globalization;
using Client.Games.Tournament.Lobby;
using Common.Protocol;
using Common.Util;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class DetailStartClockTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 3, 5, 20, 0, 0);

    private readonly TournamentLobbyRig rig = new();
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// One test changes the current culture, so the value kept at construction is put back for
    /// whatever runs next.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        rig.Dispose();
    }

    /// <summary>
    /// The added 900 ms prove that fractions are dropped from the current time: at -1 the real gap
    /// is 0.1 seconds, yet one second is shown. A gap of 3,600 seconds or more is red and a shorter
    /// one green, before and after the start alike; a gap of zero shows the given word.
    /// </summary>
    [Theory]
    [InlineData(-3600 * 2 - 3 * 60 - 4, "[FF3A17]02 : 03 : 04[-]")]
    [InlineData(-3600, "[FF3A17]01 : 00 : 00[-]")]
    [InlineData(-3599, "[5AE54F]00 : 59 : 59[-]")]
    [InlineData(-60, "[5AE54F]00 : 01 : 00[-]")]
    [InlineData(-59, "[5AE54F]00 : 00 : 59[-]")]
    [InlineData(-1, "[5AE54F]00 : 00 : 01[-]")]
    [InlineData(0, "[5AE54F]이전[-]")]
    [InlineData(75, "[5AE54F]00 : 01 : 15[-]")]
    [InlineData(3600 * 12, "[FF3A17]12 : 00 : 00[-]")]
    public void The_countdown_shows_the_whole_seconds_from_the_start_either_way(int secondsAfterStart, string shown) =>
        Assert.Equal(shown, Lobby_holdem_tournament.CountdownText(Start, Start.AddSeconds(secondsAfterStart).AddMilliseconds(900), "이전"));

    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(DateTime start, eTournamentStatus status = eTournamentStatus.Regist) => new()
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament
            {
                tid = 0x1_0000_0031, title = "칩 이브닝", money = eMoneyType.Chip, status = status, start_date = start, entry_max = 9,
                reward_type = eTournamentType.Guarantee,
            },
            m_RewardChip = [10_000],
        },
    };

    [Fact]
    public void More_than_an_hour_ahead_the_clock_shows_the_start_in_the_players_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("ko-KR");
        var screen = rig.Start();
        // 61 minutes lie just beyond the hour at which the countdown takes over, so the date is
        // still shown.
        var start = rig.Now.AddMinutes(61);

        screen.HT_get_TournamentInfo(Detail(start), sign_state.no_signed);
        rig.StepSeconds(0.1f);

        Assert.Equal("[FF3A17]" + start.ToLocalTime().ToString(new CultureInfo("ko-KR")) + "[-]", screen.start_time!.Text);
    }

    [Fact]
    public void An_hour_ahead_the_countdown_starts_and_goes_green_a_second_later()
    {
        var screen = rig.Start();
        // The rig's time is cut to a whole second so that the gap is exactly 3,600 seconds once
        // the clock drops its own fraction.
        var start = new DateTime(rig.Now.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond).AddMinutes(60);

        screen.HT_get_TournamentInfo(Detail(start), sign_state.no_signed);
        rig.StepSeconds(0.1f);
        Assert.Equal("[FF3A17]01 : 00 : 00[-]", screen.start_time!.Text);

        // One second on, the gap is 3,599 seconds, the first value below an hour, so the text and
        // the colour change together.
        rig.Advance(TimeSpan.FromSeconds(1));
        rig.StepSeconds(1.1f);
        Assert.Equal("[5AE54F]00 : 59 : 59[-]", screen.start_time.Text);
    }

    [Theory]
    [InlineData(eTournamentStatus.End)]
    [InlineData(eTournamentStatus.Rewarded)]
    public void A_finished_tournament_runs_no_clock(eTournamentStatus status)
    {
        var screen = rig.Start();

        // The start is only 30 minutes past, which would fit a countdown, so the dash and the
        // absent timer come from the status. The 1.5 seconds give a running clock time to
        // overwrite the dash.
        screen.HT_get_TournamentInfo(Detail(rig.Now.AddMinutes(-30), status), sign_state.no_signed);
        rig.StepSeconds(1.5f);

        Assert.Equal("[FF3A17]-[-]", screen.start_time!.Text);
        Assert.Null(screen.main_timer);
    }
}
