/*
 * Checks when debug lines are visible and how they reach the render device. Lines are added to the
 * world's DebugLines with a lifetime in seconds, host.Step moves the clock on, and Visible or the
 * recorded views show what is left. Lifetimes follow scaled time, so a time scale of 0 holds a
 * timed line in place.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class DebugLineTests
{
    private static readonly DebugLine Red = new(Vector3.Zero, Vector3.UnitX, new Color4(1f, 0f, 0f), DepthTest: true);
    private static readonly DebugLine Blue = new(Vector3.UnitY, Vector3.One, new Color4(0f, 0f, 1f), DepthTest: false);

    private readonly HeadlessHost host = new();
    private readonly RecordingRenderDevice3D device = new();

    private DebugLines Lines => host.World.ThreeD().DebugLines;

    [Fact]
    public void Every_camera_draws_the_lines_after_its_parts_in_the_order_they_came()
    {
        var scene = host.World.CreateRoot("Scene");
        new Node("Under", scene).AddBehaviour(new PerspectiveCamera { Depth = -1f });
        new Node("Over", scene).AddBehaviour(new PerspectiveCamera { Depth = 1f });
        new Node("Card", scene).AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), new Material("face"), new Material("back")));

        Lines.Add(Red, 0f);
        Lines.Add(Blue, 0f);
        host.World.ThreeD().Render(device, CameraBand.UnderInterface);
        host.World.ThreeD().Render(device, CameraBand.OverInterface);

        Assert.All(device.Views, view => Assert.Equal([Red, Blue], view.Lines));
        // The card's face and back are the two items; the lines are recorded apart from them.
        Assert.Equal(2, device.Views[0].Items.Count);
    }

    /// <summary>
    /// The counts fit a step of 1/60 second: 0.11 s is 6.6 steps, so the line shows in its first
    /// frame and six more, and 0.51 s is 30.6 steps, giving 31. Zero and negative lifetimes still
    /// get one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-3f, 1)]
    [InlineData(0.11f, 7)]
    [InlineData(0.51f, 31)]
    public void A_line_shows_in_the_frame_it_came_and_until_its_scaled_lifetime_has_passed(float seconds, int framesShown)
    {
        host.Step();
        Lines.Add(Red, seconds);
        int shown = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Counted before the step, so the frame in which the line was added is included.
            shown += Lines.Visible.Contains(Red) ? 1 : 0;
            host.Step();
        }

        Assert.Equal(framesShown, shown);
    }

    [Fact]
    public void A_stopped_clock_keeps_a_timed_line_and_a_world_that_is_never_drawn_gathers_no_old_lines()
    {
        host.World.Time.TimeScale = 0f;
        Lines.Add(Blue, 1f);
        host.Step(120);
        Assert.Equal([Blue], Lines.Visible);

        host.World.Time.TimeScale = 1f;
        // Nothing renders here, so expired lines must be dropped without a draw. The 200 steps
        // also outlast the blue line's one second.
        for (int frame = 0; frame < 200; frame++)
        {
            Lines.Add(Red, 0f);
            host.Step();
        }

        Lines.Add(Red, 0f);
        Assert.Equal([Red], Lines.Visible);
    }
}
