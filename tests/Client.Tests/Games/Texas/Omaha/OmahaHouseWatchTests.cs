using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Net.Support;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>A join to a full Omaha room of the house: I watch, ask for a seat, see my place in the line and take the chair a regular frees.</summary>
public sealed class OmahaHouseWatchTests : IDisposable
{
    private readonly OmahaHouse house = new();

    public void Dispose() => house.Dispose();

    [Fact]
    public void A_full_room_is_watched_until_a_freed_chair_is_mine()
    {
        var table = house.Enter(OmahaHouse.FullRoom, 6);
        Assert.True(table.isObserveMode);
        Assert.Null(table.MyPlayer);

        COmahaHoldemPacket_Send.Send_PlayJoin();
        house.PlayUntil(() => table.widget?.gameObserve?.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Join_Res_Cancel, "my place in the line", TimeSpan.FromSeconds(30));
        Assert.Contains("대기 1번", table.widget!.gameObserve!.labelJoinReserveNumber!.Text, StringComparison.Ordinal);

        house.PlayUntil(() => table.MyPlayer is not null, "a freed chair", TimeSpan.FromSeconds(90));
        Assert.False(table.isObserveMode);
        Assert.Equal(4, table.GetUserData(NetFixture.UserSeq)?.slot);
    }
}
