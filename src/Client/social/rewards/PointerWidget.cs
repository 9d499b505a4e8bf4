using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Client.Social;

/// <summary>The wheel's pointer: a triangle in its widget rectangle pointing down at the wheel's rim.</summary>
internal sealed class PointerWidget : Widget
{
    public Color4 Fill { get; set; } = Color4.White;

    protected override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        var tint = Fill with { A = Fill.A * Color.A * alpha };
        context.FillTriangle(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Top), new Vector2(rect.Center.X, rect.Bottom), tint);
    }
}
