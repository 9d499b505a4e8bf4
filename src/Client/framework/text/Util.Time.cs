namespace Client.Framework;

public static partial class Util
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>
    /// The device's local date and time in seconds since 1970-01-01 00:00 as if it were UTC: the Unix time plus
    /// the device's UTC offset (32400 more on a device set to Korean time).
    /// </summary>
    public static int GetNowTime() => (int)(WallClock.LocalNow - Epoch).TotalSeconds;

    /// <summary>
    /// Stores the offset between the device's wall clock and a game server's clock (wall-clock seconds minus the
    /// server's), not a ticking clock: a server 5 seconds ahead gives -5.
    /// </summary>
    public static void Set_ServerTime(int _server_time) => ClientContext.Current.Links.GameServerClock.m_ServerTime = GetNowTime() - _server_time;
}
