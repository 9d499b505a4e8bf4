using Common.Protocol;

namespace Client.Games.Stud;

/// <summary>One room-state notice as the stud round reads it, whatever the game's record.</summary>
public sealed class StudRoomState<TOpen>
    where TOpen : class
{
    public long TurnUserSeq { get; init; }

    public int Step { get; init; }

    public long TotalBetMoney { get; init; }

    public List<TOpen>? OpenCards { get; init; }

    public int TurnEndTime { get; init; }

    public CBettingData? Betting { get; init; }

    /// <summary>The start bets, kept as the record's own list: the zero bets are taken out of it.</summary>
    public List<CStartBettingData>? StartBets { get; init; }
}
