using Peers.House.Games.Cards;

namespace Peers.House.Games.Bots;

/// <summary>How a bot plays a betting turn; the tables ask it and the chance it uses comes from the house's source.</summary>
public interface IBotPolicy
{
    BotAction Decide(BotSituation situation, IRandomSource random);
}
