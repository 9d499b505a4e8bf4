using System.Numerics;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Client.Startup;

/// <summary>
/// The age-rating notice shown at every start: the red "청소년이용불가" mark beside the rating and the content it
/// was rated for, on a white sheet. Drawn from shapes and text, centred in its widget rectangle.
/// </summary>
internal sealed class RatingSplash : Widget
{
    private static readonly Color4 Sheet = Color4.FromBytes(0xFF, 0xFF, 0xFF);
    public static readonly Color4 Red = Color4.FromBytes(0xD7, 0x19, 0x20);

    /// <summary>Centre of the rating mark in the splash's own space.</summary>
    public static readonly Vector2 MarkCenter = new(-280f, 30f);
    private static readonly Color4 Ink = Color4.FromBytes(0x22, 0x24, 0x2A);
    private static readonly Color4 Grey = Color4.FromBytes(0x70, 0x74, 0x7C);
    private static readonly Color4 Rule = Color4.FromBytes(0xDD, 0xDF, 0xE3);
    private const float SheetRadius = 28f;

    private static readonly (string Caption, string Value)[] Facts =
    [
        ("등급분류", "청소년이용불가"),
        ("내용정보", "사행성 · 언어"),
    ];

    public RatingSplash() => Size = new Vector2(980f, 420f);

    protected override void Draw(IDrawContext context, float alpha)
    {
        TextFont font = SystemTextFont.Instance;
        Color4 Tint(Color4 color) => color with { A = color.A * alpha };
        var rect = LocalRect;
        // A soft shadow under the sheet: a few faint, growing layers, a little lower than the sheet. An opaque sheet
        // hides them under its middle, so there they are left out: each layer is drawn in the bands round it only,
        // which keeps the splash's growing-in from blending six sheets of pixels nobody sees in every frame.
        Span<RectF> bands = stackalloc RectF[4];
        if (alpha >= 1f) BandsRound(Middle(rect), bands);
        else bands = [Everywhere];
        foreach (var band in bands)
        {
            context.PushClip(OnCanvas(band, context.Transform));
            for (int layer = 6; layer >= 1; layer--)
            {
                var shadow = new RectF(rect.X - layer * 2f, rect.Y - 4f - layer * 3f, rect.Width + layer * 4f, rect.Height + layer * 2f);
                context.FillRoundedRect(shadow, 28f + layer * 2f, Tint(new Color4(0.05f, 0.07f, 0.12f, 0.022f)));
            }

            context.PopClip();
        }

        context.FillRoundedRect(rect, SheetRadius, Tint(Sheet));

        // The rating mark: a red disc with the age, the rating's name under it.
        var mark = MarkCenter;
        context.FillCircle(mark, 120f, Tint(Red));
        context.FillCircle(mark, 104f, Tint(Sheet));
        context.FillCircle(mark, 96f, Tint(Red));
        Centred(context, font, "18", mark.X, mark.Y + 62f, 118f, Tint(Sheet));
        Centred(context, font, "청소년이용불가", mark.X, mark.Y - 140f, 34f, Tint(Red));

        float left = rect.Left + 430f;
        context.DrawText("이용 등급 안내", new Vector2(left, rect.Top - 60f), 40f, Tint(Ink));
        context.FillRect(new RectF(left, rect.Top - 126f, 480f, 2f), Tint(Rule));
        float top = rect.Top - 150f;
        foreach (var (caption, value) in Facts)
        {
            context.DrawText(caption, new Vector2(left, top), 26f, Tint(Grey));
            context.DrawText(value, new Vector2(left + 140f, top), 26f, Tint(Ink));
            top -= 52f;
        }

        context.DrawText("이 게임물은 청소년이 이용할 수 없습니다.", new Vector2(left, top - 18f), 24f, Tint(Red));
    }

    // Far enough out to hold every layer of the shadow, whatever the splash's size.
    private static readonly RectF Everywhere = new(-1e5f, -1e5f, 2e5f, 2e5f);

    /// <summary>A box of the splash's space on the canvas: the splash is scaled and moved, never turned.</summary>
    private static RectF OnCanvas(RectF box, Matrix3x2 transform)
    {
        var a = Vector2.Transform(new Vector2(box.Left, box.Bottom), transform);
        var b = Vector2.Transform(new Vector2(box.Right, box.Top), transform);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>The part of the sheet its rounded corners leave whole.</summary>
    private static RectF Middle(RectF sheet) =>
        new(sheet.X + SheetRadius, sheet.Y + SheetRadius, sheet.Width - 2f * SheetRadius, sheet.Height - 2f * SheetRadius);

    /// <summary>Four bands that share no pixel and hold everything outside <paramref name="middle"/>.</summary>
    private static void BandsRound(RectF middle, Span<RectF> bands)
    {
        bands[0] = new(Everywhere.Left, Everywhere.Bottom, middle.Left - Everywhere.Left, Everywhere.Height);
        bands[1] = new(middle.Right, Everywhere.Bottom, Everywhere.Right - middle.Right, Everywhere.Height);
        bands[2] = new(middle.Left, Everywhere.Bottom, middle.Width, middle.Bottom - Everywhere.Bottom);
        bands[3] = new(middle.Left, middle.Top, middle.Width, Everywhere.Top - middle.Top);
    }

    private static void Centred(IDrawContext context, TextFont font, string text, float x, float top, float size, Color4 color) =>
        context.DrawText(text, new Vector2(x - font.MeasureWidth(text, size) / 2f, top), size, color);
}
