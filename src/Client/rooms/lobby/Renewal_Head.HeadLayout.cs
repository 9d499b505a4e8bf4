using System.Numerics;
using Client.Rooms;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Lobby;

// The head of a game page: the in-lobby head strip, the function strip's two places, the pager and the exit button,
// laid out for a channel page or a room page; and the tabs' toggles by name.
public sealed partial class Renewal_Head
{
    /// <summary>
    /// Where the pager sits over a room page. The baccarat page hides it until its list runs to a second page; it
    /// then stands at the same place, since the place above it is the top bar's (the safe and piggy-bank buttons).
    /// </summary>
    private static readonly Vector3 PagerAtRooms = new(458.2f, 226.6f, 0f);

    public Node? In_lobby_UI_HEAD, UIS_parent, UIS_ori_pos, UIS_baccrat_pos_set, Just_At_3Depth_text;

    public Toggle? toggle_UIS_TOP_G_HT => UIS_TOP_G_HT.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_C_HT => UIS_TOP_C_HT.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_C_HOLDEM => UIS_TOP_C_HOLDEM.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_G_HOLDEM => UIS_TOP_G_HOLDEM.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_HB => UIS_TOP_HB.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_BACCARAT => UIS_TOP_BACCARAT.GetBehaviour<Toggle>();

    public Toggle? toggle_UIS_TOP_BLACKJACK => UIS_TOP_BLACKJACK.GetBehaviour<Toggle>();

    private static Node? RoomListExit => Room_Info_Ctrl.instance?.In_LB_EXIT;

    /// <summary>Hides every part of the head strip and the room list's exit button.</summary>
    public void ALL_Default()
    {
        foreach (var child in In_lobby_UI_HEAD?.Children ?? [])
        {
            child.SetActive(false);
        }

        RoomListExit?.SetActive(false);
    }

    /// <summary>A channel page: the function strip at its normal or baccarat place, the head hidden but for its caption, and the exit button.</summary>
    public void UI_Show_Channels(bool baccarat_set)
    {
        MoveFunctionStrip(baccarat_set);
        ALL_Default();
        RoomListExit?.SetActive(true);
        Just_At_3Depth_text?.SetActive(true);
    }

    /// <summary>A room page: the pager over the list (hidden on the baccarat page), the head hidden, the tool label reset, the exit button.</summary>
    public void UI_Show_Rooms(bool baccarat_set)
    {
        RoomListExit?.SetActive(true);
        Pre_Next_parent.SetActive(!baccarat_set);
        MoveFunctionStrip(baccarat_set);
        Pre_Next_parent.Transform.LocalPosition = PagerAtRooms;
        ALL_Default();
        UIS_default();
        RoomListExit?.SetActive(true);
    }

    private void MoveFunctionStrip(bool baccarat_set)
    {
        if (UIS_parent is not null && (baccarat_set ? UIS_baccrat_pos_set : UIS_ori_pos) is { } anchor)
        {
            UIS_parent.Transform.Position = anchor.Transform.Position;
        }
    }
}
