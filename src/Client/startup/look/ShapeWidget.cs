using Platform.Rendering;
using Platform.UI;

namespace Client.Startup;

/// <summary>A rounded box of the title screens: a fill, an optional top sheen and an optional rim, in its widget rectangle.</summary>
internal sealed class ShapeWidget : Widget
{
    public float Radius { get; set; } = 12f;

    public Color4 Fill { get; set; } = Color4.White;

    /// <summary>Lighter colour laid over the upper half, for a raised look; clear for none.</summary>
    public Color4 Sheen { get; set; } = Color4.Clear;

    public Color4 Rim { get; set; } = Color4.Clear;

    public float RimWidth { get; set; } = 2f;

    protected override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return;
        }

        var tint = Color with { A = Color.A * alpha };
        float radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2f);
        context.FillRoundedRect(rect, radius, Fill.Multiply(tint));
        if (Sheen.A > 0f)
        {
            var upper = new RectF(rect.X + 2f, rect.Y + rect.Height / 2f, rect.Width - 4f, rect.Height / 2f - 2f);
            context.FillRoundedRect(upper, MathF.Max(0f, radius - 2f), Sheen.Multiply(tint));
        }

        if (Rim.A > 0f && RimWidth > 0f)
        {
            context.StrokeRoundedRect(rect, radius, RimWidth, Rim.Multiply(tint));
        }
    }
}
