using Common.Protocol;
using Peers.House.Answers;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// What players say at a low badugi table besides the game: an emoticon is accepted and shown to everyone else at
/// the table; an invitation is accepted for one of the account's friends, refused for anyone else; and after a game
/// a regular now and then shows an emoticon of his own.
/// </summary>
public sealed class BadugiTalk(GameTable table)
{
    /// <summary>One game in this many ends with a regular's emoticon.</summary>
    public const int RegularEmoticonOdds = 3;

    public const int FirstEmoticon = 1001, Emoticons = 12;

    public bool Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        switch (record)
        {
            case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                member.Send(new PROTOCOL_G2C_EMOTICON_RESP());
                TellOthers(userSeq, emoticon.m_iEmoticonID);
                return true;
            case PROTOCOL_C2G_INVITE_FRIEND_REQ invite:
                bool friend = HouseFriends.Invitable().Any(f => f.m_UserSeq == invite.m_FriendSeq);
                table.Note($"low badugi: user {userSeq} invites {invite.m_FriendSeq} to table {table.Room.RoomId}: {(friend ? "sent" : "no such friend")}");
                member.Send(new PROTOCOL_G2C_INVITE_FRIEND_RESP { m_eResult = friend ? eResult_Game.SUCCESS : eResult_Game.ERR_NOT_FIND_PLAYER });
                return true;
            default:
                return false;
        }
    }

    /// <summary>Now and then, once a game is over, a seated regular shows an emoticon to the humans at the table.</summary>
    public void AfterGame()
    {
        var regulars = table.Room.Seats().Where(s => s.IsBot && !s.IsWatching).ToArray();
        if (regulars.Length == 0 || table.Random.Next(RegularEmoticonOdds) != 0)
        {
            return;
        }

        var sender = regulars[table.Random.Next(regulars.Length)];
        TellOthers(sender.UserSeq, FirstEmoticon + table.Random.Next(Emoticons));
    }

    private void TellOthers(long sender, int emoticon)
    {
        var notice = new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = sender, m_iEmoticonID = emoticon };
        foreach (var seat in table.Room.Seats().Concat(table.Room.Watching()).Where(s => s.Member is not null && s.UserSeq != sender))
        {
            seat.Member!.Send(notice);
        }
    }
}
