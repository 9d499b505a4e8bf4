using System.Text;
using Benchmarks;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>Frames: length prefix, base64 text of the cipher text, and what a damaged frame does.</summary>
public class CodecFrameTests
{
    private static readonly byte[] OtherKey = Convert.FromHexString("00112233445566778899AABBCCDDEEFF");

    [Fact]
    public void A_100_byte_stream_makes_a_156_byte_frame()
    {
        var plain = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();

        var frame = CEncryptor.Encrypt(plain, TestCodecKeys.Key, TestCodecKeys.Iv);

        Assert.Equal(156, frame.Length);
        Assert.Equal(new byte[] { 0x9C, 0x00, 0x00, 0x00 }, frame[..4]);
        Assert.All(frame[4..], b => Assert.True(char.IsAsciiLetterOrDigit((char)b) || b is (byte)'+' or (byte)'/' or (byte)'='));
        Assert.Equal(plain, CEncryptor.Decrypt(frame, TestCodecKeys.Key, TestCodecKeys.Iv));
    }

    [Theory]
    [InlineData(0, 28)]
    [InlineData(15, 28)]
    [InlineData(16, 48)]
    [InlineData(1000, 1348)]
    public void The_prefix_counts_the_whole_frame(int streamLength, int frameLength)
    {
        var frame = CEncryptor.Encrypt(new byte[streamLength], TestCodecKeys.Key, TestCodecKeys.Iv);

        Assert.Equal(frameLength, frame.Length);
        Assert.Equal(frameLength, BitConverter.ToInt32(frame));
    }

    public static TheoryData<string, byte[]> DamagedFrames
    {
        get
        {
            TestCodecKeys.EnsureConfigured();
            var good = CEncryptor.Serialize(CodecSamples.SevenPokerRoomState());
            var altered = (byte[])good.Clone();
            int lastCipherChar = Array.FindLastIndex(altered, b => b != (byte)'=');
            altered[lastCipherChar] = altered[lastCipherChar] == (byte)'A' ? (byte)'B' : (byte)'A';
            var foreignChar = (byte[])good.Clone();
            foreignChar[40] = (byte)'*';
            return new TheoryData<string, byte[]>
            {
                { "text cut short", good[..^8] },
                { "one character altered", altered },
                { "a character outside base64", foreignChar },
                { "encrypted under another key", CEncryptor.Encrypt(CEncryptor.SerializeNoEncrypt(CodecSamples.KeepAlive()), OtherKey, TestCodecKeys.Iv) },
                { "a prefix and no text", [4, 0, 0, 0] },
                { "a valid frame of bytes that are no record", CEncryptor.Encrypt(Encoding.ASCII.GetBytes("hello"), TestCodecKeys.Key, TestCodecKeys.Iv) },
            };
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFrames))]
    public void A_damaged_frame_fails_and_the_next_good_frame_decodes(string why, byte[] frame)
    {
        TestCodecKeys.EnsureConfigured();
        var next = CodecSamples.KeepAlive();

        Assert.Throws<CodecException>(() => CEncryptor.Deserialize<PROTOCOL_BASE>(frame));

        var decoded = CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(next));
        Assert.True(decoded is PROTOCOL_C2L_KEEP_ALIVE_NTF { m_UserSeq: 1_234_567_890_123 }, why);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_frame_shorter_than_its_prefix_fails(int length)
    {
        TestCodecKeys.EnsureConfigured();

        Assert.Throws<CodecException>(() => CEncryptor.Deserialize<PROTOCOL_BASE>(new byte[length]));
        Assert.Throws<CodecException>(() => CEncryptor.Decrypt(new byte[length], TestCodecKeys.Key, TestCodecKeys.Iv));
    }

    [Fact]
    public void The_prefix_value_is_not_checked_when_decoding()
    {
        TestCodecKeys.EnsureConfigured();
        var frame = CEncryptor.Serialize(CodecSamples.KeepAlive());
        frame[0] = 0xFF;
        frame[3] = 0x7F;

        Assert.IsType<PROTOCOL_C2L_KEEP_ALIVE_NTF>(CEncryptor.Deserialize<PROTOCOL_BASE>(frame));
    }
}
