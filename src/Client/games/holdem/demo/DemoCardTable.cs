using Client.Services;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's poker-card rows: the 52 cards named after the art library's card faces ("card_{suit}_{rank}", suits
/// spade, diamond, heart, club), over the scene's own template tables for everything else.
/// </summary>
public sealed class DemoCardTable(IHoldemTemplates? tables) : IHoldemTemplates
{
    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    private static readonly IReadOnlyList<IPokerCardRow> Rows =
    [
        .. Suits.SelectMany((suit, s) => Enumerable.Range(1, 13).Select(rank => new Row((uint)(s * 13 + rank), suit, (eCardRank)rank, $"card_{s}_{rank}"))),
    ];

    public IReadOnlyList<IPokerCardRow>? PokerCards => Rows;

    public IReadOnlyList<IObjectDataRow>? ObjectData => tables?.ObjectData;

    public bool TryGetObjectData(uint id, out IObjectDataRow? row)
    {
        row = null;
        return tables?.TryGetObjectData(id, out row) == true;
    }

    public bool TryGetResourceData(uint id, out IResourceDataRow? row)
    {
        row = null;
        return tables?.TryGetResourceData(id, out row) == true;
    }

    private sealed record Row(uint m_ID, eCardSuits m_CardSuits, eCardRank m_CardRanks, string m_2DSpriteName) : IPokerCardRow
    {
        public string m_ResourceName => m_2DSpriteName;

        public string m_MaterialName => m_2DSpriteName;
    }
}
