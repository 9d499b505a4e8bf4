using System.Numerics;
using Client.Rooms;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The room panel's window of the rooms other players have just created ("new_noticepopup"): a bell beside the
/// panel's tab that rings while a notice is unread and opens the window, and the window of notice lines.
/// </summary>
internal static class StudRoomNotice
{
    public static readonly Vector2 WindowSize = new(440f, 380f);
    public static readonly Vector2 LineSize = new(410f, 84f);

    /// <param name="panel">The room panel.</param>
    /// <param name="x">Where the open window stands, across the panel.</param>
    /// <param name="bell">Where the bell stands, from the window's place.</param>
    public static create_RoomNotify Build(Node panel, float x, Vector2 bell)
    {
        var root = Place(panel, "new_noticepopup", x, 0f);
        var window = Hidden(root, "window", create_RoomNotify.ClosedX, 0f);
        window.AddBehaviour(new Panel { Depth = StudLook.PopupDepth + 20, Clips = true, ClipSize = WindowSize });
        Art(window, "bg", "middle_popup_bg", WindowSize, StudLook.PopupDepth + 20);
        Text(window, "title", "방 생성 알림", 22, StudLook.Gold, new Vector2(300f, 30f), StudLook.PopupDepth + 21, 0f, WindowSize.Y / 2f - 28f);
        var body = Place(window, "body", 0f, WindowSize.Y / 2f - 98f);

        var alarm = Place(root, "bell", bell.X, bell.Y);
        alarm.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(64f) });
        var quiet = Art(alarm, "off", "ui_panel", new Vector2(56f), StudLook.PanelDepth + 12, color: StudLook.Shade);
        Text(quiet.Node, "label", "알림", 16, StudLook.DimInk, new Vector2(50f, 24f), StudLook.PanelDepth + 13);
        var ringing = Art(alarm, "on", "ui_button_gold", new Vector2(56f), StudLook.PanelDepth + 12);
        Text(ringing.Node, "label", "알림", 16, StudLook.GoldInk, new Vector2(50f, 24f), StudLook.PanelDepth + 13);
        ringing.Node.SetActive(false);
        var news = Text(alarm, "new", "NEW", 14, StudLook.Gold, new Vector2(50f, 18f), StudLook.PanelDepth + 13, 0f, -40f);
        news.Node.SetActive(false);

        var notify = root.AddBehaviour(new create_RoomNotify
        {
            tfRoot = window,
            tfCreateBody = body,
            objRoomAlarmOn = ringing.Node,
            objRoomAlarmOnLabel = news.Node,
            objRoomAlarmOff = quiet.Node,
            prefCreateRoomUnit = Line,
        });
        alarm.AddBehaviour(new Button()).OnClick.Set(notify.OnClickRoomAlarm);
        return notify;
    }

    private static create_RoomNotifyUnit Line(Node body)
    {
        var line = Place(body, "line");
        Art(line, "bg", "ui_row", LineSize, StudLook.PopupDepth + 21);
        var time = Text(line, "time", "", 16, StudLook.DimInk, new Vector2(LineSize.X - 30f, 22f), StudLook.PopupDepth + 22, 0f, 20f, Platform.UI.Labels.TextAlignment.Left);
        var room = Text(line, "room", "", 18, StudLook.Ink, new Vector2(LineSize.X - 30f, 30f), StudLook.PopupDepth + 22, 0f, -10f, Platform.UI.Labels.TextAlignment.Left);
        return line.AddBehaviour(new create_RoomNotifyUnit { labelCreateRoomTime = time, labelCreateRoom = room });
    }
}
