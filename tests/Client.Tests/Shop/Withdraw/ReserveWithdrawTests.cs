/*
 * Exercises the panel that reserves a withdrawal from the safe for the end of the current hand,
 * over a live loopback connection. The constructor creates the lobby manager that holds the safe
 * balance, instantiates the panel from its template, teaches the server to echo the requested
 * amount and logs in to a table. Open then sets the balance and seeds the panel, Press clicks a
 * node by name, and SettingWithdraw applies a server's answer to the panel.
 */
using Client.Net;
using Client.Shop;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Peers.Tcp;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Shop.Withdraw;

/// <summary>The table's reserved-withdrawal panel with the game link connected to a loopback game server that answers 3:10 with 3:11.</summary>
public sealed class ReserveWithdrawTests : IDisposable
{
    private static readonly Color4 Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private readonly GameLinkRig rig = new();
    private readonly LobbyTcpManager lobby;
    private readonly ReserveWithdrawManager panel;

    public ReserveWithdrawTests()
    {
        lobby = rig.World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        // Has to come before Find, which otherwise has no template under that path to instantiate.
        ReserveWithdrawTemplate.Register(rig.World.Templates);
        panel = rig.World.Templates.Find(ReserveWithdrawManager.TemplatePath)!.Instantiate(rig.World).GetBehaviour<ReserveWithdrawManager>()!;
        // Echoing the amount lets a test read from the answer what the server was asked for.
        rig.Answer<PROTOCOL_C2G_RESERVE_WITHDRAW_REQ>(request => [Do.Send(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = request.m_Withdraw })]);
        rig.ConnectAndLogIn(GAME_TYPE.TEXASHOLDEM);
        rig.Host.Step();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The balance goes in before StepInit, since it decides whether the amounts or the notice of
    /// too little money is shown.
    /// </summary>
    private void Open(long seed, long safeGold)
    {
        lobby.userInfo.m_SafeGold = safeGold;
        panel.StepInit(seed);
        rig.Host.Step();
    }

    private void Press(string name)
    {
        rig.Host.ClickNode(name);
        rig.Host.Step();
    }

    /// <summary>
    /// Pairs whether the button takes touches with the colour of the first sprite beneath it, so
    /// that being locked and looking locked are compared together.
    /// </summary>
    private static (bool Touchable, Color4 Tint) Look(Button button) =>
        (button.Node.GetBehaviour<TouchArea>()!.Enabled, button.Node.GetBehavioursInDescendants<Sprite>(includeInactive: true).First().Color);

    [Fact]
    public void A_seed_of_1000_with_20000_in_the_safe_offers_20000_to_100000_with_the_steps_tinted_by_their_bounds()
    {
        // One step is 20 times the seed, here 20,000, and step n offers n × 20,000 up to step 5.
        // The safe needs to cover just the first step: with 20,000 in it the panel still offers
        // 100,000.
        Open(1_000, 20_000);
        Assert.Equal(("20,000", "20,000", "금고에서 [ff0000]20,000 골드[-]가\n이번 판 종료 후 출금됩니다."),
            (panel.Label_BankMoney.Text, panel.Label_ValueMoney.Text, panel.Label_MoneyBody.Text));

        var seen = new List<(string, (bool, Color4), (bool, Color4))>();
        for (int step = 1; step <= 5; step++)
        {
            seen.Add((panel.Label_ValueMoney.Text, Look(panel.Btn_StepMinus), Look(panel.Btn_StepPlus)));
            // No press follows the fifth reading, so the panel is still on the last step for the
            // check of its upper bound.
            if (step < 5)
            {
                Press("Btn_StepPlus");
            }
        }

        Assert.Equal(
            [
                ("20,000", (false, Grey), (true, Color4.White)),
                ("40,000", (true, Color4.White), (true, Color4.White)),
                ("60,000", (true, Color4.White), (true, Color4.White)),
                ("80,000", (true, Color4.White), (true, Color4.White)),
                ("100,000", (true, Color4.White), (false, Grey)),
            ], seen);
        // Clicks the button object itself rather than going through the host, and the step still
        // does not pass 5.
        panel.Btn_StepPlus.Click();
        Assert.Equal(5, panel.nStep);
    }

