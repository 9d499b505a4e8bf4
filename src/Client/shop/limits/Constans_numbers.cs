using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Tables;

namespace Client.Shop;

/// <summary>
/// The loss and bet limits of the player's loss-limit level: row 0 of the numeric constants for level 0, row 1
/// for any other. Every read first compares the level the lobby holds now with the loaded one, so a change the
/// lobby stored shows in the very next value without anyone telling the holder.
/// </summary>
public sealed class Constans_numbers : Services.Constans_numbers
{
    public int lose_limit_type;
    public long Daily_loose_limit;
    public long Loose_limit_at_one_game;
    public int Max_billing;
    public long Badugi_friend_Max_bet;
    public long Badugi_friend_enter_min;
    public long Badugi_One_vs_One_enter_min;
    public long Badugi_GoldMode_Enter_min;
    public long Badugi_FriendDefault_Bet;
    public long Badugi_One_vs_One_enter_min_gold;

    private Constans_numbers(int level)
    {
        // -1 never equals a stored level, so the first load always reads its row.
        lose_limit_type = -1;
        Table_Load(level);
    }

    /// <summary>
    /// Makes the holder once per run, after the lobby login brought the player's level; a later call keeps the first
    /// holder. A test's own stand-in in the slot is left in place.
    /// </summary>
    public static void EnsureCreated()
    {
        var data = ClientContext.Current.Data;
        if (data.LossLimits.GetType() == typeof(Services.Constans_numbers))
        {
            data.LossLimits = new Constans_numbers(CurrentLevel());
        }
    }

    public override string str_Get_Daily_loose_chip_limit => Text(Read(() => Daily_loose_limit));

    public override string str_Get_Loose_limit_at_one_game => Text(Read(() => Loose_limit_at_one_game));

    public override string str_Get_Badugi_friend_Max_bet => Text(Read(() => Badugi_friend_Max_bet));

    public override string str_Get_Badugi_friend_enter_min => Text(Read(() => Badugi_friend_enter_min));

    public override string str_Get_Badugi_One_vs_One_enter_min => Text(Read(() => Badugi_One_vs_One_enter_min));

    public override string str_Get_Badugi_One_vs_One_enter_min_gold => Text(Read(() => Badugi_One_vs_One_enter_min_gold));

    public override string str_Get_Badugi_GoldMode_Enter_min => Text(Read(() => Badugi_GoldMode_Enter_min));

    public override string str_Get_Badugi_FriendDefault_Bet => Text(Read(() => Badugi_FriendDefault_Bet));

    public override string str_Get_Max_billing => Text(Read(() => Max_billing));

    public override string get_current_daily_loose_chip_limit => Text(RowDailyLimit(Read(() => lose_limit_type)));

    public override string Other_Side_str_Get_Daily_loose_chip_limit => Text(RowDailyLimit(Read(() => lose_limit_type) == 1 ? 0 : 1));

    public override long long_Get_Daily_loose_chip_limit() => Read(() => Daily_loose_limit);

    public override long long_Get_Loose_limit_at_one_game() => Read(() => Loose_limit_at_one_game);

    public override long long_Get_Badugi_friend_Max_bet() => Read(() => Badugi_friend_Max_bet);

    public override long long_Get_Badugi_friend_enter_minn() => Read(() => Badugi_friend_enter_min);

    public override long long_Get_Badugi_One_vs_One_enter_min() => Read(() => Badugi_One_vs_One_enter_min);

    public override long long_Badugi_One_vs_One_enter_min_gold() => Read(() => Badugi_One_vs_One_enter_min_gold);

    public override long long_Get_Badugi_GoldMode_Enter_min() => Read(() => Badugi_GoldMode_Enter_min);

    public override long long_Get_Badugi_FriendDefault_Bet() => Read(() => Badugi_FriendDefault_Bet);

    public override int Int_Get_Max_billing() => Read(() => Max_billing);

    /// <summary>Loads the row of <paramref name="level"/>; a missing row keeps the values loaded before.</summary>
    public void Table_Load(int level)
    {
        int row = level != 0 ? 1 : 0;
        if (CTableManager.GetConstNum(row) is not { } values)
        {
            Debug.Write(LogSeverity.Warning, $"loss limits: the numeric constants have no row {row}; the limits loaded before stay in force");
            lose_limit_type = row;
            return;
        }

        lose_limit_type = row;
        Daily_loose_limit = unchecked((long)values.m_Dailylooselimitchip);
        Loose_limit_at_one_game = unchecked((long)values.m_Looselimitatonegamechip);
        Max_billing = values.m_MaxBilling;
        Badugi_friend_Max_bet = unchecked((long)values.m_BadugiFriendMaxbet);
        Badugi_friend_enter_min = unchecked((long)values.m_BadugiFriendEnterMin);
        Badugi_One_vs_One_enter_min = unchecked((long)values.m_onevsoneEnterMin);
        Badugi_GoldMode_Enter_min = unchecked((long)values.m_BadugiGoldEnterMin);
        Badugi_FriendDefault_Bet = unchecked((long)values.m_BadugiFriendDefaultBet);
        Badugi_One_vs_One_enter_min_gold = unchecked((long)values.m_onevsoneEnterMinGold);
    }

    /// <summary>Reloads when the level the lobby holds is not the loaded one.</summary>
    public void Rechecker_TYPE()
    {
        int level = CurrentLevel();
        if (level != lose_limit_type)
        {
            lose_limit_type = level;
            Table_Load(level);
        }
    }

    private static int CurrentLevel() => LobbyTcpManager.Instance?.m_userInitInfo?.m_LoseChipType ?? 0;

    private T Read<T>(Func<T> field)
    {
        Rechecker_TYPE();
        return field();
    }

    private static long RowDailyLimit(int row) => unchecked((long)(CTableManager.GetConstNum(row)?.m_Dailylooselimitchip ?? 0));

    private static string Text(long value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture));
}
