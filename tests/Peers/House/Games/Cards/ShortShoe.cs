namespace Peers.House.Games.Cards;

/// <summary>The house's chance as <paramref name="inner"/> draws it, each new shoe starting with <paramref name="cards"/> cards.</summary>
public sealed class ShortShoe(IRandomSource inner, int cards) : IRandomSource, IShortShoe
{
    public int ShoeCards => cards;

    public int Next(int toExclusive) => inner.Next(toExclusive);
}
