using Common.Util;

namespace Client.Services;

/// <summary>A poker-card row of the hold'em framework's templates: the card's 3D resource, material and 2D sprite.</summary>
public interface IPokerCardRow
{
    uint m_ID { get; }
    eCardSuits m_CardSuits { get; }
    eCardRank m_CardRanks { get; }
    string m_ResourceName { get; }
    string m_MaterialName { get; }
    string m_2DSpriteName { get; }
}
