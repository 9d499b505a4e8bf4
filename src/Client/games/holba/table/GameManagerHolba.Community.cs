using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Holba;

// The community card with its burn card and the made hand it completes; the card-list redraw after a
// resynchronisation; the pocket rank; the dealer mark; the showdown reveal; and other seats' exchanges.
public sealed partial class GameManagerHolba
{
    /// <summary>Where each burn card comes to rest on the table, by its number; any later one at the last place.</summary>
    public static readonly Vector3[] BurnCardPlaces = [new(-0.174f, 0.642f, 0.175f), new(-0.149f, 0.641f, 0.145f), new(-0.124f, 0.64f, 0.115f)];

    public const float BurnSeconds = 0.3f;

    /// <summary>After the community card starts to turn, its made hand is reported this much later (0.4 s, then 1 s).</summary>
    public const float MadeReportSeconds = 1.4f;

    private const string CardCuttingCall = nameof(InvokeCardCuttingTest);

    /// <summary>The made-hand voices of Base and better.</summary>
    public static string? MadeVoice(eMadeList made) => made switch
    {
        eMadeList.Base => "V_DM29_baduki_base",
        eMadeList.Made => "V_DM28_baduki_made",
        eMadeList.Third => "V_DM27_baduki_third",
        eMadeList.Second => "V_DM26_baduki_second",
        eMadeList.Golf => "V_DM25_baduki_golf",
        _ => null,
    };

    /// <summary>Keeps the made hand and the recommended cards reported with the community card until the card has landed.</summary>
    public void ReservedCommunityInfo(CMadeInfo? made, List<CCard>? recommend)
    {
        communityMadeInfo = made;
        communityExchangeRecommend = recommend;
    }

    /// <summary>The community card: stored on the dealer, shown after one still turning and once the table is drawn.</summary>
    public IEnumerator<Wait> SpreadCommunityCards(CCard? community)
    {
        if (dealer is not { } holder || community is null)
        {
            yield break;
        }

        holder.SetCardInfo(community);
        while (DealerCard_Handle is { IsRunning: true })
        {
            yield return Wait.NextFrame;
        }

        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        DealerCard_Handle = StartRoutine(CommunityCardCR(true), nameof(CommunityCardCR));
    }

    /// <summary>The burn card, the community card turned, the made hand reported (not at showdown) and the deal acknowledged.</summary>
    public IEnumerator<Wait> CommunityCardCR(bool isSendSpreadCardAck)
    {
        if (isSendSpreadCardAck)
        {
            yield return Wait.ForSeconds(0.2f);
        }

        foreach (var wait in Burn(0))
        {
            yield return wait;
        }

        ThrowDealerCard(0, false, null);
        yield return Wait.ForSeconds(0.4f);
        if (!isShowDown)
        {
            yield return Wait.ForSeconds(1f);
            SetReservedCommunityInfo();
        }

        if (isSendSpreadCardAck && !isObserveMode)
        {
            HolbaPacket_Send.Send_SpreadCard();
        }

        yield return Wait.ForSeconds(0.2f);
        DealerCard_Handle = null;
        if (!isShowDown)
        {
            LookAround();
        }
    }

    /// <summary>A burn card slides from the dealer's hand to its place on the felt, after his deal move and before his rest.</summary>
    private IEnumerable<Wait> Burn(int number)
    {
        foreach (var wait in DealerMove(dealer?.PlayAnimStartDealCard(2, 2, 0.1f)))
        {
            yield return wait;
        }

        var burns = uiManager?.dealerBurnCards ?? [];
        if (number < burns.Length && burns[number] is { } burn)
        {
            if (dealer?.tfDealerCard is { } hand)
            {
                burn.Transform.Position = hand.Transform.Position;
            }

            burn.SetActive(true);
            World.Tweens().Move(burn, BurnCardPlaces[Math.Min(number, BurnCardPlaces.Length - 1)], BurnSeconds);
            yield return Wait.ForSeconds(BurnSeconds);
        }

        foreach (var wait in DealerMove(dealer?.PlayAnimStartDealIdle("01", 0.1f, false, string.Empty)))
        {
            yield return wait;
        }

        yield return Wait.ForSeconds(0.2f);
    }

