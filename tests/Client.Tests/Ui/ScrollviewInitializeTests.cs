/*
 * Checks what ScrollviewInitialize does to a list each time its object is shown. Without
 * isSpringEnable it returns the scroll view to its start; with it, the rows are hidden briefly
 * while a SpringPanel moves the list to resetTarget. The tests build the list hidden, switch it on
 * and off with SetActive, and step the rig to observe the effect over time.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI;
using Platform.UI.Layout;

namespace Client.Tests.Ui;

public sealed class ScrollviewInitializeTests : IDisposable
{
    private readonly UiRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A list 200 high showing five rows of 100, scrolled 150 down, with the initialiser on it (hidden until shown).</summary>
    private (Node List, ScrollView Scroll, Node[] Rows) ScrolledList(ScrollviewInitialize initialiser, int rows = 5)
    {
        var list = rig.Add("list");
        // Hidden before any behaviour is added, so the initialiser first acts when a test shows
        // the list, with the scroll view and rows already in place.
        list.SetActive(false);
        list.AddBehaviour(new Panel { Clips = true, ClipSize = new Vector2(300f, 200f) });
        var scroll = list.AddBehaviour(new ScrollView());
        var content = rig.Add("grid", list);
        var rowNodes = new Node[rows];
        for (int i = 0; i < rows; i++)
        {
            var row = rig.AddSprite("row" + i, content);
            row.Size = new Vector2(300f, 100f);
            // Rows lie 100 apart going down, at 50, -50, -150 and so on, matching their height so
            // that they touch without gaps.
            row.Node.Transform.LocalPosition = new Vector3(0f, 50f - i * 100f, 0f);
            rowNodes[i] = row.Node;
        }

        list.AddBehaviour(initialiser);
        return (list, scroll, rowNodes);
    }

    [Fact]
    public void Without_the_glide_each_showing_puts_the_list_back_at_its_start_and_adds_no_spring()
    {
        var (list, scroll, _) = ScrolledList(new ScrollviewInitialize());
        for (int showing = 0; showing < 2; showing++)
        {
            list.SetActive(true);
            rig.Host.Step(2);
            // Five rows make 500 of content in a window of 200, which leaves 300 to scroll. Moving
            // 150 is therefore a drag amount of 0.5. The loop repeats this to show that the reset
            // is not limited to the first showing.
            scroll.MoveContent(new Vector2(0f, 150f));
            Assert.Equal(0.5f, scroll.DragAmount.Y, 3);
            list.SetActive(false);
            list.SetActive(true);
            rig.Host.Step();
            Assert.Equal(0f, scroll.DragAmount.Y, 3);
            list.SetActive(false);
        }

        Assert.Null(list.GetBehaviour<SpringPanel>());
    }

    [Fact]
    public void With_the_glide_the_rows_blink_out_for_a_moment_and_one_spring_carries_the_list_to_its_target()
    {
        var (list, _, rows) = ScrolledList(new ScrollviewInitialize { isSpringEnable = true, resetTarget = new Vector3(0f, 40f, 0f), power = 12 });

        // The spring exists and the rows are hidden as soon as SetActive returns, before any step.
        // The rows come back within 0.06 s.
        list.SetActive(true);
        var spring = list.GetBehaviour<SpringPanel>()!;
        Assert.Equal((new Vector3(0f, 40f, 0f), 12f, true), (spring.Target, spring.Strength, spring.Enabled));
        Assert.All(rows, row => Assert.False(row.ActiveSelf));
        rig.StepSeconds(0.06);
        Assert.All(rows, row => Assert.True(row.ActiveSelf));

        list.SetActive(false);
        Assert.False(spring.Enabled);
        list.SetActive(true);
        // The second showing must reuse the spring. Adding another would leave two behaviours
        // moving the same list.
        Assert.Same(spring, Assert.Single(list.GetBehaviours<SpringPanel>()));
        rig.StepSeconds(1);
        Assert.Equal(new Vector3(0f, 40f, 0f), list.Transform.LocalPosition);
    }

    [Fact]
    public void Rows_hidden_by_the_glide_stay_hidden_while_the_time_scale_is_zero()
    {
        var (list, _, rows) = ScrolledList(new ScrollviewInitialize { isSpringEnable = true });
        // The delay before the rows return runs in scaled time, so 30 steps at scale 0 do not
        // advance it. It completes once the scale is 1 again.
        rig.World.Time.TimeScale = 0f;

        list.SetActive(true);
        rig.Host.Step(30);
        Assert.All(rows, row => Assert.False(row.ActiveSelf));

        rig.World.Time.TimeScale = 1f;
        rig.StepSeconds(0.06);
        Assert.All(rows, row => Assert.True(row.ActiveSelf));
    }

    [Fact]
    public void A_list_without_rows_still_glides()
    {
        // This list has no panel, scroll view or rows, so the initialiser must tolerate their
        // absence and still move the node.
        var list = rig.Add("list");
        list.SetActive(false);
        list.AddBehaviour(new ScrollviewInitialize { isSpringEnable = true, resetTarget = new Vector3(0f, 25f, 0f) });

        list.SetActive(true);
        rig.StepSeconds(1);

        Assert.Equal(new Vector3(0f, 25f, 0f), list.Transform.LocalPosition);
    }
}
