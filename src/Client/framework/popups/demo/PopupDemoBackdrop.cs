/*
 * Paints a still lobby behind the demo's popups. Build makes one node carrying this widget and,
 * under it, a node per game holding its card and chip sprites, while Draw paints the room, header,
 * tiles and captions. Both compute a tile's place from the same constants, which keeps the sprites
 * on their tiles. Games, GameArt and TileColors are matched by index, so adding a game needs an
 * entry in all three.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Text;
using Platform.Core;
using Platform.UI;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>
/// The demo's stand-in for a lobby: a night-blue room with a header bar and a row of game tiles, each showing the
/// painted cards, chips or marks of its game.
/// </summary>
internal sealed class PopupDemoBackdrop : Widget
{
    /// <summary>
    /// With six games the tile centres run from -500 to 500 in steps of 200, symmetric about the
    /// middle; tiles 176 wide leave gaps of 24.
    /// </summary>
    private const float TileY = 40f, TileStep = 200f, FirstTileX = -500f;
    private static readonly Vector2 CardSize = new(54f, 72f);

    private static readonly string[] Games = ["세븐 포커", "하이로우", "텍사스 홀덤", "바둑이", "블랙잭", "바카라"];

    /// <summary>Per tile, the sprites of its game: name, place from the art's centre, turn in degrees, size (null: a card's).</summary>
    private static readonly (string Sprite, float X, float Y, float Turn, Vector2? Size)[][] GameArt =
    [
        [("card_3_7", -26f, -4f, 16f, null), ("card_2_13", 0f, 2f, 0f, null), ("card_0_1", 26f, -4f, -16f, null)],
        [("card_1_1", -18f, 0f, 10f, null), ("card_0_13", 18f, 0f, -10f, null)],
        [("card_0_1", -20f, 6f, 8f, null), ("card_2_1", 12f, 6f, -8f, null), ("common_chip_03", 34f, -34f, 0f, new Vector2(40f, 40f))],
        [("card_0_1", -33f, -6f, 18f, null), ("card_1_2", -11f, 0f, 6f, null), ("card_2_3", 11f, 0f, -6f, null), ("card_3_4", 33f, -6f, -18f, null)],
        [("card_0_1", -16f, 0f, 8f, null), ("card_2_13", 16f, 0f, -8f, null)],
        [("Ingame_player_icon", -30f, -30f, 0f, new Vector2(40f, 40f)), ("card_1_9", 0f, 8f, 0f, null), ("Ingame_banker_icon", 30f, -30f, 0f, new Vector2(40f, 40f))],
    ];
    private static readonly Color4[] TileColors =
    [
        Color4.FromBytes(0x1F, 0x6F, 0x4A), Color4.FromBytes(0x6A, 0x2A, 0x3C), Color4.FromBytes(0x24, 0x4F, 0x8C),
        Color4.FromBytes(0x7A, 0x52, 0x1C), Color4.FromBytes(0x2E, 0x2E, 0x5E), Color4.FromBytes(0x5B, 0x1E, 0x1E),
    ];

    /// <summary>
    /// The same 1280 by 720 area that Draw fills from (-640, -360), so local (0, 0) is its centre.
    /// </summary>
    public PopupDemoBackdrop() => Size = new Vector2(1280f, 720f);

    /// <summary>Adds the backdrop under <paramref name="root"/>, with each tile's game art above it.</summary>
    public static void Build(Node root)
    {
        var backdrop = new Node("backdrop", root);
        backdrop.AddBehaviour(new PopupDemoBackdrop());
        for (int i = 0; i < GameArt.Length; i++)
        {
            var art = new Node($"game_{i}", backdrop);
            // The art's centre sits 30 above the tile's centre, the same point where Draw puts the
            // spotlight; move both together.
            art.Transform.LocalPosition = new Vector3(FirstTileX + i * TileStep, TileY + 30f, 0f);
            for (int j = 0; j < GameArt[i].Length; j++)
            {
                var (sprite, x, y, turn, size) = GameArt[i][j];
                var piece = new Node(sprite, art);
                piece.Transform.LocalPosition = new Vector3(x, y, 0f);
                piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
                // Depth grows with the entry's position, so later sprites cover earlier ones where
                // a fan overlaps: cards 54 wide stand only 26 apart in the first tile. A null size
                // becomes CardSize.
                piece.AddBehaviour(new Sprite { SpriteName = sprite, Size = size ?? CardSize, Depth = 1 + j });
            }
        }
    }

    protected override void Draw(IDrawContext context, float alpha)
    {
        // Multiplies rather than replaces the colour's own alpha, so translucent parts keep their
        // proportion: the 0.25 outline at a widget alpha of 0.5 is drawn at 0.125.
        Color4 Faded(Color4 color) => color with { A = color.A * alpha };
        context.FillVerticalGradient(new RectF(-640f, -360f, 1280f, 720f), Faded(Color4.FromBytes(0x1A, 0x2C, 0x4C)), Faded(Color4.FromBytes(0x07, 0x0D, 0x1A)));
        // The header covers y 300 to 360, the top edge of the area, and the gold line fills the 2
        // units just below it.
        context.FillRect(new RectF(-640f, 300f, 1280f, 60f), Faded(Color4.FromBytes(0x0A, 0x12, 0x22, 0xE6)));
        context.FillRect(new RectF(-640f, 298f, 1280f, 2f), Faded(PopupLook.GoldDeep));
        TextFont font = SystemTextFont.Instance;
        context.DrawText("카드 게임 로비", new Vector2(-610f, 346f), 30f, Faded(PopupLook.TitleInk));
        for (int i = 0; i < Games.Length; i++)
        {
            var tile = RectF.FromCenter(FirstTileX + i * TileStep, TileY, 176f, 260f);
            context.FillRoundedRect(tile, 18f, Faded(TileColors[i]));
            // A soft spotlight under the game's art.
            context.FillCircle(new Vector2(tile.Center.X, tile.Center.Y + 30f), 64f, Faded(new Color4(1f, 1f, 1f, 0.08f)));
            context.StrokeRoundedRect(tile, 18f, 2f, Faded(new Color4(1f, 1f, 1f, 0.25f)));
            // Measured at the size it is drawn in, since half of this width is taken off the
            // tile's centre to centre the caption.
            float width = font.MeasureWidth(Games[i], 24f);
            context.DrawText(Games[i], new Vector2(tile.Center.X - width / 2f, tile.Bottom + 62f), 24f, Faded(PopupLook.BodyInk));
        }
    }
}
