namespace Client.Tables;

/// <summary>The loaded table of memberships and their benefits.</summary>
public sealed class CMembersBenefitTableTemplateLoader : CTableLoader<CMembersBenefitTableTemplate>;
