using Platform.Core;

namespace Platform.UI.Input;

/// <summary>
/// The one place the back key (Escape) is handled: on its release it is offered to the <see cref="IBackHandler"/>s
/// of active nodes, front-most panel first (then the later node in tree order), until one takes it; when none
/// does, <see cref="Unhandled"/> lets the scene have it.
/// </summary>
public sealed class BackKeyRouter : IFrameSystem
{
    private readonly List<Candidate> candidates = [];
    private int treeOrder;

    /// <summary>Raised when the back key went up and no handler took it.</summary>
    public event Action? Unhandled;

    public void Tick(World world)
    {
        if (world.Input.BackWentUp)
        {
            Offer(world);
        }
    }

    /// <summary>Offers the back key now, as its release does; returns whether a handler took it.</summary>
    public bool Offer(World world)
    {
        candidates.Clear();
        treeOrder = 0;
        foreach (var root in world.Roots)
        {
            Collect(root, null);
        }

        candidates.Sort(static (a, b) =>
        {
            int byPanel = b.PanelOrder.CompareTo(a.PanelOrder);
            return byPanel != 0 ? byPanel : b.TreeOrder.CompareTo(a.TreeOrder);
        });

        try
        {
            foreach (var candidate in candidates)
            {
                if (candidate.Behaviour.IsActiveAndEnabled && Ask(world, candidate))
                {
                    return true;
                }
            }
        }
        finally
        {
            candidates.Clear();
        }

        Unhandled?.Invoke();
        return false;
    }

    private static bool Ask(World world, Candidate candidate)
    {
        try
        {
            return ((IBackHandler)candidate.Behaviour).OnBack();
        }
        catch (Exception exception)
        {
            world.Log.Write(LogLevel.Error, $"Back handler {candidate.Behaviour} threw: {exception}");
            return true;
        }
    }

    private void Collect(Node node, Panel? panel)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        treeOrder++;
        if (node.GetBehaviour<Panel>() is { } own)
        {
            panel = own;
        }

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is IBackHandler && behaviour.IsActiveAndEnabled)
            {
                candidates.Add(new Candidate(behaviour, panel?.RenderOrder ?? int.MinValue, treeOrder));
            }
        }

        foreach (var child in node.Children)
        {
            Collect(child, panel);
        }
    }

    private readonly record struct Candidate(Behaviour Behaviour, int PanelOrder, int TreeOrder);
}
