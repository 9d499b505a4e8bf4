using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// One hand of a Holba room, through its thirteen states from Ready to Result: the start bets, the dealer chair, and
/// every betting and exchange turn announced with its end time. Nothing is ever due here, so every turn is a check
/// or a pass: a bot's after a short pause, a player's when he answers or his time runs out. The hand judges and pays
/// nobody: the antes shown in the pot stay the seats' own.
/// </summary>
internal sealed class HolbaHand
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
    }

    public IReadOnlyList<HolbaSeat> Dealt { get; }

    public HolbaSeat Dealer { get; }

    public eBadugiHoldemRoundState State { get; private set; } = eBadugiHoldemRoundState.Ready;

    /// <summary>The seat whose turn runs, and when it ends; none between turns.</summary>
    public (HolbaSeat? Seat, int EndTime) Turn { get; private set; }

    public long Pot => Dealt.Sum(BetOf);

    /// <summary>A dealt seat's start bet: the room's base bet; any other seat's 0.</summary>
    public long BetOf(HolbaSeat seat) => Dealt.Contains(seat) ? room.Row.BaseBet : 0;

    /// <summary>A dealt seat's place in the order of play, from 1; 0 for a seat not dealt in.</summary>
    public int OrderOf(HolbaSeat seat) => Dealt.ToList().IndexOf(seat) + 1;

    public async Task PlayAsync()
    {
        await Step(eBadugiHoldemRoundState.Ready);
        await Step(eBadugiHoldemRoundState.Start, StartBets());
        await Step(eBadugiHoldemRoundState.Blind);
        await BettingRound(eBadugiHoldemRoundState.Blind_Betting);
        await Step(eBadugiHoldemRoundState.OpenCommunity);
        foreach (var state in Rounds)
        {
            await (state is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange
                ? ExchangeRound(state)
                : BettingRound(state));
        }

        State = eBadugiHoldemRoundState.Result;
        room.Broadcast(Notice());
        await clock.Wait(HolbaPace.Result);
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

    private async Task Step(eBadugiHoldemRoundState state, List<CStartBettingData>? startBets = null)
    {
        State = state;
        var notice = Notice();
        notice.m_StartBetMoneyList = startBets;
        room.Broadcast(notice);
        await clock.Wait(HolbaPace.Step);
    }

    private async Task BettingRound(eBadugiHoldemRoundState state)
    {
        State = state;
        for (int i = 0; i < Dealt.Count; i++)
        {
            var seat = Dealt[i];
            if (i == 0)
            {
                Announce(seat, HolbaPace.BettingTurn);
            }

            var reply = await TakeTurn(seat, HolbaPace.BettingTurn, end => new PROTOCOL_BH2C_BETTING_REQ
            {
                m_BettingEndTime = end,
                m_CallMoney = 0,
                m_RaiseMoney = 0,
                m_bIsFirstBetting = i == 0,
            });
            if (reply is PROTOCOL_C2BH_BETTING_RESP { m_eBetting: not eBetting.Check } bet)
            {
                clock.Note($"user {seat.UserSeq}: {bet.m_eBetting} with nothing due: played as a check");
            }

            var next = i + 1 < Dealt.Count ? Dealt[i + 1] : null;
            var notice = Notice();
            notice.m_TurnUserSeq = seat.UserSeq;
            notice.m_BettingData = new CBettingDataEx
            {
                m_NextUserSeq = next?.UserSeq ?? 0,
                m_UserBetMoney = BetOf(seat),
                m_UserGameMoney = seat.Money,
                m_eBetting = eBetting.Check,
            };
            notice.m_TurnEndTime = next is null ? clock.Now() : clock.EndTime(HolbaPace.BettingTurn);
            Turn = (next, notice.m_TurnEndTime);
            room.Broadcast(notice);
        }
    }

    private async Task ExchangeRound(eBadugiHoldemRoundState state)
    {
        State = state;
        for (int i = 0; i < Dealt.Count; i++)
        {
            var seat = Dealt[i];
            Announce(seat, HolbaPace.ExchangeTurn);
            await TakeTurn(seat, HolbaPace.ExchangeTurn, end => new PROTOCOL_BH2C_EXCHANGE_REQ { m_EndTime = end });
            var next = i + 1 < Dealt.Count ? Dealt[i + 1] : null;
            var notice = Notice();
            notice.m_TurnUserSeq = seat.UserSeq;
            notice.m_CardExchangeData = new CLowBadugiCardExchangeData { m_NextUserSeq = next?.UserSeq ?? 0, m_bIsPass = true, m_iExchangeCardCount = 0 };
            room.Broadcast(notice);
        }
    }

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
        if (seat.Member is not { } member || !room.Holds(seat))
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
        bool answered = await clock.WaitFor(waiting.Task, span + HolbaPace.Grace);
        lock (gate)
        {
            asked = null;
            answer = null;
        }

        return answered ? waiting.Task.Result : null;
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
