/*
 * Runs the deal of the hole cards and the board as timed routines, and rebuilds both at once from
 * a card list. SpreadPlayerCards or its watcher version leads through DealWhenDrawn and
 * ThrowPlayerCards to ThrowPlayerCardsCR, while SpreadCommunityCards waits and picks one street
 * routine. Both paths wait for m_Join_Room_Draw_Check, which GameReadCardInfo raises.
 * PlayerCards_Coroutine and DealerCard_Coroutine double as busy marks that hold off the instant
 * rebuilds. Card values must be stored on the player or dealer before card objects are made,
 * because the objects take them from there.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Texas;

// Dealing and the cards on the table: hole cards seat by seat from the dealer, the burn cards and the streets,
// the instant rebuild from the card list, folds, clearing and the dealer button. Every finished deal is
// acknowledged once, never by a watcher.
public sealed partial class CCFGame_B_TexasHoldem
{
    public const string CardDeliverySound = "se08_card_delivery";

    /// <summary>
    /// Resting places indexed by street: 0 for the flop's burn card, 1 for the turn's, 2 for the
    /// river's, each offset a little so the three stay visible side by side.
    /// </summary>
    private static readonly Vector3[] BurnCardRests = [new(-0.174f, 0.642f, 0.175f), new(-0.149f, 0.641f, 0.145f), new(-0.124f, 0.640f, 0.115f)];

    public Routine? EndCardOpen_Coroutine { get; set; }

    /// <summary>
    /// Kept so that a new glide of the dealer button can kill one still running.
    /// </summary>
    private Tween? dealerMarkMove;

    public bool isCardOpen3D { get => isRealCardOpen3D; set => isRealCardOpen3D = value; }

    public CCFObj_PlayerHoldem? myPlayer => MyPlayer;

    private static CCFObj_Deal_TexasHoldem.eDealerAnimType DealerAnim(int value) => (CCFObj_Deal_TexasHoldem.eDealerAnimType)value;

    /// <summary>The hole cards of a new hand, mine face up: every seat is cleared, then the dealer deals once the room is drawn.</summary>
    public void SpreadPlayerCards(CCard?[]? cards)
    {
        // Needs a seat of mine and a list whose first two cards are present; otherwise it returns
        // before any seat is cleared or a running deal is stopped.
        if (MyPlayer is null || cards is not [{ }, { }, ..])
        {
            return;
        }

        foreach (var user in userDatas.Values)
        {
            if (user.uiCtrUerInfo is { } panel)
            {
                ClearSeatForDeal(user, panel);
            }
        }

        widget?.ShowWinInfoPopup(false, null, 0, false, 0, 0);
        dealer?.SetUpdateIdleAni(false);
        // Stored before the deal starts, because ThrowPlayerCard_Slot reads my card faces from
        // playerCards when each card is thrown.
        MyPlayer.SetCardInfo(cards);
        StopDealing();
        PlayerCards_Coroutine = StartRoutine(DealWhenDrawn(), nameof(SpreadPlayerCards));
    }

    /// <summary>The same deal for a watcher.</summary>
    public void ObserveSpreadPlayerCards()
    {
        StopDealing();
        PlayerCards_Coroutine = StartRoutine(DealWhenDrawn(), nameof(ObserveSpreadPlayerCards));
    }

    /// <summary>
    /// The first half of a deal, shared by players and watchers: it holds back until the room is
    /// drawn, then either deals or asks for the room again.
    /// </summary>
    private IEnumerator<Wait> DealWhenDrawn()
    {
        yield return Wait.Until(() => m_Join_Room_Draw_Check);
        // Cleared before going on, because ThrowPlayerCards calls StopDealing, which would
        // otherwise stop the very routine that is running. It also lets CreatePlayerCard work if
        // the room is read again.
        PlayerCards_Coroutine = null;
        if (GameStartBettingMoneyList.Count > 1)
        {
            ThrowPlayerCards();
        }
        else
        {
            // With fewer than two start bets no deal can be ordered. Lowering the flag makes later
            // deals and streets wait until GameReadCardInfo has restored the table and raised it
            // again.
            m_Join_Room_Draw_Check = false;
            Sends.ReadRoomInfo();
        }
    }

    private void ClearSeatForDeal(HoldemUserInfo user, UIUserInfoHoldem panel)
    {
        panel.SetUserMoney(unchecked((ulong)user.userInfo.Money));
        if (panel.texasHoldemInfo is { } part)
        {
            part.Reset();
            part.HideBetMoney(true);
            part.AllDisableBettingIcon();
            part.ResetCardsWidget();
            part.SetRePosCards(panel.chairSlot);
            part.SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
        }

        panel.ActiveMyMadeInfo(false);
        panel.ActiveWinEffect(false);
        panel.ActiveDimFold(false);
        panel.SetBetStatus(EPlayerStatusTh.NONE);
        // The old card objects go back before new ones are added, so the count in objCardList
        // matches the new hand.
        user.player?.cardInfo?.RemoveAllCard();
    }

    /// <summary>The dealing order of this hand, from the start bets; under two seats the session is taken as lost.</summary>
    public void ThrowPlayerCards()
    {
        spreadCardPlayerIndexList.Clear();
        isRealCardOpen3D = false;
        // The lookup gives null for a start bet whose player is no longer at the table; for the
        // others it supplies the slot and whether the player is out.
        spreadCardPlayerIndexList.AddRange(DealingOrder.Of(GameStartBettingMoneyList, dealerUserSeq, MinBetMoney, seq =>
            GetPlayer(seq) is { } player ? new DealingOrder.Seat(player.slotIndex, player.statusInfo.isDie) : null));
        if (spreadCardPlayerIndexList.Count < 2)
        {
            StartRoutine(WaitSessionErrorCR(), nameof(WaitSessionErrorCR));
            return;
        }

        StopDealing();
        // The routine gets its own copy of the order, so clearing the shared list for another hand
        // cannot disturb a loop in progress.
        PlayerCards_Coroutine = StartRoutine(ThrowPlayerCardsCR([.. spreadCardPlayerIndexList], () =>
        {
            // The acknowledgement goes out when the last card has been dealt, and is skipped for
            // watchers and once the round has passed the river.
            if (m_CurrentRoundState <= eTexasHoldemRoundState.River && !isObserveMode)
            {
                Sends.SpreadCard();
            }

            dealer?.DealerAnimType = DealerAnim(1);
        }), nameof(ThrowPlayerCardsCR));
    }

    /// <summary>One card to every seat in turn, round after round, the dealer's animation pacing them.</summary>
    public IEnumerator<Wait> ThrowPlayerCardsCR(List<int> spreadCardOrders, Action? completed)
    {
        ArgumentNullException.ThrowIfNull(spreadCardOrders);
        if (dealer is { } figure)
        {
            figure.DealerAnimType = DealerAnim(2);
            figure.tfDealerCard?.SetActive(true);
            yield return Wait.For(figure.StartRoutine(figure.PlayAnimStartDealCard(4, 1, 0.1f)));
        }

        // The outer loop is the card and the inner one the seat: with order 3, 5 and a hand of
        // two, the throws go 3, 5, 3, 5.
        for (int k = 0; k < HandSize; k++)
        {
            foreach (int slot in spreadCardOrders)
            {
                // Started without waiting for it, so the card leaves 0.125 seconds into the
                // dealer's gesture. The field holds just the latest throw, as each new one
                // overwrites it.
                PlayerCards_CoroutineReal = StartRoutine(ThrowPlayerCard_SlotCR(slot, k), nameof(ThrowPlayerCard_SlotCR));
                if (dealer is { } each)
                {
                    yield return Wait.For(each.StartRoutine(each.PlayAnimStartDealCard_ForceAni(4, 2, 0f)));
                }

                yield return Wait.ForSeconds(0.1f);
            }
        }

        // Runs alongside the closing gesture, so the card stack in the dealer's hand vanishes 0.25
        // seconds into it.
        StartRoutine(HideCardDummy(0.25f, false), nameof(HideCardDummy));
        if (dealer is { } last && spreadCardOrders.Count > 0)
        {
            yield return Wait.For(last.StartRoutine(last.PlayAnimStartDealCard(spreadCardOrders[^1], 3, 0.75f)));
        }

        // The callback runs while the deal still counts as busy; the handles are cleared
        // afterwards, which opens the way for CreatePlayerCard.
        completed?.Invoke();
        PlayerCards_Coroutine = PlayerCards_CoroutineReal = null;
        LookAround();
    }

    public IEnumerator<Wait> ThrowPlayerCard_SlotCR(int slot, int cardIndex)
    {
        yield return Wait.ForSeconds(0.125f);
        ThrowPlayerCard_Slot(slot, cardIndex);
    }

    /// <summary>Throws hole card <paramref name="cardIndex"/> to the seat; false when nobody sits there.</summary>
    public bool ThrowPlayerCard_Slot(int slot, int cardIndex)
    {
        // The spawn is tested last, so no card is taken from the pool when the slot is empty or
        // there is no throw point.
        if (!isAlreadyExistSlot(slot) || GetPlayer_Slot(slot) is not { } player || widget?.throwCardPoint?.Node is not { } origin || SpawnCard() is not { } card)
        {
            return false;
        }

        // Also matched by the login's user number, so my cards are recognised even if the player
        // object is not the one MyPlayer returns.
        bool mine = player == MyPlayer || player.PlayerSeq == LobbyTcpManager.m_userSeq;
        player.cardInfo?.AddCard(card);
        card.SetParent(origin);
        card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
        card.SetCardIndex(cardIndex);
        // Another seat's card gets no face, since its value is not known here; the same goes for
        // an index past my stored cards.
        card.SetCardInfo(true, mine && cardIndex < player.playerCards.Length ? player.playerCards[cardIndex] : null);
        card.isMadeEffect = mine && IsInMadeHand(player, card);
        card.Node.Transform.LocalPosition = Vector3.Zero;
        card.Node.SetActive(true);
        bool left = SeatPart(slot)?.isCardLeft == true;
        var tweens = World.Tweens();
        // A seat with its cards on the left mirrors the two places: card 0 goes to place 1 and
        // card 1 to place 0. The card index itself stays unchanged.
        var sequence = tweens.Sequence().Then(card.SetPlayerCardTween(slot, left ? 1 - cardIndex : cardIndex, left));
        sequence.WhenStarted(() => SoundManager.Instance?.PlaySound(CardDeliverySound, 1f, 3f));
        if (mine)
        {
            // Runs as each of my cards lands, so the hand information follows the cards on screen,
            // not the moment they were received.
            sequence.WhenCompleted(() => ShowMyCardInfo(true));
        }

        return true;
    }

    public IEnumerator<Wait> HideCardDummy(float waitTime, bool isActive)
    {
        yield return Wait.ForSeconds(waitTime);
        dealer?.tfDealerCard?.SetActive(isActive);
    }

    /// <summary>The street of a spread request: the flop, turn or river by the round state once the routine before it ended.</summary>
    public void SpreadCommunityCards(List<CCard>? communityCards)
    {
        if (dealer is null)
        {
            return;
        }

        // The values are stored at once, even if an earlier street is still playing; the street
        // routines look them up by index when they throw.
        dealer.SetCardInfo(communityCards);
        StartRoutine(SpreadCommunityCardsCR(), nameof(SpreadCommunityCards));
    }

    /// <summary>
    /// Queues a street behind the one in progress and behind the room being drawn, then checks
    /// whether it still fits the table.
    /// </summary>
    private IEnumerator<Wait> SpreadCommunityCardsCR()
    {
        yield return Wait.Until(() => DealerCard_Coroutine is null);
        yield return Wait.Until(() => m_Join_Room_Draw_Check);
        // Counted after both waits, so it includes what the earlier street laid down. State and
        // count must agree: a turn with 3 cards on the table plays, but a repeated turn request
        // finds 4 and plays nothing.
        int onTable = dealer?.cardInfo?.objCardList.Count ?? 0;
        var street = (m_CurrentRoundState, onTable) switch
        {
            (eTexasHoldemRoundState.Flop_Spread or eTexasHoldemRoundState.Flop, 0) => DealerCard_Coroutine_Flop(true),
            (eTexasHoldemRoundState.Turn_Spread or eTexasHoldemRoundState.Turn, 3) => DealerCard_Coroutine_Turn(true),
            (eTexasHoldemRoundState.River_Spread or eTexasHoldemRoundState.River, 4) => DealerCard_Coroutine_River(true),
            _ => null,
        };
        if (street is not null)
        {
            DealerCard_Coroutine = StartRoutine(street, "DealerCard_Coroutine");
        }
    }

    /// <summary>
    /// Shared opening of the three streets: the dealer's gesture, one card laid aside, then the
    /// idle pose. An index outside 0 to 2 still plays the gestures but moves no card.
    /// </summary>
    public IEnumerator<Wait> DealerCard_Coroutine_Burning(int cardIdx)
    {
        if (dealer is { } figure)
        {
            yield return Wait.For(figure.StartRoutine(figure.PlayAnimStartDealCard(2, 2, 0.1f)));
        }

        if (cardIdx is >= 0 and < 3 && widget?.dealerBurnCards[cardIdx] is { } burn)
        {
            if (dealer?.tfDealerCard is { } stack)
            {
                // Starts the burn card at the dealer's stack, so it appears to come from there;
                // without a stack it slides from wherever it last lay.
                burn.Transform.Position = stack.Transform.Position;
            }

            burn.SetActive(true);
            World.Tweens().Move(burn, BurnCardRests[cardIdx], 0.3);
        }

        // Matches the 0.3 seconds of the slide, so the idle pose begins once the card is at rest.
        yield return Wait.ForSeconds(0.3f);
        if (dealer is { } idle)
        {
            yield return Wait.For(idle.StartRoutine(idle.PlayAnimStartDealIdle("01", 0.1f, false, string.Empty)));
        }

        yield return Wait.ForSeconds(0.2f);
    }

    /// <summary>
    /// Burns card 0, then throws board cards 0 to 2 at 0.2 second intervals. The values must
    /// already be on the dealer.
    /// </summary>
    public IEnumerator<Wait> DealerCard_Coroutine_Flop(bool isSendSpreadCardAck)
    {
        if (isSendSpreadCardAck)
        {
            yield return Wait.ForSeconds(0.1f);
        }

        yield return Wait.For(StartRoutine(DealerCard_Coroutine_Burning(0)));
        for (int k = 0; k < 3; k++)
        {
            ThrowDealerCard(k, null);
            yield return Wait.ForSeconds(0.2f);
        }

        // In a showdown the extra pause and the effect for my made hand are left out, so the next
        // street follows sooner.
        if (!isShowDown)
        {
            yield return Wait.ForSeconds(0.3f);
            UI_MyMadeffect(true);
        }

        // Sent before the last pause, while DealerCard_Coroutine is still set. A street requested
        // in reply therefore waits until this one has ended.
        AcknowledgeStreet(isSendSpreadCardAck);
        yield return Wait.ForSeconds(0.2f);
        EndStreet();
    }

    public IEnumerator<Wait> DealerCard_Coroutine_Turn(bool isSendSpreadCardAck)
    {
        if (isSendSpreadCardAck)
        {
            yield return Wait.ForSeconds(0.2f);
        }

        yield return Wait.For(StartRoutine(DealerCard_Coroutine_Burning(1)));
        // Index 3 is the fourth board card, following the flop's 0 to 2.
        ThrowDealerCard(3, null);
        if (!isShowDown)
        {
            yield return Wait.ForSeconds(0.7f);
            UI_MyMadeffect(true);
        }

        AcknowledgeStreet(isSendSpreadCardAck);
        yield return Wait.ForSeconds(0.2f);
        EndStreet();
    }

    public IEnumerator<Wait> DealerCard_Coroutine_River(bool isSendSpreadCardAck)
    {
        if (isSendSpreadCardAck)
        {
            yield return Wait.ForSeconds(0.2f);
        }

        yield return Wait.For(StartRoutine(DealerCard_Coroutine_Burning(2)));
        ThrowDealerCard(4, null);
        yield return Wait.ForSeconds(1.8f);
        // Unlike the flop and turn, the river shows the effect in a showdown too, after a longer
        // wait of 1.8 seconds for its card.
        UI_MyMadeffect(true);
        AcknowledgeStreet(isSendSpreadCardAck);
        yield return Wait.ForSeconds(0.2f);
        EndStreet();
    }

    /// <summary>
    /// Watchers take no part in the hand, so they send nothing; a caller passing false replays a
    /// street without answering for it.
    /// </summary>
    private void AcknowledgeStreet(bool isSendSpreadCardAck)
    {
        if (isSendSpreadCardAck && !isObserveMode)
        {
            Sends.SpreadCard();
        }
    }

    private void EndStreet()
    {
        // Releases the next street, which waits in SpreadCommunityCardsCR for this handle to
        // become null. A street routine that skipped this would block all later ones.
        DealerCard_Coroutine = null;
        LookAround();
    }

    private void LookAround()
    {
        if (!isShowDown && dealer is { } figure)
        {
            figure.StartRoutine(figure.PlayAnimLookAround());
        }
    }

    /// <summary>Community card <paramref name="cardIndex"/> slides in face up; an index past the stored cards throws nothing.</summary>
    public void ThrowDealerCard(int cardIndex, Action? completed)
    {
        // When no card can be made, completed is not called, so a caller must not depend on it to
        // go on.
        if (CreateCommunityCard(cardIndex) is { } card)
        {
            card.TweenShowDealerCard(completed);
        }
    }

    /// <summary>Every live seat's hole cards put straight in place, mine face up; the blinds' rebuild is acknowledged.</summary>
    public void CreatePlayerCard()
    {
        // A deal in progress is adding these same cards; building them here as well would double
        // them.
        if (PlayerCards_Coroutine is not null)
        {
            return;
        }

        foreach (var alive in LivePlayerSeqList.ToList())
        {
            // A full hand is left as it is. A partial one, such as one card of two after an
            // interrupted deal, is cleared below and built whole.
            if (GetPlayer(alive.userSeq) is not { } player || (player.cardInfo?.objCardList.Count ?? 0) >= HandSize)
            {
                continue;
            }

            bool mine = player == MyPlayer;
            player.cardInfo?.RemoveAllCard();
            var part = SeatPart(player.slotIndex);
            part?.SetRePosCards(player.slotIndex);
            bool left = part?.isCardLeft == true;
            for (int i = 0; i < HandSize; i++)
            {
                // Without a throw point or a pooled card the seat stays short, and a later call
                // will try it again because its count is below HandSize.
                if (widget?.throwCardPoint?.Node is not { } origin || SpawnCard() is not { } card)
                {
                    break;
                }

                player.cardInfo?.AddCard(card);
                card.SetParent(origin);
                card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
                card.SetCardIndex(i);
                card.SetCardInfo(!mine, mine && i < player.playerCards.Length ? player.playerCards[i] : null);
                card.isMadeEffect = mine && IsInMadeHand(player, card);
                card.SetPlayerCardInstant(player.slotIndex, left ? 1 - i : i, left);
                card.Node.SetActive(true);
            }

            if (mine)
            {
                SetPlayerPoketRank();
            }
        }

        // Answers for the blind round, where the deal this replaces would have sent the
        // acknowledgement itself. A folded player or a watcher without a seat sends none.
        if (MyPlayer is { statusInfo.isDie: false } && m_CurrentRoundState == eTexasHoldemRoundState.Blind)
        {
            Sends.SpreadCard();
        }
    }

    /// <summary>The board put straight in place; a rebuild in a spread state is acknowledged.</summary>
    public void CreateDealerCard(List<CCard>? communityCards)
    {
        if (DealerCard_Coroutine is not null || dealer is null)
        {
            return;
        }

        dealer.cardInfo?.RemoveAllCard();
        // The count comes from the argument but the faces from the dealer's stored list, so the
        // caller stores the cards first, as GameReadCardInfo does. An index past the stored list
        // makes no card.
        for (int i = 0; i < (communityCards?.Count ?? 0); i++)
        {
            if (CreateCommunityCard(i) is { } card)
            {
                // The stored list cannot be null here: CreateCommunityCard returns a card only
                // when the list exists and holds this index.
                card.SetCardInfo(false, dealer.communityCards![i]);
                card.SetPosition(true);
            }
        }

        // In a spread state the street routine would have acknowledged after its animation; the
        // instant board replaces that routine and so answers in its place.
        if (MyPlayer is { statusInfo.isDie: false }
            && m_CurrentRoundState is eTexasHoldemRoundState.Flop_Spread or eTexasHoldemRoundState.Turn_Spread or eTexasHoldemRoundState.River_Spread)
        {
            Sends.SpreadCard();
        }
    }

    /// <summary>Restores the cards of the hand in play from the card-list answer, and a result it carries at once.</summary>
    public void GameReadCardInfo(PROTOCOL_TH2C_CARD_LIST_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        // An empty card list is still worked through when it answers a request to enter the game;
        // in the waiting state there is no hand to restore.
        if (m_CurrentRoundState != eTexasHoldemRoundState.Wait && (answer.m_CardList is { Count: > 0 } || isRequestEnterGame))
        {
            if (answer.m_MadeInfo is { } made)
            {
                SetMyPlayerMadeInfo(made);
            }

            // A list of any other length is ignored. The faces are stored before CreatePlayerCard
            // runs, which copies them onto the card objects.
            if (answer.m_CardList is { } hole && hole.Count == HandSize && MyPlayer is { } me)
            {
                me.SetCardInfo(hole);
            }

            if (answer.m_CommunityCard is { Count: > 0 } board)
            {
                dealer?.SetCardInfo(board);
            }

            // The comparisons rely on the order of the round states. Between start and river the
            // hole cards are rebuilt, and the board only once the blind betting is over.
            if (m_CurrentRoundState is >= eTexasHoldemRoundState.Start and <= eTexasHoldemRoundState.River)
            {
                CreatePlayerCard();
                if (answer.m_CommunityCard is { Count: > 0 } && m_CurrentRoundState > eTexasHoldemRoundState.Blind_Betting)
                {
                    CreateDealerCard(answer.m_CommunityCard);
                }

                UI_MyMadeffect(false);
            }

            if (isAppFocus)
            {
                isAppFocus = false;
                ShowMyCardInfo(false);
            }

            // A result counts only past the river, and is handed on after the stored cards are up
            // to date.
            if (answer.m_GameResultList is { Count: > 0 } results && m_CurrentRoundState > eTexasHoldemRoundState.River)
            {
                GameResultProc(results, 0, true, false, 0);
            }
        }
        else
        {
            isAppFocus = false;
        }

        UI_JoinRoomLoading(false);
        // Raised on both branches, even when there was nothing to restore, because deals and
        // streets waiting on it would otherwise never start.
        m_Join_Room_Draw_Check = true;
    }

    /// <summary>A fold: mine stays on the table dimmed and unmarked; another seat's cards are swept to the pot.</summary>
    public void SetPlayerFold(long userSeq)
    {
        if (GetPlayer(userSeq) is not { } player)
        {
            return;
        }

        // Leaves the live list first, so a later CreatePlayerCard does not give the folded seat
        // its cards back.
        LivePlayerSeqList.RemoveAll(alive => alive.userSeq == userSeq);
        if (player == MyPlayer)
        {
            foreach (var card in player.cardInfo?.objCardList ?? [])
            {
                card.ActiveExceptDim(true);
                card.isMadeEffect = false;
                card.ActiveMadeEffect(false);
            }

            // The glow on the board marked the cards of my made hand, so it goes out together with
            // the hand.
            SetMadeGlow(dealer?.cardInfo, false);
            SeatPart(player.slotIndex)?.SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
            MyPlayerData?.uiCtrUerInfo?.ActiveMyMadeInfo(false);
            widget?.ActiveHandNumber(0);
            HidePoketRank();
            return;
        }

        SweepToPot(player);
    }

    /// <summary>
    /// Moves the seat's whole card area to the pot while turning and fading it, then puts the area
    /// back for the next hand. Without an area the cards are returned at once.
    /// </summary>
    private void SweepToPot(CCFObj_PlayerHoldem player)
    {
        if (SeatPart(player.slotIndex)?.cardsWidget is not { } area)
        {
            player.cardInfo?.RemoveAllCard();
            return;
        }

        foreach (var card in player.cardInfo?.objCardList ?? [])
        {
            card.rootWidget?.Enabled = false;
        }

        var home = area.Node.Transform.Position;
        // Without a pot target the area stays in place, and just turns and fades.
        var target = widget?.targetPotMoneyChip?.Node.Transform.Position ?? home;
        // Slots 0 to 4 turn one way and the rest the other: slot 2 by -90 degrees, slot 7 by 90.
        float turn = player.slotIndex is >= 0 and <= 4 ? -90f : 90f;
        var tweens = World.Tweens();
        // The move, turn and fade share the same half second. The last step returns the cards
        // before restoring position, angle and opacity, so they do not flash up again at the seat.
        tweens.Sequence()
            .Then(tweens.MoveWorld(area.Node, target, 0.5))
            .With(tweens.RotateBy(area.Node, new Vector3(0f, 0f, turn), 0.5))
            .With(tweens.Float(() => area.Alpha, alpha => area.Alpha = alpha, 0f, 0.5))
            .Then(() =>
            {
                player.cardInfo?.RemoveAllCard();
                area.Node.Transform.Position = home;
                area.Node.Transform.LocalEulerAngles = Vector3.Zero;
                area.Alpha = 1f;
            });
    }

    /// <summary>Returns every other seat's card objects; mine stay.</summary>
    public void ClearAllPlayerCards()
    {
        foreach (var player in players)
        {
            if (player is not null && player != MyPlayer)
            {
                player.cardInfo?.RemoveAllCard();
            }
        }
    }

    public void RemoveAllCommunityCard()
    {
        if (dealer?.communityCards is not null)
        {
            dealer.cardInfo?.RemoveAllCard();
        }
    }

    /// <summary>The dealer button glides to the dealer's seat, larger on mine; a dealer not seated leaves no dealer.</summary>
    public void TweenDealerMark(long dealerUserSeq)
    {
        if (widget?.dealerMarkTf is not { } mark)
        {
            return;
        }

        // Null when the dealer has no seat panel; the button is then still sized and shown, but it
        // does not move.
        var anchor = GetUserData(dealerUserSeq)?.uiCtrUerInfo?.texasHoldemInfo?.mark_pos;
        // The button takes its size under the seat it moves to, so a seat's own scale does not change it.
        if (anchor is not null)
        {
            // Keeping the world position lets the glide start from where the button is now, while
            // local zero becomes the new seat's mark.
            mark.SetParent(anchor, worldPositionStays: true);
        }

        mark.Transform.LocalScale = new Vector3(IsMyUserSeq(dealerUserSeq) ? 0.8f : 0.6f);
        mark.SetActive(true);
        if (anchor is null)
        {
            // The parameter has the same name as the field, so the qualifier is needed to reset
            // the field. ThrowPlayerCards reads that field when it orders the next deal.
            this.dealerUserSeq = 0;
            return;
        }

        var tweens = World.Tweens();
        if (widget.spriteDealerMark is { } sprite && sprite.Alpha < 1f)
        {
            tweens.Float(() => sprite.Alpha, alpha => sprite.Alpha = alpha, 1f, 0.4);
        }

        // Kills the earlier glide so that two moves do not pull at the button together.
        dealerMarkMove?.Kill();
        dealerMarkMove = tweens.Move(mark, Vector3.Zero, 0.4).WhenCompleted(() =>
        {
            if (widget?.CenterTexasholdemTf is { } centre)
            {
                // Once at rest the button returns to the table's centre node without moving on
                // screen, so it no longer hangs on the seat's own node.
                mark.SetParent(centre, worldPositionStays: true);
            }
        });
    }

    /// <summary>A player showed his cards after the hand: those he showed are laid out face up.</summary>
    public void PROTOCOL_TH2C_OPEN_HAND_NTF(global::Common.Protocol.PROTOCOL_TH2C_OPEN_HAND_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        ShowPlayerCardOpen([notice.m_UserSeq], false, [.. notice.m_Hands ?? []]);
    }

    private CCFObjectCardHoldem? CreateCommunityCard(int cardIndex)
    {
        // As with the hole cards, the spawn comes last, so a missing board, row or index costs no
        // pooled card.
        if (dealer is not { communityCards: { } board } || cardIndex < 0 || cardIndex >= board.Count || widget?.dealerCards is not { } row || SpawnCard() is not { } card)
        {
            return null;
        }

        dealer.cardInfo?.AddCard(card);
        card.SetCardType(ECardTypeTh.Dealer);
        card.SetParent(row);
        card.SetCardIndex(cardIndex);
        card.SetCardInfo(false, board[cardIndex]);
        // Spreads five cards evenly about the middle, 150 apart: card 0 sits at -300, card 2 at 0
        // and card 4 at 300.
        card.Node.Transform.LocalPosition = new Vector3((150f * cardIndex) - 300f, 13f, 0f);
        card.Node.Transform.LocalScale = Vector3.One;
        card.Node.SetActive(true);
        return card;
    }

    private static CCFObjectCardHoldem? SpawnCard()
    {
        var card = CCFS.Pool?.SpawnAndGetComp<CCFObjectCardHoldem>(EPoolType.Game, CCFObjectCardHoldem);
        card?.Init();
        return card;
    }

    /// <summary>
    /// Matches rank and suit against the cards of my made hand. Hands up to Top count as none, so a
    /// mere high card gets no effect.
    /// </summary>
    private static bool IsInMadeHand(CCFObj_PlayerHoldem player, CCFObjectCardHoldem card) =>
        player.madeInfo is { m_eMade: > eTexasHoldemMadeList.Top, m_MadeCardList: { } made }
        && made.Any(c => (byte)c.m_eRank == card.cardRank && (byte)c.m_eCardSuits == card.cardSuit);

    /// <summary>
    /// Gives null for a slot outside the seat list, which callers handle with null-conditional
    /// access.
    /// </summary>
    private UIUserInfoHoldemOBJ? SeatPart(int slot) =>
        slot >= 0 && slot < all_users.Count ? all_users[slot].texasHoldemInfo : null;

    /// <summary>
    /// Stops both the order of dealing and the latest single throw, so no late card lands in a hand
    /// that has been cleared. Nulling the handles also marks the deal as no longer busy.
    /// </summary>
    private void StopDealing()
    {
        PlayerCards_Coroutine?.Stop();
        PlayerCards_CoroutineReal?.Stop();
        PlayerCards_Coroutine = PlayerCards_CoroutineReal = null;
    }
}
