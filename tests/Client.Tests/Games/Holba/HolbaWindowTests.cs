using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>A newcomer's way to the Holba table in the real window against the house, by the display's pointer, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class HolbaWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_finds_the_holba_rooms_and_reaches_the_table_by_the_mouse_photographed_on_the_way()
    {
        using var run = new HolbaWindowRun(Pictures);

        run.Play();

        Assert.Equal(["page-rooms", "quick-join-box", "table", "menu", "moved", "emoticons", "win-popup", "create-panel", "create-refused"], run.Pictures);
        Assert.Equal(["1-2", "1-1"], run.House.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Select(join => join.m_sRoomId));
    }
}
