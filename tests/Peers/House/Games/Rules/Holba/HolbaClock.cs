using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Holba;

/// <summary>What every Holba room's hands share: the house's chance and clock, the server's notes, and the stop of the server.</summary>
internal sealed class HolbaClock(IRandomSource random, TimeProvider time, Action<string> note, CancellationToken stop)
{
    public IRandomSource Random { get; } = random;

    public TimeProvider Time { get; } = time;

    public CancellationToken Stop { get; } = stop;

    /// <summary>Where the players' changes reach their accounts; none in a test that plays for nothing.</summary>
    public Settling.HandSettlement? Settlement { get; init; }

    public void Note(string text) => note(text);

    public int Now() => (int)Time.GetUtcNow().ToUnixTimeSeconds();

    public int EndTime(TimeSpan after) => (int)(Time.GetUtcNow() + after).ToUnixTimeSeconds();

    public Task Wait(TimeSpan span) => Task.Delay(span, Time, Stop);

    /// <summary>Waits for <paramref name="answer"/> until <paramref name="span"/> has passed; whether it came.</summary>
    public async Task<bool> WaitFor(Task answer, TimeSpan span)
    {
        var timeout = Task.Delay(span, Time, Stop);
        var first = await Task.WhenAny(answer, timeout).ConfigureAwait(false);
        Stop.ThrowIfCancellationRequested();
        return first == answer;
    }
}
