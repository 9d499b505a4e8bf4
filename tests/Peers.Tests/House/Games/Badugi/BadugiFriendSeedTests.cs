/*
 * Creates a gold friend table over a real link and follows its seed from the create request to the
 * antes of the first deal. The order matters: the room is made, its creator reports ready, and
 * only then does he send the start.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Badugi;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>The gold friend table plays for the seed its creator named: his room's records carry it and every player antes it.</summary>
public sealed class BadugiFriendSeedTests : IDisposable
{
    private const long UserSeq = 871;
    private const string Key = "key-871";

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiFriendSeedTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(9), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// A seed of 500 is taken as it is, while a seed of 0 falls back to the house's base bet, so
    /// the expected ante differs from the seed only in the second case.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(0, BadugiHost.BaseBet)]
    public void The_creators_seed_is_the_rooms_base_bet_and_every_players_ante(long seed, long ante)
    {
        ledger.SignIn(UserSeq, Key, gold: 1_000_000);
        using var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, Key).m_eResult);

        client.Send(new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = UserSeq, m_nSeedMoney = seed, m_nMaxMember = 5, m_nMaxBetAmount = 20_000 });

        var made = client.NextOf<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, ante), (made.m_eResult, made.m_CreateRoomData!.m_MinBetMoney));
        client.Send(new PROTOCOL_C2LB_READY_REQ { m_UserSeq = UserSeq });
        // A gold friend table deals on its master's start.
        client.Send(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = UserSeq });
        // Notices of earlier round states are passed over, because the antes are read from the
        // Start notice.
        PROTOCOL_LB2C_ROOM_STATE_NTF notice;
        do
        {
            notice = client.NextOf<PROTOCOL_LB2C_ROOM_STATE_NTF>();
        }
        while (notice.m_eRoundState != eRoundState.Start);

        // Assert.All passes on an empty list, so this check is what ensures that at least one ante
        // was compared.
        Assert.NotEmpty(notice.m_StartBetMoneyList!);
        Assert.All(notice.m_StartBetMoneyList!, bet => Assert.Equal(ante, bet.m_BetMoney));
    }
}
