using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Games.Baccarat;

// Betting: a press on an area becomes a bet request of the chosen chip within the area's limit; the server's
// betting notices are the only thing that put chips on the board. Nothing moves locally before them.
public sealed partial class BaccaratMgr
{
    /// <summary>How many chips a bet of an area's whole limit is drawn as.</summary>
    public const int MaxBetChips = 5;

    public BC_BettingMgr? bettingMgr;
    public BC_BGManager? bgMgr;

    /// <summary>A press on board area <paramref name="type"/>: one bet request of the chosen chip, capped by the area's limit.</summary>
    public void Send_SetBetting(int type)
    {
        if (bettingMgr is not { IsChipSelected: true } betting || playerWait)
        {
            return;
        }

        var bet = BC_BGManager.GetBaccaratBetType(type);
        if (bet == eBaccaratBet.Cancel)
        {
            return;
        }

        long amount = BetAmount((BC_BGManager.eBGBetting)type, betting.GetCurBettingValue(bet), betting.Get_Max_Bet_Amount());
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_BETTING_REQ { m_eBet = bet, m_BetMoney = amount }, true);
    }

    /// <summary>
    /// The amount a chip of <paramref name="amount"/> puts on an area: Banker and Player up to the room maximum less my
    /// stake there; a bonus up to half my main stake less my bonus stake (single precision, never below 0); Tie and
    /// the pairs up to 0.6 of the room maximum less my stake there, Super 6 up to the room maximum less my stake.
    /// </summary>
    public long BetAmount(BC_BGManager.eBGBetting area, long amount, long max)
    {
        long Mine(BC_BGManager.eBGBetting a) => bgMgr?.Area(a)?.myGold ?? 0;
        long stake = Mine(area);
        long main = Mine(BC_BGManager.eBGBetting.BANKER) != 0 ? Mine(BC_BGManager.eBGBetting.BANKER) : Mine(BC_BGManager.eBGBetting.PLAYER);
        switch (area)
        {
            case BC_BGManager.eBGBetting.PLAYER or BC_BGManager.eBGBetting.BANKER:
                return stake + amount > max ? max - stake : amount;
            case BC_BGManager.eBGBetting.PLAYER_BONUS or BC_BGManager.eBGBetting.BANKER_BONUS:
                float half = 0.5f * main;
                return half < stake + amount ? Math.Max((long)(half - stake), 0) : amount;
            case BC_BGManager.eBGBetting.SUPER:
                return max < stake + amount ? Math.Max(max - stake, 0) : amount;
            default:
                float sideLimit = 0.6f * max;
                return sideLimit < stake + amount ? Math.Max((long)(sideLimit - stake), 0) : amount;
        }
    }

    /// <summary>A betting notice: a bet, a cancel, a double, a repeat, or the stakes of a player who left.</summary>
    public void Recv_SetBetting(long userSeq, eBaccaratBet bet, int betList, long betMoney, long gameMoney, long[] playerTotalBet, long[] totalBet)
    {
        ArgumentNullException.ThrowIfNull(playerTotalBet);
        ArgumentNullException.ThrowIfNull(totalBet);
        int seat = slotMgr?.GetUserSlot(userSeq) ?? -1;
        if (bet == eBaccaratBet.LeaveCancel)
        {
            bettingMgr?.LeaveCancelChip(userSeq, totalBet);
            return;
        }

        if (seat == -1)
        {
            return;
        }

        bool mine = IsMyUserSeq(userSeq);
        switch (bet)
        {
            case < eBaccaratBet.Max:
                if (mine)
                {
                    mytotalBettingMoney += betMoney;
                }

                if (mine && IsMaxBetting(bet, betMoney))
                {
                    SoundManager.Instance?.PlaySound("V_UM_08_poker_max", 1f, 3f);
                    SoundManager.Instance?.Simple_play_sound("se52_baccarat_maxbomb", SoundManager.Category.SFX, 1f, 3f);
                }
                else
                {
                    SoundManager.Instance?.Simple_play_sound("se10_chip", SoundManager.Category.SFX, 1f, 3f);
                }

                SetBetting(userSeq, seat, bet, betList, betMoney, gameMoney);
                break;
            case eBaccaratBet.Cancel:
                bettingMgr?.CancelChipUser(seat);
                bgMgr?.SetBettingCancel(seat, totalBet);
                slotMgr?.CancelbettingSlot(seat, gameMoney);
                if (mine)
                {
                    bettingMgr?.bettingbtnWidget?.ResetInit(bgMgr?.beforeBetList ?? 0);
                    mytotalBettingMoney = 0;
                }

                break;
            case eBaccaratBet.Twice:
                SoundManager.Instance?.PlaySound("se11_chips", 1f, 2f);
                SetBettingTwice(userSeq, mine, seat, betList, playerTotalBet, gameMoney);
                break;
            case eBaccaratBet.BeforeBet:
                if (mine)
                {
                    mytotalBettingMoney += betMoney;
                }

                SoundManager.Instance?.PlaySound("se11_chips", 1f, 2f);
                SetBeforeBet(userSeq, mine, seat, betList, playerTotalBet, gameMoney);
                break;
        }
    }

    /// <summary>One confirmed bet: the seat's marks and money, its chip (five for an area's whole limit) flying in, the board's totals.</summary>
    public void SetBetting(long userSeq, int slotIndex, eBaccaratBet betType, int betList, long betMoney, long haveGameMoney)
    {
        if (!BC_SlotMgr.IsRangeSlotIndex(slotIndex) || bettingMgr is not { } betting || bgMgr is not { } board)
        {
            return;
        }

        int area = BC_BGManager.GetBGBettingType(betType);
        slotMgr?.SetBettingPoint(slotIndex, betList, betMoney, haveGameMoney);
        var appear = World.Tweens().Sequence();
        for (int i = 0, chips = IsMaxBetting(betType, betMoney) ? MaxBetChips : 1; i < chips; i++)
        {
            if (!AddChip(betType, userSeq, slotIndex, area, betMoney, appear))
            {
                return;
            }
        }

        if (IsMyUserSeq(userSeq))
        {
            betting.bettingbtnWidget?.SetBettingActive();
        }

        board.SetBetting(betType, userSeq, slotIndex, area, betMoney);
    }

    /// <summary>A confirmed double: for each area the player holds, a chip of the half that was added.</summary>
    public void SetBettingTwice(long userSeq, bool bMySlot, int slotIndex, int betList, long[] m_vTotalBet, long haveGameMoney)
    {
        ArgumentNullException.ThrowIfNull(m_vTotalBet);
        var appear = World.Tweens().Sequence();
        for (int i = 0; i < m_vTotalBet.Length && i < (int)eBaccaratBet.Max; i++)
        {
            if (m_vTotalBet[i] == 0)
            {
                continue;
            }

            long added = m_vTotalBet[i] / 2;
            if (bMySlot)
            {
                mytotalBettingMoney += added;
            }

            int area = BC_BGManager.GetBGBettingType((eBaccaratBet)i);
            slotMgr?.SetBettingPoint(slotIndex, betList, added, haveGameMoney);
            AddChip((eBaccaratBet)i, userSeq, slotIndex, area, added, appear);
            if (bgMgr?.SetBGBettingMoney(slotIndex, area, added, out bool first) == true && first)
            {
                bettingMgr?.SetChipEff((eBaccaratBet)i, userSeq, slotIndex, added);
            }
        }

        if (bMySlot)
        {
            bettingMgr?.bettingbtnWidget?.SetBettingActive();
        }
    }

    /// <summary>A confirmed repeat of the last round: a chip of each bet of the list, Banker first and the player bonus last.</summary>
    public void SetBeforeBet(long userSeq, bool bMySlot, int slotIndex, int betList, long[] betMoneyList, long haveGameMoney)
    {
        ArgumentNullException.ThrowIfNull(betMoneyList);
        var appear = World.Tweens().Sequence();
        for (int i = 0; i < (int)eBaccaratBet.Max; i++)
        {
            if ((betList & (1 << i)) == 0 || i >= betMoneyList.Length)
            {
                continue;
            }

            var bet = (eBaccaratBet)i;
            int area = BC_BGManager.GetBGBettingType(bet);
            slotMgr?.SetBettingPoint(slotIndex, bet, betMoneyList[i], haveGameMoney);
            if (AddChip(bet, userSeq, slotIndex, area, betMoneyList[i], appear))
            {
                bgMgr?.SetBetting(bet, userSeq, slotIndex, area, betMoneyList[i]);
            }
        }

        if (bMySlot)
        {
            bettingMgr?.bettingbtnWidget?.SetBettingActive();
        }
    }

    /// <summary>A bet the seat already held when it was drawn: its chip laid at once, the area's money added.</summary>
    public void SetImmediateBettingMoney(int bet, long userSeq, long amount, int position)
    {
        if (!BC_SlotMgr.IsRangeSlotIndex(position) || bettingMgr is not { } betting || bgMgr is not { } board)
        {
            return;
        }

        int area = BC_BGManager.GetBGBettingType((eBaccaratBet)bet);
        if (board.GetBGBettingSlotPos(area, position) is { } anchor)
        {
            betting.InitBettingChip((eBaccaratBet)bet, userSeq, position, amount, anchor, anchor.Transform.Position, immediate: true, board.GetBGChipAddPos(area));
        }

        if (board.SetBGBettingMoney(position, area, amount, out bool first) && first)
        {
            betting.SetChipEff((eBaccaratBet)bet, userSeq, position, amount);
        }
    }

    /// <summary>Whether an amount is its area's whole limit: the tie and pair limit, or the room maximum for Banker and Player.</summary>
    public bool IsMaxBetting(eBaccaratBet betType, long betMoney) => betType switch
    {
        eBaccaratBet.Tie or eBaccaratBet.BankerPair or eBaccaratBet.PlayerPair or eBaccaratBet.Banker6 => betMoney == maxBetMoneyTieNPair,
        eBaccaratBet.Banker or eBaccaratBet.Player => betMoney == (bettingMgr?.Get_Max_Bet_Amount() ?? -1),
        _ => false,
    };

    /// <summary>My gold after a bet the server took.</summary>
    public void SetMySlotUpdateGold(long gold)
    {
        if (slotMgr?.GetSlot(myslot) is null)
        {
            return;
        }

        slotMgr.UpdateSlotGold(myslot, gold);
        Bet_btn_Refresh();
    }

    /// <summary>The chips my seat's gold can pay are usable; a chip equal to my gold is dimmed, the MAX chip always usable.</summary>
    public void Bet_btn_Refresh()
    {
        long gold = GetMySlotGold();
        foreach (var chip in bettingMgr?.bettingMoneyList.SkipLast(1) ?? [])
        {
            chip.Switch_status(Translator(chip.money_status) < gold);
        }
    }

    public long GetMySlotGold() => slotMgr?.GetSlot(myslot)?.totalGold ?? 0;

    public void PassBtn_Refresh() => bettingMgr?.bettingbtnWidget?.PassBtn_Refresh();

    /// <summary>Start pressed: the board shuts for me and the buttons go until the next round.</summary>
    public void ClickStartBtn()
    {
        bClickStartBtn = true;
        bgMgr?.SetBettingEnable(false);
        bettingMgr?.bettingbtnWidget?.SetBettingFlag(BC_BettingBtnWidget.eButtonFlag.NONE);
    }

    public void ClickPassBtn()
    {
        bgMgr?.SetBettingEnable(false);
        bettingMgr?.bettingbtnWidget?.SetBettingFlag(BC_BettingBtnWidget.eButtonFlag.NONE);
    }

    private void SetBeforeBetList(int beforeBetList) => bgMgr?.beforeBetList = beforeBetList;

    private void SetBettingEnable(bool enabled) => bgMgr?.SetBettingEnable(enabled);

    private void ResetBettingButtons()
    {
        bettingMgr?.SetChipRowEnabled(true);
        bettingMgr?.bettingbtnWidget?.ResetInit(bgMgr?.beforeBetList ?? 0);
    }

    private void SetBettingInfo(int roomTableId) => bettingMgr?.SetInfo(roomTableId);

    /// <summary>One chip from the seat to its place on the area, its appearance joined to <paramref name="appear"/>; false when none could be made.</summary>
    private bool AddChip(eBaccaratBet bet, long userSeq, int slotIndex, int area, long money, TweenSequence appear)
    {
        if (bgMgr?.GetBGBettingSlotPos(area, slotIndex) is not { } anchor || bettingMgr is not { } betting)
        {
            return false;
        }

        var from = slotMgr?.GetSlotPos(slotIndex) ?? anchor.Transform.Position;
        if (betting.InitBettingChip(bet, userSeq, slotIndex, money, anchor, from, immediate: false, bgMgr.GetBGChipAddPos(area)) is null)
        {
            return false;
        }

        appear.With(betting.GetLastBettingChipSeq());
        return true;
    }
}
