namespace Client.Net.Game;

/// <summary>
/// Whether a table waits on its game server: the turn in play has run out and no next state came. The game
/// keep-alive is a notice no server answers, so only while something is awaited can silence tell a server that
/// stopped from a quiet table (a waiting room, a watcher between hands). Main loop only.
/// </summary>
public sealed class ServerWait
{
    // Until the next state is due; null while no turn is in play.
    private TimeSpan? due;

    /// <summary>A turn is in play that ends in <paramref name="seconds"/>, by when the next state is due; null when no turn is in play.</summary>
    public void TurnEndsIn(int? seconds) => due = seconds is { } left ? TimeSpan.FromSeconds(Math.Max(left, 0)) : null;

    /// <summary>Lets <paramref name="elapsed"/> pass; whether the table waits on the server now.</summary>
    public bool Tick(TimeSpan elapsed)
    {
        if (due is not { } left)
        {
            return false;
        }

        // Awaited from the first tick after the turn's end, so the silence counted is all after it.
        due = left - elapsed;
        return due < TimeSpan.Zero;
    }

    /// <summary>Starts afresh for a new link.</summary>
    public void Reset() => due = null;
}
