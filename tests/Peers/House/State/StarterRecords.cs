using Common.Util;

namespace Peers.House.State;

/// <summary>
/// The history a new account starts with: a record of every game the profile shows, with today's counts, streaks,
/// all-ins and the per-hand (at baccarat per-bet) rows, some hands never won, so every record page has something
/// in each of its rows from the first sign-in.
/// </summary>
public static class StarterRecords
{
    /// <summary>Omaha and the slots have game numbers of their own beyond the lobby's game list.</summary>
    public const eGameType Omaha = (eGameType)9;

    public const eGameType Slots = (eGameType)101;

    /// <summary>Every game with a record, in the order the player info lists them.</summary>
    public static readonly eGameType[] Games =
    [
        eGameType.LowBadugi, eGameType.TexasHoldem, eGameType.BadugiHoldem, eGameType.Baccarat, eGameType.BlackJack, eGameType.SevenPoker,
        eGameType.HighLow, Omaha, Slots,
    ];

    public static Dictionary<eGameType, PlayRecord> For(DateOnly today) => new()
    {
        [eGameType.LowBadugi] = Record(today, 48, 21, 27, 5_000_000_000, 0, (3, 2, 1), 250_000_000, 0, allIns: 4, best: 5,
            (6, 2, 0), (5, 3, 1), (4, 4, 3), (3, 5, 6), (2, 0, 4), (1, 0, 7), (0, 12, 3)),
        [eGameType.TexasHoldem] = Record(today, 60, 26, 34, 1_234_567, 8_000_000_000, (2, 1, 1), 45_000, 300_000_000, allIns: 7, best: 4,
            (10, 0, 0), (9, 1, 0), (8, 1, 1), (7, 3, 1), (6, 2, 2), (5, 4, 2), (4, 3, 4), (3, 5, 6), (2, 7, 9), (1, 0, 5), (0, 9, 1)),
        [eGameType.BadugiHoldem] = Record(today, 30, 12, 18, 2_000_000_000, 0, (1, 2, 0), 80_000_000, 0, allIns: 2, best: 3,
            (6, 1, 0), (5, 2, 1), (4, 2, 2), (3, 3, 4), (2, 0, 3), (1, 1, 2), (0, 4, 1)),
        [eGameType.Baccarat] = Record(today, 40, 18, 22, 2_500_000, 0, (2, 1, 1), 120_000, 0, allIns: 0, best: 6,
            (0, 8, 6), (1, 6, 9), (2, 0, 3), (3, 1, 2), (4, 0, 1), (5, 0, 2)),
        [eGameType.BlackJack] = Record(today, 35, 17, 18, 400_000, 0, (3, 2, 0), 60_000, 0, allIns: 3, best: 4),
        [eGameType.SevenPoker] = Record(today, 55, 23, 32, 3_000_000_000, 0, (2, 3, 0), 150_000_000, 0, allIns: 5, best: 3),
        [eGameType.HighLow] = Record(today, 20, 9, 11, 900_000_000, 0, (1, 1, 0), 40_000_000, 0, allIns: 1, best: 2),
        [Omaha] = Record(today, 25, 10, 15, 750_000, 0, (1, 2, 0), 20_000, 0, allIns: 2, best: 2),
        // A slot record counts spins as games and today's bets as today's losses.
        [Slots] = Record(today, 120, 0, 0, 88_000, 0, (0, 14, 0), 9_500, 0, allIns: 0, best: 0),
    };

    private static PlayRecord Record(DateOnly today, int played, int won, int lost, long bestWin, long bestChipWin, (int Won, int Lost, int Drawn) day,
        long todayBestWin, long todayBestChipWin, int allIns, int best, params (byte Made, int Won, int Lost)[] hands) => new()
    {
        Played = played,
        Won = won,
        Lost = lost,
        BestWin = bestWin,
        BestChipWin = bestChipWin,
        Today = today,
        TodayWon = day.Won,
        TodayLost = day.Lost,
        TodayDrawn = day.Drawn,
        TodayBestWin = todayBestWin,
        TodayBestChipWin = todayBestChipWin,
        AllIns = allIns,
        BestStreak = best,
        Hands = [.. hands.Select(hand => new HandRecord { Made = hand.Made, Won = hand.Won, Lost = hand.Lost })],
    };
}
