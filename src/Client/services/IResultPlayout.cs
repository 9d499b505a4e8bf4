namespace Client.Services;

/// <summary>
/// What the network watch asks a table before it covers it with the dead-link box: a hand's result that arrived
/// before the link died is played to its end first, so the player sees how his last hand ended.
/// </summary>
public interface IResultPlayout
{
    /// <summary>Whether the table is still playing out a hand's result it has received.</summary>
    bool PlaysResult { get; }
}
