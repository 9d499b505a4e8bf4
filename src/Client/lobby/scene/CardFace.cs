using Platform.Rendering;
using Platform.UI;

namespace Client.Lobby;

/// <summary>
/// The face of a game card: a felt panel whose light falls off smoothly from the top edge, and a gold rim. The
/// light is laid as thin steps, each reaching a little further down, so no band edge shows.
/// </summary>
internal sealed class CardFace : Widget
{
    private const int LightSteps = 24;
    private const float LightReach = 0.7f;
    private const float LightStrength = 0.16f;

    public Color4 Felt { get; set; } = Color4.Black;

    public Color4 Rim { get; set; } = Color4.White;

    public float Radius { get; set; } = 22f;

    public float RimWidth { get; set; } = 3f;

    protected override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return;
        }

        var tint = Color with { A = Color.A * alpha };
        context.FillRoundedRect(rect, Radius, Felt.Multiply(tint));
        var step = Color4.White.WithAlpha(LightStrength / LightSteps).Multiply(tint);
        var shortest = 2f * Radius;
        var longest = MathF.Max(shortest, rect.Height * LightReach);
        for (var i = 0; i < LightSteps; i++)
        {
            var height = shortest + ((longest - shortest) * i / (LightSteps - 1));
            context.FillRoundedRect(new RectF(rect.X, rect.Y + rect.Height - height, rect.Width, height), Radius, step);
        }

        context.StrokeRoundedRect(rect, Radius, RimWidth, Rim.Multiply(tint));
    }
}
