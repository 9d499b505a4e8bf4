namespace Client.Tables;

/// <summary>The loaded table of hi-lo room grades.</summary>
public sealed class CRoomInfo_HighLowLoader : CTableLoader<CRoomInfo_HighLowTemplate>;
