using System.Numerics;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>What the betting panel reads and asks of the table: the level, the pot, the seats' places, and the requests it sends.</summary>
public interface ITournamentBettingHost
{
    long SmallBlind { get; }

    long BigBlind { get; }

    /// <summary>The table maximum a player may bet in a hand.</summary>
    long MaxBetMoney { get; }

    /// <summary>The round is the blind betting round.</summary>
    bool BlindRound { get; }

    /// <summary>My seat's chips.</summary>
    long MyChips { get; }

    /// <summary>The table's total bet so far.</summary>
    long TotalBetMoney { get; }

    /// <summary>The table's minimum bet, the value of the cheapest chip.</summary>
    long MinBetMoney { get; }

    /// <summary>The pot as the HUD shows it.</summary>
    long ShownPot { get; }

    /// <summary>The table's state is a wait, when nothing is on the table to draw.</summary>
    bool Waiting { get; }

    bool IsMyBettingTurn { get; set; }

    /// <summary>The come-back button shows: I am away and have no betting menu.</summary>
    bool ComeBackShown { get; }

    /// <summary>Where that player's seat is on the screen, null without a seat.</summary>
    Vector3? SeatPosition(long userSeq);

    void StopAllTimeGuage();

    /// <summary>My fold goes out and my folded hand names no made hand.</summary>
    void SetMyBettingFold();

    void SendBetting(eBetting kind, long amount);

    void ExitGamePopup();
}
