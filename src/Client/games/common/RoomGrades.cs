using Client.Tables;

namespace Client.Games.Common;

/// <summary>A room table read as entry ranges, in the file's order, for the lobby's entry checks.</summary>
public static class RoomGrades
{
    /// <summary>The rows of <paramref name="loader"/> in file order; none when the table was not read whole.</summary>
    public static IReadOnlyList<EntryRange> Of<T>(CTableLoader<T>? loader, Func<T, EntryRange> view)
        where T : CTableDatabase, ITableRecord<T>
    {
        if (loader is null || CTableManager.Instance?.table_IDList.GetValueOrDefault(typeof(T)) is not { } ids)
        {
            return [];
        }

        var rows = new List<EntryRange>(ids.Count);
        foreach (var id in ids)
        {
            if (loader.GetTableData(unchecked((uint)id)) is { } row)
            {
                rows.Add(view(row));
            }
        }

        return rows;
    }
}
