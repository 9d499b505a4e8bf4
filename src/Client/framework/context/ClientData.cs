using Client.Services;

namespace Client.Framework;

/// <summary>The downloaded data tables as the client reads them; every lookup finds nothing before they are loaded.</summary>
public sealed class ClientData
{
    public IDataTables DataTables { get; set; } = NoDataTables.Instance;

    /// <summary>What the popups read; the data-table manager's unless a test set others.</summary>
    public IPopupTables PopupTables { get; set; } = new LoadedPopupTables();
}
