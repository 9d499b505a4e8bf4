namespace Client.Tables;

/// <summary>The loaded table of Texas hold'em room grades.</summary>
public sealed class CRoomInfo_TexasHoldemLoader : CTableLoader<CRoomInfo_TexasHoldemTemplate>;
