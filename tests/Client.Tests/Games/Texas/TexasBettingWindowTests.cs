using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas;

/// <summary>Betting by mouse in the real window at the house's Texas server, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class TexasBettingWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "texas-betting");

    [WindowFact]
    public void A_double_raise_the_slider_raise_its_chips_a_pre_selection_a_max_into_the_all_in_lock_and_the_first_button_set_are_clicked_and_photographed()
    {
        using var run = new TexasBettingWindowRun();

        run.Play(Pictures);

        Assert.Equal(
            [TexasBettingWindowRun.DoubleRaise, TexasBettingWindowRun.SliderOpen, TexasBettingWindowRun.RaiseChips, TexasBettingWindowRun.PreSelected, TexasBettingWindowRun.AllInLock, TexasBettingWindowRun.OptionOne],
            run.Reached);
        // A raise button names the raise it makes: a raise over a bet before me, else a bet; never the share it stands on.
        Assert.Contains(run.DoubleRaiseReads, new[] { "레이즈", "벳" });
        var kinds = run.Log.Records<PROTOCOL_C2TH_BETTING_RESP>().Select(bet => bet.m_eBetting).ToList();
        Assert.Contains(eBetting.Raise, kinds);
        Assert.Contains(eBetting.Max, kinds);
    }
}
