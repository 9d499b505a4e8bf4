/*
 * Passes each record of the round to one handler chosen by its type, and keeps the table's round
 * state in step with the server. A state notice goes through RoundState, which clears leftovers,
 * starts what the new state needs and only then stores it in MyRoomData.RoundState, where leaving,
 * watching and moving rooms read it. CheckedDealerBJ and Insurance_RespCount carry over from one
 * record to a later one, so records must be handled in the order they arrive.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Games.Blackjack;

// The round's pace: each round-state notice starts what its state needs; its length comes from the notice's two ticks.
public sealed partial class BJ_manager
{
    public const string BettingEndVoice = "36_blackjack_bettingend";
    public const string ShuffleSound = "10_card_shupple";

    /// <summary>The turn clock's tween while a turn runs.</summary>
    public Tween? TurnTimerTween;

    /// <summary>Restarts the running turn clock from its beginning, its delay included.</summary>
    public void ApplyTurnTimer()
    {
        // Only a clock still playing restarts: PlayAction calls this after the player's own hit
        // below 21, and a turn whose clock has ended or was never started stays as it is.
        if (TurnTimerTween is { IsPlaying: true } clock)
        {
            clock.Restart();
        }
    }

    /// <summary>A record of the round, handed to what it starts.</summary>
    public void Round(PROTOCOL_BASE record)
    {
        // A record that matches no case is dropped silently, so a new record type needs its own
        // case here.
        switch (record)
        {
            case PROTOCOL_BJ2C_ROOM_INFO_NTF notice:
                OpeningDeal(notice);
                break;
            case PROTOCOL_BJ2C_INSURANCE_REQ question:
                Steps.Show_Insurance_popup(question.m_nPos, false);
                break;
            case PROTOCOL_BJ2C_EVENMONEY_REQ question:
                Steps.Show_Insurance_popup(question.m_nPos, true);
                break;
            case PROTOCOL_BJ2C_INSURANCE_DONE answer:
                InsuranceAnswered(answer);
                break;
            case PROTOCOL_BJ2C_INSURANCE_NTF notice:
                InsuranceDecided(notice);
                break;
            // The result is part of the pattern, so an even-money answer other than SUCCESS
            // matches nothing and leaves the money alone. The position -1 makes UpdateGameMoney
            // look up the player's ordinary seat.
            case PROTOCOL_BJ2C_EVENMONEY_DONE { m_eResult: eResult_Game.SUCCESS } answer:
                UpdateGameMoney(answer.m_GameMoney, -1, false);
                break;
            case PROTOCOL_BJ2C_DEALER_CARD_NTF notice:
                DealerCards(notice);
                break;
            case PROTOCOL_BJ2C_PLAYTURN_NTF turn:
                Steps.ApplyTurn(turn.m_nTurnIdx, turn.m_TurnGameIdx, -1f, false);
                break;
            case PROTOCOL_BJ2C_PLAY_ACTION_NTF action:
                PlayAction(action);
                break;
            case PROTOCOL_BJ2C_RESULT_NTF results:
                Results(results);
                break;
            case PROTOCOL_BJ2C_ROUND_STATE_NTF notice:
                RoundState(notice);
                break;
            case PROTOCOL_BJ2C_BETTING_RESP answer:
                BettingAnswer(answer);
                break;
            case PROTOCOL_BJ2C_BETTING_NTF notice:
                BettingNotice(notice);
                break;
            case PROTOCOL_BJ2C_BETTING_CANCEL_RESP answer:
                BettingCancelled(answer);
                break;
            case PROTOCOL_BJ2C_BETTING_END_RESP answer:
                BettingEnded(answer);
                break;
        }
    }

    /// <summary>Whether the room is in a round: from the betting to the dealer's play, or between two turns.</summary>
    public static bool is_playing_phase(CBlackjackRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        // "and" binds tighter than "or": the range from Betting to DealerPlay is tested as one,
        // with Play_NextTurn as a separate alternative.
        return room.m_eRoundState is >= eBlackjackRoundState.Betting and <= eBlackjackRoundState.DealerPlay or eBlackjackRoundState.Play_NextTurn;
    }

    /// <summary>Milliseconds from the notice's time to the state's end as a signed difference, 0 for a state already over.</summary>
    public static long StateMilliseconds(ulong serverTick, ulong nextTick) => Math.Max(0L, unchecked((long)nextTick - (long)serverTick));

    /// <summary>
    /// Applies a state notice. While the switch runs, MyRoomData.RoundState still holds the
    /// previous state, so a step started here that reads it sees the old value.
    /// </summary>
    public void RoundState(PROTOCOL_BJ2C_ROUND_STATE_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        // Result is left out so that its own notice does not clear the effects lists.
        if (notice.m_RoundState != eBlackjackRoundState.Result)
        {
            win_bust_eff_lists_clear(true);
        }

        // A question left open is taken off the table once the decision is over.
        if (notice.m_RoundState != eBlackjackRoundState.Insurance && AskPopups.Count > 0)
        {
            CloseAskPopups();
        }

        // Ticks 1000 and 16000 give 15000, which BettingStart receives as 15 seconds; a next tick
        // of 900 would give -100, raised to 0.
        long left = StateMilliseconds(notice.m_ServerTick, notice.m_NextTick);
        switch (notice.m_RoundState)
        {
            case eBlackjackRoundState.Ready:
                inGameObjs.ShuffleNotice?.SetActive(false);
                Active_wait_UI(false);
                inGameObjs.obj_waitForGameEnd?.SetActive(false);
                break;
            case eBlackjackRoundState.Betting:
                Active_wait_UI(false);
                Steps.BettingStart(left * 0.001f, false);
                inGameObjs.obj_waitForGameEnd?.SetActive(false);
                break;
            case eBlackjackRoundState.SpreadCard:
                SoundManager.Instance?.Simple_play_sound(BettingEndVoice, SoundManager.Category.VOICE);
                break;
            case eBlackjackRoundState.Insurance:
                StartInsurance(left);
                break;
            case eBlackjackRoundState.CheckDealerBJ:
                inGameObjs.Waiting_Insure?.SetActive(false);
                // A two-card blackjack needs a ten-value card beside an ace, so a dealer value of
                // 9 or less skips the check.
                if (Steps.DealerCardsValue() >= 10)
                {
                    Steps.CheckDealerBJ();
                }

                break;
            // Without the flag a Play notice only has its state stored. Clearing the flag below
            // keeps a later Play notice from announcing again until it is set anew.
            case eBlackjackRoundState.Play when CheckedDealerBJ:
                inGameObjs.Dealer_NoBlackJack?.SetActive(true);
                blackJack_Sound.Play(BlackJack_Sound.Voice.noblackjack);
                CheckedDealerBJ = false;
                Steps.ConsumeInsureChip(false);
                break;
            case eBlackjackRoundState.DealerPlay:
                SetBottomUIWindow(inGameObjs.ActionPhaseUI, false, false);
                Steps.ApplyTurn(UserHands.DealerPos, 0, -1f, false);
                break;
            case eBlackjackRoundState.Shuffle:
                SoundManager.Instance?.PlaySound(ShuffleSound);
                inGameObjs.ShuffleNotice?.SetActive(true);
                MyRoomData.DeckCount = BJRoom.FullShoe;
                Steps.SetCardSueImg();
                ShowDeckCount();
                break;
        }

        // Play_NextTurn is not stored: between two turns the last state stays, and checks such as
        // the one in Leave_Reserve go on using it.
        if (notice.m_RoundState != eBlackjackRoundState.Play_NextTurn)
        {
            MyRoomData.RoundState = notice.m_RoundState;
        }
    }

    /// <summary>The insurance decision in whole seconds; a player who cannot afford half his main bet waits for the others.</summary>
    private void StartInsurance(long milliseconds)
    {
        // Integer division drops the fraction: 7900 ms becomes 7.
        insure_Duration = milliseconds / 1000;
        // InsuranceDecided counts up from here and InsuranceAnswered compares the count with the
        // other players' seats; a count left from an earlier round would hide the waiting notice
        // too soon.
        Insurance_RespCount = 0;
        var mine = inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe);
        // With a main bet of 1000, holding 499 shows the waiting notice at once and 500 does not.
        // With a single seat taken there is nobody to wait for.
        if (mine is not null
            && inGameObjs.UserInfoUIs.Count(panel => panel.seq > 0) > 1
            && Tcp_Manager.userData.m_GameMoney < mine.lBetMoney * 0.5f)
        {
            inGameObjs.Waiting_Insure?.SetActive(true);
        }
    }
}
