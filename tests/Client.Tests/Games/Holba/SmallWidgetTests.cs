/*
 * Exercises the small widgets of a joined Holba table: the pot's follower, the shuffle notice, the
 * jackpot effect and the withdrawal notices. Widgets that move or hide themselves need the rig to
 * step frames or seconds before their state is read, while the jackpot and withdrawal calls are
 * checked straight after they return. Withdrawals take two calls: ReserveWithdrawEvent queues a
 * notice and ReserveWithdrawAction applies the queue. Their results land in the table's user data,
 * the static Tcp_Manager.userData, the lobby and the labels.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>The table screen's followers, notices, jackpot effect and reserved withdrawals, on the joined table.</summary>
public sealed class SmallWidgetTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIManagerHolba screen;

    public SmallWidgetTests()
    {
        table = rig.JoinedTable();
        screen = table.uiManager!;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_follower_sits_over_its_anchor_and_without_a_target_or_a_ui_camera_keeps_its_last_place()
    {
        var pot = screen.targetPotMoneyChip!;
        rig.Net.Host.Step(2);
        var over = pot.Node.Transform.LocalPosition;
        Assert.NotEqual(new System.Numerics.Vector3(0f, 90f, 0f), over);

        // The anchor moves and the target is cleared with no frame between, so the follower has
        // not seen the new place. Were the anchor left where it was, keeping still and following
        // would look alike.
        table.tableObj!.tfPotMoneyChipPos!.Transform.LocalPosition += new System.Numerics.Vector3(0.5f, 0f, 0f);
        pot.SetFollowTarget(null);
        rig.Net.Host.Step(2);
        Assert.Equal(over, pot.Node.Transform.LocalPosition);

        // The target is back and its anchor stands elsewhere, so only the missing camera can hold
        // the follower now. Once the camera returns, it has to move.
        pot.SetFollowTarget(table.tableObj.tfPotMoneyChipPos);
        var camera = table.gameSystem!.GameUISpaceCamera;
        table.gameSystem.GameUISpaceCamera = null;
        rig.Net.Host.Step(2);
        Assert.Equal(over, pot.Node.Transform.LocalPosition);

        table.gameSystem.GameUISpaceCamera = camera;
        rig.Net.Host.Step(2);
        Assert.NotEqual(over, pot.Node.Transform.LocalPosition);
    }

    [Fact]
    public void The_shuffle_notice_shows_and_hides_itself_three_seconds_later()
    {
        screen.ShowShuffleNotice();
        var notice = screen.noticeMsg!.noticeObj!;
        Assert.True(notice.ActiveSelf);

        // The two steps close in on the three seconds: still shown at 2.5, hidden by 3.5.
        rig.Net.StepSeconds(2.5f);
        Assert.True(notice.ActiveSelf);
        rig.Net.StepSeconds(1f);
        Assert.False(notice.ActiveSelf);
    }

    /// <summary>
    /// The last column is the index of the one effect that is on. Made is below a third, so winning
    /// the jackpot does not bring up the widget.
    /// </summary>
    public static TheoryData<eMadeList, bool, int?> Jackpots => new()
    {
        { eMadeList.Made, true, null },
        { eMadeList.Third, false, 0 },
        { eMadeList.Golf, true, 2 },
    };

    /// <summary>The made class, whether the jackpot was won; the effect shown (none: the widget stays hidden).</summary>
    [Theory]
    [MemberData(nameof(Jackpots))]
    public void The_jackpot_effect_shows_only_from_a_third_and_its_money_line_only_when_the_jackpot_was_won(eMadeList made, bool won, int? effect)
    {
        var jackpot = screen.goldJackpotEffectTh!;

        jackpot.Show(made, won, 1_234_567);

        Assert.Equal(effect is not null, jackpot.Node.ActiveSelf);
        // ActiveSelf is the node's own flag, whatever its parent's state. For Made with the
        // jackpot won, the money line is therefore on although the whole widget is hidden.
        Assert.Equal(won, jackpot.objJackpotMoney!.ActiveSelf);
        // With a null effect the comparison is false for each index, so all three effects have to
        // be off.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == effect), jackpot.objJackpotEffects.Select(e => e!.ActiveSelf));
        if (won)
        {
            Assert.Equal("1,234,567 골드", jackpot.labelJackpotMoney!.Text);
        }

        // Zero is written as no digits at all, which leaves the unit with its leading space.
        jackpot.SetJackpotMoney(0);
        Assert.Equal(" 골드", jackpot.labelJackpotMoney!.Text);
        jackpot.Hide();
        Assert.False(jackpot.Node.ActiveSelf);
    }

    [Fact]
    public void Withdrawal_notices_apply_in_order_at_the_next_wait_and_one_for_nobody_is_skipped()
    {
        long me = Tcp_Manager.userData.m_UserSeq;
        // Puts in entries for me and for 77 with a money of 1, so that the sums checked below can
        // only come from the notices. User 999 gets no entry and stands for nobody.
        table.userDatas[me] = new GameManagerHolba.HolbaUserInfo { userInfo = { UserSeq = me, Money = 1 } };
        table.userDatas[77] = new GameManagerHolba.HolbaUserInfo { userInfo = { UserSeq = 77, Money = 1 } };
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 77, m_GameMoney = 500 });
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 999, m_GameMoney = 9 });
        // My two notices differ in money, 700 and then 800, so the final 800 shows that they were
        // applied in the order they came. The notice for 999 lies between others and must not stop
        // the ones after it.
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = me, m_Withdraw = 0, m_GameMoney = 700 });
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = me, m_Withdraw = 1_000, m_GameMoney = 800, m_SafeGold = 4_000 });

        screen.ReserveWithdrawAction();

        Assert.Equal((800L, 500L), (table.userDatas[me].userInfo.Money, table.userDatas[77].userInfo.Money));
        // My own notice also updates the client's user data and the lobby's safe; the one for 77
        // leaves my figures alone.
        Assert.Equal((800L, 4_000L), (Tcp_Manager.userData.m_GameMoney, rig.Lobby.userInfo.m_SafeGold));
        Assert.Equal("금고에서 출금이 완료되었습니다.", screen.Label_ReserveWithdraw!.Text);
        Assert.Empty(screen.ReserveWithdrawNotices);
        rig.Net.StepSeconds(3.2f);
        Assert.False(screen.Label_ReserveWithdraw.Node.ActiveSelf);
    }

    [Fact]
    public void An_applied_withdrawal_shows_the_new_money_on_the_seats_it_names_at_once()
    {
        // Uses a regular who already sits at the joined table, because the money label belongs to
        // a seat and is found by the user's number.
        long bot = HolbaRoom.Bots[0].Seq;
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = HolbaRoom.PlayerSeq, m_Withdraw = 200_000, m_GameMoney = 1_234_000, m_SafeGold = 800_000 });
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = bot, m_Withdraw = 100_000, m_GameMoney = 2_500_000 });

        screen.ReserveWithdrawAction();

        Assert.Equal(("1,234,000", "2,500,000"), (table.GetPlayerArea(HolbaRoom.PlayerSeq)!.usermoneyLabel!.Text, table.GetPlayerArea(bot)!.usermoneyLabel!.Text));
    }

    [Fact]
    public void A_failed_withdrawal_says_so_and_leaves_the_safe_as_it_was()
    {
        long me = Tcp_Manager.userData.m_UserSeq;
        table.userDatas[me] = new GameManagerHolba.HolbaUserInfo { userInfo = { UserSeq = me } };
        rig.Lobby.userInfo.m_SafeGold = 123;
        // A withdrawn sum of 0 in my own notice means failure. The notice still carries a safe of
        // 9, which must not replace the 123 set above.
        screen.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = me, m_Withdraw = 0, m_SafeGold = 9, m_GameMoney = 50 });

        screen.ReserveWithdrawAction();

        Assert.Equal("출금이 실패했습니다.", screen.Label_ReserveWithdraw!.Text);
        Assert.Equal(123, rig.Lobby.userInfo.m_SafeGold);
    }
}
