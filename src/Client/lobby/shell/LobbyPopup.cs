using Platform.Core;

namespace Client.Lobby;

/// <summary>A popup holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class LobbyPopup : Behaviour
{
}
