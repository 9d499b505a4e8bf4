using System.Security.Cryptography;

namespace Peers.House.Games.Cards;

/// <summary>The house's chance in play: the system's cryptographic generator, so no deal can be predicted from earlier ones.</summary>
public sealed class SecureRandomSource : IRandomSource
{
    public static readonly SecureRandomSource Instance = new();

    private SecureRandomSource()
    {
    }

    public int Next(int toExclusive) => RandomNumberGenerator.GetInt32(toExclusive);
}
