using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Holba;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's Holba settling: the pots split by all-in levels and paid to the best badugi in each, ties shared,
/// the outcomes, and a hand played on the wire whose result moves the player's money through his account.
/// </summary>
public sealed class HolbaSettlingTests
{
    private const long Player = 501;

    // Hands of falling strength with the community card 4c: a golf, a made hand of K high, a two-card base.
    private const string Golf = "As 2d 3h";
    private const string MadeKing = "9s Kd 7h";
    private const string TwoBase = "Qs Js Ts";

    private static Dictionary<string, HolbaPayout.Share> Pay(params (string Seat, long Put, bool Live, string Hole)[] seats)
    {
        var holes = seats.ToDictionary(s => s.Seat, s => s.Hole);
        return HolbaPayout.Pay([.. seats.Select(s => (s.Seat, s.Put, s.Live))], seat => [.. CardText.Parse(holes[seat] + " 4c")]);
    }

    public static TheoryData<string, (string Seat, long Put, bool Live, string Hole)[], (string Seat, long Won, eOutcome Outcome)[]> Showdowns => new()
    {
        {
            // Three all in with 100, 300 and 500: the main pot of 300 to the golf, the side pot of 400 to the made
            // hand, and the 200 nobody could match back to its owner, who wins nothing.
            "three all-ins of different stacks",
            [("a", 100, true, Golf), ("b", 300, true, MadeKing), ("c", 500, true, TwoBase)],
            [("a", 300, eOutcome.Win), ("b", 400, eOutcome.SideWin), ("c", 200, eOutcome.Lose)]
        },
        {
            // The short stack has the worst hand: the best takes both pots.
            "the best hand in every pot",
            [("a", 100, true, TwoBase), ("b", 300, true, Golf), ("c", 300, true, MadeKing)],
            [("a", 0, eOutcome.Lose), ("b", 700, eOutcome.Win), ("c", 0, eOutcome.Lose)]
        },
        {
            // Two equal hands share; the odd chip goes to the first from the dealer's left. The fold's money stays in.
            "a tie with an odd chip and a fold",
            [("a", 101, true, Golf), ("b", 101, true, "Ad 2h 3s"), ("c", 51, false, TwoBase)],
            [("a", 127, eOutcome.Win), ("b", 126, eOutcome.Win), ("c", 0, eOutcome.Lose)]
        },
        {
            "one seat left takes all without a showdown",
            [("a", 100, false, Golf), ("b", 300, true, TwoBase), ("c", 50, false, MadeKing)],
            [("a", 0, eOutcome.Lose), ("b", 450, eOutcome.Walkover), ("c", 0, eOutcome.Lose)]
        },
    };

    [Theory]
    [MemberData(nameof(Showdowns))]
    public void The_pot_is_paid_by_all_in_levels_to_the_best_badugi_in_each(string what, (string Seat, long Put, bool Live, string Hole)[] seats,
        (string Seat, long Won, eOutcome Outcome)[] expected)
    {
        var paid = Pay(seats);
        Assert.True(expected.SequenceEqual(expected.Select(e => (e.Seat, paid[e.Seat].Won, paid[e.Seat].Outcome))),
            what + ": " + string.Join(", ", paid.Select(p => $"{p.Key} {p.Value}")));
        Assert.Equal(seats.Sum(s => s.Put), paid.Values.Sum(share => share.Won));
    }

    [Fact]
    public void A_hand_ends_with_my_result_after_the_result_notice_and_my_change_and_level_reach_my_account_and_the_rooms_records()
    {
        TestCodecKeys.EnsureConfigured();
        var ledger = new FakeLedger();
        using var servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(20));
        ledger.SignIn(Player, "key");
        ledger.LevelsUp.Add(Player);
        using var client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-1" });
        client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();

