using Platform.Core;

namespace Platform.ThreeD;

/// <summary>Reaches a world's 3D scene settings and pass.</summary>
public static class WorldThreeD
{
    /// <summary>The world's <see cref="Scene3D"/>, made on first use.</summary>
    public static Scene3D ThreeD(this World world) => Scene3D.Of(world);
}
