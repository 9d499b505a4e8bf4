/*
 * Turns a press on a picture cell into a page change or an event. There are two setups: Init wires
 * the press by cat, while Function_parser reads two words into func_cat and f_small and wires Jump
 * instead. The lobby shell, shop and inventory are looked up through the shared client context at
 * the moment of the press, and one that is null then is skipped. Banner_Func and the fields a
 * setup reads must be assigned before that setup runs.
 */
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Lobby;

/// <summary>
/// A banner cell of the lobby: a picture whose button, by the cell's kind, opens its event (the event's web address
/// in the system browser, else the event popup), the free-charge page or the shop's item tab; or, once set up from
/// two words, jumps to a tab of the shop or the storage box. The scene sets each cell up.
/// </summary>
public sealed class Banner_Ctrl : Behaviour
{
    /// <summary>
    /// Picks the press action in Button_Set. Event and Notice share one action, but only Event has
    /// its picture fetched by Init.
    /// </summary>
    public enum Category
    {
        none = 0,
        Event = 1,
        Ads = 2,
        Notice = 3,
        temp = 4,
    }

    public enum Func_cat
    {
        none = 0,
        shop = 1,
        inven = 2,
    }

    /// <summary>
    /// The target inside the screen chosen by func_cat. Some values lead nowhere on one of the
    /// screens: gem selects nothing in the inventory, and letter selects nothing in the shop.
    /// </summary>
    public enum Func_small
    {
        none = 0,
        gem = 1,
        avatar = 2,
        deck = 3,
        members = 4,
        letter = 5,
        item = 6,
        freecharge = 7,
    }

    private const string BasicClick = "se01_basic";

    public TextureWidget? image_texture;
    public Node Banner_Func = null!;
    /// <summary>
    /// Position of the cell's row in the event table, counted from zero; it is also passed on to
    /// the event popup.
    /// </summary>
    public int Banner_idx;
    public Category cat = Category.Ads;
    public Func_cat func_cat;
    public Func_small f_small;

    private static ClientScreens Screens => ClientContext.Current.Screens;

    public void Init()
    {
        Button_Set();
        // Only an Event cell with a picture widget, a texture not yet valid and an existing row
        // fetches its banner image, so a repeated Init does not reload a picture already there.
        // The routine is started on MessageManager, not on this cell.
        if (cat == Category.Event && image_texture is { Texture.IsValid: false } picture && EventRow() is { } row && MessageManager.Instance is { } messages)
        {
            messages.StartRoutine(messages.ChangeWebTexture(picture, row.m_LineBannerName), nameof(MessageManager.ChangeWebTexture));
        }
    }

    public void Button_Set()
    {
        Action? action = cat switch
        {
            Category.Ads => () => Screens.LobbyShell?.Category_Change(LobbyCategory.C_Free),
            Category.temp => () =>
            {
                // The shop page is opened before its item tab is selected; Jump keeps the same
                // order.
                Screens.LobbyShell?.Category_Change(LobbyCategory.C_shop);
                Screens.ShopScreen?.Switch_Cat(shop_in_category.item);
            },
            Category.Event or Category.Notice => OpenEvent,
            _ => null,
        };
        // A cell of kind none gets no handler here, and no button is created for it.
        if (action is not null)
        {
            ButtonOf().OnClick.Set(() =>
            {
                SoundManager.Instance?.PlaySound(BasicClick);
                action();
            });
        }
    }

    /// <summary>
    /// Example: "shop" and "gem" give Func_cat.shop and Func_small.gem, so a press opens the shop
    /// and then its gem tab. An empty or unknown word keeps the field's earlier value, so a second
    /// call can change just one of the two.
    /// </summary>
    public void Function_parser(string screen, string tab)
    {
        if (!string.IsNullOrEmpty(screen))
        {
            func_cat = screen switch
            {
                "shop" => Func_cat.shop,
                "inven" => Func_cat.inven,
                _ => func_cat,
            };
        }

        f_small = tab switch
        {
            "gem" => Func_small.gem,
            "avatar" => Func_small.avatar,
            "deck" => Func_small.deck,
            "members" => Func_small.members,
            "item" => Func_small.item,
            "letter" => Func_small.letter,
            "freecharge" => Func_small.freecharge,
            _ => f_small,
        };
        init_from_parser();
    }

