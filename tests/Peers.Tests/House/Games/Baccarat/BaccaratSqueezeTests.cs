/*
 * Checks the baccarat squeeze at two levels. The first test deals a coup directly from a fixed
 * shoe, with no server, and compares its steps in each mode. The second plays a round over two
 * links: one client bets high enough to become the squeezer, the other watches, and the squeezer's
 * card movements are followed from the squeeze step to the open step. Reading a client consumes
 * its records, so each link has to be read in the order of play.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games;
using Peers.House.Games.Rules.Baccarat;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eBaccaratPlayState;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>The squeeze at the house: its steps by mode, the squeezer by stake, and his changes relayed to the room until his open.</summary>
public sealed class BaccaratSqueezeTests : IDisposable
{
    /// <summary>
    /// Ten times the 500,000 staked below, so the bet is covered by what the player holds.
    /// </summary>
    private const long Gold = 5_000_000;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BaccaratSqueezeTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(23), new HurriedTime(3));
    }

    public void Dispose() => servers.Dispose();

    public static TheoryData<eBaccaratMode, bool> Modes => new()
    {
        { eBaccaratMode.Normal, false },
        { eBaccaratMode.Normal_Squeeze, true },
        { eBaccaratMode.Super6, false },
        { eBaccaratMode.Super6_Squeeze, true },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void In_the_squeeze_modes_each_second_and_third_card_has_a_squeeze_step_before_its_open_with_the_card_still_closed(eBaccaratMode mode, bool squeezed)
    {
        // Player 2+3 draws a 4; banker K+3 draws a 5: every card of both rows is opened.
        var coup = BaccaratCoup.Round(Shoe("2s Kd 3h 3c 4d 5s"), mode);

        // The plain road has 13 steps: four spreads, four opens, a spread and an open for each
        // third card, and the end. The squeeze road adds one step before the open of each second
        // and third card, which makes 17. First cards are never squeezed.
        S[] plain = [S.SpreadPlayer1, S.SpreadBanker1, S.SpreadPlayer2, S.SpreadBanker2, S.OpenPlayer1, S.OpenBanker1, S.OpenPlayer2, S.OpenBanker2, S.SpreadPlayer3, S.OpenPlayer3, S.SpreadBanker3, S.OpenBanker3, S.EndPlay];
        S[] squeeze = [S.SpreadPlayer1, S.SpreadBanker1, S.SpreadPlayer2, S.SpreadBanker2, S.OpenPlayer1, S.OpenBanker1, S.Squeeze_OpenPlayer2, S.OpenPlayer2, S.Squeeze_OpenBanker2, S.OpenBanker2,
            S.SpreadPlayer3, S.Squeeze_OpenPlayer3, S.OpenPlayer3, S.SpreadBanker3, S.Squeeze_OpenBanker3, S.OpenBanker3, S.EndPlay];
        Assert.Equal(squeezed ? squeeze : plain, coup.Steps.Select(s => s.m_ePlayState));
        if (squeezed)
        {
            // Index 6 follows four spreads and two opens, so it is the squeeze of the player's
            // second card. That card is the 3h, third in the shoe. Its rank is already in the step
            // while its state is still closed, and the squeezer is 0 because nobody has bet on a
            // coup dealt this way.
            var step = coup.Steps[6];
            Assert.Equal((eBaccaratCardState.eClose, eCardRank.Three, 0L), (step.m_PlayerCards![1]!.m_eCardStatus, step.m_PlayerCards[1]!.m_eRank, step.m_SqueezeUser));
        }
    }

    [Fact]
    public void The_largest_player_stake_squeezes_the_player_card_and_his_changes_reach_the_watcher_as_sent_until_his_open()
    {
        using var squeezer = Player(91);
        // Creating a room gives the test a squeeze table of its own; the watcher then joins it by
        // the id in the answer.
        squeezer.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = "create", m_eMode = eBaccaratMode.Normal_Squeeze, m_RoomInfoID = 10_000 });
        var joined = squeezer.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();
        var seated = joined.m_PlayerInfoList!.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position);
        squeezer.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = Enumerable.Range(0, 7).Except(seated).First() });
        squeezer.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>();
        using var watcher = Player(92);
        watcher.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = joined.m_RoomData!.m_RoomId, m_eMode = eBaccaratMode.Normal_Squeeze, m_RoomInfoID = 10_000 });
        watcher.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();

        // Round notices before the betting one are read and dropped, so that the stake is sent
        // when betting has opened.
        while (squeezer.NextOf<PROTOCOL_BC2C_ROUND_STATE_NTF>().m_RoundState != eBaccaratRoundState.Betting)
        {
        }

        // Far above what a regular stakes.
        squeezer.Send(new PROTOCOL_C2BC_BETTING_REQ { m_eBet = eBaccaratBet.Player, m_BetMoney = 500_000 });
        Assert.Equal(eResult_Game.SUCCESS, squeezer.NextOf<PROTOCOL_BC2C_BETTING_RESP>().m_eResult);
        squeezer.Send(new PROTOCOL_C2BC_BETTING_END_REQ());

        // This step is kept as the starting point for the timing check at the end. The difference
        // of its two ticks gives the squeeze 15,000.
        var step = StepOf(watcher, S.Squeeze_OpenPlayer2);
        Assert.Equal((91L, 15_000UL), (step.m_Play!.m_SqueezeUser, step.m_NextTick - step.m_ServerTick));
        Assert.Equal(91L, StepOf(squeezer, S.Squeeze_OpenPlayer2).m_Play!.m_SqueezeUser);

        // A change from anyone but the squeezer goes nowhere.
        watcher.Send(new PROTOCOL_C2BC_SQUEZEE_REQ { x = 7, y = 77 });
        (int X, int Y, int Z, bool Open)[] sent = [(4, 35, 0, false), (4, 150, 0, false), (10, 0, 150, false), (4, 0, 0, false), (0, 0, -1, true)];
        foreach (var (x, y, z, open) in sent)
        {
            squeezer.Send(new PROTOCOL_C2BC_SQUEZEE_REQ { x = x, y = y, z = z, m_bCompleteOpen = open });
            squeezer.NextOf<PROTOCOL_BC2C_SQUEZEE_RESP>();
        }

        var relayed = new List<(int, int, int, bool)>();
        PROTOCOL_BC2C_PLAY_NTF? opened = null;
        // Collects changes until the open step, so one relayed after it would not be counted. A
        // closed link gives null and fails the test here, which keeps the loop from waiting for a
        // step that cannot come.
        while (opened is null)
        {
            switch (watcher.Read())
            {
                case PROTOCOL_BC2C_SQUEZEE_NTF change:
                    relayed.Add((change.x, change.y, change.z, change.m_bCompleteOpen));
                    break;
                case PROTOCOL_BC2C_PLAY_NTF { m_Play.m_ePlayState: S.OpenPlayer2 } next:
                    opened = next;
                    break;
                case null:
                    Assert.Fail("the link closed before the open step");
                    break;
            }
        }

        // Both the order and the number of changes must match. The limit of 14,000 checked next
        // lies below the squeeze's 15,000, so an open step brought by the time running out would
        // fail. The ticks are unsigned: an open step stamped before the squeeze would wrap to a
        // huge number and fail too.
        Assert.Equal(sent, relayed);
        // His open brought the open step before the squeeze's time was out.
        Assert.InRange(opened.m_ServerTick - step.m_ServerTick, 0UL, 14_000UL);
    }

    private GameClient Player(long userSeq)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}", Gold);
        var client = new GameClient(servers.EndPointOf(eGameType.Baccarat)!);
        client.LogIn(userSeq, $"key-{userSeq}");
        return client;
    }

    /// <summary>
    /// Drops every record before the wanted step, so a caller cannot look for an earlier step or
    /// notice afterwards. The limit of 1,000 reads turns a step that never comes into a failure
    /// instead of an endless loop.
    /// </summary>
    private static PROTOCOL_BC2C_PLAY_NTF StepOf(GameClient client, S state)
    {
        for (int i = 0; i < 1_000; i++)
        {
            if (client.Read() is PROTOCOL_BC2C_PLAY_NTF play && play.m_Play!.m_ePlayState == state)
            {
                return play;
            }
        }

        throw new Xunit.Sdk.XunitException($"no {state} came");
    }

    /// <summary>
    /// Cards are listed in the order they are dealt: player, banker, player, banker, then the
    /// player's third and the banker's third.
    /// </summary>
    private static BaccaratShoe Shoe(string cards) => new(CardText.Parse(cards));
}
