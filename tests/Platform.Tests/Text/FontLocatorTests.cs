/*
 * Checks how FontLocator chooses a Korean face when the configured font is missing, unreadable or
 * lacks Hangul. In each case the search must go on to a system font that has U+D55C, and the log
 * must say why the configured one was dropped. The tests read the fonts installed on the machine,
 * so they need a Korean font there.
 */
using Platform.Core;
using Platform.Text;

namespace Platform.Tests.Text;

public class FontLocatorTests
{
    [Fact]
    public void A_configured_font_that_does_not_exist_is_named_in_one_warning_and_the_system_Korean_font_is_used()
    {
        var log = new RecordingLog();
        // The random part keeps the path from existing by accident.
        string missing = Path.Combine(Path.GetTempPath(), $"no-such-font-{Guid.NewGuid():N}.ttf");

        FontFace? face = FontLocator.FindKoreanFace(missing, log);

        Assert.NotNull(face);
        Assert.True(face.HasGlyph(0xD55C));
        Assert.True(log.Contains(LogLevel.Warning, $"{missing} ({FontLocator.FontPathVariable}) does not exist"));
    }

    [Fact]
    public void Unusable_configured_font_is_reported_and_the_system_Korean_font_is_used()
    {
        string notAFont = Path.GetTempFileName();
        File.WriteAllText(notAFont, "not a font");
        var log = new RecordingLog();
        try
        {
            FontFace? face = FontLocator.FindKoreanFace(notAFont, log);

            Assert.NotNull(face);
            Assert.True(face.HasGlyph(0xD55C));
            Assert.True(log.Contains(LogLevel.Warning, $"{notAFont} cannot be used"));
        }
        finally
        {
            File.Delete(notAFont);
        }
    }

    [Fact]
    public void Configured_font_without_Hangul_is_passed_over()
    {
        var log = new RecordingLog();
        const string latinOnly = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

        FontFace? face = FontLocator.FindKoreanFace(latinOnly, log);

        Assert.NotNull(face);
        Assert.NotEqual(latinOnly, face.Name);
        // The expected value follows the machine: with DejaVu installed the missing-glyph warning
        // must appear, and without it the font never gets as far as a glyph check, so that warning
        // must be absent.
        Assert.Equal(File.Exists(latinOnly), log.Contains(LogLevel.Warning, "has no U+D55C"));
    }

    [Fact]
    public void Text_font_puts_the_Korean_face_first()
    {
        TextFont font = FontLocator.LoadTextFont(null, new RecordingLog());

        Assert.True(font.Primary.HasGlyph(0xD55C));
        // Face is an index into the font's list of faces, so 0 means that even Latin letters come
        // from the Korean face.
        Assert.Equal(0, font.GlyphFor('A').Face);
    }
}
