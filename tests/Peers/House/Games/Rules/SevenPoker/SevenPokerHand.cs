/*
 * Supplies the Seven Poker records and the ending for the hand that StudHand runs. PlayAsync in
 * the base deals and takes bets, calling the overrides here for each notice or request, then hands
 * over to FinishAsync. StateNotice and CardList run while the base holds Gate, so the cards and
 * stakes they read cannot change under them.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;
using S = Common.Util.eSevenPokerRoundState;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>A Seven Poker hand: the stud streets, then the showdown of the best high hands, the settlement and the acknowledgement.</summary>
internal sealed class SevenPokerHand(GameTable table, IReadOnlyList<RoomSeat> seats, IBotPolicy bots, CancellationToken stop)
    : StudHand(table, seats, SevenPokerHost.StartBet, bots, stop)
{
    protected override async Task FinishAsync()
    {
        // Also carries the last bet, which no later betting turn is left to report.
        Announce((int)S.Result, TimeSpan.Zero, open: true, reportLast: true);
        var live = Live().ToArray();
        // A walkover can come before anyone holds five cards, so shorter hands are kept out of the
        // comparison.
        var hands = live.Where(p => p.Cards.Count >= 5).Select(p => (p, HighHand.Best(p.Cards))).ToArray();
        IReadOnlyList<StudPlayer> winners = live.Length == 1 || hands.Length == 0 ? live : Showdown.Winners(hands);
        // Changes are net of the stake: if two winners tie over a loser's 3,001, the first gets
        // 1,501, the second 1,500 and the loser -3,001.
        var changes = Settle([.. winners], won => Evenly(winners, won));
        var walkover = live.Length == 1;
        // Must come before the broadcast: an acknowledgement that arrives while the result is not
        // yet open is ignored, and the hand would wait out its deadline.
        BeginResult();
        Table.Room.Broadcast(new PROTOCOL_SP2C_RESULT_REQ
        {
            m_sRoomID = Table.Room.RoomId,
            m_GameResultList = [.. Players.Select(p => Line(p, changes[p], !winners.Contains(p) ? eOutcome.Lose : walkover ? eOutcome.Walkover : eOutcome.Win))],
        });
        await AwaitAcknowledgementsAsync();
    }

    protected override bool ShowRound(CRoomData room, int state, long pot, eRoundTurn turn)
    {
        // False makes Describe stop before it writes any stakes.
        if (room is not CSevenPokerRoomData seven) return false;
        (seven.m_eRoundState, seven.m_TotalBetMoney, seven.m_eRoundTurn) = ((S)state, pot, turn);
        return true;
    }

    protected override void ShowStake(CPlayerInfo player, long bet, int order, bool folded)
    {
        if (player is CSevenPokerPlayerInfo seven) (seven.m_BetMoney, seven.m_iOrder, seven.m_bIsDie) = (bet, order, folded);
    }

    protected override PROTOCOL_BASE StateNotice(StudNotice notice) => new PROTOCOL_SP2C_ROOM_STATE_NTF
    {
        m_eRoundState = (S)notice.State,
        m_TurnUserSeq = notice.TurnUser,
        m_NextUserSeq = notice.Next,
        m_TotalBetMoney = notice.Pot,
        m_TurnEndTime = notice.EndTime,
        m_BettingData = notice.Action,
        m_OpenCardList = notice.Open ? OpenCards() : null,
        m_StartBetMoneyList = notice.Starts,
    };

    /// <summary>
    /// The opening sends the same four cards as both lists; on a street, dealt is the one new card
    /// and held is everything kept.
    /// </summary>
    protected override PROTOCOL_BASE SpreadRequest(IReadOnlyList<CCard> dealt, IReadOnlyList<CCard> held) =>
        new PROTOCOL_SP2C_SPREAD_CARD_REQ { m_CardList = [.. dealt], m_SevenPokerMadeInfo = SevenPokerMade.Of(held) };

    protected override PROTOCOL_BASE OpenNotice(long userSeq) => new PROTOCOL_SP2C_OPEN_CARD_NTF { m_OpenUserSeq = userSeq };

    /// <summary>
    /// The raise arrives as 0 when only calling is allowed, otherwise as twice the call, capped at
    /// what the player has left.
    /// </summary>
    protected override PROTOCOL_BASE BettingRequest(int endTime, long call, long raise, bool onlyCall, bool first) => new PROTOCOL_SP2C_BETTING_REQ
    {
        m_BettingEndTime = endTime,
        m_CallMoney = call,
        m_RaiseMoney = raise,
        m_bIsOnlyCall = onlyCall,
        m_bIsFirstBetting = first,
    };

    protected override PROTOCOL_BASE CardList(IReadOnlyList<CCard> cards) => new PROTOCOL_SP2C_CARD_LIST_RESP
    {
        m_eResult = eResult_Game.SUCCESS,
        m_CardList = [.. cards],
        m_MadeInfo = cards.Count == 0 ? null : SevenPokerMade.Of(cards),
        m_OpenCardList = OpenCards(),
    };

    /// <summary>
    /// Scales the made hand's number to the policy's range: 3 becomes 0.3.
    /// </summary>
    protected override double Strength(IReadOnlyList<CCard> cards) => (int)SevenPokerMade.Of(cards).m_eMade / 10.0;

    private static CSevenPokerGameResult Line(StudPlayer player, long change, eOutcome outcome)
    {
        // A folded player's hidden cards stay out of the result, and his made hand is left blank.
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

    /// <summary>
    /// Folded seats stay listed, marked by m_bIsDie, but cannot be boss; the made hand is judged
    /// from the open cards alone, so it gives away nothing hidden.
    /// </summary>
    private List<CSevenPokerOpenCard> OpenCards() => [.. OpenSeats().Select(seat => new CSevenPokerOpenCard
    {
        m_UserSeq = seat.Player.UserSeq,
        m_OpenCardList = [.. seat.Open],
        m_OpenCardMade = seat.Open.Count == 0 ? new CSevenPokerMadeInfo() : SevenPokerMade.Of(seat.Open),
        m_bIsBoss = seat.Boss,
        m_bIsDie = seat.Player.Folded,
    })];
}
