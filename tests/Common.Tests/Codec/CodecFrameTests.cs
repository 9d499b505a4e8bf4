/*
 * Checks the frames that CEncryptor and FrameCipher build: a four-byte little-endian length, then
 * the base64 text of the AES-CBC cipher text. Sealing and opening are compared with the platform's
 * Aes object, under each cipher that Ciphers offers on this machine, so the expected results are
 * computed and not listed. The damaged-frame tests go through CEncryptor.Deserialize with the
 * configured keys and demand a CodecException. Tests that pass key and vector themselves need no
 * configuration; the others call TestCodecKeys.EnsureConfigured first.
 */
using System.Security.Cryptography;
using System.Text;
using Benchmarks;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>Frames: length prefix, base64 text of the cipher text, and what a damaged frame does.</summary>
public class CodecFrameTests
{
    /// <summary>
    /// Sixteen bytes, so it serves as a wrong key and, being one block long, as a wrong
    /// initialisation vector too.
    /// </summary>
    private static readonly byte[] OtherKey = Convert.FromHexString("00112233445566778899AABBCCDDEEFF");

    [Fact]
    public void A_100_byte_stream_makes_a_156_byte_frame()
    {
        var plain = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();

        var frame = CEncryptor.Encrypt(plain, TestCodecKeys.Key, TestCodecKeys.Iv);

        // 100 bytes are padded to 112, which make 152 base64 characters; with the 4 prefix bytes
        // that is 156, or 0x9C.
        Assert.Equal(156, frame.Length);
        Assert.Equal(new byte[] { 0x9C, 0x00, 0x00, 0x00 }, frame[..4]);
        Assert.All(frame[4..], b => Assert.True(char.IsAsciiLetterOrDigit((char)b) || b is (byte)'+' or (byte)'/' or (byte)'='));
        Assert.Equal(plain, CEncryptor.Decrypt(frame, TestCodecKeys.Key, TestCodecKeys.Iv));
    }

    /// <summary>
    /// Padding adds at least one byte: 15 bytes fill one block (24 characters, 28 with the prefix),
    /// while 16 bytes need a second block, 32 bytes in 44 characters, 48 in all.
    /// </summary>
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

    /// <summary>The processor's AES instructions, and the platform's cipher object a processor without them uses.</summary>
    public static TheoryData<bool> Ciphers => Aes128Cbc.IsSupported ? [true, false] : [false];

    [Theory]
    [MemberData(nameof(Ciphers))]
    public void Every_length_is_sealed_as_the_platform_cipher_and_base64_seal_it(bool processorAes)
    {
        // Each remainder of the three-block steps the text is made in, a frame-sized stream, and a few keys.
        var random = new Random(21);
        var lengths = Enumerable.Range(0, 100).Append(5357);
        foreach (var key in new[] { TestCodecKeys.Key, OtherKey, RandomBytes(random, 16) })
        {
            var iv = RandomBytes(random, 16);
            var keys = new CodecKeys(key, iv, processorAes);
            using var aes = Aes.Create();
            aes.Key = key;
            foreach (int length in lengths)
            {
                var plain = RandomBytes(random, length);

                var frame = FrameCipher.Seal(plain, keys);

                Assert.Equal(Convert.ToBase64String(aes.EncryptCbc(plain, iv)), Encoding.ASCII.GetString(frame, 4, frame.Length - 4));
                using var opened = FrameCipher.Open(frame, keys);
                Assert.Equal(plain, opened.Span.ToArray());
            }
        }
    }

