using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Scenes;

namespace Client.Net;

/// <summary>
/// The HTTP side of the client, one object for the whole run: it fetches the server-info document into the endpoint
/// settings as soon as it exists, gates the title's sign-in on the version check, sends the world-server requests
/// behind a counted screen lock and repeats the version check after the scene loads that need it.
/// </summary>
public sealed partial class NetworkManager : SingleTonManager<NetworkManager>, IVersionCheckState, INetworkManager
{
    public const string EmptyLockScreenName = "emptyLockScreen";
    public const string PageLoadingName = "page_loading";

    /// <summary>The player's identity of this run; the world login fills <see cref="UserInfo.userSeq"/>.</summary>
    public static UserInfo userInfo => ClientContext.Current.Instances.GetOrAdd(static () => new UserInfo());

    /// <summary>The last kick reason the lobby reported; the scene-load hook repeats the version check after one.</summary>
    public PROTOCOL_L2C_KICK_NTF.eKick eKick { get; set; }

    /// <summary>A version check has passed; the data-table download waits for it.</summary>
    public bool m_isVersionCheck { get; private set; }

    /// <summary>The blocker placed under the screen locker for each screen lock.</summary>
    public Template? obj_emptyLockScreen { get; private set; }

    /// <summary>The page-loading overlay of the scene loader.</summary>
    public Template? obj_page_loading { get; private set; }

    /// <summary>The first page-loading overlay the scene loader made; the title's own-account popup destroys it.</summary>
    public Node? Force_ctrl_loading { get; set; }

    /// <summary>When the last successful world login happened; the play-time reminder counts from it.</summary>
    public DateTime? currentTime { get; set; }

    /// <summary>The game server to connect to, written by the room choice and the tournament lobby.</summary>
    public GameServerEndpoint? m_Res_ServerInfo { get; set; }

    /// <summary>The player left the last table for exceeding the daily loss limit.</summary>
    public bool m_isForceLeaveLoseChipExceedMaxValue { get; set; }

    /// <summary>A loading panel that stays until hidden; it comes with the manager's scene object, when that has one.</summary>
    public Node? obj_Loading_panel_Not_Auto_TurnOFF { get; set; }

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    private static string ClientVersion => ProjectManager.clientVersion;

    /// <summary>
    /// After every scene load: the screen locks of the old scene are forgotten; a lobby scene, or any scene after a
    /// kick (a duplicated login outside the slot game, or a ban), repeats the version check on the stored values.
    /// </summary>
    public void OnLevelFinishedLoading(SceneInfo scene)
    {
        ResetScreenLocks();
        var name = scene.Name;
        if (name.Contains(SceneNames.Lobby, StringComparison.Ordinal))
        {
            Presenter.Networkd_Loading_Panel?.SetActive(true);
            RepeatVersionCheck();
            eKick = PROTOCOL_L2C_KICK_NTF.eKick.None;
        }
        else if ((eKick == PROTOCOL_L2C_KICK_NTF.eKick.Duplicated && !name.Contains(SceneNames.SlotGame, StringComparison.Ordinal))
            || eKick is PROTOCOL_L2C_KICK_NTF.eKick.Ban or PROTOCOL_L2C_KICK_NTF.eKick.BanCS or PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin)
        {
            RepeatVersionCheck();
        }

        obj_emptyLockScreen ??= World.Templates.Find(EmptyLockScreenName);
    }

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        World.Client().Links.Network = this;
        // The network watch rides on this object, so it runs on every fixed step of every scene for the whole run.
        Node.GetOrAddBehaviour<NetworkWatch>();
        obj_emptyLockScreen = World.Templates.Find(EmptyLockScreenName);
        obj_page_loading = World.Templates.Find(PageLoadingName);
        if (StaticStrings.ins is { } strings)
        {
            strings.version = ClientVersion;
        }

        StartRoutine(Cor_DownLoad_URL(), nameof(Cor_DownLoad_URL));
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Links.Network, this))
        {
            World.Client().Links.Network = null;
        }
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnLevelFinishedLoading;

    /// <summary>
    /// Loads a scene through the scene loader, as a routine of this manager so it outlives the scene it leaves;
    /// <paramref name="force"/> loads it again when it is already the active one.
    /// </summary>
    internal void LoadSceneOnManager(string name, float delay, bool force = false)
    {
        if (IsAlive && Node.ActiveInHierarchy)
        {
            StartRoutine(Presenter.LoadAsyncScene(name, delay, 0f, force), nameof(INetworkPresenter.LoadAsyncScene));
        }
    }

    private void RepeatVersionCheck()
    {
        if (StaticStrings.ins is { } strings)
        {
            strings.DownLoad_Check = true;
        }

        StartRoutine(Cor_ReqVersion(false), nameof(Cor_ReqVersion));
    }

    private static void Quit() => World.Current?.RequestQuit();

    private static string OkText() => Localize_manager.Localize(326, "확인");

    /// <summary>The address of a server to connect to: dotted IPv4 text and decimal port text.</summary>
    public sealed class GameServerInfo
    {
        public string? gameType { get; set; }

        public string? serverIP { get; set; }

        public string? serverPort { get; set; }

        public int gameChannelId { get; set; }
    }

    /// <summary>The signed-in player as the HTTP side knows them.</summary>
    public sealed class UserInfo
    {
        public string? userId { get; set; }

        public ulong userSeq { get; set; }

        public string? token { get; set; }
    }
}
