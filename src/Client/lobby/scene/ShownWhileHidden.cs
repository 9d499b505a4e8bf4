using Platform.Core;

namespace Client.Lobby;

/// <summary>Keeps <see cref="Shown"/> visible exactly while <see cref="Watched"/> is hidden: the home button shows whenever the front page does not.</summary>
internal sealed class ShownWhileHidden : Behaviour
{
    public Node? Watched { get; init; }

    public Node? Shown { get; init; }

    protected override void OnLateUpdate()
    {
        if (Watched is not null && Shown is not null && Shown.ActiveSelf == Watched.ActiveSelf)
        {
            Shown.SetActive(!Watched.ActiveSelf);
        }
    }
}
