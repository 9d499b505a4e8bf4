using Common.Protocol;

namespace Client.Games.HiLo;

// Emoticons and friend invitations at a Hi-Lo table, on the stud core's popup, pop-in, list and guard.
public sealed partial class HL_manager
{
    /// <summary>Quick-message button <paramref name="type"/> (0 to 5) was pressed; the made-hand titles take the bar's place.</summary>
    public void OnClick_Expression(int type) => SendQuickMessage(type, ShowAdviceHand);

    /// <summary>Shows a seated player's emoticon beside the seat.</summary>
    public void Draw_Emoticon(long sendUserSeq, int m_iEmoticonID) => ShowEmoticon(sendUserSeq, m_iEmoticonID);

    /// <summary>An invitation slot was pressed.</summary>
    public void Active_InviteFriend_Popup() => OpenInviteList();

    public void Close_Invite_Friend_Popup() => CloseInviteList();

    /// <summary>The invitation list's refresh button does nothing.</summary>
    public void Refresh_Invite_Friend_Popup()
    {
    }

    /// <summary>Fills the invitation list with the friends the world server named; the blocks of earlier invitations count on from the time left.</summary>
    public void Create_InviteFriend(List<CFriendBaseInfo> friends) => FillInviteList(friends, stopEarlierCountdowns: true);

    /// <summary>Shows the invitation frame with only the room number.</summary>
    public void DeActive_Invite_Friend_Slot() => ShowOnlyRoomNumber();

    /// <summary>Shows or hides the invitation slot of a drawn slot.</summary>
    public void Active_invite_friend_slot_UI(bool isActive, int slot) => SetInviteSlot(isActive, slot);

    /// <summary>Does nothing: the room notice hides the slots of the players who sit down.</summary>
    public void Refresh_Invite_Friend_UI()
    {
    }

    protected override double EmoticonGrowSeconds => 2;

    protected override string OneToOneGoldLimit => "최대 1억 까지 배팅이 가능합니다.";
}
