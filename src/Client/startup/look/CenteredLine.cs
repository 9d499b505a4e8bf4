using System.Numerics;
using Platform.Core;

namespace Client.Startup;

/// <summary>
/// Places the shown children of its node in centred lines of at most <see cref="MaxPerLine"/>, the first line at the
/// node's origin and the next ones below, each time the node is shown; hidden children leave no gap.
/// </summary>
internal sealed class CenteredLine : Behaviour
{
    public float Spacing { get; set; } = 270f;

    public float LineHeight { get; set; } = 76f;

    public int MaxPerLine { get; set; } = 3;

    public void Arrange()
    {
        var shown = Node.Children.Where(child => child.ActiveSelf).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            int line = i / MaxPerLine;
            int inLine = Math.Min(MaxPerLine, shown.Count - line * MaxPerLine);
            float x = (i % MaxPerLine - (inLine - 1) / 2f) * Spacing;
            shown[i].Transform.LocalPosition = new Vector3(x, -line * LineHeight, shown[i].Transform.LocalPosition.Z);
        }
    }

    protected override void OnEnabled() => Arrange();
}
