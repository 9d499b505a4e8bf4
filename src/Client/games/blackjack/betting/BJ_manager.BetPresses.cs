using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Blackjack;

// The player's presses on the bet spots of his seats and on the betting bar, each becoming at most one bet request.
public sealed partial class BJ_manager
{
    public static string NoMoneyText => Localize_manager.Localize(1214, "보유 골드가\n부족합니다.");

    public void OnClickBet(int pos) => PressSpot(pos, BetKind.Main);

    public void OnClickPairBet(int pos) => PressSpot(pos, BetKind.Pair);

    public void Onclick21_3(int pos) => PressSpot(pos, BetKind.Plus21);

    public void Onclic_bust_it(int pos) => PressSpot(pos, BetKind.BustIt);

    /// <summary>
    /// One bet request for one spot: the selected chip, or with the MAX chip what is left to the kind's maximum, lowered
    /// to the money. Nothing while betting is over for the player or the bar is away.
    /// </summary>
    private void PressSpot(int pos, BetKind kind)
    {
        if (Betting_Done || inGameObjs.BettingPhaseUI?.ActiveSelf != true || !HasChipRow)
        {
            return;
        }

        var bets = BetsAt(pos);
        long amount = SelectBetType;
        bool max = SelectBetType == max_bet;
        if (max)
        {
            long confirmed = kind switch
            {
                BetKind.Main => bets?.t_BetMoney ?? 0,
                BetKind.Pair => bets?.t_PairBetMoney ?? 0,
                BetKind.Plus21 => bets?.t_21_3_money ?? 0,
                _ => bets?.t_bust_it_money ?? 0,
            };
            amount = (kind == BetKind.Main ? MyRoomData.MaxBet : MyRoomData.MaxPairBet) - confirmed;
        }

        if (amount <= 0)
        {
            return;
        }

        long money = Tcp_Manager.userData.m_GameMoney;
        if (money < m_Chip_Types[0])
        {
            ShowSmallToast(NoMoneyText);
            return;
        }

        if (max && amount > money)
        {
            amount = money;
        }

        switch (kind)
        {
            case BetKind.Main: Send_Betting(pos, amount, 0, 0, 0); break;
            case BetKind.Pair: Send_Betting(pos, 0, amount, 0, 0); break;
            case BetKind.Plus21: Send_Betting(pos, 0, 0, 0, amount); break;
            default: Send_Betting(pos, 0, 0, amount, 0); break;
        }
    }

    /// <summary>
    /// Sends one bet request of the amounts added to the seat, one at a time, when the money covers them; the amounts
    /// wait in the seat's ledger as pending until the answer.
    /// </summary>
    public void Send_Betting(int pos, long Bet, long Pair, long bustit, long plus_21_3)
    {
        if ((Bet <= 0 && Pair <= 0 && bustit <= 0 && plus_21_3 <= 0) || Bet_Resp_Waiting || !HasChipRow)
        {
            return;
        }

        long money = Tcp_Manager.userData.m_GameMoney;
        if (money < Bet + Pair + bustit + plus_21_3 || money < m_Chip_Types[0])
        {
            ShowSmallToast(NoMoneyText);
            return;
        }

        if (BetsAt(pos) is { } bets)
        {
            (bets.c_BetMoney, bets.c_PairBetMoney, bets.c_21_3_money, bets.c_bust_it_money) = (Bet, Pair, plus_21_3, bustit);
        }

        Send(new PROTOCOL_C2BJ_BETTING_REQ { m_BetMoney = Bet, m_PairBetMoney = Pair, m_21Plus3 = plus_21_3, m_BurstIt = bustit, m_nPos = pos });
        Bet_Resp_Waiting = true;
    }

    /// <summary>Every held seat's bets of the previous round once more, all requests at once; only before a main bet is confirmed.</summary>
    public void OnClickSameBet()
    {
        if (!IsOffered(barButtons.ReBet) && barButtons.ReBet is not null)
        {
            return;
        }

        if (Total_t_betMoney > 0)
        {
            return;
        }

        foreach (var bets in MyBetMoneys.ToArray())
        {
            Bet_Resp_Waiting = false;
            isSameBet++;
            Send_Betting(bets.pos, bets.b_BetMoney, bets.b_PairBetMoney, bets.b_bust_it_money, bets.b_21_3_money);
        }
    }

    /// <summary>Every held seat's confirmed main bet once more.</summary>
    public void OnClickDoubleBet()
    {
        if (!IsOffered(barButtons.Double) && barButtons.Double is not null)
        {
            return;
        }

        foreach (var bets in MyBetMoneys.ToArray())
        {
            Bet_Resp_Waiting = false;
            Send_Betting(bets.pos, bets.t_BetMoney, 0, 0, 0);
        }
    }

    public void OnClickBetCancel()
    {
        if (!IsOffered(barButtons.Reset) && barButtons.Reset is not null)
        {
            return;
        }

        Send_Betting_Cancel();
    }

    public void OnClickGameStart()
    {
        if (Betting_Done)
        {
            return;
        }

        Send_Betting_End();
    }

    /// <summary>The notice asking for a bet before the start.</summary>
    public void BetplzNotice()
    {
        if (inGameObjs.BetplzNotice is { } notice)
        {
            inGameObjs.BettingNotice?.SetActive(false);
            notice.SetActive(false);
            notice.SetActive(true);
        }
    }
}
