namespace Client.Services;

/// <summary>
/// The jackpot counter: the chip jackpot it shows, its refresh from the lobby connection, and the flag that its own
/// world request is under way (a failure of that request is silent).
/// </summary>
public interface IJackpotCounter
{
    bool IsSendData { get; set; }

    /// <summary>The chip jackpot shown.</summary>
    ulong jackpotMoney { get; set; }

    /// <summary>Refreshes the counter; <paramref name="isTcp"/> marks a refresh asked for by the lobby connection.</summary>
    void UpdateTcpJackpot(bool isTcp);

    /// <summary>Clears the amount shown and stops the counter's refresh, spin and retry.</summary>
    void StopJackpot();

    /// <summary>Stops every routine of the counter, the winner ticker's too; a table's room move calls it.</summary>
    void StopAllRoutines();
}
