/*
 * Rebuilds the visible table from the state held in User and User_UI, putting cards straight in
 * place instead of flying them in. The seats are drawn before the round, and that order matters:
 * RedrawSeat ties each card record to its scene node, and the later sorting and uncovering can
 * only move or change cards that have one. RedrawRound then goes by RoundState, either handing
 * over to the result routine or restoring the round markers, the exchange counts and the player's
 * own turn. The join flags change last, once the drawing calls have been made.
 */
using System.Globalization;
using System.Numerics;
using Common.Util;

namespace Client.Games.Badugi;

// The table's cards drawn in one pass from the card list, for a player who joins a running game or comes back to
// it: every hand in place, the round's markers and counts, his exchange turn or the last round's reveal.
public sealed partial class badugi_manager
{
    /// <summary>Draws every seat's cards and the round's state at once, with no flight, then lets the room's records go on.</summary>
    public void ui_Set_Card()
    {
        for (int seat = 0; seat < User.Length && seat < User_UI.Length; seat++)
        {
            if (User_UI[seat].Player_UI_Area is not null)
            {
                RedrawSeat(seat);
            }
        }

        if (RoundState != 0)
        {
            RedrawRound();
        }

        if (!m_Result_JoinCheck)
        {
            Chip_Change_Coroutine = StartRoutine(ui_Chip_Change(), nameof(ui_Chip_Change));
        }

        m_isReSet = false;
        m_Me_Join = false;
        m_Complete_JoinRoom_Raw = true;
    }

