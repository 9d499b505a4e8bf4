using Client.Framework;

namespace Client.Lobby;

/// <summary>
/// Where the lobby's packet table finds the handlers of the answer families built later. Each family puts its
/// handlers here when it exists; until then a stand-in reports the first answer it receives of each kind and applies
/// the refresh that the answer's tag asks for.
/// </summary>
public sealed class LobbyAnswerHandlers
{
    private readonly HashSet<string> reported = [];

    public ILobbyPlayerDataAnswers PlayerData { get; set; } = new LobbyPlayerDataAnswers();

    public ILobbyEventAnswers Events { get; set; } = StandInAnswers.Instance;

    public ILobbyInventoryAnswers Inventory { get; set; } = StandInAnswers.Instance;

    public ILobbyShopAnswers Shop { get; set; } = StandInAnswers.Instance;

    public ILobbyFriendAnswers Friends { get; set; } = StandInAnswers.Instance;

    public ILobbyBroadcastAnswers Broadcasts { get; set; } = StandInAnswers.Instance;

    public ILobbyMoneyServiceAnswers MoneyServices { get; set; } = StandInAnswers.Instance;

    /// <summary>Logs, once per handler, that an answer reached a handler that is not built yet.</summary>
    internal void ReportStandIn(string handler)
    {
        if (reported.Add(handler))
        {
            Debug.LogWarning($"lobby answer {handler} is not handled yet (reported once)");
        }
    }
}
