/*
 * Writes amounts and rounds straight into the table manager's fields, calls one of its ui_ methods
 * and reads back the labels and active flags of the nodes it drew. The constructor seats the
 * player in seat 0 and draws that seat before each test. No packets are involved, so a failure
 * points at the drawing code and not at a handler.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The pot, the call and the seats' money texts, and the high-stakes effect a large pot raises.</summary>
public sealed class MoneyTextTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public MoneyTextTests()
    {
        table = rig.Start();
        rig.Seat(0);
        // The base bet the pot is measured against: 1,000 × 1,000 gives the 1,000,000 at which the
        // effect appears, and 999,999 falls one short.
        table.MIN_MONEY = [1_000];
        table.ui_init_User(0);
    }

    public void Dispose() => rig.Dispose();

    private static string Text(Platform.Core.Node? node) => node!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// The expected text goes through the same formatter as the label, so these tests check which
    /// amount and suffix arrive, not how the number is shortened.
    /// </summary>
    private static string Chips(long amount) => Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), "칩");

    [Theory]
    [InlineData(300, 95_000, 95_000)]
    [InlineData(0, 0, 0)]
    public void The_pot_the_call_and_a_playing_seats_money_and_round_bet_are_written(long roundBet, long money, long shownMoney)
    {
        (table.Center_money[0], table.Center_money[1]) = (12_000, 2_000);
        table.User[0].User_Money = money;
        table.User[0].Room_User_Data!.Now_Turn_Bet_Money = roundBet;

        table.ui_PlayerMoney();

        Assert.Equal((Chips(12_000), Chips(2_000)), (Text(table.obj_Center_money[0]), Text(table.obj_Center_money[1])));
        var info = table.User_UI[0].player_info!;
        // With no bet this round the label is emptied instead of showing a zero.
        Assert.Equal(roundBet > 0 ? Chips(roundBet) : string.Empty, Text(info.FindChild("bet_money")));
        // A seat's money carries no chip suffix, and zero is the plain text "0".
        Assert.Equal(shownMoney > 0 ? Util.GetLimitNumber(shownMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty) : "0", Text(info.FindChild("money")));
    }

    /// <summary>The round, the pot (the base bet is 1,000) and whether the effect shows.</summary>
    [Theory]
    [InlineData(eRoundState.SecondBetting, 1_000_000, true)]
    [InlineData(eRoundState.Shuffle, 1_000_000, true)]
    [InlineData(eRoundState.SecondBetting, 999_999, false)]
    [InlineData(eRoundState.Start, 1_000_000, false)]
    [InlineData(eRoundState.Result, 5_000_000, false)]
    public void A_pot_of_a_thousand_base_bets_raises_the_high_stakes_effect_while_the_cards_are_out(eRoundState round, long pot, bool shown)
    {
        table.RoundState = round;
        table.Center_money[0] = pot;

        table.ui_PlayerMoney();

        Assert.Equal((shown, shown), (table.tension!.ActiveSelf, table.ui_money_effect!.ActiveSelf));
    }

    /// <summary>The room, the player's membership; the label shown and its text.</summary>
    public static TheoryData<eGameSubType, uint, string, string> OverLimits => new()
    {
        { eGameSubType.Normal, 1, "over_members", "보유가능한 게임칩 한도를 초과하였습니다." },
        { eGameSubType.GoldGame, 2, "over_members", "보유가능한 게임골드 한도를 초과하였습니다." },
        { eGameSubType.Normal, 0, "over", "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eGameSubType.FriendGold, 0, "over", "보유가능한 게임골드 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다." },
    };

    [Theory]
    [MemberData(nameof(OverLimits))]
    public void Money_over_the_holding_limit_opens_its_popup_with_the_text_for_the_room_and_membership(eGameSubType room, uint members, string label, string text)
    {
        table.Baduki_RoomType = room;
        string other = label == "over" ? "over_members" : "over";
        // The wrong label is switched on first, so finding it off afterwards proves that the call
        // hides it.
        table.obj_Ui_Popup!.FindDescendant(other)!.SetActive(true);

        table.ui_OverMaxMoney(members);

        var popup = table.obj_Ui_Popup;
        Assert.True(popup.FindDescendant("take_Max")!.ActiveSelf);
        Assert.True(popup.FindDescendant(label)!.ActiveSelf);
        Assert.False(popup.FindDescendant(other)!.ActiveSelf);
        // Line breaks are evened out on both sides, so only the words and where the lines break
        // count.
        Assert.Equal(text.ReplaceLineEndings("\n"), Text(popup.FindDescendant(label)).ReplaceLineEndings("\n"));
    }
}
