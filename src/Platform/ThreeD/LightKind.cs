namespace Platform.ThreeD;

/// <summary>How a <see cref="Light"/> shines: along its forward axis everywhere, or as a cone from its position.</summary>
public enum LightKind
{
    Directional,
    Spot,
}
