using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Framework;

/// <summary>
/// Paints the account and shop popups' own sprites on first use into the "AccountUI" atlas, in the boxes' navy
/// and gold: the sunken input field, the frame of a picture area, the row plate of a table and the gold ribbon.
/// </summary>
internal sealed class AccountArt : ISpriteSource
{
    public const string Atlas = "AccountUI";
    public const string Field = "field";
    public const string PictureFrame = "picture_frame";
    public const string RowPlate = "row_plate";
    public const string Ribbon = "ribbon";

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != Atlas)
        {
            return false;
        }

        (SdfCanvas Canvas, SpriteBorders Borders)? painted = name switch
        {
            Field => (PaintField(), SpriteBorders.All(22f)),
            PictureFrame => (PaintPictureFrame(), SpriteBorders.All(26f)),
            RowPlate => (PaintRowPlate(), SpriteBorders.All(14f)),
            Ribbon => (PaintRibbon(), new SpriteBorders(30f, 0f, 30f, 0f)),
            _ => null,
        };
        if (painted is not { } art)
        {
            return false;
        }

        frame = SpriteFrame.Whole(art.Canvas.Upload(textures), art.Borders);
        return true;
    }

    /// <summary>A field sunk into the card: darker than the card, a shadow along its top edge and a thin gold rim.</summary>
    private static SdfCanvas PaintField()
    {
        var canvas = new SdfCanvas(64, 64);
        var center = new Vector2(32f);
        Func<Vector2, float> body = p => RoundedBox(p, center, new Vector2(30f), 14f);
        canvas.Fill(body, canvas.Vertical(Color4.FromBytes(0x05, 0x0B, 0x17), Color4.FromBytes(0x0E, 0x1A, 0x2E)));
        canvas.Fill(p => MathF.Max(body(p), p.Y - 10f), new Color4(0f, 0f, 0f, 0.35f));
        return canvas.Fill(p => Band(body(p), 1.5f), PopupLook.GoldDeep.WithAlpha(0.9f));
    }

    /// <summary>A dark picture well with a double gold rim, so an empty picture still reads as a place for one.</summary>
    private static SdfCanvas PaintPictureFrame()
    {
        var canvas = new SdfCanvas(80, 80);
        var center = new Vector2(40f);
        Func<Vector2, float> body = p => RoundedBox(p, center, new Vector2(38f), 16f);
        canvas.Fill(body, canvas.Vertical(Color4.FromBytes(0x12, 0x22, 0x3E), Color4.FromBytes(0x07, 0x0E, 0x1C)));
        canvas.Fill(p => Band(RoundedBox(p, center, new Vector2(33f), 12f), 1f), PopupLook.GoldDeep.WithAlpha(0.6f));
        return canvas.Fill(p => Band(body(p), 2.5f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
    }

    /// <summary>One row of a table: a faint light plate on the card.</summary>
    private static SdfCanvas PaintRowPlate()
    {
        var canvas = new SdfCanvas(40, 40);
        Func<Vector2, float> body = p => RoundedBox(p, new Vector2(20f), new Vector2(19f), 9f);
        canvas.Fill(body, new Color4(1f, 1f, 1f, 0.07f));
        return canvas.Fill(p => Band(body(p), 1f), new Color4(1f, 1f, 1f, 0.10f));
    }

    /// <summary>A gold name ribbon with notched ends.</summary>
    private static SdfCanvas PaintRibbon()
    {
        var canvas = new SdfCanvas(96, 40);
        Func<Vector2, float> band = p =>
        {
            float notchDepth = 10f - MathF.Abs(p.Y - 20f) * 0.625f;
            return MathF.Max(RoundedBox(p, new Vector2(48f, 20f), new Vector2(46f, 16f), 3f), MathF.Max(notchDepth - (p.X - 2f), notchDepth - (94f - p.X)));
        };
        canvas.Fill(band, canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
        return canvas.Fill(p => Band(band(p), 1.5f), Color4.FromBytes(0x7C, 0x4E, 0x10));
    }
}
