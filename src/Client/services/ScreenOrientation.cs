namespace Client.Services;

/// <summary>
/// The screen orientation the pages ask for. A desktop window does not turn, so each request is kept (and the
/// last one read back) for what depends on it to be seen.
/// </summary>
public sealed class ScreenOrientation
{
    public enum Kind
    {
        LandscapeLeft,
        Portrait,
        AutoRotation,
    }

    public List<Kind> Requests { get; } = [];

    /// <summary>Whether the screen stands upright; a desktop window never does.</summary>
    public bool IsPortrait => false;

    public void Request(Kind orientation) => Requests.Add(orientation);

    /// <summary>A portrait screen turns to landscape (left); a landscape one is left as it is.</summary>
    public void TurnToLandscape()
    {
        if (IsPortrait)
        {
            Request(Kind.LandscapeLeft);
        }
    }
}
