using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Net;

/// <summary>
/// The base of the lobby packet table: the handler of each lobby record by its dispatch key. Before a handler runs,
/// the record counts as the answer to one request sent with the loading flag, which may take the manual loading
/// panel down. A key registered twice keeps its first handler.
/// </summary>
public class CPROTOCOL_H_Lobby : IParseRequest
{
    private readonly Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers = [];

    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    public static ushort KeyOf(ePROTOCOL_CATEGORY category, ushort index) => new KeyPair((ushort)category, index).GetKey();

    /// <summary>Registers the handler of one record; false when the key already has one, which is kept.</summary>
    public bool _AddRequestHandler(ePROTOCOL_CATEGORY category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);

    /// <summary>Runs the record's handler; a record without one is ignored. A handler's error reaches the caller.</summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        if (!m_RequestHandlers.TryGetValue(KeyOf(packet.Category, packet.PacketIndex), out var handler))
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
            ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.SetActive(false);
        }
    }
}
