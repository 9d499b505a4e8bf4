using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Net;
using Client.Net.Game;
using Client.Shop;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Games.Blackjack;

// Seats that empty: a player who leaves, watches or gives up an extra seat, and the chips of one seat.
public sealed partial class BJ_manager
{
    /// <summary>Seats the local player may hold at once: his own and two extra seats beside it.</summary>
    public const int MaxSeatsHeld = 3;

    /// <summary>Every seat of <paramref name="seq"/> emptied in seat order; the local player's reserved withdrawal is dropped first.</summary>
    public void UpdateLeaveUserSlot(long seq)
    {
        if (seq == Tcp_Manager.userData.m_UserSeq)
        {
            btn_ReserveWithdraw?.Node.SetActive(false);
            if (ReserveWithdrawManager.Instance is { } withdraw)
            {
                withdraw.go_Main?.SetActive(false);
                withdraw.SettingWithdraw(0, false);
            }
        }

        foreach (var panel in inGameObjs.UserInfoUIs.Where(panel => panel.seq == seq).ToArray())
        {
            _UpdateLeaveUserSlot(panel);
        }
    }

    public void UpdateLeaveUserSlot(int pos) => _UpdateLeaveUserSlot(inGameObjs.UserInfoUIs.ElementAtOrDefault(pos));

    /// <summary>
    /// Empties one seat panel. During betting the local player's confirmed stakes of that seat come back to his money
    /// and its chips go; the cards stay until the round's clean-up. The join buttons that follow: beside the player's
    /// own seat while he holds fewer than three, every free seat once he only watches.
    /// </summary>
    public void _UpdateLeaveUserSlot(UserInfoUI? panel)
    {
        if (panel is null)
        {
            return;
        }

        int i = panel.index;
        if (MyRoomData.RoundState == eBlackjackRoundState.Betting)
        {
            if (panel.IsMe && BetsAt(i) is { } bets)
            {
                Tcp_Manager.userData.m_GameMoney += bets.t_BetMoney + bets.t_PairBetMoney + bets.t_bust_it_money + bets.t_21_3_money;
            }

            Destroy_CanceledChip(i);
            Steps.DrawBettingEff(i, 0, 0, 0, 0, false);
        }

        long seq = panel.seq;
        panel.Set(null, i, false, false);
        if (seq == LobbyTcpManager.m_userSeq)
        {
            MyBetMoneys.RemoveAll(bets => bets.pos == i);
        }

        if (inGameObjs.UserInfoUIs.FirstOrDefault(other => other.IsMe && !other.IsClone) is { } own)
        {
            OfferFreedSeat(panel, own);
            return;
        }

        if (inGameObjs.UserInfoUIs.Any(other => other.IsMe))
        {
            return;
        }

        if (seq == LobbyTcpManager.m_userSeq)
        {
            BecomeWatcher();
        }
        else
        {
            // A watcher may take any free seat, so the freed one takes presses at once.
            OfferSeat(panel);
            SoundManager.Instance?.PlaySound(OtherSeatSound, 1f, 2f);
        }
    }

    /// <summary>The chips of one seat and of the same player's extra seats removed, its amounts cleared and the pre-set actions off; a negative position is the local player's seat.</summary>
    public void Destroy_CanceledChip(int pos)
    {
        if (pos < 0)
        {
            pos = inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe)?.index ?? -1;
        }

        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        if (!panel.IsClone && panel.seq >= 0)
        {
            foreach (var extra in inGameObjs.UserInfoUIs.Where(other => other.IsClone && other.seq == panel.seq).ToArray())
            {
                Destroy_CanceledChip(extra.index);
            }
        }

        DestroyChildrenFrom(panel.PairBetPos?.Node, 1);
        DestroyChildrenFrom(panel.BetPos?.Node, 2);
        DestroyChildrenFrom(panel.bust_it_chip_parent, 0);
        DestroyChildrenFrom(panel.plus_chip_parent, 0);
        (panel.BetCount, panel.PairBetCount, panel.bust_it_count, panel.plust21_3_count) = (0, 0, 0, 0);
        foreach (var label in (ReadOnlySpan<Platform.UI.Labels.Label?>)[panel.BetMoney, panel.PairBetMoney, panel.Plus21_3_money, panel.bust_it_money])
        {
            label?.Node.SetActive(false);
        }

        (panel.lPairBetMoney, panel.lBetMoney, panel.lbust_it_money, panel.lplust21_3money) = (0, 0, 0, 0);
        if (panel.IsMe && BetsAt(pos) is { } bets)
        {
            (bets.t_BetMoney, bets.t_PairBetMoney, bets.t_21_3_money, bets.t_bust_it_money) = (0, 0, 0, 0);
        }

        foreach (var action in ActionBtns)
        {
            if (action.Node.GetChildAt(0)?.GetBehaviour<Toggle>() is { } preset)
            {
                preset.Value = false;
            }
        }
    }

    public BetMoneys? BetsAt(int pos) => MyBetMoneys.Find(bets => bets.pos == pos);

    /// <summary>A freed seat beside the player's own takes presses while he holds fewer than three seats; one further away never does.</summary>
    private void OfferFreedSeat(UserInfoUI freed, UserInfoUI own)
    {
        if (freed.JoinBtn is not { } join)
        {
            return;
        }

        if (Math.Abs(freed.index - own.index) > 1)
        {
            UserInfoUI.Collider(join, false);
            join.SetState(ButtonState.Disabled);
        }
        else if (inGameObjs.UserInfoUIs.Count(panel => panel.IsMe) <= MaxSeatsHeld - 1)
        {
            OfferSeat(freed);
        }
    }

    private static void OfferSeat(UserInfoUI freed)
    {
        if (freed.JoinBtn is { } join)
        {
            UserInfoUI.Collider(join, true);
            join.SetState(ButtonState.Normal);
            join.Node.SetActive(true);
        }
    }

    /// <summary>The player's last seat is gone: the bars slide out, the watcher's bar shows and every free seat takes presses at once.</summary>
    private void BecomeWatcher()
    {
        SetBottomUIWindow(inGameObjs.ActionPhaseUI, false, false);
        SetBottomUIWindow(inGameObjs.BettingPhaseUI, false, false);
        inGameObjs.obj_wait?.SetActive(false);
        inGameObjs.obj_waitForGameEnd?.SetActive(false);
        inGameObjs.WatchPanel?.SetActive(true);
        foreach (var panel in inGameObjs.UserInfoUIs.Where(panel => panel.seq < 0))
        {
            OfferSeat(panel);
        }

        Betting_Done = false;
        OptionInfo.Instance?.Set_Observe_dim(true);
    }

    private static void DestroyChildrenFrom(Platform.Core.Node? parent, int keep)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var child in parent.Children.Skip(keep).ToArray())
        {
            child.DestroyNow();
        }
    }
}
