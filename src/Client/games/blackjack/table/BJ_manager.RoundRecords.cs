using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

// The round's records past the betting: the opening deal, insurance and even money, the dealer's cards, turns, the
// players' actions and the results, each handed to the table's operations with its values.
public sealed partial class BJ_manager
{
    /// <summary>How long after the hidden card starts turning the dealer's drawn card follows.</summary>
    public const float DealerDrawDelay = 0.6f;

    /// <summary>How long the results wait for the table before they show.</summary>
    public const float ResultDelay = 8f;

    public const float OverMaxToastSeconds = 1.5f;
    public const int OverMaxToastDepth = 500;

    /// <summary>The opening deal's cards: the count runs down from the server's as they are placed; a deal under way is not dealt again.</summary>
    public void OpeningDeal(PROTOCOL_BJ2C_ROOM_INFO_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        int count = notice.m_RoomData?.m_nDeckCount ?? MyRoomData.DeckCount;
        MyRoomData.DeckCount = count + (2 * (notice.m_Players?.Count ?? 0)) + 2;
        if (inGameObjs.DeckCardCount is { } label)
        {
            label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (!Spread)
        {
            Steps.SpreadCard(notice);
        }
    }

    /// <summary>The answer to the player's insurance: an insurance taken shows half his main bet as chips and label; the others' choices may still be awaited.</summary>
    public void InsuranceAnswered(PROTOCOL_BJ2C_INSURANCE_DONE answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            return;
        }

        if (hasInsurance && BetsAt(answer.m_nPos) is { } bets)
        {
            UpdateGameMoney(answer.m_GameMoney, answer.m_nPos, false);
            long half = bets.b_BetMoney / 2;
            Steps.DrawInsureEff(answer.m_nPos, half);
            DrawMoneyLabel(answer.m_nPos, 0, 0, half, 0, 0);
        }

        if (Insurance_RespCount < inGameObjs.UserInfoUIs.Count(panel => panel.seq > 0 && !panel.IsMe))
        {
            inGameObjs.Waiting_Insure?.SetActive(true);
        }
    }

    /// <summary>One seat's insurance decision; an insurance taken shows as chips and label at that seat.</summary>
    public void InsuranceDecided(PROTOCOL_BJ2C_INSURANCE_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        Insurance_RespCount++;
        if (notice.m_InsuranceMoney > 0)
        {
            UpdateGameMoney(notice.m_GameMoney, notice.m_nPosition, false);
            Steps.DrawInsureEff(notice.m_nPosition, notice.m_InsuranceMoney);
            DrawMoneyLabel(notice.m_nPosition, 0, 0, notice.m_InsuranceMoney, 0, 0);
        }
    }

    /// <summary>
    /// The dealer's hand: once the hidden card is open each notice adds its last card; before, the hidden card turns,
    /// a drawn card follows after <see cref="DealerDrawDelay"/>, and a two-card blackjack is announced.
    /// </summary>
    public void DealerCards(PROTOCOL_BJ2C_DEALER_CARD_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        var hand = notice.m_Dealer?.m_Hands ?? [];
        if (hand.Count == 0)
        {
            return;
        }

        if (Fliped)
        {
            Steps.CardSupply(UserHands.DealerPos, hand[^1], false, false, -1, false);
            return;
        }

        if (hand.Count >= 2)
        {
            Steps.DealerCardFlip(hand[1]);
        }

        if (hand.Count > 2)
        {
            Steps.DelayCardSup(UserHands.DealerPos, hand[^1], DealerDrawDelay);
            return;
        }

        if (hand.Count == 2 && HandValue.Of(hand) == HandValue.Blackjack)
        {
            ShowSmallToast(Localize_manager.Localize(2191, "히든 카드를\n오픈합니다."));
            blackJack_Sound.Play(BlackJack_Sound.Voice.DealerBlackJack);
            Steps.PlayEff(prefabs.Eff_DealerBJ, inGameObjs.DealerPos);
        }
    }

    /// <summary>
    /// A player's action: its bubble and sign at his seat, then by the action the card placed, the bets redrawn, the
    /// split, the voice, and for the player's own hand the buttons of his next hand or the bar away.
    /// </summary>
    public void PlayAction(PROTOCOL_BJ2C_PLAY_ACTION_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (notice.m_Player is not { } player || inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position) is not { } seat)
        {
            return;
        }

        int pos = player.m_Position;
        int i = Current_turnGameIDX;
        var games = player.m_vGames ?? [];
        var hand = games.ElementAtOrDefault(i);
        bool mine = player.m_UserSeq == Tcp_Manager.userData.m_UserSeq;
        ReplayActionSign(seat, notice.m_eAction);
        void FinishHand()
        {
            if (!mine)
            {
                return;
            }

            if (i + 1 < games.Count)
            {
                Steps.ApplyActionBtns(games[i + 1]);
            }
            else
            {
                Steps.SetBottomUIWindow(inGameObjs.ActionPhaseUI, false, false);
            }
        }

