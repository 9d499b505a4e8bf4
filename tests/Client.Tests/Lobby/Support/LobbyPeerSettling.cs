using Common.Protocol;

namespace Client.Tests.Lobby.Support;

/// <summary>Reads of the lobby peer's log after anything still on its way has had time to arrive.</summary>
internal static class LobbyPeerSettling
{
    /// <summary>Waits a little for anything more to reach the lobby peer, then reads what it has of a kind.</summary>
    public static IReadOnlyList<T> SentAfterPause<T>(this LobbyPeerRig rig) where T : PROTOCOL_BASE
    {
        rig.Shell.Lobby.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(150));
        return rig.Shell.Lobby.Net.LobbyRecords<T>();
    }
}
