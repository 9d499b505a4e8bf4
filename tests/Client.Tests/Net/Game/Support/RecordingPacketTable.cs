using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Net.Game.Support;

/// <summary>A stand-in packet table of one game: keeps each record it is handed with the frame it came in.</summary>
public sealed class RecordingPacketTable(Client.Net.Game.Tcp_Manager.GAME_TYPE game, World world) : IParseRequest
{
    private readonly List<(long Frame, PROTOCOL_BASE Record)> handled = [];

    public Client.Net.Game.Tcp_Manager.GAME_TYPE Game { get; } = game;

    public IReadOnlyList<(long Frame, PROTOCOL_BASE Record)> Handled => handled;

    public void _ParseRequest(PROTOCOL_BASE packet) => handled.Add((world.Time.FrameCount, packet));
}
