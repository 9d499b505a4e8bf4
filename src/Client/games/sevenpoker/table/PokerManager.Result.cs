/*
 * Runs the finish of a hand as a routine that the table steps through, pausing between stages.
 * ui_GameResult drives it: it drops results without a player, settles or rebuilds the cards, lets
 * Reveal mark and open one hand after another, then passes the same list to ui_GameResult_Popup.
 * Reveal compares a result's cards with the open cards and card objects kept per slot, and stores
 * the marked positions in m_Visible_index_dict. The instant mode takes the same path for a re-read
 * table but leaves out counting, voices and the pauses between hands.
 */
using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.SevenPoker;

// The end of a hand: the own hidden card finished, every showdown hand turned up and marked seat by seat, the
// result popup held five real seconds, the table reset, and only then the acknowledgement.
public sealed partial class PokerManager
{
    /// <summary>
    /// Waited after each live hand that took a turn, so three revealed hands add 2.1 seconds before
    /// the popup.
    /// </summary>
    public const float RevealGapSeconds = 0.7f;

    /// <summary>Plays the hand's end and acknowledges it at the very end; <paramref name="instancly_Anim"/> rebuilds a re-read table with no pauses before the popup.</summary>
    public IEnumerator<Wait> ui_GameResult(List<CSevenPokerGameResult> gameResults, int eventPlayCnt, int eventGold, bool instancly_Anim)
    {
        // In an iterator this check runs at the first step of the routine, not at the call.
        ArgumentNullException.ThrowIfNull(gameResults);
        // Everything below, the popup included, reads m_PlayerInfo without a null check and relies
        // on this filter.
        var results = gameResults.Where(result => result?.m_PlayerInfo is not null).ToList();
        if (!instancly_Anim)
        {
            // Raised before the popup, which divides by it for the average pot and numbers the
            // history from it. A re-read table already has the count from the room data.
            totalPlayCount++;
        }

        Active_limit_betting_popup_1vs1(false);
        if (!instancly_Anim)
        {
            yield return Wait.ForSeconds(ResultStartSeconds);
        }

        // Null when nobody won: the reveal is skipped and the popup returns early, but the hold,
        // the reset and the acknowledgement still follow.
        var winner = results.FirstOrDefault(result => StudShowdown.Won(result.m_eOutcome));
        foreach (var result in results)
        {
            if (instancly_Anim)
            {
                // A re-read table has to be rebuilt for each seat, while live play only needs the
                // own hand completed.
                RebuildFromResult(SlotOf(result), result.m_CardList, result.m_PlayerInfo!.m_bIsDie);
            }
            else if (IsMyUserSeq(result.m_PlayerInfo!.m_UserSeq))
            {
                FinishHiddenCard(result.m_CardList?.Count ?? 0, result.m_PlayerInfo.m_bIsDie);
            }
        }

        if (winner is not null && winner.m_eOutcome != eOutcome.Walkover)
        {
            foreach (var result in results)
            {
                // Only a hand that took its turn costs a pause; folded or incomplete ones pass
                // without delay.
                if (Reveal(result, instancly_Anim) && !instancly_Anim)
                {
                    yield return Wait.ForSeconds(RevealGapSeconds);
                }
            }
        }

        ui_GameResult_Popup(results, eventPlayCnt, eventGold, instancly_Anim);
        yield return Wait.ForRealSeconds(PopupHoldSeconds);
        // True is only a request: outside the Wait round state this call hides both notices.
        ui_Popup_Start(true);
        Init_PokerGame(true);
        StartRoutine(Draw_Game_Wait(), nameof(Draw_Game_Wait));
        // Reached only if the routine runs to its end, so stopping it earlier sends no
        // acknowledgement.
        CPokerPacket_Send.Send_GameResult_RESP();
    }

    private int SlotOf(CSevenPokerGameResult result) => GetReal_PlayerCharIndex(result.m_PlayerInfo!.m_iChair);

