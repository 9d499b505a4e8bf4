/*
 * Checks when a toggle changes, which neighbours it switches off and who is told. Tab creates each
 * toggle and records its notices as "name:on" or "name:off" in a shared list. Tests clear that
 * list after their setup, so only the step under test is compared.
 */
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;

namespace Platform.Tests.UI;

public class ToggleTests
{
    private readonly UiScene scene = new();
    private readonly List<string> changes = [];

    [Fact]
    public void Switching_one_toggle_of_a_group_on_switches_the_others_off_and_tells_every_changed_toggle()
    {
        var (a, b, c) = (Tab("a", 1), Tab("b", 1), Tab("c", 1));
        var loner = Tab("loner", 0);
        loner.Value = true;
        a.Value = true;
        changes.Clear();

        c.Value = true;

        // The toggle giving way reports before the new one, and b, which was off already, reports
        // nothing. The loner in group 0 keeps its value.
        Assert.Equal(["a:off", "c:on"], changes);
        Assert.Equal([false, false, true, true], new[] { a.Value, b.Value, c.Value, loner.Value });
        Assert.Same(c, scene.World.Ui().Toggles.Selected(1));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_selected_toggle_of_a_group_refuses_to_switch_off_unless_its_group_may_have_none(bool optionCanBeNone, bool staysOn)
    {
        var tab = Tab("tab", 3);
        tab.Value = true;
        tab.OptionCanBeNone = optionCanBeNone;
        changes.Clear();

        tab.Value = false;
        Assert.Equal(staysOn, tab.Value);

        tab.Value = true;
        scene.ClickAt(0f, 0f);
        Assert.Equal(staysOn, tab.Value);
        // When none may be selected, the three entries come from the two assignments and the
        // click. Otherwise both attempts to switch off are refused, and setting true again is no
        // change.
        Assert.Equal(staysOn ? [] : ["tab:off", "tab:on", "tab:off"], changes);
    }

    [Fact]
    public void A_toggle_on_its_own_flips_on_click_and_a_silent_set_tells_nobody()
    {
        var check = Tab("check", 0);
        var mark = new Node("mark", check.Node);
        check.OnLook = mark;
        scene.Host.Step();

        scene.ClickAt(0f, 0f);
        Assert.True(check.Value);
        Assert.True(mark.ActiveSelf);

        check.SetSilently(false);
        // A silent set still updates the mark; it only leaves out the notice.
        Assert.False(mark.ActiveSelf);
        Assert.Equal(["check:on"], changes);
    }

    [Fact]
    public void Setting_a_value_it_already_has_tells_nobody()
    {
        var tab = Tab("tab", 0);
        tab.Value = false;
        Assert.Empty(changes);
    }

    private Toggle Tab(string name, int group)
    {
        // Allows switching off by default, so a test of the refusal must turn this option off
        // itself.
        var toggle = scene.Box(name).AddBehaviour(new Toggle { Group = group, OptionCanBeNone = true });
        toggle.Changed.Add(t => changes.Add($"{t.Node.Name}:{(t.Value ? "on" : "off")}"));
        return toggle;
    }
}
