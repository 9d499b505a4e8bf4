namespace Client.Services;

/// <summary>What the shop asks of the storage box: to open it on its letter tab, where purchases arrive.</summary>
public interface IStorageBox
{
    void OpenLetterTab();
}

/// <summary>Until the storage box serves this itself: the lobby's storage-box category, then its letter tab.</summary>
internal sealed class LobbyStorageBoxTabs : IStorageBox
{
    public void OpenLetterTab()
    {
        var screens = Client.Framework.ClientContext.Current.Screens;
        screens.LobbyShell?.Category_Change(LobbyCategory.C_inven);
        screens.Inventory?.Switch_Cat(category_in_inven.letter);
    }
}
