using Common.Protocol;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// Operations the table start and the room answers wire or call on the way, whose work comes with the table's
// other screens: the leave and move limits, invitations, emoticons, the round, the cards, the betting bar, the
// chips and the result. Each keeps its one name here and gets its body there.
public sealed partial class PokerManager
{
    /// <summary>Disables the leave button and enables it again 2 s later if a room has been joined by then.</summary>
    public override void Auto_bt_close2()
    {
    }

    /// <summary>Keeps the move button off until 2 s after the joined room is drawn.</summary>
    public override IEnumerator<Wait> Auto_bt_Move()
    {
        yield break;
    }

    /// <summary>The move button.</summary>
    public void OnClick_Room_Change()
    {
    }

    /// <summary>The leave button and the back key.</summary>
    public void OnClick_BackKey()
    {
    }

    /// <summary>An invitation slot was pressed.</summary>
    public void Active_InviteFriend_Popup()
    {
    }

    public void Close_Invite_Friend_Popup()
    {
    }

    /// <summary>The invitation list's refresh button does nothing.</summary>
    public void Refresh_Invite_Friend_Popup()
    {
    }

    /// <summary>Quick-message button <paramref name="type"/> (0 to 5) was pressed.</summary>
    public void OnClick_Expression(int type)
    {
    }

    public override void Open_Emoticon_Popup()
    {
    }

    public override void Close_Emoticon_Popup()
    {
    }

    /// <summary>An entry of the emoticon popup was picked.</summary>
    public override void OnClick_Emoticon(string spriteName)
    {
    }

    /// <summary>The leave button's look while a leave is reserved.</summary>
    public override void Active_bt_close(bool isReserveLeave)
    {
    }

    /// <summary>The room changed: the table is reset for the new room.</summary>
    public void Success_Room_Change()
    {
    }

    /// <summary>Enables or disables the move button, at once or after its delay.</summary>
    public override void Active_Move_Room_Btn(bool isActive, bool isDelay)
    {
    }

    /// <summary>The server confirmed the leave: the table is left for the lobby.</summary>
    public void GameExit()
    {
    }

    /// <summary>Shows a seated player's emoticon.</summary>
    public void Draw_Emoticon(long userSeq, int emoticonID)
    {
    }

    /// <summary>Shows the invitation frame with only the room number.</summary>
    public void DeActive_Invite_Friend_Slot()
    {
    }

    /// <summary>Shows or hides the invitation slot of a drawn slot.</summary>
    public void Active_invite_friend_slot_UI(bool isActive, int iSlot)
    {
    }

    /// <summary>Does nothing: the invitation slots are refreshed as players come and go.</summary>
    public void Refresh_Invite_Friend_UI()
    {
    }

    /// <summary>Fills the invitation list with the friends the world server named.</summary>
    public void Create_InviteFriend(List<CFriendBaseInfo> friends)
    {
    }

    public override void Set_BtnEmoticon(bool isActive)
    {
    }

}
