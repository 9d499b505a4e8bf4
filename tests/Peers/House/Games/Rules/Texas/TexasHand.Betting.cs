using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using S = Common.Util.eTexasHoldemRoundState;

namespace Peers.House.Games.Rules.Texas;

/// <summary>A betting round: the order of action, each turn's request or bot choice, and what each answer puts in.</summary>
internal sealed partial class TexasHand
{
    private int nextIndex;

    /// <summary>
    /// Turns go round from <paramref name="first"/> (the dealer's left after the flop; left of the big blind
    /// before it, as the blinds set) until every live seat with money has acted and matched the highest bet.
    /// </summary>
    private async Task BettingAsync(S betting, int? first = null)
    {
        lock (table.Gate)
        {
            state = betting;
            if (first is { } start) nextIndex = start;
        }
        while (true)
        {
            TexasPlayer? player;
            long call;
            bool onlyCall;
            lock (table.Gate)
            {
                player = NextToAct();
                turn = player;
                turnEnd = context.EndTime(TexasPace.Turn);
                extension = TimeSpan.Zero;
                if (lastAction is not null) lastAction.m_NextUserSeq = player?.Seat.UserSeq ?? 0;
                Announce(betting, turnUser: lastAction is null ? player?.Seat.UserSeq ?? 0 : lastActor, data: lastAction);
                lastAction = null;
                if (player is null)
                {
                    turn = null;
                    return;
                }
                call = Math.Min(highest - player.Street, player.Seat.Stack);
                onlyCall = OnlyCall(player);
                player.Turns++;
                if (!player.Seat.IsBot)
                {
                    answer = new TaskCompletionSource<(eBetting, long)>(TaskCreationOptions.RunContinuationsAsynchronously);
                    player.Seat.Send(new PROTOCOL_TH2C_BETTING_REQ
                    {
                        m_BettingEndTime = turnEnd,
                        m_CallMoney = call,
                        m_RaiseMoney = minRaise,
                        m_bIsOnlyCall = onlyCall,
                        m_bIsFirstBetting = highest == 0,
                        m_eBlindBetting = betting == S.Blind_Betting ? eBetting.BigBlind : eBetting.NONE,
                    });
                }
            }
            var (kind, amount) = player.Seat.IsBot ? await BotTurnAsync(player, call, onlyCall) : await HumanTurnAsync(player, call);
            lock (table.Gate)
            {
                Apply(player, kind, amount);
                (turn, answer) = (null, null);
                nextIndex = (players.ToList().IndexOf(player) + 1) % players.Count;
            }
        }
    }

    /// <summary>The next seat to act from the round's place, or null when the round is over: one player left, or every live seat with money has acted and matched.</summary>
    private TexasPlayer? NextToAct()
    {
        if (Live().Count() < 2) return null;
        var waiting = CanBet().Where(p => !p.Acted || p.Street < highest).ToArray();
        if (waiting.Length == 0) return null;
        // A lone seat with money that already matches has no one left to bet against.
        if (CanBet().Count() == 1 && waiting[0].Street >= highest) return null;
        for (var i = 0; i < players.Count; i++)
        {
            var candidate = players[(nextIndex + i) % players.Count];
            if (waiting.Contains(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Only a call or a fold is left once someone has bet the channel's cap, when the call takes all the seat's money, or when no one else could answer a raise.</summary>
    private bool OnlyCall(TexasPlayer player) =>
        maxReached || player.Seat.Stack <= highest - player.Street || !CanBet().Any(p => p != player);

    private async Task<(eBetting, long)> BotTurnAsync(TexasPlayer player, long call, bool onlyCall)
    {
        await context.Wait(TexasPace.BotThinks);
        BotAction choice;
        long raise;
        lock (table.Gate)
        {
            var strength = TexasMade.Strength(context.Variant.Made(player.Hole, board));
            choice = table.BotPolicy.Decide(new BotSituation(strength, call == 0, !onlyCall && player.Seat.Stack > call), context.Random);
            raise = minRaise;
        }
        return choice switch
        {
            BotAction.Fold => (eBetting.Die, 0),
            BotAction.Check => (eBetting.Check, 0),
            BotAction.Raise => (call == 0 ? eBetting.Bet : eBetting.Raise, raise),
            _ => (eBetting.Call, 0),
        };
    }

    /// <summary>Waits for the player's answer until his turn ends (a time card makes it longer); a turn that runs out checks when nothing is due, else folds.</summary>
    private async Task<(eBetting, long)> HumanTurnAsync(TexasPlayer player, long call)
    {
        Task<(eBetting Kind, long Amount)> answered;
        lock (table.Gate)
        {
            // A player whose link is gone cannot answer: his turn is played out at once.
            if (player.Seat.Gone) return call == 0 ? (eBetting.Check, 0) : (eBetting.Die, 0);
            answered = answer!.Task;
        }
        var wait = TexasPace.Turn + TexasPace.Grace;
        while (true)
        {
            await Task.WhenAny(answered, context.Wait(wait));
            context.Stop.ThrowIfCancellationRequested();
            if (answered.IsCompleted)
            {
                lock (table.Gate) player.Answers++;
                return answered.Result;
            }
            lock (table.Gate)
            {
                if (extension <= TimeSpan.Zero) return call == 0 ? (eBetting.Check, 0) : (eBetting.Die, 0);
                (wait, extension) = (extension, TimeSpan.Zero);
            }
        }
    }

    /// <summary>Puts in what the answer costs; an answer the turn cannot take is logged and played as a call, or a check when nothing is due.</summary>
    private void Apply(TexasPlayer player, eBetting kind, long amount)
    {
        var call = highest - player.Street;
        if (!context.Variant.BetsCarryAmount && kind is eBetting.Bet or eBetting.Raise) amount = minRaise;
        var priced = new TexasBets.Turn(call, Pot, minRaise, row.BaseBet, player.Seat.Stack, Math.Max(0, row.MaxBet - player.Put), OnlyCall(player));
        var cost = TexasBets.Cost(kind, amount, priced);
        if (cost is null)
        {
            context.Note($"room {table.RoomId}: user {player.Seat.UserSeq} answered {kind} {amount}, which the turn cannot take: played as a {(call == 0 ? "check" : "call")}");
            kind = call == 0 ? eBetting.Check : eBetting.Call;
            cost = TexasBets.Cost(kind, 0, priced);
        }
        if (kind == eBetting.Die) player.Folded = true;
        Put(player, cost!.Value);
        player.Acted = true;
        if (player.Street > highest)
        {
            minRaise = Math.Max(minRaise, player.Street - highest);
            highest = player.Street;
            foreach (var other in players.Where(p => p != player)) other.Acted = false;
        }
        var shown = player.Seat.Stack == 0 && kind != eBetting.Die ? eBetting.AllIn : kind;
        player.LastBet = shown;
        (lastActor, lastAction) = (player.Seat.UserSeq, Action(player, shown));
    }
}
