namespace Client.Framework;

public static partial class Utility
{
    /// <summary>The true Unix time in whole seconds.</summary>
    public static int GetUnixTime() => (int)WallClock.Current.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>How long ago a moment was: days, hours or minutes ago, "just now", or "online" under 20 seconds.</summary>
    public static string LastConnectTime(int _time)
    {
        var elapsed = WallClock.LocalNow - WallClock.ToLocal(_time);
        if (elapsed.TotalHours > 24)
        {
            return Localize_manager.Localize(1292, "{0}일 전", (int)elapsed.TotalDays);
        }

        if (elapsed.TotalMinutes > 60)
        {
            return Localize_manager.Localize(1293, "{0}시간 전", (int)elapsed.TotalHours);
        }

        if (elapsed.TotalSeconds > 60)
        {
            return Localize_manager.Localize(1294, "{0}분 전", (int)elapsed.TotalMinutes);
        }

        return elapsed.TotalSeconds >= 20 ? Localize_manager.Localize(1295, "방금 전") : Localize_manager.Localize(1296, "접속 중");
    }

    /// <summary>Time left until a moment: days and hours, hours, or minutes ("0분 남음" once it is under a minute or past).</summary>
    public static string RemainTime_stampText(uint _time)
    {
        var left = RemainTime_stamp(_time);
        if (left.TotalMinutes >= 60 && left.TotalHours >= 24)
        {
            var hours = (int)left.TotalHours;
            return Localize_manager.Localize(141, "{0}일 {1}시간 남음", hours / 24, hours % 24);
        }

        if (left.TotalMinutes >= 60)
        {
            return Localize_manager.Localize(1297, "{0}시간 남음", (int)left.TotalHours);
        }

        var minutes = left.TotalSeconds >= 60 ? (int)left.TotalMinutes : 0;
        return Localize_manager.Localize(1298, "{0}분 남음", minutes);
    }

    /// <summary>Whole days left until a moment, 0 while less than a day is left.</summary>
    public static int RemainTime_stampint(uint _time)
    {
        var left = RemainTime_stamp(_time);
        return left.TotalHours >= 24 ? (int)left.TotalDays : 0;
    }

    /// <summary>The span from now until a moment given in Unix seconds; negative when it is past.</summary>
    public static TimeSpan RemainTime_stamp(uint _time) => WallClock.ToLocal(_time) - WallClock.LocalNow;
}
