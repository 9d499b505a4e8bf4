using Client.Net;
using Client.Services;
using Platform.Web;

namespace Client.Framework;

/// <summary>The screens that exist at the moment, as code that does not own them reaches them; each is null while it does not exist.</summary>
public sealed class ClientScreens
{
    /// <summary>Boxes, toasts, overlays and scene loads of the game side; logged only until the real ones exist.</summary>
    public IGameScreens Game { get; set; } = new LoggingGameScreens();

    /// <summary>What the lobby link and the HTTP side show or load; logged only until the popup factory exists.</summary>
    internal INetworkPresenter Presenter { get; set; } = new LoggingNetworkPresenter();

    /// <summary>The sign-in screens.</summary>
    public ISignIn? SignIn { get; set; }

    /// <summary>The sign-in manager as the account popups use it.</summary>
    public ISignInAccount? SignInAccount { get; set; }

    /// <summary>The lobby scene's controller; null outside the lobby.</summary>
    public ILobbyHead? LobbyHead { get; set; }

    /// <summary>The lobby scene's controller as the account and shop popups use it; null outside the lobby.</summary>
    public ILobbyShell? LobbyShell { get; set; }

    /// <summary>The lobby scene's controller as the lobby's answers refresh it; null outside the lobby.</summary>
    public ILobbyShellRefresh? LobbyShellRefresh { get; set; }

    /// <summary>The room list controller.</summary>
    public IRoomListScreen? RoomList { get; set; }

    /// <summary>The room directory's requests and the room-list screen; logged only until they exist.</summary>
    public IRoomDirectory RoomDirectory { get; set; } = new Client.Rooms.RoomDirectoryRoutines();

    /// <summary>The create-room panels, the hold'em buy-in popup and the gold friend-room windows; stand-ins until they exist.</summary>
    public IRoomMakerPanels RoomMaker { get; set; } = new StandInRoomMakers();

    public IHoldemBuyIn HoldemBuyIn { get; set; } = new StandInRoomMakers();

    public IGoldFriendMaker GoldFriendMaker { get; set; } = new StandInRoomMakers();

    /// <summary>The lobby's full-size web pages; logged only until they exist.</summary>
    public ILobbyWebPages LobbyWebPages { get; set; } = new LoggingLobbyWebPages();

    /// <summary>The second web host (slot lobby, identity pages) and its top bar; a recording stand-in until it exists.</summary>
    public IWebSlotHost WebSlotHost { get; set; } = new StandInWebSlotHost();

    /// <summary>The parts the lobby's start asks for (rooms, rewards, web pages); none until they exist.</summary>
    public ILobbyStartParts LobbyStartParts { get; set; } = new NoLobbyStartParts();

    /// <summary>The channel and room parts of the lobby's game pages; none until they exist.</summary>
    public ILobbyRoomPages LobbyRoomPages { get; set; } = new NoLobbyRoomPages();

    /// <summary>The feature screens over the lobby; none until they exist.</summary>
    public ILobbyFeatureScreens LobbyFeatures { get; set; } = new NoLobbyFeatureScreens();

    /// <summary>The room list controller as the lobby's game pages use it.</summary>
    public ILobbyRoomList? LobbyRoomList { get; set; }

    /// <summary>The lobby's spotlight band.</summary>
    public ILobbySpotlight? Spotlight { get; set; }

    /// <summary>The profile screen as the lobby redraws it.</summary>
    public IProfileScreen? ProfileScreen { get; set; }

    /// <summary>The shop screen's payment flag.</summary>
    public IShopPayment? Shop { get; set; }

    public IShopScreen? ShopScreen { get; set; }

    /// <summary>The shop screen as the lobby's answers refresh it.</summary>
    public IShopRefresh? ShopRefresh { get; set; }

    public ISafeScreen? Safe { get; set; }

    public IPiggyScreen? Piggy { get; set; }

    /// <summary>The storage box as other screens open its tabs: through the lobby's category, so the box shows.</summary>
    public IStorageBox StorageBox { get; set; } = new LobbyStorageBoxTabs();

    /// <summary>The profile's class line, redrawn after a membership purchase.</summary>
    public IProfileClassLine ProfileClassLine { get; set; } = new LoggingProfileClassLine();

    /// <summary>The inventory and mailbox screens.</summary>
    public IInventoryScreens? Inventory { get; set; }

    public IUserProfile? Profile { get; set; }

    /// <summary>The profile screen as the lobby's answers refresh it.</summary>
    public IProfileRefresh? ProfileRefresh { get; set; }

    /// <summary>The settings and friend screens.</summary>
    public ISocialScreens? Social { get; set; }

    /// <summary>The event manager.</summary>
    public IEventManager? Events { get; set; }

    /// <summary>The attendance screen.</summary>
    public IAttendance? Attendance { get; set; }

    /// <summary>The quest screen.</summary>
    public IQuestScreen? Quests { get; set; }

    /// <summary>The lobby's tournament page.</summary>
    public ITournamentLobby? TournamentLobby { get; set; }

    /// <summary>The lobby's tournament page as the tournament game server's entry answers reach it; null outside the lobby.</summary>
    public ITournamentEntryAnswers? TournamentEntry { get; set; }

    /// <summary>The tournament start reminder; null while none exists.</summary>
    public ITournamentReminder? TournamentReminder { get; set; }

    /// <summary>The tournament lobby's seed-ticket confirmation, which the storage box's seed-ticket rows open.</summary>
    public ISeedTicketOffer SeedTickets { get; set; } = new StandInSeedTicketOffer();

    /// <summary>Told the progress of a scene load as it goes, then 1.</summary>
    public Action<float>? SceneLoadProgress { get; set; }

    /// <summary>The in-app browser pages: the window host's browser views, the recording stand-in, or none (the default, which hides what would open one).</summary>
    public IWebViews WebViews { get; set; } = new NoWebViews();
}
