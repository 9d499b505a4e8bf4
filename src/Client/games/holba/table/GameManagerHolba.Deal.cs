using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Holba;

// The hole-card deal: my three cards stored when they come, then every playing seat's cards thrown from the
// dealer's hands one at a time, three times round from the seat after the dealer, and the deal acknowledged.
public sealed partial class GameManagerHolba
{
    public const string CardDeliverySound = "se08_card_delivery";

    /// <summary>Seconds a deal with fewer than two receiving seats waits before it is called a session error.</summary>
    public const float SessionErrorSeconds = 5f;

    /// <summary>The longest the deal waits on one of the dealer's moves: a move the figure lacks must not stop the cards.</summary>
    public const float DealerMoveBound = 2f;

    /// <summary>
    /// Ready and Start: the chart's row off and the dealer mark to the dealer. At Start a hand without me is dealt as
    /// backs: a watcher's once the table is drawn, a seated player's sitting it out at once without acknowledgement.
    /// </summary>
    private void EnterDeal(PROTOCOL_BH2C_ROOM_STATE_NTF notice)
    {
        holba_jokbo.ins?.act_made(eMadeList.NONE);
        TweenDealerMark(dealerUserSeq);
        if (notice.m_eRoundState != eBadugiHoldemRoundState.Start || notice.m_StartBetMoneyList is not { } bets)
        {
            return;
        }

        if (isObserveMode)
        {
            StartRoutine(ObserveSpreadPlayerCards(), nameof(ObserveSpreadPlayerCards));
            return;
        }

        if (bets.Exists(bet => IsMyUserSeq(bet.m_UserSeq)))
        {
            return;
        }

        var slots = bets.Select(bet => GetPlayerSlotID(bet.m_UserSeq)).Where(slot => slot >= 0).ToList();
        if (slots.Count > 0)
        {
            PlayerCards_Handle?.Stop();
            PlayerCards_Handle = StartRoutine(ThrowPlayerCardsCR(slots, null, true), nameof(ThrowPlayerCardsCR));
        }
    }

    /// <summary>My hole cards: stored on my player and seat unseen, then, once the table is drawn, the deal.</summary>
    public IEnumerator<Wait> SpreadPlayerCards(CCard?[]? cards)
    {
        if (MyPlayer is not { } me || cards is not { Length: >= 3 } || cards[0] is null || cards[1] is null || cards[2] is null)
        {
            yield break;
        }

        if (m_CurrentRoundState != eBadugiHoldemRoundState.Blind)
        {
            yield return Wait.ForSeconds(0.02f);
        }

        foreach (var user in userDatas.Values)
        {
            if (GetPlayerArea(user.userInfo.UserSeq) is { } seat)
            {
                seat.SetUserMoney(user.userInfo.Money);
                seat.Reset();
            }
        }

        var mySeat = GetPlayerArea(myPlayerSeq);
        mySeat?.playerCard.default_card();
        uiManager?.ShowWinInfoPopup(false, null, 0, false, 0, 0, null);
        dealer?.SetUpdateIdleAni(false);
        me.SetCardInfo(cards);
        mySeat?.SetCardInfo([.. cards.Take(3)], true);
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        DealOrAskAgain();
    }

    /// <summary>A watcher sees every seat's card backs dealt once the table is drawn.</summary>
    public IEnumerator<Wait> ObserveSpreadPlayerCards()
    {
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        DealOrAskAgain();
    }

    /// <summary>Two start bets or more are dealt; fewer mean the table missed someone, so the room is read again.</summary>
    private void DealOrAskAgain()
    {
        if (GameStartBettingMoneyList.Count > 1)
        {
            ThrowPlayerCards();
            return;
        }

        m_Join_Room_Draw_Check = false;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
    }

    /// <summary>The dealing order from the seat after the dealer round to the dealer; fewer than two seats is a session error.</summary>
    public void ThrowPlayerCards()
    {
        spreadCardPlayerIndexList = DealingOrder();
        isRealCardOpen3D = false;
        if (spreadCardPlayerIndexList.Count < 2)
        {
            StartRoutine(WaitSessionErrorCR(), nameof(WaitSessionErrorCR));
            return;
        }

        PlayerCards_Handle?.Stop();
        PlayerCards_Handle = StartRoutine(ThrowPlayerCardsCR(spreadCardPlayerIndexList, AcknowledgeDeal, false), nameof(ThrowPlayerCardsCR));
    }

    /// <summary>The seats dealt, from the start bet after the dealer's round to his; those without a player, below the minimum or folded are left out.</summary>
    public List<int> DealingOrder()
    {
        var bets = GameStartBettingMoneyList;
        int dealerAt = bets.FindIndex(bet => bet.m_UserSeq == dealerUserSeq);
        var order = new List<int>();
        for (int i = 1; i <= bets.Count; i++)
        {
            var bet = bets[(dealerAt + i + bets.Count) % bets.Count];
            if (GetUserData(bet.m_UserSeq)?.player is not { } player || bet.m_BetMoney < MinBetMoney || player.statusInfo.isDie)
            {
                continue;
            }

            order.Add(player.slotIndex);
        }

        return order;
    }

    private void AcknowledgeDeal()
    {
        if (m_CurrentRoundState == eBadugiHoldemRoundState.Result)
        {
            return;
        }

        if (!isObserveMode)
        {
            HolbaPacket_Send.Send_SpreadCard();
        }

        dealer?.DealerAnimType = GameDealer_Holba.eDealerAnimType.Idle;
    }

