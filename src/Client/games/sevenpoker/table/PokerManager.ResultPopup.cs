/*
 * Applies a finished hand to the table and fills the result popup. ui_GameResult_Popup clears the
 * betting controls, puts the winner first and calls ResultRow for each row, which writes the
 * texts, updates the seat and its counters through CountResult, and branches to Winner or to the
 * losing side. Winner records the history, moves the boss mark and the pot, and ends in either
 * GreatHand or the centre amount. The code relies on totalPlayCount having been raised for a live
 * hand and on the pot still being held in m_PotMoney. With instancly_Anim true, averages, counters
 * and history stay as they are and are only displayed.
 */
using System.Globalization;
using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

// What the table shows of a finished hand: the rows of every player's result, the seats' money, counters and
// badges, the next boss, the pot's pile to the winner, the won amount in the centre and the win or lose sound.
public sealed partial class PokerManager
{
    private const string WinSound = "se13_win";
    private const string GoldWinSound = "se13_win_Gold";
    private const string LoseSound = "se14_lose";

    /// <summary>
    /// Expects a list without null entries, each with its m_PlayerInfo, as ui_GameResult prepares
    /// it.
    /// </summary>
    public void ui_GameResult_Popup(List<CSevenPokerGameResult> gameResults, int eventPlayCnt, int eventGold, bool instancly_Anim)
    {
        ArgumentNullException.ThrowIfNull(gameResults);
        if (obj_result_popup is { ActiveSelf: true })
        {
            Result_Popup_visible();
        }

        // The betting controls are reset before the winner is looked up, so this also happens for
        // a hand nobody won.
        obj_auto_betting?.SetActive(false);
        betMoney = 0;
        m_Autocall = false;
        Change_Betting_Btn(false);
        BottomBtn_Visible_ALL(false);
        if (!instancly_Anim)
        {
            // Moves the average pot by a share of the difference: average 1000, pot 2000 and 10
            // games give 1100. A re-read room brings its average with it, so repeating this would
            // count the hand twice.
            Draw_Info_Body();
        }

        var winner = gameResults.FirstOrDefault(result => StudShowdown.Won(result.m_eOutcome));
        if (winner is null)
        {
            // Without a winner no row, counter or seat money is touched and the popup stays
            // unopened.
            return;
        }

        // The winner must come first because row 0 uses a different layout child from the other
        // rows.
        List<CSevenPokerGameResult> rows = [winner, .. gameResults.Where(result => result != winner)];
        for (int row = 0; row < StudResultPieces.Rows; row++)
        {
            // Rows are reused between hands, so a shorter result would otherwise leave old rows
            // visible.
            obj_result_popup?.GetChildAt(row)?.SetActive(false);
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            Remove_Betting_Last_Icon(slot);
        }

        // Players left with no money whose outcome is not Win; CountResult adds this number to the
        // all-in count of a Win.
        int busted = gameResults.Count(result => result.m_PlayerInfo!.m_GameMoney == 0 && result.m_eOutcome != eOutcome.Win);
        long ownSeq = Tcp_Manager.userData.m_UserSeq;
        bool ownWin = gameResults.Any(result => result.m_PlayerInfo!.m_UserSeq == ownSeq && StudShowdown.Won(result.m_eOutcome));
        saveBonus?.SetActive(m_GetSaveGold);
        obj_result_popup?.Parent?.FindChild("rakeback")?.SetActive(false);
        // The row limit also bounds the seat updates, since ResultRow does both.
        for (int row = 0; row < rows.Count && row < StudResultPieces.Rows; row++)
        {
            ResultRow(row, rows[row], busted, ownWin, instancly_Anim);
        }

        obj_result_popup?.SetActive(true);
        obj_result_popup?.Parent?.SetActive(true);
    }

