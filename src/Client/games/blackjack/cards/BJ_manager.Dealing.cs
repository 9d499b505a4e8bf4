using System.Numerics;
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// Cards leave the shoe one by one, fly to their hand and turn face up; the dealer's second card stays face down until
// he turns it. The shoe's picture empties with the count, and the red cut card comes out near the end of the shoe.
public sealed partial class BJ_manager
{
    public const string CardSound = "se51_blackjack_cardchange", CardOpenSound = "se09_card_open";

    /// <summary>The distance between two cards of a hand, and the half pitch a hand of ten cards or more closes to.</summary>
    public const float CardPitch = 27f, HalfPitch = 13.5f;

    /// <summary>A card's place in the shoe is drawn at this scale; it grows to full size in flight.</summary>
    public const float ShoeCardScale = 0.6f;

    public const float DealPace = 0.15f, FlightSeconds = 0.3f, SplitDealDelay = 1.5f;

    /// <summary>Where the hand value stands left of the first card.</summary>
    public const float ValueLabelOffset = -85f;

    /// <summary>The cut card comes out once this few cards are left in the shoe.</summary>
    public const int CutCardAt = 63;

    public const string CutCardName = "Temp_ShffleCard";
    public static readonly Vector3 CutCardPlace = new(460f, 207f, 0f);

    /// <summary>The seat whose value label keeps its place as its hand grows.</summary>
    private const int FixedLabelSeat = 4;

    /// <summary>The opening deal: two cards a seat that bet in the notice's order, the dealer's up card between the rounds, his hidden card last.</summary>
    public void SpreadCard(PROTOCOL_BJ2C_ROOM_INFO_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        StartRoutine(Spreading(notice), nameof(SpreadCard));
    }

    /// <summary>
    /// One card to the dealer (<paramref name="pos"/> below 0) or to hand <paramref name="gameIdx"/> of a seat (below
    /// 0: the hand in turn); a delayed one waits for the split hand it belongs to.
    /// </summary>
    public void CardSupply(int pos, CCard card, bool doubled, bool faceDown, int gameIdx, bool delayed)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (delayed)
        {
            StartRoutine(SupplyLater(pos, card, doubled, faceDown, gameIdx), nameof(CardSupply));
            return;
        }

        gameIdx = gameIdx < 0 ? Current_turnGameIDX : gameIdx;
        if (pos < 0)
        {
            SupplyDealer(card, faceDown);
        }
        else if (SupplySeat(pos, card, doubled, faceDown, gameIdx) is false)
        {
            return;
        }

