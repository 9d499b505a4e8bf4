using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>A newcomer's steps to a Holba room of the house, headless, by presses on the screens.</summary>
internal static class HolbaHouseRoad
{
    /// <summary>
    /// The Holba card (or the page's own button), then the room's row of the first gold channel, until its table is
    /// drawn. Back from a table, a press on the reopened page does not always land; it is pressed again.
    /// </summary>
    public static void EnterRoom(StartupRig rig, string roomId, Func<Node>? page = null)
    {
        for (int attempt = 0; attempt < 3 && GameManagerHolba.Instance is null; attempt++)
        {
            rig.Click(page?.Invoke() ?? Renewal_Head.instance!.Holdem_Badugi_Button);
            Room_Info? row = null;
            Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == roomId && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)),
                "the room's row was not listed");
            rig.StepSeconds(0.5f);
            rig.Click(row!.Enter_Button!);
            WindowPace.Until(rig, () => GameManagerHolba.Instance is not null, TimeSpan.FromSeconds(8));
        }

        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, TimeSpan.FromSeconds(20)), "the Holba table was not drawn");
    }
}
