using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

[Collection(WireTimingCollection.Name)]
public sealed class GameSendPacingTests : IDisposable
{
    private readonly GameLinkRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Records_leave_in_the_order_they_were_handed_over_at_most_one_per_ten_milliseconds()
    {
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);
        for (int id = 1; id <= 5; id++)
        {
            rig.Manager.SendDataToServer(new PROTOCOL_C2G_EMOTICON_REQ { m_iEmoticonID = id }, false);
        }

        var sent = rig.Requests.WaitForCount(e => e.Record is PROTOCOL_C2G_EMOTICON_REQ, 5, GameLinkRig.Bound);

        Assert.Equal([1, 2, 3, 4, 5], sent.Select(e => ((PROTOCOL_C2G_EMOTICON_REQ)e.Record!).m_iEmoticonID));
        Assert.True(sent[^1].At - sent[0].At >= TimeSpan.FromMilliseconds(35), $"five records took {sent[^1].At - sent[0].At}");
    }
}
