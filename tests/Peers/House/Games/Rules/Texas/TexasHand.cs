using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using S = Common.Util.eTexasHoldemRoundState;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// One hand of a Texas room, from the antes to the result: the hole cards, the blinds, four betting rounds with
/// the flop, turn and river between them, then the showdown with its side pots or the uncontested result. Every
/// step runs under the room's lock; the waits for the players' answers and acknowledgements run outside it.
/// </summary>
internal sealed partial class TexasHand
{
    private static readonly (S Spread, S Complete, S Betting, int Cards)[] Streets =
    [
        (S.Flop_Spread, S.Flop_SpreadComplete, S.Flop, 3),
        (S.Turn_Spread, S.Turn_SpreadComplete, S.Turn, 1),
        (S.River_Spread, S.River_SpreadComplete, S.River, 1),
    ];

    private readonly IDealingTable table;
    private readonly TexasContext context;
    private readonly TexasRow row;

    /// <summary>The dealt seats, left of the dealer first and the dealer last; their orders count from one.</summary>
    private readonly IReadOnlyList<TexasPlayer> players;

    /// <summary>Everyone seated when the hand began, the seats left out included.</summary>
    private readonly IReadOnlyList<TexasSeat> present;
    private readonly TexasSeat dealer;
    private readonly Deck deck;
    private readonly List<CCard> board = [];
    private readonly HashSet<long> awaitingAcks = [];
    private S state = S.Ready;
    private TexasPlayer? turn;
    private int turnEnd;
    private TimeSpan extension;
    private TaskCompletionSource<(eBetting Kind, long Amount)>? answer;
    private TaskCompletionSource? acked;
    private CBettingDataEx? lastAction;
    private long lastActor;
    private long highest;
    private long minRaise;
    private bool maxReached;
    private Dictionary<long, List<CTexasHoldemGameResult>>? results;
    private TexasPlayer? walkover;

    public TexasHand(IDealingTable table, IReadOnlyList<TexasSeat> dealt, IReadOnlyList<TexasSeat> present, TexasSeat dealer)
    {
        this.table = table;
        context = table.Context;
        row = table.Row;
        this.present = present;
        this.dealer = dealer;
        deck = new Deck(context.Random);
        var from = dealt.ToList().IndexOf(dealer) + 1;
        players = [.. dealt.Skip(from).Concat(dealt.Take(from)).Select((seat, i) => new TexasPlayer(seat, i + 1))];
    }

    /// <summary>The end time of the turn in play, for the room records; 0 between turns.</summary>
    public int TurnEnd => turn is null ? 0 : turnEnd;

    /// <summary>Whose turn it is, for the room records; 0 between turns.</summary>
    public long TurnUser => turn?.Seat.UserSeq ?? 0;

    public bool Dealt(TexasSeat seat) => players.Any(p => p.Seat == seat);

    /// <summary>Dealt in and not folded: the seat still plays this hand.</summary>
    public bool Holds(TexasSeat seat) => players.Any(p => p.Seat == seat && !p.Folded);

    /// <summary>A human sat this hand out when he was not dealt in, or when every turn of his ran out.</summary>
    public bool SatOut(TexasSeat seat) => players.FirstOrDefault(p => p.Seat == seat) is not { } player || (player.Turns > 0 && player.Answers == 0);

    public async Task PlayAsync()
    {
        lock (table.Gate) Announce(S.Ready, starts: true);
        await context.Wait(TexasPace.Ready);
        lock (table.Gate) Opening();
        await AcknowledgedAsync(TexasPace.HoleDeal);
        lock (table.Gate) Blinds();
        await BettingAsync(S.Blind_Betting);
        foreach (var street in Streets)
        {
            if (Live().Count() < 2 || CanBet().Count() < 2) break;
            lock (table.Gate) Spread(street.Spread, street.Cards);
            await AcknowledgedAsync(TexasPace.StreetDeal);
            lock (table.Gate)
            {
                state = street.Complete;
                Announce(street.Complete);
                (highest, minRaise, lastAction, lastActor) = (0, row.BigBlind, null, 0);
                foreach (var player in players) (player.Street, player.Acted) = (0, false);
            }
            await BettingAsync(street.Betting, first: 0);
        }
        await FinishAsync();
    }

    /// <summary>A player's betting answer, taken only at his own turn.</summary>
    public void Bet(long userSeq, eBetting kind, long amount)
    {
        if (turn?.Seat.UserSeq == userSeq) answer?.TrySetResult((kind, amount));
        else context.Note($"room {table.RoomId}: a bet of user {userSeq} outside his turn: dropped");
    }

    /// <summary>A player's table has laid out the cards of the last deal.</summary>
    public void Acknowledge(long userSeq)
    {
        if (awaitingAcks.Remove(userSeq) && awaitingAcks.Count == 0) acked?.TrySetResult();
    }

