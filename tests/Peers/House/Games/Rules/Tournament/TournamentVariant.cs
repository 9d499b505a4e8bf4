using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Texas;
using S = Common.Util.eTexasHoldemRoundState;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// Hold'em as a tournament table plays it: Texas cards and bets, spoken in the tournament's records. What a hand
/// says in Texas records becomes the tournament's on the way out (the start with the level's blinds, each action,
/// the turn, the board, the showdown with the hands still in, the result); the tournament's betting and deal
/// answers become Texas ones on the way in. One per table: the start and the showdown read the table's facts.
/// </summary>
internal sealed class TournamentVariant(ITournamentTableFacts facts) : IHoldemVariant
{
    /// <summary>The table's facts, which a player's link reads for what is his alone.</summary>
    private ITournamentTableFacts Facts => facts;

    /// <summary>What each player's last turn asked of him: the call and whether he could only call, for a table read again in his turn.</summary>
    private readonly Dictionary<long, (long Call, bool OnlyCall)> turnsAsked = [];

    /// <summary>The call and only-call flag of the player's last turn; nothing for one never asked.</summary>
    public (long Call, bool OnlyCall) TurnAsked(long userSeq) => turnsAsked.GetValueOrDefault(userSeq);

    /// <summary>How many board cards the players have been shown, so a showdown can name the ones it adds.</summary>
    private int boardShown;

    public int HoleCards => 2;

    public bool BetsCarryAmount => true;

    public bool WatchersInChipRooms => false;

    public HighHand Best(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => HighHand.Best([.. hole, .. board]);

    public CTexasHoldemMadeInfo Made(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => TexasMade.Of([.. hole, .. board]);

    /// <summary>A tournament table has no chairs to ask for: the tournament seats and moves its players itself.</summary>
    public PROTOCOL_BASE Seated(CRoomUserData entry, bool fromQueue) => throw new NotSupportedException("a tournament seats its players itself");

    public PROTOCOL_BASE? Queued(int place) => null;

    public PROTOCOL_BASE? Place(int place) => null;

    public IRoomMember Speak(IRoomMember member) => new TournamentLink(member, this);

    public PROTOCOL_BASE? Hear(IRoomMember member, PROTOCOL_BASE record) => record switch
    {
        PROTOCOL_C2TG_BETTING_RESP bet => new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = bet.m_eBetting, m_RaiseMoney = bet.m_RaiseMoney },
        PROTOCOL_C2TG_SPREAD_CARD_RESP => new PROTOCOL_C2TH_SPREAD_CARD_RESP { m_UserSeq = member.Account.UserSeq },
        _ => null,
    };

    /// <summary>The tournament's records for one a hand said; none for a Texas record the tournament has no counterpart of.</summary>
    public IEnumerable<PROTOCOL_BASE> Out(PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_TH2C_ROOM_STATE_NTF state:
                foreach (var said in State(state)) yield return said;
                break;
            // A seat not dealt in (a watcher's) has no cards to show nor a deal to answer: the street's board reaches it in 91:39.
            case PROTOCOL_TH2C_SPREAD_CARD_REQ spread when spread.m_CardList?.Any(c => c is not null) == true:
                yield return new PROTOCOL_TG2C_SPREAD_CARD_REQ { m_CardList = spread.m_CardList, m_CommunityCard = spread.m_CommunityCard, m_MadeInfo = spread.m_MadeInfo };
                break;
            case PROTOCOL_TH2C_BETTING_REQ turn:
                yield return new PROTOCOL_TG2C_BETTING_REQ
                {
                    m_BettingEndTime = turn.m_BettingEndTime,
                    m_CallMoney = turn.m_CallMoney,
                    m_bIsOnlyCall = turn.m_bIsOnlyCall,
                    m_RaiseMoney = turn.m_RaiseMoney,
                    // The tournament table reads this as what its smallest raise puts in now, the call included: its
                    // raise panel starts there and its 2BB prices on it (the small blind's own 2BB is a raise only
                    // when this is the small and big blind together).
                    m_MinRaiseMoney = turn.m_CallMoney + turn.m_RaiseMoney,
                    m_bIsFirstBetting = turn.m_bIsFirstBetting,
                };
                break;
            case PROTOCOL_TH2C_OPEN_HAND_NTF open:
                yield return new PROTOCOL_TG2C_OPEN_HANDS_NTF { m_UserSeq = open.m_UserSeq, m_Hands = open.m_Hands };
                break;
            case PROTOCOL_TH2C_RESULT_REQ result:
                yield return new PROTOCOL_TG2C_RESULT_NTF
                {
                    m_eRoundState = eTournamentRoundState.Result,
                    m_ServerTime = facts.Now(),
                    m_TurnEndTime = facts.Now() + (int)TexasPace.Result.TotalSeconds,
                    m_GameResultList = result.m_GameResultList?.ConvertAll(Line),
                    rabbit = result.rabbit,
                };
                break;
        }
    }

