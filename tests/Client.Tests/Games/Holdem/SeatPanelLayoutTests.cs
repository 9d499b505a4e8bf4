/*
 * Checks how seat panels are built and placed around the table, and how HUD widgets follow points
 * in the 3D scene. rig.MakeSeats creates the panels; a panel hangs on the slot with its index in
 * rig.Hud.userInfoSlotList, and that slot targets a chair of rig.Environment. Other tests cover
 * rebinding, teardown through Remove and the reset done by WidgetInit. The last two tests set a
 * follow target and compare the widget's place with the camera's own projection, which needs a
 * game UI camera to be set first.
 */
using System.Numerics;
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;

namespace Client.Tests.Games.Holdem;

public sealed class SeatPanelLayoutTests : IDisposable
{
    private const string L = SeatPanelTemplate.Left;
    private const string R = SeatPanelTemplate.Right;
    private const string M = SeatPanelTemplate.Mine;

    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Seats of the room, seats it was made for, and the template of each panel by seat index.</summary>
    public static TheoryData<int, int, string[]> Rooms => new()
    {
        { 9, 9, [R, R, R, R, M, L, L, L, L] },
        { 9, 6, [L, L, R, R, M, L, L, L, L] },
        { 6, 6, [R, R, M, L, L, L] },
        { 2, 2, [R, M] },
    };

    /// <summary>
    /// The own panel sits at index 4 of nine, 2 of six and 1 of two. A nine-seat table made for six
    /// differs from a full one in its first two seats, which take the left panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Each_seat_gets_the_panel_of_its_side_numbered_from_one_scaled_and_hung_on_its_slot(int seats, int madeFor, string[] templates)
    {
        var panels = rig.MakeSeats(seats, madeFor);

        // Instances carry a "(Clone)" suffix, which is cut off to get back to the template name.
        Assert.Equal(templates, panels.Select(p => p.Node.Name.Replace("(Clone)", "", StringComparison.Ordinal)));
        // chair counts from one and ChairSlot from zero, so the first panel has chair 1 and slot
        // 0.
        Assert.Equal(Enumerable.Range(1, seats), panels.Select(p => p.chair));
        Assert.Equal(Enumerable.Range(0, seats), panels.Select(p => p.ChairSlot));
        Assert.Equal(templates.Select(t => t == M ? 0.8f : 0.6f), panels.Select(p => p.Node.Transform.LocalScale.X));
        // The chair set follows the number of seats and not the number the room was made for: nine
        // seats made for six still use tfChairs, as does a table of two.
        var chairs = seats == 6 ? rig.Environment.tfChairs6 : rig.Environment.tfChairs;
        for (int i = 0; i < seats; i++)
        {
            var slot = rig.Hud.userInfoSlotList[i];
            Assert.Same(slot.Node, panels[i].Node.Parent);
            Assert.Same(chairs[i], slot.cachedTarget);
            Assert.Same(rig.Environment.Tf_levelIconPosList[i], panels[i].TexasHoldemInfo!.TargetLevelIcon!.cachedTarget);
            Assert.Equal(Vector3.Zero, panels[i].Node.Transform.LocalPosition);
            // The info part starts with an X scale of 0, squeezed to no width, although the
            // panel's alpha is already 1.
            Assert.Equal(new Vector3(0f, 1f, 1f), panels[i].RootInfo!.Node.Transform.LocalScale);
            Assert.Equal(1f, panels[i].RootWidget!.Alpha);
            Assert.False(panels[i].objTimeGauge!.ActiveSelf);
        }
    }

    [Fact]
    public void A_room_with_no_seats_makes_no_panels()
    {
        Assert.Empty(rig.MakeSeats(0));
    }

    [Fact]
    public void Rebinding_puts_every_panel_back_on_its_chair_at_unit_scale_and_slots_at_the_layout_of_the_room()
    {
        var panels = rig.MakeSeats(6);

        // Rebinding replaces the 0.6 and 0.8 scales given at creation with one.
        rig.Hud.SetUserUIPos();

        Assert.All(panels, p => Assert.Equal(Vector3.One, p.Node.Transform.LocalScale));
        for (int i = 0; i < panels.Count; i++)
        {
            var slot = rig.Hud.userInfoSlotList[i];
            Assert.Same(rig.Environment.tfChairs6[i], slot.cachedTarget);
            var place = rig.Game.pos_6[i].Transform.LocalPosition;
            // The slot takes X and Y from the six-seat layout, but its depth is flattened to 0.
            Assert.Equal(new Vector3(place.X, place.Y, 0f), slot.Node.Transform.LocalPosition);
        }
    }

