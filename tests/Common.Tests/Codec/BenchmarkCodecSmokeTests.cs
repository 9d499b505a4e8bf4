using Benchmarks;
using Common.Protocol;

namespace Common.Tests.Codec;

/// <summary>Runs each codec benchmark body once so the benchmark cannot rot unnoticed.</summary>
public class BenchmarkCodecSmokeTests
{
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
}
