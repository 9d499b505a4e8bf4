using Client.Net;
using Client.Net.Game;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// My turns on the demo's rooms, as the game hands them to the betting bar: at the Texas table a raise from the
/// slider with the time card on offer, at the Omaha table a call; the amounts are made up.
/// </summary>
public sealed class DemoTurns(DemoTable table)
{
    private DemoGameBehaviour Game => table.Behaviour!;

    private DemoHud Hud => table.Hud!;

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

    /// <summary>The call pressed; a press counts only with my seat's player object, which the demo holds just for it.</summary>
    public void Call()
    {
        var me = new Platform.Core.Node("MyTurnPlayer").AddBehaviour(new CCFObj_PlayerHoldem());
        Game.myPlayer = me;
        Hud.OnClickCall();
        Game.myPlayer = null;
        me.Node.Destroy();
        Hud.ActiveBettingLock();
    }

    private void Allow(bool call, bool raises)
    {
        var control = Game.bettingHoldemCtrl;
        control.AllBetUnAvailable();
        control.isCallOrFold = false;
        control.isCallAvailable = call;
        control.isQuaterAvailable = control.isHalfAvailable = control.isFullAvailable = control.isMaxAvailable = control.isAllinAvailable = raises;
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
    }
}
