/*
 * Checks how the game system places and sets up the table cameras: the two fixed poses, moving the
 * main camera to another root and back, the field of view and the near plane. Each test calls one
 * or two methods on the rig's system and reads the result from the nodes or from both cameras.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;

namespace Client.Tests.Games.Holdem;

public sealed class CameraPlacementTests : IDisposable
{
    private readonly HoldemRig rig = new();

    public void Dispose() => rig.Dispose();

    private GameSystem Cameras => rig.System.GameSystem!;

    [Fact]
    public void The_table_pose_and_the_card_open_pose_are_placed_on_the_camera_root()
    {
        var root = rig.World.CreateRoot("CameraRoot");

        rig.System.ChangeGameCameraPos(root);
        Assert.Equal(new Vector3(0f, 4.2f, 4.3f), root.Transform.LocalPosition);
        AssertAngles(new Vector3(50f, 180f, 0f), root.Transform.LocalEulerAngles);

        rig.System.ChangeGameCameraPosCardOpen(root, new Vector3(0f, 2.5f, 1f));
        Assert.Equal(new Vector3(0f, 2.5f, 1f), root.Transform.LocalPosition);
        AssertAngles(new Vector3(45f, 180f, 0f), root.Transform.LocalEulerAngles);
    }

    [Fact]
    public void The_camera_moves_under_a_root_at_its_origin_and_back_under_the_scene_references()
    {
        var root = rig.World.CreateRoot("EnvCamera");
        root.Transform.LocalPosition = new Vector3(3f, 1f, 2f);
        var camera = Cameras.MainCamera!.Node;
        // Starts off the origin, so that a zero local position below proves a reset and not just a
        // new parent.
        camera.Transform.LocalPosition = new Vector3(1f, 1f, 1f);

        rig.System.ChangeGameCameraRoot(root);
        Assert.Same(root, camera.Parent);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);

        rig.System.RollBackCameraRoot();
        Assert.Same(Cameras.Node, camera.Parent);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(EGameType.TexasHoldem, 32f)]
    [InlineData(EGameType.Common, 60f)]
    [InlineData(EGameType.None, 60f)]
    public void Only_texas_sets_the_32_degree_field_of_view_on_both_cameras(EGameType game, float expected)
    {
        // Both cameras start at 60, so the rows expecting 60 show that the other games leave the
        // angle untouched.
        Cameras.MainCamera!.FieldOfView = 60f;
        Cameras.ParticleCamera!.FieldOfView = 60f;

        rig.System.ChangeGameCameraFOV(game);

        Assert.Equal((expected, expected), (Cameras.MainCamera.FieldOfView, Cameras.ParticleCamera.FieldOfView));
    }

    [Theory]
    [InlineData(true, 0.01f)]
    [InlineData(false, 0.3f)]
    public void The_near_plane_follows_the_card_open_view_on_both_cameras(bool cardOpen, float expected)
    {
        rig.System.ChangeCameraNeaer(cardOpen);

        Assert.Equal((expected, expected), (Cameras.MainCamera!.NearClip, Cameras.ParticleCamera!.NearClip));
    }

    /// <summary>
    /// Compares each axis to three decimals, so small rounding in the angles does not fail a test.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
