/*
 * Checks the in-room menu of the blackjack and baccarat tables in a small world without real
 * tables. Recording doubles stand in for the presenter and the table controllers, so a test
 * presses a button and then reads which call arrived. Tests of the opening delay use the real
 * button after connecting and letting time pass, while the others call the menu's handler or flip
 * its switches directly. Scenes are registered in the constructor, before any test loads one.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Tests.Games.Blackjack.Support;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Platform.Core;
using Platform.Tweens;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Blackjack;

/// <summary>The casino tables' in-room menu: its opening delay, its buttons per table, the new-room guard, the switches and the exit.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly GameLinkRig rig = new();
    private readonly RecordingPresenter presenter;

    public MenuTests()
    {
        presenter = new RecordingPresenter(rig.World) { Loading_Panel_Manual = rig.World.CreateRoot("Loading_Panel_Manual") };
        // Starts hidden, so that finding it active after an exit proves that the exit turned it
        // on.
        presenter.Loading_Panel_Manual.SetActive(false);
        rig.World.Client().Screens.Presenter = presenter;
        // The scenes are registered with empty builders: they can be loaded by name but bring no
        // table, and a test adds just the controller it needs.
        foreach (var scene in new[] { OptionInfo.BlackjackScene, OptionInfo.BaccaratScene, "2.Lobby_One" })
        {
            rig.World.Scenes.Register(scene, _ => { });
        }
    }

    public void Dispose() => rig.Dispose();

    private OptionInfo BuildMenu()
    {
        var canvas = rig.World.CreateRoot("ui");
        var menu = OptionInfoLayout.Build(canvas, new Vector2(560f, 320f), canvas, 5);
        // This frame comes on top of the time a test lets pass. The delay cases stay a tenth of a
        // second away from the limit of three, which leaves room for it.
        rig.Host.Step();
        return menu;
    }

    private void Connect() => rig.ConnectAndLogIn(GAME_TYPE.BLACKJACK);

    /// <summary>
    /// The second case meets both conditions and opens. The first fails on time alone and the third
    /// on the connection alone, so dropping either check from the menu breaks a case.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true, false)]
    [InlineData(3.1f, true, true)]
    [InlineData(3.1f, false, false)]
    public void The_collapsed_menu_opens_only_after_three_seconds_and_with_the_game_server_connected(float after, bool connected, bool opens)
    {
        if (connected)
        {
            Connect();
        }

        var menu = BuildMenu();
        Pass(after);
        Press(menu.obj_menu_open!);
        rig.Host.Step();

        // The open and close nodes mirror each other, so a refused press must leave the first
        // visible and the second hidden.
        Assert.Equal(opens, menu.obj_menu_close!.ActiveSelf);
        Assert.Equal(!opens, menu.obj_menu_open!.ActiveSelf);
    }

    [Fact]
    public void The_settings_button_shows_the_popup_and_collapses_the_menu_and_opening_again_hides_the_popup()
    {
        Connect();
        var menu = BuildMenu();
        Pass(3.1f);
        Press(menu.obj_menu_open!);
        rig.Host.Step();

        Press(menu.obj_menu_btn[(int)OptionInfo.MAINMENU.OPTION]!.Node);
        rig.Host.Step();
        Assert.Equal((true, true, false), (menu.obj_set_popup_gold!.ActiveSelf, menu.obj_menu_open!.ActiveSelf, menu.obj_menu_close!.ActiveSelf));

        Press(menu.obj_menu_open!);
        rig.Host.Step();
        Assert.Equal((false, true), (menu.obj_set_popup_gold.ActiveSelf, menu.obj_menu_close.ActiveSelf));
    }

    [Theory]
    [InlineData(OptionInfo.MAINMENU.MOVE, nameof(IBlackjackMenuTable.TryMoveRoom), nameof(IBaccaratMenuTable.TryMoveRoom))]
    [InlineData(OptionInfo.MAINMENU.NEWROOM, nameof(IBlackjackMenuTable.TryCreateRoom), nameof(IBaccaratMenuTable.TryCreateRoom))]
    [InlineData(OptionInfo.MAINMENU.WATCH, nameof(IBlackjackMenuTable.Send_Obserbe_Play), nameof(IBaccaratMenuTable.TryWatchMode))]
    [InlineData(OptionInfo.MAINMENU.LEAVE, nameof(IBlackjackMenuTable.ExitGame), nameof(IBaccaratMenuTable.TryExitGame))]
    public void Each_table_button_reaches_the_controller_of_its_table_and_collapses_the_menu(OptionInfo.MAINMENU button, string blackjackCall, string baccaratCall)
    {
        var blackjack = rig.World.CreateRoot("BJ_manager").AddBehaviour<RecordingBlackjackTable>();
        var menu = BuildMenu();
        // Calls the handler directly, which is subject neither to the three-second delay nor to
        // the connection check, so this test does not connect or wait.
        menu.MainBtValue((int)button);
        Assert.Equal([blackjackCall], blackjack.Calls);
        Assert.True(menu.obj_menu_open!.ActiveSelf);

        // The same menu must now reach a baccarat controller that was added after it was built, so
        // the controller has to be looked up at the press and not kept from the build.
        blackjack.Node.DestroyNow();
        var baccarat = rig.World.CreateRoot("BaccaratMgr").AddBehaviour<RecordingBaccaratTable>();
        menu.MainBtValue((int)button);
        // A baccarat table that is not yet ready_for_init gets no call; the same press goes
        // through once the flag is set.
        Assert.Empty(baccarat.Calls);
        baccarat.ready_for_init = true;
        menu.MainBtValue((int)button);
        Assert.Equal([baccaratCall], baccarat.Calls);
    }

    [Fact]
    public void A_second_blackjack_new_room_within_three_seconds_is_answered_with_a_toast_and_not_asked_for()
    {
        var blackjack = rig.World.CreateRoot("BJ_manager").AddBehaviour<RecordingBlackjackTable>();
        var menu = BuildMenu();
        menu.MainBtValue((int)OptionInfo.MAINMENU.NEWROOM);
        // The second press comes 2.9 seconds after the first and is refused. A further 0.2 seconds
        // makes 3.1, and the third press passes, which also shows that a refused press does not
        // restart the three seconds.
        Pass(2.9f);
        menu.MainBtValue((int)OptionInfo.MAINMENU.NEWROOM);
        Assert.Equal([nameof(IBlackjackMenuTable.TryCreateRoom)], blackjack.Calls);
        Assert.Equal(("잠시후에 시도해주세요.", 1.5f, 500), Assert.Single(rig.Screens.TimedToasts));

        Pass(0.2f);
        menu.MainBtValue((int)OptionInfo.MAINMENU.NEWROOM);
        Assert.Equal(2, blackjack.Calls.Count);

        // Lifts the guard at once: the press after it follows an accepted one with no time between
        // them and still reaches the table.
        menu.dis_arm_act_sec();
        menu.MainBtValue((int)OptionInfo.MAINMENU.NEWROOM);
        Assert.Equal(3, blackjack.Calls.Count);
    }

    [Theory]
    [InlineData(0, "sound_sfx")]
    [InlineData(1, "sound_voice")]
    [InlineData(2, "sound_dealer")]
    [InlineData(3, "sound_user")]
    [InlineData(4, "sound_bgm")]
    public void Each_sound_switch_stores_its_preference_off_and_on(int index, string preference)
    {
        var menu = BuildMenu();
        var prefs = rig.World.Client().Stores.Preferences!;
        Assert.True(menu.obj_soundset_btn[index]!.Value);

        Flip(menu.obj_soundset_btn[index]!);
        // The default passed to GetInt is the opposite of the expected value, here and two lines
        // on, so a preference that was not stored fails the check.
        Assert.Equal(0, prefs.GetInt(preference, 1));
        Flip(menu.obj_soundset_btn[index]!);
        Assert.Equal(1, prefs.GetInt(preference, 0));
    }

    [Fact]
    public void The_switches_start_from_the_stored_preferences_and_the_emoticon_switch_drives_the_blackjack_button()
    {
        // The stored values must be in place before BuildMenu, because the switches take their
        // starting position from them. Voice has index 1, hence the single false in second place.
        var prefs = rig.World.Client().Stores.Preferences!;
        prefs.SetInt("sound_voice", 0);
        prefs.SetInt(OptionInfo.EmoticonPreference, 0);
        var blackjack = rig.World.CreateRoot("BJ_manager").AddBehaviour<RecordingBlackjackTable>();
        var menu = BuildMenu();
        Assert.Equal([true, false, true, true, true], menu.obj_soundset_btn.Select(t => t!.Value));
        Assert.Equal((false, false), (menu.obj_game_emoticon!.Value, blackjack.EmoticonButton));

        Flip(menu.obj_game_emoticon);
        Assert.Equal((1, true), (prefs.GetInt(OptionInfo.EmoticonPreference, 0), blackjack.EmoticonButton));
    }

    [Fact]
    public void The_watcher_dim_follows_the_seat()
    {
        var menu = BuildMenu();
        Assert.False(menu.Observe_dim!.ActiveSelf);
        menu.Set_Observe_dim(true);
        Assert.True(menu.Observe_dim.ActiveSelf);
        menu.Set_Observe_dim(false);
        Assert.False(menu.Observe_dim.ActiveSelf);
    }

    [Fact]
    public void The_exit_in_the_lobby_needs_no_menu_kills_the_tweens_and_shows_the_manual_loading_panel_but_loads_nothing()
    {
        rig.World.Scenes.Load("2.Lobby_One");
        rig.Host.Step();
        var moved = rig.World.CreateRoot("moved");
        // The tween would run for five seconds and the test lets about half a second pass, so it
        // can have stopped only because the exit killed it.
        var tween = rig.World.Tweens().MoveX(moved, 100f, 5.0);
        rig.Host.Step();

        // No menu was built here, yet InRoomMenu can be used; at a table it is the built
        // OptionInfo, as the next test checks.
        rig.World.Client().Games.InRoomMenu!.ExitGame();
        Pass(0.5f);

        Assert.False(tween.IsPlaying);
        Assert.True(presenter.Loading_Panel_Manual!.ActiveSelf);
        Assert.Equal("2.Lobby_One", rig.World.Scenes.Active.Name);
    }

    [Fact]
    public void The_exit_at_the_blackjack_table_stops_the_keep_alive_removes_the_controller_and_marks_the_leave_safe()
    {
        Connect();
        rig.World.Scenes.Load(OptionInfo.BlackjackScene);
        rig.Host.Step();
        var blackjack = rig.World.CreateRoot("BJ_manager").AddBehaviour<RecordingBlackjackTable>();
        bool ran = false;
        blackjack.StartRoutine(Forever(() => ran = true), "forever");
        BuildMenu();
        Assert.Same(OptionInfo.Instance, rig.World.Client().Games.InRoomMenu);

        rig.World.Client().Games.InRoomMenu!.ExitGame();
        // Cleared after the exit, so ticks from before it do not count. Two more frames would set
        // it again if the controller's routine were still running.
        ran = false;
        rig.Host.Step(2);

        Assert.False(ran);
        Assert.False(blackjack.IsAlive);
        Assert.True(rig.Manager.m_Complete_Leave_Safe);
        Assert.Null(rig.Manager.m_CheckPingPongCR);
    }

    // The presses and flips a click makes, without the screen's hit testing.
    private static void Press(Node node) => node.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

    private static void Flip(Platform.UI.Controls.Toggle toggle) => toggle.Value = !toggle.Value;

    // Scaled time advances at most a third of a second a frame, so time passes in tenths.
    private void Pass(float seconds)
    {
        // Pass(2.9f) makes 29 steps. The 0.001 taken off the limit keeps the rounding error of the
        // summed tenths from adding a thirtieth.
        for (float passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
        {
            rig.Host.StepSeconds(0.1f);
        }
    }

    private static IEnumerator<Platform.Routines.Wait> Forever(Action tick)
    {
        // Has no end of its own and stops only when its owner does. The yield hands control back
        // every frame; without it the first step would hang the test.
        while (true)
        {
            tick();
            yield return Platform.Routines.Wait.NextFrame;
        }
    }
}
