using Benchmarks;
using Common.Tests.Catalogue;
using Common.Tests.Catalogue.RoundTrip;
using Common.Util;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>
/// The walk that measures a stream's nesting before the decoder builds it: it refuses the 65th level,
/// in place or through forward references, and follows every real record's stream to its end.
/// </summary>
public class NestingCheckTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sixty_four_levels_pass_and_the_65th_is_refused(bool inPlace)
    {
        var allowed = Nested(64, inPlace);
        var tooDeep = Nested(65, inPlace);

        NestingCheck.Check(allowed, allowed.Length);
        var failure = Assert.Throws<CodecException>(() => NestingCheck.Check(tooDeep, tooDeep.Length));
        Assert.Contains("deeper than 64 levels", failure.Message, StringComparison.Ordinal);
    }

    public static TheoryData<string> RealRecords => [.. WireType.PacketRecords().Concat(WireType.DataRecords()).Select(type => type.Name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(RealRecords))]
    public void The_walk_follows_a_real_record_to_its_end(string name)
    {
        var record = new RecordFiller(seed: 0).Fill(WireType.FindClass(name)!);

        AssertWalkedToTheEnd(CEncryptor.SerializeNoEncrypt(record));
    }

    [Fact]
    public void The_walk_follows_the_largest_sample_records_to_their_end()
    {
        AssertWalkedToTheEnd(CEncryptor.SerializeNoEncrypt(CodecSamples.SevenPokerRoomState()));
        AssertWalkedToTheEnd(CEncryptor.SerializeNoEncrypt(CodecSamples.LobbyRoomList(50)));
    }

    private static byte[] Nested(int depth, bool inPlace) => new NrbfStreamBuilder().Header().NestedArrays(1, depth, inPlace).End().ToArray();

    /// <summary>
    /// Nesting put after the record's objects is only seen by a walk that understood every record before
    /// it; a walk that lost its way would give up and let the stream through.
    /// </summary>
    private static void AssertWalkedToTheEnd(byte[] stream)
    {
        var extended = new NrbfStreamBuilder().Raw(stream[..^1]).NestedArrays(1_000_000, 65, inPlace: true).End().ToArray();

        var failure = Assert.Throws<CodecException>(() => NestingCheck.Check(extended, extended.Length));
        Assert.Contains("deeper than 64 levels", failure.Message, StringComparison.Ordinal);
    }
}
