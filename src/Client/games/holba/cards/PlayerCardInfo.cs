using Platform.Core;

namespace Client.Games.Holba;

/// <summary>The card objects a dealer or player object holds: the dealer's community card.</summary>
public sealed class PlayerCardInfo : Behaviour
{
    public List<ObjectCard_Holba> objCardList = [];

    public void Init() => Node.SetActive(true);

    public void Remove() => Node.SetActive(false);

    public void CardActive(bool isActive) => objCardList.ForEach(card => (card.RootObject ?? card.Node).SetActive(isActive));

    public void AllActiveMadeEffect(bool isActive) => objCardList.ForEach(card => card.SetActiveMadeEffect(isActive));

    /// <summary>The table's cards have no dim of their own.</summary>
    public void AllActiveExceptDim(bool isActive)
    {
    }
}
