using Platform.Core;
using Platform.Text;

namespace Platform.Artwork.Text;

/// <summary>
/// Finds the faces painted text uses on this machine: a heavy Korean face for labels and a bold serif for card
/// indices, each with lighter fallbacks, ending with the Korean face the labels of the interface use. With no font
/// at all the art is painted without letters (and says so once).
/// </summary>
public static class ArtFonts
{
    private static readonly string[] BoldKoreanFonts =
    [
        "/usr/share/fonts/truetype/nanum/NanumSquareRoundEB.ttf",
        "/usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf",
        "/usr/share/fonts/truetype/nanum/NanumGothicBold.ttf",
        "/usr/share/fonts/truetype/nanum/NanumBarunGothicBold.ttf",
        @"C:\Windows\Fonts\malgunbd.ttf",
    ];

    private static readonly string[] IndexFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSerifCondensed-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf",
        @"C:\Windows\Fonts\georgiab.ttf",
        "/System/Library/Fonts/Supplemental/Georgia Bold.ttf",
    ];

    private const int HangulProbe = 0xD55C; // '한'

    public static ITextInk Locate(ILog log)
    {
        var labels = new List<FontFace>();
        if (LoadFirst(BoldKoreanFonts, HangulProbe, log) is { } bold) labels.Add(bold);
        labels.AddRange(InterfaceFaces(log));
        if (labels.Count == 0)
        {
            log.Write(LogLevel.Warning, "No font with Hangul was found; painted art carries no letters.");
            return NoInk.Instance;
        }
        var index = new List<FontFace>();
        if (LoadFirst(IndexFonts, 'Q', log) is { } serif) index.Add(serif);
        return new FontInk(labels, index);
    }

    /// <summary>The faces the interface's labels use, so painted letters never lack a glyph the labels have.</summary>
    private static IReadOnlyList<FontFace> InterfaceFaces(ILog log)
    {
        try
        {
            return SystemTextFont.Instance.Faces;
        }
        catch (FileNotFoundException missing)
        {
            log.Write(LogLevel.Warning, missing.Message);
            return [];
        }
    }

    private static FontFace? LoadFirst(IEnumerable<string> paths, int probe, ILog log)
    {
        foreach (string path in paths.Where(File.Exists))
        {
            try
            {
                FontFace face = FontFace.Load(path);
                if (face.HasGlyph(probe)) return face;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.Write(LogLevel.Warning, $"Font {path} cannot be used for art: {error.Message}");
            }
        }
        return null;
    }
}
