using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>A newcomer's stays at a house Holba room in the real window, by the display's pointer, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class HolbaStayWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_sends_an_emoticon_opens_the_room_information_watches_and_sits_again_leaves_at_a_hands_end_pauses_and_loses_the_link_after_a_long_pause()
    {
        using var run = new HolbaStayWindowRun(Pictures);

        run.Play();

        Assert.Equal(["seat-emoticon", "room-info", "watching", "reserved-exit", "lobby-after-exit", "back-after-pause", "move-tip", "link-lost"], run.Pictures);
        // The reserved exit is the one leave request the house heard; the long pause closed the link without one.
        Assert.Single(run.House.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
        Assert.Single(run.House.Log.Records<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
        Assert.Single(run.House.Log.Records<PROTOCOL_C2BH_PLAY_JOIN_REQ>());
        Assert.Equal(["1-1", "1-1"], run.House.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Select(join => join.m_sRoomId));
    }
}
