using Client.Framework;
using Client.Games.Stud;
using Common.Util;
using Platform.Core;

namespace Client.Games.SevenPoker;

// The player's betting turn: the amounts the bounds allow, the nine buttons and their faces, the press, the turn
// gauge of any seat with its tick, the automatic call and the pot's tension effect.
public sealed partial class PokerManager
{
    public static int GetSevenPokerBettingIndex(eBetting index) => StudButtons.SevenPoker.IndexOf(index);

    /// <summary>Opens the player's own turn: the gauge with <paramref name="remainTime"/> seconds left and the buttons the amounts allow.</summary>
    public void Draw_My_Betting_Info(int remainTime, bool isOnlyCall, long raiseMoney, long callMoney)
    {
        this.callMoney = callMoney;
        this.raiseMoney = raiseMoney;
        Active_TurnEffect(MySlot, remainTime);
        UpdateUI_CallMoney(callMoney);

        var plan = StudTurn.Plan(TurnFacts(isOnlyCall, raiseMoney, callMoney));
        var amounts = plan.Amounts;
        this.callMoney = amounts.Call;
        this.raiseMoney = amounts.Raise;
        m_FriendGold = plan.FriendGold;
        var lobby = World.Client().Links.LobbyLink;
        if (m_RoundState == eSevenPokerRoundState.FourthBetting && !max_check)
        {
            Change_Betting_Btn(true);
        }
        else if (lobby?.m_b1vs1 == true || m_FriendGold)
        {
            MAXBetting = true;
            Change_Betting_Btn(true);
        }

        ShowTurn(plan);
    }

    protected override void TurnAnswered() => m_My_Betting_syn_packet = null;

    protected override void SendBetting(eBetting bettingType) => CPokerPacket_Send.Send_Betting_RESP(bettingType);
}
