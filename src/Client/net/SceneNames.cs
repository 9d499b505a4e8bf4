namespace Client.Net;

/// <summary>The scene names the network side tests or loads.</summary>
internal static class SceneNames
{
    public const string Title = "1.Title";

    /// <summary>Part of the name of every lobby scene ("2.Lobby_One").</summary>
    public const string Lobby = "2.Lobby";

    public const string SlotGame = "Slot_Game";
}
