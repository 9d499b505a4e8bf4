using Platform.Core;

namespace Client.Services;

/// <summary>What the popup factory reads of the lobby scene's controller: its slot lobby, above which boxes must sort while it shows.</summary>
public interface ILobbyHead
{
    /// <summary>The slot-lobby object; null when the lobby has none.</summary>
    Node? slot_lobby { get; }
}
