using Client.Games.Holdem;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>The three card objects of a seat panel's hand, in hand order; a card is chosen for an exchange while its frame shows.</summary>
public sealed class PlayerCard_Holba
{
    public List<ObjectCard_Holba> cards = [];

    /// <summary>Not used by the table.</summary>
    public Node? dieFlipPos;

    /// <summary>Every card blank, without highlight, hidden.</summary>
    public void Init()
    {
        foreach (var card in cards)
        {
            card.Init();
            card.SetActiveMadeEffect(false);
            card.RootObject?.SetActive(false);
        }
    }

    public void default_card() => cards.ForEach(card => card.default_card());

    /// <summary>The cards whose frame shows, in hand order.</summary>
    public List<ObjectCard_Holba> change_activated_card() => [.. cards.Where(IsChosen)];

    public List<int> change_activated_card_idx() => [.. cards.Select((card, index) => (card, index)).Where(c => IsChosen(c.card)).Select(c => c.index)];

    /// <summary>Some card has no rank or no suit yet; a hand of known cards, or no cards at all, is not empty.</summary>
    public bool IsEmptyCard() => cards.Exists(card => card.cardRank == eCardRank.NONE || card.cardSuit == eCardSuits.NONE);

    /// <summary>The card at <paramref name="index"/> takes <paramref name="card"/> and shows, its back up or not; an index outside the hand changes nothing.</summary>
    public void SetCardInfo(bool isBackCard, CardTH? card, int index)
    {
        if (GetCardObject(index) is not { } target)
        {
            return;
        }

        if (card is not null)
        {
            target.SetCard(card);
        }

        target.ShowCardBack(isBackCard);
        target.RootObject?.SetActive(true);
    }

    public ObjectCard_Holba? GetCardObject(int index) => index >= 0 && index < cards.Count ? cards[index] : null;

    public void ShowCardFrame(bool isShow) => cards.ForEach(card => card.SetActiveMadeEffect(isShow));

    /// <summary>A folded hand loses its highlights.</summary>
    public void DieFlip() => ShowCardFrame(false);

    private static bool IsChosen(ObjectCard_Holba card) => card.cardFrame?.Node.ActiveSelf == true;
}
