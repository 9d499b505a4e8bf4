/*
 * Fills one gallery card with picture samples: sliced, simple and flipped sprites from the atlas,
 * a name with no painter, and a texture that Banner paints in code and hands straight to a
 * TextureWidget.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    private static void BuildSprites(Node card)
    {
        // Both captioned panels stretch the same 64-pixel sprite; slicing keeps its 18-pixel
        // borders unscaled in either shape.
        var wide = Art(card, "SlicedWide", "panel", -62f, 62f, 150f, 64f, Blue, 3, SpriteDrawMode.Sliced);
        Words(wide.Node, "Caption", "슬라이스", 0f, 0f, 16, Color4.White, pivot: new Vector2(0.5f, 0.5f));
        var tall = Art(card, "SlicedTall", "panel", 80f, 50f, 64f, 88f, Violet, 3, SpriteDrawMode.Sliced);
        Words(tall.Node, "Caption", "세로", 0f, 0f, 16, Color4.White, pivot: new Vector2(0.5f, 0.5f));

        Art(card, "Arrow", "arrow", -100f, -20f, 40f, 40f, Ink, 3);
        Art(card, "ArrowFlipped", "arrow", -50f, -20f, 40f, 40f, Gold, 3).Flip = SpriteFlip.Horizontal;
        Words(card, "FlipCaption", "뒤집기", -75f, -52f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));
        Art(card, "Star", "star", 20f, -20f, 48f, 48f, Gold, 3);

        // The widget's size equals the pixel size passed to Banner, so change the two together to
        // keep the picture's proportions.
        var picture = Place(card, "Picture", 90f, -22f).AddBehaviour(new TextureWidget { Size = new Vector2(76f, 48f), Depth = 3 });
        picture.Show(Banner(76, 48));
        Words(card, "PictureCaption", "이미지", 90f, -56f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        for (int i = 0; i < 3; i++)
        {
            Art(card, $"Chip{i}", HoldemChip(i), -110f + i * 46f, -100f, 40f, 40f, Color4.White, 3);
        }

        // GalleryArt.TryPaint has no case for this name and returns false for it.
        Art(card, "Missing", "no_such_sprite", 70f, -100f, 110f, 40f, Color4.White, 3, SpriteDrawMode.Sliced);
        Words(card, "MissingCaption", "이름 없는 그림", 70f, -100f, 14, Ink, pivot: new Vector2(0.5f, 0.5f));
    }

    /// <summary>A small sunset picture, standing in for a banner decoded from a file.</summary>
    private static DecodedImage Banner(int width, int height)
    {
        var canvas = new SdfCanvas(width, height);
        canvas.Fill(p => SdfCanvas.RoundedBox(p, new Vector2(width / 2f, height / 2f), new Vector2(width / 2f, height / 2f), 6f),
            canvas.Vertical(Color4.FromBytes(0xFF, 0x9A, 0x5C), Color4.FromBytes(0x6A, 0x3F, 0xB5)));
        // The circle is centred near (47, 28) with radius 10, so it reaches below the 33.6 horizon
        // and the ground, filled afterwards, covers its lower edge.
        canvas.Fill(p => SdfCanvas.Circle(p, new Vector2(width * 0.62f, height * 0.58f), 10f), Color4.FromBytes(0xFF, 0xE0, 0x8A));
        // The larger of two distances is negative only inside both shapes: below 70% of the height
        // and within the rounded box, so the ground keeps the picture's round corners.
        canvas.Fill(p => MathF.Max(SdfCanvas.RoundedBox(p, new Vector2(width / 2f, height / 2f), new Vector2(width / 2f, height / 2f), 6f), height * 0.7f - p.Y),
            Color4.FromBytes(0x2B, 0x1E, 0x4A));
        return canvas.ToImage();
    }
}
