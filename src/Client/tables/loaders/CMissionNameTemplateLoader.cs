namespace Client.Tables;

/// <summary>The loaded table of mission titles.</summary>
public sealed class CMissionNameTemplateLoader : CTableLoader<CMissionTitleTableTemplate>;
