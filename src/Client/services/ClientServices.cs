namespace Client.Services;

/// <summary>
/// Where the app frame finds the services of the subsystems built on it. Each subsystem puts its implementation
/// here when it starts; until then the frame sees an absent service (null) or one that finds nothing.
/// </summary>
public static class ClientServices
{
    public static IDataTables DataTables { get; set; } = NoDataTables.Instance;

    /// <summary>The lobby session; null while no lobby connection manager exists.</summary>
    public static ILobbySession? Lobby { get; set; }

    public static IGameServerClock GameServerClock { get; set; } = new GameServerClockField();

    /// <summary>The shop screen's payment flag; null while no shop exists.</summary>
    public static IShopPayment? Shop { get; set; }

    /// <summary>The inventory and mailbox screens; null while none exists.</summary>
    public static IInventoryScreens? Inventory { get; set; }

    /// <summary>The lobby scene's controller as the lobby's answers refresh it; null outside the lobby.</summary>
    public static ILobbyShellRefresh? LobbyShellRefresh { get; set; }

    /// <summary>The shop screen as the lobby's answers refresh it; null while none exists.</summary>
    public static IShopRefresh? ShopRefresh { get; set; }

    /// <summary>The profile screen as the lobby's answers refresh it; null while none exists.</summary>
    public static IProfileRefresh? ProfileRefresh { get; set; }

    /// <summary>The settings and friend screens; null while none exists.</summary>
    public static ISocialScreens? Social { get; set; }

    /// <summary>The in-room menu of the table being played; null outside a table.</summary>
    public static IInRoomMenu? InRoomMenu { get; set; }

    /// <summary>The hold'em framework's template tables; null outside the hold'em scenes.</summary>
    public static IHoldemTemplates? HoldemTemplates { get; set; }

    /// <summary>Boxes, toasts, overlays and scene loads of the game side; logged only until the real ones exist.</summary>
    public static IGameScreens Screens { get; set; } = new LoggingGameScreens();

    /// <summary>The lobby connection manager as the game side uses it; null while none exists.</summary>
    public static ILobbyTcpManager? LobbyLink { get; set; }

    /// <summary>The network manager as the game side uses it; null while none exists.</summary>
    public static INetworkManager? Network { get; set; }

    public static IInternetReachability Reachability { get; set; } = new LocalNetworkReachability();

    /// <summary>The Seven Poker table controller; null outside its scenes.</summary>
    public static IStudTable? PokerTable { get; set; }

    /// <summary>The Hi-Lo table controller; null outside its scenes.</summary>
    public static IStudTable? HighLowTable { get; set; }

    /// <summary>The hold'em game of the "Holdem" scene; null when the scene has none.</summary>
    public static IHoldemGame? HoldemGame { get; set; }

    /// <summary>The baccarat manager; null outside its scene.</summary>
    public static IBaccaratTable? BaccaratTable { get; set; }

    /// <summary>The lobby scene's controller; null outside the lobby.</summary>
    public static ILobbyHead? LobbyHead { get; set; }

    /// <summary>The room list controller; null while no room screen exists.</summary>
    public static IRoomListScreen? RoomList { get; set; }

    /// <summary>The sign-in screens; null while none exists.</summary>
    public static ISignIn? SignIn { get; set; }

    /// <summary>The seven-poker table's invitation handler; null outside its scenes.</summary>
    public static IFriendInviteHandler? SevenPokerInvites { get; set; }

    /// <summary>The hi-lo table's invitation handler; null outside its scenes.</summary>
    public static IFriendInviteHandler? HighLowInvites { get; set; }

    /// <summary>The badugi table's invitation handler; null outside its scenes.</summary>
    public static IFriendInviteHandler? BadugiInvites { get; set; }

    /// <summary>The jackpot counter; null while none exists.</summary>
    public static IJackpotCounter? Jackpot { get; set; }

    /// <summary>The system browser; null where none can be opened.</summary>
    public static IExternalBrowser? Browser { get; set; }

    public static IDeviceIdentity Device { get; set; } = new StoredDeviceIdentity();

    /// <summary>The sign-in manager as the account popups use it; null while none exists.</summary>
    public static ISignInAccount? SignInAccount { get; set; }

    /// <summary>The lobby scene's controller as the account and shop popups use it; null outside the lobby.</summary>
    public static ILobbyShell? LobbyShell { get; set; }

    /// <summary>The shop screen; null while none exists.</summary>
    public static IShopScreen? ShopScreen { get; set; }

    /// <summary>The profile screen; null while none exists.</summary>
    public static IUserProfile? Profile { get; set; }

    /// <summary>The event manager; null while none exists.</summary>
    public static IEventManager? Events { get; set; }

    public static IRuntimePermissions Permissions { get; set; } = new DesktopPermissions();

    public static IGoogleSignIn GoogleSignIn { get; set; } = new UnavailableGoogleSignIn();

    public static IAppleSignIn AppleSignIn { get; set; } = new UnavailableAppleSignIn();

    /// <summary>The in-app browser pages; none until the web views exist.</summary>
    public static IWebViews WebViews { get; set; } = new NoWebViews();

    /// <summary>The tournament table's manager; null outside its scene.</summary>
    public static ITournamentTable? TournamentTable { get; set; }
}
