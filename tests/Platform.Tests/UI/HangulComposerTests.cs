/*
 * Checks how Latin key presses on the Korean two-set layout turn into syllables. Each test feeds
 * keys one by one to a composer, which writes finished text to the output and holds the syllable
 * still being built in its preview. Text is therefore complete only after a commit, or when output
 * and preview are read together.
 */
using System.Text;
using Platform.UI.Controls;

namespace Platform.Tests.UI;

public class HangulComposerTests
{
    /// <summary>
    /// In "rkrk" the second r first closes 각, then moves on to start the next syllable when a vowel
    /// follows, giving 가가. "dlfrdj" keeps the double final of 읽 because the next key is a
    /// consonant. Capitals give doubled consonants, as R in 꽃.
    /// </summary>
    [Theory]
    [InlineData("gksrmf", "한글")]
    [InlineData("dkssudgktpdy", "안녕하세요")]
    [InlineData("rkr", "각")]
    [InlineData("rkrk", "가가")]
    [InlineData("dlfrdj", "읽어")]
    [InlineData("dlfr", "읽")]
    [InlineData("Rhc", "꽃")]
    [InlineData("dhk", "와")]
    [InlineData("rr", "ㄱㄱ")]
    [InlineData("k", "ㅏ")]
    [InlineData("ehldjTek", "되었다")]
    [InlineData("qkq 100", "밥 100")]
    public void Latin_keys_on_the_two_set_layout_compose_syllables(string keys, string expected)
    {
        var composer = new HangulComposer { Korean = true };
        var output = new StringBuilder();
        foreach (char key in keys)
        {
            composer.Type(key, output);
        }

        // Without the commit the last syllable would still be in the composer and missing from the
        // output.
        composer.Commit(output);
        Assert.Equal(expected, output.ToString());
    }

    /// <summary>
    /// One key is undone, not the whole syllable: 읽 loses ㄱ from its double final and becomes 일,
    /// and 와 falls back to 오.
    /// </summary>
    [Theory]
    [InlineData("dlfr", "일")]
    [InlineData("dhk", "오")]
    [InlineData("gks", "하")]
    [InlineData("r", "")]
    public void Backspace_takes_back_the_last_letter_of_the_syllable(string keys, string expected)
    {
        var composer = new HangulComposer { Korean = true };
        var output = new StringBuilder();
        foreach (char key in keys)
        {
            composer.Type(key, output);
        }

        Assert.True(composer.Backspace());
        Assert.Equal(expected, output + composer.Preview);
    }

    [Fact]
    public void With_Korean_off_letters_pass_through()
    {
        var composer = new HangulComposer();
        var output = new StringBuilder();
        foreach (char key in "gks")
        {
            composer.Type(key, output);
        }

        Assert.Equal("gks", output.ToString());
        // Latin letters passed straight to the output leave nothing in the composer, so it reports
        // that it took nothing back.
        Assert.False(composer.Backspace());
    }
}
