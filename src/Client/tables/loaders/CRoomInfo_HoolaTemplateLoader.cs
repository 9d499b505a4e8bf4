namespace Client.Tables;

/// <summary>The loaded table of hoola room grades.</summary>
public sealed class CRoomInfo_HoolaTemplateLoader : CTableLoader<CRoomInfo_HoolaTemplate>;
