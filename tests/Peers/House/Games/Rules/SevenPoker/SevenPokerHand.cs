using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Cards;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;
using S = Common.Util.eSevenPokerRoundState;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>
/// One hand from the start bets to the result: four cards, the throw and the open choice, four streets each
/// with a betting round (the seventh card hidden), then the showdown, the settlement and the acknowledgement.
/// </summary>
internal sealed class SevenPokerHand
{
    /// <summary>Raises a street allows before the seats may only call, so a round always ends.</summary>
    private const int MaxRaises = 3;

    private static readonly (S Spread, S Complete, S Betting)[] Streets =
    [
        (S.FirstSpread, S.CompleteFirstSpread, S.FirstBetting),
        (S.SecondSpread, S.CompleteSecondSpread, S.SecondBetting),
        (S.ThirdSpread, S.CompleteThirdSpread, S.ThirdBetting),
        (S.FourthSpread, S.CompleteFourthSpread, S.FourthBetting),
    ];

    private readonly GameTable table;
    private readonly IReadOnlyList<SevenPokerPlayer> players;
    private readonly IBotPolicy bots;
    private readonly CancellationToken stop;
    private readonly Deck deck;
    private readonly object gate = new();
    private readonly TaskCompletionSource allChose = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource allAcknowledged = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly HashSet<long> acknowledged = [];
    private TaskCompletionSource<eBetting>? pendingBet;
    private long pendingSeq;
    private bool choosing;
    private bool resulting;
    private long pot;
    private CBettingData? lastAction;
    private long lastActor;
    private volatile HandView? shown;

    public SevenPokerHand(GameTable table, IReadOnlyList<Rooms.RoomSeat> seats, IBotPolicy bots, CancellationToken stop)
    {
        this.table = table;
        this.bots = bots;
        this.stop = stop;
        deck = new Deck(table.Random);
        // Orders count from one, as the room's turn does.
        players = [.. seats.Select((seat, i) => new SevenPokerPlayer(seat, i + 1))];
    }

    public async Task PlayAsync()
    {
        Opening();
        await ThrowAndOpenAsync();
        foreach (var street in Streets)
        {
            Deal(street.Spread, street.Complete);
            await WaitAsync(SevenPokerPace.Deal);
            await BettingAsync(street.Betting);
            if (Live().Count() < 2) break;
        }
        await ResultAsync();
    }

    /// <summary>Takes a player's choice; null when it came too late or twice (it is dropped unanswered), false when it names cards he was not dealt.</summary>
    public bool? Choose(long userSeq, CCard? thrown, CCard? opened)
    {
        lock (gate)
        {
            var player = Human(userSeq);
            if (!choosing || player is null || player.Chose) return null;
            if (thrown is null || opened is null) return false;
            if (SevenPokerPlayer.Same(thrown, opened) || !player.Holds(thrown) || !player.Holds(opened)) return false;
            player.Keep(thrown, opened);
            if (Humans().All(p => p.Chose)) allChose.TrySetResult();
        }
        table.Room.Broadcast(new PROTOCOL_SP2C_OPEN_CARD_NTF { m_OpenUserSeq = userSeq });
        return true;
    }

    public void Bet(long userSeq, eBetting kind)
    {
        lock (gate)
        {
            if (pendingSeq == userSeq) pendingBet?.TrySetResult(kind);
        }
    }

    public void Acknowledge(long userSeq)
    {
        lock (gate)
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
        if (shown is not { } now || view.Room is not CSevenPokerRoomData room) return;
        (room.m_eRoundState, room.m_TotalBetMoney, room.m_eRoundTurn) = (now.State, now.Pot, now.Turn);
        foreach (var entry in view.Players)
        {
            if (entry.m_PlayerInfo is CSevenPokerPlayerInfo player && now.Stakes.TryGetValue(player.m_UserSeq, out var stake))
                (player.m_BetMoney, player.m_iOrder, player.m_bIsDie) = stake;
        }
    }

