/*
 * Checks what the lobby head shows, hides and moves when a game page opens, which toggles a tab
 * reset switches off, and how tournament rows are sorted under their parent. xUnit builds a new
 * instance for each test case, so the constructor gives each one its own rig and started head, and
 * Dispose ends that rig. The tests put nodes in the opposite state first, call one head method,
 * then read the nodes back.
 */
using Client.Games.Tournament.Lobby;
using System.Numerics;
using Client.Lobby;
using Client.Rooms;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Tests.Rooms;

/// <summary>The head of a game page, the tab resets and the order of the tournament rows.</summary>
public sealed class GamePageHeadTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public GamePageHeadTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read through the static controller at each use, so it needs the constructor's Start to have
    /// run.
    /// </summary>
    private static Node Exit => Room_Info_Ctrl.instance!.In_LB_EXIT!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_channel_page_moves_the_function_strip_hides_the_head_but_its_caption_and_shows_the_exit(bool baccarat)
    {
        // A child the head has no field for, which shows that hiding covers whatever hangs under
        // the head and spares the caption.
        var stray = new Node("stray", head.In_lobby_UI_HEAD!);
        // The two anchors get different offsets, so the strip's final position tells which of them
        // was used.
        head.UIS_baccrat_pos_set!.Transform.LocalPosition = new Vector3(30f, -50f, 0f);
        head.UIS_ori_pos!.Transform.LocalPosition = new Vector3(-20f, 10f, 0f);

        head.UI_Show_Channels(baccarat);

        Assert.Equal((baccarat ? head.UIS_baccrat_pos_set : head.UIS_ori_pos).Transform.Position, head.UIS_parent!.Transform.Position);
        Assert.Equal((false, true, true), (stray.ActiveSelf, head.Just_At_3Depth_text!.ActiveSelf, Exit.ActiveSelf));
    }

    [Theory]
    [InlineData(false, true, 458.2f, 226.6f)]
    [InlineData(true, false, 458.2f, 226.6f)]
    public void A_room_page_places_the_pager_hides_the_head_resets_the_tool_label_and_shows_the_exit(bool baccarat, bool pager, float x, float y)
    {
        // The caption is shown and the label changed beforehand, otherwise hiding the one and
        // resetting the other could pass without any work done.
        head.Just_At_3Depth_text!.SetActive(true);
        head.Current_Func_text.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text = "빈 방 보기";

        head.UI_Show_Rooms(baccarat);

        // Only the pager's visibility depends on the game: baccarat hides it, yet it is placed at
        // the same spot.
        Assert.Equal((pager, new Vector3(x, y, 0f)), (head.Pre_Next_parent.ActiveSelf, head.Pre_Next_parent.Transform.LocalPosition));
        Assert.Equal((false, true), (head.Just_At_3Depth_text.ActiveSelf, Exit.ActiveSelf));
        Assert.Equal("전체 보기", head.Current_Func_text.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text);
    }

    [Fact]
    public void Hiding_the_head_hides_its_parts_and_the_exit()
    {
        // Opening a channel page turns the caption and the exit on, which gives the next call
        // something to hide.
        head.UI_Show_Channels(false);

        head.ALL_Default();

        Assert.Equal((false, false), (head.Just_At_3Depth_text!.ActiveSelf, Exit.ActiveSelf));
    }

    [Fact]
    public void A_tab_reset_switches_the_game_tabs_off_and_leaves_the_tournament_tabs()
    {
        Toggle[] tournaments = [head.toggle_UIS_TOP_G_HT!, head.toggle_UIS_TOP_C_HT!];
        Toggle[] games = [head.toggle_UIS_TOP_G_HOLDEM!, head.toggle_UIS_TOP_C_HOLDEM!, head.toggle_UIS_TOP_HB!, head.toggle_UIS_TOP_BACCARAT!,
            head.toggle_UIS_TOP_BLACKJACK!, head.UIS_TOP_SLOT.GetBehaviour<Toggle>()!];
        // All eight toggles start on, so a tournament toggle still on afterwards was left alone
        // and a game toggle that is off was reset.
        foreach (var toggle in games.Concat(tournaments))
        {
            toggle.SetSilently(true);
        }

        head.InitToggleSet();

        Assert.All(games, t => Assert.False(t.Value));
        Assert.All(tournaments, t => Assert.True(t.Value));
    }

    [Fact]
    public void Tournament_rows_come_soonest_first_the_enterable_ahead_of_the_dimmed_ties_keeping_their_order()
    {
        var parent = new Node("Middle_Menu", head.HT_Lobby_Parent);
        var grid = parent.AddBehaviour(new Grid { Enabled = false, Arrangement = GridArrangement.Vertical, CellHeight = 100f });
        var noon = new DateTime(2026, 12, 28, 12, 0, 0);
        // Dimming outranks time: "dim early" starts at noon but lands behind "late" at 14:00. "tie
        // a" and "tie b" both start at 13:00 and must keep their input order.
        var rows = new[]
        {
            Row("late", noon.AddHours(2), dimmed: false), Row("dim early", noon, dimmed: true), Row("tie a", noon.AddHours(1), dimmed: false),
            Row("early", noon, dimmed: false), Row("tie b", noon.AddHours(1), dimmed: false), Row("dim tie", noon, dimmed: true),
        };
        var leftover = new Node("leftover", parent);

        Renewal_Head.Reposit_Access_rooms_tournament(rows, parent);

        Assert.Equal(["early", "tie a", "tie b", "late", "dim early", "dim tie"], parent.Children.Select(c => c.Name));
        // A child that is not among the given rows is detached from the parent.
        Assert.Null(leftover.Parent);
        Assert.True(grid.Enabled);
        // The grid was disabled at first; the second row standing one cell height of 100 down
        // shows the layout ran.
        Assert.Equal(-100f, parent.Children[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Tournament_rows_stay_as_they_are_with_no_rows_or_no_parent()
    {
        var parent = new Node("Middle_Menu");
        var child = new Node("row", parent);
        var row = Row("alone", DateTime.MinValue, dimmed: false);

        Renewal_Head.Reposit_Access_rooms_tournament([], parent);
        Renewal_Head.Reposit_Access_rooms_tournament([row], null);

        Assert.Same(parent, child.Parent);
        Assert.Null(row.Node.Parent);
    }

    /// <summary>
    /// Builds a row without a parent; it counts as dimmed while its dim node is active.
    /// </summary>
    private static holdem_tournament_channel Row(string name, DateTime start, bool dimmed)
    {
        var row = new Node(name).AddBehaviour<holdem_tournament_channel>();
        row.time_info = start;
        row.dim = new Node("dim", row.Node);
        row.dim.SetActive(dimmed);
        return row;
    }
}
