using System.Diagnostics;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Texas;

/// <summary>
/// The house's game servers with a seeded chance and a clock forty times faster, and players who speak the
/// Texas records to them. Room ids follow the content's channels: 101 to 103 are the first chip channel's rooms
/// of nine, six and two seats, 501 to 503 the gold channel's (its six-seat room full of regulars).
/// </summary>
internal sealed class TexasRig : IDisposable
{
    public const uint ChipChannel = 1;
    public const uint GoldChannel = 5;
    public const long BaseBet = 10_000;
    public const long SmallBlind = 10_000;
    public const long BigBlind = 20_000;
    public const long BuyIn = 1_000_000;

    /// <param name="seed">The cards' draw.</param>
    /// <param name="hurry">How many times faster than a person's the house's clocks run.</param>
    /// <param name="time">The house's clock, when a test needs one of its own rather than a hurried one.</param>
    public TexasRig(int seed = 3, int hurry = 40, TimeProvider? time = null)
    {
        TestCodecKeys.EnsureConfigured();
        Servers = new HouseGameServers(Ledger, new RequestLog(), new SeededRandom(seed), time ?? new HurriedTime(hurry));
    }

    public FakeLedger Ledger { get; } = new();

    public HouseGameServers Servers { get; }

    public void Dispose() => Servers.Dispose();

    /// <summary>A signed-in player logged in to the Texas server, or to the Omaha server.</summary>
    public TexasPlayerLink LoggedIn(long userSeq, long gold = 1_000_000, bool omaha = false)
    {
        Ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}", gold);
        var link = new TexasPlayerLink(userSeq, new GameClient(omaha ? Servers.OmahaEndPoint : Servers.EndPointOf(eGameType.TexasHoldem)!));
        Assert.Equal(eResult_Game.SUCCESS, link.Client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        return link;
    }

    /// <summary>A player who joined a room with a buy-in; the join answer must be a success.</summary>
    public TexasPlayerLink Seated(long userSeq, string roomId, long buyIn = BuyIn, uint channel = ChipChannel, long gold = 1_000_000)
    {
        var link = LoggedIn(userSeq, gold);
        var answer = link.Join(roomId, buyIn, channel);
        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        return link;
    }
}

/// <summary>One player's link to the Texas (or Omaha) server, with bounded reads that skip what a test does not look for.</summary>
internal sealed class TexasPlayerLink(long userSeq, GameClient client) : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    // Turns keep coming hand after hand, so a record that never comes is noticed by the play's own bound.
    private static readonly TimeSpan PlayLimit = TimeSpan.FromMinutes(2);

    public long UserSeq { get; } = userSeq;

    public GameClient Client { get; } = client;

    /// <summary>Everything read so far, in order.</summary>
    public List<PROTOCOL_BASE> Heard { get; } = [];

    public void Send(PROTOCOL_BASE record) => Client.Send(record);

    public PROTOCOL_TH2C_JOIN_ROOM_RESP Join(string roomId, long buyIn = TexasRig.BuyIn, uint channel = TexasRig.ChipChannel, long rebuy = 0)
    {
        Send(new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_RoomInfoID = channel, m_sRoomId = roomId, m_nMaxMember = 9, m_BuyinMoney = buyIn, m_RebuyinMoney = rebuy });
        return Until<PROTOCOL_TH2C_JOIN_ROOM_RESP>();
    }

    /// <summary>The next record of the kind that passes <paramref name="wanted"/>; deals are acknowledged on the way, as a table does.</summary>
    public T Until<T>(Func<T, bool>? wanted = null) where T : PROTOCOL_BASE
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Limit)
        {
            var record = Client.Read();
            if (record is null) continue;
            Heard.Add(record);
            if (record is PROTOCOL_TH2C_SPREAD_CARD_REQ) Send(new PROTOCOL_C2TH_SPREAD_CARD_RESP { m_UserSeq = UserSeq });
            if (record is PROTOCOL_OH2C_SPREAD_CARD_REQ) Send(new PROTOCOL_C2OH_SPREAD_CARD_RESP { m_UserSeq = UserSeq });
            if (record is T found && (wanted is null || wanted(found))) return found;
        }
        throw new TimeoutException($"no {typeof(T).Name} within {Limit.TotalSeconds} s");
    }

    /// <summary>Answers every betting request with <paramref name="choose"/> until a record of the kind that passes <paramref name="wanted"/> comes.</summary>
    public T Playing<T>(Func<PROTOCOL_TH2C_BETTING_REQ, PROTOCOL_C2TH_BETTING_RESP?> choose, Func<T, bool>? wanted = null) where T : PROTOCOL_BASE
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < PlayLimit)
        {
            var record = Until<PROTOCOL_BASE>(r => r is PROTOCOL_TH2C_BETTING_REQ || (r is T t && (wanted is null || wanted(t))));
            if (record is T found && (wanted is null || wanted(found))) return found;
            if (choose((PROTOCOL_TH2C_BETTING_REQ)record) is { } answer) Send(answer);
        }

        throw new TimeoutException($"no {typeof(T).Name} within {PlayLimit.TotalSeconds} s of play");
    }

    public static PROTOCOL_C2TH_BETTING_RESP CheckOrCall(PROTOCOL_TH2C_BETTING_REQ turn) =>
        new() { m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call };

    public void Dispose() => Client.Dispose();
}
