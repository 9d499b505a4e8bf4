/*
 * Runs the profile's settings: nation selector and flag, nickname change, loss-limit panel and an
 * identity prompt. The init and set methods bind buttons and fill labels, while the change methods
 * apply what the server answered. A nation pick goes through ConfirmNation to the server, and the
 * flag moves only in change_nation_flag. The nickname path first requests the item list, and
 * OfferNicknameChange then searches the stored items for a ticket. The loss-limit labels are read
 * from the lobby's init info, and the change itself is handed to UserLimitChip.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Startup;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Layout;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

// The settings sections: nation and flag, the nickname ticket check, the loss-limit panel and the identity prompt.
public sealed partial class User_Profile_Manager
{
    /// <summary>
    /// Compared with the item name in the tables, so it must match that data exactly and must not
    /// be localized.
    /// </summary>
    public const string NicknameTicket = "닉네임 변경권";
    /// <summary>
    /// Combines the 24-hour clock with the AM/PM mark, so an English culture prints 15:04:05 PM.
    /// UserLimitChip formats its dates with it too.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss tt";
    private const string DefaultFlag = "kr";
    private const float ToastSeconds = 1.5f;

    public uint nickuseDate { get; set; }

    public Sprite nation_flag = null!;
    public Node nation_change_pop = null!, nation_prf_parent = null!;
    public Button nation_change_exit = null!, nation_chage_btn = null!;
    public Template nation_prf = null!;
    public Node Change_Name_Setting_Parent = null!, Confirm_Name_Setting_Parent = null!;
    public Button User_Change_Name = null!, Change_Name_Cancel = null!, Change_Name_OK = null!;
    public Label Daily_Limit_text = null!, Total_Loose_money = null!, Current_Limit = null!, Change_Date = null!;
    public Label Limit_Change_Amount = null!, Current_Loose = null!, current_Lost_set = null!;
    public Button Change_Limit_Loose_Money = null!, Confirm_In_Cancel = null!, Confirm_In_Confirm = null!;
    public Node Confirm_PoP_Master = null!, Lost_PopUp_Parent = null!;

    public string[] nation_full_slice => ProjectManager.Instance.nation_full_slice;

    public string[] nation_short_slice => ProjectManager.Instance.nation_short_slice;

    private static MessageManager? Boxes => MessageManager.Instance;

    private static string OkText => Localize_manager.Localize(326, "확인");

    private static string CancelText => Localize_manager.Localize(638, "취소");

    /// <summary>
    /// Adds one entry per nation under nation_prf_parent without removing earlier ones, so it must
    /// run once per screen; a second call would list each nation twice.
    /// </summary>
    public void init_nation_selector()
    {
        nation_change_exit.OnClick.Set(() => act_nation_change_pop(false, true));
        nation_chage_btn.OnClick.Set(() =>
        {
            // A nonzero m_nChangeNation means the change is used up. Without a user record the
            // pattern does not match, and the box is offered.
            if (Lobby?.Login_info?.m_UserInfo is { m_nChangeNation: not 0 })
            {
                Presenter.CreatePopupBox(Localize_manager.Localize(723, "1개월에 1회만 변경 할 수 있습니다."), ToastSeconds);
                return;
            }

            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(720, "국가 변경"),
                Localize_manager.Localize(718, "거주 하시는 국가를 변경\r\n하시겠습니까! (1회/1개월)"), [OkText], [() => act_nation_change_pop(true, true)]));
        });
        var names = nation_full_slice;
        var codes = nation_short_slice;
        // Names and codes are paired by index, and the shorter array sets the end: 5 names with 4
        // codes make 4 entries, and the fifth name is left out.
        for (var i = 0; i < Math.Min(names.Length, codes.Length); i++)
        {
            // Declared inside the loop so that each click handler keeps its own pair; capturing i
            // instead would make the handlers share its final value.
            var (name, code) = (names[i], codes[i]);
            var entry = nation_prf.Instantiate(nation_prf_parent);
            entry.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text = name;
            entry.GetBehaviour<Button>()!.OnClick.Set(() => ConfirmNation(name, code));
        }

        // Laid out once, after the last entry is in place; a parent without a Grid is left as it
        // is.
        nation_prf_parent.GetBehaviour<Grid>()?.Reposition();
    }

    public void init_nation_flag()
    {
        if (Lobby?.Login_info?.m_UserInfo is not { } user)
        {
            nation_flag.SpriteName = DefaultFlag;
            return;
        }

        // Writes the lower-case code back into the shared user record, not just into the sprite
        // name.
        user.m_sNation = user.m_sNation?.ToLowerInvariant();
        nation_flag.SpriteName = Flag(user.m_sNation);
    }

    /// <summary>
    /// The exit button follows fromProfile, so a caller passing false opens the popup without that
    /// way out.
    /// </summary>
    public void act_nation_change_pop(bool open, bool fromProfile)
    {
        nation_change_pop.SetActive(open);
        nation_change_exit.Node.SetActive(fromProfile);
    }

    public void change_nation_flag(PROTOCOL_L2C_CHANGE_NATION_RESP answer)
    {
        if (Lobby?.Login_info?.m_UserInfo is { } user)
        {
            // The record takes the code as the server sent it, while Flag lowers the case for the
            // sprite. The top info is refreshed last, once the record holds the new nation.
            user.m_sNation = answer.m_sNation;
        }

        nation_flag.SpriteName = Flag(answer.m_sNation);
        World.Client().Screens.LobbyShellRefresh?.Refreshing_Top_Info();
    }

    /// <summary>
    /// Sprite names are lower case: "KR" gives "kr", and null or an empty code gives the default
    /// flag.
    /// </summary>
    private static string Flag(string? nation) => string.IsNullOrEmpty(nation) ? DefaultFlag : nation.ToLowerInvariant();

    private void ConfirmNation(string name, string code) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(720, "국가 변경"),
            Localize_manager.Localize(1895, "거주 하시는 국가로 설정\r\n하시겠습니까!\r\n", name), [CancelText, OkText],
            [
                () => Boxes?.DestoryMessageBox(),
                () =>
                {
                    Lobby?.PROTOCOL_C2L_CHANGE_NATION_REQ(new PROTOCOL_C2L_CHANGE_NATION_REQ { m_sNation = code });
                    // The selector closes as soon as the request is sent; the flag stays as it was
                    // until the answer arrives.
                    act_nation_change_pop(false, true);
                },
            ],
            PopupNames.KeepOpen));

    public void Change_Nick_Btn_Init()
    {
        WithSound(User_Change_Name, () =>
        {
            if (Inven_Manager.instance is { } box)
            {
                // Emptied before the request, so a ticket found later comes from items stored
                // after this click and not from an old list.
                box.itemInfo_list.Clear();
            }

            Lobby?.ReqItemList(PacketEnum.ITEMLIST.FORNICKCHANGE);
        });
        WithSound(Change_Name_Cancel, HideNamePanels);
        WithSound(Change_Name_OK, HideNamePanels);
    }

    private void HideNamePanels()
    {
        if (Confirm_Name_Setting_Parent.ActiveSelf)
        {
            Confirm_Name_Setting_Parent.SetActive(false);
        }

        Change_Name_Setting_Parent.SetActive(false);
    }

    public void OpenNickPopup(int result)
    {
        if (result == 0)
        {
            // Overwrites the remembered ticket, with null when none is found. A nonzero result
            // leaves the earlier value and opens nothing.
            nickChange_itemInfo = OfferNicknameChange();
        }
    }

    public void OpenMsgBox_BuyNickName() => OfferTicketInShop();

    /// <summary>
    /// The nickname change as the profile and the older my-info popup offer it: with a ticket among the stored items,
    /// a box that opens the nickname popup; without one, the shop offer. Returns the ticket found.
    /// </summary>
    internal static CItemInfo? OfferNicknameChange()
    {
        // Takes the first stored item whose table name is the ticket's. The unchecked cast lets an
        // id too large for int wrap instead of throwing, and an item without a table row does not
        // match. With no inventory, the shop offer follows.
        var ticket = Inven_Manager.instance?.itemInfo_list.FirstOrDefault(item => Tables.GetItem(unchecked((int)item.m_iItemId))?.m_ItemName == NicknameTicket);
        if (ticket is null)
        {
            OfferTicketInShop();
            return null;
        }

        var title = Localize_manager.Localize(952, "닉네임 변경");
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, title, Localize_manager.Localize(2027, "닉네임 변경권을 사용하시겠습니까?"), [CancelText, OkText],
            [
                null,
                () => Boxes?.CreateNickNameSetPopup(title,
                    Localize_manager.Localize(1853, "변경하실 닉네임을 입력해 주십시오.\r\n닉네임은 영문, 숫자, 한글 조합으로 2~8자\r\n 이며 특수 문자는 사용하실 수 없습니다."),
                    2, isLobby: true, is_first_shot: false),
            ]));
        // Returned as soon as the box is created, before the player answers, so a result that is
        // not null means a ticket exists, not that it was used.
        return ticket;
    }

    /// <summary>The box that offers the shop's ticket: its "상점" closes the profile and opens the shop's item tab.</summary>
    internal static void OfferTicketInShop() =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(170, "알림"),
            Localize_manager.Localize(2028, "닉네임 변경권이 없습니다.\r\n상점으로 이동하시겠습니까?"), [CancelText, Localize_manager.Localize(899, "상점")],
            [
                null,
                () =>
                {
                    // Shut_down hides the profile without going back to the lobby category, which
                    // Exit would do; the shop category and then its item tab follow.
                    instance?.Shut_down();
                    Head?.Category_Change(Renewal_Head.Category.C_shop);
                    ClientContext.Current.Screens.ShopScreen?.Switch_Cat(shop_in_category.item);
                },
            ]));

    public void About_Loose()
    {
        // Without a lobby, a fresh record supplies the values, so the labels show its defaults
        // instead of failing.
        var init = Lobby?.m_userInitInfo ?? new CUserInitInfo();
        var limit = Constans_numbers.instance.str_Get_Daily_loose_chip_limit + " " + Localize_manager.Localize(54, "칩");
        var today = Money(init.m_TodayChip) + " " + Localize_manager.Localize(54, "칩");
        Daily_Limit_text.Text = limit;
        Total_Loose_money.Text = today;
        Current_Limit.Text = today;
        Change_Date.Text = init.m_dtLoseChipType.ToString(DateFormat, CultureInfo.CurrentCulture);
        // The 2 is the monthly allowance, the same value as UserLimitChip.ChangesAMonth: with 1
        // change made, 1 is left. Keep the two in step.
        Limit_Change_Amount.Text = Localize_manager.Localize(246, "남은 손실 한도 변경 횟수 : {0}", 2 - init.m_LoseChipChangeCnt);
        Current_Loose.Text = Localize_manager.Localize(248, "획득 / 손실 머니") + " : " + Digits(init.m_TodayChip) + " " + Localize_manager.Localize(54, "칩");
        current_Lost_set.Text = limit;
    }

    /// <summary>
    /// Binds the panel's buttons. The change button clears an open slot page before it shows the
    /// popup; the confirm button sends the limit request and hides both nodes without waiting for
    /// the answer.
    /// </summary>
    public void Lost_Popup_set()
    {
        WithSound(Change_Limit_Loose_Money, () =>
        {
            if (World.Client().Screens.LobbyWebPages.SlotPageOpen)
            {
                World.Client().Screens.LobbyWebPages.clear_web_view();
            }

            Limit_chip.OnClickChangePopUp();
        });
        WithSound(Confirm_In_Cancel, () => Confirm_PoP_Master.SetActive(false));
        WithSound(Confirm_In_Confirm, () =>
        {
            Lobby?.ReqTodayChipLimit();
            Lost_PopUp_Parent.SetActive(false);
            Confirm_PoP_Master.SetActive(false);
        });
    }

    /// <summary>Asks for the identity check and opens its page; no screen calls it.</summary>
    public void ChangeDanalChk() =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(254, "본인인증"),
            Localize_manager.Localize(1891, "본인 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?"), [Localize_manager.Localize(256, "끝내기"), OkText],
            [
                () => Boxes?.DestoryMessageBox(),
                () =>
                {
                    // Portrait is requested and the lobby flag set before the page is created. A
                    // missing lobby skips the flag only.
                    World.Client().Device.Orientation.Request(ScreenOrientation.Kind.Portrait);
                    if (Lobby is { } lobby)
                    {
                        lobby.m_isDannalOpen = true;
                    }

                    var address = StaticStrings.ins?.adult_auth_url + "?user_seq=" + Digits(LobbyTcpManager.m_userSeq) + "&cp_code=" + login_pop_handler.PartnerCode + "&type=check";
                    World.Client().Screens.LobbyWebPages.Create_WebView(address, Localize_manager.Localize(1926, "칩 손실 제한 변경"), false);
                },
            ],
            PopupNames.KeepOpen));
}
