using Client.Framework;
using Client.Net.Game;
using Client.Services;

namespace Client.Games.Holba;

/// <summary>
/// The Holba packet table's handlers: each checks its record's result, shows the player what a failure means and
/// hands the record's fields to the table controller, whose absence (the scene not loaded) skips that work.
/// </summary>
public static partial class PROTOCOL_H_Holba
{
    private const float ToastSeconds = 1.5f;
    private const int TopDepth = 500;
    private const string TableScene = SceneNameRules.Holba;
    private const string LobbyScene = "2.Lobby";

    private static GameManagerHolba? Table => GameManagerHolba.Instance;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    private static IGameScreens Screens => ClientContext.Current.Screens.Game;

    private static long MySeq => Tcp_Manager.userData.m_UserSeq;

    /// <summary>Seconds left of a turn ending at <paramref name="endTime"/> by the link's ticking server clock; late records come out 0 or less.</summary>
    private static int SecondsLeft(int endTime) => endTime - Tcp_Manager.m_ServerTime;

    private static void Toast(string body, float seconds = ToastSeconds, int depth = 0) => Screens.CreatePopupBox(body, seconds, 0f, depth);

    /// <summary>A box of kind S with one "확인" button.</summary>
    private static void SmallBox(string title, string body, Action? onButton = null) =>
        Screens.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [Localize_manager.Localize(326, "확인")], [onButton]));
}
