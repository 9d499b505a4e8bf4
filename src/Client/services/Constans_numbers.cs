using Client.Framework;

namespace Client.Services;

/// <summary>
/// The constants of the player's loss-limit level, as money texts. The economy side derives its reader from
/// this and puts it in the client's data; until then every text is empty.
/// </summary>
public class Constans_numbers
{
    public static Constans_numbers instance => ClientContext.Current.Data.LossLimits;

    /// <summary>The most one player may bet in a friend room.</summary>
    public virtual string str_Get_Badugi_friend_Max_bet => string.Empty;

    /// <summary>The most chips the player may lose in one day.</summary>
    public virtual string str_Get_Daily_loose_chip_limit => string.Empty;

    /// <summary>The most the player may bet in one game of a friend room; no limit until the economy side sets one.</summary>
    public virtual long long_Get_Badugi_friend_Max_bet() => long.MaxValue;

    /// <summary>The most the player may bet in one game of a chip room; no limit until the economy side sets one.</summary>
    public virtual long long_Get_Loose_limit_at_one_game() => long.MaxValue;

    /// <summary>The most chips the player may lose in one day; no limit until the economy side sets one.</summary>
    public virtual long long_Get_Daily_loose_chip_limit() => long.MaxValue;
}
