using Client.Framework;

namespace Client.Tables;

/// <summary>
/// One table read from its file: the records keyed by id in file order. A table whose file is missing or
/// damaged keeps the records read before the damage, stores no id list and answers every other lookup with null.
/// </summary>
public class CTableLoader<T> : ITableLoader
    where T : CTableDatabase, ITableRecord<T>
{
    private readonly OrderedDictionary<uint, T> rows = [];

    /// <summary>The records by id; enumerating it yields them in file order.</summary>
    public IReadOnlyDictionary<uint, T> Loader_dic => rows;

    public Type RecordType => typeof(T);

    /// <summary>The full path of a table file in the cache folder.</summary>
    public static string SetPlatform(string fileName) => TableFile.PathOf(fileName);

    /// <summary>
    /// Reads <paramref name="fileName"/> from the cache folder. When the whole file was read, the ids in file order
    /// (as signed 32-bit values) go into <paramref name="idLists"/> under the record template's type. Any failure
    /// (cannot open, damage, a repeated id, a type that already has a list) stops the read, is logged and answers
    /// false; the records read before it stay.
    /// </summary>
    public bool _Load(string fileName, IDictionary<Type, IReadOnlyList<int>> idLists)
    {
        var ids = new List<int>();
        var result = TableFile.ReadRecords<T>(fileName, record =>
        {
            if (!rows.TryAdd(record.m_ID, record))
            {
                return false;
            }

            ids.Add(unchecked((int)record.m_ID));
            return true;
        });

        if (!result.IsComplete)
        {
            // A file not downloaded yet is common on a first start; the table manager sums those in one line.
            Debug.Write(result.Status == TableFileStatus.Missing ? LogSeverity.Detail : LogSeverity.Warning, $"table {fileName} not loaded whole ({result.Status}, {rows.Count} rows kept): {result.Problem}");
            return false;
        }

        if (!idLists.TryAdd(typeof(T), ids))
        {
            Debug.Write(LogSeverity.Warning, $"table {fileName}: {typeof(T).Name} already has an id list");
            return false;
        }

        return true;
    }

    /// <summary>The record keyed <paramref name="id"/>, or null.</summary>
    public T? GetTableData(uint id) => rows.GetValueOrDefault(id);

    public IReadOnlyDictionary<uint, T> GetDictionary() => rows;

    /// <summary>The lookup the rest of the client uses: by key, unless a table says otherwise.</summary>
    public virtual T? GetData(uint id) => GetTableData(id);
}
