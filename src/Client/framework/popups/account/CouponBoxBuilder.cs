using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>The popup factory's builder of the coupon box and its answer.</summary>
internal sealed class CouponBoxBuilder(MessageManager factory) : AccountPopupBuilder(factory)
{
    private const int CouponAnswerDepth = 100;

    /// <inheritdoc cref="MessageManager.CreateCouponSetPopup"/>
    public void CreateCouponSetPopup(string? title, string? body)
    {
        if (FindInContainer(AccountNames.Clone(AccountNames.Coupon)) is not null
            || Spawn(TemplateOf(MESSAGE_TYPE.COUPON), titleSorting: false) is not { } box)
        {
            return;
        }

        Factory.popup_obj = box;
        CountOpened();
        SetLabel(box, PopupNames.Title, title);
        SetLabel(box, PopupNames.Body, body);
        var group = box.FindDescendant(AccountNames.TwoButtons)!;
        group.SetActive(true);
        var input = InputOf(box, AccountNames.Input)!;
        input.Changed.Add(field => field.Value = CouponFormat.Group(field.Value));
        group.FindChild(AccountNames.CancelButtonOfTwo)!.GetBehaviour<Button>()!.OnClick.Set(() => Close(box));
        group.FindChild(AccountNames.OkButton)!.GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            if (input.Value.Length > 0)
            {
                LobbyTcpManager.Instance?.ReqCoupon(input.Value);
            }
            else
            {
                Factory.CreatePopupBox(Localize_manager.Localize(1509, "쿠폰 번호를 (다시) 입력하세요."), AccountToastSeconds);
            }
        });
    }

    /// <inheritdoc cref="MessageManager.UseCouponResult"/>
    public void UseCouponResult(PROTOCOL_L2C_USE_COUPON_RESP answer)
    {
        string? text = answer.m_eResult switch
        {
            eResult_Lobby.SUCCESS => Localize_manager.Localize(1519, "쿠폰을 사용했습니다."),
            eResult_Lobby.ERR_INVALID_COUPON_NUM => Localize_manager.Localize(1520, "존재하지 않는 쿠폰입니다."),
            eResult_Lobby.ERR_ALREADY_USED_COUPON => Localize_manager.Localize(1521, "이미 사용한 쿠폰입니다."),
            eResult_Lobby.ERR_NOT_YET_COUPON or eResult_Lobby.ERR_EXPIRED_COUPON => Localize_manager.Localize(1522, "사용 기간을 확인해주세요."),
            _ => null,
        };
        if (text is null)
        {
            return;
        }

        Factory.CreatePopupBox(text, AccountToastSeconds, 0f, CouponAnswerDepth);
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            CloseIfOpen(Factory.popup_obj);
            Factory.popup_obj = null;
        }
    }
}
