namespace Client.Tables;

/// <summary>A loaded table as the manager keeps it by kind, whatever its record template.</summary>
public interface ITableLoader
{
    /// <summary>The record template whose id list the load stores.</summary>
    Type RecordType { get; }

    /// <summary>Reads the table file into the loader; true when the whole file was read and its id list stored.</summary>
    bool _Load(string fileName, IDictionary<Type, IReadOnlyList<int>> idLists);
}
