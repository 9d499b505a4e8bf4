/*
 * Turns a round state into what the table does, and runs the work that depends on time.
 * SetRoundState is the centre: messages store their data first, then call it, and it picks the
 * actions for waiting, a break, a new hand, the community cards or the showdown. OnUpdate drives
 * the HUD and betting panel each frame and refreshes the tournament clock about once a second.
 * Seat changes, emoticons and the turn's ticking sound are handled beside it and mostly pass to
 * the parts object.
 */
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>The round states, waits and breaks, the per-frame clock, the information record, seats joining and leaving, and emoticons.</summary>
public sealed partial class Tournament_Manager
{
    private const float ClockTick = 1f;

    public eTournamentRoundState GetRoundState() => curState;

    public bool IsRoundState(eTournamentRoundState state) => curState == state;

    public void SetRoundState(eTournamentRoundState state, long turnUserSeq)
    {
        curState = state;
        // Any state but Wait ends the scene's opening phase, so a Wait that comes after a hand no
        // longer shows the countdown to the tournament's start.
        if (state != eTournamentRoundState.Wait)
        {
            bSceneSetting = false;
        }

        switch (state)
        {
            case eTournamentRoundState.Wait:
                EnterWait();
                break;
            case eTournamentRoundState.Wait_BreakTime:
                StopDealing();
                ResetIngameLogic();
                // Whoever sets this state must store breakEndTime first. Null or a zero DateTime
                // shows neither the popup nor the add-on button. An end 269.6 s away is shown as
                // 269.
                if (breakEndTime is { Ticks: > 0 } end)
                {
                    parts.SetBreakTimePopup(WholeSeconds(end - LocalNow));
                    if (GetRemainAddonCount() > 0)
                    {
                        parts.SetAddonBtn(true);
                    }
                }

                parts.ResetBettingMoney();
                break;
            case eTournamentRoundState.Start:
                StartHand();
                break;
            case eTournamentRoundState.Flop_Spread:
                ClearIconsAndReveal(1.2f, all: true, index: 0);
                break;
            // The betting rounds ask for all community cards with no icon clearing, which also
            // suits a player who arrives mid-round. Without betting data the enum's default is
            // passed.
            case eTournamentRoundState.Flop or eTournamentRoundState.Turn or eTournamentRoundState.River:
                parts.SetBettingState(bettingData?.m_eBetting ?? default);
                parts.RevealCommunity(true, 0);
                break;
            case eTournamentRoundState.Turn_Spread:
                // With three cards out this asks for index 3 alone, the fourth card counted from
                // zero. With fewer, as when the flop was missed, it asks for all. The river does
                // the same with four cards and index 4.
                ClearIconsAndReveal(0.8f, all: parts.coms_count < 3, index: 3);
                break;
            case eTournamentRoundState.River_Spread:
                ClearIconsAndReveal(1.0f, all: parts.coms_count < 4, index: 4);
                break;
            case eTournamentRoundState.Showdown:
                parts.AllPlayerClearBettingIconIE(1.0f);
                parts.StartShowdown();
                break;
        }
    }

    private void EnterWait()
    {
        ResetIngameLogic();
        // bSceneSetting is still true only if this is the first state since the scene started;
        // later waits just take the add-on button away.
        if (bSceneSetting)
        {
            // The start time is held in ticks. A start already passed, or less than a second away,
            // gives zero or less and no popup.
            var seconds = WholeSeconds(new DateTime(tournament_StartTime) - LocalNow);
            if (seconds > 0)
            {
                parts.SetWaitTimePopup(seconds);
            }

            bSceneSetting = false;
        }
        else
        {
            parts.SetAddonBtn(false);
        }

        // A button set chosen earlier waits in nextBattingOption until this state, so the panel
        // does not change during a hand. Clearing the flag applies it once.
        if (isChangeBattingOptoin)
        {
            parts.ChangeBettingOption(nextBattingOption);
            isChangeBattingOptoin = false;
        }

        parts.ResetBettingMoney();
    }

    /// <summary>
    /// Reads startBetSlotList, totalBetMoney and dealerUserSeq, so all three must be stored before
    /// the Start state is set.
    /// </summary>
    private void StartHand()
    {
        parts.DisableWaitPopup();
        parts.DisableAddonUI();
        SoundManager.Instance?.PlaySound(StartVoice, 1f, 3f, false);
        foreach (var entry in startBetSlotList)
        {
            // A bet whose user has no seat is dropped whole: no ante is shown and the user is not
            // added to playerList.
            if (!parts.HasSeat(entry.m_UserSeq))
            {
                continue;
            }

            if (parts.IsMySeat(entry.m_UserSeq))
            {
                parts.DisableBettingLock();
                if (parts.MySeatSeated)
                {
                    parts.EnableAutoBettingToggle(true);
                }

                myTotalBetMoney = entry.m_BetMoney;
            }

            parts.AnteBetting(entry.m_UserSeq, eBetting.Call, entry.m_BetMoney);
            // Appends to the list that ResetIngameLogic empties between hands.
            playerList.Add(entry);
            parts.SetSeatNotFolded(entry.m_UserSeq);
        }

        parts.SetDiePlayer_Wait();
        // The pot takes the server's total, not a sum of the entries, so skipped users cannot make
        // it differ.
        parts.dealerPotMoney = totalBetMoney;
        parts.UpdatePotMoney(totalBetMoney);
        parts.TweenDealerMark(dealerUserSeq);
        isPlayerGame = true;
    }

    private void ClearIconsAndReveal(float seconds, bool all, int index)
    {
        parts.isFirstBetting = true;
        parts.AllPlayerClearBettingIconIE(seconds);
        parts.RevealCommunity(all, index);
    }

