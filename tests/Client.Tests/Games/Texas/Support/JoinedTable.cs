using Client.Games.Texas;
using Common.Protocol;
using Peers.Scenarios.Texas;
using Platform.Core;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A Texas table joined over the live link and drawn from the scripted room between hands: me on chair 3 with the
/// room's two bots, no box or toast left from the entry.
/// </summary>
internal sealed class JoinedTable : IDisposable
{
    /// <param name="pageLoading">The page-loading template's build, for tests that read the pages made from it.</param>
    public JoinedTable(Func<Node>? pageLoading = null)
    {
        Rig = new TexasRig(pageLoading: pageLoading);
        Rig.Link.etc_roommake_info.m_nMaxMember = 9;
        Rig.Lobby.m_isHoldemCreateRoom = false;
        Rig.Link.roomID = TexasRoom.RoomId;
        Rig.ConnectAndLogIn();
        Rig.Pump(() => Rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count == 1 && CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true }, "the table's join and room information");
        Table = Rig.Table;
        Rig.Net.Host.Step(5);
        Rig.Screens.Boxes.Clear();
        Rig.Screens.TimedToasts.Clear();
    }

    public TexasRig Rig { get; }

    public CCFGame_B_TexasHoldem Table { get; }

    public int Received<T>()
        where T : PROTOCOL_BASE => Rig.Received<T>().Count;

    /// <summary>Sends a marker record and waits until the server has it, so that every record queued before has arrived too.</summary>
    public void Flush()
    {
        int before = Received<PROTOCOL_C2TH_CARD_LIST_REQ>();
        CTexasHoldemPacket_Send.Send_ReadCardList();
        Rig.Pump(() => Received<PROTOCOL_C2TH_CARD_LIST_REQ>() > before, "the marker record");
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Step(float seconds) => Rig.Net.StepSeconds(seconds);

    /// <summary>Waits (on frames) until the lobby scene is the active one.</summary>
    public void PumpToLobby() => Rig.Pump(() => Rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");

    public void Dispose() => Rig.Dispose();
}
