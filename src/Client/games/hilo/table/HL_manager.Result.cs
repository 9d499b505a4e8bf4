/*
 * Plays out a finished hand through one routine, ui_GameResult, which other code starts with the
 * server's result list. It runs RevealGroup once per declaration group, then ui_GameResult_Popup,
 * which sends each shown player through ResultRow; that method updates the seat's day record in
 * CountResult and hands winners on to Winner for marks, sound and pot. The instant flag passes
 * through all of these and holds back counts, pot movement and message buttons when a table is
 * only being rebuilt. The popup must be filled before the table is reset, because its rows still
 * read the all-in marks that the reset clears.
 */
using System.Globalization;
using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.HiLo;

// The end of a Hi-Lo hand: the declarers' hands turned up group by group (high, low, swing) one second apart, the
// result popup held five real seconds, the table reset, and only then the acknowledgement.
public sealed partial class HL_manager
{
    /// <summary>Each declaration group's reveal is followed by this pause, unless the group is empty.</summary>
    public const float RevealGroupSeconds = 1f;

    private const string WinSound = "se13_win";
    private const string GoldWinSound = "se13_win_Gold";
    private const string LoseSound = "se14_lose";

    public const float MessageSlideSeconds = 0.5f;

    /// <summary>
    /// Null until the message row is first shown. The resting place is then taken once and kept, so
    /// showing the row again while it is still sliding does not take a halfway position for its
    /// home.
    /// </summary>
    private System.Numerics.Vector3? messageHome;

    // The declaration groups in their reveal order; the high group shows its high hand, the others their low unless they won high.
    private static readonly (eHighLowResultSelect Select, bool High)[] RevealOrder =
        [(eHighLowResultSelect.High, true), (eHighLowResultSelect.Low, false), (eHighLowResultSelect.Swing, false)];

    /// <summary>Plays the hand's end and acknowledges it at the very end; <paramref name="isImmediate"/> rebuilds a re-read table with no pauses before the popup.</summary>
    public IEnumerator<Wait> ui_GameResult(List<CHighLowGameResult> results, int eventPlayCount, int eventGold, bool isImmediate)
    {
        // In an iterator this check runs when the routine first advances, not when ui_GameResult
        // is called.
        ArgumentNullException.ThrowIfNull(results);
        // Entries that are null or have no player are dropped here, which is what allows the later
        // steps to use m_PlayerInfo without a test. ToList also makes a separate list, so the
        // popup's in-place sort leaves the caller's order alone.
        var listed = results.Where(result => result?.m_PlayerInfo is not null).ToList();
        // A re-read table shows a hand again, so it does not raise the play count.
        if (!isImmediate)
        {
            totalPlayCount++;
        }

        Active_limit_betting_popup_1vs1(false);
        Active_SelectHand(false);
        if (!isImmediate)
        {
            yield return Wait.ForSeconds(ResultStartSeconds);
        }

        // Chair -1 means the player has no seat to draw on. A rebuild restores the cards of each
        // seated player, while a live hand only has the local player's hidden card left to finish.
        foreach (var result in listed.Where(result => result.m_PlayerInfo!.m_iChair != -1))
        {
            if (isImmediate)
            {
                RebuildFromResult(SlotOf(result), result.m_CardList, result.m_PlayerInfo!.m_bIsDie);
            }
            else if (IsMyUserSeq(result.m_PlayerInfo!.m_UserSeq))
            {
                FinishHiddenCard(result.m_CardList?.Count ?? 0, result.m_PlayerInfo.m_bIsDie);
            }
        }

        foreach (var (select, high) in RevealOrder)
        {
            // A player whose selection is none of the three in RevealOrder falls into no group:
            // nothing is turned up for them here, though the popup still receives them.
            var group = listed.Where(result => result.m_eResultSelect == select).ToList();
            RevealGroup(group, high, isImmediate);
            // With one high and one swing declarer and nobody on low, the reveal takes two pauses,
            // not three.
            if (!isImmediate && group.Count > 0)
            {
                yield return Wait.ForSeconds(RevealGroupSeconds);
            }
        }

        ui_GameResult_Popup(listed, eventPlayCount, eventGold, isImmediate);
        // The hold also applies to the immediate form, which only skips the pauses before the
        // popup.
        yield return Wait.ForRealSeconds(PopupHoldSeconds);
        ui_Popup_Start(true);
        Set_Sit_Up_UI(false);
        // Has to stay after the popup: ResultRow reads m_AllIn_List to decide whether a loser gets
        // the all-in mark.
        ClearAllInMarks();
        Init_Game(true);
        StartRoutine(Draw_Game_Wait(), nameof(Draw_Game_Wait));
        CHighLowPacket_Send.Send_GameResult_RESP();
    }

