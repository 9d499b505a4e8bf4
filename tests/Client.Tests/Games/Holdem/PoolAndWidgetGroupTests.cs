/*
 * Checks the object pools and the widget groups that are opened from them. The constructor
 * registers a widget group template and a plain control template and adds both to the Game pool.
 * Tests then spawn, return and clear through rig.Pools, or open and close by name through
 * rig.Widgets. Opening takes the group from its pool and hangs it under the UI root; closing parks
 * it under the pool's root again, which the live and parked counts show. The last test covers a
 * separate rule, namely which player object belongs to the local user.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Core;

namespace Client.Tests.Games.Holdem;

public sealed class PoolAndWidgetGroupTests : IDisposable
{
    private const string Hud = "CCFUIGameHoldem";
    private const string Chip = "CCFUIChipHoldem";

    private readonly HoldemRig rig = new();

    public PoolAndWidgetGroupTests()
    {
        // The group template carries a CCFUIGroup because OpenWidgetGroup hands that behaviour
        // back; the chip needs only a bare node.
        rig.Register<CCFUIGroup>("CCFUIGroup/" + Hud);
        rig.RegisterEmpty("UICtr/" + Chip);
        AddToGame(EResourceType.CCFUIGroup, Hud);
        AddToGame(EResourceType.UICtr, Chip);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Finds the template by the path built from kind and name, so the constructor must register it
    /// under that same path before calling this.
    /// </summary>
    private void AddToGame(EResourceType type, string name) =>
        rig.Pools.AddResourceToPool(new CCFResourceData(type, EPoolType.Game, name), rig.World.Templates.Find(CCFUtil.CreateAssetPath(type, name))!);

    [Fact]
    public void A_returned_object_waits_under_its_pool_and_is_reused_while_a_foreign_one_is_only_deactivated()
    {
        var chip = rig.Pools.Spawn(EPoolType.Game, Chip)!;
        // Moving the chip away from the pool first makes the parent check below prove that DeSpawn
        // brings it back.
        chip.SetParent(rig.World.CreateRoot("Table"));

        rig.Pools.DeSpawn(EPoolType.Game, chip);
        Assert.Same(rig.Pools.PoolGame!.Root, chip.Parent);
        Assert.False(chip.ActiveSelf);
        Assert.Same(chip, rig.Pools.Spawn(EPoolType.Game, Chip));

        // This node was not spawned by the pool, so DeSpawn switches it off but leaves it under
        // its own parent.
        var foreign = new Node("Foreign", rig.World.CreateRoot("Elsewhere"));
        rig.Pools.DeSpawn(EPoolType.Game, foreign);
        Assert.False(foreign.ActiveSelf);
        Assert.Equal("Elsewhere", foreign.Parent!.Name);
    }

    [Fact]
    public void A_widget_group_template_has_one_live_instance_and_a_template_is_pooled_once()
    {
        Assert.NotNull(rig.Pools.Spawn(EPoolType.Game, Hud));
        // The first instance is still live, so a second spawn of a group gives null. The chip
        // template has no such limit and spawns twice.
        Assert.Null(rig.Pools.Spawn(EPoolType.Game, Hud));
        Assert.NotNull(rig.Pools.Spawn(EPoolType.Game, Chip));
        Assert.NotNull(rig.Pools.Spawn(EPoolType.Game, Chip));

        var other = rig.World.Templates.Register("Object/" + Chip, () => new Node("other"));
        // A pool is keyed by name alone: this second template has another kind but the chip's
        // name, so it is ignored and the next spawn still yields a chip.
        rig.Pools.AddResourceToPool(new CCFResourceData(EResourceType.Object, EPoolType.Game, Chip), other);
        Assert.Equal(Chip, rig.Pools.Spawn(EPoolType.Game, Chip)!.Name);
        Assert.DoesNotContain(rig.Pools.PoolGame!.Root.Children, child => child.Name == "other");
    }

    [Fact]
    public void Clearing_a_pool_destroys_what_it_made_and_forgets_its_templates()
    {
        var chip = rig.Pools.Spawn(EPoolType.Game, Chip)!;
        var data = new CCFResourceData(EResourceType.UICtr, EPoolType.Game, Chip);
        Assert.True(rig.Pools.AlreadyExistInPool(data));

        rig.Pools.ClearPool(EPoolType.Game);
        // The destruction is given one frame to take effect before IsAlive is read.
        rig.Host.Step();

        Assert.False(chip.IsAlive);
        Assert.False(rig.Pools.AlreadyExistInPool(data));
        Assert.Null(rig.Pools.Spawn(EPoolType.Game, Chip));
    }

    /// <summary>
    /// Both None and a number outside the known kinds must give null rather than throw.
    /// </summary>
    [Theory]
    [InlineData(EPoolType.None)]
    [InlineData((EPoolType)99)]
    public void Only_the_five_pool_kinds_have_a_pool(EPoolType kind) => Assert.Null(rig.Pools.GetPool(kind));

    [Fact]
    public void Opening_a_group_hangs_it_under_the_ui_root_at_unit_scale_and_a_name_opens_once()
    {
        Assert.Null(rig.Widgets.FindOpenedWidget(Hud));
        var group = rig.Widgets.OpenWidgetGroup(Hud, EPoolType.Game)!;
        // The scale is spoiled before closing, because the same instance comes back from the pool.
        // Reopening must reset it to one, or the old size would carry over.
        group.Node.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        rig.Widgets.CloseWidgetGroup(Hud, EPoolType.Game);
        group = rig.Widgets.OpenWidgetGroup(Hud, EPoolType.Game)!;

        Assert.Same(rig.Widgets.UIRootTransform, group.Node.Parent);
        Assert.Equal(Vector3.One, group.Node.Transform.LocalScale);
        Assert.True(group.IsOpen);
        Assert.True(group.RootObject!.ActiveSelf);
        Assert.Same(group, rig.Widgets.FindOpenedWidget<CCFUIGroup>(Hud));

        // Opening a name that is already open returns null and logs the name, and the first group
        // stays the registered one.
        Assert.Null(rig.Widgets.OpenWidgetGroup(Hud, EPoolType.Game));
        Assert.Contains(rig.Errors, line => line.Contains(Hud, StringComparison.Ordinal));
        Assert.Same(group, rig.Widgets.FindOpenedWidget(Hud));
    }

    [Fact]
    public void Closing_returns_the_group_to_its_pool_once_and_an_unknown_name_returns_nothing()
    {
        var group = rig.Widgets.OpenWidgetGroup(Hud, EPoolType.Game)!;

        rig.Widgets.CloseWidgetGroup("NotOpen", EPoolType.Game);
        // Closing an unknown name must not touch the open group, so its live count is still 1.
        Assert.Equal(1, rig.Pools.PoolGame!.LiveCount(Hud));

        rig.Widgets.CloseWidgetGroup(Hud, EPoolType.Game);
        // The second close finds nothing open. Parking the group twice would show as a count of 2
        // instead of 1.
        rig.Widgets.CloseWidgetGroup(Hud, EPoolType.Game);
        Assert.False(group.IsOpen);
        Assert.Null(rig.Widgets.FindOpenedWidget(Hud));
        Assert.Equal((0, 1), (rig.Pools.PoolGame.LiveCount(Hud), rig.Pools.PoolGame.ParkedCount(Hud)));
        Assert.Same(rig.Pools.PoolGame.Root, group.Node.Parent);
    }

    [Fact]
    public void The_back_key_of_a_group_closes_it_and_showing_leaves_it_open()
    {
        var group = rig.Widgets.OpenWidgetGroup(Hud, EPoolType.Game)!;

        // Hiding a group does not close it: IsOpen stays true until OnBack runs the close.
        group.SetActive(false);
        Assert.True(group.IsOpen);
        group.OnBack();
        Assert.False(group.IsOpen);
        Assert.False(group.RootObject!.ActiveSelf);
    }

    [Theory]
    [InlineData(41L, true)]
    [InlineData(42L, false)]
    public void A_player_object_is_mine_exactly_when_its_seq_is_the_behaviours(long playerSeq, bool mine)
    {
        var behaviour = rig.World.CreateRoot("Game").AddBehaviour(new CCFGameBehaviour { myPlayerSeq = 41 });
        rig.System.SetGameBehaviour(behaviour);
        var player = rig.World.CreateRoot("Seat").AddBehaviour(new SeatProbe { PlayerSeq = playerSeq });

        Assert.Equal(mine, player.IsMyPlayer());
        // The installed behaviour is a plain CCFGameBehaviour, and with that the Holdem accessor
        // reads null.
        Assert.Null(CCFS.Game_B_Holdem);
    }

    /// <summary>
    /// Adds nothing to CCFObjectPlayer, so the test above exercises the inherited IsMyPlayer.
    /// </summary>
    private sealed class SeatProbe : CCFObjectPlayer;
}
