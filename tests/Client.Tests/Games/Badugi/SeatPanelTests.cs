/*
 * Builds tables with chosen chairs filled and checks what the seat panels show and what happens
 * when a seat is emptied. Seated fills the seats first and draws every panel afterwards, because a
 * panel's place and hand size depend on where the player himself sits. Leaving goes through
 * PlayerOut, which clears the seat or puts that off, and also settles the room master and whether
 * a start is allowed. LeavesTable is asked separately whether the player himself goes. Chairs
 * count from 1 and seat indexes from 0.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The seat panels: what each is built of, the info popup's record, the boss and master marks, and a seat cleared or kept.</summary>
public sealed class SeatPanelTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The boss mark travels as m_bIsDealer. The money of 70,000 is shown as 7만, that is seven
    /// times 10,000.
    /// </summary>
    private static CLowBadugiPlayerInfo Player(long seq, int chair, bool boss = false, bool master = false) => new()
    {
        m_UserSeq = seq, m_iChair = chair, m_sNickname = "p" + seq, m_GameMoney = 70_000, m_sNation = "JP", m_bIsDealer = boss, m_bRoomMaster = master,
    };

    /// <summary>The table with the player at chair <paramref name="myChair"/> (0: watching) and others at the given chairs, every panel drawn.</summary>
    private badugi_manager Seated(int myChair, params int[] others)
    {
        var table = rig.Start();
        rig.Seat(-1);
        // Set before anyone sits down, since a player seated during a game is marked as waiting.
        table.RoundState = eRoundState.Wait;
        if (myChair > 0)
        {
            table.User_Data_Set(myChair - 1, Player(BadugiTableRig.PlayerSeq, myChair));
        }

        foreach (int chair in others)
        {
            // The first of the other chairs is made boss, and each player's sequence is 100 plus
            // his chair, so chair 4 holds player 104.
            table.User_Data_Set(chair - 1, Player(100 + chair, chair, boss: chair == others[0]));
        }

        // Empty seats are drawn too, and only after all players are in place, so the own seat is
        // known to each panel.
        for (int seat = 0; seat < badugi_manager.SeatCount; seat++)
        {
            table.ui_init_User(seat);
        }

        return table;
    }

    [Fact]
    public void The_own_panel_holds_the_large_hand_with_clickable_cards_and_the_others_the_small_one()
    {
        var table = Seated(2, 3, 4);

        var mine = table.User_UI[1];
        var other = table.User_UI[3];
        // The player's own panel hangs under "player3", the bottom place, although he sits on
        // chair 2: places are counted from his seat.
        Assert.Equal(("player3", "hand_card", "player_info"), (mine.Player_UI_Area!.Parent!.Name, mine.player_Hand_Card!.Name, mine.player_info!.Name));
        Assert.Equal(4, mine.player_Hand_Card.Children.Count);
        // Only the own cards carry a button, since the player picks cards from his own hand.
        Assert.True(mine.player_Hand_Card.FindChild("card1")!.GetBehaviour<Platform.UI.Controls.Button>() is not null);
        Assert.Null(other.player_Hand_Card!.FindChild("card1")!.GetBehaviour<Platform.UI.Controls.Button>());
        Assert.True(mine.player_Hand_Card.FindChild("card4")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Size.X
            > other.player_Hand_Card.FindChild("card4")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Size.X);
        Assert.Equal(mine.player_Hand_Card.FindChild("card1")!.Transform.LocalPosition.X, mine.Card1_position_X);
        Assert.Equal(("p104", "jp", "7만"), (Text(other, "username"), other.player_info!.FindChild("flag")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName, Text(other, "money")));
        Assert.Equal([10, 10], mine.player_beticon.Select(set => Util.Select_FindChild_Remove_List(set!, "text").Count));
        Assert.NotNull(mine.player_beticon[0]!.FindChild("text"));
        Assert.Equal((true, false), (other.Turn_sprite is not null, other.Turn_progress!.ActiveSelf));
        // Slots 1 and 4 open their info popup below the table's popups.
        Assert.Equal(badugi_manager.SideInfoPopupDepth, table.User_UI[2].Info_Popup!.GetBehaviour<Platform.UI.Panel>()!.Depth);
        // Chair 3 is the first of the others and therefore the boss. It sits right after the
        // player and falls on a side slot, while chair 4, one further on, does not and keeps
        // another popup depth.
        Assert.True(table.User_UI[2].player_info!.FindChild("boss_icon")!.ActiveSelf);
        Assert.NotEqual(badugi_manager.SideInfoPopupDepth, table.User_UI[3].Info_Popup!.GetBehaviour<Platform.UI.Panel>()!.Depth);
    }

    [Fact]
    public void A_watcher_sees_the_seat_in_the_bottom_slot_with_the_large_hand()
    {
        var table = Seated(0, 3);

        // With no own seat to count from, the slot equals the seat index: index 2 lies in slot 2,
        // and index 0 takes the bottom place with the large hand.
        Assert.Equal(2, table.User_UI[2].obj_player_index);
        Assert.Equal("player5", table.User_UI[2].Player_UI_Area!.Parent!.Name);
        table.User_Data_Set(0, Player(101, 1));
        table.ui_init_User(0);
        Assert.Equal("player3", table.User_UI[0].Player_UI_Area!.Parent!.Name);
        Assert.True(table.User_UI[0].player_Hand_Card!.FindChild("card1")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Size.X > 50f);
    }

    [Fact]
    public void A_player_who_sits_down_during_a_game_waits_for_the_next_with_his_mark_shown()
    {
        var table = Seated(1);
        // The round changes only after the first panels are drawn, so the player's own panel has
        // no waiting mark and the newcomer's has one.
        table.RoundState = eRoundState.SecondBetting;

        table.User_Data_Set(2, Player(103, 3));
        table.ui_init_User(2);

        Assert.True(table.User_UI[2].Player_UI_Area!.FindChild("waiting")!.ActiveSelf);
        Assert.False(table.User_UI[0].Player_UI_Area!.FindChild("waiting")!.ActiveSelf);
    }

    // Wins, draws, losses, made hands, all-ins and today's money: the record, the made rate, the money.
    public static TheoryData<int, int, int, int, long, string, string, string> Records => new()
    {
        { 3, 1, 2, 3, 0, "3승 2패\r\n승률 (50%)", "50%", "0" },
        { 1, 0, 2, 1, 1_250_000, "1승 2패\r\n승률 (33.33%)", "33.33%", "125만칩" },
        { 0, 0, 0, 0, 30_000, "0승 0패\r\n승률 (0%)", "0%", "3만칩" },
        { 0, 2, 2, 0, 0, "0승 2패\r\n승률 (0%)", "0%", "0" },
    };

    /// <summary>
    /// Both rates divide by all games, draws included: 3 wins in 3 + 1 + 2 games are 50%, and 1 in
    /// 3 is 33.33%. The score line leaves the draws out. With no games at all the rates are 0%, so
    /// the division by zero has to be avoided. Money is shown in units of 10,000, so 1,250,000
    /// reads 125만칩, and zero has no unit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void The_info_popup_shows_todays_record_with_its_rates(int wins, int draws, int losses, int made, long money, string score, string madeRate, string moneyText)
    {
        var table = Seated(1, 2);

        // The record finds its seat by the player's sequence: 102 is on chair 2, index 1.
        table.Set_PlayerInfo(new CRoomUserData
        {
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = 102 },
            m_BaseUserData = new CBaseUserData
            {
                m_iTodayWinCount = wins, m_iTodayDrawCount = draws, m_iTodayLoseCount = losses, m_iMadeCount = made, m_iAllinCount = 4, m_TodayWinMoney = money,
            },
        });

        var popup = table.User_UI[1].Info_Popup!;
        Assert.Equal((score, madeRate, moneyText, "4회", "금일 획득 머니"),
            (Label(popup, "score_body"), Label(popup, "made_chance_body"), Label(popup, "money_get_body"), Label(popup, "allin_body"), Label(popup, "money_get_title")));
        // Filling in the record must not open the popup; a click on the seat's frame does.
        Assert.False(popup.ActiveSelf);
        table.User_UI[1].player_info!.FindChild("frame")!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.True(popup.ActiveSelf);
    }

    [Fact]
    public void The_boss_and_master_marks_move_to_the_seat_named_and_leave_every_other()
    {
        var table = Seated(1, 2, 3);

        // The boss flag is set by hand before its icon is drawn, and the call takes the mark and
        // the flag from chair 2, who was boss. ui_MasterIcon sets the flag itself; calling it for
        // seat 2 and then for seat 0 shows that the first one loses it.
        table.User[0].Boss = true;
        table.ui_Boss_Icon(0);
        table.ui_MasterIcon(2);
        table.ui_MasterIcon(0);

        Assert.Equal([true, false, false], table.User_UI.Take(3).Select(ui => ui.player_info!.FindChild("boss_icon")!.ActiveSelf));
        Assert.Equal([true, false, false], table.User.Take(3).Select(seat => seat.Boss));
        Assert.Equal([true, false, false], table.User_UI.Take(3).Select(ui => ui.player_info!.FindChild("master_icon")!.ActiveSelf));
        Assert.Equal([true, false, false], table.User.Take(3).Select(seat => seat.RoomMaster));
    }

    // Round state, whether the player reserved leaving, all-clear: whether the seat goes now.
    public static TheoryData<eRoundState, bool, bool, bool> Removals => new()
    {
        { eRoundState.Start, false, false, false },
        { eRoundState.Spread, false, false, false },
        { eRoundState.Spread, true, false, true },
        { eRoundState.Spread, false, true, true },
        { eRoundState.FirstBetting, false, false, true },
        { eRoundState.Wait, false, false, true },
    };

    /// <summary>
    /// During Start and Spread a leaving seat is only marked with StartKick, and its panel and list
    /// entry stay. A reserved leave or an all-clear removes it even then, and in the other rounds
    /// tested it goes at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Removals))]
    public void A_seat_leaving_while_the_cards_are_dealt_is_kept_until_later(eRoundState round, bool reserved, bool allClear, bool cleared)
    {
        var table = Seated(1, 3);
        // Gives the leaving player a list entry, so its removal can be checked along with the
        // seat's.
        table.m_PlayerInfoList = [new() { m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = 103 } }];
        table.RoundState = round;
        table.User[2].User_Exit = reserved;
        // Held in a local because a cleared seat drops its reference, and the old panel must still
        // be checked for being hidden.
        var panel = table.User_UI[2].Player_UI_Area!;

        table.PlayerOut(2, false, allClear, "");

        Assert.Equal(cleared, table.User[2].turn_ID == 0);
        Assert.Equal(!cleared, table.User[2].StartKick);
        Assert.Equal(!cleared, panel.ActiveSelf);
        Assert.Equal(cleared, table.m_PlayerInfoList.Count == 0);
        Assert.Equal(cleared ? null : panel, table.User_UI[2].Player_UI_Area);
    }

    [Fact]
    public void A_leave_that_names_another_player_than_the_seats_changes_nothing()
    {
        var table = Seated(1, 3);

        // The name guards against clearing a seat that has since gone to someone else: a name that
        // differs from the nickname leaves the seat as it is.
        table.PlayerOut(2, false, false, "someone else");

        Assert.Equal(3, table.User[2].turn_ID);
        table.PlayerOut(2, false, false, "p103");
        Assert.Equal(0, table.User[2].turn_ID);
        // −1 is the answer for a player who has no seat.
        Assert.Equal(-1, table.return_Index(103));
    }

    // Seat cleared (−1 none, 0 the player's own, 2 another), compulsion, all-clear, the player's reserved leave: whether he leaves the table.
    public static TheoryData<int, bool, bool, bool, bool> Exits => new()
    {
        { -1, true, false, false, true },
        { -1, false, false, false, false },
        { 0, true, false, false, true },
        { 0, false, false, true, true },
        { 0, false, true, true, false },
        { 0, false, false, false, false },
        { 2, true, false, true, false },
    };

    /// <summary>
    /// A forced removal takes the player out if it concerns no seat or his own. Unforced, he goes
    /// when his own seat is cleared after a reserved leave, unless it is an all-clear. Another
    /// player's seat does not take him along, even when the removal is forced and he has reserved
    /// leaving.
    /// </summary>
    [Theory]
    [MemberData(nameof(Exits))]
    public void The_player_leaves_the_table_on_a_forced_removal_or_his_own_reserved_leave(int seat, bool compulsion, bool allClear, bool reserved, bool leaves)
    {
        var table = Seated(1, 3);
        table.User[0].User_Exit = reserved;

        Assert.Equal(leaves, table.LeavesTable(seat, compulsion, allClear));
    }

    [Fact]
    public void In_a_one_to_one_room_the_opponent_going_makes_the_player_master_without_a_start()
    {
        var table = Seated(1, 2);
        // Set after the table is built and before the opponent goes, since PlayerOut depends on it
        // to pass the master role on.
        rig.Link.LobbyLink.m_b1vs1 = true;

        table.PlayerOut(1, false, false, "");

        Assert.True(table.User[0].RoomMaster);
        Assert.False(table.m_Master_Active_Start);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void The_start_is_allowed_with_any_other_count_than_one_active_player(int remaining, bool allowed)
    {
        var table = Seated(1, 2, 3, 4);
        // Empties the highest chairs first, so the player on chair 1 stays. The flag is read after
        // the last removal, when just the wanted number is seated.
        for (int chair = 4; chair > remaining; chair--)
        {
            table.PlayerOut(chair - 1, false, false, "");
        }

        Assert.Equal(allowed, table.m_Master_Active_Start);
    }

    private static string Text(badugi_manager.CB_UserUIManager ui, string name) => ui.player_info!.FindChild(name)!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// The method shares its name with the Label control. As a type argument the name can only mean
    /// the type, so the two do not clash.
    /// </summary>
    private static string Label(Platform.Core.Node popup, string name) => popup.FindChild(name)!.GetBehaviour<Label>()!.Text;
}