    /// <summary>
    /// Turns a result's chair into the slot that indexes the table's seat lists. The result must
    /// have a player; callers check chair -1 or the slot range themselves where they index by it.
    /// </summary>
    private int SlotOf(CHighLowGameResult result) => GetReal_PlayerCharIndex(result.m_PlayerInfo!.m_iChair);

    /// <summary>
    /// A true instancly_Anim means the form without turning cards or sound, as used when a table is
    /// rebuilt.
    /// </summary>
    public void High_GameResult_Dim(List<CHighLowGameResult> gameResults, bool instancly_Anim) => RevealGroup(gameResults, true, instancly_Anim);

    public void Low_Swing_GameResult_Dim(List<CHighLowGameResult> gameResults, bool instancly_Anim) => RevealGroup(gameResults, false, instancly_Anim);

    // One declaration group: each live seat's shown five marked, its down cards turned, its hand named and its declaration revealed.
    private void RevealGroup(List<CHighLowGameResult> group, bool highGroup, bool instant)
    {
        foreach (var result in group)
        {
            int slot = SlotOf(result);
            // Passed over are players without a chair, slots outside the table, folded hands and
            // seats with no entry for their open cards.
            if (result.m_PlayerInfo!.m_iChair == -1 || slot is < 0 or >= SeatCount || result.m_PlayerInfo.m_bIsDie || !m_OpenCard_Index_dict.TryGetValue(slot, out var open))
            {
                continue;
            }

            var known = result.m_CardList ?? [];
            var objects = m_Card_dict.GetValueOrDefault(slot) ?? [];
            // What remains of the known cards once those already lying open are taken out: with
            // seven known and four open, three are left to turn up.
            var hidden = known.Where(card => !open.Any(shown => StudShowdown.Same(shown, card))).ToList();
            var seven = SevenOf(slot, known, open, hidden, instant);
            // The inner assignment stores a new list in the dictionary and returns it, so the
            // positions added below reach m_Visible_index_dict in both cases. ShadeCards runs
            // later, from ResultRow, so the marks have to be in place by then.
            var visible = m_Visible_index_dict.TryGetValue(slot, out var marked) ? marked : m_Visible_index_dict[slot] = [];
            // A low or swing declarer who took only the high half is marked by the high hand,
            // since that is the hand that won. The others are marked by leaving out the two cards
            // their low does not use.
            visible.AddRange(highGroup || result.m_eOutcome == eOutcome.HighWin
                ? StudShowdown.MarkedPositions(seven, result.m_MadeInfo?.m_MadeCardListHigh ?? [])
                : LowPositions(seven, result.m_MadeInfo?.m_ExceptCardLow));
            // The local player's own cards need no turning: only the second child of the first two
            // card objects is hidden, the board sprite is swapped and the sound is played. A
            // rebuild takes the next branch for this seat as well.
            if (slot == MySlot && !instant)
            {
                objects.ElementAtOrDefault(0)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
                objects.ElementAtOrDefault(1)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
                if (obj_card_stat_me?.GetChildAt(0, 1)?.GetBehaviour<Sprite>() is { } board)
                {
                    board.SpriteName = MadeBoardSprite;
                }

                PlaySound(OpenSound);
            }
            else if (instant || result.m_eOutcome == eOutcome.Walkover || objects.Count >= MaxCards)
            {
                // On a walkover the winner's hidden cards stay down and, below, the hand is not
                // named.
                if (!instant && result.m_eOutcome != eOutcome.Walkover)
                {
                    TurnUpHidden(objects, hidden);
                }

                if (result.m_eOutcome != eOutcome.Walkover && obj_card_stat_other[slot] is { } label)
                {
                    StudSeats.SetText(label.GetChildAt(0), GetString_ResultMade(result.m_MadeInfo));
                    label.SetActive(true);
                }
            }
            else
            {
                // Another player's seat in a live hand that does not hold MaxCards card objects
                // yet gets no label and no declaration mark, although its positions were already
                // added above.
                continue;
            }

            Active_HighLow_Choice_Result(slot, result.m_eResultSelect);
        }
    }

