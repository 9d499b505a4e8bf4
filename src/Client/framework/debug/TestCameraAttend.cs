using Platform.Core;

namespace Client.Framework;

/// <summary>Puts <see cref="targetTrans"/> under <see cref="parentTrans"/> when made, for a camera a test scene follows an object with.</summary>
public sealed class TestCameraAttend : DevelopmentTool
{
    public Node? targetTrans { get; set; }

    public Node? parentTrans { get; set; }

    protected override void OnToolCreated()
    {
        if (targetTrans is { } target && parentTrans is { } parent)
        {
            target.SetParent(parent);
        }
    }
}
