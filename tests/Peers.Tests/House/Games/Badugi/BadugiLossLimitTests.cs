using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>
/// The loss limits at the house's chip tables, with the house's clock hurried: a player's bets capped by his
/// loss-limit level and by what his day still allows, and a player whose day has lost his daily limit put out at
/// the game's end.
/// </summary>
public sealed class BadugiLossLimitTests : IDisposable
{
    private const long Player = 871;
    private const string Key = "key-871";

    // The content's two rows: a daily limit of 10,000,000,000 chips and 1,000,000,000 a game at level 0,
    // 50,000,000,000 and 5,000,000,000 at level 1.
    private const long LevelZeroDailyLimit = 10_000_000_000;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiLossLimitTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(71), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    public static TheoryData<byte, long, long> Caps => new()
    {
        // Level and day's result, and the most his bets in a game may come to.
        { 0, 0, 1_000_000_000 },
        { 1, 0, 5_000_000_000 },
        // 1,000,000 left of the day's 10,000,000,000, below one game's limit: one chip short of it.
        { 0, -9_999_000_000, 999_999 },
        // The same day is far from level 1's 50,000,000,000.
        { 1, -9_999_000_000, 5_000_000_000 },
        // A winning day allows no more than a game's limit.
        { 0, 3_000_000_000, 1_000_000_000 },
    };

    [Theory]
    [MemberData(nameof(Caps))]
    public void A_max_bet_comes_to_his_levels_limit_of_one_game_or_to_what_his_day_still_allows(byte level, long today, long cap)
    {
        using var client = Seated(level, today, chip: 6_000_000_000);
        long? total = null;
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (total is null && DateTime.UtcNow < deadline)
        {
            switch (client.Read())
            {
                case PROTOCOL_LB2C_SEND_HANDS_REQ:
                    client.Send(new PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = Player });
                    break;
                case PROTOCOL_LB2C_BETTING_REQ:
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = Player, m_eBetting = eBetting.Max });
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_TurnUserSeq: Player, m_BettingData: { m_eBetting: eBetting.Max } bet }:
                    total = bet.m_UserBetMoney;
                    break;
                case PROTOCOL_LB2C_RESULT_REQ:
                    client.Send(new PROTOCOL_C2LB_RESULT_RESP { m_UserSeq = Player });
                    break;
            }
        }

        Assert.Equal(cap, total);
    }

    public static TheoryData<byte, bool> DayLimits => new()
    {
        // 500 chips short of level 0's daily limit, the lost ante passes it; level 1's is far off.
        { 0, true },
        { 1, false },
    };

    [Theory]
    [MemberData(nameof(DayLimits))]
    public void A_lost_game_that_takes_his_day_past_his_daily_limit_puts_him_out_at_its_end(byte level, bool putOut)
    {
        const long today = -(LevelZeroDailyLimit - 500);
        using var client = Seated(level, today, chip: FakeLedger.StartChips);
        CLowBadugiGameResult? lost = null;
        PROTOCOL_BASE? after = null;
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (after is null && DateTime.UtcNow < deadline)
        {
            var record = client.Read();
            switch (record)
            {
                case PROTOCOL_LB2C_SEND_HANDS_REQ:
                    client.Send(new PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = Player });
                    break;
                case PROTOCOL_LB2C_BETTING_REQ:
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = Player, m_eBetting = eBetting.Die });
                    break;
                case PROTOCOL_LB2C_RESULT_REQ result:
                    // The others may all fold first: only a lost game counts.
                    var own = result.m_GameResultList!.FirstOrDefault(line => line.m_PlayerInfo!.m_UserSeq == Player);
                    if (own is { m_ChangeMoney: < 0 }) lost = own;
                    client.Send(new PROTOCOL_C2LB_RESULT_RESP { m_UserSeq = Player });
                    break;
                case PROTOCOL_G2C_LEAVE_COMPLETE_NTF:
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState: eRoundState.Start } when lost is not null:
                    after = record;
                    break;
            }
        }

        Assert.NotNull(lost);
        // The result line carries the day's result after the game, from which his table counts what the day allows.
        Assert.Equal(today + lost.m_ChangeMoney, lost.m_PlayerInfo!.m_LoseChip);
        Assert.Equal(today + lost.m_ChangeMoney, ledger.TodayChip(Player));
        if (putOut)
            Assert.Equal(eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, Assert.IsType<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(after).m_LeaveReason);
        else
            Assert.IsType<PROTOCOL_LB2C_ROOM_STATE_NTF>(after);
    }

    private GameClient Seated(byte level, long today, long chip)
    {
        ledger.SignIn(Player, Key, chip: chip);
        ledger.SetDay(Player, level, today);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(Player, Key).m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = Player, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
