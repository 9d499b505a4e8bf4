using Common.Protocol;

namespace Client.Services;

/// <summary>A table's handler of the world server's friend list for a table invitation.</summary>
public interface IFriendInviteHandler
{
    eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP answer);
}
