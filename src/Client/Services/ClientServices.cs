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

    /// <summary>The hold'em framework's template tables; null outside the hold'em scenes.</summary>
    public static IHoldemTemplates? HoldemTemplates { get; set; }
}
