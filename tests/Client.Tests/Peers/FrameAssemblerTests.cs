/*
 * Checks that FrameAssembler rebuilds whole frames however the byte stream is cut, and that it
 * reports a length outside its bounds.
 */
using Peers.Wire;

namespace Client.Tests.Peers;

public class FrameAssemblerTests
{
    private static readonly byte[] First = FrameLayout.Wrap("QUJD"u8);
    private static readonly byte[] Second = FrameLayout.Wrap("REVGR0g="u8);
    private static readonly byte[] Stream = [.. First, .. Second];

    /// <summary>
    /// Each row lists ascending split offsets; the test adds the end of the stream. The empty row
    /// delivers everything at once, the last one byte at a time.
    /// </summary>
    public static TheoryData<int[]> Cuts => new()
    {
        Array.Empty<int>(),
        new[] { 1 },
        new[] { 2 },
        new[] { 3, 4 },
        new[] { First.Length },
        new[] { First.Length + 2 },
        Enumerable.Range(1, Stream.Length - 1).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void FramesComeOutWholeWhereverTheStreamIsCut(int[] cuts)
    {
        var assembler = new FrameAssembler();
        var frames = new List<byte[]>();
        var from = 0;
        foreach (var to in cuts.Append(Stream.Length))
        {
            assembler.Append(Stream.AsSpan(from, to - from));
            from = to;
            while (assembler.TryTake(out var frame) == FrameCut.Frame) frames.Add(frame);
        }

        Assert.Equal([First, Second], frames);
        Assert.Equal(0, assembler.Buffered);
    }

    /// <summary>
    /// With a maximum of 1000, 1001 is just too long, while 3 and -1 fall below the minimum.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(1001)]
    public void LengthOutsideTheBoundsIsBad(int length)
    {
        var assembler = new FrameAssembler(maxFrameLength: 1000);
        assembler.Append(FrameLayout.Prefix(length));

        Assert.Equal(FrameCut.BadLength, assembler.TryTake(out _));
        // The rejected prefix stays in the buffer and is not consumed.
        Assert.Equal(FrameLayout.Prefix(length), assembler.Pending());
    }
}
