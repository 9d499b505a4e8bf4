using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Baccarat;

/// <summary>The base of the baccarat packet table: one handler per record key, the first registration of a key winning.</summary>
public class PROTOCOL_H_Baccarat
{
    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    /// <summary>Handlers by record key (category shifted left by 8, or-ed with the index), in the order registered.</summary>
    public Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers { get; } = [];

    public static ushort KeyOf(ePROTOCOL_CATEGORY category, ushort index) => new KeyPair((ushort)category, index).GetKey();

    /// <summary>Registers <paramref name="callback"/> under the record's key unless the key already has a handler, which is kept.</summary>
    public void SetHandlerRequest(ePROTOCOL_CATEGORY category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);

    /// <summary>
    /// Registers a handler for one record class: a record of any other class under the same key is a fault of the
    /// server, dropped with a log line and never cast.
    /// </summary>
    protected void Add<T>(Action<T> handler)
        where T : PROTOCOL_BASE, new()
    {
        var sample = new T();
        SetHandlerRequest(sample.Category, sample.PacketIndex, packet =>
        {
            if (packet is T record)
            {
                handler(record);
                return;
            }

            Debug.LogWarning($"baccarat record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
        });
    }
}
