using Client.Net;
using Common.Protocol;
using Platform.Core;

namespace Client.Tests.Net.Support;

/// <summary>Registers handlers on the lobby packet table and keeps each dispatched record with the frame it was dispatched in.</summary>
internal sealed class DispatchLog
{
    private readonly World world;
    private readonly List<(long Frame, PROTOCOL_BASE Record)> dispatched = [];

    public DispatchLog(World world) => this.world = world;

    public IReadOnlyList<(long Frame, PROTOCOL_BASE Record)> Dispatched => dispatched;

    public DispatchLog Handle<T>() where T : PROTOCOL_BASE, new()
    {
        var sample = new T();
        LobbyTcpManager.m_LobbyPacketHandler!.Register(sample.Category, sample.PacketIndex, record => dispatched.Add((world.Time.FrameCount, record)));
        return this;
    }

    public IEnumerable<T> Of<T>() where T : PROTOCOL_BASE => dispatched.Select(d => d.Record).OfType<T>();
}
