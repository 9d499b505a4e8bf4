/*
 * Checks the painting code from the bottom up: signed distances of shapes, the coverage that fills
 * and strokes derive from them, blending, byte output and mask operations. Shapes are asked
 * directly for their distance at a point. Painted images are compared pixel by pixel with a plain
 * formula over the same distance, so a shortcut in the painter that changes a pixel shows up as a
 * difference.
 */
using System.Numerics;
using Platform.Artwork.Cards;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Tests.Artwork;

public sealed class PainterTests
{
    /// <summary>
    /// The rounded corner at (34, 34) is measured from the corner circle's centre at (26, 26): 8
    /// times the root of 2, less the radius 4, gives about 7.31. The arc ends at 45 degrees, near
    /// (7.07, 7.07), which is 7.654 from (0, 10); less half its thickness of 4, that leaves 5.654.
    /// </summary>
    public static TheoryData<string, float, float, float> Distances => new()
    {
        // shape, point x, point y, expected distance (negative inside)
        { "disc", 10f, 10f, -5f },
        { "disc", 18f, 10f, 3f },
        { "rounded box", 20f, 20f, -10f },
        { "rounded box", 35f, 20f, 5f },
        { "rounded box", 34f, 34f, MathF.Sqrt(2f) * 8f - 4f },
        { "capsule", 5f, 3f, 2f },
        { "capsule", -3f, 0f, 2f },
        { "square", 5f, 5f, -5f },
        { "square", 13f, 5f, 3f },
        { "circle ellipse", 10f, 13f, -2f },
        { "arc", 10f, 0f, -2f },
        { "arc", 0f, 10f, 5.654f },
        { "turned box", 10f, 23f, 3f },
        { "ring cut", 10f, 10f, 6f },
        { "ring cut", 10f, 3f, -1f },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Shapes_measure_signed_distances(string shape, float x, float y, float expected) =>
        Assert.Equal(expected, Shape(shape)(new Vector2(x, y)), 2);

    public static TheoryData<string> Paintings => ["fill", "stroke", "soft", "clipped", "heart"];

    /// <summary>The painter skips pixels far from an edge; what it paints must equal asking the shape at every pixel.</summary>
    [Theory]
    [MemberData(nameof(Paintings))]
    public void Fills_and_strokes_cover_exactly_what_the_shape_describes(string painting)
    {
        // Edges at fractions of a pixel give partly covered pixels, where rounding mistakes would
        // show.
        var box = new RoundedBox(new PixelBox(7.3f, 5.6f, 73.1f, 51.9f), 9f);
        var heart = new SuitShape(Suit.Heart, new Vector2(40.2f, 30.7f), 40f, true);
        // In the cases below, coverage is 0.5 minus the distance, clamped to 0..1, so a pixel
        // centred on the edge is half covered. A softness of 8 stretches that ramp over 8 pixels
        // and smooths it; a clip multiplies the result.
        CoverageMask clip = CoverageMask.Of(new Disc(new Vector2(30f, 30f), 25f), 80, 60);
        (Action<PixelImage> paint, Func<Vector2, int, int, float> expected) = painting switch
        {
            "fill" => Case(i => i.Fill(box, Color4.White), (p, _, _) => Math.Clamp(0.5f - box.Distance(p), 0f, 1f)),
            "stroke" => Case(i => i.Stroke(box, 3f, Color4.White), (p, _, _) => Math.Clamp(0.5f - (MathF.Abs(box.Distance(p)) - 1.5f), 0f, 1f)),
            "soft" => Case(i => i.Fill(box, Color4.White, 8f), (p, _, _) => Smooth(Math.Clamp(0.5f - box.Distance(p) / 8f, 0f, 1f))),
            "clipped" => Case(i => i.Fill(box, Color4.White, clip: clip), (p, x, y) => Math.Clamp(0.5f - box.Distance(p), 0f, 1f) * clip[x, y]),
            _ => Case(i => i.Fill(heart, Color4.White), (p, _, _) => Math.Clamp(0.5f - heart.Distance(p), 0f, 1f)),
        };
        using var image = new PixelImage(80, 60);

        paint(image);

        // Shapes are sampled at pixel centres, hence the added 0.5. The paint is white on an empty
        // image, so alpha alone equals the coverage.
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
                Assert.Equal(expected(new Vector2(x + 0.5f, y + 0.5f), x, y), image[x, y].W, 4);
        }
    }

