using System.Numerics;
using Platform.Core;

namespace Platform.UI.Layout;

/// <summary>
/// Places its node's children in child order on a grid of fixed cells, the first at the node's origin and the
/// lines going right and down. It lays out when enabled, at once on <see cref="Reposition"/>, or at the end of the
/// frame's updates after <see cref="RepositionLater"/> (when rows are being added in the same frame).
/// </summary>
public sealed class Grid : Behaviour
{
    private bool pending;

    public GridArrangement Arrangement { get; set; }

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per line; 0 puts every child on one line.</summary>
    public int MaxPerLine { get; set; }

    /// <summary>Leaves inactive children out of the layout, so hidden rows leave no gaps.</summary>
    public bool SkipInactive { get; set; }

    public void Reposition()
    {
        pending = false;
        int index = 0;
        foreach (var child in Node.Children)
        {
            if (SkipInactive && !child.ActiveSelf)
            {
                continue;
            }

            int line = MaxPerLine > 0 ? index / MaxPerLine : 0;
            int place = MaxPerLine > 0 ? index % MaxPerLine : index;
            var cell = Arrangement == GridArrangement.Horizontal
                ? new Vector2(place * CellWidth, -line * CellHeight)
                : new Vector2(line * CellWidth, -place * CellHeight);
            child.Transform.LocalPosition = new Vector3(cell, child.Transform.LocalPosition.Z);
            index++;
        }
    }

    /// <summary>Lays out after this frame's updates rather than now.</summary>
    public void RepositionLater() => pending = true;

    protected override void OnEnabled() => Reposition();

    protected override void OnLateUpdate()
    {
        if (pending)
        {
            Reposition();
        }
    }
}
