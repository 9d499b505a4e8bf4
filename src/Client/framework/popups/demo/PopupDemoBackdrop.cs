using System.Numerics;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Client.Framework;

/// <summary>The demo's stand-in for a lobby: a night-blue room with a row of game tiles and a header bar.</summary>
internal sealed class PopupDemoBackdrop : Widget
{
    private static readonly string[] Games = ["세븐 포커", "하이로우", "텍사스 홀덤", "바둑이", "블랙잭", "바카라"];
    private static readonly Color4[] TileColors =
    [
        Color4.FromBytes(0x1F, 0x6F, 0x4A), Color4.FromBytes(0x6A, 0x2A, 0x3C), Color4.FromBytes(0x24, 0x4F, 0x8C),
        Color4.FromBytes(0x7A, 0x52, 0x1C), Color4.FromBytes(0x2E, 0x2E, 0x5E), Color4.FromBytes(0x5B, 0x1E, 0x1E),
    ];

    public PopupDemoBackdrop() => Size = new Vector2(1280f, 720f);

    protected override void Draw(IDrawContext context, float alpha)
    {
        Color4 Faded(Color4 color) => color with { A = color.A * alpha };
        context.FillVerticalGradient(new RectF(-640f, -360f, 1280f, 720f), Faded(Color4.FromBytes(0x1A, 0x2C, 0x4C)), Faded(Color4.FromBytes(0x07, 0x0D, 0x1A)));
        context.FillRect(new RectF(-640f, 300f, 1280f, 60f), Faded(Color4.FromBytes(0x0A, 0x12, 0x22, 0xE6)));
        context.FillRect(new RectF(-640f, 298f, 1280f, 2f), Faded(PopupLook.GoldDeep));
        TextFont font = SystemTextFont.Instance;
        context.DrawText("카드 게임 로비", new Vector2(-610f, 346f), 30f, Faded(PopupLook.TitleInk));
        for (int i = 0; i < Games.Length; i++)
        {
            var tile = RectF.FromCenter(-500f + i * 200f, 40f, 176f, 260f);
            context.FillRoundedRect(tile, 18f, Faded(TileColors[i]));
            context.FillRoundedRect(RectF.FromCenter(tile.Center.X, tile.Center.Y + 30f, 120f, 120f), 60f, Faded(new Color4(1f, 1f, 1f, 0.12f)));
            context.StrokeRoundedRect(tile, 18f, 2f, Faded(new Color4(1f, 1f, 1f, 0.25f)));
            float width = font.MeasureWidth(Games[i], 24f);
            context.DrawText(Games[i], new Vector2(tile.Center.X - width / 2f, tile.Bottom + 62f), 24f, Faded(PopupLook.BodyInk));
        }
    }
}
