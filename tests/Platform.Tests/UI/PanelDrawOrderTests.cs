/*
 * Compares the order in which one panel draws its widgets with the order expected from their
 * depths. Each widget draws its own name as text, so joining the texts of the recorded commands
 * gives the draw order as a short word.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A panel draws its widgets by widget depth, and at equal depth in tree order, whatever order the tree holds them in.</summary>
public class PanelDrawOrderTests
{
    /// <summary>
    /// Depths are listed in tree order for a, b, c and so on. With [1, 0, 1, 0] the lower b and d
    /// come first and a and c follow, each pair still in tree order: "bdac".
    /// </summary>
    public static TheoryData<string, int[], string> Orders => new()
    {
        { "all at one depth: tree order", [0, 0, 0, 0], "abcd" },
        { "depths rising with the tree", [-2, 0, 3, 7], "abcd" },
        { "depths falling", [7, 3, 0, -2], "dcba" },
        { "one raised among equals", [0, 5, 0, 0], "acdb" },
        { "one lowered at the end", [0, 0, 0, -1], "dabc" },
        { "ties kept in tree order", [1, 0, 1, 0], "bdac" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Widgets_draw_by_depth_then_tree_order(string why, int[] depths, string drawn)
    {
        var host = new HeadlessHost { Recorder = new RecordingDrawContext() };
        var root = host.World.CreateRoot("UI_Root");
        root.AddBehaviour(new Panel());
        for (int i = 0; i < depths.Length; i++)
        {
            new Node(((char)('a' + i)).ToString(), root).AddBehaviour(new NamedBox { Depth = depths[i] });
        }

        // One frame only, as a second would record each name again.
        host.Step();

        var order = string.Concat(host.Recorder.Commands.Select(command => command.Text));
        Assert.True(order == drawn, $"{why}: drew {order}");
    }

    private sealed class NamedBox : Widget
    {
        protected internal override void Draw(IDrawContext context, float alpha) => context.DrawText(Node.Name, Vector2.Zero, 10f, Color4.White);
    }
}
