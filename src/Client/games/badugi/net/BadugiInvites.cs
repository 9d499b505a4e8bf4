using Client.Services;
using Common.Protocol;

namespace Client.Games.Badugi;

/// <summary>Hands the world server's invitation list to the Badugi handlers.</summary>
public sealed class BadugiInvites : IFriendInviteHandler
{
    public eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP answer) =>
        PacketHandler_Baduki.Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(answer);
}
