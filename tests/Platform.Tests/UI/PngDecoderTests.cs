/*
 * Checks the PNG decoder against files made in memory by PngWriter, and the texture widget that
 * shows decoded pictures. Good files cover several colour types and bit depths, plain and
 * interlaced, and are compared pixel by pixel with RGBA worked out from the same pattern. Damaged
 * files must be refused with a message instead of an exception. The last tests load a real
 * temporary file and check which part of a picture a cropping widget shows.
 */
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class PngDecoderTests
{
    /// <summary>
    /// Neither side is a multiple of 8, so rows of 1-bit and 4-bit pixels end inside a byte and the
    /// interlace passes get uneven sizes.
    /// </summary>
    private const int Width = 13;
    private const int Height = 11;

    /// <summary>Each form writes a pattern its own way and states the RGBA the decoder must give for pixel (x, y).</summary>
    public static TheoryData<string, Func<bool, byte[]>, Func<int, int, byte[]>> Forms => new()
    {
        {
            "RGBA, 8 bits",
            interlaced => PngWriter.Write(Width, Height, 6, 8, (x, y) => [x * 19, y * 23, (x + y) * 7, 255 - x * 5], interlaced: interlaced),
            (x, y) => [(byte)(x * 19), (byte)(y * 23), (byte)((x + y) * 7), (byte)(255 - x * 5)]
        },
        {
            "RGB, 16 bits, one colour transparent",
            interlaced => PngWriter.Write(Width, Height, 2, 16, (x, y) => [x * 4000, y * 5000, 1234], transparency: [0, 0, 0, 0, 0x04, 0xD2], interlaced: interlaced),
            (x, y) => [(byte)(x * 4000 >> 8), (byte)(y * 5000 >> 8), 0x04, x == 0 && y == 0 ? (byte)0 : (byte)255]
        },
        {
            "gray, 1 bit",
            interlaced => PngWriter.Write(Width, Height, 0, 1, (x, y) => [(x + y) % 2], interlaced: interlaced),
            (x, y) => (x + y) % 2 == 1 ? [255, 255, 255, 255] : [0, 0, 0, 255]
        },
        {
            "palette, 4 bits, with alpha",
            interlaced => PngWriter.Write(Width, Height, 3, 4, (x, y) => [(x * 3 + y) % 3], palette: [255, 0, 0, 0, 255, 0, 0, 0, 255], transparency: [255, 128], interlaced: interlaced),
            (x, y) => ((x * 3 + y) % 3) switch { 0 => [255, 0, 0, 255], 1 => [0, 255, 0, 128], _ => [0, 0, 255, 255] }
        },
        {
            "gray with alpha, 8 bits",
            interlaced => PngWriter.Write(Width, Height, 4, 8, (x, y) => [x * 10, y * 20], interlaced: interlaced),
            (x, y) => [(byte)(x * 10), (byte)(x * 10), (byte)(x * 10), (byte)(y * 20)]
        },
    };

    /// <summary>
    /// A 16-bit sample is expected as its high byte, so 1234 (0x04D2) becomes 0x04, while
    /// transparency is matched on the full sample and only pixel (0, 0) is clear. A palette entry
    /// beyond the end of the alpha list is opaque: index 2 gets 255.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_colour_type_decodes_to_the_same_pixels_plain_and_interlaced(string form, Func<bool, byte[]> write, Func<int, int, byte[]> expected)
    {
        foreach (bool interlaced in new[] { false, true })
        {
            var image = PngDecoder.Decode(write(interlaced));

            Assert.Equal((Width, Height), (image.Width, image.Height));
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    // Rows are stored top down without gaps, four bytes a pixel, so pixel (x, y)
                    // starts at (y * Width + x) * 4.
                    Assert.True(expected(x, y).AsSpan().SequenceEqual(image.Rgba.AsSpan((y * Width + x) * 4, 4)), $"{form}, interlaced {interlaced}: pixel ({x}, {y})");
                }
            }
        }
    }

    /// <summary>
    /// Each file breaks one rule. The tamper function changes the raw rows before they are packed,
    /// so the file around them stays well formed: cutting five bytes leaves too few pixels, and 7
    /// as the first byte names a row filter outside PNG's 0 to 4. In the palette case pixel 1 asks
    /// for index 5 of a palette with one colour.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        byte[] good = PngWriter.Write(4, 4, 6, 8, (x, y) => [x, y, 0, 255]);
        return new()
        {
            { "not a PNG", "GIF89a......"u8.ToArray() },
            { "cut inside a chunk", good[..30] },
            { "image data cut short", PngWriter.Write(4, 4, 6, 8, (x, y) => [x, y, 0, 255], tamper: raw => raw[..^5]) },
            { "too large", PngWriter.Write(5000, 1, 0, 1, (_, _) => [0]) },
            { "palette index outside the palette", PngWriter.Write(2, 1, 3, 8, (x, _) => [x * 5], palette: [1, 2, 3]) },
            { "unsupported depth", PngWriter.Write(1, 1, 2, 4, (_, _) => [0, 0, 0]) },
            { "unknown row filter", PngWriter.Write(1, 1, 0, 8, (_, _) => [0], tamper: raw => [7, .. raw[1..]]) },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_refused_with_a_message(string what, byte[] file)
    {
        Assert.False(PngDecoder.TryDecode(file, out _, out string error), what);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void No_single_damaged_byte_makes_the_decoder_throw()
    {
        // A small interlaced palette file, so that header, palette and packed image data all come
        // under the damage while trying each byte stays quick.
        byte[] good = PngWriter.Write(6, 5, 3, 2, (x, y) => [(x + y) % 4], palette: [0, 0, 0, 90, 90, 90, 180, 180, 180, 255, 255, 255], interlaced: true);
        for (int i = 0; i < good.Length; i++)
        {
            // Flips the lowest bit, the highest bit or all eight bits of the byte, for slight and
            // large changes of value.
            foreach (byte flip in new byte[] { 0x01, 0x80, 0xFF })
            {
                // Works on a fresh copy each time, so damage does not pile up and a failure comes
                // from one byte.
                var damaged = (byte[])good.Clone();
                damaged[i] ^= flip;
                // The result is ignored because either answer is allowed here; the test fails only
                // if an exception gets out.
                _ = PngDecoder.TryDecode(damaged, out _, out _);
            }
        }
    }

    [Fact]
    public void A_texture_widget_shows_a_PNG_file_and_stays_empty_for_a_missing_one()
    {
        var scene = new UiScene();
        var widget = new Node("banner", scene.Root).AddBehaviour(new TextureWidget());
        // The random name keeps test runs on the same machine from writing to each other's file.
        string path = Path.Combine(Path.GetTempPath(), $"banner-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, PngWriter.Write(32, 16, 6, 8, (x, y) => [x, y, 0, 255]));
        try
        {
            Assert.True(widget.LoadFile(path));
            Assert.Equal((32, 16), (widget.Texture.Width, widget.Texture.Height));

            Assert.False(widget.LoadFile(path + ".missing"));
            // A failed load also drops the picture shown before, so the widget does not go on
            // showing the old 32 by 16 banner.
            Assert.False(widget.Texture.IsValid);
            Assert.True(scene.Log.Contains(LogLevel.Warning, "cannot be read"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// The widget is four times as wide as high. A 100 by 100 picture keeps its full width and a
    /// height of 100 / 4 = 25, starting at (100 - 25) / 2 = 37.5. A 400 by 50 picture is too wide,
    /// so it keeps 200 of its width from x 100. Equal shapes, or cropping turned off, show the
    /// whole picture.
    /// </summary>
    public static TheoryData<int, int, bool, float, float, float, float> Crops => new()
    {
        // picture width and height, cropping; the part shown (x, y, width, height) in a 200 × 50 widget
        { 100, 100, true, 0f, 37.5f, 100f, 25f },
        { 400, 50, true, 100f, 0f, 200f, 50f },
        { 400, 100, true, 0f, 0f, 400f, 100f },
        { 100, 100, false, 0f, 0f, 100f, 100f },
    };

    [Theory]
    [MemberData(nameof(Crops))]
    public void A_cropping_texture_widget_shows_the_middle_of_a_picture_of_another_shape(int width, int height, bool crops, float x, float y, float shownWidth, float shownHeight)
    {
        var scene = new UiScene();
        var widget = new Node("line", scene.Root).AddBehaviour(new TextureWidget { Size = new System.Numerics.Vector2(200f, 50f), Crops = crops });
        // The pixels are left blank, four bytes each, since only the picture's width and height
        // affect the part shown.
        widget.Show(new DecodedImage(width, height, new byte[width * height * 4]));

        Assert.Equal(new RectF(x, y, shownWidth, shownHeight), widget.ShownSource);
    }
}
