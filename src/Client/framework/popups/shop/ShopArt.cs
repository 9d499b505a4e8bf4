using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Framework;

/// <summary>
/// Paints the shop's product pictures and membership badges in the "ShopItems" atlas. Any name gets a picture:
/// a gift box whose colour follows the name, so each product keeps its own look without shipped art.
/// </summary>
internal sealed class ShopArt : ISpriteSource
{
    private const int Size = 160;

    private static readonly Color4[] Wraps =
    [
        Color4.FromBytes(0xB8, 0x2E, 0x3A), Color4.FromBytes(0x2E, 0x6E, 0xB8), Color4.FromBytes(0x2E, 0x9A, 0x5E),
        Color4.FromBytes(0x7A, 0x3E, 0xB0), Color4.FromBytes(0xC8, 0x76, 0x1E), Color4.FromBytes(0x1E, 0x8C, 0x98),
    ];

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != ShopNames.ItemAtlas || string.IsNullOrEmpty(name))
        {
            return false;
        }

        frame = SpriteFrame.Whole(PaintGift(Wraps[StableHash(name) % Wraps.Length]).Upload(textures), SpriteBorders.None);
        return true;
    }

    private static int StableHash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return (int)(hash & 0x7FFFFFFF);
    }

    /// <summary>A wrapped box with a gold ribbon and bow on a soft glow.</summary>
    private static SdfCanvas PaintGift(Color4 wrap)
    {
        var canvas = new SdfCanvas(Size, Size);
        var center = new Vector2(Size / 2f);
        canvas.Fill(p => Circle(p, center, 76f), p => PopupLook.GoldLight.WithAlpha(0.22f * MathF.Max(0f, 1f - Vector2.Distance(p, center) / 76f)));
        var dark = Color4.Lerp(wrap, Color4.FromBytes(0, 0, 0), 0.45f);
        Func<Vector2, float> box = p => RoundedBox(p, new Vector2(80f, 100f), new Vector2(46f, 36f), 6f);
        Func<Vector2, float> lid = p => RoundedBox(p, new Vector2(80f, 62f), new Vector2(52f, 12f), 5f);
        canvas.Fill(box, canvas.Vertical(wrap, dark));
        canvas.Fill(lid, canvas.Vertical(Color4.Lerp(wrap, Color4.White, 0.2f), wrap));
        canvas.Fill(p => MathF.Max(MathF.Min(box(p), lid(p)), MathF.Abs(p.X - 80f) - 8f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
        canvas.Fill(p => MathF.Max(box(p), MathF.Abs(p.Y - 100f) - 6f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
        canvas.Fill(p => MathF.Min(Circle(p, new Vector2(66f, 42f), 13f), Circle(p, new Vector2(94f, 42f), 13f)), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
        return canvas.Fill(p => Circle(p, new Vector2(80f, 48f), 7f), PopupLook.GoldDeep);
    }
}
