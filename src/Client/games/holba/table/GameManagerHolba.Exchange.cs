using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Holba;

// My exchange's result: the new cards fly in to the places I sent, the hand sorts and its made hand is named.
public sealed partial class GameManagerHolba
{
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
        void Done()
        {
            communityExchangeRecommend = recommend;
            bChangeCardTween = false;
        }

        World.Tweens().Sequence()
            .Then(seat.GetCardChange(UIPlayerAreaInfo.CardState.Change_End, newCards, made, recommend, places))
            .Then(() =>
            {
                seat.all_card_off_ON(true);
                seat.force_card_set();
                Done();
            });
    }
}
