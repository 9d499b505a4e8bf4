using Client.Framework;
using Client.Net;
using Client.Services;

namespace Client.Games.Holdem;

/// <summary>The box the hold'em scene shows when it cannot play: its one button takes the player back to the title.</summary>
internal static class HoldemBoxes
{
    public const string BoxName = "dont_destory_popup";
    private const string TitleScene = "1.Title";

    public static void ShowMissingChannel() => ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
        1,
        Localize_manager.Localize(170, "알림"),
        Localize_manager.Localize(1316, "채널 정보를 찾을 수 없습니다."),
        [],
        [LoadTitle],
        BoxName));

    private static void LoadTitle() => NetworkManager.Instance?.StartRoutine(Utility.LoadAsyncScene(TitleScene));
}
