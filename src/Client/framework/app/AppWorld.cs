using Platform.Core;

namespace Client.Framework;

/// <summary>
/// The world the client runs in, for the static entry points (single instances, the app root) that must find
/// scene objects without being handed a node. Set once at start; a test sets its host's world.
/// </summary>
public static class AppWorld
{
    public static World? Current { get; set; }
}
