using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>The base of the hold'em packet tables: the handler of each record by its key, the first registration of a key winning.</summary>
public class CPROTOCOL_H_TexasHoldem
{
    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    /// <summary>Handlers by record key (category shifted left by 8, or-ed with the index).</summary>
    public Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers { get; } = [];

    public static ushort KeyOf(ushort category, ushort index) => new KeyPair(category, index).GetKey();

    /// <summary>Registers <paramref name="callback"/> under the key unless the key already has a handler, which is kept.</summary>
    public void _AddRequestHandler(ushort category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);

    /// <summary>Registers <paramref name="handler"/> for records of class <typeparamref name="T"/> under the key.</summary>
    protected void Add<T>(ushort category, ushort index, Action<T> handler)
        where T : PROTOCOL_BASE => _AddRequestHandler(category, index, new Row<T>(handler).Deliver);

    /// <summary>One registration: a record of the row's class reaches the handler; any other record under the key is dropped with a log line.</summary>
    private sealed class Row<T>(Action<T> handler)
        where T : PROTOCOL_BASE
    {
        public void Deliver(PROTOCOL_BASE packet)
        {
            if (packet is T record)
            {
                handler(record);
                return;
            }

            Debug.LogWarning($"hold'em record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
        }
    }
}
