using Client.Net;
using Common.Protocol;
using Platform.Core;

namespace Client.Tests.Net.Support;

/// <summary>
/// Installs an empty lobby packet table of its own, registers handlers on it and keeps each dispatched record with
/// the frame it was dispatched in, so the link is watched without the lobby's own handlers.
/// </summary>
internal sealed class DispatchLog
{
    private readonly World world;
    private readonly List<(long Frame, PROTOCOL_BASE Record)> dispatched = [];

    public DispatchLog(World world)
    {
        this.world = world;
        LobbyTcpManager.m_LobbyPacketHandler = new CPROTOCOL_H_Lobby();
    }

    public IReadOnlyList<(long Frame, PROTOCOL_BASE Record)> Dispatched => dispatched;

    /// <param name="also">Runs after the record is kept, to read or change what the handler would see.</param>
    public DispatchLog Handle<T>(Action<T>? also = null) where T : PROTOCOL_BASE, new()
    {
        var sample = new T();
        LobbyTcpManager.m_LobbyPacketHandler!._AddRequestHandler(sample.Category, sample.PacketIndex, record =>
        {
            dispatched.Add((world.Time.FrameCount, record));
            also?.Invoke((T)record);
        });
        return this;
    }

    public IEnumerable<T> Of<T>() where T : PROTOCOL_BASE => dispatched.Select(d => d.Record).OfType<T>();
}
