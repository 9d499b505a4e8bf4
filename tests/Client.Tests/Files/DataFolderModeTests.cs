using Client.Framework;
using Client.Tables;
using Client.Tests.Startup.Support;

namespace Client.Tests.Files;

/// <summary>What the client writes (preferences with the login and device ids, the table cache, logs) is its user's alone.</summary>
public sealed class DataFolderModeTests : IDisposable
{
    private const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void After_a_sign_in_every_folder_is_0700_and_every_file_0600()
    {
        if (OperatingSystem.IsWindows())
        {
            return; // Unix modes only: Windows keeps the per-user data folder's own rules.
        }

        rig.StartTitle();
        rig.SignInWithAccount();
        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
        Assert.True(TableCache.WriteFile([1, 2, 3], TableCache.BinFolderPath, "probe.bin", out var problem), problem);

        var entries = new DirectoryInfo(rig.State.Folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToList();

        Assert.Contains(entries, e => e.Name == "preferences.json");
        Assert.Contains(entries, e => e.Name == "probe.bin");
        Assert.All(entries, e => Assert.True(e.UnixFileMode == (e is DirectoryInfo ? Folder : File), $"{e.FullName}: {e.UnixFileMode}"));
    }
}
