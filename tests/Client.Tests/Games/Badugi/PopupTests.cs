/*
 * Checks what the table puts on screen around a game: the wait and start popups, the room number,
 * the hover amount and the double-tap shield. Each test starts the table, takes a seat with a room
 * kind, sets the inputs it varies, calls one of the manager's display methods directly and reads
 * the active flags and label texts of nodes found by name. The start has to come first, since the
 * popups and the betting bar are reached through the started table. Frames matter just for the
 * shield, which goes down by time.
 */
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The waiting and start popups, the room number and the PC's hover amount.</summary>
public sealed class PopupTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private Node Popup(string name) => rig.Table.obj_Ui_Popup!.FindChild(name)!;

    /// <summary>
    /// The entries are left blank, because the tests here vary nothing but how many users are
    /// listed.
    /// </summary>
    private void List(int users) => rig.Table.m_PlayerInfoList = [.. Enumerable.Range(0, users).Select(i => new CRoomUserData())];

    // Room kind, one-to-one, users listed, seated master, start permitted: the start button rather than "wait".
    public static TheoryData<eGameSubType, bool, int, bool, bool, bool> Starts => new()
    {
        { eGameSubType.GoldGame, false, 2, true, true, true },
        { eGameSubType.FriendGold, false, 3, true, true, true },
        { eGameSubType.Normal, true, 2, true, true, true },
        { eGameSubType.Normal, false, 2, true, true, false },
        { eGameSubType.GoldGame, false, 1, true, true, false },
        { eGameSubType.GoldGame, false, 2, false, true, false },
        { eGameSubType.GoldGame, false, 2, true, false, false },
    };

    /// <summary>
    /// The first three rows meet every condition. Each of the last four fails one: a normal room
    /// that is not one-to-one, a single user, a seat that is not the master's, and a start that is
    /// not permitted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void At_the_wait_only_a_seated_master_who_may_start_a_one_to_one_or_gold_game_sees_the_start_button(eGameSubType room, bool oneToOne, int users,
        bool master, bool permitted, bool start)
    {
        var table = rig.Start();
        rig.Seat(0, room, master);
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        List(users);
        table.m_Master_Active_Start = permitted;
        table.RoundState = eRoundState.Wait;

        table.ui_Popup_Start(true);

        Assert.Equal(start, Popup("start").ActiveSelf);
        // Exactly one of the two popups is up in every row, so a refused start falls back to
        // "wait" and does not leave the screen empty.
        Assert.Equal(!start, Popup("wait").ActiveSelf);
    }

    [Fact]
    public void Outside_the_wait_both_popups_and_the_bet_limit_are_hidden()
    {
        var table = rig.Start();
        rig.Seat(0);
        table.RoundState = eRoundState.SecondBetting;
        // Put up first, so finding it hidden below proves that ui_Popup_Start took it down,
        // although that method was called with true.
        table.ui_Popup(true, "wait");

        table.ui_Popup_Start(true);

        Assert.False(Popup("wait").ActiveSelf);
        Assert.False(Popup("start").ActiveSelf);
        Assert.False(Popup("limit_betting").ActiveSelf);
    }

    /// <summary>
    /// Asking ui_Popup for "start" is a request, not an order: with one user listed, or in a normal
    /// room that is not one-to-one, "wait" comes up in its place.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.GoldGame, false, 2, "start")]
    [InlineData(eGameSubType.Normal, true, 2, "start")]
    [InlineData(eGameSubType.Normal, false, 2, "wait")]
    [InlineData(eGameSubType.GoldGame, false, 1, "wait")]
    public void The_start_popup_by_room_kind_and_user_count(eGameSubType room, bool oneToOne, int users, string shown)
    {
        var table = rig.Start();
        rig.Seat(0, room);
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        List(users);

        table.ui_Popup(true, "start");

        Assert.Equal(shown == "start", Popup("start").ActiveSelf);
        Assert.Equal(shown == "wait", Popup("wait").ActiveSelf);
        // Hiding "wait" is asked for in the "start" rows too, where it is already down and has to
        // stay so.
        table.ui_Popup(false, "wait");
        Assert.False(Popup("wait").ActiveSelf);
    }

    [Fact]
    public void The_start_button_is_wired_once_and_a_press_hides_it()
    {
        var table = rig.Start();
        rig.Seat(0, eGameSubType.GoldGame, master: true);
        List(2);
        // Shown twice on purpose. The handler count of 1 below shows that the second showing adds
        // no second handler, which would make one press act twice.
        table.ui_Popup(true, "start");
        table.ui_Popup(true, "start");
        var button = Popup("start").GetBehaviour<Button>()!;

        Assert.Same(button, table.m_MasterStartbtn);
        Assert.Equal(1, button.OnClick.Count);
        button.Click();
        Assert.False(Popup("start").ActiveSelf);
    }

    /// <summary>
    /// In a normal room the label must stay empty as well as hidden, so no stale number can appear
    /// with it later.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.Normal, false)]
    [InlineData(eGameSubType.Friend, true)]
    [InlineData(eGameSubType.GoldGame, true)]
    [InlineData(eGameSubType.FriendGold, true)]
    public void The_room_number_shows_in_friend_and_gold_rooms_only(eGameSubType room, bool shown)
    {
        var table = rig.Start();
        rig.Seat(0, room);

        table.ui_RoomID("1234");

        Assert.Equal(shown, Popup("room_num").ActiveSelf);
        Assert.Equal(shown ? "NO.1234" : "", Popup("roomnum").GetBehaviour<Label>()!.Text);
    }

    /// <summary>
    /// Each button reads its own entry of Button_money below: call takes index 1 (1000), half 4
    /// (5000), max 5 (6000) and all-in 6 (7000). Fold has no amount, so its text is empty and the
    /// plate stays hidden. Gold rooms use the gold unit, the other two rooms the chip unit.
    /// </summary>
    [Theory]
    [InlineData("bt_call", eGameSubType.Normal, "1000", "칩")]
    [InlineData("bt_half", eGameSubType.GoldGame, "5000", "골드")]
    [InlineData("bt_allin", eGameSubType.FriendGold, "7000", "골드")]
    [InlineData("bt_max", eGameSubType.Friend, "6000", "칩")]
    [InlineData("bt_die", eGameSubType.Normal, "", "")]
    public void The_hover_shows_the_buttons_amount_in_the_rooms_unit(string button, eGameSubType room, string amount, string unit)
    {
        // Built with the game's own formatter, so the test judges which amount and unit are
        // chosen, not how they are written.
        string text = amount.Length == 0 ? "" : Client.Framework.Util.GetLimitNumber(amount, unit);
        var table = rig.Start();
        rig.Seat(0, room);
        // The amounts all differ, so a button reading the wrong entry gives a wrong text.
        table.User[0].Room_User_Data!.Button_money = [0, 1000, 2000, 4000, 5000, 6000, 7000];
        table.ui_Bottom_Change(true, false, false);
        var plate = table.m_Obj_BetButton!.FindChild("pc_betting_money")!;

        // The hovered node is the button's "on" child, so the button has to be recognised from its
        // parent.
        table.PC_hoverout(table.m_Obj_BetButton!.FindChild(button)!.FindChild("on")!, true);

        Assert.Equal(text.Length > 0, plate.ActiveSelf);
        Assert.Equal(text, plate.FindChild("money_text")!.GetBehaviour<Label>()!.Text);
        Assert.Equal(text, table.m_hover_money);
    }

    [Fact]
    public void A_button_of_no_amount_clears_a_shown_hover()
    {
        var table = rig.Start();
        rig.Seat(0);
        // Only index 1, the call amount, is above zero, so whichever other entry bt_ddadang reads
        // gives it nothing to show.
        table.User[0].Room_User_Data!.Button_money = [0, 1000, 0, 0, 0, 0, 0];
        table.ui_Bottom_Change(true, false, false);
        table.PC_hoverout(table.m_Obj_BetButton!.FindChild("bt_call")!.FindChild("on")!, true);

        table.PC_hoverout(table.m_Obj_BetButton!.FindChild("bt_ddadang")!.FindChild("on")!, true);

        Assert.Equal("", table.m_hover_money);
        Assert.False(table.m_Obj_BetButton!.FindChild("pc_betting_money")!.ActiveSelf);
    }

    // Shield up before, the value given: up at once, and still up 0.35 s later (the shield shows for 0.3 s only when it was down).
    [Theory]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, false, false, false)]
    public void The_double_tap_shield_shows_for_three_tenths_of_a_second_unless_it_is_already_up(bool upBefore, bool value, bool upAtOnce, bool upLater)
    {
        var table = rig.Start();
        // A plain node stands in when the started table has no shield, since its active flag is
        // what the test reads.
        var shield = table.shadow_button ??= rig.Host.World.CreateRoot("shield");
        shield.SetActive(upBefore);

        table.Button_on_off(value);
        // A single frame, so the first reading comes well before the 0.3 seconds are over.
        rig.Host.Step(1);
        bool atOnce = shield.ActiveSelf;
        rig.Pass(0.2f);
        Assert.Equal(upAtOnce, shield.ActiveSelf);
        // Brings the total to just over 0.35 seconds. In the first row the shield is up at 0.2 and
        // down here; in the second it was up beforehand, so no timer lowers it.
        rig.Pass(0.15f);

        Assert.Equal((upAtOnce, upLater), (atOnce, shield.ActiveSelf));
    }
}
