/*
 * Drives the table's screen through its own methods and reads the result from its nodes, labels
 * and flags. The constructor joins a table on a fresh HolbaRig for each test case, since xUnit
 * builds a new instance every time, and Dispose takes the rig down. Values the screen reads from
 * elsewhere, such as the lobby's sub type or the rake-back total, are set on the rig before the
 * call under test. Slides and windows move as the rig steps time, and records to the server are
 * awaited with Pump.
 */
using Client.Games.Holba;
using Client.Games.Common;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holba;

/// <summary>The Holba table screen as the joined table holds it: its labels, menu, emoticons and win popup.</summary>
public sealed class TableScreenTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly UIManagerHolba screen;

    public TableScreenTests() => screen = rig.JoinedTable().uiManager!;

    public void Dispose() => rig.Dispose();

    public static TheoryData<eGameSubType, string> Units => new()
    {
        { eGameSubType.GoldGame, "골드" },
        { eGameSubType.Normal, "칩" },
        { eGameSubType.Friend, "" },
        { eGameSubType.FriendGold, "" },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void Money_carries_the_unit_of_the_lobbys_sub_type_and_none_in_friend_rooms(eGameSubType subType, string unit)
    {
        // The sub type goes in before the update, because the unit becomes part of the text as the
        // label is written.
        rig.Lobby.current_sub_t = subType;

        screen.UpdatePotMoney(0);

        Assert.Equal("0" + unit, screen.labelPotMoney!.Text);
        Assert.Equal(unit, UIManagerHolba.UnitOf(subType));
    }

    [Fact]
    public void The_room_number_reads_no_and_the_id_and_the_joined_room_shows_its_own()
    {
        Assert.Equal("NO. " + global::Peers.Scenarios.Holba.HolbaRoom.RoomId, screen.roomNum!.Text);

        screen.setRoomNum("123");

        Assert.Equal("NO. 123", screen.roomNum.Text);
    }

    /// <summary>
    /// In the first row 10,000 + 1,234.5 makes 11,234.5, which shows as "11,234" and ".5". A whole
    /// amount such as 300 has no tail text, and an amount of 0 hides the line and leaves the total
    /// at 500.
    /// </summary>
    public static TheoryData<double, double, string?, string?, string?, string?, double> RakeBacks => new()
    {
        { 1234.5, 10_000, "+1,234", ".5", "11,234", ".5", 11_234.5 },
        { 300, 0, "+300", null, "300", null, 300 },
        { 0, 500, null, null, null, null, 500 },
    };

    /// <summary>Rake-back and total before; the line's four texts (none: hidden); the total after.</summary>
    [Theory]
    [MemberData(nameof(RakeBacks))]
    public void The_rake_back_line_cuts_amount_and_total_at_the_point_and_a_hand_without_rake_back_hides_it(
        double rakemoney, double total, string? money, string? moneyTail, string? totalText, string? totalTail, double totalAfter)
    {
        rig.Link.rakeBack_view = true;
        // The popup adds the rake-back to this total in the lobby's user info, so the test seeds
        // it here and reads it back at the end.
        rig.Lobby.userInfo.m_RakeBackGold = total;

        screen.ShowWinInfoPopup(true, null, 50_000, false, 0, rakemoney, null);

        var line = screen.winInfoPopup!.Node.FindChild(RakeBackLine.Name)!;
        // A missing node and a switched-off one both give null, so a hidden tail matches the null
        // in its row.
        string? Shown(string name) => line.FindChild(name) is { ActiveSelf: true } node ? node.GetBehaviour<Label>()!.Text : null;
        Assert.Equal(money is not null, line.ActiveSelf);
        if (money is not null)
        {
            Assert.Equal((money, moneyTail, totalText, totalTail), (Shown("money_text"), Shown("money_text_2"), Shown("total_rake_text"), Shown("total_rake_text_2")));
        }

        // The total is checked for the hidden line too, where it must come out unchanged.
        Assert.Equal(totalAfter, rig.Lobby.userInfo.m_RakeBackGold);
    }

    /// <summary>
    /// Null stands for a walkover, which looks like an ordinary made hand: decoration on, popup at
    /// 40. Third and Golf drop the decoration and stand at 0.
    /// </summary>
    public static TheoryData<eMadeList?, bool, float> Wins => new()
    {
        { null, true, 40f },
        { eMadeList.Made, true, 40f },
        { eMadeList.Third, false, 0f },
        { eMadeList.Golf, false, 0f },
    };

    /// <summary>The made hand (none: a walkover); whether the ordinary decoration shows; where the popup stands.</summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_stands_higher_without_the_ordinary_decoration_from_a_third_up_and_a_walkover_reads_its_own_text(eMadeList? made, bool plain, float y)
    {
        // The gold sub type supplies the unit in "1만골드", where 10,000 is written as one 만.
        rig.Lobby.current_sub_t = eGameSubType.GoldGame;
        var madeInfo = made is { } m ? new CMadeInfo { m_eMade = m } : null;

        screen.ShowWinInfoPopup(true, madeInfo, 10_000, false, 0, 0, [7, 2, 5]);

        var popup = screen.winInfoPopup!;
        Assert.True(screen.isActiveWinInfoPopup);
        Assert.Equal((plain, y), (popup.resultObj!.ActiveSelf, popup.Node.Transform.LocalPosition.Y));
        Assert.Equal("1만골드", popup.labelChangeWinMoney!.Text);
        if (made is null)
        {
            Assert.Equal("기 권 승", popup.labelWinCardMade!.Text);
        }

        screen.ShowWinInfoPopup(false, null, 0, false, 0, 0, null);
        Assert.False(screen.isActiveWinInfoPopup);
    }

    [Fact]
    public void The_menu_slides_out_and_back_one_slide_at_a_time_and_closes_at_once_for_a_room_change()
    {
        var menu = screen.objRootMenu!;

        // The second click lands 0.1 s into the slide and must be ignored. Had it counted, the
        // menu would not be resting at its shown place 0.3 s later.
        screen.OnClickMenu();
        rig.Net.StepSeconds(0.1f);
        screen.OnClickMenu();
        rig.Net.StepSeconds(0.3f);
        Assert.True(menu.ActiveSelf);
        Assert.Equal(UIManagerHolba.MenuShownX, menu.Transform.LocalPosition.X, 1f);

        screen.OnClickMenu();
        rig.Net.StepSeconds(0.4f);
        Assert.False(menu.ActiveSelf);

        // The room change comes in mid-slide. No time is stepped before the checks, so the menu
        // has to jump to its hidden place, matched here without a tolerance, and the sliding flag
        // has to clear with it.
        screen.OnClickMenu();
        rig.Net.StepSeconds(0.1f);
        screen.ResetUI_ChangeRoom();
        Assert.False(menu.ActiveSelf);
        Assert.Equal(UIManagerHolba.MenuHiddenX, menu.Transform.LocalPosition.X);
        Assert.False(screen.IsMenuSliding);
    }

    [Fact]
    public void The_settings_buttons_image_stays_at_its_buttons_centre_when_the_menu_closes_at_once()
    {
        var image = screen.settingBtnImage!;
        var button = screen.objRootMenu!.Parent!.FindChild("btn_menu")!;

        // Both ways of closing run on the same screen, the second on a menu that is already
        // closed. World positions are compared, so the image and the button need not share a
        // parent.
        foreach (var close in new Action[] { screen.CloseMenuPopup, screen.ResetUI_ChangeRoom })
        {
            close();
            Assert.Equal(button.Transform.Position.X, image.Transform.Position.X, 0.01f);
            Assert.Equal(button.Transform.Position.Y, image.Transform.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void The_badugi_chart_stands_clear_of_the_betting_bar()
    {
        // Gives a sprite's rectangle in world units, leaving rotation out. With the node at X 100,
        // a scale of 2 and a local rectangle from -20 with width 40, it starts at 60 and is 80
        // wide.
        static RectF Area(Sprite art)
        {
            var at = art.Node.Transform.Position;
            var scale = art.Node.Transform.LossyScale;
            var local = art.LocalRect;
            return new RectF(at.X + local.X * scale.X, at.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);
        }

        var chart = Area(screen.Jokbo_parent!.FindChild("bg")!.GetBehaviour<Sprite>()!);
        // The bar's buttons; the second set's slider opens over the table like a popup and may cover it a while.
        var bar = screen.Jokbo_parent.Parent!.FindChild("bettingWidgetMgr")!.FindChild("bettingWidget")!.GetBehavioursInDescendants<Sprite>(includeInactive: true);

        // Assert.All passes on an empty list, so the bar must first be shown to have sprites.
        // Inactive ones are included, which holds buttons hidden at the moment to the same rule.
        Assert.NotEmpty(bar);
        Assert.All(bar, art => Assert.True(chart.Intersect(Area(art)).Width == 0f, art.Node.Path + " lies under the chart"));
    }

    [Fact]
    public void The_emoticon_button_opens_the_choices_a_choice_goes_to_the_room_and_a_disabled_button_opens_nothing()
    {
        screen.ShowEmoticonPopup();
        Assert.True(screen.IsEmoticonPopupOpen);

        // A choice does three things at once: it closes the popup, disables the button and turns
        // on the button's second child. The record crosses the link, so its arrival is awaited.
        screen.OnClickEmoticon(1003);
        Assert.False(screen.IsEmoticonPopupOpen);
        Assert.False(screen.IsEmoticonButtonActive);
        Assert.True(screen.objBtnEmoticon!.Children[1].ActiveSelf);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_EMOTICON_REQ>().Count == 1, "the emoticon at the server");
        Assert.Equal(1003, rig.Received<PROTOCOL_C2G_EMOTICON_REQ>()[0].m_iEmoticonID);

        // The button is still disabled from the choice above, so opening must have no effect; the
        // order of the two parts matters.
        screen.ShowEmoticonPopup();
        Assert.False(screen.IsEmoticonPopupOpen);
    }

    [Fact]
    public void The_room_buttons_come_on_after_the_join_and_a_change_room_press_in_the_off_look_does_nothing()
    {
        Assert.True(screen.IsExitButtonEnabled);
        Assert.True(screen.objButtonExitRoom!.IsOnActive());

        // With both room buttons switched off the flag reads true, and a press on change room must
        // leave it so.
        screen.ActiveButtonChangeRoom(false);
        screen.ActiveButtonExitRoom(false);
        Assert.True(screen.isOffActiveRoomButton);
        screen.OnClickChangeRoom();
        Assert.True(screen.isOffActiveRoomButton);
    }

    [Fact]
    public void The_created_room_window_opens_from_its_bell_and_a_room_change_closes_it_at_once()
    {
        var window = screen.CreateRoomNotify!;
        // Half a second lets the window finish opening; the room change below gets no step at all,
        // so it must close the window within the call.
        window.Show();
        rig.Net.StepSeconds(0.5f);
        Assert.True(window.IsOpen);

        screen.ResetUI_ChangeRoom();

        Assert.False(window.IsOpen);
        Assert.False(window.tfRoot!.ActiveSelf);
    }
}
