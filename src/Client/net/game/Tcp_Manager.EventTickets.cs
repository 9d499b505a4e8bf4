using Client.Framework;

namespace Client.Net.Game;

// Event tickets carry the month they belong to in their item id (4MMxx); only this month's and last month's still count.
public sealed partial class Tcp_Manager
{
    /// <summary>The month an event ticket's id carries: its second and third decimal digits.</summary>
    public static int get_month_at_id(uint itemId)
    {
        var text = itemId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text.Length >= 3 && int.TryParse(text.AsSpan(1, 2), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var month) ? month : 0;
    }

    /// <summary>True unless the ticket's month is the current month or the one before it (December before January).</summary>
    public static bool Is_Expired_ticket(uint itemId)
    {
        var month = get_month_at_id(itemId);
        var current = WallClock.LocalNow.Month;
        var previous = current == 1 ? 12 : current - 1;
        return month != current && month != previous;
    }
}
