using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// One hand of a Holba room, through its thirteen states from Ready to Result: the antes, the blinds, the dealer
/// chair, the hole cards and the community card, every betting turn played by its kind and amount, and every
/// exchange turn announced with its end time. A bot acts after a short pause, a player when he answers or his time
/// runs out. At its end the pot is paid and every seat's money settled.
/// </summary>
internal sealed partial class HolbaHand
{
    private static readonly eBadugiHoldemRoundState[] Rounds =
    [
        eBadugiHoldemRoundState.Morning_Exchange, eBadugiHoldemRoundState.Morning_Betting,
        eBadugiHoldemRoundState.Afternoon_Exchange, eBadugiHoldemRoundState.Afternoon_Betting,
        eBadugiHoldemRoundState.Evening_Exchange, eBadugiHoldemRoundState.Evening_Betting,
    ];

    private readonly HolbaRoom room;
    private readonly HolbaClock clock;
    private readonly object gate = new();
    private readonly List<HolbaSeat> seatedAtStart;
    private readonly Dictionary<HolbaSeat, int> turnsGiven = [];
    private readonly HashSet<HolbaSeat> answered = [];
    private TaskCompletionSource<PROTOCOL_BASE>? answer;
    private HolbaSeat? asked;

    /// <param name="room">The room the hand is dealt at.</param>
    /// <param name="dealt">The seats dealt in, in the order of play: from the dealer's left round to the dealer.</param>
    /// <param name="clock">The house's clock and chance the rooms share.</param>
    public HolbaHand(HolbaRoom room, IReadOnlyList<HolbaSeat> dealt, HolbaClock clock)
    {
        this.room = room;
        this.clock = clock;
        Dealt = dealt;
        Dealer = dealt[^1];
        seatedAtStart = room.SeatedNow();
        Betting = new HolbaBetting(dealt, room.Row.BaseBet, clock.Note);
        Cards = new HolbaCards(clock.Random);
    }

    public IReadOnlyList<HolbaSeat> Dealt { get; }

    public HolbaSeat Dealer { get; }

    public eBadugiHoldemRoundState State { get; private set; } = eBadugiHoldemRoundState.Ready;

    /// <summary>The seat whose turn runs, and when it ends; none between turns.</summary>
    public (HolbaSeat? Seat, int EndTime) Turn { get; private set; }

    public long Pot => Betting.Pot;

    /// <summary>A dealt seat's start bet: the room's base bet; any other seat's 0.</summary>
    public long BetOf(HolbaSeat seat) => Dealt.Contains(seat) ? room.Row.BaseBet : 0;

    /// <summary>A dealt seat's place in the order of play, from 1; 0 for a seat not dealt in.</summary>
    public int OrderOf(HolbaSeat seat) => Dealt.ToList().IndexOf(seat) + 1;

    public async Task PlayAsync()
    {
        await Step(eBadugiHoldemRoundState.Ready);
        Betting.PostAntes();
        await Step(eBadugiHoldemRoundState.Start, StartBets(), DealHoleCards);
        await Step(eBadugiHoldemRoundState.Blind);
        await BettingRound(eBadugiHoldemRoundState.Blind_Betting);
        await Step(eBadugiHoldemRoundState.OpenCommunity, dealing: Betting.LiveCount >= 2 ? OpenCommunityCard : null);
        foreach (var state in Rounds)
        {
            if (Betting.LiveCount < 2)
            {
                break;
            }

            await (state is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange
                ? ExchangeRound(state)
                : BettingRound(state));
        }

        State = eBadugiHoldemRoundState.Result;
        room.Broadcast(Notice());
        Settle();
        await clock.Wait(HolbaPace.Result);
    }

    /// <summary>
    /// Whether a player on a chair when the hand began sat it out: he was not dealt in, or he had turns and every one
    /// of them ran out (paused, away or gone). A player who sat down during the hand could not play it.
    /// </summary>
    public bool SatOut(HolbaSeat seat)
    {
        lock (gate)
        {
            return seatedAtStart.Contains(seat) && (!Dealt.Contains(seat) || (turnsGiven.GetValueOrDefault(seat) > 0 && !answered.Contains(seat)));
        }
    }