    /// <summary>
    /// Cipher texts of every kind of padding, good and bad, of lengths that are not whole blocks, altered, and made
    /// under another key or initialisation vector; each under both ciphers.
    /// </summary>
    public static TheoryData<string, byte[], bool> CipherTexts
    {
        get
        {
            var block = Enumerable.Range(0, 16).Select(i => (byte)(0xA0 + i)).ToArray();
            // Builds two blocks that end in the given bytes and encrypts them without further
            // padding. Padded(3, 3, 3) is 16 bytes, 13 more and three 3s, so it opens to 29 bytes.
            byte[] Padded(params byte[] end) => EncryptUnpadded([.. block, .. block[..(16 - end.Length)], .. end], TestCodecKeys.Key, TestCodecKeys.Iv);
            var good = Padded(3, 3, 3);
            // Damage does not have to mean refusal. Altering the first cipher block garbles the
            // first plain block and flips one bit in the second, at a byte that is not padding, so
            // the text still decrypts; a wrong vector likewise spoils only the first block. The
            // test therefore asks the platform cipher for each outcome.
            var texts = new (string, byte[])[]
            {
                ("three bytes of padding", good),
                ("a whole block of padding", Padded([.. Enumerable.Repeat((byte)16, 16)])),
                ("one byte of padding", Padded(1)),
                ("a padding byte of 0", Padded(0)),
                ("a padding byte of 17", Padded(17)),
                ("padding bytes that differ", Padded(2, 3, 3)),
                ("padding longer than the text", EncryptUnpadded([.. Enumerable.Repeat((byte)32, 16)], TestCodecKeys.Key, TestCodecKeys.Iv)),
                ("no bytes", []),
                ("one byte short of whole blocks", good[..^1]),
                ("one byte over whole blocks", [.. good, 0]),
                ("the last block altered", [.. good[..^1], (byte)(good[^1] ^ 0x40)]),
                ("the first block altered", [(byte)(good[0] ^ 1), .. good[1..]]),
                ("another key", EncryptUnpadded([.. block, .. block[..13], 3, 3, 3], OtherKey, TestCodecKeys.Iv)),
                ("another initialisation vector", EncryptUnpadded([.. block, .. block[..13], 3, 3, 3], TestCodecKeys.Key, OtherKey)),
            };
            var data = new TheoryData<string, byte[], bool>();
            foreach (bool processorAes in Ciphers)
            {
                foreach (var (why, cipher) in texts)
                {
                    data.Add(why, cipher, processorAes);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(CipherTexts))]
    public void A_cipher_text_decrypts_to_what_the_platform_cipher_gives_or_is_refused_as_it_refuses_it(string why, byte[] cipher, bool processorAes)
    {
        using var aes = Aes.Create();
        aes.Key = TestCodecKeys.Key;
        // The prefix can stay zero because decoding does not check it.
        var frame = new byte[] { 0, 0, 0, 0 }.Concat(Encoding.ASCII.GetBytes(Convert.ToBase64String(cipher))).ToArray();
        var keys = new CodecKeys(TestCodecKeys.Key, TestCodecKeys.Iv, processorAes);
        byte[]? expected;
        // The platform cipher, with its default PKCS7 padding, decides each case; null records
        // that it refused.
        try
        {
            expected = aes.DecryptCbc(cipher, TestCodecKeys.Iv);
        }
        catch (CryptographicException)
        {
            expected = null;
        }

        if (expected is null)
        {
            // Open returns a disposable, so Dispose releases the result should a frame be accepted
            // against expectation.
            Assert.Throws<CodecException>(() => FrameCipher.Open(frame, keys).Dispose());
        }
        else
        {
            using var opened = FrameCipher.Open(frame, keys);
            Assert.True(expected.AsSpan().SequenceEqual(opened.Span), why);
        }
    }

    private static byte[] EncryptUnpadded(byte[] plain, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        // Without padding the input must be whole blocks, or EncryptCbc throws; the padding bytes
        // under test are already part of plain.
        return aes.EncryptCbc(plain, iv, PaddingMode.None);
    }

    private static byte[] RandomBytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    public static TheoryData<string, byte[]> DamagedFrames
    {
        get
        {
            // Theory data is read outside the test body, so the keys must be configured here as
            // well.
            TestCodecKeys.EnsureConfigured();
            var good = CEncryptor.Serialize(CodecSamples.SevenPokerRoomState());
            var altered = (byte[])good.Clone();
            // Skips the trailing = signs, so the change hits a character that carries cipher bits;
            // choosing between A and B makes sure it differs from the one it replaces.
            int lastCipherChar = Array.FindLastIndex(altered, b => b != (byte)'=');
            altered[lastCipherChar] = altered[lastCipherChar] == (byte)'A' ? (byte)'B' : (byte)'A';
            var foreignChar = (byte[])good.Clone();
            foreignChar[40] = (byte)'*';
            // Cutting 8 characters leaves well-formed base64 but 4 to 6 cipher bytes fewer, so no
            // longer whole blocks. The hello frame opens correctly and fails only when its bytes
            // are read as a record.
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

        // Decoding straight after the refusal shows that the failure left no state behind that
        // spoils the next call.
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

        // The prefix takes 4 bytes, so 3 is the longest length that cannot hold it.
        Assert.Throws<CodecException>(() => CEncryptor.Deserialize<PROTOCOL_BASE>(new byte[length]));
        Assert.Throws<CodecException>(() => CEncryptor.Decrypt(new byte[length], TestCodecKeys.Key, TestCodecKeys.Iv));
    }

    [Fact]
    public void The_prefix_value_is_not_checked_when_decoding()
    {
        TestCodecKeys.EnsureConfigured();
        var frame = CEncryptor.Serialize(CodecSamples.KeepAlive());
        // These are the lowest and highest bytes of the little-endian prefix, which now claims at
        // least 0x7F0000FF bytes, over two billion.
        frame[0] = 0xFF;
        frame[3] = 0x7F;

        Assert.IsType<PROTOCOL_C2L_KEEP_ALIVE_NTF>(CEncryptor.Deserialize<PROTOCOL_BASE>(frame));
    }
}
