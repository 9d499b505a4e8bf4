/*
 * Checks which bet buttons are lit, which are shown and what amounts they carry. Turn makes a
 * table from a Case: it sets the room flags, seats the player and one opponent, shows the betting
 * panel and calls Betting_Button_Check; the tests then read the buttons back as a string of names.
 * The main theory plays each case on a PC table and on a phone table, which must light the same
 * buttons but lay them out differently. The remaining tests read the amounts written on the
 * phone's buttons and the cut that a daily loss limit makes.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// The bet buttons a turn offers, over a limits fixture of its own: the player at seat 0 with 100,000 and 1,000 in
/// the game, a cap of 1,000,000, and another live seat with 50,000 and the same bets; each case changes what it names.
/// </summary>
public sealed class BetButtonRulesTests
{
    /// <summary>
    /// These three are the defaults of Case, so they must stay constants. A change here moves the
    /// cases that do not name their own value, while the default amounts in Buttons are written out
    /// and would not follow.
    /// </summary>
    private const long Money = 100_000;
    private const long Total = 1_000;
    private const long Cap = 1_000_000;

    /// <summary>
    /// Turn maps these to separate switches: OneToOne is a flag of the lobby link over an ordinary
    /// room type, Friend and FriendGold each set a flag of the table beside the room type, and
    /// GoldChannel sets the channel's type as well as the seat's.
    /// </summary>
    public enum Room
    {
        Normal,
        OneToOne,
        Friend,
        FriendGold,
        GoldChannel,
    }

    /// <summary>A turn: the player's part, the amounts of his buttons, the room, the other seat's bets and boss mark; what it offers.</summary>
    public sealed record Case(
        string Name, string Enabled, string PhonePair, bool Automatic = false, bool Boss = false, eBetting Act = eBetting.NONE, long Money = Money, long Total = Total,
        long[]? Amounts = null, bool OnlyCall = false, Room Room = Room.Normal, long OtherTotal = Total, bool OtherBoss = false, long OtherMoney = 50_000)
    {
        // Base 1,000; call 2,000; ddadang 4,000; quarter 8,000; half 16,000; max and cap 99,000.
        public long[] Buttons => Amounts ?? [1_000, 2_000, 4_000, 8_000, 16_000, 99_000, 99_000];

        /// <summary>
        /// The test runner shows this text, so a failure is reported by the case's name and not by
        /// a dump of the record's properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each row gives its name, the lit buttons in slot order and the pair a phone shows. The cap
    /// counts what is already in: 998,000 plus a call of 2,000 reaches 1,000,000, so no raise is
    /// lit. A raise above the money can still be lit if the step below it is under the money: with
    /// 10,000 in hand, quarter at 12,000 stays lit but half goes off; with 20,000, quarter is
    /// 8,000, so half at 24,000 stays and max goes off.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("the boss opens", "die check bbing quarter half max", "check bbing", Boss: true, Amounts: [1_000, 0, 0, 8_000, 16_000, 99_000, 99_000]),
        new("the boss after his check", "die call", "call ddadang", Boss: true, Act: eBetting.Check),
        new("the boss raised over", "die call ddadang quarter half max", "call ddadang", Boss: true, OtherTotal: 3_000),
        new("a non-boss after a call", "die call", "call ddadang", Act: eBetting.Call),
        new("a non-boss first in the round", "die call ddadang quarter half max", "call ddadang"),
        new("level with the boss, nothing to call", "die bbing call quarter half max", "bbing call", OtherBoss: true, Amounts: [1_000, 0, 0, 8_000, 16_000, 99_000, 99_000]),
        new("a call reaching the cap exactly", "die call", "call ddadang", Total: Cap - 2_000),
        new("a call above the money", "die call", "call ddadang", Money: 30_000, Amounts: [1_000, 50_000, 100_000, 30_000, 30_000, 30_000, 30_000]),
        new("only quarter and half below the money", "die call ddadang quarter half", "call ddadang", Money: 20_000, Amounts: [1_000, 2_000, 4_000, 8_000, 24_000, 20_000, 20_000]),
        new("only quarter below the money", "die call ddadang quarter", "call ddadang", Money: 10_000, Amounts: [1_000, 2_000, 4_000, 12_000, 24_000, 10_000, 10_000]),
        new("no raise below the money", "die call", "call ddadang", Money: 2_000, Amounts: [1_000, 2_000, 4_000, 8_000, 16_000, 2_000, 2_000]),
        new("ddadang of nothing", "die call quarter half max", "call ddadang", Amounts: [1_000, 0, 0, 8_000, 16_000, 99_000, 99_000]),
        new("ddadang above the money", "die call quarter half", "call ddadang", Money: 6_000, Amounts: [1_000, 4_000, 8_000, 5_000, 10_000, 6_000, 6_000]),
        new("only calling", "die call", "call ddadang", OnlyCall: true),
        new("nobody left to bet against", "die call", "call ddadang", OtherMoney: 0),
        new("the boss's opening beyond his money", "die check bbing", "check bbing", Boss: true, Money: 500, Amounts: [1_000, 0, 0, 250, 500, 500, 500]),
        new("all in in an ordinary room", "", "call ddadang", Automatic: true, Money: 0, Amounts: [1_000, 2_000, 4_000, 0, 0, 0, 0]),
        new("at the cap in an ordinary room", "", "call ddadang", Automatic: true, Total: Cap),
        new("all in at one-to-one", "die call", "call ddadang", Money: 0, Room: Room.OneToOne, Amounts: [1_000, 2_000, 4_000, 0, 0, 0, 0]),
        new("the boss at the cap at one-to-one", "die check", "check bbing", Boss: true, Total: Cap, Room: Room.OneToOne),
        new("at the cap in a gold-game channel", "die call ddadang quarter half max", "call ddadang", Total: Cap, Room: Room.GoldChannel),
        new("a friend room's turn", "die call ddadang quarter half allin", "call ddadang", Room: Room.Friend),
        new("a friend gold room after a call keeps all-in", "die call allin", "call ddadang", Act: eBetting.Call, Room: Room.FriendGold),
        new("a friend room's call-only turn greys all-in", "die call", "call ddadang", OnlyCall: true, Room: Room.Friend),
        new("a friend room without money", "die call", "call ddadang", Money: 0, Room: Room.Friend, Amounts: [1_000, 2_000, 4_000, 0, 0, 0, 0]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_turn_offers_the_buttons_its_rules_allow_on_both_markets(Case turn)
    {
        foreach (var market in new[] { eMarketType.PC, eMarketType.GooglePlay })
        {
            // Each market gets a rig of its own, disposed before the next begins, so buttons built
            // for one layout are not read for the other.
            using var rig = new BadugiTableRig(market);
            var table = Turn(rig, turn);

            Assert.Equal(turn.Enabled, Enabled(table));
            Assert.Equal(turn.Automatic, table.obj_Betting_Ui!.FindChild(badugi_manager.AutoBetting)!.ActiveSelf);
            bool friend = turn.Room is Room.Friend or Room.FriendGold;
            // Slots 7 and 8 stand in for each other: max shows outside friend rooms and all-in
            // inside them. This looks at what is shown, lit or grey, so it holds even where the
            // turn lights neither.
            Assert.Equal((!friend, friend), (table.Betting_UI[7]!.ActiveSelf, table.Betting_UI[8]!.ActiveSelf));
            // The PC keeps the four side by side; a phone shows one pair in their two places.
            string pair = market == eMarketType.PC ? "check bbing call ddadang" : turn.PhonePair;
            // Slots 1 to 4 are check, bbing, call and ddadang. Shown is not the same as lit: a PC
            // shows all four even when the turn lights just one of them.
            Assert.Equal(pair, string.Join(' ', new[] { 1, 2, 3, 4 }.Where(k => table.Betting_UI[k]!.ActiveSelf).Select(k => Names[k])));
        }
    }

    /// <summary>Phone labels: each shown raise button its amount in the room's unit, lowered to the most he may put in; the PC writes none.</summary>
    [Fact]
    public void Phone_buttons_carry_their_amounts_lowered_to_the_most_he_may_put_in_and_the_pc_none()
    {
        using (var rig = new BadugiTableRig(eMarketType.GooglePlay))
        {
            // His money stays at 100,000, so the 12,000 that half is lowered to comes from the
            // last two amounts and not from what he holds. An amount at index i is written on slot
            // i + 2, so half, at index 4, is read from slot 6. Slot 2 carries its text although
            // the phone hides it on this turn.
            var table = Turn(rig, new("phone", "", "", Amounts: [1_000, 2_000, 4_000, 8_000, 16_000, 12_000, 12_000]));

            Assert.Equal(new long[] { 1_000, 2_000, 4_000, 8_000, 12_000, 12_000 }.Select(amount => Label(amount, "칩")), new[] { 2, 3, 4, 5, 6, 7 }.Select(k => Written(table, k)));
        }

        using (var rig = new BadugiTableRig(eMarketType.PC))
        {
            // The two empty strings are the expected buttons and pair, which this test does not
            // compare.
            var table = Turn(rig, new("pc", "", ""));
            Assert.All(table.Betting_UI, button => Assert.Null(button!.FindChild("money")));
        }
    }

    [Fact]
    public void A_friend_rooms_all_in_shows_the_whole_stake_and_a_greyed_one_shows_nothing()
    {
        using var rig = new BadugiTableRig(eMarketType.GooglePlay);
        var table = Turn(rig, new("friend", "", "", Room: Room.FriendGold, Amounts: [1_000, 2_000, 4_000, 8_000, 16_000, 70_000, 70_000]));
        // The label is the 70,000 of the button's amount, not the 100,000 he holds, and it is
        // written in the friend gold room's unit.
        Assert.Equal(Label(70_000, "골드"), Written(table, 8));

        // His last act is put back to none, so that the call-only turn is what greys the button on
        // the second check.
        table.User_UI[0].GameBetting = eBetting.NONE;
        table.Betting_Button_Check(onlyCall: true);
        Assert.Equal("", Written(table, 8));
    }

    /// <summary>After a losing day whose allowance is below one game's limit, the raises stop one short of what the day still allows less his bets.</summary>
    [Fact]
    public void The_days_allowance_below_the_one_game_limit_lowers_the_raises_to_one_less_than_it_allows()
    {
        using var rig = new BadugiTableRig(eMarketType.GooglePlay);
        var table = Turn(rig, new("day", "", ""));
        // 100,000 a day, 95,000 lost today: 5,000 left, under the game's 1,000,000; 1,000 already in.
        table.Center_money[0] = 40_000;
        // The -95,000 is the day's result and 100,000 the day's limit, which leaves 5,000. Taking
        // off the 1,000 already in gives 4,000, and one less is 3,999. Quarter, half and max all
        // come out above that for this pot, so the three end up equal.
        var amounts = table.ButtonAmounts(new PROTOCOL_LB2C_BETTING_REQ { m_CallMoney = 2_000, m_RaiseMoney = 2_000 }, Total, Money, -95_000, 100_000, Cap, null);
        // ButtonAmounts returns the amounts, so the test stores them on the seat itself before the
        // buttons are checked again from them.
        table.User[0].Room_User_Data!.Button_money = amounts;
        table.Betting_Button_Check(onlyCall: false);

        Assert.Equal([3_999, 3_999, 3_999], amounts[3..6]);
        Assert.Equal("die call ddadang quarter half max", Enabled(table));
        Assert.Equal(Label(3_999, "칩"), Written(table, 5));
    }

    /// <summary>
    /// The first three characters of each button name are dropped and the order is kept, so an
    /// index here is also a slot of Betting_UI.
    /// </summary>
    private static readonly string[] Names = [.. badugi_manager.BetButtonNames.Select(name => name[3..])];

    /// <summary>
    /// Brings the table to the moment the buttons are offered. The order matters: the seat's room
    /// data is there to fill after Seat has run, and Betting_Button_Check comes last because it
    /// reads what the lines before it set.
    /// </summary>
    private static badugi_manager Turn(BadugiTableRig rig, Case turn)
    {
        var table = rig.Start();
        rig.Link.LobbyLink.m_b1vs1 = turn.Room == Room.OneToOne;
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = turn.Room == Room.GoldChannel ? eGameSubType.GoldGame : eGameSubType.Normal, m_iChannelID = 1 };
        rig.Seat(0, turn.Room switch { Room.FriendGold => eGameSubType.FriendGold, Room.Friend => eGameSubType.Friend, Room.GoldChannel => eGameSubType.GoldGame, _ => eGameSubType.Normal });
        table.m_FriendGold = turn.Room == Room.FriendGold;
        table.Friend_chip = turn.Room == Room.Friend;
        // Both entries hold the same cap, so the result does not depend on which of them the table
        // reads.
        table.MAX_MONEY = [Cap, Cap];
        table.RoundState = eRoundState.SecondBetting;
        var me = table.User[0];
        me.User_Money = turn.Money;
        me.Boss = turn.Boss;
        me.Room_User_Data!.total_Betting_moeny = turn.Total;
        // Being all in is a mark of its own, apart from the money, so it is derived here to keep
        // the two in agreement for cases with no money.
        me.Room_User_Data.Allin = turn.Money == 0;
        // The spread makes a new array. A case's Amounts serve both markets, and the table may
        // write to its own list, so sharing one array would let the first market's turn alter the
        // second's.
        me.Room_User_Data.Button_money = [.. turn.Buttons];
        // One live opponent with money is what makes raising possible; the case with his money at
        // 0 leaves die and call. His total above the player's means there is a raise to answer, as
        // with 3,000 against 1,000.
        table.User[1].SetPlayUser("KR", turn.OtherMoney, "other", 2, true, new badugi_manager.CB_GameRoomManager { User_Live_State = true, total_Betting_moeny = turn.OtherTotal },
            false, 103, false, turn.OtherBoss, 0, false, false);
        table.User_UI[0].GameBetting = turn.Act;
        table.ui_Bottom_Change(true, false, false);
        table.Betting_Button_Check(turn.OnlyCall);
        return table;
    }

    /// <summary>
    /// A button counts when it is itself active and its "on" child is too. A hidden button whose
    /// "on" child was left active is therefore not reported as offered.
    /// </summary>
    private static string Enabled(badugi_manager table) =>
        string.Join(' ', Enumerable.Range(0, badugi_manager.BetButtonCount).Where(k => table.Betting_UI[k]!.ActiveSelf && table.Betting_UI[k]!.FindChild("on")!.ActiveSelf).Select(k => Names[k]));

    private static string Written(badugi_manager table, int slot) => table.Betting_UI[slot]!.FindChild("money")!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// The expected text goes through the same Util call for number and unit, so these tests pin
    /// the amount and the unit but not how the number is formatted.
    /// </summary>
    private static string Label(long amount, string unit) => Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), unit);
}
