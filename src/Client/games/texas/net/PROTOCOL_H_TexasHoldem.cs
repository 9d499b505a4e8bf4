using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;

namespace Client.Games.Texas;

/// <summary>
/// The Texas packet table's handlers: each checks its record's result, shows the player what a failure means,
/// keeps what the rest of the client needs and starts the matching operation of the table controller, whose
/// absence skips that work.
/// </summary>
public static partial class PROTOCOL_H_TexasHoldem
{
    private const float ToastSeconds = 1.5f;
    private const float ShortToastSeconds = 0.5f;
    private const int TopDepth = 500;
    private const string TableScene = "Holdem";
    private const string LobbyScene = "2.Lobby";

    private static CCFGame_B_TexasHoldem? Table => CCFGame_B_TexasHoldem.ins;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    private static IGameScreens Screens => ClientContext.Current.Screens.Game;

    private static long MySeq => Tcp_Manager.userData.m_UserSeq;

    private static void HideManualLoadingPanel() => NetworkManager.Instance?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);

    private static void Toast(string body, float seconds = ToastSeconds, int depth = 0) => Screens.CreatePopupBox(body, seconds, 0f, depth);

    /// <summary>A box of kind M with one "확인" button that only closes it.</summary>
    private static void NoticeBox(string body, Action? onButton = null, bool fullDim = false) =>
        Screens.CreateMessageBox(MessageBoxRequest.Medium(Localize_manager.Localize(170, "알림"), body, Localize_manager.Localize(326, "확인"), onButton, fullDim));
}
