using Client.Games.HiLo;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo;

/// <summary>The table against the house's own Hi-Lo server over a socket: the player takes the chair its four regulars leave free, or watches once it is taken.</summary>
public sealed class HouseTableTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HouseGameServers house;
    private readonly global::Peers.Log.RequestLog log = new();

    public HouseTableTests()
    {
        house = new HouseGameServers(new OneAccount(), log);
        var server = house.EndPointOf(eGameType.HighLow)!;
        rig.Link.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        rig.LoadTips();
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
    }

    [Fact]
    public void The_player_sits_in_the_free_chair_among_the_four_regulars()
    {
        var table = EnterRoom();

        Assert.True(table.IsSeated());
        Assert.Equal(5, table.m_PlayerInfo_dict.Count);
        Assert.Equal(GameLinkRig.LobbyUserSeq, table.m_PlayerInfo_dict[2].m_UserSeq);
        Assert.Equal(4, table.m_PlayerInfo_dict.Values.Count(p => p.m_UserSeq >= BotRoster.FirstBotSeq));
    }

    [Fact]
    public void Once_another_player_holds_the_fifth_chair_the_player_watches_all_five()
    {
        house.RoomOf(eGameType.HighLow)!.Enter(new Neighbour(), out _);

        var table = EnterRoom();

        Assert.False(table.IsSeated());
        // The watcher reads the room again and, once that drawing has finished, the cards.
        rig.Link.PumpUntil(() => log.Records<PROTOCOL_C2HL_CARD_LIST_REQ>().Count > 0, "the card list asked after the room's re-read");
        Assert.Equal(5, table.m_PlayerInfo_dict.Count);
        Assert.DoesNotContain(table.m_PlayerInfo_dict.Values, p => p.m_UserSeq == GameLinkRig.LobbyUserSeq);
        rig.Link.PumpUntil(() => house.RoomOf(eGameType.HighLow)!.Watching().Count == 1, "the house to list the watcher");
    }

    /// <summary>
    /// A hand at a person's pace: the choice a few seconds in, a tap after it locked, and 스윙 declared with whatever
    /// the deal gave (four of a kind or better comes in well under one hand of a hundred).
    /// </summary>
    [Fact]
    public void A_hand_at_a_persons_pace_takes_one_choice_and_a_swing_from_any_hand_shows_at_the_result()
    {
        EnterRoom();
        var player = new HiLoHandPlayer(rig.Host, log, () => string.Join("\n", rig.Link.Log.Entries.Select(entry => entry.Line)));

        player.PlayHand(HandPace.Person, eHighLowResultSelect.Swing);

        Assert.Single(log.Records<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>());
        Assert.Equal(eHighLowResultSelect.Swing, Assert.Single(log.Records<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>()).m_eSelect);
        // The house took the swing: the result names it at the own seat.
        Assert.Equal("choice_result_swing", player.ShownDeclaration);
    }

    private HL_manager EnterRoom()
    {
        rig.Link.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        rig.Link.PumpUntil(() => HL_manager.Instance is { m_RoomJoinDraw: true }, "the table to draw the house's room", TimeSpan.FromSeconds(10));
        return rig.Table;
    }

    /// <summary>The rig's lobby session, signed in at the house.</summary>
    private sealed class OneAccount : IHouseLedger
    {
        public HouseSeat? FindSignedIn(long userSeq, string? sessionKey) =>
            userSeq == GameLinkRig.LobbyUserSeq && sessionKey == GameLinkRig.SessionKey ? new HouseSeat(userSeq, "하이손님", 5_000_000, 12, 2) : null;

        public bool Settle(long userSeq, eGameType game, long goldChange, bool won) => false;
    }

    private sealed class Neighbour : IRoomMember
    {
        public HouseSeat Account { get; } = new(8_001, "옆자리손님", 3_000_000, 9, 4);

        public void Send(PROTOCOL_BASE record)
        {
        }
    }
}
