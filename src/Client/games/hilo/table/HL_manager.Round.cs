/*
 * Feeds Hi-Lo room notices into the shared stud round and supplies the table-specific answers that
 * round asks for. Draw_Update_Room_State repacks a notice for ApplyRoomState, and the Enter
 * overrides then hold what this table does on reaching a state. m_RoundState, which the core sees
 * as the integer Step, steers most branches here, together with IsSeated, which separates players
 * from watchers. Clearing has two depths: Init_GameResult removes betting marks only, while
 * Init_Game also resets the table through ResetGame.
 */
using Client.Games.Stud;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.HiLo;

// Hi-Lo's side of the round over the stud core: its records and senders, the states where it differs (the room
// re-read at Wait, the watcher's back cards, the declaration, the result at 22) and the resets between hands.
public sealed partial class HL_manager
{
    public const float GameRuleDelaySeconds = 3f;

    /// <summary>
    /// Node names that HideEffects looks up beneath each seat's area; a name with no node there is
    /// passed over, so an effect added to the layout stays lit until it is listed here.
    /// </summary>
    private static readonly string[] SeatEffects =
        ["royal_sf", "straight_f", "four_card", "winner_hi", "winner_low", "winner_royalswing", "winner_basicswing", "winner_all"];

    private static readonly string[] ResultEffects =
        ["other_jackpot", "stflush", "fourcard", "rtflush", "light_me", "player1", "player2", "player4", "player5"];

    protected override StudRules Rules => HiLoRules;

    /// <summary>
    /// The core counts in plain integers, so the enum's numeric values must agree with the StudStep
    /// numbers it compares against. The casts check no range.
    /// </summary>
    protected override int Step
    {
        get => (int)m_RoundState;
        set => m_RoundState = (eHighLowRoundState)value;
    }

    protected override int ServerNow => PacketHandler_HighLow.ServerNow;

    protected override StudOpenEntry Entry(CHighLowOpenCard open) => new(open.m_UserSeq, open.m_bIsBoss, open.m_bIsDie, open.m_OpenCardList);

    protected override bool IsFolded(CHighLowPlayerInfo player) => player.m_bIsDie;

    protected override void SetFolded(CHighLowPlayerInfo player, bool folded) => player.m_bIsDie = folded;

    protected override void SendSpreadAnswer() => CHighLowPacket_Send.Send_SpreadCard_RESP();

    protected override void SendThrowOpen(CCard open, CCard thrown) => CHighLowPacket_Send.Send_Throw_OpenCard(open, thrown);

    protected override void SendReadCardList() => CHighLowPacket_Send.Send_ReadCardList();

    protected override void ResetTable() => Init_Game(false);

    protected override void TurnAnswered()
    {
        m_My_Betting_syn_packet = null;
        m_Draw_My_betting = false;
    }

    protected override void SendBetting(eBetting bettingType) => CHighLowPacket_Send.Send_Betting_RESP(bettingType);

    /// <summary>
    /// Stops the running label routine first so that two never write the same label; a null hand
    /// therefore only stops it.
    /// </summary>
    protected override void RestartMadeLabel(CHighLowMadeInfo? made)
    {
        m_Draw_CardStatMeCoroutine?.Stop();
        if (made is not null)
        {
            m_Draw_CardStatMeCoroutine = StartRoutine(Draw_Card_Stat_Me(made), nameof(Draw_Card_Stat_Me));
        }
    }

    /// <summary>Applies one room-state notice once the joined room is drawn, whole and in arrival order.</summary>
    public IEnumerator<Wait> Draw_Update_Room_State(PROTOCOL_HL2C_ROOM_STATE_NTF packet)
    {
        // There is no yield in this method, so a null packet throws at the call itself and not
        // when the routine is first stepped.
        ArgumentNullException.ThrowIfNull(packet);
        return ApplyRoomState(new StudRoomState<CHighLowOpenCard>
        {
            TurnUserSeq = packet.m_TurnUserSeq,
            Step = (int)packet.m_eRoundState,
            TotalBetMoney = packet.m_TotalBetMoney,
            OpenCards = packet.m_OpenCardList,
            TurnEndTime = packet.m_TurnEndTime,
            Betting = packet.m_BettingData,
            StartBets = packet.m_StartBetMoneyList,
        });
    }

    /// <summary>Whether the player plays this hand: seated at slot 2 and not waiting for the next one.</summary>
    private bool PlaysThisHand => IsSeated() && obj_waiting_message.ElementAtOrDefault(MySlot)?.ActiveSelf != true;

    protected override void WatchedOpenCards(List<CHighLowOpenCard>? openCards)
    {
        // Someone playing the hand is left out here, as is any state past CompleteHighLow. A
        // seated player still showing the waiting message counts as a watcher and goes on.
        if (PlaysThisHand || openCards is null || m_RoundState > eHighLowRoundState.CompleteHighLow)
        {
            return;
        }

        // At Wait the cards are added through Add_OpenCard; in a running hand they go through
        // Draw_Read_OpenCard instead.
        if (m_RoundState == eHighLowRoundState.Wait)
        {
            Add_OpenCard(openCards);
        }
        else
        {
            Draw_Read_OpenCard(openCards);
        }
    }

