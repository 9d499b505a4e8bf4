namespace Platform.ThreeD;

/// <summary>
/// What draws the 3D pass: the window host's Raylib renderer, or a recorder in tests. For each camera in depth
/// order the pass opens the camera, hands over its visible parts (opaque ones first in tree order, then blended
/// ones far to near) and closes it. A device only reads what it is given.
/// </summary>
public interface IRenderDevice3D
{
    void BeginCamera(in CameraFrame frame);

    void Draw(in DrawItem item);

    void EndCamera();
}
