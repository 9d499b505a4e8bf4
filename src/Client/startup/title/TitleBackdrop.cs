/*
 * Paints the whole title background in one pass, from back to front: gradient wall, glints, table,
 * two fans of cards, then chips. Positions are fixed design units with y pointing up, laid out
 * around the widget's centre. The static arrays hold the layout and the Draw helpers turn their
 * rows into shapes. Cards are placed by changing the context's transform, while everything else is
 * drawn under the widget's own.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Client.Startup;

/// <summary>
/// The title's room: a night-blue wall, the curve of a felt table at the bottom, a fan of cards on the left and a
/// spill of chips on the right, with a few glints (the spotlight is a sprite of its own above it). Drawn each frame
/// from shapes, so it needs no picture and stays sharp at any window size.
/// </summary>
internal sealed class TitleBackdrop : Widget
{
    /// <summary>
    /// The centre lies far below the view so that only the top of the circle shows: the felt peaks
    /// at -1190 + 1000 = -190 and meets the bottom edge, y -360, near x -558 and 558.
    /// </summary>
    private const float TableCenterY = -1190f;
    private const float TableRadius = 1000f;

    /// <summary>
    /// Angles are in degrees, positive leaning left: the jack at 28 tilts left, the ace at -20
    /// right. Array order is paint order, so each card overlaps the one before it.
    /// </summary>
    private static readonly (string Rank, string Suit, bool Red, float Angle, Vector2 Offset)[] LeftFan =
    [
        ("J", "♣", false, 28f, new Vector2(-46f, -10f)),
        ("Q", "♦", true, 12f, new Vector2(-18f, 6f)),
        ("K", "♥", true, -4f, new Vector2(12f, 12f)),
        ("A", "♠", false, -20f, new Vector2(44f, 6f)),
    ];

    private static readonly (string Rank, string Suit, bool Red, float Angle, Vector2 Offset)[] RightPair =
    [
        ("A", "♥", true, 16f, new Vector2(-24f, 0f)),
        ("A", "♦", true, -10f, new Vector2(22f, 8f)),
    ];

    private static readonly (Vector2 At, float Radius, Color4 Body)[] Chips =
    [
        (new Vector2(360f, -150f), 38f, Color4.FromBytes(0xC8, 0x24, 0x30)),
        (new Vector2(430f, -175f), 38f, Color4.FromBytes(0x1C, 0x3E, 0x9C)),
        (new Vector2(500f, -140f), 38f, Color4.FromBytes(0x1E, 0x1E, 0x24)),
        (new Vector2(445f, -118f), 38f, Color4.FromBytes(0xD9, 0xA4, 0x2A)),
    ];

    private static readonly Vector2[] Glints =
    [
        new(-560f, 300f), new(-300f, 250f), new(250f, 290f), new(540f, 230f), new(-600f, 120f), new(600f, 60f), new(-150f, 320f), new(120f, 200f),
    ];

    public TitleBackdrop() => Size = new Vector2(1280f, 720f);

    protected override void Draw(IDrawContext context, float alpha)
    {
        var node = context.Transform;
        var rect = LocalRect;
        context.FillVerticalGradient(rect, Tint(TitleLook.SkyTop, alpha), Tint(TitleLook.SkyBottom, alpha));
        DrawGlints(context, alpha);
        DrawTable(context, alpha);
        DrawFan(context, node, LeftFan, new Vector2(-440f, 20f), alpha);
        DrawFan(context, node, RightPair, new Vector2(430f, 40f), alpha);
        // DrawFan leaves the last card's rotated transform on the context; without this reset the
        // chips would be drawn tilted and shifted.
        context.Transform = node;
        DrawChips(context, alpha);
    }

    /// <summary>
    /// Multiplies the colour's own opacity instead of replacing it: a 0.15 glint at widget alpha
    /// 0.5 is drawn at 0.075.
    /// </summary>
    private static Color4 Tint(Color4 color, float alpha) => color with { A = color.A * alpha };

    private static void DrawGlints(IDrawContext context, float alpha)
    {
        foreach (var glint in Glints)
        {
            context.FillCircle(glint, 5f, Tint(TitleLook.Gold.WithAlpha(0.15f), alpha));
            context.FillCircle(glint, 2f, Tint(TitleLook.Gold.WithAlpha(0.7f), alpha));
        }
    }

    /// <summary>
    /// Discs go from largest to smallest, each covering all but the rim of the last, which leaves
    /// rings 8, 4, 14 and 10 units wide around the felt. The final translucent disc is raised by
    /// 60, so its top is at -270, 70 below the inner felt's edge.
    /// </summary>
    private static void DrawTable(IDrawContext context, float alpha)
    {
        var center = new Vector2(0f, TableCenterY);
        context.FillCircle(center, TableRadius + 26f, Tint(Color4.FromBytes(0x2B, 0x16, 0x08), alpha));
        context.FillCircle(center, TableRadius + 18f, Tint(TitleLook.GoldDeep, alpha));
        context.FillCircle(center, TableRadius + 14f, Tint(Color4.FromBytes(0x3E, 0x20, 0x0C), alpha));
        context.FillCircle(center, TableRadius, Tint(TitleLook.FeltDeep, alpha));
        context.FillCircle(center, TableRadius - 10f, Tint(TitleLook.Felt, alpha));
        context.FillCircle(center + new Vector2(0f, 60f), TableRadius - 140f, Tint(Color4.FromBytes(0x12, 0x5C, 0x46, 0x60), alpha));
    }

    private static void DrawFan(IDrawContext context, Matrix3x2 node, (string Rank, string Suit, bool Red, float Angle, Vector2 Offset)[] cards, Vector2 at, float alpha)
    {
        foreach (var card in cards)
        {
            // The order matters: the card turns about its own centre, then moves to its place in
            // the fan, then takes the widget's transform. Translating first would swing it around
            // the widget's origin.
            context.Transform = Matrix3x2.CreateRotation(card.Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(at + card.Offset) * node;
            DrawCard(context, card.Rank, card.Suit, card.Red, alpha);
        }
    }

    private static void DrawCard(IDrawContext context, string rank, string suit, bool red, float alpha)
    {
        TextFont font = SystemTextFont.Instance;
        var face = RectF.FromCenter(0f, 0f, 124f, 174f);
        context.FillRoundedRect(RectF.FromCenter(4f, -6f, 126f, 176f), 12f, Tint(new Color4(0f, 0f, 0f, 0.35f), alpha));
        context.FillRoundedRect(face, 12f, Tint(TitleLook.CardIvory, alpha));
        context.StrokeRoundedRect(RectF.FromCenter(0f, 0f, 112f, 162f), 8f, 1.5f, Tint(TitleLook.GoldDeep.WithAlpha(0.6f), alpha));
        var ink = Tint(red ? TitleLook.CardRed : TitleLook.CardBlack, alpha);
        context.DrawText(rank, new Vector2(face.Left + 10f, face.Top - 6f), 30f, ink);
        context.DrawText(suit, new Vector2(face.Left + 11f, face.Top - 36f), 22f, ink);
        // Text starts at the given x, so half the measured width to the left centres the large
        // suit.
        context.DrawText(suit, new Vector2(-font.MeasureWidth(suit, 72f) / 2f, 40f), 72f, ink);
    }

    private static void DrawChips(IDrawContext context, float alpha)
    {
        foreach (var chip in Chips)
        {
            context.FillCircle(chip.At + new Vector2(3f, -5f), chip.Radius, Tint(new Color4(0f, 0f, 0f, 0.4f), alpha));
            context.FillCircle(chip.At, chip.Radius, Tint(chip.Body, alpha));
            // Eight edge marks, 45 degrees apart. On a chip of radius 38 their centres sit 31 out,
            // so they reach 36 and stay inside the rim.
            for (int notch = 0; notch < 8; notch++)
            {
                float angle = notch * MathF.Tau / 8f;
                var at = chip.At + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (chip.Radius - 7f);
                context.FillCircle(at, 5f, Tint(TitleLook.CardIvory, alpha));
            }

            // An ivory disc with a smaller body-coloured one on top leaves a ring 4 units wide.
            context.FillCircle(chip.At, chip.Radius - 14f, Tint(TitleLook.CardIvory.WithAlpha(0.9f), alpha));
            context.FillCircle(chip.At, chip.Radius - 18f, Tint(chip.Body, alpha));
        }
    }
}
