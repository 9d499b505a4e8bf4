/*
 * Copies the server's room data into the controller's fields and then replays the reported round
 * state. Join answers, room records and start notices store pot, dealer, blind and break values
 * before they call SetRoundState, because the state's actions read them: Start places the bets in
 * startBetSlotList and moves the mark to dealerUserSeq. The blind level in force is curBlindInfo,
 * and SetNextBlind looks it up in blindInfoList to find nextBlindInfo. Drawing is left to the
 * parts object.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>The room records: the join answers' user step, the room record in its two forms, the start notice and the blind levels.</summary>
public sealed partial class Tournament_Manager
{
    public void hard_set_user_info(PROTOCOL_TG2C_JOIN_RESP answer) => SetUserInfo(answer.m_vPlayer, answer.m_RoomData);

    public void hard_set_user_info(PROTOCOL_TG2C_OBSERVE_JOIN_RESP answer) => SetUserInfo(answer.m_vPlayer, answer.m_RoomData);

    private void SetUserInfo(List<CTournamentPlayer>? players, CTournamentRoomData? room)
    {
        var list = players ?? [];
        // Each player's current bet becomes a starting bet, so StartHand has its entries if the
        // state set below is Start. A null player list gives an empty one.
        startBetSlotList = [.. list.Select(p => new CStartBettingData { m_UserSeq = p.user_seq, m_BetMoney = p.m_BetMoney, m_iOrder = p.m_iOrder })];
        totalBetMoney = room?.m_TotalBetMoney ?? 0;
        // If several players carry the dealer flag the last one wins; with none flagged the
        // previous dealerChair stays.
        if (list.LastOrDefault(p => p.m_IsDealer) is { } dealer)
        {
            dealerChair = dealer.m_iChair;
        }

        nextBlindTime = room?.m_NextBlindTime;
        // Only the level number is compared, so a blind with the level already in force changes
        // nothing, whatever its other amounts.
        if (room?.m_kBlind is { } blind && curBlindInfo.level != blind.level)
        {
            TakeBlindLevel(blind);
        }

        // Looked up only now because it depends on the chair chosen above.
        dealerUserSeq = parts.GetDealerSeq(dealerChair);
        SetRoundState(room?.m_eRoundState ?? eTournamentRoundState.Wait, 0);
    }

    public void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, List<CCard>? ownCards,
        CTexasHoldemMadeInfo? madeHand, long turnUserSeq, int remainTime)
    {
        // The table is filled in first, then the cards are placed, and the round state runs last
        // in FinishRoom. Null or empty own cards, or a made hand without cards, are passed over.
        ApplyRoom(room, players, communityCards, turnUserSeq, remainTime);
        if (ownCards is { Count: > 0 })
        {
            parts.SetMyCardInfo(ownCards);
        }

        parts.SetPlayerCard_Immediate();
        if (madeHand is { m_MadeCardList.Count: > 0 })
        {
            parts.CheckMyMadeChange(madeHand);
        }

        FinishRoom(room, remainTime);
    }

    public void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, long turnUserSeq, int remainTime)
    {
        ApplyRoom(room, players, communityCards, turnUserSeq, remainTime);
        parts.SetPlayerCard_Immediate();
        FinishRoom(room, remainTime);
    }

    /// <summary>Steps 1 to 12 of a room record.</summary>
    private void ApplyRoom(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, long turnUserSeq, int remain)
    {
        // Set directly, without the actions of SetRoundState; FinishRoom runs those once the rest
        // of the record is in place.
        curState = room.m_eRoundState;
        roomData = room;
        parts.SetRoomInfo(room);
        totalBetMoney = room.m_TotalBetMoney;
        parts.UpdatePotMoney(totalBetMoney);
        raiseMoney = room.m_RaiseMoney;
        // Must precede SetNextBlind, which searches the table for this value. A record without a
        // blind gets an empty one, not the earlier level.
        curBlindInfo = room.m_kBlind ?? new CInfoBlind();
        parts.SetLevelLabel(LevelPrefix + curBlindInfo.level);
        minBetMoney = curBlindInfo.ante;
        SetNextBlind();
        parts.SetMinBettingMoney(minBetMoney);
        parts.SetPlayerNum(players.Count);
        nextBlindTime = room.m_NextBlindTime;
        nextBreakTime = room.NextBreakTime;
        when_break = nextBreakTime?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        breakEndTime = room.NextBreakEndTime;
        parts.SetTableBlindInfo();
        parts.isFirstBetting = false;
        if (room.m_bFinal)
        {
            ShootFinalTableOnce();
        }

        parts.SetPlayerListInfo(players, turnUserSeq, remain);
        // A null or empty list keeps the community cards already held.
        if (communityCards is { Count: > 0 })
        {
            communityCard = communityCards;
        }
    }

    /// <summary>Steps 15 and 16: the round state, and the pot's chips drawn again when none show.</summary>
    private void FinishRoom(CTournamentRoomData room, int remain)
    {
        remainTime = remain;
        SetRoundState(room.m_eRoundState, 0);
        // The state's actions have run by now, so this sees the chips they left; a pot of zero
        // draws none.
        if (!parts.AnyPotChipActive && parts.total_potmoney != 0)
        {
            parts.CreatePotChips(parts.total_potmoney);
        }
    }

    public void Recv_StartGameState(PROTOCOL_TG2C_START_STATE_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        totalBetMoney = notice.m_TotalBetMoney;
        startBetSlotList = notice.m_StartBetMoneyList ?? [];
        dealerChair = notice.m_DealerChair;
        nextBlindTime = notice.m_NextBlindTime;
        // A notice without a blind falls back to the level in force, which makes the level change
        // below a no-op.
        var level = notice.m_CurBlind ?? curBlindInfo;
        // current_blind_lv is kept apart from curBlindInfo, and the call receives its old value
        // because it moves only in the next step.
        if (current_blind_lv != level.level)
        {
            parts.try_high_light_blind(current_blind_lv);
        }

        if (curBlindInfo.level != level.level)
        {
            current_blind_lv = level.level;
            parts.SetBlindLevelUP(level);
            TakeBlindLevel(level);
        }

        dealerUserSeq = parts.GetDealerSeq(dealerChair);
        SetRoundState(notice.m_eRoundState, 0);
    }

    /// <summary>A level in force: the label, the next level, the HUD's blind lines and the ante.</summary>
    private void TakeBlindLevel(CInfoBlind level)
    {
        curBlindInfo = level;
        parts.SetLevelLabel(LevelPrefix + level.level);
        SetNextBlind();
        parts.SetTableBlindInfo();
        minBetMoney = level.ante;
        parts.SetMinBettingMoney(minBetMoney);
    }

    /// <summary>The level after the one in force; the last level when it is the last or not in the table; unchanged for an empty table.</summary>
    public void SetNextBlind()
    {
        if (blindInfoList.Count == 0)
        {
            return;
        }

        // All four values must match. In a table of three levels, a match at 0 gives entry 1,
        // while a match at 2 or no match (-1) gives entry 2, the last.
        var at = blindInfoList.FindIndex(b => b.sb == curBlindInfo.sb && b.bb == curBlindInfo.bb && b.level == curBlindInfo.level && b.ante == curBlindInfo.ante);
        nextBlindInfo = at >= 0 && at + 1 < blindInfoList.Count ? blindInfoList[at + 1] : blindInfoList[^1];
    }

    private void ShootFinalTableOnce()
    {
        // The flag outlives a hand, since ResetIngameLogic leaves it alone; repeated final-table
        // reports therefore fire the effect once.
        if (is_shoot)
        {
            return;
        }

        parts.Shot_last_round();
        is_shoot = true;
    }

    /// <summary>
    /// Goes straight to the parts, neither reading nor setting is_shoot.
    /// </summary>
    public void Shot_last_round() => parts.Shot_last_round();
}
