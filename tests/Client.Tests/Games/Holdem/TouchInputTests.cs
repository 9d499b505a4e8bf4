/*
 * Drives the hold'em touch input with a simulated pointer and checks which events it raises, in
 * what order and with which positions. The constructor places a collider on the touch layer under
 * the camera and works out the screen point above it. Listen subscribes Note to the input's
 * events, Frame plays one frame of pointer state, and the tests compare the resulting journal.
 * Listeners are part of the behaviour tested here, since a touch without a TouchEnd listener is
 * not cleared.
 */
using System.Numerics;
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Tests.Games.Holdem;

public sealed class TouchInputTests : IDisposable
{
    private readonly HoldemRig rig = new();
    private readonly List<string> journal = [];
    private readonly Node felt;
    private readonly Vector2 onFelt;
    /// <summary>
    /// A screen point near the corner, away from the felt's collider, so a pointer there hits
    /// nothing.
    /// </summary>
    private readonly Vector2 offTable = new(2f, 2f);

    /// <summary>
    /// The box is centred on the world origin, so projecting the origin gives a pointer position
    /// that hits the felt. The layer has to be TouchLayer for the input to find it.
    /// </summary>
    public TouchInputTests()
    {
        var camera = rig.System.GameSystem!.MainCamera!;
        rig.System.ChangeGameCameraPos(camera.Node);
        felt = rig.World.CreateRoot("Felt");
        felt.Layer = HoldemSceneData.TouchLayer;
        felt.AddBehaviour(new BoxCollider { Size = new Vector3(4f, 0.02f, 2.4f) });
        var screen = camera.WorldToScreenPoint(Vector3.Zero);
        onFelt = new Vector2(screen.X, screen.Y);
    }

    public void Dispose() => rig.Dispose();

    private CCFInput Input => rig.Input;

    /// <summary>
    /// Passing false leaves TouchEnd without a listener, which changes what the input does on
    /// release and not just what the journal holds.
    /// </summary>
    private void Listen(bool withEnd = true)
    {
        Input.TouchBegin += touch => Note("begin", touch);
        Input.TouchMove += touch => Note("move", touch);
        Input.TouchCancel += touch => Note("cancel", touch);
        Input.Drag += touch => Note("drag", touch);
        Input.DragStart += touch => Note("dragstart", touch);
        Input.DragEnd += touch => Note("dragend", touch);
        if (withEnd)
        {
            Input.TouchEnd += touch => Note("end", touch);
        }
    }

    /// <summary>
    /// Writes start and current X as whole pixels relative to onFelt, so "0,12" means pressed on
    /// the felt point and now 12 to the right. A touch reported at the screen origin therefore
    /// reads as minus onFelt.X.
    /// </summary>
    private void Note(string name, CCFTouch touch) => journal.Add($"{name} {touch.StartPos.X - onFelt.X:0},{touch.MousePos.X - onFelt.X:0} {touch.TouchObj?.Name}");

    /// <summary>
    /// Position and button are both set before the single step, so one call is exactly one frame of
    /// input.
    /// </summary>
    private void Frame(Vector2 at, bool held)
    {
        rig.Host.MovePointer(at);
        if (held)
        {
            rig.Host.PressPointer();
        }
        else
        {
            rig.Host.ReleasePointer();
        }

        rig.Host.Step();
    }

