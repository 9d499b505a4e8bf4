using System.Numerics;
using Client.Rooms;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Common.TableKit;

namespace Client.Games.Common;

/// <summary>
/// The window of the rooms other players have just created ("new_noticepopup"), as the tables place it: a bell that
/// rings while a notice is unread and opens the window, and the window of notice lines.
/// </summary>
public static class RoomNoticeWindow
{
    public static readonly Vector2 WindowSize = new(440f, 380f);
    public static readonly Vector2 LineSize = new(410f, 84f);

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    private static readonly Color4 Shade = new(0.02f, 0.04f, 0.08f, 0.62f);

    /// <param name="parent">The node the window hangs under.</param>
    /// <param name="x">Where the open window stands, across the parent.</param>
    /// <param name="bell">Where the bell stands, from the window's place.</param>
    /// <param name="windowDepth">The window's depth, above whatever it opens over.</param>
    /// <param name="bellDepth">The bell's depth, with the parent's own buttons.</param>
    /// <param name="y">Where the open window stands, up the parent.</param>
    public static create_RoomNotify Build(Node parent, float x, Vector2 bell, int windowDepth, int bellDepth, float y = 0f)
    {
        var root = Place(parent, "new_noticepopup", x, y);
        var window = Hidden(root, "window", create_RoomNotify.ClosedX, 0f);
        window.AddBehaviour(new Panel { Depth = windowDepth, Clips = true, ClipSize = WindowSize });
        Art(window, "bg", "middle_popup_bg", WindowSize, windowDepth);
        Text(window, "title", "방 생성 알림", 22, Gold, new Vector2(300f, 30f), windowDepth + 1, 0f, WindowSize.Y / 2f - 28f);
        var body = Place(window, "body", 0f, WindowSize.Y / 2f - 98f);

        var alarm = Place(root, "bell", bell.X, bell.Y);
        alarm.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(64f) });
        var quiet = Art(alarm, "off", "ui_panel", new Vector2(56f), bellDepth, color: Shade);
        Text(quiet.Node, "label", "알림", 16, DimInk, new Vector2(50f, 24f), bellDepth + 1);
        var ringing = Art(alarm, "on", "ui_button_gold", new Vector2(56f), bellDepth);
        Text(ringing.Node, "label", "알림", 16, GoldInk, new Vector2(50f, 24f), bellDepth + 1);
        ringing.Node.SetActive(false);
        var news = Text(alarm, "new", "NEW", 14, Gold, new Vector2(50f, 18f), bellDepth + 1, 0f, -40f);
        news.Node.SetActive(false);

        var notify = root.AddBehaviour(new create_RoomNotify
        {
            tfRoot = window,
            tfCreateBody = body,
            objRoomAlarmOn = ringing.Node,
            objRoomAlarmOnLabel = news.Node,
            objRoomAlarmOff = quiet.Node,
            prefCreateRoomUnit = line => Line(line, windowDepth + 1),
        });
        alarm.AddBehaviour(new Button()).OnClick.Set(notify.OnClickRoomAlarm);
        return notify;
    }

    private static create_RoomNotifyUnit Line(Node body, int depth)
    {
        var line = Place(body, "line");
        Art(line, "bg", "ui_row", LineSize, depth);
        var time = Text(line, "time", "", 16, DimInk, new Vector2(LineSize.X - 30f, 22f), depth + 1, 0f, 20f, Platform.UI.Labels.TextAlignment.Left);
        var room = Text(line, "room", "", 18, Ink, new Vector2(LineSize.X - 30f, 30f), depth + 1, 0f, -10f, Platform.UI.Labels.TextAlignment.Left);
        return line.AddBehaviour(new create_RoomNotifyUnit { labelCreateRoomTime = time, labelCreateRoom = room });
    }
}
