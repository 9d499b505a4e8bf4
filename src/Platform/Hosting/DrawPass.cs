using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>
/// Collects the active, enabled renderables in tree order, orders them by render order (stable), and draws each
/// with the context's transform set to its node's world transform on the canvas. Lists are reused, so a steady
/// frame allocates nothing.
/// </summary>
internal sealed class DrawPass(World world)
{
    private readonly List<(IRenderable Renderable, Behaviour Behaviour, int TreeOrder)> items = [];

    public void Run(IDrawContext context) => RunFrom(context, 0, static () => false);

    /// <summary>
    /// Draws the renderables from the <paramref name="first"/>th in drawing order until <paramref name="stop"/> says so
    /// (asked after each); answers where the next slice starts, or -1 once all are drawn.
    /// </summary>
    public int RunFrom(IDrawContext context, int first, Func<bool> stop)
    {
        items.Clear();
        foreach (var root in world.Roots)
        {
            Collect(root);
        }

        items.Sort(static (a, b) =>
        {
            int byOrder = a.Renderable.RenderOrder.CompareTo(b.Renderable.RenderOrder);
            return byOrder != 0 ? byOrder : a.TreeOrder.CompareTo(b.TreeOrder);
        });

        int next = first;
        while (next < items.Count)
        {
            var (renderable, behaviour, _) = items[next++];
            context.Transform = ToCanvas(behaviour.Node.Transform.LocalToWorld);
            try
            {
                renderable.Draw(context);
            }
            catch (Exception exception)
            {
                world.Log.Write(LogLevel.Error, $"Drawing {behaviour} threw: {exception}");
            }

            if (stop()) break;
        }

        bool all = next >= items.Count;
        items.Clear();
        return all ? -1 : next;
    }

    /// <summary>The 2D part of a world matrix: x and y axes and the x/y translation.</summary>
    private static Matrix3x2 ToCanvas(Matrix4x4 world) => new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);

    private void Collect(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IRenderable renderable && behaviours[i].IsActiveAndEnabled)
            {
                items.Add((renderable, behaviours[i], items.Count));
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }
}
