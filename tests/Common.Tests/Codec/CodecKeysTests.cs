/*
 * Checks how a CodecKeys pair is built, held and printed. The tests make pairs from bytes or from
 * base64 texts and put them in slots of their own, so the pair other tests configure has no effect
 * here. Refusals are checked by exception type, and by message where its wording matters.
 */
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>The key pair comes from the settings once, never changes, and is never shown.</summary>
public class CodecKeysTests
{
    [Fact]
    public void A_codec_without_keys_says_how_to_configure_it()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => new CodecKeySlot().Current);

        Assert.Contains("CEncryptor.Configure", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_same_pair_may_be_set_again_but_not_another()
    {
        var slot = new CodecKeySlot();
        slot.Set(new CodecKeys(TestCodecKeys.Key, TestCodecKeys.Iv));

        slot.Set(new CodecKeys(TestCodecKeys.Key, TestCodecKeys.Iv));
        // The swapped halves are each acceptable alone, so only the comparison with the stored
        // pair can refuse them.
        Assert.Throws<InvalidOperationException>(() => slot.Set(new CodecKeys(TestCodecKeys.Iv, TestCodecKeys.Key)));
    }

    [Fact]
    public void The_settings_texts_give_the_same_pair()
    {
        var fromText = CodecKeys.FromBase64(Convert.ToBase64String(TestCodecKeys.Key), Convert.ToBase64String(TestCodecKeys.Iv));

        Assert.Equal(TestCodecKeys.Key, fromText.Key);
        Assert.Equal(TestCodecKeys.Iv, fromText.Iv.ToArray());
    }

    /// <summary>
    /// Each row has one bad text: 14 characters without padding, 20 characters giving 15 bytes, 24
    /// with one padding sign giving 17, or signs outside the alphabet.
    /// </summary>
    [Theory]
    [InlineData("AAECAwQFBgcICQoLDA0ODw==", "bm90IGJhc2U2NA")]
    [InlineData("AAECAwQFBgcICQoLDA0O", "AAECAwQFBgcICQoLDA0ODw==")]
    [InlineData("AAECAwQFBgcICQoLDA0ODxA=", "AAECAwQFBgcICQoLDA0ODw==")]
    [InlineData("%%%%", "AAECAwQFBgcICQoLDA0ODw==")]
    public void Settings_texts_that_are_not_16_bytes_of_base64_are_refused_without_echoing_them(string key, string iv)
    {
        var failure = Assert.Throws<ArgumentException>(() => CodecKeys.FromBase64(key, iv));

        Assert.DoesNotContain(key, failure.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(iv, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pair_never_shows_its_bytes()
    {
        var text = new CodecKeys(TestCodecKeys.Key, TestCodecKeys.Iv).ToString();

        // A short prefix also catches a text that prints only the start of the key.
        Assert.DoesNotContain(Convert.ToHexString(TestCodecKeys.Key)[..6], text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(Convert.ToBase64String(TestCodecKeys.Key)[..6], text, StringComparison.Ordinal);
    }
}
