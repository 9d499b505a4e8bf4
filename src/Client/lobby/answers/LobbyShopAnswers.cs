using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>
/// The shop answers applied: each store answer goes on to the shop operation that waits for it, and the PC
/// purchase's verification is told here. Only a verified purchase (result 0) counts as completed.
/// </summary>
internal sealed class LobbyShopAnswers : ILobbyShopAnswers
{
    private static ClientScreens Screens => ClientContext.Current.Screens;

    public void RESERVE_BUY_RESP(PROTOCOL_L2C_RESERVE_BUY_RESP answer) => Screens.ShopRefresh?.ReserveAck(answer);

    public void VERIFY_BILLING_RESP(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer) => Screens.ShopRefresh?.ProcessPurchaseResult(answer);

    public void BUY_NORMAL_ITEM_RESP(PROTOCOL_L2C_BUY_ITEM_RESP answer) => Screens.ShopRefresh?.ShopBuyItemResult((int)answer.m_eResult, null);

    public void VERIFY_ONESTORE_BILLING_RESP(PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP answer) => Screens.ShopRefresh?.BuyResult((int)answer.m_eResult);

    public void L2C_BUY_LOTTERY_RESP(PROTOCOL_L2C_BUY_LOTTERY_RESP answer)
    {
        PacketHandler_Lobby.HideManualLoading();
        Screens.ShopRefresh?.ShopBuyItemResult((int)answer.m_eResult, answer);
    }

    /// <summary>Runs the common check itself: whatever it decides, the purchase is no longer under way.</summary>
    public void VERIFY_PC_BILLING_RESP(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP answer)
    {
        if (!PacketHandler_Lobby.PublicError(answer, answer.m_eResult))
        {
            TellPcPurchase(answer);
        }

        ProjectManager.Instance.Set_Payment_Ing(false);
    }

    private static void TellPcPurchase(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP answer)
    {
        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                TellPurchased(answer);
                LobbyTcpManager.Instance?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
                break;
            case eResult_Lobby.ERR_FAIL_SP:
                LobbyToast.Show(1767, "상품 구매에 실패하였습니다.\r\n타이틀로 돌아갑니다.");
                NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, LobbyToast.Seconds);
                break;
            default:
                // Any other code is a failure the server named; it is never taken for a completed purchase.
                LobbyToast.Show(Localize_manager.Localize(1503, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : {0}", ResultName(answer.m_eResult)));
                break;
        }
    }

    private static void TellPurchased(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP answer)
    {
        if (Screens.Shop is not { m_PC_Payment_ing: true })
        {
            return;
        }

        if (answer.m_RewardMoney?.m_eMoneyType == eMoneyType.Gem)
        {
            LobbyToast.Show(1499, "보석 구매에 성공하였습니다.\r\n보석이 즉시 지급되었습니다.");
            return;
        }

        Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            Localize_manager.Localize(1500, "구매 완료"),
            Localize_manager.Localize(1501, "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"),
            [Localize_manager.Localize(343, "취소"), Localize_manager.Localize(1502, "이동")],
            [null, OpenLetters]));
    }

    private static void OpenLetters()
    {
        Screens.LobbyShell?.Category_Change(LobbyCategory.C_inven);
        Screens.Inventory?.Switch_Cat(category_in_inven.letter);
    }

    /// <summary>The code's name where it has one, else its number.</summary>
    internal static string ResultName(eResult_Lobby result) =>
        Enum.IsDefined(result) ? result.ToString() : ((int)result).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
