/*
 * Calls the table board's drawing helpers directly, without a joined table, and checks what each
 * one produces. Dots and marks are made from two shared templates under a fresh parent node, so
 * each case sees only its own. The next-hand indicators are written onto six bare sprites by
 * RoadLook.
 */
using System.Numerics;
using Client.Games.Baccarat;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Client.Tests.Games.Baccarat.Roads.RoadFixtures;

namespace Client.Tests.Games.Baccarat.Roads;

/// <summary>The table's score board on fixtures of its own: where and how each dot, mark and next-hand indicator is drawn.</summary>
public sealed class ScoreBoardTests
{
    private static readonly Template BigDot = RoadDotTemplate.Create("test/big", 26f, labelled: true, 10, "Ingame_banker_icon4", RoadDotTemplate.TableDot);
    private static readonly Template Mark = RoadDotTemplate.Create("test/mark", 11f, labelled: false, 10, "Ingame_banker_icon3", RoadDotTemplate.TableDot);

    /// <summary>
    /// The first row combines player, banker, tie and a pair: the player flag wins the label and
    /// sprite, while the pair marker is shown independently of it.
    /// </summary>
    public static TheoryData<int, bool, int, int, string, string, (byte, byte, byte)> Dots => new()
    {
        // mask, bead plate, column, row, label, sprite, label colour
        { P | B | T | PPair, true, 1, 1, "P", "Ingame_player_icon", (255, 255, 255) },
        { B | Six, true, 2, 3, "B", "6_icon", (255, 255, 255) },
        { B, true, 1, 6, "B", "Ingame_banker_icon", (255, 255, 255) },
        { T, false, 3, 2, "7", "Ingame_tie_icon4", (70, 130, 15) },
        { P, false, 1, 1, "7", "Ingame_player_icon4", (41, 152, 211) },
        { B | Six, false, 10, 6, "7", "6_icon4", (203, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Dots))]
    public void Each_dot_is_placed_by_its_column_and_row_and_written_by_its_first_flag(int mask, bool bead, int x, int y, string label, string sprite, (byte R, byte G, byte B) ink)
    {
        var dot = BC_RoomScorePopup.InitOneSixMae(BigDot, Dot(x, y, mask, 7), new Node("parent"), bead).GetBehaviour<BC_DotInfo>()!;

        // Both roads use 29-unit cells but start elsewhere: column 1, row 1 is at (-189, 73) on
        // the bead plate and at (-506, 58) on the big road.
        var at = bead ? new Vector3((29 * x) - 218, 102 - (29 * y), 0f) : new Vector3((29 * x) - 535, 87 - (29 * y), 0f);
        Assert.Equal(at, dot.Node.Transform.LocalPosition);
        Assert.Equal((label, sprite, Color4.FromBytes(ink.R, ink.G, ink.B, 255)), (dot.scoreLabel!.Text, dot.spr!.SpriteName, dot.scoreLabel.Color));
        Assert.Equal(((mask & PPair) != 0, (mask & BPair) != 0), (dot.ppair!.ActiveSelf, dot.bpair!.ActiveSelf));
    }

    /// <summary>
    /// Values are compared whole, not flag by flag: 1 is banker and 2 is player, but 9 matches
    /// neither and ends with an empty sprite name. A 4 keeps the template's sprite, visible on road
    /// 3, where a banker would end in 2.
    /// </summary>
    public static TheoryData<int, int, string> Marks => new()
    {
        // result value, road, sprite (the template's own when renamed to none)
        { 1, 1, "Ingame_banker_icon3" },
        { 1, 2, "Ingame_banker_icon" },
        { 1, 3, "Ingame_banker_icon2" },
        { 2, 2, "Ingame_player_icon" },
        { 9, 1, "" },
        { 4, 3, "Ingame_banker_icon3" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_derived_mark_is_named_by_its_whole_result_value(int value, int road, string sprite)
    {
        var mark = BC_RoomScorePopup.InitChinaJum(Mark, Dot(2, 2, value), new Node("parent"), road);

        Assert.Equal(sprite, mark.GetBehaviour<Sprite>()!.SpriteName);
        // Each road has its own origin, and the first also a slightly larger cell. The dot at
        // column 2, row 2 lies one cell in from it, so road 1 expects (59.4, -23.4).
        var (cell, origin) = road == 1 ? (12.4f, new Vector2(47f, -11f)) : road == 2 ? (12f, new Vector2(76f, -14f)) : (12f, new Vector2(40f, -13f));
        Assert.Equal(new Vector3(origin.X + cell, origin.Y - cell, 0f), mark.Transform.LocalPosition);
    }

    [Fact]
    public void The_next_hand_indicators_name_each_side_by_its_road_and_six_ties_hide_the_group()
    {
        var group = new Node("group");
        var sprites = Enumerable.Range(0, 6).Select(i => new Node("s" + i).AddBehaviour(new Sprite())).ToArray();

        // The six entries run through roads 1, 2 and 3 twice, so the first and fourth share the
        // first road's sprite ending. A single tie only blanks its own sprite through an empty
        // name and zero alpha; the group goes only when all six are ties.
        RoadLook.ShowFourGun(sprites, group, [eBaccaratBet.Banker, eBaccaratBet.Player, eBaccaratBet.Tie, eBaccaratBet.Player, eBaccaratBet.Banker, eBaccaratBet.Banker]);
        Assert.True(group.ActiveSelf);
        Assert.Equal(["Ingame_banker_icon3", "Ingame_player_icon", "", "Ingame_player_icon3", "Ingame_banker_icon", "Ingame_banker_icon2"], sprites.Select(s => s.SpriteName));
        Assert.Equal([1f, 1f, 0f, 1f, 1f, 1f], sprites.Select(s => s.Alpha));

        RoadLook.ShowFourGun(sprites, group, Enumerable.Repeat(eBaccaratBet.Tie, 6).ToList());
        Assert.False(group.ActiveSelf);
    }
}
