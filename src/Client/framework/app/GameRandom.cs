namespace Client.Framework;

/// <summary>
/// The client's shared random source for small visual variations (tips, chip scatter, short waits). Seedable so
/// tests can repeat a run; nothing that needs to be unpredictable draws from it.
/// </summary>
public static class GameRandom
{
    public static Random Source { get; set; } = Random.Shared;
}
