/*
 * Exercises a seat's turn gauge directly through StartTimeGuage and StopTimeGuage, and indirectly
 * through room-state notices. The direct tests start the gauge on my own seat, step the host so
 * that it is drawn, then let seconds pass to see whether its completion runs. The notice test
 * delivers a turn and then an action, and reads which seat's gauge is shown.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>A seat's turn gauge: where it starts and its colour, a late end time, a start while it runs, and the room-state notices that run it on the seat in turn.</summary>
public sealed class GaugeTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public GaugeTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    private UIPlayerAreaInfo Mine => table.uiManager!.slotManagerHolba!.GetMySlot()!;

    /// <summary>
    /// The time left is first held to the total, then loses 0.2 and stops at 0; the start value is
    /// that time over the total. So 20 of 10 becomes 10, then 9.8 and 0.98, while 0.1 of 10 would
    /// fall below zero and becomes 0.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Starts => new()
    {
        { 10f, 10f, 9.8f, 0.98f, true },
        { 4f, 10f, 3.8f, 0.38f, false },
        { 20f, 10f, 9.8f, 0.98f, true },
        { 0.1f, 10f, 0f, 0f, false },
        // A late end time gives a total of 0 or less: the gauge starts empty.
        { 5f, 0f, 0f, 0f, false },
        { 5f, -3f, 0f, 0f, false },
    };

    /// <summary>Time left and total; the gauge's time and start value; whether it starts green (else yellow).</summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void The_gauge_starts_at_the_time_left_less_a_fifth_of_a_second_green_above_half_and_yellow_below(float left, float total, float time, float value, bool green)
    {
        bool completed = false;

        Mine.StartTimeGuage(left, total, isMine: true, () => completed = true);
        rig.Net.Host.Step(2);

        Assert.Equal(time, Mine.playerBettingTime, 3);
        Assert.True(Mine.bettingTimeProgress!.Node.ActiveSelf);
        Assert.True(Mine.turn_frame!.ActiveSelf);
        // The range reaches further down than up because the gauge has already been draining for
        // two steps when it is read.
        Assert.InRange(Mine.bettingTimeProgress.FillAmount, value - 0.02f, value + 0.001f);
        Assert.Equal(green ? UIPlayerAreaInfo.GaugeGreen : UIPlayerAreaInfo.GaugeYellow, Mine.bettingTimeProgress.Color);

        // Half a second more than the gauge's time makes sure it has run out, also in the rows
        // where that time is 0.
        rig.Net.StepSeconds(time + 0.5f);
        Assert.True(completed);
        Assert.Equal(0f, Mine.bettingTimeProgress.FillAmount);
        Assert.True(Mine.bettingTimeProgress.Node.ActiveSelf, "an emptied gauge stays shown until it is stopped");
    }

    [Fact]
    public void A_start_while_the_gauge_runs_is_ignored_and_a_stop_hides_it_without_its_completion()
    {
        bool completed = false;
        Mine.StartTimeGuage(10f, 10f, true, () => completed = true);
        rig.Net.Host.Step(2);

        // Had this start been taken, the time would read 2.8, which is 3 less 0.2, instead of the
        // first start's 9.8.
        Mine.StartTimeGuage(3f, 10f, true, null);
        Assert.Equal(9.8f, Mine.playerBettingTime, 3);

        Mine.StopTimeGuage();
        // Eleven seconds is longer than the 9.8 the gauge had, so a completion still pending after
        // the stop would have run by now.
        rig.Net.StepSeconds(11f);
        Assert.False(completed);
        Assert.False(Mine.bettingTimeProgress!.Node.ActiveSelf);
        Assert.False(Mine.turn_frame!.ActiveSelf);
    }

    /// <summary>
    /// Without betting data the notice opens the turn of the given seat; with it, that seat has
    /// acted and m_NextUserSeq names the one to follow. The end time is set from the current server
    /// time so that the turn still has time left.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF Notice(long turn, CBettingDataEx? betting = null) => new()
    {
        m_eRoundState = eBadugiHoldemRoundState.Blind_Betting,
        m_TurnUserSeq = turn,
        m_BettingData = betting,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime + 15,
    };

    [Fact]
    public void A_turn_that_begins_runs_its_seats_gauge_and_the_next_seats_gauge_takes_over_when_it_has_acted()
    {
        long first = HolbaRoom.Bots[0].Seq;
        long second = HolbaRoom.Bots[1].Seq;
        bool Runs(long seq) => table.GetPlayerArea(seq)!.bettingTimeProgress!.Node.ActiveSelf;

        rig.Deliver(Notice(first));
        rig.Net.Host.Step(3);
        Assert.Equal((true, false, false), (Runs(first), Runs(second), Runs(HolbaRoom.PlayerSeq)));
        Assert.False(table.uiManager!.objRoomPopupWait!.ActiveSelf);

        rig.Deliver(Notice(first, new CBettingDataEx { m_NextUserSeq = second, m_eBetting = eBetting.Check }));
        rig.Net.Host.Step(3);
        Assert.Equal((false, true), (Runs(first), Runs(second)));
    }
}