        CountOut();
    }

    public void DelayCardSup(int pos, CCard card, float delay) => StartRoutine(SupplyAfter(pos, card, delay), nameof(DelayCardSup));

    /// <summary>The dealer turns his hidden card to the real one and his value shows, final from 17 on.</summary>
    public void DealerCardFlip(CCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        StartRoutine(TurningHiddenCard(card), nameof(DealerCardFlip));
    }

    private IEnumerator<Wait> Spreading(PROTOCOL_BJ2C_ROOM_INFO_NTF notice)
    {
        foreach (var bets in MyBetMoneys)
        {
            (bets.b_BetMoney, bets.b_PairBetMoney, bets.b_21_3_money, bets.b_bust_it_money) = (bets.t_BetMoney, bets.t_PairBetMoney, bets.t_21_3_money, bets.t_bust_it_money);
            (bets.t_BetMoney, bets.t_PairBetMoney, bets.t_21_3_money, bets.t_bust_it_money) = (0, 0, 0, 0);
        }

        var players = (notice.m_Players ?? [])
            .Select(player => (player, first: player.m_vGames?.FirstOrDefault()))
            .Where(seat => seat.first?.m_Hands is { Count: > 0 })
            .Select(seat => (seat.player, cards: seat.first!.m_Hands!, pair: seat.first.m_eBJPair))
            .ToList();
        foreach (var (player, cards, _) in players)
        {
            if (CardPosOf(player.m_Position, 0) is { } anchor)
            {
                LayOut(player.m_Position, 0, 1);
                Deal(SeatHand(player.m_Position, 0) ?? AddHand(player.m_Position, 0), anchor, cards[0], Vector3.Zero, -1, 0, false);
            }

            yield return Wait.ForSeconds(DealPace);
        }

        var dealerCards = notice.m_RoomData?.m_Dealer?.m_Hands ?? [];
        if (dealerCards.Count > 0 && inGameObjs.DealerPos is { } dealer)
        {
            dealer.Transform.LocalPosition = Vector3.Zero;
            Deal(inGameObjs.DealerHands, dealer, dealerCards[0], Vector3.Zero, -1, 0, false);
            yield return Wait.ForSeconds(DealPace);
        }

        foreach (var (player, cards, pair) in players)
        {
            if (cards.Count > 1 && SeatHand(player.m_Position, 0) is { } hand && CardPosOf(player.m_Position, 0) is { } anchor)
            {
                Deal(hand, anchor, cards[1], CardPitch * CardDirection, player.m_Position, 0, false);
                LayOut(player.m_Position, 0, 2);
                if (pair != eBJPair.NONE && player.m_PairBetMoney > 0)
                {
                    Steps.c_PairEff(player.m_Position);
                }
            }

            yield return Wait.ForSeconds(DealPace);
        }

        if (inGameObjs.DealerHands.Cards.LastOrDefault() is { } last && inGameObjs.DealerPos is { } holder)
        {
            var hidden = new CCard { m_eCardSuits = last.m_eCardSuits, m_eRank = eCardRank.NONE };
            Deal(inGameObjs.DealerHands, holder, hidden, new Vector3(CardPitch, 0f, 0f), -1, 0, true);
            World.Tweens().MoveX(holder, -HalfPitch, FlightSeconds).Eased(EaseKind.OutQuart);
        }

        Spread = true;
        foreach (var panel in inGameObjs.UserInfoUIs.Where(panel => panel.seq > 0))
        {
            var player = notice.m_Players?.FirstOrDefault(player => player.m_UserSeq == panel.seq && player.m_Position == panel.index && player.m_vGames is { Count: > 0 });
            Steps.ConsumePairChips(panel, false, player?.m_vGames?[0], player);
        }

        Betting_Done = false;
    }

    // One card of the opening deal: out of the shoe, onto its hand, counted out with its sound.
    private void Deal(UserHands hand, Node anchor, CCard card, Vector3 end, int pos, int gameIdx, bool faceDown)
    {
        if (NewCard(anchor) is not { } sprite)
        {
            return;
        }

        hand.AddNew(card, sprite);
        StartRoutine(MoveNFlip(sprite, card, end, pos, gameIdx, false, faceDown), nameof(MoveNFlip));
        CountOut();
    }

    private void SupplyDealer(CCard card, bool faceDown)
    {
        if (inGameObjs.DealerPos is not { } dealer || NewCard(dealer) is not { } sprite)
        {
            return;
        }

        inGameObjs.DealerHands.AddNew(card, sprite);
        int n = inGameObjs.DealerHands.Cards.Count;
        StartRoutine(MoveNFlip(sprite, card, new Vector3(CardPitch * (n - 1), 0f, 0f), DealerRevealed, 0, false, faceDown), nameof(MoveNFlip));
        World.Tweens().MoveX(dealer, -HalfPitch * (n - 1), FlightSeconds).Eased(EaseKind.OutQuart);
    }

    private bool SupplySeat(int pos, CCard card, bool doubled, bool faceDown, int gameIdx)
    {
        if (CardPosOf(pos, gameIdx) is not { } anchor || NewCard(anchor) is not { } sprite)
        {
            return false;
        }

        var hand = SeatHand(pos, gameIdx) ?? AddHand(pos, gameIdx);
        hand.AddNew(card, sprite);
        PanelOf(pos, gameIdx)?.Made?.Node.SetActive(true);
        int n = hand.Cards.Count;
        var end = CardPitch * (n - 1) * CardDirection;
        if (doubled)
        {
            StartRoutine(MoveNFlip(sprite, card, end, pos, gameIdx, true, !faceDown), nameof(MoveNFlip));
        }
        else if (n >= 10)
        {
            // A long hand closes up to half the pitch, the new card gliding in with it and turning there.
            CardInterval_Half(hand);
            StartRoutine(MoveNFlip(sprite, card, new Vector3(HalfPitch * (n - 1), 0f, 0f), pos, gameIdx, false, false), nameof(MoveNFlip));
            return true;
        }
        else
        {
            StartRoutine(MoveNFlip(sprite, card, end, pos, gameIdx, false, false), nameof(MoveNFlip));
        }

        LayOut(pos, gameIdx, n);
        return true;
    }

    /// <summary>A hand of ten cards or more at half the pitch, its anchor and label following.</summary>
    public void CardInterval_Half(UserHands hand)
    {
        ArgumentNullException.ThrowIfNull(hand);
        float pitch = hand.CardObjs.Count < 10 ? CardPitch : HalfPitch;
        var tweens = World.Tweens();
        for (int i = 0; i < hand.CardObjs.Count - 1; i++)
        {
            tweens.Move(hand.CardObjs[i], new Vector3(pitch * i, 0f, 0f), FlightSeconds);
        }

        int n = hand.CardObjs.Count;
        if (PanelOf(hand.pos, hand.gameidx) is not { } panel || panel.CardPos is not { } anchor)
        {
            return;
        }

        tweens.MoveX(anchor, -pitch / 2f * (n - 1), FlightSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() => Calc(hand.Cards, panel.Made, false));
        if (hand.pos != FixedLabelSeat && panel.Made is { } label)
        {
            tweens.MoveX(label.Node, (-pitch / 2f * (n - 1)) + ValueLabelOffset, FlightSeconds).Eased(EaseKind.OutQuart);
        }
    }

    // The hand just dealt to stays centred over its spot; the seat's other hands stand aside, small.
    private void LayOut(int pos, int gameIdx, int n)
    {
        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } seat)
        {
            return;
        }

        var tweens = World.Tweens();
        if (seat.Gameinfos.ElementAtOrDefault(gameIdx) is { CardPos: { } anchor } panel)
        {
            tweens.MoveX(anchor, -HalfPitch * (n - 1), FlightSeconds).Eased(EaseKind.OutQuart);
            if (pos != FixedLabelSeat && panel.Made is { } label)
            {
                tweens.MoveX(label.Node, (-HalfPitch * (n - 1)) + ValueLabelOffset, FlightSeconds).Eased(EaseKind.OutQuart);
            }
        }

        int front = pos == Current_TurnPos ? Current_turnGameIDX : 0;
        for (int k = 0; k < seat.Gameinfos.Count; k++)
        {
            if (k == front || k == gameIdx && pos == Current_TurnPos || seat.Gameinfos[k] is not { CardPos: { } other } small)
            {
                continue;
            }

            tweens.MoveX(other, 32f - (15f * (n - 1)), FlightSeconds).Eased(EaseKind.OutQuart);
            if (small.Made is { } label)
            {
                tweens.MoveX(label.Node, pos == FixedLabelSeat ? -100f : ValueLabelOffset - (15f * (n - 1)), FlightSeconds).Eased(EaseKind.OutQuart);
            }
        }
    }

    /// <summary>The dealer's cards after his hidden card is turned: a bust or a final total is drawn as such.</summary>
    private const int DealerRevealed = -100;

    private IEnumerator<Wait> MoveNFlip(Node card, CCard info, Vector3 end, int pos, int gameIdx, bool doubled, bool faceDown)
    {
        ShowShoe();
        var hand = pos >= 0 ? SeatHand(pos, gameIdx) : null;
        var tweens = World.Tweens();
        tweens.Move(card, end, FlightSeconds).Eased(EaseKind.Linear);
        tweens.Rotate(card, doubled ? new Vector3(0f, 0f, 90f) : Vector3.Zero, FlightSeconds);
        if (faceDown)
        {
            tweens.Scale(card, Vector3.One, FlightSeconds);
            if (doubled)
            {
                tweens.ScaleX(card, 0f, 0.2f).Delayed(0.5f);
                tweens.ScaleX(card, 1f, 0.3f).Delayed(0.7f).Eased(EaseKind.InExpo);
            }
        }
        else
        {
            tweens.ScaleY(card, 1f, FlightSeconds);
            tweens.ScaleX(card, 0.73f, 0.1f);
            tweens.ScaleX(card, 0f, 0.1f).Delayed(0.1f);
            tweens.ScaleX(card, 1f, 0.1f).Delayed(0.2f);
        }

        if (faceDown && !doubled)
        {
            yield break;
        }

        if (faceDown)
        {
            yield return Wait.ForSeconds(0.7f);
            SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f);
            ShowFace(card, info);
            yield return Wait.ForSeconds(0.3f);
            if (hand is not null && PanelOf(pos, gameIdx)?.Made is { } made)
            {
                PlayMadeEffect(hand, pos, gameIdx, Calc(hand.Cards, made, true));
                made.Node.SetActive(true);
            }

            yield break;
        }

        yield return Wait.ForSeconds(0.1f);
        SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f);
        if (hand is { Cards.Count: > 1 } && Calc(hand.Cards, null, false) is > 20 or HandValue.Blackjack)
        {
            TurnClockOff();
        }

        yield return Wait.ForSeconds(0.1f);
        if (!card.IsAlive)
        {
            yield break;
        }

        ShowFace(card, info);
        yield return Wait.ForSeconds(0.1f);
        if (!card.IsAlive)
        {
            yield break;
        }

        if (hand is not null && PanelOf(pos, gameIdx) is { } panel)
        {
            PlayMadeEffect(hand, pos, gameIdx, Calc(hand.Cards, panel.Made, false));
            var seatHands = inGameObjs.userHands.Where(other => other.pos == pos).ToList();
            if (HandValue.IsAce(hand.Cards[0]) && seatHands.Any(h => h.gameidx == 1) && seatHands.Where(h => h.gameidx <= 1).All(h => h.Cards.Count > 0 && HandValue.IsAce(h.Cards[0])))
            {
                Calc(hand.Cards, panel.Made, true);
            }

            panel.Made?.Node.SetActive(true);
        }
        else if (pos == DealerRevealed)
        {
            DrawDealerValue();
        }
    }

    // The dealer's value once his cards are open: a bust has its show; from 17 on, or once results come, it is final.
    private void DrawDealerValue()
    {
        var label = inGameObjs.dealer_num_text;
        int value = Calc(inGameObjs.DealerHands.Cards, label, false);
        if (value > 21)
        {
            Steps.Dealer_Busted();
        }
        else if (value > 16 || MyRoomData.RoundState >= eBlackjackRoundState.Result)
        {
            Calc(inGameObjs.DealerHands.Cards, label, true);
        }

        label?.Node.SetActive(true);
    }

    private void PlayMadeEffect(UserHands hand, int pos, int gameIdx, int value)
    {
        var anchor = CardPosOf(pos, gameIdx);
        if (value == HandValue.Blackjack)
        {
            Steps.PlayEff_Delay(prefabs.Eff_BlackJack, anchor, null, 0.5f);
        }
        else if (value > 21)
        {
            Steps.PlayEff_Delay(prefabs.Eff_Bust, anchor, hand, 0.5f);
        }
    }

    private IEnumerator<Wait> TurningHiddenCard(CCard card)
    {
        var dealer = inGameObjs.DealerHands;
        if (dealer.Cards.Count < 2)
        {
            yield break;
        }

        dealer.Cards[1] = card;
        var sprite = dealer.CardObjs[1];
        World.Tweens().ScaleX(sprite, 0f, 0.2f);
        yield return Wait.ForSeconds(0.21f);
        if (!sprite.IsAlive)
        {
            yield break;
        }

        SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f);
        ShowFace(sprite, card);
        World.Tweens().ScaleX(sprite, 1f, 0.2f);
        var label = inGameObjs.dealer_num_text;
        Calc(dealer.Cards, label, Calc(dealer.Cards, null, false) > 16);
        label?.Node.SetActive(true);
        Fliped = true;
    }

    private IEnumerator<Wait> SupplyLater(int pos, CCard card, bool doubled, bool faceDown, int gameIdx)
    {
        yield return Wait.ForSeconds(SplitDealDelay);
        Current_turnGameIDX = gameIdx;
        Steps.SwapHands(pos, gameIdx, false);
        CardSupply(pos, card, doubled, faceDown, gameIdx, false);
    }

    private IEnumerator<Wait> SupplyAfter(int pos, CCard card, float delay)
    {
        yield return Wait.ForSeconds(delay);
        CardSupply(pos, card, false, false, -1, false);
    }

    // A new card in the shoe's place and pose, face down, under its hand's anchor.
    private Node? NewCard(Node anchor)
    {
        if (prefabs.Card is not { } template)
        {
            return null;
        }

        var card = template.Instantiate(anchor);
        if (CardCount?.GetChildAt(2) is { } shoeCard)
        {
            card.Transform.Position = shoeCard.Transform.Position;
            card.Transform.Rotation = shoeCard.Transform.Rotation;
        }

        card.Transform.LocalScale = new Vector3(ShoeCardScale, ShoeCardScale, 1f);
        if (card.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = CardBack();
            face.Depth = BlackjackLook.CardDepth + anchor.ChildCount;
        }

        return card;
    }

    private static void ShowFace(Node card, CCard info)
    {
        if (card.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = Utility.GetCardSpriteName(info.m_eCardSuits, info.m_eRank);
        }
    }

    private static string CardBack() =>
        Utility.GetCardDeck_SpriteName(LobbyTcpManager.Instance?.userInfo.m_iCardDeck ?? 0, "card_back", string.Empty);

    // One card less in the shoe, on its label, with the dealing sound.
    private void CountOut()
    {
        MyRoomData.DeckCount--;
        if (inGameObjs.DeckCardCount is { } label)
        {
            label.Text = MyRoomData.DeckCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        SoundManager.Instance?.PlaySound(CardSound, 1f, 3f);
    }

    // The shoe's fill follows the count; the cut card comes out as the count reaches the end of the shoe.
    private void ShowShoe()
    {
        SetShoeSprite();
        int left = MyRoomData.DeckCount;
        var existing = inGameObjs.CardTomb?.Parent?.FindChild(CutCardName);
        if (left > CutCardAt || (left != CutCardAt && existing is not null) || inGameObjs.CardTomb?.Parent is not { } table || prefabs.Card is not { } template)
        {
            return;
        }

        existing?.DestroyNow();
        var cut = template.Instantiate(table);
        cut.Name = CutCardName;
        if (CardCount?.GetChildAt(2) is { } shoeCard)
        {
            cut.Transform.Position = shoeCard.Transform.Position;
            cut.Transform.Rotation = shoeCard.Transform.Rotation;
            cut.Transform.LocalScale = shoeCard.Transform.LocalScale;
        }

        if (cut.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = "card_red";
        }

        var tweens = World.Tweens();
        tweens.Move(cut, CutCardPlace, 0.5f).Delayed(0.5f);
        tweens.Rotate(cut, Vector3.Zero, 0.5f).Delayed(1f);
    }

    private Vector3 CardDirection => new(Cardfix.X, Cardfix.Y, Cardfix.Z);

    private UserHands? SeatHand(int pos, int gameIdx) => inGameObjs.userHands.FirstOrDefault(hand => hand.pos == pos && hand.gameidx == gameIdx);

    private UserHands AddHand(int pos, int gameIdx)
    {
        var hand = new UserHands(pos, gameIdx);
        inGameObjs.userHands.Add(hand);
        return hand;
    }

    private Gameinfo? PanelOf(int pos, int gameIdx) => inGameObjs.UserInfoUIs.ElementAtOrDefault(pos)?.Gameinfos.ElementAtOrDefault(gameIdx);

    private Node? CardPosOf(int pos, int gameIdx) => PanelOf(pos, gameIdx)?.CardPos;
}
