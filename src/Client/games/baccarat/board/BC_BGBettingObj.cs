using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>One betting area of the board: its on, off and win looks, the table's total and my stake on it, its share of the shoe, and where each seat's chips land.</summary>
public sealed class BC_BGBettingObj : Behaviour
{
    public enum eState
    {
        NONE,
        ON,
        OFF,
        WIN,
    }

    public Node? onObj, offObj, winObj, stakeEff, beforeMark;
    public Label? totalLabel, myLabel, percent;
    public Node[] slotAnchors = [];
    public System.Numerics.Vector2 chipAddPos = new(0f, 4f);

    /// <summary>Where the area stands on the board of a normal room and of a Super-6 room, which has the Super 6 area more.</summary>
    public float normalX, super6X;
    public long[] slotGold = new long[BC_SlotMgr.MAX];
    public long totalGold, myGold;
    public eState state;

    /// <summary>No stakes; both labels at "0" and hidden.</summary>
    public void Init()
    {
        Array.Clear(slotGold);
        (totalGold, myGold) = (0, 0);
        foreach (var label in new[] { totalLabel, myLabel })
        {
            label?.Text = "0";
            label?.Node.SetActive(false);
        }
    }

    public void SetBGBetting(eState look)
    {
        if (look == state)
        {
            return;
        }

        state = look;
        if (look is eState.ON or eState.OFF or eState.WIN)
        {
            onObj?.SetActive(look == eState.ON);
            offObj?.SetActive(look == eState.OFF);
            winObj?.SetActive(look == eState.WIN);
        }
    }

    /// <summary>A seat's stake added; whether it was my first on this area.</summary>
    public bool SetBetGold(bool mine, int seat, long money)
    {
        totalGold += money;
        totalLabel?.Text = BC_BettingMgr.Short(totalGold);
        totalLabel?.Node.SetActive(true);
        if (!mine)
        {
            return false;
        }

        if (BC_SlotMgr.IsRangeSlotIndex(seat))
        {
            slotGold[seat] += money;
            myGold = slotGold[seat];
        }

        myLabel?.Text = BC_BettingMgr.Short(myGold);
        if (myLabel is { Node.ActiveSelf: false } && myGold > 0)
        {
            myLabel.Node.SetActive(true);
            return true;
        }

        return false;
    }

    /// <summary>The area's total from the server's list after a cancel; mine cleared when the seat is mine.</summary>
    public void ResetBettingBG(bool mine, int seat, long total)
    {
        totalGold = total;
        totalLabel?.Text = BC_BettingMgr.Short(total);
        totalLabel?.Node.SetActive(total != 0);
        if (mine)
        {
            myGold = 0;
            if (BC_SlotMgr.IsRangeSlotIndex(seat))
            {
                slotGold[seat] = 0;
            }

            myLabel?.Node.SetActive(false);
        }

        stakeEff?.SetActive(total != 0);
    }

    /// <summary>Where seat <paramref name="seat"/>'s chips land; the first anchor for a seat outside the table.</summary>
    public Node? Anchor(int seat) => slotAnchors.Length == 0 ? null : slotAnchors[BC_SlotMgr.IsRangeSlotIndex(seat) && seat < slotAnchors.Length ? seat : 0];
}
