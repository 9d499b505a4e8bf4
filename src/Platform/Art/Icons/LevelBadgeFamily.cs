/*
 * Draws six small badge sprites from one table of colours. Members turns each row of Tiers into a
 * 56 by 48 recipe whose callback passes the row's index and its three hex colours to Paint, so the
 * drawing is left to that callback. Paint works from back to front in fixed pixel coordinates:
 * wings, shield, dark inner field, star and gloss. No state is carried from one badge to the next.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// The six level badges "common_level_icon2_0" … "_5" (levels 1–5 up to 26–30): a shield in bronze, silver,
/// gold, emerald, sapphire and amethyst with a star, and wings from the fourth tier on.
/// </summary>
public sealed class LevelBadgeFamily : SpriteFamily
{
    /// <summary>
    /// A row's position is both the suffix of the sprite's name and the tier that Paint tests, so
    /// inserting or reordering rows renames badges and gives the wings to other colours.
    /// </summary>
    private static readonly (string Light, string Body, string Deep)[] Tiers =
    [
        ("F3C29A", "C27A45", "6E3B17"),
        ("F4F7FB", "AEB8C6", "5E6878"),
        ("FFE9A0", "E6B94C", "8A5E12"),
        ("9DF2C8", "2DB57A", "0F5C3B"),
        ("A9CCFF", "3E7BE6", "17377F"),
        ("E7B8FF", "A35BE0", "4E1E7F"),
    ];

    public override string Name => "level badges";

    public override IEnumerable<SpriteRecipe> Members =>
        Tiers.Select((tier, index) => new SpriteRecipe($"common_level_icon2_{index}", 56, 48, (image, _) => Paint(image, index, tier)));

    private static void Paint(PixelImage image, int tier, (string Light, string Body, string Deep) colors)
    {
        Color4 light = Premultiplied.Hex(colors.Light), body = Premultiplied.Hex(colors.Body), deep = Premultiplied.Hex(colors.Deep);
        var metal = ColorRamp.Even(light, body, deep);
        var center = new Vector2(28f, 23f);
        // Wings must come before the shield, which hides their inner ends: they start 11 pixels
        // from the centre while the shield reaches 14 to 15. Their tips, 26 pixels out, land on x
        // 2 and 54 of the 56 pixel width.
        if (tier >= 3)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var wing = new Polygon(center + new Vector2(side * 11f, -8f), center + new Vector2(side * 26f, -12f), center + new Vector2(side * 22f, -3f),
                    center + new Vector2(side * 25f, 1f), center + new Vector2(side * 19f, 6f), center + new Vector2(side * 11f, 6f));
                image.Fill(wing, LinearGradient.Vertical(wing.Bounds, metal));
                image.Stroke(wing, 1f, Premultiplied.Shade(deep, 0.7f));
            }
        }
        var shield = new Polygon(center + new Vector2(-14f, -17f), center + new Vector2(14f, -17f), center + new Vector2(15f, 2f),
            center + new Vector2(0f, 20f), center + new Vector2(-15f, 2f));
        image.Shadow(shield, new Vector2(0f, 1.5f), 3f, Color4.Black.WithAlpha(0.5f));
        image.Fill(shield, LinearGradient.Vertical(shield.Bounds, metal));
        // The field follows the shield's outline about 4 pixels in, and 5.5 at the tip, so the
        // metal gradient beneath stays visible as a border.
        var field = new Polygon(center + new Vector2(-10f, -13f), center + new Vector2(10f, -13f), center + new Vector2(11f, 1f),
            center + new Vector2(0f, 14.5f), center + new Vector2(-11f, 1f));
        image.Fill(field, LinearGradient.Vertical(field.Bounds, Premultiplied.Shade(deep, 1.1f), Premultiplied.Shade(deep, 0.6f)));
        image.Stroke(shield, 1.2f, Premultiplied.Shade(deep, 0.6f));
        var star = Polygon.Star(center + new Vector2(0f, -0.5f), 8.5f, 3.6f, 5);
        image.Fill(star, LinearGradient.Vertical(star.Bounds, light, body));
        image.Stroke(star, 0.8f, Premultiplied.Shade(deep, 0.8f));
        image.Fill(new Ellipse(center + new Vector2(-3f, -11f), 8f, 3f), Color4.White.WithAlpha(0.25f), 3f);
    }
}
