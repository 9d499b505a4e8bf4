namespace Client.Tables;

/// <summary>The loaded table of seven-poker room grades.</summary>
public sealed class CRoomInfo_SevenPokerTemplateLoader : CTableLoader<CRoomInfo_SevenPokerTemplate>;
