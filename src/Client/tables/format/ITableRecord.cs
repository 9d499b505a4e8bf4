namespace Client.Tables;

/// <summary>A record template: reads one record, key first, then every field in the template's file order.</summary>
public interface ITableRecord<TSelf>
    where TSelf : CTableDatabase, ITableRecord<TSelf>
{
    static abstract TSelf Load(TableReader reader);
}
