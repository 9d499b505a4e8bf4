using System.Numerics;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The table's cards as the controller drives them: the dealer's card point the hole cards fly from, the board's
/// reveal street by street, and what the seats' cards read of the table.
/// </summary>
public sealed partial class Tournament_Manager : ITournamentCardHost
{
    /// <summary>The board of the table.</summary>
    public HT_CommunityCard? communityCards;

    eTournamentRoundState ITournamentCardHost.RoundState => curState;

    Vector3 ITournamentCardHost.DieCardPoint => hudManager?.uiGame?.dieCardPos?.Transform.Position ?? Vector3.Zero;

    /// <summary>The dealer's card in the 3D room as a point of the interface: through the table camera onto the screen and back.</summary>
    public Vector3 GetDelerCardPosTo2D()
    {
        if (worldObjectMgr?.dealerObj is not { } dealer || camera3d is not { } table || camera2d is not { } ui)
        {
            return Vector3.Zero;
        }

        var screen = table.WorldToScreenPoint(dealer.GetDealerCardPos());
        return new Vector3(ui.ViewportToCanvasPoint(ui.ScreenToViewportPoint(new Vector2(screen.X, screen.Y))), 0f);
    }

    Vector3 ITournamentCardHost.DealerCardPoint => GetDelerCardPosTo2D();

    void ITournamentCardHost.SetHoldemPopupRank(string rankName, int rankScore) => hudManager?.uiGameInfo?.SetHoldemPopupRank(rankName, rankScore);

    void ITournamentCardHost.HideHoldemPopup() => hudManager?.uiGameInfo?.HideHoldemPopup();

    void ITournamentCardHost.SetHandmadeInfoPopup(eTexasHoldemMadeList made, List<CCard> madeCards) => hudManager?.uiGameInfo?.SetHandmadeInfoPopup(made, madeCards);

    void ITournamentCardHost.SetResultCardOpenBtn(Vector3 position) => hudManager?.uiGame?.SetResultCardOpenBtn(position);

    /// <summary>
    /// Reveals the board's unseen cards (every one, or only the one at that place) and waits for them; then the
    /// made frames kept for the board and, while I still play the hand, for my cards are shown. Nothing is revealed
    /// between hands or once the result is in.
    /// </summary>
    public IEnumerator<Wait> CommunityCardSeqIE(bool allCards, int firstIndex)
    {
        if (curState is eTournamentRoundState.Wait or eTournamentRoundState.Start or eTournamentRoundState.Result || communityCards is not { } board)
        {
            yield break;
        }

        var sequence = World.Tweens().Sequence();
        var revealed = false;
        for (var i = 0; i < communityCard.Count; i++)
        {
            if ((allCards || i == firstIndex) && communityCard[i] is { } card && !board.IsEqualCard(card.m_eRank, card.m_eCardSuits))
            {
                sequence.Then(board.SetCommunityCard(i, CardTH.From(card)));
                revealed = true;
            }
        }

        if (revealed)
        {
            yield return Wait.For(sequence);
        }
        else
        {
            sequence.Kill();
        }

        board.ApplyReservation();
        if (curState is not (eTournamentRoundState.Result or eTournamentRoundState.Showdown) && !is_observe)
        {
            seatManager?.SetApplyReservation();
        }
    }
}
