using System.Numerics;

namespace Platform.Tweens;

/// <summary>
/// The jolts of a position shake, drawn once when the shake is made: <c>vibrato</c> jolts per second, each
/// <c>strength</c> units from the rest position (shrinking to nothing over the shake with fade-out) in a direction
/// turned about half a circle from the last, give or take <c>randomness</c> degrees. The node passes through
/// the jolts in straight lines and ends at rest. Snapping keeps it on whole units.
/// </summary>
internal sealed class ShakeShape
{
    private readonly Vector3[] points;
    private readonly bool snapping;

    public ShakeShape(Random random, double duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        this.snapping = snapping;
        int jolts = Math.Max(2, (int)Math.Round(Math.Max(vibrato, 0) * TweenRunner.Seconds(duration)));
        points = new Vector3[jolts + 1];
        double angle = random.NextDouble() * 360;
        for (int i = 1; i < jolts; i++)
        {
            float reach = fadeOut ? strength * (jolts - i) / jolts : strength;
            double radians = angle * Math.PI / 180;
            points[i] = new Vector3((float)(Math.Cos(radians) * reach), (float)(Math.Sin(radians) * reach), 0);
            angle += 180 + (random.NextDouble() * 2 - 1) * Math.Clamp(randomness, 0, 180);
        }
    }

    /// <summary>The position at <paramref name="progress"/>: the rest position (blended by the tween) plus the jolt there.</summary>
    public Vector3 Apply(Vector3 rest, double progress)
    {
        double place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        var offset = Vector3.Lerp(points[index], points[index + 1], (float)(place - index));
        if (snapping)
        {
            offset = new Vector3(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
        }

        return rest + offset;
    }
}
