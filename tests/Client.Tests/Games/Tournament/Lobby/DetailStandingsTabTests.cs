/*
 * Checks the ranking rows, the prize rows and the total prize line that the detail screen works
 * out from a tournament's status, ranking and rewards. The constructor sets the player's own
 * identity and the item names before a test starts the screen. Each test builds an answer with
 * Detail, draws it through HT_get_TournamentInfo and compares whole row records or the finished
 * text, so shading, names and amounts are checked together.
 */
using Client.Games.Tournament.Lobby;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class DetailStandingsTabTests : IDisposable
{
    private const long OwnSeq = 0x55;

    private readonly TournamentLobbyRig rig = new();

    /// <summary>
    /// The item lookup names ids above 40,000 as seed tickets and others as chip tickets, so ticket
    /// 4001 in the tests reads as 칩 티켓.
    /// </summary>
    public DetailStandingsTabTests()
    {
        rig.Shell.Lobby.Lobby.userInfo.m_sNickname = "나";
        LobbyTcpManager.m_userSeq = OwnSeq;
        rig.Shell.Game.ItemRows = id => new CGameItemInfoTableTemplate { m_ID = (uint)id, m_ItemName = id > 40_000 ? "시드권" : "칩 티켓" };
    }

    public void Dispose() => rig.Dispose();

    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(eTournamentStatus status, List<long> prizes, List<CTournamentRank>? ranking = null,
        List<CRewardTournamentTicket>? tickets = null, eTournamentType rewardType = eTournamentType.Guarantee) => new()
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament
            {
                tid = 0x1_0000_0021, title = "칩 나이트", money = eMoneyType.Chip, status = status, start_date = new DateTime(2025, 3, 5, 20, 0, 0),
                entry_max = 9, reward = 70_000, reward_type = rewardType, reward_min_player = 6,
            },
            m_RewardChip = prizes,
            m_vRank = ranking,
            m_RewardTicket = tickets,
        },
    };

    /// <summary>
    /// The local player stands second, so the own-player flag is expected on the second row only.
    /// </summary>
    private static List<CTournamentRank> Ranking() =>
    [
        new() { user_seq = 9, nickname = "고수", chip = 90_000, roomidx = 2 },
        new() { user_seq = OwnSeq, nickname = "나", chip = 30_000, roomidx = 5 },
    ];

    /// <summary>
    /// Before the start the rows are still listed with their chips and rooms; only the place is
    /// replaced by a dash.
    /// </summary>
    [Theory]
    [InlineData(eTournamentStatus.Regist, "-", "-")]
    [InlineData(eTournamentStatus.PreOpen, "-", "-")]
    [InlineData(eTournamentStatus.Open, "1등", "2등")]
    [InlineData(eTournamentStatus.End, "1등", "2등")]
    [InlineData(eTournamentStatus.Rewarded, "1등", "2등")]
    public void The_ranking_numbers_its_places_once_the_tournament_runs(eTournamentStatus status, string first, string second)
    {
        var screen = rig.Start();

        screen.HT_get_TournamentInfo(Detail(status, [50_000], Ranking()), sign_state.no_signed);

        Assert.Equal(
            [new RankListRow(true, first, "고수", false, "9만", "2"), new RankListRow(false, second, "나", true, "3만", "5")],
            screen.rank_rows);
    }

    [Theory]
    [InlineData(eTournamentStatus.Open)]
    [InlineData(eTournamentStatus.End)]
    public void Prize_rows_name_no_winner_before_the_prizes_are_paid(eTournamentStatus status)
    {
        var screen = rig.Start();

        // The ranking is supplied in full, so the missing names come from the status and not from
        // missing data.
        screen.HT_get_TournamentInfo(Detail(status, [50_000, 20_000], Ranking()), sign_state.no_signed);

        Assert.All(screen.price_rows, row => Assert.Null(row.Name));
    }

    [Fact]
    public void Paid_prizes_name_the_ranked_winners_and_a_place_beyond_the_ranking_names_none()
    {
        var screen = rig.Start();

        // Three prizes against two ranked players leave the third place without a winner. The
        // single ticket entry belongs to the first place, so only that row adds two tickets to its
        // 50,000.
        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Rewarded, [50_000, 20_000, 10_000], Ranking(), [new() { ticket_id = 4001, ticket_count = 2 }]),
            sign_state.no_signed);

        Assert.Equal(
        [
            new PriceListRow(true, "1등", "고수", false, "5만 / 칩 티켓2장"),
            new PriceListRow(false, "2등", "나", true, "2만"),
            new PriceListRow(true, "3등", null, false, "1만"),
        ], screen.price_rows);
    }

    /// <summary>
    /// The fixed reward of 70,000 gives 7만, and a ticket entry with a count of 0 adds nothing.
    /// Counts of 2 and 1 add up to three tickets. A seed tournament sums its prizes instead,
    /// 100,000 + 50,000 = 15만, and shows one seed ticket even though the entry counts two.
    /// </summary>
    public static TheoryData<eTournamentType, List<CRewardTournamentTicket>?, string> Totals => new()
    {
        { eTournamentType.Guarantee, null, "7만" },
        { eTournamentType.Guarantee, [new() { ticket_id = 4001, ticket_count = 0 }], "7만" },
        { eTournamentType.NonGuarantee, [new() { ticket_id = 4001, ticket_count = 2 }, new() { ticket_id = 4001, ticket_count = 1 }], "7만/티켓3장" },
        { eTournamentType.SeedTicket, [new() { ticket_id = 4001, ticket_count = 2 }], "15만 + 시드권1장" },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void The_total_prize_adds_ticket_rewards_or_a_seed_tournaments_summed_prizes_and_seed_ticket(eTournamentType type, List<CRewardTournamentTicket>? tickets, string total)
    {
        var screen = rig.Start();

        screen.HT_get_TournamentInfo(Detail(eTournamentStatus.Regist, [100_000, 50_000], tickets: tickets, rewardType: type), sign_state.no_signed);

        Assert.Equal(total, screen.info_all_price!.Text);
    }
}
