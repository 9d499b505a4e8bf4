using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// What the players say at a house stud table besides the game: an emoticon is accepted and shown to
/// everyone at the table, its sender included; an invitation is accepted (the house has no friend to reach).
/// </summary>
internal sealed class StudTableTalk(GameTable table)
{
    public bool Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                member.Send(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = eResult_Game.SUCCESS });
                table.Room.Broadcast(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = member.Account.UserSeq, m_iEmoticonID = emoticon.m_iEmoticonID });
                return true;
            case PROTOCOL_C2G_INVITE_FRIEND_REQ invite:
                table.Note($"user {member.Account.UserSeq} invites {invite.m_FriendSeq}: accepted");
                member.Send(new PROTOCOL_G2C_INVITE_FRIEND_RESP { m_eResult = eResult_Game.SUCCESS });
                return true;
            default:
                return false;
        }
    }
}