    [Fact]
    public void Bytes_come_out_with_straight_alpha()
    {
        using var image = new PixelImage(2, 1);
        // Stored premultiplied as (0.5, 0.25, 0, 0.5). ToRgba divides the colour by alpha again,
        // giving 255, 128, 0 with alpha 128, and the untouched pixel must come out as zeros.
        image.Blend(0, 0, Premultiplied.From(new Color4(1f, 0.5f, 0f, 0.5f)), 1f);

        Assert.Equal(new byte[] { 255, 128, 0, 128, 0, 0, 0, 0 }, image.ToRgba());
    }

    [Fact]
    public void Layered_paint_blends_source_over_destination()
    {
        using var image = new PixelImage(1, 1);
        // The boxes reach well past the single pixel, so it is fully covered and only the paint's
        // alpha matters: a quarter of red leaves three quarters of the blue.
        image.Fill(new RoundedBox(new PixelBox(-5f, -5f, 5f, 5f), 0f), new Color4(0f, 0f, 1f));
        image.Fill(new RoundedBox(new PixelBox(-5f, -5f, 5f, 5f), 0f), new Color4(1f, 0f, 0f, 0.25f));

        Assert.Equal(new Vector4(0.25f, 0f, 0.75f, 1f), image[0, 0]);
    }

    [Fact]
    public void Masks_turn_shrink_and_grow()
    {
        var mask = new CoverageMask(4, 2);
        mask[0, 0] = 1f;
        mask[1, 0] = 0.5f;

        // A half turn moves (0, 0) of the 4 by 2 mask to (3, 1).
        CoverageMask turned = mask.Rotated180();
        // Each new pixel averages a 2 by 2 square: (1 + 0.5 + 0 + 0) / 4 = 0.375.
        CoverageMask halved = mask.ScaledTo(2, 1);
        // Growing adds a margin of two pixels on each side, so the old (0, 0) sits at (2, 2). One
        // pixel above it, exactly at the radius, coverage is half; two pixels above, it is zero.
        CoverageMask grown = mask.Dilated(1f);

        Assert.Equal((1f, 0.5f), (turned[3, 1], turned[2, 1]));
        Assert.Equal(0.375f, halved[0, 0], 4);
        Assert.Equal(0f, halved[1, 0]);
        Assert.Equal((8, 6), (grown.Width, grown.Height));
        Assert.Equal((1f, 0.5f, 0f), (grown[2, 2], grown[2, 1], grown[2, 0]));
    }

    /// <summary>
    /// Gives the lambdas in the switch their types and pairs each painting with its expected
    /// coverage.
    /// </summary>
    private static (Action<PixelImage>, Func<Vector2, int, int, float>) Case(Action<PixelImage> paint, Func<Vector2, int, int, float> expected) => (paint, expected);

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>
    /// The last arm serves "ring cut": a disc of radius 8 with one of radius 6 cut out, so the
    /// centre lies outside the shape, 6 from its edge.
    /// </summary>
    private static Func<Vector2, float> Shape(string name) => name switch
    {
        "disc" => new Disc(new Vector2(10f, 10f), 5f).Distance,
        "rounded box" => new RoundedBox(new PixelBox(0f, 0f, 30f, 30f), 4f).Distance,
        "capsule" => new Capsule(new Vector2(0f, 0f), new Vector2(10f, 0f), 2f).Distance,
        "square" => new Polygon(new(0f, 0f), new(10f, 0f), new(10f, 10f), new(0f, 10f)).Distance,
        "circle ellipse" => new Ellipse(new Vector2(10f, 10f), 5f, 5f).Distance,
        "arc" => new Arc(Vector2.Zero, 10f, -MathF.PI / 4f, MathF.PI / 2f, 4f).Distance,
        "turned box" => new Turned<RoundedBox>(new RoundedBox(new PixelBox(0f, 5f, 20f, 15f), 0f), new Vector2(10f, 10f), MathF.PI / 2f).Distance,
        _ => new ShapeCut<Disc, Disc>(new Disc(new Vector2(10f, 10f), 8f), new Disc(new Vector2(10f, 10f), 6f)).Distance,
    };
}
