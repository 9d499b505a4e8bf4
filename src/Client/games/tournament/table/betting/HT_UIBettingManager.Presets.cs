using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The preset raises: 2BB, 3BB and 4BB (BET X2, X3 and X4 when facing a bet), half pot, two thirds and pot, and
/// all-in. Each bets at once at its amount, or my whole stack when that is not below it.
/// </summary>
public sealed partial class HT_UIBettingManager
{
    /// <summary>How the three multiple buttons are titled and priced this turn: on the big blind, or on the bet faced.</summary>
    public enum Status
    {
        BB = 0,
        BET = 1,
    }

    public CCFOnOffObject? new_2bb_btn;
    public CCFOnOffObject? new_3bb_btn;
    public CCFOnOffObject? new_4bb_btn;
    public CCFOnOffObject? new_all_in_btn;
    public CCFOnOffObject? new_1_2_pot_btn;
    public CCFOnOffObject? new_2_3_pot_btn;
    public CCFOnOffObject? new_pot_btn;
    public Label? new_2bb_txt;
    public Label? new_2bb_title_on;
    public Label? new_2bb_title_off;
    public Label? new_3bb_txt;
    public Label? new_3bb_title_on;
    public Label? new_3bb_title_off;
    public Label? new_4bb_txt;
    public Label? new_4bb_title_on;
    public Label? new_4bb_title_off;
    public Label? new_all_in_txt;
    public Label? new_all_in_title;
    public Label? new_1_2_pot_txt;
    public Label? new_1_2_pot_title;
    public Label? new_2_3_pot_txt;
    public Label? new_2_3_pot_title;
    public Label? new_pot_txt;
    public Label? new_pot_title;
    public Label? new_call_amount_txt;
    public Label? raise_ON_btn_txt;
    public Label? raise_OFF_btn_txt;
    public Label? bet_ON_btn_txt;
    public Label? bet_OFF_btn_txt;
    public Status stat_;
    public long my_have_money;
    public bool is_bilnd;

    private long SmallBlind => Host.SmallBlind;

    private long BigBlind => Host.BigBlind;

    /// <summary>An amount not on the hundred goes up to the next hundred.</summary>
    public static long Truncate_pot(long amount) => amount % 100 == 0 ? amount : amount - (amount % 100) + 100;

    /// <summary>My turn's preset raises, titles and amounts; a preset I cannot pay, or below the floor, is greyed.</summary>
    public void New_on_btn(long myMoney, long callMoney, bool isBlindBetting)
    {
        checker?.SetActive(false);
        is_bilnd = isBlindBetting;
        Betting_change(isBlindBetting);
        my_have_money = myMoney;
        betting_default(false);
        btn_name_change();
        var floor = MultipleFloor(callMoney);
        var betPricing = raise_min_money != 2 * BigBlind && (!isBlindBetting || bettingCallMoney != 0) && stat_ == Status.BET;
        ShowPreset(new_2bb_btn, new_2bb_txt, MultipleAmount(2, betPricing), floor);
        ShowPreset(new_3bb_btn, new_3bb_txt, MultipleAmount(3, betPricing), floor);
        ShowPreset(new_4bb_btn, new_4bb_txt, MultipleAmount(4, betPricing), floor);
        new_all_in_btn?.On();
        SetMoney(new_all_in_txt, myMoney, shown: true);
        ShowPreset(new_2_3_pot_btn, new_2_3_pot_txt, TwoThirdsPot(), 0);
        ShowPreset(new_1_2_pot_btn, new_1_2_pot_txt, HalfPot(), 0);
        ShowPreset(new_pot_btn, new_pot_txt, WholePot(), 0);
        new_call_amount_txt?.Text = callMoney.ToString("#,##0", CultureInfo.InvariantCulture);
        new_bet_btn?.On();
        new_plus_btn?.On();
        new_minus_btn?.On();
    }

