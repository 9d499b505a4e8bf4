/*
 * Exercises the notes that the 3D world gives about its views, on a scene with one camera, a table
 * on the camera's static layer, a card on another layer and a lamp. Tests change the scene, ask
 * for the notes again and compare the reach or the values of their parts. The part order matters
 * throughout: index 0 is the view, 1 the card's face and 2 its back, while the static table gets
 * no part. Reaches are checked against boxes projected here through the camera, or against the
 * whole view.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

/// <summary>
/// What a host that keeps its last frame learns of the 3D views: one value for everything that stands still, and each
/// moving part with the canvas box it can change, so a moving card patches only where it was and is.
/// </summary>
public class ViewNotesTests
{
    /// <summary>
    /// This layer is in the camera's StaticLayers, so whatever lies on it counts towards the still
    /// value; PieceLayer is left out, which makes the card a moving part.
    /// </summary>
    private const int TableLayer = 0;
    private const int PieceLayer = 8;

    private readonly HeadlessHost host = new();
    private readonly PerspectiveCamera camera;
    private readonly Node table;
    private readonly Node card;
    private readonly Light lamp;

    public ViewNotesTests()
    {
        var scene = host.World.CreateRoot("Scene");
        camera = new Node("Camera", scene).AddBehaviour(new PerspectiveCamera { StaticLayers = LayerMask.Of(TableLayer) });
        camera.Node.Transform.LocalPosition = new Vector3(0f, 3f, -6f);
        camera.Node.Transform.LocalEulerAngles = new Vector3(25f, 0f, 0f);
        table = AddCard(scene, "Table", TableLayer);
        table.Transform.LocalScale = new Vector3(6f, 1f, 6f);
        card = AddCard(scene, "Card", PieceLayer);
        lamp = new Node("Lamp", scene).AddBehaviour(new Light());
    }

    /// <summary>
    /// Asks the world for notes on each read, so a test must read it after changing the scene and
    /// keep the result in a local to compare.
    /// </summary>
    private ViewNotes Views => host.World.ThreeD().Views();

    public static TheoryData<string, float, float, float> Places => new()
    {
        { "flat in the middle", 0f, 0f, 0f },
        { "off to the left, turned", -1.5f, 0f, 40f },
        { "near the camera, tilted", 0.8f, 1.2f, 70f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_moving_part_reaches_every_canvas_point_its_vertices_show_at_and_little_more(string place, float x, float y, float turn)
    {
        card.Transform.LocalPosition = new Vector3(x, y, 0f);
        card.Transform.LocalEulerAngles = new Vector3(turn, turn, 0f);

        var views = Views;

        // The view first, then the card's face and back.
        Assert.Equal(3, views.Parts.Count);
        var reach = views.Parts[1].Reach;
        var shown = ShownBox(card, part: 0);
        Assert.True(reach.Left <= shown.Left && reach.Right >= shown.Right && reach.Bottom <= shown.Bottom && reach.Top >= shown.Top,
            $"{place}: {reach} leaves out the card shown at {shown}");
        // Limits the reach to twice the shown area after adding 8 canvas units to each side. A
        // card shown at 100 by 50 may reach up to 2 * 108 * 58 = 12528. The added units keep the
        // limit usable when the card is seen nearly edge-on and its box is very thin.
        Assert.True(reach.Width * reach.Height < 2f * (shown.Width + 8f) * (shown.Height + 8f), $"{place}: {reach} is far larger than the card's {shown}");
    }

    [Fact]
    public void A_part_reaching_behind_the_near_plane_can_change_the_whole_view_and_no_part_reaches_outside_the_view()
    {
        camera.Viewport = new RectF(0.5f, 0f, 0.5f, 1f);
        // Puts the card a tenth of a unit from the camera, so some of it lies behind the near
        // plane, where projected points give no usable box. The expected reach is then the whole
        // view.
        card.Transform.LocalPosition = camera.Node.Transform.LocalPosition + new Vector3(0f, 0f, 0.1f);

        var views = Views;

        // The canvas origin is its centre, so a viewport covering the right half runs from x = 0
        // to half the width, and over the full height from minus half the height.
        var view = new RectF(0f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height);
        Assert.Equal(view, views.Parts[0].Reach);
        Assert.Equal(view, views.Parts[1].Reach);
    }

    public static TheoryData<string, float, float, float> OutOfSight => new()
    {
        // The camera stands at (0, 3, -6) looking along +z, tilted down 25°.
        { "behind the camera", 0f, 3f, -9f },
        { "past the far plane", 0f, 3f, 2000f },
        { "far off to the side", 40f, 0f, 0f },
        { "high above the view", 0f, 40f, 0f },
    };

    [Theory]
    [MemberData(nameof(OutOfSight))]
    public void A_moving_part_outside_the_frustum_reaches_nothing_and_is_not_drawn(string where, float x, float y, float z)
    {
        // Only the position changes between rows; the camera and the table stay put, so the table
        // remains in sight as a control.
        card.Transform.LocalPosition = new Vector3(x, y, z);
        var device = new RecordingRenderDevice3D();

        var views = Views;
        host.World.ThreeD().Render(device, CameraBand.UnderInterface);

        // Compares the area with zero rather than the box with one fixed value, so an empty reach
        // passes wherever it lies.
        Assert.True(views.Parts[1].Reach.Width * views.Parts[1].Reach.Height <= 0f, $"{where}: reaches {views.Parts[1].Reach}");
        Assert.DoesNotContain(device.Views.Single().Items, item => item.Node == card);
        // Shows that the view was really drawn, so the card's absence comes from culling and not
        // from an empty frame.
        Assert.Contains(device.Views.Single().Items, item => item.Node == table);
    }

    /// <summary>
    /// The flag says whether the still value must change; the card's own value must do the
    /// opposite.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "the camera moves", true },
        { "a static part moves", true },
        { "a light turns", true },
        { "a debug line shows", true },
        { "a moving part moves", false },
        { "a moving part's colour changes", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_still_value_follows_all_but_the_moving_parts_and_each_moving_part_its_own(string change, bool still)
    {
        var before = Views;
        // Copies the numbers out before the scene changes, so the comparison holds whether or not
        // a later read returns the same notes object.
        ulong stillBefore = before.Still, viewBefore = before.Parts[0].Own, faceBefore = before.Parts[1].Own;
        switch (change)
        {
            case "the camera moves": camera.Node.Transform.LocalPosition += new Vector3(0.1f, 0f, 0f); break;
            case "a static part moves": table.Transform.LocalPosition += new Vector3(0f, 0.01f, 0f); break;
            case "a light turns": lamp.Node.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f); break;
            case "a debug line shows": host.World.ThreeD().DebugLines.Add(new DebugLine(Vector3.Zero, Vector3.One, Color4.White, DepthTest: true), 5f); break;
            case "a moving part moves": card.Transform.LocalPosition += new Vector3(0.2f, 0f, 0f); break;
            // Slot 0 is the face's material, which is why the change is looked for in part 1.
            case "a moving part's colour changes": card.GetBehaviour<MeshRenderer>()!.Materials[0]!.Color = new Color4(0.5f, 0.5f, 0.5f, 1f); break;
        }

        var after = Views;

        Assert.Equal(still, after.Still != stillBefore);
        // The view's own value must follow the still value, so a moving card alone leaves the
        // view's entry unchanged.
        Assert.Equal(still, after.Parts[0].Own != viewBefore);
        Assert.Equal(!still, after.Parts[1].Own != faceBefore);
        // Exactly one of the two values has changed by now, so their combination must differ in
        // every row, whichever side the change fell on.
        Assert.NotEqual(stillBefore ^ faceBefore, after.Still ^ after.Parts[1].Own);
    }

    public static TheoryData<string, bool> OverCameras => new()
    {
        { "sees nothing", false },
        { "sees nothing but a debug line shows", true },
        { "sees the moving card", true },
        { "sees the static table", true },
    };

    /// <summary>A camera kept over the interface for its place alone (a HUD's) leaves the interface's pixels and depth as they were.</summary>
    [Theory]
    [MemberData(nameof(OverCameras))]
    public void A_camera_over_the_interface_draws_over_it_only_when_it_sees_something(string sight, bool over)
    {
        // The main camera sees both card and table, yet the first row expects false, so at depth
        // -1 it must not count as drawing over the interface. That leaves the answer to the second
        // camera alone.
        camera.Depth = -1f;
        var hud = new Node("HudCamera", camera.Node.Parent!).AddBehaviour(new PerspectiveCamera { Depth = 1f, CullingMask = LayerMask.Nothing });
        // The "sees nothing" row matches no case and keeps the empty culling mask.
        switch (sight)
        {
            // The culling mask stays empty here, so the row also shows that a debug line counts
            // for a camera whatever layers it sees.
            case "sees nothing but a debug line shows": host.World.ThreeD().DebugLines.Add(new DebugLine(Vector3.Zero, Vector3.One, Color4.White, DepthTest: true), 5f); break;
            case "sees the moving card": hud.CullingMask = LayerMask.Of(PieceLayer); break;
            case "sees the static table": hud.CullingMask = LayerMask.Of(TableLayer); break;
        }

        Assert.Equal(over, Views.DrawsOverInterface);
    }

    /// <summary>The canvas box of the part's vertices as the camera shows them.</summary>
    private RectF ShownBox(Node node, int part)
    {
        var mesh = node.GetBehaviour<MeshRenderer>()!.DrawnMesh!;
        var toWorld = node.Transform.LocalToWorld;
        // Starts from the opposite extremes so that the first vertex sets all four edges.
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (var position in mesh.Parts[part].Positions)
        {
            // Vertices are in the node's own space, so they go to world space before the camera
            // projects them to the canvas.
            var point = camera.WorldToCanvasPoint(Vector3.Transform(position, toWorld));
            (left, right, bottom, top) = (MathF.Min(left, point.X), MathF.Max(right, point.X), MathF.Min(bottom, point.Y), MathF.Max(top, point.Y));
        }

        return new RectF(left, bottom, right - left, top - bottom);
    }

    /// <summary>
    /// Gives the two-part card mesh one material for each side, which is why a card adds two parts
    /// to the notes. The table is the same mesh, scaled up by the constructor.
    /// </summary>
    private static Node AddCard(Node scene, string name, int layer)
    {
        var node = new Node(name, scene) { Layer = layer };
        node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), new Platform.ThreeD.Material(name + "_face"), new Platform.ThreeD.Material(name + "_back")));
        return node;
    }
}
