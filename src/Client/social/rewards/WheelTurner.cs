using System.Numerics;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// Keeps a wheel turning while the screen shows, so that a stop can catch its reward segment as it comes round to
/// the pointer; the stop's own whole turns take over once it is caught.
/// </summary>
internal sealed class WheelTurner : Behaviour
{
    /// <summary>Half a turn a second: a segment passes the pointer three times a second, each with its tick.</summary>
    public const float DegreesPerSecond = 180f;

    private bool halted;

    public void Halt() => halted = true;

    protected override void OnUpdate()
    {
        if (halted)
        {
            return;
        }

        var transform = Node.Transform;
        transform.LocalEulerAngles += new Vector3(0f, 0f, DegreesPerSecond * World.Time.DeltaTime);
    }
}
