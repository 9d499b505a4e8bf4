using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tests.Lobby.Support;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Lobby.Notices;

public sealed class LobbyWidgetTests : IDisposable
{
    private readonly LobbyRig rig = new();

    public LobbyWidgetTests() => LobbyTcpManager.m_userSeq = 700001;

    public void Dispose() => rig.Dispose();

    private World World => rig.Net.World;

    [Fact]
    public void Auto_off_hides_its_object_one_and_a_half_seconds_after_each_enable_and_a_disable_cancels_the_wait()
    {
        var node = World.CreateRoot("auto_off");
        node.AddBehaviour<auto_off>();
        rig.Net.StepSeconds(1f);
        node.SetActive(false);
        node.SetActive(true);

        rig.Net.StepSeconds(1f);
        Assert.True(node.ActiveSelf);
        rig.Net.StepSeconds(0.6f);

        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void Out_notify_hides_its_object_two_seconds_after_it_was_enabled()
    {
        var node = World.CreateRoot("out_notify");
        node.AddBehaviour<out_notify>();

        rig.Net.StepSeconds(1.9f);
        Assert.True(node.ActiveSelf);
        rig.Net.StepSeconds(0.2f);

        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void The_blink_effect_shows_after_its_random_delay_and_stays()
    {
        World.Client().Random = new Random(7);
        var anim = World.CreateRoot("anim");
        anim.SetActive(false);
        var effect = World.CreateRoot("effect").AddBehaviour(new auto_blin_eff { anim = anim });
        rig.Net.Host.Step();
        Assert.InRange(effect.r_range, 0f, 1f);

        rig.Net.StepSeconds(effect.r_range - 0.05f);
        Assert.False(anim.ActiveSelf);
        rig.Net.StepSeconds(0.1f);
        Assert.True(anim.ActiveSelf);
    }

    [Theory]
    [InlineData("700001_64", 0, false)]
    [InlineData("700001_64", 365, false)]
    [InlineData("700001_63", 0, true)]
    [InlineData("700002_64", 0, true)]
    public void The_membership_end_notice_shows_once_a_day_per_player_by_day_of_the_year(string stored, int daysLater, bool shown)
    {
        ClientPrefs.Store.SetString(MembersEnd.Key, stored);
        rig.Net.Clock.UtcNow = rig.Net.Clock.UtcNow.AddDays(daysLater);
        var node = World.CreateRoot("MembersEnd");
        node.SetActive(false);
        var button = World.CreateRoot("close");
        var notice = node.AddBehaviour(new MembersEnd { _button = button });

        node.SetActive(true);

        Assert.Equal(shown, node.ActiveSelf);
        Assert.Equal(shown, notice.Members);
        Assert.Equal("700001_64", ClientPrefs.Store.GetString(MembersEnd.Key));
        if (shown)
        {
            button.GetBehaviour<Button>()!.Click();
            Assert.False(node.ActiveSelf);
        }
    }

    [Theory]
    [InlineData("-1", true)]
    [InlineData("4", true)]
    [InlineData("5", false)]
    public void The_daily_marker_shows_until_seen_today_and_the_first_touch_anywhere_hides_it(string stored, bool shown)
    {
        ClientPrefs.Store.SetString(RNG_func.Key, stored);
        var marker = World.CreateRoot("img_obj");
        World.CreateRoot("RNG").AddBehaviour(new RNG_func { img_obj = marker });
        rig.Net.Host.Step();
        Assert.Equal(shown, marker.ActiveSelf);

        rig.Net.Host.Click(new System.Numerics.Vector2(10f, 10f));
        rig.Net.Host.Step();

        Assert.False(marker.ActiveSelf);
        Assert.Equal(shown ? "5" : stored, ClientPrefs.Store.GetString(RNG_func.Key));
    }

    [Fact]
    public void The_mask_handler_lives_once_and_shows_or_hides_each_mask()
    {
        var banner = World.CreateRoot("gamebanner");
        var first = World.CreateRoot("masks").AddBehaviour(new spine_mask_handler { gamebanner = banner });
        var second = World.CreateRoot("masks2").AddBehaviour<spine_mask_handler>();
        rig.Net.Host.Step();

        spine_mask_handler.ins!.act_gamebanner_mask(false);

        Assert.Same(first, spine_mask_handler.ins);
        Assert.False(second.IsAlive);
        Assert.False(banner.ActiveSelf);
    }
}