    /// <summary>A re-read for the cards draws the whole room, not only the day's statistics.</summary>
    protected override void RoomRereadStarting() => m_Read_Room_Info_Only_UserData = false;

    protected override void StateTaken() => obj_btn_emoticon?.Node.SetActive(IsSeated());

    protected override void EnterWait()
    {
        m_GameStart = false;
        Init_GameResult();
        // A result routine still held here is stopped before the table is cleared, otherwise it
        // could go on drawing over the emptied table.
        if (m_GameResultCoroutine is not null)
        {
            m_GameResultCoroutine.Stop();
            Init_Game(false);
        }

        obj_sitDown?.SetActive(false);
        Active_Move_Room_Btn(true, false);
        // Needs m_RoundState to be Wait already, since ui_Popup_Start hides both panels in any
        // other state, even when passed true.
        ui_Popup_Start(true);
        ClearAllInMarks();
        CCommonPokerPacket_Send.Send_ReadRoomInfo();
    }

    protected override void EnterOpening(int step)
    {
        openCcard = null;
        // The stand-up panel appears only at the Start step, although this method takes the step
        // as a parameter and does the rest for whichever one it is given.
        if (IsSeated() && step == StudStep.Start)
        {
            obj_sitDown?.SetActive(true);
        }

        ui_Popup_Start(false);
        intrusion_hiddenCard = false;
        Active_Move_Room_Btn(false, false);
        Init_GameStart(false);
        // Someone who joined mid-hand and is still waiting keeps m_RoomJoinDraw as it was;
        // EnterThrowNOpenCard and EnterResult end that wait.
        if (!MY_JOIN_WAIT)
        {
            m_RoomJoinDraw = true;
        }

        if (!IsSeated())
        {
            Draw_Start_BackCard();
        }
    }

    protected override void EnterThrowNOpenCard() => MY_JOIN_WAIT = false;

    protected override void EnterFirstSpread()
    {
        ui_Off_TurnEffect();
        m_CardOpenTimerCoroutine?.Stop();
        obj_poker_cardchoice?.SetActive(false);
        // The flag is cleared as it is used, so the cards are removed once per intrusion and not
        // again at a later first spread.
        if (IsSeated() && m_Intrusion_Game)
        {
            m_Intrusion_Game = false;
            LeaveCard_All(false, false);
        }
    }

    protected override void EnterStreetSpread()
    {
        if (IsSeated())
        {
            ui_Off_TurnEffect();
        }
    }

    protected override void EnterOwnState(int step, int remaining)
    {
        // Only the declaration is handled; any other step falls through without effect. The
        // remaining time drives both the turn effect and the button routine, so the two run out
        // together.
        if (step == (int)eHighLowRoundState.SelectHighLow)
        {
            if (IsSeated())
            {
                ui_Off_TurnEffect();
                Active_TurnEffect_SelectHighLow(remaining);
                m_Active_SelectHand_CR?.Stop();
                m_Active_SelectHand_CR = StartRoutine(Active_SelectHand_UI(remaining), nameof(Active_SelectHand_UI));
            }

            // Runs for watchers too, unlike the block above.
            Active_All_HighLow_Choice_Before(false);
        }
    }

    protected override void EnterResult()
    {
        if (IsSeated())
        {
            obj_sitDown?.SetActive(false);
        }

        MY_JOIN_WAIT = false;
        foreach (var (slot, player) in m_PlayerInfo_dict)
        {
            var choice = obj_choice.ElementAtOrDefault((int)slot);
            // Turns a seat's mark from before to after only if the player has not folded, the
            // first is showing and the second is hidden. Folded seats and seats without a choice
            // node stay untouched.
            if (!player.m_bIsDie && choice?.FindChild("choice_before") is { ActiveSelf: true } before && choice.FindChild("choice_after") is { ActiveSelf: false } after)
            {
                before.SetActive(false);
                after.SetActive(true);
            }
        }

        m_Active_SelectHand_CR?.Stop();
        m_CardOpenTimerCoroutine?.Stop();
        obj_poker_cardchoice?.SetActive(false);
        Active_Move_Room_Btn(false, false);
        Init_GameResult();
    }

    /// <summary>A gauge running out in the declaration closes the declaration buttons; in betting, the betting buttons.</summary>
    protected override void TurnGaugeEnded()
    {
        // Relies on enum order: every state numbered above FourthBetting is treated as the
        // declaration, so a new state must be placed with this in mind.
        if (m_RoundState > eHighLowRoundState.FourthBetting)
        {
            Active_SelectHand(false);
        }
        else
        {
            base.TurnGaugeEnded();
        }
    }

