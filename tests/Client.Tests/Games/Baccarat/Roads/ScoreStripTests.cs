/*
 * Exercises the score strip of a joined table together with the board it opens. The constructor
 * scripts the room directory, joins, and waits until the strip holds the listed rooms; tests then
 * press the strip's buttons or feed rounds through the table's uiMgr. The player's own room is
 * drawn from SetRoomInfo and AddHistoryJumData, other rooms from the fetched list. The strip's
 * curRoomIndex and uiMgr's strCurRoomindex say which room is on show, and time passes only by
 * stepping the rig.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using static Client.Tests.Games.Baccarat.Roads.RoadFixtures;

namespace Client.Tests.Games.Baccarat.Roads;

/// <summary>The table's score strip on the manual clock: my room's roads, the room browser over the directory's list, and the board's opening.</summary>
public sealed class ScoreStripTests : IDisposable
{
    private readonly BaccaratRig rig = new();
    /// <summary>
    /// The player's room comes first, so browsing starts at index 0. The directory's script copies
    /// this list at each request, which lets a test change it and have the next fetch return the
    /// change.
    /// </summary>
    private readonly List<CRoomData4ListEx> listed =
    [
        Row(BaccaratRig.RoomId, eBaccaratMode.Normal, [Dot(1, 1, B)]),
        Row("1101", eBaccaratMode.Normal_Squeeze, [Dot(1, 1, P | PPair), Dot(2, 1, B), Dot(2, 2, B | Six)]),
        Row("1201", eBaccaratMode.Super6, [Dot(1, 1, T)]),
    ];

    private readonly BaccaratMgr table;
    private readonly BC_RoomScoreHistory strip;

    public ScoreStripTests()
    {
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        // Scripted before the join, because the wait below relies on a list fetched without a
        // button press.
        rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_vRooms = [.. listed] }));
        table = rig.Joined();
        strip = table.uiMgr!.scoreHistory!;
        rig.Pump(() => strip.maxCount == listed.Count, "the room list");
    }

    public void Dispose() => rig.Dispose();

    private int ListAsks => rig.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>("rooms").Count;

    /// <summary>
    /// Builds the player's own room with a bead plate derived from its big road. Both lists are
    /// new, so a test can add to one without touching the other.
    /// </summary>
    private static CBaccaratRoomData Mine(params CBaccaratDot[] bigRoad)
    {
        var room = BaccaratRig.Room();
        room.m_OneMae = [.. bigRoad];
        room.m_SixMae = [.. bigRoad.Select((d, i) => Dot((i / 6) + 1, (i % 6) + 1, d.m_DotInfo!.m_RoundResult))];
        return room;
    }

    [Fact]
    public void Presses_within_5_s_of_a_fetch_browse_the_list_at_hand_and_later_ones_fetch_again_first()
    {
        var asks = ListAsks;
        // At 4 s the press moves on at once without a request. After 6 s more the list is too old:
        // the press leaves 1101 on show, and the move to 1201 comes only with the answer.
        rig.Net.StepSeconds(4f);
        strip.OnNextRoomJumInfoBtn();
        Assert.Equal((1, asks), (strip.curRoomIndex, ListAsks));
        Assert.Equal("1101", table.uiMgr!.strCurRoomindex);

        rig.Net.StepSeconds(6f);
        strip.OnNextRoomJumInfoBtn();
        Assert.Equal("1101", table.uiMgr.strCurRoomindex);
        rig.Pump(() => table.uiMgr.strCurRoomindex == "1201", "the fetched list's room");
        Assert.Equal(asks + 1, ListAsks);
    }

    [Fact]
    public void Next_on_the_last_room_shows_the_first_and_previous_on_the_first_shows_the_last()
    {
        // With three rooms listed, going back from index 0 wraps to 2, and going on from there
        // returns to the player's own room.
        strip.OnPreRoomJumInfoBtn();
        Assert.Equal((2, "1201"), (strip.curRoomIndex, table.uiMgr!.strCurRoomindex));
        strip.OnNextRoomJumInfoBtn();
        Assert.Equal((0, BaccaratRig.RoomId), (strip.curRoomIndex, table.uiMgr.strCurRoomindex));
    }

    [Theory]
    [InlineData(16, 0f)]
    [InlineData(17, 1f)]
    public void A_big_road_past_220_units_scrolls_the_strip_to_its_right_end(int lastColumn, float drag)
    {
        table.uiMgr!.SetRoomInfo(Mine([.. Enumerable.Range(1, lastColumn).Select(x => Dot(x, 1, x % 2 == 0 ? B : P))]), 0);
        rig.Net.StepSeconds(0.1f);

        // Columns are 14 units wide: 16 columns end at 15 * 14 = 210, within the 220, and stay at
        // the left; 17 end at 224 and scroll fully to the right.
        Assert.Equal((lastColumn - 1) * 14f, strip.myScrollOffsetX);
        Assert.Equal(drag, strip.scrollView!.DragAmount.X, 2);
    }

    [Fact]
    public void A_round_adds_its_new_dot_and_counts_it_and_one_without_a_new_dot_only_redraws_the_small_bead_plate()
    {
        table.uiMgr!.SetRoomInfo(Mine(Dot(1, 1, B)), 0);
        rig.Net.StepSeconds(0.1f);
        // The round is sent as the whole road; only the dot that was not there before is added and
        // counted, here a banker win on a six.
        table.uiMgr.AddHistoryJumData(Mine(Dot(1, 1, B), Dot(1, 2, B | Six)));
        Assert.Equal([2, 0, 0, 0, 0, 1], strip.myTotal_score);
        Assert.Equal("6_icon", strip.myDotHistoryObj[1].GetBehaviour<BC_DotInfo>()!.spr!.SpriteName);
        // The board redraws my room whole: two big-road dots and two bead dots.
        Assert.Equal(4, strip.scorePopup!.myDotHistoryObj.Count);
        var before = strip.scorePopup!.mini_sixmae_obj_list.ToList();

        // The big road is unchanged and only the bead plate gains a tie, so the counts stay as
        // they were. The small plate grows to three dots, all of them new nodes, which shows that
        // it is rebuilt rather than extended.
        var same = Mine(Dot(1, 1, B), Dot(1, 2, B | Six));
        same.m_SixMae!.Add(Dot(1, 3, T));
        table.uiMgr.AddHistoryJumData(same);

        Assert.Equal([2, 0, 0, 0, 0, 1], strip.myTotal_score);
        Assert.Equal(2, strip.myDotHistoryObj.Count);
        Assert.Equal(3, strip.scorePopup.mini_sixmae_obj_list.Count);
        Assert.DoesNotContain(strip.scorePopup.mini_sixmae_obj_list, before.Contains);
    }

    [Fact]
    public void Browsing_another_room_enables_back_and_enter_and_shows_its_own_counts_beside_its_percentages()
    {
        var popup = strip.scorePopup!;
        strip.OnNextRoomJumInfoBtn();

        Assert.True(popup.curroomMoveBtn!.IsEnabled && popup.enterRoomBtn!.IsEnabled);
        // Its big road: a player win with a player pair, a banker win and a banker win on a six.
        Assert.Equal(["2", "1", "0", "0", "1", "1"], strip.score_label.Select(l => l!.Text));
        Assert.Equal(("1 (33.3%)", "2 (50.5%)"), (popup.playerCountLabel!.Text, popup.bankerCountLabel!.Text));
        // The list also holds marks of the other roads, so only those under the big road's parent
        // are counted.
        Assert.Equal(3, popup.otherDotHistoryObj.Count(d => d.Parent == popup.oneMaeTransOther));

        strip.OnClickCurRoomInfo();
        Assert.False(popup.curroomMoveBtn.IsEnabled || popup.enterRoomBtn.IsEnabled);
        Assert.Equal(BaccaratRig.RoomId, table.uiMgr!.strCurRoomindex);
    }

    [Fact]
    public void Enter_on_a_browsed_room_leaves_this_room_for_that_one_in_its_mode()
    {
        strip.OnNextRoomJumInfoBtn();

        strip.OnClickEnterRoom();

        // The room and mode on show become the destination at once, while the leave request still
        // has to travel, hence the wait.
        Assert.True(table.bChangeRoom);
        Assert.Equal(("1101", eBaccaratMode.Normal_Squeeze), (table.uiMgr!.strCurRoomindex, table.uiMgr.curBaccaratMode));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the leave request");
    }

    [Fact]
    public void A_listed_room_whose_id_is_no_whole_number_is_browsed_but_never_taken_for_mine()
    {
        // Ten thousand million exceeds the largest 32-bit integer, 2,147,483,647, so this id
        // cannot be held as an int. Inserting it first also moves the player's own room to index
        // 1.
        listed.Insert(0, Row("10000000000", eBaccaratMode.Normal, [Dot(1, 1, P)]));
        strip.Send_RoomlistInfo();
        rig.Pump(() => strip.maxCount == 4, "the longer list");

        strip.curRoomIndex = 0;
        strip.SetHistory();

        Assert.Equal("10000000000", table.uiMgr!.strCurRoomindex);
        // Enter is enabled only for a room other than the player's own, so this shows that the odd
        // id was not matched with it.
        Assert.True(strip.scorePopup!.enterRoomBtn!.IsEnabled);
    }

    [Fact]
    public void The_board_opens_from_the_strip_but_not_during_the_opening_game()
    {
        // While the opening game has not been passed, the call to show the board has no effect;
        // the same call succeeds once the flag is set.
        table.is_passed_opening = false;
        strip.ShowScorePopup();
        Assert.False(strip.isScorePopupOpen || strip.scorePopup!.Node.ActiveSelf);

        table.is_passed_opening = true;
        strip.ShowScorePopup();
        Assert.True(strip.isScorePopupOpen && strip.scorePopup!.Node.ActiveSelf);
        strip.CloseScorePopup();
        Assert.False(strip.scorePopup.Node.ActiveSelf);
    }

    [Fact]
    public void The_last_round_of_a_shoe_empties_the_strip_and_the_boards_own_roads()
    {
        table.uiMgr!.SetRoomInfo(Mine(Dot(1, 1, B), Dot(2, 1, P)), 0);
        rig.Net.StepSeconds(0.1f);
        var board = strip.scorePopup!;
        // Makes sure that the board held dots beforehand, so the empty lists after SetLastRound
        // are its doing.
        Assert.NotEmpty(board.myDotHistoryObj);

        table.uiMgr.SetLastRound();

        Assert.Empty(strip.myDotHistoryObj);
        Assert.Empty(board.myDotHistoryObj);
        Assert.Empty(board.mini_sixmae_obj_list);
        Assert.All(strip.score_label, label => Assert.Equal("0", label!.Text));
        Assert.Equal(new int[6], strip.myTotal_score);
    }

    [Fact]
    public void With_its_option_ticked_the_board_opens_by_itself_for_5_s_at_a_betting_phase()
    {
        // The option is ticked on an open board, which is then closed so that only the start of
        // betting can open it again. It is still open at 4.8 s and closed at 5.2 s, well before
        // the 15 s of betting end.
        strip.ShowScorePopup();
        strip.scorePopup!.OnAutoCheckBtn();
        strip.CloseScorePopup();

        table.bettingMgr!.StartTimeGuage(15f, 15f);
        Assert.True(strip.isScorePopupOpen);
        rig.Net.StepSeconds(4.8f);
        Assert.True(strip.isScorePopupOpen);
        rig.Net.StepSeconds(0.4f);
        Assert.False(strip.isScorePopupOpen);
    }

    [Theory]
    [InlineData(eBaccaratMode.Super6_Squeeze, true)]
    [InlineData(eBaccaratMode.Normal_Squeeze, false)]
    public void The_board_shows_the_super_6_row_only_for_a_super_6_room(eBaccaratMode mode, bool shown)
    {
        var popup = strip.scorePopup!;
        // Counts are passed banker first but percentages player first: the player row joins the
        // second count, 2, with the first percentage, 10. Passing both in one order would swap the
        // sides.
        popup.SetCountInfo(1, 2, 3, 4, 5, 6);
        popup.SetPerInfo(false, "1301", mode, 10, 20, 30, 40, 50, 60);

        Assert.Equal(shown, popup.super6Obj!.ActiveSelf);
        Assert.Equal(("No.1301", "2 (10%)", "1 (20%)"), (popup.roomIDLabel!.Text, popup.playerCountLabel!.Text, popup.bankerCountLabel!.Text));
    }

    [Fact]
    public void The_option_ticked_on_a_closed_board_is_stored_only_when_the_strip_next_opens_it()
    {
        var store = rig.Context.Stores.Preferences!;
        strip.ShowScorePopup();
        Assert.Equal("false", store.GetString(BC_RoomScorePopup.AutoOpenPreference));
        strip.CloseScorePopup();

        // Ticking changes the strip's bAutoOpen at once, but the preference is written when the
        // strip opens the board, so the stored text stays "false" until then.
        strip.scorePopup!.OnAutoCheckBtn();
        Assert.True(strip.bAutoOpen);
        Assert.Equal("false", store.GetString(BC_RoomScorePopup.AutoOpenPreference));

        strip.ShowScorePopup();
        Assert.Equal("true", store.GetString(BC_RoomScorePopup.AutoOpenPreference));
    }
}
