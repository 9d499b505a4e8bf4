using Client.Framework;
using Client.Games.Holdem;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>
/// The seats' action controller: what my turn allows (worked out when the turn comes, read by the betting panel),
/// and each seat's action as the room-state notices report it, applied to its panel, its chips, the pot and the
/// voice that names it. Its start and removal have nothing to do.
/// </summary>
public sealed class BetThControl_Holba
{
    /// <summary>No seat has checked or gone all-in since the last exchange or result; only then may a resumed turn check.</summary>
    public bool isCheckBetEnd;

    /// <summary>A seat bet the maximum this game: my turns become call-or-fold.</summary>
    public bool isMaxBetEnd;

    public bool isCheckAvailable;
    public bool isCallAvailable;
    public bool isQuaterAvailable;
    public bool isHalfAvailable;
    public bool isFullAvailable;
    public bool isMaxAvailable;
    public bool isAllinAvailable;

    /// <summary>My turn offers only check or call, and fold.</summary>
    public bool isCallOrFold;

    /// <summary>A seat went all-in this game.</summary>
    public bool isAllinBetEnd;

    public void Init()
    {
    }

    public void Remove()
    {
    }

    /// <summary>
    /// What my turn allows, from my money, the call, the three raise amounts and how far the pot stands above my own
    /// bet (the headroom). A raise that cannot be paid in full is off, unless the call alone already
    /// covers it; all-in stays open when my money falls short of the full raise. In the second set's blind turn a
    /// raise must also pass the base bet on top of the call.
    /// </summary>
    public void SetMyTurn(MyTurnMoney turn, bool isOnlyCall, bool blindRaiseRule)
    {
        long money = turn.Money;
        long call = turn.Call;
        var (quarter, half, full) = turn.Raises;
        isCallOrFold = isOnlyCall || isMaxBetEnd;
        isCheckAvailable = call == 0;
        isCallAvailable = !isCheckAvailable;
        isQuaterAvailable = !isOnlyCall && Payable(quarter, money) && (!blindRaiseRule || turn.BaseBet + call < quarter);
        isHalfAvailable = !isOnlyCall && Payable(half, money) && (!blindRaiseRule || turn.BaseBet + call < half);
        isFullAvailable = !isOnlyCall && Payable(full, money);
        isMaxAvailable = !isOnlyCall && !isMaxBetEnd && turn.Headroom > 0 && turn.Headroom < money && call < turn.Headroom;
        isAllinAvailable = !isOnlyCall && !isMaxBetEnd;
        isQuaterAvailable |= call >= quarter;
        isHalfAvailable |= call >= half;
        isFullAvailable |= call >= full;
        if (!isOnlyCall)
        {
            isAllinAvailable |= (isCheckAvailable && money < quarter) || money < full;
        }
    }

    /// <summary>
    /// A turn resumed after a room snapshot: check only when nothing is due and nobody has checked since the last
    /// exchange; the raises by the first button set, the call not capped by my money; no max.
    /// </summary>
    public void SetResumedTurn(MyTurnMoney turn)
    {
        isCheckAvailable = turn.Call == 0 && isCheckBetEnd;
        isCallAvailable = !isCheckAvailable;
        var (quarter, half, full) = turn.Raises;
        isQuaterAvailable = Payable(quarter, turn.Money);
        isHalfAvailable = Payable(half, turn.Money);
        isFullAvailable = Payable(full, turn.Money);
        isMaxAvailable = false;
        isAllinAvailable = !isMaxBetEnd;
    }

    /// <summary>After my press: nothing is pressable until the next turn; call-or-fold and the game's marks stay.</summary>
    public void AllBetUnAvailable() =>
        isCheckAvailable = isCallAvailable = isQuaterAvailable = isHalfAvailable = isFullAvailable = isMaxAvailable = isAllinAvailable = false;

    /// <summary>The label a wire action shows; the double, the straddle and none show nothing.</summary>
    public static CCFBetThControl.BettingState GetBettingState(eBetting eBetType) =>
        HolbaBetLabels.Of(eBetType) ?? CCFBetThControl.BettingState.None;

