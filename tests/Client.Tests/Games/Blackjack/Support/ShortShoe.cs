using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Blackjack;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>The house's chance as <paramref name="inner"/> draws it, each new blackjack shoe starting with <paramref name="cards"/> cards.</summary>
internal sealed class ShortShoe(IRandomSource inner, int cards) : IRandomSource, IShortShoe
{
    public int ShoeCards => cards;

    public int Next(int toExclusive) => inner.Next(toExclusive);
}
