using Common.Protocol;
using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// The shoe a baccarat room deals from: eight decks shuffled together, with the gold card laid in some cards from
/// the end. The card that comes up at the gold card's place is the gold card first; the round it comes out in is
/// the shoe's last.
/// </summary>
public sealed class BaccaratShoe
{
    public const int Decks = 8;

    public const int Size = Decks * 52;

    /// <summary>Cards left behind the gold card.</summary>
    public const int GoldCardFromEnd = 14;

    private readonly CCard[] cards;
    private int next;

    /// <summary>A shoe of these cards in this order (a test stacks one so); one of fewer cards than lie behind the gold card has none.</summary>
    public BaccaratShoe(IEnumerable<CCard> cards)
    {
        this.cards = [.. cards];
        GoldCardAt = this.cards.Length - GoldCardFromEnd;
    }

    /// <summary>A shuffled shoe, holding only the cards chance asks for when it asks for a short one (the gold card still 14 from its end).</summary>
    public static BaccaratShoe Shuffled(IRandomSource random)
    {
        var cards = new Deck(random, Decks).Deal(Size);
        return new(random is IShortShoe { ShoeCards: > GoldCardFromEnd and < Size } shortShoe ? cards.Take(shortShoe.ShoeCards) : cards);
    }

    /// <summary>Cards not dealt yet, as the table's count shows them.</summary>
    public int Count => cards.Length - next;

    /// <summary>How many cards come out before the gold card (negative: the shoe has none).</summary>
    public int GoldCardAt { get; }

    /// <summary>True once the gold card came out: the round under way is the shoe's last.</summary>
    public bool GoldCardOut { get; private set; }

    /// <summary>True when the next card to come up lies at the gold card's place and the gold card has not been shown.</summary>
    public bool GoldCardNext => !GoldCardOut && next == GoldCardAt;

    public void TakeGoldCard() => GoldCardOut = true;

    /// <summary>The top card. The gold card keeps a full shoe from running dry; past its last card (only a short stacked shoe gets there) it deals from the top again.</summary>
    public CCard Deal()
    {
        if (next == cards.Length)
        {
            next = 0;
        }

        return cards[next++];
    }
}
