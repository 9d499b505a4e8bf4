/*
 * Builds two popups that lead into each other: a purchase prompt spawned from the shop-info
 * template, and a free-refill confirmation opened through the factory's general message box. The
 * prompt's first button closes it and, unless it was opened with _cancle set, goes on to the
 * refill step; its second button closes it and switches the lobby to the shop category. The number
 * of refills used is read when the prompt is built and again when the refill step starts, so the
 * second step acts on the count at that moment.
 */
using Client.Net;
using Client.Services;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of the purchase prompt and the free refill.</summary>
internal sealed class PurchasePromptBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int BuyDepthOffset = 21;
    private const int BuyTextSize = 40;

    /// <summary>
    /// Without a lobby connection this gives 0, so the refills count as unused.
    /// </summary>
    private static int FreeRefillsUsed => LobbyTcpManager.Instance?.m_userInitInfo.m_iFreeChargeCount ?? 0;

    /// <inheritdoc cref="MessageManager.CreateBuyPopup"/>
    public void CreateBuyPopup(string? title, string? body, string? spriteName, bool _cancle = false)
    {
        if (Spawn(TemplateOf(MESSAGE_TYPE.SHOP_INFO), titleSorting: true) is not { } prompt)
        {
            return;
        }

        prompt.Name = ShopNames.BuyPopup;
        // The depth uses message_count as it stands before CountOpened is called.
        SetDepth(prompt, message_count + BuyDepthOffset);
        CountOpened();
        foreach (var (name, text) in new[] { (PopupNames.Title, title), (PopupNames.Body, body) })
        {
            var label = prompt.FindChild(name)!.GetBehaviour<Label>()!;
            label.Text = text ?? "";
            label.FontSize = BuyTextSize;
            label.Node.SetActive(true);
        }

        prompt.FindChild(ShopNames.ItemSprite)!.GetBehaviour<Sprite>()!.SpriteName = spriteName ?? "";
        // The shop-info template also serves the product confirmation; its price and benefit
        // groups have nothing to show here.
        prompt.FindChild(ShopNames.NormalText)!.SetActive(false);
        prompt.FindChild(ShopNames.MembersText)!.SetActive(false);
        var buttons = prompt.FindChild(ShopNames.TwoButtons)!;
        buttons.SetActive(true);
        // With a limit of 3, counts 0 to 2 offer the refill and 3 shows the cancel caption.
        bool offersRefill = FreeRefillsUsed <= MessageManager.FreeRefills - 1 && !_cancle;
        SetButtonLabel(buttons.GetChild(0), offersRefill ? Localize_manager.Localize(1020, "무료리필") : Localize_manager.Localize(638, "취소"));
        buttons.GetChild(0).GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            Close(prompt);
            // Only _cancle stops the follow-up; once the refills are used up,
            // CreateFreeChargePopup opens the movie popup instead of the confirmation.
            if (!_cancle)
            {
                CreateFreeChargePopup();
            }
        });
        SetButtonLabel(buttons.GetChild(1), Localize_manager.Localize(102, "구매하기"));
        buttons.GetChild(1).GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            Close(prompt);
            ClientContext.Current.Screens.LobbyShell?.Category_Change(LobbyCategory.C_shop);
        });
    }

    /// <inheritdoc cref="MessageManager.CreateFreeChargePopup"/>
    public void CreateFreeChargePopup()
    {
        int used = FreeRefillsUsed;
        if (used > MessageManager.FreeRefills - 1)
        {
            ClientContext.Current.Screens.LobbyShell?.GoWatchMoviePopup();
            return;
        }

        // At least one refill is left here, so with a limit of 3 and 1 used the text says 2. The
        // captions and actions are given in the same order: cancel has no action, confirm sends
        // the request.
        Factory.CreateMessageBox(
            MESSAGE_TYPE.S,
            2,
            Localize_manager.Localize(1839, "무료 리필 지급 안내"),
            Localize_manager.Localize(1840, "무료 리필을 받으시겠습니까?\r\n({0}회 남음)", MessageManager.FreeRefills - used),
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
            [null, () =>
            {
                LobbyTcpManager.Instance?.ReqFreeCharge(false, false);
                ClientContext.Current.Screens.LobbyShell?.GoWatchMoviePopup();
            }],
            name: ShopNames.FreeCharge);
    }
}
