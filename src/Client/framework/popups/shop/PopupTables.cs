namespace Client.Framework;

/// <summary>Where the popups find their table lookups; the data-table manager's unless a test set others.</summary>
public static class PopupTables
{
    public static IPopupTables Current { get; set; } = new LoadedPopupTables();
}