        switch (notice.m_eAction)
        {
            case eBlackjackAction.eHit when hand?.m_Hands is { Count: > 0 } cards:
                Steps.CardSupply(pos, cards[^1], false, false, -1, false);
                blackJack_Sound.Play(BlackJack_Sound.Voice.Hit);
                if (mine && HandValue.Of(cards) < 21)
                {
                    Steps.ApplyActionBtns(hand);
                    ApplyTurnTimer();
                }
                else
                {
                    FinishHand();
                }

                break;
            case eBlackjackAction.eDoubleDown when hand?.m_Hands is { Count: > 0 } cards:
                Steps.CardSupply(pos, cards[^1], true, false, -1, false);
                DrawPlayerBets(player);
                UpdateGameMoney(player.m_GameMoney, pos, false);
                blackJack_Sound.Play(BlackJack_Sound.Voice.DoubleDown);
                FinishHand();
                TurnClockOff();
                break;
            case eBlackjackAction.eSplit:
                DrawPlayerBets(player);
                Steps.Split(player);
                UpdateGameMoney(player.m_GameMoney, pos, false);
                blackJack_Sound.Play(BlackJack_Sound.Voice.Split);
                if (mine && hand is not null)
                {
                    Steps.ApplyActionBtns(hand);
                }

                break;
            case eBlackjackAction.eStay:
                blackJack_Sound.Play(BlackJack_Sound.Voice.Stand);
                FinishHand();
                if (i + 1 < games.Count && HandValue.Of(games[i + 1].m_Hands) == HandValue.Blackjack)
                {
                    Steps.ApplyTurn(pos, i + 1, -1f, false);
                }

                Steps.ShowHandValue(pos, Current_turnGameIDX, games.ElementAtOrDefault(Current_turnGameIDX)?.m_Hands ?? []);
                TurnClockOff();
                break;
            case eBlackjackAction.eSurrender:
                blackJack_Sound.Play(BlackJack_Sound.Voice.Surrender);
                Steps.Card_Dim(pos, i);
                FinishHand();
                Steps.ShowHandValue(pos, Current_turnGameIDX, games.ElementAtOrDefault(Current_turnGameIDX)?.m_Hands ?? []);
                break;
        }
    }

    /// <summary>The round's results: the player's winnings past his holding limit are told first, then the insurance chips and the results.</summary>
    public void Results(PROTOCOL_BJ2C_RESULT_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        var results = notice.m_vResult ?? [];
        foreach (var result in results.Where(result => result.m_Player?.m_UserSeq == LobbyTcpManager.m_userSeq && result.m_OverMaxMoney > 0))
        {
            ClientContext.Current.Screens.Game.CreatePopupBox(
                Localize_manager.Localize(2231, "소지한도를 초과한 획득금액은\r\n 보관함에 임시 보관되었습니다.\r\n({0})", result.m_OverMaxMoney.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                OverMaxToastSeconds, 0f, OverMaxToastDepth);
        }

        Steps.ConsumeInsureChip(true);
        Steps.ShowResult(results, ResultDelay, false);
    }

    private void DrawPlayerBets(CBlackjackPlayerInfo player)
    {
        Steps.DrawBettingEff(player.m_Position, player.m_BetMoney, player.m_PairBetMoney, player.m_21Plus3BetMoney, player.m_BustItBetMoney, false);
        Steps.DrawMoneyLabel(player);
    }

    // The action's bubble and hand sign at the seat start again: hit, split, double, stand, surrender in child order.
    private static void ReplayActionSign(UserInfoUI seat, eBlackjackAction action)
    {
        int k = action switch
        {
            eBlackjackAction.eHit => 0,
            eBlackjackAction.eSplit => 1,
            eBlackjackAction.eDoubleDown => 2,
            eBlackjackAction.eStay => 3,
            eBlackjackAction.eSurrender => 4,
            _ => -1,
        };
        foreach (var holder in (ReadOnlySpan<Platform.Core.Node?>)[seat.Ment, seat.HandImg])
        {
            if (holder?.GetChildAt(k) is { } sign)
            {
                sign.SetActive(false);
                sign.SetActive(true);
            }
        }
    }

    private void TurnClockOff()
    {
        if (inGameObjs.TurnTimer is { } clock)
        {
            inGameObjs.TurnArrow?.SetActive(false);
            if (clock.GetBehaviour<Platform.UI.Sprites.Sprite>() is { } sprite)
            {
                sprite.Enabled = false;
            }
        }
    }
}
