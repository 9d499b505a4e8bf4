using Client.Startup;

namespace Client.Tests.Startup;

public class LaunchArgumentsTests
{
    public static TheoryData<string[], string?, string?, int?, int?> Accepted => new()
    {
        { [], null, null, null, null },
        { ["--scene", "1.Title"], "1.Title", null, null, null },
        { ["--screenshot", "out/a.png"], null, "out/a.png", null, LaunchArguments.DefaultScreenshotFrames },
        { ["--frames", "3", "--screenshot", "a.png", "--scene", "test-text"], "test-text", "a.png", 3, 3 },
        { ["--frames", "10"], null, null, 10, 10 },
        { ["--settings", "my.json", "--scene", "1.Title"], "1.Title", null, null, null },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_scene_screenshot_and_frames_in_any_order(string[] args, string? scene, string? screenshot, int? frames, int? frameLimit)
    {
        Assert.True(LaunchArguments.TryParse(args, out var parsed, out string error), error);
        Assert.Equal(new LaunchArguments(scene, screenshot, frames), parsed);
        Assert.Equal(frameLimit, parsed.FrameLimit);
    }

    [Fact]
    public void Reads_the_deep_link_and_the_display_picture_beside_the_other_options()
    {
        Assert.True(LaunchArguments.TryParse(["--screen", "s.png", "--deeplink", "cardclient://certificated?id=a", "--scene", "1.Title"], out var parsed, out string error), error);
        Assert.Equal(new LaunchArguments("1.Title", null, null, DeepLink: "cardclient://certificated?id=a", ScreenPath: "s.png"), parsed);
        Assert.Equal(LaunchArguments.DefaultScreenshotFrames, parsed.FrameLimit);
    }

    public static TheoryData<string[], string> Refused => new()
    {
        { ["--scenes", "x"], "unknown argument '--scenes'" },
        { ["1.Title"], "unknown argument '1.Title'" },
        { ["--scene"], "--scene needs a value" },
        { ["--scene", "--frames", "2"], "--scene needs a value" },
        { ["--screenshot", ""], "--screenshot needs a value" },
        { ["--frames", "0"], "at least 1, not '0'" },
        { ["--frames", "-3"], "at least 1, not '-3'" },
        { ["--frames", "2x"], "at least 1, not '2x'" },
        { ["--frames", "99999999999"], "at least 1, not '99999999999'" },
        { ["--scene", "a", "--scene", "b"], "--scene is given twice" },
        { ["--settings"], "--settings needs a value" },
        { ["--deeplink"], "--deeplink needs a value" },
        { ["--deeplink", "a://x", "--deeplink", "b://y"], "--deeplink is given twice" },
        { ["--screen"], "--screen needs a value" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Mistakes_are_refused_with_the_usage_line(string[] args, string expected)
    {
        Assert.False(LaunchArguments.TryParse(args, out _, out string error));
        Assert.Contains(expected, error);
        Assert.EndsWith(LaunchArguments.Usage, error);
    }
}
