using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;
using Platform.Routines;

namespace Client.Games.Holba;

// The end of a game: every seat's result shown, the winners' pot chips, the win popup and the room's statistics;
// then the table reset between games.
public sealed partial class GameManagerHolba
{
    /// <summary>Room statistics the result counts and the room-information popup shows.</summary>
    public HolbaRoomStats roomStats = new();

    /// <summary>The rake-back of the game on the table has been added to the account's total.</summary>
    public bool isRakeBackCounted;

    public const string WinSound = "se13_win";
    public const string GoldWinSound = "se13_win_Gold";
    public const string LoseSound = "se14_lose";
    public const string OneChipSound = "se10_chip";
    public const string ChipsSound = "se11_chips";

    /// <summary>A loss shown on the seat's money label.</summary>
    public static readonly Color4 LossColor = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// A game's results: taken once per game (a second request while the sequence runs, or after a game without a
    /// winner, changes nothing). The instant form, from a resynchronisation, skips the pauses, sounds and statistics.
    /// </summary>
    public void GameResultProc(List<CBadugiHoldemGameResult>? gameResults, long reBuyMoney, bool isInstant, bool isLevelup)
    {
        if (GameResult_Handle is not null)
        {
            return;
        }

        var results = gameResults ?? [];
        isShowGameResult = true;
        bChangeCardTween = false;
        if (isInstant)
        {
            GameResult_Handle = StartRoutine(GameResult(results, true, isLevelup, 0), nameof(GameResult));
        }
        else
        {
            int allinCount = results.Count(result => result.m_PlayerInfo is { m_GameMoney: 0 });
            GameResult_Handle = StartRoutine(GameResult(results, false, isLevelup, allinCount), nameof(GameResult));
            totalPlayCount += 1;
            uiManager?.roomInfoPopup?.SetLabelTotalPlayCnt(totalPlayCount);
            UpdateAvgPotMoney();
            if (results.FirstOrDefault(IsWinner) is { } first)
            {
                roomStats.AddLatelyWinInfo(new HolbaRoomStats.LatelyWinInfo(totalPlayCount, eOutcome.None, first.m_eOutcome == eOutcome.Win,
                    first.m_eOutcome == eOutcome.Win ? (int)(first.m_MadeInfo?.m_eMade ?? eMadeList.NONE) : 0,
                    first.m_eOutcome == eOutcome.Win ? CopyCards(first.m_MadeInfo?.m_eMadeRankList) : []));
            }
        }

        SetMadeInfoSync_Handle?.Stop();
        SetMadeInfoSync_Handle = null;
    }

    /// <summary>A winner takes a share of the pot; a walkover is a win without a showdown.</summary>
    public static bool IsWinner(CBadugiHoldemGameResult result) => result.m_eOutcome is eOutcome.Win or eOutcome.Walkover;

    private static List<CCard> CopyCards(List<CCard>? cards) =>
        [.. (cards ?? []).Select(card => new CCard { m_eRank = card.m_eRank, m_eCardSuits = card.m_eCardSuits })];

