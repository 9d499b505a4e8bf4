using Client.Framework;
using Common.Protocol;

namespace Client.Games.SevenPoker;

/// <summary>
/// A handler registered for one record class: a record of that class reaches it, a record of any other class
/// under the same key is dropped with a log line and never cast.
/// </summary>
internal sealed class RecordHandler<T>(Action<T> handler)
    where T : PROTOCOL_BASE
{
    public Action<T> Handler => handler;

    public void Deliver(PROTOCOL_BASE packet)
    {
        if (packet is T record)
        {
            handler(record);
            return;
        }

        Debug.LogWarning($"Seven Poker record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
    }
}
