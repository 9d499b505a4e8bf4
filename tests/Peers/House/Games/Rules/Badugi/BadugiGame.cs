using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// One low badugi game: the antes at Start with the boss's start bet first, four cards each at Spread, four betting
/// rounds with the morning, afternoon and evening exchanges between them, and the result, which pays the best badugi
/// hand among those still in. Each round opens with a notice; each action gets one with the acting seat's betting or
/// exchange data and the next turn's end on the house's clock. A player who does not answer by his turn's end is
/// checked when he may, else folded, and passes an exchange.
/// </summary>
internal sealed class BadugiGame
{
    /// <summary>Raises a round allows before the seats may only call, so a round always ends.</summary>
    private const int MaxRaises = 3;

    private static readonly eRoundState[] Rounds =
    [
        eRoundState.FirstBetting, eRoundState.FirstExchangeCard, eRoundState.SecondBetting, eRoundState.SecondExchangeCard,
        eRoundState.ThirdBetting, eRoundState.ThirdExchangeCard, eRoundState.FourthBetting,
    ];

    private readonly GameTable table;
    private readonly IBotPolicy bots;
    private readonly CancellationToken stop;
    private readonly long baseBet;
    private readonly Dictionary<long, long> caps;
    private readonly DiscardStock stock;
    private readonly object gate = new();
    private readonly HashSet<long> answeredDeal = [];
    private readonly HashSet<long> acknowledged = [];
    private readonly TaskCompletionSource allDealt = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource allAcknowledged = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private TaskCompletionSource<eBetting>? pendingBet;
    private TaskCompletionSource<List<CCard>?>? pendingExchange;
    private long pendingSeq;
    private bool resulting;
    private List<CLowBadugiGameResult> results = [];
    private eRoundState state = eRoundState.Ready;
    private long turnUser;
    private int turnEnd;

    /// <summary>A game of <paramref name="players"/> in the game's order, the boss first, each player's bets in it capped at what <paramref name="capOf"/> gives for him as the game starts.</summary>
    public BadugiGame(GameTable table, IReadOnlyList<RoomSeat> players, long baseBet, Func<RoomSeat, long> capOf, IBotPolicy bots, CancellationToken stop)
    {
        this.table = table;
        this.baseBet = baseBet;
        caps = players.ToDictionary(seat => seat.UserSeq, capOf);
        this.bots = bots;
        this.stop = stop;
        stock = new DiscardStock(table.Random);
        Players = [.. players.Select((seat, i) => new BadugiPlayer(seat, i + 1))];
    }

    public IReadOnlyList<BadugiPlayer> Players { get; }

    public long Pot { get; private set; }

    /// <summary>The winners of the game once it is settled.</summary>
    public IReadOnlyList<BadugiPlayer> Winners { get; private set; } = [];

    public async Task PlayAsync()
    {
        await OpeningAsync();
        foreach (var round in Rounds)
        {
            if (round is eRoundState.FirstExchangeCard or eRoundState.SecondExchangeCard or eRoundState.ThirdExchangeCard)
                await ExchangeAsync(round);
            else
                await BettingAsync(round);
            if (Live().Count() < 2) break;
        }
        await FinishAsync();
    }

    public void Dealt(long userSeq)
    {
        lock (gate)
        {
            if (Human(userSeq) is null || !answeredDeal.Add(userSeq)) return;
            if (Humans().All(p => answeredDeal.Contains(p.UserSeq) || !Present(p))) allDealt.TrySetResult();
        }
    }

    /// <summary>Takes a bet in turn; false when it is not his turn to bet.</summary>
    public bool Bet(long userSeq, eBetting kind)
    {
        lock (gate)
        {
            return pendingSeq == userSeq && pendingBet is { } pending && pending.TrySetResult(kind);
        }
    }

    /// <summary>
    /// Takes an exchange in turn: null cards for a pass. Out of turn (a late answer to a turn that ran out included)
    /// it is refused as out of the game's state; cards he does not hold are a wrong card list, and the turn stays his.
    /// </summary>
    public eResult_Game Exchange(long userSeq, bool pass, List<CCard>? cards)
    {
        lock (gate)
        {
            if (pendingSeq != userSeq || pendingExchange is not { } pending) return eResult_Game.ERR_INVALID_GAME_STATE;
            var chosen = pass ? [] : cards ?? [];
            if (chosen.Count > 4 || !Players.First(p => p.UserSeq == userSeq).Holds(chosen)) return eResult_Game.ERR_INVALID_CARD_LIST;
            return pending.TrySetResult(chosen) ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_GAME_STATE;
        }
    }

