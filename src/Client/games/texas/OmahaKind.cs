using Client.Games.Common;
using Client.Net.Game;

namespace Client.Games.Texas;

/// <summary>
/// The Omaha table as the shared parts see it: its own packet table, the shared game login and the hold'em scene,
/// with no server type of its own, no keep-alive and no room search. No lobby page hands out an Omaha room: a link
/// to an Omaha server is opened by whoever set the room choice's values.
/// </summary>
public static class OmahaKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.OMAHAHOLDEM,
        PacketTable = static () => new COmahaHoldem_PacketH(),
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holdem"),
    };
}
