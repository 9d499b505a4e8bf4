using System.Diagnostics;
using Platform.Core;

namespace Platform.Text;

/// <summary>
/// Finds the fonts the client's texts need on this machine: a face with Hangul (a path from the environment,
/// the usual system locations, then fontconfig) and a general face for symbols the Korean face lacks.
/// A candidate counts only once it has loaded and shown the glyphs it is wanted for.
/// </summary>
public static class FontLocator
{
    /// <summary>Environment variable naming a font file to use before any other (a path in settings for this machine).</summary>
    public const string FontPathVariable = "CARDCLIENT_FONT";

    private const int HangulProbe = 0xD55C; // '한'

    private static readonly string[] KnownKoreanFonts =
    [
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "/usr/share/fonts/nanum/NanumGothic.ttf",
        "/System/Library/Fonts/AppleSDGothicNeo.ttc",
        @"C:\Windows\Fonts\malgun.ttf",
    ];

    private static readonly string[] KnownFallbackFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>Loads the Korean face and whatever fallback faces exist into one text font.</summary>
    /// <exception cref="FileNotFoundException">No font with Hangul is found; the message says how to provide one.</exception>
    public static TextFont LoadTextFont(string? configuredPath, ILog log)
    {
        FontFace korean = FindKoreanFace(configuredPath, log)
            ?? throw new FileNotFoundException(
                $"No font with Korean glyphs was found. Install the Debian package fonts-nanum, or set {FontPathVariable} to a TrueType font with Hangul.");
        var faces = new List<FontFace> { korean };
        FontFace? fallback = FindFace(KnownFallbackFonts.Select(p => (p, 0)).Concat(FontConfigMatch("sans-serif")), 'A', log);
        if (fallback is not null && fallback.Name != korean.Name) faces.Add(fallback);
        return new TextFont(faces, log);
    }

    public static FontFace? FindKoreanFace(string? configuredPath, ILog log)
    {
        var named = new List<(string Path, int Face)>();
        if (!string.IsNullOrWhiteSpace(configuredPath)) named.Add((configuredPath, 0));
        if (Environment.GetEnvironmentVariable(FontPathVariable) is { Length: > 0 } fromEnvironment) named.Add((fromEnvironment, 0));
        return FindFace(named, HangulProbe, log, isNamed: true)
            ?? FindFace(KnownKoreanFonts.Select(p => (p, 0)).Concat(FontConfigMatch(":lang=ko")), HangulProbe, log);
    }

    /// <summary>
    /// The first candidate that loads and has <paramref name="probe"/>. A font the player named is reported when it
    /// fails, missing file included, so a mistyped path does not pass unseen; the machine's own candidates are only tried.
    /// </summary>
    private static FontFace? FindFace(IEnumerable<(string Path, int Face)> candidates, int probe, ILog log, bool isNamed = false)
    {
        foreach ((string path, int faceIndex) in candidates)
        {
            if (!File.Exists(path))
            {
                if (isNamed) log.Write(LogLevel.Warning, $"Font {path} ({FontPathVariable}) does not exist; another font with Hangul is used.");
                continue;
            }

            try
            {
                FontFace face = FontFace.Load(path, faceIndex);
                if (face.HasGlyph(probe)) return face;
                log.Write(isNamed ? LogLevel.Warning : LogLevel.Info, $"Font {path} has no U+{probe:X4}; skipped.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                string why = error is InvalidDataException ? error.Message : "the file cannot be read";
                log.Write(LogLevel.Warning, $"Font {path} cannot be used: {why}");
            }
        }
        return null;
    }

    /// <summary>Asks fontconfig (when installed) for the best file for a pattern; lazily, only once the known paths failed.</summary>
    private static IEnumerable<(string Path, int Face)> FontConfigMatch(string pattern)
    {
        string? output = RunFontConfig(pattern);
        if (output is null) yield break;
        string[] fields = output.Split('\n');
        if (fields.Length >= 2 && fields[0].Length > 0 && int.TryParse(fields[1], out int face)) yield return (fields[0], face);
    }

    private static string? RunFontConfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("--format=%{file}\n%{index}");
            start.ArgumentList.Add(pattern);
            using Process? process = Process.Start(start);
            if (process is null) return null;
            string output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(5000) && process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // fontconfig is not installed
        }
    }
}
