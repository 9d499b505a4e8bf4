using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Shop;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The table cleared when a round ends or the table is rebuilt, and the reserved withdrawals applied after it.
public sealed partial class BJ_manager
{
    /// <summary>The holders of the chips and winnings the round leaves on the table.</summary>
    public static readonly string[] RoundHolders = ["Temp_BetChips_P", "Temp_PairChips_P", "Temp_Gain"];

    public const string ShuffleCardObject = "Temp_ShffleCard";
    public const float CardTurnSeconds = 0.2f, CardFlightSeconds = 0.6f, DiscardScale = 0.65f, DiscardAngle = 86.5f;

    /// <summary>Every card, chip, mark and effect of the round removed; the round's flags and the turn reset.</summary>
    public void RemoveObjects()
    {
        while (RoundHolders.Select(World.FindActive).FirstOrDefault(found => found is not null) is { } holder)
        {
            holder.DestroyNow();
        }

        World.FindActive(ShuffleCardObject)?.DestroyNow();
        DestroyHand(inGameObjs.DealerHands);
        foreach (var anchor in inGameObjs.InsurePos)
        {
            DestroyChildrenFrom(anchor, 1);
            anchor?.SetActive(true);
        }

        inGameObjs.TurnTimer?.SetActive(false);
        inGameObjs.TurnArrow?.SetActive(false);
        inGameObjs.dealer_num_text?.Node.SetActive(false);
        foreach (var hand in inGameObjs.userHands)
        {
            DestroyHand(hand);
        }

        if (inGameObjs.userHands.Count > BlackjackLook.Seats.Length)
        {
            inGameObjs.userHands.RemoveRange(BlackjackLook.Seats.Length, inGameObjs.userHands.Count - BlackjackLook.Seats.Length);
        }

        foreach (var panel in inGameObjs.UserInfoUIs)
        {
            ClearSeat(panel);
            // The marks a hand made in play (blackjack, bust) stand under its card anchor.
            foreach (var hand in panel.Gameinfos)
            {
                DestroyChildrenFrom(hand.CardPos, 0);
            }
        }

        ReSetHands();

        DestroyChildrenFrom(inGameObjs.DealerPos?.Parent, 2);
        foreach (var arrow in BetArrow)
        {
            arrow.DestroyNow();
        }

        BetArrow.Clear();
        (Spread, Fliped, Betting_Done, hasInsurance) = (false, false, false, false);
        (Current_TurnPos, Current_turnGameIDX) = (-1, 0);
        // A card held back for a split hand whose turn never came belongs to the round that ended, not the next one.
        Split_NextCard.Clear();
        Steps.SetCardSueImg();
    }

    /// <summary>
    /// The end-of-round clean-up: with more than 3.5 s of the result left the bets are collected and the cards fly to
    /// the discard pile before the table is cleared; with less it waits what is left and clears; then the queued
    /// withdrawals are applied in arrival order.
    /// </summary>
    public IEnumerator<Wait> DeleteObjects(float delay, List<CBlackjackResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (delay >= FlightShortest)
        {
            yield return Wait.ForSeconds(delay > FlightLongest ? FlightShortest : delay - 1.5f);
            HideHandValues();
            foreach (var result in results)
            {
                Steps.ConsumeBettingChips(result);
            }

            DiscardCards();
            yield return Wait.ForSeconds(1f);
            Steps.SetCardSueImg();
            yield return Wait.ForSeconds(0.5f);
        }
        else if (delay > 0f)
        {
            yield return Wait.ForSeconds(delay);
        }

        RemoveObjects();
        ApplyReservedWithdrawals();
    }

    /// <summary>Result lengths from which the cards fly to the discard pile, and above which the flight waits no longer.</summary>
    public const float FlightShortest = 3.5f, FlightLongest = 5f;

    /// <summary>The withdrawals reserved from the safe, paid at the round's end, written on their seats; a notice for no seat is passed over.</summary>
    public void ApplyReservedWithdrawals()
    {
        foreach (var notice in list_reservewithdraw)
        {
            if (inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.seq == notice.m_UserSeq && !panel.IsClone) is not { } panel)
            {
                continue;
            }

            if (panel.IsMe)
            {
                ShowWithdrawal(notice);
            }

            panel.this_gold = notice.m_GameMoney;
            if (panel.Money is { } money)
            {
                money.Text = RoomInfo.Money(notice.m_GameMoney);
            }
        }

