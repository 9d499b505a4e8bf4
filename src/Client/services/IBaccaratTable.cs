namespace Client.Services;

/// <summary>What the network watch reads of the baccarat manager.</summary>
public interface IBaccaratTable
{
    /// <summary>The table has finished its set-up.</summary>
    bool ready_for_init { get; }
}
