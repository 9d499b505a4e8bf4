/*
 * Drives the dice behaviour on a headless host. The constructor seeds the client's random source,
 * builds a jumper, mover and die node for each die and hands the dice to the behaviour. The tests
 * check the face table directly, run one roll as a routine with known points, or start all the
 * rolls with the space key. Both rolling tests step 240 frames and then look only at the resting
 * state.
 */
using System.Numerics;
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.Hosting;
using Platform.Input;

namespace Client.Tests.DebugTools;

public sealed class DiceTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly HeadlessHost host = new();
    private readonly mDice dice;

    public DiceTests()
    {
        // A fixed seed makes what is drawn from the client's random source repeat from run to run.
        host.World.Client().Random = new Random(7);
        dice = host.World.CreateRoot("dice").AddBehaviour<mDice>();
        for (int i = 0; i < mDice.DiceCount; i++)
        {
            var jumper = new Node("jumper" + i, dice.Node);
            var mover = new Node("mover" + i, jumper);
            dice.Dices[i] = new Node("die" + i, mover);
        }
    }

    public void Dispose()
    {
        state.Dispose();
    }

    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 0, -1)]
    [InlineData(4, 0, 1)]
    [InlineData(5, 0, 0)]
    [InlineData(6, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(7, 0, 0)]
    public void Each_face_has_its_quarter_turns(int face, int x, int z) => Assert.Equal((x, z), mDice.Top(face));

    [Fact]
    public void A_roll_to_four_lands_on_its_last_point_turned_a_quarter_about_z_and_restores_the_hop_length()
    {
        var die = dice.Dices[0]!;
        Vector3[] points = [new(1f, 0f, 0f), new(0f, 0f, 2f), new(-1.5f, 0f, 0.5f)];

        var rolling = dice.StartRoutine(dice.roll(die, points, 4));
        host.Step(240);

        Assert.True(rolling.IsFinished);
        Assert.Equal(0.5f, dice.DiceJumpDuration, 5);
        // The mover, the die's parent, carries the travel, so it must rest on the last point.
        Assert.Equal(points[2], die.Parent!.Transform.LocalPosition);
        var angles = die.Transform.LocalEulerAngles;
        // A tiny negative turn reads as nearly 360, so the distance to the nearer of 0 and 360 is
        // compared: 359.999 counts as 0.001.
        Assert.Equal(0f, MathF.Min(angles.X, 360f - angles.X), 2);
        Assert.Equal(90f, angles.Z, 2);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), die.Parent.Parent!.Transform.LocalPosition);
    }

    [Fact]
    public void The_space_key_rolls_all_three_dice_to_points_kept_apart()
    {
        host.TapKey(Key.Space);
        host.Step(240);

        var landed = dice.Dices.Select(d => d!.Parent!.Transform.LocalPosition).ToList();
        // The small allowance covers float rounding for a point right on the rim.
        Assert.All(landed, p => Assert.InRange(p.Length(), 0f, dice.DicePosRadius + 1e-4f));
        Assert.All(landed, p => Assert.Equal(0f, p.Y));
        Assert.True(Vector3.Distance(landed[0], landed[1]) > 1.5f && Vector3.Distance(landed[0], landed[2]) > 1.5f && Vector3.Distance(landed[1], landed[2]) > 1.5f);
        Assert.Equal(0.5f, dice.DiceJumpDuration, 5);
    }
}
