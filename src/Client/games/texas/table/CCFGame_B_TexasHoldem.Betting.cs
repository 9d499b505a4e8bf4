using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.Texas;

// Betting turns: my turn with its buttons and gauge, the other seats' gauges, the pre-selected action fired at my
// turn, the time card, the card-open gauge, the chip values of the room and the betting requests kept across a pause.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>A pre-selected action goes out this long after my turn came up.</summary>
    public const float AutoBetSeconds = 0.5f;

    /// <summary>The turn clock ticks this often while my gauge runs.</summary>
    public const float TimerTickSeconds = 0.7f;

    private const float CardOpenGaugeStep = 0.01f;
    private const string MyTurnSound = "se18_my_turn";
    private const string TimerSound = "se06_timer";
    private const string TimeCardClock = "TimeCard_Clock2";

    public long MyTotalBetMoney;
    public bool isMyBettingTurn;
    public int openCardTime = 5;
    public PROTOCOL_TH2C_BETTING_REQ? AppPause_RecvBettingReqPacket;
    public PROTOCOL_OH2C_BETTING_REQ? AppPause_RecvBettingReqPacket_Omaha;

    public Routine? CRStartBettingTimer { get; set; }

    /// <summary>The widget's second-generation bet button.</summary>
    public Node? sec_gen_bet_btn => widget?.sec_gen_bet_btn;

    private bool Amf => holdemSubType == Game_SubMode.AMF;

    /// <summary>My turn from a betting request: the buttons my money and the room allow, or the pre-selected action.</summary>
    public void MyBettingTurn(bool isOnlyCall, long callMoney, int remainTime, int totalBettingTime, bool isBlindBetting, bool did_raise)
    {
        if (widget is not { } hud || MyPlayerData is not { uiCtrUerInfo: { } panel } me)
        {
            return;
        }

        hud.sec_gen_bet_btn?.SetActive(true);
        isMyBettingTurn = true;
        bool optionTwo = battingOption == CommonDefine.eBattingOption.option_2;
        if (optionTwo)
        {
            hud.SetBettingOption(isBlindBetting, did_raise);
        }

        var offer = BettingTurnRules.FromRequest(
            bettingHoldemCtrl, BettingTableOf(me), callMoney, isOnlyCall, isBlindBetting, hud.Get_btn_trg(), battingOption, Amf);
        StartBettingTurn();
        if (optionTwo)
        {
            hud.SetAutoBettingMoney(offer.CallDue, offer.First, offer.Second, offer.Third);
        }

        if (GetAutoBetSuccess())
        {
            return;
        }

        hud.current_maximum = offer.MaxMoney;
        hud.UpdateBettingButtons(offer.CallDue, offer.First, offer.Second, offer.Third, offer.MaxMoney, offer.AllinMoney, offer.MinSlider, me.userInfo.Money);
        panel.StartTimeGuage(remainTime, totalBettingTime, true, hud.UpdateOtherTurn, false, null);
        if (env_Holdem?.cardOpenTh is { isOpen: true } peel)
        {
            CRStartBettingTimer?.Stop();
            var gauge = StartRoutine(StartBettingTimerCR(openCardTime, openCardTime, _ => EndPeel(peel)), nameof(StartBettingTimerCR));
            CRStartBettingTimer = gauge.IsFinished ? null : gauge;
        }
    }

    /// <summary>My turn without a request (the room-info resume or a time card), the quarter set from the raw call.</summary>
    public void MyBettingTurnInstant(int remainTime, int totalBettingTime, bool isCheckAvailable, long callMoney, bool is_time_card, long raise)
    {
        if (widget is not { } hud || MyPlayerData is not { uiCtrUerInfo: { } panel } me)
        {
            return;
        }

        hud.widgetBettings?.Alpha = 1f;
        hud.sec_gen_bet_btn?.SetActive(true);
        var offer = BettingTurnRules.Resumed(bettingHoldemCtrl, BettingTableOf(me), callMoney, isCheckAvailable, raise);
        StartBettingTurn();
        hud.ResetAutoBettingToggle();
        hud.EnableAutoBettingToggle(false);
        hud.UpdateBettingButtons_CheckOrCall(isCheckAvailable, callMoney);
        if (is_time_card)
        {
            panel.StartTimeGuage(remainTime, totalBettingTime, true, hud.UpdateOtherTurn, true, SoundManager.Instance?.cache_sound(TimeCardClock));
            return;
        }

        hud.UpdateBettingButtons(callMoney, offer.First, offer.Second, offer.Third, offer.MaxMoney, offer.AllinMoney, offer.MinSlider, me.userInfo.Money);
        panel.StartTimeGuage(remainTime, totalBettingTime, true, hud.UpdateOtherTurn, false, null);
    }

    /// <summary>Another seat's turn: my buttons go off, my toggles open while I am still in the hand, its gauge runs.</summary>
    public void OtherBettingTurn(long userSeq, int remainTime, int totalBettingTime, Action? completed)
    {
        StopAllTimeGuage();
        if (IsOmaha)
        {
            AppPause_RecvBettingReqPacket_Omaha = null;
        }
        else
        {
            AppPause_RecvBettingReqPacket = null;
        }

        if (!IsMyUserSeq(userSeq) && widget is { } hud)
        {
            hud.UpdateAllOffBettingButtons(false);
            if (am_i_sit)
            {
                bool folded = MyPlayer?.statusInfo.isDie == true;
                if (folded)
                {
                    hud.ResetAutoBettingToggle();
                }

                hud.EnableAutoBettingToggle(!folded);
            }
        }

        GetUserData(userSeq)?.uiCtrUerInfo?.StartTimeGuage(remainTime, totalBettingTime, false, completed, false, null);
    }

    /// <summary>The start of any turn of mine: its sound, the lock lifted and every seat's gauge stopped.</summary>
    public void StartBettingTurn()
    {
        SoundManager.Instance?.PlaySound(MyTurnSound, 1f, SoundManager.DefaultSeconds, playOnce: true);
        widget?.DisableBettingLock();
        StopAllTimeGuage();
    }

    public void StopAllTimeGuage()
    {
        foreach (var panel in widget?.userInfos ?? [])
        {
            panel.StopTimeGuage();
        }
    }

    /// <summary>
    /// Consumes the pre-selected toggle: when its action is allowed it goes out half a second later. True when that
    /// ends my turn's set-up; a check toggle turned into a call still lets the buttons and gauge come up.
    /// </summary>
    public bool GetAutoBetSuccess()
    {
        if (widget is not { } hud)
        {
            return false;
        }

        var choice = hud.GetAutoBettingToggle();
        hud.ResetAutoBettingToggle();
        hud.EnableAutoBettingToggle(false);
        var amounts = new AutoBetPlan.Amounts(hud.bettingCallMoney, hud.betting2BBMoney, hud.betting3BBMoney, hud.bettingPotMoney);
        if (AutoBetPlan.For(choice, bettingHoldemCtrl, amounts) is not { } plan)
        {
            return false;
        }

        StartRoutine(AutoBetting(AutoBetSeconds, plan.Action, plan.Amount), nameof(AutoBetting));
        return plan.EndsTurn;
    }

    /// <summary>Fires a pre-selected action through the betting bar, as its button would.</summary>
    public IEnumerator<Wait> AutoBetting(float wait, eBetting betType, long bettingMoney)
    {
        yield return Wait.ForSeconds(wait);
        if (widget is not { } hud)
        {
            yield break;
        }

        switch (betType)
        {
            case eBetting.Check or eBetting.Call or eBetting.Full or eBetting.Max or eBetting.AllIn:
                hud.Bet(betType, 0);
                break;
            case eBetting.Bbing:
                hud.OnClickBetting(eBetting.Bbing, 0);
                break;
            case eBetting.Quarter:
                PressAmountButton(hud, eBetting.Quarter, hud.betting2BBMoney);
                break;
            case eBetting.Harf:
                PressAmountButton(hud, eBetting.Harf, hud.betting3BBMoney);
                break;
            case eBetting.Die:
                hud.BetFold();
                break;
            case eBetting.Bet or eBetting.Raise:
                hud.Bet(betType, bettingMoney);
                break;
        }
    }

    /// <summary>Ticks every 0.7 s while the gauge stays active, at most once per whole second of the turn.</summary>
    public void PlaySound_Timer(float bettingTime, Node gauge)
    {
        PlayTimerSound_Coroutine?.Stop();
        PlayTimerSound_Coroutine = StartRoutine(PlayTimerSound(bettingTime, gauge), nameof(PlayTimerSound));
    }

    public IEnumerator<Wait> PlayTimerSound(float time, Node timer)
    {
        int ticks = (int)time;
        for (int tick = 0; tick < ticks; tick++)
        {
            yield return Wait.ForSeconds(TimerTickSeconds);
            if (!timer.ActiveInHierarchy)
            {
                break;
            }

            SoundManager.Instance?.PlaySound(TimerSound, 0.5f, SoundManager.DefaultSeconds, playOnce: false);
        }

        PlayTimerSound_Coroutine = null;
    }

    /// <summary>
    /// The card-open gauge: empties over <paramref name="remainTime"/> seconds from the share of
    /// <paramref name="maxTime"/> it starts at, white turning red. A gauge with nothing to run ends at once.
    /// </summary>
    public IEnumerator<Wait> StartBettingTimerCR(int remainTime, int maxTime, Action<bool>? completeCallback)
    {
        widget?.ActiveCardOpenBettingGuage(true);
        var sprite = widget?.objBettingTimeGuage?.GetBehaviourInDescendants<Sprite>(includeInactive: true);
        if (maxTime > 0 && remainTime > 0)
        {
            float start = (float)remainTime / maxTime;
            double startTime = World.Time.Time;
            for (float fill = start; fill > 0f; fill = start - (float)(World.Time.Time - startTime) / maxTime)
            {
                if (sprite is not null)
                {
                    sprite.FillAmount = fill;
                    sprite.Color = new(1f, fill, fill, 1f);
                }

                yield return Wait.ForSeconds(CardOpenGaugeStep);
            }
        }

        sprite?.FillAmount = 0f;
        completeCallback?.Invoke(true);
        CRStartBettingTimer = null;
    }

    public void act_time_card_eff(bool act, long seq) => GetUserData(seq)?.uiCtrUerInfo?.act_time_card_eff(act);

    /// <summary>A seat's time card started: that seat's turn restarts for the seconds the notice gives.</summary>
    public void act_time_card_eff(bool act, long seq, PROTOCOL_TH2C_TIMECARD_START_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        act_time_card_eff(act, seq);
        if (IsMyUserSeq(seq))
        {
            Tcp_Manager.user_game_login_data.TimeCardTodayUse++;
            widget?.refresh_time_card_amount();
        }

        int seconds = TimeCardSeconds(notice.m_TurnEndTime, notice.m_ServerTime);
        if (IsMyUserSeq(notice.m_TurnUserSeq))
        {
            long call = widget?.bettingCallMoney ?? 0;
            MyBettingTurnInstant(seconds, seconds, call == 0, call, true, 0);
            return;
        }

        if (GetUserData(seq)?.uiCtrUerInfo is { } panel)
        {
            panel.StopTimeGuage();
            panel.StartTimeGuage(seconds, seconds, true, () => widget?.UpdateOtherTurn(), true, null);
        }
    }

    /// <summary>The seconds part (0 to 59) of a time card's length in milliseconds; an end before the clock is 0.</summary>
    public static int TimeCardSeconds(ulong turnEndTime, ulong serverTime) =>
        turnEndTime <= serverTime ? 0 : (int)((turnEndTime - serverTime) / 1000 % 60);

    /// <summary>A street ends: every seat's bet is cleared and its label hidden, its icons after <paramref name="waitTime"/>.</summary>
    public void AllDisableBetting(float waitTime)
    {
        foreach (var seat in SitPlayerIndexList)
        {
            if (GetUserData(seat.userSeq) is not { } user)
            {
                continue;
            }

            user.SetBetMoney(0);
            user.uiCtrUerInfo?.TexasHoldemInfo?.HideBetMoney(true);
            if (user.uiCtrUerInfo?.TexasHoldemInfo?.bettingIcon is { } icon)
            {
                icon.StartRoutine(icon.AllDisableBettingIconCR(waitTime), nameof(icon.AllDisableBettingIconCR));
            }
        }
    }

    /// <summary>One more finished hand moves the average pot toward its pot, as the room-information popup shows it.</summary>
    public void UpdateAvgPotMoney()
    {
        avrPotMoney = AveragePot.Next(avrPotMoney, dealer?.dealerInfo?.potMoney ?? 0, totalPlayCount);
        widget?.roomInfoPopup?.SetLabelAveragePotMoney(PopupAmount(avrPotMoney));
    }

    public void ChangeBettingBtn(CommonDefine.eBattingOption option)
    {
        battingOption = option;
        widget?.SetNormalBettingOption();
    }

    /// <summary>What is left of my own turn's gauge and its length; not found without my seat panel.</summary>
    public void GetMySlotBettingTime(out bool isFind, out float remainTime, out float bettingTime)
    {
        (isFind, remainTime, bettingTime) = (false, 0f, 0f);
        if (MyPlayerData is null || MyPlayer is not { } me || widget is not { } hud || me.slotIndex < 0 || me.slotIndex >= hud.userInfos.Count)
        {
            return;
        }

        isFind = true;
        hud.userInfos[me.slotIndex].GetRemainBettingTime(out remainTime, out bettingTime);
    }

    public long GetMoneyByChip(EChipColor color) => ChipValues.Seat(color, MinBetMoney);

    public long GetPotMoneyByChip(EChipColor color) => ChipValues.Pot(color, MinBetMoney);

    /// <summary>The skin index of the table: Texas six 0, nine 1; Omaha six 2, nine 3.</summary>
    public int GetGameType() => (IsOmaha ? 2 : 0) + (m_iMaxMember == SeatCount ? 1 : 0);

    private BettingTable BettingTableOf(HoldemUserInfo me) => new(
        dealer?.dealerInfo?.potMoney ?? 0,
        me.userInfo.Money,
        BettingTable.Signed(ChannelData?.m_BaseBetMoney ?? 0),
        BettingTable.Signed(ChannelData?.m_MaxBetMoney ?? 0),
        MyTotalBetMoney,
        MinBetMoney);

    private void PressAmountButton(CCFUIGameHoldem hud, eBetting button, long amount)
    {
        if (battingOption == CommonDefine.eBattingOption.option_2)
        {
            hud.OnClickBetting(hud.bettingCallMoney != 0 || hud.isBlindBetting ? eBetting.Raise : eBetting.Bet, amount);
        }
        else
        {
            hud.OnClickBetting(button, 0);
        }
    }

    private void EndPeel(CCFCardOpenHoldem peel)
    {
        if (EndCardOpen_Coroutine is null)
        {
            EndCardOpen_Coroutine = StartRoutine(peel.EndCardOpen(false), nameof(peel.EndCardOpen));
        }
    }
}
