using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// Keeps <see cref="Shown"/> visible exactly while <see cref="Watched"/> is hidden and nothing covers the place: the
/// home button shows whenever the front page does not, except under a feature screen.
/// </summary>
internal sealed class ShownWhileHidden : Behaviour
{
    public Node? Watched { get; init; }

    public Node? Shown { get; init; }

    /// <summary>While this holds, <see cref="Shown"/> stays hidden.</summary>
    public Func<bool>? Covered { get; init; }

    protected override void OnLateUpdate()
    {
        if (Watched is null || Shown is null)
        {
            return;
        }

        bool shown = !Watched.ActiveSelf && Covered?.Invoke() != true;
        if (Shown.ActiveSelf != shown)
        {
            Shown.SetActive(shown);
        }
    }
}
