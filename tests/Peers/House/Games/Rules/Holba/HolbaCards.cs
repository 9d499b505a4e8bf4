using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// The cards of one Holba hand: three hole cards for every seat dealt in, the burn card and the community card, and
/// each exchange drawn from the stock. A hand is judged as the best badugi of the hole cards and the community card;
/// what it recommends to change is the hole cards that best hand leaves out.
/// </summary>
internal sealed class HolbaCards
{
    public const int HoleCards = 3;

    private readonly DiscardStock stock;
    private readonly Dictionary<HolbaSeat, List<CCard>> holes = [];

    public HolbaCards(IRandomSource random) => stock = new DiscardStock(random);

    public CCard? Burn { get; private set; }

    public CCard? Community { get; private set; }

    /// <summary>How often the discards have been shuffled back into the stock this hand.</summary>
    public int Reshuffles => stock.Reshuffles;

    /// <summary>One card at a time to every seat in the order given, three times round.</summary>
    public void DealHoles(IReadOnlyList<HolbaSeat> order)
    {
        foreach (var seat in order) holes[seat] = [];
        for (int round = 0; round < HoleCards; round++)
        {
            foreach (var seat in order) holes[seat].Add(stock.Deal());
        }

        foreach (var seat in order) Sort(holes[seat]);
    }

    /// <summary>A hand in the order the table shows it, the ace first, then by suit: the places a player names are places in it.</summary>
    private static void Sort(List<CCard> hand) =>
        hand.Sort((a, b) => (Rank(a), (int)a.m_eCardSuits).CompareTo((Rank(b), (int)b.m_eCardSuits)));

    private static int Rank(CCard card) => card.m_eRank == eCardRank.HighAce ? 1 : (int)card.m_eRank;

    public void OpenCommunity()
    {
        Burn = stock.Deal();
        Community = stock.Deal();
    }

    /// <summary>A seat's hole cards in the places they were dealt to; none for a seat not dealt in.</summary>
    public List<CCard> HoleOf(HolbaSeat seat) => holes.TryGetValue(seat, out var cards) ? [.. cards.Select(card => new CCard(card))] : [];

    /// <summary>The made class of the seat's hole cards with the community card once it is out.</summary>
    public CMadeInfo MadeOf(HolbaSeat seat) => HolbaJudge.Judge(HoleOf(seat), Community).Made;

    /// <summary>The hole cards the seat's best hand leaves out, in their places.</summary>
    public List<CCard> RecommendFor(HolbaSeat seat) => HolbaJudge.Judge(HoleOf(seat), Community).Recommend;

    /// <summary>
    /// Changes the named hole cards of a seat for cards from the stock, each new card in the place of the one it
    /// replaces; a card the seat does not hold is ignored. The places changed, in hand order, their new cards, and
    /// the hand as they landed.
    /// </summary>
    public (List<int> Places, List<CCard> Drawn, List<CCard> Hand) Exchange(HolbaSeat seat, IEnumerable<CCard> discards)
    {
        var hand = holes.GetValueOrDefault(seat) ?? [];
        var places = discards.Select(d => hand.FindIndex(card => HolbaJudge.Same(card, d))).Where(i => i >= 0).Distinct().Order().ToList();
        stock.Discard(places.Select(i => hand[i]));
        var drawn = new List<CCard>();
        foreach (int place in places)
        {
            hand[place] = stock.Deal();
            drawn.Add(new CCard(hand[place]));
        }

        // The player sees his new cards land in the places he named, then sorts them, as this hand does.
        List<CCard> landed = [.. hand.Select(card => new CCard(card))];
        Sort(hand);
        return (places, drawn, landed);
    }
}
