using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>One light as a device sees it for a frame: world position and unit direction, colour times intensity.</summary>
public readonly record struct LightFrame(LightKind Kind, Vector3 Position, Vector3 Direction, Color4 Color, float Range, float SpotAngle);
