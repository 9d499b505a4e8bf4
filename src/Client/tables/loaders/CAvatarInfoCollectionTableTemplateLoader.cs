namespace Client.Tables;

/// <summary>The loaded table of avatar collections.</summary>
public sealed class CAvatarInfoCollectionTableTemplateLoader : CTableLoader<CAvatarInfoCollectionTableTemplate>;
