using Peers.House.Games.Cards;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.HiLo;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eHighLowRoundState;

namespace Peers.Tests.House.Games;

/// <summary>Hands of the house's Hi-Lo dealer over its own server against its four regulars, with the house's clock hurried.</summary>
public sealed class HiLoDealerTests : IDisposable
{
    private const long UserSeq = 501;
    private const long StartGold = 1_000_000;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private Func<IReadOnlyDictionary<int, CCard>> pinned = () => new Dictionary<int, CCard>();

    public HiLoDealerTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new StackedDeckSource(new SeededRandom(35), () => pinned()), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_hand_runs_through_the_streets_and_the_declaration_to_a_split_result_paid_through_the_ledger()
    {
        using var client = Seated();
        var states = new List<S>();
        var declared = new List<long>();
        var made = new List<CHighLowMadeInfo>();
        PROTOCOL_HL2C_RESULT_REQ? result = null;
        PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP? answer = null;
        var stake = HiLoHost.StartBet;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_HL2C_ROOM_STATE_NTF state:
                    if (states.Count == 0 || states[^1] != state.m_eRoundState) states.Add(state.m_eRoundState);
                    if (state is { m_TurnUserSeq: UserSeq, m_BettingData: { } bet }) stake = bet.m_UserBetMoney;
                    if (state.m_eRoundState == S.SelectHighLow)
                        client.Send(new PROTCOL_C2HL_CHOICE_HIGHLOW_REQ { m_UserSeq = UserSeq, m_eSelect = eHighLowResultSelect.High });
                    break;
                case PROTOCOL_HL2C_SPREAD_CARD_REQ spread:
                    made.Add(spread.m_HighLowMadeInfo!);
                    if (spread.m_CardList is { Count: 4 })
                        client.Send(new PROTOCOL_C2HL_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList[3], m_OpenCard = spread.m_CardList[0] });
                    break;
                case PROTCOL_HL2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2HL_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_HL2C_RESULT_CHOICE_NTF choice:
                    declared.Add(choice.m_SelectedUserSeq);
                    break;
                case PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP taken:
                    answer = taken;
                    break;
                case PROTOCOL_HL2C_RESULT_REQ done:
                    result = done;
                    break;
            }
        }

        S[] road = [S.Ready, S.Start, S.Spread, S.ThrowNOpenCard, S.ThrowComplete,
            S.FirstSpread, S.CompleteFirstSpread, S.FirstBetting, S.SecondSpread, S.CompleteSecondSpread, S.SecondBetting,
            S.ThirdSpread, S.CompleteThirdSpread, S.ThirdBetting, S.FourthSpread, S.CompleteFourthSpread, S.FourthBetting,
            S.SelectHighLow, S.CompleteHighLow, S.Result];
        Assert.Equal(road, states);
        Assert.Equal(eResult_Game.SUCCESS, answer?.m_eResult);
        // Four cards, then one per street: the made hands come after every card, high and low each time.
        Assert.Equal(5, made.Count);
        Assert.All(made, m => Assert.True(m.m_eMadeHigh != eHighLowMadeList_High.NONE && m.m_eMadeLow != eHighLowMadeList_Low.NONE));
        var lines = result.m_GameResultList!;
        Assert.Equal(5, lines.Count);
        Assert.Equal(0, lines.Sum(l => l.m_ChangeMoney));
        var live = lines.Where(l => !l.m_PlayerInfo!.m_bIsDie).ToArray();
        Assert.Equal(live.Select(l => l.m_PlayerInfo!.m_UserSeq).Order(), declared.Order());
        Assert.All(live, l => Assert.NotEqual(eHighLowResultSelect.None, l.m_eResultSelect));
        Assert.Contains(lines, l => l.m_eOutcome is eOutcome.HighWin or eOutcome.SwingWin or eOutcome.Walkover);
        var own = lines.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal(eHighLowResultSelect.High, own.m_eResultSelect);
        Assert.Equal(7, own.m_CardList!.Count);
        Assert.Contains(own.m_eOutcome, (eOutcome[])[eOutcome.HighWin, eOutcome.Lose]);
        Assert.Equal([(UserSeq, eGameType.HighLow, own.m_ChangeMoney, own.m_eOutcome != eOutcome.Lose)], ledger.Settled);
        // The house's gold room of a 1,000 start bet gives back 1 percent of what the player put in.
        Assert.Equal(stake / 100.0, own.m_PlayerInfo!.m_TakeRakeBack, 6);
        Assert.Equal([(UserSeq, stake / 100.0)], ledger.Saved);

        client.Send(new PROTOCOL_C2HL_RESULT_RESP { m_UserSeq = UserSeq });
        Assert.Equal(S.Wait, Until<PROTOCOL_HL2C_ROOM_STATE_NTF>(client).m_eRoundState);
        Assert.Equal(S.Ready, Until<PROTOCOL_HL2C_ROOM_STATE_NTF>(client).m_eRoundState);
    }

    [Fact]
    public void A_swing_below_four_of_a_kind_is_taken_and_judged_both_ways_at_the_result()
    {
        using var client = Seated();
        PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP? taken = null;
        PROTOCOL_HL2C_RESULT_REQ? result = null;
        CHighLowMadeInfo? last = null;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_HL2C_SPREAD_CARD_REQ spread:
                    last = spread.m_HighLowMadeInfo;
                    if (spread.m_CardList is { Count: 4 })
                        client.Send(new PROTOCOL_C2HL_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList[3], m_OpenCard = spread.m_CardList[0] });
                    break;
                case PROTCOL_HL2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2HL_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_HL2C_ROOM_STATE_NTF { m_eRoundState: S.SelectHighLow }:
                    Assert.True(last!.m_eMadeHigh < eHighLowMadeList_High.FourCard, "the seeded deal was to leave the player below four of a kind");
                    client.Send(new PROTCOL_C2HL_CHOICE_HIGHLOW_REQ { m_UserSeq = UserSeq, m_eSelect = eHighLowResultSelect.Swing });
                    break;
                case PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP answer:
                    taken = answer;
                    break;
                case PROTOCOL_HL2C_RESULT_REQ done:
                    result = done;
                    break;
            }
        }

        Assert.Equal(eResult_Game.SUCCESS, taken?.m_eResult);
        var own = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal(eHighLowResultSelect.Swing, own.m_eResultSelect);
        // A swing wins both halves or neither: never one of them.
        Assert.Contains(own.m_eOutcome, (eOutcome[])[eOutcome.SwingWin, eOutcome.Lose]);
    }

    [Fact]
    public void A_missed_declaration_counts_as_none_and_loses()
    {
        using var client = Seated();
        PROTOCOL_HL2C_RESULT_REQ? result = null;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_HL2C_SPREAD_CARD_REQ { m_CardList.Count: 4 } spread:
                    client.Send(new PROTOCOL_C2HL_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList[3], m_OpenCard = spread.m_CardList[0] });
                    break;
                case PROTCOL_HL2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2HL_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_HL2C_RESULT_REQ done:
                    result = done;
                    break;
            }
        }

        var own = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal((eHighLowResultSelect.None, eOutcome.Lose), (own.m_eResultSelect, own.m_eOutcome));
        Assert.True(own.m_ChangeMoney < 0);
    }

    /// <summary>
    /// Three live seats, the first of them the swinger, judged from their seven cards: who takes the high half and
    /// who the low. The swinger's hand is below four of a kind in every case.
    /// </summary>
    [Theory]
    // A wheel straight is the best high and the best low here: the swing takes both halves.
    [InlineData("Ac 2d 3h 4s 5c Kd Qh", "Ks Kh 9c 8d 7h 2c Js", eHighLowResultSelect.High, "9s 8s 6d 6h Kc Jd Qs", eHighLowResultSelect.Low, "swing", "swing")]
    // A six-high straight, but another seat holds a better low: the swing loses both, each half goes to its declarer.
    [InlineData("2d 3h 4s 5c 6d Kd Qh", "Ks Kh 9c 8d 7h 2c Js", eHighLowResultSelect.High, "As 2s 3d 4c 5h Jh Tc", eHighLowResultSelect.Low, "high", "low")]
    // A low that wins, but a flush beats the swinger's high: out of both, the flush takes the high and the low goes on.
    [InlineData("Ac 2d 3h 4s 5c Kd Qh", "2h 6h 9h Jh Kh 3c 8c", eHighLowResultSelect.High, "9s 8s 7d 6h Th Jd Qs", eHighLowResultSelect.Low, "high", "low")]
    // A swing with a pair that wins neither way leaves the other two their halves.
    [InlineData("9c 9d 3h 4s Jc Kd Qh", "Ks Kh 9s 8d 7h 2c Js", eHighLowResultSelect.High, "As 2s 3d 4c 6h Jh Tc", eHighLowResultSelect.Low, "high", "low")]
    // Both others swing too and fail: the swinger is the only one standing and takes the pot through the high half.
    [InlineData("Ac 2d 3h 4s 5c Kd Qh", "Ks Kh 9c 8d 7h 2c Js", eHighLowResultSelect.Swing, "9s 8s 6d 6h Kc Jd Qs", eHighLowResultSelect.Swing, "swing", "swing")]
    public void A_swing_from_any_hand_takes_both_halves_or_none(
        string swinger, string second, eHighLowResultSelect secondSays, string third, eHighLowResultSelect thirdSays, string highTo, string lowTo)
    {
        var seats = new (string Name, string Cards, eHighLowResultSelect Says)[]
        {
            ("swing", swinger, eHighLowResultSelect.Swing), ("high", second, secondSays), ("low", third, thirdSays),
        };
        var (high, low) = HiLoJudge.Winners(seats.Select(s => s.Name).ToArray(),
            name => seats.Single(s => s.Name == name).Says, name => CardText.Parse(seats.Single(s => s.Name == name).Cards));

        Assert.Equal((highTo, lowTo), (string.Join(",", high), string.Join(",", low)));
    }

    [Fact]
    public void A_winner_who_shows_four_of_a_kind_gets_the_great_hand_bonus_on_top_of_his_winnings()
    {
        pinned = FourAcesForThePlayer;
        using var client = Seated();
        PROTOCOL_HL2C_RESULT_REQ? result = null;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_HL2C_SPREAD_CARD_REQ { m_CardList.Count: 4 } spread:
                    var odd = spread.m_CardList.Single(c => c.m_eRank != eCardRank.Ace);
                    client.Send(new PROTOCOL_C2HL_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = odd, m_OpenCard = spread.m_CardList[0] });
                    break;
                case PROTCOL_HL2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2HL_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_HL2C_ROOM_STATE_NTF { m_eRoundState: S.SelectHighLow }:
                    client.Send(new PROTCOL_C2HL_CHOICE_HIGHLOW_REQ { m_UserSeq = UserSeq, m_eSelect = eHighLowResultSelect.Swing });
                    break;
                case PROTOCOL_HL2C_RESULT_REQ done:
                    result = done;
                    break;
            }
        }

        var lines = result.m_GameResultList!;
        var own = lines.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal((eOutcome.SwingWin, eHighLowMadeList_High.FourCard), (own.m_eOutcome, own.m_MadeInfo!.m_eMadeHigh));
        Assert.Equal((50_000L, false), (own.m_MadeBonus, own.m_bIsJackpot));
        // The bonus reaches the money and the account, while the change stays the pot's part.
        Assert.Equal(StartGold + own.m_ChangeMoney + 50_000, own.m_PlayerInfo!.m_GameMoney);
        Assert.Equal([(UserSeq, eGameType.HighLow, own.m_ChangeMoney + 50_000, true)], ledger.Settled);
        Assert.Equal(0, lines.Sum(l => l.m_ChangeMoney));
        Assert.All(lines.Where(l => l != own), l => Assert.Equal(0, l.m_MadeBonus));
    }

    /// <summary>Which great hand earns what at the house's gold room of a 1,000 start bet: 50, 200 and 1,000 start bets, the royal's as the jackpot.</summary>
    [Theory]
    [InlineData(eHighLowMadeList_High.FullHouse, 0L, false)]
    [InlineData(eHighLowMadeList_High.FourCard, 50_000L, false)]
    [InlineData(eHighLowMadeList_High.StraightFlush, 200_000L, false)]
    [InlineData(eHighLowMadeList_High.LoyalStraightFlush, 1_000_000L, true)]
    public void The_house_pays_each_great_hand_its_rooms_bonus(eHighLowMadeList_High made, long amount, bool jackpot)
    {
        Assert.Equal((amount, jackpot), HiLoBonus.House.For(made));
    }

    [Theory]
    [InlineData(1_000L, 10.0)]
    [InlineData(12_345L, 123.45)]
    public void The_rake_back_is_one_percent_of_the_stake_with_its_fraction(long stake, double rakeBack)
    {
        Assert.Equal(rakeBack, HiLoBonus.House.RakeBack(stake), 6);
    }

    /// <summary>
    /// Three aces and a two in the player's four first cards, whoever he is in the deal, and the fourth ace as his
    /// first street: every seat is still in the hand when the first street is dealt, one card each in seat order.
    /// </summary>
    private Dictionary<int, CCard> FourAcesForThePlayer()
    {
        var seats = servers.RoomOf(eGameType.HighLow)!.Seats().Where(s => !s.IsWatching).ToList();
        var player = seats.FindIndex(s => s.UserSeq == UserSeq);
        if (player < 0) return [];
        var first = 4 * player;
        return new Dictionary<int, CCard>
        {
            [first] = new(eCardRank.Ace, eCardSuits.Spade),
            [first + 1] = new(eCardRank.Ace, eCardSuits.Heart),
            [first + 2] = new(eCardRank.Ace, eCardSuits.Diamon),
            [first + 3] = new(eCardRank.Two, eCardSuits.Club),
            [4 * seats.Count + player] = new(eCardRank.Ace, eCardSuits.Club),
        };
    }

    private static T Until<T>(GameClient client) where T : PROTOCOL_BASE
    {
        while (true)
            if (client.Read() is T wanted) return wanted;
    }

    private GameClient Seated()
    {
        ledger.SignIn(UserSeq, "key-501", gold: StartGold);
        var client = new GameClient(servers.EndPointOf(eGameType.HighLow)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, "key-501").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
