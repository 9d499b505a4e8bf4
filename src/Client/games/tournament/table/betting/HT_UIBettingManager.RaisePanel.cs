using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The raise panel: an amount between the minimum raise and my stack, set by the slider or by small-blind steps,
/// and its confirm, which bets, raises, calls or goes all in by where the amount stands against the call.
/// </summary>
public sealed partial class HT_UIBettingManager
{
    public CCFOnOffObject? new_bet_btn;
    public CCFOnOffObject? new_plus_btn;
    public Node? new_plus_dim;
    public CCFOnOffObject? new_minus_btn;
    public Node? new_minus_dim;
    public Slider? new_slider;
    public Node? checker;
    public eBetting setting_type;
    public Node? raise_btn_parent;
    public Button? raise_act_btn;
    public Button? EXIT_btn;
    public long current_bet_money;
    public Label? current_bet_money_txt;
    public Label? raise_btn_text;

    // Set while the panel itself moves the slider, so the slider's own rule does not run on it.
    private bool placingSlider;

    private Node? RaiseButtonDim => raise_act_btn?.Node.FindChild("dim");

    public void post_act_raise_btns(bool act, bool forceDim)
    {
        raise_btn_parent?.SetActive(act);
        RaiseButtonDim?.SetActive(act || forceDim);
    }

    /// <summary>The panel at the minimum raise (nothing when forced), or at my stack when that is less.</summary>
    public void betting_default(bool force)
    {
        current_bet_money = force ? 0 : raise_min_money;
        if (my_have_money < current_bet_money)
        {
            current_bet_money = my_have_money;
            SetGreys(minus: true, plus: true);
        }
        else
        {
            SetGreys(minus: true, plus: false);
        }

        PlaceSlider(0f);
        ShowCurrentBet();
        Refresh_slide_val();
    }

    /// <summary>
    /// The slider where the amount stands between the minimum and my stack. With my stack at the minimum there is
    /// no range to place it in: it stands at its end.
    /// </summary>
    public void Refresh_slide_val()
    {
        var min = raise_min_money != 0 ? raise_min_money : BigBlind;
        var range = my_have_money - min;
        PlaceSlider(range == 0 ? 1f : (float)((decimal)(current_bet_money - min) / range));
    }

    /// <summary>The slider's rule: its ends are the minimum and my stack; between them the amount follows it in whole chips.</summary>
    public void OnSliderMoved()
    {
        if (placingSlider || new_slider is not { } slider)
        {
            return;
        }

        checker?.SetActive(false);
        if (my_have_money < raise_min_money)
        {
            current_bet_money = my_have_money;
        }
        else
        {
            current_bet_money = SliderAmount(slider.Value, raise_min_money, my_have_money);
            if (slider.Value == 0f)
            {
                new_minus_dim?.SetActive(true);
            }
            else if (slider.Value == 1f)
            {
                new_plus_dim?.SetActive(true);
            }
            else
            {
                SetGreys(minus: false, plus: false);
            }
        }

        ShowCurrentBet();
    }

    /// <summary>The amount at slider value <paramref name="t"/>: the step above the minimum in single precision, to one decimal, then whole chips.</summary>
    public static long SliderAmount(float t, long min, long have)
    {
        if (t == 0f)
        {
            return min;
        }

        if (t == 1f)
        {
            return have;
        }

        var step = t * (float)(have - min);
        return min + (long)Math.Truncate(Math.Round(step, 1, MidpointRounding.ToEven));
    }

    /// <summary>One small blind down or up, never under the minimum raise; reaching my stack makes it all in.</summary>
    public void raise_plus_minus_func(bool minus)
    {
        var button = minus ? new_minus_btn : new_plus_btn;
        if (!IsPressable(button))
        {
            return;
        }

        checker?.SetActive(false);
        var next = current_bet_money + (minus ? -SmallBlind : SmallBlind);
        if (next > raise_min_money)
        {
            if (next < my_have_money)
            {
                setting_type = eBetting.Raise;
                current_bet_money = next;
                SetGreys(minus: false, plus: false);
            }
            else
            {
                setting_type = eBetting.AllIn;
                current_bet_money = my_have_money;
                new_minus_dim?.SetActive(false);
            }
        }
        else
        {
            current_bet_money = raise_min_money;
            new_minus_dim?.SetActive(true);
        }

        if (current_bet_money < my_have_money)
        {
            new_plus_dim?.SetActive(false);
        }
        else
        {
            setting_type = eBetting.AllIn;
            current_bet_money = my_have_money;
            SetGreys(minus: false, plus: true);
        }

        ShowCurrentBet();
        Refresh_slide_val();
    }

    /// <summary>The confirm: below the call it is all in, at the call a call, above it a raise, or a bet with nothing to call.</summary>
    public void Onclick_bet()
    {
        if (!IsPressable(new_bet_btn))
        {
            return;
        }

        var call = bettingCallMoney;
        var amount = current_bet_money;
        setting_type = amount < call ? eBetting.AllIn : call == 0 ? eBetting.Bet : amount == call ? eBetting.Call : eBetting.Raise;
        post_act_raise_btns(false, false);
        Bet(setting_type, amount);
    }

    public void checker_init(bool act) => checker?.SetActive(act);

    public void checker_move(Node button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (checker is not { } mark)
        {
            return;
        }

        mark.Transform.Position = button.Transform.Position;
        mark.SetActive(true);
    }

    public void new_minus_dim_act(bool act) => new_minus_dim?.SetActive(act);

    public void new_plus_dim_act(bool act) => new_plus_dim?.SetActive(act);

    /// <summary>My turn is over: the raise controls closed and greyed, every preset and the call out of reach.</summary>
    public void New_off_btn()
    {
        checker?.SetActive(false);
        post_act_raise_btns(false, true);
        PresetsOff();
        objBtnCall?.Off();
        objBtnCheck?.AllDisable();
        objBtnFold?.Off();
        betting_default(true);
    }

    private void PresetsOff()
    {
        foreach (var button in new[] { new_2bb_btn, new_3bb_btn, new_4bb_btn, new_all_in_btn, new_1_2_pot_btn, new_2_3_pot_btn, new_pot_btn, new_bet_btn, new_plus_btn, new_minus_btn })
        {
            button?.Off();
        }
    }

    private void ShowCurrentBet()
    {
        var text = MoneyText(current_bet_money);
        current_bet_money_txt?.Text = text;
        raise_btn_text?.Text = text;
    }

    private void SetGreys(bool minus, bool plus)
    {
        new_minus_dim?.SetActive(minus);
        new_plus_dim?.SetActive(plus);
    }

    private void PlaceSlider(float value)
    {
        if (new_slider is not { } slider)
        {
            return;
        }

        placingSlider = true;
        try
        {
            slider.Value = value;
        }
        finally
        {
            placingSlider = false;
        }
    }
}
