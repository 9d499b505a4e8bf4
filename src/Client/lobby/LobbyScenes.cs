namespace Client.Lobby;

/// <summary>The scenes the lobby's answers single out by name, besides the title and the slot game.</summary>
internal static class LobbyScenes
{
    public const string LobbyOne = "2.Lobby_One";

    public const string Baccarat = "Baccarat_new";

    public const string BlackJack = "BlackJack";
}