    public static void PlaySound_Betting(eBetting betting)
    {
        if (BettingVoices.Of(betting) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice, 1f, 3f, false);
        }
    }

    /// <summary>
    /// A seat's action as the room-state notice reports it, with the pot total after it and the seat's money left:
    /// its label, mark, voice, chips and money, a fold taking it out of the hand. False for a user the table does not hold.
    /// </summary>
    public bool Bet(long userSeq, eBetting eBetType, long betMoney, long haveMoney)
    {
        if (GameManagerHolba.Instance is not { } table || table.GetUserData(userSeq) is not { } user)
        {
            return false;
        }

        var panel = table.uiManager?.slotManagerHolba?.GetPlayerSlot(user.slot);
        var state = GetBettingState(eBetType);
        if (state is >= CCFBetThControl.BettingState.Bbing and <= CCFBetThControl.BettingState.Allin && haveMoney == 0)
        {
            // The seat has just put in the last of its money.
            state = CCFBetThControl.BettingState.Allin;
        }

        switch (state)
        {
            case CCFBetThControl.BettingState.Fold:
                PlaySound_Betting(eBetType);
                if (eBetType == eBetting.Die_PB)
                {
                    panel?.SetMarkSprite(UIPlayerAreaInfo.EMarkth.PostBlind);
                    BetMoneyApplyTween((int)CCFBetThControl.BettingState.Fold, user, betMoney, haveMoney, true);
                }

                panel?.SetBettingLabel(CCFBetThControl.BettingState.Fold);
                panel?.ShowBettingLabel(false);
                panel?.StopTimeGuage();
                panel?.ShowSlotDim(true);
                CheckSqueeze(userSeq);
                table.SetPlayerFold(userSeq);
                if (table.IsMyUserSeq(userSeq))
                {
                    table.uiManager?.bettingMgr?.ActiveBettingLock();
                    table.uiManager?.bettingMgr?.DisableAllinLock();
                }

                break;
            case CCFBetThControl.BettingState.SmallBlind or CCFBetThControl.BettingState.BigBlind:
                panel?.SetMarkSprite(state == CCFBetThControl.BettingState.SmallBlind ? UIPlayerAreaInfo.EMarkth.SmallBlind : UIPlayerAreaInfo.EMarkth.BigBlind);
                BetMoneyApplyTween((int)state, user, betMoney, haveMoney, true);
                if (haveMoney == 0)
                {
                    panel?.SetBettingLabel(CCFBetThControl.BettingState.Allin);
                }

                if (user.player?.playerSeq == Client.Net.LobbyTcpManager.m_userSeq)
                {
                    table.uiManager?.bettingMgr?.ResetAutoBettingToggle();
                    table.uiManager?.bettingMgr?.EnableAutoBettingToggle(false);
                }

                break;
            case >= CCFBetThControl.BettingState.Bbing and <= CCFBetThControl.BettingState.Allin
                or CCFBetThControl.BettingState.Bet or CCFBetThControl.BettingState.Raise:
                PlaySound_Betting(state == CCFBetThControl.BettingState.Allin ? eBetting.AllIn : eBetType);
                panel?.SetBettingLabel(state);
                panel?.ShowBettingLabel(true);
                panel?.StopTimeGuage();
                CheckSqueeze(userSeq);
                BetMoneyApplyTween((int)state, user, betMoney, haveMoney, true);
                break;
        }

        table.dealer?.UpdateUIPotMoney();
        return true;
    }

    /// <summary>My own bet ends a squeeze I have not finished: the new cards are shown at once.</summary>
    public static void CheckSqueeze(long userSeq)
    {
        if (GameManagerHolba.Instance is { } table && table.IsMyUserSeq(userSeq))
        {
            table.GetPlayerArea(userSeq)?.DisableSqueeze();
        }
    }

    /// <summary>The result ends my squeeze.</summary>
    public static void ResultCheckSqueeze() =>
        GameManagerHolba.Instance?.uiManager?.slotManagerHolba?.GetMySlot()?.DisableSqueeze();

    /// <summary>A seat's ante at the game's start: shown as its bet, its money less the ante, silently.</summary>
    public void AnteBet(long userSeq, long betMoney)
    {
        if (GameManagerHolba.Instance?.GetUserData(userSeq) is { } user)
        {
            BetMoneyApplyTween((int)CCFBetThControl.BettingState.Call, user, betMoney, user.userInfo.Money - betMoney, false);
        }
    }

    /// <summary>
    /// The seat's bet and money on its panel; its chips fly to the pot only when the total has grown past the pot the
    /// dealer holds, so a check flies nothing.
    /// </summary>
    public static void BetMoneyApplyTween(int betType, GameManagerHolba.HolbaUserInfo userData, long betMoney, long haveMoney, bool isSoundPlay)
    {
        ArgumentNullException.ThrowIfNull(userData);
        var table = GameManagerHolba.Instance;
        var panel = table?.uiManager?.slotManagerHolba?.GetPlayerSlot(userData.slot);
        userData.GainBetMoney(betMoney);
        userData.userInfo.Money = haveMoney;
        panel?.SetLabelBetMoney(betMoney, (CCFBetThControl.BettingState)betType);
        panel?.SetUserMoney(haveMoney);
        if (betMoney != 0 && betMoney > (table?.dealer?.dealerInfo?.potMoney ?? 0))
        {
            panel?.playerChips?.TweenBettingChip(betMoney, isSoundPlay);
        }
    }

    private static bool Payable(long amount, long money) => money > 0 && amount > 0 && amount < money;
}

/// <summary>The sums a turn of mine is reckoned from: my money, the call, the three raises, the base bet, and the pot above my own bet.</summary>
public readonly record struct MyTurnMoney(long Money, long Call, (long Quarter, long Half, long Full) Raises, long BaseBet, long Headroom);
