/*
 * Stands in for the game connection by appending each packet and its loading flag to a list in
 * call order; nothing is transmitted or answered.
 */
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Net.Support;

/// <summary>The game connection manager, keeping what it is given.</summary>
internal sealed class FakeGameLink : IGameLink
{
    public long UserSeq { get; set; }

    public eGameType ChannelServerType { get; set; }

    public List<(PROTOCOL_BASE Packet, bool IsLoadingUI)> Sent { get; } = [];

    public void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI) => Sent.Add((packet, isLoadingUI));
}
