/*
 * Shows that each world owns one client and that static accessors follow the world currently
 * entered. Two hosts are used so that a value leaking from one to the other would be seen.
 */
using Client.Framework;
using Client.Net;
using Platform.Hosting;

namespace Client.Tests.Framework;

public sealed class ClientContextTests
{
    private readonly HeadlessHost first = new();
    private readonly HeadlessHost second = new();

    [Fact]
    public void Each_world_has_one_client_of_its_own()
    {
        Assert.Same(first.World.Client(), first.World.Client());
        Assert.NotSame(first.World.Client(), second.World.Client());
    }

    [Fact]
    public void A_static_accessor_reads_the_current_client_and_with_none_what_it_read_before_anything_was_set()
    {
        // The world is current only until the block ends.
        using (first.World.Enter())
        {
            LobbyTcpManager.m_userSeq = 810001;
            LobbyTcpManager.m_bNeedNickSet = true;
        }

        using (second.World.Enter())
        {
            Assert.Equal((0L, false), (LobbyTcpManager.m_userSeq, LobbyTcpManager.m_bNeedNickSet));
        }

        Assert.Equal((0L, false), (LobbyTcpManager.m_userSeq, LobbyTcpManager.m_bNeedNickSet));
        // With no world entered the write is dropped: the next read still gives 0, and the first
        // world keeps 810001.
        LobbyTcpManager.m_userSeq = 820002;
        Assert.Equal(0L, LobbyTcpManager.m_userSeq);
        Assert.Equal(810001L, first.World.Client().LobbySession.UserSeq);
    }
}