    /// <summary>A low hand shows every filled position but the two excepted cards'; with any other number excepted, none.</summary>
    public static List<int> LowPositions(IReadOnlyList<CCard?> seven, List<CCard>? excepted)
    {
        ArgumentNullException.ThrowIfNull(seven);
        // Seven cards less two leave the five of a low hand; any other count could not give five.
        if (excepted is not { Count: 2 })
        {
            return [];
        }

        // Works on a copy, so the result's own list stays whole. Removing each match makes one
        // excepted card hide just one position, even if an equal card appears twice.
        var left = excepted.ToList();
        var positions = new List<int>();
        // With seven filled positions and excepted cards at 2 and 5, the result is 0, 1, 3, 4, 6.
        // An empty position is skipped, but the later ones keep their numbers.
        for (int i = 0; i < seven.Count; i++)
        {
            if (seven[i] is not { } card)
            {
                continue;
            }

            if (left.FirstOrDefault(other => StudShowdown.Same(other, card)) is { } match)
            {
                left.Remove(match);
                continue;
            }

            positions.Add(i);
        }

        return positions;
    }

    /// <summary>Fills and opens the result popup: one row per player by money won, the winners' marks, the pot to one or two winners, the centre amount, the dimming.</summary>
    public void ui_GameResult_Popup(List<CHighLowGameResult> gameResults, int eventPlayCnt, int eventGold, bool instancly_Anim)
    {
        ArgumentNullException.ThrowIfNull(gameResults);
        if (obj_result_popup?.ActiveSelf == true)
        {
            Result_Popup_visible();
        }

        // The betting controls are put away before the test for winners, so this happens even when
        // the popup does not open.
        obj_auto_betting?.SetActive(false);
        betMoney = 0;
        m_Autocall = false;
        Change_Betting_Btn(false);
        BottomBtn_Visible_ALL(false);
        if (!instancly_Anim)
        {
            Draw_Info_Body();
        }

        // Gathered before the sort below, so this list keeps the order in which the results came
        // in, not the order of money won.
        var winners = gameResults.Where(result => Won(result.m_eOutcome)).ToList();
        // Without a winner no row is filled, no day record changes and the popup is not opened.
        if (winners.Count == 0)
        {
            return;
        }

        // Sorts the passed list itself, largest change first, so index 0 is the top result.
        // Players with equal amounts may come in either order.
        gameResults.Sort((a, b) => b.m_ChangeMoney.CompareTo(a.m_ChangeMoney));
        // The lines are reused from hand to hand. All are switched off first, as only as many as
        // there are players to show are switched on again.
        for (int slot = 0; slot < SeatCount; slot++)
        {
            obj_result_popup?.GetChildAt(slot)?.SetActive(false);
            Remove_Betting_Last_Icon(slot);
            Disable_HighLow_Choice(slot);
        }

        // Players who lost everything in this hand count as all-ins for the winners' records.
        int busted = gameResults.Count(result => result.m_eOutcome == eOutcome.Lose && result.m_PlayerInfo!.m_GameMoney == 0);
        // Wider than Won: a plain Win also counts for the local player here.
        bool localWon = gameResults.Any(result => IsMyUserSeq(result.m_PlayerInfo!.m_UserSeq) && (Won(result.m_eOutcome) || result.m_eOutcome == eOutcome.Win));
        saveBonus?.SetActive(m_GetSaveGold);
        obj_result_popup?.Parent?.FindChild("rakeback")?.SetActive(false);
        // ResultRow adds each winner as it goes, so the entries follow the money order, and the
        // finished list feeds the recent-winners display.
        var recorded = new List<CHighLowWinnerInfo>();
        int row = -1;
        for (int i = 0; i < gameResults.Count; i++)
        {
            var result = gameResults[i];
            var player = result.m_PlayerInfo!;
            if (player.m_iChair == -1 || result.m_eOutcome == eOutcome.NotPlay)
            {
                continue;
            }

            // Advances only for players who are shown, so skipped entries leave no gap between the
            // lines.
            row++;
            ResultRow(row, i == 0, result, new ResultFacts(winners, busted, localWon, instancly_Anim), recorded);
        }

        if (!instancly_Anim)
        {
            Draw_LastFive_WinInfo(new CHighLowWinInfo { m_Winners = recorded });
        }

        obj_result_popup?.Parent?.SetActive(true);
        obj_result_popup?.SetActive(true);
    }

