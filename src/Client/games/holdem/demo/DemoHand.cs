using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using BettingState = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// A whole hand on the demo's nine-seat table: blinds, the dealer dealing seat by seat, my cards turning up, bets
/// flying to the pot between the flop, turn and river, and the showdown with open hands, my made hand glowing
/// and the pot flying to me. The cards are made up; the demo decides nothing.
/// </summary>
public sealed class DemoHand(DemoTable table)
{
    public const long MinBet = 1_000;

    private const float BusiestTurnSeconds = 15f;

    // A hole card lands 0.2 s after it is thrown; dealt again just as the last one lands, they never rest.
    private const float BusiestFlightSeconds = 0.2f;

    /// <summary>The seats that open their hands at the showdown besides mine.</summary>
    public static readonly int[] Showing = [0, 6];

    private static readonly CCard[] Board = [Card(eCardSuits.Spade, 1), Card(eCardSuits.Heart, 13), Card(eCardSuits.Club, 7), Card(eCardSuits.Diamon, 10), Card(eCardSuits.Spade, 13)];

    private static readonly CCard[] MyCards = [Card(eCardSuits.Diamon, 13), Card(eCardSuits.Club, 13)];

    private static readonly CCard[][] TheirCards = [[Card(eCardSuits.Heart, 1), Card(eCardSuits.Club, 9)], [Card(eCardSuits.Spade, 10), Card(eCardSuits.Heart, 10)]];

    private readonly Dictionary<int, List<CCFObjectCardHoldem>> holeCards = [];
    private readonly List<CCFObjectCardHoldem> boardCards = [];

    /// <summary>My hole cards on the table, once dealt.</summary>
    public IReadOnlyList<CCFObjectCardHoldem> MyHoleCards => holeCards.GetValueOrDefault(Mine) ?? [];

    /// <summary>The hole cards on the table (in flight or landed).</summary>
    public int HoleCardCount => holeCards.Values.Sum(cards => cards.Count);

    private DemoGameBehaviour Game => table.Behaviour!;

    private DemoDealer Dealer => table.Dealer!;

    private List<UIUserInfoHoldem> Seats => table.Hud!.userInfos;

    private int Mine => CCFObjectCardHoldem.MyDisplaySlot(Seats.Count);

    /// <summary>The seats dealt in: every seat but the folded last one and the waiting one before it.</summary>
    private IEnumerable<int> Dealt => Enumerable.Range(0, Seats.Count - 2);

    public IEnumerator<Wait> Play()
    {
        Game.MinBetMoney = MinBet;
        Game.isShowDown = false;
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
        Dealer.dealerInfo?.SetPotMoney(0);
        Bet(1, MinBet, BettingState.SmallBlind);
        Bet(2, 2 * MinBet, BettingState.BigBlind);
        yield return Wait.ForSeconds(0.8f);

        foreach (var wait in Deal())
        {
            yield return wait;
        }

        Bet(3, 2 * MinBet, BettingState.Call);
        Bet(Mine, 6 * MinBet, BettingState.Raise);
        Bet(0, 6 * MinBet, BettingState.Call);
        Bet(6, 6 * MinBet, BettingState.Call);
        yield return Wait.ForSeconds(1f);

        foreach (var wait in Street(0, 3, eTexasHoldemRoundState.Flop))
        {
            yield return wait;
        }

        Bet(Mine, 12 * MinBet, BettingState.Bet);
        Bet(0, 12 * MinBet, BettingState.Call);
        Bet(6, 36 * MinBet, BettingState.Raise);
        yield return Wait.ForSeconds(2.5f);

        foreach (var wait in Street(3, 1, eTexasHoldemRoundState.Turn))
        {
            yield return wait;
        }

        Bet(Mine, 60 * MinBet, BettingState.Bet);
        Bet(6, 60 * MinBet, BettingState.Call);
        yield return Wait.ForSeconds(1f);

        Game.isShowDown = true;
        foreach (var wait in Street(4, 1, eTexasHoldemRoundState.River))
        {
            yield return wait;
        }

        foreach (var wait in Showdown())
        {
            yield return wait;
        }
    }