    public IEnumerator<Wait> WaitSessionErrorCR()
    {
        yield return Wait.ForSeconds(SessionErrorSeconds);
        if (m_CurrentRoundState != eBadugiHoldemRoundState.Result)
        {
            Utility.Exception_InGameError(eResult_Game.ERR_SESSION);
        }
    }

    /// <summary>One card at a time, seat by seat, three times round, each after the dealer's one-card move; then my hand sorts and the completion runs.</summary>
    public IEnumerator<Wait> ThrowPlayerCardsCR(List<int> spreadCardOrders, Action? completed, bool without_me)
    {
        ArgumentNullException.ThrowIfNull(spreadCardOrders);
        dealer?.DealerAnimType = GameDealer_Holba.eDealerAnimType.Spread;
        dealer?.tfDealerCard?.SetActive(true);
        foreach (var wait in DealerMove(dealer?.PlayAnimStartDealCard(4, 1, 0.05f)))
        {
            yield return wait;
        }

        for (int cardIndex = 0; cardIndex < UIPlayerAreaInfo.MAX_CARD; cardIndex++)
        {
            foreach (int slot in spreadCardOrders)
            {
                PlayerCards_HandleReal = StartRoutine(ThrowPlayerCard_SlotCR(slot, cardIndex, without_me), nameof(ThrowPlayerCard_SlotCR));
                foreach (var wait in DealerMove(dealer?.PlayAnimStartDealCard_ForceAni(4, 2, 0f)))
                {
                    yield return wait;
                }

                yield return Wait.ForSeconds(0.05f);
            }
        }

        StartRoutine(HideCardDummy(0.125f, false), nameof(HideCardDummy));
        int last = spreadCardOrders.Count > 0 ? spreadCardOrders[^1] : 0;
        foreach (var wait in DealerMove(dealer?.PlayAnimStartDealCard(last, 3, 0.375f)))
        {
            yield return wait;
        }

        if (!without_me)
        {
            GetPlayerArea(myPlayerSeq)?.CardSort(false);
            completed?.Invoke();
            if (!isShowDown)
            {
                LookAround();
            }
        }

        PlayerCards_Handle = null;
        PlayerCards_HandleReal = null;
    }

    public IEnumerator<Wait> ThrowPlayerCard_SlotCR(int slot, int cardIndex, bool passing)
    {
        yield return Wait.ForSeconds(0.05f);
        ThrowPlayerCard_Slot(slot, cardIndex, passing);
    }

    /// <summary>One card flies from the dealer's hands to its place at the seat; mine turns face up when it lands.</summary>
    public bool ThrowPlayerCard_Slot(int slot, int cardIndex, bool passing_exixst)
    {
        if (!passing_exixst && (!isAlreadyExistSlot(slot) || GetPlayerUserSeq(slot) == -1))
        {
            return false;
        }

        if (uiManager?.slotManagerHolba?.GetPlayerSlot(slot) is not { } seat || seat.playerCard.GetCardObject(cardIndex) is not { } card)
        {
            return false;
        }

        bool mine = GetPlayerUserSeq(slot) == LobbyTcpManager.m_userSeq;
        var cardNode = card.RootObject ?? card.Node;
        card.Init();
        cardNode.Transform.Position = GetDealerHandsPos2D();
        card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
        card.SetCardIndex(cardIndex);
        seat.ShowCardInfo(true, cardIndex);
        var sequence = World.Tweens().Sequence()
            .Then(() =>
            {
                cardNode.SetActive(true);
                SoundManager.Instance?.PlaySound(CardDeliverySound, 1f, 3f, false);
            })
            .Then(card.SetPlayerCardTween(slot, cardIndex, seat.isCardLeft));
        if (mine)
        {
            sequence.Then(() => ShowMyCardInfo(true));
        }

        return true;
    }

    /// <summary>The user seated in a display slot, or -1.</summary>
    public long GetPlayerUserSeq(int slot) => SitPlayerIndexList.FirstOrDefault(entry => entry.slot == slot, new SlotInfo(-1, -1)).userSeq;

    /// <summary>The dealer's hand card on the screen: through the table camera to the screen, back through the UI camera.</summary>
    public System.Numerics.Vector3 GetDealerHandsPos2D()
    {
        if (uiManager?.throwCardPoint?.Node is { } point)
        {
            point.GetBehaviour<UICardPos>()?.SetPosition();
            var at = point.Transform.Position;
            return at with { Z = 0f };
        }

        return System.Numerics.Vector3.Zero;
    }

    public IEnumerator<Wait> HideCardDummy(float waitTime, bool isActive)
    {
        yield return Wait.ForSeconds(waitTime);
        dealer?.tfDealerCard?.SetActive(isActive);
    }

    /// <summary>The dealer looks round after a deal.</summary>
    private void LookAround()
    {
        if (dealer?.PlayAnimLookAround() is { } look)
        {
            StartRoutine(look, nameof(GameDealer_Holba.PlayAnimLookAround));
        }
    }

    /// <summary>Waits on one of the dealer's moves, for as long as it plays and no longer than its bound.</summary>
    private IEnumerable<Wait> DealerMove(IEnumerator<Wait>? move)
    {
        if (move is null)
        {
            yield break;
        }

        var running = StartRoutine(move, "DealerMove");
        float until = Now + DealerMoveBound;
        while (running.IsRunning && Now < until)
        {
            yield return Wait.NextFrame;
        }
    }
}
