using Platform.Core;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// A light on a node, shining along the node's forward axis (+z): a directional key light, or a spot light with a
/// cone and a reach that a scene switches on and off with its node. The window renderer lights with the first
/// few active lights; the headless host only passes them on.
/// </summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color4 Color { get; set; } = Color4.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>How far a spot light reaches, in world units.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full opening angle of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;
}
