using Platform.Hosting;

namespace Client.Tests.Startup;

/// <summary>A fact that needs a display: reported as skipped, with the reason, where none can be reached (scripts/test.sh provides one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowDisplay.IsAvailable(out string problem)) Skip = problem;
    }
}
