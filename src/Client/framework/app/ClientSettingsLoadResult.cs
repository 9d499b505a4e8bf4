namespace Client.Framework;

/// <summary>The settings a run starts with, the file they came from (none for the defaults) and, when the file was unusable, why.</summary>
public sealed record ClientSettingsLoadResult(ClientSettings Settings, string? SourcePath, string? Problem);