    /// <summary>The dealer's first card object takes the stored community card and turns over; nothing waits for the turn.</summary>
    public void ThrowDealerCard(int cardIndex, bool unused, Action? completed)
    {
        if (DealerCardObject() is not { } card || dealer is null)
        {
            return;
        }

        card.Init();
        card.SetCardType(ECardTypeTh.Dealer);
        card.SetCardIndex(cardIndex);
        card.SetCardInfo(false, dealer.communityCard);
        card.TweenShowDealerCard(completed);
    }

    private ObjectCard_Holba? DealerCardObject() => dealer?.cardInfo?.objCardList is { Count: > 0 } cards ? cards[0] : null;

    /// <summary>The community card's made hand reported, unless I have no hand; kept while my seat is missing.</summary>
    public void SetReservedCommunityInfo()
    {
        if (MyPlayer is not { statusInfo.isDie: false })
        {
            return;
        }

        if (communityMadeInfo is { } made)
        {
            SetChangeMadeCheck(made, false);
            PlaySound_Made(made.m_eMade);
            if (GetPlayerArea(myPlayerSeq) is not { } seat)
            {
                return;
            }

            seat.SetMadeInfo(made.m_eMade, communityExchangeRecommend, false);
        }

        communityMadeInfo = null;
    }

    /// <summary>My made hand stored and shown on my seat (the recommendation chosen with automatic cutting); Base or better is to be announced.</summary>
    public void SetChangeMadeCheck(CMadeInfo? made, bool is_quick)
    {
        if (made is null || MyPlayer is not { statusInfo.isDie: false } me)
        {
            return;
        }

        me.madeInfo = made;
        GetPlayerArea(myPlayerSeq)?.SetMadeInfo(made.m_eMade, communityExchangeRecommend ?? made.m_eMadeRankList, is_quick);
        if (made.m_eMade > eMadeList.TwoBase)
        {
            me.isChangeMade = true;
        }
    }

