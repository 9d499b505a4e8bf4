using Client.Framework;

namespace Client.Games.Holdem;

/// <summary>Hands out the exchanger of a game; only Texas hold'em has one.</summary>
public sealed class CCFExchangerFactory : SingletonBase<CCFExchangerFactory>
{
    public ExchangerTexasHoldem TexasHoldem { get; } = new();

    public Exchanger? GetExchanger(EGameType gameType) => gameType == EGameType.TexasHoldem ? TexasHoldem : null;
}
