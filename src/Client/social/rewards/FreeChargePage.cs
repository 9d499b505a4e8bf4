/*
 * Builds the free-charge page's node tree in code and returns the controller that runs it. Build
 * places one page node under the node it is given, hangs the frame, title, video card and close
 * button on it, then passes the parts the controller needs to a new AviFreeCharge.
 */
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The lobby's free-charge page: a framed page with the video card "avi" (today's count "count_num" and the watch
/// button "bt_watch") in the middle and the close button "bt_close" at its foot, all in one panel over the lobby.
/// </summary>
internal static class FreeChargePage
{
    private static readonly Vector2 PageSize = new(1240f, 500f);
    private static readonly Vector2 CardSize = new(620f, 300f);
    private static readonly Color4 CardFill = Color4.FromBytes(0x12, 0x20, 0x3C, 0xF4);

    public static AviFreeCharge Build(Node freeChargePage)
    {
        var page = Place(freeChargePage, "free_page", y: -12f);
        // One depth below AttendancePanel's over-lobby depth, so the two panels never share a
        // value.
        page.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1 });
        Shape(page, "frame", PageSize, Color4.FromBytes(0x07, 0x0E, 0x1C), TitleLook.GoldDeep, radius: 22f, depth: 2);
        page.AddBehaviour(new TouchArea { Size = PageSize });
        Words(page, "title", "무료 충전소", 32, TitleLook.LogoInk, y: 200f, depth: 4);

        var avi = Place(page, "avi");
        Shape(avi, "card", CardSize, CardFill, TitleLook.Gold, radius: 18f, depth: 3, y: 10f);
        Shape(avi, "screen", new Vector2(150f, 96f), TitleLook.FieldFill, TitleLook.FieldRim, radius: 12f, depth: 4, y: 90f);
        Words(avi, "play", "▶", 44, TitleLook.LogoInk, y: 90f, depth: 5);
        Words(avi, "caption", "오늘 시청한 동영상", TitleLook.CaptionSize, TitleLook.Muted, y: 10f, depth: 5);
        // Starts blank, as no count is known while the page is being built.
        var count = Words(avi, "count_num", "", 30, TitleLook.Ink, y: -28f, depth: 5);
        var watch = PushButton(avi, "bt_watch", Localize_manager.Localize(2013, "동영상 보러가기"), primary: true, width: 280f, y: -92f);
        var close = PushButton(page, "bt_close", Localize_manager.Localize(708, "닫기"), primary: false, width: 180f, x: 500f, y: -215f);

        // Added last, to the node passed in and not to page, with its fields already filled:
        // AviFreeCharge hooks both buttons in OnCreated and uses obj_bt_close there without a null
        // check.
        return freeChargePage.AddBehaviour(new AviFreeCharge
        {
            obj_avi = avi,
            obj_count_num = count,
            obj_bt_watch = watch,
            obj_bt_close = close,
        });
    }
}
