using Common.Protocol;
using Platform.Routines;

namespace Client.Games.HiLo;

// Operations the handlers and the table's start call on the way, whose work comes with the table's other screens:
// the results, leaving and moving, kicks,
// observers, emoticons and invitations. Each keeps its one name here and gets its body there.
public sealed partial class HL_manager
{
    // The results.
    /// <summary>The notice that the betting limit is reached, or its removal.</summary>
    public override void Active_limit_betting_popup_1vs1(bool isActive)
    {
    }

    // Leaving, moving, kicks and the room master.
    public void Apply_LeaveNotice(PROTOCOL_G2C_LEAVE_NTF packet)
    {
    }

    public void Apply_LeaveAnswer(PROTOCOL_G2C_LEAVE_ROOM_RESP packet)
    {
    }

    public void Apply_LeaveComplete(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet)
    {
    }

    public void Apply_MoveAnswer(PROTOCOL_G2C_MOVE_ROOM_RESP packet)
    {
    }

    public void Apply_KickAnswer(PROTOCOL_G2C_USER_KICK_RESP packet)
    {
    }

    public void Apply_RoomMaster(PROTOCOL_G2C_ROOM_MASTER_NTF packet)
    {
    }

    /// <summary>Leaves the table for the lobby; with <paramref name="isError"/> the link counts as lost.</summary>
    public void Force_Go_Lobby(bool isError)
    {
    }

    public void OnClick_Room_Change()
    {
    }

    public override void Active_Move_Room_Btn(bool isActive, bool isDelay)
    {
    }

    public void Active_FriendWar_popup(bool isActive)
    {
    }

    // Observers.
    public void WatchPlayerUpdate(int observerCount)
    {
    }

    public IEnumerator<Wait> WatchMode_Cur()
    {
        yield break;
    }

    public IEnumerator<Wait> WatchMode_SendCur()
    {
        yield break;
    }

    public IEnumerator<Wait> WatchMode_getCard()
    {
        yield break;
    }

    public void Set_Sit_Up_UI(bool isReserveObserve)
    {
    }

    public void Sit_UpORCancel(bool isSitUp)
    {
    }

    public void Sit_DownORCancel()
    {
    }

    // Emoticons, quick messages and invitations.
    public override void Set_BtnEmoticon(bool isActive)
    {
    }

    public void Draw_Emoticon(long userSeq, int emoticonID)
    {
    }

    public override void OnClick_Emoticon(string spriteName)
    {
    }

    public void OnClick_Expression(int type)
    {
    }

    public void DeActive_Invite_Friend_Slot()
    {
    }

    public void Active_invite_friend_slot_UI(bool isActive, int slot)
    {
    }

    public void Refresh_Invite_Friend_UI()
    {
    }

    public void Active_InviteFriend_Popup()
    {
    }

    public void Close_Invite_Friend_Popup()
    {
    }

    public void Refresh_Invite_Friend_Popup()
    {
    }
}
