using System.Globalization;
using Common.Protocol;
using Common.Util;

namespace Client.Framework;

public static partial class Utility
{
    private const string CardSpritePrefix = "card_";

    /// <summary>"card_{suit index}_{rank}" with an ace always written 1; empty text for an unknown suit.</summary>
    public static string GetCardSpriteName(eCardSuits suit, eCardRank rank)
    {
        var suitIndex = suit switch
        {
            eCardSuits.Spade => "0",
            eCardSuits.Diamon => "1",
            eCardSuits.Heart => "2",
            eCardSuits.Club => "3",
            _ => null,
        };
        if (suitIndex is null)
        {
            return string.Empty;
        }

        var rankNumber = rank == eCardRank.HighAce ? (int)eCardRank.Ace : (int)rank;
        return CardSpritePrefix + suitIndex + "_" + rankNumber.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The card a card sprite name shows; an ace reads back as <see cref="eCardRank.Ace"/>.</summary>
    public static CCard GetCardStatus(string spriteName)
    {
        var card = new CCard();
        if (spriteName.Length > 5)
        {
            card.m_eCardSuits = spriteName[5] switch
            {
                '0' => eCardSuits.Spade,
                '1' => eCardSuits.Diamon,
                '2' => eCardSuits.Heart,
                '3' => eCardSuits.Club,
                _ => eCardSuits.NONE,
            };
        }

        if (spriteName.Length > 7 && byte.TryParse(spriteName.AsSpan(7), NumberStyles.None, CultureInfo.InvariantCulture, out var rank))
        {
            card.m_eRank = (eCardRank)rank;
        }

        return card;
    }

    /// <summary>"A" for either ace, "2" to "10", "J", "Q", "K"; empty text for anything else.</summary>
    public static string GetCardRankToString(eCardRank rank) => rank switch
    {
        eCardRank.Ace or eCardRank.HighAce => "A",
        >= eCardRank.Two and <= eCardRank.Ten => ((int)rank).ToString(CultureInfo.InvariantCulture),
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => string.Empty,
    };

    /// <summary>The rank text of the highest card, every ace counting highest; empty text for no cards.</summary>
    public static string GetHighCardScore(List<CCard> cardList)
    {
        var highest = eCardRank.NONE;
        foreach (var card in cardList)
        {
            var rank = card.m_eRank == eCardRank.Ace ? eCardRank.HighAce : card.m_eRank;
            if (rank > highest)
            {
                highest = rank;
            }
        }

        return GetCardRankToString(highest);
    }

    /// <summary>
    /// The card-back sprite of the player's deck: the base name with "_b", "_g" or "_c" for the royal, super and
    /// luxury packages; the long ending is added only when <paramref name="_subString"/> is not empty.
    /// </summary>
    public static string GetCardDeck_SpriteName(int itemID, string cardType, string _subString)
    {
        var lobby = ClientContext.Current.Links.Lobby;
        var deckName = lobby is null || (lobby.userInfo?.m_iCardDeck ?? 0) != 0
            ? ClientContext.Current.Data.DataTables.GetItem(itemID)?.m_ItemName ?? string.Empty
            : string.Empty;

        var (suffix, ending) = deckName switch
        {
            "로열 패키지" => ("_b", "lue1"),
            "슈퍼 패키지" => ("_g", "old1"),
            "명품 패키지" => ("_c", "hicago"),
            _ => (string.Empty, "_normal1"),
        };
        cardType += suffix;
        return _subString.Length > 0 ? cardType + ending : cardType;
    }
}
