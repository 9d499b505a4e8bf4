using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.UI.Sprites;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Games.SevenPoker;

// The round as the server drives it: every room-state notice is applied whole, in arrival order, once the joined
// room is drawn, and then the entry action of the state it names runs. The client checks no order of states.
public sealed partial class PokerManager
{
    public const long OneToOneGoldBetLimit = 100_000_000;
    public const int TensionPotFactor = 1000;
    public const int MaxPhaseSeconds = 10;
    public const float GameWaitSeconds = 0.1f;
    public const float MadeLabelSeconds = 0.5f;

    private static readonly string[] SeatEffects = ["royal_sf", "straight_f", "four_card"];
    private static readonly string[] ResultEffects = ["other_jackpot", "stflush", "fourcard", "rtflush", "light_me", "player1", "player2", "player4", "player5"];

    private static bool IsBetting(S state) => state is S.FirstBetting or S.SecondBetting or S.ThirdBetting or S.FourthBetting;

    // Notices waiting for the drawn room, in arrival order; a notice that arrives while others wait queues behind them.
    private readonly List<PROTOCOL_SP2C_ROOM_STATE_NTF> waitingStates = [];

    /// <summary>Applies one room-state notice once the joined room is drawn; nothing after the wait yields, so a notice is applied whole.</summary>
    public IEnumerator<Wait> Draw_Update_Room_State(PROTOCOL_SP2C_ROOM_STATE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (!m_RoomJoinDraw || waitingStates.Count > 0)
        {
            waitingStates.Add(packet);
            try
            {
                yield return Wait.Until(() => m_RoomJoinDraw && waitingStates[0] == packet);
            }
            finally
            {
                waitingStates.Remove(packet);
            }
        }

        if (packet.m_BettingData is { } betting && Find_Mapping_PlayerInfo(packet.m_TurnUserSeq) is var slot and >= 0)
        {
            ApplyBetting(packet, betting, slot);
        }

        if (packet.m_OpenCardList?.FirstOrDefault(entry => entry.m_bIsBoss) is { } boss)
        {
            Active_BossIcon(Find_Mapping_PlayerInfo(boss.m_UserSeq));
        }

        int remaining = packet.m_TurnEndTime - Tcp_Manager.m_ServerTime;
        m_OpenCard_EndTime = Math.Clamp(remaining, 0, MaxPhaseSeconds);
        if (packet.m_StartBetMoneyList is { } starts)
        {
            starts.RemoveAll(start => start.m_BetMoney == 0);
            m_StartBettingData_list = starts;
            if (starts.FirstOrDefault(start => IsMyUserSeq(start.m_UserSeq)) is { } own)
            {
                betMoney = own.m_BetMoney;
            }
        }

        if (IsBetting(packet.m_eRoundState))
        {
            m_PotMoney = packet.m_TotalBetMoney;
            UpdateUI_TotalMoney(m_PotMoney);
        }

        if (packet.m_eRoundState >= S.FirstBetting && packet.m_TotalBetMoney >= TensionPotFactor * m_Min_BetMoney)
        {
            ui_TensionEffect(true);
        }

        if (packet.m_TurnUserSeq > 0)
        {
            m_Start_turnUserSeq = packet.m_TurnUserSeq;
        }

        m_RoundState = packet.m_eRoundState;
        EnterState(packet, remaining);
    }