    public void Acknowledge(long userSeq)
    {
        lock (gate)
        {
            if (!resulting || Human(userSeq) is null || !acknowledged.Add(userSeq)) return;
            if (Humans().All(p => acknowledged.Contains(p.UserSeq) || !Present(p))) allAcknowledged.TrySetResult();
        }
    }

    /// <summary>The player's cards and made hand as he holds them now.</summary>
    public PROTOCOL_LB2C_CARD_LIST_RESP CardsOf(long userSeq)
    {
        lock (gate)
        {
            var player = Players.FirstOrDefault(p => p.UserSeq == userSeq);
            return new PROTOCOL_LB2C_CARD_LIST_RESP
            {
                m_CardList = player is null ? [] : [.. player.Cards],
                m_MadeInfo = player is { Cards.Count: > 0 } ? player.Made() : null,
                // During the result a player who comes back reads the result lines with the hands they show.
                m_GameResultList = resulting ? [.. results] : [],
            };
        }
    }

    /// <summary>The game as the room records show it to someone who sits down or reads the room again: its round, pot, every player's stake and the turn that runs.</summary>
    public void Describe(RoomView view)
    {
        lock (gate)
        {
            (view.TurnUser, view.TurnEnd) = (turnUser, turnEnd);
            if (view.Room is CLowBadugiRoomData room)
            {
                room.m_eRoundState = state;
                room.m_TotalBetMoney = Pot;
            }
            foreach (var entry in view.Players)
            {
                if (entry.m_PlayerInfo is CLowBadugiPlayerInfo info && Players.FirstOrDefault(p => p.UserSeq == info.m_UserSeq) is { } player)
                {
                    info.m_BetMoney = player.GameBet;
                    info.m_bIsDie = player.Folded;
                    info.m_iOrder = player.Order;
                    info.m_CardExchangeCountList = [.. player.Exchanges];
                }
            }
        }
    }

    private async Task OpeningAsync()
    {
        List<CStartBettingData> starts;
        lock (gate)
        {
            foreach (var player in Players) player.GameBet = Math.Min(baseBet, player.Seat.Money);
            Pot = Players.Sum(p => p.GameBet);
            starts = [.. Players.Select(p => new CStartBettingData { m_UserSeq = p.UserSeq, m_BetMoney = p.GameBet, m_iOrder = p.Order })];
        }
        var boss = Players[0].UserSeq;
        Announce(eRoundState.Ready, boss, TimeSpan.Zero);
        Announce(eRoundState.Start, boss, TimeSpan.Zero, starts: starts);
        Announce(eRoundState.Shuffle, boss, TimeSpan.Zero);
        Announce(eRoundState.Spread, boss, BadugiPace.Deal);
        lock (gate)
        {
            foreach (var player in Players) player.Cards.AddRange(stock.Deal(4));
        }
        foreach (var player in Humans())
            player.Seat.Member!.Send(new PROTOCOL_LB2C_SEND_HANDS_REQ { m_PlayerCardList = [.. player.Cards], m_MadeInfo = player.Made() });
        if (Humans().Any(Present)) await Task.WhenAny(allDealt.Task, Task.Delay(BadugiPace.Deal + BadugiPace.Grace, table.Time, stop));
        stop.ThrowIfCancellationRequested();
    }

