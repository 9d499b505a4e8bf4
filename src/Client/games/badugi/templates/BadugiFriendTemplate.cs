using System.Globalization;
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Layout;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// A friend room's invitation pieces: an invite button over each empty chair, the friend list with one row per
/// friend, the chip friend room's conditions, and the forced-exit button of a player's info popup.
/// </summary>
internal static class BadugiFriendTemplate
{
    public const string PanelName = "obj_friend";
    private const float RowHeight = 66f;
    private static readonly Vector2 InviteSize = new(150f, 46f);
    private static readonly Vector2 RowButton = new(112f, 42f);
    private static readonly Color4 Online = Color4.FromBytes(0x4C, 0xD9, 0x64);
    private static readonly Color4 Offline = Color4.FromBytes(0x80, 0x80, 0x88);

    /// <summary>
    /// The invitation panel: under "invite_parent" a holder named like each slot with that slot's "bt_invite"
    /// button (4, 5, 1 and 2 round the table from the player's own 3), the second set of "invite_btns" (the two
    /// right-hand chairs share one at the table's right edge), and the friend list over the middle.
    /// </summary>
    public static void Build(Node root)
    {
        var panel = Node(root, PanelName, shown: false);
        var parent = Node(panel, "invite_parent", shown: false);
        int[] numbers = [3, 4, 5, 1, 2];
        for (int slot = 0; slot < numbers.Length; slot++)
        {
            var place = BadugiTableTemplate.SeatPlaces[slot];
            var holder = Node(parent, BadugiTableTemplate.SlotNames[slot], place.X, place.Y);
            InviteButton(holder, "bt_invite" + numbers[slot].ToString(CultureInfo.InvariantCulture), 0f, 0f);
        }

        var set = Node(parent, "invite_btns");
        (string Name, Vector2 Place)[] shared =
            [("right", new(464f, 75f)), ("bottom", BadugiTableTemplate.SeatPlaces[0]), ("left", BadugiTableTemplate.SeatPlaces[1]), ("left_top", BadugiTableTemplate.SeatPlaces[2])];
        foreach (var (name, place) in shared)
        {
            InviteButton(set, name, place.X, place.Y);
        }

        var list = Node(panel, badugi_manager.FriendListName, 0f, 10f, shown: false);
        list.AddBehaviour(new Platform.UI.Panel { Depth = PopupDepth + 10 });
        var bg = Picture(list, "bg", "middle_popup_bg", new Vector2(480f, 430f), PopupDepth + 10);
        bg.Node.AddBehaviour(new TouchArea());
        Words(list, "title", "친구 초대", 24, Gold, new Vector2(300f, 32f), PopupDepth + 11, 0f, 180f);
        Press(list, "bt_close", "ui_button_red", "X", new Vector2(44f, 44f), PopupDepth + 11, 204f, 180f, 22);
        var grid = Node(list, "Grid", 0f, 120f);
        grid.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellWidth = 440f, CellHeight = RowHeight, SkipInactive = true });
    }

    private static void InviteButton(Node parent, string name, float x, float y)
    {
        var button = Press(parent, name, "ui_button_green", "친구 초대", InviteSize, SeatDepth + 3, x, y, 19);
        button.Node.SetActive(false);
    }

    /// <summary>One friend's row: his face, nickname and online mark, the invite button and its resting twin with the countdown.</summary>
    public static Node Row()
    {
        var row = new Node(badugi_manager.FriendRowTemplate);
        Picture(row, "bg", "ui_panel", new Vector2(440f, RowHeight - 6f), PopupDepth + 11, tint: Shade);
        var frame = Picture(row, "sub_userframe", "userframe_00_bg", new Vector2(50f), PopupDepth + 12, -185f, 0f);
        Picture(frame.Node, "sub_userface", "Img_avatar_none", new Vector2(42f), PopupDepth + 13);
        Words(row, "user_nickname", "", 19, Ink, new Vector2(180f, 26f), PopupDepth + 12, -50f, 0f, Platform.UI.Labels.TextAlignment.Left);
        Picture(row, "connect_on", "ui_white", new Vector2(14f), PopupDepth + 12, 60f, 0f, Online);
        Picture(row, "connect_off", "ui_white", new Vector2(14f), PopupDepth + 12, 60f, 0f, Offline).Node.SetActive(false);
        Press(row, "btn_add", "ui_button_green", "초대하기", RowButton, PopupDepth + 12, 150f, 0f, 18);
        var resting = Picture(row, "btn_notConect", "Ingame_btn_ingame_ui_off", RowButton, PopupDepth + 12, 150f, 0f);
        Words(resting.Node, "add_text", "초대하기", 18, DimInk, RowButton - new Vector2(14f, 8f), PopupDepth + 13);
        resting.Node.SetActive(false);
        return row;
    }

    /// <summary>The chip friend room's conditions, over the room number.</summary>
    public static void Condition(Node popups)
    {
        var condition = Picture(popups, "friend_condition", "ui_panel", new Vector2(260f, 34f), PopupDepth, -410f, 292f, Shade);
        Words(condition.Node, "text", "친구방 · 칩 게임", 16, DimInk, new Vector2(240f, 26f), PopupDepth + 1);
        condition.Node.SetActive(false);
    }

    /// <summary>The room master's forced-exit button at the popup's foot, and the mark that replaces it once asked.</summary>
    public static void KickButtons(Node popup)
    {
        var kick = Node(popup, "user_out", 0f, -104f, shown: false);
        Press(kick, "btn_out", "ui_button_red", "강제퇴장", new Vector2(150f, 40f), BadugiKit.InfoPopupDepth + 2, 0f, 0f, 18);
        var asked = Picture(kick, "out_off", "Ingame_btn_ingame_ui_off", new Vector2(150f, 40f), BadugiKit.InfoPopupDepth + 2);
        Words(asked.Node, "text", "퇴장 요청됨", 18, DimInk, new Vector2(136f, 30f), BadugiKit.InfoPopupDepth + 3);
        asked.Node.SetActive(false);
    }
}
