using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>The base of the blackjack packet table: the handler of each record by its key, the first registration of a key winning.</summary>
public class CPROTOCOL_H_BlackJack
{
    public delegate void RequestHandlerCallback(PROTOCOL_BASE packet);

    /// <summary>Handlers by record key (category shifted left by 8, or-ed with the index, in 16 bits).</summary>
    public Dictionary<ushort, RequestHandlerCallback> m_RequestHandlers { get; } = [];

    public static ushort KeyOf(ushort category, ushort index) => new KeyPair(category, index).GetKey();

    /// <summary>Registers <paramref name="callback"/> under the key unless the key already has a handler, which is kept.</summary>
    public void SetHandlerRequest(ushort category, ushort index, RequestHandlerCallback callback) =>
        m_RequestHandlers.TryAdd(KeyOf(category, index), callback);
}
