/*
 * Checks small UI behaviours on a headless host, where time moves only when a test steps frames.
 * Each test builds nodes under the rig's panel root, adds the behaviour under test, then drives it
 * by showing and hiding nodes, tapping or stepping, and reads the resulting widget state. xUnit
 * makes a new instance of the class for each test, so the rig, its world and its clock start fresh
 * and end in Dispose. Several tests depend on whether a change comes at once or some frames after
 * the call.
 */
using Client.Framework;
using Platform.Core;
using Platform.Text;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;

namespace Client.Tests.Ui;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly UiRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds an inactive row of three toggles in group 7 and adds the initializer last. The row is
    /// hidden before anything is attached, so the test's own SetActive(true) is the first showing,
    /// with all tabs already in place.
    /// </summary>
    private (Node Row, Toggle[] Tabs) TabRow(Func<TabInitialize> make)
    {
        var row = rig.Add("tabs");
        row.SetActive(false);
        var tabs = Enumerable.Range(0, 3).Select(i => rig.Add("tab" + i, row).AddBehaviour(new Toggle { Group = 7 })).ToArray();
        row.AddBehaviour(make());
        return (row, tabs);
    }

    [Fact]
    public void Showing_a_tab_row_selects_the_first_tab_whatever_was_selected_when_it_was_hidden()
    {
        var (row, tabs) = TabRow(() => new TabInitialize());
        row.SetActive(true);
        tabs[2].Value = true;
        // Setting the third tab cleared the first, because toggles of one group exclude each
        // other.
        Assert.Equal([false, false, true], tabs.Select(t => t.Value));

        row.SetActive(false);
        row.SetActive(true);

        Assert.Equal([true, false, false], tabs.Select(t => t.Value));
        Assert.All(tabs, tab => Assert.False(tab.OptionCanBeNone));
    }

    [Fact]
    public void Without_a_default_tab_showing_the_row_leaves_none_selected()
    {
        var (row, tabs) = TabRow(() => new TabInitialize { isFirstTab_defaultSelected = false });
        row.SetActive(true);
        tabs[1].Value = true;

        row.SetActive(false);
        row.SetActive(true);

        Assert.All(tabs, tab => Assert.False(tab.Value));
    }

    [Fact]
    public void A_tab_marked_not_to_be_set_keeps_its_state_the_first_time_and_resets_a_frame_after_every_later_showing()
    {
        var tab = rig.Add("tab");
        tab.SetActive(false);
        // The value is set while the node is hidden, so the first showing meets a toggle that is
        // already on.
        tab.AddBehaviour(new Toggle { Group = 3 }).Value = true;
        tab.AddBehaviour(new TabReset { isFirstTab = false, isNotSetting = true });
        var toggle = tab.GetBehaviour<Toggle>()!;

        tab.SetActive(true);
        // Two frames leave room for a delayed reset, so a value that is still true shows the first
        // showing made none.
        rig.Host.Step(2);
        Assert.True(toggle.Value);

        tab.SetActive(false);
        tab.SetActive(true);
        // Read before any frame runs: the later showing does not reset at once, but within the two
        // steps that follow.
        Assert.True(toggle.Value);
        rig.Host.Step(2);
        Assert.Equal((false, false), (toggle.Value, toggle.OptionCanBeNone));
    }

    [Fact]
    public void A_guarded_button_ignores_a_quick_second_tap_and_works_again_two_seconds_after_the_first()
    {
        var node = rig.AddSprite("send").Node;
        node.AddBehaviour(new TouchArea());
        var button = node.AddBehaviour(new Button());
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        node.AddBehaviour(new Button_checker());
        rig.Host.Step();

        rig.Host.ClickNode("Screen/send");
        rig.Host.ClickNode("Screen/send");
        Assert.Equal((1, false), (clicks, button.IsEnabled));

        // 1.9 s and then 0.1 s put the third tap two seconds after the first. The ignored second
        // tap must not restart that wait.
        rig.StepSeconds(1.9);
        Assert.False(button.IsEnabled);
        rig.StepSeconds(0.1);
        rig.Host.ClickNode("Screen/send");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Opening_during_a_close_cuts_the_close_jumps_to_the_far_side_and_slides_in_from_there()
    {
        var panel = rig.Add("panel").AddBehaviour(new TweenMovePanel());
        var heard = new List<string>();
        panel.onOpenStart.AddListener(() => heard.Add("open start"));
        panel.OnOpenComplete.AddListener(() => heard.Add("open complete"));
        panel.onCloseStart.AddListener(() => heard.Add("close start"));
        panel.OnCloseComplete.AddListener(() => heard.Add("close complete"));
        var t = panel.Node.Transform;

        panel.Close();
        rig.StepSeconds(0.1);
        Assert.InRange(t.LocalPosition.X, 1f, 1559f);
        panel.Open();
        // No frame has run since Open, so the jump to 1560 happens inside the call. The slide then
        // covers 1560 to 0 within the next 0.35 s.
        Assert.Equal(1560f, t.LocalPosition.X);
        rig.StepSeconds(0.15);
        Assert.InRange(t.LocalPosition.X, 1f, 1559f);
        rig.StepSeconds(0.2);

        Assert.Equal(0f, t.LocalPosition.X);
        // "close complete" is absent because Open cut the close before it could finish.
        Assert.Equal(["close start", "open start", "open complete"], heard);
    }

    [Fact]
    public void A_marquee_hands_over_to_the_second_copy_when_the_first_reaches_minus_the_width_and_gap()
    {
        var marquee = rig.Add("marquee");
        var first = rig.Add("notice", marquee);
        first.AddBehaviour(new Label { Text = "공지", Size = new(200f, 30f) });
        var second = rig.Add("notice(Clone)", first);
        second.AddBehaviour(new Label { Text = "공지", Size = new(200f, 30f) });
        var flow = marquee.AddBehaviour(new LabelFlow());
        flow.Text.AddRange([first, second]);

        rig.Host.Step();
        // The second copy is a child of the first, so its local X of 205 is the width of 200 plus
        // a gap of 5, and it moves along with its parent.
        Assert.Equal((first, 205f), (flow.Text[0], second.Transform.LocalPosition.X));
        float before = 0f;
        // Keeps the last position before the frame that swaps the copies; the expected values
        // below are worked out from it.
        while (flow.Text[0] == first)
        {
            before = first.Transform.LocalPosition.X;
            rig.Host.Step();
        }

        float step = 30f / 60f;
        Assert.InRange(before, -205f, -205f + step);
        // The swap also reverses the parents: the second copy now hangs under the marquee and
        // carries the first.
        Assert.Equal((marquee, second), (second.Parent, first.Parent));
        // The second copy goes on from where it was seen, one step further. With before = -204.8
        // it stood at 0.2 and moves to -0.3, while the first is placed at 205.2 relative to it.
        Assert.Equal(before + 205f - step, second.Transform.LocalPosition.X, 3);
        Assert.Equal(before + 205f + 205f, first.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(true, GlyphFiltering.Point)]
    [InlineData(false, GlyphFiltering.Smooth)]
    public void The_point_filter_behaviour_switches_the_font_of_its_objects_text_on_its_first_frame(bool onALabel, GlyphFiltering expected)
    {
        // A separate font takes the switch, so the filtering of the shared system font instance is
        // not what changes.
        var font = new TextFont(SystemTextFont.Instance.Faces);
        UiSystem.Of(rig.World).Font = font;
        // Without a label on the node the behaviour finds no text whose font to switch, and the
        // filtering stays Smooth.
        var node = onALabel ? rig.AddLabel("pixel title", "7 POKER").Node : rig.Add("no text");

        node.AddBehaviour<SetFontFilteringToPoint>();
        Assert.Equal(GlyphFiltering.Smooth, font.Filtering);
        rig.Host.Step();

        Assert.Equal(expected, font.Filtering);
    }
}
