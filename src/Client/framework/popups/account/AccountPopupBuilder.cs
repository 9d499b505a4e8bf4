using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>What the account popups share: their toast length, the lobby scene test and the text inputs they read.</summary>
internal abstract class AccountPopupBuilder(MessageManager factory) : PopupBuilder(factory)
{
    protected const string LobbyScenePart = "2.Lobby";
    protected const float AccountToastSeconds = 1.5f;

    protected static TextInput? InputOf(Node popup, string name) => popup.FindDescendant(name)?.GetBehaviour<TextInput>();
}
