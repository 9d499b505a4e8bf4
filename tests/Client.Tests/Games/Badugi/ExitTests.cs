/*
 * Checks the ways out of the table: the exit button, which asks the server to leave and toggles a
 * reservation, and Baduki_Game_EXIT, which really goes. Seated prepares a running table in a
 * betting round with the booking sound available, and the tests then press or exit and read the
 * requests, marks, sounds and scene loads. Util.Change_Room is static and decides between
 * reloading the table and leaving for another scene, so it is reset around each test.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The exit button with its reserved exit, a seat's exit mark, and the final exit out of the table.</summary>
public sealed class ExitTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public ExitTests() => Util.Change_Room = false;

    public void Dispose()
    {
        Util.Change_Room = false;
        rig.Dispose();
    }

    private int LeaveRequests(int skip) => rig.SentAfter(skip).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count();

    /// <summary>
    /// Reads the clips the recording output was asked to play and keeps the booking sound, so its
    /// count tells how often the sound started.
    /// </summary>
    private List<string> Booked() =>
        [.. ((RecordingAudioOutput)rig.Host.World.Audio().Output).Playbacks.Select(playback => playback.ClipName).Where(clip => clip == "se17_book_out")];

    /// <summary>
    /// Takes −1 for a watcher, who gets no panel set up. The silent clip must be in the library and
    /// a SoundManager must exist before any press, or there would be no booking sound to count; the
    /// manager is added only if none is present.
    /// </summary>
    private badugi_manager Seated(int mySeat)
    {
        var table = rig.Start();
        rig.Host.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent("se17_book_out", 1f));
        if (SoundManager.Instance is null)
        {
            rig.Host.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }

        rig.Seat(mySeat);
        table.RoundState = eRoundState.SecondBetting;
        if (mySeat >= 0)
        {
            table.ui_init_User(mySeat);
        }

        return table;
    }

    // Own seat (−1 watching), the day's loss against the one-game limit (−1 below, 0 at it): each press's reservation.
    public static TheoryData<int, int, bool[]> Presses => new()
    {
        { 1, -1, [true, false, true] },
        { 1, 0, [true, true, true] },
        { -1, -1, [false, false, false] },
    };

    /// <summary>
    /// With a limit of 50,000, a loss of 49,999 still lets the presses toggle on, off, on, while a
    /// loss of 50,000 keeps the reservation on at every press. The request goes out each time
    /// regardless, and so it does for a watcher, who has no reservation.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_press_sends_one_leave_request_and_a_seated_player_toggles_the_reservation_unless_at_the_day_s_limit(int mySeat, int atLimit, bool[] reserved)
    {
        var table = Seated(mySeat);
        table.MAX_MONEY = [100_000, 50_000];
        table.m_OneDay_MaxLoseMoney = atLimit == 0 ? -50_000 : -49_999;
        int before = rig.Entries.Count;
        var menu = rig.Menu.obj_INFO_Exit!;

        for (int press = 0; press < reserved.Length; press++)
        {
            table.Button_Exit();
            // Lets more than a tenth of a second go by, so the next press is not swallowed by the
            // double-press guard.
            rig.Pass(0.2f);
            Assert.Equal(press + 1, LeaveRequests(before));
            if (mySeat >= 0)
            {
                Assert.Equal(reserved[press], table.User[mySeat].User_Exit);
                Assert.Equal((reserved[press], !reserved[press]), (menu.FindChild("title_cancle")!.ActiveSelf, menu.FindChild("title")!.ActiveSelf));
            }
        }

        // The sound plays on a seated player's every press, cancelling included, and not for a
        // watcher.
        Assert.Equal(mySeat >= 0 ? reserved.Length : 0, Booked().Count);
    }

    [Fact]
    public void Two_presses_within_a_tenth_of_a_second_count_once()
    {
        var table = Seated(1);
        int before = rig.Entries.Count;

        // The second press comes at the same moment and the third 0.05 s later. Had either
        // counted, the request count would exceed one, and a single extra toggle would have
        // cleared the reservation.
        table.Button_Exit();
        table.Button_Exit();
        rig.Pass(0.05f);
        table.Button_Exit();
        rig.Pass(0.2f);

        Assert.Equal(1, LeaveRequests(before));
        Assert.True(table.User[1].User_Exit);
    }

    [Fact]
    public void A_seat_s_exit_mark_shows_exactly_while_its_leave_is_reserved_and_never_for_a_watcher()
    {
        var table = Seated(1);
        rig.SeatDrawn(3, 104);
        var mark = table.User_UI[3].Player_UI_Area!.FindChild(badugi_manager.ExitMark)!;

        table.User[3].User_Exit = true;
        table.ui_Exit(3);
        Assert.True(mark.ActiveSelf);
        table.User[3].User_Exit = false;
        table.ui_Exit(3);
        Assert.False(mark.ActiveSelf);

        // Turns the player into a watcher while seat 3 still has its exit reserved, so the mark
        // must go because of who is looking. The closing call with seat −1 has only to return
        // without throwing.
        table.Me_Index = -1;
        table.User[3].User_Exit = true;
        table.ui_Exit(3);
        Assert.False(mark.ActiveSelf);
        table.ui_Exit(-1);
    }

    [Fact]
    public void A_room_change_keeps_the_link_and_loads_the_table_scene_again_by_its_build_index()
    {
        var table = Seated(1);
        rig.LoadTips();
        Util.Change_Room = true;
        int loads = 0;
        // Subscribed after the table has started, so the first load of the scene is not counted
        // and one load means one reload.
        rig.Host.World.Scenes.SceneLoaded += scene =>
        {
            if (scene.BuildIndex == BadugiScene.PcBuildIndex)
            {
                loads++;
            }
        };

        table.Baduki_Game_EXIT();

        Assert.Null(rig.Link.Manager.m_CheckPingPongCR);
        Assert.False(rig.Link.Manager.m_drawingCompleted);
        Assert.Empty(table.User);
        rig.Pass(0.5f);
        Assert.Equal(1, loads);
        // The link must still be connected after the reload, since a room change goes on using it;
        // the normal exit closes it instead.
        Assert.Equal(ClientState.CONNECTED, rig.Link.Manager.state);
    }

    [Theory]
    [InlineData(NETWORK_ERROR.NONE, "2.Lobby_One")]
    [InlineData(NETWORK_ERROR.PAUSED_SECONDS, "1.Title")]
    public void A_normal_exit_marks_the_leave_safe_closes_the_link_and_loads_the_lobby_or_after_a_long_pause_the_title_a_second_later(NETWORK_ERROR state, string scene)
    {
        var table = Seated(1);
        rig.LoadTips();
        // The loader is registered under the name the rules give for the PC market, because that
        // is the name the exit will load and the plain one might never be asked for.
        string loaded = SceneNameRules.SceneToLoad(scene, eMarketType.PC);
        int loads = 0;
        rig.Host.World.Scenes.Register(loaded, _ => loads++);
        table.network_state = state;

        table.Baduki_Game_EXIT();

        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe && rig.Link.Manager.m_CompleteLeave);
        Assert.True(rig.Link.Screens.NetworkLoadingPanelShown);
        // The link closes outside the rig's stepped time, so the test waits for the state to
        // change before going on to the delay.
        Client.Tests.Net.Game.Support.GameLinkRig.WaitFor(() => rig.Link.Manager.state != ClientState.CONNECTED, "the link to close");
        Assert.False(rig.Link.Manager.isReconnect_loading);
        // Still no scene at 0.8 s; the pump then runs until the one load happens, which keeps the
        // upper end free of exact timing.
        rig.Pass(0.8f);
        Assert.Equal(0, loads);
        rig.Link.PumpUntil(() => loads == 1, "the next scene");
    }
}
