using System.Numerics;

namespace Client.Services;

/// <summary>The tournament table's game view (<c>HT_UIGame</c>).</summary>
public interface ITournamentGameView
{
    ITournamentPopups uiPopup { get; }

    /// <summary>Puts the result-card open button at that position.</summary>
    void SetResultCardOpenBtn(Vector3 position);

    /// <summary>Moves the dealer mark next to that player's blind position; nothing when the player has no seat.</summary>
    void TweenDealerMark(long userSeq);
}
