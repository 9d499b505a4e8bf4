namespace Client.Services;

/// <summary>A gold jackpot counter shown on a table.</summary>
public interface IGoldJackpotWidget
{
    ulong jackpotMoney { get; set; }

    /// <summary>Runs the counter to <see cref="jackpotMoney"/>; <paramref name="immediately"/> skips the run.</summary>
    void UpdateGoldJackpot(bool immediately);
}
