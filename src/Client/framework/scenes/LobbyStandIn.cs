using Client.Net;
using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Stands in for the lobby scene "2.Lobby_One" until the lobby is built: a greeting for the signed-in player over
/// the placeholder backdrop, and the interface root with its box container so the lobby's answers can show their boxes.
/// </summary>
internal static class LobbyStandIn
{
    public static void Build(World world)
    {
        var nickname = LobbyTcpManager.Instance?.userInfo.m_sNickname;
        PlaceholderView.Build(world, ClientScenes.Lobby, string.IsNullOrEmpty(nickname) ? "로비" : nickname + " 님, 환영합니다");
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel());
        MessageBoxContainer.Build(root);
    }
}
