using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Baccarat;

// The room's round cycle, as the server runs it whether or not anyone watches: a shuffle, the opening round, then
// rounds of Wait, Ready, Betting, Play and Result until the round the gold card came out in, then a shuffle again.
internal sealed partial class BaccaratRoom
{
    public static readonly TimeSpan ShuffleTime = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan WaitTime = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan ReadyTime = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan BettingTime = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan ResultTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The pause between a state's notice and its first step: the table applies a state a frame after its notice, and
    /// the opening state clears the cards, so a step told with it would be dealt and then swept away.
    /// </summary>
    public static readonly TimeSpan FirstStepLead = TimeSpan.FromSeconds(0.5);

    private BaccaratShoe? shoe;
    private Tally tally;
    private BaccaratRoads roads = new();

    /// <summary>The round state the room is in.</summary>
    public eBaccaratRoundState State { get; private set; } = eBaccaratRoundState.Wait;

    /// <summary>The server's clock, in milliseconds, at which the state ends.</summary>
    public ulong StateEnds { get; private set; }

    /// <summary>The play as the last step left it, for a player who comes in during a round.</summary>
    public CBaccaratPlay? Play { get; private set; }

    /// <summary>Rounds dealt from this shoe.</summary>
    public int Round { get; private set; }

    /// <summary>True from the round the gold card came out in until the shuffle.</summary>
    public bool LastRound { get; private set; }

    /// <summary>How long the table takes over a play step: a card spread, a flip, a peel, the third card brought in and peeled.</summary>
    public static TimeSpan StepTime(eBaccaratPlayState step) => step switch
    {
        eBaccaratPlayState.SpreadCard => TimeSpan.FromSeconds(2),
        eBaccaratPlayState.SpreadPlayer1 or eBaccaratPlayState.SpreadBanker1 or eBaccaratPlayState.SpreadPlayer2 or eBaccaratPlayState.SpreadBanker2 => TimeSpan.FromSeconds(0.6),
        eBaccaratPlayState.OpenPlayer1 or eBaccaratPlayState.OpenBanker1 or eBaccaratPlayState.OpenPlayer1_2 or eBaccaratPlayState.OpenBanker1_2 => TimeSpan.FromSeconds(1.2),
        eBaccaratPlayState.SpreadPlayer3 or eBaccaratPlayState.SpreadBanker3 => TimeSpan.FromSeconds(1),
        eBaccaratPlayState.EndPlay => TimeSpan.FromSeconds(1),
        eBaccaratPlayState.Squeeze_OpenPlayer2 or eBaccaratPlayState.Squeeze_OpenBanker2 or eBaccaratPlayState.Squeeze_OpenPlayer3 or eBaccaratPlayState.Squeeze_OpenBanker3 => SqueezeTime,
        _ => TimeSpan.FromSeconds(2.5),
    };

