using System.Runtime.CompilerServices;
using Client.Lobby;
using Platform.Core;
using Platform.Storage;

namespace Client.Framework;

/// <summary>
/// Everything one client finds by name instead of being handed it: the run's settings and folders, the links,
/// the screens and tables that exist at the moment, the data tables, the device's services, the lobby answer
/// handlers, the single instances and the session values. One per <see cref="World"/>, made on first use through
/// <see cref="WorldClient.Client(World)"/>, so a fresh world is a fresh client.
/// </summary>
public sealed class ClientContext
{
    private static readonly ConditionalWeakTable<World, ClientContext> Contexts = [];

    private AppFolders? folders;

    private ClientContext()
    {
    }

    /// <summary>
    /// The context of the world running on this thread (see <see cref="World.Current"/>). With none, a context of
    /// defaults that nothing keeps: what a static accessor answered before anything was installed, never another
    /// world's service.
    /// </summary>
    public static ClientContext Current => World.Current is { } world ? Of(world) : new ClientContext();

    public ClientSettings Settings { get; set; } = new();

    /// <summary>Whether the developers' own scene tools act in this client: in a development build only.</summary>
    public bool DevelopmentTools { get; set; } = Debug.isDebugBuild;

    /// <summary>The folders of this run (user data and persistent data), fixed at start from the settings; the user's own until then.</summary>
    public AppFolders Folders
    {
        get => folders ??= AppFolders.ForCurrentUser();
        set => folders = value;
    }

    /// <summary>Where the shipped text resources are; tests point it at a folder of their own.</summary>
    public string TextFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>Where this client's log lines go; null sends them to the process's sinks.</summary>
    public ILogSink[]? LogSinks { get; set; }

    /// <summary>What this client's log lines mask: its own registered secrets and the process's.</summary>
    public SecretRedactor Secrets { get; } = new(Debug.ProcessSecrets);

    /// <summary>The source of small visual variations (tips, chip scatter, short waits); seedable so tests repeat a run.</summary>
    public Random Random { get; set; } = Random.Shared;

    public ClientStores Stores { get; } = new();

    public ClientLinks Links { get; } = new();

    public ClientScreens Screens { get; } = new();

    public ClientGames Games { get; } = new();

    public ClientData Data { get; } = new();

    public ClientDevice Device { get; } = new();

    public LobbyAnswerHandlers LobbyAnswers { get; } = new();

    public LobbySessionState LobbySession { get; } = new();

    public GameSessionState GameSession { get; } = new();

    public MessageBoxState MessageBoxes { get; } = new();

    /// <summary>Set by the failure boxes just before they quit the application.</summary>
    public bool ApplicationQuit { get; set; }

    public SingleInstances Instances { get; } = new();

    internal static ClientContext Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Contexts.GetValue(world, static _ => new ClientContext());
    }
}

/// <summary>Reaches the client context of a world.</summary>
public static class WorldClient
{
    /// <summary>The client context of <paramref name="world"/>, made the first time it is asked for.</summary>
    public static ClientContext Client(this World world) => ClientContext.Of(world);
}
