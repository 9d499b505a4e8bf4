/*
 * Draws roads on two boards built from the lobby layout and reads back positions, sprite names,
 * labels and counts. The small board takes a room row through SetDotList and must run
 * UpdateUI_OneMae before its total_score is of use. The full board is either filled road by road
 * with single dots, or opened with OpenFor, which takes the room's roads, counts and percentages
 * from the small board. Both boards are fields, and xUnit builds a new test object for each case,
 * so no dots carry over.
 */
using System.Numerics;
using Client.Games.Baccarat;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;
using static Client.Tests.Games.Baccarat.Roads.RoadFixtures;

namespace Client.Tests.Games.Baccarat.Roads;

/// <summary>The lobby's small board of a room row and the full board it opens, over fixture roads.</summary>
public sealed class LobbyBoardTests
{
    private readonly baccarat_StadiumRoomStatus small = LobbyRoadsLayout.RoomStatus(new Node("row"), 0f, 0f, 10);
    private readonly baccarat_StadiumScoreBoard board = LobbyRoadsLayout.ScoreBoard(new Node("ui"), 50);

    /// <summary>
    /// Lists the children in the order they were added, which is the order of the dots in the road,
    /// so an index identifies a particular dot.
    /// </summary>
    private static List<(Vector3 At, string Sprite)> Drawn(Node parent) =>
        [.. parent.Children.Select(c => (c.Transform.LocalPosition, c.GetBehaviour<Sprite>()!.SpriteName))];

    [Fact]
    public void A_big_road_reaching_column_20_draws_its_last_16_columns_and_counts_every_dot()
    {
        // Columns 1 to 20, a banker dot each; a banker-and-tie dot in hidden column 2 and in drawn column 10.
        var road = Enumerable.Range(1, 20).Select(x => Dot(x, 1, B)).ToList();
        road.Add(Dot(2, 2, B | T));
        road.Add(Dot(10, 2, B | T));
        small.SetDotList(Row("7", eBaccaratMode.Normal, road));

        small.UpdateUI_OneMae();

        // With column 20 as the last, the 16 drawn columns are 5 to 20, and column 5 sits at zero.
        // Sixteen dots of the first row plus the one at column 10, row 2 make 17; that last one
        // stands (10 - 5) * 14.2 to the right and one cell down.
        var drawn = Drawn(small.tfOneMaePosition!);
        Assert.Equal(17, drawn.Count);
        Assert.Equal(new Vector3(0f, 0f, 0f), drawn[0].At);
        Assert.Equal(15 * 14.2f, drawn[15].At.X, 3);
        Assert.Equal(new Vector3(5 * 14.2f, -14.2f, 0f), drawn[16].At);
        // 22 banker dots; the hidden one's tie counts, the drawn one's does not.
        Assert.Equal([22, 0, 1, 0, 0, 0], small.total_score);
    }

    [Fact]
    public void A_drawn_dot_without_a_side_shows_the_banker_dot_and_counts_only_its_pairs_and_super_6()
    {
        // The first dot has pair flags but no side, so it looks like a banker dot yet adds nothing
        // to the banker count. The second alone gives the one banker win and the one super 6.
        small.SetDotList(Row("7", eBaccaratMode.Super6, [Dot(1, 1, PPair | BPair), Dot(2, 1, B | Six)]));

        small.UpdateUI_OneMae();

        var dots = small.tfOneMaePosition!.Children;
        Assert.Equal(["Ingame_banker_icon", "6_icon"], dots.Select(d => d.GetBehaviour<Sprite>()!.SpriteName));
        Assert.True(dots[0].FindChild("ppair")!.ActiveSelf && dots[0].FindChild("bpair")!.ActiveSelf);
        Assert.Equal([1, 0, 0, 1, 1, 1], small.total_score);
    }

    [Theory]
    [InlineData(eBaccaratMode.Super6, true)]
    [InlineData(eBaccaratMode.Normal_Squeeze, false)]
    public void Only_a_super_6_room_shows_the_super_6_counter_and_row(eBaccaratMode mode, bool shown)
    {
        // The same winning six is sent in both modes, so only the mode decides whether it is
        // shown. Outside super 6 the full board's label stays at "0" despite the flag.
        small.SetDotList(Row("7", mode, [Dot(1, 1, B | Six)]));
        small.UpdateUI_OneMae();
        small.UpdateUI_RoomStatus(2, 1, 0, 0, 0, 0, 1, BaccaratModes.IsSuper6(mode));

        Assert.Equal("2R", small.labelRoundNumber!.Text);
        Assert.Equal(shown, small.obj_total_score_label[5]!.Node.Parent!.ActiveSelf);
        board.OpenFor(isFull: false, small, () => { });
        Assert.Equal(shown, board.super6Obj!.ActiveSelf);
        Assert.Equal(shown ? "1 (7%)" : "0", board.super6CountLabel!.Text);
        Assert.Equal(("No.7", "1 (50.5%)", "0 (33.3%)"), (board.roomIDLabel!.Text, board.bankerCountLabel!.Text, board.playerCountLabel!.Text));
    }

