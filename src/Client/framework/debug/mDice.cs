using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>
/// A prototype of three rolling dice, rolled with the space key: each die hops a few times to landing points kept
/// apart from the others' and ends its last, longer hop with a bounce showing the face asked for (or a random one).
/// Each die sits under a parent that moves on the table plane, under a grandparent that jumps.
/// </summary>
public sealed class mDice : Behaviour
{
    public const int DiceCount = 3;

    private const float PlaneExtent = 2f;
    private const float MinimumSpacing = 1.5f;
    private const int LayoutTries = 100;
    private const float LastJumpStretch = 1.6f;

    // 1 / 1.6: the last hop's stretch undone, so the next roll starts from the same length.
    private const float LastJumpRestore = 0.625f;
    private const float JumpHeight = 3f;

    public float DiceJumpDuration { get; set; } = 0.5f;

    public int DiceJumpCount { get; set; } = 3;

    public float DicePosRadius { get; set; } = 3f;

    /// <summary>The three dice.</summary>
    public Node?[] Dices { get; } = new Node?[DiceCount];

    /// <summary>The quarter turns about x and about z that bring a face to the top; (0, 0) for a number that is no face.</summary>
    public static (int X, int Z) Top(int face) => face switch
    {
        1 => (-1, 0),
        2 => (0, 2),
        3 => (0, -1),
        4 => (0, 1),
        5 => (0, 0),
        6 => (1, 0),
        _ => (0, 0),
    };

    /// <summary>Draws every hop's landing points and starts the three rolls.</summary>
    public void RandomPos()
    {
        var paths = new List<Vector3>[DiceCount];
        for (int die = 0; die < DiceCount; die++)
        {
            paths[die] = new List<Vector3>(DiceJumpCount);
        }

        for (int jump = 0; jump < DiceJumpCount; jump++)
        {
            var points = DrawLanding();
            for (int die = 0; die < DiceCount; die++)
            {
                paths[die].Add(points[die]);
            }
        }

        for (int die = 0; die < DiceCount; die++)
        {
            if (Dices[die] is { } node)
            {
                StartRoutine(roll(node, paths[die]), nameof(roll));
            }
        }
    }

    /// <summary>One die's roll through its landing points, ending on <paramref name="face"/> (0: a random face).</summary>
    public IEnumerator<Wait> roll(Node die, IReadOnlyList<Vector3> points, int face = 0)
    {
        var random = World.Client().Random;
        yield return Wait.ForSeconds(Uniform(random, 0.01f, 0.2f));
        if (face == 0)
        {
            face = random.Next(1, 7);
        }

        var tweens = World.Tweens();
        for (int i = 0; i < DiceJumpCount && i < points.Count; i++)
        {
            bool last = i == DiceJumpCount - 1;
            if (last)
            {
                DiceJumpDuration *= LastJumpStretch;
            }

            var (quarterX, quarterZ) = Top(last ? face : random.Next(1, 7));
            float turn = Uniform(random, 0f, 360f);
            if (die.Parent?.Parent is { } jumper)
            {
                var hop = tweens.Jump(jumper, new Vector3(0f, 0.5f, 0f), JumpHeight * Uniform(random, 0.8f, 1.2f), 1, DiceJumpDuration);
                if (last)
                {
                    hop.Eased(EaseKind.OutBounce);
                }
            }

            if (die.Parent is { } mover)
            {
                tweens.Move(mover, points[i], DiceJumpDuration).Eased(EaseKind.Linear);
            }

            tweens.Spin(die, new Vector3(360f + 90f * quarterX, 360f + turn, 360f + 90f * quarterZ), DiceJumpDuration).Eased(EaseKind.Linear);
            if (!last)
            {
                yield return Wait.ForSeconds(DiceJumpDuration);
            }
        }

        DiceJumpDuration *= LastJumpRestore;
    }

    protected override void OnUpdate()
    {
        if (World.Input.WentDown(Key.Space))
        {
            RandomPos();
        }
    }

    private static float Uniform(Random random, float from, float to) => from + random.NextSingle() * (to - from);

    /// <summary>Three landing points more than the spacing apart; after the last try the points are used as they are.</summary>
    private Vector3[] DrawLanding()
    {
        var random = World.Client().Random;
        var points = new Vector3[DiceCount];
        for (int attempt = 0; attempt < LayoutTries; attempt++)
        {
            for (int die = 0; die < DiceCount; die++)
            {
                var direction = new Vector3(Uniform(random, -PlaneExtent, PlaneExtent), 0f, Uniform(random, -PlaneExtent, PlaneExtent));
                direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
                points[die] = direction * Uniform(random, 0f, DicePosRadius);
            }

            if (ApartEnough(points))
            {
                break;
            }
        }

        return points;
    }

    private static bool ApartEnough(Vector3[] points)
    {
        for (int a = 0; a < points.Length; a++)
        {
            for (int b = a + 1; b < points.Length; b++)
            {
                if (Vector3.Distance(points[a], points[b]) <= MinimumSpacing)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
