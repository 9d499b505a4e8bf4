using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;

namespace Client.Tests.Framework.Support;

/// <summary>
/// Gives one test a fresh client: a headless world (and so a fresh client context) whose preferences and folders
/// are a folder of its own, a fixed Korean wall clock, the invariant culture and a recording log. The world is the
/// current one on the test's thread until disposing, which destroys the world's objects.
/// </summary>
public sealed class FrameworkState : IDisposable
{
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;
    private readonly WorldScope scope;

    public FrameworkState()
    {
        Folder = Directory.CreateTempSubdirectory("client-tests-").FullName;
        Prefs = Preferences.Open(Path.Combine(Folder, "preferences.json"), new RecordingLog());
        Clock = new FixedClock(FixedClock.Moment, FixedClock.Korea);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Debug.Culture = CultureInfo.InvariantCulture;
        Host = new HeadlessHost();
        Host.World.WallClock = new Platform.Time.WallClock(Clock);
        Context.LogSinks = [Log];
        Context.Stores.Preferences = Prefs;
        Context.Folders = new AppFolders(Folder);
        scope = Host.World.Enter();
    }

    public string Folder { get; }

    public Preferences Prefs { get; }

    public FixedClock Clock { get; }

    public RecordingSink Log { get; } = new();

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>The client of this test's world.</summary>
    public ClientContext Context => Host.World.Client();

    /// <summary>Stores the language the money texts read.</summary>
    public void SetNation(int nation) => Prefs.SetInt(FrameworkPrefs.Nation, nation);

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray())
        {
            root.DestroyNow();
        }

        scope.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
        Directory.Delete(Folder, recursive: true);
    }
}