    /// <summary>
    /// Binds the seat's cards to their nodes and sets its marks. The binding has to precede the
    /// folding below, because ui_Card_Fold returns at once for a card whose Card_obj is null.
    /// </summary>
    private void RedrawSeat(int seat)
    {
        var user = User[seat];
        var ui = User_UI[seat];
        ui_UserMoney(seat);
        if (user.InGame)
        {
            var hand = ui.Card ?? [];
            // A seat whose outcome is a walkover shows backs at the result even when its card
            // codes are known; the codes themselves stay untouched.
            bool walkover = RoundState == eRoundState.Result && user.Room_User_Data?.Win == (int)eOutcome.Walkover;
            for (int k = 0; k < hand.Count && k < CardCount && ui.player_info is not null && ui.Player_UI_Area is not null; k++)
            {
                // Sorting and exchanges rename the nodes to match their places, so looking up
                // "card1" finds the node last given the first place, whichever one that is.
                if (ui.player_Hand_Card?.FindChild("card" + (k + 1)) is not { } node)
                {
                    continue;
                }

                hand[k].Card_obj = node;
                card_change(node, walkover ? CardBack : FaceOrBack(hand[k].Card_num));
                node.SetActive(true);
                // Folding and the result reveal turn a card through -90 degrees, so one left
                // partway would otherwise stay edge on.
                node.Transform.LocalRotation = Quaternion.Identity;
                node.Transform.LocalScale = Vector3.One;
            }

            ui_Player_Join(false, seat);
            if (user.Room_User_Data is { User_Live_State: false })
            {
                ui.Player_UI_Area?.FindChild(DieDim)?.SetActive(true);
                for (int k = CardCount - 1; k >= 0; k--)
                {
                    // The instant form also kills a fold still running and clears Fold_Animation.
                    // Places close up to the fold step: the third card (k = 2) lies 34 right of
                    // the first in a large hand, 26 in the others.
                    ui_Card_Fold(seat, k, true);
                }
            }
        }
        else
        {
            ui_Player_Join(true, seat);
        }

        // Hidden for each seat here; the player's own box returns through Set_Genealogy, half a
        // second after his hand is named.
        ui.card_stat?.SetActive(false);
        if (user.User_Exit)
        {
            ui.Player_UI_Area?.FindChild(ExitMark)?.SetActive(true);
        }

        if (user.User_Money <= 0 && user.InGame && user.Room_User_Data is { } money)
        {
            money.Allin = true;
            ui.Player_UI_Area?.FindDescendant("allin_n")?.SetActive(true);
            if (money.Side_money > 0)
            {
                ui.Player_UI_Area?.FindDescendant("sidebetting")?.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Spread falls under both of the first two checks, so it clears the bottom buttons and also
    /// sets the turn clock.
    /// </summary>
    private void RedrawRound()
    {
        if (RoundState <= eRoundState.Spread)
        {
            ui_Bottom_Change(false, false, false);
        }

        if (RoundState is >= eRoundState.Spread and <= eRoundState.FourthBetting)
        {
            ui_Turn_Frame(-1, false);
            ChipTime_DateTime(m_JoinTurnUserTime);
            if (IsExchangeRound(RoundState))
            {
                // No cards fly in a redraw, so the two flags Card_Share_Exchange waits on are set
                // by hand.
                Me_Card_ani = m_Card_Share_AniEND = true;
            }
        }
        else if (RoundState == eRoundState.Result)
        {
            Game_Result_Coroutine?.Stop();
            Game_Result_Coroutine = StartRoutine(Game_Result(), nameof(Game_Result));
            // Game_Result takes over from here, so the markers, counts and own turn are left
            // alone.
            return;
        }

        if (RoundState >= eRoundState.FirstExchangeCard)
        {
            int round = ExchangeRoundNumber(RoundState);
            card_turn_Coroutine?.Stop();
            card_turn_Coroutine = StartRoutine(ui_Card_Turn_Ani(round), nameof(ui_Card_Turn_Ani));
            MarkMissingCounts(round);
        }

        if (RoundState is >= eRoundState.FirstBetting and <= eRoundState.FourthBetting)
        {
            RedrawOwnTurn();
        }
    }

    /// <summary>The exchange round a state belongs to, 1 to 3: its exchange and the betting round after it.</summary>
    public static int ExchangeRoundNumber(eRoundState state) => state switch
    {
        eRoundState.FirstExchangeCard or eRoundState.SecondBetting => 1,
        eRoundState.SecondExchangeCard or eRoundState.ThirdBetting => 2,
        eRoundState.ThirdExchangeCard or eRoundState.FourthBetting => 3,
        _ => 0,
    };

    // An exchange the server counted none of shows "0" for the seat.
    private void MarkMissingCounts(int round)
    {
        for (int seat = 0; seat < User.Length && seat < User_UI.Length; seat++)
        {
            var ui = User_UI[seat];
            if (ui.Player_UI_Area is not { } panel || !User[seat].InGame)
            {
                continue;
            }

            // Starts after the counts already held: with one count in ThirdBetting (round 2) only
            // text_turn2 gets "0"; with a null list both text_turn1 and text_turn2 do.
            for (int n = (ui.ChangeCard_Count?.Count ?? 0) + 1; n <= round; n++)
            {
                var label = panel.FindDescendant("text_turn" + n.ToString(CultureInfo.InvariantCulture));
                SetLabel(label, "0");
                label?.SetActive(true);
            }
        }
    }

    private void RedrawOwnTurn()
    {
        // A missing seat or room record fails this pattern, so the calls below that index by
        // Me_Index are not made for a watcher.
        bool dealtIn = MySeat is { InGame: true, Room_User_Data.User_Live_State: true };
        if (dealtIn)
        {
            // Sorting comes first because MadeText reads the fourth card as the top of a made
            // hand.
            Card_Position_Num(Me_Index, true);
            Card_Num_Form_Check(Me_Index);
        }

        if (m_InvokeTime > 0)
        {
            if (Me_Index == -1)
            {
                m_Betting_Button_Active = m_ReserveExchange_Card = m_ReserveExchange_NotCard = false;
                ui_Bottom_Change(false, false, false);
            }
            else if (IsExchangeRound(RoundState))
            {
                m_Betting_Button_Active = m_ReserveExchange_Card = m_ReserveExchange_NotCard = false;
                if (ExchangeStillToCome())
                {
                    User_UI[m_Betting_Turn].CardBetting = System_Game_Card.None;
                    User_UI[m_Betting_Turn].GameBetting = eBetting.Call;
                    ui_Bottom_Change(false, true, false);
                }
                else
                {
                    User_UI[Me_Index].CardBetting = System_Game_Card.Pass;
                    ui_Bottom_Change(false, false, false);
                }
            }
        }

        if (RoundState == eRoundState.FourthBetting && dealtIn)
        {
            // ui_Hidden_Open uncovers cards only while this flag is set, and clears it itself.
            // Passing true skips its delayed sort, as the hand was sorted above.
            m_ui_Hidden_Open = true;
            ui_Hidden_Open(true);
        }
    }

    // His exchange is still ahead: his turn, or the turn's seat comes before his going round from the boss.
    private bool ExchangeStillToCome()
    {
        if (m_Betting_Turn == Me_Index)
        {
            return true;
        }

        // With no boss, FindIndex gives -1 and the walk starts at seat 0. Example with five seats
        // and boss 3: the order is 3, 4, 0, 1, 2, so for a player at 1 a turn at 4 is met first
        // and his exchange is ahead if he is still live, while a turn at 2 means he has been
        // passed.
        int boss = Math.Max(Array.FindIndex(User, seat => seat.Boss), 0);
        for (int step = 0; step < User.Length; step++)
        {
            int seat = (boss + step) % User.Length;
            if (seat == Me_Index)
            {
                return false;
            }

            if (seat == m_Betting_Turn)
            {
                return MySeat is { InGame: true, Room_User_Data.User_Live_State: true };
            }
        }

        return false;
    }
}
