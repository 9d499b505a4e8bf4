using Platform.Rendering;
using Platform.UI;

namespace Client.Lobby;

/// <summary>The lobby's wall: a deep navy fall of light behind the cards, with a soft glow where they stand.</summary>
internal sealed class LobbyBackdrop : Widget
{
    private static readonly Color4 Top = Color4.FromBytes(0x1B, 0x2A, 0x49);
    private static readonly Color4 Bottom = Color4.FromBytes(0x06, 0x0A, 0x16);
    private static readonly Color4 Glow = Color4.FromBytes(0xFF, 0xC8, 0x6A, 0x16);

    protected override void Draw(IDrawContext context, float alpha)
    {
        context.FillVerticalGradient(new RectF(-640f, -360f, 1280f, 720f), Top.WithAlpha(alpha), Bottom.WithAlpha(alpha));
        context.FillRoundedRect(RectF.FromCenter(0f, 10f, 1100f, 420f), 200f, Glow.WithAlpha(Glow.A * alpha));
    }
}
