using Client.Framework;
using Client.Net;

namespace Client.Lobby;

/// <summary>The lobby answers' toasts: a localised text for 1.5 s, no delay, at the default depth unless given.</summary>
internal static class LobbyToast
{
    public const float Seconds = 1.5f;

    public static void Show(int textId, string korean, int depth = 0) => Presenter.CreatePopupBox(Localize_manager.Localize(textId, korean), Seconds, 0f, depth);

    public static void Show(string text) => Presenter.CreatePopupBox(text, Seconds);

    /// <summary>A toast that also turns the automatic login off, so a failing account is not signed in again by itself.</summary>
    public static void Error(int textId, string korean)
    {
        Show(textId, korean);
        LoginPrefs.TurnOffAutoLogin();
    }

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;
}