    /// <summary>Runs the cycle until <paramref name="stop"/>; <paramref name="newShoe"/> gives each shuffle's shoe.</summary>
    public async Task RunAsync(Func<BaccaratShoe> newShoe, CancellationToken stop)
    {
        try
        {
            while (true)
            {
                // Drawn outside the room's lock: the chance has a lock of its own, taken before the room's elsewhere.
                var fresh = newShoe();
                lock (Gate)
                {
                    shoe = fresh;
                    (Round, LastRound, Play, tally, roads) = (0, false, null, default, new BaccaratRoads());
                }

                await Hold(eBaccaratRoundState.Shuffle, ShuffleTime, stop).ConfigureAwait(false);
                BaccaratCoup opening;
                lock (Gate) opening = BaccaratCoup.Opening(shoe);
                await Deal(eBaccaratRoundState.Openning, opening, stop).ConfigureAwait(false);
                do
                {
                    lock (Gate) Play = null;
                    await Hold(eBaccaratRoundState.Wait, WaitTime, stop).ConfigureAwait(false);
                    await Hold(eBaccaratRoundState.Ready, ReadyTime, stop).ConfigureAwait(false);
                    await Betting(stop).ConfigureAwait(false);
                    BaccaratCoup coup;
                    lock (Gate) coup = BaccaratCoup.Round(shoe, Mode);
                    await Deal(eBaccaratRoundState.Play, coup, stop).ConfigureAwait(false);
                    lock (Gate) Settle(coup);
                    await Task.Delay(ResultTime, time, stop).ConfigureAwait(false);
                }
                while (!LastRound);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>The betting state: its full time, or less when every seated player has started or passed.</summary>
    private async Task Betting(CancellationToken stop)
    {
        Task over;
        lock (Gate)
        {
            bettingOver = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            over = bettingOver.Task;
            Enter(eBaccaratRoundState.Betting, BettingTime);
        }

        await Task.WhenAny(Task.Delay(BettingTime, time, stop), over).ConfigureAwait(false);
        stop.ThrowIfCancellationRequested();
    }

    private async Task Hold(eBaccaratRoundState state, TimeSpan span, CancellationToken stop)
    {
        lock (Gate) Enter(state, span);
        await Task.Delay(span, time, stop).ConfigureAwait(false);
    }

    /// <summary>The round's steps one after another, each told with the shoe's count and the end of its time.</summary>
    private async Task Deal(eBaccaratRoundState state, BaccaratCoup coup, CancellationToken stop)
    {
        var whole = coup.Steps.Aggregate(FirstStepLead, (sum, step) => sum + StepTime(step.m_ePlayState));
        lock (Gate)
        {
            Enter(state, whole);
            LastRound |= coup.LastRound;
        }

        await Task.Delay(FirstStepLead, time, stop).ConfigureAwait(false);
        foreach (var step in coup.Steps)
        {
            var span = StepTime(step.m_ePlayState);
            Task? opened = null;
            lock (Gate)
            {
                if (IsSqueezeStep(step.m_ePlayState))
                {
                    // Nobody with a stake on the card's side: the card opens by its plain step.
                    if (SqueezerOf(step.m_ePlayState) is not { } squeezer) continue;
                    step.m_SqueezeUser = squeezer.UserSeq;
                    opened = BeginSqueeze(squeezer, stop);
                }

                Play = step;
                var now = Now();
                Tell(new PROTOCOL_BC2C_PLAY_NTF { m_Play = step, m_nDeckCount = shoe!.Count, m_ServerTick = now, m_NextTick = now + (ulong)span.TotalMilliseconds }, except: null);
            }

            var pause = Task.Delay(span, time, stop);
            await (opened is null ? pause : Task.WhenAny(pause, opened)).ConfigureAwait(false);
            stop.ThrowIfCancellationRequested();
            lock (Gate) squeeze = null;
        }
    }

    private void Enter(eBaccaratRoundState state, TimeSpan span)
    {
        var now = Now();
        if (IsRoundUnderWay && state is not (eBaccaratRoundState.Play or eBaccaratRoundState.Result))
        {
            CompleteReservedLeaves();
        }

        (State, StateEnds) = (state, now + (ulong)span.TotalMilliseconds);
        if (state == eBaccaratRoundState.Ready) Round++;
        Tell(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = state, m_ServerTick = now, m_NextTick = StateEnds, m_nRound = Round }, except: null);
    }

    /// <summary>The result: counted into the shoe's figures, the stakes settled, and told with each seat's change.</summary>
    private void Settle(BaccaratCoup coup)
    {
        tally = tally.With(coup.Final.m_Result!.m_RoundResult);
        roads.Add(coup.Final.m_Result.m_RoundResult, coup.Final.m_Result.m_iWinPoint);
        Enter(eBaccaratRoundState.Result, ResultTime);
        var lines = SettleMoney(coup.Final, settlement);
        Tell(new PROTOCOL_BC2C_RESULT_NTF { m_RoomData = Describe(), m_vPlayerResult = lines }, except: null);
        MoveIdleToWatching();
    }

    private ulong Now() => (ulong)time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The shoe's results so far, each kind's count and its share of the rounds rounded to one decimal.</summary>
    private readonly record struct Tally(int Rounds, int Player, int Banker, int Tie, int Banker6, int PlayerPair, int BankerPair)
    {
        public Tally With(int mask)
        {
            static int Bit(int mask, eBaccaratBet bet) => (mask >> (int)bet) & 1;
            return new Tally(Rounds + 1, Player + Bit(mask, eBaccaratBet.Player), Banker + Bit(mask, eBaccaratBet.Banker), Tie + Bit(mask, eBaccaratBet.Tie),
                Banker6 + Bit(mask, eBaccaratBet.Banker6), PlayerPair + Bit(mask, eBaccaratBet.PlayerPair), BankerPair + Bit(mask, eBaccaratBet.BankerPair));
        }

        public double Percent(int count) => Rounds == 0 ? 0 : Math.Round(count * 100.0 / Rounds, 1, MidpointRounding.AwayFromZero);
    }
}
