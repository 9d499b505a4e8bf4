namespace Peers.House.State;

/// <summary>Everything the house keeps between runs: its accounts and the next user sequence it hands out.</summary>
public sealed class HouseState
{
    /// <summary>User sequences of the house start here, far from the scripted scenarios' numbers.</summary>
    public const long FirstUserSeq = 1_000_001;

    public long NextUserSeq { get; set; } = FirstUserSeq;

    public List<HouseAccount> Accounts { get; set; } = [];
}
