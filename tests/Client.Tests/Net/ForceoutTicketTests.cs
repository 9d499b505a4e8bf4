using Client.Net;
using Client.Tests.Net.Support;

namespace Client.Tests.Net;

/// <summary>A forced exit the server granted spends one of the lobby's tickets, the count record made first when missing, never below none.</summary>
public sealed class ForceoutTicketTests : IDisposable
{
    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void A_spent_ticket_lowers_the_count_and_never_below_none(int? held, int left)
    {
        var lobby = net.StartLobby();
        lobby.m_UserItemCnt = held is { } count ? new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = count } : null;

        lobby.UseForceoutTicket();

        Assert.Equal(left, lobby.m_UserItemCnt?.m_iForceoutItemCnt);
    }
}
