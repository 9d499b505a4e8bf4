/*
 * Draws three round portrait frames and one gem badge as sprite recipes. The frames share one
 * method, Frame, which takes a metal ramp, an edge colour and a Crest value that picks the
 * ornament on top; Badge is put together from IconKit's medallion, gem and sheen. Both paint from
 * back to front, so crest and gloss must stay last. The colour ramps are read-only and shared by
 * the recipes that use them.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// The membership looks: round portrait frames "userframe_gold", "userframe_dia" and "userframe_vip" (open in
/// the middle, so the portrait under them shows) and the membership badge "Img_icon_members_dia".
/// </summary>
public sealed class MembershipFamily : SpriteFamily
{
    /// <summary>
    /// Only the canvas and the ring's centre follow this value. Radius, stroke widths and crest
    /// points are fixed pixels, so changing it alone leaves the ring at its old size.
    /// </summary>
    public const int FrameSize = 128;

    private static readonly ColorRamp Diamond = ColorRamp.Even(Premultiplied.Hex("F2FCFF"), Premultiplied.Hex("8FD8F2"), Premultiplied.Hex("2E7FA8"));
    private static readonly ColorRamp Violet = ColorRamp.Even(Premultiplied.Hex("F1D8FF"), Premultiplied.Hex("A65BE0"), Premultiplied.Hex("4A1C7A"));

    public override string Name => "memberships";

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new("userframe_gold", FrameSize, FrameSize, (image, _) => Frame(image, ArtPalette.GoldRamp(), ArtPalette.GoldDark, Crest.Star)),
        new("userframe_dia", FrameSize, FrameSize, (image, _) => Frame(image, Diamond, Premultiplied.Hex("1E5676"), Crest.Gem)),
        new("userframe_vip", FrameSize, FrameSize, (image, _) => Frame(image, Violet, Premultiplied.Hex("2E0E4E"), Crest.Crown)),
        new("Img_icon_members_dia", 96, 96, (image, _) => Badge(image)),
    ];

    private enum Crest
    {
        Star,
        Gem,
        Crown,
    }

    private static void Frame(PixelImage image, ColorRamp metal, Color4 edge, Crest crest)
    {
        // The centre sits 4 pixels low, at (64, 68), to make room for the crest. The ring's outer
        // edge is then at 68 + 56.5 = 124.5, still inside 128.
        var center = new Vector2(FrameSize / 2f, FrameSize / 2f + 4f);
        const float radius = 52f;
        var ring = new Disc(center, radius);
        image.Shadow(ring, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.2f));
        // The ring is stroked, not filled, to keep the middle open. The 9 pixel band runs from
        // 47.5 to 56.5, where the two thin edge lines at radius 52 ± 4.5 close it.
        image.Stroke(ring, 9f, LinearGradient.Vertical(ring.Bounds.Grow(5f), metal));
        image.Stroke(ring with { Radius = radius + 4.5f }, 1.2f, edge);
        image.Stroke(ring with { Radius = radius - 4.5f }, 1.2f, edge);
        for (int i = 0; i < 12; i++)
        {
            // Studs sit every 30 degrees on the band's middle line. The one at i = 9 falls at the
            // top, (64, 16), where the crest painted later covers it.
            float angle = i * MathF.Tau / 12f;
            Vector2 at = center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            image.Fill(new Disc(at, 1.8f), Color4.White.WithAlpha(0.75f));
        }
        // The crest's anchor is (64, 14), so the star's upper point, 14 pixels up, just touches
        // the canvas edge at y 0, and the crown's tallest point reaches y 1.
        Vector2 top = center - new Vector2(0f, radius + 2f);
        switch (crest)
        {
            case Crest.Star:
                var star = Polygon.Star(top, 14f, 6f, 5);
                image.Shadow(star, new Vector2(0f, 1.5f), 3f, Color4.Black.WithAlpha(0.5f));
                Metal.Fill(image, star, metal, edge);
                break;
            case Crest.Gem:
                IconKit.Gem(image, top, 26f, Premultiplied.Hex("5AD0F5"));
                break;
            default:
                var crown = new Polygon(top + new Vector2(-15f, 8f), top + new Vector2(-17f, -8f), top + new Vector2(-8f, 0f), top + new Vector2(0f, -13f),
                    top + new Vector2(8f, 0f), top + new Vector2(17f, -8f), top + new Vector2(15f, 8f));
                image.Shadow(crown, new Vector2(0f, 1.5f), 3f, Color4.Black.WithAlpha(0.5f));
                Metal.Gold(image, crown);
                image.Fill(new Disc(top + new Vector2(0f, 3f), 2.6f), Premultiplied.Hex("C2185B"));
                break;
        }
    }

    private static void Badge(PixelImage image)
    {
        var center = new Vector2(48f, 48f);
        IconKit.Medallion(image, center, 42f, Premultiplied.Hex("17385C"), Diamond, 5f);
        // Gem reaches 0.8 of its half height above the given centre but a full one below it, so
        // lifting it by 3 pixels brings it close to the medallion's middle.
        IconKit.Gem(image, center - new Vector2(0f, 3f), 48f, Premultiplied.Hex("4CC8F2"));
        IconKit.Sheen(image, center, 42f);
    }
}
