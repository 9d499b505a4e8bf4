/*
 * Takes one account from sign-in to removal at a low badugi table, speaking to the house only
 * through client records. The constructor builds a new ledger and new servers for each test, and
 * the ledger must know the account before the client logs in with the same key. After joining, the
 * test answers records in a loop, tallying games played and games sat out, and then compares those
 * tallies with the ledger and the leave notice.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>A low badugi game's result at the house as a player at its table hears it, and a player who can no longer play put out.</summary>
public sealed class BadugiResultTests : IDisposable
{
    private const long Player = 851;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiResultTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(43), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_player_who_folds_his_last_chips_sits_out_three_games_and_is_put_out()
    {
        // Exactly the base bet: the ante puts him all in, and he folds when the table asks him.
        ledger.SignIn(Player, "key", chip: 1_000);
        using var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(Player, "key").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = Player, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);

        var played = new List<CLowBadugiGameResult>();
        int satOut = 0;
        PROTOCOL_G2C_LEAVE_COMPLETE_NTF? put;
        // The leave notice is the only break out of the loop, so put is sure to be assigned after
        // it.
        while (true)
        {
            var record = client.Read();
            if (record is PROTOCOL_G2C_LEAVE_COMPLETE_NTF done)
            {
                put = done;
                break;
            }

            if (record is PROTOCOL_LB2C_BETTING_REQ)
            {
                client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_eBetting = eBetting.Die });
            }
            else if (record is PROTOCOL_LB2C_RESULT_REQ result)
            {
                // A result without a line of his own counts as a game sat out.
                if (result.m_GameResultList!.FirstOrDefault(line => line.m_PlayerInfo!.m_UserSeq == Player) is { } own)
                {
                    played.Add(own);
                }
                else
                {
                    satOut++;
                }

                // Results of games he sat out are answered too, so he is put out despite replying
                // to each one.
                client.Send(new PROTOCOL_C2LB_RESULT_RESP { m_UserSeq = Player });
            }
        }

        var folded = Assert.Single(played);
        // Single also proves that he was dealt into no second game. His change of -1,000 is the
        // whole stack he signed in with, leaving 0.
        Assert.Equal((eOutcome.Lose, -1_000L, 0L, true), (folded.m_eOutcome, folded.m_ChangeMoney, folded.m_PlayerInfo!.m_GameMoney, folded.m_PlayerInfo.m_bIsDie));
        Assert.Empty(folded.m_CardList!);
        Assert.Equal(0, ledger.Chips(Player));
        Assert.Equal((eRoomLeaveState.ForceLeave, 3), (put.m_LeaveReason, satOut));
    }
}
