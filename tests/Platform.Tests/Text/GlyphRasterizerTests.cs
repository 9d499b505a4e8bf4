/*
 * Rasterises glyphs from the Nanum face and checks the size, position and darkness of the bitmaps,
 * the result for blank glyphs, and the refusal of sizes 0, 3 and 257.
 */
using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>These run with no window at all: the rasteriser must not need a GL context.</summary>
public class GlyphRasterizerTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(24)]
    [InlineData(48)]
    public void Hangul_gets_ink_that_sits_on_the_baseline_and_grows_with_the_size(int size)
    {
        GlyphBitmap han = GlyphRasterizer.Rasterize(NanumFixture.Face, size, [0xD55C])[0];

        Assert.InRange(han.Height, size * 0.6, size * 1.0);
        Assert.InRange(han.Width, size * 0.6, size * 1.0);
        // Top counts downwards from the baseline, so it is negative above it, and Top + Height is
        // the lower edge. A top of -20 with height 21 ends at 1, just below the line.
        Assert.True(han.Top < 0 && han.Top + han.Height >= -1, "ink above the baseline, touching it");
        Assert.True(han.Coverage.Max() > 150, "some pixels are nearly solid ink");
    }

    [Fact]
    public void Blank_glyphs_carry_no_bitmap()
    {
        // Two kinds of space and a codepoint the face lacks; results keep the order of the
        // request.
        GlyphBitmap[] bitmaps = GlyphRasterizer.Rasterize(NanumFixture.Face, 20, [' ', 0x3000, 0x10FFFD, 'A']);

        Assert.Equal([0, 0, 0], bitmaps[..3].Select(b => b.Width));
        Assert.True(bitmaps[3].Width > 0);
        Assert.Equal(['A'], bitmaps[3..].Select(b => b.Codepoint));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(257)]
    public void Sizes_outside_the_supported_range_are_refused(int size) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => GlyphRasterizer.Rasterize(NanumFixture.Face, size, ['A']));
}
