using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Tables;

namespace Client.Services;

/// <summary>
/// The loss-limit constants read from the constants table's row of the player's current loss-limit level. The row
/// is looked up again on every read, so a level changed by the lobby counts at once; without the row (tables not
/// loaded, an unknown level) every value is the no-data default.
/// </summary>
public sealed class LossLimitRow : Constans_numbers
{
    private static Cconstance_numberTableTemplate? Row =>
        CTableManager.GetConstNum(LobbyTcpManager.Instance?.m_userInitInfo.m_LoseChipType ?? 0);

    public override string str_Get_Badugi_friend_Max_bet => Text(Row?.m_BadugiFriendMaxbet) ?? base.str_Get_Badugi_friend_Max_bet;

    public override string str_Get_Daily_loose_chip_limit => Text(Row?.m_Dailylooselimitchip) ?? base.str_Get_Daily_loose_chip_limit;

    public override string str_Get_Badugi_FriendDefault_Bet => Text(Row?.m_BadugiFriendDefaultBet) ?? base.str_Get_Badugi_FriendDefault_Bet;

    public override string str_Get_Badugi_friend_enter_min => Text(Row?.m_BadugiFriendEnterMin) ?? base.str_Get_Badugi_friend_enter_min;

    public override long long_Get_Badugi_friend_Max_bet() => Amount(Row?.m_BadugiFriendMaxbet) ?? base.long_Get_Badugi_friend_Max_bet();

    public override long long_Get_Loose_limit_at_one_game() => Amount(Row?.m_Looselimitatonegamechip) ?? base.long_Get_Loose_limit_at_one_game();

    public override long long_Get_Badugi_friend_enter_minn => Amount(Row?.m_BadugiFriendEnterMin) ?? base.long_Get_Badugi_friend_enter_minn;

    public override long long_Get_Badugi_GoldMode_Enter_min => Amount(Row?.m_BadugiGoldEnterMin) ?? base.long_Get_Badugi_GoldMode_Enter_min;

    public override long long_Get_Badugi_One_vs_One_enter_min => Amount(Row?.m_onevsoneEnterMin) ?? base.long_Get_Badugi_One_vs_One_enter_min;

    public override long long_Badugi_One_vs_One_enter_min_gold => Amount(Row?.m_onevsoneEnterMinGold) ?? base.long_Badugi_One_vs_One_enter_min_gold;

    /// <summary>A table amount as a signed number; one above the signed range counts as the largest.</summary>
    private static long? Amount(ulong? value) => value is { } v ? (long)Math.Min(v, long.MaxValue) : null;

    private static string? Text(ulong? value) => value is { } v ? Util.GetLimitNumber(v.ToString(CultureInfo.InvariantCulture)) : null;
}
