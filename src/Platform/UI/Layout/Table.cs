using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.UI.Layout;

/// <summary>
/// Places its node's children in rows of <see cref="Columns"/> by the size of what each shows, so rows of
/// different heights stack without overlap: each column is as wide as its widest cell and each row as tall as
/// its tallest, plus <see cref="Padding"/> around every cell. Lays out like a <see cref="Grid"/>.
/// </summary>
public sealed class Table : Behaviour
{
    private bool pending;

    /// <summary>Cells per row; 0 puts every child in one row.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Padding { get; set; }

    public bool SkipInactive { get; set; } = true;

    public void Reposition()
    {
        pending = false;
        var cells = new List<(Node Node, RectF Bounds)>();
        foreach (var child in Node.Children)
        {
            if (!SkipInactive || child.ActiveSelf)
            {
                // Bounds in this node's units, measured from the child's origin, so a scaled child takes its scaled room.
                var origin = new Vector2(child.Transform.LocalPosition.X, child.Transform.LocalPosition.Y);
                cells.Add((child, ContentBounds.Of(child, Node)?.Offset(-origin) ?? default));
            }
        }

        int columns = Columns > 0 ? Columns : Math.Max(1, cells.Count);
        var widths = new float[columns];
        var heights = new float[(cells.Count + columns - 1) / columns];
        for (int i = 0; i < cells.Count; i++)
        {
            widths[i % columns] = MathF.Max(widths[i % columns], cells[i].Bounds.Width + 2f * Padding.X);
            heights[i / columns] = MathF.Max(heights[i / columns], cells[i].Bounds.Height + 2f * Padding.Y);
        }

        float y = 0f;
        for (int row = 0; row < heights.Length; row++)
        {
            float x = 0f;
            for (int column = 0; column < columns && row * columns + column < cells.Count; column++)
            {
                var (node, bounds) = cells[row * columns + column];
                // The cell's top-left corner goes to the padded corner of its slot.
                var at = new Vector2(x + Padding.X - bounds.Left, y - Padding.Y - bounds.Top);
                node.Transform.LocalPosition = new Vector3(at, node.Transform.LocalPosition.Z);
                x += widths[column];
            }

            y -= heights[row];
        }
    }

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
