using Client.Framework;
using Client.Services;

namespace Client.Tables;

/// <summary>
/// The data-table service, one object for the whole run: brings the cache of table files and banner images up to
/// date at every start of the title, loads every table, and serves them through the static loader accessors and
/// lookups, the id lists in file order and the list of current events.
/// </summary>
public sealed partial class CTableManager : SingleTonManager<CTableManager>, IDataTables
{
    protected override void OnStarted()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        World.Client().Data.DataTables = this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Data.DataTables, this))
        {
            World.Client().Data.DataTables = NoDataTables.Instance;
        }
    }
}
