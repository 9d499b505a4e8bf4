using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>The Korean face the client ships against (Debian fonts-nanum), loaded once for all text tests.</summary>
internal static class NanumFixture
{
    public const string Path = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";

    private static readonly Lazy<FontFace> LazyFace = new(() => FontFace.Load(Path));

    public static FontFace Face => LazyFace.Value;

    public static byte[] Bytes => File.ReadAllBytes(Path);
}
