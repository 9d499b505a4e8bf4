using Client.Lobby;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>
    /// The common check of a lobby result for the room hand-over: true when the code was dealt with (a session-ending
    /// box, a closed link, a box or toast of its own) and the answer must not be taken as a success.
    /// </summary>
    public static bool PublicError(ushort category, ushort index, int result) => LobbyResultCheck.OfHandOver.Run(result);
}
