/*
 * Checks the seat geometry of Holba tables directly on UISlotPos and UISlotManagerHolba, with no
 * table joined. Both take the slot first and the room size second, and the same slot can face
 * differently in rooms of five and seven.
 */
using Client.Games.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>Where the seats stand and which way their layout faces, for both room sizes.</summary>
public sealed class SlotLayoutTests
{
    public static TheoryData<int, int[], int[]> Sides => new()
    {
        { 5, [0, 1, 4], [2, 3] },
        { 7, [0, 4, 5, 6], [1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Each_seat_faces_left_or_right_by_the_room_size(int seats, int[] left, int[] right)
    {
        Assert.All(left, slot => Assert.True(UISlotManagerHolba.IsSlotLeft(slot, seats)));
        Assert.All(right, slot => Assert.False(UISlotManagerHolba.IsSlotLeft(slot, seats)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_slot_of_a_room_has_its_own_place_and_mine_is_the_bottom_centre(int seats)
    {
        var positions = new UISlotPos();
        var places = Enumerable.Range(0, seats).Select(slot => positions.GetSlotPos(slot, seats)).ToList();

        Assert.Equal(seats, places.Distinct().Count());
        // Slot 4 is the player's own in both sizes, so its X is 0 and no other place lies lower.
        Assert.Equal(0f, places[4].X);
        Assert.Equal(places.Min(p => p.Y), places[4].Y);
        // Slot 6 does not exist in a room of five, and the lookup answers with the zero vector
        // instead of throwing.
        Assert.Equal(System.Numerics.Vector3.Zero, positions.GetSlotPos(6, 5));
    }

    [Fact]
    public void A_later_matching_entry_overrides_an_earlier_one()
    {
        // Slot 2 appears in two outer entries. For seven seats the matches are (1, 1), (5, 5) and
        // (3, 4), and the last one wins across both; for five seats only (9, 9) matches.
        var positions = new UISlotPos
        {
            slotInfo = [new(2, [new(7, 1f, 1f), new(7, 5f, 5f)]), new(2, [new(5, 9f, 9f), new(7, 3f, 4f)])],
        };

        Assert.Equal(new System.Numerics.Vector3(3f, 4f, 0f), positions.GetSlotPos(2, 7));
        Assert.Equal(new System.Numerics.Vector3(9f, 9f, 0f), positions.GetSlotPos(2, 5));
    }
}
