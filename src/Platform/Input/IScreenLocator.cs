using System.Numerics;
using Platform.Core;

namespace Platform.Input;

/// <summary>
/// Tells scripted input where a node is on screen, so a test can click it through the real hit test. The UI
/// toolkit supplies one that knows its colliders; without it the node's world position is used.
/// </summary>
public interface IScreenLocator
{
    bool TryLocate(Node node, out Vector2 screenPoint);
}
