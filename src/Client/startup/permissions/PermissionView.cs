using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>Builds the title's permission step: its first child is the hidden panel, and the second child of the panel's first child is the explaining popup with "bt_ok".</summary>
internal static class PermissionView
{
    private const int PanelDepth = 70;

    public static PermissionCheck Build(Node parent)
    {
        var node = Place(parent, nameof(PermissionCheck));
        var panel = Place(node, "panel");
        panel.AddBehaviour(new Panel { Depth = PanelDepth });
        var frame = Place(panel, "frame");
        Dim(frame, -20);
        var popup = Place(frame, "popup");
        var card = PopupKit.Card(popup, "card", new Vector2(560f, 320f));
        var title = PopupKit.Title(card.Node, 560f);
        title.Text = "앱 접근 권한 안내";
        title.Node.Transform.LocalPosition = new Vector3(0f, 120f, 0f);
        Box(card.Node, "body", "게임을 이용하려면 다음 권한이 필요합니다.\n\n· 인터넷 연결\n· 네트워크 상태 확인", TitleLook.CaptionSize, TitleLook.Ink,
            new Vector2(460f, 140f), y: 10f);
        PushButton(card.Node, PermissionCheck.OkButtonName, "확인", primary: true, width: 220f, y: -110f);
        panel.SetActive(false);
        return node.AddBehaviour(new PermissionCheck());
    }
}
