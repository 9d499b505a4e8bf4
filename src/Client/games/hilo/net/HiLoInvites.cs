using Client.Services;
using Common.Protocol;

namespace Client.Games.HiLo;

/// <summary>Hands the world server's invitation list to the Hi-Lo handlers.</summary>
public sealed class HiLoInvites : IFriendInviteHandler
{
    public eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP answer) =>
        PacketHandler_HighLow.Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(answer);
}