    public void init_from_parser() => ButtonOf().OnClick.Set(Jump);

    /// <summary>Only an absolute http or https address leaves for the browser; any other link text is no address.</summary>
    public static bool IsWebAddress(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private void OpenEvent()
    {
        // The row is looked up on each press, so a table filled after Init is still found.
        if (EventRow() is not { } row)
        {
            Debug.LogWarning($"banner cell: no event row {Banner_idx}; nothing opened");
            return;
        }

        // The browser needs both a web address in the row and a device that offers one; otherwise
        // the press falls through to the popup.
        if (IsWebAddress(row.m_URL) && ClientContext.Current.Device.Browser is { } browser)
        {
            browser.OpenURL(row.m_URL);
            return;
        }

        MessageManager.Instance?.CreateEventPopup(row.m_BannerName, Banner_idx);
    }

    /// <summary>
    /// Changes the page first, then the tab within it. The freecharge value overrides the tab step:
    /// with shop and freecharge the lobby goes to C_shop, then to C_Free, and no shop tab is
    /// selected.
    /// </summary>
    private void Jump()
    {
        var lobby = Screens.LobbyShell;
        if (func_cat == Func_cat.inven)
        {
            lobby?.Category_Change(LobbyCategory.C_inven);
        }
        else if (func_cat == Func_cat.shop)
        {
            lobby?.Category_Change(LobbyCategory.C_shop);
        }

        if (f_small == Func_small.freecharge)
        {
            lobby?.Category_Change(LobbyCategory.C_Free);
        }
        else if (func_cat == Func_cat.inven)
        {
            JumpInInventory();
        }
        else if (func_cat == Func_cat.shop)
        {
            JumpInShop();
        }
    }

    private void JumpInInventory()
    {
        var inventory = Screens.Inventory;
        switch (f_small)
        {
            case Func_small.avatar:
                inventory?.Switch_Cat(category_in_inven.avata);
                break;
            case Func_small.deck:
                // The deck sits one level deeper than the others: the item tab first, then its
                // Equip section.
                inventory?.Switch_Cat(category_in_inven.item);
                inventory?.Switch_Cat_In_Item(item_in_inven.Equip);
                break;
            case Func_small.members:
                inventory?.Switch_Cat(category_in_inven.members);
                break;
            case Func_small.letter:
                inventory?.Switch_Cat(category_in_inven.letter);
                break;
            case Func_small.item:
                inventory?.Switch_Cat(category_in_inven.item);
                break;
        }
    }

    private void JumpInShop()
    {
        shop_in_category? tab = f_small switch
        {
            Func_small.gem => shop_in_category.gem,
            Func_small.avatar => shop_in_category.avatar,
            Func_small.deck => shop_in_category.card,
            Func_small.members => shop_in_category.member,
            Func_small.item => shop_in_category.item,
            _ => null,
        };
        // With no matching tab, as for letter or none, the shop stays on whatever tab it shows.
        if (tab is { } shopTab)
        {
            Screens.ShopScreen?.Switch_Cat(shopTab);
        }
    }

    /// <summary>
    /// Returns null when Banner_idx is negative or past the last row, so callers must handle a
    /// missing row.
    /// </summary>
    private Client.Tables.CEventListTableTemplate? EventRow()
    {
        var rows = ClientContext.Current.Data.PopupTables.Event_list;
        return Banner_idx >= 0 && Banner_idx < rows.Count ? rows[Banner_idx] : null;
    }

    /// <summary>
    /// Reuses the button already on Banner_Func and adds one only when there is none, so repeated
    /// setups share a single button.
    /// </summary>
    private Button ButtonOf() => Banner_Func.GetBehaviour<Button>() ?? Banner_Func.AddBehaviour(new Button());
}
