using System.Reflection;
using Client.Framework;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Framework;

public sealed class CodeAheadTests
{
    [Fact]
    public void The_walk_from_a_build_reaches_the_hooks_of_what_it_creates_and_their_calls_past_loops_and_constants_and_stays_in_our_code()
    {
        MethodInfo build = typeof(TextTestView).GetMethod(nameof(TextTestView.Build))!;

        var reached = CodeAhead.Reach(build);

        // The build only creates the view; the frame calls its drawing, which calls the rest after a loop and float constants.
        string[] drawing = ["Draw", "DrawShapes", "DrawClippedLine", "DrawCard"];
        Assert.All(drawing, name => Assert.Contains(reached, method => method.DeclaringType == typeof(TextTestView) && method.Name == name));
        Assert.Contains(reached, method => method.DeclaringType == typeof(World) && method.Name == nameof(World.CreateRoot));
        Assert.DoesNotContain(reached, method => method.Module.Assembly == typeof(object).Assembly);
    }

    [Fact]
    public void A_world_drawing_into_no_window_compiles_nothing_ahead_and_its_scene_switches_at_once()
    {
        var host = new HeadlessHost();

        Assert.Same(Task.CompletedTask, CodeAhead.Compile(host.World, TextTestView.Build));
    }
}
