namespace Client.Games.Texas;

/// <summary>An occupied screen seat and its user.</summary>
public readonly record struct SlotInfo(int slot, long userSeq);

/// <summary>A user taking part in the hand, by the server's order.</summary>
public readonly record struct AliveUserData(int m_iOrder, long userSeq);
