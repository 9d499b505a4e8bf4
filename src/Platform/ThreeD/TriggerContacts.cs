using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// The overlap test behind <see cref="TriggerBox2D"/>: once a frame, at the tweens stage (so positions set by this
/// frame's updates and routines count), every pair of enabled boxes is tested with separating axes, and pairs
/// that began or stopped touching are told so. Notices are gathered first and delivered after the test, so a
/// receiver may switch boxes on and off. One per world, installed with the first box.
/// </summary>
internal sealed class TriggerContacts : IFrameSystem
{
    private static readonly ConditionalWeakTable<World, TriggerContacts> Systems = [];

    private readonly List<TriggerBox2D> boxes = [];
    private readonly List<(TriggerBox2D A, TriggerBox2D B, bool Enter)> notices = [];
    private HashSet<(TriggerBox2D, TriggerBox2D)> touching = [];
    private HashSet<(TriggerBox2D, TriggerBox2D)> touchingNow = [];
    private readonly Vector2[] cornersA = new Vector2[4];
    private readonly Vector2[] cornersB = new Vector2[4];

    public static TriggerContacts Of(World world) => Systems.GetValue(world, static w =>
    {
        var system = new TriggerContacts();
        w.AddSystem(FrameStage.Tweens, system);
        return system;
    });

    public void Add(TriggerBox2D box) => boxes.Add(box);

    /// <summary>Takes a box out; the pairs it was part of end now, with their exit notices.</summary>
    public void Remove(TriggerBox2D box)
    {
        boxes.Remove(box);
        foreach (var pair in touching)
        {
            if (pair.Item1 == box || pair.Item2 == box)
            {
                notices.Add((pair.Item1, pair.Item2, false));
            }
        }

        touching.RemoveWhere(pair => pair.Item1 == box || pair.Item2 == box);
        Deliver();
    }

    public void Tick(World world)
    {
        touchingNow.Clear();
        for (int i = 0; i < boxes.Count; i++)
        {
            boxes[i].GetCorners(cornersA);
            for (int j = i + 1; j < boxes.Count; j++)
            {
                boxes[j].GetCorners(cornersB);
                if (Overlap(cornersA, cornersB))
                {
                    var pair = Ordered(boxes[i], boxes[j]);
                    touchingNow.Add(pair);
                    if (!touching.Contains(pair))
                    {
                        notices.Add((pair.Item1, pair.Item2, true));
                    }
                }
            }
        }

        foreach (var pair in touching)
        {
            if (!touchingNow.Contains(pair))
            {
                notices.Add((pair.Item1, pair.Item2, false));
            }
        }

        (touching, touchingNow) = (touchingNow, touching);
        Deliver();
    }

    /// <summary>Separating axes: two convex quads overlap unless an edge normal of one of them parts them.</summary>
    internal static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !Separates(a, a, b) && !Separates(b, a, b);

    private static bool Separates(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0; i < 2; i++)
        {
            var edge = edges[i + 1] - edges[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (minA, maxA) = Project(a, axis);
            var (minB, maxB) = Project(b, axis);
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }

        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var corner in corners)
        {
            float at = Vector2.Dot(corner, axis);
            min = MathF.Min(min, at);
            max = MathF.Max(max, at);
        }

        return (min, max);
    }

    private static (TriggerBox2D, TriggerBox2D) Ordered(TriggerBox2D a, TriggerBox2D b) => a.Id < b.Id ? (a, b) : (b, a);

    private void Deliver()
    {
        if (notices.Count == 0)
        {
            return;
        }

        var due = notices.ToArray();
        notices.Clear();
        foreach (var (a, b, enter) in due)
        {
            Tell(a, b, enter);
            Tell(b, a, enter);
        }
    }

    private static void Tell(TriggerBox2D self, TriggerBox2D other, bool enter)
    {
        if (!self.Node.IsAlive)
        {
            return;
        }

        foreach (var receiver in self.Node.GetBehaviours<ITriggerContactReceiver>())
        {
            try
            {
                if (enter)
                {
                    receiver.OnTriggerEnter(other);
                }
                else
                {
                    receiver.OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                self.Node.World?.Log.Write(LogLevel.Error, $"Trigger notice on '{self.Node.Path}' threw: {exception}");
            }
        }
    }
}
