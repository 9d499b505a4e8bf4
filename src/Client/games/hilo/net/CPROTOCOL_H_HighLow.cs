using Common.Protocol;
using Common.Util;

namespace Client.Games.HiLo;

/// <summary>The base of the Hi-Lo packet table: the handler of each record by its key, the first registration of a key winning.</summary>
public class CPROTOCOL_H_HighLow
{
    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    /// <summary>Handlers by record key (category shifted left by 8, or-ed with the index).</summary>
    public Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers { get; } = [];

    public static ushort KeyOf(ePROTOCOL_CATEGORY category, ushort index) => new KeyPair((ushort)category, index).GetKey();

    /// <summary>Registers <paramref name="callback"/> under the key unless the key already has a handler, which is kept.</summary>
    public void SetHandlerRequest(ePROTOCOL_CATEGORY category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);
}
