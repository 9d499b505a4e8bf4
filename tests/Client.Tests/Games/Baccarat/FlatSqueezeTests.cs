using System.Numerics;
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Angle = Client.Games.Baccarat.BC_MoveCardPanel.eAngle;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The flat squeeze at a joined table, entered through its own panels: what the first movements decide, the pull and
/// its share that opens the card, the spring-back, the quarter turns, the gauge and the open button; and the watchers'
/// card following what the squeezer sends, through the table's relay.
/// </summary>
public sealed class FlatSqueezeTests : IDisposable
{
    private readonly BaccaratRig rig = new();
    private readonly BaccaratMgr table;
    private readonly BC_SqueezeCardPanel panel;
    private readonly UIDragEvent drag;
    private readonly BC_MoveCardPanel card;

    public FlatSqueezeTests()
    {
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        table = rig.Joined();
        panel = table.squeezeMgr!.flatPanel!;
        panel.SetCardInfo("card_back", "card_2_8", 15f);
        drag = panel.dragEvent!;
        card = drag.target!;
        // The panel's first frame, before any finger can reach it.
        rig.Net.Host.Step();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Two movements of the finger, and what they start: (pulling, turning, the turn's start and end).</summary>
    public static TheoryData<Vector2, Vector2, bool, bool, float, float> FirstMovements => new()
    {
        // Sideways 30 (plus nothing for the 10 up) stays below 50; 25 more starts a turn towards the smaller angle.
        { new(30f, 10f), new(25f, 0f), false, true, 360f, 270f },
        { new(-30f, 10f), new(-25f, 0f), false, true, 0f, 90f },
        // A downward part counts three tenths towards the sideways weight: 30 + 6, then 10 + 6 reach 52.
        { new(30f, -20f), new(10f, -20f), false, true, 360f, 270f },
        // Upwards more than sideways: a pull at once, whatever comes next.
        { new(5f, 12f), new(60f, 0f), true, false, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(FirstMovements))]
    public void The_first_movements_pick_a_pull_or_once_sideways_reaches_50_a_turn(Vector2 first, Vector2 second, bool pulling, bool turning, float from, float to)
    {
        drag.OnDrag(first);
        Assert.False(drag.bDrag && drag.dragRotate, "a turn started before the sideways weight reached 50");
        drag.OnDrag(second);

        Assert.Equal((true, pulling, turning), (drag.bDrag, drag.dragOpen, drag.dragRotate));
        Assert.Equal((turning, !turning), (drag.bAutoRotate, drag.bDragAble));
        if (turning)
        {
            Assert.Equal((from, to), (drag.curRotateValue, drag.totalautoRotateValue));
        }

        Assert.Equal((false, false), (drag.bDragAni, drag.dragAniPanel!.ActiveSelf));
    }

    [Fact]
    public void A_movement_as_far_up_as_sideways_or_a_short_sideways_one_decides_nothing()
    {
        drag.OnDrag(new Vector2(10f, 10f));
        drag.OnDrag(new Vector2(-20f, 0f));

        Assert.Equal((false, false, false, 20f), (drag.bDrag, drag.dragOpen, drag.dragRotate, drag.dragRotateWeight));
        Assert.True(drag.IsDragAni());
    }

    /// <summary>A pull of 10 at each orientation: the back's offset, the face's and the shadow's places, the pull reported.</summary>
    public static TheoryData<Angle, Vector2, Vector2, Vector2, int> Pulls => new()
    {
        { Angle.ANGLE_0, new(0f, 10f), new(0f, -204f), new(0f, 116f), 10 },
        { Angle.ANGLE_90, new(10f, 0f), new(-146f, 0f), new(60f, 0f), 10 },
        { Angle.ANGLE_180, new(0f, -10f), new(0f, 204f), new(0f, -116f), -10 },
        { Angle.ANGLE_270, new(-10f, 0f), new(146f, 0f), new(-60f, 0f), -10 },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void A_pull_moves_the_back_by_it_the_face_twice_as_far_and_the_shadow_back(Angle orientation, Vector2 offset, Vector2 face, Vector2 shadow, int reported)
    {
        card.SetRotateType((int)orientation);

        bool closed = card.UpdateValue(10f, out int pull);

        Assert.Equal((false, reported), (closed, pull));
        Assert.Equal((offset, face, shadow), (card.backCardOffset, card.backCardFrontPos, card.shadowPanelPos));
        Assert.Equal(offset, card.backCardPanel!.ClipOffset);
        Assert.Equal(new Vector3(face, 0f), card.backCardFront!.Node.Transform.LocalPosition);
        Assert.True(card.backCardFront.Node.ActiveSelf, "the pulled flap is hidden");

        // Pushed back past closed, everything stops at its rest place.
        Assert.True(card.UpdateValue(-30f, out pull));
        Assert.Equal((0, Vector2.Zero), (pull, card.backCardOffset));
        Assert.False(card.backCardFront.Node.ActiveSelf);
    }

    [Fact]
    public void A_pull_is_applied_eight_units_a_frame_and_a_new_movement_replaces_what_is_left()
    {
        drag.OnDrag(new Vector2(0f, 5f));
        drag.OnDrag(new Vector2(0f, 25f));
        Assert.Equal(30f, drag.changeValue, 3);

        Frames(2);
        Assert.Equal(16f, card.backCardOffset.Y);
        drag.OnDrag(new Vector2(0f, 5f));
        Frames(3);

        Assert.Equal(22f, card.backCardOffset.Y);
        Assert.Equal([8, 16, 22], SentPulls(3));
    }

    [Fact]
    public void A_pull_released_short_of_the_open_springs_back_at_200_a_second_taking_no_drag_until_it_is_closed()
    {
        drag.OnDrag(new Vector2(0f, 5f));
        for (int i = 0; i < 10; i++)
        {
            drag.OnDrag(new Vector2(0f, 100f / 12f));
            Frames(1);
        }

        Assert.Equal(80f, card.backCardOffset.Y, 3);
        drag.OnRelease();
        Assert.Equal((true, false), (drag.closeCard, drag.bDragAble));

        rig.Net.Host.StepSeconds(0.1f);
        Assert.Equal(60f, card.backCardOffset.Y, 3);
        drag.OnDrag(new Vector2(0f, 40f));
        rig.Net.Host.StepSeconds(0.1f);
        Assert.Equal(40f, card.backCardOffset.Y, 3);

        rig.Net.Host.StepSeconds(0.25f);
        Assert.Equal((false, true, 0f), (drag.closeCard, drag.bDragAble, card.backCardOffset.Y));
        Assert.False(card.isComplete);
        var sent = SentPulls(13);
        Assert.Equal([60, 40, 0], sent.Skip(10));
    }

    [Fact]
    public void Uncovering_40_percent_opens_the_card_once_and_the_reveal_reports_the_open()
    {
        // 40% of the card's 448 units of height is 179.2.
        card.UpdateValue(179f, out _);
        Assert.False(card.isComplete);
        drag.OnDrag(new Vector2(0f, 5f));
        drag.OnDrag(new Vector2(0f, 1f));
        Frames(1);

        Assert.True(card.isComplete);
        Assert.Equal((Vector2.Zero, new Vector2(0f, -224f)), (card.backCardOffset, card.backCardFrontPos));
        Frames(1);
        Assert.Equal((true, false, false), (drag.isComplete, drag.bDragAble, drag.closeCard));
        Assert.True(table.isSqueezeTweenTime);

        rig.Net.StepSeconds(1.5f);
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.m_bCompleteOpen), "the open record");
        var open = Assert.Single(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>(), r => r.m_bCompleteOpen);
        Assert.Equal((0, 0, -1), (open.x, open.y, open.z));
        Assert.Equal((Vector3.One, 0f), (panel.cardFrontSpr!.Node.Transform.LocalScale, panel.cardBackSpr!.Node.Transform.LocalScale.X));
        Assert.All(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Where(r => !r.m_bCompleteOpen), r => Assert.Equal(-1, r.z));
    }

    [Fact]
    public void The_open_button_hides_itself_and_the_hints_and_opens_the_card_on_the_next_frame()
    {
        panel.ClickSqueezeOpenBtn();

        Assert.Equal((false, false, true), (panel.ClickBtn!.ActiveSelf, drag.bDragAni, card.isComplete));
        Assert.False(table.isSqueezeTweenTime);
        Frames(1);
        Assert.True(table.isSqueezeTweenTime);
        rig.Net.StepSeconds(1.5f);
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.m_bCompleteOpen), "the open record");
        Assert.Single(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>());
    }

    [Fact]
    public void The_gauge_runs_down_from_the_time_given_stops_at_0_and_goes_on_from_a_resumes_time()
    {
        panel.SetCardInfo("card_back", "card_2_8", 9f);
        rig.Net.StepSeconds(3f);
        Assert.Equal(6f / 15f, panel.slider!.Value, 2);

        panel.ResetAppFocus(12f);
        rig.Net.StepSeconds(1f);
        Assert.Equal(11f / 15f, panel.slider.Value, 2);

        rig.Net.StepSeconds(12f);
        Assert.Equal((false, 0f, 0f), (panel.updateTimeGauge, panel.curTime, panel.slider.Value));
    }

    /// <summary>
    /// A turn from each start, at a frame length: the last records' angles (the very last with the orientation reached) and the
    /// card's orientation at the end. At 22.5° a frame the count lands on 360 itself; at 60 frames a second it passes it.
    /// </summary>
    public static TheoryData<Angle, float, float, int[], int, Angle> Turns => new()
    {
        { Angle.ANGLE_270, -60f, 0.028125f, [292, 315, 337, 360, 360], 0, Angle.ANGLE_0 },
        // Seven steps of 13⅓° take the card to 363⅓°, sent as 3; the turn then ends at 0.
        { Angle.ANGLE_270, -60f, 1f / 60f, [3, 0], 0, Angle.ANGLE_0 },
        { Angle.ANGLE_0, 60f, 0.028125f, [337, 315, 292, 270, 270], 3, Angle.ANGLE_270 },
        { Angle.ANGLE_90, -60f, 0.028125f, [112, 135, 157, 180, 180], 2, Angle.ANGLE_180 },
        { Angle.ANGLE_180, 60f, 0.028125f, [157, 135, 112, 90, 90], 1, Angle.ANGLE_90 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_sideways_drag_turns_the_card_by_itself_to_its_next_quarter_and_then_takes_drags_again(Angle start, float dx, float frame, int[] angles, int reached, Angle end)
    {
        card.SetRotateValue(90f * (int)start);
        card.SetRotateType((int)start);
        drag.OnDrag(new Vector2(dx, 0f));

        for (int i = 0; i < 20 && drag.bAutoRotate; i++)
        {
            rig.Net.Host.StepSeconds(frame);
        }

        Assert.Equal((false, true, end), (drag.bAutoRotate, drag.bDragAble, card.curAngel));
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.z >= 0), "the turn's last record");
        var sent = rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>();
        Assert.Equal(angles, sent.TakeLast(angles.Length).Select(r => r.x));
        Assert.Equal([.. Enumerable.Repeat(-1, sent.Count - 1), reached], sent.Select(r => r.z));
        Assert.All(sent, r => Assert.Equal((0, false), (r.y, r.m_bCompleteOpen)));
        // The turned card peels along its new axis.
        card.UpdateValue(10f, out int pull);
        Assert.Equal(end is Angle.ANGLE_0 or Angle.ANGLE_90 ? 10 : -10, pull);
    }

    /// <summary>Relayed records and the watchers' card after them: (offset, angle, orientation).</summary>
    public static TheoryData<(int X, int Y, int Z)[], Vector2, float, Angle> Relays => new()
    {
        // Nothing in it: nothing changes.
        { [(0, 0, -1)], Vector2.Zero, 0f, Angle.ANGLE_0 },
        { [(0, 10, -1)], new(0f, 10f), 0f, Angle.ANGLE_0 },
        // A pull's last step to 0 carries nothing: the card keeps the step before it.
        { [(0, 30, -1), (0, 3, -1), (0, 0, -1)], new(0f, 3f), 0f, Angle.ANGLE_0 },
        { [(45, 0, -1)], Vector2.Zero, 45f, Angle.ANGLE_0 },
        { [(45, 0, -1), (90, 0, 1), (0, 12, -1)], new(12f, 0f), 90f, Angle.ANGLE_90 },
        { [(180, 0, 2), (0, -12, -1)], new(0f, -12f), 180f, Angle.ANGLE_180 },
        // An orientation that is none of the four turns the card but keeps its axis.
        { [(200, 0, 7)], Vector2.Zero, 200f, Angle.ANGLE_0 },
    };

    [Theory]
    [MemberData(nameof(Relays))]
    public void The_watchers_card_takes_each_relayed_pull_and_angle(IEnumerable<(int X, int Y, int Z)> records, Vector2 offset, float angle, Angle orientation)
    {
        var wait = Watching();

        foreach (var (x, y, z) in records)
        {
            rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { x = x, y = y, z = z });
        }

        var mirror = wait.cardPanel!;
        Assert.Equal((offset, angle, orientation), (mirror.backCardOffset, mirror.Angle, mirror.curAngel));
        Assert.Equal(offset, mirror.backCardPanel!.ClipOffset);
        // The 3D mirror is not the one on show: its card is left alone.
        Assert.Equal(-1, table.squeezeMgr!.squeezeWaitPanel!.target3d!.waitBlendShapeIndex);
    }

    [Fact]
    public void The_watchers_card_follows_every_step_the_squeezer_sends_and_opens_with_him()
    {
        var wait = Watching();
        var mirror = wait.cardPanel!;
        int relayed = 0, expected = 0;
        var apart = new List<string>();
        void Frame()
        {
            // A frame that pulls, springs back or turns sends one record.
            bool sends = !card.isComplete && (drag.closeCard || drag.bAutoRotate || (drag.dragOpen && drag.changeValue != 0f));
            expected += sends ? 1 : 0;
            rig.Net.Host.StepSeconds(0.028125f);
            // Waited for without stepping the table, which would pull on.
            Assert.True(SpinWait.SpinUntil(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Count >= expected, TimeSpan.FromSeconds(20)), "the squeezer's records did not arrive");

            // The relay is the house's: each record the squeezer sent comes back as a notice.
            var sent = rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>();
            foreach (var r in sent.Skip(relayed))
            {
                rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { x = r.x, y = r.y, z = r.z, m_bCompleteOpen = r.m_bCompleteOpen });
            }

            relayed = sent.Count;
            // Pulls travel in whole units; a spring-back's last step to 0 carries nothing, so the watcher keeps the step
            // before it (under one frame's 5.6).
            float allowed = card.backCardOffset == Vector2.Zero ? 6f : 1f;
            if (!card.isComplete && (Vector2.Distance(card.backCardOffset, mirror.backCardOffset) > allowed
                || MathF.Abs(card.Angle - mirror.Angle) >= 1f || card.curAngel != mirror.curAngel))
            {
                apart.Add($"mine {card.backCardOffset} {card.Angle} {card.curAngel}, theirs {mirror.backCardOffset} {mirror.Angle} {mirror.curAngel}");
            }
        }

        // A pull let go, a quarter turn, then a pull past the open line.
        drag.OnDrag(new Vector2(0f, 5f));
        for (int i = 0; i < 6; i++)
        {
            drag.OnDrag(new Vector2(0f, 10f));
            Frame();
        }

        drag.OnRelease();
        for (int i = 0; i < 80 && !drag.bDragAble; i++)
        {
            Frame();
        }

        drag.OnDrag(new Vector2(-60f, 0f));
        for (int i = 0; i < 20 && !drag.bDragAble; i++)
        {
            Frame();
        }

        drag.OnRelease();

        drag.OnDrag(new Vector2(0f, 5f));
        for (int i = 0; i < 30 && !card.isComplete; i++)
        {
            drag.OnDrag(new Vector2(0f, 10f));
            Frame();
        }

        Assert.True(card.isComplete, "the squeezer's pull did not open his card");
        for (int i = 0; i < 2 || (i < 100 && table.isSqueezeTweenTime); i++)
        {
            Frame();
        }

        Assert.True(SpinWait.SpinUntil(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.m_bCompleteOpen), TimeSpan.FromSeconds(20)), "the open was not sent");
        Frame();
        Frame();

        Assert.Empty(apart);
        Assert.Equal((true, true), (mirror.isComplete, wait.isComplete));
        rig.Net.StepSeconds(1.5f);
        Assert.Equal(Vector3.One, wait.cardFrontSpr!.Node.Transform.LocalScale);
    }

    [Fact]
    public void The_watchers_panel_names_the_squeezer_and_the_servers_next_step_closes_both_flat_panels()
    {
        var wait = Watching();

        Assert.Equal("[달빛포커]님이 카드를 오픈하고 있습니다.", wait.guideLabel!.Text);
        Assert.Equal(("card_back", "card_2_8", "card_2_8"), (wait.cardBackSpr!.SpriteName, wait.cardFrontTempSpr!.SpriteName, wait.cardFrontSpr!.SpriteName));
        Assert.Equal(new Vector3(0f, 0.9f, 1f), wait.cardFrontSpr.Node.Transform.LocalScale);

        table.squeezeMgr!.DisableSqueeze();
        Assert.Equal((false, false), (wait.Node.ActiveSelf, panel.Node.ActiveSelf));
    }

    private BC_SqueezeWaitPanel Watching()
    {
        var wait = table.squeezeMgr!.flatWaitPanel!;
        wait.SetInfo("달빛포커", "card_back", "card_2_8");
        return wait;
    }

    private void Frames(int count) => rig.Net.Host.Step(count);

    private List<int> SentPulls(int count)
    {
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Count >= count, count + " pull records");
        return [.. rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Select(r => r.y)];
    }
}
