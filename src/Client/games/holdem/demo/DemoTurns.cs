using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// My turns on the demo's rooms, as the game hands them to the betting bar: at the Texas table a raise from the
/// slider with the time card on offer, the blind round's two-blind raise, a pre-selected pot bet and the AMF big
/// buttons with a pre-selected call; at the Omaha table a call; at the tournament table a raise by the quarter
/// button. The demo plays the game's part of answering a pre-selection; the amounts are made up.
/// </summary>
public sealed class DemoTurns(DemoTable table)
{
    private AutoBettingType preselected = AutoBettingType.None;

    private DemoGameBehaviour Game => table.Behaviour!;

    private CCFUIGameHoldem Hud => Game.widget!;

    /// <summary>My Texas turn after a raise: every action but check open, the slider open at half, two time cards used today.</summary>
    public void Texas()
    {
        Game.battingOption = CommonDefine.eBattingOption.option_2;
        Game.ChannelData = new() { m_BaseBetMoney = 1_000, m_MaxBetMoney = 2_000_000, m_TimecardPotMoney = 10_000 };
        var me = Tcp_Manager.user_game_login_data;
        (me.TimeCardCnt, me.TimeCardTodayUse) = (3, 2);
        table.Dealer?.dealerInfo?.SetPotMoney(48_000);
        table.Dealer?.UpdateUIPotMoney();
        Allow(call: true, raises: true);
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.UpdateBettingButtons(8_000, 16_000, 24_000, 48_000, 2_000_000, 1_569_000, 16_000, 1_569_000);
        // Someone raised before me: the raise captions.
        Hud.SetBettingOption(true, true);
        Hud.sliderBetting?.SliderUI?.SetActive(true);
        Hud.sliderBetting?.scrollbattingObj?.UpdateImageSlider(0.5);
    }

    /// <summary>My Omaha turn: the first button set, no slider; call, fold or the pot-limit raises.</summary>
    public void Omaha()
    {
        Game.battingOption = CommonDefine.eBattingOption.option_1;
        Allow(call: true, raises: true);
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.UpdateBettingButtons(4_000, 10_000, 20_000, 40_000, 40_000, 980_000, 8_000, 980_000);
    }

    /// <summary>The slider's bet button pressed and the slider closed, then the bar locked for the others' turns.</summary>
    public void BetFromSlider()
    {
        Hud.OnSliderBetting();
        Hud.sliderBetting?.SliderUI?.SetActive(false);
        Hud.ActiveBettingLock();
    }

    public void Call() => Press(Hud.OnClickCall);

    /// <summary>My turn in the blind betting round: only the call allowed, yet quarter and half on as the two- and three-blind raises.</summary>
    public void Blind()
    {
        Game.battingOption = CommonDefine.eBattingOption.option_2;
        Allow(call: true, raises: false, eTexasHoldemRoundState.Blind_Betting);
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.UpdateBettingButtons(2_000, 4_000, 6_000, 9_000, 2_000_000, 1_569_000, 4_000, 1_569_000);
        Hud.SetBettingOption(true, false);
    }

    public void RaiseTwoBlinds() => Press(Hud.OnClickQuarter);

    /// <summary>Another player's turn after a raise: the bar off, its toggles taking input, and "팟" ticked as a player would.</summary>
    public void PreselectPot()
    {
        Game.battingOption = CommonDefine.eBattingOption.option_2;
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.SetBettingOption(true, true);
        Hud.EnableAutoBettingToggle(true);
        Hud.autoBettingToggles[(int)AutoBettingType.Full].Value = true;
    }

    /// <summary>Another player's turn in the AMF sub-mode: the four big buttons off, the call ticked in advance.</summary>
    public void PreselectAmfCall()
    {
        Game.holdemSubType = Game_SubMode.AMF;
        Game.battingOption = CommonDefine.eBattingOption.option_1;
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.EnableAutoBettingToggle(true);
        Hud.holdemBettingBtnMgr?.SetAutoBetting(AutoBettingType.Call);
    }

    /// <summary>My turn after a pre-selection: the game reads it, resets and locks the toggles while I act, then shows my buttons.</summary>
    public void TurnAfterPreselection()
    {
        preselected = Hud.GetAutoBettingToggle();
        Hud.ResetAutoBettingToggle();
        Hud.EnableAutoBettingToggle(false);
        Allow(call: true, raises: true);
        Hud.UpdateBettingButtons(12_000, 24_000, 36_000, 60_000, 2_000_000, 1_569_000, 24_000, 1_569_000);
        if (Game.holdemSubType != Game_SubMode.AMF)
        {
            Hud.SetBettingOption(true, true);
        }
    }

    /// <summary>The pre-selected action answered with its button, as the game answers it at my turn.</summary>
    public void AnswerPreselection()
    {
        Action? press = preselected switch
        {
            AutoBettingType.Fold => Hud.OnClickFold,
            AutoBettingType.Check => Hud.OnClickCheck,
            AutoBettingType.Call => Hud.OnClickCall,
            AutoBettingType.Bbing => Hud.OnClickBbing,
            AutoBettingType.Quater or AutoBettingType.BB2 or AutoBettingType.Raise_1 => Hud.OnClickQuarter,
            AutoBettingType.Half or AutoBettingType.BB3 or AutoBettingType.Raise_2 => Hud.OnClickHalf,
            AutoBettingType.Full or AutoBettingType.POT => Hud.OnClickFull,
            AutoBettingType.Max => Hud.OnClickMax,
            AutoBettingType.Allin => Hud.OnClickAllin,
            _ => null,
        };
        preselected = AutoBettingType.None;
        if (press is not null)
        {
            Press(press);
        }
    }

    /// <summary>Back to the normal button set once the AMF turn is over.</summary>
    public void LeaveAmf()
    {
        Game.holdemSubType = Game_SubMode.None;
        Hud.BettingBtnInit();
        Hud.ActiveBettingLock();
    }

    /// <summary>My tournament turn after a raise: every raise open with its amount under its caption; no time card, no slider.</summary>
    public void Tournament()
    {
        Game.battingOption = CommonDefine.eBattingOption.option_2;
        Game.MinBetMoney = 2_000;
        Allow(call: true, raises: true);
        Hud.BettingBtnInit();
        Hud.DisableBettingLock();
        Hud.UpdateBettingButtons(6_000, 12_000, 18_000, 30_000, 400_000, 880_000, 12_000, 880_000);
        Hud.SetBettingOption(true, true);
    }

    public void RaiseByQuarter() => Press(Hud.OnClickQuarter);

    /// <summary>A press, then the bar locked for the others' turns; it counts only with my seat's player object, which the demo holds just for it.</summary>
    private void Press(Action press)
    {
        var me = new Platform.Core.Node("MyTurnPlayer").AddBehaviour(new CCFObj_PlayerHoldem());
        Game.myPlayer = me;
        press();
        Game.myPlayer = null;
        me.Node.Destroy();
        Hud.ActiveBettingLock();
    }

    private void Allow(bool call, bool raises, eTexasHoldemRoundState round = eTexasHoldemRoundState.Flop)
    {
        var control = Game.bettingHoldemCtrl;
        control.AllBetUnAvailable();
        control.isCallOrFold = false;
        control.isCallAvailable = call;
        control.isQuaterAvailable = control.isHalfAvailable = control.isFullAvailable = control.isMaxAvailable = control.isAllinAvailable = raises;
        Game.m_CurrentRoundState = round;
    }
}
