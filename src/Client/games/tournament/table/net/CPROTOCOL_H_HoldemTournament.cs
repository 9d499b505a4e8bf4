using Client.Games.Common;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>The base of the tournament packet table: the handler of each record by its key, the first registration of a key winning.</summary>
public class CPROTOCOL_H_HoldemTournament
{
    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    /// <summary>Handlers by record key (category shifted left by 8, or-ed with the index), in the order registered.</summary>
    public Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers { get; } = [];

    public static ushort KeyOf(ushort category, ushort index) => new KeyPair(category, index).GetKey();

    /// <summary>Registers <paramref name="callback"/> under the key unless the key already has a handler, which is kept.</summary>
    public void SetHandlerRequest(ushort category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);

    /// <summary>Registers <paramref name="handler"/> for records of class <typeparamref name="T"/> under the key.</summary>
    protected void Add<T>(ushort category, ushort index, Action<T> handler)
        where T : PROTOCOL_BASE => SetHandlerRequest(category, index, new RecordRow<T>("tournament", handler).Deliver);
}
