/*
 * Checks that the scene tools work only while the DevelopmentTools switch in the client context is
 * on, and what each tool does then. Tests set the switch first, place a tool on a new node and
 * step the headless host, since a tool acts or removes itself by the end of its first frame. Timed
 * tools are checked shortly before and shortly after their one-second limit. FrameworkState
 * supplies the world and is disposed after each test.
 */
using System.Reflection;
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.DebugTools;

/// <summary>The developers' scene tools act in a development build only; a player's build removes them unused.</summary>
public sealed class DevelopmentToolTests : IDisposable
{
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    private World World => state.World;

    [Fact]
    public void A_release_builds_client_runs_no_development_tools()
    {
        // The build configuration is read from the client assembly itself, so the test expects the
        // switch to be off in Release and on in other configurations, whichever one is being
        // tested.
        var configuration = typeof(ClientContext).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;

        Assert.Equal(configuration != "Release", state.Context.DevelopmentTools);
    }

    /// <summary>Places a tool on a fresh object and answers, after its first frame, whether it did its work.</summary>
    public static TheoryData<string> Tools => ["cheat", "testbehav", "UBER_POWER", "TestCameraAttend", "TEMPFakeServerDelay"];

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_tool_does_its_work_with_the_tools_on_and_is_removed_unused_with_them_off(string tool)
    {
        // Each pass uses a new node. Some tools publish themselves in a static, and the check
        // compares it with the current node or behaviour, so a value left by the first pass does
        // not count as work done in the second.
        foreach (var on in new[] { true, false })
        {
            state.Context.DevelopmentTools = on;
            var node = World.CreateRoot($"{tool} {on}");
            var (placed, acted) = Place(tool, node);
            state.Host.Step();

            // Both values must follow the switch: on means alive and acted, off means removed
            // without having acted.
            Assert.Equal((on, on), (placed.IsAlive, acted()));
        }
    }

    [Fact]
    public void The_command_fields_button_shows_and_hides_its_input_and_a_submission_changes_nothing()
    {
        state.Context.DevelopmentTools = true;
        var panel = World.CreateRoot("input panel");
        var input = new Node("input", panel).AddBehaviour<TextInput>();
        var button = World.CreateRoot("toggle").AddBehaviour<Button>();
        var field = World.CreateRoot("cheat").AddBehaviour(new cheat { cheat_act = button, cheat_input = input, input_parent = panel });
        field.cheat_list.Add("gold");
        state.Host.Step();

        button.Click();
        Assert.False(panel.ActiveSelf);
        button.Click();
        Assert.True(panel.ActiveSelf);

        input.Value = "gold";
        // Calls the submission listeners directly, as a submitted field would. The copied list
        // keeps the loop valid even if a listener adds or removes one.
        input.Submitted.ToList().ForEach(listener => listener(input));
        state.Host.Step();
        // Even "gold", which is in the cheat list, leaves the text, the panel and the tool as they
        // were.
        Assert.Equal(("gold", true, true), (input.Value, panel.ActiveSelf, field.IsAlive));
    }

    [Fact]
    public void The_delay_runs_its_action_after_one_second_of_real_time_and_the_first_made_is_the_shared_one()
    {
        state.Context.DevelopmentTools = true;
        var first = World.CreateRoot("delay").AddBehaviour<TEMPFakeServerDelay>();
        World.CreateRoot("second delay").AddBehaviour<TEMPFakeServerDelay>();
        var ran = 0;

        TEMPFakeServerDelay.delay!.Run(() => ran++);
        // Seconds are turned into whole frames by dividing by the frame length and cutting off the
        // rest. The two steps add up to about 1.1 seconds, so the action must run between 0.9 and
        // 1.1.
        state.Host.Step((int)(0.9f / state.Host.FrameSeconds));
        Assert.Equal(0, ran);
        state.Host.Step((int)(0.2f / state.Host.FrameSeconds));

        // The shared instance is still the first one, so creating a second did not replace it.
        Assert.Equal((first, 1), (TEMPFakeServerDelay.delay, ran));
    }

    [Fact]
    public void The_test_car_chains_its_setters_and_a_new_car_goes_vroom()
    {
        state.Context.DevelopmentTools = true;
        var car = World.CreateRoot("for_test").AddBehaviour<for_test>().test();

        // The values come from the chained setters in test(); the next check shows that a new car
        // starts with another sound.
        Assert.Equal((1, 2, "멍멍"), (car.egine, car.break_p, car.sound));
        Assert.Equal("부릉", new for_test.Car().sound);
    }

    [Fact]
    public void The_testers_timer_hides_its_object_a_second_later()
    {
        state.Context.DevelopmentTools = true;
        var qa = World.CreateRoot("qa").AddBehaviour<FOR_QA>();
        var target = World.CreateRoot("target");

        // The routine runs on the tool's own node and the target is a separate one, so hiding the
        // target does not touch the node that runs the timer.
        qa.StartRoutine(qa.timer(target));
        state.Host.Step((int)(0.9f / state.Host.FrameSeconds));
        Assert.True(target.ActiveSelf);
        state.Host.Step((int)(0.2f / state.Host.FrameSeconds));

        Assert.False(target.ActiveSelf);
    }

    /// <summary>
    /// Returns the tool together with a check that is run later, because the work is done during
    /// the frame stepped after placing. Each check looks at the effect of that one tool, such as
    /// the node becoming persistent.
    /// </summary>
    private (Behaviour Placed, Func<bool> Acted) Place(string tool, Node node)
    {
        switch (tool)
        {
            case "cheat":
                return (node.AddBehaviour<cheat>(), () => node.IsPersistent);
            case "testbehav":
                return (node.AddBehaviour<testbehav>(), () => node.IsPersistent);
            case "UBER_POWER":
                return (node.AddBehaviour<UBER_POWER>(), () => UBER_POWER.Uber_Object_parent == node);
            case "TestCameraAttend":
                var parent = World.CreateRoot("camera rig");
                var target = World.CreateRoot("camera");
                // This tool needs its two nodes before its first frame, so they are set in the
                // initializer; its work is to hang the target under the parent.
                return (node.AddBehaviour(new TestCameraAttend { targetTrans = target, parentTrans = parent }), () => target.Parent == parent);
            // Serves "TEMPFakeServerDelay", but any name without its own case would land here too,
            // so a new tool needs a case as well as an entry in Tools.
            default:
                var delay = node.AddBehaviour<TEMPFakeServerDelay>();
                return (delay, () => ReferenceEquals(TEMPFakeServerDelay.delay, delay));
        }
    }
}
