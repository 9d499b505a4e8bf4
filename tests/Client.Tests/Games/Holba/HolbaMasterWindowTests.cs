using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>A newcomer watches the house's full Holba room, then as a room's master forces a regular out and sits down in a hand under way, in the real window, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class HolbaMasterWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_watches_a_full_room_forces_a_regular_out_as_master_watches_and_takes_a_chair_in_a_hand_under_way()
    {
        using var run = new HolbaMasterWindowRun(Pictures);

        run.Play();

        Assert.Equal(["full-room", "forced-exit-card", "forced-exit-ask", "watching-sit-buttons", "five-seat-sitting-out"], run.Pictures);
        Assert.Single(run.House.Log.Records<PROTOCOL_C2G_USER_KICK_REQ>());
        Assert.Equal(["1-3", "1-1"], run.House.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Select(join => join.m_sRoomId));
    }
}
