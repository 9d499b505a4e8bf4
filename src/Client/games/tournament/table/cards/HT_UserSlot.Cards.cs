using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The seat's two hole cards: their flight from the dealer with my own turning up, where they lie, my pocket rank
/// after both have landed, my made hand framed, named and spoken as it improves up to the river, a fold (mine
/// greyed and flipped, with a tap to peek; another's thrown to the pile), and the result's reveals, frames and
/// hand names.
/// </summary>
public sealed partial class HT_UserSlot
{
    public const string CardOpenSound = "se09_card_open";
    private const float FirstCardFlight = 0.16f;
    private const float SecondCardFlight = 0.2f;
    private const float StartAlpha = 0.2f;
    private const float OpenHalf = 0.2f;
    private const float FirstFaceDelay = 0.6f;
    private const float SecondFaceDelay = 0.55f;
    private const float TiltDegrees = 10f;
    private const float OtherCardSpread = 35f;
    private const float MyCardSpread = 20f;
    private const float ThrowFade = 0.3f;
    private const float ThrowFlight = 0.5f;
    private const float ForwardSeconds = 0.2f;
    private const int UnrankedScore = 2;
    private static readonly Color4 StrongMadeInk = new Color32(255, 235, 4, 255).ToColor4();

    public List<HT_UIPlayerCard> objCardList = [];

    /// <summary>What the cards read of the table: the round state, the fold pile and the HUD's rank and made-hand popups.</summary>
    public ITournamentCardHost? cardHost;

    private readonly TweenSequence?[] cardTweens = new TweenSequence?[2];

    /// <summary>The first two cards given; my own two also give my pocket rank.</summary>
    public void SetCardInfo(List<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        for (var i = 0; i < maxCardCount && i < playerCards.Length; i++)
        {
            playerCards[i] = i < cards.Count && cards[i] is { } card ? CardTH.From(card) : null;
        }

        if (bMySlot && cards.Count == 2)
        {
            SetPlayerPoketRank();
        }
    }

    /// <summary>Card i shows its back, its face held for the turn-up; my card of the made hand keeps its frame for later.</summary>
    public void SetCardObject(int cardIndex)
    {
        if (cardIndex < 0 || cardIndex >= objCardList.Count)
        {
            return;
        }

        var card = objCardList[cardIndex];
        card.cardIndex = cardIndex;
        card.backSpriteName = BackName;
        card.SetBackCardInfo(cardIndex < playerCards.Length ? playerCards[cardIndex] : null);
        if (bMySlot && madeInfo is { m_eMade: >= eTexasHoldemMadeList.OnePair, m_MadeCardList: { } made } && playerCards[cardIndex]?.card is { } mine
            && made.Exists(c => c is not null && c.m_eRank == mine.m_eRank && c.m_eCardSuits == mine.m_eCardSuits))
        {
            card.reservationmadeFrame = true;
        }
    }

    /// <summary>
    /// Card i flies from the dealer's card (<paramref name="from"/>, a world point of the interface) to its place, fading
    /// in and turning to its resting tilt; mine turns face up as it lands.
    /// </summary>
    public TweenSequence SetPlayerCardTween(int cardIndex, Vector3 from)
    {
        var tweens = World.Tweens();
        if (cardIndex < 0 || cardIndex >= objCardList.Count)
        {
            return tweens.Sequence();
        }

        var card = objCardList[cardIndex];
        var node = card.Node;
        cardTweens[cardIndex]?.Kill();
        node.Transform.Position = from;
        node.Transform.LocalScale = Vector3.One;
        node.Transform.LocalEulerAngles = new Vector3(0f, 0f, GetThrowCardStartRotate());
        card.cardWidget?.Alpha = StartAlpha;
        var flight = cardIndex == 0 ? FirstCardFlight : SecondCardFlight;
        var sequence = tweens.Sequence();
        if (card.cardWidget is { } widget)
        {
            sequence.Then(CCFExt.TweenShow(widget, flight));
        }

        sequence.With(tweens.Rotate(node, new Vector3(0f, 0f, RestingTiltOf(cardIndex)), flight))
            .With(tweens.Move(node, new Vector3(cardIndex == 0 ? 0f : OtherCardSpread, 0f, 0f), flight).Eased(EaseKind.OutCubic));
        if (bMySlot && !string.IsNullOrEmpty(card.cardSpriteName) && card.cardSpriteName != card.backSpriteName)
        {
            sequence.Then(TweenMyCardOpen(cardIndex));
            StartRoutine(SpriteSet(cardIndex, cardIndex == 0 ? FirstFaceDelay : SecondFaceDelay), nameof(SpriteSet) + cardIndex);
        }

        cardTweens[cardIndex] = sequence;
        return sequence;
    }

