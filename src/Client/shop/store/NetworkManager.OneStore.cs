using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;

namespace Client.Net;

// The ONE store's state of the run and the server's verdict on a ONE store purchase.
public sealed partial class NetworkManager
{
    /// <summary>The player has signed in to ONE store during this run.</summary>
    public bool OneStore_Login { get; set; }

    /// <summary>The ONE store purchase client may start a purchase query; set by the settings screen's logout, read by the title's own-account popup.</summary>
    public bool Is_onestore_rdy { get; set; }

    /// <summary>Every verified ONE store purchase, gems included, arrives in the storage box.</summary>
    public void BuyResult(int result)
    {
        if (result != (int)eResult_Lobby.SUCCESS)
        {
            LobbyToast.Show(Localize_manager.Localize(1503, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : {0}", LobbyShopAnswers.ResultName((eResult_Lobby)result)));
            return;
        }

        SoundManager.Instance?.PlaySound("07_gate");
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_userInitInfo.m_BillingAmount += Client.Shop.Onestore_Manager.Instance?.itemCost ?? 0;
        }

        Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            Localize_manager.Localize(1500, "구매 완료"),
            Localize_manager.Localize(1501, "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"),
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(1502, "이동")],
            [null, () => ClientContext.Current.Screens.StorageBox.OpenLetterTab()]));
        LobbyTcpManager.Instance?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
    }
}