    private void ClearAllInMarks()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            Draw_SideBetting_icon(slot, false);
            // Indexed directly, so the array must already hold SeatCount entries, as InitRoomInfo
            // allocates it.
            m_AllIn_List[slot] = false;
        }
    }

    /// <summary>Clears the table for a new hand; <paramref name="isGameResult"/> keeps the waiting notice for the result's end.</summary>
    public void Init_Game(bool isGameResult)
    {
        ResetGame(isGameResult);
        obj_sitDown?.SetActive(false);
        Active_levelUp_popup(false, 0);
        // Called once for each value of the second flag, so both variants of the notice are
        // hidden.
        Active_OverMaxMoney(false, true);
        Active_OverMaxMoney(false, false);
        m_Already_Select_Result = false;
    }

    protected override void HideEffects()
    {
        if (IsSeated())
        {
            obj_poker_area[MySlot]?.FindDescendant("jackpot")?.SetActive(false);
        }

        foreach (var area in obj_poker_area)
        {
            foreach (var name in SeatEffects)
            {
                area?.FindDescendant(name)?.SetActive(false);
            }
        }

        // The popup's children are named by place, "1" up to SeatCount, hence the count from 1 and
        // the culture-independent digits.
        for (int place = 1; place <= SeatCount; place++)
        {
            obj_result_popup?.FindDescendant(place.ToString(System.Globalization.CultureInfo.InvariantCulture))?.SetActive(false);
        }

        foreach (var name in ResultEffects)
        {
            obj_result_effect?.FindDescendant(name)?.SetActive(false);
        }
    }

    /// <summary>The partial reset at a result: the all-in and side-bet marks, the extra money, the turn and the stand-up panel.</summary>
    public override void Init_GameResult()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            Draw_SideBetting_icon(slot, false);
            Active_ExtraMoney(false, slot, 0);
            m_AllIn_List[slot] = false;
        }

        ui_Off_TurnEffect();
        obj_sitDown?.SetActive(false);
    }

    /// <summary>
    /// The waiting notice, or the room master's start in a one-to-one room; with <paramref name="isActive"/> false,
    /// or outside Wait, both go, and so does the betting-limit notice.
    /// </summary>
    public override void ui_Popup_Start(bool isActive)
    {
        var wait = obj_ui_popup?.FindChild("wait");
        var start = obj_ui_popup?.FindChild("start");
        if (!isActive || m_RoundState != eHighLowRoundState.Wait)
        {
            wait?.SetActive(false);
            start?.SetActive(false);
            Active_limit_betting_popup_1vs1(false);
            return;
        }

        if (OneToOne)
        {
            Active_limit_betting_popup_1vs1(true);
        }

        // The waiting notice stays for a chip room that is not one-to-one, for an own slot with no
        // entry, for anyone but the room master, and while m_Master_Active_Start is off. Only a
        // master passing all four tests reaches the start panel.
        if ((!OneToOne && m_is_Chip_Game) || !m_PlayerInfo_dict.TryGetValue(MySlot, out var own) || !own.m_bRoomMaster || !m_Master_Active_Start)
        {
            Active_limit_betting_popup_1vs1(true);
            wait?.SetActive(true);
            start?.SetActive(false);
            return;
        }

        wait?.SetActive(false);
        // Starting takes an opponent: with one entry in the dictionary the panel stays hidden,
        // with two it shows.
        start?.SetActive(IsSeated() && m_PlayerInfo_dict.Count > 1);
        // This method runs repeatedly, so the handler is attached only while m_MasterStartbtn is
        // null; adding it each time would send several start requests per click.
        if (m_MasterStartbtn is null && start?.GetBehaviourInDescendants<Platform.UI.Controls.Button>() is { } button)
        {
            m_MasterStartbtn = button;
            button.OnClick.Add(() =>
            {
                CCommonPokerPacket_Send.Packet_Send_1VS1_Start();
                // Hiding the panel straight after sending keeps a second click from repeating the
                // request.
                start.SetActive(false);
            });
        }
    }

    public void OnClick_StartGame() => ui_StartGame(false);

    /// <summary>The room's rule notice, 3 s late.</summary>
    public IEnumerator<Wait> ActiveNewGameRule(string room_state_text)
    {
        yield return Wait.ForSeconds(GameRuleDelaySeconds);
        var rule = obj_ui_popup?.FindChild("game_rule");
        // The label shares its parent's name, so it is searched for beneath the panel, and the
        // text is set before the panel is shown.
        StudSeats.SetText(rule?.FindDescendant("game_rule"), room_state_text);
        rule?.SetActive(true);
    }

    /// <summary>The made-hand titles show to a seated player who keeps the hand guide on.</summary>
    public void ShowAdviceHand() => ShowHandTitle(PokerGameSetting.Stored(PokerGameSetting.GAMESET.HAND));
}
