using Platform.Core;

namespace Platform.UI;

/// <summary>
/// The world of a behaviour when it has one: widgets are often configured before they are attached (in object
/// initialisers) or while their tree is still detached, and must then act without one.
/// </summary>
internal static class BehaviourWorld
{
    public static World? WorldOrNull(this Behaviour behaviour) => behaviour.IsAlive ? behaviour.Node.World : null;
}
