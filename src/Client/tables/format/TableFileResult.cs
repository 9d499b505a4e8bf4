namespace Client.Tables;

/// <summary>The end of one table file's read: how it ended, how many records were taken, and what went wrong.</summary>
public readonly record struct TableFileResult(TableFileStatus Status, int RecordsTaken, string? Problem)
{
    public bool IsComplete => Status == TableFileStatus.Complete;
}