        // I fold at my first betting turn and let every exchange turn pass.
        PROTOCOL_BH2C_RESULT_REQ? result = null;
        bool resultState = false;
        for (int i = 0; i < 2_000 && result is null; i++)
        {
            switch (client.Read())
            {
                case PROTOCOL_BH2C_BETTING_REQ:
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = eBetting.Die });
                    break;
                case PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Result }:
                    resultState = true;
                    break;
                case PROTOCOL_BH2C_RESULT_REQ request:
                    Assert.True(resultState, "the result came before the result state");
                    result = request;
                    break;
            }
        }

        Assert.NotNull(result);
        var lines = result.m_GameResultList!;
        var mine = Assert.Single(lines, line => line.m_PlayerInfo!.m_UserSeq == Player);
        Assert.Equal(eOutcome.Lose, mine.m_eOutcome);
        Assert.True(mine.m_ChangeMoney < 0, "a fold lost nothing");
        Assert.Equal(1_000_000 + mine.m_ChangeMoney, mine.m_PlayerInfo!.m_GameMoney);
        Assert.Equal(0, lines.Sum(line => line.m_ChangeMoney));
        Assert.Single(lines, line => line.m_eOutcome is eOutcome.Win or eOutcome.Walkover);
        // Gold rooms give a rake-back of what I put in.
        Assert.True(mine.m_PlayerInfo.m_TakeRakeBack > 0);
        // The hand is counted once, and the level it brought is told with the result.
        Assert.Equal([(Player, eGameType.BadugiHoldem, mine.m_ChangeMoney, false)], ledger.Counted);
        Assert.Empty(ledger.Settled);
        Assert.True(result.m_bIsLevelUp);
        Assert.Equal(1_000_000 + mine.m_ChangeMoney, ledger.Gold(Player));

        client.Send(new PROTOCOL_C2BH_CARD_LIST_REQ());
        var cards = client.NextOf<PROTOCOL_BH2C_CARD_LIST_RESP>();
        Assert.Equal(lines.Count, cards.m_GameResultList!.Count);
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var room = client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();
        Assert.Equal(mine.m_PlayerInfo.m_GameMoney, room.m_PlayerInfoList!.Select(p => (CBadugiHoldemPlayerInfo)p.m_PlayerInfo!).Single(p => p.m_UserSeq == Player).m_GameMoney);
    }

    [Fact]
    public void A_win_past_the_holding_limit_leaves_my_gold_at_it_and_the_result_tells_what_went_to_my_storage_box()
    {
        const long limit = 10_000_000_000;
        TestCodecKeys.EnsureConfigured();
        var ledger = new FakeLedger();
        using var servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(20));
        ledger.SignIn(Player, "key", gold: limit);
        using var client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        var join = new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-1" };
        client.Send(join);

        // I check or call every turn and change the cards I am told to, hand after hand, until I win. After a hand
        // that leaves me below the limit my account is brought back to it and I sit down again with it.
        long gold = limit;
        List<CCard> recommended = [];
        for (int hands = 0, reads = 0; hands < 30 && reads < 30_000; reads++)
        {
            switch (client.Read())
            {
                case PROTOCOL_BH2C_SPREAD_CARD_REQ:
                    client.Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_BH2C_OPEN_COMMUNITY_NTF community:
                    recommended = community.m_ExchangeRecommend ?? [];
                    client.Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_BH2C_EXCHANGE_DONE changed:
                    recommended = changed.m_ExchangeRecommend ?? [];
                    break;
                case PROTOCOL_BH2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = turn.m_CallMoney > 0 ? eBetting.Call : eBetting.Check });
                    break;
                case PROTOCOL_BH2C_EXCHANGE_REQ:
                    client.Send(new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = recommended, m_ExchangeIndexList = [] });
                    break;
                case PROTOCOL_G2C_LEAVE_COMPLETE_NTF:
                    client.Send(join);
                    break;
                case PROTOCOL_BH2C_RESULT_REQ result:
                    hands++;
                    var mine = Assert.Single(result.m_GameResultList!, line => line.m_PlayerInfo!.m_UserSeq == Player);
                    long past = Math.Max(0, gold + mine.m_ChangeMoney - limit);
                    Assert.Equal((ulong)past, result.m_OverMaxMoney);
                    gold = Math.Min(limit, gold + mine.m_ChangeMoney);
                    Assert.Equal((gold, gold), (mine.m_PlayerInfo!.m_GameMoney, ledger.Gold(Player)));
                    if (past == 0)
                    {
                        Assert.Empty(ledger.Boxed);
                        Assert.True(ledger.Transfer(Player, TableMoney.Gold, limit - gold));
                        gold = limit;
                        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
                        break;
                    }

                    // The excess is kept in my storage box as gold from the holding limit's sender; the hand counts all I won.
                    Assert.Equal([(Player, 2018u, past, -25L)], ledger.Boxed);
                    Assert.Equal(mine.m_ChangeMoney, ledger.Counted[^1].Change);
                    return;
            }
        }

        Assert.Fail("no hand of mine was won within thirty");
    }

    [Fact]
    public void The_rooms_snapshots_carry_its_hand_count_average_pot_and_last_five_wins_oldest_first()
    {
        TestCodecKeys.EnsureConfigured();
        var ledger = new FakeLedger();
        using var servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(40));
        ledger.SignIn(Player, "key");
        using var client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-2" });
        Assert.Empty(((CBadugiHoldemRoomData)client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>().m_JoinRoomData!).m_LastWinMadeList!);

        // I fold at every turn; each result's first winner is what the room keeps, a walkover without its hand.
        List<(eOutcome, eMadeList?)> won = [];
        long pots = 0;
        for (int reads = 0; won.Count < 6 && reads < 30_000; reads++)
        {
            switch (client.Read())
            {
                case PROTOCOL_BH2C_SPREAD_CARD_REQ or PROTOCOL_BH2C_OPEN_COMMUNITY_NTF:
                    client.Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_BH2C_BETTING_REQ:
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = eBetting.Die });
                    break;
                case PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Result } result:
                    pots += result.m_TotalBetMoney;
                    break;
                case PROTOCOL_BH2C_RESULT_REQ result:
                    var first = result.m_GameResultList!.First(line => line.m_eOutcome is eOutcome.Win or eOutcome.Walkover);
                    won.Add((first.m_eOutcome, first.m_eOutcome == eOutcome.Win ? first.m_MadeInfo!.m_eMade : null));
                    break;
            }
        }

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        var room = Assert.IsType<CBadugiHoldemRoomData>(client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>().m_RoomData);
        Assert.Equal((6, pots / 6), (room.m_iTotalPlayCount, room.m_AvrPotMoney));
        Assert.Equal(won[1..], room.m_LastWinMadeList!.Select(w => (w.m_eOutcome, w.m_eOutcome == eOutcome.Win ? w.m_MadeInfo!.m_eMade : (eMadeList?)null)));
        Assert.All(room.m_LastWinMadeList!.Where(w => w.m_eOutcome == eOutcome.Walkover), w => Assert.Null(w.m_MadeInfo));
    }
}
