using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The card objects of one owner (a seat or the dealer) in the order they were added; the cards go back to their pool themselves.</summary>
public sealed class CCFPlayerCardInfo : Behaviour
{
    public List<CCFObjectCardHoldem> objCardList = [];

    public void Init() => Node.SetActive(true);

    public void Remove()
    {
        Node.SetActive(false);
        RemoveAllCard();
    }

    public void AddCard(CCFObjectCardHoldem cardObj) => objCardList.Add(cardObj);

    public void RemoveAllCard()
    {
        foreach (var card in objCardList)
        {
            card.Remove();
        }

        objCardList.Clear();
    }

    public void AllActiveExceptDim(bool isActive) => objCardList.ForEach(card => card.ActiveExceptDim(isActive));

    public void AllActiveMadeEffect(bool isActive) => objCardList.ForEach(card => card.ActiveMadeEffect(isActive));
}
