/*
 * Draws a face back to front: shadow, head, blush, eyes, mouth, extras and a last sheen, so
 * reordering the calls changes what covers what. Paint takes the head colours from the
 * expression's Red flag and passes its other parts to one helper each. Positions are fixed pixels
 * for a 96 × 96 image, mostly offsets from Center, and do not scale with the image. Angles run
 * clockwise on screen because y grows downwards.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;
using static Platform.Artwork.Icons.Expression;

namespace Platform.Artwork.Icons;

/// <summary>Paints a round emoticon face (96 × 96) from an <see cref="Expression"/>.</summary>
internal static class EmoticonPainter
{
    /// <summary>
    /// Three pixels below the middle of the image. With radius 38 the head spans y = 13 to 89,
    /// which leaves more room above for the crown than below for the shadow.
    /// </summary>
    private static readonly Vector2 Center = new(48f, 51f);
    private const float Radius = 38f;
    private static readonly Color4 Feature = Premultiplied.Hex("4A2A12");
    private static readonly Color4 MouthInside = Premultiplied.Hex("8E1B22");
    private static readonly Color4 Water = Premultiplied.Hex("63B8F5");

    public static void Paint(PixelImage image, ITextInk ink, Expression face)
    {
        var head = new Disc(Center, Radius);
        // Red swaps the three head colours only; eyes, mouth and extras keep theirs.
        Color4 light = Premultiplied.Hex(face.Red ? "FF9A7A" : "FFE889"), body = Premultiplied.Hex(face.Red ? "F0533A" : "FFC83A"), deep = Premultiplied.Hex(face.Red ? "B3261E" : "E08E12");
        image.Shadow(head, new Vector2(0f, 3f), 6f, Color4.Black.WithAlpha(0.4f));
        // The highlight is at (38, 37), and the farthest point of the head lies about 17.2 + 38 =
        // 55.2 pixels away, so radius 56 lets the deep colour arrive at the lower right edge.
        image.Fill(head, new RadialGradient(Center - new Vector2(10f, 14f), 56f, ColorRamp.Even(light, body, deep)));
        image.Stroke(head, 1.6f, Premultiplied.Shade(deep, 0.7f));
        // Painted before the eyes and mouth so that the translucent cheeks never tint them.
        if (face.Extras.HasFlag(Extra.Blush))
        {
            foreach (float side in new[] { -1f, 1f }) image.Fill(new Ellipse(Center + new Vector2(side * 22f, 10f), 8f, 5f), Premultiplied.Hex("FF6F7D", 0.5f), 5f);
        }
        Eyes(image, ink, face.EyeShape);
        MouthShape(image, face.MouthShape);
        Extras(image, face.Extras);
        image.Fill(new Ellipse(Center + new Vector2(-10f, -24f), 16f, 7f), Color4.White.WithAlpha(0.3f), 6f);
    }

    private static void Eyes(PixelImage image, ITextInk ink, Eyes eyes)
    {
        // Runs for side -1 and then 1, placing the eyes at (35, 44) and (61, 44). Offsets
        // multiplied by side are mirrored; the others are the same for both eyes, which keeps the
        // highlights on one side as if from a single light.
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 eye = Center + new Vector2(side * 13f, -7f);
            switch (eyes)
            {
                case Expression.Eyes.Happy:
                    // Starts at 1.15π and sweeps 0.7π, so it is centred on 1.5π, the top of the
                    // circle, and gives an upward arch.
                    image.Fill(new Arc(eye + new Vector2(0f, 4f), 7f, MathF.PI * 1.15f, MathF.PI * 0.7f, 3.4f), Feature);
                    break;
                case Expression.Eyes.Angry:
                    image.Fill(new Ellipse(eye + new Vector2(0f, 2f), 4.5f, 5.5f), Feature);
                    image.Fill(new Capsule(eye + new Vector2(-side * 9f, -9f), eye + new Vector2(side * 5f, -4f), 3.6f), Feature);
                    break;
                case Expression.Eyes.Cross:
                    image.Fill(new Capsule(eye + new Vector2(-5f, -5f), eye + new Vector2(5f, 5f), 3f), Feature);
                    image.Fill(new Capsule(eye + new Vector2(-5f, 5f), eye + new Vector2(5f, -5f), 3f), Feature);
                    break;
                case Expression.Eyes.Heart:
                    var heart = new Cards.SuitShape(Cards.Suit.Heart, eye, 15f);
                    image.Fill(heart, LinearGradient.Vertical(heart.Bounds, Premultiplied.Hex("FF5A6E"), Premultiplied.Hex("C2185B")));
                    image.Fill(new Disc(eye + new Vector2(-3f, -3f), 1.8f), Color4.White.WithAlpha(0.8f));
                    break;
                case Expression.Eyes.Dollar:
                    image.DrawText(ink, "$", 22, eye, Premultiplied.Hex("1E8E3E"), TextStyle.Label.WithOutline(Color4.White, 1.5f));
                    break;
                case Expression.Eyes.Star:
                    var star = Polygon.Star(eye, 8.5f, 3.8f, 5);
                    image.Fill(star, LinearGradient.Vertical(star.Bounds, Color4.White, Premultiplied.Hex("FF8F00")));
                    image.Stroke(star, 1f, Premultiplied.Hex("B35C00"));
                    break;
                // The guard closes the right eye only. The left one matches no case and falls to
                // default, the plain dot eye.
                case Expression.Eyes.Wink when side > 0:
                    image.Fill(new Arc(eye + new Vector2(0f, 4f), 7f, MathF.PI * 1.15f, MathF.PI * 0.7f, 3.4f), Feature);
                    break;
                case Expression.Eyes.Shiny:
                    image.Fill(new Ellipse(eye, 6f, 7.5f), Feature);
                    image.Fill(new Disc(eye + new Vector2(-2f, -3f), 2.4f), Color4.White);
                    image.Fill(new Disc(eye + new Vector2(2f, 2.5f), 1.2f), Color4.White.WithAlpha(0.8f));
                    break;
                case Expression.Eyes.LookUp:
                    image.Fill(new Ellipse(eye, 6f, 7f), Color4.White);
                    // The pupil offset is not mirrored, so both eyes look up and to the right.
                    image.Fill(new Disc(eye + new Vector2(1.5f, -3f), 3.2f), Feature);
                    image.Stroke(new Ellipse(eye, 6f, 7f), 1f, Feature.WithAlpha(0.6f));
                    break;
                // Serves Dot, the open eye of Wink and any value without a case of its own.
                default:
                    image.Fill(new Ellipse(eye, 4.5f, 6f), Feature);
                    image.Fill(new Disc(eye + new Vector2(-1.5f, -2.5f), 1.4f), Color4.White.WithAlpha(0.85f));
                    break;
            }
        }
    }

    private static void MouthShape(PixelImage image, Mouth mouth)
    {
        Vector2 at = Center + new Vector2(0f, 13f);
        switch (mouth)
        {
            case Mouth.Open:
            case Mouth.Grin:
                // Keeps the lower half of a disc. The disc is centred at (48, 62) with radius 15,
                // and the box removes y = 42 to 62 across x = 28 to 68, wider than the disc,
                // leaving a flat top at y = 62 and a curve down to y = 77.
                var lower = new ShapeCut<Disc, RoundedBox>(new Disc(at - new Vector2(0f, 2f), 15f), new RoundedBox(new PixelBox(at.X - 20f, at.Y - 22f, at.X + 20f, at.Y - 2f), 0f));
                image.Fill(lower, MouthInside);
                if (mouth == Mouth.Grin) image.Fill(new RoundedBox(new PixelBox(at.X - 13f, at.Y - 2.5f, at.X + 13f, at.Y + 3f), 1.5f), Color4.White);
                else image.Fill(new Ellipse(at + new Vector2(0f, 8f), 7f, 4f), Premultiplied.Hex("FF7A8A"));
                // Stroked after the teeth or tongue so the outline covers their edges; the teeth
                // start half a pixel above the flat top.
                image.Stroke(lower, 1.4f, Feature);
                break;
            case Mouth.Frown:
                // An arc about 1.5π on a circle centred below the mouth, so its ends hang down
                // from a peak at y = 66. The smile in default is centred on 0.5π instead and
                // curves the other way.
                image.Fill(new Arc(at + new Vector2(0f, 14f), 12f, MathF.PI * 1.2f, MathF.PI * 0.6f, 3.6f), Feature);
                break;
            case Mouth.Flat:
                image.Fill(new Capsule(at + new Vector2(-9f, 2f), at + new Vector2(9f, 0f), 3.4f), Feature);
                break;
            case Mouth.Round:
                image.Fill(new Ellipse(at + new Vector2(0f, 2f), 5.5f, 6.5f), MouthInside);
                image.Stroke(new Ellipse(at + new Vector2(0f, 2f), 5.5f, 6.5f), 1.4f, Feature);
                break;
            default:
                image.Fill(new Arc(at - new Vector2(0f, 6f), 13f, MathF.PI * 0.2f, MathF.PI * 0.6f, 3.6f), Feature);
                break;
        }
    }

    /// <summary>
    /// Tests the flags one by one rather than switching, so combined extras all appear, later tests
    /// over earlier ones. None draws nothing.
    /// </summary>
    private static void Extras(PixelImage image, Extra extras)
    {
        if (extras.HasFlag(Extra.Sweat)) Drop(image, Center + new Vector2(27f, -22f), 8f);
        if (extras.HasFlag(Extra.Tears))
        {
            Drop(image, Center + new Vector2(-26f, 0f), 5.5f);
            Drop(image, Center + new Vector2(26f, 0f), 5.5f);
        }
        if (extras.HasFlag(Extra.Vein))
        {
            Vector2 at = Center + new Vector2(-24f, -24f);
            Color4 red = Premultiplied.Hex("D50000");
            for (int i = 0; i < 4; i++)
            {
                // Places four arcs on the diagonals, each centred 8 pixels out with radius 5. The
                // sweep of half π starts at angle + 0.75π, so it is centred on angle + π and
                // bulges towards the middle, 3 pixels from it. For i = 0 the angle is 45° and the
                // arc runs from 180° to 270°.
                float angle = MathF.PI / 4f + i * MathF.PI / 2f;
                Vector2 along = new(MathF.Cos(angle), MathF.Sin(angle));
                image.Fill(new Arc(at + along * 8f, 5f, angle + MathF.PI * 0.75f, MathF.PI * 0.5f, 2.6f), red);
            }
        }
        if (extras.HasFlag(Extra.Thought))
        {
            image.Fill(new Disc(Center + new Vector2(30f, -30f), 3f), Color4.White);
            image.Fill(new Disc(Center + new Vector2(36f, -39f), 4.5f), Color4.White);
        }
        if (extras.HasFlag(Extra.Motion))
        {
            // Absolute positions, not offsets from Center: three short lines at the left margin, 9
            // pixels apart. Moving the head would leave them behind, as it would the sparkles.
            for (int i = 0; i < 3; i++)
                image.Fill(new Capsule(new Vector2(4f, 38f + i * 9f), new Vector2(11f, 37f + i * 9f), 2.6f), Color4.White.WithAlpha(0.85f));
        }
        if (extras.HasFlag(Extra.Sparkles))
        {
            foreach (var (x, y, r) in new[] { (10f, 16f, 7f), (84f, 22f, 5f), (82f, 80f, 6f) })
                image.Fill(Polygon.Star(new Vector2(x, y), r, r * 0.3f, 4), Color4.White);
        }
        if (extras.HasFlag(Extra.Crown))
        {
            // This is (48, 19), 6 pixels inside the head's top edge. The crown's base lies at y =
            // 25, over the head, and its middle tip reaches y = 6.
            Vector2 top = Center - new Vector2(0f, Radius - 6f);
            var crown = new Polygon(top + new Vector2(-14f, 6f), top + new Vector2(-16f, -9f), top + new Vector2(-7f, -2f), top + new Vector2(0f, -13f),
                top + new Vector2(7f, -2f), top + new Vector2(16f, -9f), top + new Vector2(14f, 6f));
            Metal.Gold(image, crown);
        }
        if (extras.HasFlag(Extra.Victory))
        {
            Vector2 hand = Center + new Vector2(27f, 27f);
            Color4 skin = Premultiplied.Hex("FFD36A");
            image.Fill(new Capsule(hand, hand + new Vector2(-6f, -18f), 6f), skin);
            image.Fill(new Capsule(hand, hand + new Vector2(6f, -18f), 6f), skin);
            // The palm follows the two fingers to hide where they join; only the palm is outlined.
            image.Fill(new Disc(hand + new Vector2(0f, 3f), 7.5f), skin);
            image.Stroke(new Disc(hand + new Vector2(0f, 3f), 7.5f), 1.2f, Premultiplied.Hex("B36B00"));
        }
    }

    private static void Drop(PixelImage image, Vector2 at, float size)
    {
        // The given point is the centre of the round part, not of the whole drop. For size 8 the
        // disc has radius 4.96 and the tip stands 10.4 pixels above the point.
        var drop = new ShapeUnion<Disc, Polygon>(new Disc(at, size * 0.62f), new Polygon(at + new Vector2(0f, -size * 1.3f), at + new Vector2(size * 0.55f, -size * 0.3f), at + new Vector2(-size * 0.55f, -size * 0.3f)), size * 0.2f);
        image.Fill(drop, LinearGradient.Vertical(drop.Bounds, Premultiplied.Shade(Water, 1.4f), Water));
        image.Stroke(drop, 1f, Premultiplied.Shade(Water, 0.6f));
    }
}
