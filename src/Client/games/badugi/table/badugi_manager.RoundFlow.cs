/*
 * Applies the server's room-state notices to the table. Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ
 * holds a notice until the room is loaded and its turn has come, sets RoundState and passes it to
 * the handler for that state. The handlers find seats through TurnSeat or return_Index, bring
 * money and seat flags up to date, and move m_Betting_Turn and its clock. m_Betting_Button_Active
 * records which bottom panel is up: Exchanging clears it when it opens the exchange panel, and the
 * betting side sets it again. Many paths end in DrawingComplete, which raises the connection's
 * m_drawingCompleted flag.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Badugi;

// The room-state notices: one per round and one per action in a betting or exchange round, applied in arrival order
// once the room is loaded; and the turn clock each names.
public sealed partial class badugi_manager
{
    public const string StartVoice = "V_DM03_game_start";
    public const string MyTurnSound = "se18_my_turn";

    /// <summary>
    /// The position in this table is shared: it also picks the flag in bettingTurn_Ok, and one more
    /// than it goes to ui_Card_Turn_Ani. A new entry or another order shifts all three together.
    /// </summary>
    private static readonly (eRoundState Round, string Voice)[] Announcements =
    [
        (eRoundState.FirstExchangeCard, "V_DM30_baduki_morning"),
        (eRoundState.SecondExchangeCard, "V_DM31_baduki_afternoon"),
        (eRoundState.ThirdExchangeCard, "V_DM32_baduki_evening"),
    ];

    // Notices that wait for the room to load, by the order they came in: the first to come is the first applied.
    private readonly LinkedList<PROTOCOL_LB2C_ROOM_STATE_NTF> noticesWaiting = [];

    /// <summary>
    /// Applies one room-state notice once the room's state is loaded: at once when it is and none waits before it,
    /// so a record handled right after it (the betting request that opens his turn) finds the round it opened.
    /// </summary>
    public IEnumerator<Wait> Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ(PROTOCOL_LB2C_ROOM_STATE_NTF notice)
    {
        // As this is an iterator, a null notice throws at the routine's first step, not when the
        // method is called.
        ArgumentNullException.ThrowIfNull(notice);
        // A notice also queues when the room is loaded but others still wait; without the count
        // test it would overtake them.
        if (!m_Complete_JoinRoom_Raw || noticesWaiting.Count > 0)
        {
            // The list node is kept, not the notice, so the wait compares places in the queue.
            // With A and B waiting, A's node is first, A leaves the list and is applied to its end
            // without another yield, and then B's node is first.
            var place = noticesWaiting.AddLast(notice);
            try
            {
                yield return Wait.Until(() => m_Complete_JoinRoom_Raw && noticesWaiting.First == place);
            }
            finally
            {
                // A routine stopped while it waits lets the next one go.
                noticesWaiting.Remove(place);
            }
        }

        RoundState = notice.m_eRoundState;
        // A state without a case, such as Shuffle, just changes RoundState and has the money
        // redrawn below.
        switch (RoundState)
        {
            case eRoundState.Wait:
                Waiting();
                break;
            case eRoundState.Start:
                Starting(notice);
                break;
            case eRoundState.FirstBetting or eRoundState.SecondBetting or eRoundState.ThirdBetting or eRoundState.FourthBetting:
                Betting(notice);
                break;
            case eRoundState.FirstExchangeCard or eRoundState.SecondExchangeCard or eRoundState.ThirdExchangeCard:
                Exchanging(notice);
                break;
            case eRoundState.Result:
                StartRoomChange(0f, false);
                Center_money[0] = notice.m_TotalBetMoney;
                m_Betting_Button_Active = true;
                ui_Bottom_Change(true, false, false);
                ui_Turn_Frame(-1, false);
                DrawingComplete();
                break;
        }

        ui_PlayerMoney();
    }

    private void Waiting()
    {
        StartRoomChange(0f, false);
        m_Betting_Button_Active = true;
        ui_Bottom_Change(true, false, false);
        // Taken seats are all put back in play here, including those the last start left out;
        // Starting sorts them again by the start bets.
        foreach (var seat in User.Where(seat => seat.turn_ID > 0))
        {
            seat.InGame = true;
            seat.Room_User_Data?.User_Live_State = true;
        }

        ui_Popup_Start(true);
        Center_money[0] = 0;
        DrawingComplete();
        WatchStateAtWait();
    }

    private void Starting(PROTOCOL_LB2C_ROOM_STATE_NTF notice)
    {
        m_Betting_Button_Active = true;
        ui_Bottom_Change(true, false, false);
        ui_Popup_Start(false);
        // Lets the three exchange announcements play again in the new game; ui_RoundState_Turn
        // sets these flags as it plays them.
        Array.Clear(bettingTurn_Ok);
        if (Me_Index >= 0)
        {
            User_UI[Me_Index].CardBetting = System_Game_Card.None;
        }

        StartRoomChange(0f, false);
        Center_money[0] = notice.m_TotalBetMoney;
        SoundManager.Instance?.PlaySound(StartVoice);
        int boss = -1;
        // A missing list is read as empty: no stake is taken, and boss stays -1.
        foreach (var start in notice.m_StartBetMoneyList ?? [])
        {
            int seat = return_Index(start.m_UserSeq);
            if (seat < 0 || User[seat].Room_User_Data is not { } money)
            {
                continue;
            }

            User_UI[seat].GameBetting = 0;
            // The player with order 1 in the start bets becomes the boss, whose seat is marked
            // after the loop.
            if (start.m_iOrder == 1)
            {
                boss = seat;
            }

            // The stake is booked as this bet and as the game's total, and taken from the money
            // held here: a stake of 100 from 5,000 leaves 4,900 with both bet figures at 100. The
            // round's own sum starts at 0, so the stake does not count towards it.
            money.Now_Turn_Bet_Money = 0;
            money.Betting_money = start.m_BetMoney;
            money.total_Betting_moeny = start.m_BetMoney;
            User[seat].User_Money -= start.m_BetMoney;
            User[seat].InGame = true;
            money.User_Live_State = true;
            StartChipMove(seat);
            User_UI[seat].Fold_Animation = false;
            ui_Player_Join(false, seat);
        }

        // With no list there is nothing to judge by, so nobody is sat out. With one, a seat
        // matches when both its bet figures are 0, which also covers a listed stake of 0.
        if (notice.m_StartBetMoneyList is not null)
        {
            // A seat the start bets leave out sits this game out.
            for (int seat = 0; seat < User.Length; seat++)
            {
                if (User[seat].Room_User_Data is { Betting_money: 0, total_Betting_moeny: 0 } idle)
                {
                    ui_Player_Join(true, seat);
                    User[seat].InGame = false;
                    idle.User_Live_State = false;
                }
            }
        }

        Center_money[1] = 0;
        ui_Watcing_Popup();
        ui_Popup(false, "wait");
        // Seat 0 stands in when no start bet had order 1 or its player has no seat here, because
        // the index is used at once.
        m_Betting_Turn = Math.Max(boss, 0);
        User[m_Betting_Turn].Boss = true;
        m_AlluiClear = false;
        ui_Boss_Icon(m_Betting_Turn);
        if (Me_Index == -1)
        {
            // A watcher gets no hand notice: every playing seat is dealt four cards he cannot see.
            for (int seat = 0; seat < User.Length && seat < User_UI.Length; seat++)
            {
                // InGame is already settled by the start bets above, so seats sitting this game
                // out get no cards.
                if (User[seat] is { turn_ID: > 0, Me: false, InGame: true })
                {
                    var cards = User_UI[seat].Card ??= [];
                    cards.Clear();
                    cards.AddRange(Enumerable.Range(0, CardCount).Select(_ => new CB_CardManager { Card_num = -1, CardRank = -1, CardSuits = -1 }));
                }
            }

            Card_Share();
        }

        DrawingComplete();
    }

    private void Betting(PROTOCOL_LB2C_ROOM_STATE_NTF notice)
    {
        // The kicked players are removed before TurnSeat looks for the seat in turn, so a notice
        // naming one of them should no longer find him in play.
        if (RoundState == eRoundState.FirstBetting && notice.m_eRoundTurn < eRoundTurn.SecondPlayer)
        {
            // Those kicked before the game started leave at its first turn.
            for (int seat = 0; seat < User.Length; seat++)
            {
                if (User[seat] is { StartKick: true, turn_ID: > 0, InGame: true })
                {
                    PlayerOut(seat, false, false, string.Empty);
                }
            }
        }

        // An inactive m_Betting_Button_Active means the exchange panel may still be up from
        // before; a first betting round brings the betting panel back and forgets the old exchange
        // choice.
        if (RoundState == eRoundState.FirstBetting && !m_Betting_Button_Active && MySeat is { InGame: true, Room_User_Data.User_Live_State: true } && MySeatUi is { } own)
        {
            m_Betting_Button_Active = true;
            own.CardBetting = System_Game_Card.None;
            ui_Bottom_Change(true, false, false);
        }

        Center_money[0] = notice.m_TotalBetMoney;
        // When the named player has no playing seat, the notice still updates the pot but moves
        // neither turn nor clock.
        int turn = TurnSeat(notice.m_TurnUserSeq);
        if (turn < 0)
        {
            DrawingComplete();
            return;
        }

        bool mine = turn == Me_Index;
        if (mine)
        {
            SoundManager.Instance?.PlaySound(MyTurnSound);
        }

        User_UI[turn].Turn_time = 0f;
        ui_Turn_Frame(turn, false);
        User_UI[turn].CardBetting = System_Game_Card.None;
        // The notice has two forms. With betting data the named seat has just acted and the data
        // names who follows; without it the named seat is about to act and the round is opening.
        if (notice.m_BettingData is { } action)
        {
            Acted(turn, action);
            int next = return_Index(action.m_NextUserSeq);
            // When the player himself is next, turn and clock are left alone here, as the betting
            // request opens his turn. A next player who is not found also leaves the turn where it
            // was.
            if (next >= 0 && next != Me_Index)
            {
                m_Betting_Turn = next;
                ChipTime_DateTime(notice.m_TurnEndTime);
            }
        }
        else
        {
            m_Betting_Turn = turn;
            if (!mine)
            {
                ChipTime_DateTime(notice.m_TurnEndTime);
            }

            // The opening notice starts the round's sums at 0, replacing the -1 that Exchanging
            // leaves in them; Acted then adds to them bet by bet.
            foreach (var seat in User.Where(seat => seat is { turn_ID: > 0, InGame: true, Room_User_Data.User_Live_State: true }))
            {
                seat.Room_User_Data!.Now_Turn_Bet_Money = 0;
            }
        }

        DrawingComplete();
    }

    /// <summary>A seat's action as the server reports it: his money, his bets in the game and the round, and his choice.</summary>
    private void Acted(int seat, CBettingData action)
    {
        int boss = return_Index(action.m_BossUserSeq);
        if (boss >= 0 && !User[boss].Boss)
        {
            User[boss].Boss = true;
            ui_Boss_Icon(boss);
        }

        if (User[seat].Room_User_Data is not { } money)
        {
            return;
        }

        bool mine = seat == Me_Index;
        // True when the report concerns the player's own live seat and he had not chosen, so the
        // server decided for him and his choice has yet to be shown.
        bool unchosen = mine && !User_UI[seat].Select_Betting && money.User_Live_State;
        if (unchosen && action.m_eBetting == eBetting.Die)
        {
            // The server folded him: his turn ran out.
            User_UI[seat].GameBetting = eBetting.Die;
            ui_Player_BettingIcon(seat, eBetting.Die);
            ui_Hidden_Open(false);
            return;
        }

        // The server's figure replaces the money held here instead of a bet being subtracted, so
        // earlier differences do not carry on.
        User[seat].User_Money = action.m_UserGameMoney;
        if (action.m_UserGameMoney == 0)
        {
            money.Allin = true;
        }

        if (unchosen && action.m_eBetting == eBetting.AllIn)
        {
            User_UI[seat].GameBetting = eBetting.AllIn;
            ui_Player_BettingIcon(seat, eBetting.AllIn);
        }
        else
        {
            // The server reports the total for the game, so this bet is the difference from the
            // old total and must be taken before that is overwritten. From 300 to a reported 500
            // the bet is 200, and the round's sum grows by 200.
            money.Betting_money = action.m_UserBetMoney - money.total_Betting_moeny;
            money.total_Betting_moeny = action.m_UserBetMoney;
            money.Now_Turn_Bet_Money += money.Betting_money;
            // The player's own choice is not shown a second time from the report; other seats get
            // their icon here, and chips move unless they checked or folded.
            if (!mine)
            {
                User_UI[seat].GameBetting = action.m_eBetting;
                if (action.m_eBetting is not (eBetting.Check or eBetting.Die))
                {
                    StartChipMove(seat);
                }

                ui_Player_BettingIcon(seat, action.m_eBetting);
            }
        }

        // Runs after the totals are updated, so the notice of the maximum appears with the very
        // bet that reaches the cap.
        if (mine && MAX_MONEY.Count > 0 && money.total_Betting_moeny >= MAX_MONEY[0])
        {
            SetLabel(obj_Ui_Popup?.FindDescendant("MAXbatting_text"), limit_string());
            obj_Ui_Popup?.FindDescendant("match_Max")?.SetActive(true);
        }
    }

    private void Exchanging(PROTOCOL_LB2C_ROOM_STATE_NTF notice)
    {
        obj_Betting_Ui?.FindChild(AutoBetting)?.SetActive(false);
        // Opens the exchange panel once per round: clearing m_Betting_Button_Active keeps the
        // round's later notices from resetting it. A player who has already chosen, or who is not
        // in play, keeps the panel he has.
        if (m_Betting_Button_Active && MySeat is { InGame: true, Room_User_Data.User_Live_State: true } && MySeatUi is { CardBetting: System_Game_Card.None } mine)
        {
            mine.GameBetting = eBetting.NONE;
            m_Betting_Button_Active = false;
            obj_Betting_Ui?.FindDescendant("bt_pass")?.SetActive(true);
            LightExchangeControl(4, true);
            ui_Bottom_Change(false, true, false);
        }

        Center_money[0] = notice.m_TotalBetMoney;
        int turn = TurnSeat(notice.m_TurnUserSeq);
        if (turn < 0)
        {
            return;
        }

        User_UI[turn].Turn_time = 0f;
        ui_Turn_Frame(turn, false);
        // As in betting, data in the notice means the named seat has exchanged; without it the
        // round opens with that seat's turn, and the steps below apply.
        if (notice.m_CardExchangeData is { } exchange)
        {
            Exchanged(turn, exchange, notice.m_TurnEndTime);
            return;
        }

        ui_Player_BettingIcon(-1, 0);
        ui_RoundState_Turn();
        if (turn == Me_Index && User[turn].InGame)
        {
            m_Card_Share_AniEND = true;
            m_Betting_Turn = turn;
            ChipTime_DateTime(notice.m_TurnEndTime);
            // A choice reserved beforehand is played out instead of offering the panel; otherwise
            // the panel is opened unless it is already showing.
            if (!UseReservation(1))
            {
                if (BottomChild(ExchangePanel) is not { ActiveSelf: true })
                {
                    ui_Bottom_Change(false, true, false);
                }
            }
        }
        else
        {
            m_Betting_Turn = turn;
            ChipTime_DateTime(notice.m_TurnEndTime);
            DrawingComplete();
        }

        // The round's sums are marked -1 while cards are exchanged; the next betting round's
        // opening notice puts them back to 0.
        foreach (var seat in User.Where(seat => seat is { turn_ID: > 0, InGame: true, Room_User_Data.User_Live_State: true }))
        {
            seat.Room_User_Data!.Now_Turn_Bet_Money = -1;
        }
    }

    // A seat's exchange as the notice tells it, and the turn it hands on.
    private void Exchanged(int turn, CLowBadugiCardExchangeData exchange, int turnEnd)
    {
        int count = exchange.m_iExchangeCardCount;
        int next = return_Index(exchange.m_NextUserSeq);
        // When the next player is the same seat, the exchange is recorded or shown but the turn
        // does not pass, so m_Betting_Turn and the clock stay as they are. A next player who is
        // not found gives -1 and cannot match, since turn is a valid seat.
        if (next == turn)
        {
            if (turn == Me_Index)
            {
                User_UI[turn].CardBetting = count == 0 ? System_Game_Card.Pass : System_Game_Card.Change;
            }
            else if (count > 0)
            {
                ShowOtherExchange(turn, count);
            }
            else
            {
                ui_CardChange_Turn(turn, 0, RoundState);
            }

            DrawingComplete();
            return;
        }

        if (turn == Me_Index)
        {
            // An answer given in time has already set CardBetting, so None together with a turn
            // that moved on means he did not answer.
            if (User_UI[turn].CardBetting == System_Game_Card.None && User[turn].InGame)
            {
                // His turn closed unanswered: the server passed him.
                m_Betting_Button_Active = true;
                ui_Bottom_Change(true, false, false);
                // Reservations are dropped with the closed turn; left standing, they would be
                // played in a later exchange.
                m_ReserveExchange_Card = m_ReserveExchange_NotCard = false;
                User_UI[turn].CardBetting = System_Game_Card.Pass;
                ui_CardChange_Turn(turn, 0, RoundState);
            }

            m_Betting_Turn = next;
            DrawingComplete();
            ChipTime_DateTime(turnEnd);
            return;
        }

        if (count > 0)
        {
            ShowOtherExchange(turn, count);
        }
        else
        {
            ui_CardChange_Turn(turn, 0, RoundState);
        }

        // Hands turn and clock to another player. The player's own turn is kept for the branch
        // below, where the clock is not started directly.
        if (next >= 0 && next != Me_Index)
        {
            m_Betting_Turn = next;
            ChipTime_DateTime(turnEnd);
        }

        DrawingComplete();
        if (next >= 0 && next == Me_Index && User[next].InGame)
        {
            m_Betting_Turn = next;
            // The number of cards the seat before him changed goes along as the delay for a
            // reserved choice: 3 cards changed gives UseReservation(3). Without a reservation,
            // delay_Card_ChangeTurn receives the turn's end time and opens his turn.
            if (!UseReservation(count))
            {
                delay_Card_ChangeTurn_Coroutine = StartRoutine(delay_Card_ChangeTurn(turnEnd), nameof(delay_Card_ChangeTurn));
            }
        }
    }

    /// <summary>A choice reserved ahead of his exchange turn is taken as his and sent after its delay; false when none was.</summary>
    private bool UseReservation(int delayCards)
    {
        // False tells the callers to offer the turn in the usual way. It is also the answer when
        // the player has no seat, whatever was reserved.
        if (!(m_ReserveExchange_Card || m_ReserveExchange_NotCard) || MySeatUi is not { } mine)
        {
            return false;
        }

        mine.CardBetting = m_ReserveExchange_Card ? System_Game_Card.Change : System_Game_Card.Pass;
        // Keeping the hand empties the cards picked for exchange, so an earlier selection is not
        // left behind a Pass.
        if (m_ReserveExchange_NotCard)
        {
            mine.Change_Card?.Clear();
        }

        ui_Turn_Frame(Me_Index, false);
        delay_Auto_Card_Change_Coroutine = StartRoutine(delay_Auto_Card_Change(delayCards), nameof(delay_Auto_Card_Change));
        return true;
    }

    /// <summary>The start of an exchange round: the round's bets cleared, and its announcement once a game.</summary>
    public void ui_RoundState_Turn()
    {
        // Clears the round's part of the pot and the seats' last bets; total_Betting_moeny is left
        // alone, because Acted needs the game's total to work out the next bet.
        Center_money[1] = 0;
        foreach (var seat in User.Where(seat => seat is { turn_ID: > 0, Room_User_Data.User_Live_State: true }))
        {
            seat.Room_User_Data!.Betting_money = 0;
        }

        // FindIndex gives -1 outside the three exchange rounds, and nothing is announced. In the
        // second exchange round it gives 1: flag 1 is set, the second voice plays and the
        // animation gets 2. An animation still running from before is stopped first.
        int index = Array.FindIndex(Announcements, a => a.Round == RoundState);
        if (index >= 0 && !bettingTurn_Ok[index])
        {
            bettingTurn_Ok[index] = true;
            SoundManager.Instance?.PlaySound(Announcements[index].Voice);
            card_turn_Coroutine?.Stop();
            card_turn_Coroutine = StartRoutine(ui_Card_Turn_Ani(index + 1), nameof(ui_Card_Turn_Ani));
        }
    }

    /// <summary>The seat a notice names, when it sits and plays this game; -1 otherwise.</summary>
    private int TurnSeat(long userSeq) => Array.FindIndex(User, seat => seat.User_Seq == userSeq && seat.turn_ID > 0 && seat.InGame);

    /// <summary>
    /// Raises the flag that RoomData_Load lowers while it reloads the room. With no connection
    /// there is nothing to mark, and the call does nothing.
    /// </summary>
    private static void DrawingComplete()
    {
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }
}
