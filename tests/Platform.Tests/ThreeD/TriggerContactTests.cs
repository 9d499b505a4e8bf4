/*
 * Checks how trigger boxes report contacts, driving a headless host one step at a time. The
 * constructor builds a wheel carrying one tagged segment and, beside it, a fixed zone whose node
 * also holds a journal. Each test moves or switches a box, steps the host so that contacts are
 * evaluated, then compares the journal's ordered notices with the expected ones.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class TriggerContactTests
{
    private readonly HeadlessHost host = new();
    private readonly Node wheel;
    private readonly TriggerBox2D zone;
    private readonly ContactJournal journal;

    /// <summary>
    /// The segment spans y 180 to 220 and the zone 220 to 240, so they start edge to edge, and the
    /// first step must already count that as contact.
    /// </summary>
    public TriggerContactTests()
    {
        var root = host.World.CreateRoot("Roulette");
        wheel = new Node("Wheel", root);
        var segment = new Node("Segment", wheel) { Tag = "ROULETTE" };
        segment.Transform.LocalPosition = new Vector3(0f, 200f, 0f);
        segment.AddBehaviour(new TriggerBox2D { Size = new Vector2(40f, 40f) });

        var pointer = new Node("LeftColl", root);
        pointer.Transform.LocalPosition = new Vector3(0f, 230f, 0f);
        zone = pointer.AddBehaviour(new TriggerBox2D { Size = new Vector2(20f, 20f) });
        journal = pointer.AddBehaviour(new ContactJournal());
    }

    [Fact]
    public void A_segment_turning_past_the_zone_enters_once_and_exits_once()
    {
        host.Step();
        Assert.Equal(["enter ROULETTE"], journal.Notices);

        // At 5 degrees the boxes still overlap and must add no second enter; by 10 degrees they
        // are apart, so one exit follows and the remaining turns add nothing.
        for (int degrees = 5; degrees <= 40; degrees += 5)
        {
            wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            host.Step();
        }

        Assert.Equal(["enter ROULETTE", "exit ROULETTE"], journal.Notices);
    }

    [Fact]
    public void Switching_a_touching_box_off_ends_the_contact_and_on_again_starts_it_anew()
    {
        host.Step();
        zone.Enabled = false;
        host.Step();
        zone.Enabled = true;
        host.Step();

        Assert.Equal(["enter ROULETTE", "exit ROULETTE", "enter ROULETTE"], journal.Notices);
    }

    [Fact]
    public void Turned_boxes_whose_bounds_overlap_but_whose_shapes_do_not_stay_apart()
    {
        // A diamond just beyond the zone's corner: its bounding square overlaps the zone, its shape does not.
        wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        wheel.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        var segment = wheel.GetChild(0);
        // The wheel stands unmoved at the origin, so undoing its rotation alone puts the segment's
        // centre at world (38, 268). Its half diagonal is about 28.3, so its bounds start near
        // (9.7, 239.7), just inside the zone's corner at (10, 240), while its slanted side stays
        // well clear.
        segment.Transform.LocalPosition = Vector3.Transform(new Vector3(38f, 268f, 0f), Quaternion.Inverse(wheel.Transform.Rotation));

        host.Step();

        Assert.Empty(journal.Notices);
    }

    private sealed class ContactJournal : Behaviour, ITriggerContactReceiver
    {
        public List<string> Notices { get; } = [];

        public void OnTriggerEnter(TriggerBox2D other) => Notices.Add($"enter {other.Node.Tag}");

        public void OnTriggerExit(TriggerBox2D other) => Notices.Add($"exit {other.Node.Tag}");
    }
}
