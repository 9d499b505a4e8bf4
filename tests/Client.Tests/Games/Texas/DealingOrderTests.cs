using Client.Games.Texas;
using Common.Protocol;

namespace Client.Tests.Games.Texas;

/// <summary>Which seats get hole cards and in which order.</summary>
public sealed class DealingOrderTests
{
    private const long MinBet = 100;

    // Users 1..5 sit on slots 10 + user; user 4 has folded, user 5 has no table object.
    private static DealingOrder.Seat? SeatOf(long user) => user switch
    {
        5 => null,
        _ => new DealingOrder.Seat((int)(10 + user), user == 4),
    };

    private static List<CStartBettingData> Bets(params long[] users) =>
        [.. users.Select(user => new CStartBettingData { m_UserSeq = user, m_BetMoney = user == 3 ? MinBet - 1 : MinBet })];

    public static TheoryData<long[], long, int[]> Orders => new()
    {
        // start bets, dealer, slots in dealing order
        { [1, 2, 6], 2, [16, 11, 12] },
        { [1, 2, 6], 6, [11, 12, 16] },
        { [1, 2, 6], 1, [12, 16, 11] },
        // the dealer without a start bet: from the first entry
        { [1, 2, 6], 9, [11, 12, 16] },
        // a start bet under the minimum, a folded seat and a user without a table object are left out
        { [1, 3, 4, 5, 2], 1, [12, 11] },
        { [], 1, [] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_deal_starts_after_the_dealer_and_ends_with_him(long[] users, long dealer, int[] slots) =>
        Assert.Equal(slots, DealingOrder.Of(Bets(users), dealer, MinBet, SeatOf));
}
