/*
 * Checks that LevelTable.Gain changes the account in place, climbs as many levels as the
 * experience covers and returns whether the level rose: 95 + 10 passes 100 and leaves 5, while 350
 * pays for both levels exactly.
 */
using Peers.House.State;

namespace Peers.Tests.House;

public sealed class LevelTableTests
{
    [Theory]
    // level 1 needs 100 and level 2 needs 250 in the content's level table
    [InlineData(1, 0, 10, false, 1, 10)]
    [InlineData(1, 95, 10, true, 2, 5)]
    [InlineData(1, 0, 350, true, 3, 0)]
    public void Experience_fills_the_levels_of_the_content_table_and_carries_the_rest(int level, int exp, int gained, bool levelled, int levelAfter, int expAfter)
    {
        var account = new HouseAccount { Level = level, Exp = exp };

        Assert.Equal(levelled, LevelTable.Gain(account, gained));
        Assert.Equal((levelAfter, expAfter), (account.Level, account.Exp));
    }
}
