using Client.Services;
using Client.Tables;

namespace Client.Framework;

/// <summary>The downloaded data tables as the client reads them; every lookup finds nothing before they are loaded.</summary>
public sealed class ClientData
{
    public IDataTables DataTables { get; set; } = NoDataTables.Instance;

    /// <summary>The loader of each table kind as the last full load left them; empty before the first.</summary>
    public IReadOnlyDictionary<CTableManager.TABLETYPE, ITableLoader> TableLoaders { get; set; } = new Dictionary<CTableManager.TABLETYPE, ITableLoader>();

    /// <summary>What the popups read; the data-table manager's unless a test set others.</summary>
    public IPopupTables PopupTables { get; set; } = new LoadedPopupTables();

    /// <summary>The player's loss-limit constants as the tables show them.</summary>
    public Constans_numbers LossLimits { get; set; } = new LossLimitRow();
}
