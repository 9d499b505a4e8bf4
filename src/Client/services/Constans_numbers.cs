using Client.Framework;

namespace Client.Services;

/// <summary>
/// The constants of the player's loss-limit level. The client's data holds <see cref="LossLimitRow"/>, which reads
/// them from the constants table; these defaults are what a client without that table knows: no limits, no minima.
/// </summary>
public class Constans_numbers
{
    public static Constans_numbers instance => ClientContext.Current.Data.LossLimits;

    /// <summary>The most one player may bet in a friend room, as a money text.</summary>
    public virtual string str_Get_Badugi_friend_Max_bet => string.Empty;

    /// <summary>The most chips the player may lose in one day, as a money text.</summary>
    public virtual string str_Get_Daily_loose_chip_limit => string.Empty;

    /// <summary>The default bet of a low-badugi friend room, as a money text.</summary>
    public virtual string str_Get_Badugi_FriendDefault_Bet => string.Empty;

    /// <summary>The least money that enters a low-badugi friend room, as a money text.</summary>
    public virtual string str_Get_Badugi_friend_enter_min => string.Empty;

    /// <summary>The most the player may bet in one game of a friend room.</summary>
    public virtual long long_Get_Badugi_friend_Max_bet() => long.MaxValue;

    /// <summary>The most the player may bet in one game of a chip room.</summary>
    public virtual long long_Get_Loose_limit_at_one_game() => long.MaxValue;

    /// <summary>The least chips that enter a low-badugi friend room.</summary>
    public virtual long long_Get_Badugi_friend_enter_minn => 0;

    /// <summary>The least gold that enters a low-badugi gold-mode room.</summary>
    public virtual long long_Get_Badugi_GoldMode_Enter_min => 0;

    /// <summary>The least chips that let the player choose chips for a one-to-one low-badugi room.</summary>
    public virtual long long_Get_Badugi_One_vs_One_enter_min => 0;

    /// <summary>The least gold that lets the player choose gold for a one-to-one low-badugi room.</summary>
    public virtual long long_Badugi_One_vs_One_enter_min_gold => 0;
}