    private void ApplyBetting(PROTOCOL_SP2C_ROOM_STATE_NTF packet, CBettingData betting, int slot)
    {
        bool mine = IsMyUserSeq(packet.m_TurnUserSeq);
        if (betting.m_eBetting == eBetting.Die)
        {
            if (mine)
            {
                Active_Move_Room_Btn(true, true);
                Clear_HiddenCardObj();
                BottomBtn_Visible_ALL(false);
                m_GameStart = false;
            }

            m_DieAnimationCR[slot]?.Stop();
            m_DieAnimationCR[slot] = StartRoutine(Die_Animation(slot, false), nameof(Die_Animation));
            if (slot == m_BossIndex)
            {
                Active_BossIcon(NextLiveSeat(slot));
            }
        }
        else
        {
            if (betting.m_UserGameMoney == 0 && !m_AllIn_List[slot])
            {
                Draw_AllIn_icon(slot, true);
                m_AllIn_List[slot] = true;
            }

            if (betting.m_bIsSideBetting)
            {
                Draw_SideBetting_icon(slot, true);
            }
        }

        if (mine)
        {
            betMoney = betting.m_UserBetMoney;
            CheckOneGameLimit(betting.m_UserBetMoney);
        }

        long added = packet.m_TotalBetMoney - m_PotMoney;
        if (packet.m_TurnUserSeq > 0)
        {
            Draw_Betting_Icon(packet.m_TurnUserSeq, betting.m_eBetting, added, packet.m_TotalBetMoney);
        }

        UpdateUI_Player_GameMoney(slot, betting.m_UserGameMoney);
        UpdateUI_PlayerBetMoney(slot, true, added);
    }

    /// <summary>
    /// The first seat after the folding <paramref name="slot"/>, wrapping, with a player who has not folded; the
    /// very next seat when every other seat is empty or folded.
    /// </summary>
    private int NextLiveSeat(int slot)
    {
        for (int step = 1; step < SeatCount; step++)
        {
            int seat = (slot + step) % SeatCount;
            if (m_PlayerInfo_dict.TryGetValue(seat, out var player) && !player.m_bIsDie)
            {
                return seat;
            }
        }

        return (slot + 1) % SeatCount;
    }

    private void CheckOneGameLimit(long bet)
    {
        var subType = ChannelSubType;
        var limits = Constans_numbers.instance;
        bool reached = subType == eGameSubType.Friend
            ? bet >= limits.long_Get_Badugi_friend_Max_bet()
            : World.Client().Links.LobbyLink?.m_b1vs1 == true && subType == eGameSubType.GoldGame
                ? bet >= OneToOneGoldBetLimit
                : subType != eGameSubType.GoldGame && bet >= limits.long_Get_Loose_limit_at_one_game();
        if (reached)
        {
            Active_limit_betting_popup_1vs1(true);
        }
    }

    private void EnterState(PROTOCOL_SP2C_ROOM_STATE_NTF packet, int remaining)
    {
        switch (packet.m_eRoundState)
        {
            case S.Wait:
                m_GameStart = false;
                Init_GameResult();
                if (m_GameResultCR is not null)
                {
                    m_GameResultCR.Stop();
                    Init_PokerGame(false);
                }

                Active_Move_Room_Btn(true, true);
                obj_ui_popup?.FindChild("wait")?.SetActive(true);
                ui_Popup_Start(true);
                break;
            case S.Ready or S.Start or S.Spread:
                openCcard = null;
                intrusion_hiddenCard = false;
                ui_Popup_Start(false);
                Active_Move_Room_Btn(false, false);
                Init_GameStart(false);
                break;
            case S.ThrowNOpenCard:
                ui_Popup_Start(false);
                break;
            case S.ThrowComplete:
                ThrowComplete(packet);
                break;
            case S.FirstSpread:
                ui_Off_TurnEffect();
                m_OpenCardTimerCR?.Stop();
                obj_poker_cardchoice?.SetActive(false);
                if (m_Intrusion_Game)
                {
                    m_Intrusion_Game = false;
                    LeaveCard_All(false);
                }

                break;
            case S.CompleteFirstSpread:
                if (m_Intrusion_Game)
                {
                    LeaveCard_All(false);
                    m_Intrusion_Game = false;
                }

                DealStreet(3, packet);
                break;
            case S.FirstBetting or S.SecondBetting or S.ThirdBetting or S.FourthBetting:
                StartOtherTurn(packet, remaining);
                break;
            case S.SecondSpread or S.ThirdSpread or S.FourthSpread:
                ui_Off_TurnEffect();
                break;
            case S.CompleteSecondSpread:
                DealStreet(4, packet);
                break;
            case S.CompleteThirdSpread:
                DealStreet(5, packet);
                break;
            case S.CompleteFourthSpread:
                DealStreet(6, packet);
                break;
            case S.Result:
                m_OpenCardTimerCR?.Stop();
                obj_poker_cardchoice?.SetActive(false);
                Active_Move_Room_Btn(false, false);
                Init_GameResult();
                break;
        }
    }