    /// <summary>The result sequence: hands shown, statistics counted, money texts, the win popup, sounds, and the pot to the winners.</summary>
    public IEnumerator<Wait> GameResult(List<CBadugiHoldemGameResult> gameResults, bool isInstant, bool isLevelup, int allinCount)
    {
        HideBurnCardsAndDealerMark();
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        var winners = new List<CBadugiHoldemGameResult>();
        var cardOpenUserSeqs = new List<long>();
        double myRakeBack = 0;
        foreach (var result in gameResults)
        {
            ShowSeatResult(result, isInstant, isLevelup, allinCount, winners, cardOpenUserSeqs);
        }

        if (winners.Count == 0)
        {
            // The handle stays set: further results of this game are ignored until the reset between games.
            isInvalidityResult = true;
            uiManager?.ActiveRoomPopupInvalidity(true);
            yield break;
        }

        bool isFirstWinOutCome = winners[0].m_eOutcome == eOutcome.Win;
        if (isFirstWinOutCome)
        {
            ShowPlayerCardOpen(cardOpenUserSeqs, isInstant);
        }

        if (!isInstant)
        {
            yield return Wait.ForSeconds(ShowdownPauseSeconds);
            foreach (var slot in SitPlayerIndexList)
            {
                if (uiManager?.slotManagerHolba?.GetPlayerSlot(slot.slot)?.bettingLabel is { } icons)
                {
                    icons.StartRoutine(icons.AllDisableBettingIconCallBackCR(IconsOffSeconds, null), nameof(icons.AllDisableBettingIconCallBackCR));
                }
            }
        }

        HideBurnCards();
        if (isFirstWinOutCome)
        {
            DimLosersOfShowdown(cardOpenUserSeqs, winners);
        }

        foreach (var result in gameResults)
        {
            if (ShowMoneyChange(result))
            {
                myRakeBack = result.m_PlayerInfo!.m_TakeRakeBack;
            }
        }

        var first = winners[0];
        long highestWinMoney = winners.Max(winner => winner.m_ChangeMoney);
        var madeList = MadeListOf(first);
        yield return Wait.ForSeconds(PopupPauseSeconds);

        RemoveAllCommunityCard();
        uiManager?.ShowWinInfoPopup(true, isFirstWinOutCome ? first.m_MadeInfo : null, highestWinMoney, first.m_bIsJackpot, first.m_MadeBonus,
            myRakeBack, madeList, !isRakeBackCounted);
        isRakeBackCounted = true;
        dealer?.SetUpdateIdleAni(false);
        if (!isInstant)
        {
            PlayMyResultSound(gameResults);
        }

        GivePotToWinners(winners);
        if (!isInstant)
        {
            uiManager?.roomInfoPopup?.RefreshLabelLatelyFiveWinMade(roomStats.Wins);
        }

        if (dealer?.dealerInfo is { } pot)
        {
            pot.SetPotMoney(0);
            dealer.UpdateUIPotMoney();
        }

        GameResult_Handle = null;
    }

    /// <summary>The pause after the hands open, before the money texts.</summary>
    public const float ShowdownPauseSeconds = 0.7f;

    /// <summary>The pause before the win popup.</summary>
    public const float PopupPauseSeconds = 0.5f;

    /// <summary>Each seat's action icons go this long after the showdown pause.</summary>
    public const float IconsOffSeconds = 0.5f;

    private void HideBurnCardsAndDealerMark()
    {
        HideBurnCards();
        uiManager?.dealerMarkTf?.SetActive(false);
    }

    private void HideBurnCards()
    {
        foreach (var card in uiManager?.dealerBurnCards ?? [])
        {
            card?.SetActive(false);
        }
    }

    /// <summary>One result on its seat: the level, the leave mark, the cards shown, the seat's statistics and money.</summary>
    private void ShowSeatResult(CBadugiHoldemGameResult result, bool isInstant, bool isLevelup, int allinCount,
        List<CBadugiHoldemGameResult> winners, List<long> cardOpenUserSeqs)
    {
        if (result.m_PlayerInfo is not { } info || GetUserData(info.m_UserSeq) is not { } user)
        {
            return;
        }

        if (isLevelup && IsMyUserSeq(info.m_UserSeq))
        {
            user.userInfo.level += 1;
            uiManager?.ActiveLevelUpPopup(true, user.userInfo.level);
        }

        if (GetPlayerArea(info.m_UserSeq) is not { } seat)
        {
            return;
        }

        seat.ShowLeaveReserve(info.m_bReserveLeave);
        if (!info.m_bIsDie)
        {
            cardOpenUserSeqs.Add(info.m_UserSeq);
        }

        if (user.player is { } player && result.m_CardList is { } cards && result.m_eOutcome != eOutcome.NotPlay)
        {
            seat.SetCardInfo([.. cards], false);
            player.madeInfo = result.m_MadeInfo;
        }

        var popup = seat.GetPlayerInfoPopup();
        switch (result.m_eOutcome)
        {
            case eOutcome.Lose or eOutcome.SideWin:
                if (!isInstant)
                {
                    popup?.AddLoseCount(1);
                    popup?.AddTodayWinMoney(result.m_ChangeMoney);
                }

                if (info.m_bIsDie)
                {
                    seat.ShowSlotDim(true);
                }

                break;
            case eOutcome.Win or eOutcome.Walkover:
                winners.Add(result);
                if (!isInstant)
                {
                    if (allinCount > 0)
                    {
                        popup?.AddAllinCount(allinCount);
                    }

                    popup?.AddWinCount(1);
                    popup?.AddTodayWinMoney(result.m_ChangeMoney);
                }

                break;
        }

        if (result.m_eOutcome != eOutcome.NotPlay && user.player is not null)
        {
            user.userInfo.Money = info.m_GameMoney;
        }

        seat.ShowBettingLabel(false);
        if (isInstant)
        {
            seat.bettingLabel?.AllDisableBettingIcon();
        }
    }

