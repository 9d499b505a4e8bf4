using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's Holba hands on a clock twenty times faster: the thirteen states in order while a player sits, the
/// start bets and the dealer chair, each turn announced with its end time, the player's own turns, the room read in
/// a hand, and the regulars between hands.
/// </summary>
public sealed class HolbaHandsTests : IDisposable
{
    private const long Player = 501;
    private const long BaseBet = 10_000;

    private static readonly eBadugiHoldemRoundState[] Order =
    [
        eBadugiHoldemRoundState.Ready, eBadugiHoldemRoundState.Start, eBadugiHoldemRoundState.Blind, eBadugiHoldemRoundState.Blind_Betting,
        eBadugiHoldemRoundState.OpenCommunity, eBadugiHoldemRoundState.Morning_Exchange, eBadugiHoldemRoundState.Morning_Betting,
        eBadugiHoldemRoundState.Afternoon_Exchange, eBadugiHoldemRoundState.Afternoon_Betting, eBadugiHoldemRoundState.Evening_Exchange,
        eBadugiHoldemRoundState.Evening_Betting, eBadugiHoldemRoundState.Result, eBadugiHoldemRoundState.Wait,
    ];

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly GameClient client;

    public HolbaHandsTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(20));
        ledger.SignIn(Player, "key");
        client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-1" });
        client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
    }

    public void Dispose()
    {
        client.Dispose();
        servers.Dispose();
    }

    /// <summary>Plays one hand, answering every turn of mine with <paramref name="answer"/>; the notices in order.</summary>
    private List<PROTOCOL_BH2C_ROOM_STATE_NTF> PlayHand(Func<PROTOCOL_BASE, PROTOCOL_BASE?> answer, List<PROTOCOL_BASE>? asked = null, List<PROTOCOL_BASE>? others = null)
    {
        var notices = new List<PROTOCOL_BH2C_ROOM_STATE_NTF>();
        for (int i = 0; i < 2_000; i++)
        {
            var record = client.Read();
            if (record is PROTOCOL_BH2C_ROOM_STATE_NTF notice)
            {
                if (notices.Count == 0 && notice.m_eRoundState != eBadugiHoldemRoundState.Ready) continue;
                notices.Add(notice);
                if (notice.m_eRoundState == eBadugiHoldemRoundState.Wait) return notices;
            }
            else if (record is PROTOCOL_BH2C_BETTING_REQ or PROTOCOL_BH2C_EXCHANGE_REQ)
            {
                asked?.Add(record);
                if (answer(record) is { } reply) client.Send(reply);
            }
            else if (record is not null)
            {
                others?.Add(record);
            }
        }

        throw new Xunit.Sdk.XunitException("no hand came to its end");
    }

    private static PROTOCOL_BASE? Check(PROTOCOL_BASE asked) => asked is PROTOCOL_BH2C_BETTING_REQ
        ? new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = eBetting.Check }
        : new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = [], m_ExchangeIndexList = [] };

    [Fact]
    public void A_hand_runs_through_the_thirteen_states_in_order_with_every_seat_posting_the_base_bet_at_start()
    {
        var notices = PlayHand(Check);

        Assert.Equal(Order, notices.Select(n => n.m_eRoundState).Distinct());
        var start = notices.First(n => n.m_eRoundState == eBadugiHoldemRoundState.Start);
        Assert.Equal(3, start.m_StartBetMoneyList!.Count);
        Assert.All(start.m_StartBetMoneyList, bet => Assert.Equal(BaseBet, bet.m_BetMoney));
        Assert.Contains(start.m_StartBetMoneyList, bet => bet.m_UserSeq == Player);
        Assert.Equal(3 * BaseBet, start.m_TotalBetMoney);
    }

    [Fact]
    public void Every_turn_is_announced_with_its_end_and_my_own_turns_are_asked_of_me_fifteen_and_ten_seconds_ahead()
    {
        var asked = new List<PROTOCOL_BASE>();
        var notices = PlayHand(Check, asked);

        // One betting request in each of the four betting rounds, one exchange request in each of the three exchanges.
        Assert.Equal(4, asked.OfType<PROTOCOL_BH2C_BETTING_REQ>().Count());
        Assert.Equal(3, asked.OfType<PROTOCOL_BH2C_EXCHANGE_REQ>().Count());
        var firstBetting = notices.First(n => n.m_eRoundState == eBadugiHoldemRoundState.Blind_Betting);
        Assert.Null(firstBetting.m_BettingData);
        Assert.InRange(firstBetting.m_TurnEndTime - firstBetting.m_ServerTime, 14, 16);
        var exchange = notices.First(n => n.m_eRoundState == eBadugiHoldemRoundState.Morning_Exchange && n.m_CardExchangeData is null);
        Assert.InRange(exchange.m_TurnEndTime - exchange.m_ServerTime, 9, 11);

        // My check is the next notice of my seat, with nothing bet beyond the ante.
        var mine = notices.Where(n => n.m_TurnUserSeq == Player && n.m_BettingData is not null).ToList();
        Assert.Equal(4, mine.Count);
        Assert.All(mine, n => Assert.Equal((eBetting.Check, BaseBet), (n.m_BettingData!.m_eBetting, n.m_BettingData.m_UserBetMoney)));
        var passes = notices.Where(n => n.m_CardExchangeData is not null).ToList();
        Assert.All(passes, n => Assert.Equal((true, 0), (n.m_CardExchangeData!.m_bIsPass, n.m_CardExchangeData.m_iExchangeCardCount)));
    }

    [Fact]
    public void A_turn_i_let_run_out_is_checked_for_me()
    {
        var notices = PlayHand(asked => asked is PROTOCOL_BH2C_BETTING_REQ ? null : Check(asked));

        Assert.All(notices.Where(n => n.m_TurnUserSeq == Player && n.m_BettingData is not null), n => Assert.Equal(eBetting.Check, n.m_BettingData!.m_eBetting));
    }

    [Fact]
    public void The_dealer_chair_moves_on_from_hand_to_hand()
    {
        var first = PlayHand(Check)[0].m_DealerChair;
        var second = PlayHand(Check)[0].m_DealerChair;

        Assert.NotEqual(first, second);
        Assert.All(new[] { first, second }, chair => Assert.InRange(chair, 1, 5));
    }

    [Fact]
    public void The_room_read_in_a_hand_tells_its_state_the_seat_in_turn_and_the_start_bets()
    {
        for (int i = 0; i < 2_000 && client.Read() is not PROTOCOL_BH2C_BETTING_REQ; i++)
        {
        }

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = Player });
        var info = client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();

        var room = Assert.IsType<CBadugiHoldemRoomData>(info.m_RoomData);
        Assert.Equal((eBadugiHoldemRoundState.Blind_Betting, Player), (room.m_eRoundState, info.m_UserSeq));
        Assert.True(info.m_iTurnEndTimeStamp > info.m_CurrentServerTime);
        var me = (CBadugiHoldemPlayerInfo)info.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == Player).m_PlayerInfo!;
        Assert.Equal((BaseBet, false), (me.m_BetMoney, me.m_bIsDie));
        Assert.Equal(me.m_iOrder, (int)room.m_eRoundTurn);
        Assert.Single(info.m_PlayerInfoList!, p => ((CBadugiHoldemPlayerInfo)p.m_PlayerInfo!).m_IsDealer);
    }

    [Fact]
    public void Regulars_stand_up_and_sit_down_between_hands_and_the_player_hears_of_each()
    {
        var others = new List<PROTOCOL_BASE>();
        List<PROTOCOL_BASE> Comings() => [.. others.Where(r => r is PROTOCOL_G2C_LEAVE_NTF or PROTOCOL_G2C_ROOM_NTF)];
        for (int hand = 0; hand < 10 && Comings().Count == 0; hand++)
        {
            PlayHand(Check, others: others);
        }

        var comings = Comings();
        var change = Assert.Single(comings.Take(1));
        long regular = change is PROTOCOL_G2C_LEAVE_NTF left ? left.m_LeavePlayerDataList![0].m_LeaveUserSeq : ((PROTOCOL_G2C_ROOM_NTF)change).m_ChangePlayer![0].m_PlayerInfo!.m_UserSeq;
        Assert.True(regular >= Peers.House.Games.Rooms.BotRoster.FirstBotSeq);
    }
}
