using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Client.Startup;

/// <summary>The tick of a check box, drawn as two strokes inside its widget rectangle.</summary>
internal sealed class TickWidget : Widget
{
    public float Thickness { get; set; } = 4f;

    protected override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        var ink = Color with { A = Color.A * alpha };
        var start = new Vector2(rect.Left + rect.Width * 0.18f, rect.Bottom + rect.Height * 0.52f);
        var bend = new Vector2(rect.Left + rect.Width * 0.42f, rect.Bottom + rect.Height * 0.24f);
        var end = new Vector2(rect.Left + rect.Width * 0.84f, rect.Bottom + rect.Height * 0.80f);
        context.DrawLine(start, bend, Thickness, ink);
        context.DrawLine(bend, end, Thickness, ink);
    }
}