    /// <summary>Marks one showdown hand and turns it up; true when it took a turn of the sequence.</summary>
    private bool Reveal(CSevenPokerGameResult result, bool instant)
    {
        int slot = SlotOf(result);
        var known = result.m_CardList ?? [];
        // The slot is checked first because it indexes seat arrays below. Folded hands, hands
        // short of MaxCards and seats with no open-card entry take no turn.
        if (slot is < 0 or >= SeatCount || known.Count < MaxCards || result.m_PlayerInfo!.m_bIsDie || !m_OpenCard_Index_dict.TryGetValue(slot, out var open))
        {
            return false;
        }

        var objects = m_Card_dict.GetValueOrDefault(slot) ?? [];
        // Known cards minus the open ones: seven known with four of them open leaves three to turn
        // up.
        var hidden = known.Where(card => !open.Any(shown => StudShowdown.Same(shown, card))).ToList();
        var seven = SevenOf(slot, known, open, hidden, instant);
        // Stored before the card objects are counted, so the marks are set even when the method
        // then returns false.
        m_Visible_index_dict[slot] = StudShowdown.MarkedPositions(seven, result.m_MadeInfo?.m_MadeCardList ?? []);
        var made = result.m_MadeInfo?.m_eMade ?? eSevenPokerMadeList.NONE;
        // The own live hand returns from here, before the object count check, so missing objects
        // are merely skipped.
        if (slot == MySlot && !instant)
        {
            objects.ElementAtOrDefault(0)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
            objects.ElementAtOrDefault(1)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
            if (obj_card_stat_me?.GetChildAt(0, 1)?.GetBehaviour<Sprite>() is { } board)
            {
                board.SpriteName = MadeBoardSprite;
            }

            PlaySound(OpenSound);
            Play_Made_Sound(made);
            return true;
        }

        if (objects.Count < MaxCards)
        {
            return false;
        }

        // An instant rebuild turns nothing and stays silent; it only gets the hand's name below.
        if (!instant && result.m_eOutcome != eOutcome.Walkover)
        {
            TurnUpHidden(objects, hidden);
            Play_Made_Sound(made);
        }

        if (result.m_eOutcome != eOutcome.Walkover && obj_card_stat_other[slot] is { } board2)
        {
            StudSeats.SetText(board2.GetChildAt(0), GetString_ResultMade(result.m_MadeInfo) ?? string.Empty);
            board2.SetActive(true);
        }

        return true;
    }

    /// <summary>The dealer's voice of a made hand.</summary>
    public static void Play_Made_Sound(eSevenPokerMadeList made)
    {
        // A value without a voice here, NONE included, gives null and plays nothing.
        string? voice = made switch
        {
            eSevenPokerMadeList.Top => "V_DM56_poker_top",
            eSevenPokerMadeList.OnePair => "V_DM07_poker_onepair",
            eSevenPokerMadeList.TwoPair => "V_DM08_poker_twopair",
            eSevenPokerMadeList.Triple => "V_DM09_poker_triple",
            eSevenPokerMadeList.Straight => "V_DM10_poker_strait",
            eSevenPokerMadeList.Flush => "V_DM11_poker_flush",
            eSevenPokerMadeList.FullHouse => "V_DM12_poker_fullhouse",
            eSevenPokerMadeList.FourCard => "V_DM13_poker_fourcard",
            eSevenPokerMadeList.StraightFlush => "V_DM14_poker_straitflush",
            eSevenPokerMadeList.LoyalStraightFlush => "V_DM15_poker_royalstraitflush",
            _ => null,
        };
        if (voice is not null)
        {
            SoundManager.Instance?.PlaySound(voice);
        }
    }

    /// <summary>Hides every seat's all-in and side-bet marks and the turn effect.</summary>
    public override void Init_GameResult()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            Draw_SideBetting_icon(slot, false);
        }

        ui_Off_TurnEffect();
    }

}