    [Fact]
    public void A_safe_one_gold_short_names_the_least_it_needs()
    {
        // One less than 20 × 1,000, the smallest balance that opens the amounts.
        Open(1_000, 19_999);

        Assert.Equal((false, true), (panel.go_Money.ActiveSelf, panel.go_NoMoney.ActiveSelf));
        Assert.Equal("금고에 [ff0000]20,000 골드[-] 이상\n보유 시 이용 가능합니다.", panel.Label_NoMoneyBody.Text);
    }

    [Fact]
    public void The_reservation_and_its_cancellation_reach_the_game_server_without_a_loading_panel()
    {
        Open(1_000, 100_000);
        // Two presses from step 1 reach step 3, which is 3 × 20,000 = 60,000, the amount expected
        // at the server.
        Press("Btn_StepPlus");
        Press("Btn_StepPlus");

        Press("Btn_Withdraw");
        rig.PumpUntil(() => rig.Received<PROTOCOL_C2G_RESERVE_WITHDRAW_REQ>().Count == 1, "the reservation");
        // The server receiving the request and the table handling the answer are separate moments,
        // so each is pumped for on its own.
        rig.PumpUntil(() => rig.TablesOf(GAME_TYPE.TEXASHOLDEM).SelectMany(t => t.Handled).Any(h => h.Record is PROTOCOL_G2C_RESERVE_WITHDRAW_RESP), "the answer");
        var answer = (PROTOCOL_G2C_RESERVE_WITHDRAW_RESP)rig.TablesOf(GAME_TYPE.TEXASHOLDEM).SelectMany(t => t.Handled).First(h => h.Record is PROTOCOL_G2C_RESERVE_WITHDRAW_RESP).Record;
        // Applying the answer closes the panel and records the reservation, so it has to be opened
        // again before the cancel button can be pressed.
        panel.SettingWithdraw(answer.m_Withdraw, isRegist: true);
        Open(1_000, 100_000);
        Press("Btn_WithdrawCancel");
        rig.PumpUntil(() => rig.Received<PROTOCOL_C2G_RESERVE_WITHDRAW_REQ>().Count == 2, "the cancellation");

        // A cancellation is the same request with an amount of 0.
        Assert.Equal([(GameLinkRig.GameUserSeq, 60_000L), (GameLinkRig.GameUserSeq, 0L)], rig.Received<PROTOCOL_C2G_RESERVE_WITHDRAW_REQ>().Select(r => (r.m_UserSeq, r.m_Withdraw)));
        Assert.Equal(60_000, answer.m_Withdraw);
        Assert.NotEqual(true, rig.Screens.NetworkLoadingPanelShown);
    }

    /// <summary>
    /// The flag decides whether there is a toast and the amount picks its wording, 0 meaning
    /// cancelled; the amount is stored and the panel closed in all four cases.
    /// </summary>
    [Theory]
    [InlineData(60_000L, true, "금고 출금이 예약 되었습니다.")]
    [InlineData(0L, true, "금고 출금이 취소 되었습니다.")]
    [InlineData(0L, false, null)]
    [InlineData(60_000L, false, null)]
    public void Setting_the_withdrawal_tells_only_the_players_own_change_and_closes_the_panel(long amount, bool isRegist, string? toast)
    {
        Open(1_000, 100_000);

        panel.SettingWithdraw(amount, isRegist);

        Assert.Equal(toast is null ? [] : [toast], rig.Screens.Toasts);
        Assert.Equal((amount, false), (panel.nWithdraw, panel.go_Main.ActiveSelf));
    }

    [Fact]
    public void Opening_again_with_a_reservation_keeps_its_seed_locks_the_steps_and_offers_only_the_cancel()
    {
        Open(1_000, 100_000);
        Press("Btn_StepPlus");
        panel.SettingWithdraw(40_000, isRegist: true);

        // A seed of 5,000 would make the first step 100,000. The panel keeps 1,000 and step 2,
        // that is 2 × 20,000 = 40,000, because a reservation is standing.
        Open(5_000, 100_000);

        Assert.Equal((1_000L, 2, "40,000"), (panel.nSeedMoney, panel.nStep, panel.Label_ValueMoney.Text));
        Assert.Equal((false, Grey), Look(panel.Btn_StepMinus));
        Assert.Equal((false, Grey), Look(panel.Btn_StepPlus));
        Assert.Equal((false, true), (panel.Btn_Withdraw.Node.ActiveSelf, panel.Btn_WithdrawCancel.Node.ActiveSelf));
    }
}
