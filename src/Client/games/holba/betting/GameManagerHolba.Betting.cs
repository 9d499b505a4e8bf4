using Client.Framework;
using Client.Net;
using Client.Games.Holdem;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holba;

// Betting turns: mine with its amounts and the auto bet, another seat's, the turn gauges and their tick, the seats'
// round bets switched off, and a seat's fold.
public sealed partial class GameManagerHolba
{
    public const string MyTurnSound = "se18_my_turn";
    public const string TimerSound = "se06_timer";

    /// <summary>An action chosen in advance is pressed this long into my turn.</summary>
    public const float AutoBetSeconds = 1f;

    /// <summary>The gap between two ticks of my gauge.</summary>
    public const float TimerTickSeconds = 0.7f;

    /// <summary>A reserved exit goes out this long after my fold.</summary>
    public const float FoldExitSeconds = 0.1f;

    private const string FoldExitCall = "fold_exit";

    private UIBettingManager? BettingPanel => uiManager?.bettingMgr;

    /// <summary>
    /// The three raises of my turn, divisions truncating toward zero. Under the first set: a quarter and a half of
    /// pot and call, on top of the call, and the full pot with two calls. The second set raises half and two thirds
    /// instead, and in the blind round four and six base bets.
    /// </summary>
    public static (long Quarter, long Half, long Full) RaiseAmounts(CommonDefine.eBattingOption option, bool isBlindBetting, long pot, long call, long baseBet)
    {
        long stake = pot + call;
        long full = pot + (2 * call);
        return option switch
        {
            CommonDefine.eBattingOption.option_2 when isBlindBetting => (4 * baseBet, 6 * baseBet, full),
            CommonDefine.eBattingOption.option_2 => ((stake / 2) + call, (2 * stake / 3) + call, full),
            _ => ((stake / 4) + call, (stake / 2) + call, full),
        };
    }

    /// <summary>
    /// My betting turn: what it allows, by my money, the pot and the call; then either the action chosen in advance
    /// goes out a second later, or the buttons show with their amounts and my gauge runs.
    /// </summary>
    public void MyBettingTurn(bool isOnlyCall, long callMoney, long raiseMoney, int remainTime, int totalBettingTime, bool isBlindBetting)
    {
        isMyBettingTurn = true;
        bool secondSet = battingOption == CommonDefine.eBattingOption.option_2;
        if (secondSet)
        {
            BettingPanel?.SetBettingOption(isBlindBetting);
        }

        long money = MyPlayerData?.userInfo.Money ?? 0;
        long pot = dealer?.dealerInfo?.potMoney ?? 0;
        long baseBet = (long)(ChannelData?.m_BaseBetMoney ?? 0);
        long call = Math.Min(callMoney, money);
        var raises = RaiseAmounts(battingOption, isBlindBetting, pot, callMoney, baseBet);
        bettingHoldemCtrl.SetMyTurn(new MyTurnMoney(money, call, raises, baseBet, pot - MyTotalBetMoney), isOnlyCall, secondSet && isBlindBetting);
        StartBettingTurn();
        var (quarter, half, full) = raises;
        if (secondSet)
        {
            BettingPanel?.SetAutoBettingMoney(call, quarter, half, full);
        }

        if (GetAutoBetSuccess())
        {
            return;
        }

        BettingPanel?.UpdateBettingButtons(call, quarter, half, full, full, money, call, money);
        SetStartTimeGauge(myPlayerSeq, remainTime, totalBettingTime, true, null);
    }

    /// <summary>My turn picked up again from a room snapshot: check or call, and fold, with my gauge.</summary>
    public void MyBettingTurnInstant(int remainTime, int totalBettingTime, bool isCheckAvailable, long callMoney)
    {
        StartBettingTurn();
        BettingPanel?.ResetAutoBettingToggle();
        BettingPanel?.EnableAutoBettingToggle(false);
        BettingPanel?.UpdateBettingButtons_CheckOrCall(isCheckAvailable, callMoney);
        long money = MyPlayerData?.userInfo.Money ?? 0;
        long pot = dealer?.dealerInfo?.potMoney ?? 0;
        var raises = RaiseAmounts(CommonDefine.eBattingOption.option_1, false, pot, callMoney, 0);
        bettingHoldemCtrl.SetResumedTurn(new MyTurnMoney(money, callMoney, raises, 0, 0));
        var (quarter, half, full) = raises;
        BettingPanel?.UpdateBettingButtons(callMoney, quarter, half, full, full, money, 0, money);
        SetStartTimeGauge(myPlayerSeq, remainTime, totalBettingTime, true, null);
    }

