using System.Globalization;
using Peers.House.Content;
using Peers.Scenarios.Tables;

namespace Peers.House.State;

/// <summary>
/// A loss-limit level's figures as the numeric constants the house serves give them, so the house caps and stops a
/// player at the amounts his client shows: row 0 for level 0, row 1 for any other level.
/// </summary>
public sealed record LossLimits(long DailyLoss, long OneGameLoss, long BadugiFriendMaxBet)
{
    private static readonly LossLimits[] Rows = Load();

    public static LossLimits Of(byte level) => Rows[level == 0 ? 0 : 1];

    /// <summary>
    /// True once the day's chip result (negative for a loss) has lost the whole daily limit: the client keeps a bet one
    /// chip short of it, so reaching it is already passing it.
    /// </summary>
    public bool Exceeded(long todayChip) => todayChip <= -DailyLoss;

    /// <summary>What a game may still take from a player whose day stands at <paramref name="todayChip"/>: the day's limit less its losses, never below 0.</summary>
    public long DayAllowance(long todayChip) => todayChip >= 0 ? long.MaxValue : Math.Max(0, DailyLoss + todayChip);

    private static LossLimits[] Load()
    {
        long[] Column(string name) => [.. TableText.Column(LimitsTable.Source, name).Select(text => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture))];
        var ids = Column("m_ID");
        var daily = Column("m_Dailylooselimitchip");
        var oneGame = Column("m_Looselimitatonegamechip");
        var friend = Column("m_BadugiFriendMaxbet");
        LossLimits Row(long id) => Array.IndexOf(ids, id) is var i and >= 0 ? new LossLimits(daily[i], oneGame[i], friend[i])
            : throw new InvalidOperationException($"the numeric constants hold no row {id}");
        return [Row(0), Row(1)];
    }
}
