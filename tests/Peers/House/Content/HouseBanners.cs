using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Peers.Http;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.Rendering;

namespace Peers.House.Content;

/// <summary>
/// The house's banner pictures, one per picture name of its event list, painted in code: a two-colour gradient
/// crossed by light diagonal stripes, a row of chips on the right, a gold rim, and the event's title and line over
/// the left part, as a real service's banner art carries them. They stretch without looking wrong, since the lobby
/// shows one picture both as a carousel banner and as a low line banner. A machine without a Hangul font gets the
/// pictures without their letters.
/// </summary>
public static class HouseBanners
{
    public const int Width = 760;
    public const int Height = 250;

    private const int Rim = 6;

    // The letters take the part of the picture left of the chips.
    private const float TextCentreX = 232f;
    private const float TextWidth = 400f;

    private static readonly Color4 TitleInk = Color4.FromBytes(0xFF, 0xE6, 0xA8);
    private static readonly Color4 LineInk = Color4.FromBytes(0xF4, 0xF0, 0xE8);
    private static readonly Color4 Shade = Color4.FromBytes(0x00, 0x00, 0x00, 0xA0);

    // Declared before the pictures, which are painted as the class is first used.
    private static readonly Lazy<ITextInk> Ink = new(() => ArtFonts.Locate(new ConsoleLog()));

    /// <summary>The pictures by their file name on the content server: the event list's line-banner names with ".png".</summary>
    public static IReadOnlyList<KeyValuePair<string, byte[]>> All { get; } =
    [
        new("linebanner_first_double.png", Paint((0x6A, 0x12, 0x22), (0x26, 0x06, 0x10), "첫 결제 2배", "첫 구매 보석을 두 배로 드려요")),
        new("linebanner_start_pack.png", Paint((0x0E, 0x4A, 0x3A), (0x04, 0x1C, 0x18), "스타트 팩", "새로 오신 분께 드리는 특별 구성")),
        new("line_payback.png", Paint((0x1E, 0x2E, 0x72), (0x08, 0x0E, 0x2C), "보석 페이백", "구매한 보석의 일부를 돌려드려요")),
        new("linebanner_attend.png", Paint((0x5A, 0x3A, 0x0C), (0x22, 0x14, 0x04), "출석 보상", "매일 출석하고 선물 받으세요")),
    ];

    /// <summary>Puts the pictures in the banner group, versioned by their content so a cached copy is replaced only when they change.</summary>
    public static void Serve(ContentGroup banners)
    {
        ArgumentNullException.ThrowIfNull(banners);
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, png) in All)
        {
            banners.Put(name, png);
            digest.AppendData(Encoding.UTF8.GetBytes(name));
            digest.AppendData(png);
        }
        banners.Version = Convert.ToHexStringLower(digest.GetHashAndReset())[..16];
    }

    private static byte[] Paint((int R, int G, int B) top, (int R, int G, int B) bottom, string title, string line)
    {
        using var picture = new PixelImage(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            var row = picture.Row(y);
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b) = Pixel(x, y, Mix(top, bottom, y / (float)(Height - 1)));
                row[x] = new Vector4(r / 255f, g / 255f, b / 255f, 1f);
            }
        }

        var ink = Ink.Value;
        var shadowed = TextStyle.Label.WithShadow(Shade, new Vector2(3f, 3f));
        picture.DrawText(ink, title, TextPainter.FitSize(ink, title, 64, TextWidth, 80f, InkFace.Label), new Vector2(TextCentreX, 100f), TitleInk, shadowed);
        picture.DrawText(ink, line, TextPainter.FitSize(ink, line, 28, TextWidth, 40f, InkFace.Label), new Vector2(TextCentreX, 172f), LineInk, shadowed);
        var rgba = picture.ToRgba();
        return PngFile.Paint(Width, Height, (x, y) => (rgba[(y * Width + x) * 4], rgba[(y * Width + x) * 4 + 1], rgba[(y * Width + x) * 4 + 2]));
    }

    private static (int R, int G, int B) Mix((int R, int G, int B) a, (int R, int G, int B) b, float t) =>
        ((int)(a.R + (b.R - a.R) * t), (int)(a.G + (b.G - a.G) * t), (int)(a.B + (b.B - a.B) * t));

    private static (byte, byte, byte) Pixel(int x, int y, (int R, int G, int B) ground)
    {
        (int R, int G, int B) gold = (0xE8, 0xC0, 0x6A);
        if (x < Rim || y < Rim || x >= Width - Rim || y >= Height - Rim) return Bytes(gold);
        // Three chips on the right, gold rings round a darker face.
        for (var chip = 0; chip < 3; chip++)
        {
            float cx = Width - 110 - chip * 90, cy = Height / 2f, dx = x - cx, dy = y - cy;
            var distance = MathF.Sqrt(dx * dx + dy * dy);
            if (distance <= 38) return Bytes(distance >= 30 ? gold : Mix(ground, (0, 0, 0), 0.35f));
        }
        var stripe = (x + y) % 48 < 10;
        return Bytes(stripe ? Mix(ground, (255, 255, 255), 0.08f) : ground);
    }

    private static (byte, byte, byte) Bytes((int R, int G, int B) c) => ((byte)c.R, (byte)c.G, (byte)c.B);
}
