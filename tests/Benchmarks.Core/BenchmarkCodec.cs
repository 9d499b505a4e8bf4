using BenchmarkDotNet.Attributes;
using Common.Protocol;
using Common.Util;

namespace Benchmarks;

/// <summary>
/// Time and allocations to encode one record into a frame and to decode a frame back, for a keep-alive,
/// a seven poker room state with its lists, and the lobby's room list with 50 rooms.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkCodec
{
    private PROTOCOL_BASE record = null!;
    private byte[] frame = null!;

    [Params(CodecSample.KeepAlive, CodecSample.SevenPokerRoomState, CodecSample.LobbyRoomList50)]
    public CodecSample Sample { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // Any pair measures the same; keep one a host process already set.
        if (!CEncryptor.IsConfigured)
        {
            CEncryptor.Configure(Convert.FromHexString("000102030405060708090A0B0C0D0E0F"), Convert.FromHexString("F0E0D0C0B0A090807060504030201000"));
        }
        record = Sample switch
        {
            CodecSample.KeepAlive => CodecSamples.KeepAlive(),
            CodecSample.SevenPokerRoomState => CodecSamples.SevenPokerRoomState(),
            _ => CodecSamples.LobbyRoomList(50),
        };
        frame = CEncryptor.Serialize(record);
    }

    [Benchmark]
    public byte[] Encode() => CEncryptor.Serialize(record);

    [Benchmark]
    public PROTOCOL_BASE? Decode() => CEncryptor.Deserialize<PROTOCOL_BASE>(frame);

    public enum CodecSample
    {
        KeepAlive,
        SevenPokerRoomState,
        LobbyRoomList50,
    }
}
