using Platform.Hosting;

namespace Client.Tests.Startup;

/// <summary>A theory that needs a display: skipped, with the reason, where none can be reached, as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowDisplay.IsAvailable(out string problem)) Skip = problem;
    }
}
