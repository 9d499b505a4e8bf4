using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// One friend's row of the invitation list: the avatar on child 0 of sub_userframe, the nickname, the online
/// (child 0) and offline (child 1) marks of connect, and btn_add with its enabled look, disabled look and caption.
/// </summary>
internal static class StudInviteRow
{
    public static readonly Vector2 ButtonSize = new(120f, 44f);

    /// <summary>The button's caption while the friend may be invited; a countdown writes its seconds there.</summary>
    public const string Caption = "초대하기";

    public static Node Build()
    {
        var row = new Node(StudPieces.InviteRow);
        Art(row, "bg", "ui_panel", new Vector2(456f, 52f), StudLook.PopupDepth + 1, color: StudLook.Shade);
        var frame = Art(row, "sub_userframe", "userframe_00_bg", new Vector2(44f), StudLook.PopupDepth + 2, -196f, 0f);
        Art(frame.Node, "avatar", "avatar_001", new Vector2(36f), StudLook.PopupDepth + 3);
        Text(row, "user_nickname", "", 19, StudLook.Ink, new Vector2(190f, 26f), StudLook.PopupDepth + 2, -50f, 0f, Platform.UI.Labels.TextAlignment.Left);
        var connect = Place(row, "connect", 72f, 0f);
        Art(connect, "online", "ui_white", new Vector2(14f), StudLook.PopupDepth + 2, color: Color4.FromBytes(0x4C, 0xD9, 0x64));
        Art(connect, "offline", "ui_white", new Vector2(14f), StudLook.PopupDepth + 2, color: Color4.FromBytes(0x80, 0x80, 0x88)).Node.SetActive(false);

        var add = Place(row, "btn_add", 160f, 0f);
        Art(add, "on", "ui_button_green", ButtonSize, StudLook.PopupDepth + 2);
        Art(add, "off", "Ingame_btn_ingame_ui_off", ButtonSize, StudLook.PopupDepth + 2).Node.SetActive(false);
        Text(add, "label", Caption, 18, StudLook.Ink, ButtonSize - new Vector2(16f, 10f), StudLook.PopupDepth + 3);
        add.AddBehaviour(new TouchArea { FollowsWidget = false, Size = ButtonSize });
        add.AddBehaviour(new PressOffset());
        add.AddBehaviour(new Button());
        return row;
    }
}
