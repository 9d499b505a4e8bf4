/*
 * Measures the bytes allocated by one world step, both camera bands and a ray cast on the sample
 * table, and expects none. The same work is done beforehand, so that buffers and other one-time
 * costs fall outside the measured stretch.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class SteadyFrameAllocationTests
{
    [Fact]
    public void A_steady_frame_of_the_table_sample_allocates_nothing_in_the_3D_pass_the_contact_test_or_a_touch_ray_cast()
    {
        var host = new HeadlessHost();
        var root = TableDemo.Build(host.World.CreateRoot("Gallery"));
        new Node("Pointer", root).AddBehaviour(new TriggerBox2D());
        // Two triggers 500 units apart give the contact test something to compare.
        new Node("Segment", root).AddBehaviour(new TriggerBox2D()).Node.Transform.LocalPosition = new Vector3(500f, 0f, 0f);
        var device = new CountingDevice();
        host.Step(3);
        RenderBothBands(host.World, device);

        var camera = root.GetBehaviourInDescendants<PerspectiveCamera>()!;
        var touch = new Vector2(640f, 400f);
        camera.RayCast(touch, LayerMask.Everything, out _);

        // The counter covers this thread alone. The assertions come after the second reading, so
        // what they allocate isn't counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        RenderBothBands(host.World, device);
        bool hit = camera.RayCast(touch, LayerMask.Everything, out _);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(device.Items > 20, "the sample draws its pieces");
        Assert.True(hit, "the touch lands on a piece");
        Assert.Equal(0, allocated);
    }

    private static void RenderBothBands(World world, IRenderDevice3D device)
    {
        world.ThreeD().Render(device, CameraBand.UnderInterface);
        world.ThreeD().Render(device, CameraBand.OverInterface);
    }

    private sealed class CountingDevice : IRenderDevice3D
    {
        public int Items { get; private set; }

        /// <summary>
        /// The count restarts with each camera, so after a frame it holds the items of the last
        /// camera drawn.
        /// </summary>
        public void BeginCamera(in CameraFrame frame) => Items = 0;

        public void Draw(in DrawItem item) => Items++;

        public void EndCamera()
        {
        }
    }
}
