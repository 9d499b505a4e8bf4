namespace Client.Lobby;

/// <summary>The stand-in of every answer family not built yet: each handler is its interface's default.</summary>
internal sealed class StandInAnswers : ILobbyPlayerDataAnswers, ILobbyEventAnswers, ILobbyInventoryAnswers, ILobbyShopAnswers,
    ILobbyFriendAnswers, ILobbyBroadcastAnswers, ILobbyMoneyServiceAnswers
{
    public static readonly StandInAnswers Instance = new();

    private StandInAnswers()
    {
    }
}
