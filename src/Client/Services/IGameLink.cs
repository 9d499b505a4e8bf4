using Common.Protocol;
using Common.Util;

namespace Client.Services;

/// <summary>What the lobby link and the world login use of the game connection manager.</summary>
public interface IGameLink
{
    /// <summary>The user sequence number of the game connection's user record.</summary>
    long UserSeq { get; set; }

    /// <summary>Server type of the game connection's channel.</summary>
    eGameType ChannelServerType { get; }

    /// <summary>Queues a record on the game connection; dropped there unless the connection is up.</summary>
    void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI);
}
