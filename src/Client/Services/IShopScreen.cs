using Common.Protocol;

namespace Client.Services;

/// <summary>
/// What the shared popups ask of the shop screen (to show one of its tabs), and what the lobby's answers refresh on
/// it, its product buttons and its piggy bank.
/// </summary>
public interface IShopScreen
{
    /// <summary>A lottery purchase is under way.</summary>
    bool buyLottery { get; set; }

    /// <summary>Ticks the tab's toggle and shows only that tab's panel.</summary>
    void Switch_Cat(shop_in_category cat);

    /// <summary>Reloads the products of every shop page, in the order of the pages.</summary>
    void ReloadProducts();

    /// <summary>Opens the buy popup of the product chosen last, with the result of the money-info answer.</summary>
    void CreateBuyPopup(int result);

    /// <summary>Redraws the piggy bank from the player's account record.</summary>
    void Parse_Info(CUserInfo userInfo);
}
