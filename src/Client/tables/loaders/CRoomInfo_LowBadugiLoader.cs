namespace Client.Tables;

/// <summary>The loaded table of low-badugi room grades.</summary>
public sealed class CRoomInfo_LowBadugiLoader : CTableLoader<CRoomInfo_LowBadugiTemplate>;
