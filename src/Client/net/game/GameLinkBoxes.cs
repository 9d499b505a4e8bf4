using Client.Framework;
using Client.Services;

namespace Client.Net.Game;

/// <summary>The message boxes of the game connection itself.</summary>
public static class GameLinkBoxes
{
    /// <summary>The connect failure: one button, which runs <paramref name="onConfirm"/>.</summary>
    public static MessageBoxRequest ConnectFailed(Action onConfirm) => MessageBoxRequest.Small(
        1,
        Localize_manager.Localize(68, "알림"),
        Localize_manager.Localize(1396, "접속에 실패하였습니다. \r\n잠시 후 다시 시도해주세요."),
        [Localize_manager.Localize(326, "확인")],
        [onConfirm],
        PopupNames.KeepOpen);
}
