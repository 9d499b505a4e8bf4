/*
 * Plays one scripted hand from login to acknowledgement and then checks what the client sent. The
 * constructor swaps in a socket transport and loads the server's script, both before the test
 * connects. HiLoHandPlayer clicks through the hand and returns once the count of received result
 * acknowledgements has risen. The assertions then read the server's request log and the table's
 * own seat, so they depend on the final wait for the room read.
 */
using Client.Games.HiLo;
using Client.Net.Game;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.HiLo;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo;

/// <summary>The exact hand of the hilo-table scenario over a real socket, played with the mouse from the join to the acknowledgement.</summary>
public sealed class ScriptedHandTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public ScriptedHandTests()
    {
        // Has to be set before ConnectAndLogIn, so that the connection opened there runs over a
        // socket.
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        HiLoTableScenario.Script(rig.Link.Server.Script, TimeProvider.System);
        rig.LoadTips();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_hand_is_played_by_clicks_through_every_street_the_covered_card_and_the_declaration_to_the_acknowledgement_of_the_split_result()
    {
        rig.Link.Manager.roomID = HiLoHand.RoomId;
        rig.Link.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        // The first delegate tells the player when the hand is over; the two log delegates only
        // supply text for its timeout message.
        var player = new HiLoHandPlayer(rig.Host, () => rig.Link.Received<PROTOCOL_C2HL_RESULT_RESP>().Count,
            () => string.Join("\n", rig.Link.Requests.Snapshot()), () => string.Join("\n", rig.Link.Log.Entries.Select(entry => entry.Line)));

        player.PlayHand();
        // The server's Wait follows the acknowledgement at once, and a table entering Wait reads its room again.
        new RealTimeStepper(rig.Host, TimeSpan.FromSeconds(30), what => new TimeoutException("waited 30 s for " + what))
            .Until(() => rig.Link.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count > 0, "the room read of the next Wait");

        Assert.Equal(1, player.CoversDragged);
        // Keep-alives and spread-card answers are dropped so that their number cannot upset the
        // comparison; everything else must match in order, with exactly four bets.
        var sent = rig.Link.Requests.Records<PROTOCOL_BASE>("game").Where(r => r is not (PROTOCOL_C2G_KEEP_ALIVE_NTF or PROTOCOL_C2HL_SPREAD_CARD_RESP)).Select(r => r.GetType());
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ),
                typeof(PROTOCOL_C2HL_BETTING_RESP), typeof(PROTOCOL_C2HL_BETTING_RESP), typeof(PROTOCOL_C2HL_BETTING_RESP), typeof(PROTOCOL_C2HL_BETTING_RESP),
                typeof(PROTCOL_C2HL_CHOICE_HIGHLOW_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)],
            sent);
        var choice = Assert.Single(rig.Link.Received<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>());
        Assert.Equal((eCardRank.Ace, eCardRank.Three), (choice.m_OpenCard!.m_eRank, choice.m_ThrowCard!.m_eRank));
        Assert.All(rig.Link.Received<PROTOCOL_C2HL_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
        Assert.Equal(eHighLowResultSelect.High, Assert.Single(rig.Link.Received<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>()).m_eSelect);
        // Read from the client's table, not the server, so the winnings must have reached the own
        // seat.
        Assert.Equal(HiLoHand.Player.Money + HiLoTableScenario.Half, rig.Table.m_PlayerInfo_dict[HL_manager.MySlot].m_GameMoney);
    }
}
