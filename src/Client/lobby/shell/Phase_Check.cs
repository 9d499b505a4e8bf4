using Platform.Core;

namespace Client.Lobby;

/// <summary>A room-page holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class Phase_Check : Behaviour
{
}