    /// <summary>A time card at the player's own turn once the pot has reached the channel's figure: his turn runs longer and everyone is told.</summary>
    public eResult_Game TimeCard(TexasSeat seat)
    {
        if (turn?.Seat != seat || answer is null) return eResult_Game.ERR_INVALID_REQUEST;
        if (Pot < row.TimeCardPot) return eResult_Game.ERR_INVALID_REQUEST;
        if (!context.UseTimeCard(seat.UserSeq)) return eResult_Game.ERR_NOT_ENOUGHT_ITEM;
        extension += TexasPace.TimeCard;
        turnEnd += (int)TexasPace.TimeCard.TotalSeconds;
        seat.Send(new PROTOCOL_TH2C_TIMECARD_RESP());
        // Unlike the betting request's end time in seconds, this notice's two clocks are in milliseconds.
        table.Broadcast(new PROTOCOL_TH2C_TIMECARD_START_NTF { m_TurnUserSeq = seat.UserSeq, m_TurnEndTime = (ulong)turnEnd * 1000, m_ServerTime = (ulong)context.NowMilliseconds() });
        return eResult_Game.SUCCESS;
    }

    /// <summary>The uncontested winner shows one or both of his cards to the room once the result is out.</summary>
    public bool OpenHand(TexasSeat seat, int where)
    {
        if (results is null || walkover?.Seat != seat || where is < 0 or > 2) return false;
        var hole = walkover.Hole;
        table.Broadcast(new PROTOCOL_TH2C_OPEN_HAND_NTF { m_UserSeq = seat.UserSeq, m_Hands = [where != 1 ? hole[0] : null, where != 0 ? hole[1] : null] });
        return true;
    }

    /// <summary>What a player's table asks for after a rejoin or a pause: his cards and made hand, the board, and the results once they are out.</summary>
    public PROTOCOL_TH2C_CARD_LIST_RESP CardsOf(long userSeq)
    {
        var player = players.FirstOrDefault(p => p.Seat.UserSeq == userSeq);
        return new PROTOCOL_TH2C_CARD_LIST_RESP
        {
            m_CardList = player is null ? [] : [.. player.Hole],
            // Asked before the deal (the hand's ready step), there are no cards to make a hand of yet.
            m_MadeInfo = player is null || player.Hole.Count == 0 ? null : context.Variant.Made(player.Hole, board),
            m_CommunityCard = [.. board],
            m_GameResultList = results?.GetValueOrDefault(userSeq),
        };
    }

    /// <summary>The hand as the room records show it: its round, pot, turn and minimum raise.</summary>
    public void Describe(CTexasHoldemRoomData room)
    {
        (room.m_eRoundState, room.m_TotalBetMoney, room.m_RaiseMoney) = (state, Pot, minRaise);
        room.m_eRoundTurn = turn is null ? eRoundTurn.Dealer : (eRoundTurn)turn.Order;
    }

    /// <summary>A seat as the room records show it during the hand: its stake, order and fold; a seat left out keeps no stake and counts as folded.</summary>
    public void Describe(TexasSeat seat, CTexasHoldemPlayerInfo info)
    {
        info.m_IsDealer = seat == dealer;
        if (players.FirstOrDefault(p => p.Seat == seat) is not { } player) return;
        (info.m_BetMoney, info.m_iOrder, info.m_bIsDie, info.m_RoundBetMoney, info.m_LastBet) =
            (player.Put, player.Order, player.Folded, player.Street, player.LastBet);
    }

    /// <summary>The players still in, with their hole cards and made hands over the board so far: what a showdown shows.</summary>
    public IEnumerable<(TexasSeat Seat, IReadOnlyList<CCard> Hole, CTexasHoldemMadeInfo Made)> Contenders() =>
        Live().Select(p => (p.Seat, (IReadOnlyList<CCard>)p.Hole, context.Variant.Made(p.Hole, board)));

    private long Pot => players.Sum(p => p.Put);

    private IEnumerable<TexasPlayer> Live() => players.Where(p => !p.Folded);

    /// <summary>Live players who still have money to bet with.</summary>
    private IEnumerable<TexasPlayer> CanBet() => Live().Where(p => p.Seat.Stack > 0);

    private void Opening()
    {
        foreach (var player in players)
        {
            // A stack short of the ante puts in what it has and plays on all in.
            var ante = Math.Min(row.BaseBet, player.Seat.Stack);
            player.Seat.Stack -= ante;
            player.Put = ante;
        }
        state = S.Start;
        Announce(S.Start, starts: true);
        // One card to every seat from the dealer's left, then the next.
        for (var round = 0; round < context.Variant.HoleCards; round++)
            foreach (var player in players) player.Hole.Add(deck.Deal());
        foreach (var player in players.Where(p => !p.Seat.IsBot))
            player.Seat.Send(new PROTOCOL_TH2C_SPREAD_CARD_REQ { m_CardList = [.. player.Hole], m_CommunityCard = [], m_MadeInfo = context.Variant.Made(player.Hole, board) });
        AwaitAcks();
    }

