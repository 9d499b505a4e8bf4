using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Client.Services;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.SevenPoker;

/// <summary>
/// A hand at the house's own Seven Poker server over a socket, played with clicks on the table: the throw and
/// open choice on the own cards, Check or Call on the betting bar at every turn, down to the acknowledgement.
/// The house keeps its real pace: the headless table's deal runs slower than real time under a loaded test run.
/// </summary>
public sealed class HouseHandTests : IDisposable
{
    private const long StartGold = 5_000_000;
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(60);

    private readonly SevenPokerTableRig rig = new();
    private readonly RequestLog houseLog = new();
    private readonly Ledger ledger = new();
    private readonly HouseGameServers house;

    public HouseHandTests()
    {
        house = new HouseGameServers(ledger, houseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, TimeProvider.System);
        var server = house.EndPointOf(eGameType.SevenPoker)!;
        rig.Link.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        rig.Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        rig.LoadTips();
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
    }

    private PokerManager Table => rig.Table;

    [Fact]
    public void A_hand_played_by_clicks_reaches_the_acknowledgement_with_the_records_in_order_and_pays_what_the_result_said()
    {
        rig.Link.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        Until(() => PokerManager.Instance is { m_RoomJoinDraw: true }, "the table to draw the house's room");

        // The choice opens once the fourth card has landed, which the table reports with its spread answer.
        Until(() => OwnCards() == 4 && houseLog.Records<PROTOCOL_C2SP_SPREAD_CARD_RESP>().Any(), "the four first cards to land");
        Tap(1);
        Tap(1);
        Tap(3);
        Tap(0);

        var bets = 0;
        while (!houseLog.Records<PROTOCOL_C2SP_RESULT_RESP>().Any())
        {
            Until(() => houseLog.Records<PROTOCOL_C2SP_RESULT_RESP>().Any() || Pressable() is not null, "a turn or the acknowledgement");
            if (Pressable() is not { } button) continue;
            button.Click();
            bets++;
        }

        var sent = houseLog.Records<PROTOCOL_BASE>().Where(r => r.m_Category == ePROTOCOL_CATEGORY.CSP_GAME).Select(r => r.GetType()).ToList();
        Assert.Equal(typeof(PROTOCOL_C2SP_SPREAD_CARD_RESP), sent[0]);
        Assert.Equal(typeof(PROTOCOL_C2SP_THROW_OPEN_CARD_REQ), sent.SkipWhile(t => t == typeof(PROTOCOL_C2SP_SPREAD_CARD_RESP)).First());
        Assert.Equal(typeof(PROTOCOL_C2SP_RESULT_RESP), sent[^1]);
        // A press that a loaded machine makes after the house moved on sends nothing, so presses only bound the bets.
        Assert.InRange(houseLog.Records<PROTOCOL_C2SP_BETTING_RESP>().Count, 1, bets);
        Assert.All(houseLog.Records<PROTOCOL_C2SP_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
        var change = Assert.Single(ledger.Changes);
        Assert.Equal(StartGold + change, Table.m_PlayerInfo_dict[PokerManager.MySlot].m_GameMoney);
        Assert.Equal(StartGold + change, house.RoomOf(eGameType.SevenPoker)!.Seats().Single(s => !s.IsBot).Money);
    }

    /// <summary>
    /// Steps the table by the real time that passed until the condition holds: its server clock ticks with game
    /// time and must not run ahead of the house's. On a time-out says where the table and the house stood.
    /// </summary>
    private void Until(Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var stepped = TimeSpan.Zero;
        while (!condition())
        {
            if (watch.Elapsed > HandBound) throw Stuck(what);
            Thread.Sleep(5);
            var now = watch.Elapsed;
            rig.Host.StepSeconds((float)Math.Min(0.1, (now - stepped).TotalSeconds));
            stepped = now;
        }
    }

    private TimeoutException Stuck(string what)
    {
        var cards = string.Join(", ", PokerManager.Instance?.m_Card_dict.Select(seat => $"{seat.Key}: {seat.Value.Count}") ?? []);
        var house = string.Join("\n", houseLog.Snapshot().Where(entry => entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF));
        var client = string.Join("\n", rig.Link.Log.Entries.Select(entry => entry.Line).Where(line => !line.Contains("not loaded whole", StringComparison.Ordinal)));
        return new TimeoutException($"waited for {what}\nstate {PokerManager.Instance?.m_RoundState}, cards {cards}\nhouse:\n{house}\nclient:\n{client}");
    }

    private int OwnCards() => Table.m_Card_dict.TryGetValue(PokerManager.MySlot, out var cards) ? cards.Count : 0;

    private void Tap(int card)
    {
        Table.m_Card_dict[PokerManager.MySlot][card].m_CardObj!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        rig.Host.Step();
    }

    /// <summary>Check when it is offered, else Call: the button a cautious player presses.</summary>
    private Platform.UI.Controls.Button? Pressable() =>
        new[] { eBetting.Check, eBetting.Call }
            .Select(kind => Table.obj_bottom_btns.ElementAtOrDefault(PokerManager.GetSevenPokerBettingIndex(kind)))
            .FirstOrDefault(button => button is { Enabled: true } && button.Node.ActiveInHierarchy);

    /// <summary>The rig's lobby session, signed in at the house, with the changes the hands made.</summary>
    private sealed class Ledger : IHouseLedger
    {
        private readonly object gate = new();
        private long gold = StartGold;

        public List<long> Changes { get; } = [];

        public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
        {
            lock (gate)
                return userSeq == GameLinkRig.LobbyUserSeq && sessionKey == GameLinkRig.SessionKey ? new HouseSeat(userSeq, "세븐손님", gold, 12, 2) : null;
        }

        public bool Settle(long userSeq, eGameType game, long goldChange, bool won)
        {
            lock (gate)
            {
                gold += goldChange;
                Changes.Add(goldChange);
                return true;
            }
        }
    }
}
