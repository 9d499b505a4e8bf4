namespace Client.Net.Game;

/// <summary>
/// Whether a table waits on its game server: the turn in play has run out and no next state came, or a request the
/// server answers went out and nothing has been heard since. The game keep-alive is a notice no server answers, so
/// only while something is awaited can silence tell a server that stopped from a quiet table (a waiting room, a
/// watcher between hands). Main loop only.
/// </summary>
public sealed class ServerWait
{
    // Until the next state is due; null while no turn is in play.
    private TimeSpan? due;

    // The link's count of reads when an answer became owed; null while none is.
    private int? owedAtRead;

    /// <summary>A turn is in play that ends in <paramref name="seconds"/>, by when the next state is due; null when no turn is in play.</summary>
    public void TurnEndsIn(int? seconds) => due = seconds is { } left ? TimeSpan.FromSeconds(Math.Max(left, 0)) : null;

    /// <summary>A request the server answers has just gone out, when the link had read <paramref name="readsSoFar"/> times.</summary>
    public void AnswerOwed(int readsSoFar) => owedAtRead = readsSoFar;

    /// <summary>Lets <paramref name="elapsed"/> pass, by the end of which the link had read <paramref name="readsSoFar"/> times; whether the table waits on the server now.</summary>
    public bool Tick(TimeSpan elapsed, int readsSoFar)
    {
        // Whatever the server sends after the request shows it is still talking: the answer may be on its way.
        if (owedAtRead is { } owed && owed != readsSoFar)
        {
            owedAtRead = null;
        }

        return TurnOverdue(elapsed) || owedAtRead is not null;
    }

    /// <summary>Starts afresh for a new link.</summary>
    public void Reset() => (due, owedAtRead) = (null, null);

    private bool TurnOverdue(TimeSpan elapsed)
    {
        if (due is not { } left)
        {
            return false;
        }

        // Awaited from the first tick after the turn's end, so the silence counted is all after it.
        due = left - elapsed;
        return due < TimeSpan.Zero;
    }
}
