namespace Client.Tables;

/// <summary>One table the client loads: its kind, its file in the cache and on the content server, and its loader class.</summary>
public sealed class TableEntry
{
    private readonly Func<ITableLoader> create;

    private TableEntry(CTableManager.TABLETYPE kind, string fileName, Type loaderType, Func<ITableLoader> create)
    {
        Kind = kind;
        FileName = fileName;
        LoaderType = loaderType;
        this.create = create;
    }

    public CTableManager.TABLETYPE Kind { get; }

    /// <summary>The file name, case-sensitive, as the content server lists it.</summary>
    public string FileName { get; }

    public Type LoaderType { get; }

    public static TableEntry Of<TLoader>(CTableManager.TABLETYPE kind, string fileName)
        where TLoader : ITableLoader, new() => new(kind, fileName, typeof(TLoader), static () => new TLoader());

    /// <summary>A new, empty loader of the entry's class.</summary>
    public ITableLoader CreateLoader() => create();
}
