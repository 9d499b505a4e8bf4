using System.Buffers.Text;
using System.Runtime.Serialization.Formatters.Binary;
using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Benchmarks;

/// <summary>
/// One round trip (encode into a frame, decode it back) of the lobby's 30-room list and a seven poker room
/// state with the players' dealt cards, four ways in one run: the codec; the servers' own binary formatter
/// with the same AES-128-CBC and base64 around it; and two floors, the AES and base64 of the same stream alone:
/// the platform's cipher object and base64 (the formatter's path), and the codec's own frame cipher.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkCodecVersusFormatter
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    private static readonly byte[] Iv = Convert.FromHexString("F0E0D0C0B0A090807060504030201000");

    private readonly Aes aes = Aes.Create();
#pragma warning disable SYSLIB0011 // the servers' formatter is the yardstick here, on our own records only
    private readonly BinaryFormatter formatter = new();
#pragma warning restore SYSLIB0011
    private readonly CodecKeys keys = new(Key, Iv);
    private PROTOCOL_BASE record = null!;
    private byte[] stream = null!;

    [Params(CodecRecord.LobbyRoomList30, CodecRecord.SevenPokerRoomState)]
    public CodecRecord Record { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        if (!CEncryptor.IsConfigured)
        {
            CEncryptor.Configure(Key, Iv);
        }
        aes.Key = Key;
        record = Record == CodecRecord.LobbyRoomList30 ? CodecSamples.LobbyRoomList(30) : CodecSamples.SevenPokerRoomState();
        stream = CEncryptor.SerializeNoEncrypt(record);
    }

    [GlobalCleanup]
    public void Cleanup() => aes.Dispose();

    [Benchmark(Baseline = true)]
    public PROTOCOL_BASE? Codec() => CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(record));

    [Benchmark]
    public object Formatter()
    {
        using var written = new MemoryStream();
#pragma warning disable SYSLIB0011
        formatter.Serialize(written, record);
        using var read = new MemoryStream(Open(Seal(written.GetBuffer().AsSpan(0, (int)written.Length))));
        return formatter.Deserialize(read);
#pragma warning restore SYSLIB0011
    }

    [Benchmark]
    public byte[] Floor() => Open(Seal(stream));

    [Benchmark]
    public int FloorOwnCipher()
    {
        using var plain = FrameCipher.Open(FrameCipher.Seal(stream, keys), keys);
        return plain.Length;
    }

    /// <summary>The frame's cipher text as base64, as the codec makes it.</summary>
    private byte[] Seal(ReadOnlySpan<byte> plain)
    {
        var cipher = aes.EncryptCbc(plain, Iv);
        var text = new byte[Base64.GetMaxEncodedToUtf8Length(cipher.Length)];
        Base64.EncodeToUtf8(cipher, text, out _, out _);
        return text;
    }

    private byte[] Open(byte[] text)
    {
        var cipher = new byte[Base64.GetMaxDecodedFromUtf8Length(text.Length)];
        Base64.DecodeFromUtf8(text, cipher, out _, out int length);
        return aes.DecryptCbc(cipher.AsSpan(0, length), Iv);
    }

    public enum CodecRecord
    {
        LobbyRoomList30,
        SevenPokerRoomState,
    }
}
