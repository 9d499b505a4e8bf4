/*
 * Moves the table's turn display from hand to hand and turns the player's choices into actions
 * sent to the server. ApplyTurn handles a change of turn and TurnInfoUISet restores the display;
 * both stop the old countdown, make sure a clock exists and leave the placing to PlaceTurn.
 * ApplyActionBtns sets up the bar for one hand, and presses and ticks alike end in
 * Send_PlayAction. It tells "now" from "ahead" by comparing its seat with Current_TurnPos, so that
 * field must be set before it is called. Current_turnGameIDX remembers the last hand in turn,
 * which is how a move to a split hand is noticed.
 */
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// Whose turn it is: the arrow over the hand in turn, the clock running out at the seat, the player's sound, and the
// action bar with its five buttons, which the player may tick ahead while others play.
public sealed partial class BJ_manager
{
    public const string MyTurnSound = "se18_my_turn";

    /// <summary>A turn the server gives no time for lasts this long.</summary>
    public const float FullTurnSeconds = 10.7f;

    public const int TurnClockDepth = 20;
    public static readonly Vector3 TurnArrowPlace = new(0f, 105f, 0f);

    /// <summary>Rooms of this minimum bet offer no surrender.</summary>
    public const long NoSurrenderMinBet = 10;

    // The bar's buttons in child order after its plate.
    private const int Surrender = 0, SplitHand = 1, Double = 2, Stand = 3, Hit = 4;

    /// <summary>
    /// Indexed by the button constants above, so both must keep the same order. The length also
    /// sets how many buttons the bar must have.
    /// </summary>
    private static readonly eBlackjackAction[] ButtonActions =
        [eBlackjackAction.eSurrender, eBlackjackAction.eSplit, eBlackjackAction.eDoubleDown, eBlackjackAction.eStay, eBlackjackAction.eHit];

    /// <summary>The turn passes to hand <paramref name="gameIdx"/> of seat <paramref name="position"/> (below 0: the players' turns are over).</summary>
    public void ApplyTurn(int position, int gameIdx, float t, bool is_quick)
    {
        // The old countdown has to stop first, or it would go on writing the same ring's fill
        // beside the one PlaceTurn starts.
        TurnTimerTween?.Kill();
        EnsureTurnClock();
        var seat = inGameObjs.UserInfoUIs.ElementAtOrDefault(position);
        // Compared before Current_TurnPos is overwritten below, so the sound plays when the turn
        // reaches the player's seat and not again as it moves between split hands there.
        if (position >= 0 && position != Current_TurnPos && seat is { } turned && turned.seq == Tcp_Manager.userData.m_UserSeq)
        {
            SoundManager.Instance?.PlaySound(MyTurnSound, 1f, 3f);
        }

        Current_TurnPos = position;
        TurnClockOff();
        if (inGameObjs.ActionPhaseUI is { } bar)
        {
            bar.SetActive(false);
            Steps.SetBottomUIWindow(bar, false, is_quick);
        }

        bool barShown = false;
        if (seat is not null)
        {
            PlaceTurn(seat, gameIdx, t > 0f ? t : FullTurnSeconds);
            // Only a move to a later split hand gets in here. Going from hand 0 to 1 swaps the
            // hands and deals the held card; a repeated call for hand 1 skips both, and the bar is
            // then shown by the block further down.
            if (gameIdx > 0 && gameIdx != Current_turnGameIDX)
            {
                Steps.SwapHands(position, gameIdx, false);
                Current_turnGameIDX = gameIdx;
                if (Split_NextCard.Count > 0)
                {
                    // Held cards leave from the front of the list and are removed as they are
                    // dealt, so none is dealt twice. This comes before ApplyActionBtns, which
                    // judges the hand by its cards.
                    var held = Split_NextCard[0];
                    Split_NextCard.RemoveAt(0);
                    Steps.CardSupply(position, new CCard { m_eCardSuits = held.m_eCardSuits, m_eRank = held.m_eRank }, false, false, -1, false);
                }

                if (seat.seq == Tcp_Manager.userData.m_UserSeq)
                {
                    Steps.SetBottomUIWindow(inGameObjs.ActionPhaseUI, true, is_quick);
                    ApplyActionBtns(position, gameIdx);
                    barShown = true;
                }
            }
        }

        // The bar stays up while the player has a seat at or after the turn. With his only seat at
        // 3, a turn at 1 shows the bar for ticking ahead on hand 0, while a turn at 4 leaves it
        // hidden.
        int last = inGameObjs.UserInfoUIs.FindLastIndex(panel => panel.IsMe);
        if (position >= 0 && last >= position && !barShown)
        {
            Steps.SetBottomUIWindow(inGameObjs.ActionPhaseUI, true, is_quick);
            if (seat?.seq == LobbyTcpManager.m_userSeq)
            {
                ApplyActionBtns(position, gameIdx);
            }
            else if (inGameObjs.UserInfoUIs.FindIndex(panel => panel.IsMe) is >= 0 and var first)
            {
                ApplyActionBtns(first, 0);
            }
        }

        // Also stored for hand 0. Without that, seat 1 ending on hand 1 would make seat 2's later
        // move to its own hand 1 look like no change, and its swap would be skipped.
        Current_turnGameIDX = gameIdx;
    }