    /// <summary>
    /// A hand's state notice: the start becomes the start notice with the level in force, an action the betting
    /// notice (then the turn of the seat it names), a street's deal the board, the showdown the hands still in.
    /// </summary>
    private IEnumerable<PROTOCOL_BASE> State(PROTOCOL_TH2C_ROOM_STATE_NTF state)
    {
        var round = Round(state.m_eRoundState);
        switch (state.m_eRoundState)
        {
            case S.Start:
                boardShown = 0;
                yield return new PROTOCOL_TG2C_START_STATE_NTF
                {
                    m_eRoundState = round,
                    m_ServerTime = state.m_ServerTime,
                    m_TotalBetMoney = state.m_TotalBetMoney,
                    m_StartBetMoneyList = state.m_StartBetMoneyList,
                    m_DealerChair = state.m_DealerChair,
                    m_CurBlind = facts.Blind,
                    m_NextBlindTime = facts.NextBlindTime,
                };
                break;
            case S.Flop_Spread or S.Turn_Spread or S.River_Spread:
                boardShown = state.m_CommunityCard?.Count ?? 0;
                yield return new PROTOCOL_TG2C_COMMUNITY_NTF { m_eRoundState = round, m_ServerTime = state.m_ServerTime, m_TurnEndTime = state.m_TurnEndTime, m_CommunityCard = state.m_CommunityCard };
                break;
            case S.Showdown:
                var board = state.m_CommunityCard ?? [];
                yield return new PROTOCOL_TG2C_SHOWDOWN_NTF
                {
                    m_ServerTime = state.m_ServerTime,
                    m_TurnEndTime = state.m_ServerTime + (int)TexasPace.Showdown.TotalSeconds,
                    m_Showdown = [.. facts.Contenders().Select(c => new CTournamentShowDown { m_PlayerInfo = facts.Player(c.Seat.UserSeq), m_CardList = [.. c.Hole], m_MadeInfo = c.Made })],
                    m_CommunityCard = [.. board.Take(boardShown)],
                    m_AddedCard = [.. board.Skip(boardShown)],
                };
                break;
            case S.Blind_Betting or S.Flop or S.Turn or S.River:
                if (state.m_BettingData is { } action)
                {
                    yield return new PROTOCOL_TG2C_BETTING_NTF
                    {
                        m_eRoundState = round,
                        m_ServerTime = state.m_ServerTime,
                        m_eRoundTurn = state.m_eRoundTurn,
                        m_TurnUserSeq = state.m_TurnUserSeq,
                        m_TotalBetMoney = state.m_TotalBetMoney,
                        m_TurnEndTime = state.m_TurnEndTime,
                        m_BettingData = action,
                    };
                }
                // A notice whose end time lies ahead opens a turn (the blinds' own notices are posted, not turns).
                var next = state.m_BettingData?.m_NextUserSeq ?? state.m_TurnUserSeq;
                if (next != 0 && state.m_TurnEndTime > state.m_ServerTime)
                {
                    var (call, minRaise) = facts.TurnStakes(next);
                    yield return new PROTOCOL_TG2C_TURN_ORDER_NTF
                    {
                        m_eRoundState = round,
                        m_ServerTime = state.m_ServerTime,
                        m_eRoundTurn = state.m_eRoundTurn,
                        m_TurnUserSeq = next,
                        m_EndTime = state.m_TurnEndTime,
                        m_CallMoney = call,
                        m_RaiseMoney = minRaise,
                    };
                }
                break;
        }
    }

    /// <summary>The tournament's round state of a Texas one: the same order, without Texas's ready step.</summary>
    public static eTournamentRoundState Round(S state) => state switch
    {
        S.Wait or S.Ready => eTournamentRoundState.Wait,
        _ => (eTournamentRoundState)((byte)state - 1),
    };

    private CTournamentGameResult Line(CTexasHoldemGameResult line)
    {
        var info = line.m_PlayerInfo;
        var player = info is null ? null : facts.Player(info.m_UserSeq);
        if (player is not null && info is not null) (player.m_bIsDie, player.chip) = (info.m_bIsDie, info.m_GameMoney);
        return new CTournamentGameResult { m_PlayerInfo = player, m_ChangeMoney = line.m_ChangeMoney, m_eOutcome = line.m_eOutcome, m_CardList = line.m_CardList, m_MadeInfo = line.m_MadeInfo };
    }

    /// <summary>A player's link that turns what a hand says into the tournament's records.</summary>
    private sealed class TournamentLink(IRoomMember link, TournamentVariant variant) : IRoomMember
    {
        public HouseSeat Account => link.Account;

        public void Send(PROTOCOL_BASE record)
        {
            foreach (var said in variant.Out(record))
            {
                switch (said)
                {
                    case PROTOCOL_TG2C_RESULT_NTF result:
                        (result.m_PossibleRebuyin, result.m_WaitRebuyinTime) = variant.Facts.OfferRebuy(link.Account.UserSeq);
                        break;
                    case PROTOCOL_TG2C_BETTING_REQ turn:
                        variant.turnsAsked[link.Account.UserSeq] = (turn.m_CallMoney, turn.m_bIsOnlyCall);
                        break;
                }

                link.Send(said);
            }
        }
    }
}

/// <summary>What a tournament table's records read of the table and the tournament: the clock, the level, the hands still in, a player's record.</summary>
internal interface ITournamentTableFacts
{
    int Now();

    CInfoBlind Blind { get; }

    DateTime? NextBlindTime { get; }

    /// <summary>The call of the seat in turn and the street's minimum raise, for the turn notice.</summary>
    (long Call, long MinRaise) TurnStakes(long userSeq);

    IEnumerable<(TexasSeat Seat, IReadOnlyList<CCard> Hole, CTexasHoldemMadeInfo Made)> Contenders();

    /// <summary>The player's record as the table shows it now; null for one not at the table.</summary>
    CTournamentPlayer? Player(long userSeq);

    /// <summary>The re-buy a result offers that player, opened as it is told: the flag, and its seconds (0 when none is offered).</summary>
    (bool Possible, int Seconds) OfferRebuy(long userSeq);
}
