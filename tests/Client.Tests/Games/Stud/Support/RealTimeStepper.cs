using Platform.Hosting;

namespace Client.Tests.Games.Stud.Support;

/// <summary>
/// Steps a table that plays against the house's real pace by the real time that passes: its server clock ticks
/// with game time and must not run ahead of the house's. On a time-out the exception says where things stood.
/// </summary>
internal sealed class RealTimeStepper(HeadlessHost host, TimeSpan bound, Func<string, Exception> stuck)
{
    public void Until(Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var stepped = TimeSpan.Zero;
        while (!condition())
        {
            if (watch.Elapsed > bound) throw stuck(what);
            Thread.Sleep(5);
            var now = watch.Elapsed;
            host.StepSeconds((float)Math.Min(0.1, (now - stepped).TotalSeconds));
            stepped = now;
        }
    }
}
