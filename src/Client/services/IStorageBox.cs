namespace Client.Services;

/// <summary>What the shop asks of the storage box: to open it on a tab, where purchases arrive, and to ask for its contents again.</summary>
public interface IStorageBox
{
    void OpenLetterTab();

    /// <summary>The lobby's storage-box category on one tab; the item tab on its sub-tab when one is given.</summary>
    void OpenTab(category_in_inven tab, item_in_inven? sub = null);

    /// <summary>Asks the lobby server for everything the box shows again (the box's "my bag" refresh).</summary>
    void OnClick_MyBag();
}

/// <summary>Until the storage box serves this itself: the lobby's storage-box category, then its tab.</summary>
internal sealed class LobbyStorageBoxTabs : IStorageBox
{
    public void OpenLetterTab() => OpenTab(category_in_inven.letter);

    public void OpenTab(category_in_inven tab, item_in_inven? sub = null)
    {
        var screens = Client.Framework.ClientContext.Current.Screens;
        screens.LobbyShell?.Category_Change(LobbyCategory.C_inven);
        screens.Inventory?.Switch_Cat(tab);
        if (sub is { } inner)
        {
            screens.Inventory?.Switch_Cat_In_Item(inner);
        }
    }

    public void OnClick_MyBag() => Client.Profile.Inven_Manager.instance?.OnClick_MyBag();
}
