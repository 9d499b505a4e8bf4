namespace Platform.ThreeD;

/// <summary>A device that draws nothing and keeps what each camera was asked to draw, for tests and the headless host.</summary>
public sealed class RecordingRenderDevice3D : IRenderDevice3D
{
    private readonly List<(CameraFrame Frame, List<DrawItem> Items, List<DebugLine> Lines)> views = [];

    public IReadOnlyList<(CameraFrame Frame, List<DrawItem> Items, List<DebugLine> Lines)> Views => views;

    public void BeginCamera(in CameraFrame frame) => views.Add((frame, [], []));

    public void Draw(in DrawItem item) => views[^1].Items.Add(item);

    public void DrawLine(in DebugLine line) => views[^1].Lines.Add(line);

    public void EndCamera()
    {
    }

    public void Clear() => views.Clear();
}
