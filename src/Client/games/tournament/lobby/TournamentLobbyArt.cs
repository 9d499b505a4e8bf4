/*
 * Supplies one sprite drawn in code: Install registers the painter with the world's sprites, and
 * TryPaint answers a request for its atlas and name by filling a triangle and uploading the canvas
 * as a texture.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Games.Tournament.Lobby;

/// <summary>Paints the tournament lobby's sort arrow (pointing down; flipped, it points up) in the "TournamentLobby" atlas.</summary>
internal sealed class TournamentLobbyArt : ISpriteSource
{
    public const string Atlas = "TournamentLobby";
    public const string SortArrow = "sort_arrow";

    private static readonly Color4 Gold = Color4.FromBytes(0xF8, 0xDC, 0x8E);

    /// <summary>Adds the painter to the world's sprites once.</summary>
    public static void Install(World world)
    {
        var sprites = world.Ui().Sprites;
        // The lobby build calls this on each run, so the check by type keeps a second painter out.
        if (!sprites.HasSource<TournamentLobbyArt>())
        {
            sprites.AddSource(new TournamentLobbyArt());
        }
    }

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != Atlas || name != SortArrow)
        {
            return false;
        }

        // The tip's x of 16 is the midpoint of the base (6 to 26), leaving 6 pixels clear at
        // either side of the 32-pixel canvas.
        var canvas = new SdfCanvas(32, 32).Fill(p => Triangle(p, new Vector2(6f, 9f), new Vector2(26f, 9f), new Vector2(16f, 24f)), Gold);
        frame = SpriteFrame.Whole(canvas.Upload(textures), SpriteBorders.None);
        return true;
    }
}
