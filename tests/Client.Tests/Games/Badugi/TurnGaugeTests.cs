using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi;

/// <summary>The turn gauge of the seat whose turn it is empties over the seat's turn time, in the betting rounds only.</summary>
public sealed class TurnGaugeTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    // Round, seat on turn, the seat's turn seconds, the gauge's fill after one second.
    public static TheoryData<eRoundState, int, float, float> Cases => new()
    {
        { eRoundState.FirstBetting, 2, 4f, 0.75f },
        { eRoundState.FourthBetting, 2, 4f, 0.75f },
        { eRoundState.SecondExchangeCard, 2, 2f, 0.5f },
        { eRoundState.Spread, 2, 4f, 1f },
        { eRoundState.Result, 2, 4f, 1f },
        { eRoundState.FirstBetting, 2, 0f, 1f },
        { eRoundState.FirstBetting, -1, 4f, 1f },
        { eRoundState.FirstBetting, 5, 4f, 1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_gauge_on_turn_empties_over_the_turn_time_while_the_betting_rounds_run(eRoundState round, int turn, float turnSeconds, float fillAfterOneSecond)
    {
        var table = rig.Start();
        rig.Seat(0);
        var gauges = table.User_UI.Select(seat => seat.Turn_sprite = rig.Host.World.CreateRoot("Foreground").AddBehaviour<Sprite>()).ToArray();
        foreach (var gauge in gauges)
        {
            gauge.FillAmount = 1f;
        }

        // Frames of a steady length first, so the smoothed frame time is that length when the gauge starts.
        rig.Pass(1f);
        table.RoundState = round;
        table.m_Betting_Turn = turn;
        foreach (var seat in table.User_UI)
        {
            seat.Turn_time = turnSeconds;
        }

        rig.Pass(1f);

        for (int seat = 0; seat < gauges.Length; seat++)
        {
            Assert.Equal(seat == turn ? fillAfterOneSecond : 1f, gauges[seat].FillAmount, 0.02f);
        }
    }
}