        list_reservewithdraw.Clear();
    }

    private void ShowWithdrawal(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice)
    {
        string text;
        if (notice.m_Withdraw != 0)
        {
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.userInfo.m_SafeGold = notice.m_SafeGold;
            }

            Tcp_Manager.userData.m_GameMoney = notice.m_GameMoney;
            text = "금고에서 출금이 완료되었습니다.";
            ReserveWithdrawManager.Instance?.SettingWithdraw(0, false);
        }
        else
        {
            text = "출금이 실패했습니다.";
        }

        if (Label_ReserveWithdraw is { } label)
        {
            label.Text = text;
            label.Node.SetActive(true);
        }
    }

    private void ClearSeat(UserInfoUI panel)
    {
        foreach (var hand in panel.Gameinfos)
        {
            hand.panel.SetActive(false);
            for (int mark = 0; mark < 3; mark++)
            {
                hand.Mark(mark)?.SetActive(false);
            }
        }

        panel.Gameinfos.FirstOrDefault()?.Made?.Node.SetActive(false);
        panel.Gameinfos.FirstOrDefault()?.panel.SetActive(true);
        (panel.PairBetCount, panel.bust_it_count, panel.plust21_3_count, panel.BetCount) = (0, 0, 0, 0);
        (panel.lPairBetMoney, panel.lBetMoney, panel.lbust_it_money, panel.lplust21_3money) = (0, 0, 0, 0);
        panel.InsureMoney?.Node.SetActive(false);
        panel.BetMoney?.Node.SetActive(false);
        panel.PairBetMoney?.Node.SetActive(false);
        panel.pairbet_eff?.SetActive(false);
        // The round's money texts, its pair texts included, would otherwise still stand over the next round.
        foreach (var text in panel.ResultMoneyP?.Children ?? [])
        {
            text.SetActive(false);
        }

        Destroy_CanceledChip(panel.index);
    }

    private void HideHandValues()
    {
        foreach (var hand in inGameObjs.UserInfoUIs.SelectMany(panel => panel.Gameinfos))
        {
            hand.Made?.Node.SetActive(false);
        }

        inGameObjs.dealer_num_text?.Node.SetActive(false);
    }

    /// <summary>Each card turns face down, shrinks and flies to the discard pile, where it goes.</summary>
    private void DiscardCards()
    {
        if (inGameObjs.CardTomb is not { } pile)
        {
            return;
        }

        int deck = LobbyTcpManager.Instance?.userInfo.m_iCardDeck ?? 0;
        string back = Utility.GetCardDeck_SpriteName(deck, "card_back", string.Empty);
        foreach (var (card, dealer) in inGameObjs.DealerHands.CardObjs.Select(card => (card, true))
                     .Concat(inGameObjs.userHands.SelectMany(hand => hand.CardObjs).Select(card => (card, false))).ToArray())
        {
            StartRoutine(FlyToDiscard(card, dealer, pile, back), nameof(FlyToDiscard));
        }

        inGameObjs.DealerHands.CardObjs.Clear();
        foreach (var hand in inGameObjs.userHands)
        {
            hand.CardObjs.Clear();
        }
    }

    /// <summary>One card turned face down, then shrunk, turned and moved onto the discard pile, where it goes.</summary>
    private IEnumerator<Wait> FlyToDiscard(Node card, bool dealer, Node pile, string back)
    {
        var tweens = World.Tweens();
        yield return Wait.For(tweens.ScaleX(card, 0f, CardTurnSeconds));
        ShowBack(card, back);
        yield return Wait.For(tweens.ScaleX(card, 1f, CardTurnSeconds));
        card.SetParent(pile.Parent);
        var travel = tweens.Move(card, pile.Transform.LocalPosition, CardFlightSeconds);
        if (!dealer)
        {
            travel.Eased(EaseKind.InQuart);
        }

        tweens.Scale(card, DiscardScale, CardFlightSeconds);
        tweens.Rotate(card, new System.Numerics.Vector3(0f, 0f, DiscardAngle), CardFlightSeconds);
        yield return Wait.For(travel);
        card.Destroy();
    }

    private static void ShowBack(Node card, string back)
    {
        if (card.GetBehaviour<Sprite>() is { } face)
        {
            face.Color = Platform.Rendering.Color4.White;
            face.SpriteName = back;
        }
    }

    private static void DestroyHand(UserHands hand)
    {
        foreach (var card in hand.CardObjs)
        {
            card.DestroyNow();
        }

        hand.CardObjs.Clear();
        hand.Cards.Clear();
    }
}
