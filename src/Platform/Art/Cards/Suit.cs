namespace Platform.Artwork.Cards;

/// <summary>The four suits in the order card sprite names number them ("card_0_…" is a spade).</summary>
public enum Suit
{
    Spade = 0,
    Diamond = 1,
    Heart = 2,
    Club = 3,
}