    [Fact]
    public void A_press_and_release_without_moving_is_a_begin_then_an_end_and_no_drag()
    {
        Listen();
        Frame(onFelt, held: true);
        Frame(onFelt, held: false);

        Assert.Equal(["begin 0,0 Felt", "end 0,0 Felt"], journal);
        Assert.Null(Input.GetCurTouch());
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_ticks_from_the_next_move_and_ends_before_the_touch_ends_at_the_origin()
    {
        Listen();
        // Steps of 6 pixels straddle the threshold: 6 is a plain move and 12 starts the drag. The
        // first drag event comes with the move to 18. The release adds no move, because the
        // pointer stayed where it was.
        var step = new Vector2(6f, 0f);
        Frame(onFelt, held: true);
        Frame(onFelt + step, held: true);
        Frame(onFelt + step * 2, held: true);
        Frame(onFelt + step * 3, held: true);
        Frame(onFelt + step * 3, held: false);

        Assert.Equal(
        [
            "begin 0,0 Felt",
            "move 0,6 Felt",
            "dragstart 0,12 Felt", "move 0,12 Felt",
            "move 0,18 Felt", "drag 0,18 Felt",
            "dragend 0,18 Felt", $"end {-onFelt.X:0},{-onFelt.X:0} Felt",
        ], journal);
        Assert.Equal(CCFInput.EDragState.DragEnd, Input.DragState);
    }

    /// <summary>
    /// The four frames cover a press, a hold, a release and a pointer that is already up. With no
    /// earlier hit to fall back on, each gives one cancel and no begin or end.
    /// </summary>
    [Fact]
    public void Before_anything_was_hit_every_frame_with_a_touch_cancels_whatever_its_phase()
    {
        Listen();
        Frame(offTable, held: true);
        Frame(offTable, held: true);
        Frame(offTable, held: false);
        Frame(offTable, held: false);

        Assert.Equal(4, journal.Count);
        Assert.All(journal, line => Assert.StartsWith("cancel", line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The difference from the cancelling frames is the earlier hit: the press stored the felt, and
    /// the release at offTable hits nothing new, so the end still carries it.
    /// </summary>
    [Fact]
    public void A_miss_keeps_the_last_hit_so_a_release_off_the_table_still_ends_on_the_felt()
    {
        Listen();
        Frame(onFelt, held: true);
        Frame(offTable, held: false);

        Assert.EndsWith("Felt", journal[^1], StringComparison.Ordinal);
        Assert.StartsWith("end", journal[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// One jump of 30 pixels is enough to start the drag. After the release the touch is still
    /// there, DragState stays at Drag and no dragend is raised, so anything that relies on the drag
    /// ending needs a TouchEnd listener.
    /// </summary>
    [Fact]
    public void Without_listeners_to_the_end_of_a_touch_it_is_never_cleared_and_the_drag_never_resets()
    {
        Listen(withEnd: false);
        Frame(onFelt, held: true);
        Frame(onFelt + new Vector2(30f, 0f), held: true);
        Frame(onFelt + new Vector2(30f, 0f), held: true);
        Frame(onFelt + new Vector2(30f, 0f), held: false);

        Assert.NotNull(Input.GetCurTouch());
        Assert.Equal(CCFInput.EDragState.Drag, Input.DragState);
        Assert.DoesNotContain(journal, line => line.StartsWith("dragend", StringComparison.Ordinal));
    }

    /// <summary>
    /// The press falls in the blocked frame and is lost. Unblocking does not replay it: the next
    /// frame is a move of a held pointer, so there is no begin, and a start at the screen origin is
    /// far enough away to count as a drag at once.
    /// </summary>
    [Fact]
    public void A_blocked_input_drops_the_touch()
    {
        Listen();
        Input.SetUnAvailableTouch();
        Frame(onFelt, held: true);
        Input.SetAvailableTouch();
        Frame(onFelt, held: true);

        // The dropped press set no start, so the held pointer is already far from it.
        Assert.Equal([$"dragstart {-onFelt.X:0},0 Felt", $"move {-onFelt.X:0},0 Felt"], journal);
    }

    /// <summary>
    /// Both triggers hear the same input, but "Other" has no collider and stays silent. Enter comes
    /// before press and exit before release, and the enter event passes null as its touch.
    /// </summary>
    [Fact]
    public void A_trigger_passes_on_only_the_touches_and_drags_of_its_own_object()
    {
        var own = felt.AddBehaviour(new CCFEventTrigger());
        var other = rig.World.CreateRoot("Other").AddBehaviour(new CCFEventTrigger());
        var heard = new List<string>();
        own.onPress.AddListener(_ => heard.Add("press"));
        own.onRelease.AddListener(_ => heard.Add("release"));
        own.onDragStart.AddListener(_ => heard.Add("dragstart"));
        own.onTouchEnter.AddListener(touch => heard.Add(touch is null ? "enter" : "enter with touch"));
        own.onTouchExit.AddListener(_ => heard.Add("exit"));
        other.onPress.AddListener(_ => heard.Add("other press"));

        Frame(onFelt, held: true);
        Frame(onFelt + new Vector2(30f, 0f), held: true);
        Frame(onFelt + new Vector2(30f, 0f), held: false);

        Assert.Equal(["enter", "press", "dragstart", "exit", "release"], heard);
    }

    /// <summary>
    /// The text is split at commas into a method name and one argument, and a third part is
    /// dropped. Without a comma, "Ping" is called with no argument. OnAnimationEvent takes the
    /// receiver's own method name first and ends in the same call.
    /// </summary>
    [Fact]
    public void An_animation_event_of_three_parts_calls_the_first_by_name_with_the_second()
    {
        var target = rig.World.CreateRoot("Dealer").AddBehaviour(new AnimationTarget());
        var receiver = rig.World.CreateRoot("Model").AddBehaviour(new CCFAnimEventReceiver { Target = target });

        receiver.SendAnimEventFunc("Show,hello,ignored");
        receiver.OnAnimationEvent("SendAnimEventFunc", "Ping");

        Assert.Equal(["Show hello", "Ping"], target.Calls);
    }

    private sealed class AnimationTarget : Behaviour
    {
        /// <summary>
        /// The table is static and shared, so its handlers get the target passed in and record into
        /// that instance's Calls.
        /// </summary>
        private static readonly MessageTable<AnimationTarget> Table = new MessageTable<AnimationTarget>()
            .On<string>("Show", static (target, text) => target.Calls.Add("Show " + text))
            .On("Ping", static target => target.Calls.Add("Ping"));

        public List<string> Calls { get; } = [];

        protected override MessageTable Messages => Table;
    }
}
