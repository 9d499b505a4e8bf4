using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// A developer's line segment in the world, drawn over the scene by every camera for a while; with
/// <see cref="DepthTest"/> the scene's surfaces hide the parts behind them, without it the whole line shows.
/// </summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color4 Color, bool DepthTest);