    /// <summary>After a showdown the winners stand out: the others name their hands and dim, and every opened hand's frames go.</summary>
    private void DimLosersOfShowdown(List<long> cardOpenUserSeqs, List<CBadugiHoldemGameResult> winners)
    {
        foreach (long userSeq in cardOpenUserSeqs)
        {
            if (GetPlayerArea(userSeq) is not { } seat)
            {
                continue;
            }

            if (winners.Exists(winner => winner.m_PlayerInfo!.m_UserSeq == userSeq))
            {
                seat.ShowSlotDim(false);
            }
            else
            {
                seat.ShowMadeLabel(true);
                seat.ShowSlotDim(true);
            }

            seat.playerCard.ShowCardFrame(false);
        }
    }

    /// <summary>The seat's money change in the room's unit: a loss in red on the money label, anything else as won money. True for my own result.</summary>
    private bool ShowMoneyChange(CBadugiHoldemGameResult result)
    {
        if (result.m_PlayerInfo is not { } info || GetUserData(info.m_UserSeq) is null || GetPlayerArea(info.m_UserSeq) is not { } seat)
        {
            return false;
        }

        var popup = seat.GetPlayerInfoPopup();
        popup?.SetLabelPlayerScore();
        popup?.SetLabelTodayWinMoney();
        string text = UIManagerHolba.MoneyText(result.m_ChangeMoney, LobbyTcpManager.Instance?.current_sub_t ?? eGameSubType.Normal);
        if (result.m_ChangeMoney < 0)
        {
            seat.SetUserMoney(text, LossColor);
        }
        else
        {
            seat.SetWinMoney(text);
        }

        return IsMyUserSeq(info.m_UserSeq);
    }

    /// <summary>The ranks the win popup names: the first winner's made cards, or the cards shown on his seat when the result carries none.</summary>
    private List<int> MadeListOf(CBadugiHoldemGameResult first)
    {
        if (first.m_MadeInfo is { m_eMadeRankList: { } made })
        {
            return [.. made.Select(card => (int)card.m_eRank)];
        }

        if (first.m_PlayerInfo is { } info && GetPlayerArea(info.m_UserSeq) is { } seat)
        {
            return [.. seat.playerCard.cards.Where(card => card.cardRank != eCardRank.NONE).Select(card => (card.card_num % 13) + 1)];
        }

        return [];
    }

    /// <summary>My own result's sound: a win's (gold rooms have their own), a loss's for anything but a game I sat out.</summary>
    private void PlayMyResultSound(List<CBadugiHoldemGameResult> gameResults)
    {
        if (gameResults.FirstOrDefault(result => result.m_PlayerInfo is { } info && IsMyUserSeq(info.m_UserSeq)) is not { } mine)
        {
            return;
        }

        GetPlayerArea(myPlayerSeq)?.ShowMadeLabel(false);
        string? sound = mine.m_eOutcome switch
        {
            eOutcome.Win or eOutcome.Walkover => SoundManager.Instance?.inGameType == eGameSubType.GoldGame ? GoldWinSound : WinSound,
            eOutcome.NotPlay => null,
            _ => LoseSound,
        };
        if (sound is not null)
        {
            SoundManager.Instance?.PlaySound(sound);
        }
    }