    /// <summary>The tilt a dealt card leaves the dealer's hand with, by the seat's slot round the table.</summary>
    public float GetThrowCardStartRotate() => GetThrowCardStartRotate(playerInfo?.slotIndex ?? -1);

    public static float GetThrowCardStartRotate(int slotIndex) => slotIndex switch
    {
        0 => -100f,
        1 => -120f,
        2 => -140f,
        3 => -160f,
        4 => 180f,
        5 => 160f,
        6 => 140f,
        7 => 120f,
        8 => 100f,
        _ => 0f,
    };

    /// <summary>The inner card of a seat's pair leans towards the felt: card 1 on a left-hand seat, card 0 on a right-hand one.</summary>
    public static float RestingTilt(bool leftSide, int cardIndex) => leftSide ? (cardIndex == 1 ? -TiltDegrees : 0f) : (cardIndex == 0 ? TiltDegrees : 0f);

    private float RestingTiltOf(int cardIndex) => RestingTilt(isCardLeft, cardIndex);

    /// <summary>My card narrows to nothing and widens again with the open sound; its face comes from its own timer.</summary>
    public TweenSequence TweenMyCardOpen(int cardIndex)
    {
        var tweens = World.Tweens();
        var node = objCardList[cardIndex].Node;
        var sequence = tweens.Sequence().Then(tweens.ScaleX(node, 0f, OpenHalf));
        if (cardIndex == 0)
        {
            sequence.With(tweens.Sequence().Wait(OpenHalf));
        }

        return sequence.Then(() => SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f, true))
            .Then(tweens.ScaleX(node, 1f, OpenHalf));
    }

    private IEnumerator<Wait> SpriteSet(int cardIndex, float delay)
    {
        yield return Wait.ForSeconds(delay);
        if (cardIndex < objCardList.Count)
        {
            objCardList[cardIndex].ApplySpriteCard();
        }
    }

    /// <summary>Lays card i down at once, as a rebuilt table finds it: mine face up side by side, another's fanned.</summary>
    public void SetPlayerCardPos_Immediate(int cardIndex)
    {
        if (cardIndex < 0 || cardIndex >= objCardList.Count)
        {
            return;
        }

        var card = objCardList[cardIndex];
        var node = card.Node;
        cardTweens[cardIndex]?.Kill();
        node.Transform.LocalEulerAngles = new Vector3(0f, 0f, RestingTiltOf(cardIndex));
        card.cardWidget?.Alpha = 1f;
        if (bMySlot)
        {
            card.ApplySpriteCard();
            node.Transform.LocalScale = new Vector3(1f, 1f, 0f);
            node.Transform.LocalPosition = new Vector3(cardIndex == 0 ? -MyCardSpread : MyCardSpread, 0f, 0f);
        }
        else
        {
            node.Transform.LocalScale = Vector3.One;
            node.Transform.LocalPosition = new Vector3(cardIndex == 0 ? 0f : OtherCardSpread, 0f, 0f);
        }
    }

    /// <summary>The cards' flights of a deal cut short stop where they are.</summary>
    public void StopCardTweens()
    {
        for (var i = 0; i < cardTweens.Length; i++)
        {
            cardTweens[i]?.Kill();
            cardTweens[i] = null;
        }
    }

    // The pocket rank.

    /// <summary>My two cards' starting-hand name and score: a pair of cards the table lacks scores 2 under the first order's name.</summary>
    public void SetPlayerPoketRank()
    {
        if (playerCards[0]?.card is not { } first || playerCards[1]?.card is not { } second)
        {
            return;
        }

        var (name, score) = C_DataPokerRank.Score(first, second)
            ?? (C_DataPokerRank.GetPoketRankUnit(first.m_eRank) + C_DataPokerRank.GetPoketRankUnit(second.m_eRank) + (first.m_eCardSuits == second.m_eCardSuits ? "s" : ""), UnrankedScore);
        poketRank = name;
        poketScore = score;
    }

    public void ShowMyPoketRank()
    {
        if (madeInfo is not null)
        {
            ShowPoketRank();
        }
    }

    /// <summary>Counts one of my cards landed; after the second the badge and the HUD's rank popup show my starting hand.</summary>
    public bool ShowPoketRank()
    {
        if (playerInfo is not { bDie: false } || !bMySlot)
        {
            return false;
        }

        cardTweenAniEndCount++;
        if (cardTweenAniEndCount != 2)
        {
            return false;
        }

        rankUI?.Show(poketScore);
        cardHost?.SetHoldemPopupRank(poketRank, poketScore);
        return true;
    }

    public void HidePoketRank()
    {
        cardTweenAniEndCount = 0;
        rankUI?.Hide();
        cardHost?.HideHoldemPopup();
        poketScore = 0;
        poketRank = "";
    }

    // My made hand.

    /// <summary>A new made hand replaces the old; a better one is spoken at its next showing.</summary>
    public void CheckMyMadeChange(CTexasHoldemMadeInfo? madeHand)
    {
        if (playerInfo is not { bDie: false } || madeHand is null)
        {
            return;
        }

        if (madeHand.m_eMade > (madeInfo?.m_eMade ?? eTexasHoldemMadeList.NONE))
        {
            isChangeMade = true;
        }

        madeInfo = madeHand;
    }

    /// <summary>My hole cards that belong to my made hand keep their frames for the next showing.</summary>
    public void SetEffect()
    {
        if (!bMySlot || madeInfo is not { m_eMade: >= eTexasHoldemMadeList.OnePair, m_MadeCardList: { } made })
        {
            return;
        }

        foreach (var madeCard in made)
        {
            if (madeCard is null)
            {
                continue;
            }

            for (var i = 0; i < objCardList.Count && i < playerCards.Length; i++)
            {
                if (playerCards[i]?.card is { } mine && mine.m_eRank == madeCard.m_eRank && mine.m_eCardSuits == madeCard.m_eCardSuits)
                {
                    objCardList[i].reservationmadeFrame = true;
                    break;
                }
            }
        }
    }

    public void SetApplyReservation()
    {
        foreach (var card in objCardList)
        {
            card.ApplyReservation();
        }

        ApplyMadeInfo();
    }

    private void ApplyMadeInfo()
    {
        if (madeInfo is not { m_eMade: >= eTexasHoldemMadeList.OnePair, m_MadeCardList: not null } made)
        {
            return;
        }

        PlaySound_Made(made.m_eMade);
        ShowMyPlayerMadeInfo();
    }

    /// <summary>An improvement is spoken once; the same hand again stays quiet.</summary>
    public void PlaySound_Made(eTexasHoldemMadeList made)
    {
        if (!isChangeMade)
        {
            return;
        }

        isChangeMade = false;
        if (SoundManager.Instance is { } sound && !sound.is_broadcast_mode() && MadeHandVoices.Of(made) is { } voice)
        {
            sound.PlaySound(voice, 1f, 3f, false);
        }
    }

    /// <summary>My made hand is named on the seat and in the HUD's chart, but only while streets are still played.</summary>
    public void ShowMyPlayerMadeInfo()
    {
        if (playerInfo is not { bDie: false } || madeInfo is not { } made || (cardHost?.RoundState ?? eTournamentRoundState.Wait) > eTournamentRoundState.River)
        {
            return;
        }

        SetLabelMyMadeInfo(made.m_eMade, made.m_MadeCardList);
        if (made.m_MadeCardList is { } cards)
        {
            cardHost?.SetHandmadeInfoPopup(made.m_eMade, cards);
        }
    }

    /// <summary>A pair or better is named in yellow over its strong plate, a weak hand in white over its own; nothing is named for none.</summary>
    public void SetLabelMyMadeInfo(eTexasHoldemMadeList made, List<CCard>? cards)
    {
        if (labelMade is not { } label)
        {
            return;
        }

        var weak = made < eTexasHoldemMadeList.OnePair;
        if (cards is not null)
        {
            label.Text = CCFUtil.GetMadeName((int)made, cards);
            label.Color = weak ? Color4.White : StrongMadeInk;
        }

        if (label.Node.ChildCount >= 2)
        {
            label.Node.GetChild(0).SetActive(!weak);
            label.Node.GetChild(1).SetActive(weak);
        }

        label.Node.SetActive(made != eTexasHoldemMadeList.NONE);
        labelName?.Node.SetActive(true);
    }

    // Folds.

    /// <summary>My fold keeps my faces for a peek, flips both cards onto their backs and greys them.</summary>
    public void When_fold_card_reverse()
    {
        card1_sp_name = objCardList.Count > 0 ? objCardList[0].card_name : "";
        card2_sp_name = objCardList.Count > 1 ? objCardList[1].card_name : "";
        foreach (var card in objCardList)
        {
            card.revers();
            card.Grey(true);
        }

        DieDimCard();
    }

    public void DieDimCard()
    {
        foreach (var card in objCardList)
        {
            card.SetDimSprite(true);
        }
    }

    /// <summary>A folded player's tap on his cards shows the faces he kept, and the next one the backs again.</summary>
    public void Show_when_click_in_fold()
    {
        var me = World.Client().Links.Lobby?.m_userSeq ?? 0;
        if (slots?.GetPlayerData(me) is null || !ReferenceEquals(slots.GetPlayerData(me), this) || playerInfo is not { bDie: true } || objCardList.Count < 2)
        {
            return;
        }

        if (objCardList[0].is_fold)
        {
            objCardList[0].ShowSprite(card1_sp_name);
            objCardList[1].ShowSprite(card2_sp_name);
        }
        else
        {
            objCardList[0].ShowSprite(objCardList[0].backSpriteName);
            objCardList[1].ShowSprite(objCardList[1].backSpriteName);
        }
    }

    /// <summary>Another player's fold: his cards fade as they turn and fly to the pile by the pot.</summary>
    public void DieThrowCard()
    {
        var target = cardHost?.DieCardPoint ?? Node.Transform.Position;
        var tweens = World.Tweens();
        for (var i = 0; i < objCardList.Count; i++)
        {
            var card = objCardList[i];
            var node = card.Node;
            cardTweens[i]?.Kill();
            var sequence = tweens.Sequence();
            if (card.cardWidget is { } widget)
            {
                sequence.Then(CCFExt.TweenHide(widget, ThrowFade));
            }

            sequence.With(tweens.RotateBy(node, new Vector3(0f, 0f, i == 0 ? 180f : -180f), ThrowFade))
                .With(tweens.MoveWorld(node, i == 0 ? target - new Vector3(0.1f, 0f, 0f) : target, ThrowFlight).Eased(EaseKind.OutQuart))
                .With(tweens.Scale(node, 1f, ThrowFlight).Eased(EaseKind.OutBack));
            if (i < cardTweens.Length)
            {
                cardTweens[i] = sequence;
            }
        }
    }

    public void DieHideCard()
    {
        foreach (var card in objCardList)
        {
            card.Node.SetActive(false);
        }
    }

    // The result.

    public void SetResultCardOpen(List<CCard>? cards)
    {
        if (cards is null)
        {
            return;
        }

        for (var i = 0; i < objCardList.Count && i < cards.Count; i++)
        {
            if (cards[i] is { } card)
            {
                var face = CardTH.From(card);
                objCardList[i].SetBackCardInfo(face);
                objCardList[i].ApplySpriteCard();
                objCardList[i].cardWidget?.Alpha = 1f;
            }
        }
    }

    /// <summary>
    /// A hand's result at the seat's cards: a hand played to the end turns up and comes forward, framed where it
    /// won and named; a side winner's too, its frames off; a folded loser's cards are already gone, and any other
    /// seat's cards are hidden (mine stay, for the card-open button of a walkover).
    /// </summary>
    public void SetResultCards(CTournamentGameResult result, bool handShown)
    {
        ArgumentNullException.ThrowIfNull(result);
        var cards = result.m_CardList is { Count: > 0 } list ? list : null;
        var made = result.m_MadeInfo;
        if (handShown || result.m_eOutcome == eOutcome.SideWin)
        {
            if (cards is not null)
            {
                SetResultCardSetting(cards, bMySlot);
            }

            SetResultCard_Moveforward();
            if (cards is not null && made is not null)
            {
                SetResultCardMadeSetting(cards, made, forceOff: result.m_eOutcome is not (eOutcome.Win or eOutcome.Draw));
            }

            if (made is not null)
            {
                SetResultCardMadeLabel(result.m_eOutcome, made);
            }
        }
        else if (!(result.m_eOutcome == eOutcome.Lose && playerInfo?.bDie == true) && !bMySlot)
        {
            DieHideCard();
        }
    }

    /// <summary>Other players' hands turn up; mine already shows.</summary>
    public void SetResultCardSetting(List<CCard>? cards, bool mine)
    {
        if (!mine)
        {
            SetResultCardOpen(cards);
        }
    }

    /// <summary>The result frames the cards of the list that belong to the made hand; forced off, it takes every frame away.</summary>
    public void SetResultCardMadeSetting(List<CCard>? cards, CTexasHoldemMadeInfo? made, bool forceOff)
    {
        if (cards is null)
        {
            return;
        }

        for (var i = 0; i < cards.Count && i < objCardList.Count; i++)
        {
            if (forceOff)
            {
                objCardList[i].SetMadeFrame(false);
            }
            else if (made?.m_MadeCardList is { } madeCards && cards[i] is { } card
                && madeCards.Exists(m => m is not null && m.m_eRank == card.m_eRank && m.m_eCardSuits == card.m_eCardSuits))
            {
                objCardList[i].SetMadeFrame(true);
            }
        }
    }

    /// <summary>The cards straighten; another player's come forward to their full size.</summary>
    public void SetResultCard_Moveforward()
    {
        var tweens = World.Tweens();
        for (var i = 0; i < objCardList.Count; i++)
        {
            var node = objCardList[i].Node;
            if (i < cardTweens.Length)
            {
                cardTweens[i]?.Kill();
            }

            node.Transform.LocalRotation = Quaternion.Identity;
            if (!bMySlot)
            {
                tweens.Scale(node, 1f, ForwardSeconds).Eased(EaseKind.OutBack);
            }
        }
    }

    public void SetResultOpenHands()
    {
        foreach (var card in objCardList)
        {
            card.Node.SetActive(true);
            card.cardWidget?.Alpha = 1f;
        }

        SetResultCard_Moveforward();
    }

    /// <summary>A loser's or side winner's hand is named in the result box under the seat; any other outcome on the made label.</summary>
    public void SetResultCardMadeLabel(eOutcome outcome, CTexasHoldemMadeInfo? madeHand)
    {
        var made = madeHand;
        if (outcome is eOutcome.Lose or eOutcome.SideWin)
        {
            if (made is null)
            {
                return;
            }

            resultMadeInfoLabel?.Text = CCFUtil.GetMadeName((int)made.m_eMade, made.m_MadeCardList ?? []);
            resultMadeInfoObj?.SetActive(true);
            labelMade?.Node.SetActive(false);
            labelName?.Node.SetActive(true);
            return;
        }

        if (made is not null)
        {
            SetLabelMyMadeInfo(made.m_eMade, made.m_MadeCardList ?? []);
        }
    }

    /// <summary>The cards hidden and cleared for the next deal.</summary>
    private void ResetCardWidgets()
    {
        StopCardTweens();
        foreach (var card in objCardList)
        {
            card.backSpriteName = BackName;
            card.Clear();
            card.Node.Transform.LocalRotation = Quaternion.Identity;
            card.Node.Transform.LocalScale = Vector3.One;
            card.Node.SetActive(false);
        }
    }

    private void ResetMadeLabel()
    {
        if (labelMade is { } label)
        {
            label.Text = "";
            label.Node.SetActive(false);
        }
    }

    private string BackName => cardHost?.CardBackSpriteName ?? HT_UIPlayerCard.DefaultBack;
}

/// <summary>What a seat's cards read of the table around them.</summary>
public interface ITournamentCardHost
{
    eTournamentRoundState RoundState { get; }

    /// <summary>The back of the player's chosen deck.</summary>
    string CardBackSpriteName { get; }

    /// <summary>Where folded cards are thrown, a world point of the interface.</summary>
    Vector3 DieCardPoint { get; }

    /// <summary>Where dealt cards start from: the 3D dealer's card, as a world point of the interface.</summary>
    Vector3 DealerCardPoint { get; }

    /// <summary>The card-open button by a seat's cards after a walkover.</summary>
    void SetResultCardOpenBtn(Vector3 position);

    void SetHoldemPopupRank(string rankName, int rankScore);

    void HideHoldemPopup();

    void SetHandmadeInfoPopup(eTexasHoldemMadeList made, List<CCard> madeCards);
}
