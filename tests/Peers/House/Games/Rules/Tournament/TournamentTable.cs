using Common.Protocol;
using Peers.House.Games.Bots;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// One table of a running tournament: it deals Texas hands, one after another, to the entrants the tournament
/// seats at it, at the level in force when each hand starts, while the tournament deals (not in a break, not once
/// it has ended). Everything it says goes out in the tournament's records; what happens between two hands (players
/// out, moves, the end) is the tournament's.
/// </summary>
internal sealed class TournamentTable : IDealingTable, ITournamentTableFacts
{
    private readonly ITournamentFloor floor;
    private int lastDealerChair;
    private bool closed;

    public TournamentTable(int number, ITournamentFloor floor, GameTable host, IHouseLedger ledger, CancellationToken stop)
    {
        Number = number;
        this.floor = floor;
        Variant = new TournamentVariant(this);
        Context = new TexasContext(Variant, ledger, host.Random, host.Time, host.Note, stop);
    }

    public int Number { get; }

    public TournamentVariant Variant { get; }

    public TexasHand? Hand { get; private set; }

    /// <summary>The chips each dealt player began the last hand with.</summary>
    public IReadOnlyDictionary<long, long> StartStacks { get; private set; } = new Dictionary<long, long>();

    public object Gate => floor.Gate;

    public TexasContext Context { get; }

    public TexasRow Row => floor.Stakes;

    public string RoomId => Number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public int WatcherCount => floor.WatchersAt(Number).Count();

    public IBotPolicy BotPolicy { get; } = new SimpleBotPolicy();

    /// <summary>The level the hand in play was dealt at (the one in force between hands): a level that rises during a hand waits for the next one's start notice.</summary>
    public CInfoBlind Blind => Hand is null ? floor.Blind : handLevel.Blind;

    public DateTime? NextBlindTime => Hand is null ? floor.NextBlindTime : handLevel.NextBlindTime;

    private (CInfoBlind Blind, DateTime? NextBlindTime) handLevel;

    public int Now() => Context.Now();

