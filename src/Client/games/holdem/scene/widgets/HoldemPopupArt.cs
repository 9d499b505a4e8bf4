using System.Numerics;
using Platform.Core;
using Platform.UI;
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

    /// <summary>Adds the painter to the world's sprites once.</summary>
    public static void Install(World world)
    {
        var sprites = world.Ui().Sprites;
        if (!sprites.HasSource<HoldemPopupArt>())
        {
            sprites.AddSource(new HoldemPopupArt());
        }
    }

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

    /// <summary>A curved stem with six pointed gold leaves, drawn for the left side; the right one is its mirror.</summary>
    private static SdfCanvas Branch()
    {
        const int width = 96;
        const int height = 160;
        var canvas = new SdfCanvas(width, height);
        var stem = new[] { new Vector2(78f, 8f), new Vector2(62f, 80f), new Vector2(74f, 152f) };
        canvas.Fill(p => MathF.Min(Capsule(p, stem[0], stem[1], 4f), Capsule(p, stem[1], stem[2], 4f)), GoldDeep);
        for (int i = 0; i < 6; i++)
        {
            float t = (i + 0.5f) / 6f;
            var at = t < 0.5f ? Vector2.Lerp(stem[0], stem[1], t * 2f) : Vector2.Lerp(stem[1], stem[2], t * 2f - 1f);
            var tip = at + new Vector2(-34f, -10f + i * 2f);
            canvas.Fill(p => PointedLeaf(p, at, tip), p => Color4.Lerp(GoldLight, GoldDeep, Vector2.Distance(p, at) / 40f));
        }

        return canvas;
    }

    /// <summary>A pointed leaf from <paramref name="a"/> to <paramref name="b"/>: where two discs either side of the line overlap.</summary>
    private static float PointedLeaf(Vector2 p, Vector2 a, Vector2 b)
    {
        var middle = (a + b) / 2f;
        var along = b - a;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        float half = along.Length() / 2f;
        float radius = half * 1.25f;
        float offset = MathF.Sqrt(radius * radius - half * half);
        return MathF.Max(Circle(p, middle + across * offset, radius), Circle(p, middle - across * offset, radius));
    }

    private static SdfCanvas ArrowHead()
    {
        var canvas = new SdfCanvas(32, 32);
        return canvas.Fill(p => Triangle(p, new Vector2(10f, 6f), new Vector2(10f, 26f), new Vector2(24f, 16f)), GoldLight);
    }
}
