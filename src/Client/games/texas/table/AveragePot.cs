namespace Client.Games.Texas;

/// <summary>The running average pot of the table, as the room-information popup shows it.</summary>
public static class AveragePot
{
    /// <summary>
    /// The first hand's pot, then the old average moved by the single-precision share of the difference over the
    /// hands played, rounded half to even; never below 0.
    /// </summary>
    public static long Next(long average, long pot, int handsPlayed)
    {
        if (average == 0)
        {
            return pot;
        }

        float step = (float)(pot - average) / Math.Max(handsPlayed, 1);
        long next = average + (long)MathF.Round(step, MidpointRounding.ToEven);
        return next > 0 ? next : 0;
    }
}
