using Client.Framework;

namespace Client.Tables;

public sealed partial class CTableManager
{
    private readonly Dictionary<TABLETYPE, ITableLoader> tables = [];
    private readonly Dictionary<Type, IReadOnlyList<int>> idLists = [];

    /// <summary>Every registered loader by table kind, also those whose file failed (they answer null).</summary>
    public IReadOnlyDictionary<TABLETYPE, ITableLoader> table_dic => tables;

    /// <summary>
    /// The ids of each completely read table in file order, under its record template's type. A table whose file
    /// was missing or damaged has no entry: readers check for it.
    /// </summary>
    public IReadOnlyDictionary<Type, IReadOnlyList<int>> table_IDList => idLists;

    /// <summary>Loads every table of the catalogue afresh, in catalogue order; a failed file leaves an empty table.</summary>
    public void LoadLobyTable()
    {
        idLists.Clear();
        tables.Clear();
        int missing = 0;
        foreach (var entry in TableCatalogue.LoadOrder)
        {
            Register(entry.Kind, entry.FileName, entry.CreateLoader());
            if (!File.Exists(TableFile.PathOf(entry.FileName)))
            {
                missing++;
            }
        }

        if (missing > 0)
        {
            Debug.Write(LogSeverity.Warning, $"{missing} of {TableCatalogue.LoadOrder.Count} tables not in the cache yet (their names are in the log file)");
        }
    }

    /// <summary>
    /// Loads one table with a new loader of class <typeparamref name="TLoader"/> and registers it under its kind. False
    /// only when the kind is registered already; the load has happened all the same.
    /// </summary>
    public bool _LoadTable<TLoader>(TABLETYPE kind, string fileName)
        where TLoader : ITableLoader, new() => Register(kind, fileName, new TLoader());

    /// <summary>Points every static loader accessor at the loader registered for its kind (none when not registered).</summary>
    public void Temple_Loader_Init() => World.Client().Data.TableLoaders = new Dictionary<TABLETYPE, ITableLoader>(tables);

    /// <summary>The loader registered for <paramref name="kind"/>, or null.</summary>
    public ITableLoader? GetLoader(TABLETYPE kind) => tables.GetValueOrDefault(kind);

    /// <summary>The id list of a record template; throws when that table was not read whole.</summary>
    public IReadOnlyList<int> Get_IDList(Type recordType) => idLists[recordType];

    /// <summary>
    /// Replaces the monthly attendance table with the file the lobby server named by a month prefix. The prefix
    /// becomes part of a file name, so anything but letters, digits, "_" and "-" counts as no prefix.
    /// </summary>
    public void ReLoad_Month_Table(string? prefix)
    {
        if (!IsMonthPrefix(prefix))
        {
            if (!string.IsNullOrEmpty(prefix))
            {
                Debug.Write(LogSeverity.Warning, $"monthly table prefix '{prefix}' refused: not a plain name part");
            }

            return;
        }

        idLists.Remove(typeof(CReward_MonthlyTemplate));
        tables.Remove(TABLETYPE.MONTH);
        _LoadTable<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH, prefix + "_" + TableCatalogue.MonthFileName);
        World.Client().Data.TableLoaders = new Dictionary<TABLETYPE, ITableLoader>(World.Client().Data.TableLoaders) { [TABLETYPE.MONTH] = tables[TABLETYPE.MONTH] };
    }

    private static bool IsMonthPrefix(string? prefix) =>
        !string.IsNullOrEmpty(prefix) && prefix.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private bool Register(TABLETYPE kind, string fileName, ITableLoader loader)
    {
        loader._Load(fileName, idLists);
        return tables.TryAdd(kind, loader);
    }
}
