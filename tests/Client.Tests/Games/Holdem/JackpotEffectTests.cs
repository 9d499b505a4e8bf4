/*
 * Exercises the table's gold jackpot effect on a rig that each test builds anew and disposes.
 * Calls reach the effect directly, through its jackpot show and hide, or through the HUD's win
 * popup, and the results are read from which animation, title, banner and camera nodes are
 * switched on. Time moves only when the rig's host is stepped. The last test adds a second HUD to
 * the same world to check that one effect remains registered.
 */
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holdem;

/// <summary>The table's one set of win animations, jackpot titles and banner, and the big-win sequence with the win popup.</summary>
public sealed class JackpotEffectTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    /// <summary>
    /// The effect's node is on before each test body runs.
    /// </summary>
    public JackpotEffectTests() => rig.Hud.goldJackpotEffectTh!.SetActive(true);

    public void Dispose() => rig.Dispose();

    private UIGoldJackpotEffect Effect => rig.Hud.goldJackpotEffect!;

    /// <summary>
    /// Indexes of the win animations whose node is on, in list order, so comparing with [6] also
    /// proves that no other animation is on.
    /// </summary>
    private int[] Playing => [.. Effect.win_spines.Select((spine, i) => (spine, i)).Where(entry => entry.spine.Node.ActiveSelf).Select(entry => entry.i)];

    [Theory]
    [InlineData(eTexasHoldemMadeList.Top, -1)]
    [InlineData(eTexasHoldemMadeList.OnePair, -1)]
    [InlineData(eTexasHoldemMadeList.TwoPair, -1)]
    [InlineData(eTexasHoldemMadeList.Triple, 2)]
    [InlineData(eTexasHoldemMadeList.Straight, 3)]
    [InlineData(eTexasHoldemMadeList.Flush, 4)]
    [InlineData(eTexasHoldemMadeList.FullHouse, 5)]
    [InlineData(eTexasHoldemMadeList.FourCard, 6)]
    [InlineData(eTexasHoldemMadeList.StraightFlush, 7)]
    [InlineData(eTexasHoldemMadeList.LoyalStraightFlush, 8)]
    public void Each_class_from_a_triple_up_plays_its_own_win_animation(eTexasHoldemMadeList made, int spine)
    {
        // A spine of -1 means that nothing may play: a pair gives an empty list, a triple gives
        // [2] and nothing else.
        Effect.spine_activity(made);

        Assert.Equal(spine < 0 ? [] : [spine], Playing);
    }

    [Fact]
    public void The_big_win_sequence_shows_the_popup_with_the_animation_for_two_seconds()
    {
        Effect.post_big_win_effect_seq(new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.FourCard });

        Assert.True(rig.Hud.isActiveWinInfoPopup);
        Assert.Equal([6], Playing);
        // Seconds become frames by dividing by the frame length. The two steps end at about 1.9
        // and 2.1 seconds, on either side of the two-second end.
        rig.Scene.Host.Step((int)(1.9f / rig.Scene.Host.FrameSeconds));
        Assert.Equal([6], Playing);
        rig.Scene.Host.Step((int)(0.2f / rig.Scene.Host.FrameSeconds));
        Assert.Empty(Playing);
        Assert.True(rig.Hud.isActiveWinInfoPopup);
    }

    [Fact]
    public void Closing_the_win_popup_hides_the_animations_and_interrupts_the_sequence()
    {
        rig.Hud.ShowWinInfoPopup(true, new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.StraightFlush, m_MadeCardList = [new(eCardRank.Nine, eCardSuits.Heart)] }, 10_000, false, 0, 0);
        Assert.Equal([7], Playing);
        // The routine is kept before closing, so the same object can be checked afterwards
        // whatever the field then holds.
        var sequence = Effect.mIE_big_win_effect_seq!;

        rig.Hud.ShowWinInfoPopup(false, null, 0, false, 0, 0);

        Assert.Empty(Playing);
        Assert.False(sequence.IsRunning);
        Assert.False(rig.Hud.goldJackpotEffectTh!.ActiveSelf);
    }

    [Theory]
    [InlineData(eTexasHoldemMadeList.FourCard, 0)]
    [InlineData(eTexasHoldemMadeList.StraightFlush, 1)]
    [InlineData(eTexasHoldemMadeList.LoyalStraightFlush, 2)]
    public void A_jackpot_hand_shows_its_title_and_a_won_jackpot_its_banner_with_the_particle_camera(eTexasHoldemMadeList made, int title)
    {
        var camera = rig.Scene.System.GameSystem!.ParticleCamera!.Node;

        Effect.Show(made, true, 38_400_000);

        // FindIndex gives the first title that is on, or -1 when none is.
        Assert.Equal(title, Array.FindIndex(Effect.objJackpotEffects, effect => effect!.ActiveSelf));
        Assert.Equal("38,400,000 골드", Effect.labelJackpotMoney!.Text);
        Assert.True(Effect.objJackpotMoney!.ActiveSelf && camera.ActiveSelf);

        Effect.Hide();
        Assert.All(Effect.objJackpotEffects, effect => Assert.False(effect!.ActiveSelf));
        Assert.False(Effect.objJackpotMoney.ActiveSelf || camera.ActiveSelf);
    }

    [Fact]
    public void A_second_effect_in_the_scene_removes_itself()
    {
        var second = rig.World.Add(HoldemHudTemplate.Build(new DemoHud())).GetBehaviour<DemoHud>()!;

        second.goldJackpotEffectTh!.SetActive(true);
        // The second effect gets a frame in which to remove itself before it is checked.
        rig.Scene.Host.Step();

        Assert.False(second.goldJackpotEffect!.IsAlive);
        Assert.Same(Effect, UIGoldJackpotEffect.ins);
    }
}
