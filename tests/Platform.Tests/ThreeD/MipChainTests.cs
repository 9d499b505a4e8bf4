/*
 * Checks the sizes and pixel values that MipChain.Build produces from four-byte pixels, and that a
 * buffer of the wrong length is refused.
 */
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class MipChainTests
{
    [Theory]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(256, 358, new[] { 256, 358, 128, 179, 64, 89, 32, 44, 16, 22, 8, 11, 4, 5, 2, 2, 1, 1 })]
    [InlineData(8, 1, new[] { 8, 1, 4, 1, 2, 1, 1, 1 })]
    [InlineData(1, 1, new[] { 1, 1 })]
    public void Every_level_halves_the_last_rounded_down_to_one_by_one_laid_end_to_end(int width, int height, int[] sizes)
    {
        var chain = MipChain.Build(new byte[width * height * 4], width, height);

        // The sizes come as width and height pairs, so half their count is the number of levels. A
        // 4×4 image gives 64 + 16 + 4 = 84 bytes.
        Assert.Equal(sizes.Length / 2, MipChain.Levels(width, height));
        Assert.Equal(sizes.Chunk(2).Sum(size => size[0] * size[1] * 4), chain.Length);
    }

    [Fact]
    public void A_level_averages_the_two_by_two_above_it_and_an_odd_edge_takes_the_pixels_under_it()
    {
        // 3×2: the level below is 1×1 and averages the left two by two; the odd column falls away.
        byte[] pixels =
        [
            0, 40, 200, 255,   100, 80, 0, 255,   255, 255, 255, 255,
            20, 0, 100, 0,     80, 40, 101, 255,  255, 255, 255, 255,
        ];

        var chain = MipChain.Build(pixels, 3, 2);

        Assert.Equal(pixels, chain[..24]);
        // The full-size level takes 3 * 2 * 4 = 24 bytes. Each channel's mean drops its fraction:
        // third channel 401 / 4 gives 100, fourth 765 / 4 gives 191.
        Assert.Equal(new byte[] { 50, 40, 100, 191 }, chain[24..]);
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[15], 2, 2));
}