    /// <summary>A player's betting or exchange answer; one that is not his turn's is logged and dropped.</summary>
    public void Answer(HolbaSeat seat, PROTOCOL_BASE record)
    {
        lock (gate)
        {
            if (asked == seat && answer?.TrySetResult(record) == true)
            {
                return;
            }
        }

        clock.Note($"user {seat.UserSeq}: {record.GetType().Name} outside his turn in {State}: dropped");
    }

    private List<CStartBettingData> StartBets() =>
        [.. room.SeatedNow().Select(seat => new CStartBettingData { m_UserSeq = seat.UserSeq, m_BetMoney = BetOf(seat), m_iOrder = OrderOf(seat) })];

    /// <summary>A state without turns: its notice, what it deals, and its pause.</summary>
    private async Task Step(eBadugiHoldemRoundState state, List<CStartBettingData>? startBets = null, Func<Task>? dealing = null)
    {
        State = state;
        var notice = Notice();
        notice.m_StartBetMoneyList = startBets;
        room.Broadcast(notice);
        if (dealing is not null)
        {
            await dealing();
        }

        await clock.Wait(HolbaPace.Step);
    }

    /// <summary>
    /// One betting round: the blind round opens with the small and big blinds of the two seats left of the dealer
    /// and starts left of the big blind, the others start left of the dealer. Each live seat acts in turn until every
    /// one has matched the highest bet or is all in; a raise gives the others their turn again.
    /// </summary>
    private async Task BettingRound(eBadugiHoldemRoundState state)
    {
        State = state;
        Betting.NewRound();
        bool blinds = state == eBadugiHoldemRoundState.Blind_Betting;
        var (small, big) = (Dealt[0], Dealt[1 % Dealt.Count]);
        if (blinds)
        {
            Betting.PostBlind(small, room.Row.BaseBet);
            Betting.PostBlind(big, 2 * room.Row.BaseBet);
        }

        var owing = Dealt.Where(CanAct).ToList();
        var seat = Betting.LiveCount < 2 ? null : NextOwing(owing, blinds ? 2 : 0);
        if (blinds)
        {
            // The blinds are the round's first betting data; the big blind's names the first seat to act.
            Report(small, eBetting.SmallBlind, big);
            Report(big, eBetting.BigBlind, seat);
        }
        else if (seat is not null)
        {
            Announce(seat, HolbaPace.BettingTurn);
        }

        bool first = true;
        while (seat is not null)
        {
            long due = Betting.Due(seat);
            bool onlyCall = Betting.IsOnlyCall(seat);
            var (kind, raise) = await BetOfTurn(seat, due, onlyCall, first);
            first = false;
            long highestBefore = Betting.TotalOf(seat) + due;
            var played = Betting.Apply(seat, kind, raise);
            owing.Remove(seat);
            if (Betting.TotalOf(seat) > highestBefore)
            {
                owing = [.. Dealt.Where(other => other != seat && CanAct(other))];
            }

            var next = Betting.LiveCount < 2 ? null : NextOwing(owing, Dealt.ToList().IndexOf(seat) + 1);
            Report(seat, played, next);
            seat = next;
        }
    }

    /// <summary>The hand's bets; the room reads them for its snapshots.</summary>
    public HolbaBetting Betting { get; }

    private bool CanAct(HolbaSeat seat) => Betting.IsLive(seat) && !Betting.IsAllIn(seat);

    /// <summary>The first seat from <paramref name="from"/> round the table that still owes an action.</summary>
    private HolbaSeat? NextOwing(List<HolbaSeat> owing, int from)
    {
        for (int i = 0; i < Dealt.Count; i++)
        {
            var seat = Dealt[(from + i) % Dealt.Count];
            if (owing.Contains(seat))
            {
                return seat;
            }
        }

        return null;
    }

