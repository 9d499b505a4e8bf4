/*
 * Turns the hooks a behaviour receives into text entries of the form "label:hook", so a test can
 * assert their order as a list. Recorders given the same list interleave their entries, which
 * shows the order across nodes.
 */
using Platform.Core;

namespace Platform.Tests;

/// <summary>A behaviour that writes each hook it hears into a shared journal, tagged with its label.</summary>
internal sealed class HookRecorder : Behaviour
{
    /// <summary>
    /// Starts with a new list of its own, so such recorders don't share a journal.
    /// </summary>
    public HookRecorder()
        : this([], "b")
    {
    }

    public HookRecorder(List<string> journal, string label)
    {
        Journal = journal;
        Label = label;
    }

    /// <summary>
    /// Holds the caller's list itself, so clearing it in a test also clears what the recorder
    /// shows.
    /// </summary>
    public List<string> Journal { get; }

    public string Label { get; }

    /// <summary>
    /// Silences only the two per-frame hooks; the others are still written.
    /// </summary>
    public bool RecordUpdates { get; set; } = true;

    protected override void OnCreated() => Journal.Add($"{Label}:created");

    protected override void OnEnabled() => Journal.Add($"{Label}:enabled");

    protected override void OnStarted() => Journal.Add($"{Label}:started");

    protected override void OnUpdate()
    {
        if (RecordUpdates)
        {
            Journal.Add($"{Label}:update");
        }
    }

    protected override void OnLateUpdate()
    {
        if (RecordUpdates)
        {
            Journal.Add($"{Label}:late");
        }
    }

    protected override void OnDisabled() => Journal.Add($"{Label}:disabled");

    protected override void OnDestroyed() => Journal.Add($"{Label}:destroyed");

    protected override void OnAppPause(bool paused) => Journal.Add($"{Label}:pause {paused}");

    protected override void OnAppQuit() => Journal.Add($"{Label}:quit");
}
