using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// The enter button faces of a lobby room row: "lobby_enter" (a green pill reading 입장) for a room with a free
/// seat and "lobby_watch" (a blue pill reading 관전) for a full room, which can only be watched.
/// </summary>
public sealed class RoomRowFamily : SpriteFamily
{
    private const int Width = 104;
    private const int Height = 44;

    private static readonly (string Name, string Text, string Color)[] Faces =
    [
        ("lobby_enter", "입장", "2EA85A"),
        ("lobby_watch", "관전", "2F6FE0"),
    ];

    public override string Name => "room rows";

    public override IEnumerable<SpriteRecipe> Members =>
        Faces.Select(face => new SpriteRecipe(face.Name, Width, Height, (image, ink) => Face(image, ink, face.Text, Premultiplied.Hex(face.Color))));

    private static void Face(PixelImage image, ITextInk ink, string text, Color4 color)
    {
        var pill = new RoundedBox(new PixelBox(3f, 2f, Width - 3f, Height - 4f), 18f);
        image.Shadow(pill, new System.Numerics.Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.5f));
        image.Fill(pill, LinearGradient.Vertical(pill.Box, Premultiplied.Shade(color, 1.3f), Premultiplied.Shade(color, 0.7f)));
        image.Fill(new RoundedBox(new PixelBox(8f, 5f, Width - 8f, 19f), 12f), Color4.White.WithAlpha(0.18f), 2f);
        image.Stroke(pill, 1.6f, LinearGradient.Vertical(pill.Box, ArtPalette.GoldRamp()));
        var (caption, style) = IconKit.CaptionOn(color);
        IconKit.Label(image, ink, text, pill.Box.Center, 22, Width - 24f, caption, style);
    }
}