    /// <summary>A win is a half or both halves won, or a walkover.</summary>
    public static bool Won(eOutcome outcome) => outcome is eOutcome.SwingWin or eOutcome.HighWin or eOutcome.LowWin or eOutcome.Walkover;

    /// <summary>What every row of one result reads: the winners in list order, the players busted, whether the local player won, the instant form.</summary>
    private sealed record ResultFacts(List<CHighLowGameResult> Winners, int Busted, bool LocalWon, bool Instant);

    /// <summary>
    /// Fills one popup line, then passes the same result on to the seat: its money, day record,
    /// winner or all-in mark, swing bonus and card shading. The line is chosen by rank in the
    /// popup, the seat by slot, and the two are unrelated.
    /// </summary>
    private void ResultRow(int row, bool top, CHighLowGameResult result, ResultFacts facts, List<CHighLowWinnerInfo> recorded)
    {
        bool instant = facts.Instant;
        var player = result.m_PlayerInfo!;
        int slot = SlotOf(result);
        bool won = Won(result.m_eOutcome);
        bool own = IsMyUserSeq(player.m_UserSeq);
        var line = obj_result_popup?.GetChildAt(row);
        line?.SetActive(true);
        // Each line holds two layouts, child 1 for winners and child 0 for the rest; the unused
        // one is hidden because the line may have shown the other kind last time.
        var layout = line?.GetChildAt(won ? 1 : 0);
        line?.GetChildAt(won ? 0 : 1)?.SetActive(false);
        layout?.SetActive(true);
        if (won)
        {
            // An earlier hand may have left another icon on, so all four are cleared before one is
            // chosen.
            foreach (var icon in (string[])["win_icon", "win_icon_hi", "win_icon_low", "win_icon_swing"])
            {
                layout?.FindChild(icon)?.SetActive(false);
            }

            // The switch is evaluated before the addition: HighWin gives win_icon_hi, while a
            // walkover adds nothing and shows the plain win_icon.
            layout?.FindChild("win_icon" + result.m_eOutcome switch { eOutcome.LowWin => "_low", eOutcome.HighWin => "_hi", eOutcome.SwingWin => "_swing", _ => string.Empty })?.SetActive(true);
        }

        UpdateUI_PlayerBetMoney(slot, false, 0);
        StudSeats.SetText(layout?.GetChildAt(0), player.m_sNickname ?? string.Empty);
        string money = Util.GetLimitNumber(result.m_ChangeMoney.ToString(CultureInfo.InvariantCulture), string.Empty);
        string word = m_is_Chip_Game ? Localize_manager.Localize(54, "칩") : Localize_manager.Localize(55, "골드");
        // Only gains need a sign added, as a loss already carries its minus from ToString. A zero
        // change reads "0" in the popup line but goes to the seat's mark as "+0".
        if (result.m_ChangeMoney > 0)
        {
            money = "+" + money;
        }

        StudSeats.SetText(layout?.GetChildAt(2), result.m_ChangeMoney == 0 ? "0" : money + " " + word);
        if (result.m_ChangeMoney == 0)
        {
            money = "+0";
        }

        if (own)
        {
            OwnResult(player.m_LoseChip, player.m_TakeRakeBack);
        }

        if (slot is >= 0 and < SeatCount)
        {
            UpdateUI_Player_GameMoney(slot, player.m_GameMoney);
        }

        // The day record is updated for winners and losers alike, before the branches below deal
        // with the outcome.
        CountResult(slot, result, facts);
        string made = DeclaredMade(result);
        if (won)
        {
            Winner(slot, top, result, facts, own, made, money);
            recorded.Add(new CHighLowWinnerInfo { m_MadeInfo = result.m_MadeInfo, m_eOutcome = result.m_eOutcome });
        }
        else if (own && result.m_eOutcome is eOutcome.Lose or eOutcome.SideWin)
        {
            // Winners get their sound in Winner, and a draw is silent. The sound also plays on a
            // rebuild, whereas the message buttons need a live hand and the player's stored
            // emoticon setting.
            SoundManager.Instance?.PlaySound(LoseSound, 1f, 5f);
            if (!instant && PokerGameSetting.Stored(PokerGameSetting.GAMESET.EMOTICON))
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        // Winners have already received their mark in Winner. Here only a player who went all-in
        // without winning gets one, and the range test protects the list access.
        if (result.m_eOutcome is eOutcome.Lose or eOutcome.Draw or eOutcome.SideWin && slot is >= 0 and < SeatCount && m_AllIn_List[slot])
        {
            Active_Result_stat(slot, result.m_eOutcome, made, money, false);
        }

        // Only a negative bonus, meaning money paid out, is shown at the seat.
        if (player.m_SwingBonus < 0)
        {
            Active_ExtraMoney(true, slot, player.m_SwingBonus);
        }

        StudSeats.SetText(layout?.GetChildAt(1), result.m_eOutcome == eOutcome.Walkover ? Localize_manager.Localize(403, "기권승") : made);
        layout?.FindChild("bg")?.SetActive(own);
        ShadeCards(slot, player.m_bIsDie);
    }

    /// <summary>The made text of a declarer: both names for a swing, the declared half's name otherwise; empty without its made cards.</summary>
    public static string DeclaredMade(CHighLowGameResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var made = result.m_MadeInfo;
        // A swing needs both card lists: if either is missing the text is empty, not just the one
        // name that is known.
        return result.m_eResultSelect switch
        {
            eHighLowResultSelect.Swing when made?.m_MadeCardListHigh is { } high && made.m_MadeCardListLow is { } low =>
                GetString_ResultMade_High(made.m_eMadeHigh, high) + " / " + GetString_ResultMade_Low(made.m_eMadeLow, low),
            eHighLowResultSelect.Low when made?.m_MadeCardListLow is { } low => GetString_ResultMade_Low(made.m_eMadeLow, low),
            eHighLowResultSelect.High when made?.m_MadeCardListHigh is { } high => GetString_ResultMade_High(made.m_eMadeHigh, high),
            _ => string.Empty,
        };
    }

    // The seat's day record: wins (with the players a win busted), losses, straights and better, the day's money.
    private void CountResult(int slot, CHighLowGameResult result, ResultFacts facts)
    {
        // A slot without user data has no record to update and no info popup to redraw.
        if (!m_CBaseUserData_dict.TryGetValue(slot, out var data))
        {
            return;
        }

        // A rebuild leaves the totals alone but still redraws the info popup from them below.
        if (!facts.Instant)
        {
            // The walkover case must come before the general winning case, because Won accepts
            // walkovers too and would add the busted players to them. A high winner in a hand
            // where two players lost everything gains two all-ins and one win; a draw or a side
            // win falls to the default and counts as a loss.
            switch (result.m_eOutcome)
            {
                case eOutcome.NotPlay:
                    break;
                case eOutcome.Walkover:
                    data.m_iTodayWinCount++;
                    break;
                case var outcome when Won(outcome):
                    data.m_iAllinCount += facts.Busted;
                    data.m_iTodayWinCount++;
                    break;
                default:
                    data.m_iTodayLoseCount++;
                    break;
            }

            // Judged by the high hand alone and regardless of winning or losing; without made info
            // the comparison is false and nothing is counted.
            if (result.m_MadeInfo?.m_eMadeHigh >= eHighLowMadeList_High.Straight)
            {
                data.m_iMadeCount++;
            }

            // The change is signed, so a loss lowers the day's total.
            data.m_TodayWinMoney += result.m_ChangeMoney;
        }

        Draw_PlayerInfo_popup(slot, data.m_iTodayWinCount, data.m_iTodayLoseCount, data.m_TodayWinMoney, data.m_iAllinCount, data.m_iMadeCount);
        if (IsMyUserSeq(data.m_UserSeq))
        {
            m_OneDay_MaxLoseMoney = data.m_TodayProfitNLoseChip;
        }
    }

    /// <summary>
    /// Runs once for each winner shown, while the steps under top happen once per hand, for the
    /// largest gain. A great hand ends in its own show instead of the centre amount.
    /// </summary>
    private void Winner(int slot, bool top, CHighLowGameResult result, ResultFacts facts, bool own, string made, string money)
    {
        bool instant = facts.Instant;
        var madeHigh = result.m_MadeInfo?.m_eMadeHigh ?? eHighLowMadeList_High.NONE;
        Draw_AllIn_icon(slot, false);
        Draw_SideBetting_icon(slot, false);
        Active_Result_stat(slot, result.m_eOutcome, made, money, madeHigh > eHighLowMadeList_High.FullHouse);
        // The boss mark moves on from the top winner's slot; the test passed along accepts only
        // seats with a player who has not folded.
        if (top)
        {
            Active_BossIcon(StudShowdown.NextBoss(slot, SeatCount, seat => m_PlayerInfo_dict.TryGetValue(seat, out var other) && !other.m_bIsDie));
        }

        if (own)
        {
            SoundManager.Instance?.PlaySound(GoldGameRoom() ? GoldWinSound : WinSound, 1f, 6f, playOnce: true);
            obj_card_stat_me?.GetChildAt(0)?.SetActive(false);
            obj_card_stat_me?.GetChildAt(1)?.SetActive(false);
            if (!instant && PokerGameSetting.Stored(PokerGameSetting.GAMESET.EMOTICON))
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        // Called for the top winner only, because HandPotTo deals with all winners at once and a
        // second call would move the pot again.
        if (top && !instant)
        {
            HandPotTo(facts.Winners);
        }

        // Below four of a kind the method ends here, with the centre amount shown for the top
        // winner alone. From four of a kind up, each winner goes on to the great-hand show.
        if (madeHigh < eHighLowMadeList_High.FourCard)
        {
            if (top)
            {
                CentreAmount(result.m_ChangeMoney, instant);
            }

            return;
        }

        // The last arm takes whatever is neither FourCard nor StraightFlush, which relies on the
        // lower hands having returned above.
        var hand = madeHigh switch
        {
            eHighLowMadeList_High.FourCard => StudGreatHand.FourCard,
            eHighLowMadeList_High.StraightFlush => StudGreatHand.StraightFlush,
            _ => StudGreatHand.RoyalStraightFlush,
        };
        ShowGreatHand(slot, hand, result.m_MadeBonus, result.m_bIsJackpot, result.m_MadeInfo?.m_MadeCardListHigh ?? [], facts.LocalWon);
    }

    // Two winners get a pile each; one winner takes the pot's pile; three or more leave it where it is.
    private void HandPotTo(List<CHighLowGameResult> winners)
    {
        if (winners.Count == 2)
        {
            // The shared pile goes first, or it would stay on the table beside the two new ones.
            obj_play_ui?.FindChild(PileClone)?.Destroy();
            foreach (var winner in winners.Where(winner => winner.m_PlayerInfo!.m_iChair != -1))
            {
                // A winner whose change is exactly zero still gets a pile, sized by the minimum
                // bet.
                long pile = winner.m_ChangeMoney == 0 ? m_Min_BetMoney : winner.m_ChangeMoney;
                m_PileUpCoroutine = StartRoutine(PileUp_BettingChip_Anim_Move(pile, SlotOf(winner)), nameof(PileUp_BettingChip_Anim_Move));
            }
        }
        else if (winners.Count == 1)
        {
            PileToWinner(SlotOf(winners[0]));
        }
    }

    /// <summary>A seat's result mark: the half won (a swing with four of a kind or better is royal), or the all-in mark of a loser.</summary>
    public void Active_Result_stat(int iSlot, eOutcome outCome, string madeStr, string changeMoney_str, bool isMoreThan_FourCard)
    {
        if (obj_result_stat.ElementAtOrDefault(iSlot) is not { } stat)
        {
            return;
        }

        bool won = Won(outCome);
        var win = stat.FindChild("win");
        win?.SetActive(won);
        // A walkover takes the default, winner_all. So does a loser, but the mark is looked up
        // only when won is true, so for them only result_allin appears.
        string mark = outCome switch
        {
            eOutcome.HighWin => "winner_hi",
            eOutcome.LowWin => "winner_low",
            eOutcome.SwingWin => isMoreThan_FourCard ? "winner_royalswing" : "winner_basicswing",
            _ => "winner_all",
        };
        stat.FindChild("result_allin")?.SetActive(!won);
        stat.FindChild("dim")?.SetActive(won);
        if (won && win?.FindChild(mark) is { } shown)
        {
            shown.SetActive(true);
            var text = shown.FindChild("text");
            // A walkover shows the amount without a hand name, as no hand decided it.
            StudSeats.SetText(text?.GetChildAt(0), outCome == eOutcome.Walkover ? string.Empty : madeStr);
            StudSeats.SetText(text?.GetChildAt(1), changeMoney_str + (m_is_Chip_Game ? " 칩" : " 골드"));
        }

        stat.SetActive(true);
    }

    /// <summary>The quick-message row slides into the bar after a hand in place of the bets and the hand lists, or gives them back.</summary>
    public override void Active_GameResult_Bottom_Btns(bool isActive)
    {
        // Giving the bar back shows either the maximum-bet row or the normal bets, never both: the
        // wide row needs the room to allow the maximum bet and max_check to be set. Other
        // platforms only lose the message row and get their hand advice back.
        if (!isActive)
        {
            if (OnPc)
            {
                bool wide = MAXBetting && max_check;
                obj_bottom_bettingMax?.SetActive(wide);
                obj_betting_ui?.SetActive(!wide);
                obj_choice_hand?.SetActive(false);
            }

            obj_bottom_message?.SetActive(false);
            ShowAdviceHand();
            return;
        }

        if (OnPc)
        {
            obj_betting_ui?.SetActive(false);
            obj_bottom_bettingMax?.SetActive(false);
            obj_choice_hand?.SetActive(false);
        }

        if (obj_bottom_message is not { } row)
        {
            return;
        }

        // The row keeps its own place in the bar and rises into it from 100 below.
        messageHome ??= row.Transform.LocalPosition;
        // The row jumps below its home before it is switched on, so the tween has a distance to
        // cover: a home at y 20 starts from y -80.
        row.Transform.LocalPosition = messageHome.Value - new System.Numerics.Vector3(0f, 100f, 0f);
        row.SetActive(true);
        // The hand titles are hidden while the messages are up; ShowAdviceHand is called when the
        // row is removed.
        obj_hand_title_high?.SetActive(false);
        obj_hand_title_low?.SetActive(false);
        Tweens.Move(row, messageHome.Value, MessageSlideSeconds).Eased(EaseKind.OutQuart).Targeting(row);
    }

    /// <summary>The level reached, or the notice's removal.</summary>
    public void Active_levelUp_popup(bool isActive, int level)
    {
        var notice = obj_ui_popup?.FindChild("level_notice");
        notice?.SetActive(isActive);
        if (isActive)
        {
            StudSeats.SetText(notice?.FindChild("text"), string.Format(CultureInfo.InvariantCulture, "축하합니다! {0}레벨 달성!", level));
        }
    }

    /// <summary>The money held passed the holding limit; without a class the notice also offers one.</summary>
    public void Active_OverMaxMoney(bool isActive, bool isHaveMembers)
    {
        // The flag picks which of two notices is addressed, so hiding one takes the same
        // isHaveMembers value it was shown with.
        var notice = obj_ui_popup?.FindChild(isHaveMembers ? "overMaxMoney" : "overMaxMoney_Members");
        notice?.SetActive(isActive);
        string money = m_is_Chip_Game ? "게임칩" : "게임골드";
        string text = "보유가능한 " + money + " 한도를 초과하였습니다." + (isHaveMembers ? string.Empty : "\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다.");
        StudSeats.SetText(notice?.FindChild("suffle_text"), text);
    }

    /// <summary>A seat's made-hand bonus, with its chime.</summary>
    public override void Draw_MadeBonusEffect(int iSlot, bool isActive, long money)
    {
        // The chime depends on the effect being switched on, not on the amount; the text below is
        // written only for an amount above zero.
        if (isActive)
        {
            SoundManager.Instance?.PlaySound("se31_DealerBustGold");
        }

        var bonus = obj_made_bonus.ElementAtOrDefault(iSlot);
        bonus?.SetActive(isActive);
        bonus?.GetChildAt(0)?.SetActive(isActive);
        if (isActive && money > 0)
        {
            StudSeats.SetText(bonus?.GetChildAt(1)?.GetChildAt(0), "+" + Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty) + (m_is_Chip_Game ? " 칩" : " 골드"));
        }
    }

    /// <summary>A seat's swing bonus paid out (a negative amount), or its removal.</summary>
    public void Active_ExtraMoney(bool isActive, int slot, long money)
    {
        var extra = obj_extra_money.ElementAtOrDefault(slot);
        if (!isActive)
        {
            extra?.SetActive(false);
            return;
        }

        // The amount is negative and brings its own minus, so no sign is added. The text goes to
        // give_money, or to the first child where that node does not exist.
        StudSeats.SetText(extra?.FindChild("give_money") ?? extra?.GetChildAt(0), Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty) + (m_is_Chip_Game ? " 칩" : " 골드"));
        extra?.SetActive(true);
    }
}
