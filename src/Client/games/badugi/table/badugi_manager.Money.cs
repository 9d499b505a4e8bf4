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

    /// <summary>
    /// The popup for money above what the player may hold: a member is told so, anyone else also that a class raises
    /// the limit; in chips or gold as the room plays.
    /// </summary>
    public void ui_OverMaxMoney(uint members)
    {
        bool member = members != 0;
        var shown = obj_Ui_Popup?.FindDescendant(member ? "over_members" : "over");
        obj_Ui_Popup?.FindDescendant(member ? "over" : "over_members")?.SetActive(false);
        shown?.SetActive(true);
        SetLabel(shown, (member, isGoldGame) switch
        {
            (true, false) => Localize_manager.Localize(1593, "보유가능한 게임칩 한도를 초과하였습니다."),
            (true, true) => Localize_manager.Localize(1756, "보유가능한 게임골드 한도를 초과하였습니다."),
            (false, false) => Localize_manager.Localize(1758, "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다."),
            (false, true) => Localize_manager.Localize(1757, "보유가능한 게임골드 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다."),
        });
        obj_Ui_Popup?.FindDescendant("take_Max")?.SetActive(true);
    }

    private static string Amount(long value, string unit) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture), unit);
}