    private async Task BettingAsync(eRoundState round)
    {
        var order = Live().ToArray();
        foreach (var player in order) (player.RoundBet, player.Acted) = (0, false);
        long highest = 0;
        var raises = 0;
        var boss = Players[0].UserSeq;
        BadugiPlayer? next = NextToBet(order, -1, highest);
        if (next is null) return;
        Announce(round, next.UserSeq, BadugiPace.Turn);
        while (next is not null)
        {
            var player = next;
            var call = Math.Min(highest - player.RoundBet, player.Left);
            var onlyCall = raises >= MaxRaises;
            var kind = await TurnAsync(player, call, onlyCall);
            var cost = Present(player) ? BadugiBets.Cost(kind, call, Pot, baseBet, player.Left, Cap(player) - player.GameBet, onlyCall) : null;
            if (cost is null)
            {
                var asked = kind;
                (kind, cost) = !Present(player) ? (eBetting.Die, 0L) : call == 0 ? (eBetting.Check, 0L) : (eBetting.Call, call);
                if (Present(player)) table.Note($"low badugi: user {player.UserSeq} bet {asked} with {call} to call{(onlyCall ? ", only calling" : "")}, which the turn does not allow: played as {kind}");
            }
            if (kind != eBetting.Die && cost.Value == player.Left && player.Left > 0) kind = eBetting.AllIn;
            CBettingData action;
            lock (gate)
            {
                player.Acted = true;
                if (kind == eBetting.Die) player.Folded = true;
                player.RoundBet += cost.Value;
                player.GameBet += cost.Value;
                Pot += cost.Value;
                if (player.RoundBet > highest)
                {
                    highest = player.RoundBet;
                    raises++;
                }
                action = new CBettingData
                {
                    m_eBetting = kind,
                    m_UserBetMoney = player.GameBet,
                    m_UserGameMoney = player.Left,
                    m_BossUserSeq = boss,
                    m_bIsSideBetting = player.Left == 0 && player.RoundBet < highest,
                };
            }
            next = Live().Count() < 2 ? null : NextToBet(order, Array.IndexOf(order, player), highest);
            action.m_NextUserSeq = next?.UserSeq ?? 0;
            Announce(round, player.UserSeq, next is null ? TimeSpan.Zero : BadugiPace.Turn, betting: action);
        }
    }

    /// <summary>The next seat after <paramref name="from"/> that still has to act in the round, or null when the round is over.</summary>
    private BadugiPlayer? NextToBet(BadugiPlayer[] order, int from, long highest)
    {
        // One who can bet no more (all in, or at the cap) is still asked once a round when he is a human: his table
        // answers for him.
        bool Owes(BadugiPlayer p) => !p.Folded && (p.Left > 0 && p.GameBet < Cap(p) ? !p.Acted || p.RoundBet < highest : !p.Seat.IsBot && !p.Acted);
        var waiting = order.Where(Owes).ToArray();
        // A lone seat that can still bet, with nothing to answer, has nobody left to bet against.
        if (waiting.Length == 0 || (waiting.Length == 1 && waiting[0].RoundBet >= highest && Live().Count(p => p.Left > 0 && p.GameBet < Cap(p)) == 1)) return null;
        for (var step = 1; step <= order.Length; step++)
        {
            var candidate = order[(from + step + order.Length) % order.Length];
            if (Owes(candidate)) return candidate;
        }
        return null;
    }

