using Client.Framework;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Badugi;

// A seat's bet marks: the pop-up of a bet at once, its steady mark a moment later, and its voice; a fold dims the seat.
public sealed partial class badugi_manager
{
    public const float SteadyIconDelaySeconds = 1.3f;
    public const string DieDim = "die_dim";

    /// <summary>The mark each betting kind shows; any other kind names none, so every mark goes off.</summary>
    public static string BetIconName(eBetting kind) => kind switch
    {
        eBetting.Check => "check",
        eBetting.Bbing => "bbing",
        eBetting.Ddadang => "ddadang",
        eBetting.Quarter => "quarter",
        eBetting.Harf => "harf",
        eBetting.Max => "max",
        eBetting.AllIn => "allin",
        eBetting.Die => "die",
        eBetting.Call => "call",
        eBetting.SmallBlind => "smallblind",
        eBetting.BigBlind => "bigblind",
        eBetting.Full => "full",
        _ => string.Empty,
    };

    /// <summary>The voice of a betting kind; the blinds and the kinds without a mark have none.</summary>
    public static string? BetVoice(eBetting kind) => kind switch
    {
        eBetting.Quarter => "V_UM_06_poker_quarter",
        eBetting.Bbing => "V_UM_04_poker_bbing",
        eBetting.Check => "V_UM_53_poker_check",
        eBetting.Call => "V_UM_52_poker_call",
        eBetting.AllIn => "V_UM_51_poker_allin",
        eBetting.Max => "V_UM_08_poker_max",
        eBetting.Die => "V_UM_54_poker_fold",
        eBetting.Ddadang => "V_UM_05_poker_ddadang",
        eBetting.Harf => "V_UM_07_poker_half",
        eBetting.Full => "V_UM_19_holdem_full",
        _ => null,
    };

    /// <summary>
    /// Shows a seat's mark of <paramref name="kind"/> (its pop-up now, its steady mark 1.3 s later), every other mark
    /// off, and plays its voice; a fold also dims the seat. Seat −1 puts the steady marks of every playing seat off.
    /// </summary>
    public void ui_Player_BettingIcon(int seat, eBetting kind)
    {
        if (seat == -1)
        {
            for (int i = 0; i < User.Length && i < User_UI.Length; i++)
            {
                if (User[i] is { turn_ID: > 0, InGame: true } && User_UI[i].player_beticon[0] is { } marks)
                {
                    Util.Select_FindChild_Remove_List(marks, "text").ForEach(mark => mark.SetActive(false));
                }
            }

            return;
        }

        if (seat < 0 || seat >= User.Length || seat >= User_UI.Length)
        {
            return;
        }

        var ui = User_UI[seat];
        string name = BetIconName(kind);
        ShowMark(seat, ui, name);
        if (name == "die")
        {
            Folded(seat, ui);
        }
        else if (name == "call")
        {
            // The result's reveal starts at the last caller.
            m_LastCall_Player = seat;
        }

        if (BetVoice(kind) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice);
        }
    }

    /// <summary>Shows the seat's steady mark <paramref name="nowindex"/> after 1.3 s, in place of the pop-up.</summary>
    public IEnumerator<Wait> Active_Betting_Last_Icon(int nowindex, int seat)
    {
        yield return Wait.ForSeconds(SteadyIconDelaySeconds);
        if (seat < 0 || seat >= User_UI.Length || User_UI[seat].player_beticon is not [{ } steady, var popup])
        {
            yield break;
        }

        popup?.SetActive(false);
        var marks = Util.Select_FindChild_Remove_List(steady, "text");
        if (nowindex < marks.Count)
        {
            marks[nowindex].SetActive(true);
        }
    }

    private void ShowMark(int seat, CB_UserUIManager ui, string name)
    {
        if (ui.player_beticon is not [{ } steady, { } popup])
        {
            return;
        }

        var marks = Util.Select_FindChild_Remove_List(steady, "text");
        var popups = popup.Children.ToList();
        popup.SetActive(false);
        for (int i = 0; i < marks.Count && i < popups.Count; i++)
        {
            if (name.Length > 0 && marks[i].Name == name)
            {
                ui.BetIcon_Coroutine?.Stop();
                ui.BetIcon_Coroutine = StartRoutine(Active_Betting_Last_Icon(i, seat), nameof(Active_Betting_Last_Icon));
                popups[i].SetActive(true);
                popup.SetActive(true);
            }
            else
            {
                marks[i].SetActive(false);
                popups[i].SetActive(false);
            }
        }
    }

    private void Folded(int seat, CB_UserUIManager ui)
    {
        User[seat].Room_User_Data?.User_Live_State = false;
        ui.Player_UI_Area?.FindChild(DieDim)?.SetActive(true);
        for (int card = CardCount - 1; card >= 0; card--)
        {
            ui_Card_Fold(seat, card, false);
        }

        if (seat != Me_Index || RoundState == eRoundState.Result)
        {
            return;
        }

        ui.card_stat?.SetActive(false);
        foreach (var effect in obj_Made_effect?.Children.Take(2) ?? [])
        {
            effect.SetActive(false);
        }

        StartRoomChange(3f, false);
    }
}
