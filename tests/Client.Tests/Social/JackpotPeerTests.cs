using Client.Framework;
using Client.Social;
using Common.Protocol;

namespace Client.Tests.Social;

/// <summary>The lobby's jackpot display fed by the lobby peer's pushed notice over the connection.</summary>
public sealed class JackpotPeerTests : IDisposable
{
    // The lobby rigs' recorder stands in the counter's slot; here the lobby makes its own.
    private readonly RewardsRig rig = new(r => r.World.Client().Links.Jackpot = null);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_jackpot_the_lobby_peer_pushes_runs_the_lobbys_display_up_to_the_amount()
    {
        var counter = rig.World.Client().Links.Jackpot as JackpotManager ?? throw new InvalidOperationException("the lobby made no jackpot counter");

        rig.Answer(new PROTOCOL_L2C_JACKPOT_MONEY_NTF { m_JackpotMoney = 5_000_000, m_JackpotGold = 7 });
        rig.StepSeconds(1.5f);

        Assert.Equal("5,000,000", counter.obj_jackpot_money?.Text);
    }
}
