/*
 * Checks the table's notices and the amount shown while the pointer is over a betting button. The
 * constructor replaces the loss limits with fixed texts, connects and then loads the table, in
 * that order because the screen is built only once a socket is there. EnterRoom changes the room
 * kind on the finished table, so the notices must read it when they are called. The hover tests
 * fill m_hover_betmoney and compare m_hover_money with the plates on both betting panels.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Services;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The table's notices and the PC's pointer amount, on a table built and waiting for its join answer.</summary>
public sealed class TablePopupTests : IDisposable
{
    /// <summary>
    /// The two limits differ from each other and from the 1억 of the gold rooms, so the expected
    /// text shows which source was used.
    /// </summary>
    private const string FriendMaxBet = "3,000만";
    private const string DailyLimit = "5억";

    private readonly SevenPokerTableRig rig = new();

    public TablePopupTests()
    {
        ClientContext.Current.Data.LossLimits = new Limits();
        rig.Connect();
        rig.LoadTable();
    }

    public void Dispose() => rig.Dispose();

    private PokerManager Table => rig.Table;

    private Node Popups => Table.obj_ui_popup!;

    /// <summary>
    /// GoldGame without one-to-one is left out because it has no notice, which a test of its own
    /// covers.
    /// </summary>
    public static TheoryData<eGameSubType, bool, string> LimitTexts => new()
    {
        { eGameSubType.Normal, false, "1인당 배팅 한도는 5억 입니다." },
        { eGameSubType.Normal, true, "1대 1 모드의 최대 배팅금액은 5억 입니다." },
        { eGameSubType.Friend, false, "1인당 배팅 한도는 3,000만 입니다." },
        { eGameSubType.Friend, true, "1대 1 모드의 3,000만 입니다." },
        { eGameSubType.GoldGame, true, "1대 1 모드의 최대 1억까지 베팅이 가능합니다." },
        { eGameSubType.FriendGold, false, "1인당 배팅 한도는 1억 입니다." },
        { eGameSubType.FriendGold, true, "1대 1 모드의 최대 1억까지 베팅이 가능합니다." },
    };

    [Theory]
    [MemberData(nameof(LimitTexts))]
    public void The_betting_limit_notice_names_the_limit_of_the_room_kind_and_hides_again(eGameSubType sub, bool oneToOne, string text)
    {
        EnterRoom(sub, oneToOne);
        var notice = Popups.FindDescendant("limit_betting")!;

        Table.Active_limit_betting_popup_1vs1(true);

        Assert.True(notice.ActiveSelf);
        Assert.Equal(text, Label(notice, "MAXbatting_text"));
        Table.Active_limit_betting_popup_1vs1(false);
        Assert.False(notice.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gold_room_that_is_not_one_to_one_has_no_betting_limit_notice_at_all(bool isActive)
    {
        EnterRoom(eGameSubType.GoldGame, oneToOne: false);
        var notice = Popups.FindDescendant("limit_betting")!;
        // The notice starts in the opposite state to the one asked for, so obeying the call in
        // either direction would show.
        notice.SetActive(!isActive);
        notice.FindDescendant("MAXbatting_text")!.GetBehaviour<Label>()!.Text = "before";

        Table.Active_limit_betting_popup_1vs1(isActive);

        Assert.Equal((!isActive, "before"), (notice.ActiveSelf, Label(notice, "MAXbatting_text")));
    }

    /// <summary>
    /// The room's money picks the wording, 게임칩 or 게임골드, while the membership picks the node. Only
    /// the notice for non-members adds the lines about raising the cap.
    /// </summary>
    public static TheoryData<bool, bool, string, string> MoneyCaps => new()
    {
        { true, true, "overMaxMoney", "보유가능한 게임칩 한도를 초과하였습니다." },
        { true, false, "overMaxMoney_Members", "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { false, true, "overMaxMoney", "보유가능한 게임골드 한도를 초과하였습니다." },
        { false, false, "overMaxMoney_Members", "보유가능한 게임골드 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다." },
    };

    [Theory]
    [MemberData(nameof(MoneyCaps))]
    public void The_money_cap_notice_follows_the_room_money_and_the_membership(bool chips, bool member, string notice, string text)
    {
        Table.m_is_Chip_Game = chips;

        Table.Active_OverMaxMoney_popup(true, member);

        var shown = Popups.FindChild(notice)!;
        Assert.True(shown.ActiveSelf);
        Assert.Equal(text, Label(shown, "suffle_text"));
        Table.Active_OverMaxMoney_popup(false, member);
        Assert.False(shown.ActiveSelf);
    }

    [Theory]
    [InlineData(eGameSubType.Friend, true, true)]
    [InlineData(eGameSubType.Friend, false, false)]
    [InlineData(eGameSubType.FriendGold, true, false)]
    [InlineData(eGameSubType.Normal, true, false)]
    [InlineData(eGameSubType.GoldGame, true, false)]
    public void The_friend_room_notice_shows_only_in_chip_friend_rooms(eGameSubType sub, bool isActive, bool shown)
    {
        EnterRoom(sub, oneToOne: false);
        // Switched on beforehand, so the rows expecting it hidden prove that the call turns it
        // off, even when a room of another kind asks for it to be shown.
        Popups.FindChild("friendwar")!.SetActive(true);

        Table.Active_FriendWar_popup(isActive);

        Assert.Equal(shown, Popups.FindChild("friendwar")!.ActiveSelf);
    }

    [Fact]
    public void The_game_rule_shows_its_text_three_seconds_later()
    {
        var rule = Popups.FindChild("game_rule")!;

        Table.StartRoutine(Table.ActiveNewGameRule("친구방 규칙"));
        // The check at 2.9 seconds finds it hidden and the one at 3.1 finds it shown, which pins
        // the delay between them.
        rig.Pass(2.9f);
        Assert.False(rule.ActiveSelf);
        rig.Pass(0.2f);

        Assert.True(rule.ActiveSelf);
        Assert.Equal("친구방 규칙", rule.FindChild("game_rule")!.GetBehaviour<Label>()!.Text);
    }

    // The button under the pointer, whether an amount was shown before, and the amount both plates show afterwards
    // (empty: both hidden and emptied).
    public static TheoryData<string, bool, string> Hovers => new()
    {
        { "bt_quarter", false, "1,250만 칩" },
        { "bt_allin", true, "3억 칩" },
        { "bt_ddadang", false, "0" },
        { "bt_ddadang", true, "" },
        { "bt_die", true, "" },
        { "bt_check", true, "" },
        { "start", true, "" },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void The_pointer_over_a_betting_button_shows_its_amount_and_any_other_button_clears_it(string button, bool shownBefore, string shown)
    {
        // The places follow the order of the bottom buttons: 2 is bt_ddadang, 5 bt_quarter and 8
        // bt_allin. An amount of "0" is shown when nothing was there before, but clears an amount
        // already shown.
        Table.m_hover_betmoney[2] = "0";
        Table.m_hover_betmoney[5] = "1,250만 칩";
        Table.m_hover_betmoney[8] = "3억 칩";
        if (shownBefore)
        {
            // Hovering the quarter button first leaves 1,250만 칩 on the plates, so the next hover
            // has something to replace or clear.
            Table.PC_hoverout(new Node("bt_quarter"), true);
        }

        Table.PC_hoverout(new Node(button), true);

        Assert.Equal(shown, Table.m_hover_money);
        // The betting panel and the bottom panel each carry a plate of the same name, and both
        // must agree.
        foreach (var panel in (Node[])[Table.obj_betting_ui!, Table.obj_bottom_bettingMax!])
        {
            var plate = panel.FindChild("pc_betting_money")!;
            Assert.Equal((shown.Length > 0, shown), (plate.ActiveSelf, Label(plate, "money_text")));
        }
    }

    [Fact]
    public void The_pointer_leaving_a_button_changes_nothing()
    {
        Table.m_hover_betmoney[5] = "1,250만 칩";
        Table.PC_hoverout(new Node("bt_quarter"), true);

        // The false flag marks the pointer leaving. Entering bt_die would clear the amount, so an
        // unchanged text shows that the flag is respected.
        Table.PC_hoverout(new Node("bt_die"), false);

        Assert.Equal("1,250만 칩", Table.m_hover_money);
    }

    [Fact]
    public void The_pc_hover_reaches_the_table_from_the_betting_buttons()
    {
        Table.m_hover_betmoney[6] = "2,500만 칩";
        var half = Table.obj_bottom_btns[6]!;

        // The pointer goes to the button's real screen position instead of calling PC_hoverout, so
        // the wiring from button to table is tested too. Place 6 is bt_half.
        Assert.True(rig.Link.World.ScreenLocator!.TryLocate(half.Node, out var point));
        rig.Host.MovePointer(point);
        rig.Host.Step(2);

        Assert.Equal("2,500만 칩", Table.m_hover_money);
    }

    private static string Label(Node parent, string name) => parent.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// Sets the three things the notices depend on: the channel's sub type, the lobby link's
    /// one-to-one flag and the table's chip flag. The chip flag is false for both gold kinds and
    /// true for the others.
    /// </summary>
    private void EnterRoom(eGameSubType sub, bool oneToOne)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        Table.m_is_Chip_Game = sub is not (eGameSubType.GoldGame or eGameSubType.FriendGold);
    }

    /// <summary>
    /// The friend rooms' notice takes its limit from the Badugi friend value and the normal rooms'
    /// from the daily loss limit, so these two overrides are enough for the expected texts.
    /// </summary>
    private sealed class Limits : Constans_numbers
    {
        public override string str_Get_Badugi_friend_Max_bet => FriendMaxBet;

        public override string str_Get_Daily_loose_chip_limit => DailyLimit;
    }
}
