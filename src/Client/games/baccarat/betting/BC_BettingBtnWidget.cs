using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>The five betting buttons (start, cancel, repeat, double and pass), each in its usable or shut look by the flags, and my total stake.</summary>
public sealed class BC_BettingBtnWidget : Behaviour
{
    [Flags]
    public enum eButtonFlag
    {
        NONE = 0,
        START = 1,
        CANCEL = 2,
        REVERTBET = 4,
        DOUBLEBET = 8,
        PASS = 16,
    }

    public BaccaratMgr? table;
    public CCFOnOffObject? startBtn, resetBtn, revertBtn, doubleBtn, passBtn;
    public Label? myBettingTotalLabel;
    public eButtonFlag bettingFlag;

    public void Init()
    {
        foreach (var button in Buttons().Select(b => b.Button))
        {
            button?.OnObject.Parent?.SetActive(true);
        }

        passBtn?.AllDisable();
        bettingFlag = eButtonFlag.NONE;
        SetBtnState();
    }

    /// <summary>A betting state begins or my bets were cancelled: pass, and repeat when I bet last round.</summary>
    public void ResetInit(int beforeBetting)
    {
        myBettingTotalLabel?.Node.SetActive(false);
        SetBettingFlag(eButtonFlag.PASS | (beforeBetting != 0 ? eButtonFlag.REVERTBET : eButtonFlag.NONE));
    }

    /// <summary>I hold a bet: my total shows, and start, cancel and double are usable.</summary>
    public void SetBettingActive()
    {
        if (myBettingTotalLabel is not null)
        {
            myBettingTotalLabel.Node.SetActive(true);
            myBettingTotalLabel.Text = Utility.ConvertToGold(table?.mytotalBettingMoney ?? 0);
        }

        SetBettingFlag(eButtonFlag.START | eButtonFlag.CANCEL | eButtonFlag.DOUBLEBET);
    }

    public void SetBettingFlag(eButtonFlag flag)
    {
        bettingFlag = flag;
        SetBtnState();
    }

    public void SetBtnState()
    {
        foreach (var (button, flag) in Buttons())
        {
            if (button is null)
            {
                continue;
            }

            bool on = bettingFlag.HasFlag(flag);
            if (flag == eButtonFlag.PASS)
            {
                if (on && !button.IsOnActive())
                {
                    PassBtn_Refresh();
                }
                else if (!on)
                {
                    button.AllDisable();
                }
            }
            else if (on && !button.IsOnActive())
            {
                button.On();
            }
            else if (!on && !button.IsOffActive())
            {
                button.Off();
            }
        }
    }

    /// <summary>
    /// The pass button and the seats' locks: seated, every seat is locked and, with no bet of mine, pass is usable
    /// when another player sits too; watching, pass is usable and the taken seats are locked.
    /// </summary>
    public void PassBtn_Refresh()
    {
        if (table?.slotMgr is not { } seats)
        {
            return;
        }

        int taken = seats.slot.Count(s => s.userSeq != -1);
        var mine = Array.Find(seats.slot, s => s.userSeq != -1 && s.userSeq == Tcp_Manager.userData.m_UserSeq);
        if (mine is not null)
        {
            foreach (var seat in seats.slot)
            {
                seat.Disable_dim?.SetActive(true);
            }

            if (mine.curBettingValue == 0 && bettingFlag.HasFlag(eButtonFlag.PASS))
            {
                if (taken >= 2) passBtn?.On();
                else passBtn?.Off();
            }
        }
        else
        {
            if (bettingFlag.HasFlag(eButtonFlag.PASS)) passBtn?.On();
            foreach (var seat in seats.slot)
            {
                seat.Disable_dim?.SetActive(seat.userSeq != -1);
            }
        }
    }

    public void OnClick_Start()
    {
        table?.ClickStartBtn();
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_BETTING_END_REQ(), true);
    }

    public void OnClick_Pass()
    {
        table?.ClickPassBtn();
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_BETTING_END_REQ(), true);
    }

    public void OnClick_Cancel() => Send(eBaccaratBet.Cancel);

    public void OnClick_BeforeBetting() => Send(eBaccaratBet.BeforeBet);

    public void OnClick_Double() => Send(eBaccaratBet.Twice);

    private static void Send(eBaccaratBet bet) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_BETTING_REQ { m_eBet = bet, m_BetMoney = 0 }, true);

    private (CCFOnOffObject? Button, eButtonFlag Flag)[] Buttons() =>
        [(startBtn, eButtonFlag.START), (resetBtn, eButtonFlag.CANCEL), (revertBtn, eButtonFlag.REVERTBET), (doubleBtn, eButtonFlag.DOUBLEBET), (passBtn, eButtonFlag.PASS)];
}
