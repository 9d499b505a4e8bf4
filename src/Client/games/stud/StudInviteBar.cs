using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Layout;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The friend-room bar as a template builds it: "player1" to "player5" (one invitation slot per drawn seat, its
/// button as child 0), the room number and the friend list, whose scrolling "list" holds the rows' "grid".
/// </summary>
public static class StudInviteBar
{
    private const int ListDepth = StudLook.PopupDepth + 30;
    private const float RowHeight = 56f;
    private const float ListTop = 120f;

    /// <summary>Builds the bar, hidden, with the slots over the seats at <paramref name="seats"/> (by drawn slot).</summary>
    public static Node Build(Node root, IReadOnlyList<Vector2> seats)
    {
        ArgumentNullException.ThrowIfNull(seats);

        // The slots of the other four seats come first, so that hiding the first four children leaves the room
        // number; the own seat's slot never shows.
        var invite = Hidden(root, "invite_friend");
        foreach (int slot in (int[])[0, 1, 3, 4, StudSeatNodes.OwnSlot])
        {
            var player = Place(invite, "player" + (slot + 1), seats[slot].X, seats[slot].Y + 28f);
            PushButton(player, "invite", "ui_button_green", "친구 초대", new Vector2(110f, 44f), StudLook.ControlDepth, 0f, 0f, 18);
            player.SetActive(slot != StudSeatNodes.OwnSlot);
        }

        var number = Place(invite, "room_num", 230f, 330f);
        Art(number, "bg", "ui_panel", new Vector2(220f, 34f), StudLook.TableDepth + 5, color: StudLook.Shade);
        Text(number, "text", "", 18, StudLook.Gold, new Vector2(200f, 26f), StudLook.TableDepth + 6);

        // Above the table's notices; five rows show at a time and the rest scroll.
        var list = Hidden(invite, "friend_list");
        list.AddBehaviour(new Panel { Depth = ListDepth });
        Art(list, "bg", "middle_popup_bg", new Vector2(520f, 440f), StudLook.PopupDepth);
        Text(list, "title", "친구 초대", 26, StudLook.Gold, new Vector2(300f, 34f), StudLook.PopupDepth + 1, 0f, 180f);
        // The scrolling node rests at the origin, where the list's reset springs it back; the grid starts at the top.
        var rows = Place(list, "list");
        var window = new Vector2(470f, 5f * RowHeight);
        var clipCentre = new Vector2(0f, ListTop - (window.Y - RowHeight) / 2f);
        rows.AddBehaviour(new Panel { Depth = ListDepth + 1, Clips = true, ClipSize = window, ClipOffset = clipCentre });
        rows.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false, Size = window, Center = clipCentre });
        rows.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        Place(rows, "grid", 0f, ListTop).AddBehaviour(new Grid { CellWidth = 460f, CellHeight = RowHeight, MaxPerLine = 1 });
        PushButton(list, "bt_close", "common_close", "", new Vector2(48f), StudLook.PopupDepth + 2, 230f, 190f);
        PushButton(list, "bt_refresh", "ui_button_blue", "새로고침", new Vector2(130f, 46f), StudLook.PopupDepth + 2, 0f, -180f, 20);
        return invite;
    }
}
