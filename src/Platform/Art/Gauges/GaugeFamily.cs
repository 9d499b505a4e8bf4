using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Gauges;

/// <summary>
/// The round turn-timer gauges around a seat's portrait: "userframe_00" (near white, so the colour tween of the
/// turn tints it from white through yellow to red) over its track "userframe_00_bg", and the time-card look
/// "userframe_02" (cyan to violet) over "userframe_02_bg". A radial fill of the widget empties the ring.
/// </summary>
public sealed class GaugeFamily : SpriteFamily
{
    public const int Size = 128;
    private const float Radius = 56f;
    private const float Width = 9f;
    private static readonly Vector2 Center = new(Size / 2f, Size / 2f);

    public override string Name => "gauges";

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new("userframe_00", Size, Size, (image, _) => Ring(image, new ColorRamp(Color4.White, Premultiplied.Hex("DDE3EC")))),
        new("userframe_00_bg", Size, Size, (image, _) => Track(image)),
        new("userframe_02", Size, Size, (image, _) => Ring(image, ColorRamp.Even(Premultiplied.Hex("7CF2FF"), Premultiplied.Hex("3FA8F5"), Premultiplied.Hex("9B5CF0")))),
        new("userframe_02_bg", Size, Size, (image, _) => Track(image)),
    ];

    private static void Ring(PixelImage image, ColorRamp ramp)
    {
        var ring = new Disc(Center, Radius);
        image.Stroke(ring, Width + 4f, Color4.White.WithAlpha(0.18f));
        image.Stroke(ring, Width, LinearGradient.Vertical(ring.Bounds, ramp));
        image.Stroke(ring with { Radius = Radius - Width / 2f + 1.5f }, 1.2f, Color4.White.WithAlpha(0.8f));
    }

    private static void Track(PixelImage image)
    {
        var ring = new Disc(Center, Radius);
        image.Stroke(ring, Width + 3f, Color4.Black.WithAlpha(0.55f));
        image.Stroke(ring, Width - 1f, Premultiplied.Hex("1A2233", 0.9f));
    }
}