    [Fact]
    public void Removing_the_hud_tears_the_seats_down_and_turns_the_room_buttons_off()
    {
        // The copy keeps the panels at hand, because Remove empties the HUD's list and the test
        // still has to look at them.
        var panels = rig.MakeSeats(9).ToList();
        // Both buttons are switched on first, so finding them off afterwards proves that Remove
        // did it.
        rig.Hud.ActiveButtonExitRoom(true);
        rig.Hud.ActiveButtonChangeRoom(true);

        rig.Hud.Remove();

        Assert.Empty(rig.Hud.userInfos);
        Assert.All(panels, p => Assert.False(p.Node.ActiveSelf));
        // Slots outlive the panels, so they must let go of their chairs.
        Assert.All(rig.Hud.userInfoSlotList, s => Assert.Null(s.cachedTarget));
        Assert.Null(rig.Hud.gameBehaviour);
        Assert.False(rig.Hud.buttonExitRoom!.Enabled);
        Assert.False(rig.Hud.buttonChangeRoom!.Enabled);
        Assert.True(rig.Hud.objButtonExitRoom!.IsOffActive());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Widget_init_turns_the_room_buttons_off_and_takes_the_rooms_burn_cards_and_anchors(bool omaha, bool rankButton)
    {
        // The variant has to be known before WidgetInit, which hides the pocket rank button at an
        // Omaha table.
        rig.Game.IsOmaha = omaha;
        rig.Hud.ActiveButtonExitRoom(true);
        // Shown beforehand so that the last check proves WidgetInit hides it.
        rig.Hud.btn_ReserveWithdraw!.Node.SetActive(true);

        rig.Hud.WidgetInit();

        Assert.False(rig.Hud.buttonExitRoom!.Enabled);
        Assert.True(rig.Hud.objButtonExitRoom!.IsOffActive());
        Assert.False(rig.Hud.buttonChangeRoom!.Enabled);
        Assert.Equal(rankButton, rig.Hud.btn_pokectRank!.ActiveSelf);
        Assert.False(rig.Hud.objKeyPads!.ActiveSelf);
        Assert.False(rig.Hud.amfObjKeyPads!.ActiveSelf);
        // Compares the burn cards by content, while the two anchors below must be the very same
        // nodes.
        Assert.Equal(rig.Environment.dealerBurnCards, rig.Hud.dealerBurnCards);
        Assert.Same(rig.Environment.Tf_MinMaxLabelPos, rig.Hud.targetMinMaxLabel!.cachedTarget);
        Assert.True(rig.Hud.targetMinMaxLabel.Node.ActiveSelf);
        Assert.Same(rig.Environment.tfPotMoneyChipPos, rig.Hud.targetPotMoneyChip!.cachedTarget);
        Assert.False(rig.Hud.btn_ReserveWithdraw.Node.ActiveSelf);
    }

    /// <summary>Display slot and the layout flags of its table side: up, sitting left, cards left.</summary>
    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, false, true, true)]
    [InlineData(2, true, true, true)]
    [InlineData(3, true, true, true)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, false, false)]
    [InlineData(7, false, false, false)]
    [InlineData(8, false, false, false)]
    public void Each_display_slot_lays_its_table_side_out(int slot, bool up, bool sitLeft, bool cardLeft)
    {
        var panel = rig.MakeSeats(9)[0];

        // The slot passed in decides the layout, not the panel's own seat, so one panel serves for
        // the nine rows. Slot 4 is the only one where the sitting side and the card side differ,
        // and slots 2 to 6 count as up.
        panel.SetPositionThInfo(slot, isMaxMember_6: true);

        var side = panel.TexasHoldemInfo!;
        Assert.Equal((up, sitLeft, cardLeft), (side.isUp, side.isSitLeft, side.isCardLeft));
    }

    [Fact]
    public void The_throw_point_is_kept_over_its_target_through_the_table_camera_every_late_frame()
    {
        var system = rig.Scene.System.GameSystem!;
        // Without this camera a follower stays where it is, as the next test shows.
        system.GameUISpaceCamera = rig.Hud.SpaceCamera;
        var camera = system.MainCamera!;
        // The camera is raised, tilted by 50 degrees and turned round, so the projected point
        // depends on a real view and not on a default one.
        camera.Node.Transform.LocalPosition = new Vector3(0f, 4.2f, 4.3f);
        camera.Node.Transform.LocalEulerAngles = new Vector3(50f, 180f, 0f);
        var target = new Platform.Core.Node("target");
        rig.World.Add(target);
        target.Transform.Position = new Vector3(0.8f, 0f, -0.4f);
        var point = rig.Hud.throwCardPoint!;
        point.offsetX = 12f;
        point.offsetY = -5f;
        point.Init();
        // No call to SetPosition follows: the point has to move by itself during the next step.
        point.SetFollowTarget(target);

        rig.Scene.Host.Step();

        var canvas = camera.WorldToCanvasPoint(target.Transform.Position);
        var local = point.Node.Transform.LocalPosition;
        // Offsets are added after the projection, in canvas units, so the point lies 12 right of
        // and 5 below its target. Two decimals are enough here, but the depth must be exactly 0.
        Assert.Equal(canvas.X + 12f, local.X, 2);
        Assert.Equal(canvas.Y - 5f, local.Y, 2);
        Assert.Equal(0f, local.Z);
    }

    [Fact]
    public void A_follower_is_placed_over_its_target_only_once_there_is_a_game_ui_camera()
    {
        var system = rig.Scene.System.GameSystem!;
        var follower = rig.Hud.targetPotMoneyChip!;
        follower.offsetY = 20f;
        follower.SetFollowTarget(rig.Environment.tfPotMoneyChipPos);
        var before = follower.Node.Transform.LocalPosition;

        // Without a game UI camera the call does nothing, and it must not throw.
        follower.SetPosition();
        Assert.Equal(before, follower.Node.Transform.LocalPosition);

        system.GameUISpaceCamera = rig.Hud.SpaceCamera;
        // The same call now moves the widget, since the camera is the only thing that changed. The
        // offset of 20 applies to Y alone.
        follower.SetPosition();

        var canvas = system.MainCamera!.WorldToCanvasPoint(rig.Environment.tfPotMoneyChipPos!.Transform.Position);
        Assert.Equal(canvas.X, follower.Node.Transform.LocalPosition.X, 2);
        Assert.Equal(canvas.Y + 20f, follower.Node.Transform.LocalPosition.Y, 2);
    }
}
