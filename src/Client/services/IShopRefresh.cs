using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's answers refresh on the shop screen, its product buttons and its piggy bank.</summary>
public interface IShopRefresh
{
    /// <summary>A lottery purchase is under way.</summary>
    bool buyLottery { get; set; }

    /// <summary>Reloads the products of every shop page, in the order of the pages.</summary>
    void ReloadProducts();

    /// <summary>Opens the buy popup of the product chosen last, with the result of the money-info answer.</summary>
    void CreateBuyPopup(int result);

    /// <summary>Redraws the piggy bank from the player's account record.</summary>
    void Parse_Info(CUserInfo userInfo);
}
