using Common.Protocol;

namespace Client.Games.Stud;

/// <summary>One player's entry of an open-card list, whatever the game's record: who, boss, folded, the open cards.</summary>
public readonly record struct StudOpenEntry(long UserSeq, bool IsBoss, bool IsDie, List<CCard>? Cards);
