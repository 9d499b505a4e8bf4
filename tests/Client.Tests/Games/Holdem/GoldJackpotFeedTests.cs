/*
 * Sends jackpot broadcasts from a lobby peer and checks that they reach the ticker on a Hold'em
 * HUD. The constructor loads the scene, marks the room as a gold room, builds the HUD and
 * registers a small table that exposes its ticker, then initialises the ticker. The test answers
 * twice within one second and reads the static lobby amount, the label and the glow.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holdem;

/// <summary>The lobby peer's jackpot broadcast (61:100) reaching the ticker of a gold room in the "Holdem" scene.</summary>
public sealed class GoldJackpotFeedTests : IDisposable
{
    private readonly LobbyPeerRig rig = new();
    private readonly UIGoldJackpot ticker;

    public GoldJackpotFeedTests()
    {
        rig.Shell.Lobby.Net.Host.LoadScene(HoldemScene.SceneName);
        rig.Lobby.current_sub_t = eGameSubType.GoldGame;
        var hud = rig.World.Add(HoldemHudTemplate.Build(new CCFUIGameHoldem())).GetBehaviour<CCFUIGameHoldem>()!;
        ticker = hud.goldJackpot!;
        rig.World.Client().Games.HoldemGame = new Table(ticker);
        ticker.InIt(false);
        rig.StepSeconds(0.2f);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_broadcast_counts_the_ticker_up_over_a_second_and_a_second_one_within_it_only_moves_the_glow()
    {
        rig.Answer(new PROTOCOL_L2C_JACKPOT_MONEY_NTF { m_JackpotMoney = 5_000, m_JackpotGold = 80_000_000 });
        Assert.Equal(80_000_000UL, LobbyTcpManager.m_goldJackPotMoney);
        // The static amount changes at once, while the label has only begun to count.
        Assert.NotEqual("80,000,000", ticker.labelGoldJackPotMoney!.Text);
        rig.StepSeconds(0.4f);

        // This comes 0.4 seconds after the first answer. The later 0.7 seconds bring the total to
        // 1.1, enough for the first count to end, yet the label stays at 80,000,000 while the
        // ticker already holds 120,000,000.
        rig.Answer(new PROTOCOL_L2C_JACKPOT_MONEY_NTF { m_JackpotMoney = 5_000, m_JackpotGold = 120_000_000 });
        Assert.True(ticker.objJackpotEffect!.ActiveSelf);
        rig.StepSeconds(0.7f);
        Assert.Equal("80,000,000", ticker.labelGoldJackPotMoney.Text);
        Assert.Equal(120_000_000UL, ticker.jackpotMoney);
    }

    /// <summary>
    /// Stands for a ready table with no room move and no win popup, so neither state can hold the
    /// broadcast back from the ticker.
    /// </summary>
    private sealed class Table(IGoldJackpotWidget jackpot) : IHoldemGame
    {
        public bool ready_for_init => true;

        public bool Is_Move_room => false;

        public bool isActiveWinInfoPopup => false;

        public IGoldJackpotWidget? goldJackpot => jackpot;
    }
}
