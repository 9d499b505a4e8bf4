using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Shop;

// The shop's side of a store purchase: the reservation answer, the wait before the Google Play verification, and the
// verdicts, which belong to the store clients that outlive the lobby.
public sealed partial class Shop_manager
{
    public const float VerifyDelaySeconds = 1.5f;

    public const string MembersKey = "isMemebers";
    public const string ShowPopupKey = "isShowpopup";

    /// <summary>Goes on with a reservation the lobby server answered.</summary>
    public void ReserveAck(PROTOCOL_L2C_RESERVE_BUY_RESP answer)
    {
        if (Renewal_Head.instance is { } head)
        {
            head.Cor_TouchCheck_m?.Stop();
            head.Cor_TouchCheck_m = head.StartRoutine(head.TouchCheck(), nameof(Renewal_Head.TouchCheck));
        }

        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            LobbyToast.Show(Localize_manager.Localize(1455, "한달 결제 한도는 {0}원입니다.", Services.Constans_numbers.instance.str_Get_Max_billing));
            ProjectManager.Instance.Set_Payment_Ing(false);
            return;
        }

        if (choiceProduct is { shopType: SHOPTYPE.MEMBERS })
        {
            ClientPrefs.Store.SetString(MembersKey, "true");
            ClientPrefs.Store.SetString(ShowPopupKey, "false");
        }

        BillingSeq = answer.m_BillingSeq;
        var row = CTableManager.GetProduct((int)answer.m_iProductId);
        switch (ProjectManager.Instance.Market_Platform)
        {
            case eMarketType.OneStore:
                Onestore_Manager.Instance?.HandOver(answer.m_iProductId, answer.m_BillingSeq, row?.m_price ?? 0);
                break;
            case eMarketType.GooglePlay when IAPManager.Instance is { } store:
                store.itemCost = row?.m_price ?? 0;
                store.BuyProductID(row?.m_GoogleInAppCode ?? string.Empty, answer.m_BillingSeq);
                break;
        }
    }

    /// <summary>Shows the loading panel that stays, waits, then sends the Google Play verification.</summary>
    public IEnumerator<Wait> WaitforConsume(string purchaseToken, uint productId)
    {
        NetworkManager.Instance?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(true);
        yield return Wait.ForSeconds(VerifyDelaySeconds);
        LobbyTcpManager.Instance?.ReqShopverify(eMarketType.GooglePlay, productId, purchaseToken);
    }

    public void ProcessPurchaseResult(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer) => IAPManager.Instance?.ProcessPurchaseResult(answer);

    public void BuyResult(int result) => NetworkManager.Instance?.BuyResult(result);
}
