/*
 * Checks how SeatMap turns server chairs into screen slots. Init fixes the table size, Follow
 * reads the room's players and takes the offset from the one IsMine accepts, and the lookups then
 * apply that offset modulo the seat count. The expected slots are written out by hand, so a change
 * to the offset rule shows up as a shifted row. The template, side and scale lookups need only
 * Init, because they depend on the slot and not on who sits there.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Net.Game.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>Server chairs turned into screen slots around the local player, the sides, and the widget each slot takes.</summary>
public sealed class SeatMapTests
{
    private const long Me = 7001;

    /// <summary>
    /// The local player lands on slot 4 of nine or slot 3 of six, and the rest keep their distance
    /// from him. With nine seats and my chair 7, chair 0 gives (0 - 7 + 4 + 9) % 9 = 6. Chair 9 is
    /// one past the last chair and wraps to the same row as chair 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 4, 5, 6, 7, 8, 0, 1, 2, 3 })]
    [InlineData(false, 7, new[] { 6, 7, 8, 0, 1, 2, 3, 4, 5 })]
    [InlineData(false, 9, new[] { 4, 5, 6, 7, 8, 0, 1, 2, 3 })]
    [InlineData(true, 5, new[] { 4, 5, 0, 1, 2, 3 })]
    [InlineData(true, 1, new[] { 2, 3, 4, 5, 0, 1 })]
    public void The_local_players_chair_lands_on_the_layouts_own_slot_and_the_others_follow_round_the_table(bool six, int myChair, int[] slotsByChair)
    {
        var map = Seated(six, myChair);

        Assert.Equal(slotsByChair, Enumerable.Range(0, slotsByChair.Length).Select(map.Set_PlayerIndex_Client));
        Assert.Equal(six ? 3 : 4, map.Set_PlayerIndex_Client(myChair));
    }

    [Theory]
    [InlineData(false, new[] { 2, 3, 4, 5, 6, 7, 8, 0, 1 })]
    [InlineData(true, new[] { 2, 3, 4, 5, 0, 1 })]
    public void A_watcher_who_never_sat_sees_every_chair_two_slots_on(bool six, int[] slotsByChair)
    {
        var map = new SeatMap();
        map.Init(six);
        map.Follow([Player(8001, 3), Player(8002, 4)], IsMine);

        Assert.Equal(slotsByChair, Enumerable.Range(0, slotsByChair.Length).Select(map.Set_PlayerIndex_Client));
    }

    /// <summary>
    /// Chair 7 still maps to 4. Had Follow fallen back to the watcher's offset of two, it would map
    /// to (7 + 2) % 9 = 0.
    /// </summary>
    [Fact]
    public void A_room_record_without_the_local_player_keeps_the_offset_his_own_chair_gave()
    {
        var map = Seated(six: false, myChair: 7);

        map.Follow([Player(8001, 2)], IsMine);

        Assert.Equal(4, map.Set_PlayerIndex_Client(7));
    }

    [Theory]
    [InlineData(true, "RRRLll")]
    [InlineData(false, "RRRRLllll")]
    public void Slots_before_the_local_player_take_the_right_widget_his_the_large_one_and_those_after_the_left_one(bool six, string bySlot)
    {
        var map = new SeatMap();
        map.Init(six);

        // R right, L large, l left; the large widget is at 0.8, the others at 0.6, and the local player's side is the left.
        var expected = bySlot.Select(c => c switch { 'R' => SeatTemplate.Right, 'L' => SeatTemplate.Large, _ => SeatTemplate.Left }).ToArray();
        Assert.Equal(expected, Enumerable.Range(0, bySlot.Length).Select(map.TemplateOf));
        Assert.Equal(bySlot.Select(c => c == 'R' ? false : true), Enumerable.Range(0, bySlot.Length).Select(map.IsSlotLeft));
        Assert.Equal((0.8f, 0.6f, 0.6f), (SeatMap.ScaleOf(SeatTemplate.Large), SeatMap.ScaleOf(SeatTemplate.Left), SeatMap.ScaleOf(SeatTemplate.Right)));
    }

    [Fact]
    public void A_player_with_a_negative_chair_gets_no_slot_and_is_logged_while_the_others_are_seated()
    {
        using var rig = new GameLinkRig();
        var map = Seated(six: true, myChair: 2);

        Assert.Null(map.SlotOf(Player(8001, -1)));
        Assert.Equal(4, map.SlotOf(Player(8002, 3)));
        Assert.Contains(rig.Log.Entries, entry => entry.Line.Contains("tournament player 8001 has chair -1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The other player comes first in the list, so Follow has to find the local player through
    /// IsMine and not by position.
    /// </summary>
    private static SeatMap Seated(bool six, int myChair)
    {
        var map = new SeatMap();
        map.Init(six);
        map.Follow([Player(8001, (myChair + 1) % 9), Player(Me, myChair)], IsMine);
        return map;
    }

    private static bool IsMine(long userSeq) => userSeq == Me;

    private static CTournamentPlayer Player(long userSeq, int chair) => new() { user_seq = userSeq, m_iChair = chair };
}
