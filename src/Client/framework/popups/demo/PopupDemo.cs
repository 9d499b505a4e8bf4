using Client.Services;
using Platform.Core;
using Platform.UI;
using static Client.Framework.PopupKit;

namespace Client.Framework;

/// <summary>
/// A lobby-like screen for looking at the popups: it opens the server-notice box and a toast when it starts, and
/// its buttons open each box form, a toast, the notice banner and the loading overlay again.
/// </summary>
internal sealed class PopupDemo : Behaviour
{
    public const string SceneName = "popup-demo";

    public const string NoticeTitle = "서버 공지";
    public const string NoticeBody = "오늘 오후 2시부터 4시까지 서버 점검이 있습니다.\r\n점검 중에는 게임에 접속하실 수 없습니다.";
    public const string ToastText = "점검 전에 진행 중인 게임을 마무리해 주세요.";

    public static void Build(World world)
    {
        var root = world.CreateRoot("PopupDemo");
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel());
        PopupDemoBackdrop.Build(root);
        // Along the bottom edge, below where toasts show.
        var buttons = Place(root, "buttons", y: -330f);
        (string Caption, Action<MessageManager> Open)[] actions =
        [
            ("작은 창", m => m.CreateMessageBox("알림", "친구 신청을 보냈습니다.")),
            ("중간 창", ShowNotice),
            ("큰 창", m => m.CreateMessageBox(MESSAGE_TYPE.L, 3, "게임 안내", "세븐 포커는 일곱 장의 카드 가운데 다섯 장으로\r\n가장 높은 족보를 만드는 게임입니다.\r\n\r\n베팅은 네 번째 카드부터 시작됩니다.", ["게임 시작", "규칙 보기", "닫기"], isCloseButton: true)),
            ("토스트", m => m.CreatePopupBox(ToastText, 2.5f)),
            ("공지 배너", m => m.StartRoutine(m.Check_Notice("주말 동안 모든 게임의 보너스 칩이 두 배로 지급됩니다."), nameof(MessageManager.Check_Notice))),
        ];
        for (int i = 0; i < actions.Length; i++)
        {
            var open = actions[i].Open;
            PushButton(buttons, "demo_" + i, actions[i].Caption, primary: false, 180f, (i - (actions.Length - 1) / 2f) * 200f)
                .OnClick.Add(() => Open(open));
        }

        MessageBoxContainer.Build(root);
        root.AddBehaviour(new PopupDemo());
    }

    protected override void OnStarted()
    {
        Open(ShowNotice);
        Open(m => m.CreatePopupBox(ToastText, 30f));
    }

    private static void ShowNotice(MessageManager manager) =>
        manager.CreateMessageBox(MESSAGE_TYPE.M, 1, NoticeTitle, NoticeBody, ["확인"]);

    private static void Open(Action<MessageManager> open)
    {
        if (MessageManager.Instance is { } manager)
        {
            open(manager);
        }
    }
}
