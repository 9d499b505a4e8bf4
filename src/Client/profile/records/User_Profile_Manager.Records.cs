using System.Globalization;
using Client.Framework;
using Client.Tables;
using Common.Protocol;
using Platform.UI.Labels;

namespace Client.Profile;

// The game-records tab: the record look-up, the two rates and the texts every record page shares. Each page draws
// its labels from the current player info and keeps them as they are when the info holds no record of its game.
public sealed partial class User_Profile_Manager
{
    /// <summary>The record pages' labels by name, made with the records tab.</summary>
    public Dictionary<string, Label> RecordLabels { get; } = new(StringComparer.Ordinal);

    /// <summary>The first record of that game in the player info, or none.</summary>
    public static CGameInfo? Search_Game_Detail(CLobbyPlayerInfo? info, GameType type) =>
        info?.m_GameInfoList?.FirstOrDefault(game => game?.m_GameBaseInfo?.m_iGameType == (int)type);

    /// <summary>The win rate in percent, cut (not rounded) to one decimal: 0 without a win, 100 without a loss.</summary>
    public static float percentage_toaster(int win, int lose)
    {
        if (win == 0)
        {
            return 0f;
        }

        if (lose == 0)
        {
            return 100f;
        }

        var rate = win / ((win + lose) * 0.01f);
        var text = RateText(rate);
        var point = text.IndexOf('.', StringComparison.Ordinal);
        return point < 0 ? rate : float.Parse(text[..Math.Min(text.Length, point + 2)], CultureInfo.InvariantCulture);
    }

    /// <summary>The win rate in percent over wins, losses and draws, cut down to a whole multiple of <paramref name="step"/>.</summary>
    public static float Rate_Counter(int win, int lose, int draw, float step)
    {
        if (win == 0)
        {
            return 0f;
        }

        // Decimal keeps a rate that already is a multiple of the step (50 of 0.1) from dropping one step.
        var percent = (decimal)win * 100m / ((decimal)win + lose + draw);
        var unit = (decimal)step;
        return (float)(Math.Floor(percent / unit) * unit);
    }

    private static CGameInfo? Record(GameType type) => Search_Game_Detail(Lobby?.m_playerInfo, type);

    private void Show(string label, string text) => RecordLabels[label].Text = text;

    private static string RateText(float rate) => rate.ToString(CultureInfo.InvariantCulture);

    private static string TotalsLine(int games, int wins, int losses, float rate) =>
        Localize_manager.Localize(1893, "{0} 전  {1} 승  {2} 패 (승률 {3}%)", Digits(games), Digits(wins), Digits(losses), RateText(rate));

    private static string HandLine(int wins, int losses) =>
        Localize_manager.Localize(1894, "{0}승 {1}패 ({2}%)", Digits(wins), Digits(losses), RateText(percentage_toaster(wins, losses)));

    private static string Times => Localize_manager.Localize(269, "회");

    /// <summary>A count directly joined with "회".</summary>
    private static string Count(int count) => Digits(count) + Times;

    /// <summary>A count, a blank, then "회".</summary>
    private static string SpacedCount(int count) => Digits(count) + " " + Times;

    private static string Grouped(long value) => Util.GetLimitNumberComma(Digits(value));

    /// <summary>A hand's line with a win, else its count of wins.</summary>
    private static string HandText(CGameStats stats) => stats.m_Win != 0 ? HandLine(stats.m_Win, stats.m_Lose) : Count(stats.m_Win);

    /// <summary>
    /// The per-hand rows in list order; an entry whose hand has no row is skipped. The no-hand entry (the player's
    /// own folds) goes to <paramref name="noHand"/>, as a hand when <paramref name="noHandAsHand"/>, else as its count.
    /// </summary>
    private void ShowHands(CGameInfo record, Dictionary<byte, string> rows, string noHand, bool noHandAsHand)
    {
        foreach (var stats in record.m_vStats ?? [])
        {
            if (stats is null)
            {
                continue;
            }

            if (stats.m_Made == 0)
            {
                Show(noHand, noHandAsHand ? HandText(stats) : Count(stats.m_Win));
            }
            else if (rows.TryGetValue(stats.m_Made, out var label))
            {
                Show(label, HandText(stats));
            }
        }
    }

    /// <summary>Today's games counted with draws, the rate with the draws among the losses.</summary>
    private static string TodayWithDraws(CGameBaseInfo day) => TotalsLine(
        day.m_iTodayWinCount + day.m_iTodayLoseCount + day.m_iTodayDrawCount, day.m_iTodayWinCount, day.m_iTodayLoseCount,
        percentage_toaster(day.m_iTodayWinCount, day.m_iTodayLoseCount + day.m_iTodayDrawCount));

    private static string Totals(CGameBaseInfo game) =>
        TotalsLine(game.m_iPlayCount, game.m_iWinCount, game.m_iLoseCount, percentage_toaster(game.m_iWinCount, game.m_iLoseCount));
}
