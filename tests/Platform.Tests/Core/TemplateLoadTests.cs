/*
 * Checks that asynchronous template loads finish only with a host step, even when the template is
 * already registered, and that failure is likewise reported no sooner.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class TemplateLoadTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_registered_path_is_done_in_the_next_frame_with_its_template_and_not_before()
    {
        var template = host.World.Templates.Register("Object/Chip", () => new Node());
        host.Step();

        var load = host.World.LoadTemplateAsync("Object/Chip");
        Assert.False(load.IsDone);
        Assert.Null(load.Asset);

        host.Step();
        Assert.True(load.IsDone);
        Assert.False(load.Failed);
        Assert.Same(template, load.Asset);
    }

    /// <summary>
    /// Keys are matched as written: "../Object/Chip" isn't resolved to the registered
    /// "Object/Chip".
    /// </summary>
    [Theory]
    [InlineData("Object/Missing")]
    [InlineData("../Object/Chip")]
    [InlineData("")]
    public void A_path_that_is_not_a_registry_key_fails_once_done(string path)
    {
        host.World.Templates.Register("Object/Chip", () => new Node());

        var load = host.World.LoadTemplateAsync(path);
        // Failed stays false while the load is pending, so it means something only once IsDone is
        // true.
        Assert.False(load.Failed);

        host.Step();
        Assert.True(load.IsDone);
        Assert.True(load.Failed);
        Assert.Null(load.Asset);
    }
}
