using Client.Games.SevenPoker;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using Peers.Log;
using Platform.Hosting;

namespace Client.Tests.Games.SevenPoker.Support;

/// <summary>
/// Plays a hand at the house's Seven Poker server with clicks on the table, as a cautious player would: the throw
/// and open choice on the own cards, then Check or Call on the betting bar at every turn, down to the
/// acknowledgement. The house keeps its real pace, so the table is stepped by the real time that passes.
/// </summary>
internal sealed class HouseHandPlayer
{
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(60);

    private readonly HeadlessHost host;
    private readonly RequestLog houseLog;
    private readonly Func<string> clientLog;
    private readonly RealTimeStepper stepper;

    public HouseHandPlayer(HeadlessHost host, RequestLog houseLog, Func<string> clientLog)
    {
        (this.host, this.houseLog, this.clientLog) = (host, houseLog, clientLog);
        stepper = new RealTimeStepper(host, HandBound, Stuck);
    }

    /// <summary>Plays until the house has the acknowledgement of the hand at the given pace; returns how many betting buttons were pressed.</summary>
    public int PlayHand(HandPace? pace = null)
    {
        pace ??= HandPace.AtOnce;
        Until(() => PokerManager.Instance is { m_RoomJoinDraw: true }, "the table to draw the house's room");

        // The choice opens once the fourth card has landed, which the table reports with its spread answer.
        Until(() => OwnCards() == 4 && houseLog.Records<PROTOCOL_C2SP_SPREAD_CARD_RESP>().Any(), "the four first cards to land");
        Wait(pace.ChoiceAfter);
        Tap(1);
        Tap(1);
        Tap(3);
        Tap(0);
        if (pace.TapAfterLock)
        {
            // A second look at the cards once the house has the choice: its tap must send nothing.
            Until(() => houseLog.Records<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>().Any(), "the choice at the house");
            Tap(2);
        }

        var bets = 0;
        while (!houseLog.Records<PROTOCOL_C2SP_RESULT_RESP>().Any())
        {
            Until(() => houseLog.Records<PROTOCOL_C2SP_RESULT_RESP>().Any() || Pressable() is not null, "a turn or the acknowledgement");
            if (Pressable() is not { } button) continue;
            button.Click();
            bets++;
        }

        return bets;
    }

    private void Wait(TimeSpan span)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Until(() => watch.Elapsed >= span, $"{span.TotalSeconds} s to pass");
    }

    /// <summary>Steps the table by the real time that passed until the condition holds.</summary>
    public void Until(Func<bool> condition, string what) => stepper.Until(condition, what);

    private TimeoutException Stuck(string what)
    {
        var cards = string.Join(", ", PokerManager.Instance?.m_Card_dict.Select(seat => $"{seat.Key}: {seat.Value.Count}") ?? []);
        var house = string.Join("\n", houseLog.Snapshot().Where(entry => entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF));
        return new TimeoutException($"waited for {what}\nstate {PokerManager.Instance?.m_RoundState}, cards {cards}\nhouse:\n{house}\nclient:\n{clientLog()}");
    }

    private static PokerManager Table => PokerManager.Instance ?? throw new InvalidOperationException("no Seven Poker table");

    private static int OwnCards() => PokerManager.Instance?.m_Card_dict.TryGetValue(PokerManager.MySlot, out var cards) == true ? cards.Count : 0;

    private void Tap(int card)
    {
        Table.m_Card_dict[PokerManager.MySlot][card].m_CardObj!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        host.Step();
    }

    /// <summary>Check when it is offered, else Call: the button a cautious player presses.</summary>
    private static Platform.UI.Controls.Button? Pressable() =>
        new[] { eBetting.Check, eBetting.Call }
            .Select(kind => Table.obj_bottom_btns.ElementAtOrDefault(PokerManager.GetSevenPokerBettingIndex(kind)))
            .FirstOrDefault(button => button is { Enabled: true } && button.Node.ActiveInHierarchy);
}
