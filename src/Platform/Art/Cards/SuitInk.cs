using System.Collections.Concurrent;
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// The ink of each suit, lighter at the top of a symbol and deeper at its foot, as if lit from above. Symbols are
/// rasterised once per suit, size, way up and sub-pixel offset and then stamped, since a deck repeats the same
/// few pips two hundred times.
/// </summary>
internal static class SuitInk
{
    private const float OffsetSteps = 4f;

    private static readonly ColorRamp RedRamp = new(ArtPalette.SuitRed, ArtPalette.SuitRedDeep);
    private static readonly ColorRamp BlackRamp = new(ArtPalette.SuitBlack, ArtPalette.SuitBlackDeep);
    private static readonly ConcurrentDictionary<(Suit, float, bool, float, float), CoverageMask> Masks = new();

    public static bool IsRed(Suit suit) => suit is Suit.Heart or Suit.Diamond;

    public static Color4 Flat(Suit suit) => IsRed(suit) ? ArtPalette.SuitRed : ArtPalette.SuitBlack;

    public static LinearGradient Over(Suit suit, PixelBox box) => LinearGradient.Vertical(box, IsRed(suit) ? RedRamp : BlackRamp);

    /// <summary>Paints one suit symbol in its ink.</summary>
    public static void Pip(PixelImage image, SuitShape pip)
    {
        int left = (int)MathF.Floor(pip.Center.X), top = (int)MathF.Floor(pip.Center.Y);
        float fractionX = MathF.Round((pip.Center.X - left) * OffsetSteps) / OffsetSteps;
        float fractionY = MathF.Round((pip.Center.Y - top) * OffsetSteps) / OffsetSteps;
        int margin = (int)MathF.Ceiling(pip.Height * 0.62f) + 2;
        CoverageMask mask = Masks.GetOrAdd((pip.Suit, pip.Height, pip.UpsideDown, fractionX, fractionY), key =>
            CoverageMask.Of(new SuitShape(key.Item1, new Vector2(margin + key.Item4, margin + key.Item5), key.Item2, key.Item3), margin * 2 + 1, margin * 2 + 1));
        image.Stamp(mask, left - margin, top - margin, Over(pip.Suit, pip.Bounds));
    }
}