    /// <summary>The turn's arrow and clock after a rebuild, with <paramref name="t"/> seconds left.</summary>
    public void TurnInfoUISet(float t)
    {
        TurnTimerTween?.Kill();
        EnsureTurnClock();
        // The seat comes from the room data, not from Current_TurnPos. With no turn running, the
        // old countdown is already stopped and nothing new is placed.
        if (MyRoomData.TurnIDX < 0 || Current_turnGameIDX < 0 || inGameObjs.UserInfoUIs.ElementAtOrDefault(MyRoomData.TurnIDX) is not { } seat)
        {
            return;
        }

        PlaceTurn(seat, Current_turnGameIDX, t);
    }

    /// <summary>The bar for the hand at <paramref name="pos"/> and <paramref name="gameIdx"/>: ticked choices fire once its turn comes, then each button is offered or greyed.</summary>
    public void ApplyActionBtns(int pos, int gameIdx)
    {
        CollectActionButtons();
        // The code below reaches the buttons by fixed index, so an incomplete bar is left
        // untouched.
        if (ActionBtns.Count < ButtonActions.Length)
        {
            return;
        }

        // Ticks are sent only when this seat is both in turn and the player's own. Each is cleared
        // once sent, so a second call in the same turn does not send it again.
        if (Current_TurnPos == pos && inGameObjs.UserInfoUIs.ElementAtOrDefault(pos)?.IsMe == true)
        {
            for (int i = 0; i < ActionBtns.Count; i++)
            {
                if (PresetOf(ActionBtns[i]) is { Value: true } tick)
                {
                    Press(i);
                    tick.Value = false;
                }
            }
        }

        var cards = inGameObjs.userHands.FirstOrDefault(hand => hand.pos == pos && hand.gameidx == gameIdx)?.Cards ?? [];
        // A blackjack leaves nothing to decide: all buttons are greyed, which also clears their
        // ticks.
        if (cards.Count > 0 && Calc(cards, null, false) == HandValue.Blackjack)
        {
            foreach (var button in ActionBtns)
            {
                ActionBtnSet(button, false, false);
            }

            return;
        }

        bool notyet = pos != Current_TurnPos;
        int hands = inGameObjs.userHands.Count(hand => hand.pos == pos && hand.Cards.Count > 0);
        bool money = Tcp_Manager.userData.m_GameMoney >= (BetsAt(pos)?.b_BetMoney ?? 0);
        bool twoCards = cards.Count == 2;
        // Counting the seat's hands that hold cards rules out surrender after a split.
        ActionBtnSet(ActionBtns[Surrender], gameIdx == 0 && twoCards && hands == 1, notyet);
        // At most three hands may exist beforehand, so a split can make a fourth but not a fifth.
        // The player's money must cover the seat's bet once more, as for doubling.
        ActionBtnSet(ActionBtns[SplitHand], isPair(cards) && gameIdx == 0 && twoCards && hands <= 3 && money, notyet);
        ActionBtnSet(ActionBtns[Double], twoCards && money, notyet);
        ActionBtnSet(ActionBtns[Stand], true, notyet);
        ActionBtnSet(ActionBtns[Hit], true, notyet);
    }

    /// <summary>One button: pressed at once in the player's turn, only ticked ahead before it, greyed when the hand does not allow it.</summary>
    public static void ActionBtnSet(Button btn, bool isActive, bool notyet)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var node = btn.Node;
        var press = node.GetBehaviour<TouchArea>();
        var tick = node.GetChildAt(0);
        var tickTouch = tick?.GetBehaviour<TouchArea>();
        if (press is not null)
        {
            // An allowed button takes either a press or a tick, never both: in turn the press area
            // is on, before it the tick's. A refused button takes neither.
            press.Enabled = isActive && !notyet;
        }

        if (tickTouch is not null)
        {
            tickTouch.Enabled = isActive && notyet;
        }

        // A tick left on a refused choice would otherwise be sent when the turn comes.
        if (!isActive && tick?.GetBehaviour<Toggle>() is { Value: true } ticked)
        {
            ticked.Value = false;
        }

