using Client.Framework;
using Client.Services;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The round as the server drives it: every room-state notice is applied whole, in arrival order, once the joined
// room is drawn, and then the entry action of the state it names runs. The client checks no order of states.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const long OneToOneGoldBetLimit = 100_000_000;
    public const int TensionPotFactor = 1000;
    public const int MaxPhaseSeconds = 10;
    public const float GameWaitSeconds = 0.1f;
    public const float TickSeconds = 0.7f;

    private const string TickSound = "se06_timer";
    private const string TensionSound = "se22_tension";

    // Notices waiting for the drawn room, in arrival order; a notice that arrives while others wait queues behind them.
    private readonly List<StudRoomState<TOpen>> waitingStates = [];

    /// <summary>Applies one room-state notice once the joined room is drawn; nothing after the wait yields, so a notice is applied whole.</summary>
    protected IEnumerator<Wait> ApplyRoomState(StudRoomState<TOpen> notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!m_RoomJoinDraw || waitingStates.Count > 0)
        {
            waitingStates.Add(notice);
            try
            {
                yield return Wait.Until(() => m_RoomJoinDraw && waitingStates[0] == notice);
            }
            finally
            {
                waitingStates.Remove(notice);
            }
        }

        if (notice.Betting is { } betting && Find_Mapping_PlayerInfo(notice.TurnUserSeq) is var slot and >= 0)
        {
            ApplyBetting(notice, betting, slot);
        }

        if (notice.OpenCards?.Select(Entry).FirstOrDefault(entry => entry.IsBoss) is { UserSeq: var bossSeq, IsBoss: true })
        {
            Active_BossIcon(Find_Mapping_PlayerInfo(bossSeq));
        }

        WatchedOpenCards(notice.OpenCards);
        int remaining = notice.TurnEndTime - ServerNow;
        m_OpenCard_EndTime = Math.Clamp(remaining, 0, MaxPhaseSeconds);
        // A betting turn owes the next state by its end; outside the betting rounds nothing is awaited.
        Tcp_Manager.Instance?.ExpectStateWithin(StudStep.IsBetting(notice.Step) && notice.TurnUserSeq != 0 ? remaining : null);
        if (notice.StartBets is { } starts)
        {
            if (!Rules.KeepsZeroStartBets)
            {
                starts.RemoveAll(start => start.m_BetMoney == 0);
            }

            m_StartBettingData_list = starts;
            if (starts.FirstOrDefault(start => IsMyUserSeq(start.m_UserSeq) && start.m_BetMoney > 0) is { } own)
            {
                betMoney = own.m_BetMoney;
            }
        }

        if (StudStep.IsBetting(notice.Step))
        {
            m_PotMoney = notice.TotalBetMoney;
            UpdateUI_TotalMoney(m_PotMoney);
        }

        if (notice.Step >= StudStep.FirstBetting && notice.TotalBetMoney >= TensionPotFactor * m_Min_BetMoney)
        {
            ui_TensionEffect(true);
        }

        if (notice.TurnUserSeq > 0)
        {
            m_Start_turnUserSeq = notice.TurnUserSeq;
        }

        Step = notice.Step;
        StateTaken();
        EnterState(notice, remaining);
    }

    /// <summary>A notice's open cards for a player who watches the game, before its state is taken; nothing by default.</summary>
    protected virtual void WatchedOpenCards(List<TOpen>? openCards)
    {
    }

    /// <summary>Before the room is read again for the cards; nothing by default.</summary>
    protected virtual void RoomRereadStarting()
    {
    }

    /// <summary>Right after the state is taken, before its entry action; nothing by default.</summary>
    protected virtual void StateTaken()
    {
    }

    /// <summary>The server's clock now, as this game keeps it.</summary>
    protected abstract int ServerNow { get; }

    private void ApplyBetting(StudRoomState<TOpen> notice, CBettingData betting, int slot)
    {
        bool mine = IsMyUserSeq(notice.TurnUserSeq);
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

        long added = notice.TotalBetMoney - m_PotMoney;
        if (notice.TurnUserSeq > 0)
        {
            Draw_Betting_Icon(notice.TurnUserSeq, betting.m_eBetting, added, notice.TotalBetMoney);
        }

        UpdateUI_Player_GameMoney(slot, betting.m_UserGameMoney);
        UpdateUI_PlayerBetMoney(slot, true, added);
    }

    /// <summary>
    /// The player's own bet reached the game's cap: the friend-room maximum, 100,000,000 in a one-to-one gold room,
    /// the one-game loss limit elsewhere but in gold rooms.
    /// </summary>
    private void CheckOneGameLimit(long bet)
    {
        var subType = Connection?.channelInfo?.m_eGameSubType;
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

    /// <summary>
    /// The first seat after the folding <paramref name="slot"/>, wrapping, with a player who has not folded; when
    /// every other seat is empty or folded, the folding seat itself or the very next seat, as the game has it.
    /// </summary>
    private int NextLiveSeat(int slot)
    {
        for (int step = 1; step < SeatCount; step++)
        {
            int seat = (slot + step) % SeatCount;
            if (m_PlayerInfo_dict.TryGetValue(seat, out var player) && !IsFolded(player))
            {
                return seat;
            }
        }

        return Rules.LoneFoldKeepsBoss ? slot : (slot + 1) % SeatCount;
    }

    /// <summary>
    /// The entry action of the state the notice names. The deals, the throw-and-open's end and the other seats'
    /// turns are the same at both tables; the rest is each game's own, Seven Poker's by default.
    /// </summary>
    private void EnterState(StudRoomState<TOpen> notice, int remaining)
    {
        switch (notice.Step)
        {
            case StudStep.Wait:
                EnterWait();
                break;
            case StudStep.Ready or StudStep.Start or StudStep.Spread:
                EnterOpening(notice.Step);
                break;
            case StudStep.ThrowNOpenCard:
                ui_Popup_Start(false);
                EnterThrowNOpenCard();
                break;
            case StudStep.ThrowComplete:
                ThrowComplete(notice);
                break;
            case StudStep.FirstSpread:
                EnterFirstSpread();
                break;
            case StudStep.CompleteFirstSpread:
                if (m_Intrusion_Game)
                {
                    LeaveCard_All(false);
                    m_Intrusion_Game = false;
                }

                DealStreet(3, notice);
                break;
            case StudStep.FirstBetting or StudStep.SecondBetting or StudStep.ThirdBetting or StudStep.FourthBetting:
                StartOtherTurn(notice, remaining);
                break;
            case StudStep.SecondSpread or StudStep.ThirdSpread or StudStep.FourthSpread:
                EnterStreetSpread();
                break;
            case StudStep.CompleteSecondSpread:
                DealStreet(4, notice);
                break;
            case StudStep.CompleteThirdSpread:
                DealStreet(5, notice);
                break;
            case StudStep.CompleteFourthSpread:
                DealStreet(6, notice);
                break;
            case var step when step == Rules.ResultStep:
                EnterResult();
                break;
            default:
                EnterOwnState(notice.Step, remaining);
                break;
        }
    }

    /// <summary>Wait: the result's end, the move button back, the waiting notice.</summary>
    protected virtual void EnterWait()
    {
        m_GameStart = false;
        Init_GameResult();
        if (m_GameResultCR is not null)
        {
            m_GameResultCR.Stop();
            ResetTable();
        }

        Active_Move_Room_Btn(true, true);
        obj_ui_popup?.FindChild("wait")?.SetActive(true);
        ui_Popup_Start(true);
    }

    /// <summary>Ready, Start and Spread: a fresh game, no move, every seated player waiting for cards.</summary>
    protected virtual void EnterOpening(int step)
    {
        openCcard = null;
        intrusion_hiddenCard = false;
        ui_Popup_Start(false);
        Active_Move_Room_Btn(false, false);
        Init_GameStart(false);
    }

    protected virtual void EnterThrowNOpenCard()
    {
    }

    /// <summary>The first street: the turn and the choice end; a watched game's fourth cards go to the shoe.</summary>
    protected virtual void EnterFirstSpread()
    {
        ui_Off_TurnEffect();
        m_OpenCardTimerCR?.Stop();
        obj_poker_cardchoice?.SetActive(false);
        if (m_Intrusion_Game)
        {
            m_Intrusion_Game = false;
            LeaveCard_All(false);
        }
    }

    protected virtual void EnterStreetSpread() => ui_Off_TurnEffect();

    protected virtual void EnterResult()
    {
        m_OpenCardTimerCR?.Stop();
        obj_poker_cardchoice?.SetActive(false);
        Active_Move_Room_Btn(false, false);
        Init_GameResult();
    }

    /// <summary>A state only this game has (Hi-Lo's declaration); nothing by default.</summary>
    protected virtual void EnterOwnState(int step, int remaining)
    {
    }

    private void ThrowComplete(StudRoomState<TOpen> notice)
    {
        ui_Popup_Start(false);
        if (m_OpenDisCard_dict.ContainsKey(MySlot) && m_AutoOpenCard && (obj_player_obj_card_position[MySlot]?.Children.Count ?? 0) == 0)
        {
            m_AutoOpenCard = false;
            StartRoutine(AutoLeaveOpenCard(), nameof(AutoLeaveOpenCard));
        }

        foreach (var entry in (notice.OpenCards ?? []).Select(Entry))
        {
            int slot = Find_Mapping_PlayerInfo(entry.UserSeq);
            if (!entry.IsDie && !IsMyUserSeq(entry.UserSeq))
            {
                Draw_OverTurn_OpenCard(slot, entry.Cards ?? []);
            }

            if (entry.IsBoss)
            {
                Active_BossIcon(slot);
            }
        }
    }

    private void StartOtherTurn(StudRoomState<TOpen> notice, int remaining)
    {
        var betting = notice.Betting;
        if (betting is not null && IsMyUserSeq(betting.m_NextUserSeq))
        {
            return;
        }

        int seat = betting is { m_NextUserSeq: > 0 } ? Find_Mapping_PlayerInfo(betting.m_NextUserSeq) : m_BossIndex;
        Active_TurnEffect(seat, remaining);
    }

    /// <summary>Deals the street's card once: only while the own seat holds the game's cards and not yet this one.</summary>
    private void DealStreet(int cardIndex, StudRoomState<TOpen> notice)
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
        StartRoutine(Draw_CardSpread(cardIndex, notice.OpenCards), nameof(Draw_CardSpread));
    }

    /// <summary>
    /// Resets the whole table between games: every routine of the round stopped, the pile, the marks, the result's
    /// pieces and the cards gone; <paramref name="isGameResult"/> keeps the waiting notice for the result's end.
    /// </summary>
    protected void ResetGame(bool isGameResult)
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
            SetFolded(player, false);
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

        obj_start.Node.SetActive(active && !(Rules.StartHiddenAlone && m_PlayerInfo_dict.Count == 1));
        obj_start.IsEnabled = active;
    }

    /// <summary>0.1 s after a result, a table of one player goes back to waiting without a notice.</summary>
    public IEnumerator<Wait> Draw_Game_Wait()
    {
        yield return Wait.ForSeconds(GameWaitSeconds);
        if (Step == Rules.ResultStep && m_PlayerInfo_dict.Count == 1)
        {
            Step = StudStep.Wait;
            Remove_Betting_Last_Icon(MySlot);
            ui_Popup_Start(true);
        }
    }

    /// <summary>Catching up with a game under way: the room is read again, and the cards once the room has been drawn.</summary>
    public IEnumerator<Wait> Load_Room_Card_Info()
    {
        RoomRereadStarting();
        isDrawRoomInfo = false;
        CCommonPokerPacket_Send.Send_ReadRoomInfo();
        yield return Wait.Until(() => isDrawRoomInfo);
        SendReadCardList();
        isDrawRoomInfo = false;
    }

    /// <summary>The tick of a running gauge: every 0.7 s, once per whole second of <paramref name="seconds"/>, while <paramref name="holder"/> shows.</summary>
    public IEnumerator<Wait> PlayTimerSound(float seconds, Node? holder)
    {
        for (int tick = 0; tick < (int)seconds; tick++)
        {
            yield return Wait.ForSeconds(TickSeconds);
            if (holder is { ActiveInHierarchy: true })
            {
                SoundManager.Instance?.PlaySound(TickSound, 0.5f, SoundManager.DefaultSeconds);
            }
        }
    }

    /// <summary>The effect of a pot grown to a thousand minimum bets.</summary>
    public void ui_TensionEffect(bool isActive)
    {
        var backdrop = obj_play_ui?.FindChild("bg")?.GetChildAt(0);
        if (isActive && backdrop is { ActiveSelf: true })
        {
            return;
        }

        m_tension_Effect = isActive;
        backdrop?.SetActive(isActive);
        obj_total_money_effect?.SetActive(isActive);
        if (isActive)
        {
            SoundManager.Instance?.PlaySound(TensionSound);
        }
    }
}
