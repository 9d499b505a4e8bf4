using Platform.Artwork.Cards;
using Platform.Artwork.Library;

namespace Platform.Artwork;

/// <summary>The families that paint every sprite name the client uses.</summary>
public static class StandardArt
{
    public static IEnumerable<SpriteFamily> Families() =>
    [
        new CardFamily(),
        new Chips.ChipFamily(),
        new Tables.FeltFamily(),
        new Frames.FrameFamily(),
    ];

    public static ArtCatalog Catalog() => new(Families());
}