    private void Blinds()
    {
        state = S.Blind;
        Announce(S.Blind);
        var headsUp = players.Count == 2;
        var small = players[headsUp ? 1 : 0];
        var big = players[headsUp ? 0 : 1];
        state = S.Blind_Betting;
        Post(small, row.SmallBlind, eBetting.SmallBlind);
        lastAction!.m_NextUserSeq = big.Seat.UserSeq;
        Announce(S.Blind_Betting, turnUser: small.Seat.UserSeq, data: lastAction);
        Post(big, row.BigBlind, eBetting.BigBlind);
        (highest, minRaise) = (Math.Max(small.Street, big.Street), row.BigBlind);
        nextIndex = (players.ToList().IndexOf(big) + 1) % players.Count;
        Straddle();
    }

    /// <summary>
    /// The player left of the big blind with a straddle reserved posts twice the big blind as a blind of his own
    /// (Straddle, 16); play starts at his left and he acts last. Heads-up there is no seat for it.
    /// </summary>
    private void Straddle()
    {
        var next = players[nextIndex];
        if (players.Count < 3 || next.Seat.Stack == 0 || !table.Straddles(next.Seat.UserSeq)) return;
        lastAction!.m_NextUserSeq = next.Seat.UserSeq;
        Announce(S.Blind_Betting, turnUser: lastActor, data: lastAction);
        Post(next, 2 * row.BigBlind, eBetting.Straddle);
        highest = Math.Max(highest, next.Street);
        nextIndex = (nextIndex + 1) % players.Count;
    }

    /// <summary>A blind is put in as the seat's first action of the hand; it does not count as the seat's turn to act.</summary>
    private void Post(TexasPlayer player, long blind, eBetting kind)
    {
        var cost = Math.Min(blind, player.Seat.Stack);
        Put(player, cost);
        player.LastBet = kind;
        (lastActor, lastAction) = (player.Seat.UserSeq, Action(player, player.Seat.Stack == 0 ? eBetting.AllIn : kind));
    }

    private void Spread(S spread, int cards)
    {
        state = spread;
        deck.Deal();
        board.AddRange(deck.Deal(cards));
        Announce(spread);
        foreach (var human in table.Humans())
        {
            var player = players.FirstOrDefault(p => p.Seat == human);
            human.Send(new PROTOCOL_TH2C_SPREAD_CARD_REQ
            {
                m_CardList = player is null ? new CCard?[context.Variant.HoleCards] : [.. player.Hole],
                m_CommunityCard = [.. board],
                m_MadeInfo = player is null ? new CTexasHoldemMadeInfo() : context.Variant.Made(player.Hole, board),
            });
        }
        AwaitAcks();
    }

    /// <summary>Every dealt human still at the table acknowledges the deal; a table that does not, within the deal's time, is not waited for.</summary>
    private void AwaitAcks()
    {
        awaitingAcks.Clear();
        foreach (var player in players.Where(p => !p.Seat.IsBot && !p.Seat.Gone)) awaitingAcks.Add(player.Seat.UserSeq);
        acked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (awaitingAcks.Count == 0) acked.TrySetResult();
    }

    private async Task AcknowledgedAsync(TimeSpan limit)
    {
        Task done;
        lock (table.Gate) done = acked!.Task;
        await Task.WhenAny(done, context.Wait(limit));
        context.Stop.ThrowIfCancellationRequested();
        lock (table.Gate) awaitingAcks.Clear();
    }

    private static CBettingDataEx Action(TexasPlayer player, eBetting kind) => new()
    {
        m_eBetting = kind,
        m_UserBetMoney = player.Put,
        m_UserGameMoney = player.Seat.Stack,
        m_RoundBetMoney = player.Street,
    };

    private void Put(TexasPlayer player, long cost)
    {
        player.Seat.Stack -= cost;
        player.Put += cost;
        player.Street += cost;
        if (player.Put >= row.MaxBet) maxReached = true;
    }

    /// <summary>
    /// A room-state notice: the state, the pot, the board so far and the dealer's chair, with the last action's
    /// betting data naming whose turn comes next, and the start bets at the hand's opening.
    /// </summary>
    private void Announce(S noticeState, long turnUser = 0, CBettingDataEx? data = null, bool starts = false)
    {
        table.Broadcast(new PROTOCOL_TH2C_ROOM_STATE_NTF
        {
            m_TurnUserSeq = turnUser,
            m_eRoundState = noticeState,
            m_eRoundTurn = turn is null ? eRoundTurn.Dealer : (eRoundTurn)turn.Order,
            m_TotalBetMoney = Pot,
            m_TurnEndTime = turn is null ? context.Now() : turnEnd,
            m_BettingData = data,
            m_StartBetMoneyList = starts ? [.. players.Select(p => new CStartBettingData { m_UserSeq = p.Seat.UserSeq, m_BetMoney = p.Put > 0 ? p.Put : row.BaseBet, m_iOrder = p.Order })] : null,
            m_DealerChair = dealer.Chair,
            m_CommunityCard = [.. board],
            m_ServerTime = context.Now(),
            m_nObserverCount = table.WatcherCount,
        });
    }
}
