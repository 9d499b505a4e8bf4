using Platform.Core;

namespace Client.Lobby;

/// <summary>A menu holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class SONS_Menu : Behaviour
{
}

/// <summary>A popup holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class LobbyPopup : Behaviour
{
}

/// <summary>A room-page holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class Phase_Check : Behaviour
{
}
