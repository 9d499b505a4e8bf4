using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Client.Web;

/// <summary>
/// The painted art of a slot tile, looping for as long as it shows: a two-colour ground turning its light rays, a
/// pulsing medallion with the game's mark, a row of reels whose bands roll downwards, sparks rising and a gold rim.
/// The picture tile shows the same art, still, until its picture arrives.
/// </summary>
internal sealed class SlotTileArt : Widget
{
    private const int Rays = 12;
    private const int Sparks = 6;
    private const int Reels = 3;

    private float time;

    public Color4 Top { get; set; } = Color4.FromBytes(0x3A, 0x16, 0x5A);

    public Color4 Bottom { get; set; } = Color4.FromBytes(0x10, 0x06, 0x1C);

    public Color4 Accent { get; set; } = Color4.FromBytes(0xFF, 0xC8, 0x4A);

    /// <summary>The game's mark drawn in the medallion: a star's number of points, 0 for a ring.</summary>
    public int Points { get; set; } = 5;

    public bool Animated { get; set; } = true;

    protected override void OnUpdate()
    {
        if (Animated)
        {
            time += World.Time.DeltaTime;
        }
    }

    protected override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return;
        }

        var tint = Color with { A = Color.A * alpha };
        context.FillVerticalGradient(rect, Top.Multiply(tint), Bottom.Multiply(tint));
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height * 0.62f));
        // The rays stay inside the tile: nothing clips a tile's own drawing.
        var reach = MathF.Min(rect.Width / 2f, rect.Y + rect.Height - centre.Y) - 6f;
        var ray = Accent.WithAlpha(0.16f).Multiply(tint);
        for (var i = 0; i < Rays; i++)
        {
            var angle = (time * 0.4f) + (i * MathF.Tau / Rays);
            context.DrawLine(centre, centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach), rect.Width * 0.05f, ray);
        }

        var radius = rect.Width * 0.26f * (1f + (0.05f * MathF.Sin(time * MathF.Tau * 0.8f)));
        context.FillCircle(centre, radius + 6f, Accent.WithAlpha(0.35f).Multiply(tint));
        context.FillCircle(centre, radius, Accent.Multiply(tint));
        context.FillCircle(centre, radius * 0.78f, Bottom.Multiply(tint));
        Mark(context, centre, radius * 0.62f, Accent.Multiply(tint));
        ReelsRow(context, rect, tint);
        var spark = Color4.White.WithAlpha(0.7f).Multiply(tint);
        for (var i = 0; i < Sparks; i++)
        {
            var phase = ((time * 0.35f) + (i / (float)Sparks)) % 1f;
            var x = rect.X + (rect.Width * (0.12f + (0.76f * ((i * 0.37f) % 1f))));
            var y = rect.Y + (rect.Height * (0.05f + (0.9f * phase)));
            context.FillCircle(new Vector2(x, y), 2.5f * (1f - phase) + 1f, spark);
        }

        // Square corners: the ground under the rim is a plain rectangle.
        context.StrokeRoundedRect(rect, 2f, 4f, Accent.Multiply(tint));
    }

    private void Mark(IDrawContext context, Vector2 centre, float size, Color4 colour)
    {
        if (Points < 3)
        {
            context.FillCircle(centre, size * 0.6f, colour);
            return;
        }

        var turn = time * 0.6f;
        for (var i = 0; i < Points; i++)
        {
            var a = turn + (i * MathF.Tau / Points) - (MathF.PI / 2f);
            var b = a + (MathF.PI / Points);
            var c = a - (MathF.PI / Points);
            var tip = centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * size);
            context.FillTriangle(centre + (new Vector2(MathF.Cos(b), MathF.Sin(b)) * size * 0.4f), tip, centre + (new Vector2(MathF.Cos(c), MathF.Sin(c)) * size * 0.4f), colour);
        }

        context.FillCircle(centre, size * 0.42f, colour);
    }

    private void ReelsRow(IDrawContext context, RectF rect, Color4 tint)
    {
        var width = rect.Width * 0.22f;
        var height = rect.Height * 0.16f;
        var gap = (rect.Width - (Reels * width)) / (Reels + 1);
        var top = rect.Y + (rect.Height * 0.2f);
        for (var i = 0; i < Reels; i++)
        {
            var reel = new RectF(rect.X + gap + (i * (width + gap)), top, width, height);
            context.FillRoundedRect(reel, 6f, Color4.FromBytes(0xFB, 0xF6, 0xE8).Multiply(tint));
            var roll = ((time * (1.2f + (0.4f * i))) % 1f) * height;
            for (var band = -1; band < 2; band++)
            {
                var y = reel.Y + reel.Height - roll - (band * height * 0.5f);
                if (y > reel.Y + 3f && y < reel.Y + reel.Height - 6f)
                {
                    context.FillRect(new RectF(reel.X + 5f, y, reel.Width - 10f, 4f), Top.Multiply(tint));
                }
            }
        }
    }
}
