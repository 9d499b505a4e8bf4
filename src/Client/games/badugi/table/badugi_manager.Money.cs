using System.Globalization;
using Client.Framework;
using Common.Util;

namespace Client.Games.Badugi;

// The pot, call and seat money texts, and the gold chip look.
public sealed partial class badugi_manager
{
    /// <summary>The pot from which the table shows its high-stakes effect: a thousand base bets.</summary>
    public const long HighStakesBaseBets = 1_000;

    public const string TensionSound = "se22_tension";

    /// <summary>
    /// Writes the pot and the call, and each playing seat's money and round bet (empty at 0); a pot of a thousand
    /// base bets raises the high-stakes effect once, while the cards are out.
    /// </summary>
    public void ui_PlayerMoney()
    {
        for (int i = 0; i < 2 && i < obj_Center_money.Length; i++)
        {
            SetLabel(obj_Center_money[i], Amount(Center_money[i], MoneyUnit));
        }

        if (MIN_MONEY.Count > 0 && Center_money[0] >= HighStakesBaseBets * MIN_MONEY[0] && tension is { ActiveSelf: false }
            && RoundState is >= eRoundState.Shuffle and <= eRoundState.FourthBetting)
        {
            tension.SetActive(true);
            ui_money_effect?.SetActive(true);
            SoundManager.Instance?.PlaySound(TensionSound);
        }

        for (int seat = 0; seat < m_Max_User && seat < User.Length && seat < User_UI.Length; seat++)
        {
            if (User[seat] is not { turn_ID: > 0, InGame: true, Room_User_Data: { User_Live_State: true } money } || User_UI[seat].player_info is not { } info)
            {
                continue;
            }

            SetLabel(info.FindChild("bet_money"), money.Now_Turn_Bet_Money > 0 ? Amount(money.Now_Turn_Bet_Money, MoneyUnit) : string.Empty);
            SetLabel(info.FindChild("money"), User[seat].User_Money > 0 ? Amount(User[seat].User_Money, string.Empty) : "0");
        }
    }

    private static string Amount(long value, string unit) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture), unit);
}
