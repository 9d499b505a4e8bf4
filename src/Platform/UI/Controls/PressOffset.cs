using System.Numerics;
using Platform.Core;
using Platform.UI.Input;

namespace Platform.UI.Controls;

/// <summary>
/// Nudges its node by <see cref="Offset"/> while it is pressed, so a button looks pushed in, and puts it back on
/// release. Turning it off (or hiding the node) mid-press puts the node back at once.
/// </summary>
public sealed class PressOffset : Behaviour, IPressHandler, IReleaseHandler
{
    private bool applied;

    public Vector3 Offset { get; set; } = new(0f, -3f, 0f);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!applied)
        {
            applied = true;
            Node.Transform.LocalPosition += Offset;
        }
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Restore();

    protected override void OnDisabled() => Restore();

    private void Restore()
    {
        if (applied)
        {
            applied = false;
            Node.Transform.LocalPosition -= Offset;
        }
    }
}
