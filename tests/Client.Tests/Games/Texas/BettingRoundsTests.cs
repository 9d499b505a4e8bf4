using Client.Tests.Games.Texas.Support;
using Common.Protocol;

namespace Client.Tests.Games.Texas;

/// <summary>
/// A newcomer heads-up against the house's regular bets through the four betting rounds by mouse, hand after hand:
/// every way of betting the bar offers, each answer reaching the house as the press meant it.
/// </summary>
public sealed class BettingRoundsTests : IDisposable
{
    private const string HeadsUpRoom = "103";

    // Below the channel's cap of 1,000,000 for a hand, so that Max puts everything in.
    private const long BuyIn = 400_000;

    private readonly HouseTexasSeat seat = new("texasbets");

    public void Dispose() => seat.Dispose();

    [Fact]
    public void Calls_checks_slider_raises_and_bets_a_pre_selected_check_a_fold_and_an_all_in_by_max_reach_the_house_as_pressed()
    {
        seat.Player.Join(HeadsUpRoom, 2, BuyIn);
        var mouse = new BettingByMouse(seat.Rig, seat.Player, seat.Me);

        foreach (var move in new[] { "call", "raise", "bet", "check", "pre-selected", "fold", "max" })
        {
            seat.Player.Until(() =>
            {
                mouse.Step();
                return mouse.Has(move);
            }, $"a {move} by mouse");
        }

        seat.Player.Until(() =>
        {
            mouse.Step();
            return mouse.AllInLockShown;
        }, "the all-in cover after my Max");

        Assert.True(mouse.AllRoundsPressed, "a betting round went by without a press of mine");
        Assert.True(mouse.PreSelectionLit, "the clicked 예약 tab did not light");
        var answers = seat.HouseLog.Records<PROTOCOL_C2TH_BETTING_RESP>().Select(bet => (bet.m_eBetting, bet.m_RaiseMoney));
        Assert.Equal(mouse.Expected, answers);
    }
}
