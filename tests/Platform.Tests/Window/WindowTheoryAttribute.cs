using Platform.Hosting;

namespace Platform.Tests.Window;

/// <summary>A theory that needs a display: skipped, with the reason, where none can be reached, as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowDisplay.IsAvailable(out string problem)) Skip = problem;
    }
}
