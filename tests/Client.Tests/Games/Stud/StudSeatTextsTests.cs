/*
 * Checks the stud tables' static text and seat helpers directly, with no game table or network
 * messages behind them. The money, rate and chip theories only compare returned strings, while the
 * popup, kick and placement tests need real nodes. For those, Seat builds seat areas in the world
 * held by the state field, and Nodes gathers five of them into the node set that the StudSeats
 * methods take. Each such test calls one StudSeats method, then reads back label texts, active
 * flags or the player dictionary.
 */
using System.Numerics;
using Client.Games.Common;
using Client.Games.Stud;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Stud;

/// <summary>The stud core's money texts, rates, gold chips, statistics popup and kick controls.</summary>
public sealed class StudSeatTextsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so nodes built in one case never
    /// reach another.
    /// </summary>
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The units are 만 for 10,000 and 억 for 100,000,000, and an empty part is left out: 350,000,000
    /// is 3억 and 5000만, with nothing after. Below 10,000 the digits stand ungrouped. The flag picks
    /// 칩 when true and 골드 when false.
    /// </summary>
    public static TheoryData<long, bool, string, string> Amounts => new()
    {
        { 0, true, "0", "0 칩" },
        { 1_000, true, "1000", "1000 칩" },
        { 50_000, false, "5만", "5만 골드" },
        { 1_250_000, true, "125만", "125만 칩" },
        { 350_000_000, false, "3억 5000만", "3억 5000만 골드" },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Money_is_written_in_korean_units_with_the_rooms_word_where_a_label_asks_for_it(long money, bool chipRoom, string plain, string withUnit) =>
        Assert.Equal((plain, withUnit), (StudMoneyText.Of(money), StudMoneyText.WithUnit(money, chipRoom)));

    [Theory]
    [InlineData(50f, "50")]
    [InlineData(33.333f, "33.33")]
    [InlineData(0f, "0")]
    [InlineData(1234.5f, "1,234.50")]
    public void A_rate_is_plain_when_whole_and_grouped_with_two_decimals_otherwise(float rate, string text) =>
        Assert.Equal(text, RateText.GetN2(rate));

    /// <summary>
    /// The match is exact: 50 lies between the chips for 10 and 100 and gives null instead of the
    /// nearest one.
    /// </summary>
    [Theory]
    [InlineData(10, "common_chip_20")]
    [InlineData(100, "common_chip_22")]
    [InlineData(1_000, "common_chip_25")]
    [InlineData(10_000, "common_chip_27")]
    [InlineData(100_000, "common_chip_30")]
    [InlineData(1_000_000, "common_chip_31")]
    [InlineData(10_000_000, "common_chip_32")]
    [InlineData(100_000_000, "common_chip_34")]
    [InlineData(50, null)]
    [InlineData(0, null)]
    public void A_gold_amount_has_a_chip_only_when_it_equals_one(long money, string? sprite) =>
        Assert.Equal(sprite, StudMoneyText.GetGold_SpriteName(money));

    /// <summary>Wins, losses, today's money, all-ins and made hands, the room's money, and the record line, money, all-ins and made rate shown.</summary>
    public static TheoryData<int, int, long, int, int, bool, string, string, string, string> Popups => new()
    {
        { 1, 2, 45_000, 1, 1, true, "1승 2패\r\n(승률 33.33%)", "4만 5000 칩", "1회", "33.33%" },
        { 0, 4, 0, 0, 2, false, "0승 4패\r\n(승률 0%)", "0 골드", "0회", "50%" },
        { 3, 0, 10_000, 2, 9, true, "3승 0패\r\n(승률 100%)", "1만 칩", "2회", "100%" },
        { 47, 113, -5_000, 0, 47, true, "47승 113패\r\n(승률 29.37%)", "-5000 칩", "0회", "29.37%" },
        { 0, 0, 0, 0, 3, true, "0승 0패\r\n(승률 0%)", "0 칩", "0회", "0%" },
    };

    /// <summary>Ratios are single precision: 47 of 160 is 29.374998..., not the double's 29.375.</summary>
    [Theory]
    [MemberData(nameof(Popups))]
    public void The_statistics_popup_writes_the_days_record(int wins, int losses, long money, int allins, int made, bool chipRoom,
        string record, string moneyText, string allinText, string madeText)
    {
        var area = Seat(own: false).GetChildAt(0)!;

        // Both rates divide by wins plus losses. One made hand in 3 games gives 33.33%, 9 in 3
        // games stops at 100%, and 3 with no games gives 0%.
        StudSeats.InfoPopup(area, wins, losses, money, allins, made, chipRoom);

        // The popup is taken by position, so it must be the area's first child once InfoPopup
        // returns.
        var popup = area.GetChildAt(0)!;
        var before = popup.FindChild("game_before")!;
        Assert.Equal((record, moneyText, allinText, madeText),
            (LabelOf(popup.GetChildAt(0)!.GetChildAt(1)), LabelOf(before.GetChildAt(1)), LabelOf(before.GetChildAt(3)), LabelOf(before.GetChildAt(5))));
    }

    /// <summary>Own seat seated, own player room master, the other seat seated; the placeholder and the kick button shown after.</summary>
    public static TheoryData<bool, bool, bool, bool, bool> Kicks => new()
    {
        { true, true, true, false, true },
        { true, false, true, false, false },
        { true, true, false, true, false },
        { false, false, true, false, false },
        { false, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void Only_a_seated_room_master_gets_the_kick_button_of_another_seated_player(bool ownSeated, bool ownMaster, bool otherSeated, bool placeholder, bool kick)
    {
        var nodes = Nodes();
        var players = new Dictionary<long, CPlayerInfo>();
        if (ownSeated)
        {
            // Slot 2 is the own seat, matching the one that Nodes builds as own.
            players[2] = new CPlayerInfo { m_UserSeq = 1, m_bRoomMaster = ownMaster };
        }

        if (otherSeated)
        {
            players[4] = new CPlayerInfo { m_UserSeq = 2 };
        }

        // In the listed cases the placeholder needs the own seat taken and slot 4 empty; a
        // watcher, with nobody at slot 2, sees neither control.
        StudSeats.UserOut(nodes, players, 4);

        var area = nodes.Area(4)!;
        Assert.Equal((placeholder, kick), (area.FindDescendant("user_out")!.ActiveSelf, area.FindDescendant("btn_out")!.ActiveSelf));
    }

    [Fact]
    public void An_observer_entry_holds_no_seat_and_the_seats_after_it_are_still_drawn()
    {
        var nodes = Nodes();
        var players = new Dictionary<long, CPlayerInfo>();
        // The -1 chair and the null entry both come before seated players, so stopping at either
        // would lose users 8 and 9. The null must also be passed over before the chair lookup,
        // which reads m_UserSeq.
        var list = new CPlayerInfo?[] { new() { m_UserSeq = 7 }, null, new() { m_UserSeq = 8 }, new() { m_UserSeq = 9 } };
        var chairs = new Dictionary<long, int> { [7] = -1, [8] = 4, [9] = 0 };

        StudSeats.Place(nodes, players, list, player => chairs[player.m_UserSeq], chair => chair, (_, _) => { });

        // Sorted by slot because a dictionary promises no order; user 9 sits at 0 although listed
        // after user 8.
        Assert.Equal([(0L, 9L), (4L, 8L)], players.OrderBy(entry => entry.Key).Select(entry => (entry.Key, entry.Value.m_UserSeq)));
        Assert.Equal([true, false, false, false, true], Enumerable.Range(0, 5).Select(slot => nodes.Info(slot)!.ActiveSelf));
    }

    private static string? LabelOf(Node? node) => node?.GetBehaviour<Label>()?.Text;

    private Node Seat(bool own, int slot = 0) => StudSeatArea.Build(state.World.CreateRoot("players"), slot, new StudSeatArea.Placement(Vector2.Zero, Vector2.Zero, own));

    /// <summary>
    /// Every array is indexed by slot, so entry 4 of each belongs to the same seat.
    /// </summary>
    private StudSeatNodes Nodes()
    {
        var seats = Enumerable.Range(0, 5).Select(slot => Seat(slot == 2, slot)).ToArray();
        Node?[] areas = [.. seats.Select(seat => seat.GetChildAt(0))];
        Node?[] infos = [.. areas.Select(area => area!.FindChild("player_info"))];
        return new StudSeatNodes(seats, areas, infos, [.. infos.Select(info => info!.FindChild("master_icon"))],
            [.. infos.Select(info => info!.FindChild("boss_icon"))], [.. areas.Select(area => area!.FindChild("waiting_message"))]);
    }
}