    /// <summary>Facing a real bet the multiples are priced on it; facing only the blinds, on the big blind.</summary>
    public void Betting_change(bool isBlindBetting)
    {
        var facingBet = bettingCallMoney != 0 && raise_min_money != SmallBlind + BigBlind && (!isBlindBetting || raise_min_money != 2 * BigBlind);
        stat_ = facingBet ? Status.BET : Status.BB;
        string[] titles = facingBet ? ["BET X2", "BET X3", "BET X4"] : ["2BB", "3BB", "4BB"];
        SetTitles(titles[0], new_2bb_title_on, new_2bb_title_off);
        SetTitles(titles[1], new_3bb_title_on, new_3bb_title_off);
        SetTitles(titles[2], new_4bb_title_on, new_4bb_title_off);
    }

    public void btn_name_change()
    {
        var word = bettingCallMoney != 0 ? "RAISE" : "BET";
        foreach (var label in new[] { raise_ON_btn_txt, raise_OFF_btn_txt, bet_ON_btn_txt, bet_OFF_btn_txt })
        {
            label?.Text = word;
        }
    }

    public void Onclick_2BB() => PressMultiple(new_2bb_btn, 2);

    public void Onclick_3BB() => PressMultiple(new_3bb_btn, 3);

    public void Onclick_4BB() => PressMultiple(new_4bb_btn, 4);

    public void Onclick_half_pot() => PressPot(new_1_2_pot_btn, HalfPot());

    public void Onclick_two_thirds() => PressPot(new_2_3_pot_btn, TwoThirdsPot());

    public void Onclick_pot() => PressPot(new_pot_btn, WholePot());

    public void Onclick_new_allin()
    {
        if (IsPressable(new_all_in_btn))
        {
            set_betting(eBetting.AllIn, my_have_money);
        }
    }

    /// <summary>A preset's amount above the call bets it as it is; one at or below the call puts in the call as all-in.</summary>
    public void set_betting(eBetting kind, long amount)
    {
        if (amount > bettingCallMoney)
        {
            current_bet_money = amount;
            setting_type = kind;
        }
        else
        {
            current_bet_money = bettingCallMoney;
            setting_type = eBetting.AllIn;
        }

        ShowCurrentBet();
        Bet(setting_type, current_bet_money);
    }

    /// <summary>With the big blind to call the multiples start at twice it; facing any other call at the big blind; with nothing to call at twice the big blind.</summary>
    private long MultipleFloor(long callMoney)
    {
        if (bettingCallMoney == 0)
        {
            return 2 * BigBlind;
        }

        var floor = callMoney == BigBlind ? 2 * bettingCallMoney : 0;
        return Math.Max(floor, BigBlind);
    }

    private long MultipleAmount(int times, bool betPricing) => betPricing ? times * bettingCallMoney : 2 * times * SmallBlind;

    private long HalfPot() => Truncate_pot(bettingCallMoney + (Host.ShownPot / 2));

    private long TwoThirdsPot() => Truncate_pot(bettingCallMoney + (2 * (Host.ShownPot / 3)));

    private long WholePot() => Truncate_pot(bettingCallMoney + Host.ShownPot);

    private void ShowPreset(CCFOnOffObject? button, Label? amountLabel, long amount, long floor)
    {
        if (amount < floor || amount == 0 || amount > my_have_money)
        {
            button?.Off();
            return;
        }

        SetMoney(amountLabel, amount, shown: true);
        button?.On();
    }

    private void PressMultiple(CCFOnOffObject? button, int times)
    {
        if (!IsPressable(button))
        {
            return;
        }

        var amount = MultipleAmount(times, raise_min_money != 2 * BigBlind && stat_ == Status.BET);
        var capped = amount >= my_have_money;
        set_betting(RaiseOrBet(), capped ? my_have_money : amount);
        SetPresetGreys(capped, minusShown: times == 2 && amount <= raise_min_money);
    }

    private void PressPot(CCFOnOffObject? button, long amount)
    {
        if (!IsPressable(button))
        {
            return;
        }

        var capped = amount >= my_have_money;
        set_betting(eBetting.Raise, capped ? my_have_money : amount);
        SetPresetGreys(capped, minusShown: false);
    }

    private void SetPresetGreys(bool capped, bool minusShown)
    {
        new_plus_dim?.SetActive(capped);
        new_minus_dim?.SetActive(capped || minusShown);
    }

    private static void SetTitles(string title, params Label?[] labels)
    {
        foreach (var label in labels)
        {
            label?.Text = title;
        }
    }
}
