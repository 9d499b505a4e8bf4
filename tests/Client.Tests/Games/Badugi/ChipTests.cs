/*
 * Checks how badugi money turns into drawn chips. ChipKinds splits an amount over chip values, and
 * ChipValues supplies those values from the room type or from the template names times a scale.
 * The routines ui_ChipMove and ui_Chip_Change draw the result, as a group flying from a seat and
 * as the pot's pile. Flying chips stand for the seat's Betting_money and the pile for
 * Center_money, each with its own scale, so one template is worth different amounts in the two
 * places. The routine tests advance the rig's clock before they look at the nodes.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi;

/// <summary>The chips of a bet in flight and the pot's pile: the kinds an amount breaks into, the room's chip values, and the pieces drawn.</summary>
public sealed class ChipTests : IDisposable
{
    private const int Other = 2;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ChipTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(Other, 103);
        table.RoundState = eRoundState.SecondBetting;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>An amount, the kinds' values (smallest first), the most kinds; the kinds taken as index:count.</summary>
    public static TheoryData<long, long[], int, string> Kinds => new()
    {
        // A call of 12,345 over templates named 1, 10, 100 and 1000 in flight (ten times their names): 5 left undrawn.
        { 12_345, [10, 100, 1_000, 10_000], 8, "3:1 2:2 1:3 0:4" },
        { 25_000, [10, 100, 1_000, 10_000], 8, "3:2 2:5" },
        { 120_000, [10, 100, 1_000, 10_000], 8, "3:12" },
        { 1_111_111_111, [1, 10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000], 8, "9:1 8:1 7:1 6:1 5:1 4:1 3:1 2:1" },
        { 9, [10, 100], 8, "" },
        { 0, [10, 100], 8, "" },
        // A template whose name is no number is worth nothing and is passed over.
        { 300, [100, 0], 8, "0:3" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_amount_breaks_into_chips_from_the_largest_kind_down_within_the_most_kinds(long amount, long[] values, int most, string expected)
    {
        var kinds = badugi_manager.ChipKinds(amount, values, most);

        Assert.Equal(expected, string.Join(' ', kinds.Select(kind => kind.Kind + ":" + kind.Count)));
    }

    [Fact]
    public void A_gold_rooms_chips_are_worth_10_to_100_000_000_with_the_gold_pictures()
    {
        table.Baduki_RoomType = eGameSubType.GoldGame;

        table.ui_ChipSprite_Change();

        // The values run from the smallest kind up, in the order of the template children, so the
        // first eight pictures below match them one to one.
        Assert.Equal([10L, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000], table.ChipValues(badugi_manager.FlyingScale));
        Assert.Equal(["common_chip_20", "common_chip_22", "common_chip_25", "common_chip_27", "common_chip_30", "common_chip_31", "common_chip_32", "common_chip_34"],
            table.Chip_unit!.Children.Take(8).Select(chip => chip.GetBehaviour<Sprite>()!.SpriteName));
    }

    [Fact]
    public void A_chip_room_leaves_its_chip_pictures_and_values_them_by_name()
    {
        string before = table.Chip_unit!.GetChild(0).GetBehaviour<Sprite>()!.SpriteName;

        table.ui_ChipSprite_Change();

        Assert.Equal(before, table.Chip_unit.GetChild(0).GetBehaviour<Sprite>()!.SpriteName);
        // Every template name must parse as a number here. The pile scale makes the template named
        // 1 worth 1,000, a hundred times its worth in flight.
        var names = table.Chip_unit.Children.Select(chip => long.Parse(chip.Name, System.Globalization.CultureInfo.InvariantCulture) * 1_000);
        Assert.Equal(names, table.ChipValues(badugi_manager.PileScale));
    }

    /// <summary>
    /// Destroyed groups are left out, so an empty list means that the flight is over.
    /// </summary>
    private List<Node> Flying() => [.. table.Chip_Area_UI!.Children.Where(child => child.Name == badugi_manager.MovingChips && child.IsAlive)];

    private List<Node> Piles() => [.. table.obj_Chip_area_High!.Children.Where(child => child.Name == badugi_manager.PotPile && child.IsAlive)];

    [Fact]
    public void A_bets_chips_fly_from_the_seat_fade_and_go_then_the_pot_pile_is_built_in_stacks_rising_4_units_a_chip()
    {
        // 12,000 in flight: one chip of 10,000 and two of 1,000 (names 1,000 and 100 times ten).
        table.User[Other].Room_User_Data!.Betting_money = 12_000;
        table.Center_money[0] = 25_000;

        table.StartRoutine(table.ui_ChipMove(Other));
        // A single step is enough to create the group, and it is checked before the flight and
        // fade remove it.
        rig.Host.Step();

        var group = Assert.Single(Flying());
        Assert.Equal(3, group.Children.Count(chip => chip.Name == "chips"));
        Assert.Equal(0.5f, group.Transform.LocalScale.X);
        rig.Pass(0.8f);
        Assert.Empty(Flying());

        // The pile: 25,000 is two chips of 10,000 (name 10) and five of 1,000 (name 1).
        var pile = Assert.Single(Piles());
        // Grouping keeps the order in which names first appear, so the key check also proves that
        // the larger chips are stacked first.
        var stacks = pile.Children.GroupBy(chip => chip.Name).ToDictionary(stack => stack.Key, stack => stack.Select(chip => chip.Transform.LocalPosition.Y).ToList());
        Assert.Equal(["10", "1"], stacks.Keys);
        Assert.Equal((2, 5), (stacks["10"].Count, stacks["1"].Count));
        Assert.Equal(4f, stacks["1"][1] - stacks["1"][0], 0.01f);
    }

    /// <summary>
    /// The pot holds 25,000, yet no pile appears: a bet of zero ends the move before the pile is
    /// built.
    /// </summary>
    [Fact]
    public void A_bet_of_nothing_flies_no_chips_and_builds_no_pile()
    {
        table.User[Other].Room_User_Data!.Betting_money = 0;
        table.Center_money[0] = 25_000;

        table.StartRoutine(table.ui_ChipMove(Other));
        rig.Pass(1f);

        Assert.Empty(Flying());
        Assert.Empty(Piles());
    }

    [Fact]
    public void The_pile_has_no_more_stacks_than_places_and_a_new_pile_leaves_the_old_one_fading()
    {
        // Leaves two places for stacks. The copy made by ToList is needed because DestroyNow
        // changes the child list being walked.
        foreach (var place in table.Chip_high!.Children.Skip(2).ToList())
        {
            place.DestroyNow();
        }

        // A one at each decimal place down to 1,000 needs more than two kinds of chip, so the two
        // places are what limits the pile.
        table.Center_money[0] = 11_111_000;
        table.StartRoutine(table.ui_Chip_Change());
        rig.Pass(1f);
        table.StartRoutine(table.ui_Chip_Change());
        rig.Pass(1f);

        var piles = Piles();
        // The older pile comes first among the children. It is still alive after the second build,
        // but faded to nothing, while the new one is fully opaque.
        Assert.Equal(2, piles.Count);
        Assert.Equal(2, piles[1].Children.Select(chip => chip.Name).Distinct().Count());
        Assert.All(piles[0].GetBehavioursInDescendants<Sprite>(), sprite => Assert.Equal(0f, sprite.Color.A, 0.01f));
        Assert.All(piles[1].GetBehavioursInDescendants<Sprite>(), sprite => Assert.Equal(1f, sprite.Color.A, 0.01f));
    }
}
