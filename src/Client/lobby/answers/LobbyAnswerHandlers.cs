namespace Client.Lobby;

/// <summary>
/// Where the lobby's packet table finds the handlers of each answer family; a test puts a recording family in place
/// of one.
/// </summary>
public sealed class LobbyAnswerHandlers
{
    public ILobbyPlayerDataAnswers PlayerData { get; set; } = new LobbyPlayerDataAnswers();

    public ILobbyEventAnswers Events { get; set; } = new LobbyEventAnswers();

    public ILobbyInventoryAnswers Inventory { get; set; } = new LobbyInventoryAnswers();

    public ILobbyShopAnswers Shop { get; set; } = new LobbyShopAnswers();

    public ILobbyFriendAnswers Friends { get; set; } = new LobbyFriendAnswers();

    public ILobbyBroadcastAnswers Broadcasts { get; set; } = new LobbyBroadcastAnswers();

    public ILobbyMoneyServiceAnswers MoneyServices { get; set; } = new LobbyMoneyServiceAnswers();
}
