using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Baccarat;

namespace Peers.Tests.House.Games;

/// <summary>
/// The stacked chance the roads steer the house with, which every game of the house draws from: only a hand's own
/// deck takes the pinned cards, and only its own shuffle takes the stacked answers.
/// </summary>
public class StackedDeckSourceTests
{
    private static readonly CCard AceOfSpades = new(eCardRank.Ace, eCardSuits.Spade);
    private static readonly CCard SevenOfHearts = new(eCardRank.Seven, eCardSuits.Heart);

    [Fact]
    public void A_deck_shuffled_after_a_baccarat_shoe_deals_the_pinned_cards_and_the_shoe_asked_for_none()
    {
        int asked = 0;
        var chance = new StackedDeckSource(new SeededRandom(3), () =>
        {
            asked++;
            return new Dictionary<int, CCard> { [0] = AceOfSpades, [3] = SevenOfHearts };
        });

        BaccaratShoe.Shuffled(chance);
        var deck = new Deck(chance);

        Assert.Equal(1, asked);
        var dealt = deck.Deal(4);
        Assert.Equal((AceOfSpades.m_eRank, AceOfSpades.m_eCardSuits), (dealt[0].m_eRank, dealt[0].m_eCardSuits));
        Assert.Equal((SevenOfHearts.m_eRank, SevenOfHearts.m_eCardSuits), (dealt[3].m_eRank, dealt[3].m_eCardSuits));
    }

    [Fact]
    public void A_draw_on_another_thread_during_a_stacked_shuffle_leaves_the_stacked_answers_to_the_shuffle()
    {
        var pinned = new Dictionary<int, CCard> { [0] = AceOfSpades, [1] = SevenOfHearts };
        var alone = Answers(new StackedDeckSource(new SeededRandom(5), () => pinned), meanwhile: null);

        var withDrawMeanwhile = Answers(new StackedDeckSource(new SeededRandom(5), () => pinned), meanwhile: chance =>
        {
            var other = new Thread(() => chance.Next(8));
            other.Start();
            Assert.True(other.Join(TimeSpan.FromSeconds(30)), "the other thread's draw did not come back");
        });

        Assert.Equal(alone, withDrawMeanwhile);
    }

    // A deck's 51 draws, with something done after the first.
    private static List<int> Answers(StackedDeckSource chance, Action<StackedDeckSource>? meanwhile)
    {
        var answers = new List<int> { chance.Next(52) };
        meanwhile?.Invoke(chance);
        for (var i = 51; i > 1; i--) answers.Add(chance.Next(i));
        return answers;
    }
}