    /// <summary>The dealer names a new made hand of Base or better, once.</summary>
    public void PlaySound_Made(eMadeList made)
    {
        if (MyPlayer is not { isChangeMade: true } me)
        {
            return;
        }

        me.isChangeMade = false;
        if (MadeVoice(made) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice, 1f, 3f, false);
        }
    }

    /// <summary>My made text refreshed once no exchange choice is pending.</summary>
    public void ShowMyPlayerMadeInfo(List<CCard>? exchangeRecommend)
    {
        if (GetUserData(myPlayerSeq) is null || MyPlayer is not { statusInfo.isDie: false, madeInfo: { } made }
            || m_CurrentRoundState == eBadugiHoldemRoundState.Result || GetPlayerArea(myPlayerSeq) is not { } seat)
        {
            return;
        }

        SetMadeInfoSync_Handle?.Stop();
        SetMadeInfoSync_Handle = seat.StartRoutine(seat.SetMadeInfoSync(UIPlayerAreaInfo.CardState.None, made.m_eMade, exchangeRecommend), nameof(UIPlayerAreaInfo.SetMadeInfoSync));
    }

    public void ShowMyCardInfo(bool isPlaySound)
    {
        if (MyPlayer?.madeInfo is not { } made)
        {
            return;
        }

        SetChangeMadeCheck(made, false);
        if (isPlaySound)
        {
            PlaySound_Made(made.m_eMade);
        }

        if (made.m_eMade != eMadeList.NONE && communityExchangeRecommend is not null)
        {
            ShowMyPlayerMadeInfo(null);
        }
    }

    /// <summary>The evening's new cards are peeled in the squeeze view, when the player keeps it on.</summary>
    public bool GetSqueezeAble() => m_CurrentRoundState == eBadugiHoldemRoundState.Evening_Exchange && bSqueezAble;

    // --- The card-list redraw ---

    /// <summary>The card-list answer finishes a redraw: my cards, the community card, and in Result the result at once.</summary>
    public void GameReadCardInfoSYN(PROTOCOL_BH2C_CARD_LIST_RESP answer) =>
        StartRoutine(GameReadCardInfoIE(answer, true), nameof(GameReadCardInfoIE));

    public IEnumerator<Wait> GameReadCardInfoIE(PROTOCOL_BH2C_CARD_LIST_RESP answer, bool is_quick)
    {
        ArgumentNullException.ThrowIfNull(answer);
        while (bChangeCardTween)
        {
            yield return Wait.NextFrame;
        }

        var state = m_CurrentRoundState;
        if (state == eBadugiHoldemRoundState.Wait)
        {
            isAppFocus = false;
        }
        else
        {
            RedrawCards(answer, state, is_quick);
        }

        UI_JoinRoomLoading(false);
        m_Join_Room_Draw_Check = true;
    }

    private void RedrawCards(PROTOCOL_BH2C_CARD_LIST_RESP answer, eBadugiHoldemRoundState state, bool is_quick)
    {
        var cards = answer.m_CardList;
        bool myHand = cards is { Count: 3 } && state >= eBadugiHoldemRoundState.Blind;
        if (myHand && MyPlayer is { } me)
        {
            // The records first, so that my cards redrawn below show their faces.
            me.SetCardInfo([.. cards!]);
            GetPlayerArea(myPlayerSeq)?.SetCardInfo([.. cards!], false);
        }

        if (state >= eBadugiHoldemRoundState.Start)
        {
            CreatePlayerCard();
            if (answer.m_CommunityCard is { } shown)
            {
                dealer?.SetCardInfo(shown);
                CreateDealerCard(shown);
            }
        }

        if (answer.m_MadeInfo is { m_eMade: not eMadeList.NONE } made)
        {
            SetChangeMadeCheck(made, is_quick);
            if (communityExchangeRecommend is { } recommend)
            {
                ShowMyPlayerMadeInfo(recommend);
            }
        }

        if (myHand && MyPlayer is not null)
        {
            GetPlayerArea(myPlayerSeq)?.CardSort(true);
        }

        if (answer.m_CommunityCard is { } community)
        {
            dealer?.SetCardInfo(community);
        }

        RedrawBottomPanel(state);

        if (answer.m_GameResultList is { Count: > 0 } results && state == eBadugiHoldemRoundState.Result)
        {
            GameResultProc(results, 0, true, false);
        }

        if (myHand && MyPlayer is not null)
        {
            GetPlayerArea(myPlayerSeq)?.force_card_set();
        }

        if (isAppFocus)
        {
            isAppFocus = false;
            CancelCall(CardCuttingCall);
            CallLater(CardCuttingCall, 0.1f, InvokeCardCuttingTest);
        }
    }

    public void InvokeCardCuttingTest()
    {
        ShowMyCardInfo(false);
        uiManager?.cardChange?.ResetNumberButton();
    }

    /// <summary>Every hand of the game drawn at once: mine face up, the others' backs; a seat already holding cards is left alone.</summary>
    public void CreatePlayerCard()
    {
        if (PlayerCards_Handle is { IsRunning: true })
        {
            return;
        }

        foreach (var alive in LivePlayerSeqList.ToList())
        {
            int slot = GetPlayerSlotID(alive.userSeq);
            if (slot == -1 || uiManager?.slotManagerHolba?.GetPlayerSlot(slot) is not { } seat || !seat.playerCard.IsEmptyCard())
            {
                continue;
            }

            seat.playerCard.Init();
            if (GetUserData(alive.userSeq)?.player is null)
            {
                continue;
            }

            bool mine = IsMyUserSeq(alive.userSeq);
            for (int index = 0; index < UIPlayerAreaInfo.MAX_CARD; index++)
            {
                if (seat.playerCard.GetCardObject(index) is not { } card)
                {
                    continue;
                }

                card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
                card.SetCardIndex(index);
                var node = card.RootObject ?? card.Node;
                node.Transform.LocalPosition = Vector3.Zero;
                node.Transform.LocalScale = Vector3.One;
                node.Transform.LocalEulerAngles = Vector3.Zero;
                card.cardSprite?.Alpha = 1f;
                card.cardBack?.Alpha = 1f;
                seat.ShowCardInfo(!mine, index);
                if (mine)
                {
                    card.SetCardSprite();
                }

                node.SetActive(true);
            }

            if (mine)
            {
                SetPlayerPoketRank();
            }
            else
            {
                seat.ShowWaitObject(false);
            }
        }

        if (MyPlayer is { statusInfo.isDie: false } && m_CurrentRoundState == eBadugiHoldemRoundState.Blind)
        {
            HolbaPacket_Send.Send_SpreadCard();
        }
    }

    /// <summary>The community card face up at once, unless its routine is showing it.</summary>
    public void CreateDealerCard(CCard? unused)
    {
        if (DealerCard_Handle is { IsRunning: true } || DealerCardObject() is not { } card || dealer is null)
        {
            return;
        }

        card.Init();
        card.SetCardType(ECardTypeTh.Dealer);
        card.SetCardIndex(0);
        card.SetCardInfo(false, dealer.communityCard);
        card.cardSprite?.Alpha = 1f;
        card.cardBack?.Alpha = 1f;
        card.ShowCardBack(false);
        var node = card.RootObject ?? card.Node;
        node.Transform.LocalScale = Vector3.One;
        node.Transform.LocalPosition = Vector3.Zero;
    }

    // --- Pocket rank, dealer mark, players in the hand, showdown, clearing ---

    /// <summary>My first two hole cards rated on the hold'em starting-hand chart; nothing at this table shows it.</summary>
    public void SetPlayerPoketRank()
    {
        if (MyPlayer is not { playerCards: [{ card: { } first }, { card: { } second }, ..] } me)
        {
            return;
        }

        string suited = first.m_eCardSuits == second.m_eCardSuits ? "s" : string.Empty;
        string key1 = GetPoketRankUnit(first.m_eRank) + GetPoketRankUnit(second.m_eRank) + suited;
        string key2 = GetPoketRankUnit(second.m_eRank) + GetPoketRankUnit(first.m_eRank) + suited;
        if (PoketRankDict.TryGetValue(key1, out int score1))
        {
            (me.poketRank, me.poketScore) = (key1, score1);
        }
        else if (PoketRankDict.TryGetValue(key2, out int score2))
        {
            (me.poketRank, me.poketScore) = (key2, score2);
        }
        else
        {
            (me.poketRank, me.poketScore) = (key1, Client.Games.Texas.StartingHands.UnratedScore);
        }
    }

    public static string GetPoketRankUnit(eCardRank rank) => rank switch
    {
        eCardRank.Ace => "A",
        >= eCardRank.Two and <= eCardRank.Nine => ((int)rank).ToString(System.Globalization.CultureInfo.InvariantCulture),
        eCardRank.Ten => "T",
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => string.Empty,
    };

    /// <summary>
    /// A redrawn table's bottom area: in an exchange round the exchange panel, my choice pending as a change when I
    /// had sent cards, else as a pass, and change or pass offered by that count; in a betting round the bar.
    /// </summary>
    private void RedrawBottomPanel(eBadugiHoldemRoundState state)
    {
        if (IsExchange(state))
        {
            uiManager?.bettingWidgetMgr?.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
            if (GetPlayerArea(myPlayerSeq) is { } mine)
            {
                mine.cardState = mine.Change_Card.Count > 0 ? UIPlayerAreaInfo.CardState.Change : UIPlayerAreaInfo.CardState.Change_Pass;
                uiManager?.cardChange?.SetAbleChangeBtn(mine.Change_Card.Count);
            }
        }
        else if (IsBetting(state))
        {
            uiManager?.bettingWidgetMgr?.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eBettingWidget);
        }
    }

    public void HidePoketRank()
    {
        cardTweenAniEndCount = 0;
        if (MyPlayer is { } me)
        {
            me.poketRank = string.Empty;
            me.poketScore = 0;
        }
    }

    /// <summary>The dealer mark flies to the dealer's seat and settles back under the table's centre.</summary>
    public void TweenDealerMark(long dealerSeq)
    {
        if (GetPlayerArea(dealerSeq) is not { dealerIconPos: { } place } || uiManager?.dealerMarkTf is not { } mark)
        {
            dealerUserSeq = 0;
            return;
        }

        mark.SetActive(true);
        mark.SetParent(place, worldPositionStays: true);
        if (uiManager.spriteDealerMark is { Alpha: < 1f } sprite)
        {
            CCFExt.TweenShow(sprite, 0.4f);
        }

        tweenDealerMark?.Kill();
        tweenDealerMark = World.Tweens().Move(mark, Vector3.Zero, 0.4).WhenCompleted(() =>
        {
            if (uiManager?.CenterTexasholdemTf is { } centre)
            {
                mark.SetParent(centre, worldPositionStays: true);
            }
        });
    }

    public void AddAlivePlayerSeq(long userSeq, int order)
    {
        if (!LivePlayerSeqList.Exists(alive => alive.userSeq == userSeq))
        {
            LivePlayerSeqList.Add(new AliveUserData { m_iOrder = order, userSeq = userSeq });
        }
    }

    /// <summary>At showdown the other hands turn over one after another, and every shown hand names its made hand.</summary>
    public void ShowPlayerCardOpen(List<long> cardOpenUserSeqs, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(cardOpenUserSeqs);
        if (!isInstant)
        {
            SoundManager.Instance?.PlaySound(ObjectCard_Holba.CardOpenSound, 1f, 3f, true);
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        bool first = true;
        foreach (long userSeq in cardOpenUserSeqs)
        {
            if (GetUserData(userSeq)?.player is not { } player || GetPlayerArea(userSeq) is not { } seat)
            {
                continue;
            }

            if (!IsMyUserSeq(userSeq))
            {
                var cards = seat.playerCard.cards;
                for (int index = 0; index < cards.Count; index++)
                {
                    cards[index].Init();
                    cards[index].SetCardType(ECardTypeTh.Other);
                    cards[index].SetCardIndex(index);
                    seat.ShowCardInfo(true, index);
                }

                seat.CardSort(true);
                var turn = tweens.Sequence();
                foreach (var card in cards)
                {
                    turn.With(tweens.Scale(card.RootObject ?? card.Node, new Vector3(0f, 0.8f, 1f), 0.25));
                }

                turn.Then(() => cards.ForEach(card =>
                {
                    card.ShowCardBack(false);
                    card.SetCardSprite();
                }));
                foreach (var card in cards)
                {
                    turn.With(tweens.Scale(card.RootObject ?? card.Node, 1f, 0.25));
                }

                if (first)
                {
                    sequence.Then(turn);
                    first = false;
                }
                else
                {
                    sequence.At(Math.Max(0, sequence.Duration - 0.25), turn);
                }
            }

            if (player.madeInfo is { m_eMadeRankList: { Count: > 0 } made } info)
            {
                seat.SetMadeInfo(info.m_eMade, made, false);
            }
        }
    }

    public void RemoveAllCommunityCard() => dealer?.cardInfo?.CardActive(false);

    /// <summary>Between games the table's cards go: every seat's hand, the community card, the made marks and my pocket rank.</summary>
    private void ClearTableCards()
    {
        foreach (var user in userDatas.Values)
        {
            user.player?.ResetInfo();
            GetPlayerArea(user.userInfo.UserSeq)?.Reset();
        }

        uiManager?.UINavigationMadeInfo?.Init();
        HidePoketRank();
        RemoveAllCommunityCard();
        for (int i = 0; i < (uiManager?.dealerBurnCards.Length ?? 0); i++)
        {
            uiManager!.dealerBurnCards[i]?.SetActive(false);
        }
    }

    /// <summary>
    /// Another seat's exchange from a room-state notice: its changed cards fly out together, the exchange voice, a
    /// pause, the new backs fly in together, then the round's count. Mine ends my exchange of the round.
    /// </summary>
    private void ApplyExchangeReport(long userSeq, CLowBadugiCardExchangeData exchange)
    {
        nextExchangeUserSeq = exchange.m_NextUserSeq;
        if (GetPlayerArea(userSeq) is not { } seat)
        {
            return;
        }

        seat.StopTimeGuage();
        if (IsMyUserSeq(userSeq))
        {
            isMyChangeEnd = true;
            uiManager?.TimeoutPass(exchange.m_bIsPass);
            return;
        }

        int count = Math.Clamp(exchange.m_iExchangeCardCount, 0, UIPlayerAreaInfo.MAX_CARD);
        var sequence = World.Tweens().Sequence();
        var outgoing = World.Tweens().Sequence();
        var incoming = World.Tweens().Sequence();
        for (int index = 0; index < count; index++)
        {
            outgoing.With(seat.CardChange_Send(index));
            incoming.With(seat.CardChange_Get(index, true));
        }

        var state = m_CurrentRoundState;
        sequence.Then(outgoing)
            .Then(() => seat.CardChangeSound(count))
            .Wait(0.1)
            .Then(incoming)
            .Then(() =>
            {
                seat.cardState = UIPlayerAreaInfo.CardState.None;
                seat.ui_CardChange_Turn(count, state);
            });
    }
}
