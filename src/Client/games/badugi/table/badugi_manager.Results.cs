/*
 * Carries a finished game from the server's result message to the next one.
 * Draw_GAME_BROADCAST_RESULT_ROOM comes first: it passes each result line through ApplyResult and
 * ApplyToSeat, which write outcome, money and cards into User, User_UI and the player statistics,
 * then starts Game_Result. Game_Result reads that seat state and not the message, so the lines
 * must be applied before it starts. It paces the reveal with timed waits and then starts
 * ui_Game_Result, which draws the piles, effects and panel. m_Result_JoinCheck shortens the path
 * for a player who joined during a result.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Badugi;

// The end of a game: the server's result applied to the seats and statistics, the other hands revealed from the last
// caller, and three seconds later the table cleared and seated again for the next game.
public sealed partial class badugi_manager
{
    public const float RevealOtherSeconds = 0.8f;
    public const float RevealOwnSeconds = 0.3f;
    public const float RevealEndSeconds = 0.5f;
    public const float ResultShownSeconds = 3f;

    private static readonly Dictionary<System_Game_Genealogy, string> MadeVoices = new()
    {
        [System_Game_Genealogy.None] = "V_DM33_baduki_top",
        [System_Game_Genealogy.TwoBase] = "V_DM34_baduki_twobasee",
        [System_Game_Genealogy.Base] = "V_DM29_baduki_base",
        [System_Game_Genealogy.Made] = "V_DM28_baduki_made",
        [System_Game_Genealogy.Third] = "V_DM27_baduki_third",
        [System_Game_Genealogy.Second] = "V_DM26_baduki_second",
        [System_Game_Genealogy.Golf] = "V_DM25_baduki_golf",
    };

    /// <summary>The room's average pot after a game: the step to the new pot in single precision, halves to even, never below 0.</summary>
    public static long AveragePot(long average, long pot, int games)
    {
        // With an average of 1000, a pot of 1500 and 1 earlier game the step is 500 / 2 = 250,
        // giving 1250. A half goes to the even number: average 100, pot 105 and 1 game step by
        // 2.5, rounded to 2, giving 102.
        float step = (float)(pot - average) / (games + 1);
        long next = average + (long)MathF.Round(step, MidpointRounding.ToEven);
        return Math.Max(next, 0);
    }

    /// <summary>Applies the server's result once the room is loaded, then starts the reveal.</summary>
    public IEnumerator<Wait> Draw_GAME_BROADCAST_RESULT_ROOM(PROTOCOL_LB2C_RESULT_REQ result)
    {
        ArgumentNullException.ThrowIfNull(result);
        // The message can arrive before the room is built; seats and player list are touched only
        // after this wait.
        yield return Wait.Until(() => m_Complete_JoinRoom_Raw);
        // Emptied before the lines are applied, because ApplyResult refills it with players who
        // have no seat and ui_Game_Result gives each entry a panel row.
        m_OutComeUserDate.Clear();
        RoundState = eRoundState.Result;
        m_SendGameReady = false;
        if (InfoUI_Manager.Current?.bt_ChangeRoom is { } change)
        {
            change.FindChild("on")?.SetActive(true);
            change.FindChild("off")?.SetActive(false);
        }

        StartRoomChange(0f, false);
        m_rakeBack = 0;
        m_EventPlayMoney = result.m_iEventGold > 0;
        // Needs the play count without this game, since AveragePot adds the 1 itself; the count is
        // therefore raised only further down.
        room_Data.m_AvrPotMoney = AveragePot(room_Data.m_AvrPotMoney, Center_money[0], room_Data.m_iTotalPlayCount);
        bool historyTaken = false;
        foreach (var line in result.m_GameResultList ?? [])
        {
            bool supplied = false;
            // Only the first winning line enters the win history, so a split pot adds one entry,
            // not one per winner. A walkover is stored with an empty hand.
            if (!historyTaken && line.m_eOutcome is eOutcome.Win or eOutcome.Draw or eOutcome.Walkover)
            {
                m_Win_Genealogy.Add(new CWinInfo { m_eOutcome = line.m_eOutcome, m_MadeInfo = line.m_eOutcome == eOutcome.Walkover ? new CMadeInfo() : line.m_MadeInfo });
                historyTaken = supplied = true;
            }

            ApplyResult(line, result, supplied);
        }

        room_Data.m_iTotalPlayCount++;
        InfoUI_Manager.Current?.RoomInfo_Data();
        ui_Player_BettingIcon(-1, eBetting.NONE);
        ui_Turn_Frame(-1, false);
        for (int seat = 0; seat < User.Length && seat < User_UI.Length; seat++)
        {
            // Runs after all lines are applied, when folded seats have lost User_Live_State and
            // are skipped. The player's own hand keeps its order.
            if (seat != Me_Index && User[seat].Room_User_Data is { User_Live_State: true } && User_UI[seat].Card is { } cards)
            {
                SortByRank(cards);
            }
        }

        Game_Result_Coroutine = StartRoutine(Game_Result(), nameof(Game_Result));
        if (Tcp_Manager.Instance is { } connection)
        {
            // Set once the reveal has been started, not when it has ended; Game_Result may still
            // be waiting between hands.
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>
    /// Applies one player's line. Seat and statistics are looked up separately by user number, so a
    /// player without a seat can still have his statistics counted; a missing player or number 0
    /// gives seat -1.
    /// </summary>
    private void ApplyResult(CLowBadugiGameResult line, PROTOCOL_LB2C_RESULT_REQ result, bool suppliedHistory)
    {
        long seq = line.m_PlayerInfo?.m_UserSeq ?? 0;
        int seat = seq == 0 ? -1 : return_Index(seq);
        if (line.m_bIsJackpot && seat >= 0)
        {
            User_UI[seat].isJackpot = true;
        }

        var stats = m_PlayerInfoList.FirstOrDefault(entry => entry.m_PlayerInfo?.m_UserSeq == seq)?.m_BaseUserData;
        if (stats is not null)
        {
            stats.m_iPlayCount++;
            // A side win raises only the play count, none of the day's three counters, though its
            // money is still added below.
            switch (line.m_eOutcome)
            {
                case eOutcome.Lose:
                    stats.m_iTodayLoseCount++;
                    break;
                case eOutcome.Draw:
                    stats.m_iTodayDrawCount++;
                    break;
                case eOutcome.Win or eOutcome.Walkover:
                    stats.m_iTodayWinCount++;
                    break;
            }

            stats.m_TodayWinMoney += line.m_ChangeMoney;
            // The over-limit and level-up marks belong to the whole result, so they are handled
            // with the player's own line only; outside this test they would take effect for other
            // players too.
            if (seq == userData.m_UserSeq)
            {
                m_OneDay_MaxLoseMoney = line.m_PlayerInfo!.m_LoseChip;
                if (World.Client().Links.LobbyLink is { } lobby)
                {
                    lobby.m_userInitInfo.m_TodayChip = line.m_PlayerInfo.m_LoseChip;
                }

                if (result.m_OverMaxMoney != 0)
                {
                    ui_OverMaxMoney(stats.m_iMembers);
                }

                if (result.m_bIsLevelUp)
                {
                    ui_Level_UP(++stats.m_iLevel);
                }
            }
        }

        if (seat >= 0)
        {
            ApplyToSeat(seat, line, result);
        }
        else if (line.m_eOutcome <= eOutcome.SideWin && !suppliedHistory)
        {
            // Kept for the result panel's extra rows. The line already taken into the win history
            // is left out.
            m_OutComeUserDate.Add(line);
        }

        bool won = line.m_eOutcome is eOutcome.Win or eOutcome.Draw or eOutcome.Walkover;
        if (won && seat >= 0 && User[seat].InGame && stats is not null)
        {
            // Adds one for each other seat that is all in with no money left: a winner against two
            // such players gains 2.
            stats.m_iAllinCount += User.Where((other, i) => i != seat && other.User_Money <= 0 && other.Room_User_Data is { Allin: true }).Count();
        }

        if (line.m_MadeInfo is { m_eMade: >= eMadeList.Made } && stats is not null)
        {
            stats.m_iMadeCount++;
        }
    }

    /// <summary>
    /// Writes one line into its seat in stages: money and leave mark for any seat, outcome once
    /// room data exists, cards only for a seat in the game. The player info is present here,
    /// because a seat is found only from its user number.
    /// </summary>
    private void ApplyToSeat(int seat, CLowBadugiGameResult line, PROTOCOL_LB2C_RESULT_REQ result)
    {
        var user = User[seat];
        var ui = User_UI[seat];
        var player = line.m_PlayerInfo!;
        if (line.m_MadeBonus > 0)
        {
            ui.Bonus_Made = line.m_MadeBonus;
        }

        // Emptied first, so a folded hand or a line without made-hand ranks keeps nothing from
        // before.
        ui.Made_num = [];
        user.User_Money = player.m_GameMoney;
        user.User_Exit = player.m_bReserveLeave;
        ui_Exit(seat);
        if (seat == Me_Index)
        {
            // Once true it stays true through later results here, while the rakeback is replaced
            // each time.
            m_GetSaveGold |= result.m_iGetSaveGold > 0;
            m_rakeBack = player.m_TakeRakeBack;
        }

        if (user.Room_User_Data is not { } money)
        {
            return;
        }

        money.Win = (int)line.m_eOutcome;
        money.Result_money = line.m_ChangeMoney;
        if (!user.InGame)
        {
            return;
        }

        if (player.m_bIsDie)
        {
            var cards = FourCards(ui);
            foreach (var card in cards)
            {
                (card.Card_num, card.CardRank, card.CardSuits) = (FaceDown, FaceDown, FaceDown);
            }

            ui.Player_UI_Area?.FindChild(DieDim)?.SetActive(true);
            // Takes the folded hand out of the rank sort and the reveal, which both ask for a live
            // seat.
            money.User_Live_State = false;
        }
        else if (line.m_CardList is { Count: > 0 } dealt)
        {
            var cards = FourCards(ui);
            for (int i = 0; i < cards.Count && i < dealt.Count; i++)
            {
                (cards[i].Card_num, cards[i].CardRank, cards[i].CardSuits) = (CardNumber(dealt[i]), (int)dealt[i].m_eRank, (int)dealt[i].m_eCardSuits);
            }

            if (line.m_MadeInfo is { m_eMadeRankList: not null } made)
            {
                // The cast goes by number, so both enums must number the hands alike.
                ui.Genealogy = (System_Game_Genealogy)made.m_eMade;
                ui.Made_num = OutsideMade(cards, made);
            }
        }

        if (seat == Me_Index)
        {
            m_EventPlayCount = player.m_iEventPlayCount;
        }
    }

    // The seat's four card records, made when missing.
    private List<CB_CardManager> FourCards(CB_UserUIManager ui)
    {
        var cards = ui.Card ??= [];
        while (cards.Count < CardCount)
        {
            cards.Add(new CB_CardManager { Card_num = FaceDown, CardRank = FaceDown, CardSuits = FaceDown });
        }

        return cards;
    }

    // The values move and each card object stays in its place, so the revealed hand reads in rank order.
    private static void SortByRank(List<CB_CardManager> cards)
    {
        // A bubble sort: ranks 7, 2, 5, 1 become 2, 5, 1, 7, then 2, 1, 5, 7, then 1, 2, 5, 7.
        // Equal ranks are not swapped.
        for (int pass = 0; pass < cards.Count - 1; pass++)
        {
            for (int i = 0; i < cards.Count - 1 - pass; i++)
            {
                if (cards[i].CardRank > cards[i + 1].CardRank)
                {
                    (cards[i].Card_num, cards[i + 1].Card_num) = (cards[i + 1].Card_num, cards[i].Card_num);
                    (cards[i].CardRank, cards[i + 1].CardRank) = (cards[i + 1].CardRank, cards[i].CardRank);
                    (cards[i].CardSuits, cards[i + 1].CardSuits) = (cards[i + 1].CardSuits, cards[i].CardSuits);
                }
            }
        }
    }

    /// <summary>
    /// The reveal: from the last caller round the table each other live hand in turn and the player's own made-hand
    /// voice, then the put-off removals; joining during a result answers and readies at once, otherwise 3 s later
    /// the table is cleared for the next game unless that happened meanwhile.
    /// </summary>
    public IEnumerator<Wait> Game_Result()
    {
        m_Walkover = User.Any(seat => seat is { InGame: true, Room_User_Data: { User_Live_State: true, Win: (int)eOutcome.Walkover } });
        if (MySeat is { InGame: true, Room_User_Data.User_Live_State: true } && MySeatUi?.player_Hand_Card is { } hand)
        {
            foreach (var card in hand.Children)
            {
                card.Transform.LocalPosition = card.Transform.LocalPosition with { Y = 0f, Z = 0f };
                card.FindChild("change_fame")?.SetActive(false);
            }
        }

        CancelAllCalls();
        var live = User.Where(seat => seat.Room_User_Data is { User_Live_State: true }).ToList();
        // True when no live hand lost and at most one won or drew, so there is nothing to compare
        // and the others' hands stay closed. Two live draws make it false.
        m_GameAlldie = !live.Any(seat => seat.Room_User_Data!.Win is (int)eOutcome.Lose or (int)eOutcome.SideWin)
            && live.Count(seat => seat.Room_User_Data!.Win is (int)eOutcome.Win or (int)eOutcome.Draw) <= 1;
        if (!m_Walkover)
        {
            for (int step = 0; step < SeatCount; step++)
            {
                // Counts down from the last caller, so from seat 1 the order is 1, 0, then the
                // highest seat; the pot piles go round the other way.
                int seat = Modulo(m_LastCall_Player - step);
                if (seat >= User.Length || User[seat] is not { InGame: true, Room_User_Data.User_Live_State: true } user)
                {
                    continue;
                }

                if (!user.Me && !m_GameAlldie)
                {
                    if (!m_Result_JoinCheck)
                    {
                        for (int card = 0; card < CardCount; card++)
                        {
                            ui_CardOpen_hidden(seat, card);
                        }
                    }

                    Set_Genealogy(seat);
                    ShowResultText(seat);
                    // Someone who joined during the result gets the texts at once, without card
                    // openings or pauses.
                    if (!m_Result_JoinCheck)
                    {
                        yield return Wait.ForSeconds(RevealOtherSeconds);
                    }
                }
                else if (user.Me && !m_Result_JoinCheck)
                {
                    if (MadeVoices.TryGetValue(User_UI[seat].Genealogy, out var voice))
                    {
                        SoundManager.Instance?.PlaySound(voice);
                    }

                    ShowResultText(seat);
                    yield return Wait.ForSeconds(RevealOwnSeconds);
                }
            }

            if (!m_Result_JoinCheck)
            {
                // With two other live hands and the player's own, the reveal takes 0.8 + 0.8 + 0.3
                // + 0.5 = 2.4 s; a walkover skips all of it.
                yield return Wait.ForSeconds(RevealEndSeconds);
            }
        }

        foreach (var button in Betting_UI)
        {
            button?.FindChild("off")?.SetActive(true);
            button?.FindChild("on")?.SetActive(false);
        }

        // Not waited for: the removals and the 3 s below run alongside the display's own pauses.
        StartRoutine(ui_Game_Result(), nameof(ui_Game_Result));

        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat] is { StartKick: true, turn_ID: > 0, InGame: true })
            {
                PlayerOut(seat, false, false, string.Empty);
            }
        }

        if (m_Result_JoinCheck)
        {
            Packet_Send_COMPLETE_RESULT_REQ();
            Packet_Send_GameReady();
            yield break;
        }

        yield return Wait.ForSeconds(ResultShownSeconds);
        // Tested after the wait, as the table may have been cleared during it; a second pass would
        // restart it again.
        if (!m_AlluiClear)
        {
            // Must match ResultPileChip, the name BuildResultPiles gives its chips, or they would
            // stay on the table.
            DestroyNamed(Chip_Area_UI, "betchip_result");
            Baduki_Game_Coroutin_Clear();
            restart();
        }
    }

    // The seat's made-hand text under its panel and in its box.
    private void ShowResultText(int seat)
    {
        User_UI[seat].Player_UI_Area?.FindDescendant("result_card_txt")?.SetActive(true);
        ui_Genealogy(seat, User[seat].Room_User_Data?.Genealogy_txt ?? string.Empty);
    }

    /// <summary>The player went up a level; the table shows nothing of it.</summary>
    public void ui_Level_UP(int level)
    {
    }
}
