using System.Numerics;
using Platform.Core;

namespace Client.Framework;

/// <summary>The two looks of one control, shown one at a time: typically a betting button's enabled and disabled forms.</summary>
public sealed class CCFOnOffObject
{
    private static readonly Vector3 Mirrored = new(-1f, 1f, 1f);

    public Node OnObject { get; set; } = null!;

    public Node OffObject { get; set; } = null!;

    /// <summary>
    /// The area that takes the control's press, when the control has one: it hears the pointer only while one of
    /// the looks shows, so a control hidden in both leaves the press to another drawn in the same place.
    /// </summary>
    public Behaviour? PressArea { get; init; }

    public void On() => Show(on: true, off: false);

    public void Off() => Show(on: false, off: true);

    public void AllDisable() => Show(on: false, off: false);

    /// <summary>Whether the on look's own flag is set, whatever its parents.</summary>
    public bool IsOnActive() => OnObject.ActiveSelf;

    public bool IsOffActive() => OffObject.ActiveSelf;

    /// <summary>Mirrors both looks left to right.</summary>
    public void InverseScale() => SetScale(Mirrored);

    public void ResetScale() => SetScale(Vector3.One);

    public void SetPosition(Vector3 movePos)
    {
        OnObject.Transform.LocalPosition = movePos;
        OffObject.Transform.LocalPosition = movePos;
    }

    public Node GetOnObject() => OnObject;

    public Node GetOffObject() => OffObject;

    private void Show(bool on, bool off)
    {
        OnObject.SetActive(on);
        OffObject.SetActive(off);
        PressArea?.Enabled = on || off;
    }

    private void SetScale(Vector3 scale)
    {
        OnObject.Transform.LocalScale = scale;
        OffObject.Transform.LocalScale = scale;
    }
}
