namespace Client.Tables;

/// <summary>How reading a table file ended.</summary>
public enum TableFileStatus
{
    /// <summary>Every record up to the last byte was read and taken.</summary>
    Complete,

    /// <summary>The file is unreadable, or its name is not a plain file name.</summary>
    CannotOpen,

    /// <summary>The file is not in the cache (yet): nothing was downloaded for it.</summary>
    Missing,

    /// <summary>A record ran past the end of the file or had a malformed length prefix.</summary>
    Damaged,

    /// <summary>The table refused a record (an id it already holds).</summary>
    Refused,
}
