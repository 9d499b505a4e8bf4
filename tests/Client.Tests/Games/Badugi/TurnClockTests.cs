using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.Audio;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// The turn clock on drawn seat panels and the manual clocks: the gauge and frame of the seat in turn, the ticking
/// below half, the end of the turn, and a gauge put off cancelling what was pending.
/// </summary>
public sealed class TurnClockTests : IDisposable
{
    private const int Other = 2;

    // 2026-01-01 00:00:00 UTC, read by a device in Korea as 09:00 taken for UTC.
    private const int DeviceNow = 1_767_258_000;

    // The device's clock runs 5 s ahead of the server's.
    private const int ServerNow = DeviceNow - 5;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public TurnClockTests()
    {
        rig.Host.World.WallClock = new Platform.Time.WallClock(new FixedClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), FixedClock.Korea));
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(Other, 103);
        table.Me_Index = 0;
        table.RoundState = eRoundState.FirstBetting;
        m_ServerTime = 5;
        // Frames of a steady length, so the smoothed frame time the gauge empties by is that length.
        rig.Pass(1f);
    }

    public void Dispose() => rig.Dispose();

    private bool FrameLit(int seat) => table.User_UI[seat].player_info!.FindChild(badugi_manager.TurnFrame)!.ActiveSelf;

    private bool GaugeShown(int seat) => table.User_UI[seat].Turn_progress!.ActiveSelf;

    private float Fill(int seat) => table.User_UI[seat].Turn_sprite!.FillAmount;

    private void StartTurn(int seat, int secondsAheadOnServer)
    {
        table.m_Betting_Turn = seat;
        table.ChipTime_DateTime(ServerNow + secondsAheadOnServer);
    }

    [Fact]
    public void A_turn_ending_10_s_ahead_on_the_server_with_the_device_5_s_ahead_runs_an_8_s_gauge_and_ends_after_8_s()
    {
        StartTurn(Other, 10);

        Assert.Equal(8f, table.User_UI[Other].Turn_time);
        Assert.True(FrameLit(Other) && GaugeShown(Other));
        Assert.Equal(1f, Fill(Other));

        rig.Pass(4f);
        Assert.Equal(0.5f, Fill(Other), 0.03f);
        rig.Pass(3.8f);
        Assert.True(FrameLit(Other) && GaugeShown(Other));

        rig.Pass(0.4f);
        Assert.False(FrameLit(Other) || GaugeShown(Other));
        Assert.Equal(0f, table.User_UI[Other].Turn_time);
    }

    [Fact]
    public void An_end_already_passed_lights_nothing_and_schedules_no_end()
    {
        StartTurn(Other, -3);

        Assert.False(FrameLit(Other) || GaugeShown(Other));
        Assert.False(table.IsCallPending(nameof(badugi_manager.End_Turn_time)));
    }

    [Fact]
    public void The_timer_ticks_every_seven_tenths_of_a_second_once_the_gauge_is_below_half_and_stops_with_the_gauge()
    {
        var world = rig.Host.World;
        world.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(badugi_manager.TimerSound, 2f));
        if (SoundManager.Instance is null)
        {
            world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }

        var ticks = () => ((RecordingAudioOutput)world.Audio().Output).Playbacks.Where(playback => playback.ClipName == badugi_manager.TimerSound).ToList();
        StartTurn(Other, 10);

        // Half of the 8 s gauge is gone at 4 s: the ticks at 0.7 s to 3.5 s are silent, the one at 4.2 s sounds.
        rig.Pass(4.1f);
        Assert.Empty(ticks());
        rig.Pass(0.2f);
        Assert.Single(ticks());
        Assert.Equal(0.7f, ticks()[0].Volume, 0.01f);
        rig.Pass(0.7f);
        Assert.Equal(2, ticks().Count);

        table.ui_Turn_Frame(-1, false);
        rig.Pass(2f);

        Assert.Equal(2, ticks().Count);
    }

    /// <summary>The round, whose turn ends, whether he still plays; whether the bet buttons grey.</summary>
    public static TheoryData<eRoundState, int, bool, bool> Ends => new()
    {
        { eRoundState.FirstBetting, 0, true, true },
        { eRoundState.FourthBetting, 0, true, true },
        { eRoundState.FirstBetting, Other, true, false },
        { eRoundState.FirstBetting, 0, false, false },
        { eRoundState.SecondExchangeCard, 0, true, false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_end_of_the_players_own_betting_turn_greys_every_bet_button(eRoundState round, int seat, bool alive, bool greyed)
    {
        table.RoundState = round;
        table.User[0].Room_User_Data!.User_Live_State = alive;
        var buttons = table.Betting_UI.Where(button => button?.FindChild("on") is not null).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            button!.FindChild("on")!.SetActive(true);
            button.FindChild("off")!.SetActive(false);
        }

        StartTurn(seat, 5);
        rig.Pass(3.2f);

        Assert.All(buttons, button => Assert.Equal(!greyed, button!.FindChild("on")!.ActiveSelf));
        Assert.All(buttons, button => Assert.Equal(greyed, button!.FindChild("off")!.ActiveSelf));
    }

    [Fact]
    public void A_gauge_put_off_cancels_the_pending_end_and_the_back_keys_unlock()
    {
        table.BackLock = true;
        table.CallLater(nameof(badugi_manager.BackKey_Lock), 0.5f, table.BackKey_Lock);
        StartTurn(Other, 10);

        table.ui_Turn_Progress(Other, false);
        rig.Pass(9f);

        // The end never came: it would have put the frame off.
        Assert.True(FrameLit(Other));
        Assert.False(GaugeShown(Other));
        Assert.True(table.BackLock);
    }

    /// <summary>Whether the seat still plays and the frame is asked lit; whether frame and gauge show.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_turn_frame_lights_with_its_gauge_only_for_a_seat_still_in_the_game(bool alive, bool view, bool lit)
    {
        table.User[Other].Room_User_Data!.User_Live_State = alive;

        table.ui_Turn_Frame(Other, view);

        Assert.Equal((lit, lit), (FrameLit(Other), GaugeShown(Other)));
        Assert.False(FrameLit(0));
    }
}
