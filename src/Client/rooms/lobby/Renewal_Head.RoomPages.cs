using Platform.Core;

namespace Client.Lobby;

// The room pages of the game pages, the room-list state the room part reads, and the moves between a room page and
// its channel page that the room list's way back uses.
public sealed partial class Renewal_Head
{
    public Node B_Middle = null!, B_RoomParent = null!, HC_room_parent = null!, HB_RoomParent = null!, Pre_Next_parent = null!, Current_Mode = null!;

    /// <summary>The last chosen normal low-badugi channel.</summary>
    public int Id_for_Badugi;

    /// <summary>The gold low-badugi page was entered.</summary>
    public bool Is_Badugi_gold;

    public Gold_badugi GB_status = Gold_badugi.none;

    /// <summary>The channel page whose buttons were filled last.</summary>
    public Node? Current_Opend_Menu;

    /// <summary>From the gold low-badugi room page back to its channel page.</summary>
    public void To_GB_channel()
    {
        GB_RoomParent.SetActive(false);
        GB_Middle.SetActive(true);
        GB_status = Gold_badugi.channel;
        Current_Choise_Channel = 0;
        Current_Choise_Seed = 0;
    }

    /// <summary>From the gold low-badugi page back to the low-badugi channel page.</summary>
    public void GB_channel_To_Badugi_channel()
    {
        Gold_badugi_Lobby_Parent.SetActive(false);
        GB_RoomParent.SetActive(false);
        B_Middle.SetActive(true);
        GB_status = Gold_badugi.none;
    }
}
