/*
 * Checks how the table turns server chairs 1 to 5 into drawn slots 0 to 4, and how it finds a
 * user's slot. The constructor stores the own user in the static Tcp_Manager.userData, which
 * Set_MySlotIndex needs to pick the own chair from a seat list. That call sets m_iChar_offset, and
 * GetReal_PlayerCharIndex then applies it. Find_Mapping_PlayerInfo is tested apart from this, on a
 * seat dictionary filled by hand.
 */
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Common.Protocol;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Server chairs 1 to 5 drawn with the own chair at slot 2, and the slot of a seated user.</summary>
public sealed class SeatMappingTests : IDisposable
{
    private const long Me = 77;

    private readonly FrameworkState state = new();
    private readonly PokerManager table;

    public SeatMappingTests()
    {
        Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
        table = state.World.CreateRoot("PokerManager").AddBehaviour<PokerManager>();
    }

    public void Dispose() => state.Dispose();

    // Own chair, then the drawn slot of chairs 1 to 5.
    public static TheoryData<int, int[]> OwnChairs => new()
    {
        { 1, [2, 3, 4, 0, 1] },
        { 2, [1, 2, 3, 4, 0] },
        { 3, [0, 1, 2, 3, 4] },
        { 4, [4, 0, 1, 2, 3] },
        { 5, [3, 4, 0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(OwnChairs))]
    public void The_own_chair_is_drawn_at_slot_2_and_the_others_follow_in_server_order(int ownChair, int[] slots)
    {
        // The own user comes second and his neighbour first, so taking the first entry's chair
        // would fail. Own chair 5 puts the neighbour on chair 1.
        table.Set_MySlotIndex([Player(Me + 1, ownChair % 5 + 1), Player(Me, ownChair)]);

        // With own chair 1 the offset is 2: chair 1 lands on slot 2, chair 3 on 4, and chair 4
        // wraps round to 0.
        Assert.Equal(3 - ownChair, table.m_iChar_offset);
        Assert.Equal(slots, Enumerable.Range(1, 5).Select(table.GetReal_PlayerCharIndex));
    }

    [Fact]
    public void A_seat_list_without_the_own_user_keeps_the_offset_in_force()
    {
        table.Set_MySlotIndex([Player(Me, 4)]);

        table.Set_MySlotIndex([Player(Me + 1, 1), Player(Me + 2, 2)]);

        // Own chair 4 gave 3 - 4 = -1, and the list of strangers must leave that as it is.
        Assert.Equal(-1, table.m_iChar_offset);
        Assert.Equal(2, table.GetReal_PlayerCharIndex(4));
    }

    public static TheoryData<string, long, int> Users => new()
    {
        { "no user", -1, -1 },
        { "a user who is not seated", 500, -1 },
        { "a seated user", 302, 3 },
        { "the lower of two slots holding one user", 301, 1 },
    };

    [Theory]
    [MemberData(nameof(Users))]
    public void A_user_maps_to_the_lowest_slot_that_seats_him(string because, long userSeq, int slot)
    {
        // Slot 2 stays without an entry, so the search has to cope with a gap between seats.
        table.m_PlayerInfo_dict[0] = Player(300, 1);
        table.m_PlayerInfo_dict[1] = Player(301, 2);
        table.m_PlayerInfo_dict[3] = Player(302, 4);
        table.m_PlayerInfo_dict[4] = Player(301, 5);
        table.m_PlayerInfo_dict[-1] = Player(-1, 0);

        Assert.True(slot == table.Find_Mapping_PlayerInfo(userSeq), because);
    }

    [Fact]
    public void Only_the_game_logins_user_is_the_player()
    {
        Assert.True(table.IsMyUserSeq(Me));
        Assert.False(table.IsMyUserSeq(Me + 1));
    }

    private static CSevenPokerPlayerInfo Player(long userSeq, int chair) => new() { m_UserSeq = userSeq, m_iChair = chair };
}
