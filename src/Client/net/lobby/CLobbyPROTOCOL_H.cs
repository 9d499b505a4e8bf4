using Common.Protocol;
using Common.Util;

namespace Client.Net;

/// <summary>
/// The lobby packet table: the handler of each lobby record by its dispatch key. Before a handler runs, the record
/// counts as the answer to one request sent with the loading flag, which may take the manual loading panel down.
/// The lobby registers its handlers here; a key registered twice keeps its first handler.
/// </summary>
public sealed class CLobbyPROTOCOL_H : IParseRequest
{
    private readonly Dictionary<ushort, Action<PROTOCOL_BASE>> handlers = [];

    public static ushort KeyOf(ePROTOCOL_CATEGORY category, ushort index) => new KeyPair((ushort)category, index).GetKey();

    /// <summary>Registers the handler of one record; false when the key already has one, which is kept.</summary>
    public bool Register(ePROTOCOL_CATEGORY category, ushort index, Action<PROTOCOL_BASE> handler) =>
        handlers.TryAdd(KeyOf(category, index), handler);

    /// <summary>Runs the record's handler; a record without one is ignored. A handler's error reaches the caller.</summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        if (!handlers.TryGetValue(KeyOf(packet.Category, packet.PacketIndex), out var handler))
        {
            return;
        }

        CheckLodingPanel(packet.Category);
        handler(packet);
    }

    /// <summary>
    /// Counts one awaited answer as arrived, broadcasts excepted, and hides the manual loading panel when none is
    /// awaited any more; the slot game keeps its own panel. The count may go below 0.
    /// </summary>
    public void CheckLodingPanel(ePROTOCOL_CATEGORY category)
    {
        if (category == ePROTOCOL_CATEGORY.CL_BROADCAST || LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        lobby.m_loadingPacket -= 1;
        if (lobby.m_loadingPacket <= 0 && lobby.World.Scenes.Active.Name != SceneNames.SlotGame)
        {
            NetworkPresenter.Current.Loading_Panel_Manual?.SetActive(false);
        }
    }
}
