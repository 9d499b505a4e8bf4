using Client.Services;
using Common.Protocol;

namespace Client.Games.SevenPoker;

/// <summary>Hands the world server's invitation list to the Seven Poker handlers.</summary>
public sealed class SevenPokerInvites : IFriendInviteHandler
{
    public eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP answer) =>
        PacketHandler_Poker.Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(answer);
}