    /// <summary>
    /// The table's busiest frame, held: every seat of the room dealt both hole cards at once, all of them in flight
    /// while the dealer plays a deal state, over a full pot pile, with my turn gauge running; dealt again as soon as
    /// they land, and the gauge started again when it runs out.
    /// </summary>
    public IEnumerator<Wait> PlayBusiest()
    {
        Game.MinBetMoney = MinBet;
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Start;
        long fullPile = 0;
        for (var color = EChipColor.Red; color <= EChipColor.Purple; color++)
        {
            fullPile += CCFObj_Deal_TexasHoldem.MaxChipsOfColor * Math.Max(Game.GetMoneyByChip(color), 0);
        }

        Dealer.dealerInfo?.SetPotMoney(fullPile);
        Dealer.CreatePotChips(fullPile);
        Dealer.UpdateUIPotMoney();
        Dealer.DealerAnimType = CCFObj_Deal_TexasHoldem.eDealerAnimType.Spread;
        Dealer.tfDealerCard?.SetActive(true);
        for (int deal = 0; ; deal++)
        {
            Seats[Mine].StartTimeGuage(BusiestTurnSeconds, BusiestTurnSeconds, true, null, false, null);
            Dealer.StartRoutine(Dealer.PlayAnimStartDealCard_ForceAni(deal % Seats.Count, 2, 0.5f));
            for (int round = 0; round < 2; round++)
            {
                for (int seat = 0; seat < Seats.Count; seat++)
                {
                    DealTo(seat, round);
                }
            }

            yield return Wait.ForSeconds(BusiestFlightSeconds);
            foreach (var card in holeCards.Values.SelectMany(cards => cards))
            {
                card.Remove();
            }

            holeCards.Clear();
        }
    }

    /// <summary>Shows or hides the board and the others' hole cards, which would stand over the peel view.</summary>
    public void ShowOthersCards(bool shown)
    {
        foreach (var card in holeCards.Where(entry => entry.Key != Mine).SelectMany(entry => entry.Value).Concat(boardCards))
        {
            card.Node.SetActive(shown);
        }
    }

    /// <summary>Takes every card and chip of the hand off the table.</summary>
    public void Clear()
    {
        foreach (var card in holeCards.Values.SelectMany(cards => cards).Concat(boardCards))
        {
            card.Remove();
        }

        holeCards.Clear();
        boardCards.Clear();
        Dealer.AllClearObjPotChip();
        Dealer.dealerInfo?.SetPotMoney(0);
        Dealer.UpdateUIPotMoney();
    }

    private IEnumerable<Wait> Deal()
    {
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Start;
        Dealer.DealerAnimType = CCFObj_Deal_TexasHoldem.eDealerAnimType.Spread;
        Dealer.tfDealerCard?.SetActive(true);
        yield return Wait.For(Dealer.StartRoutine(Dealer.PlayAnimStartDealCard(0, 1, 0.9f)));
        for (int round = 0; round < 2; round++)
        {
            foreach (int seat in Dealt)
            {
                Dealer.StartRoutine(Dealer.PlayAnimStartDealCard(seat, 2, 0.5f));
                DealTo(seat, round);
                yield return Wait.ForSeconds(0.14f);
            }
        }

        yield return Wait.For(Dealer.StartRoutine(Dealer.PlayAnimStartDealCard(Mine, 3, 0.9f)));
        Dealer.ResetPlayAnim();
        Dealer.StartRoutine(Dealer.PlayAnimLookAround());
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
    }

    private void DealTo(int seat, int round)
    {
        if (Spawn() is not { } card || table.Hud?.throwCardPoint?.Node is not { } throwPoint)
        {
            return;
        }

        bool mine = seat == Mine;
        card.SetCardType(mine ? ECardTypeTh.My : ECardTypeTh.Other);
        card.SetCardIndex(round);
        card.SetParent(throwPoint);
        card.Node.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        card.SetCardInfo(true, mine ? CardTH.From(MyCards[round]) : null);
        if (!holeCards.TryGetValue(seat, out var cards))
        {
            holeCards[seat] = cards = [];
        }

        cards.Add(card);
        bool left = Seats[seat].TexasHoldemInfo?.isCardLeft == true;
        card.SetPlayerCardTween(seat, left ? 1 - round : round, left);
    }