    /// <summary>
    /// The pot's chips shared among the winners in order: each takes the whole part of its share of the chips, the
    /// last whatever is left; every winner glows.
    /// </summary>
    private void GivePotToWinners(List<CBadugiHoldemGameResult> winners)
    {
        int total = dealer?.PotChipList.Count ?? 0;
        float ratio = 1f / winners.Count;
        for (int i = 0; i < winners.Count; i++)
        {
            if (GetPlayerArea(winners[i].m_PlayerInfo!.m_UserSeq) is not { } seat)
            {
                continue;
            }

            int left = dealer?.PotChipList.Count ?? 0;
            int count = ChipShare(i == winners.Count - 1, ratio, total, left);
            if (count > 0)
            {
                SoundManager.Instance?.PlaySound(count == 1 ? OneChipSound : ChipsSound);
                seat.GetChips()?.TweenPotChipToPlayer(ratio, Math.Min(left, count));
            }
        }

        foreach (var winner in winners)
        {
            GetPlayerArea(winner.m_PlayerInfo!.m_UserSeq)?.ActiveWinEffect(true);
        }
    }

    /// <summary>A winner's chips: the last takes all still in the pot, any other the whole part of its share of the pot's chips.</summary>
    public static int ChipShare(bool isLast, float ratio, int potChips, int chipsLeft) =>
        isLast ? chipsLeft : (int)(ratio * potChips);

    /// <summary>
    /// The room's average pot moves toward this game's by the difference over the play count, divided in single
    /// precision and rounded half to even; it never goes below 0.
    /// </summary>
    public void UpdateAvgPotMoney()
    {
        avrPotMoney = AveragePot(avrPotMoney, dealer?.dealerInfo?.potMoney ?? 0, totalPlayCount);
        roomStats.avrPotMoney = avrPotMoney;
        uiManager?.roomInfoPopup?.SetLabelAveragePotMoney((ulong)avrPotMoney);
    }

    public static long AveragePot(long average, long pot, int playCount)
    {
        if (average == 0)
        {
            return pot;
        }

        float step = (float)(pot - average) / playCount;
        long next = average + (long)MathF.Round(step, MidpointRounding.ToEven);
        return next <= 0 ? 0 : next;
    }

    /// <summary>Between games, in this order: the players and bets of the game cleared, its routines stopped, the screen and the seats reset.</summary>
    public void ResetWait()
    {
        foreach (var user in userDatas.Values)
        {
            if (user.player is { } player)
            {
                player.statusInfo.isDie = true;
                player.isChangeMade = false;
                player.madeInfo = null;
                player.playerCards = new Holdem.CardTH?[UIPlayerAreaInfo.MAX_CARD];
            }

            user.SetBetMoney(0);
        }

        if (dealer is { } holder)
        {
            holder.communityCard = new Holdem.CardTH();
        }

        dealer?.dealerInfo?.SetPotMoney(0);
        LivePlayerSeqList.Clear();
        bettingHoldemCtrl.isCheckBetEnd = false;
        bettingHoldemCtrl.isMaxBetEnd = false;
        bettingHoldemCtrl.isAllinBetEnd = false;
        DealerCard_Handle?.Stop();
        DealerCard_Handle = null;
        MyTotalBetMoney = 0;
        isTryReqRoomInfo = false;
        allChipCount = 0;
        GameResult_Handle?.Stop();
        GameResult_Handle = null;
        isRakeBackCounted = false;
        uiManager?.ResetWait();
        foreach (var user in userDatas.Values)
        {
            if (GetPlayerArea(user.userInfo.UserSeq) is { } seat)
            {
                seat.SetUserMoney(user.userInfo.Money);
                seat.Reset();
            }
        }

        dealer?.AllClearObjPotChip();
        HidePoketRank();
        RemoveAllCommunityCard();
    }
}
