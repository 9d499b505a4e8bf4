using System.Globalization;
using Client.Framework;

namespace Client.Games.Common;

/// <summary>
/// A table's won amount in its centre, written in groups of four digits with Korean unit sprites: which of the
/// three amount objects shows it, its groups, the unit of each group and where the two-group object stands.
/// </summary>
/// <param name="Object">0: an amount under ten thousand; 1: one group with its unit; 2: two groups.</param>
/// <param name="Groups">The groups of four digits shown, most significant first.</param>
/// <param name="Units">The unit sprite of each shown group; null where the group takes the currency word instead.</param>
/// <param name="X">The two-group object's x; null for the others.</param>
public sealed record CentreAmountLayout(int Object, IReadOnlyList<string> Groups, IReadOnlyList<string?> Units, float? X)
{
    public const string Jo = "common_hangul_j";
    public const string Eok = "common_hangul_y";
    public const string Man = "common_hangul_m";

    /// <summary>The centre amount of <paramref name="amount"/>; null for an amount that shows nothing.</summary>
    public static CentreAmountLayout? Of(long amount)
    {
        if (amount <= 0 || Utility.ConvertNumberSimple3(amount) is not { Count: > 0 } groups)
        {
            return null;
        }

        (string First, string? Second) units = amount switch
        {
            >= 1_000_000_000_000 => (Jo, Eok),
            >= 100_000_000 => (Eok, Man),
            _ => (Man, null),
        };
        if (groups.Count == 1)
        {
            return amount <= 9_999 ? new CentreAmountLayout(0, groups, [null], null) : new CentreAmountLayout(1, groups, [units.First], null);
        }

        int lead = groups[0].Length;
        int next = groups[1].Length;
        float x = 40f * lead - 230f;
        if (lead >= 2 && next >= 3)
        {
            x += 60f - 30f * next;
        }
        else if (next == lead + 3)
        {
            x -= 40f;
        }

        return new CentreAmountLayout(2, [groups[0], groups[1]], [units.First, units.Second], x);
    }

    /// <summary>A group's number as the label counts it.</summary>
    public static long Value(string group) => long.Parse(group, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
