using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>The house's Seven Poker table: the table talk answers emoticons and invitations, the dealer everything else.</summary>
internal sealed class SevenPokerTable(GameTable table, IGameRules dealer) : IGameRules
{
    private readonly SevenPokerTableTalk talk = new(table);

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        if (!talk.Handle(member, record))
        {
            dealer.Handle(member, record);
        }
    }

    public void Dispose() => dealer.Dispose();
}
