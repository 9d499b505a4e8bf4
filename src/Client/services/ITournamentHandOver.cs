using Common.Protocol;

namespace Client.Services;

/// <summary>
/// The facts of the chosen tournament the tournament lobby copies onto the game connection manager when it draws
/// a detail (<c>Tcp_Manager</c>'s hand-over fields), as the table reads them when it sets its room up.
/// </summary>
public interface ITournamentHandOver
{
    /// <summary>The tournament's start, in date-time ticks.</summary>
    long tournament_StartTime { get; }

    /// <summary>Its tables have 6 seats (else 9).</summary>
    bool tournament_Table_Player6 { get; }

    string? tournament_TitleStr { get; }

    /// <summary>The buy-in's money (2016 chips, 2018 gold).</summary>
    int moneyType { get; }

    long tournamentBuyinMoney { get; }

    long tournamnet_addon_cash { get; }

    long tournamentEntryChip { get; }

    int tournamentAddonCount { get; }

    int myAddonCount { get; }

    int tournamentRebuyCount { get; }

    int tournamentReEntryCount { get; }

    IReadOnlyList<CInfoBlind> blindInfoList { get; }

    int blindUpTime { get; }

    int break_cycle { get; }

    int resttime { get; }

    long myHaveMoney { get; }

    byte tournamentType { get; }

    /// <summary>The final table's background image.</summary>
    string? final_table_img { get; }
}
