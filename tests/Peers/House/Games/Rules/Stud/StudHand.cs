using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Cards;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// One stud hand from the start bets to the end of the last betting street: four cards, the throw and the open
/// choice, then four streets each with a betting round (the seventh card hidden). Each game writes its own
/// records and finishes the hand its own way; the steps here carry the round-state numbers both games share.
/// </summary>
internal abstract class StudHand
{
    protected const int Ready = 2;
    protected const int Start = 3;
    protected const int Spread = 5;
    protected const int ThrowNOpenCard = 6;
    protected const int ThrowComplete = 7;

    /// <summary>Raises a street allows before the seats may only call, so a round always ends.</summary>
    private const int MaxRaises = 3;

    /// <summary>Each street's spread, completed spread and betting steps: 8, 9, 10 for the first street, three more for each after it.</summary>
    private static readonly (int Spread, int Complete, int Betting)[] Streets = [(8, 9, 10), (11, 12, 13), (14, 15, 16), (17, 18, 19)];

    private readonly IBotPolicy bots;
    private readonly TaskCompletionSource allChose = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource allAcknowledged = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly HashSet<long> acknowledged = [];
    private TaskCompletionSource<eBetting>? pendingBet;
    private long pendingSeq;
    private bool choosing;
    private bool resulting;
    private CBettingData? lastAction;
    private long lastActor;
    private volatile HandView? shown;

    protected StudHand(GameTable table, IReadOnlyList<RoomSeat> seats, long startBet, IBotPolicy bots, CancellationToken stop)
    {
        Table = table;
        StartBet = startBet;
        this.bots = bots;
        Stop = stop;
        Deck = new Deck(table.Random);
        // Orders count from one, as the room's turn does.
        Players = [.. seats.Select((seat, i) => new StudPlayer(seat, i + 1))];
    }

    protected GameTable Table { get; }

    protected long StartBet { get; }

    protected CancellationToken Stop { get; }

    protected Deck Deck { get; }

    protected IReadOnlyList<StudPlayer> Players { get; }

    /// <summary>Taken around every change the players' links may read meanwhile.</summary>
    protected object Gate { get; } = new();

    protected long Pot { get; private set; }

    public async Task PlayAsync()
    {
        Opening();
        await ThrowAndOpenAsync();
        foreach (var street in Streets)
        {
            Deal(street.Spread, street.Complete);
            await WaitAsync(StudPace.Deal);
            await BettingAsync(street.Betting);
            if (Live().Count() < 2) break;
        }
        await FinishAsync();
    }

    /// <summary>Takes a player's choice; null when it came too late or twice (it is dropped unanswered), false when it names cards he was not dealt.</summary>
    public bool? Choose(long userSeq, CCard? thrown, CCard? opened)
    {
        lock (Gate)
        {
            var player = Human(userSeq);
            if (!choosing || player is null || player.Chose) return null;
            if (thrown is null || opened is null) return false;
            if (StudPlayer.Same(thrown, opened) || !player.Holds(thrown) || !player.Holds(opened)) return false;
            player.Keep(thrown, opened);
            if (Humans().All(p => p.Chose)) allChose.TrySetResult();
        }
        Table.Room.Broadcast(OpenNotice(userSeq));
        return true;
    }

    public void Bet(long userSeq, eBetting kind)
    {
        lock (Gate)
        {
            if (pendingSeq == userSeq) pendingBet?.TrySetResult(kind);
        }
    }

    public void Acknowledge(long userSeq)
    {
        lock (Gate)
        {
            // An acknowledgement of the hand before, late past its wait, must not close this hand's result.
            if (!resulting || Human(userSeq) is null || !acknowledged.Add(userSeq)) return;
            if (Humans().All(p => acknowledged.Contains(p.UserSeq) || !Present(p))) allAcknowledged.TrySetResult();
        }
    }

    /// <summary>
    /// The hand as the room records show it to someone who sits down or reads the room again: the round, the pot,
    /// whose turn it is and each player's stake; a seat outside the hand keeps a stake of 0, which marks it waiting.
    /// </summary>
    public void Describe(RoomView view)
    {
        if (shown is not { } now || !ShowRound(view.Room, now.State, now.Pot, now.Turn)) return;
        foreach (var entry in view.Players)
        {
            if (entry.m_PlayerInfo is { } player && now.Stakes.TryGetValue(player.m_UserSeq, out var stake))
                ShowStake(player, stake.Bet, stake.Order, stake.Folded);
        }
    }