    /// <summary>Another seat's turn: my buttons grey, my toggles offered while I am still in the hand, and that seat's gauge.</summary>
    public void OtherBettingTurn(long turnUserSeq, int remainTime, int totalBettingTime, Action? completed)
    {
        StopAllTimeGuage();
        AppPause_RecvBettingReqPacket = null;
        if (!IsMyUserSeq(turnUserSeq))
        {
            BettingPanel?.UpdateAllOffBettingButtons(false);
            if (MyPlayer is { } me)
            {
                if (me.statusInfo.isDie)
                {
                    BettingPanel?.ResetAutoBettingToggle();
                }

                BettingPanel?.EnableAutoBettingToggle(!me.statusInfo.isDie);
            }
        }

        SetStartTimeGauge(turnUserSeq, remainTime, totalBettingTime, false, completed);
    }

    public void StartBettingTurn()
    {
        SoundManager.Instance?.PlaySound(MyTurnSound, 1f, 3f, true);
        BettingPanel?.DisableBettingLock();
        StopAllTimeGuage();
    }

    /// <summary>Every seated panel's gauge stops.</summary>
    public void StopAllTimeGuage()
    {
        foreach (var seat in SitPlayerIndexList)
        {
            uiManager?.slotManagerHolba?.GetPlayerSlot(seat.slot)?.StopTimeGuage();
        }
    }

    /// <summary>The user's panel runs its gauge; nothing for a user without a panel.</summary>
    public void SetStartTimeGauge(long userSeq, int remainTime, int totalBettingTime, bool isMine, Action? completed) =>
        GetPlayerArea(userSeq)?.StartTimeGuage(remainTime, totalBettingTime, isMine, completed);

    /// <summary>My gauge ticks: one tick routine at a time, a new gauge replacing the last one's.</summary>
    public void PlaySound_Timer(float bettingTime, Node gauge)
    {
        PlayTimerSound_Handle?.Stop();
        PlayTimerSound_Handle = StartRoutine(PlayTimerSound(bettingTime, gauge), nameof(PlayTimerSound));
    }

    /// <summary>A tick every 0.7 s, once per whole second of the gauge, until the gauge goes or hides.</summary>
    public IEnumerator<Wait> PlayTimerSound(float time, Node gauge)
    {
        try
        {
            for (int tick = 0; tick < (int)time; tick++)
            {
                yield return Wait.ForSeconds(TimerTickSeconds);
                if (!gauge.IsAlive || !gauge.ActiveInHierarchy)
                {
                    yield break;
                }

                SoundManager.Instance?.PlaySound(TimerSound, 0.5f, 3f, false);
            }
        }
        finally
        {
            PlayTimerSound_Handle = null;
        }
    }

    /// <summary>
    /// The action chosen in advance, when my turn allows it, goes out a second into the turn; the toggles are cleared
    /// either way. A check chosen in advance calls when a bet is due, and a call checks when nothing is.
    /// </summary>
    public bool GetAutoBetSuccess()
    {
        var chosen = BettingPanel?.GetAutoBettingToggle() ?? AutoBettingType.None;
        BettingPanel?.ResetAutoBettingToggle();
        BettingPanel?.EnableAutoBettingToggle(false);
        if (AutoBetOf(chosen, bettingHoldemCtrl, BettingPanel) is not { } bet)
        {
            return false;
        }

        StartRoutine(AutoBetting(AutoBetSeconds, bet.Kind, bet.Money), nameof(AutoBetting));
        return true;
    }

    /// <summary>What an action chosen in advance presses, with its amount, when the turn allows it; none otherwise.</summary>
    public static (eBetting Kind, long Money)? AutoBetOf(AutoBettingType chosen, BetThControl_Holba control, UIBettingManager? panel)
    {
        ArgumentNullException.ThrowIfNull(control);
        bool checkOrCall = control.isCheckAvailable || control.isCallAvailable;
        long callMoney = panel?.bettingCallMoney ?? 0;
        return chosen switch
        {
            AutoBettingType.Fold => (eBetting.Die, 0),
            AutoBettingType.Check when checkOrCall => (control.isCheckAvailable ? eBetting.Check : eBetting.Call, 0),
            AutoBettingType.Call when checkOrCall => (control.isCheckAvailable && !control.isCallAvailable ? eBetting.Check : eBetting.Call, 0),
            AutoBettingType.Quater when control.isQuaterAvailable => (eBetting.Quarter, 0),
            AutoBettingType.Half when control.isHalfAvailable => (eBetting.Harf, 0),
            AutoBettingType.Full when control.isFullAvailable => (eBetting.Full, 0),
            AutoBettingType.Max when control.isMaxAvailable => (eBetting.Max, 0),
            AutoBettingType.Allin when control.isAllinAvailable => (eBetting.AllIn, 0),
            AutoBettingType.BB2 when control.isQuaterAvailable => (eBetting.Raise, panel?.betting2BBMoney ?? 0),
            AutoBettingType.BB3 when control.isHalfAvailable => (eBetting.Raise, panel?.betting3BBMoney ?? 0),
            AutoBettingType.POT when control.isFullAvailable => (eBetting.Raise, panel?.bettingPotMoney ?? 0),
            AutoBettingType.Raise_1 when control.isQuaterAvailable => (callMoney == 0 ? eBetting.Bet : eBetting.Raise, panel?.betting2BBMoney ?? 0),
            AutoBettingType.Raise_2 when control.isHalfAvailable => (callMoney == 0 ? eBetting.Bet : eBetting.Raise, panel?.betting3BBMoney ?? 0),
            _ => null,
        };
    }

