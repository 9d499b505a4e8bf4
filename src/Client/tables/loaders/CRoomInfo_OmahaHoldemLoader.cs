namespace Client.Tables;

/// <summary>The loaded table of Omaha room grades.</summary>
public sealed class CRoomInfo_OmahaHoldemLoader : CTableLoader<CRoomInfo_OmahaHoldemTemplate>;
