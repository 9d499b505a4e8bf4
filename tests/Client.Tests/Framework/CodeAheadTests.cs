using System.Reflection;
using Client.Framework;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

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
        // The framework's own code comes ready compiled; only its generic code made for a value is compiled at first use.
        Assert.DoesNotContain(reached, method => method.Module.Assembly == typeof(object).Assembly && !method.IsGenericMethod && method.DeclaringType is { IsGenericType: false });
    }

    [Fact]
    public void The_walk_reaches_the_initializers_of_the_classes_a_build_uses_and_the_framework_generics_it_makes_for_values()
    {
        MethodInfo build = typeof(TextTestView).GetMethod(nameof(TextTestView.Build))!;

        var reached = CodeAhead.Reach(build);

        // The view's colours are made by its initializer from the colour type's, which the view never creates.
        Assert.Contains(typeof(TextTestView).TypeInitializer!, reached);
        Assert.Contains(typeof(Color4).TypeInitializer!, reached);
        // Its sizes are formatted into its lines through the framework's formatting made for a float.
        Assert.Contains(reached, method => method is MethodInfo { IsGenericMethod: true } generic
            && generic.DeclaringType == typeof(System.Runtime.CompilerServices.DefaultInterpolatedStringHandler)
            && generic.GetGenericArguments().SequenceEqual([typeof(float)]));
    }

    [Fact]
    public void A_world_drawing_into_no_window_compiles_nothing_ahead_and_its_scene_switches_at_once()
    {
        var host = new HeadlessHost();

        Assert.Same(Task.CompletedTask, CodeAhead.Compile(host.World, TextTestView.Build));
    }
}
