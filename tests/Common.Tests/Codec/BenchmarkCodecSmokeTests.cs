/*
 * Runs the bodies of the codec benchmarks as ordinary tests, one theory for each benchmark class.
 * Each test configures the keys, picks the record through a property, calls Setup, and only then
 * calls the benchmark methods, comparing what they decode with a record built separately from
 * CodecSamples.
 */
using Benchmarks;
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Codec;

/// <summary>Runs each codec benchmark body once so the benchmark cannot rot unnoticed.</summary>
public class BenchmarkCodecSmokeTests
{
    /// <summary>
    /// Pairs each sample with the record it must decode to, so the sizes have to match:
    /// LobbyRoomList50 goes with LobbyRoomList(50).
    /// </summary>
    public static TheoryData<BenchmarkCodec.CodecSample, PROTOCOL_BASE> Samples => new()
    {
        { BenchmarkCodec.CodecSample.KeepAlive, CodecSamples.KeepAlive() },
        { BenchmarkCodec.CodecSample.SevenPokerRoomState, CodecSamples.SevenPokerRoomState() },
        { BenchmarkCodec.CodecSample.LobbyRoomList50, CodecSamples.LobbyRoomList(50) },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Each_benchmark_encodes_and_decodes_its_record(BenchmarkCodec.CodecSample sample, PROTOCOL_BASE expected)
    {
        TestCodecKeys.EnsureConfigured();
        var benchmark = new BenchmarkCodec { Sample = sample };
        benchmark.Setup();

        Assert.NotEmpty(benchmark.Encode());
        StructuralEquality.AssertEqual(expected, benchmark.Decode());
    }

    [Theory]
    [InlineData(BenchmarkCodecVersusFormatter.CodecRecord.LobbyRoomList30)]
    [InlineData(BenchmarkCodecVersusFormatter.CodecRecord.SevenPokerRoomState)]
    public void The_codec_and_the_formatter_each_bring_the_record_back(BenchmarkCodecVersusFormatter.CodecRecord record)
    {
        TestCodecKeys.EnsureConfigured();
        var benchmark = new BenchmarkCodecVersusFormatter { Record = record };
        benchmark.Setup();
        // The cast gives the two branches a common type, which var needs here.
        var expected = record == BenchmarkCodecVersusFormatter.CodecRecord.LobbyRoomList30 ? CodecSamples.LobbyRoomList(30) : (PROTOCOL_BASE)CodecSamples.SevenPokerRoomState();

        StructuralEquality.AssertEqual(expected, benchmark.Codec());
        StructuralEquality.AssertEqual(expected, benchmark.Formatter());
        Assert.NotEmpty(benchmark.Floor());
        // This method returns a length, not bytes, and it must equal that of the plain,
        // unencrypted stream.
        Assert.Equal(CEncryptor.SerializeNoEncrypt(expected).Length, benchmark.FloorOwnCipher());
        benchmark.Cleanup();
    }
}
