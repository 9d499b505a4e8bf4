using Client.Framework;

namespace Client.Services;

/// <summary>
/// The constants of the player's loss-limit level, as numbers and money texts. The shop's holder derives from this
/// and puts itself in the client's data when the lobby is first built; until then every text is empty and no
/// number limits anything.
/// </summary>
public class Constans_numbers
{
    public static Constans_numbers instance => ClientContext.Current.Data.LossLimits;

    /// <summary>The most one player may bet in a friend room.</summary>
    public virtual string str_Get_Badugi_friend_Max_bet => string.Empty;

    /// <summary>The most chips the player may lose in one day.</summary>
    public virtual string str_Get_Daily_loose_chip_limit => string.Empty;

    public virtual string str_Get_Loose_limit_at_one_game => string.Empty;

    public virtual string str_Get_Badugi_friend_enter_min => string.Empty;

    public virtual string str_Get_Badugi_One_vs_One_enter_min => string.Empty;

    public virtual string str_Get_Badugi_One_vs_One_enter_min_gold => string.Empty;

    public virtual string str_Get_Badugi_GoldMode_Enter_min => string.Empty;

    public virtual string str_Get_Badugi_FriendDefault_Bet => string.Empty;

    /// <summary>The monthly purchase cap in won, as money text.</summary>
    public virtual string str_Get_Max_billing => string.Empty;

    /// <summary>The daily loss limit of the level in force, read from its table row.</summary>
    public virtual string get_current_daily_loose_chip_limit => string.Empty;

    /// <summary>The daily loss limit of the other level, read from its table row.</summary>
    public virtual string Other_Side_str_Get_Daily_loose_chip_limit => string.Empty;

    /// <summary>The most the player may bet in one game of a friend room; no limit until the holder exists.</summary>
    public virtual long long_Get_Badugi_friend_Max_bet() => long.MaxValue;

    /// <summary>The most the player may bet in one game of a chip room; no limit until the holder exists.</summary>
    public virtual long long_Get_Loose_limit_at_one_game() => long.MaxValue;

    public virtual long long_Get_Daily_loose_chip_limit() => long.MaxValue;

    public virtual long long_Get_Badugi_friend_enter_minn() => 0;

    public virtual long long_Get_Badugi_One_vs_One_enter_min() => 0;

    public virtual long long_Badugi_One_vs_One_enter_min_gold() => 0;

    public virtual long long_Get_Badugi_GoldMode_Enter_min() => 0;

    public virtual long long_Get_Badugi_FriendDefault_Bet() => 0;

    /// <summary>The monthly purchase cap in won; no cap until the holder exists.</summary>
    public virtual int Int_Get_Max_billing() => int.MaxValue;
}
