using Client.Framework;

namespace Client.Lobby;

/// <summary>
/// Where the lobby's packet table finds the handlers of the answer families built later. Each family puts its
/// handlers here when it exists; until then a stand-in reports the first answer it receives of each kind and applies
/// the refresh that the answer's tag asks for.
/// </summary>
public static class LobbyServices
{
    private static readonly HashSet<string> reported = [];

    public static ILobbyPlayerDataAnswers PlayerData { get; set; } = StandInAnswers.Instance;

    public static ILobbyEventAnswers Events { get; set; } = StandInAnswers.Instance;

    public static ILobbyInventoryAnswers Inventory { get; set; } = StandInAnswers.Instance;

    public static ILobbyShopAnswers Shop { get; set; } = StandInAnswers.Instance;

    public static ILobbyFriendAnswers Friends { get; set; } = StandInAnswers.Instance;

    public static ILobbyBroadcastAnswers Broadcasts { get; set; } = StandInAnswers.Instance;

    public static ILobbyMoneyServiceAnswers MoneyServices { get; set; } = StandInAnswers.Instance;

    /// <summary>Puts every stand-in back and forgets what they reported, so each reports its first answer again.</summary>
    public static void Reset()
    {
        PlayerData = StandInAnswers.Instance;
        Events = StandInAnswers.Instance;
        Inventory = StandInAnswers.Instance;
        Shop = StandInAnswers.Instance;
        Friends = StandInAnswers.Instance;
        Broadcasts = StandInAnswers.Instance;
        MoneyServices = StandInAnswers.Instance;
        reported.Clear();
    }

    /// <summary>Logs, once per handler, that an answer reached a handler that is not built yet.</summary>
    internal static void ReportStandIn(string handler)
    {
        if (reported.Add(handler))
        {
            Debug.LogWarning($"lobby answer {handler} is not handled yet (reported once)");
        }
    }
}