    /// <summary>The player's cards as he holds them: the four first ones until he chose, then the kept ones and the streets.</summary>
    public PROTOCOL_BASE CardsOf(long userSeq)
    {
        lock (Gate)
        {
            var player = Players.FirstOrDefault(p => p.UserSeq == userSeq);
            return CardList(player is null ? [] : player.Chose ? player.Cards : player.Opening);
        }
    }

    /// <summary>Ends the hand after the last street (or once one seat is left): the game's result and its acknowledgement.</summary>
    protected abstract Task FinishAsync();

    /// <summary>Writes the round into the game's room record; false for a record of another game.</summary>
    protected abstract bool ShowRound(CRoomData room, int state, long pot, eRoundTurn turn);

    protected abstract void ShowStake(CPlayerInfo player, long bet, int order, bool folded);

    protected abstract PROTOCOL_BASE StateNotice(StudNotice notice);

    /// <summary>The request that deals <paramref name="dealt"/> to a player, with the made hand of all he holds.</summary>
    protected abstract PROTOCOL_BASE SpreadRequest(IReadOnlyList<CCard> dealt, IReadOnlyList<CCard> held);

    protected abstract PROTOCOL_BASE OpenNotice(long userSeq);

    protected abstract PROTOCOL_BASE BettingRequest(int endTime, long call, long raise, bool onlyCall, bool first);

    /// <summary>The answer to a player's card-list request, with everyone's open cards.</summary>
    protected abstract PROTOCOL_BASE CardList(IReadOnlyList<CCard> cards);

    /// <summary>How strong a bot's cards are for its betting policy, from 0 to 1.</summary>
    protected abstract double Strength(IReadOnlyList<CCard> cards);

    /// <summary>Tells the table of a state; the notice carries the last action when asked, so every action comes back once.</summary>
    protected void Announce(int state, TimeSpan phase, bool open = false, bool reportLast = false, long next = 0, List<CStartBettingData>? starts = null, long turnUser = 0)
    {
        PROTOCOL_BASE notice;
        lock (Gate)
        {
            var action = reportLast ? lastAction : null;
            if (action is not null) action.m_NextUserSeq = next;
            if (action is null && next != 0) action = new CBettingData { m_NextUserSeq = next };
            notice = StateNotice(new StudNotice(state, reportLast && lastAction is not null ? lastActor : turnUser, next, Pot, EndTime(phase), action, open, starts));
            if (reportLast) lastAction = null;
            var turn = next == 0 ? default : (eRoundTurn)Players.First(p => p.UserSeq == next).Order;
            shown = new HandView(state, Pot, turn, Players.ToDictionary(p => p.UserSeq, p => (p.HandBet, p.Order, p.Folded)));
        }
        Table.Room.Broadcast(notice);
    }

    /// <summary>The result is out: from here the players' acknowledgements count, and the hand waits for them within its deadline.</summary>
    protected async Task AwaitAcknowledgementsAsync()
    {
        if (Humans().Any(Present)) await Task.WhenAny(allAcknowledged.Task, Task.Delay(StudPace.ResultWait, Table.Time, Stop));
        Stop.ThrowIfCancellationRequested();
    }

    protected void BeginResult()
    {
        lock (Gate) resulting = true;
    }

    /// <summary>Every live seat with open cards and whether it is the boss, the seat whose open cards look strongest.</summary>
    protected IEnumerable<(StudPlayer Player, IReadOnlyList<CCard> Open, bool Boss)> OpenSeats()
    {
        var boss = Boss(Players.Where(p => !p.Folded && p.Open().Count > 0));
        return Players.Select(p => (p, p.Open(), p == boss));
    }

    protected int EndTime(TimeSpan phase) => (int)(Table.Time.GetUtcNow() + phase).ToUnixTimeSeconds();

    protected Task WaitAsync(TimeSpan span) => Task.Delay(span, Table.Time, Stop);

    protected IEnumerable<StudPlayer> Live() => Players.Where(p => !p.Folded);

    protected IEnumerable<StudPlayer> Humans() => Players.Where(p => !p.Seat.IsBot);

    protected StudPlayer? Human(long userSeq) => Humans().FirstOrDefault(p => p.UserSeq == userSeq);

    /// <summary>A player who left the table folds at his turn and has nothing more to acknowledge.</summary>
    protected bool Present(StudPlayer player) => Table.Room.Seats().Contains(player.Seat);

