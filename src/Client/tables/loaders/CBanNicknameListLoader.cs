namespace Client.Tables;

/// <summary>The loaded table of banned nickname words.</summary>
public sealed class CBanNicknameListLoader : CTableLoader<CBanNicknameListTemplate>;
