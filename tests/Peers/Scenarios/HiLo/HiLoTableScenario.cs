using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Tcp;
using S = Common.Util.eHighLowRoundState;

namespace Peers.Scenarios.HiLo;

/// <summary>
/// The guest lobby and a Hi-Lo game server that plays one exact hand with the player against one opponent, each
/// step answering the player's own record: the join completed deals the four first cards; the throw-and-open
/// choice deals the first street; each bet deals the next street (the seventh card covered) until the fourth bet
/// opens the declaration; the declaration brings the split result (the player, who threw his three and opened his
/// ace, wins high with kings full, the opponent low with a jack top, <see cref="Half"/> each); the acknowledgement
/// lets the table wait. A new join
/// completed plays the same hand again. Two more rooms are joined by their numbers: the full gold room of the
/// hilo-room scenario (<see cref="HiLoRoomScenario.FullRoomId"/>), where the player watches five regulars wait, and the
/// gold friend room <see cref="FriendRoomId"/>, also made by a friend gold room request, where the same hand is played.
/// </summary>
public sealed class HiLoTableScenario(TimeProvider? time = null) : IScenario
{
    public const long Half = 1_500;

    public const string FriendRoomId = "hl-0003";

    private const int Streets = 4;

    private static readonly (S Spread, S Complete, S Betting)[] StreetStates =
    [
        (S.FirstSpread, S.CompleteFirstSpread, S.FirstBetting),
        (S.SecondSpread, S.CompleteSecondSpread, S.SecondBetting),
        (S.ThirdSpread, S.CompleteThirdSpread, S.ThirdBetting),
        (S.FourthSpread, S.CompleteFourthSpread, S.FourthBetting),
    ];

    /// <summary>The opponent's two down cards and its last one, which make its jack-high low with the open four.</summary>
    private static readonly CCard[] OpponentDown = [HiLoHand.Card(eCardSuits.Club, eCardRank.Ace), HiLoHand.Card(eCardSuits.Spade, eCardRank.Two), HiLoHand.Card(eCardSuits.Heart, eCardRank.Six)];

    public string Name => "hilo-table";

    public string Summary => "the guest lobby and a Hi-Lo server that plays one exact hand against one opponent, step by step as the player answers";

    public void Apply(PeerHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        new GuestLobbyScenario().Apply(host);
        Script(host.Game.Script, time ?? TimeProvider.System);
    }