    /// <summary>A time span as whole seconds, truncated toward zero.</summary>
    private static int WholeSeconds(TimeSpan span) => (int)Math.Clamp(Math.Truncate(span.TotalSeconds), int.MinValue, int.MaxValue);

    public void Recv_SetWaitRoomPopup(eTournamentRoundState state, bool isFinal)
    {
        SetRoundState(state, 0);
        if (isFinal)
        {
            ShootFinalTableOnce();
        }
    }

    public void Recv_SetBreakTime(eTournamentRoundState state, DateTime? breakEnd)
    {
        // Stored first because the break state reads it for its popup.
        breakEndTime = breakEnd;
        SetRoundState(state, 0);
    }

    protected override void OnUpdate()
    {
        float delta = World.Time.DeltaTime;
        updateTime += delta;
        parts.HudUpdate(delta);
        parts.BettingUpdate();
        if (updateTime > ClockTick)
        {
            // Elapsed time is taken from the wall clock, not summed from frames, so slow frames
            // cause no drift. Before the start it is not above zero and the label is left alone.
            long elapsed = WholeSeconds(LocalNow - new DateTime(tournament_StartTime));
            if (elapsed > 0)
            {
                parts.UpdateRoomTime(elapsed);
            }

            // Subtracting the tick keeps the remainder: 1.02 leaves 0.02. After a long frame the
            // surplus is worked off one tick per frame.
            updateTime -= ClockTick;
        }

        if (World.Input.BackWentUp)
        {
            ExitGamePopup();
        }
    }

    public void Recv_SetUITournament(PROTOCOL_TG2C_INGAME_UI_INFO_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        // The first prize in the list, or 0 when the list is null or empty.
        only_chip = answer.m_vRewardChip is { Count: > 0 } prizes ? prizes[0] : 0;
        parts.SetTournamentPopup(answer);
        parts.SetRankLabel(Localize_manager.Localize(765, "현재 순위 {0}/{1}", answer.m_MyRank, answer.m_MemberCnt));
    }

    public void AddPlayer(CTournamentPlayer player) => parts.AddPlayerInfo(player);

    public void LeavePlayer(List<CLeaveRoomPlayerData> leavers)
    {
        ArgumentNullException.ThrowIfNull(leavers);
        foreach (var leaver in leavers)
        {
            parts.DeleteSlot(leaver.m_LeaveUserSeq);
        }

        // Counted after all the removals, so the number reflects the seats that remain.
        parts.SetPlayerNum(parts.SeatCount);
    }

    public void JoinGamePlayer(long userSeq, bool seated)
    {
        // A user without a seat is ignored. The come-back button follows only my own seat, the
        // seated mark whichever seat is named.
        if (!parts.HasSeat(userSeq))
        {
            return;
        }

        if (parts.IsMySeat(userSeq))
        {
            parts.SetComeBackBtn(seated);
        }

        parts.SetSeated(userSeq, seated);
    }

    /// <summary>The settings' emoticon switch: new emoticons follow it too, so they stay hidden while it is off.</summary>
    public void SetEmoticonAble(bool able)
    {
        parts.SetEmoticonAble(able);
        isEmoticon = able;
        if (!able)
        {
            parts.DisableEmoticon();
        }
    }

    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
        // Emoticons that arrive while the switch is off are dropped, not kept for later.
        if (isEmoticon)
        {
            parts.SlotsUpdateEmoticon(userSeq, emoticonId);
        }
    }

    public void ActiveEmoticonBtn() => parts.ActiveEmoticonBtn();

    public void ShowEmoticonPopup() => ToggleEmoticonPopup();

    public void OnClickEmoticon(int emoticonId)
    {
        HTPacket_Send.Send_Emoticon(emoticonId);
        ToggleEmoticonPopup();
    }

    /// <summary>
    /// Shared by the open button, the close button and a chosen emoticon, so each call flips
    /// whatever shows. Without a popup node nothing happens.
    /// </summary>
    private void ToggleEmoticonPopup() => obj_INFO_EmoticonPopup?.SetActive(!obj_INFO_EmoticonPopup.ActiveSelf);

    /// <summary>The seat manager hides the chair behind a seated player and shows it again when he leaves.</summary>
    public void SetObjectChairVisual(bool visible, int slot) => worldObjectMgr?.chairMgr?.SetObjectChair(visible, slot);

    public void MyTurnGaugeStarted(float seconds, Node gauge)
    {
        isMyBettingTurn = true;
        // Lifts the raise dimming that ResetIngameLogic puts on.
        parts.raise_dim_set(false);
        PlaySound_Timer(seconds, gauge);
    }

    private const string TimerSound = "se06_timer";
    private const float TimerTick = 0.7f;
    private Routine? timerTicks;

    /// <summary>Ticks once per whole second given, 0.7 s apart after a first 0.7 s, while the gauge shows; a new turn's ticks replace these.</summary>
    public void PlaySound_Timer(float seconds, Node gauge)
    {
        // Stopping the earlier routine keeps two turns from ticking at once. The cast drops the
        // fraction: 15.9 seconds gives 15 ticks, 0.9 gives none.
        timerTicks?.Stop();
        timerTicks = StartRoutine(TimerTicks((int)seconds, gauge), nameof(PlaySound_Timer));
    }

    private static IEnumerator<Wait> TimerTicks(int ticks, Node gauge)
    {
        yield return Wait.ForSeconds(TimerTick);
        // The gauge is checked after each wait, so hiding or destroying it silences the next tick.
        // Ten ticks run from 0.7 s to 7 s.
        for (var i = 0; i < ticks && gauge.IsAlive && gauge.ActiveInHierarchy; i++)
        {
            SoundManager.Instance?.PlaySound(TimerSound, 0.5f);
            yield return Wait.ForSeconds(TimerTick);
        }
    }
}
