using System.Numerics;
using Platform.Core;

namespace Client.Framework;

/// <summary>Turns its object about its own axes by <see cref="angle"/> degrees a second.</summary>
public sealed class Turn : Behaviour
{
    public Vector3 angle { get; set; }

    protected override void OnUpdate()
    {
        var t = Node.Transform;
        t.LocalRotation *= EulerAngles.ToRotation(angle * World.Time.DeltaTime);
    }
}
