using System.Numerics;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Draws a playing skeletal clip as a burst: a soft glow, slowly turning rays, a bright core and orbiting sparks.
/// The palette is picked from the clip's name (a stable hash, so a clip looks the same in every run) and the
/// motion from its time; a one-shot fades in and out over its pass.
/// </summary>
internal static class SkeletalPainter
{
    private const int RayCount = 12;
    private const int SparkCount = 6;

    private static readonly (Color4 Deep, Color4 Light)[] Palettes =
    [
        (Color4.FromBytes(214, 150, 40), Color4.FromBytes(255, 226, 140)),
        (Color4.FromBytes(200, 72, 96), Color4.FromBytes(255, 178, 170)),
        (Color4.FromBytes(40, 132, 200), Color4.FromBytes(150, 220, 255)),
        (Color4.FromBytes(128, 84, 200), Color4.FromBytes(210, 186, 255)),
        (Color4.FromBytes(30, 150, 110), Color4.FromBytes(160, 240, 200)),
    ];

    public static void Draw(IDrawContext context, SkeletalTrackEntry entry, float size, Color4 tint)
    {
        var (deep, light) = Palettes[StableHash(entry.Name) % Palettes.Length];
        float time = entry.TrackTime, progress = entry.PassProgress;
        float envelope = entry.Loop ? 1f : MathF.Min(Math.Clamp(progress / 0.15f, 0f, 1f), Math.Clamp((1f - progress) / 0.2f, 0f, 1f));
        if (envelope <= 0f)
        {
            return;
        }

        float radius = size / 2f;
        float pulse = 0.92f + 0.08f * MathF.Sin(progress * MathF.Tau);
        for (int ring = 0; ring < 4; ring++)
        {
            context.FillCircle(Vector2.Zero, radius * pulse * (1f - ring * 0.18f), Shade(deep, tint, 0.07f + ring * 0.04f, envelope));
        }

        float turn = time * 0.4f;
        for (int i = 0; i < RayCount; i++)
        {
            float angle = turn + i * MathF.Tau / RayCount;
            float length = radius * (i % 2 == 0 ? 0.95f : 0.72f) * pulse;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var across = new Vector2(-along.Y, along.X) * radius * 0.07f;
            context.FillTriangle(across, -across, along * length, Shade(light, tint, 0.35f, envelope));
        }

        context.FillCircle(Vector2.Zero, radius * 0.3f * pulse, Shade(deep, tint, 0.95f, envelope));
        context.FillCircle(Vector2.Zero, radius * 0.2f * pulse, Shade(light, tint, 0.95f, envelope));
        context.FillCircle(new Vector2(-radius * 0.06f, radius * 0.06f), radius * 0.08f, Shade(Color4.White, tint, 0.7f, envelope));

        for (int i = 0; i < SparkCount; i++)
        {
            float angle = i * MathF.Tau / SparkCount - time * 0.8f;
            float twinkle = 0.5f + 0.5f * MathF.Sin(time * 5f + i * 1.7f);
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.7f;
            context.FillCircle(at, radius * (0.025f + 0.025f * twinkle), Shade(Color4.White, tint, 0.5f + 0.5f * twinkle, envelope));
        }
    }

    private static Color4 Shade(Color4 color, Color4 tint, float alpha, float envelope) =>
        color.Multiply(tint).WithAlpha(alpha * envelope * tint.A);

    /// <summary>FNV-1a over the characters: string hashes differ between runs, and the look must not.</summary>
    private static int StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
        {
            hash = (hash ^ c) * 16777619;
        }

        return (int)(hash & 0x7FFFFFFF);
    }
}