        node.GetChildAt(1)?.SetActive(isActive);
        node.GetChildAt(2)?.SetActive(!isActive);
    }

    public void OnClickSurrender()
    {
        if (MyRoomData.MinBet != NoSurrenderMinBet)
        {
            Send_PlayAction(eBlackjackAction.eSurrender);
        }
    }

    public void OnClickSplit() => Send_PlayAction(eBlackjackAction.eSplit);

    public void OnClickDoubleDown() => Send_PlayAction(eBlackjackAction.eDoubleDown);

    public void OnClickStand() => Send_PlayAction(eBlackjackAction.eStay);

    public void OnClickHit() => Send_PlayAction(eBlackjackAction.eHit);

    // The round records name a hand by its cards: the player's hand in turn holding them, else his first hand.
    void ITableSteps.ApplyActionBtns(CBlackjackGame hand)
    {
        var cards = hand.m_Hands ?? [];
        // The counts must match first because Zip stops at the shorter list, so a two-card hand
        // would otherwise match the start of a three-card one. Cards are compared in order, by
        // rank and suit.
        var mine = inGameObjs.userHands
            .Where(table => table.pos == Current_TurnPos && table.Cards.Count == cards.Count)
            .FirstOrDefault(table => table.Cards.Zip(cards).All(pair => pair.First.m_eRank == pair.Second.m_eRank && pair.First.m_eCardSuits == pair.Second.m_eCardSuits));
        // With no match, the seat and hand last recorded as in turn are used, whichever hand that
        // is.
        ApplyActionBtns(mine?.pos ?? Current_TurnPos, mine?.gameidx ?? Current_turnGameIDX);
    }

    private void Press(int button)
    {
        // Surrender goes through its click handler so that a press or a tick meets the same
        // minimum-bet check.
        if (button == Surrender)
        {
            OnClickSurrender();
        }
        else
        {
            Send_PlayAction(ButtonActions[button]);
        }
    }

    private void CollectActionButtons()
    {
        // Runs once per filled list; collecting again would add second click handlers and send an
        // action twice.
        if (ActionBtns.Count > 0 || inGameObjs.ActionPhaseUI is not { } bar)
        {
            return;
        }

        for (int i = 1; i <= ButtonActions.Length; i++)
        {
            if (bar.GetChildAt(i)?.GetBehaviour<Button>() is { } button)
            {
                // A copy made in each pass, since handlers capturing the loop variable would all
                // see its final value. Child 1 becomes index 0, child 0 being the plate.
                int index = i - 1;
                button.OnClick.Add(() => Press(index));
                ActionBtns.Add(button);
            }
        }

        if (MyRoomData.MinBet == NoSurrenderMinBet && ActionBtns.Count > 0)
        {
            // Hides the whole node. ActionBtnSet switches only its children, so later updates do
            // not bring it back.
            ActionBtns[Surrender].Node.SetActive(false);
        }
    }

    private static Toggle? PresetOf(Button button) => button.Node.GetChildAt(0)?.GetBehaviour<Toggle>();

    private void EnsureTurnClock()
    {
        // A living clock is reused; one that was destroyed is replaced.
        if (inGameObjs.TurnTimer is { IsAlive: true } || prefabs.TurnTimer is not { } template || MainPanel is not { } main)
        {
            return;
        }

        inGameObjs.TurnTimer = template.Instantiate(main);
        if (inGameObjs.TurnTimer.GetBehaviour<Sprite>() is { } ring)
        {
            // Kept undrawn until PlaceTurn has put it at a seat.
            ring.Enabled = false;
        }
    }

    // The arrow over the hand in turn and the clock at the seat, running out over the seconds left.
    private void PlaceTurn(UserInfoUI seat, int gameIdx, float seconds)
    {
        if (inGameObjs.TurnArrow is { } arrow && seat.Gameinfos.ElementAtOrDefault(gameIdx)?.panel is { } panel)
        {
            arrow.SetParent(panel, false);
            arrow.Transform.LocalScale = Vector3.One;
            arrow.Transform.LocalPosition = TurnArrowPlace;
            arrow.SetActive(true);
        }

        if (inGameObjs.TurnTimer is not { } clock || clock.GetBehaviour<Sprite>() is not { } ring)
        {
            return;
        }

        ring.FillAmount = 1f;
        if (seat.BetPos?.Node is { } spot)
        {
            // The order matters: the clock is centred on the bet spot first, then handed to the
            // avatar's parent, and no position is set after that.
            clock.SetParent(spot, false);
            clock.Transform.LocalPosition = Vector3.Zero;
            clock.Transform.LocalScale = Vector3.One;
        }

        if (seat.Avatar?.Node.Parent is { } avatarHolder)
        {
            clock.SetParent(avatarHolder, true);
        }

        clock.SetActive(true);
        ring.Enabled = true;
        ring.Depth = TurnClockDepth;
        // Runs evenly, so a 10.7 s turn shows half a ring after 5.35 s. The tween is kept so that
        // the next turn can stop it; this method stops none itself, so callers must do so first.
        TurnTimerTween = World.Tweens().Float(1f, 0f, seconds, value => ring.FillAmount = value).Eased(EaseKind.Linear);
    }
}
