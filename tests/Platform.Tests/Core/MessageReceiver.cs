/*
 * Gives the message tests a behaviour whose methods are found by name through a table, each
 * writing "label:entry" to a journal the test owns.
 */
using Platform.Core;
using Platform.Routines;

namespace Platform.Tests.Core;

/// <summary>A behaviour with named methods (with and without argument, and a routine) that journals each call.</summary>
internal class MessageReceiver(List<string> journal, string label) : Behaviour
{
    /// <summary>
    /// One table serves all instances, since each static lambda is handed its receiver. It is
    /// protected so that a derived type can build its own table on it.
    /// </summary>
    protected static readonly MessageTable<MessageReceiver> Table = new MessageTable<MessageReceiver>()
        .On("change_local", static r => r.Note("change_local"))
        .On<string>("Show", static (r, text) => r.Note($"Show {text ?? "(none)"}"))
        .On<int>("Count", static (r, count) => r.Note($"Count {count}"))
        .On<MessageReceiver>("Broadcast_Reset_Status", static (r, chosen) => r.Note(r == chosen ? "on" : "off"))
        .OnRoutine<string>("Draw_CardSpread", static (r, hand) => r.Spread(hand));

    protected override MessageTable Messages => Table;

    protected void Note(string entry) => journal.Add($"{label}:{entry}");

    /// <summary>
    /// The journal shows how far it got: the first entry comes with the first step, the second only
    /// after another frame.
    /// </summary>
    private IEnumerator<Wait> Spread(string hand)
    {
        Note($"spread {hand} begins");
        yield return Wait.NextFrame;
        Note($"spread {hand} ends");
    }
}
