using System.Numerics;
using Common.Protocol;
using Common.Util;

namespace Client.Services;

/// <summary>One seat of the tournament table (<c>HT_UserSlot</c>).</summary>
public interface ITournamentSeat
{
    /// <summary>Where the seat's card widget is.</summary>
    Vector3 CardPosition { get; }

    void SetResultCard_Moveforward();

    void SetResultCardMadeLabel(eOutcome outcome, CTexasHoldemMadeInfo madeHand);
}
