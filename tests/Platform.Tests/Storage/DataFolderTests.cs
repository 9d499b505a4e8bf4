/*
 * Tests file access confined to one data folder, using a real temporary directory. The folder
 * under test is a child of that directory, with a file placed beside it that must stay untouched
 * when a path tries to climb out. Other tests write, read, list and delete inside the folder, and
 * check the results partly through the folder object and partly straight on disk.
 */
using Platform.Core;
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("data-folder-").FullName;
    private readonly RecordingLog log = new();
    private readonly DataFolder folder;

    public DataFolderTests()
    {
        folder = new DataFolder(Path.Combine(parent, "PersistentData"), log);
        // This is the target of "../preferences.json": an escaping write or delete would change or
        // remove it, which the refusal test would notice.
        File.WriteAllText(Path.Combine(parent, "preferences.json"), "outside");
    }

    public void Dispose() => Directory.Delete(parent, recursive: true);

    /// <summary>
    /// Staying inside is not enough. "AssetBundles/./x.bin" and "AssetBundles//x.bin" would resolve
    /// to places within the folder, but are refused for their form, as are backslashes, control
    /// characters and the empty path.
    /// </summary>
    public static TheoryData<string> PathsOutside => new()
    {
        "../preferences.json",
        "AssetBundles/../../preferences.json",
        "AssetBundles/./x.bin",
        "AssetBundles//x.bin",
        "/etc/passwd",
        "AssetBundles\\..\\..\\preferences.json",
        "Banner/name\n.png",
        "",
    };

    [Theory]
    [MemberData(nameof(PathsOutside))]
    public void Every_operation_refuses_a_path_that_leaves_the_folder_or_is_not_plain_and_touches_nothing(string path)
    {
        // A refusal is reported through the return value, false or null depending on the method,
        // plus a warning in the log. No exception reaches the caller.
        Assert.False(folder.TryGetFullPath(path, out _));
        Assert.False(folder.FileExists(path));
        Assert.Null(folder.ReadAllBytes(path));
        Assert.Null(folder.ReadRange(path, 0, 4));
        Assert.False(folder.WriteAllBytes(path, new byte[] { 1 }));
        Assert.False(folder.DeleteFile(path));
        Assert.False(folder.DeleteFolder(path));
        Assert.False(folder.CreateFolder(path));
        Assert.Null(folder.ToFileUrl(path));

        Assert.Equal("outside", File.ReadAllText(Path.Combine(parent, "preferences.json")));
        Assert.True(log.Contains(LogLevel.Warning, "Refused data-folder path"));
    }

    [Fact]
    public void A_write_creates_its_folders_replaces_atomically_and_reads_back_whole_or_by_range()
    {
        Assert.True(folder.WriteAllBytes("AssetBundles/BinFile/Table.bin", new byte[] { 1, 2, 3, 4, 5 }));
        Assert.True(folder.WriteAllBytes("AssetBundles/BinFile/Table.bin", new byte[] { 9, 8, 7, 6, 5, 4 }));

        Assert.Equal([9, 8, 7, 6, 5, 4], folder.ReadAllBytes("AssetBundles/BinFile/Table.bin"));
        Assert.Equal([8, 7], folder.ReadRange("AssetBundles/BinFile/Table.bin", 1, 2));
        // A range that runs past the end is cut to what is there: from offset 4 of six bytes, two
        // remain of the ten asked for. A start beyond the end gives an empty array, while null is
        // kept for a refused path or a missing file.
        Assert.Equal([5, 4], folder.ReadRange("AssetBundles/BinFile/Table.bin", 4, 10));
        Assert.Empty(folder.ReadRange("AssetBundles/BinFile/Table.bin", 50, 10)!);
        // Two writes must leave one file, so nothing temporary may remain beside it.
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Root, "AssetBundles", "BinFile")));
    }

    [Fact]
    public void A_full_path_inside_the_folder_works_like_its_relative_one_and_a_trailing_separator_names_a_folder()
    {
        // The separator at the end lets the file name be appended directly below, and also checks
        // that a folder path may carry one.
        string full = Path.Combine(folder.Root, "AssetBundles", "Banner") + "/";
        Assert.True(folder.CreateFolder(full));
        Assert.True(folder.FolderExists("AssetBundles/Banner/"));
        Assert.True(folder.WriteAllBytes(full + "event.png", new byte[] { 7 }));

        Assert.True(folder.FileExists("AssetBundles/Banner/event.png"));
        Assert.Equal(new Uri(Path.Combine(folder.Root, "AssetBundles", "Banner", "event.png")).AbsoluteUri, folder.ToFileUrl(full + "event.png"));
        Assert.StartsWith("file:///", folder.ToFileUrl("AssetBundles/Banner/event.png"));
    }

    [Fact]
    public void Deleting_a_folder_takes_everything_in_it_and_deleting_what_is_not_there_succeeds()
    {
        folder.WriteAllBytes("AssetBundles/Banner/a.png", new byte[] { 1 });
        folder.WriteAllBytes("AssetBundles/Banner/deep/b.png", new byte[] { 2 });
        folder.WriteAllBytes("AssetBundles/AssetBundleVersion.xml", new byte[] { 3 });

        Assert.True(folder.DeleteFolder("AssetBundles/Banner"));
        Assert.False(folder.FolderExists("AssetBundles/Banner"));
        Assert.True(folder.FileExists("AssetBundles/AssetBundleVersion.xml"));

        // Repeated on purpose: the goal is that the item is absent, so a caller need not check for
        // existence first.
        Assert.True(folder.DeleteFolder("AssetBundles/Banner"));
        Assert.True(folder.DeleteFile("AssetBundles/AssetBundleVersion.xml"));
        Assert.True(folder.DeleteFile("AssetBundles/AssetBundleVersion.xml"));
        Assert.Null(folder.ReadAllBytes("AssetBundles/AssetBundleVersion.xml"));
    }
}
