/*
 * Plays out the end of a hand as one routine started by the result notice. The re-buy offer and
 * each seat's result are applied at once; the routine then waits through the voices of the shown
 * hands before the win or lose sound, the winners' effects, the chips and the result display
 * follow. RebuyOffer.Of decides the offer and TournamentHandResult.Of sums up the winners and
 * voices, so this code only carries out their answers.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net.Game;
using Common.Protocol;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>A hand's result: the re-buy offer, each seat's result, the made hands' voices, the sounds and the winners' glow.</summary>
public sealed partial class Tournament_Manager
{
    private const float BetweenMadeVoices = 0.5f;
    /// <summary>
    /// Added once after the last voice: two shown hands hold back the win or lose sound for 2 × 0.5
    /// + 1 = 2 seconds.
    /// </summary>
    private const float AfterMadeVoices = 1f;

    /// <summary>The result runs on its own; later notices do not stop it.</summary>
    public void Recv_ResultInfo(PROTOCOL_TG2C_RESULT_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        StartRoutine(ResultPopupIE(notice), nameof(ResultPopupIE));
    }

    private IEnumerator<Wait> ResultPopupIE(PROTOCOL_TG2C_RESULT_NTF notice)
    {
        var me = Client.Links.Lobby?.m_userSeq ?? 0;
        // Handled before the first wait, so the voices don't use up the seconds the offer stays
        // open.
        OfferRebuy(RebuyOffer.Of(notice, me, break_cycle, current_blind_lv, Tcp_Manager.Instance?.t_info.found == true, tournamentRebuyCount));
        var results = notice.m_GameResultList ?? [];
        var summary = TournamentHandResult.Of(results, me, parts.HasSeat, parts.IsFolded);
        foreach (var result in results)
        {
            if (result?.m_PlayerInfo is { } player && parts.HasSeat(player.user_seq))
            {
                parts.SetSeatResult(result, TournamentHandResult.IsShown(result, parts.IsFolded(player.user_seq)));
            }
        }

        if (summary.SpeaksMades)
        {
            foreach (var made in summary.ShownMades)
            {
                if (made is not null && MadeHandVoices.Of(made.m_eMade) is { } voice)
                {
                    SoundManager.Instance?.PlaySound(voice);
                }

                // The pause also follows a hand without a voice, so the pace depends on how many
                // hands are shown.
                yield return Wait.ForSeconds(BetweenMadeVoices);
            }

            yield return Wait.ForSeconds(AfterMadeVoices);
        }

        SoundManager.Instance?.PlaySound(summary.IWon ? TournamentHandVoices.WinSound : TournamentHandVoices.LoseSound);
        foreach (var winner in summary.Winners)
        {
            parts.SetWinPlayerInfo(winner);
            parts.ActiveWinEffect(winner);
        }

        parts.ResultChip();
        parts.ResetBettingToggle();

        serverTime = notice.m_ServerTime;
        if (summary.FirstWinner is { } first)
        {
            // The time passed on is the gap between the notice's two stamps: an end of 30 and a
            // server time of 25 give 5.
            parts.SetResult(first.m_MadeInfo, summary.LargestChange, notice.m_TurnEndTime - notice.m_ServerTime, first.m_eOutcome);
        }
    }

    private void OfferRebuy(RebuyOffer offer)
    {
        // Checked apart from the kind, because an offer of None can still carry players out, as
        // when break_cycle is below the current level.
        if (offer.PlayersOut > 0)
        {
            act_noti_obj(offer.PlayersOut);
        }

        switch (offer.Kind)
        {
            case RebuyOfferKind.RebuyPopup:
                parts.ShowRebuyPopup(offer.Seconds);
                break;
            case RebuyOfferKind.NoRebuyNotice:
                // Runs as its own routine, so the result goes on while the notice is up.
                // RebuyOffer.Of picks this kind only with seconds above 0.
                StartRoutine(No_rebuy(offer.Seconds), nameof(No_rebuy));
                break;
        }
    }

    /// <summary>The notice of players out shows their count; it hides itself.</summary>
    public void act_noti_obj(int count)
    {
        if (out_notify_obj is not { } notice)
        {
            return;
        }

        notice.FindChild("count_text")?.GetBehaviour<Label>()?.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        notice.SetActive(true);
    }

    public IEnumerator<Wait> No_rebuy(float seconds)
    {
        no_rebuy_pop?.SetActive(true);
        yield return Wait.ForSeconds(seconds);
        no_rebuy_pop?.SetActive(false);
    }
}