    /// <summary>
    /// The first row carries both sides and still reads as player, so the player flag is tested
    /// before the banker flag. A bead shows the side's letter in white; a big-road dot shows the
    /// winning point, 4 here, in the side's colour.
    /// </summary>
    public static TheoryData<int, bool, string, string, (byte, byte, byte)> FullBoardDots => new()
    {
        // mask, bead plate, label, sprite, label colour
        { P | B | Six, true, "P", "Ingame_player_icon", (255, 255, 255) },
        { B | Six, true, "B", "6_icon", (255, 255, 255) },
        { T, true, "T", "Ingame_tie_icon", (255, 255, 255) },
        { P, false, "4", "Ingame_player_icon4", (41, 152, 211) },
        { B | Six, false, "4", "6_icon4", (203, 0, 0) },
        { B, false, "4", "Ingame_banker_icon4", (203, 0, 0) },
        { T, false, "4", "Ingame_tie_icon4", (70, 130, 15) },
    };

    [Theory]
    [MemberData(nameof(FullBoardDots))]
    public void The_full_board_writes_each_dot_by_its_first_flag(int mask, bool bead, string label, string sprite, (byte R, byte G, byte B) ink)
    {
        board.UpdateUI_OneSixMae([Dot(3, 2, mask, 4)], bead);

        var dot = Assert.Single((bead ? board.tfSixMaePos : board.tfOneMaePos)!.Children).GetBehaviour<baccarat_dotOneSixMae>()!;
        // Cells are 29 units wide and high on both roads, counted from one: column 3 gives 2 * 29
        // = 58 and row 2 gives -29.
        Assert.Equal(new Vector3(58f, -29f, 0f), dot.Node.Transform.LocalPosition);
        Assert.Equal((label, sprite), (dot.LabelScore!.Text, dot.SpriteDot!.SpriteName));
        Assert.Equal(Platform.Rendering.Color4.FromBytes(ink.R, ink.G, ink.B, 255), dot.LabelScore.Color);
    }

    /// <summary>
    /// Flags are tested one by one here, so a banker mark with a pair is still a banker mark, and a
    /// mark without flags falls back to banker. The sprite's ending follows the road: 3 for the
    /// first, none for the second, 2 for the third.
    /// </summary>
    public static TheoryData<int, int, string> DerivedMarks => new()
    {
        // mask, road, sprite; a tie keeps the template's own mark
        { B, 1, "Ingame_banker_icon3" },
        { P, 2, "Ingame_player_icon" },
        { B | BPair, 3, "Ingame_banker_icon2" },
        { B | Six, 1, "6_icon3" },
        { 0, 2, "Ingame_banker_icon" },
        { T, 1, "Ingame_tie_icon4" },
    };

    [Theory]
    [MemberData(nameof(DerivedMarks))]
    public void The_full_board_names_a_derived_mark_by_its_flags(int mask, int road, string sprite)
    {
        board.UpdateUI_ChinaJum([Dot(2, 3, mask)], road);

        var parent = road switch { 1 => board.tfOneGunMaePos, 2 => board.tfTwoGunMaePos, _ => board.tfThreeGunMaePos };
        var mark = Assert.Single(parent!.Children);
        Assert.Equal((new Vector3(12.5f, -25f, 0f), sprite), (mark.Transform.LocalPosition, mark.GetBehaviour<Sprite>()!.SpriteName));
    }

    [Fact]
    public void Clearing_the_board_empties_every_road_and_hides_the_next_hand_group()
    {
        small.SetDotList(Row("7", eBaccaratMode.Normal, [Dot(1, 1, B), Dot(2, 1, P)]));
        board.OpenFor(isFull: false, small, () => { });
        // The fixture's next-hand list holds a banker and a player among its ties, so the group is
        // shown. Checking that there is something to clear keeps the assertions after
        // ClearAllBoard from passing on an empty board.
        Assert.True(board.tfFourGunMaePos!.ActiveSelf && board.tfOneMaePos!.Children.Count == 2 && board.tfOneGunMaePos!.Children.Count == 2);

        board.ClearAllBoard();

        Assert.All(new[] { board.tfOneMaePos, board.tfSixMaePos, board.tfOneGunMaePos, board.tfTwoGunMaePos }, parent => Assert.Empty(parent!.Children));
        Assert.False(board.tfFourGunMaePos.ActiveSelf);
        Assert.All(board.spriteFourGun, sprite => Assert.Equal(0f, sprite!.Alpha));
    }
}
