/*
 * Supplies the tournament values a table is built from, fixed at construction through init-only
 * properties. A test names only the values it cares about, as in new HandOverStandIn {
 * tournament_Table_Player6 = true }, and the rest keep their defaults; those without an
 * initializer start at zero or false.
 */
using Client.Services;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>A tournament's hand-over as the lobby would have copied it.</summary>
public sealed record HandOverStandIn : ITournamentHandOver
{
    public long tournament_StartTime { get; init; }

    public bool tournament_Table_Player6 { get; init; }

    public string? tournament_TitleStr { get; init; } = "초보 싯앤고";

    public int moneyType { get; init; } = 2016;

    public long tournamentBuyinMoney { get; init; } = 1_000_000;

    public long tournamnet_addon_cash { get; init; } = 500_000;

    public long tournamentEntryChip { get; init; } = 10_000;

    public int tournamentAddonCount { get; init; } = 1;

    public int myAddonCount { get; init; }

    public int tournamentRebuyCount { get; init; } = 2;

    public int tournamentReEntryCount { get; init; } = 1;

    /// <summary>
    /// The levels run upward from 1, each with a big blind twice the small one and an ante a tenth
    /// of the big: 50, 100 and 10 at level 1.
    /// </summary>
    public IReadOnlyList<CInfoBlind> blindInfoList { get; init; } = [Level(1, 50, 100, 10), Level(2, 100, 200, 20), Level(3, 200, 400, 40)];

    public int blindUpTime { get; init; } = 3;

    public int break_cycle { get; init; } = 3;

    public int resttime { get; init; } = 1;

    public long myHaveMoney { get; init; } = 5_000_000;

    public byte tournamentType { get; init; } = 1;

    public string? final_table_img { get; init; } = "final_table_bg";

    public static CInfoBlind Level(short level, long sb, long bb, long ante) => new() { level = level, sb = sb, bb = bb, ante = ante };
}
