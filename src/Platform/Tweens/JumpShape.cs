using System.Numerics;

namespace Platform.Tweens;

/// <summary>The lift of a jump above its straight path: one parabola per hop, zero where each hop lands.</summary>
internal sealed class JumpShape(float height, int jumps)
{
    public Vector3 Apply(Vector3 onPath, double progress)
    {
        double hops = progress * jumps;
        double withinHop = hops - Math.Floor(hops);
        if (withinHop == 0)
        {
            return onPath;
        }

        return onPath with { Y = onPath.Y + (float)(4 * height * withinHop * (1 - withinHop)) };
    }
}
