using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Cards;

/// <summary>Cards written the way players write them, "As Td 2c": rank A 2-9 T J Q K, then suit s d h c.</summary>
public static class CardText
{
    private const string Ranks = "A23456789TJQK";

    public static CCard[] Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(One).ToArray();

    public static string Write(IEnumerable<CCard> cards) => string.Join(" ", cards.Select(One));

    private static CCard One(string card) => new((eCardRank)(Ranks.IndexOf(card[0]) + 1), card[1] switch
    {
        's' => eCardSuits.Spade,
        'd' => eCardSuits.Diamon,
        'h' => eCardSuits.Heart,
        'c' => eCardSuits.Club,
        _ => throw new ArgumentException($"no suit in {card}"),
    });

    private static string One(CCard card) =>
        $"{Ranks[(int)card.m_eRank - 1]}{card.m_eCardSuits switch
        {
            eCardSuits.Spade => 's',
            eCardSuits.Diamon => 'd',
            eCardSuits.Heart => 'h',
            _ => 'c',
        }}";
}
