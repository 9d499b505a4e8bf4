using Client.Framework;
using Client.Services;
using Client.Tests.Net.Game.Support;

namespace Client.Tests.Net.Game;

public sealed class GameSessionServiceTests : IDisposable
{
    private readonly GameLinkRig rig = new();

    public GameSessionServiceTests()
    {
        foreach (var scene in new[] { "Tournament_Holdem", "2.Lobby_One", "1.Title" })
        {
            rig.World.Scenes.Register(scene, _ => { });
        }
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Tournament_Holdem", 9.5, 1)]
    [InlineData("Tournament_Holdem", 9.99, 1)]
    [InlineData("Tournament_Holdem", 9.01, 1)]
    [InlineData("Tournament_Holdem", 10, 0)]
    [InlineData("Tournament_Holdem", 9, 0)]
    [InlineData("Tournament_Holdem", 11, 0)]
    [InlineData("Tournament_Holdem", 8.5, 0)]
    [InlineData("2.Lobby_One", 9.5, 0)]
    [InlineData("1.Title", 9.5, 0)]
    public void The_tournament_reminder_checks_at_once_and_speaks_once_strictly_between_ten_and_nine_minutes_before_the_start_outside_the_lobby(
        string scene, double minutesToStart, int boxes)
    {
        rig.Host.LoadScene(scene);
        var start = WallClock.LocalNow.AddMinutes(minutesToStart);

        rig.Manager.Init_Ie_alram(start, "주말 토너먼트");

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
        Assert.Equal(boxes == 0, rig.Manager.Ht_alram is { IsFinished: false });
        if (boxes == 1)
        {
            var box = rig.Screens.Boxes[0];
            Assert.Equal((MESSAGE_TYPE.S, "토너먼트", "주말 토너먼트 10분 뒤 시작 합니다"), (box.type, box.title, box.body));
            Assert.Equal("주말 토너먼트", rig.Manager.memory);
            Assert.Null(rig.Manager.Ht_alram);

            rig.Manager.Init_Ie_alram(start, "주말 토너먼트");
            StepScaledSeconds(10.1f);
            Assert.Single(rig.Screens.Boxes);
        }
    }

    [Fact]
    public void The_reminder_checks_every_ten_seconds_and_fires_at_the_first_check_inside_the_minute()
    {
        rig.Host.LoadScene("Tournament_Holdem");
        var clock = MovableClock();
        var start = WallClock.LocalNow.AddMinutes(10).AddSeconds(5);
        rig.Manager.Init_Ie_alram(start, "저녁 토너먼트");
        clock.UtcNow += TimeSpan.FromSeconds(6);

        StepScaledSeconds(9.9f);
        Assert.Empty(rig.Screens.Boxes);
        StepScaledSeconds(0.2f);

        Assert.Single(rig.Screens.Boxes);
        Assert.Null(rig.Manager.Ht_alram);
    }

    [Fact]
    public void Shutting_the_reminder_down_stops_it()
    {
        rig.Host.LoadScene("Tournament_Holdem");
        var clock = MovableClock();
        rig.Manager.Init_Ie_alram(WallClock.LocalNow.AddMinutes(10.5), "야간 토너먼트");

        rig.Manager.shut_down();
        clock.UtcNow += TimeSpan.FromMinutes(1);
        StepScaledSeconds(10.1f);

        Assert.Empty(rig.Screens.Boxes);
        Assert.Equal("default", rig.Manager.memory);
        Assert.Null(rig.Manager.Ht_alram);
    }

    [Fact]
    public void The_baccarat_panel_is_made_on_its_first_show_and_a_hide_before_that_makes_nothing()
    {
        rig.Manager.Baccrat_loading_ui(false);
        Assert.Null(rig.Screens.BaccaratLoadingShown);

        rig.Manager.Baccrat_loading_ui(true);
        Assert.Equal((1, true), (rig.Screens.BaccaratPanelsMade, rig.Screens.BaccaratLoadingShown));

        rig.Manager.Baccrat_loading_ui(false);
        Assert.Equal((1, false), (rig.Screens.BaccaratPanelsMade, rig.Screens.BaccaratLoadingShown));
    }

    [Fact]
    public void The_network_loading_panel_is_shown_and_hidden_only_where_the_scene_has_one()
    {
        rig.Manager.SetActive_LoadingUI(true);
        Assert.Null(rig.Screens.NetworkLoadingPanelShown);

        rig.Screens.NetworkLoadingPanelShown = true;
        rig.Manager.SetActive_LoadingUI(false);
        Assert.False(rig.Screens.NetworkLoadingPanelShown);
    }

    [Fact]
    public void The_private_room_password_is_masked_in_every_log_line()
    {
        rig.Manager.holdem_one_password = "4821-secret";

        Debug.LogWarning("joining with 4821-secret");

        Assert.DoesNotContain(rig.Log.Entries, e => e.Line.Contains("4821-secret", StringComparison.Ordinal));
        Assert.Equal("4821-secret", rig.Manager.holdem_one_password);
    }

    /// <summary>The device's clock, from now on one the test moves by hand.</summary>
    private Client.Tests.Framework.Support.FixedClock MovableClock()
    {
        var clock = new Client.Tests.Framework.Support.FixedClock(rig.World.WallClock.UtcNow, rig.World.WallClock.TimeZone);
        rig.World.WallClock = new Platform.Time.WallClock(clock);
        return clock;
    }

    private void StepScaledSeconds(float seconds)
    {
        for (float left = seconds; left > 0f; left -= 0.25f)
        {
            rig.Host.StepSeconds(Math.Min(0.25f, left));
        }
    }
}