    public PROTOCOL_SP2C_CARD_LIST_RESP CardsOf(long userSeq)
    {
        lock (gate)
        {
            var player = players.FirstOrDefault(p => p.UserSeq == userSeq);
            var cards = player is null ? [] : player.Chose ? player.Cards : player.Opening;
            return new PROTOCOL_SP2C_CARD_LIST_RESP
            {
                m_eResult = eResult_Game.SUCCESS,
                m_CardList = [.. cards],
                m_MadeInfo = cards.Count == 0 ? null : SevenPokerMade.Of(cards),
                m_OpenCardList = OpenCards(),
            };
        }
    }

    private void Opening()
    {
        foreach (var player in players) player.HandBet = SevenPokerHost.StartBet;
        pot = players.Count * SevenPokerHost.StartBet;
        var starts = players.Select(p => new CStartBettingData { m_UserSeq = p.UserSeq, m_BetMoney = SevenPokerHost.StartBet, m_iOrder = p.Order }).ToList();
        // The table deals the first cards only once a notice has named the player who opens; the first to be dealt does.
        var opener = players[0].UserSeq;
        Announce(S.Ready, TimeSpan.Zero, starts: starts, turnUser: opener);
        Announce(S.Start, TimeSpan.Zero, turnUser: opener);
        Announce(S.Spread, SevenPokerPace.ThrowAndOpen, turnUser: opener);
        lock (gate)
        {
            foreach (var player in players) player.Opening.AddRange(deck.Deal(4));
        }
        foreach (var player in Humans())
            player.Seat.Member!.Send(new PROTOCOL_SP2C_SPREAD_CARD_REQ { m_CardList = [.. player.Opening], m_SevenPokerMadeInfo = SevenPokerMade.Of(player.Opening) });
    }

    private async Task ThrowAndOpenAsync()
    {
        lock (gate) choosing = true;
        Announce(S.ThrowNOpenCard, SevenPokerPace.OpeningDeal + SevenPokerPace.ThrowAndOpen);
        await WaitAsync(SevenPokerPace.BotThinks);
        foreach (var bot in players.Where(p => p.Seat.IsBot))
        {
            // A regular throws his lowest card and shows the highest of the rest.
            var byValue = bot.Opening.OrderBy(CardValue.High).ToArray();
            lock (gate) bot.Keep(byValue[0], byValue[^1]);
            table.Room.Broadcast(new PROTOCOL_SP2C_OPEN_CARD_NTF { m_OpenUserSeq = bot.UserSeq });
        }
        if (Humans().Any()) await Task.WhenAny(allChose.Task, Task.Delay(SevenPokerPace.OpeningDeal + SevenPokerPace.ThrowAndOpen + SevenPokerPace.Grace, table.Time, stop));
        stop.ThrowIfCancellationRequested();
        lock (gate)
        {
            choosing = false;
            // A player who let the time run out throws his first card and opens his second, as his table completes it.
            foreach (var late in players.Where(p => !p.Chose)) late.Keep(late.Opening[0], late.Opening[1]);
        }
        Announce(S.ThrowComplete, TimeSpan.Zero, open: true);
    }

    private void Deal(S spread, S complete)
    {
        Announce(spread, TimeSpan.Zero, open: true, reportLast: true);
        foreach (var player in Live().ToArray())
        {
            CCard card;
            lock (gate)
            {
                card = deck.Deal();
                player.Cards.Add(card);
            }
            player.Seat.Member?.Send(new PROTOCOL_SP2C_SPREAD_CARD_REQ { m_CardList = [card], m_SevenPokerMadeInfo = SevenPokerMade.Of(player.Cards) });
        }
        Announce(complete, TimeSpan.Zero, open: true);
    }

