/*
 * Presents the end of a hand on the table, from the showdown effect to the pot's chips going to
 * the winners. ShowDownProcCR plays the effect and then starts a check that asks for the card list
 * if no result has come; GameResultProc takes the settled results and starts GameResult, the long
 * routine that stores the figures, opens hands, deals the missing streets and shows the money. The
 * routines meet through shared handles and flags: ShowDownProc_Coroutine, DealerCard_Coroutine and
 * GameResult_Coroutine are waited on until they are null, and isShowGameResult tells the check
 * that a result has arrived. GameResult must store cards and made hands on the seats before
 * OpenCards and LightWinningCards read them.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Texas;

// The showdown and the hand's results. The result request is never answered: the table only presents what the
// server settled and the next hand starts from the server's own room states.
public sealed partial class CCFGame_B_TexasHoldem
{
    public const string ShowdownSound = "se42_showdown";
    public const string CardOpenSound = "se09_card_open";

    /// <summary>How long the hand's end stays in sight after the result's last step: the pot's chips reach the winners and the win popup is read.</summary>
    public const float ResultInSightSeconds = 2f;

    /// <summary>
    /// Channels run from 0 to 1, so this is the yellow 255, 235, 4; ShowMoneyChange uses it for a
    /// positive change and LossColor for a negative one.
    /// </summary>
    private static readonly Color4 GainColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    private static readonly Color4 LossColor = new(1f, 0f, 0f, 1f);

    /// <summary>The showdown effect shakes, then the table waits for the result and fetches it when none came.</summary>
    public IEnumerator<Wait> ShowDownProcCR()
    {
        // Lowered at the start of the showdown so that a flag left from the previous hand can't
        // keep CheckShowGameResult from fetching this one.
        isShowGameResult = false;
        if (widget?.effectShowDown is { } effect)
        {
            effect.SetActive(true);
            World.Tweens().Shake(effect, 0.35, 10, 20, 90, false, false).Delayed(0.2).Eased(EaseKind.OutBounce)
                .WhenStarted(() => SoundManager.Instance?.PlaySound(ShowdownSound));
        }

        yield return Wait.ForSeconds(1.8f);
        widget?.effectShowDown?.SetActive(false);
        StartRoutine(CheckShowGameResult(), nameof(CheckShowGameResult));
        // GameResult waits for this handle to become null when isShowDown is set, so clearing it
        // is what lets the result begin after the effect.
        ShowDownProc_Coroutine = null;
    }

    /// <summary>
    /// Asks the server for the card list 3 s after the showdown effect, about 4.8 s after the
    /// effect began, and only when no result was taken, none is being presented and the round is
    /// still at Showdown or Result. The state is read after the wait, so a table that has moved on
    /// sends nothing.
    /// </summary>
    public IEnumerator<Wait> CheckShowGameResult()
    {
        yield return Wait.ForSeconds(3f);
        if (!isShowGameResult && GameResult_Coroutine is null && m_CurrentRoundState is eTexasHoldemRoundState.Result or eTexasHoldemRoundState.Showdown)
        {
            Sends.ReadCardList();
        }
    }

    /// <summary>The turn widgets go back to waiting, nothing stays pre-selected or locked, and the other seats' cards leave the table.</summary>
    public void ResetResult()
    {
        widget?.UpdateOtherTurn();
        widget?.ActiveHandNumber(0);
        // This also sets cardTweenAniEndCount back to 0. ShowPoketRank shows the rank only when
        // that count is exactly TexasHandSize, so a count carried over from the last hand would
        // keep the rank from showing in the next.
        HidePoketRank();
        widget?.ResetAutoBettingToggle();
        widget?.EnableAutoBettingToggle(false);
        widget?.DisableBettingLock();
        widget?.DisableAllinLock();
        StopAllTimeGuage();
        ClearAllPlayerCards();
    }

    /// <summary>
    /// Entry point for a settled hand. The routine handle doubles as a lock: while it is set, a
    /// second result is dropped, as is a null list. An instant result is drawn without the live
    /// pauses and leaves the play count, the average pot and the recent wins as they are.
    /// </summary>
    public void GameResultProc(List<CTexasHoldemGameResult>? results, long reBuyMoney, bool isInstant, bool isLevelup, ulong overmax)
    {
        if (GameResult_Coroutine is not null || results is null)
        {
            return;
        }

        isShowGameResult = true;
        // Counts the results whose player has no money left, for CountWin to credit to the
        // winners; a result without player info compares as null and isn't counted. An instant
        // result passes 0.
        int allIn = isInstant ? 0 : results.Count(result => result.m_PlayerInfo?.m_GameMoney == 0);
        GameResult_Coroutine = StartRoutine(GameResult(results, isInstant, isLevelup, allIn, reBuyMoney > 0, overmax), nameof(GameResult));
        if (isInstant)
        {
            return;
        }

        // Raised before RecentWin is built, because the new entry carries this number as its
        // round: after 41 hands the entry reads 42.
        totalPlayCount++;
        RoomInfo?.SetLabelTotalPlayCnt(totalPlayCount);
        UpdateAvgPotMoney();
        // Only the first Win or Walkover is listed, even when several players share the pot. The
        // entry is added now, but its label is refreshed near the end of GameResult, after the
        // cards have opened.
        if (results.FirstOrDefault(result => result.m_eOutcome is eOutcome.Win or eOutcome.Walkover) is { } win)
        {
            RoomInfo?.AddLatelyWinInfo(RecentWin(totalPlayCount, win));
        }
    }

    private UIRoomInfoPopup? RoomInfo => widget?.roomInfoPopup;

    // The real time until which the last result's end stays in sight.
    private double resultInSightUntil = double.NegativeInfinity;

    /// <summary>
    /// True in two phases: while the result routine runs, and then for ResultInSightSeconds of real
    /// time after it ends. The initial negative infinity keeps the second test false until a first
    /// result has finished.
    /// </summary>
    bool Client.Services.IResultPlayout.PlaysResult => GameResult_Coroutine is { IsRunning: true } || World.Time.RealTime < resultInSightUntil;

    /// <summary>
    /// A walkover has no hand to show, so its entry gets made number 0 and an empty card list. For
    /// a win the card list is copied into a new one, so the entry doesn't share the record's list.
    /// </summary>
    private static UIRoomInfoPopup.LatelyWinInfo RecentWin(int round, CTexasHoldemGameResult win)
    {
        bool made = win.m_eOutcome == eOutcome.Win;
        return new UIRoomInfoPopup.LatelyWinInfo
        {
            roundNumber = round,
            outcome = win.m_eOutcome,
            madeInfo = made,
            m_eMade = made ? (int)(win.m_MadeInfo?.m_eMade ?? eTexasHoldemMadeList.NONE) : 0,
            m_MadeCardList = made ? [.. win.m_MadeInfo?.m_MadeCardList ?? []] : [],
        };
    }

    /// <summary>The result as the server settled it: the board run out, hands opened, money changes, the win popup and the pot to the winners.</summary>
    public IEnumerator<Wait> GameResult(List<CTexasHoldemGameResult> gameResults, bool isInstant, bool isLevelup, int allinCount, bool isAutoRebuy, ulong overmax)
    {
        // As this is an iterator, nothing in the body runs at the call, this check included; it
        // runs when the routine is first advanced.
        ArgumentNullException.ThrowIfNull(gameResults);
        if (!isShowDown)
        {
            HideBurnCards();
        }

        widget?.dealerMarkTf?.SetActive(false);
        if (isShowDown)
        {
            yield return Wait.Until(() => ShowDownProc_Coroutine is null);
        }

        // Going to the background lowers this flag, so a result that arrives before the table is
        // drawn again waits here instead of drawing on a half-built table.
        yield return Wait.Until(() => m_Join_Room_Draw_Check);

        var winners = new List<CTexasHoldemGameResult>();
        var playersIn = new List<(long Seq, eTexasHoldemMadeList Made)>();
        double myRakeBack = 0;
        CTexasHoldemPlayerInfo? myRecord = null;
        // Matches only when exactly one result belongs to a player who hasn't folded and that
        // player is me; with two players still in, or another player alone, the card info stays
        // untouched.
        if (gameResults.Where(result => result.m_PlayerInfo is { m_bIsDie: false }).ToList() is [{ } alone] && IsMyUserSeq(alone.m_PlayerInfo!.m_UserSeq))
        {
            widget?.set_open_card_info(alone.m_CardList ?? []);
            widget?.on_show_card(true);
        }

        foreach (var result in gameResults)
        {
            if (result.m_PlayerInfo is not { } info)
            {
                continue;
            }

            bool mine = IsMyUserSeq(info.m_UserSeq);
            if (mine)
            {
                myRecord = info;
            }

            // Omaha has no time card: its result leaves the counts of the Texas login alone.
            if (mine && !IsOmaha)
            {
                Tcp_Manager.user_game_login_data.TimeCardCnt = result.TimeCardCnt;
                Tcp_Manager.user_game_login_data.TimeCardTodayUse = result.TimeCardTodayUse;
            }

            // A user without a seat is left out of everything below, so winners and playersIn hold
            // seated users only. Since entries without player info were skipped above, later code
            // may read m_PlayerInfo of a winner without a null check.
            if (GetUserData(info.m_UserSeq) is not { } seat)
            {
                continue;
            }

            var panel = seat.uiCtrUerInfo;
            if (isLevelup && mine)
            {
                seat.userInfo.level++;
                widget?.ActiveLevelUpPopup(true, seat.userInfo.level);
                panel?.texasHoldemInfo?.ActiveUserLevelSprite(true, seat.userInfo.level);
            }

            if (isAutoRebuy && mine)
            {
                panel?.SetAutoRebuy();
            }

            if (panel is not null)
            {
                UpdateReserveExitRoom(panel, info.m_bReserveLeave);
            }

            if (!info.m_bIsDie)
            {
                playersIn.Add((info.m_UserSeq, result.m_MadeInfo?.m_eMade ?? eTexasHoldemMadeList.NONE));
            }

            // The hole cards and made hand must be on the player before ShowPlayerCardOpen runs,
            // because the showdown opening reads them from there. NotPlay keeps what the seat had,
            // and its money is left alone below as well.
            if (result.m_eOutcome != eOutcome.NotPlay && seat.player is { } player)
            {
                player.SetCardInfo(result.m_CardList);
                player.madeInfo = result.m_MadeInfo;
            }

            var figures = panel?.PlayerInfoPopup;
            switch (result.m_eOutcome)
            {
                // SideWin is handled like Lose: it isn't added to winners, so it has no part in
                // the highest win, the lit cards or the pot chips. The money change is still added
                // with its sign and is shown on the panel later.
                case eOutcome.Lose or eOutcome.SideWin:
                    if (!isInstant && figures is not null)
                    {
                        figures.loseCount++;
                        figures.todayWinMoney += result.m_ChangeMoney;
                    }

                    if (info.m_bIsDie)
                    {
                        panel?.ActiveDimFold(true);
                        panel?.SetBetStatus(EPlayerStatusTh.Defeat);
                        // In a live result the Defeat status is set but hidden at once;
                        // ShowBetStatus brings it back later, when the betting icons are cleared.
                        // An instant result leaves it in sight.
                        if (!isInstant)
                        {
                            panel?.HideBetStatus();
                        }
                    }

                    break;
                case eOutcome.Win or eOutcome.Walkover:
                    winners.Add(result);
                    if (!isInstant && figures is not null)
                    {
                        CountWin(figures, result.m_ChangeMoney, allinCount);
                    }

                    break;
            }

            if (result.m_eOutcome != eOutcome.NotPlay)
            {
                seat.userInfo.Money = info.m_GameMoney;
            }

            panel?.texasHoldemInfo?.HideBetMoney(true);
            if (isInstant)
            {
                panel?.texasHoldemInfo?.AllDisableBettingIcon();
            }
        }

        // Without a Win or Walkover there is nobody to pay, so the invalid-hand popup takes the
        // place of the opening, the win popup and the chips.
        if (winners.Count == 0)
        {
            isInvalidityResult = true;
            widget?.ActiveRoomPopupInvalidity(true);
            yield break;
        }

        // The first winner's outcome decides for the whole hand: Win means hands were compared and
        // are opened, Walkover means no cards are shown and the popup gets no made hand. The
        // popup's amount is the largest change among the winners, so 300 and 700 give 700.
        var first = winners[0];
        long highestWin = winners.Max(result => result.m_ChangeMoney);
        bool wonAtShowdown = first.m_eOutcome == eOutcome.Win;
        if (wonAtShowdown)
        {
            ClearAllPlayerCards();
            ShowPlayerCardOpen([.. playersIn.Select(entry => entry.Seq)], isInstant);
        }

        if (isShowDown)
        {
            // A street may still be dealing when the result comes. RunOutBoard picks the missing
            // streets by counting the cards on the table, so the count has to settle first.
            yield return Wait.Until(() => DealerCard_Coroutine is null);
            if (!isInstant)
            {
                yield return Wait.ForSeconds(1f);
            }

            // The helper's waits are handed on one by one, so the board is dealt inside this same
            // routine and the steps below start only after the last street.
            foreach (var wait in RunOutBoard(isInstant))
            {
                yield return wait;
            }
        }
        else
        {
            HideBurnCards();
            if (!isInstant)
            {
                yield return Wait.ForSeconds(0.7f);
                foreach (var panel in all_users)
                {
                    if (panel.texasHoldemInfo?.bettingIcon is { } icons)
                    {
                        icons.StartRoutine(icons.AllDisableBettingIconCallBackCR(0.5f, panel.ShowBetStatus));
                    }
                }
            }
        }

        // Speaks the made hand of everyone still in. The call is forced because the improvement
        // flag covers only my own hand. Live, each voice is followed by 0.5 s, so three players
        // take 1.5 s.
        if (wonAtShowdown && first.m_MadeInfo is not null)
        {
            foreach (var (_, made) in playersIn)
            {
                PlaySound_Made(made, true);
                if (!isInstant)
                {
                    yield return Wait.ForSeconds(0.5f);
                }
            }
        }

        // The board is cleared before the lighting, and LightWinningCards accordingly looks for
        // made cards among the hole cards alone.
        RemoveAllCommunityCard();
        HideBurnCards();
        if (wonAtShowdown)
        {
            LightWinningCards(winners, playersIn);
        }

        foreach (var result in gameResults)
        {
            if (result.m_PlayerInfo is { } info && GetUserData(info.m_UserSeq)?.uiCtrUerInfo is { } panel)
            {
                panel.PlayerInfoPopup?.SetLabelPlayerScore();
                panel.PlayerInfoPopup?.SetLabelTodatyWinMoney();
                ShowMoneyChange(panel, result.m_ChangeMoney, info.m_GameMoney);
                if (IsMyUserSeq(info.m_UserSeq))
                {
                    myRakeBack = info.m_TakeRakeBack;
                }

                panel.ShowAutoRebuy();
            }
        }

        widget?.ShowWinInfoPopup(true, wonAtShowdown ? first.m_MadeInfo : null, highestWin, first.m_bIsJackpot, first.m_MadeBonus, myRakeBack);
        dealer?.SetUpdateIdleAni(false);
        if (!isInstant)
        {
            MyPlayerData?.uiCtrUerInfo?.ActiveMyMadeInfo(false);
            // Without a result of my own the outcome is null and PlayOutcomeSound stays silent.
            PlayOutcomeSound(gameResults.FirstOrDefault(result => result.m_PlayerInfo is { } info && IsMyUserSeq(info.m_UserSeq))?.m_eOutcome);
        }

        PotToWinners(winners);
        if (overmax != 0)
        {
            // The localized text writes its line breaks as the literal characters /r/n, which are
            // turned into real ones before the amount is filled in. The invariant format adds no
            // digit grouping, so 1500 appears as 1500.
            string text = Localize_manager.Localize(2231, "소지한도를 초과한 획득금액은/r/n 보관함에 임시 보관되었습니다./r/n{0}").Replace("/r/n", "\r\n", StringComparison.Ordinal);
            ClientContext.Current.Screens.Game.CreatePopupBox(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, overmax), 1.5f, 0f, 500);
        }

        if (!isInstant)
        {
            RoomInfo?.RefreshLabelLatelyFiveWinMade();
        }

        dealer?.dealerInfo?.SetPotMoney(0);
        dealer?.UpdateUIPotMoney();
        if (myRecord is { ForceEndCount: not 0 } record)
        {
            widget?.init_noti_obj(record.ForceEndCount);
        }

        // Set before the handle is cleared, so PlaysResult passes from its first condition to its
        // second without turning false in between.
        resultInSightUntil = World.Time.RealTime + ResultInSightSeconds;
        GameResult_Coroutine = null;
    }

    /// <summary>
    /// Deals the streets still missing, chosen by the cards on the table against those stored. With
    /// 3 on the table and 5 stored, the turn runs, then a 0.5 s pause, then the river; with all 5
    /// on the table no street is added. The status and icon clean-up after the loop runs either way
    /// in a live result. A missing dealer counts as 0 and 0 and deals nothing.
    /// </summary>
    private IEnumerable<Wait> RunOutBoard(bool isInstant)
    {
        int onTable = dealer?.cardInfo?.objCardList.Count ?? 0;
        int stored = dealer?.communityCards?.Count ?? 0;
        var streets = new List<(IEnumerator<Wait> Street, float After)>();
        if (onTable == 0 && stored > 2)
        {
            streets.Add((DealerCard_Coroutine_Flop(false), 0.5f));
            streets.Add((DealerCard_Coroutine_Turn(false), 1f));
            streets.Add((DealerCard_Coroutine_River(false), 0f));
        }
        else if (onTable == 3 && stored > 3)
        {
            streets.Add((DealerCard_Coroutine_Turn(false), 0.5f));
            streets.Add((DealerCard_Coroutine_River(false), 0f));
        }
        else if (onTable == 4 && stored == 5)
        {
            streets.Add((DealerCard_Coroutine_River(false), 0f));
        }

        foreach (var (street, after) in streets)
        {
            DealerCard_Coroutine = StartRoutine(street, "DealerCard_Coroutine");
            // Waits for the street to finish before the next one starts, also in an instant
            // result; only the pause after it is left out there.
            yield return Wait.For(DealerCard_Coroutine);
            if (after > 0 && !isInstant)
            {
                yield return Wait.ForSeconds(after);
            }
        }

        if (!isInstant)
        {
            yield return Wait.ForSeconds(0.5f);
            foreach (var panel in all_users)
            {
                panel.ShowBetStatus();
                panel.texasHoldemInfo?.AllDisableBettingIcon();
            }
        }

        HideBurnCards();
    }

    /// <summary>
    /// Works in two passes whose order matters: first the hole cards of everyone still in are
    /// dimmed and lose their glow, then the winners' cards that belong to their made hand are
    /// undimmed and lit. If a winner holds two cards and only one is in the made list, the other
    /// stays dimmed. Swapping the passes would dim the winning cards again.
    /// </summary>
    private void LightWinningCards(List<CTexasHoldemGameResult> winners, List<(long Seq, eTexasHoldemMadeList Made)> playersIn)
    {
        var winnerSeqs = winners.Select(result => result.m_PlayerInfo!.m_UserSeq).ToHashSet();
        foreach (var (seq, _) in playersIn)
        {
            if (GetPlayer(seq) is not { } player)
            {
                continue;
            }

            if (!winnerSeqs.Contains(seq) && player.madeInfo is { } made)
            {
                SeatPart(player.slotIndex)?.SetLabelMadeInfo(made.m_eMade, made.m_MadeCardList);
            }

            foreach (var card in player.cardInfo?.objCardList ?? [])
            {
                card.ActiveExceptDim(true);
                card.isMadeEffect = false;
                card.ActiveMadeEffect(false);
            }
        }

        foreach (var winner in winners)
        {
            if (GetPlayer(winner.m_PlayerInfo!.m_UserSeq) is not { } player)
            {
                continue;
            }

            foreach (var made in winner.m_MadeInfo?.m_MadeCardList ?? [])
            {
                if (FindCard(player.cardInfo, made) is { } card)
                {
                    card.ActiveExceptDim(false);
                    card.isMadeEffect = true;
                    card.ActiveMadeEffect(true);
                }
            }
        }
    }

    /// <summary>
    /// Adds the hand to a winner's record. The all-in figure grows by the number of players left
    /// without money, so two of them add 2 to each winner's count; the label is redrawn only when
    /// that number isn't 0.
    /// </summary>
    private static void CountWin(UIPlayerInfoPopup record, long change, int allinCount)
    {
        if (allinCount > 0)
        {
            record.allinCount += allinCount;
            record.SetLabelAllinCount();
        }

        record.winCount++;
        record.todayWinMoney += change;
    }

    /// <summary>
    /// A gain gets a plus sign put in front, while a loss already carries its minus from the number
    /// itself: -300 is passed on as "-300". With no change the panel shows the player's balance
    /// instead, without a colour.
    /// </summary>
    private static void ShowMoneyChange(UIUserInfoHoldem panel, long change, long money)
    {
        string unit = CCFUIGameHoldem.MoneyUnit;
        string amount = change.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (change > 0)
        {
            panel.SetUserMoney("+ " + Util.GetLimitNumber(amount, unit), GainColor);
        }
        else if (change < 0)
        {
            panel.SetUserMoney(Util.GetLimitNumber(amount, unit), LossColor);
        }
        else
        {
            panel.SetUserMoney(unchecked((ulong)money));
        }
    }

    private static void PlayOutcomeSound(eOutcome? mine)
    {
        // SideWin falls to the last case and gets the losing sound; NotPlay and a missing result
        // play nothing.
        string? sound = mine switch
        {
            eOutcome.Win or eOutcome.Walkover => LobbyTcpManager.Instance?.current_sub_t == eGameSubType.GoldGame ? "se13_win_Gold" : "se13_win",
            eOutcome.NotPlay or null => null,
            _ => "se14_lose",
        };
        if (sound is not null)
        {
            SoundManager.Instance?.PlaySound(sound);
        }
    }

    private void PotToWinners(List<CTexasHoldemGameResult> winners)
    {
        // The shares are matched to winners by index, so a skipped winner keeps its place and the
        // others don't shift. With three winners each tween gets the fraction 1/3, and only the
        // third is flagged as the last.
        var shares = PotShares.Of(dealer?.PotChipList.Count ?? 0, winners.Count);
        for (int k = 0; k < winners.Count; k++)
        {
            if (GetUserData(winners[k].m_PlayerInfo!.m_UserSeq) is not { player: not null } seat)
            {
                continue;
            }

            var part = seat.uiCtrUerInfo?.texasHoldemInfo;
            if (shares[k] >= 1 && part?.StartChipPoint is { } point)
            {
                SoundManager.Instance?.PlaySound(shares[k] == 1 ? "se10_chip" : "se11_chips");
                part.TweenPotChipToPlayer(1f / winners.Count, shares[k], k == winners.Count - 1, point);
            }

            // Outside the chip check, so a seated winner whose share is 0 chips still gets the win
            // effect.
            seat.uiCtrUerInfo?.ActiveWinEffect(true);
        }
    }

    private void HideBurnCards()
    {
        foreach (var burn in widget?.dealerBurnCards ?? [])
        {
            burn?.SetActive(false);
        }
    }

    /// <summary>Lays out opened hole cards face up: mine move from where they lie, another seat's are made anew at its open anchor.</summary>
    public void ShowPlayerCardOpen(List<long> cardOpenUserSeqs, bool isInstant, CCard?[] cards)
    {
        ArgumentNullException.ThrowIfNull(cardOpenUserSeqs);
        ArgumentNullException.ThrowIfNull(cards);
        OpenCards(cardOpenUserSeqs, isInstant, cards);
    }

    /// <summary>The showdown's opening, with the hole cards the result stored.</summary>
    public void ShowPlayerCardOpen(List<long> cardOpenUserSeqs, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(cardOpenUserSeqs);
        OpenCards(cardOpenUserSeqs, isInstant, null);
    }

    /// <summary>
    /// Shared by both openings. A null shown means the showdown, where the cards already stored on
    /// the player are used; otherwise the given cards are stored on each listed user first. Users
    /// without a player or an open anchor are skipped. An instant opening makes no sound and uses a
    /// tween time of 0.
    /// </summary>
    private void OpenCards(List<long> users, bool isInstant, CCard?[]? shown)
    {
        if (!isInstant)
        {
            SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f);
        }

        float time = isInstant ? 0f : 0.3f;
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        foreach (long seq in users)
        {
            if (GetPlayer(seq) is not { } player || SeatPart(player.slotIndex) is not { cardOpenTf: { } anchor } part)
            {
                continue;
            }

            if (shown is not null)
            {
                player.SetCardInfo_all_fold(shown);
            }

            // Cleared first so that a label from an earlier hand doesn't remain when the player
            // has no made cards.
            part.SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
            if (player.madeInfo is { m_MadeCardList.Count: > 0 } made)
            {
                part.SetLabelMadeInfo(made.m_eMade, made.m_MadeCardList);
            }

            // OpenedCards is lazy: each card is placed and given its face when the loop asks for
            // it, and its tween joins the sequence before the next card is handled.
            foreach (var card in OpenedCards(player, anchor, shown))
            {
                sequence.With(card.TweenMoveCardOpen(time));
                if (player == MyPlayer)
                {
                    sequence.With(tweens.Rotate(card.Node, Vector3.Zero, time));
                }
            }
        }
    }

    private IEnumerable<CCFObjectCardHoldem> OpenedCards(CCFObj_PlayerHoldem player, Node anchor, CCard?[]? shown)
    {
        var held = player.cardInfo?.objCardList;
        if (player == MyPlayer && held is not null && held.Count == HandSize)
        {
            // Loops over a copy, so the held list may change while the cards are being moved.
            foreach (var card in held.ToList())
            {
                card.SetParentCardOpen(anchor, 1f);
                // The face is looked up by the card's own index, not its place in the list; an
                // index beyond the stored cards gives null.
                card.SetCardInfo(false, card.cardIndex < player.playerCards.Length ? player.playerCards[card.cardIndex] : null);
                yield return card;
            }

            yield break;
        }

        bool mine = player == MyPlayer;
        if (mine)
        {
            player.cardInfo?.RemoveAllCard();
        }

        for (int i = 0; i < HandSize; i++)
        {
            // Another seat may open only part of its hand: if shown holds null and then a card,
            // only index 1 is spawned. My hand and a showdown hand are made in full. The spawn
            // comes second in the test, so no card object is created for an unwanted index.
            bool wanted = mine || shown is null || (i < shown.Length && shown[i] is not null);
            if (!wanted || SpawnCard() is not { } card)
            {
                continue;
            }

            player.cardInfo?.AddCard(card);
            card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
            card.SetCardIndex(i);
            card.SetParentCardOpen(anchor, mine ? 1f : 0.6f);
            card.SetCardInfo(false, i < player.playerCards.Length ? player.playerCards[i] : null);
            card.SetPositionCardOpen();
            // Activated last, after the parent, face and position are set, so the card first
            // appears where it belongs.
            card.Node.SetActive(true);
            yield return card;
        }
    }
}