    /// <summary>Presses the chosen action for me after <paramref name="wait"/> seconds.</summary>
    public IEnumerator<Wait> AutoBetting(float wait, eBetting betType, long bettingMoney)
    {
        yield return Wait.ForSeconds(wait);
        switch (betType)
        {
            case eBetting.Die:
                BettingPanel?.BetFold();
                break;
            case eBetting.Bet or eBetting.Raise:
                BettingPanel?.Bet(betType, bettingMoney);
                break;
            default:
                BettingPanel?.Bet(betType, 0);
                break;
        }
    }

    /// <summary>The round's bets come off every seat: bets to 0, labels hidden, the action icons (but a fold) after <paramref name="waitTime"/>.</summary>
    public void AllDisableBetting(float waitTime)
    {
        foreach (var seat in SitPlayerIndexList)
        {
            GetUserData(seat.userSeq)?.SetBetMoney(0);
            if (uiManager?.slotManagerHolba?.GetPlayerSlot(seat.slot) is not { } panel)
            {
                continue;
            }

            panel.ShowBettingLabel(false);
            if (panel.bettingLabel is { } icons)
            {
                StartRoutine(icons.AllDisableBettingIconCR(waitTime), nameof(UIBettingIcon.AllDisableBettingIconCR));
            }
        }
    }

    /// <summary>
    /// A seat folds: it leaves the hand. My own fold hides my made hand and, with my exit reserved, takes me out of
    /// the room a moment later.
    /// </summary>
    public void SetPlayerFold(long userSeq)
    {
        if (GetUserData(userSeq)?.player is null)
        {
            return;
        }

        LivePlayerSeqList.RemoveAll(live => live.userSeq == userSeq);
        if (GetPlayerArea(userSeq) is not { } panel)
        {
            return;
        }

        if (IsMyUserSeq(userSeq))
        {
            // My made hand is no longer played: its marks go from my cards and the community card.
            panel.playerCard.cards.ForEach(card => card.SetActiveMadeEffect(false));
            dealer?.cardInfo?.objCardList.ForEach(card => card.SetActiveMadeEffect(false));
            panel.ShowMadeLabel(false);
            HidePoketRank();
            if (uiManager?.ExitCaption == Localize_manager.Localize(1275, "나가기예약"))
            {
                CancelCall(FoldExitCall);
                CallLater(FoldExitCall, FoldExitSeconds, TryGameExit);
            }

            return;
        }

        panel.playerCard.DieFlip();
    }

    /// <summary>
    /// What of a game the bets leave behind, cleared between games: the game's betting marks, every seat's bet, the
    /// pot and its chips, and each seat's blind mark and round marks.
    /// </summary>
    public void ResetBetsBetweenGames()
    {
        bettingHoldemCtrl.isCheckBetEnd = false;
        bettingHoldemCtrl.isMaxBetEnd = false;
        bettingHoldemCtrl.isAllinBetEnd = false;
        allChipCount = 0;
        dealer?.dealerInfo?.SetPotMoney(0);
        dealer?.AllClearObjPotChip();
        foreach (var user in userDatas.Values)
        {
            user.SetBetMoney(0);
            var panel = uiManager?.slotManagerHolba?.GetPlayerSlot(user.slot);
            panel?.SetUserMoney(user.userInfo.Money);
            panel?.ResetBetting();
        }
    }

    /// <summary>A result's end of the betting: my buttons grey, toggles cleared and hidden, both locks off, every gauge stopped.</summary>
    public void ResetResult()
    {
        BettingPanel?.UpdateOtherTurn();
        BettingPanel?.ResetAutoBettingToggle();
        BettingPanel?.EnableAutoBettingToggle(false);
        BettingPanel?.DisableBettingLock();
        BettingPanel?.DisableAllinLock();
        StopAllTimeGuage();
        HidePoketRank();
    }
}