    private async Task<eBetting> TurnAsync(BadugiPlayer player, long call, bool onlyCall)
    {
        if (player.Seat.IsBot)
        {
            await Task.Delay(BadugiPace.BotThinks, table.Time, stop);
            return bots.Decide(new BotSituation(Strength(player), call == 0, !onlyCall && player.Left > call), table.Random) switch
            {
                BotAction.Fold => eBetting.Die,
                BotAction.Check => eBetting.Check,
                BotAction.Raise => call == 0 ? eBetting.Bbing : eBetting.Ddadang,
                _ => eBetting.Call,
            };
        }
        if (!Present(player)) return eBetting.Die;
        var answer = new TaskCompletionSource<eBetting>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) (pendingBet, pendingSeq) = (answer, player.UserSeq);
        player.Seat.Member!.Send(new PROTOCOL_LB2C_BETTING_REQ
        {
            m_CallMoney = call,
            m_RaiseMoney = onlyCall ? 0 : call,
            m_bIsOnlyCall = onlyCall,
            m_BettingEndTime = EndTime(BadugiPace.Turn),
        });
        await Task.WhenAny(answer.Task, Task.Delay(BadugiPace.Turn + BadugiPace.Grace, table.Time, stop));
        stop.ThrowIfCancellationRequested();
        lock (gate) (pendingBet, pendingSeq) = (null, 0);
        return answer.Task.IsCompleted ? answer.Task.Result : call == 0 ? eBetting.Check : eBetting.Die;
    }

    private async Task ExchangeAsync(eRoundState round)
    {
        var order = Live().ToArray();
        // Each player's turn opens before the notice that names him goes out: his answer may come at once.
        var turn = OpenExchange(order[0]);
        Announce(round, order[0].UserSeq, BadugiPace.Exchange);
        for (var i = 0; i < order.Length; i++)
        {
            var player = order[i];
            var chosen = await ExchangeTurnAsync(player, turn);
            List<CCard> drawn;
            lock (gate)
            {
                player.Cards.RemoveAll(card => chosen.Any(c => BadugiPlayer.Same(c, card)));
                stock.Discard(chosen);
                drawn = stock.Deal(chosen.Count);
                player.Cards.AddRange(drawn);
                player.Exchanges.Add(chosen.Count);
            }
            player.Seat.Member?.Send(new PROTOCOL_LB2C_EXCHANGE_CARD_RESP { m_ExchangedCardList = drawn, m_MadeInfo = player.Made() });
            var next = i + 1 < order.Length ? order[i + 1] : null;
            turn = next is null ? null : OpenExchange(next);
            Announce(round, player.UserSeq, next is null ? TimeSpan.Zero : BadugiPace.Exchange, exchange: new CLowBadugiCardExchangeData
            {
                m_NextUserSeq = next?.UserSeq ?? 0,
                m_bIsPass = chosen.Count == 0,
                m_iExchangeCardCount = chosen.Count,
            });
        }
    }

    /// <summary>Opens a human's exchange turn; null for a regular or a player who left.</summary>
    private Task<List<CCard>?>? OpenExchange(BadugiPlayer player)
    {
        if (player.Seat.IsBot || !Present(player)) return null;
        var answer = new TaskCompletionSource<List<CCard>?>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) (pendingExchange, pendingSeq) = (answer, player.UserSeq);
        return answer.Task;
    }

    private async Task<List<CCard>> ExchangeTurnAsync(BadugiPlayer player, Task<List<CCard>?>? answer)
    {
        if (player.Seat.IsBot)
        {
            await Task.Delay(BadugiPace.BotThinks, table.Time, stop);
            return player.Outside();
        }
        if (answer is null) return [];
        await Task.WhenAny(answer, Task.Delay(BadugiPace.Exchange + BadugiPace.Grace, table.Time, stop));
        stop.ThrowIfCancellationRequested();
        lock (gate) (pendingExchange, pendingSeq) = (null, 0);
        // A turn that ran out passes.
        return answer.IsCompleted ? answer.Result ?? [] : [];
    }

    private async Task FinishAsync()
    {
        var live = Live().ToList();
        bool showdown = live.Count > 1;
        var outcomes = BadugiShowdown.Settle([.. Players.Select(p => new BadugiStake(p.GameBet, p.Folded, p.Folded ? null : p.Hand))]);
        var row = BadugiRow.First(table.Room.Plan.SubType);
        var lines = Players.Select((p, i) =>
        {
            var (change, outcome) = outcomes[i];
            var made = showdown && !p.Folded ? p.Hand.Made : eMadeList.NONE;
            long bonus = row?.Bonus(made) ?? 0;
            // Rake-back goes to the players of chip tables, a share of what each staked.
            double rakeBack = table.Room.Plan.Money == TableMoney.Chip && !p.Seat.IsBot ? p.GameBet * (row?.RakeBack ?? 0) / 100.0 : 0;
            return (Player: p, Change: change, Outcome: outcome, Bonus: bonus, Jackpot: made == eMadeList.Golf && bonus > 0, RakeBack: rakeBack);
        }).ToList();
        var levelled = table.Settlement.ApplyAtTable(lines.Select(line => new SeatResult(line.Player.Seat, line.Change + line.Bonus, line.Outcome is eOutcome.Win or eOutcome.Draw or eOutcome.Walkover, line.RakeBack)), table.Room.Plan.Money);
        Winners = [.. lines.Where(line => line.Outcome is eOutcome.Win or eOutcome.Draw or eOutcome.Walkover).Select(line => line.Player)];
        lock (gate) resulting = true;
        Announce(eRoundState.Result, 0, TimeSpan.Zero);
        var seated = table.Room.Seats();
        List<CLowBadugiGameResult> resultList = [.. lines.Select(line =>
        {
            var p = line.Player;
            // A walkover shows nobody's cards, and a folded hand stays hidden.
            bool shown = showdown && !p.Folded;
            return new CLowBadugiGameResult
            {
                m_PlayerInfo = new CLowBadugiPlayerInfo
                {
                    m_UserSeq = p.UserSeq,
                    // A player who left during the game holds no seat any more.
                    m_iChair = seated.Contains(p.Seat) ? p.Seat.Chair + 1 : 0,
                    m_sNickname = p.Seat.Nickname,
                    m_GameMoney = p.Seat.Money,
                    m_bIsDie = p.Folded,
                    m_bReserveLeave = p.Seat.ReserveLeave,
                    m_CardExchangeCountList = [.. p.Exchanges],
                    m_TakeRakeBack = line.RakeBack,
                    // The day's chip result after this game, from which his table counts what the day still allows.
                    m_LoseChip = !p.Seat.IsBot && table.Room.Plan.Money == TableMoney.Chip ? table.Ledger?.TodayChip(p.UserSeq) ?? 0 : 0,
                },
                m_ChangeMoney = line.Change,
                m_MadeBonus = line.Bonus,
                m_bIsJackpot = line.Jackpot,
                m_eOutcome = line.Outcome,
                m_CardList = shown ? [.. p.Cards] : [],
                m_MadeInfo = shown ? p.Made() : null,
            };
        })];
        lock (gate) results = resultList;
        table.Room.Broadcast(userSeq => new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = resultList, m_bIsLevelUp = levelled.Contains(userSeq) });
        if (Humans().Any(Present)) await Task.WhenAny(allAcknowledged.Task, Task.Delay(BadugiPace.ResultWait, table.Time, stop));
        stop.ThrowIfCancellationRequested();
    }

    private void Announce(eRoundState round, long actor, TimeSpan untilNextEnd, CBettingData? betting = null, CLowBadugiCardExchangeData? exchange = null, List<CStartBettingData>? starts = null)
    {
        PROTOCOL_LB2C_ROOM_STATE_NTF notice;
        // Read before the game's lock: the room's lock is taken first wherever both are held.
        var watching = table.Room.Watching().Count;
        lock (gate)
        {
            state = round;
            bool turns = Array.IndexOf(Rounds, round) >= 0;
            turnUser = !turns ? 0 : betting?.m_NextUserSeq ?? exchange?.m_NextUserSeq ?? actor;
            turnEnd = turnUser == 0 ? 0 : EndTime(untilNextEnd);
            notice = new PROTOCOL_LB2C_ROOM_STATE_NTF
            {
                m_eRoundState = round,
                m_eRoundTurn = (eRoundTurn)(Players.FirstOrDefault(p => p.UserSeq == actor)?.Order ?? 0),
                m_TurnUserSeq = actor,
                m_TotalBetMoney = Pot,
                m_TurnEndTime = EndTime(untilNextEnd),
                m_BettingData = betting,
                m_CardExchangeData = exchange,
                m_StartBetMoneyList = starts ?? [],
                m_nObserverCount = watching,
            };
        }
        table.Room.Broadcast(notice);
    }

    /// <summary>How strong a regular's cards are for its betting: four-card hands strongest, the lower the better.</summary>
    private static double Strength(BadugiPlayer player)
    {
        var hand = player.Hand;
        var top = Hands.CardValue.Low(hand.Cards[0]);
        return ((hand.Size - 1) / 3.0 * 0.75) + ((13 - top) / 12.0 * 0.25);
    }

    private long Cap(BadugiPlayer player) => caps[player.UserSeq];

    private int EndTime(TimeSpan span) => (int)(table.Time.GetUtcNow() + span).ToUnixTimeSeconds();

    private IEnumerable<BadugiPlayer> Live() => Players.Where(p => !p.Folded);

    private IEnumerable<BadugiPlayer> Humans() => Players.Where(p => !p.Seat.IsBot);

    private BadugiPlayer? Human(long userSeq) => Humans().FirstOrDefault(p => p.UserSeq == userSeq);

    /// <summary>A player who left the table folds at his turn and has nothing more to answer.</summary>
    private bool Present(BadugiPlayer player) => table.Room.Seats().Contains(player.Seat);
}
