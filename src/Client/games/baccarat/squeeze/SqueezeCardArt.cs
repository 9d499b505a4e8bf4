using System.Collections.Concurrent;
using Client.Games.Common;
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeeze card's pictures from the art library's card sprites: a face or a deck's back is painted the first time
/// a card shows it and kept for every later squeeze, so opening a panel paints one face, not fifty-two.
/// </summary>
internal static class SqueezeCardArt
{
    private static readonly ConcurrentDictionary<string, Lazy<PixelImage?>> Painted = new(StringComparer.Ordinal);

    // Made on first use: the art's ink is safe across the worlds that share the pictures.
    private static readonly Lazy<(ArtCatalog Catalog, ITextInk Ink)> Art = new(() => (StandardArt.Catalog(), ArtFonts.Locate(new RecordingLog())));

    /// <summary>A picture painted when first read: the sprite of <paramref name="spriteName"/>, or null when the library has none.</summary>
    public static Lazy<PixelImage?> Picture(string spriteName) =>
        Painted.GetOrAdd(spriteName, name => new Lazy<PixelImage?>(() => Paint(name)));

    /// <summary>One suit's faces by rank index: ace to king, then the ace again at index 13 for an ace counted high.</summary>
    public static List<Lazy<PixelImage?>> Faces(Suit suit) =>
        [.. Enumerable.Range(1, 13).Append(1).Select(rank => Picture(CardFamily.FaceName(suit, rank)))];

    /// <summary>
    /// Paints the squeeze card's deck backs on the thread pool while the table loads: its build reads them, and painted
    /// there they held the build frame some 20 ms. The task ends once all are painted (at once when they already are).
    /// </summary>
    public static Task PaintBacksAhead()
    {
        Lazy<PixelImage?>[] backs = [.. BackNames.Select(Picture)];
        if (backs.All(back => back.IsValueCreated)) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var back in backs) _ = back.Value;
        });
    }

    /// <summary>The deck's back and its blue, green and red variants, as the squeeze card's materials name them.</summary>
    public static readonly string[] BackNames = [CardFamily.BackName, CardFamily.BackName + "_b", CardFamily.BackName + "_g", CardFamily.BackName + "_c"];

    private static PixelImage? Paint(string name) => ArtPictures.Paint(Art.Value.Catalog, Art.Value.Ink, name);
}