    /// <summary>Deals until the table is closed (broken up, or the tournament over); a fault stops this table's hands, never the server.</summary>
    public async Task RunAsync()
    {
        try
        {
            while (true)
            {
                await Context.Wait(TexasPace.Between);
                TexasHand? next;
                lock (Gate)
                {
                    if (closed) return;
                    var seated = floor.SeatedAt(Number).ToArray();
                    var dealt = floor.Dealing ? seated.Where(s => s.Stack > 0).ToArray() : [];
                    // The hand's stakes are read as it is made: its start notice names that level, not a later one.
                    handLevel = (floor.Blind, floor.NextBlindTime);
                    next = dealt.Length < 2 ? null : new TexasHand(this, dealt, seated, NextDealer(dealt));
                    Hand = next;
                    StartStacks = dealt.ToDictionary(s => s.UserSeq, s => s.Stack);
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
                        Hand = null;
                        floor.HandEnded(this, next);
                    }
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception e)
        {
            Context.Note($"tournament table {Number}: the dealing stopped: {e.Message}");
        }
    }

    /// <summary>No more hands here; called under the lock.</summary>
    public void Close() => closed = true;

    public void Broadcast(PROTOCOL_BASE record)
    {
        foreach (var said in Variant.Out(record)) floor.ToTable(Number, said);
    }

    public IEnumerable<TexasSeat> Humans() => floor.SeatedAt(Number).Concat(floor.WatchersAt(Number)).Where(s => !s.IsBot);

    public TexasSeat? Find(long userSeq) => floor.SeatedAt(Number).FirstOrDefault(s => s.UserSeq == userSeq);

    public bool Straddles(long userSeq) => floor.StraddleReserved(userSeq);

    public IEnumerable<(TexasSeat Seat, IReadOnlyList<CCard> Hole, CTexasHoldemMadeInfo Made)> Contenders() => Hand?.Contenders() ?? [];

    public CTournamentPlayer? Player(long userSeq) => floor.Player(userSeq);

    public (bool Possible, int Seconds) OfferRebuy(long userSeq) => floor.OfferRebuy(userSeq);

    /// <summary>What the seat in turn must put in to call (the street's highest bet less his own, at most his stack) and the street's minimum raise.</summary>
    public (long Call, long MinRaise) TurnStakes(long userSeq)
    {
        if (Hand is null) return (0, 0);
        var streets = floor.SeatedAt(Number).Where(Hand.Dealt).Select(seat =>
        {
            var info = new CTexasHoldemPlayerInfo();
            Hand.Describe(seat, info);
            return (seat, info.m_RoundBetMoney);
        }).ToList();
        var room = new CTexasHoldemRoomData();
        Hand.Describe(room);
        if (streets.FirstOrDefault(s => s.seat.UserSeq == userSeq) is not { seat: { } turn } mine) return (0, room.m_RaiseMoney);
        var call = Math.Max(0, streets.Max(s => s.m_RoundBetMoney) - mine.m_RoundBetMoney);
        return (Math.Min(call, turn.Stack), room.m_RaiseMoney);
    }

    /// <summary>The room record's hand facts (round, pot, turn, minimum raise), in the tournament's round states.</summary>
    public void Describe(CTournamentRoomData room)
    {
        if (Hand is null) return;
        var texas = new CTexasHoldemRoomData();
        Hand.Describe(texas);
        (room.m_eRoundState, room.m_TotalBetMoney, room.m_RaiseMoney, room.m_eRoundTurn) = (TournamentVariant.Round(texas.m_eRoundState), texas.m_TotalBetMoney, texas.m_RaiseMoney, texas.m_eRoundTurn);
    }

    /// <summary>A seat's part in the hand in play (its stake, order, fold, dealer mark), as the room records show it.</summary>
    public void Describe(TexasSeat seat, CTournamentPlayer player)
    {
        if (Hand is null) return;
        var texas = new CTexasHoldemPlayerInfo();
        Hand.Describe(seat, texas);
        (player.m_BetMoney, player.m_iOrder, player.m_bIsDie, player.m_IsDealer, player.m_RoundBetMoney, player.m_LastBet) =
            (texas.m_BetMoney, texas.m_iOrder, texas.m_bIsDie, texas.m_IsDealer, texas.m_RoundBetMoney, texas.m_LastBet);
    }

    // A tournament's stacks are its chips: no refills, no room figures, and its hands are not the accounts' Texas hands.
    public void Record(long pot, CTexasHoldemWinInfo? win)
    {
    }

    public List<(long, long)> RefillBots() => [];

    public long RefillHuman(TexasSeat seat) => 0;

    public bool CountHand(TexasSeat seat, long change, bool won) => false;

    /// <summary>The dealer button moves one dealt seat round from the last hand's.</summary>
    private TexasSeat NextDealer(TexasSeat[] dealt)
    {
        var after = dealt.FirstOrDefault(s => s.Chair > lastDealerChair) ?? dealt[0];
        lastDealerChair = after.Chair;
        return after;
    }
}

/// <summary>What a tournament's tables read of the tournament: its one lock, who sits and watches where, the level, and what it does between hands.</summary>
internal interface ITournamentFloor
{
    object Gate { get; }

    /// <summary>The players still in at the table, in chair order.</summary>
    IEnumerable<TexasSeat> SeatedAt(int table);

    IEnumerable<TexasSeat> WatchersAt(int table);

    /// <summary>Sends a tournament record to everyone who joined or watches the table.</summary>
    void ToTable(int table, PROTOCOL_BASE record);

    TexasRow Stakes { get; }

    CInfoBlind Blind { get; }

    DateTime? NextBlindTime { get; }

    /// <summary>Hands are dealt: the tournament runs and is not on a break.</summary>
    bool Dealing { get; }

    CTournamentPlayer? Player(long userSeq);

    /// <summary>The re-buy a hand's result offers a player out of chips, which it opens; see <c>TournamentRules.OfferRebuy</c>.</summary>
    (bool Possible, int Seconds) OfferRebuy(long userSeq);

    /// <summary>The entrant has a straddle reserved (91:25).</summary>
    bool StraddleReserved(long userSeq);

    /// <summary>A hand at the table ended: players out, moves, the final table, the end.</summary>
    void HandEnded(TournamentTable table, TexasHand ended);
}