    private void ThrowComplete(PROTOCOL_SP2C_ROOM_STATE_NTF packet)
    {
        ui_Popup_Start(false);
        if (m_OpenDisCard_dict.ContainsKey(MySlot) && m_AutoOpenCard && (obj_player_obj_card_position[MySlot]?.Children.Count ?? 0) == 0)
        {
            m_AutoOpenCard = false;
            StartRoutine(AutoLeaveOpenCard(), nameof(AutoLeaveOpenCard));
        }

        foreach (var entry in packet.m_OpenCardList ?? [])
        {
            int slot = Find_Mapping_PlayerInfo(entry.m_UserSeq);
            if (!entry.m_bIsDie && !IsMyUserSeq(entry.m_UserSeq))
            {
                Draw_OverTurn_OpenCard(slot, entry.m_OpenCardList ?? []);
            }

            if (entry.m_bIsBoss)
            {
                Active_BossIcon(slot);
            }
        }
    }

    private void StartOtherTurn(PROTOCOL_SP2C_ROOM_STATE_NTF packet, int remaining)
    {
        var betting = packet.m_BettingData;
        if (betting is not null && IsMyUserSeq(betting.m_NextUserSeq))
        {
            return;
        }

        int seat = betting is { m_NextUserSeq: > 0 } ? Find_Mapping_PlayerInfo(betting.m_NextUserSeq) : m_BossIndex;
        Active_TurnEffect(seat, remaining);
    }

    /// <summary>Deals the street's card once: only while the own seat holds the game's cards and not yet this one.</summary>
    private void DealStreet(int cardIndex, PROTOCOL_SP2C_ROOM_STATE_NTF packet)
    {
        m_Betting_Check_Available = true;
        if (!m_Card_dict.TryGetValue(MySlot, out var own) || !m_PlayerInfo_dict.TryGetValue(MySlot, out var me) || !IsMyUserSeq(me.m_UserSeq)
            || own.Count > cardIndex)
        {
            return;
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            UpdateUI_PlayerBetMoney(slot, false, 0);
        }

        m_BettingChip.Clear();
        StartRoutine(Draw_CardSpread(cardIndex, packet.m_OpenCardList), nameof(Draw_CardSpread));
    }

    /// <summary>Resets the whole table between games; <paramref name="isGameResult"/> keeps the waiting notice for the result's end.</summary>
    public void Init_PokerGame(bool isGameResult)
    {
        m_OpenCardTimerCR?.Stop();
        m_HiddenCardDragCR?.Stop();
        m_TimerSoundCR?.Stop();
        m_BettingTimerCR?.Stop();
        m_GameResultCR?.Stop();
        m_MadeInfoCR?.Stop();
        m_MadeInfoCR = null;
        foreach (var fold in m_DieAnimationCR)
        {
            fold?.Stop();
        }

        m_SpreadCardsCR?.Stop();
        m_SpreadCardsCR = null;
        obj_play_ui?.FindChild(PileClone)?.Destroy();
        m_GetSaveGold = false;
        saveBonus?.SetActive(false);
        obj_result_popup?.Parent?.FindDescendant("rakeback")?.SetActive(false);
        Init_Variables();
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            Draw_SideBetting_icon(slot, false);
            obj_result_stat[slot]?.SetActive(false);
            obj_card_stat_other[slot]?.SetActive(false);
            Draw_MadeBonusEffect(slot, false, 0);
        }

