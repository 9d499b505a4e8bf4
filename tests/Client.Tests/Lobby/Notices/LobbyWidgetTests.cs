/*
 * Checks small lobby widgets one at a time, each attached to a bare node in the rig's world
 * instead of a full lobby screen. A test sets the widget's fields, steps the rig's clock just
 * short of a deadline and then just past it, and looks at which nodes are active or which clip and
 * state are current. Widgets that remember a day do so through ClientPrefs, so those tests store a
 * value first and read it back afterwards.
 */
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

    /// <summary>
    /// The sequence number is static and forms the first half of the membership notice's stored
    /// value, so it is fixed before each test.
    /// </summary>
    public LobbyWidgetTests() => LobbyTcpManager.m_userSeq = 700001;

    public void Dispose() => rig.Dispose();

    private World World => rig.Net.World;

    [Fact]
    public void Auto_off_hides_its_object_one_and_a_half_seconds_after_each_enable_and_a_disable_cancels_the_wait()
    {
        var node = World.CreateRoot("auto_off");
        node.AddBehaviour<auto_off>();
        rig.Net.StepSeconds(1f);
        // Switching off after one second must drop the running wait. If it survived, the node
        // would vanish 1.5 seconds after the first enable, before the check made at two seconds.
        node.SetActive(false);
        node.SetActive(true);

        rig.Net.StepSeconds(1f);
        Assert.True(node.ActiveSelf);
        // 1.6 seconds after the second enable, just past the limit of 1.5.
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
        // A fixed seed makes the delay repeatable. It is set before the widget exists, so the
        // widget draws from it.
        World.Client().Random = new Random(7);
        var anim = World.CreateRoot("anim");
        anim.SetActive(false);
        var effect = World.CreateRoot("effect").AddBehaviour(new auto_blin_eff { anim = anim });
        // One step lets the widget start and pick r_range, which the waits below are computed
        // from.
        rig.Net.Host.Step();
        Assert.InRange(effect.r_range, 0f, 1f);

        // Stops 0.05 seconds before the delay ends; the next step of 0.1 goes 0.05 seconds past
        // it.
        rig.Net.StepSeconds(effect.r_range - 0.05f);
        Assert.False(anim.ActiveSelf);
        rig.Net.StepSeconds(0.1f);
        Assert.True(anim.ActiveSelf);
    }

    /// <summary>
    /// The stored value is the player's number and the day of the year, joined by an underscore.
    /// The rig's date is day 64, so "700001_64" hides the notice, and does so again 365 days later
    /// because no year is stored. Another day or another player lets it show.
    /// </summary>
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
        // The node is off while the notice is added, so enabling it below is what triggers the
        // check, with the button, the clock and the stored value already in place.
        node.SetActive(false);
        var button = World.CreateRoot("close");
        var notice = node.AddBehaviour(new MembersEnd { _button = button });

        node.SetActive(true);

        Assert.Equal(shown, node.ActiveSelf);
        Assert.Equal(shown, notice.Members);
        // Today's value is already stored before the close button is clicked, so merely showing
        // the notice uses up the day.
        Assert.Equal("700001_64", ClientPrefs.Store.GetString(MembersEnd.Key));
        if (shown)
        {
            // The test puts no Button on this node itself; it relies on the notice having wired
            // one up.
            button.GetBehaviour<Button>()!.Click();
            Assert.False(node.ActiveSelf);
        }
    }

    /// <summary>
    /// The stored value is compared with the day of the month, which is 5 on the rig's clock. Both
    /// "-1" and "4" therefore show the marker.
    /// </summary>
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

        // The point lies on no particular control, since a touch anywhere should count. The step
        // after it lets the widget react.
        rig.Net.Host.Click(new System.Numerics.Vector2(10f, 10f));
        rig.Net.Host.Step();

        Assert.False(marker.ActiveSelf);
        // When the marker was showing, the touch stores today's day, "5". When it was already
        // hidden, the stored value is "5" to begin with.
        Assert.Equal(shown ? "5" : stored, ClientPrefs.Store.GetString(RNG_func.Key));
    }

    [Fact]
    public void The_mask_handler_lives_once_and_shows_or_hides_each_mask()
    {
        var banner = World.CreateRoot("gamebanner");
        var first = World.CreateRoot("masks").AddBehaviour(new spine_mask_handler { gamebanner = banner });
        var second = World.CreateRoot("masks2").AddBehaviour<spine_mask_handler>();
        // After this step the first handler holds the static ins and the second has removed
        // itself. Only the first was given a banner, so the call below must reach that one.
        rig.Net.Host.Step();

        spine_mask_handler.ins!.act_gamebanner_mask(false);

        Assert.Same(first, spine_mask_handler.ins);
        Assert.False(second.IsAlive);
        Assert.False(banner.ActiveSelf);
    }

    /// <summary>Theme flag, starting animation, the clips played in turn, the state the trigger leads to, and when.</summary>
    public static TheoryData<string, string, string[], string, float> ThemeSequences => new()
    {
        { "chicago", "01_f_start", ["01_f_start", "open2", "open3"], "free2", 6.5f },
        { "chicago", "02_f_end", ["02_f_end", "close2", "close3"], "end2", 6.5f },
        { "wild", "saloon1", ["saloon1", "saloon2", "saloon3"], "end2", 4.7f },
    };

    /// <summary>
    /// Each clip lasts one second, so samples at 0, 1.05 and 2.1 seconds catch one clip each. The
    /// wait then runs to 0.1 seconds before the deadline and 0.1 past it: for 6.5, the checks fall
    /// at 6.4 and 6.6.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThemeSequences))]
    public void A_slot_theme_plays_its_sequence_from_the_starting_animation_and_moves_its_state_machine_on_after_its_wait(string theme, string starting, string[] clips, string state, float seconds)
    {
        var (skeleton, anim, node) = SlotTheme(starting);
        node.AddBehaviour(new skeletonCtl_manager
        {
            anim = anim,
            Chicago = theme == "chicago",
            open38_phase2 = "open2", open38_phase3 = "open3", close38_phase2 = "close2", close38_phase3 = "close3",
            wild_saloon = theme == "wild",
            end101_phase1 = "saloon1", end101_phase2 = "saloon2", end101_phase3 = "saloon3",
        });

        var played = new List<string> { skeleton.GetCurrent(0)!.Name };
        for (var second = 0; second < 2; second++)
        {
            rig.Net.StepSeconds(1.05f);
            played.Add(skeleton.GetCurrent(0)!.Name);
        }

        Assert.Equal(clips, played);
        rig.Net.StepSeconds(seconds - 2.2f);
        Assert.True(anim.CurrentState.IsName("idle"));
        rig.Net.StepSeconds(0.2f);
        Assert.True(anim.CurrentState.IsName(state));
    }

    [Fact]
    public void A_slot_theme_whose_starting_animation_is_none_of_its_own_plays_on_and_fires_nothing()
    {
        var (skeleton, anim, node) = SlotTheme("idle_loop");
        // Both theme flags are on, but "idle_loop" matches none of their opening clips, so neither
        // sequence may begin. Seven seconds outlasts the longest wait, 6.5.
        node.AddBehaviour(new skeletonCtl_manager { anim = anim, Chicago = true, wild_saloon = true, end101_phase1 = "saloon1" });

        rig.Net.StepSeconds(7f);

        Assert.Equal("idle_loop", skeleton.GetCurrent(0)!.Name);
        Assert.True(anim.CurrentState.IsName("idle"));
    }

    [Fact]
    public void The_leftover_button_call_shows_the_function_list_button_and_the_page_arrows()
    {
        // The head is built directly and attached to no node, which works because the call needs
        // just these two fields.
        var head = new Renewal_Head { Funclist_open_btn = World.CreateRoot("Funclist_open_btn"), Pre_Next_parent = World.CreateRoot("Pre_Next_parent") };
        head.Funclist_open_btn.SetActive(false);
        head.Pre_Next_parent.SetActive(false);

        head.Button_Appearence();

        Assert.True(head.Funclist_open_btn.ActiveSelf && head.Pre_Next_parent.ActiveSelf);
    }

    /// <summary>
    /// Builds a node with both a skeleton, which plays the clips, and an animator, which starts in
    /// "idle" and leaves it only by a trigger. The clips are defined before the caller adds the
    /// manager, so they can be found when it starts.
    /// </summary>
    private (Platform.Animation.SkeletalAnimation Skeleton, Platform.Animation.Animator Anim, Node Node) SlotTheme(string starting)
    {
        var node = World.CreateRoot("slot_theme");
        var skeleton = node.AddBehaviour(new Platform.Animation.SkeletalAnimation { StartingAnimation = starting, StartingLoop = true });
        foreach (var clip in new[] { "01_f_start", "02_f_end", "open2", "open3", "close2", "close3", "saloon1", "saloon2", "saloon3", "idle_loop" })
        {
            skeleton.DefineAnimation(clip, 1f);
        }

        var anim = node.AddBehaviour(new Platform.Animation.Animator());
        anim.AddState("idle", 1f, loops: true);
        anim.AddState("free2", 1f);
        anim.AddState("end2", 1f);
        anim.AddTrigger("gotofree2", "free2");
        anim.AddTrigger("gotoend2", "end2");
        return (skeleton, anim, node);
    }
}
