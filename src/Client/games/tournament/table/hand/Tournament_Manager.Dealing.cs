using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>The deal of the hole cards: the dealer's takes, a card to each live seat in turn, twice, and the deal's answer.</summary>
public sealed partial class Tournament_Manager
{
    private const int DealerDealStart = 4;
    private const float DealerPickUpEnd = 0.1f;
    private const float CardFlightDelay = 0.125f;
    private const float BetweenCards = 0.1f;
    private const float DealerPutDown = 0.25f;
    private const float DealerRestEnd = 0.75f;
    private const int HoleCards = 2;

    private Routine? throwCardDealer;
    private Routine? throwPlayerCard;

    /// <summary>
    /// A deal without a board brings my hole cards and starts the deal; one with a board names my made hand on it,
    /// framed only from a pair up and only while I play the hand.
    /// </summary>
    public void Recv_SetSpreadCard(CCard[] cards, List<CCard>? communityCards, CTexasHoldemMadeInfo? madeHand)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (communityCards is not { Count: > 0 })
        {
            parts.SetMyCardInfo([.. cards]);
            SetThrowCards();
            if (madeHand is { m_eMade: not eTexasHoldemMadeList.NONE, m_MadeCardList.Count: > 0 })
            {
                parts.CheckMyMadeChange(madeHand);
            }

            return;
        }

        var me = Client.Links.Lobby?.m_userSeq ?? 0;
        if (!parts.HasSeat(me) || parts.IsFolded(me) || madeHand?.m_MadeCardList is null || madeHand.m_eMade < eTexasHoldemMadeList.OnePair)
        {
            return;
        }

        parts.CheckMyMadeChange(madeHand);
        parts.ShowMadeOnBoard(madeHand);
    }

    /// <summary>Deals round the start bets from the seat after the dealer's; a new deal replaces one still running.</summary>
    public void SetThrowCards()
    {
        var orders = TournamentDealOrder.Of(startBetSlotList, dealerUserSeq, parts.IsFolded);
        if (orders.Count == 0 && !startBetSlotList.Exists(entry => entry.m_UserSeq == dealerUserSeq))
        {
            return;
        }

        StopDealing();
        throwCardDealer = StartRoutine(ThrowPlayerCardsIE(orders, DealDone), nameof(ThrowPlayerCardsIE));
    }

    /// <summary>A break or a new deal stops the deal in flight, and the seats' own card flights with it.</summary>
    public void StopDealing()
    {
        throwCardDealer?.Stop();
        throwPlayerCard?.Stop();
        throwCardDealer = null;
        throwPlayerCard = null;
        parts.StopDealing();
    }

    private IEnumerator<Wait> ThrowPlayerCardsIE(List<int> orders, Action<bool> completion)
    {
        if (worldObjectMgr is { } world)
        {
            world.DealerAnimType = eDealerAnimType.Spread;
            world.SetDealerCard(true);
            yield return Wait.For(StartRoutine(world.DealerThrowCardIE(DealerDealStart, 1, DealerPickUpEnd)));
        }

        for (var cardIndex = 0; cardIndex < HoleCards; cardIndex++)
        {
            foreach (var order in orders)
            {
                throwPlayerCard = StartRoutine(ThrowPlayerCard_SlotCR(order, cardIndex));
                if (worldObjectMgr is { } dealing)
                {
                    yield return Wait.For(StartRoutine(dealing.DealerThrowCard_ForceIE(DealerDealStart, 2, 0f)));
                }

                yield return Wait.ForSeconds(BetweenCards);
            }
        }

        if (worldObjectMgr is { } resting)
        {
            StartRoutine(resting.HideDealerCard(DealerPutDown, false));
            yield return Wait.For(StartRoutine(resting.DealerIdleIE(DealerRestEnd)));
        }

        throwCardDealer = null;
        throwPlayerCard = null;
        if (worldObjectMgr?.dealerObj is { } dealer)
        {
            dealer.StartRoutine(dealer.PlayAnimLookAround());
        }

        completion(orders.Count > 0);
    }

    private IEnumerator<Wait> ThrowPlayerCard_SlotCR(int order, int cardIndex)
    {
        yield return Wait.ForSeconds(CardFlightDelay);
        ThrowPlayerCard_Slot(order, cardIndex);
    }

    /// <summary>The card flies to the seat of the player dealt at that order; nothing for an order nobody holds.</summary>
    public void ThrowPlayerCard_Slot(int order, int cardIndex)
    {
        if (playerList.Find(entry => entry.m_iOrder == order) is { } entry)
        {
            parts.DealHoleCard(entry.m_UserSeq, cardIndex);
        }
    }

    /// <summary>The deal's one answer, which a watcher never sends, nor a deal that reached nobody.</summary>
    private void DealDone(bool dealt)
    {
        if (dealt && !is_observe)
        {
            HTPacket_Send.Send_SpreadCard();
        }

        if (worldObjectMgr is { } world)
        {
            world.DealerAnimType = eDealerAnimType.Idle;
        }

        parts.ApplyDealReservation();
    }
}
