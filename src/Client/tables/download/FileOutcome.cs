namespace Client.Tables;

/// <summary>What became of one file of a group download: fetched or not, written or not, and why not.</summary>
internal readonly record struct FileOutcome(string Name, bool Fetched, bool Written, string? Problem);