    /// <summary>
    /// Pays the hand: every other seat loses its stake up to the largest winner's, and the winnings are shared as
    /// <paramref name="share"/> says. <paramref name="extras"/> names what the house pays beyond the pot: a bonus,
    /// which the seat's money takes though the returned change (the pot's part) leaves it out, and the rake-back.
    /// </summary>
    protected Dictionary<StudPlayer, long> Settle(IReadOnlyCollection<StudPlayer> winners, Func<long, IReadOnlyDictionary<StudPlayer, long>> share,
        Func<StudPlayer, (long Bonus, double RakeBack)>? extras = null)
    {
        var covered = winners.Max(p => p.HandBet);
        var losses = Players.Except(winners).ToDictionary(p => p, p => Math.Min(p.HandBet, covered));
        var won = share(losses.Values.Sum());
        var changes = Players.ToDictionary(p => p, p => losses.TryGetValue(p, out var lost) ? -lost : won.GetValueOrDefault(p));
        Table.Settlement.Apply(Players.Select(p =>
        {
            var (bonus, rakeBack) = extras?.Invoke(p) ?? default;
            return new Settling.SeatResult(p.Seat, changes[p] + bonus, winners.Contains(p), rakeBack);
        }));
        return changes;
    }

    /// <summary>Splits an amount evenly, the odd units to the first of them.</summary>
    protected static Dictionary<StudPlayer, long> Evenly(IReadOnlyList<StudPlayer> among, long amount)
    {
        var parts = among.ToDictionary(p => p, _ => amount / among.Count);
        if (among.Count > 0) parts[among[0]] += amount % among.Count;
        return parts;
    }

    private void Opening()
    {
        foreach (var player in Players) player.HandBet = StartBet;
        Pot = Players.Count * StartBet;
        var starts = Players.Select(p => new CStartBettingData { m_UserSeq = p.UserSeq, m_BetMoney = StartBet, m_iOrder = p.Order }).ToList();
        // The table deals the first cards only once a notice has named the player who opens; the first to be dealt does.
        var opener = Players[0].UserSeq;
        Announce(Ready, TimeSpan.Zero, starts: starts, turnUser: opener);
        Announce(Start, TimeSpan.Zero, turnUser: opener);
        Announce(Spread, StudPace.ThrowAndOpen, turnUser: opener);
        lock (Gate)
        {
            foreach (var player in Players) player.Opening.AddRange(Deck.Deal(4));
        }
        foreach (var player in Humans())
            player.Seat.Member!.Send(SpreadRequest(player.Opening, player.Opening));
    }

    private async Task ThrowAndOpenAsync()
    {
        lock (Gate) choosing = true;
        Announce(ThrowNOpenCard, StudPace.OpeningDeal + StudPace.ThrowAndOpen);
        await WaitAsync(StudPace.BotThinks);
        foreach (var bot in Players.Where(p => p.Seat.IsBot))
        {
            // A regular throws his lowest card and shows the highest of the rest.
            var byValue = bot.Opening.OrderBy(CardValue.High).ToArray();
            lock (Gate) bot.Keep(byValue[0], byValue[^1]);
            Table.Room.Broadcast(OpenNotice(bot.UserSeq));
        }
        if (Humans().Any()) await Task.WhenAny(allChose.Task, Task.Delay(StudPace.OpeningDeal + StudPace.ThrowAndOpen + StudPace.Grace, Table.Time, Stop));
        Stop.ThrowIfCancellationRequested();
        lock (Gate)
        {
            choosing = false;
            // A player who let the time run out throws his first card and opens his second, as his table completes it.
            foreach (var late in Players.Where(p => !p.Chose)) late.Keep(late.Opening[0], late.Opening[1]);
        }
        Announce(ThrowComplete, TimeSpan.Zero, open: true);
    }

    private void Deal(int spread, int complete)
    {
        Announce(spread, TimeSpan.Zero, open: true, reportLast: true);
        foreach (var player in Live().ToArray())
        {
            CCard card;
            lock (Gate)
            {
                card = Deck.Deal();
                player.Cards.Add(card);
            }
            player.Seat.Member?.Send(SpreadRequest([card], player.Cards));
        }
        Announce(complete, TimeSpan.Zero, open: true);
    }

