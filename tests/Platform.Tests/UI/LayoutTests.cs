/*
 * Checks where grids and tables place the children of a node, by reading local positions after
 * layout. Y grows upwards, so lower rows have negative values. Layout can run on a direct call,
 * when the component is added or enabled, or at the end of a frame.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class LayoutTests
{
    private readonly UiScene scene = new();

    /// <summary>
    /// With three per line, child 5 is in column 2 of row 1 when filling across, so (200, -50), and
    /// in column 1 of row 2 when filling down, so (100, -100). A limit of 0 means one endless line.
    /// </summary>
    [Theory]
    [InlineData(GridArrangement.Horizontal, 3, 5, 200f, -50f)]
    [InlineData(GridArrangement.Vertical, 3, 5, 100f, -100f)]
    [InlineData(GridArrangement.Horizontal, 0, 4, 400f, 0f)]
    public void A_grid_places_children_in_cells_line_by_line(GridArrangement arrangement, int perLine, int index, float x, float y)
    {
        var grid = Children(6, out var node).AddBehaviour(new Grid { Arrangement = arrangement, CellWidth = 100f, CellHeight = 50f, MaxPerLine = perLine });
        grid.Reposition();

        var position = node.GetChild(index).Transform.LocalPosition;
        Assert.Equal(new Vector2(x, y), new Vector2(position.X, position.Y));
    }

    [Fact]
    public void A_grid_can_skip_hidden_children_and_lays_out_when_enabled_and_after_the_frame_when_asked()
    {
        var node = Children(3, out _);
        node.GetChild(0).SetActive(false);
        // Added while disabled, so that enabling it is what triggers the layout. The hidden first
        // child takes no cell, and the second starts at 0.
        var grid = new Grid { CellHeight = 40f, MaxPerLine = 1, SkipInactive = true, Enabled = false };
        node.AddBehaviour(grid);

        grid.Enabled = true;
        Assert.Equal(0f, node.GetChild(1).Transform.LocalPosition.Y);
        Assert.Equal(-40f, node.GetChild(2).Transform.LocalPosition.Y);

        _ = new Node("late", node);
        grid.RepositionLater();
        // Still unplaced: the request waits for the frame to run, after which the new child is
        // third among the visible ones, at -80.
        Assert.Equal(0f, node.GetChild(3).Transform.LocalPosition.Y);
        scene.Host.Step();
        Assert.Equal(-80f, node.GetChild(3).Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_table_stacks_rows_of_different_heights_by_what_they_show()
    {
        var node = new Node("table", scene.Root);
        float[] heights = [30f, 80f, 50f];
        foreach (float height in heights)
        {
            new Node("row", node).AddBehaviour(new Sprite { Size = new Vector2(200f, height) });
        }

        node.AddBehaviour(new Table { Columns = 1, Padding = new Vector2(0f, 5f) });

        var tops = node.Children.Select(c => c.Transform.LocalPosition.Y + c.GetBehaviour<Sprite>()!.Height / 2f).ToArray();
        // The padding of 5 applies above and below each row: the first row spans -5 to -35, the
        // next starts 10 lower at -45, ends at -125, and the third starts at -135.
        Assert.Equal([-5f, -45f, -135f], tops);
    }

    private Node Children(int count, out Node node)
    {
        node = new Node("grid", scene.Root);
        for (int i = 0; i < count; i++)
        {
            _ = new Node($"cell{i}", node);
        }

        return node;
    }
}
