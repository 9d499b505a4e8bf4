namespace Client.Tables;

/// <summary>The loaded table of avatar names.</summary>
public sealed class CAvatarInfoNameTableTemplateLoader : CTableLoader<CAvatarInfoNameTableTemplate>;
