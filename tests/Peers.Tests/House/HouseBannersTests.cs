using System.Buffers.Binary;
using System.IO.Compression;
using Peers.House.Content;
using Peers.Http;

namespace Peers.Tests.House;

public sealed class HouseBannersTests
{
    [Fact]
    public void The_content_server_carries_a_picture_for_each_line_banner_of_the_event_list_versioned_by_its_content()
    {
        var content = new ContentService();

        HouseContent.Load().Serve(content);

        // The picture names of the house's event list (EventListTableTemplate.table), as the client asks for them.
        Assert.Equal(["linebanner_first_double.png", "linebanner_start_pack.png", "line_payback.png", "linebanner_attend.png"], content.Banners.Files.Select(f => f.Key));
        Assert.All(content.Banners.Files, file =>
        {
            Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], file.Value[..8]);
            Assert.Equal("IHDR"u8.ToArray(), file.Value[12..16]);
            Assert.Equal((760, 250), (BinaryPrimitives.ReadInt32BigEndian(file.Value.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.Value.AsSpan(20))));
        });
        Assert.NotEqual("1", content.Banners.Version);
    }

    /// <summary>
    /// A banner is a picture of its event, as a real service's are: the pale gold of its title and the near-white of
    /// its line stand on the left part, and nothing of that ink on the chips' side.
    /// </summary>
    [Fact]
    public void Every_banner_carries_its_title_and_line_in_letters_left_of_the_chips()
    {
        Assert.All(HouseBanners.All, banner =>
        {
            var pixels = Pixels(banner.Value);
            int Inked(int fromX, int toX, Func<(byte R, byte G, byte B), bool> ink) =>
                Enumerable.Range(0, HouseBanners.Height).Sum(y => Enumerable.Range(fromX, toX - fromX).Count(x => ink(pixels[y, x])));
            static bool Gold((byte R, byte G, byte B) p) => p is { R: > 0xF0, G: > 0xD8, B: > 0x90 and < 0xC0 };
            static bool White((byte R, byte G, byte B) p) => p is { R: > 0xE8, G: > 0xE8, B: > 0xE0 };

            Assert.True(Inked(20, 440, Gold) > 500, $"{banner.Key}: no title");
            Assert.True(Inked(20, 440, White) > 300, $"{banner.Key}: no line under the title");
            Assert.Equal(0, Inked(450, HouseBanners.Width - 10, White));
        });
    }

    // The house writes its pictures as one IDAT of rows, each with filter 0 and three bytes a pixel.
    private static (byte R, byte G, byte B)[,] Pixels(byte[] png)
    {
        var at = 8;
        using var packed = new MemoryStream();
        while (at < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (png.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8)) packed.Write(png, at + 8, length);
            at += 12 + length;
        }

        packed.Position = 0;
        using var rows = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionMode.Decompress)) zlib.CopyTo(rows);
        var bytes = rows.ToArray();
        var pixels = new (byte, byte, byte)[HouseBanners.Height, HouseBanners.Width];
        for (var y = 0; y < HouseBanners.Height; y++)
            for (var x = 0; x < HouseBanners.Width; x++)
            {
                var i = y * (1 + HouseBanners.Width * 3) + 1 + x * 3;
                pixels[y, x] = (bytes[i], bytes[i + 1], bytes[i + 2]);
            }

        return pixels;
    }
}
