namespace Client.Tables;

/// <summary>The loaded table of baccarat room grades.</summary>
public sealed class CRoomInfo_BaccaratLoader : CTableLoader<CRoomInfo_BaccaratTemplate>;
