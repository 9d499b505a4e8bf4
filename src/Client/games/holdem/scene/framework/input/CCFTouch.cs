using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>The one touch the hold'em input follows, reused for every touch: where it began and is now, and what the ray last hit.</summary>
public sealed class CCFTouch
{
    public Vector2 StartPos { get; set; }

    public Vector2 MousePos { get; set; }

    public Vector3 HitPoint { get; set; }

    public PointerPhase Phase { get; set; }

    public BoxCollider? Col { get; set; }

    public Node? TouchObj { get; set; }

    public Node? DragObj { get; set; }

    /// <summary>How far the touch is from where it began, in screen pixels.</summary>
    public float Delta => (StartPos - MousePos).Length();

    public void SetTouch(PointerPhase phase, Vector2 position)
    {
        Phase = phase;
        MousePos = position;
    }

    public void SetHit(RayHit hit)
    {
        Col = hit.Collider;
        TouchObj = hit.Node;
        HitPoint = hit.Point;
    }
}
