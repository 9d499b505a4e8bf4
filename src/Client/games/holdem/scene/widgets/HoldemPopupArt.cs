using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Games.Holdem;

/// <summary>
/// Paints the hold'em popups' effects in the "HoldemPopups" atlas: the gold rays that turn behind the win popup,
/// the laurel branch on either side of it, and the jackpot ticker's open arrow.
/// </summary>
internal sealed class HoldemPopupArt : ISpriteSource
{
    public const string Atlas = "HoldemPopups";
    public const string Circle = "result_circle";
    public const string Leaf = "result_leaf";
    public const string Arrow = "jackpot_arrow";

    private const int RaysSize = 512;
    private static readonly Color4 GoldLight = Color4.FromBytes(0xFF, 0xDE, 0x7A);
    private static readonly Color4 GoldDeep = Color4.FromBytes(0xC8, 0x8E, 0x1E);

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        SdfCanvas? canvas = atlas != Atlas ? null : name switch
        {
            Circle => Rays(),
            Leaf => Branch(),
            Arrow => ArrowHead(),
            _ => null,
        };
        if (canvas is null)
        {
            return false;
        }

        frame = SpriteFrame.Whole(canvas.Upload(textures), SpriteBorders.None);
        return true;
    }

    /// <summary>Twenty soft rays widening outwards from a glowing middle.</summary>
    private static SdfCanvas Rays()
    {
        var centre = new Vector2(RaysSize / 2f);
        float reach = RaysSize * 0.48f;
        float Fade(Vector2 p) => Math.Clamp(1f - Vector2.Distance(p, centre) / reach, 0f, 1f);
        var canvas = new SdfCanvas(RaysSize, RaysSize).Fill(p => Circle(p, centre, reach), p => GoldLight.WithAlpha(0.35f * Fade(p) * Fade(p)));
        float step = MathF.Tau / 20f;
        return canvas.Fill(p =>
        {
            var d = p - centre;
            float r = d.Length();
            float angle = MathF.Atan2(d.Y, d.X);
            float offset = MathF.Abs(angle - step * MathF.Round(angle / step)) * r;
            return MathF.Max(offset - r * 0.08f, MathF.Max(r - reach, 30f - r));
        }, p => GoldLight.WithAlpha(0.5f * Fade(p)));
    }

    /// <summary>A curved branch of five gold leaves, drawn for the left side; the right one is its mirror.</summary>
    private static SdfCanvas Branch()
    {
        const int width = 96;
        const int height = 160;
        var canvas = new SdfCanvas(width, height);
        var stemTop = new Vector2(70f, 10f);
        var stemBottom = new Vector2(64f, 150f);
        canvas.Fill(p => Capsule(p, stemTop, stemBottom, 5f), GoldDeep);
        for (int i = 0; i < 5; i++)
        {
            var at = Vector2.Lerp(stemTop, stemBottom, 0.1f + i * 0.2f);
            var tip = at + new Vector2(-44f + i * 4f, -14f);
            canvas.Fill(p => Capsule(p, at, tip, 18f - i), p => Color4.Lerp(GoldLight, GoldDeep, p.Y / height));
        }

        return canvas;
    }

    private static SdfCanvas ArrowHead()
    {
        var canvas = new SdfCanvas(32, 32);
        return canvas.Fill(p => Triangle(p, new Vector2(10f, 6f), new Vector2(10f, 26f), new Vector2(24f, 16f)), GoldLight);
    }
}