    private async Task BettingAsync(S state)
    {
        var live = Live().ToList();
        var boss = live.OrderByDescending(p => SevenPokerMade.OpenStrength(p.Open()), new RankOrder()).First();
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
            var onlyCall = raises >= MaxRaises;
            Announce(state, SevenPokerPace.Turn, open: true, reportLast: true, next: player.UserSeq);
            var kind = await TurnAsync(player, call, onlyCall, first);
            first = false;
            var cost = Present(player) ? SevenPokerBets.Cost(kind, call, pot, SevenPokerHost.StartBet, player.Left, onlyCall) : null;
            if (cost is null) (kind, cost) = !Present(player) ? (eBetting.Die, 0L) : call == 0 ? (eBetting.Check, 0L) : (eBetting.Call, call);
            lock (gate)
            {
                player.Acted = true;
                if (kind == eBetting.Die) player.Folded = true;
                player.StreetBet += cost.Value;
                player.HandBet += cost.Value;
                pot += cost.Value;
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

    private async Task<eBetting> TurnAsync(SevenPokerPlayer player, long call, bool onlyCall, bool first)
    {
        if (player.Seat.IsBot)
        {
            await WaitAsync(SevenPokerPace.BotThinks);
            var strength = (int)SevenPokerMade.Of(player.Cards).m_eMade / 10.0;
            return bots.Decide(new BotSituation(strength, call == 0, !onlyCall && player.Left > call), table.Random) switch
            {
                BotAction.Fold => eBetting.Die,
                BotAction.Check => eBetting.Check,
                BotAction.Raise => call == 0 ? eBetting.Bbing : eBetting.Harf,
                _ => eBetting.Call,
            };
        }
        if (!Present(player)) return eBetting.Die;
        var answer = new TaskCompletionSource<eBetting>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) (pendingBet, pendingSeq) = (answer, player.UserSeq);
        player.Seat.Member!.Send(new PROTOCOL_SP2C_BETTING_REQ
        {
            m_BettingEndTime = EndTime(SevenPokerPace.Turn),
            m_CallMoney = call,
            m_RaiseMoney = onlyCall ? 0 : Math.Min(2 * call, player.Left),
            m_bIsOnlyCall = onlyCall,
            m_bIsFirstBetting = first,
        });
        await Task.WhenAny(answer.Task, Task.Delay(SevenPokerPace.Turn + SevenPokerPace.Grace, table.Time, stop));
        stop.ThrowIfCancellationRequested();
        lock (gate) (pendingBet, pendingSeq) = (null, 0);
        // A turn that ran out folds a player who owes a call and checks one who owes nothing.
        return answer.Task.IsCompleted ? answer.Task.Result : call == 0 ? eBetting.Check : eBetting.Die;
    }

    private async Task ResultAsync()
    {
        Announce(S.Result, TimeSpan.Zero, open: true, reportLast: true);
        var live = Live().ToArray();
        var hands = live.Where(p => p.Cards.Count >= 5).Select(p => (p, HighHand.Best(p.Cards))).ToArray();
        IReadOnlyList<SevenPokerPlayer> winners = live.Length == 1 || hands.Length == 0 ? live : Showdown.Winners(hands);
        var covered = winners.Max(p => p.HandBet);
        var losses = players.Except(winners).ToDictionary(p => p, p => Math.Min(p.HandBet, covered));
        var won = losses.Values.Sum();
        var changes = players.ToDictionary(p => p, p => losses.TryGetValue(p, out var lost) ? -lost : won / winners.Count);
        changes[winners[0]] += won % winners.Count;
        table.Settlement.Apply(players.Select(p => new SeatResult(p.Seat, changes[p], winners.Contains(p))));
        var walkover = live.Length == 1;
        lock (gate) resulting = true;
        table.Room.Broadcast(new PROTOCOL_SP2C_RESULT_REQ
        {
            m_sRoomID = table.Room.RoomId,
            m_GameResultList = [.. players.Select(p => Line(p, changes[p], !winners.Contains(p) ? eOutcome.Lose : walkover ? eOutcome.Walkover : eOutcome.Win))],
        });
        if (Humans().Any(Present)) await Task.WhenAny(allAcknowledged.Task, Task.Delay(SevenPokerPace.ResultWait, table.Time, stop));
        stop.ThrowIfCancellationRequested();
    }

    private static CSevenPokerGameResult Line(SevenPokerPlayer player, long change, eOutcome outcome)
    {
        var shown = player.Folded ? player.Open() : player.Cards;
        return new CSevenPokerGameResult
        {
            m_PlayerInfo = new CSevenPokerPlayerInfo
            {
                m_UserSeq = player.UserSeq,
                m_iChair = player.Seat.Chair,
                m_sNickname = player.Seat.Nickname,
                m_GameMoney = player.Seat.Money,
                m_bIsDie = player.Folded,
                m_bIsAI = player.Seat.IsBot,
            },
            m_ChangeMoney = change,
            m_eOutcome = outcome,
            m_CardList = [.. shown],
            m_MadeInfo = shown.Count == 0 || player.Folded ? new CSevenPokerMadeInfo() : SevenPokerMade.Of(shown),
        };
    }

    /// <summary>Tells the table of a state; the notice carries the last action when asked, so every action comes back once.</summary>
    private void Announce(S state, TimeSpan phase, bool open = false, bool reportLast = false, long next = 0, List<CStartBettingData>? starts = null, long turnUser = 0)
    {
        PROTOCOL_SP2C_ROOM_STATE_NTF notice;
        lock (gate)
        {
            var action = reportLast ? lastAction : null;
            if (action is not null) action.m_NextUserSeq = next;
            if (action is null && next != 0) action = new CBettingData { m_NextUserSeq = next };
            notice = new PROTOCOL_SP2C_ROOM_STATE_NTF
            {
                m_eRoundState = state,
                m_TurnUserSeq = reportLast && lastAction is not null ? lastActor : turnUser,
                m_NextUserSeq = next,
                m_TotalBetMoney = pot,
                m_TurnEndTime = EndTime(phase),
                m_BettingData = action,
                m_OpenCardList = open ? OpenCards() : null,
                m_StartBetMoneyList = starts,
            };
            if (reportLast) lastAction = null;
            var turn = next == 0 ? default : (eRoundTurn)players.First(p => p.UserSeq == next).Order;
            shown = new HandView(state, pot, turn, players.ToDictionary(p => p.UserSeq, p => (p.HandBet, p.Order, p.Folded)));
        }
        table.Room.Broadcast(notice);
    }

    private List<CSevenPokerOpenCard> OpenCards()
    {
        var live = players.Where(p => !p.Folded && p.Open().Count > 0).ToArray();
        var boss = live.OrderByDescending(p => SevenPokerMade.OpenStrength(p.Open()), new RankOrder()).FirstOrDefault();
        return [.. players.Select(p => new CSevenPokerOpenCard
        {
            m_UserSeq = p.UserSeq,
            m_OpenCardList = [.. p.Open()],
            m_OpenCardMade = p.Open().Count == 0 ? new CSevenPokerMadeInfo() : SevenPokerMade.Of(p.Open()),
            m_bIsBoss = p == boss,
            m_bIsDie = p.Folded,
        })];
    }

    private int EndTime(TimeSpan phase) => (int)(table.Time.GetUtcNow() + phase).ToUnixTimeSeconds();

    private Task WaitAsync(TimeSpan span) => Task.Delay(span, table.Time, stop);

    private IEnumerable<SevenPokerPlayer> Live() => players.Where(p => !p.Folded);

    private IEnumerable<SevenPokerPlayer> Humans() => players.Where(p => !p.Seat.IsBot);

    private SevenPokerPlayer? Human(long userSeq) => Humans().FirstOrDefault(p => p.UserSeq == userSeq);

    /// <summary>A player who left the table folds at his turn and has nothing more to acknowledge.</summary>
    private bool Present(SevenPokerPlayer player) => table.Room.Seats().Contains(player.Seat);

    private sealed record HandView(S State, long Pot, eRoundTurn Turn, IReadOnlyDictionary<long, (long Bet, int Order, bool Folded)> Stakes);

    private sealed class RankOrder : IComparer<int[]>
    {
        public int Compare(int[]? x, int[]? y) => RankKey.Compare(x ?? [], y ?? []);
    }
}
