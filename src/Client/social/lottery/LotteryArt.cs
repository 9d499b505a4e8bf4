using System.Numerics;
using Client.Framework;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Social;

/// <summary>
/// Paints the lottery page's four effects in the "Lottery" atlas: a grade-1 prize gets gold rays, a grade-0 prize a
/// quieter silver halo; the result effects add stars around the amount.
/// </summary>
internal sealed class LotteryArt : ISpriteSource
{
    public const string Atlas = "Lottery";
    public const string GoldStart = "effect_p_start";
    public const string GoldResult = "effect_p_result";
    public const string SilverStart = "effect_b_start";
    public const string SilverResult = "effect_b_result";

    private const int Size = 420;
    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Color4 Silver = Color4.FromBytes(0xD8, 0xE6, 0xF6);

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        SdfCanvas? canvas = atlas != Atlas ? null : name switch
        {
            GoldStart => Rays(PopupLook.GoldLight, 16, 0.55f),
            GoldResult => Stars(Rays(PopupLook.GoldLight, 24, 0.8f), PopupLook.GoldLight),
            SilverStart => Halo(Silver, 0.45f),
            SilverResult => Stars(Halo(Silver, 0.6f), Silver),
            _ => null,
        };
        if (canvas is null)
        {
            return false;
        }

        frame = SpriteFrame.Whole(canvas.Upload(textures), SpriteBorders.None);
        return true;
    }

    /// <summary>A glow with <paramref name="count"/> rays that widen and fade outwards.</summary>
    private static SdfCanvas Rays(Color4 colour, int count, float strength)
    {
        var canvas = Halo(colour, strength * 0.6f);
        float step = MathF.Tau / count;
        return canvas.Fill(p =>
        {
            var d = p - Centre;
            float r = d.Length();
            float angle = MathF.Atan2(d.Y, d.X);
            float offset = MathF.Abs(angle - step * MathF.Round(angle / step)) * r;
            return MathF.Max(offset - r * 0.09f, MathF.Max(r - Size * 0.48f, 40f - r));
        }, p => colour.WithAlpha(strength * Fade(p)));
    }

    /// <summary>A soft round glow fading to nothing at the edge.</summary>
    private static SdfCanvas Halo(Color4 colour, float strength) =>
        new SdfCanvas(Size, Size).Fill(p => Circle(p, Centre, Size * 0.48f), p => colour.WithAlpha(strength * Fade(p) * Fade(p)));

    /// <summary>Eight four-pointed stars on a ring around the middle, alternately large and small.</summary>
    private static SdfCanvas Stars(SdfCanvas canvas, Color4 colour)
    {
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.Tau / 8f + 0.3f;
            float radius = i % 2 == 0 ? 150f : 178f;
            float arm = i % 2 == 0 ? 22f : 13f;
            var at = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            var corners = StarCorners(at, arm, arm * 0.28f);
            canvas.Fill(p => Polygon(p, corners), Color4.Lerp(colour, Color4.White, 0.5f));
        }

        return canvas;
    }

    private static Vector2[] StarCorners(Vector2 at, float outer, float inner)
    {
        var corners = new Vector2[8];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = i * MathF.PI / 4f - MathF.PI / 2f;
            corners[i] = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? outer : inner);
        }

        return corners;
    }

    private static float Fade(Vector2 p) => Math.Clamp(1f - Vector2.Distance(p, Centre) / (Size * 0.48f), 0f, 1f);
}
