using System.Globalization;

namespace Client.Games.Common;

/// <summary>The rates of the seats' info popups: a whole number plainly, any other with two decimals and group separators.</summary>
public static class RateText
{
    public static string GetN2(float a) =>
        a == MathF.Truncate(a) ? a.ToString("0", CultureInfo.InvariantCulture) : a.ToString("N2", CultureInfo.InvariantCulture);
}
