/*
 * Feeds SafeFileNames.TryCombine one name per row and checks both its verdict and the path it
 * hands out. Rejected rows cover empty and blank names, dot names, separators of either kind, a
 * drive-style colon and control characters.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public class SafeFileNamesTests
{
    [Theory]
    [InlineData("banner_01.png", true)]
    [InlineData("테이블.bin", true)]
    [InlineData("..", false)]
    [InlineData(".", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("../prefs.json", false)]
    [InlineData("sub/file", false)]
    [InlineData("sub\\file", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:evil", false)]
    [InlineData("name\u0000.png", false)]
    [InlineData("line\nbreak", false)]
    public void Only_plain_names_become_files_inside_their_folder(string name, bool accepted)
    {
        string folder = Path.Combine(Path.GetTempPath(), "cache");

        bool ok = SafeFileNames.TryCombine(folder, name, out string path);

        Assert.Equal(accepted, ok);
        if (accepted)
        {
            // The folder comes back in full form, with the name appended unchanged.
            Assert.Equal(Path.Combine(Path.GetFullPath(folder), name), path);
        }
        else
        {
            Assert.Equal("", path);
        }
    }
}
