using Client.Framework;
using Client.Services;
using Common.Protocol;

namespace Client.Games.Badugi;

// The server asks the player to bet: the seven amounts of his turn, and his turn's clock.
public sealed partial class badugi_manager
{
    /// <summary>
    /// Takes the betting request: kept always, applied only once the room is loaded (the reload puts a kept one back
    /// into the queue). The call, the seven amounts within the game's cap and the day's allowance, the turn's
    /// clock and frame, the money texts, then the buttons his turn offers on the bet panel.
    /// </summary>
    public void BettingTurn(PROTOCOL_LB2C_BETTING_REQ request)
    {
        ArgumentNullException.ThrowIfNull(request);
        Betting_syn_packet = request;
        if (!m_Complete_JoinRoom_Raw || Me_Index < 0 || User[Me_Index].Room_User_Data is not { } mine)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(MyTurnSound);
        Center_money[1] = request.m_CallMoney;
        var limits = Constans_numbers.instance;
        mine.Button_money = ButtonAmounts(request, mine.total_Betting_moeny, User[Me_Index].User_Money,
            World.Client().Links.LobbyLink?.m_userInitInfo.m_TodayChip ?? 0, limits.long_Get_Daily_loose_chip_limit(), limits.long_Get_Loose_limit_at_one_game(),
            m_FriendGold ? (long)Math.Min(World.Client().Links.LobbyLink?.m_MaxBetAmount ?? 0UL, long.MaxValue) : null);
        m_Betting_Turn = Me_Index;
        ChipTime_DateTime(request.m_BettingEndTime);
        ui_Turn_Frame(Me_Index, true);
        ui_PlayerMoney();
        Betting_Button_Check(request.m_bIsOnlyCall);
        m_Betting_Button_Active = true;
        User_UI[Me_Index].GameBetting = 0;
        ui_Bottom_Change(true, false, false);
    }

    /// <summary>
    /// The seven amounts of a betting turn: the base bet, the call, the call with the raise, a quarter and a half of
    /// the pot with the call, and twice the most he may put in. What remains under the game's cap is the cap less his
    /// bets in the game; after a losing day, when what the day still allows is below one game's limit, one less than
    /// that allowance less his bets. A friend gold room's most is its maximum bet less his bets.
    /// </summary>
    public long[] ButtonAmounts(PROTOCOL_LB2C_BETTING_REQ request, long bets, long money, long todayChip, long dailyLimit, long oneGameLimit, long? friendGoldMaximum)
    {
        ArgumentNullException.ThrowIfNull(request);
        long remaining = (MAX_MONEY.Count > 0 ? MAX_MONEY[0] : 0) - bets;
        if (todayChip < 0)
        {
            long allowance = Math.Max(0, todayChip + dailyLimit);
            if (allowance < oneGameLimit)
            {
                remaining = allowance - bets - 1;
            }
        }

        long sum = Center_money[0] + request.m_CallMoney;
        long most = Math.Min(money, friendGoldMaximum is { } maximum ? maximum - bets : remaining);
        return [MIN_MONEY.Count > 0 ? MIN_MONEY[0] : 0, request.m_CallMoney, request.m_CallMoney + request.m_RaiseMoney,
            Math.Min(remaining, sum / 4), Math.Min(remaining, sum / 2), most, most];
    }
}
