using Client.Framework;
using Client.Services;

namespace Client.Games.Common;

/// <summary>
/// The box a table shows once a long pause has cost its game link: "네트워크 오류", its one button loading the title.
/// It keeps its name through scene clean-ups, so it still stands while the table's scene is torn down.
/// </summary>
public static class LinkLostBox
{
    public const string Name = PopupNames.KeepOpen;

    public const string TitleScene = "1.Title";

    public static void Show()
    {
        var screens = ClientContext.Current.Screens;
        screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1750, "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태를 확인 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(326, "확인"),
            () => screens.Game.LoadAsyncScene(TitleScene),
            isFullDim: false,
            name: Name));
    }
}
