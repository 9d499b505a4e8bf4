using Platform.Core;

namespace Client.Lobby;

/// <summary>A menu holder of the lobby scene; it carries no behaviour of its own.</summary>
public sealed class SONS_Menu : Behaviour
{
}
