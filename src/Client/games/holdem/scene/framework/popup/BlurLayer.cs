using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>
/// The frosted layer of the loading popup. The toolkit draws it with its own instance of the blur material, made
/// from <see cref="Material"/> the first time it is needed; the instance's "_Size" sets how strongly the layer
/// frosts what lies behind it.
/// </summary>
public sealed class BlurLayer : Widget
{
    public const string SizeProperty = "_Size";

    // The frost is at its thickest at this blur radius.
    private const float FullFrostSize = 3f;
    private const int FrostBands = 6;

    private Material? drawMaterial;

    /// <summary>The blur material the popup was made with.</summary>
    public Material? Material { get; set; }

    /// <summary>The material this layer is drawn with: an instance of <see cref="Material"/>.</summary>
    public Material? DrawMaterial => drawMaterial ??= Material is { } shared ? new Material(shared, shared.Name + " (Instance)") : null;

    protected override void Draw(IDrawContext context, float alpha)
    {
        float frost = Math.Clamp((DrawMaterial?.GetFloat(SizeProperty) ?? 0f) / FullFrostSize, 0f, 1f) * alpha;
        if (frost <= 0f)
        {
            return;
        }

        var rect = LocalRect;
        context.FillRect(rect, new Color4(Color.R, Color.G, Color.B, Color.A * 0.35f * frost));

        // Soft horizontal bands stand in for the smeared picture behind the layer.
        float band = rect.Height / FrostBands;
        for (int i = 0; i < FrostBands; i += 2)
        {
            var strip = new RectF(rect.X, rect.Y + i * band, rect.Width, band);
            context.FillRect(strip, new Color4(Color.R, Color.G, Color.B, Color.A * 0.08f * frost));
        }
    }
}
