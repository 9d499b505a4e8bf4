namespace Platform.ThreeD;

/// <summary>The four suits, for the card faces the 3D layer paints.</summary>
public enum CardSuit
{
    Spades,
    Hearts,
    Diamonds,
    Clubs,
}