        foreach (var money in obj_center_result_money)
        {
            money?.SetActive(false);
        }

        obj_poker_cardchoice?.SetActive(false);
        obj_btn_cardopen?.SetActive(false);
        obj_result_popup?.SetActive(false);
        if (obj_card_stat_me?.GetChildAt(0, 1)?.GetBehaviour<Sprite>() is { } stat)
        {
            stat.SpriteName = "common_card_stat";
        }

        obj_card_stat_me?.GetChildAt(0)?.SetActive(false);
        obj_card_stat_me?.GetChildAt(1)?.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            obj_result_effect?.GetChildAt(i)?.SetActive(false);
        }

        Init_GameStart(isGameResult);
        Active_GameResult_Bottom_Btns(false);
        ui_TensionEffect(false);
        HideEffects();
        InitRoomInfo();
        BottomBtn_Visible_ALL(false);
    }

    private void HideEffects()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            foreach (var name in slot == MySlot ? SeatEffects.Append("jackpot") : SeatEffects)
            {
                obj_poker_area[slot]?.FindDescendant(name)?.SetActive(false);
            }
        }

        foreach (var name in ResultEffects)
        {
            obj_result_effect?.FindDescendant(name)?.SetActive(false);
        }
    }

    /// <summary>The reset at a game's start: every seated player waits again, live, with an empty card area.</summary>
    public void Init_GameStart(bool isGameResult)
    {
        if (!isGameResult)
        {
            obj_ui_popup?.FindChild("wait")?.SetActive(false);
        }

        foreach (var (slot, player) in m_PlayerInfo_dict)
        {
            int seat = (int)slot;
            Active_player_wait(seat, true);
            player.m_bIsDie = false;
            obj_player_obj_card_position[seat]?.DestroyChildren();
        }
    }

    /// <summary>Shows the start button and lets it be pressed, or hides it.</summary>
    public void ui_StartGame(bool active)
    {
        if (obj_start is null)
        {
            return;
        }

        obj_start.Node.SetActive(active);
        obj_start.IsEnabled = active;
    }

    /// <summary>0.1 s after a result, a table of one player goes back to waiting without a notice.</summary>
    public IEnumerator<Wait> Draw_Game_Wait()
    {
        yield return Wait.ForSeconds(GameWaitSeconds);
        if (m_RoundState == S.Result && m_PlayerInfo_dict.Count == 1)
        {
            m_RoundState = S.Wait;
            Remove_Betting_Last_Icon(MySlot);
            ui_Popup_Start(true);
        }
    }

    /// <summary>Restarts the player's made-hand label with <paramref name="made"/>, stopping the one running.</summary>
    private void RestartMadeLabel(CSevenPokerMadeInfo? made)
    {
        m_MadeInfoCR?.Stop();
        m_MadeInfoCR = StartRoutine(Draw_Card_Stat_Me(made), nameof(Draw_Card_Stat_Me));
    }

    /// <summary>After 0.5 s writes the player's made hand; a hand better than any announced in this game is also shown off.</summary>
    public IEnumerator<Wait> Draw_Card_Stat_Me(CSevenPokerMadeInfo? madeInfo)
    {
        yield return Wait.ForSeconds(MadeLabelSeconds);
        if (madeInfo is null)
        {
            yield break;
        }

        var made = madeInfo.m_eMade;
        bool high = made >= eSevenPokerMadeList.Triple;
        var holder = obj_card_stat_me?.GetChildAt(high ? 1 : 0);
        obj_card_stat_me?.GetChildAt(high ? 0 : 1)?.SetActive(false);
        Stud.StudSeats.SetText(holder?.GetChildAt(0), GetString_ResultMade(madeInfo) ?? string.Empty);
        if (made > m_RoundMadeMax)
        {
            m_RoundMadeMax = made;
            holder?.SetActive(true);
            Move_HandTitle(made);
            Active_My_MadeEffect(made);
        }
    }
}
