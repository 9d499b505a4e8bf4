namespace Client.Tables;

/// <summary>The loaded table of hold'em-badugi room grades.</summary>
public sealed class CRoomInfo_BadugiHoldemLoader : CTableLoader<CRoomInfo_BadugiHoldemTemplate>;
