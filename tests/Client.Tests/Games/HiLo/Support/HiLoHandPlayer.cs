using System.Numerics;
using Client.Games.HiLo;
using Client.Games.Stud;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using Peers.Log;
using Platform.Hosting;
using Platform.UI.Controls;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>
/// Plays hands at the house's Hi-Lo server with the mouse, as a cautious player would: the throw and open choice
/// on the own cards, Check or Call at every turn, the cover of the seventh card dragged aside, the first
/// declaration button that may be pressed, down to the acknowledgement of the hand. The house keeps its real
/// pace, so the table is stepped by the real time that passes.
/// </summary>
internal sealed class HiLoHandPlayer
{
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(120);

    private readonly HeadlessHost host;
    private readonly Func<int> acknowledgements;
    private readonly Func<string> serverLog;
    private readonly Func<string> clientLog;
    private readonly RealTimeStepper stepper;

    /// <summary>Plays against a server whose log holds what the table sent.</summary>
    public HiLoHandPlayer(HeadlessHost host, RequestLog serverLog, Func<string> clientLog)
        : this(host, () => serverLog.Records<PROTOCOL_C2HL_RESULT_RESP>().Count,
            () => string.Join("\n", serverLog.Snapshot().Where(entry => entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF)), clientLog)
    {
    }

    public HiLoHandPlayer(HeadlessHost host, Func<int> acknowledgements, Func<string> serverLog, Func<string> clientLog)
    {
        (this.host, this.acknowledgements, this.serverLog, this.clientLog) = (host, acknowledgements, serverLog, clientLog);
        stepper = new RealTimeStepper(host, HandBound, Stuck);
    }

    /// <summary>The covers of the seventh card the player dragged off.</summary>
    public int CoversDragged { get; private set; }

    /// <summary>The declaration mark the own seat showed at the result ("choice_result_swing", ...), or null.</summary>
    public string? ShownDeclaration { get; private set; }

    /// <summary>
    /// Plays the next hand until the house has its acknowledgement, at the given pace, declaring
    /// <paramref name="declare"/> (else the first declaration button that may be pressed).
    /// </summary>
    public void PlayHand(HandPace? pace = null, eHighLowResultSelect? declare = null)
    {
        pace ??= HandPace.AtOnce;
        ShownDeclaration = null;
        var acknowledged = Acknowledgements();
        Until(() => HL_manager.Instance is { m_RoomJoinDraw: true }, "the table to draw the house's room");
        // The choice opens once the four first cards have landed and the lock over them lifts.
        Until(() => Table.m_RoundState == eHighLowRoundState.ThrowNOpenCard && OwnCards() == 4 && ChoiceOpen(), "the four first cards to land");
        Wait(pace.ChoiceAfter);
        Tap(1);
        Tap(1);
        Tap(3);
        Tap(0);
        if (pace.TapAfterLock)
        {
            // A second look at the cards once the choice is made: its tap must send nothing.
            Wait(TimeSpan.FromSeconds(0.5));
            Tap(2);
        }

        var coverSeen = false;
        while (Acknowledgements() == acknowledged)
        {
            Until(() => Acknowledgements() > acknowledged || Pressable() is not null || Declarable(declare) is not null || (!coverSeen && Cover() is not null)
                || (ShownDeclaration is null && OwnDeclarationMark() is not null),
                "a turn, the seventh card, the declaration or the acknowledgement");
            if (!coverSeen && Cover() is { } cover)
            {
                coverSeen = true;
                DragAside(cover);
            }
            else if (Declarable(declare) is { } choice) choice.Click();
            else if (Pressable() is { } button) button.Click();
            ShownDeclaration = OwnDeclarationMark() ?? ShownDeclaration;
            // A press the table ignores must not spin without the table moving on.
            host.Step();
        }
    }

    public void Until(Func<bool> condition, string what) => stepper.Until(condition, what);

    private int Acknowledgements() => acknowledgements();

    private static HL_manager Table => HL_manager.Instance ?? throw new InvalidOperationException("no Hi-Lo table");

    private static int OwnCards() => HL_manager.Instance?.m_Card_dict.TryGetValue(HL_manager.MySlot, out var cards) == true ? cards.Count : 0;

    private static bool ChoiceOpen() => Table.obj_open_card_ui?.FindChild("lock") is not { ActiveSelf: true };

    private void Tap(int card)
    {
        Table.m_Card_dict[HL_manager.MySlot][card].m_CardObj!.GetBehaviour<Button>()!.Click();
        host.Step();
    }

    /// <summary>The cover over the seventh card, while it lies there.</summary>
    private static Platform.Core.Node? Cover() =>
        OwnCards() == 7 && Table.m_Card_dict[HL_manager.MySlot][6].m_CardObj?.FindChild("Drag") is { ActiveInHierarchy: true } cover ? cover : null;

    /// <summary>Drags the cover sideways by more than a card's width, where the screen shows it.</summary>
    private void DragAside(Platform.Core.Node cover)
    {
        if (!host.World.ScreenLocator!.TryLocate(cover, out var from)) throw Stuck("the cover of the seventh card on the screen");
        host.Drag(from, from + new Vector2(StudPieces.CoverDragDistance * 2, 0f), frames: 8);
        host.Step();
        if (!cover.IsAlive) CoversDragged++;
        else throw Stuck($"the cover to come off: at {from} it lies at {cover.Transform.LocalPosition}");
    }

    /// <summary>The declaration button for <paramref name="declare"/> (else the first that may be pressed) while the panel is up.</summary>
    private static Button? Declarable(eHighLowResultSelect? declare) =>
        Table.obj_choice_hand is { ActiveInHierarchy: true } && !Table.m_Already_Select_Result
            ? Table.obj_choice_btns.Where((_, k) => declare is null || k == DeclarationButtons.IndexOf(declare.Value))
                .FirstOrDefault(b => b is { Enabled: true } && b.Node.ActiveInHierarchy)
            : null;

    // The declaration buttons in the panel's order.
    private static readonly List<eHighLowResultSelect> DeclarationButtons = [eHighLowResultSelect.High, eHighLowResultSelect.Swing, eHighLowResultSelect.Low];

    /// <summary>The own seat's declaration mark of the result, while one shows.</summary>
    private static string? OwnDeclarationMark() =>
        HL_manager.Instance?.obj_poker_area.ElementAtOrDefault(HL_manager.MySlot)?.FindChild("choice")?.Children
            .FirstOrDefault(mark => mark.ActiveSelf && mark.Name.StartsWith("choice_result_", StringComparison.Ordinal))?.Name;

    private void Wait(TimeSpan span)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Until(() => watch.Elapsed >= span, $"{span.TotalSeconds} s to pass");
    }

    /// <summary>Check when it is offered, else Call: the button a cautious player presses.</summary>
    private static Button? Pressable() =>
        new[] { eBetting.Check, eBetting.Call }
            .Select(kind => Table.obj_bottom_btns.ElementAtOrDefault(StudButtons.HiLo.IndexOf(kind)))
            .FirstOrDefault(button => button is { Enabled: true } && button.Node.ActiveInHierarchy);

    private TimeoutException Stuck(string what)
    {
        var cards = string.Join(", ", HL_manager.Instance?.m_Card_dict.Select(seat => $"{seat.Key}: {seat.Value.Count}") ?? []);
        return new TimeoutException($"waited for {what}\nstate {HL_manager.Instance?.m_RoundState}, cards {cards}\nserver:\n{serverLog()}\nclient:\n{clientLog()}");
    }
}
