/*
 * Lists the recipes for the bonus wheel sprites and paints them. Each recipe pairs a name and a
 * canvas size with a delegate that leads to one of four private painters. A painter lays its
 * layers from back to front, so the order of its calls decides what covers what. Centres and radii
 * are fixed pixel numbers that fit the recipe's canvas size, so the two must change together.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Roulette;

/// <summary>
/// The bonus wheels: the wheel "Img_roulette" (six coloured wedges, one under each amount label, turned by the widget), its hub
/// "Img_roulette_2", the frames behind it ("Img_roulette_4" for the video wheel, "Img_roulette_5" for the
/// time-bonus wheel, with lamps on the rim) and the spin and stop buttons ("Img_bt_spin", "Img_bt_stop" and
/// their pressed forms ending in "_1").
/// </summary>
public sealed class RouletteFamily : SpriteFamily
{
    /// <summary>
    /// Clockwise from the top wedge. The wheel has its own wedge count and wraps around this list,
    /// so a colour added here alone adds no wedge.
    /// </summary>
    private static readonly string[] Segments = ["E53945", "F6B73C", "2F6FE0", "2EA85A", "8E3BD6", "F07A2A"];

    public override string Name => "roulette";

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new("Img_roulette", 360, 360, (image, _) => Wheel(image)),
        new("Img_roulette_2", 96, 96, (image, _) => Hub(image)),
        new("Img_roulette_4", 420, 420, (image, _) => Frame(image, Premultiplied.Hex("1E3C8C"), Premultiplied.Hex("0B173A"))),
        new("Img_roulette_5", 420, 420, (image, _) => Frame(image, Premultiplied.Hex("8C1E2C"), Premultiplied.Hex("3A0B12"))),
        new("Img_bt_spin", 120, 120, (image, ink) => Button(image, ink, "SPIN", Premultiplied.Hex("E53945"), false)),
        new("Img_bt_spin_1", 120, 120, (image, ink) => Button(image, ink, "SPIN", Premultiplied.Hex("E53945"), true)),
        new("Img_bt_stop", 120, 120, (image, ink) => Button(image, ink, "STOP", Premultiplied.Hex("2F6FE0"), false)),
        new("Img_bt_stop_1", 120, 120, (image, ink) => Button(image, ink, "STOP", Premultiplied.Hex("2F6FE0"), true)),
    ];

    private static void Wheel(PixelImage image)
    {
        var center = new Vector2(180f, 180f);
        const float radius = 172f;
        const int count = 6;
        for (int i = 0; i < count; i++)
        {
            // Taking off half a wedge centres wedge 0 on the top: it runs from -120° to -60°,
            // where -90° points up. Wedge 1 follows clockwise because y grows downwards.
            float from = -MathF.PI / 2f + (i - 0.5f) * MathF.Tau / count, to = from + MathF.Tau / count;
            var corners = new List<Vector2> { center };
            for (int step = 0; step <= 24; step++)
            {
                // The arc is 24 chords of 2.5°, which at this radius stray less than 0.05 pixels
                // from the circle.
                float angle = from + (to - from) * step / 24f;
                corners.Add(center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
            Color4 color = Premultiplied.Hex(Segments[i % Segments.Length]);
            image.Fill(new Polygon([.. corners]), new RadialGradient(center, radius, new ColorRamp(Premultiplied.Shade(color, 1.35f), Premultiplied.Shade(color, 0.8f))));
        }
        for (int i = 0; i < count; i++)
        {
            // The same angle as the wedge's starting edge, so each spoke covers a seam; a wedge
            // filled later would paint over it.
            float angle = -MathF.PI / 2f + (i - 0.5f) * MathF.Tau / count;
            image.Fill(new Capsule(center, center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 3f), LinearGradient.Vertical(image.Box, ArtPalette.GoldRamp()));
            // Half a wedge on from the spoke. A star's first tip lies a quarter circle before its
            // turn, so adding that quarter below aims the tip outwards.
            float middle = angle + MathF.PI / count;
            // Near the rim, outside the amount label that sits on the wedge's middle.
            var star = Polygon.Star(center + radius * 0.88f * new Vector2(MathF.Cos(middle), MathF.Sin(middle)), 11f, 5f, 5, middle + MathF.PI / 2f);
            image.Fill(star, Color4.White.WithAlpha(0.9f));
        }
        // Covers radii 166 to 172, ending at the wedges' rim; the star tips reach only about 162.
        image.Stroke(new Disc(center, radius - 3f), 6f, LinearGradient.Vertical(image.Box, ArtPalette.GoldRamp()));
        image.Fill(new Disc(center, radius), new RadialGradient(center, radius, new ColorRamp((0.85f, Color4.Black.WithAlpha(0f)), (1f, Color4.Black.WithAlpha(0.3f)))));
    }

    private static void Hub(PixelImage image)
    {
        var center = new Vector2(48f, 52f);
        var pointer = new Polygon(new Vector2(48f, 2f), new Vector2(60f, 30f), new Vector2(36f, 30f));
        image.Shadow(pointer, new Vector2(0f, 2f), 3f, Color4.Black.WithAlpha(0.5f));
        Metal.Gold(image, pointer);
        // Painted after the pointer to hide its base: the base lies at y 30 and the disc reaches
        // up to y 22.
        var disc = new Disc(center, 30f);
        image.Shadow(disc, new Vector2(0f, 3f), 5f, Color4.Black.WithAlpha(0.55f));
        Metal.Gold(image, disc, 1.5f);
        image.Fill(new Disc(center, 21f), new RadialGradient(center - new Vector2(6f, 8f), 30f, new ColorRamp(Premultiplied.Hex("FF6B6B"), Premultiplied.Hex("A3121F"))));
        image.Fill(Polygon.Star(center, 13f, 5.5f, 5), Color4.White);
        image.Fill(new Ellipse(center - new Vector2(6f, 14f), 14f, 6f), Color4.White.WithAlpha(0.3f), 5f);
    }

    private static void Frame(PixelImage image, Color4 light, Color4 deep)
    {
        var center = new Vector2(210f, 210f);
        var plate = new Disc(center, 204f);
        image.Shadow(plate, new Vector2(0f, 5f), 8f, Color4.Black.WithAlpha(0.6f));
        image.Fill(plate, new RadialGradient(center, 204f, ColorRamp.Even(Premultiplied.Shade(light, 1.2f), light, deep)));
        image.Stroke(plate with { Radius = 198f }, 10f, LinearGradient.Vertical(plate.Bounds, ArtPalette.GoldRamp()));
        image.Stroke(plate with { Radius = 184f }, 2f, ArtPalette.GoldDark);
        for (int i = 0; i < 24; i++)
        {
            // Lamps stand 15° apart, and their even number keeps the two colours alternating where
            // the circle closes.
            float angle = i * MathF.Tau / 24f;
            Vector2 at = center + 191f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            image.Fill(new Disc(at, 7f), Premultiplied.Hex("FFF3B0", 0.5f), 6f);
            image.Fill(new Disc(at, 4f), i % 2 == 0 ? Premultiplied.Hex("FFF8D6") : Premultiplied.Hex("FFD25A"));
        }
        // Stops short of the lamps' glow, which reaches in to about radius 181, so the dimming
        // leaves them bright.
        image.Fill(new Disc(center, 178f), Color4.Black.WithAlpha(0.45f));
    }

    private static void Button(PixelImage image, ITextInk ink, string text, Color4 color, bool pressed)
    {
        var center = new Vector2(60f, pressed ? 62f : 58f);
        var button = new Disc(center, 52f);
        // Placed from a fixed centre, not the button's own: raised, the shadow lies at y 65, 7
        // pixels below the button; pressed, at y 62, right behind it, so only a soft rim shows.
        image.Shadow(button with { Center = new Vector2(60f, 60f) }, new Vector2(0f, pressed ? 2f : 5f), pressed ? 4f : 7f, Color4.Black.WithAlpha(0.55f));
        // The body gradient and the label's outline both derive from this, so pressing darkens
        // them together.
        Color4 body = pressed ? Premultiplied.Shade(color, 0.8f) : color;
        image.Fill(button, new RadialGradient(center - new Vector2(12f, 18f), 80f, ColorRamp.Even(Premultiplied.Shade(body, 1.4f), body, Premultiplied.Shade(body, 0.55f))));
        image.Stroke(button with { Radius = 49f }, 5f, LinearGradient.Vertical(button.Bounds, ArtPalette.GoldRamp()));
        image.DrawText(ink, text, 30, center, Color4.White, TextStyle.Label.WithOutline(Premultiplied.Shade(body, 0.4f), 2f));
        if (!pressed) image.Fill(new Ellipse(center - new Vector2(4f, 24f), 30f, 13f), Color4.White.WithAlpha(0.25f), 8f);
    }
}
