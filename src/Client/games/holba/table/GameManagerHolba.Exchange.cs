using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Holba;

// My exchange's result: the new cards fly in to the places I sent, the hand sorts and its made hand is named.
public sealed partial class GameManagerHolba
{
    /// <summary>The settings' squeeze option: the evening exchange's new cards come face down, to be peeled.</summary>
    public void SetSqueezeAble(bool flag) => bSqueezAble = flag;

    /// <summary>
    /// My new cards: a count that is not the count I sent is ignored; otherwise the cut voice, the whole hand taken
    /// (its faces change only as the cards land), the arrival, and the recommendation kept once it has played.
    /// </summary>
    public void SetChangeCardData(List<CCard> newCards, CMadeInfo? made, List<CCard>? recommend, List<CCard>? wholeHand, List<int>? positions)
    {
        ArgumentNullException.ThrowIfNull(newCards);
        if (GetPlayerArea(myPlayerSeq) is not { } seat || newCards.Count != seat.Change_Card.Count)
        {
            return;
        }

        bChangeCardTween = true;
        seat.CardChangeSound();
        if (wholeHand is { Count: UIPlayerAreaInfo.MAX_CARD })
        {
            MyPlayer?.SetCardInfo([.. wholeHand]);
            seat.SetCardInfo([.. wholeHand], false);
        }

        var places = positions ?? [.. seat.Change_Card.Select(sent => sent.arrIndex)];
        var squeeze = GetSqueezeAble() ? seat.SqueezeView : null;
        if (squeeze is not null)
        {
            PrepareSqueeze(seat, squeeze, newCards, made, recommend, wholeHand, places);
        }

        void Done()
        {
            communityExchangeRecommend = recommend;
            bChangeCardTween = false;
        }

        var sequence = World.Tweens().Sequence()
            .Then(seat.GetCardChange(UIPlayerAreaInfo.CardState.Change_End, newCards, made, recommend, places))
            .Then(() =>
            {
                seat.all_card_off_ON(true);
                seat.force_card_set();
            });
        if (squeeze is not null)
        {
            sequence.Then(squeeze.MoveSqueezeOpen());
        }

        sequence.Then(Done);
    }

    /// <summary>
    /// The evening squeeze laid out while the new cards fly in: the kept cards first, the received ones after them
    /// under backs; my seat hears its end once.
    /// </summary>
    private static void PrepareSqueeze(UIPlayerAreaInfo seat, UICardSqueez view, List<CCard> newCards, CMadeInfo? made, List<CCard>? recommend,
        List<CCard>? wholeHand, List<int> places)
    {
        var sent = seat.Change_Card.Select(card => card.arrIndex).ToList();
        var order = seat.SetSqueezeIndex(sent);
        if (wholeHand is { Count: UIPlayerAreaInfo.MAX_CARD })
        {
            view.all_card_set([.. order.Select(index => wholeHand[index])]);
        }

        if (seat.bSqueeze)
        {
            return;
        }

        var kept = Enumerable.Range(0, UIPlayerAreaInfo.MAX_CARD).Where(index => !sent.Contains(index))
            .Select(index => seat.playerCard.GetCardObject(index) is { } card
                ? new UICardSqueez.sOpenCardInfo(card.cardSuit, card.cardRank, card.cardSpriteName, index)
                : new UICardSqueez.sOpenCardInfo(default, default, string.Empty, index))
            .ToList();
        view.Init(kept, sent, made, newCards, recommend, places);
        view.completeEvent -= seat.CompleteSqueeze;
        view.completeEvent += seat.CompleteSqueeze;
    }
}