    /// <summary>A seat's action with its total bet, the money it has left and the next seat, whose turn ends 15 s on.</summary>
    private void Report(HolbaSeat seat, eBetting played, HolbaSeat? next)
    {
        var notice = Notice();
        notice.m_TurnUserSeq = seat.UserSeq;
        notice.m_BettingData = new CBettingDataEx
        {
            m_NextUserSeq = next?.UserSeq ?? 0,
            m_UserBetMoney = Betting.TotalOf(seat),
            m_UserGameMoney = Betting.MoneyLeft(seat),
            m_eBetting = played,
        };
        notice.m_TurnEndTime = next is null ? clock.Now() : clock.EndTime(HolbaPace.BettingTurn);
        Turn = (next, notice.m_TurnEndTime);
        room.Broadcast(notice);
    }

    /// <summary>
    /// What the seat bets: a player's answer (a turn run out checks when nothing is due, else folds), a bot's by
    /// its policy, raising a quarter when it raises.
    /// </summary>
    private async Task<(eBetting Kind, long Raise)> BetOfTurn(HolbaSeat seat, long due, bool onlyCall, bool first)
    {
        var reply = await TakeTurn(seat, HolbaPace.BettingTurn, end => new PROTOCOL_BH2C_BETTING_REQ
        {
            m_BettingEndTime = end,
            m_CallMoney = due,
            m_bIsOnlyCall = onlyCall,
            m_bIsFirstBetting = first,
        });
        if (reply is PROTOCOL_C2BH_BETTING_RESP bet)
        {
            return (bet.m_eBetting, bet.m_RaiseMoney);
        }

        if (seat.IsHuman)
        {
            return (due == 0 ? eBetting.Check : eBetting.Die, 0);
        }

        var action = Bots.Decide(new BotSituation(clock.Random.Next(100) / 100.0, due == 0, !onlyCall), clock.Random);
        return action switch
        {
            BotAction.Raise => (eBetting.Quarter, 0),
            BotAction.Fold => (due == 0 ? eBetting.Check : eBetting.Die, 0),
            _ => (due == 0 ? eBetting.Check : eBetting.Call, 0),
        };
    }

    private static readonly SimpleBotPolicy Bots = new();

    /// <summary>The notice that a seat's turn begins, with its end time.</summary>
    private void Announce(HolbaSeat seat, TimeSpan span)
    {
        var notice = Notice();
        notice.m_TurnUserSeq = seat.UserSeq;
        notice.m_TurnEndTime = clock.EndTime(span);
        Turn = (seat, notice.m_TurnEndTime);
        room.Broadcast(notice);
    }

    /// <summary>A bot thinks a moment; a player is asked and waited for until his end time and its grace.</summary>
    private async Task<PROTOCOL_BASE?> TakeTurn(HolbaSeat seat, TimeSpan span, Func<int, PROTOCOL_BASE> request)
    {
        if (seat.IsHuman)
        {
            lock (gate) turnsGiven[seat] = turnsGiven.GetValueOrDefault(seat) + 1;
        }

        if (seat.Member is not { } member || !room.Reaches(seat))
        {
            await clock.Wait(HolbaPace.BotThinks);
            return null;
        }

        var waiting = new TaskCompletionSource<PROTOCOL_BASE>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            asked = seat;
            answer = waiting;
        }

        member.Send(request(clock.EndTime(span)));
        bool replied = await clock.WaitFor(waiting.Task, span + HolbaPace.Grace);
        lock (gate)
        {
            asked = null;
            answer = null;
            if (replied) answered.Add(seat);
        }

        return replied ? waiting.Task.Result : null;
    }

    private PROTOCOL_BH2C_ROOM_STATE_NTF Notice() => new()
    {
        m_eRoundState = State,
        m_TotalBetMoney = Pot,
        m_DealerChair = Dealer.Chair,
        m_ServerTime = clock.Now(),
        m_TurnEndTime = clock.Now(),
    };
}
