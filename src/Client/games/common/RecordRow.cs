using Client.Framework;
using Common.Protocol;

namespace Client.Games.Common;

/// <summary>
/// One registration of a game's packet table: a record of the row's class reaches the handler; a record of any
/// other class under the same key is dropped with a log line naming the game, never cast, and dispatch goes on.
/// </summary>
public sealed class RecordRow<T>(string game, Action<T> handler)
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

        Debug.LogWarning($"{game} record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
    }
}