    private IEnumerable<Wait> Street(int first, int count, eTexasHoldemRoundState state)
    {
        Game.m_CurrentRoundState = state;
        foreach (var seat in Seats)
        {
            seat.TexasHoldemInfo?.bettingIcon?.StartRoutine(seat.TexasHoldemInfo.bettingIcon.AllDisableBettingIconCR(0.4f));
            seat.TexasHoldemInfo?.HideBetMoney(true);
        }

        Dealer.CreatePotChips(Dealer.dealerInfo?.potMoney ?? 0);
        Dealer.UpdateUIPotMoney();
        var row = table.Hud!.Node.FindChild(HoldemHudTemplate.DealerCardsName)!;
        Dealer.SetCardInfo(Board[..(first + count)]);
        for (int i = first; i < first + count; i++)
        {
            if (Spawn() is not { } card)
            {
                continue;
            }

            card.SetCardType(ECardTypeTh.Dealer);
            card.SetParent(row);
            card.SetCardIndex(i);
            card.SetCardInfo(false, Dealer.communityCards![i]);
            boardCards.Add(card);
            Dealer.CardInfo?.AddCard(card);
            card.TweenShowDealerCard(null);
            yield return Wait.ForSeconds(0.12f);
        }

        Dealer.StartRoutine(Dealer.PlayAnimLookAround());
        yield return Wait.ForSeconds(1.6f);
    }

    private IEnumerable<Wait> Showdown()
    {
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Showdown;
        yield return Wait.ForSeconds(1.8f);
        for (int i = 0; i < Showing.Length; i++)
        {
            Open(Showing[i], TheirCards[i], 0.6f);
        }

        Open(Mine, MyCards, 1f);
        // My three kings: my two cards and the board's king of hearts and king of spades glow; the rest dims.
        foreach (var card in boardCards)
        {
            bool made = card.cardIndex is 1 or 4;
            card.ActiveMadeEffect(made);
            card.ActiveExceptDim(!made);
        }

        foreach (var (seat, cards) in holeCards.Where(entry => entry.Key != Mine))
        {
            cards.ForEach(card => card.ActiveExceptDim(true));
        }

        holeCards[Mine].ForEach(card => card.ActiveMadeEffect(true));
        Seats[Mine].TexasHoldemInfo?.SetLabelMadeInfo(eTexasHoldemMadeList.Triple, [MyCards[0], MyCards[1], Board[1], Board[4]]);
        yield return Wait.ForSeconds(1.2f);
        Dealer.CreatePotChips(Dealer.dealerInfo?.potMoney ?? 0);
        if (Seats[Mine].TexasHoldemInfo is { } winner && winner.StartChipPoint is { } chips)
        {
            winner.TweenPotChipToPlayer(1f, Dealer.PotChipList.Count, true, chips);
        }

        Dealer.dealerInfo?.SetPotMoney(0);
        Dealer.UpdateUIPotMoney();
    }

    private void Open(int seat, CCard[] faces, float scale)
    {
        if (!holeCards.TryGetValue(seat, out var cards) || Seats[seat].TexasHoldemInfo?.cardOpenTf is not { } holder)
        {
            return;
        }

        foreach (var card in cards)
        {
            card.SetParentCardOpen(holder, scale);
            card.SetPositionCardOpen();
            card.SetCardInfo(false, CardTH.From(faces[card.cardIndex]));
            card.TweenMoveCardOpen(0.3f);
        }
    }

    private void Bet(int seat, long amount, BettingState state)
    {
        if (Seats[seat].TexasHoldemInfo is not { } side)
        {
            return;
        }

        side.ShowBetMoneyAndIcon(state);
        side.SetLabelBetMoney(amount + (Dealer.dealerInfo?.potMoney ?? 0), state);
        side.TweenBettingChip(amount, true);
        Dealer.dealerInfo?.GainPotMoney(amount);
        Dealer.UpdateUIPotMoney();
    }

    private CCFObjectCardHoldem? Spawn()
    {
        var card = CCFS.Pool?.SpawnAndGetComp<CCFObjectCardHoldem>(EPoolType.Game, CCFObjectCardHoldem.TemplateName);
        card?.Init();
        return card;
    }

    private static CCard Card(eCardSuits suit, int rank) => new() { m_eCardSuits = suit, m_eRank = (eCardRank)rank };
}
