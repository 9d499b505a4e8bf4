using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Stud;

/// <summary>A house stud table: the table talk answers emoticons and invitations, the game's dealer everything else.</summary>
internal sealed class StudTalkTable(GameTable table, IGameRules dealer) : IGameRules
{
    private readonly StudTableTalk talk = new(table);

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        if (!talk.Handle(member, record))
        {
            dealer.Handle(member, record);
        }
    }

    public void Dispose() => dealer.Dispose();
}
