/*
 * Gathers the sprite families in one list and builds an ArtCatalog from it, so a family must be
 * added to that list to reach the catalog.
 */
using Platform.Artwork.Cards;
using Platform.Artwork.Library;

namespace Platform.Artwork;

/// <summary>The families that paint every sprite name the client uses.</summary>
public static class StandardArt
{
    /// <summary>
    /// The list is built anew on each call, so two calls share no family instances.
    /// </summary>
    public static IEnumerable<SpriteFamily> Families() =>
    [
        new CardFamily(),
        new CardShoeFamily(),
        new Chips.ChipFamily(),
        new Tables.FeltFamily(),
        new Tables.BlackjackFamily(),
        new Tables.BadugiFamily(),
        new Tables.BaccaratTableFamily(),
        new Frames.FrameFamily(),
        new Icons.LevelBadgeFamily(),
        new Icons.MembershipFamily(),
        new Icons.TableMarkFamily(),
        new Icons.RoomRowFamily(),
        new Icons.BaccaratFamily(),
        new Icons.EmoticonFamily(),
        new Icons.RewardFamily(),
        new Gauges.GaugeFamily(),
        new Roulette.RouletteFamily(),
        new Flags.FlagFamily(),
        new Avatars.AvatarFamily(),
    ];

    /// <summary>
    /// Each call makes a separate catalog over its own families.
    /// </summary>
    public static ArtCatalog Catalog() => new(Families());
}
