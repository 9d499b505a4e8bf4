/*
 * Checks the measuring side of TextFont and its choice of face for each codepoint. All tests but
 * the fallback one share a font with the Nanum face alone, so a missing glyph has nowhere else to
 * go and must be logged. Widths are compared with other measured widths, not fixed numbers, so the
 * checks do not depend on the font's exact metrics.
 */
using System.Numerics;
using Platform.Core;
using Platform.Text;

namespace Platform.Tests.Text;

public class TextFontTests
{
    private readonly RecordingLog log = new();
    private readonly TextFont font;

    public TextFontTests() => font = new TextFont([NanumFixture.Face], log);

    [Fact]
    public void Width_is_the_sum_of_advances_and_scales_with_the_size()
    {
        float han = font.Advance(0xD55C, 20f), geul = font.Advance(0xAE00, 20f);

        Assert.Equal(han + geul, font.MeasureWidth("한글", 20f), 3);
        Assert.Equal(2f * font.MeasureWidth("한글 테스트", 20f), font.MeasureWidth("한글 테스트", 40f), 3);
        // The texts differ only in the space, so it must have an advance of its own.
        Assert.True(font.MeasureWidth("한글 테스트", 20f) > font.MeasureWidth("한글테스트", 20f));
    }

    /// <summary>
    /// Each row gives a text, its widest line and its line count. "\r\n" is one break, leading
    /// empty lines count, a trailing newline opens another line, and a bracketed colour code is
    /// measured as ordinary characters.
    /// </summary>
    public static TheoryData<string, string, int> MultiLineTexts => new()
    {
        { "가나다\n라", "가나다", 2 },
        { "라\r\n가나다", "가나다", 2 },
        { "가나다\n", "가나다", 2 },
        { "\n\n가", "가", 3 },
        { "[FFE400]", "[FFE400]", 1 },
    };

    [Theory]
    [MemberData(nameof(MultiLineTexts))]
    public void Measure_takes_the_widest_line_and_one_line_height_per_line(string text, string widestLine, int lines)
    {
        Vector2 size = font.Measure(text, 24f);

        Assert.Equal(font.MeasureWidth(widestLine, 24f), size.X, 3);
        Assert.Equal(lines * 24f, size.Y, 3);
    }

    [Theory]
    [InlineData("가\t나", "가나")]
    [InlineData("가\r나", "가나")]
    [InlineData("가\u0001나", "가나")]
    public void Control_characters_take_no_room(string text, string same) =>
        Assert.Equal(font.MeasureWidth(same, 30f), font.MeasureWidth(text, 30f), 3);

    [Fact]
    public void Codepoint_no_face_has_takes_no_room_and_is_reported_once()
    {
        const string withUnknown = "가\U0010FFFD나\U0010FFFD";

        Assert.Equal(font.MeasureWidth("가나", 30f), font.MeasureWidth(withUnknown, 30f), 3);
        // Measures again at another size: the unknown codepoint has now been met four times in
        // all, yet the log may hold one entry for it.
        font.MeasureWidth(withUnknown, 12f);

        Assert.Single(log.Entries, entry => entry.Message.Contains("U+10FFFD"));
    }

    [Fact]
    public void Fallback_face_draws_what_the_first_face_lacks()
    {
        // Both faces come with fonts-nanum; the second maps many codepoints the first lacks.
        FontFace second = FontFace.Load("/usr/share/fonts/truetype/nanum/NanumBarunGothic.ttf");
        // Searches U+0020 to U+FFFF for a codepoint that only the second face has, so no
        // particular character is built into the test.
        int lackedByFirst = Enumerable.Range(0x20, 0xFFE0).First(c => !NanumFixture.Face.HasGlyph(c) && second.HasGlyph(c));

        var font = new TextFont([NanumFixture.Face, second]);
        Glyph glyph = font.GlyphFor(lackedByFirst);

        Assert.Equal(1, glyph.Face);
        Assert.True(font.Advance(lackedByFirst, 20f) > 0f);
        Assert.Equal(0, font.GlyphFor(0xD55C).Face);
    }
}
