using Client.Games.Common;
using Client.Net.Game;

namespace Client.Games.Texas;

/// <summary>The Omaha table as the shared parts see it: the hold'em scene of Texas, with no server type of its own, no keep-alive and no room search.</summary>
public static class OmahaKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.OMAHAHOLDEM,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holdem"),
    };
}
