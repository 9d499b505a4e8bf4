/*
 * Turns a nation code into a recipe that paints a small flag when it is run. Recipe checks the
 * code against the nation list, Flag binds it into a delegate, and Paint picks a drawing routine
 * by code: a hand-drawn flag, then the stripe table, then the lettered plate. Each design is laid
 * between a shared shadow and a shared sheen and outline, so a new one only has to fill the cloth.
 * The static tables are only read, and painting changes nothing but the image passed in.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Flags;

/// <summary>
/// Nation flags by their two-letter lower-case code, the way the profile shows a player's nation ("kr" for none).
/// Korea, Japan, the United States, China and Vietnam, and the flags made of plain stripes, are drawn as flags;
/// any other nation shows a slate plate with the code's letters. Only nation codes are claimed, so short sprite
/// names of other atlases are not mistaken for flags.
/// </summary>
public sealed class FlagFamily : SpriteFamily
{
    /// <summary>
    /// The hand-drawn flags use literal positions that assume this 48 by 32 size, such as (24, 16)
    /// for the middle, so changing either constant means reworking them too.
    /// </summary>
    public const int Width = 48;
    public const int Height = 32;

    /// <summary>Stripe flags: vertical or horizontal, colours in order (a repeated colour makes a wider band).</summary>
    private static readonly Dictionary<string, (bool Vertical, string[] Colors)> Stripes = new(StringComparer.Ordinal)
    {
        ["fr"] = (true, ["0055A4", "FFFFFF", "EF4135"]),
        ["it"] = (true, ["009246", "FFFFFF", "CE2B37"]),
        ["be"] = (true, ["1A1A1A", "FDDA24", "EF3340"]),
        ["ie"] = (true, ["169B62", "FFFFFF", "FF883E"]),
        ["de"] = (false, ["1A1A1A", "DD0000", "FFCE00"]),
        ["ru"] = (false, ["FFFFFF", "0039A6", "D52B1E"]),
        ["nl"] = (false, ["AE1C28", "FFFFFF", "21468B"]),
        ["id"] = (false, ["E70011", "FFFFFF"]),
        ["pl"] = (false, ["FFFFFF", "DC143C"]),
        ["ua"] = (false, ["0057B7", "FFD700"]),
        ["at"] = (false, ["ED2939", "FFFFFF", "ED2939"]),
        ["hu"] = (false, ["CD2A3E", "FFFFFF", "436F4D"]),
        ["th"] = (false, ["A51931", "F4F5F8", "2D2A4A", "2D2A4A", "F4F5F8", "A51931"]),
        ["es"] = (false, ["AA151B", "F1BF00", "F1BF00", "AA151B"]),
    };

    /// <summary>The nation codes players can carry: today's two-letter country codes and the retired "an".</summary>
    private static readonly HashSet<string> Nations = [.. (
            "ad ae af ag ai al am an ao aq ar as at au aw ax az ba bb bd be bf bg bh bi bj bl bm bn bo bq br bs bt bv bw "
            + "by bz ca cc cd cf cg ch ci ck cl cm cn co cr cu cv cw cx cy cz de dj dk dm do dz ec ee eg eh er es et fi "
            + "fj fk fm fo fr ga gb gd ge gf gg gh gi gl gm gn gp gq gr gs gt gu gw gy hk hm hn hr ht hu id ie il im in "
            + "io iq ir is it je jm jo jp ke kg kh ki km kn kp kr kw ky kz la lb lc li lk lr ls lt lu lv ly ma mc md me "
            + "mf mg mh mk ml mm mn mo mp mq mr ms mt mu mv mw mx my mz na nc ne nf ng ni nl no np nr nu nz om pa pe pf "
            + "pg ph pk pl pm pn pr ps pt pw py qa re ro rs ru rw sa sb sc sd se sg sh si sj sk sl sm sn so sr ss st sv "
            + "sx sy sz tc td tf tg th tj tk tl tm tn to tr tt tv tw tz ua ug um us uy uz va vc ve vg vi vn vu wf ws ye "
            + "yt za zm zw").Split(' ')];

    /// <summary>
    /// Inset by one pixel on each side, giving a 46 by 30 cloth that leaves a margin for the
    /// outline and part of the shadow.
    /// </summary>
    private static readonly RoundedBox Cloth = new(new PixelBox(1f, 1f, Width - 1f, Height - 1f), 3f);

    public override string Name => "flags";

    /// <summary>
    /// Lists only the fallback flag; other nations are reached by asking Recipe for their code.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Members => [Flag("kr")];

    /// <summary>
    /// The lookup is case-sensitive, so "kr" gives a recipe while "KR" gives null. A code added to
    /// the stripe table or to the switch in Paint must also be in the nation list, or it is never
    /// reached from here.
    /// </summary>
    public override SpriteRecipe? Recipe(string name) =>
        Nations.Contains(name) ? Flag(name) : null;

    private static SpriteRecipe Flag(string code) => new(code, Width, Height, (image, ink) => Paint(image, ink, code));

    private static void Paint(PixelImage image, ITextInk ink, string code)
    {
        image.Shadow(Cloth, new Vector2(0f, 1f), 2f, Color4.Black.WithAlpha(0.45f));
        // Needed for shapes with square corners, such as stripes, which would otherwise paint over
        // the cloth's rounded corners and the margin around it.
        CoverageMask cloth = CoverageMask.Of(Cloth, Width, Height);
        switch (code)
        {
            case "kr":
                Korea(image);
                break;
            case "jp":
                Solid(image, "FFFFFF");
                image.Fill(new Disc(new Vector2(24f, 16f), 9f), Premultiplied.Hex("BC002D"));
                break;
            case "us":
                UnitedStates(image, cloth);
                break;
            case "cn":
                Solid(image, "DE2910");
                image.Fill(Polygon.Star(new Vector2(10f, 10f), 6f, 2.4f, 5), Premultiplied.Hex("FFDE00"));
                foreach (var (x, y) in new[] { (18f, 5f), (21f, 9f), (21f, 14f), (18f, 18f) })
                    image.Fill(Polygon.Star(new Vector2(x, y), 2f, 0.8f, 5), Premultiplied.Hex("FFDE00"));
                break;
            case "vn":
                Solid(image, "DA251D");
                image.Fill(Polygon.Star(new Vector2(24f, 16.5f), 10f, 4f, 5), Premultiplied.Hex("FFCD00"));
                break;
            default:
                // The named cases come first, so a stripe entry for one of those codes would have
                // no effect.
                if (Stripes.TryGetValue(code, out var stripes)) Striped(image, stripes.Vertical, stripes.Colors, cloth);
                else Plate(image, ink, code);
                break;
        }
        // White fades out by the middle and black builds up towards the foot. It has to follow the
        // design, since the opaque fills above would cover it.
        image.Fill(Cloth, LinearGradient.Vertical(Cloth.Box, new ColorRamp((0f, Color4.White.WithAlpha(0.28f)), (0.5f, Color4.White.WithAlpha(0f)), (1f, Color4.Black.WithAlpha(0.12f)))));
        image.Stroke(Cloth, 1f, Color4.Black.WithAlpha(0.35f));
    }

    private static void Solid(PixelImage image, string color) => image.Fill(Cloth, Premultiplied.Hex(color));

    private static void Striped(PixelImage image, bool vertical, string[] colors, CoverageMask cloth)
    {
        // The float cast keeps fractional widths: three horizontal bands are 10.67 pixels each,
        // where integer division would give 10 and leave a gap at the foot. Steps divide the whole
        // image rather than the cloth, so the clip takes one pixel off the first and last band.
        float step = (vertical ? Width : Height) / (float)colors.Length;
        for (int i = 0; i < colors.Length; i++)
        {
            // Neighbouring bands share an edge, so a repeated colour reads as one wider band: the
            // six entries of "th" are 5.33 pixels each and its two middle ones join into 10.67.
            PixelBox band = vertical ? new PixelBox(i * step, 0f, (i + 1) * step, Height) : new PixelBox(0f, i * step, Width, (i + 1) * step);
            image.Fill(new RoundedBox(band, 0f), Premultiplied.Hex(colors[i]), clip: cloth);
        }
    }

    private static void UnitedStates(PixelImage image, CoverageMask cloth)
    {
        Striped(image, false, ["B22234", "FFFFFF", "B22234", "FFFFFF", "B22234", "FFFFFF", "B22234", "FFFFFF", "B22234", "FFFFFF", "B22234", "FFFFFF", "B22234"], cloth);
        // Thirteen stripes over 32 pixels are about 2.46 each, so a height of 17.2 ends the blue
        // field at the foot of the seventh stripe.
        image.Fill(new RoundedBox(new PixelBox(0f, 0f, 21f, 17.2f), 0f), Premultiplied.Hex("3C3B6E"), clip: cloth);
        for (int row = 0; row < 4; row++)
        {
            // Odd rows shift by 1.9, half the column spacing, to stagger the dots. The furthest
            // one is centred at 3 + 15.2 + 1.9 = 20.1 and ends at 20.9, just inside the 21 pixel
            // field, so no clip is needed.
            for (int column = 0; column < 5; column++) image.Fill(new Disc(new Vector2(3f + column * 3.8f + row % 2 * 1.9f, 3f + row * 3.7f), 0.8f), Color4.White);
        }
    }

    /// <summary>The white field, the red-over-blue circle in the middle and the four black trigrams at the corners.</summary>
    private static void Korea(PixelImage image)
    {
        Solid(image, "FFFFFF");
        var center = new Vector2(24f, 16f);
        // The tilt in radians nearly equals the angle of the 3:2 flag's diagonal, atan(2/3) ≈
        // 0.588, which lines the circle's dividing line up with two of the trigrams.
        const float radius = 7.5f, tilt = 0.59f;
        Vector2 along = new(MathF.Cos(tilt), MathF.Sin(tilt));
        var red = Premultiplied.Hex("CD2E3A");
        var blue = Premultiplied.Hex("0047A0");
        image.Fill(new Disc(center, radius), blue);
        // A box covering the upper half of the circle, turned about its centre. It reaches one
        // pixel past the circle so that the clip, not the box, forms the round edge.
        var upper = new Turned<RoundedBox>(new RoundedBox(new PixelBox(center.X - radius - 1f, center.Y - radius - 1f, center.X + radius + 1f, center.Y), 0f), center, tilt);
        image.Fill(upper, red, clip: CoverageMask.Of(new Disc(center, radius), Width, Height));
        // Two half-size discs on the dividing line bend it into an S: red dips below it on the
        // left and blue rises above it on the right. They must follow the two halves, which would
        // otherwise cover them.
        image.Fill(new Disc(center - along * radius / 2f, radius / 2f), red);
        image.Fill(new Disc(center + along * radius / 2f, radius / 2f), blue);
        Color4 ink = Premultiplied.Hex("1A1A1A");
        // Each entry pairs a corner's signs with which of its three bars are broken, counted from
        // the centre outwards.
        foreach (var (corner, broken) in new[] { (new Vector2(-1f, -1f), new[] { false, false, false }), (new Vector2(1f, 1f), new[] { true, true, true }), (new Vector2(1f, -1f), new[] { true, false, true }), (new Vector2(-1f, 1f), new[] { false, true, false }) })
        {
            // Scaling the signs by 3 and 2 aims along the flag's diagonal instead of at 45
            // degrees. The bars then sit 12.5, 14.7 and 16.9 pixels from the centre, clear of the
            // circle's 7.5 radius.
            Vector2 direction = Vector2.Normalize(corner * new Vector2(3f, 2f));
            Vector2 across = new(-direction.Y, direction.X);
            for (int bar = 0; bar < 3; bar++)
            {
                Vector2 middle = center + direction * (12.5f + bar * 2.2f);
                if (broken[bar])
                {
                    // A broken bar is two capsules whose inner ends stop 0.9 from the middle, with
                    // the same outer ends as a whole bar.
                    image.Fill(new Capsule(middle - across * 4f, middle - across * 0.9f, 1.4f), ink);
                    image.Fill(new Capsule(middle + across * 0.9f, middle + across * 4f, 1.4f), ink);
                }
                else
                {
                    image.Fill(new Capsule(middle - across * 4f, middle + across * 4f, 1.4f), ink);
                }
            }
        }
    }

    private static void Plate(PixelImage image, ITextInk ink, string code)
    {
        image.Fill(Cloth, LinearGradient.Vertical(Cloth.Box, Premultiplied.Hex("4A5568"), Premultiplied.Hex("2A3140")));
        // Invariant casing keeps the letters the same on every system; under Turkish rules "is"
        // would gain a dotted capital I.
        image.DrawText(ink, code.ToUpperInvariant(), 17, new Vector2(24f, 16f), Color4.White, TextStyle.Label);
    }
}
