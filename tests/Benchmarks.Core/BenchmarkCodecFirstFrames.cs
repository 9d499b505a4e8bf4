using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Common.Protocol;
using Common.Util;

namespace Benchmarks;

/// <summary>
/// The first 100 round trips of the lobby's 30-room list in fresh processes, each after the second a client
/// spends at least between configuring the codec and its first frame (reading settings, logging in,
/// connecting): the figure to hold against the steady one of <see cref="BenchmarkCodecVersusFormatter"/>.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 3, warmupCount: 0, iterationCount: 1, invocationCount: 100)]
public class BenchmarkCodecFirstFrames
{
    private PROTOCOL_BASE record = null!;

    [GlobalSetup]
    public void Setup()
    {
        record = CodecSamples.LobbyRoomList(30);
        CEncryptor.Configure(Convert.FromHexString("000102030405060708090A0B0C0D0E0F"), Convert.FromHexString("F0E0D0C0B0A090807060504030201000"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    [Benchmark]
    public PROTOCOL_BASE? FirstRoundTrips() => CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(record));
}