    private async Task BettingAsync(int state)
    {
        var live = Live().ToList();
        var boss = Boss(live)!;
        var order = live.SkipWhile(p => p != boss).Concat(live.TakeWhile(p => p != boss)).ToArray();
        foreach (var player in order) (player.StreetBet, player.Acted) = (0, false);
        long highest = 0;
        var raises = 0;
        var first = true;
        for (var i = 0; ; i = (i + 1) % order.Length)
        {
            if (Live().Count() < 2) return;
            var waiting = order.Where(p => !p.Folded && p.Left > 0 && (!p.Acted || p.StreetBet < highest)).ToArray();
            if (waiting.Length == 0 || (waiting.Length == 1 && waiting[0].StreetBet == highest && Live().Count(p => p.Left > 0) == 1)) return;
            var player = order[i];
            if (!waiting.Contains(player)) continue;
            var call = Math.Min(highest - player.StreetBet, player.Left);
            Announce(state, StudPace.Turn, open: true, reportLast: true, next: player.UserSeq);
            var onlyCall = raises >= MaxRaises;
            var kind = await TurnAsync(player, call, onlyCall, first);
            first = false;
            var cost = Present(player) ? StudBets.Cost(kind, call, Pot, StartBet, player.Left, onlyCall) : null;
            if (cost is null) (kind, cost) = !Present(player) ? (eBetting.Die, 0L) : call == 0 ? (eBetting.Check, 0L) : (eBetting.Call, call);
            lock (Gate)
            {
                player.Acted = true;
                if (kind == eBetting.Die) player.Folded = true;
                player.StreetBet += cost.Value;
                player.HandBet += cost.Value;
                Pot += cost.Value;
                if (player.StreetBet > highest)
                {
                    highest = player.StreetBet;
                    raises++;
                }
                lastActor = player.UserSeq;
                lastAction = new CBettingData { m_eBetting = kind, m_UserBetMoney = player.HandBet, m_UserGameMoney = player.Left, m_BossUserSeq = boss.UserSeq };
            }
        }
    }

    private async Task<eBetting> TurnAsync(StudPlayer player, long call, bool onlyCall, bool first)
    {
        if (player.Seat.IsBot)
        {
            await WaitAsync(StudPace.BotThinks);
            return bots.Decide(new BotSituation(Strength(player.Cards), call == 0, !onlyCall && player.Left > call), Table.Random) switch
            {
                BotAction.Fold => eBetting.Die,
                BotAction.Check => eBetting.Check,
                BotAction.Raise => call == 0 ? eBetting.Bbing : eBetting.Harf,
                _ => eBetting.Call,
            };
        }
        if (!Present(player)) return eBetting.Die;
        var answer = new TaskCompletionSource<eBetting>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Gate) (pendingBet, pendingSeq) = (answer, player.UserSeq);
        player.Seat.Member!.Send(BettingRequest(EndTime(StudPace.Turn), call, onlyCall ? 0 : Math.Min(2 * call, player.Left), onlyCall, first));
        await Task.WhenAny(answer.Task, Task.Delay(StudPace.Turn + StudPace.Grace, Table.Time, Stop));
        Stop.ThrowIfCancellationRequested();
        lock (Gate) (pendingBet, pendingSeq) = (null, 0);
        // A turn that ran out folds a player who owes a call and checks one who owes nothing.
        return answer.Task.IsCompleted ? answer.Task.Result : call == 0 ? eBetting.Check : eBetting.Die;
    }

    private static StudPlayer? Boss(IEnumerable<StudPlayer> players) =>
        players.OrderByDescending(p => OpenStrength(p.Open()), new RankOrder()).FirstOrDefault();

    /// <summary>How strong the open cards look, to find who bets first in a street: more of a rank first, then higher ranks.</summary>
    private static int[] OpenStrength(IEnumerable<CCard> open) =>
        [.. open.GroupBy(CardValue.High).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).SelectMany(g => new[] { g.Count(), g.Key })];

    private sealed record HandView(int State, long Pot, eRoundTurn Turn, IReadOnlyDictionary<long, (long Bet, int Order, bool Folded)> Stakes);

    private sealed class RankOrder : IComparer<int[]>
    {
        public int Compare(int[]? x, int[]? y) => RankKey.Compare(x ?? [], y ?? []);
    }
}

/// <summary>One round-state notice as both stud games send it; <see cref="Open"/> asks for everyone's open cards.</summary>
internal sealed record StudNotice(int State, long TurnUser, long Next, long Pot, int EndTime, CBettingData? Action, bool Open, List<CStartBettingData>? Starts);
