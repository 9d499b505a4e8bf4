using Client.Framework;
using Client.Games.Stud;
using Common.Util;

namespace Client.Games.HiLo;

// The player's betting turn at the Hi-Lo table: the core's plan with the full bet on the fifth button, and the
// wide bar of the last street and of one-to-one rooms.
public sealed partial class HL_manager
{
    /// <summary>Opens the player's own turn: the gauge with <paramref name="remaining"/> seconds left and the buttons the amounts allow.</summary>
    public void Draw_My_Betting_Info(int remaining, bool isOnlyCall, long raiseMoney, long callMoney)
    {
        m_Draw_My_betting = true;
        this.callMoney = callMoney;
        this.raiseMoney = raiseMoney;
        Active_TurnEffect(MySlot, remaining);
        UpdateUI_CallMoney(callMoney);

        var plan = StudTurn.Plan(TurnFacts(isOnlyCall, raiseMoney, callMoney));
        this.callMoney = plan.Amounts.Call;
        this.raiseMoney = plan.Amounts.Raise;
        m_FriendGold = plan.FriendGold;
        if (m_RoundState == eHighLowRoundState.FourthBetting && obj_bottom_bettingMax?.ActiveSelf != true)
        {
            Change_Betting_Btn(true);
        }
        else if (World.Client().Links.LobbyLink?.m_b1vs1 == true)
        {
            MAXBetting = true;
            Change_Betting_Btn(true);
        }

        m_Call = plan.OnlyCall;
        ShowTurn(plan);
    }
}
