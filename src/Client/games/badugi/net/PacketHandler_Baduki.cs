using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Badugi;

/// <summary>
/// The handlers of the Badugi game server's records, one per key of <see cref="CBaduki_PacketH"/>; each checks the
/// record's class first and drops, logged, a record of another class.
/// </summary>
public static partial class PacketHandler_Baduki
{
    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    private static T? As<T>(PROTOCOL_BASE packet)
        where T : PROTOCOL_BASE
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet is T record)
        {
            return record;
        }

        Debug.LogWarning($"Badugi record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
        return null;
    }

    private static void DrawingCompleted()
    {
        if (Connection is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>A result the handler does not name goes to the shared in-game errors; the room move is over.</summary>
    private static void Failed(eResult_Game result)
    {
        Utility.Exception_InGameError(result);
        DrawingCompleted();
        Util.Change_Room = false;
    }
}
