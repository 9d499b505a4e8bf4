using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// Remembers, across the table scenes, which game list the lobby reopens when the player comes back (and which
/// hold'em and baccarat modes); one instance lives for the whole run. It also keeps a few plain loading
/// operations beside the shared scene loader.
/// </summary>
public sealed class LoadSceneManager : Behaviour
{
    /// <summary>The game list the lobby reopens.</summary>
    public enum Save_Lobby_Scene_Type
    {
        NONE = 0,
        Baccarat = 1,
        Holdem = 2,
        Badugi = 3,
        BlackJack = 4,
        Holba = 5,
        HighLow = 6,
        SevenPoker = 7,
        SLOT = 8,
    }

    /// <summary>Indices into <see cref="scenes"/>.</summary>
    public enum SCENE
    {
        TITLLE = 0,
        LOBBY = 1,
        SLOT_GAME = 2,
    }

    public static readonly IReadOnlyList<string> scenes = ["title", "home", "Slot_Game"];

    /// <summary>The manager of the run; null until the first one is created.</summary>
    public static LoadSceneManager? instance => ClientContext.Current.Instances.Get<LoadSceneManager>();

    /// <summary>Progress of <see cref="coLoadScene"/>, 0 to 1.</summary>
    public static event Action<float>? onSceneLoadProgressUpdate
    {
        add => ClientContext.Current.Screens.SceneLoadProgress += value;
        remove => ClientContext.Current.Screens.SceneLoadProgress -= value;
    }

    /// <summary>Written by the game-entry paths; the lobby reads it, reopens that list and puts it back to none.</summary>
    public Save_Lobby_Scene_Type saveLobbySceneType { get; set; }

    /// <summary>The hold'em list to reopen: chip rooms or gold games.</summary>
    public eGameSubType save_t_st { get; set; }

    /// <summary>Which baccarat mode the lobby's baccarat selector reopens.</summary>
    public bool Baccarat_is_normal { get; set; }

    /// <summary>Set by the Holba table; the lobby then reopens the Holba gold list and clears it.</summary>
    public bool is_holba { get; set; }

    public bool isLoading { get; set; }

    public long SlotSceneGold { get; set; }

    /// <summary>Told by the game connection manager after every scene load; there is nothing to do yet.</summary>
    public void OnSceneDidLoad()
    {
    }

    public void loadScene(SCENE scene) => LoadLevel(scenes[(int)scene]);

    /// <summary>Collects garbage, sets 60 frames a second and starts <see cref="coLoadLevel"/>, which loads nothing.</summary>
    public void LoadLevel(string sceneName)
    {
        GC.Collect();
        World.Time.TargetFrameRate = 60;
        StartRoutine(coLoadLevel(), nameof(coLoadLevel));
    }

    public void beginLoadLevel() => StartRoutine(coLoadLevel(), nameof(coLoadLevel));

    public IEnumerator<Wait> coLoadLevel()
    {
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> beginLoadScene()
    {
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> sceneDidLod()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Loads a scene, telling its progress every frame and 1 at the end, then collects garbage.</summary>
    public IEnumerator<Wait> coLoadScene(string sceneName)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            World.Client().Screens.SceneLoadProgress?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }

        World.Client().Screens.SceneLoadProgress?.Invoke(1f);
        GC.Collect();
    }

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<LoadSceneManager>() is { IsAlive: true } other && !ReferenceEquals(other, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        Node.MarkPersistent();
        isLoading = false;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Instances.Get<LoadSceneManager>(), this))
        {
            World.Client().Instances.Clear(this);
        }
    }
}
