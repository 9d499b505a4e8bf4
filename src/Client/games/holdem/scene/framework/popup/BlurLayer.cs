using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>
/// The frosted layer of the loading popup. The toolkit draws it with its own instance of the blur material, made
/// from <see cref="Material"/> the first time it is needed; the instance's "_Size" sets how strongly the layer
/// frosts what lies behind it. The dim laid over it (<see cref="Dim"/>) is drawn with it: the frost, its bands and the
/// dim become one colour a band, so each pixel of the veil is blended once instead of three times.
/// </summary>
public sealed class BlurLayer : Widget
{
    public const string SizeProperty = "_Size";

    // The frost is at its thickest at this blur radius.
    private const float FullFrostSize = 3f;
    private const int FrostBands = 6;
    private const float FrostShare = 0.35f;
    private const float BandShare = 0.08f;

    private Material? drawMaterial;
    private FillLayer? dim;

    /// <summary>The blur material the popup was made with.</summary>
    public Material? Material { get; set; }

    /// <summary>The material this layer is drawn with: an instance of <see cref="Material"/>.</summary>
    public Material? DrawMaterial => drawMaterial ??= Material is { } shared ? new Material(shared, shared.Name + " (Instance)") : null;

    /// <summary>The dim over the frost, a sibling fill: its colour and alpha are drawn here, and it draws nothing itself.</summary>
    public FillLayer? Dim
    {
        get => dim;
        set
        {
            dim = value;
            value?.DrawnWith(this);
        }
    }

    protected override void Draw(IDrawContext context, float alpha)
    {
        float frost = Math.Clamp((DrawMaterial?.GetFloat(SizeProperty) ?? 0f) / FullFrostSize, 0f, 1f) * alpha;
        // The dim shares this layer's parent, so the alpha handed down to this layer is the one handed down to it.
        var dimming = dim is { IsActiveAndEnabled: true } ? dim.Color with { A = dim.Color.A * alpha } : default;
        if (frost <= 0f && dimming.A <= 0f)
        {
            return;
        }

        var rect = LocalRect;
        var frosted = Color with { A = Color.A * FrostShare * frost };
        var banded = Color with { A = Color.A * BandShare * frost };
        // Soft horizontal bands stand in for the smeared picture behind the layer: every other band is frosted twice.
        float band = rect.Height / FrostBands;
        for (int i = 0; i < FrostBands; i++)
        {
            var strip = new RectF(rect.X, rect.Y + i * band, rect.Width, band);
            var colour = i % 2 == 0 ? Over(Over(frosted, banded), dimming) : Over(frosted, dimming);
            if (colour.A > 0f) context.FillRect(strip, colour);
        }
    }

    /// <summary>The one colour that blends like <paramref name="under"/> blended first and <paramref name="over"/> then.</summary>
    internal static Color4 Over(Color4 under, Color4 over)
    {
        float alpha = 1f - (1f - under.A) * (1f - over.A);
        if (alpha <= 0f) return default;
        float Mix(float below, float above) => (below * under.A * (1f - over.A) + above * over.A) / alpha;
        return new Color4(Mix(under.R, over.R), Mix(under.G, over.G), Mix(under.B, over.B), alpha);
    }
}
