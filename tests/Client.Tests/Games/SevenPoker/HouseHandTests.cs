/*
 * Plays whole hands between the real client table and the house server over a local socket, not
 * with records fed in by hand. The constructor starts the server, points the client at its port
 * and swaps in the socket transport; each test then logs in and lets a player helper click through
 * the hand. The house's request log shows what arrived and in which order, and the ledger shows
 * what the hand changed. Both are compared with the money on the table and in the room.
 */
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Client.Services;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.SevenPoker;

/// <summary>A hand at the house's own Seven Poker server over a socket, played with clicks on the table down to the acknowledgement.</summary>
public sealed class HouseHandTests : IDisposable
{
    private const long StartGold = 5_000_000;

    private readonly SevenPokerTableRig rig = new();
    private readonly RequestLog houseLog = new();
    private readonly SignedInLedger ledger = new(GameLinkRig.LobbyUserSeq, GameLinkRig.SessionKey, StartGold, "세븐손님");
    private readonly HouseGameServers house;

    public HouseHandTests()
    {
        // The house has to be running first, because its port is known only then and the client's
        // endpoint is built from it.
        house = new HouseGameServers(ledger, houseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, TimeProvider.System);
        var server = house.EndPointOf(eGameType.SevenPoker)!;
        rig.Link.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Must be set before the login connects, or the client would not use a real socket.
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        rig.Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        rig.LoadTips();
    }

    public void Dispose()
    {
        // The client goes first, so it is not left connected to a server that has already shut
        // down.
        rig.Dispose();
        house.Dispose();
    }

    [Fact]
    public void A_hand_played_by_clicks_reaches_the_acknowledgement_with_the_records_in_order_and_pays_what_the_result_said()
    {
        rig.Link.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        var bets = new HouseHandPlayer(rig.Host, houseLog, ClientLog).PlayHand();

        // Keeps only the game category, so login and room traffic does not disturb the order
        // checked below.
        var sent = houseLog.Records<PROTOCOL_BASE>().Where(r => r.m_Category == ePROTOCOL_CATEGORY.CSP_GAME).Select(r => r.GetType()).ToList();
        Assert.Equal(typeof(PROTOCOL_C2SP_SPREAD_CARD_RESP), sent[0]);
        // Skips all leading spread answers, so the open-card choice must be the first other
        // record, however many spreads came before it.
        Assert.Equal(typeof(PROTOCOL_C2SP_THROW_OPEN_CARD_REQ), sent.SkipWhile(t => t == typeof(PROTOCOL_C2SP_SPREAD_CARD_RESP)).First());
        Assert.Equal(typeof(PROTOCOL_C2SP_RESULT_RESP), sent[^1]);
        // A press that a loaded machine makes after the house moved on sends nothing, so presses only bound the bets.
        Assert.InRange(houseLog.Records<PROTOCOL_C2SP_BETTING_RESP>().Count, 1, bets);
        Assert.All(houseLog.Records<PROTOCOL_C2SP_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
        // The hand is booked as one single change. Added to the starting gold, it must equal the
        // player's money both on the client's table and in the house's room.
        var change = Assert.Single(ledger.Changes);
        Assert.Equal(StartGold + change, PokerManager.Instance!.m_PlayerInfo_dict[PokerManager.MySlot].m_GameMoney);
        Assert.Equal(StartGold + change, house.RoomOf(eGameType.SevenPoker)!.Seats().Single(s => !s.IsBot).Money);
    }

    /// <summary>
    /// Plays at a person's pace, so the choice comes seconds into its time. One choice record with
    /// both cards set shows that the later tap sent nothing.
    /// </summary>
    [Fact]
    public void A_choice_made_seconds_in_is_taken_once_and_a_tap_after_it_locked_sends_nothing()
    {
        rig.Link.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        new HouseHandPlayer(rig.Host, houseLog, ClientLog).PlayHand(HandPace.Person);

        var choice = Assert.Single(houseLog.Records<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>());
        Assert.NotNull(choice.m_ThrowCard);
        Assert.NotNull(choice.m_OpenCard);
        Assert.Single(houseLog.Records<PROTOCOL_C2SP_RESULT_RESP>());
    }

    /// <summary>
    /// Handed to the player helper as a method, so the log is read when it is called and not when
    /// the hand starts. Lines about items not loaded whole are left out.
    /// </summary>
    private string ClientLog() =>
        string.Join("\n", rig.Link.Log.Entries.Select(entry => entry.Line).Where(line => !line.Contains("not loaded whole", StringComparison.Ordinal)));
}
