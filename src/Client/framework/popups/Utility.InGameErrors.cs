using Client.Net.Game;
using Client.Services;
using Common.Protocol;

namespace Client.Framework;

public static partial class Utility
{
    // The buttons' actions are made once and shared by every box that leads the same way.
    private static readonly Action LoadTitle = () => ClientContext.Current.Screens.Game.LoadAsyncScene("1.Title");
    private static readonly Action LoadLobby = () => ClientContext.Current.Screens.Game.LoadAsyncScene("2.Lobby");
    private static readonly Action LogOut = () => ClientContext.Current.Links.LobbyLink?.DirectLogout();

    /// <summary>
    /// The shared answer of the tables to a non-zero result from their game server: it marks the packet error and,
    /// by the code's row, closes what must be closed before it shows a toast or a box that leads away from the
    /// table. A code without a row shows nothing; the table's handler decides the rest. It never throws.
    /// </summary>
    public static void Exception_InGameError(eResult_Game result)
    {
        var link = Tcp_Manager.Instance;
        if (link is not null)
        {
            link.m_PacketError = true;
        }

        if (InGameErrorTable.Find(result) is not { } error)
        {
            return;
        }

        RunSteps(error.Steps, link);
        var screens = ClientContext.Current.Screens.Game;
        var body = Localize_manager.Localize(error.BodyId, error.Body);
        if (error.Reaction == InGameErrorReaction.Toast)
        {
            screens.CreatePopupBox(body);
            return;
        }

        var next = error.Reaction switch
        {
            InGameErrorReaction.BackToTitle => LoadTitle,
            InGameErrorReaction.BackToLobby => LoadLobby,
            _ => LogOut,
        };
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(error.TitleId, error.Title),
            body,
            Localize_manager.Localize(326, "확인"),
            next,
            isFullDim: true));
    }

    private static void RunSteps(InGameErrorSteps steps, Tcp_Manager? link)
    {
        if (steps.HasFlag(InGameErrorSteps.ForgetTableLoadingPanel) && link?.obj_loadingPanel_network is { } tablePanel)
        {
            tablePanel.SetActive(false);
            link.obj_loadingPanel_network = null;
        }

        if (steps.HasFlag(InGameErrorSteps.HideLoadingPanels))
        {
            ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
            ClientContext.Current.Screens.Game.SetNetworkLoadingPanel(false);
        }

        if (steps.HasFlag(InGameErrorSteps.CloseGameSocket))
        {
            link?.CloseSocket(false);
        }

        if (steps.HasFlag(InGameErrorSteps.CloseLobbySocket))
        {
            ClientContext.Current.Links.LobbyLink?.CloseSocket(false);
        }

        if (steps.HasFlag(InGameErrorSteps.MarkLossLimit) && ClientContext.Current.Links.Network is { } network)
        {
            network.m_isForceLeaveLoseChipExceedMaxValue = true;
        }
    }
}
