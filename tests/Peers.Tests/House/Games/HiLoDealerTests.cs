using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eHighLowRoundState;

namespace Peers.Tests.House.Games;

/// <summary>Hands of the house's Hi-Lo dealer over its own server against its four regulars, with the house's clock hurried.</summary>
public sealed class HiLoDealerTests : IDisposable
{
    private const long UserSeq = 501;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public HiLoDealerTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(35), new HurriedTime(20));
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
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_HL2C_ROOM_STATE_NTF state:
                    if (states.Count == 0 || states[^1] != state.m_eRoundState) states.Add(state.m_eRoundState);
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

        client.Send(new PROTOCOL_C2HL_RESULT_RESP { m_UserSeq = UserSeq });
        Assert.Equal(S.Wait, Until<PROTOCOL_HL2C_ROOM_STATE_NTF>(client).m_eRoundState);
        Assert.Equal(S.Ready, Until<PROTOCOL_HL2C_ROOM_STATE_NTF>(client).m_eRoundState);
    }

    [Fact]
    public void A_swing_without_four_of_a_kind_is_refused_and_a_missed_declaration_counts_as_none_and_loses()
    {
        using var client = Seated();
        PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP? refused = null;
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
                    refused = answer;
                    break;
                case PROTOCOL_HL2C_RESULT_REQ done:
                    result = done;
                    break;
            }
        }

        Assert.Equal(eResult_Game.ERR_INVALID_ACTION, refused?.m_eResult);
        var own = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal((eHighLowResultSelect.None, eOutcome.Lose), (own.m_eResultSelect, own.m_eOutcome));
        Assert.True(own.m_ChangeMoney < 0);
    }

    private static T Until<T>(GameClient client) where T : PROTOCOL_BASE
    {
        while (true)
            if (client.Read() is T wanted) return wanted;
    }

    private GameClient Seated()
    {
        ledger.SignIn(UserSeq, "key-501", gold: 1_000_000);
        var client = new GameClient(servers.EndPointOf(eGameType.HighLow)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, "key-501").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
