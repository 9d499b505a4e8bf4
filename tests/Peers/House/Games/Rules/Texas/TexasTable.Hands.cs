using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Texas;

/// <summary>The room's run of hands, and what happens between two of them.</summary>
internal sealed partial class TexasTable
{
    /// <summary>Deals hand after hand while a human sits or watches and two seated players can pay the ante and the big blind.</summary>
    public async Task RunAsync()
    {
        try
        {
            while (true)
            {
                await context.Wait(TexasPace.Between);
                TexasHand? next;
                lock (Gate)
                {
                    var dealt = Seated().Where(CanPlay).ToArray();
                    next = dealt.Length < 2 || !Humans().Any() ? null : new TexasHand(this, dealt, Seated().ToArray(), NextDealer(dealt));
                    hand = next;
                }
                if (next is null) continue;
                try
                {
                    await next.PlayAsync();
                }
                finally
                {
                    lock (Gate)
                    {
                        EndHand(next);
                        hand = null;
                        Broadcast(new PROTOCOL_TH2C_ROOM_STATE_NTF { m_eRoundState = eTexasHoldemRoundState.Wait, m_ServerTime = context.Now(), m_TurnEndTime = context.Now() });
                    }
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception e)
        {
            // A fault of the dealing stops this room's hands, never the server: its players can still leave.
            context.Note($"room {RoomId}: the dealing stopped: {e.Message}");
        }
    }

    /// <summary>A seat is dealt in when it can pay the ante and the big blind.</summary>
    public bool CanPlay(TexasSeat seat) => !seat.Gone && seat.Stack >= Row.BaseBet + Row.BigBlind;

    /// <summary>A hand's result goes into the room's figures: the hands played, the average pot and the last winning hands.</summary>
    public void Record(long pot, CTexasHoldemWinInfo? win)
    {
        handsPlayed++;
        potsPlayed += pot;
        if (win is null) return;
        lastWins.Insert(0, win);
        if (lastWins.Count > LastWinsKept) lastWins.RemoveAt(LastWinsKept);
    }

    /// <summary>The dealer button moves one dealt seat round from the last hand's.</summary>
    private TexasSeat NextDealer(TexasSeat[] dealt)
    {
        var after = dealt.FirstOrDefault(s => s.Chair > lastDealerChair) ?? dealt[0];
        lastDealerChair = after.Chair;
        return after;
    }

    private int lastDealerChair;

    /// <summary>
    /// The hand is over: reserved leaves, kicks, moves to watching and released links go now; a player who sat
    /// out too many hands in a row is put out; watchers take the chairs that freed; the regulars come and go.
    /// </summary>
    private void EndHand(TexasHand ended)
    {
        foreach (var seat in Seated().ToArray())
        {
            if (seat.IsBot) continue;
            seat.SatOut = ended.SatOut(seat) ? seat.SatOut + 1 : 0;
            if (seat.Kicked) Remove(seat, eRoomLeaveState.Kicked);
            else if (seat.ReserveLeave || seat.Gone) Remove(seat, eRoomLeaveState.CompleteLeave);
            else if (seat.SatOut >= SitOutLimit) Remove(seat, eRoomLeaveState.ForceLeave);
            else if (seat.ReserveObserve) ToWatching(seat);
        }
        foreach (var bot in Seated().Where(s => s.IsBot && s.Kicked).ToArray()) Remove(bot, eRoomLeaveState.Kicked);
        BotsComeAndGo();
        SeatQueued();
    }

    /// <summary>Watchers waiting for a chair take the free ones, first come first seated.</summary>
    private void SeatQueued()
    {
        foreach (var waiting in watchers.Where(w => w.ReserveSeat).ToArray())
        {
            var free = Array.IndexOf(chairs, null);
            if (free < 0) break;
            TakeChair(waiting, free, fromQueue: true);
        }
    }

    /// <summary>
    /// Now and then a regular stands up, always when a watcher waits in line at a full room (so a reserved seat
    /// comes within a hand), and an empty chair the room's regulars used to fill gets a new one.
    /// </summary>
    private void BotsComeAndGo()
    {
        var seatedBots = Seated().Where(s => s.IsBot).ToArray();
        var waiting = watchers.Any(w => w.ReserveSeat);
        var full = Array.IndexOf(chairs, null) < 0;
        if (seatedBots.Length > 1 && ((waiting && full) || context.Random.Next(5) == 0))
            Remove(seatedBots[context.Random.Next(seatedBots.Length)], eRoomLeaveState.CompleteLeave);
        var free = Array.IndexOf(chairs, null);
        if (free >= 0 && !waiting && Seated().Count(s => s.IsBot) < bots && context.Random.Next(2) == 0)
        {
            var bot = SitBot(free + 1);
            TellSeated(bot);
        }
    }

    private TexasSeat SitBot(int chair)
    {
        var names = Seated().Select(s => s.Nickname).ToHashSet();
        RoomSeat regular;
        do regular = BotRoster.Seat([chair], context.Random)[0];
        while (names.Contains(regular.Nickname));
        var steps = (int)Math.Max(1, (Row.BuyInMax - Row.BuyInMin) / Row.BigBlind);
        var bot = new TexasSeat(BotRoster.FirstBotSeq + (Index * 1_000L) + ++nextBot, regular.Nickname, regular.Level, regular.Avatar, member: null)
        {
            Chair = chair,
            Stack = Row.BuyInMin + (context.Random.Next(steps + 1) * Row.BigBlind),
        };
        chairs[chair - 1] = bot;
        return bot;
    }

    /// <summary>A regular whose stack ran below the ante and big blind buys in again; returns the refills to announce.</summary>
    public List<(long, long)> RefillBots()
    {
        var refills = new List<(long, long)>();
        foreach (var bot in Seated().Where(s => s.IsBot && !CanPlay(s)))
        {
            bot.Stack += Row.BuyInMin;
            refills.Add((bot.UserSeq, bot.Stack));
        }
        return refills;
    }

    public bool CountHand(TexasSeat seat, long change, bool won) => context.Ledger.CountHand(seat.UserSeq, eGameType.TexasHoldem, change, won);

    /// <summary>A human whose stack is empty is refilled from his account with the re-buy he asked for; the amount refilled, 0 for none.</summary>
    public long RefillHuman(TexasSeat seat)
    {
        if (seat.IsBot || seat.Stack > 0 || seat.Rebuy <= 0) return 0;
        var rebuy = Row.BuyIn(seat.Rebuy);
        if (!context.Ledger.Transfer(seat.UserSeq, Row.Money, -rebuy)) return 0;
        seat.Stack = rebuy;
        return rebuy;
    }
}
