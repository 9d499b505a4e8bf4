using Client.Net;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// The watchdog of the manual loading panel: a panel left up for ten seconds means the server will not answer,
/// so the session ends with the lobby's network-failure box. Hiding the panel disarms it; each showing re-arms it.
/// </summary>
public sealed class LoadingCheck : Behaviour
{
    public const float WatchSeconds = 10f;

    /// <summary>The code of the network-failure box.</summary>
    private const int NetworkFailureCode = 11;

    /// <summary>The running watchdog, or null while the panel is hidden.</summary>
    public Routine? loading { get; private set; }

    protected override void OnEnabled()
    {
        if (loading is null)
        {
            loading = StartRoutine(Loading_Check_CR(WatchSeconds), nameof(Loading_Check_CR));
        }
    }

    protected override void OnDisabled()
    {
        loading?.Stop();
        loading = null;
    }

    private static IEnumerator<Wait> Loading_Check_CR(float delay)
    {
        yield return Wait.ForSeconds(delay);
        LobbyTcpManager.Instance?.DirectLogoutPopup(NetworkFailureCode);
    }
}