    private void ResultRow(int row, CSevenPokerGameResult result, int busted, bool ownWin, bool instant)
    {
        var player = result.m_PlayerInfo!;
        int slot = SlotOf(result);
        bool own = IsMyUserSeq(player.m_UserSeq);
        var line = obj_result_popup?.GetChildAt(row);
        line?.SetActive(true);
        // Each line holds two layouts: row 0 hides child 0 and fills child 1, the others the
        // reverse.
        line?.GetChildAt(row == 0 ? 0 : 1)?.SetActive(false);
        var layout = line?.GetChildAt(row == 0 ? 1 : 0);
        layout?.SetActive(true);
        // A chair outside the table is still listed, but touches no seat.
        bool seated = slot is >= 0 and < SeatCount;
        if (seated)
        {
            // Adding 0 while invisible empties the label but keeps the seat's stored sum: 500
            // stays 500.
            UpdateUI_PlayerBetMoney(slot, false, 0);
        }

        long change = result.m_ChangeMoney;
        // Kept without the unit because Active_Result_stat appends its own. Only a gain needs a
        // sign added; a change of 0 is shown as "-" in the row.
        string moneyText = (change > 0 ? "+" : string.Empty) + Util.GetLimitNumber(change.ToString(CultureInfo.InvariantCulture));
        StudSeats.SetText(layout?.GetChildAt(0), player.m_sNickname ?? string.Empty);
        StudSeats.SetText(layout?.GetChildAt(2), change == 0 ? "-" : moneyText + MoneyUnit);
        if (own)
        {
            OwnResult(player.m_LoseChip, player.m_TakeRakeBack);
        }

        if (seated)
        {
            UpdateUI_Player_GameMoney(slot, player.m_GameMoney);
        }

        CountResult(slot, result, busted, instant);
        var madeName = GetString_ResultMade(result.m_MadeInfo) ?? string.Empty;
        if (StudShowdown.Won(result.m_eOutcome))
        {
            Winner(slot, result, own, madeName, moneyText, instant);
        }
        else if (result.m_eOutcome is eOutcome.Lose or eOutcome.SideWin && own)
        {
            // The "or" belongs to the pattern, so "own" applies to both outcomes: a SideWin of the
            // own player also gets the losing sound.
            SoundManager.Instance?.PlaySound(LoseSound, 1f, 5f);
            // A setting that was never stored reads as 1, so the expression row appears by
            // default.
            if (!instant && ClientPrefs.Store.GetInt(PokerGameSetting.GameKeys[0], 1) == 1)
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        // The range test must come first, as m_AllIn_List has exactly one entry per seat.
        if (slot is >= 0 and < SeatCount && m_AllIn_List[slot] && result.m_eOutcome is eOutcome.Lose or eOutcome.Draw or eOutcome.SideWin)
        {
            Active_Result_stat(slot, result.m_eOutcome, madeName, moneyText);
        }

        StudSeats.SetText(layout?.GetChildAt(1), result.m_eOutcome == eOutcome.Walkover ? "기권승" : OutUserinfo(result.m_eOutcome, result.m_MadeInfo));
        layout?.FindChild("bg")?.SetActive(own);
        ShadeCards(slot, player.m_bIsDie);
    }

    private void CountResult(int slot, CSevenPokerGameResult result, int busted, bool instant)
    {
        // A slot without user data has no counters to change or show.
        if (!m_CBaseUserData_dict.TryGetValue(slot, out var data))
        {
            return;
        }

        // A rebuilt table skips the counting, so reading the room again cannot add the same hand
        // twice, but the figures are still drawn.
        if (!instant)
        {
            switch (result.m_eOutcome)
            {
                case eOutcome.NotPlay:
                    // Counts neither as a win nor as a loss, though the made hand and money below
                    // still apply.
                    break;
                case eOutcome.Walkover:
                    data.m_iTodayWinCount++;
                    break;
                case eOutcome.Win:
                    // With two other players at 0 this adds 2; a Walkover adds none.
                    data.m_iAllinCount += busted;
                    data.m_iTodayWinCount++;
                    break;
                default:
                    // Takes the outcomes not named above, Draw and SideWin among them.
                    data.m_iTodayLoseCount++;
                    break;
            }

            // Triple itself does not count, and a missing m_MadeInfo compares as false.
            if (result.m_MadeInfo?.m_eMade > eSevenPokerMadeList.Triple)
            {
                data.m_iMadeCount++;
            }

            data.m_TodayWinMoney += result.m_ChangeMoney;
        }

        Draw_PlayerInfo_popup(slot, data.m_iTodayWinCount, data.m_iTodayLoseCount, data.m_TodayWinMoney, data.m_iAllinCount, data.m_iMadeCount);
    }

    private void Winner(int slot, CSevenPokerGameResult result, bool own, string madeName, string moneyText, bool instant)
    {
        if (!instant)
        {
            // Comes before the slot check, so a winner outside the table still enters the history.
            Draw_LastFive_WinInfo(new CSevenPokerWinInfo { m_MadeInfo = result.m_MadeInfo, m_eOutcome = result.m_eOutcome });
        }

        if (slot is < 0 or >= SeatCount)
        {
            return;
        }

        Draw_AllIn_icon(slot, false);
        Draw_SideBetting_icon(slot, false);
        // A walkover shows no hand name, only the amount.
        Active_Result_stat(slot, result.m_eOutcome, result.m_eOutcome == eOutcome.Walkover ? string.Empty : madeName, moneyText);
        // Starting from the winner's slot, only seats with a listed player whose m_bIsDie is false
        // are eligible.
        Active_BossIcon(StudShowdown.NextBoss(slot, SeatCount, seat => m_PlayerInfo_dict.TryGetValue(seat, out var player) && !player.m_bIsDie));
        if (own)
        {
            SoundManager.Instance?.PlaySound(GoldGameRoom() ? GoldWinSound : WinSound, 1f, 6f, playOnce: true);
            obj_card_stat_me?.GetChildAt(0)?.SetActive(false);
            obj_card_stat_me?.GetChildAt(1)?.SetActive(false);
            if (!instant && ClientPrefs.Store.GetInt(PokerGameSetting.GameKeys[0], 1) == 1)
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        PileToWinner(slot);
        // A null m_MadeInfo makes this false and leads to the plain amount, which is why GreatHand
        // may use it unchecked.
        if (result.m_MadeInfo?.m_eMade >= eSevenPokerMadeList.FourCard)
        {
            GreatHand(slot, result, own);
        }
        else
        {
            CentreAmount(result.m_ChangeMoney, instant);
        }
    }

    // Four card and better: the bonus or the jackpot, the seat's badge.
    private void GreatHand(int slot, CSevenPokerGameResult result, bool own)
    {
        var made = result.m_MadeInfo!;
        var hand = made.m_eMade switch
        {
            eSevenPokerMadeList.FourCard => StudGreatHand.FourCard,
            eSevenPokerMadeList.StraightFlush => StudGreatHand.StraightFlush,
            _ => StudGreatHand.RoyalStraightFlush,
        };
        // The card list may be missing, so an empty one is passed instead of null.
        ShowGreatHand(slot, hand, result.m_MadeBonus, result.m_bIsJackpot, made.m_MadeCardList ?? [], own);
    }

    /// <summary>The seat's badge: "win" with the hand and the amount for a winner, "result_allin" for the others.</summary>
    public void Active_Result_stat(int iSlot, eOutcome outCome, string madeStr, string changeMoney_str)
    {
        // A negative or too large slot yields null here and is ignored.
        if (obj_result_stat.ElementAtOrDefault(iSlot) is not { } badge)
        {
            return;
        }

        bool won = StudShowdown.Won(outCome);
        var win = badge.FindChild("win");
        win?.SetActive(won);
        badge.FindChild("result_allin")?.SetActive(!won);
        badge.GetChildAt(1)?.SetActive(!won);
        // The two texts are used only for a winner; for others they are ignored and only the
        // all-in marks show.
        if (won)
        {
            var text = win?.FindChild("text");
            StudSeats.SetText(text?.GetChildAt(0), madeStr);
            StudSeats.SetText(text?.GetChildAt(1), changeMoney_str + (m_is_Chip_Game ? "칩" : "골드"));
        }

        badge.SetActive(true);
    }

    /// <summary>Adds a win to the last five and rewrites the settings panel's history, newest first.</summary>
    public void Draw_LastFive_WinInfo(CSevenPokerWinInfo lastWinInfo)
    {
        // Draw_UpdateRoomInfo supplies this list; while it is null, nothing is recorded or drawn.
        if (m_LastFive_WinInfo is null)
        {
            return;
        }

        if (m_LastFive_WinInfo.Count >= 5)
        {
            // Index 0 is the oldest game. New ones go to the end, and HistoryText reads backwards:
            // after game 12 a full list shows 12 down to 8.
            m_LastFive_WinInfo.RemoveAt(0);
        }

        m_LastFive_WinInfo.Add(lastWinInfo);
        StudSeats.SetText(m_GameSetting?.obj_hand_body?.Node, HistoryText(m_LastFive_WinInfo, totalPlayCount));
    }
}
