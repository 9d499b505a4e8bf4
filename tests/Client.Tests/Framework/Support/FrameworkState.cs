using System.Globalization;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;

namespace Client.Tests.Framework.Support;

/// <summary>
/// Gives one test a fresh client state: preferences in a folder of its own, a fixed Korean wall clock, the
/// invariant culture, a recording log and a headless world. Disposing destroys the world's objects, so single
/// instances made by one test read as absent in the next, and puts every service back to its default.
/// </summary>
public sealed class FrameworkState : IDisposable
{
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    public FrameworkState()
    {
        Folder = Directory.CreateTempSubdirectory("client-tests-").FullName;
        Prefs = Preferences.Open(Path.Combine(Folder, "preferences.json"), new RecordingLog());
        ClientPrefs.Store = Prefs;
        Clock = new FixedClock(FixedClock.Moment, FixedClock.Korea);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Debug.Culture = CultureInfo.InvariantCulture;
        Debug.SetSinks(Log);
        AppPaths.Folders = new AppFolders(Folder);
        TextResources.Folder = Path.Combine(AppContext.BaseDirectory, "resources");
        Host = new HeadlessHost();
        Host.World.WallClock = new Platform.Time.WallClock(Clock);
        AppWorld.Current = Host.World;
    }

    public string Folder { get; }

    public Preferences Prefs { get; }

    public FixedClock Clock { get; }

    public RecordingSink Log { get; } = new();

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>Stores the language the money texts read.</summary>
    public void SetNation(int nation) => Prefs.SetInt(FrameworkPrefs.Nation, nation);

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray())
        {
            root.DestroyNow();
        }

        AppWorld.Current = null;
        ClientServices.DataTables = NoDataTables.Instance;
        ClientServices.Lobby = null;
        ClientServices.Shop = null;
        ClientServices.HoldemTemplates = null;
        ClientServices.GameServerClock = new GameServerClockField();
        ClientSettings.Current = new ClientSettings();
        Debug.SetSinks();
        CultureInfo.CurrentCulture = previousCulture;
        Directory.Delete(Folder, recursive: true);
    }
}
