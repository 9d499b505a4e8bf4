using Platform.Rendering;
using Platform.UI;

namespace Client.Lobby;

/// <summary>The lobby's wall: a deep navy fall of light behind the cards, from the top bar down to the menu.</summary>
internal sealed class LobbyBackdrop : Widget
{
    private static readonly Color4 Top = Color4.FromBytes(0x1B, 0x2A, 0x49);
    private static readonly Color4 Bottom = Color4.FromBytes(0x06, 0x0A, 0x16);

    protected override void Draw(IDrawContext context, float alpha)
    {
        context.FillVerticalGradient(new RectF(-640f, -360f, 1280f, 720f), Top.WithAlpha(alpha), Bottom.WithAlpha(alpha));
    }
}
