using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// A human at one of the house's tournaments, as a client would be: signed in, logged in to the tournament's
/// server, registered, joined once the tables are set. His link is read all the time, as a client's is: his turns
/// are answered by the test's choice as they come and each deal is acknowledged, so two seats of one test play
/// at once; what he hears waits, in order, for the test to read it.
/// </summary>
internal sealed class TournamentSeat : IDisposable
{
    private readonly GameClient link;
    private readonly object sending = new();
    private readonly BlockingCollection<PROTOCOL_BASE> unread = [];
    private readonly Thread reader;
    private volatile bool closing;

    public TournamentSeat(HouseGameServers servers, FakeLedger ledger, long tid, long userSeq, string nickname = "토너손님")
    {
        UserSeq = userSeq;
        var key = $"key-{userSeq}";
        ledger.SignIn(userSeq, key, nickname);
        link = new GameClient(servers.TournamentEndPoint(tid)!);
        link.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = userSeq, m_sKey = key });
        Assert.Equal(eResult_Game.SUCCESS, link.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        reader = new Thread(ReadAll) { IsBackground = true, Name = $"tournament seat {userSeq}" };
        reader.Start();
    }

    public long UserSeq { get; }

    /// <summary>What he answers at his turns; by default a check when nothing is owed, else a fold.</summary>
    public Func<PROTOCOL_TG2C_BETTING_REQ, eBetting> Turn { get; set; } = turn => turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Die;

    /// <summary>An answer sent the moment a record comes, as a client's table would at once (a prize choice, a shown hand); null for none.</summary>
    public Func<PROTOCOL_BASE, PROTOCOL_BASE?> Reply { get; set; } = _ => null;

    /// <summary>What the test has read so far, in order.</summary>
    public List<PROTOCOL_BASE> Heard { get; } = [];

    public void Send(PROTOCOL_BASE record)
    {
        lock (sending) link.Send(record);
    }

    public void Register()
    {
        AskToRegister();
        AssertRegistered();
    }

    /// <summary>Sends the registration without waiting for its answer, so several seats can ask at once.</summary>
    public void AskToRegister() => Send(new PROTOCOL_C2TG_REGIST_REQ());

    public void AssertRegistered() =>
        Assert.Equal(eResult_Game.SUCCESS, Next<PROTOCOL_TG2C_REGIST_RESP>(_ => true, TimeSpan.FromSeconds(10)).m_eResult);

    /// <summary>Asks to join until the tournament has set its tables.</summary>
    public PROTOCOL_TG2C_JOIN_RESP Join(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (true)
        {
            Send(new PROTOCOL_C2TG_JOIN_REQ());
            var answer = Next<PROTOCOL_TG2C_JOIN_RESP>(_ => true, limit);
            if (answer.m_eResult != eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE) return answer;
            Assert.True(DateTime.UtcNow < deadline, "the tournament never set its tables");
            Thread.Sleep(20);
        }
    }

    /// <summary>Reads on until a record of that type matches; fails past the limit or once the server has closed the link.</summary>
    public T Next<T>(Func<T, bool> match, TimeSpan limit) where T : PROTOCOL_BASE
    {
        var deadline = DateTime.UtcNow + limit;
        while (true)
        {
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !unread.TryTake(out var record, left))
            {
                throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} came{(unread.IsCompleted ? " before the link closed" : "")}; the last heard: "
                    + string.Join(", ", Heard.TakeLast(12).Select(r => r.GetType().Name)));
            }
            Heard.Add(record);
            if (record is T found && match(found)) return found;
        }
    }

    /// <summary>His own line in a hand's result; null when he was not in it.</summary>
    public CTournamentGameResult? LineOf(PROTOCOL_TG2C_RESULT_NTF result) => result.m_GameResultList?.FirstOrDefault(l => l.m_PlayerInfo?.user_seq == UserSeq);

    private void ReadAll()
    {
        try
        {
            while (!closing)
            {
                PROTOCOL_BASE? record;
                try
                {
                    record = link.Read();
                }
                catch (System.Net.Sockets.SocketException e) when (e.SocketErrorCode is System.Net.Sockets.SocketError.TimedOut or System.Net.Sockets.SocketError.WouldBlock)
                {
                    continue;
                }
                if (record is null) continue;
                switch (record)
                {
                    case PROTOCOL_TG2C_BETTING_REQ turn:
                        Send(new PROTOCOL_C2TG_BETTING_RESP { m_eBetting = Turn(turn) });
                        break;
                    case PROTOCOL_TG2C_SPREAD_CARD_REQ:
                        Send(new PROTOCOL_C2TG_SPREAD_CARD_RESP());
                        break;
                    default:
                        if (Reply(record) is { } reply) Send(reply);
                        break;
                }
                unread.Add(record);
            }
        }
        catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException or ObjectDisposedException)
        {
            // The link closed: nothing more comes.
        }
        finally
        {
            unread.CompleteAdding();
        }
    }

    public void Dispose()
    {
        closing = true;
        link.Dispose();
        reader.Join(TimeSpan.FromSeconds(10));
        unread.Dispose();
    }
}
