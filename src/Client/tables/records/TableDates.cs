using System.Globalization;
using Client.Framework;

namespace Client.Tables;

/// <summary>
/// Reads the date-and-time texts of the tables (event and notice periods) as local wall-clock times of the
/// device, in the app's culture or else the invariant form ("2025-03-05 19:00:00", "2025/03/05 19:00").
/// </summary>
public static class TableDates
{
    private const DateTimeStyles Styles = DateTimeStyles.AllowWhiteSpaces;

    public static bool TryParseLocal(string text, out DateTime local)
    {
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, Styles, out local)
            && !DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out local))
        {
            return false;
        }

        // A text with its own offset or zone is moved to the device's zone; a plain one already is local.
        if (local.Kind != DateTimeKind.Unspecified)
        {
            local = TimeZoneInfo.ConvertTime(new DateTimeOffset(local), WallClock.Current.LocalTimeZone).DateTime;
        }

        return true;
    }
}
