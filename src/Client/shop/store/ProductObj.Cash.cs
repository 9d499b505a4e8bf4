using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;

namespace Client.Shop;

// The cash press: a product not on sale, the confirmation some products ask first, the monthly cap and the reservation.
public sealed partial class ProductObj
{
    private const string NotOnSaleStoreId = "0";

    private static readonly (int First, int Last)[] ConfirmFirst = [(3012, 3017), (3060, 3065), (3070, 3075)];

    /// <summary>Starts a cash purchase of the chosen package.</summary>
    public void BuyTheCashProduct()
    {
        if (cShopPackage is not { } package)
        {
            return;
        }

        if (package.pid == NotOnSaleStoreId)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1,
                Localize_manager.Localize(1856, "구매 실패"),
                Localize_manager.Localize(1857, "현재 구매할 수 없는 상품입니다."),
                [Localize_manager.Localize(326, "확인")],
                [null]));
            return;
        }

        if (ConfirmFirst.Any(range => package.productId >= range.First && package.productId <= range.Last))
        {
            Shop_manager.instance?.ProductBoxes.Show(package, false, package.packageName,
                [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(102, "구매하기")],
                [null, Send_Reserve]);
            return;
        }

        Send_Reserve();
    }

    /// <summary>Checks the monthly cap and reserves the product whose store id the package carries.</summary>
    public void Send_Reserve()
    {
        if (cShopPackage is not { } package || LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        var limits = Services.Constans_numbers.instance;
        long sum = lobby.m_userInitInfo.m_BillingAmount + package.cost;
        if (sum > limits.Int_Get_Max_billing())
        {
            LobbyToast.Show(Localize_manager.Localize(1570, "1개월 기준 결제 한도는\r\n최대 {0}원 입니다.", limits.str_Get_Max_billing));
            ProjectManager.Instance.Set_Payment_Ing(false);
            return;
        }

        lobby.ReqShopReserve(Find_ProductID(package.pid), ProjectManager.Instance.Market_Platform);
    }

    /// <summary>The first product row, in table order, with this store id; 0 when none has it.</summary>
    public static uint Find_ProductID(string storeId) => ShopCatalogue.ProductIdOf(storeId);
}
