using Common.Protocol;

namespace Client.Games.Blackjack;

// The server's answers to the player's bets and the bets of every seat: the chips drawn, the amounts shown, the money.
public sealed partial class BJ_manager
{
    /// <summary>The chip a confirmed bet is drawn with.</summary>
    public const long ConfirmedChip = 500;

    /// <summary>
    /// The answer to the player's bet: the pending amounts become confirmed and fly to their spots. An answer for a
    /// seat without a ledger entry only clears the wait and shows the money.
    /// </summary>
    public void BettingAnswer(PROTOCOL_BJ2C_BETTING_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        Bet_Resp_Waiting = false;
        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            if (isSameBet > 0)
            {
                isSameBet--;
            }

            return;
        }

        var bets = BetsAt(answer.m_nPos);
        if (bets is not null)
        {
            Confirm(bets, answer.m_nPos);
        }

        var panel = inGameObjs.UserInfoUIs.ElementAtOrDefault(answer.m_nPos);
        int moneyAt = panel is { IsClone: true } ? inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.IsMe && !seat.IsClone)?.index ?? answer.m_nPos : answer.m_nPos;
        UpdateGameMoney(answer.m_GameMoney, moneyAt, true);
        Steps.Check_betGold_Status();
        if (bets is not null)
        {
            (bets.c_BetMoney, bets.c_PairBetMoney, bets.c_21_3_money, bets.c_bust_it_money) = (0, 0, 0, 0);
        }
    }

    /// <summary>A bet at any seat: all amounts at zero or below mean the seat cancelled; otherwise its chips and labels are brought up to the totals.</summary>
    public void BettingNotice(PROTOCOL_BJ2C_BETTING_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        int pos = notice.m_nPosition;
        if (notice.m_BetMoney <= 0 && notice.m_PairBetMoney <= 0 && notice.m_21Plus3BetMoney <= 0 && notice.m_BustItBetMoney <= 0)
        {
            Destroy_CanceledChip(pos);
        }
        else
        {
            Steps.DrawBettingEff(pos, notice.m_BetMoney, notice.m_PairBetMoney, notice.m_21Plus3BetMoney, notice.m_BustItBetMoney, false);
            Steps.DrawMoneyLabel(new CBlackjackPlayerInfo
            {
                m_Position = pos,
                m_BetMoney = notice.m_BetMoney,
                m_PairBetMoney = notice.m_PairBetMoney,
                m_21Plus3BetMoney = notice.m_21Plus3BetMoney,
                m_BustItBetMoney = notice.m_BustItBetMoney,
            });
        }

        UpdateGameMoney(notice.m_GameMoney, pos, false);
    }

    public void BettingCancelled(PROTOCOL_BJ2C_BETTING_CANCEL_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            return;
        }

        foreach (var bets in MyBetMoneys.ToArray())
        {
            Destroy_CanceledChip(bets.pos);
        }

        UpdateGameMoney(answer.m_GameMoney, -1, true);
        Steps.Check_betGold_Status();
    }

    public void BettingEnded(PROTOCOL_BJ2C_BETTING_END_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            return;
        }

        inGameObjs.Nobody_Betting_Message?.SetActive(false);
        inGameObjs.BettingNotice?.SetActive(false);
        inGameObjs.Betting_Finish_Message?.SetActive(true);
        Betting_Done = true;
    }

    // The pending amounts join the confirmed ones; an ordinary bet flies kind by kind with the confirmed chip, a
    // repeated bet all at once.
    private void Confirm(BetMoneys bets, int pos)
    {
        bets.t_BetMoney += bets.c_BetMoney;
        bets.t_PairBetMoney += bets.c_PairBetMoney;
        bets.t_21_3_money += bets.c_21_3_money;
        bets.t_bust_it_money += bets.c_bust_it_money;
        var panel = inGameObjs.UserInfoUIs.ElementAtOrDefault(pos);
        if (isSameBet >= 1)
        {
            Steps.DrawBettingEff(pos, bets.c_BetMoney, bets.c_PairBetMoney, bets.c_21_3_money, bets.c_bust_it_money, false);
            return;
        }

        foreach (var (kind, amount) in (ReadOnlySpan<(BetKind, long)>)[(BetKind.Main, bets.c_BetMoney), (BetKind.Pair, bets.c_PairBetMoney), (BetKind.Plus21, bets.c_21_3_money), (BetKind.BustIt, bets.c_bust_it_money)])
        {
            if (amount <= 0)
            {
                continue;
            }

            Steps.DrawBettingEff(pos, ConfirmedChip, kind, amount);
            if (panel is null)
            {
                continue;
            }

            switch (kind)
            {
                case BetKind.Main: panel.lBetMoney += amount; break;
                case BetKind.Pair: panel.lPairBetMoney += amount; break;
                case BetKind.Plus21: panel.lplust21_3money += amount; break;
                default: panel.lbust_it_money += amount; break;
            }
        }
    }
}

/// <summary>The spot a chip group goes to: the main bet, Perfect Pairs, insurance, 21+3 or Bust It.</summary>
public enum BetKind
{
    Main,
    Pair,
    Insurance,
    Plus21,
    BustIt,
}
