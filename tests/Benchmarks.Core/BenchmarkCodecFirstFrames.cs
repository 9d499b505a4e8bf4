using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Common.Protocol;
using Common.Util;

namespace Benchmarks;

/// <summary>
/// The first 100 round trips of the lobby's 30-room list in fresh processes, each after the second a client
/// spends at least between configuring the codec and its first frame (reading settings, logging in,
/// connecting): the figure to hold against the steady one of <see cref="BenchmarkCodecVersusFormatter"/>. Timed
/// twice: as the runtime compiles by default, and with tiered compilation off, the setting a host could choose.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(HostSettings))]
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

    private sealed class HostSettings : ManualConfig
    {
        public HostSettings()
        {
            var coldStart = Job.Default.WithStrategy(RunStrategy.ColdStart).WithLaunchCount(3).WithWarmupCount(0)
                .WithIterationCount(1).WithInvocationCount(100);
            AddJob(coldStart.WithId("Tiered"));
            AddJob(coldStart.WithArguments([new MsBuildArgument("/p:TieredCompilation=false")]).WithId("NotTiered"));
        }
    }
}
