using System.Numerics;
using Platform.Animation;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// Poses the dealer's figure from its animator's state: a deal turns the figure towards the seat and leans it in
/// with each throw, a look-around turns it to one side and back, and the idles breathe.
/// </summary>
public sealed class DealerPose : Behaviour
{
    // The nine-seat animation seats as yaw of the figure, left of the dealer positive.
    private static readonly float[] SeatYaw = [-55f, -40f, -25f, -12f, 0f, 12f, 25f, 40f, 55f];

    public Animator? animator;

    private float yaw;

    protected override void OnUpdate()
    {
        if (animator is null)
        {
            return;
        }

        var state = animator.CurrentState;
        float pose = state.PoseTime;
        float targetYaw = 0f;
        float lean = MathF.Sin(pose * MathF.Tau) * 1.5f;
        if (SeatOf(state.Name) is { } seat)
        {
            targetYaw = SeatYaw[seat];
            lean = 6f + MathF.Sin(pose * MathF.PI) * 10f;
        }
        else if (state.Name.EndsWith("_l_ani", StringComparison.Ordinal) || state.Name.EndsWith("_r_ani", StringComparison.Ordinal))
        {
            float side = state.Name.EndsWith("_l_ani", StringComparison.Ordinal) ? 1f : -1f;
            targetYaw = side * 30f * MathF.Sin(pose * MathF.PI);
        }

        yaw += (targetYaw - yaw) * Math.Min(1f, World.Time.DeltaTime * 10f);
        Node.Transform.LocalEulerAngles = new Vector3(lean, yaw, 0f);
    }

    /// <summary>The seat of a deal state ("…_deal_{seat}-{level}_ani"), or none.</summary>
    public static int? SeatOf(string stateName)
    {
        int dash = stateName.LastIndexOf('-');
        if (dash < 2 || stateName[dash - 2] != '_' || !char.IsAsciiDigit(stateName[dash - 1]))
        {
            return null;
        }

        return stateName[dash - 1] - '0';
    }
}