    /// <summary>Writes the Hi-Lo server's answers into a game peer's script.</summary>
    public static void Script(TcpScript game, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(time);
        var street = 0;
        var watching = false;
        // Once the hand is settled the room, read again at the next Wait, holds each seat's money after the result.
        var settled = false;
        int Now() => (int)time.GetUtcNow().ToUnixTimeSeconds();
        game.Replies
            .On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(HiLoHand.Login(Now()))])
            .On<PROTOCOL_C2G_ECHO_REQ>(echo => [Do.Send(new PROTOCOL_G2C_ECHO_RESP { m_sEchoMessage = echo.m_sMessage })])
            .On<PROTOCOL_C2G_JOIN_ROOM_REQ>(join =>
            {
                watching = join.m_sRoomId == HiLoRoomScenario.FullRoomId;
                return [Do.Send(watching ? HiLoRoomScenario.WatchAnswer()
                    : HiLoHand.Join(join.m_sRoomId == FriendRoomId ? FriendRoom() : HiLoHand.Room(), HiLoHand.Player, HiLoHand.Opponent))];
            })
            .On<RPOTOCOL_C2G_CREATE_ROOM_REQ>(_ => [Do.Send(HiLoHand.Create(HiLoHand.Player, HiLoHand.Opponent))])
            .On<PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ>(_ =>
            [
                Do.Send(new PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP
                {
                    m_CreateRoomData = FriendRoom(),
                    m_PlayerInfoList = [HiLoHand.SeatOf(HiLoHand.Player), HiLoHand.SeatOf(HiLoHand.Opponent)],
                }),
            ])
            .On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(watching ? HiLoRoomScenario.WatchedRoomInfo()
                : settled ? HiLoHand.RoomInfo(S.Wait, 0, default, HiLoHand.Player with { Money = HiLoHand.Player.Money + Half }, HiLoHand.Opponent with { Money = HiLoHand.Opponent.Money + Half })
                : HiLoHand.RoomInfo(S.Wait, 0, default, HiLoHand.Player, HiLoHand.Opponent))])
            .On<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(_ =>
            {
                // The regulars of the full room wait for their next hand; a watcher is dealt nothing.
                street = 0;
                settled = false;
                return watching ? [] : Opening(Now());
            })
            .On<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>(_ =>
                [Do.Send(new PROTOCOL_HL2C_THROW_OPEN_CARD_RESP { m_eResult = eResult_Game.SUCCESS }), Do.Send(HiLoHand.OpponentChose()),
                    Do.Send(HiLoHand.State(S.ThrowComplete, Now(), open: HiLoHand.OpenAfter(0))), .. Street(street++, Now())])
            .On<PROTOCOL_C2HL_BETTING_RESP>(bet => street < Streets
                ? [Do.Send(Reported(bet, street - 1, Now())), .. Street(street++, Now())]
                : [Do.Send(Reported(bet, street - 1, Now())), Do.Send(HiLoHand.State(S.SelectHighLow, Now(), secondsLeft: 10, open: HiLoHand.OpenAfter(3))),
                    Do.Send(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = HiLoHand.OpponentSeq })])
            .On<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>(choice =>
            {
                settled = true;
                return [Do.Send(new PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP { m_eResult = eResult_Game.SUCCESS }),
                    Do.Send(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = HiLoHand.PlayerSeq }),
                    Do.Send(HiLoHand.State(S.CompleteHighLow, Now(), open: HiLoHand.OpenAfter(3))), Do.Stall(TimeSpan.FromSeconds(0.5)),
                    Do.Send(HiLoHand.State(S.Result, Now(), open: HiLoHand.OpenAfter(3))), Do.Send(Result(choice.m_eSelect))];
            })
            .On<PROTOCOL_C2HL_RESULT_RESP>(_ => [Do.Send(HiLoHand.State(S.Wait, Now()))]);
    }

    /// <summary>The gold friend room, of the player and the opponent.</summary>
    private static CHighLowRoomData FriendRoom()
    {
        var room = HiLoHand.Room();
        room.m_RoomId = FriendRoomId;
        room.m_eGameSubType = eGameSubType.FriendGold;
        return room;
    }

    /// <summary>The start bets and the four first cards.</summary>
    private static IEnumerable<TcpStep> Opening(int now) =>
    [
        Do.Send(HiLoHand.State(S.Ready, now, turnUser: HiLoHand.OpponentSeq, starts: HiLoHand.StartBets())),
        Do.Send(HiLoHand.State(S.Start, now, turnUser: HiLoHand.OpponentSeq)),
        Do.Send(HiLoHand.State(S.Spread, now, secondsLeft: 13, turnUser: HiLoHand.OpponentSeq)),
        Do.Send(HiLoHand.Spread(HiLoHand.PlayerFour)),
        Do.Stall(TimeSpan.FromSeconds(0.5)),
        Do.Send(HiLoHand.State(S.ThrowNOpenCard, now, secondsLeft: 13)),
    ];

    /// <summary>Street <paramref name="index"/>: its card, then the player's turn.</summary>
    private static IEnumerable<TcpStep> Street(int index, int now)
    {
        var (spread, complete, betting) = StreetStates[index];
        var pot = HiLoHand.MinBet * 2;
        return
        [
            Do.Send(HiLoHand.State(spread, now, pot: pot, open: HiLoHand.OpenAfter(Math.Min(index + 1, 3)))),
            Do.Send(HiLoHand.Spread(HiLoHand.PlayerStreets[index])),
            Do.Stall(TimeSpan.FromSeconds(1)),
            Do.Send(HiLoHand.State(complete, now, pot: pot, open: HiLoHand.OpenAfter(Math.Min(index + 1, 3)))),
            Do.Send(HiLoHand.State(betting, now, pot: pot, open: HiLoHand.OpenAfter(Math.Min(index + 1, 3)), betting: new CBettingData { m_NextUserSeq = HiLoHand.PlayerSeq })),
            Do.Send(HiLoHand.Turn(now + 10, call: 0, raise: HiLoHand.MinBet)),
        ];
    }

    /// <summary>The player's bet told back to the table, the opponent answering it.</summary>
    private static PROTOCOL_HL2C_ROOM_STATE_NTF Reported(PROTOCOL_C2HL_BETTING_RESP bet, int index, int now) =>
        HiLoHand.State(StreetStates[index].Betting, now, turnUser: HiLoHand.PlayerSeq, pot: HiLoHand.MinBet * 2,
            betting: HiLoHand.Bet(bet.m_eBetting, HiLoHand.MinBet, HiLoHand.Player.Money - HiLoHand.MinBet), open: HiLoHand.OpenAfter(Math.Min(index + 1, 3)));

    /// <summary>The split: the player's kings full take the high half, the opponent's jack top the low half.</summary>
    private static PROTOCOL_HL2C_RESULT_REQ Result(eHighLowResultSelect declared)
    {
        // By position: the two kept down cards, the opened ace, the three open streets, the covered seventh.
        CCard[] own = [HiLoHand.PlayerFour[1], HiLoHand.PlayerFour[2], HiLoHand.PlayerFour[0], .. HiLoHand.PlayerStreets];
        CCard[] other = [OpponentDown[0], OpponentDown[1], .. HiLoHand.OpponentOpen[..4], OpponentDown[2]];
        return new PROTOCOL_HL2C_RESULT_REQ
        {
            m_sRoomID = HiLoHand.RoomId,
            m_GameResultList =
            [
                Line(HiLoHand.Player, eOutcome.HighWin, declared, own, new CHighLowMadeInfo
                {
                    m_eMadeHigh = eHighLowMadeList_High.FullHouse,
                    m_MadeCardListHigh = [own[0], own[3], own[6], own[2], own[4]],
                    m_eMadeLow = eHighLowMadeList_Low.OnePair,
                    m_MadeCardListLow = [own[2], own[4], own[0], own[1], own[5]],
                    m_ExceptCardLow = [own[3], own[6]],
                }),
                Line(HiLoHand.Opponent, eOutcome.LowWin, eHighLowResultSelect.Low, other, new CHighLowMadeInfo
                {
                    m_eMadeHigh = eHighLowMadeList_High.OnePair,
                    m_MadeCardListHigh = [other[2], other[4]],
                    m_eMadeLow = eHighLowMadeList_Low.Top,
                    m_MadeCardListLow = [other[5]],
                    m_ExceptCardLow = [other[2], other[4]],
                }),
            ],
        };
    }

    private static CHighLowGameResult Line(HiLoHand.SeatSpec seat, eOutcome outcome, eHighLowResultSelect declared, CCard[] cards, CHighLowMadeInfo made) => new()
    {
        m_PlayerInfo = new CHighLowPlayerInfo { m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = seat.Money + Half },
        m_eOutcome = outcome,
        m_ChangeMoney = Half,
        m_eResultSelect = declared,
        m_CardList = [.. cards],
        m_MadeInfo = made,
    };
}
