using Platform.Art.Cards;
using Platform.Art.Library;

namespace Platform.Art;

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
