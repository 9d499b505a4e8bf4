namespace Platform.Artwork.Cards;

/// <summary>The mark in the centre of a card back, one per deck design.</summary>
public enum DeckEmblem
{
    Spade,
    Crown,
    Star,
    Diamond,
}
