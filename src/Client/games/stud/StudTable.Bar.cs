using System.Globalization;
using Client.Framework;
using Common.Util;

namespace Client.Games.Stud;

// The betting bar's buttons: which are on, their faces and amounts, the PC's hover amounts, and a press answered
// once, in a betting state only.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    protected static bool OnPc => ProjectManager.Instance.Market_Platform == eMarketType.PC;

    /// <summary>Shows or hides every betting button, in an order that leaves each shared place on the right one of its pair.</summary>
    public void BottomBtn_Visible_ALL(bool isActive)
    {
        foreach (var betting in (eBetting[])[eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Harf, eBetting.Check, eBetting.Bbing, Rules.Buttons.Sends(5), eBetting.Max, eBetting.AllIn])
        {
            BottomBtn_Visible(betting, isActive, 0);
        }
    }

    /// <summary>Enables or disables one betting button and writes its amount.</summary>
    public void BottomBtn_Visible(eBetting betting, bool isEnable, long money)
    {
        // Of a pair, the one shown is the one enabled: enabling one is disabling the other.
        if (isEnable && betting is eBetting.Bbing or eBetting.Check)
        {
            BottomBtn_Visible(StudButtons.PairOf(betting)!.Value, false, 0);
            return;
        }

        int index = Rules.Buttons.IndexOf(betting);
        if (obj_bottom_btns.ElementAtOrDefault(index) is not { } button)
        {
            return;
        }

        SetFace(button, isEnable);
        bool pc = OnPc;
        if (betting is eBetting.Ddadang or eBetting.Call && obj_bottom_btns[Rules.Buttons.IndexOf(StudButtons.PairOf(betting)!.Value)] is { } pair)
        {
            SetFace(pair, !isEnable);
            if (!pc)
            {
                pair.Node.SetActive(!isEnable);
                button.Node.SetActive(isEnable);
            }
        }

        if (!pc && StudButtons.ShowsAmount(betting) && button.Node.GetChildAt(0)?.FindChild("money") is { } label)
        {
            StudSeats.SetText(label, Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture)) + StudMoneyText.Unit(m_is_Chip_Game));
            label.SetActive(money > 0);
        }

        if (pc)
        {
            m_hover_betmoney[index] = betting switch
            {
                eBetting.Die or eBetting.Bbing or eBetting.Ddadang or eBetting.Check => "0",
                eBetting.Call => callMoney == 0 ? "0" : Util.GetLimitNumber(callMoney.ToString(CultureInfo.InvariantCulture)),
                _ => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture)),
            };
        }
    }

    private static void SetFace(Platform.UI.Controls.Button button, bool isEnable)
    {
        button.Node.GetChildAt(0)?.SetActive(isEnable);
        button.Node.GetChildAt(1)?.SetActive(!isEnable);
        button.Enabled = isEnable;
    }

    /// <summary>A betting button was pressed: the bar goes away, and the kind is sent in a betting state only.</summary>
    public void OnClick_My_Betting(eBetting bettingType)
    {
        if (OnPc)
        {
            foreach (var plate in obj_bottom_ui?.FindDescendants("pc_betting_money") ?? [])
            {
                plate.SetActive(false);
            }

            m_hover_money = string.Empty;
        }

        TurnAnswered();
        m_Betting_Check_Available = false;
        BottomBtn_Visible_ALL(false);
        GaugeHolder(MySlot)?.SetActive(false);
        m_BettingTimerCR?.Stop();
        if (StudStep.IsBetting(Step))
        {
            SendBetting(bettingType);
        }
    }

    /// <summary>The betting request being answered is done with.</summary>
    protected abstract void TurnAnswered();

    protected abstract void SendBetting(eBetting bettingType);
}
