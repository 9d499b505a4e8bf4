using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Baccarat;

// The card squeeze of the squeeze modes: the seated player with the largest stake on a card's side opens it by
// hand, and every change his client sends goes on to everyone else in the room, until his open or the time's end.
internal sealed partial class BaccaratRoom
{
    public static readonly TimeSpan SqueezeTime = TimeSpan.FromSeconds(15);

    /// <summary>A bot's squeeze, one change at a time: it lifts the bottom edge, lets it fall back, turns the card a little, lifts a side edge and opens.</summary>
    public static readonly IReadOnlyList<(int X, int Y, int Z, bool Open)> BotSqueeze =
    [
        (0, 15, 0, false), (0, 30, 0, false), (0, 45, 0, false), (0, 60, 0, false), (0, 40, 0, false), (0, 20, 0, false), (0, 0, 0, false),
        (10, 0, 15, false), (10, 0, 30, false),
        (6, 20, 0, false), (6, 45, 0, false), (6, 70, 0, false), (6, 90, 0, false),
        (0, 0, -1, true),
    ];

    public static readonly TimeSpan BotSqueezeStep = TimeSpan.FromSeconds(0.3);

    private sealed class Squeeze(BaccaratPerson squeezer)
    {
        public BaccaratPerson Squeezer { get; } = squeezer;

        public TaskCompletionSource Opened { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private Squeeze? squeeze;

    private static bool IsSqueezeStep(eBaccaratPlayState step) =>
        step is eBaccaratPlayState.Squeeze_OpenPlayer2 or eBaccaratPlayState.Squeeze_OpenBanker2 or eBaccaratPlayState.Squeeze_OpenPlayer3 or eBaccaratPlayState.Squeeze_OpenBanker3;

    /// <summary>The seated player with the largest stake on the squeezed card's side (the first seat on a tie), or none.</summary>
    private BaccaratPerson? SqueezerOf(eBaccaratPlayState step)
    {
        var side = step is eBaccaratPlayState.Squeeze_OpenBanker2 or eBaccaratPlayState.Squeeze_OpenBanker3 ? eBaccaratBet.Banker : eBaccaratBet.Player;
        return Seated.Where(p => p.Bets[(int)side] > 0).OrderByDescending(p => p.Bets[(int)side]).ThenBy(p => p.Position).FirstOrDefault();
    }

    /// <summary>Starts the squeeze of <paramref name="squeezer"/>: a bot runs its short squeeze by itself. The task ends at his open.</summary>
    private Task BeginSqueeze(BaccaratPerson squeezer, CancellationToken stop)
    {
        var current = new Squeeze(squeezer);
        squeeze = current;
        if (squeezer.IsBot)
        {
            _ = RunBotSqueeze(current, stop);
        }

        return current.Opened.Task;
    }

    /// <summary>A change from a player's squeeze: his, while his squeeze runs, is answered and told to everyone else; any other is dropped.</summary>
    public PROTOCOL_BC2C_SQUEZEE_RESP? Relay(BaccaratPerson person, PROTOCOL_C2BC_SQUEZEE_REQ change)
    {
        if (squeeze is not { } current || current.Squeezer != person)
        {
            return null;
        }

        Tell(new PROTOCOL_BC2C_SQUEZEE_NTF { x = change.x, y = change.y, z = change.z, m_bCompleteOpen = change.m_bCompleteOpen }, except: person);
        if (change.m_bCompleteOpen)
        {
            current.Opened.TrySetResult();
        }

        return new PROTOCOL_BC2C_SQUEZEE_RESP();
    }

    private async Task RunBotSqueeze(Squeeze current, CancellationToken stop)
    {
        try
        {
            foreach (var (x, y, z, open) in BotSqueeze)
            {
                await Task.Delay(BotSqueezeStep, time, stop).ConfigureAwait(false);
                lock (Gate)
                {
                    if (squeeze != current) return;
                    Relay(current.Squeezer, new PROTOCOL_C2BC_SQUEZEE_REQ { x = x, y = y, z = z, m_bCompleteOpen = open });
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
