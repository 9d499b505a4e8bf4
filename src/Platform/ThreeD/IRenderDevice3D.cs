namespace Platform.ThreeD;

/// <summary>
/// What draws the 3D pass: the window host's Raylib renderer, or a recorder in tests. For each camera in depth
/// order the pass opens the camera, hands over its visible parts (opaque ones first in tree order, then blended
/// ones far to near, then the debug lines) and closes it. A device only reads what it is given.
/// </summary>
public interface IRenderDevice3D
{
    void BeginCamera(in CameraFrame frame);

    void Draw(in DrawItem item);

    /// <summary>A debug line of the camera's view, after its parts; a device that shows none ignores it.</summary>
    void DrawLine(in DebugLine line)
    {
    }

    /// <summary>
    /// Opens the camera's static parts (<see cref="PerspectiveCamera.StaticLayers"/>), which look the same whenever
    /// <paramref name="key"/> is the same. True: the pass hands them over next, then calls <see cref="EndStatic"/>;
    /// false: the device already shows the picture it kept of them, and the pass goes on with the other parts.
    /// </summary>
    bool BeginStatic(ulong key) => true;

    void EndStatic()
    {
    }

    void EndCamera();
}
