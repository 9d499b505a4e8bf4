using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork;

/// <summary>Fills for the metal parts of the art: a ramp lit from the top of the shape and a thin darker edge.</summary>
public static class Metal
{
    public static void Fill<TShape>(PixelImage image, in TShape shape, ColorRamp ramp, Color4 edge, float edgeWidth = 1f)
        where TShape : struct, IShape
    {
        image.Fill(shape, LinearGradient.Vertical(shape.Bounds, ramp));
        if (edgeWidth > 0f) image.Stroke(shape, edgeWidth, edge);
    }

    public static void Gold<TShape>(PixelImage image, in TShape shape, float edgeWidth = 1f)
        where TShape : struct, IShape =>
        Fill(image, shape, ArtPalette.GoldRamp(), ArtPalette.GoldDark.WithAlpha(0.85f), edgeWidth);
}
