using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Peers.House;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>A newcomer's steps to a Holba room of the house, headless, by presses on the screens.</summary>
internal static class HolbaHouseRoad
{
    /// <summary>The house with its game servers' hands <paramref name="faster"/> times a person's pace, on real chance.</summary>
    public static HouseHost Hurried(string data, int faster) =>
        new(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new global::Peers.House.Games.HurriedTime(faster)));

    /// <summary>A new account signed in as <paramref name="nickname"/>, in the lobby and then at the room's drawn table.</summary>
    public static GameManagerHolba Seated(StartupRig rig, HouseHost house, string id, string nickname, string roomId)
    {
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, id, nickname);
        EnterRoom(rig, roomId);
        return GameManagerHolba.Instance!;
    }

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
