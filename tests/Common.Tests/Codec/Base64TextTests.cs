using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>
/// The frame's base64 text is made and read exactly as the platform's base64 makes and reads it: the same text for
/// every length (each remainder of the 32-character steps and of the groups of three), the same bytes back,
/// and the same refusals for text that is not plain base64.
/// </summary>
public class Base64TextTests
{
    [Fact]
    public void Every_length_encodes_and_decodes_as_the_platform_does()
    {
        var random = new Random(21);
        for (int length = 0; length <= 200; length++)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            var expected = new byte[Base64.GetMaxEncodedToUtf8Length(length)];
            Base64.EncodeToUtf8(bytes, expected, out _, out _);

            var text = new byte[expected.Length];
            Base64Text.Encode(bytes, text);

            Assert.Equal(expected, text);
            Assert.Equal(bytes, Decoded(text));
        }
    }

    [Fact]
    public void Every_byte_value_in_every_place_of_a_step_comes_back()
    {
        // Each byte value at each of the 24 places a step encodes, and each character at each of 32.
        var bytes = new byte[256 * 24];
        for (int i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)((i / 24) + (i % 24));
        }
        var text = new byte[Base64.GetMaxEncodedToUtf8Length(bytes.Length)];

        Base64Text.Encode(bytes, text);

        Assert.Equal(Convert.ToBase64String(bytes), Encoding.ASCII.GetString(text));
        Assert.Equal(bytes, Decoded(text));
    }

    /// <summary>Texts that are not plain base64 in whole groups, at the start, in the middle of a step and at the end.</summary>
    public static TheoryData<string> UnusualTexts => new()
    {
        "",
        "QQ==",
        "QUI=",
        "QUJD",
        "QR==",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo=",
        "QUJDREVGR0hJSktM TU5PUFFSU1RVVldYWVo=",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo=\r\n",
        "QUJDREVGR0hJSktM\nTU5PUFFSU1RVVldYWVo=",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWV",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo==",
        "QUJDREVGR0hJSktMTU5P=FFSU1RVVldYWVo=",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo=QUJD",
        "QUJDREVGR0hJSkt-TU5PUFFSU1RVVldYWVo=",
        "QUJDREVGR0hJSkt_TU5PUFFSU1RVVldYWVo=",
        "QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVo\u00e9",
        "QUJDREVGR0hJSktM\u0000TU5PUFFSU1RVVldYWVo=",
        "////++++////++++////++++",
        "QUJD*EVGR0hJSktM",
        "   QUJD",
    };

    [Theory]
    [MemberData(nameof(UnusualTexts))]
    public void Unusual_text_is_accepted_or_refused_as_the_platform_decides(string text) => AssertDecodedAsByPlatform(Encoding.Latin1.GetBytes(text));

    [Fact]
    public void Every_character_inside_a_step_is_accepted_or_refused_as_the_platform_decides()
    {
        // A step works on two halves of sixteen characters apart: a place in each.
        foreach (int place in (int[])[5, 21])
        {
            for (int character = 0; character < 256; character++)
            {
                var text = Encoding.ASCII.GetBytes("QUJDREVGR0hJSktMTU5PUFFSU1RVVldYWVph");
                text[place] = (byte)character;
                AssertDecodedAsByPlatform(text);
            }
        }
    }

    private static void AssertDecodedAsByPlatform(byte[] text)
    {
        var expected = new byte[Base64.GetMaxDecodedFromUtf8Length(text.Length)];
        bool platformDone = Base64.DecodeFromUtf8(text, expected, out _, out int platformWritten) == OperationStatus.Done;

        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(text.Length) + Base64Text.DecodeSlack];
        bool done = Base64Text.TryDecode(text, bytes, out int written);

        Assert.Equal(platformDone, done);
        if (done)
        {
            Assert.Equal(expected.AsSpan(0, platformWritten).ToArray(), bytes.AsSpan(0, written).ToArray());
        }
    }

    private static byte[] Decoded(byte[] text)
    {
        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(text.Length) + Base64Text.DecodeSlack];
        Assert.True(Base64Text.TryDecode(text, bytes, out int written));
        return bytes.AsSpan(0, written).ToArray();
    }
}
