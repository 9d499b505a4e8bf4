using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Holba;

// The hand's cards on the wire: the hole cards at Start and the community card at OpenCommunity, each awaited by
// the players' acknowledgements; the exchange turns with their new cards; and a player's cards read again.
internal sealed partial class HolbaHand
{
    private readonly object acknowledged = new();
    private readonly Dictionary<HolbaSeat, List<int>> exchanges = [];
    private HashSet<HolbaSeat> owingAcknowledgement = [];
    private TaskCompletionSource? allAcknowledged;

    public HolbaCards Cards { get; }

    /// <summary>How many cards a seat changed in each exchange round so far.</summary>
    public List<int> ExchangeCountsOf(HolbaSeat seat)
    {
        lock (acknowledged) return [.. exchanges.GetValueOrDefault(seat) ?? []];
    }

    /// <summary>A player's 85:1: his table has shown the deal or the community card.</summary>
    public void Acknowledge(HolbaSeat seat)
    {
        lock (acknowledged)
        {
            if (owingAcknowledgement.Remove(seat) && owingAcknowledgement.Count == 0)
            {
                allAcknowledged?.TrySetResult();
            }
        }
    }

    /// <summary>Each player dealt in gets his own three hole cards; the hand waits for their tables to show the deal.</summary>
    private async Task DealHoleCards()
    {
        Cards.DealHoles(Dealt);
        var humans = Dealt.Where(seat => seat.IsHuman && room.Reaches(seat)).ToList();
        var waiting = Owe(humans);
        foreach (var seat in humans)
        {
            seat.Member!.Send(new PROTOCOL_BH2C_SPREAD_CARD_REQ { m_CardList = [.. Cards.HoleOf(seat)] });
        }

        await AwaitAcknowledgements(waiting);
    }

    /// <summary>The burn and community card to everyone at the room, with each live player's made hand and recommendation.</summary>
    private async Task OpenCommunityCard()
    {
        Cards.OpenCommunity();
        var humans = room.Humans();
        var waiting = Owe([.. humans.Where(Betting.IsLive)]);
        foreach (var seat in humans)
        {
            bool inHand = Betting.IsLive(seat);
            seat.Member!.Send(new PROTOCOL_BH2C_OPEN_COMMUNITY_NTF
            {
                m_Community = Cards.Community,
                m_Made = inHand ? Cards.MadeOf(seat) : new CMadeInfo(),
                m_ExchangeRecommend = inHand ? Cards.RecommendFor(seat) : [],
            });
        }

        await AwaitAcknowledgements(waiting);
    }

    private Task Owe(List<HolbaSeat> seats)
    {
        lock (acknowledged)
        {
            owingAcknowledgement = [.. seats];
            allAcknowledged = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (seats.Count == 0) allAcknowledged.TrySetResult();
            return allAcknowledged.Task;
        }
    }

    /// <summary>A table that never answers holds the hand no longer than the deadline.</summary>
    private async Task AwaitAcknowledgements(Task waiting)
    {
        if (!await clock.WaitFor(waiting, HolbaPace.Acknowledgement))
        {
            lock (acknowledged) clock.Note($"room {room.RoomId}: no acknowledgement from {string.Join(", ", owingAcknowledgement.Select(s => s.UserSeq))} in {State}");
        }

        lock (acknowledged) owingAcknowledgement = [];
    }

    /// <summary>
    /// One exchange round: every live seat in turn from the dealer's left, announced with its end time; a player
    /// changes the cards he names (none, or his time running out, is a pass), a bot those its recommendation names.
    /// Each exchange goes out as a room-state notice with how many cards the seat changed and the next seat.
    /// </summary>
    private async Task ExchangeRound(eBadugiHoldemRoundState state)
    {
        State = state;
        var live = Dealt.Where(Betting.IsLive).ToList();
        for (int i = 0; i < live.Count; i++)
        {
            var seat = live[i];
            Announce(seat, HolbaPace.ExchangeTurn);
            var reply = await TakeTurn(seat, HolbaPace.ExchangeTurn, end => new PROTOCOL_BH2C_EXCHANGE_REQ { m_EndTime = end });
            List<CCard> discards = reply is PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList: { } named } ? named
                : seat.IsHuman ? [] : Cards.RecommendFor(seat);
            int count = Exchange(seat, discards);
            lock (acknowledged) (exchanges.TryGetValue(seat, out var counts) ? counts : exchanges[seat] = []).Add(count);
            var next = i + 1 < live.Count ? live[i + 1] : null;
            var notice = Notice();
            notice.m_TurnUserSeq = seat.UserSeq;
            notice.m_CardExchangeData = new CLowBadugiCardExchangeData { m_NextUserSeq = next?.UserSeq ?? 0, m_bIsPass = count == 0, m_iExchangeCardCount = count };
            room.Broadcast(notice);
        }
    }

    /// <summary>The seat's cards changed; a player hears of his new cards, everyone of discards shuffled back. How many were changed.</summary>
    private int Exchange(HolbaSeat seat, List<CCard> discards)
    {
        int reshuffles = Cards.Reshuffles;
        var (places, drawn, hand) = Cards.Exchange(seat, discards);
        if (Cards.Reshuffles != reshuffles)
        {
            room.Broadcast(new PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF());
        }

        if (places.Count > 0 && seat.IsHuman && room.Reaches(seat))
        {
            seat.Member!.Send(new PROTOCOL_BH2C_EXCHANGE_DONE
            {
                m_ExchangedCardList = drawn,
                m_ExchangeRecommend = Cards.RecommendFor(seat),
                m_MadeInfo = Cards.MadeOf(seat),
                m_HaveUserCardList = hand,
                m_ExchangeIndexList = places,
            });
        }

        return places.Count;
    }

    /// <summary>A player's cards read again: his hole cards and made hand while he is dealt in, and the community card once it is out.</summary>
    public PROTOCOL_BH2C_CARD_LIST_RESP CardList(HolbaSeat seat) => new()
    {
        m_CardList = Cards.HoleOf(seat),
        m_MadeInfo = Dealt.Contains(seat) ? Cards.MadeOf(seat) : new CMadeInfo(),
        m_CommunityCard = Cards.Community,
        m_GameResultList = State == eBadugiHoldemRoundState.Result ? ResultsFor(seat) : [],
    };
}
