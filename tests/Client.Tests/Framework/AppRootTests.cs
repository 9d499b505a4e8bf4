/*
 * Checks the app root's two ways back to the title scene, at once and after a timed routine, on a
 * rig that records scene changes.
 */
using Client.Framework;
using Client.Tests.Scenes;

namespace Client.Tests.Framework;

public sealed class AppRootTests : IDisposable
{
    private readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_app_root_goes_back_to_the_title_through_the_scene_loader()
    {
        rig.Host.LoadScene("2.Lobby_One");

        ProjectManager.Instance.MoveToTitleScene();
        rig.Host.Step(2);

        Assert.Equal("1.Title", rig.Active);
        // One entry: leaving closed the lobby connection once, with false.
        Assert.Equal([false], rig.Lobby.Closes);
    }

    [Fact]
    public void The_stopper_goes_back_to_the_title_after_three_scaled_seconds()
    {
        var root = ProjectManager.Instance;
        rig.World.Time.TimeScale = 2f;

        root.StartRoutine(root.Stopper());
        rig.Host.Step(84);
        Assert.Equal(SceneRig.Start, rig.Active);

        // 1.4 s of frames at double speed were 2.8 scaled seconds; a little more passes the three.
        rig.Host.Step(14);
        // In all 98 frames of 1/60 s, about 3.27 scaled seconds.
        Assert.Equal("1.Title", rig.Active);
    }
}
