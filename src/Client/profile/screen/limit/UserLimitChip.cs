/*
 * Guides a loss-limit change from popup to result. FindWidgets must run first, since the other
 * methods use the nodes it finds. OnClickChangePopUp fills and opens the popup, changeBt shows the
 * confirmation, and OnClickChangeBt either reports that the month's changes are used up or leads
 * to StartIdentityCheck, which sets changeConfirmed and opens the certification page. The
 * profile's notice handler takes that flag and requests the change, and Result closes the popups
 * and shows the outcome. A separate path handles the free chip refill click and its counter.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Profile;

/// <summary>
/// The loss-limit change popup of the profile: the change's popups, the identity check that starts a change and the
/// panel's free chip refill. It remembers only whether the player confirmed a change since the last identity
/// notice, so a renewal pushed for another reason never changes the level.
/// </summary>
public sealed class UserLimitChip : Behaviour
{
    public const int ERR_LOSECHIP_COUNT = 1606;
    public const int ERR_LOSECHIP_AMOUNT = 1608;
    /// <summary>
    /// Passed to Result by the profile when the identity check fails.
    /// </summary>
    public const int ERR_NOT_MATCHED = 1108;
    /// <summary>
    /// Compared with &gt;=, so a player with 1 change made may go on and one with 2 is stopped.
    /// </summary>
    public const int ChangesAMonth = 2;

    public Node limit_money_popup = null!, changCheck_popup = null!, changFin_popup = null!, changCountErr_popup = null!;
    public Node changTimeErr_popup = null!, changAmountErr_popup = null!;
    public Label changDate = null!, changChipAmount = null!, changCount = null!, todayMyChip = null!, curMaxChip = null!, changAmountCheck = null!;
    public Button changeBt = null!;
    /// <summary>
    /// Optional labels: Result points myLimitChip at the profile's label, and setCount does nothing
    /// while freeChipRefill is null.
    /// </summary>
    public Label? myLimitChip, freeChipRefill, freeGoldRefill;
    public Label Limit_notice_text = null!;

    /// <summary>
    /// Set only in StartIdentityCheck. Taking it, closing the popup, disabling the panel or
    /// receiving a result clears it.
    /// </summary>
    private bool changeConfirmed;

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>
    /// Built from the fields on each read, so FindWidgets must have filled them before OnDisabled
    /// goes through the list.
    /// </summary>
    private IEnumerable<Node> Popups => [limit_money_popup, changCheck_popup, changFin_popup, changCountErr_popup, changTimeErr_popup, changAmountErr_popup];

    /// <summary>Looks the popups and labels up by name under the panel; the panel's builder calls it once its tree is made.</summary>
    public void FindWidgets()
    {
        limit_money_popup = Find(Node, "limit_money");
        changCheck_popup = Find(Node, "popup_1");
        changFin_popup = Find(Node, "popup_6");
        changCountErr_popup = Find(Node, "popup_4");
        changTimeErr_popup = Find(Node, "popup_2");
        changAmountErr_popup = Find(Node, "popup_3");
        // The name limit_money is looked up under three parents: the panel for the popup, this
        // first child for changChipAmount and the popup for curMaxChip. Reordering the popup's
        // children would break these lookups.
        var first = limit_money_popup.GetChild(0);
        changDate = Find(first, "date").GetBehaviour<Label>()!;
        changChipAmount = Find(first, "limit_money").GetBehaviour<Label>()!;
        changeBt = Find(first, "btn_change").GetBehaviour<Button>()!;
        changCount = Find(limit_money_popup, "notice4").GetBehaviour<Label>()!;
        todayMyChip = Find(limit_money_popup, "change_money").GetBehaviour<Label>()!;
        curMaxChip = Find(limit_money_popup, "limit_money").GetBehaviour<Label>()!;
        changAmountCheck = Find(changCheck_popup, "body").GetBehaviour<Label>()!;
        // A missing node throws in Find with its name, but a node without the expected Label stays
        // null until first use. The button fails right here if it is absent.
        changeBt.OnClick.Set(ShowConfirmation);
    }

    /// <summary>
    /// The two amounts come from rows 0 and 1 of the constants table and fill the notice's
    /// placeholders.
    /// </summary>
    protected override void OnStarted() =>
        Limit_notice_text.Text = Localize_manager.Localize(2126, "- 손실 제한 금액을 100억 칩 또는 500억 칩으로 선택 가능합니다.(변경 시 즉시 적용)", DailyLimitText(0), DailyLimitText(1));

    protected override void OnDisabled()
    {
        foreach (var popup in Popups)
        {
            popup.SetActive(false);
        }

        // Disabling the panel gives up the change, so a notice that arrives later finds no
        // confirmation.
        changeConfirmed = false;
    }

    /// <summary>Whether the player confirmed a change since the last identity notice; asking clears it.</summary>
    public bool TakeChangeConfirmed()
    {
        // Read and cleared together: after one confirmation the first call returns true and the
        // next returns false.
        var confirmed = changeConfirmed;
        changeConfirmed = false;
        return confirmed;
    }

    /// <summary>
    /// Fills the labels before the popup is shown, from the lobby's init info or from a fresh
    /// record when there is no lobby. With 1 change made, the notice says 1 is left.
    /// </summary>
    public void OnClickChangePopUp()
    {
        var init = Lobby?.m_userInitInfo ?? new Common.Protocol.CUserInitInfo();
        changDate.Text = init.m_dtLoseChipType.ToString(User_Profile_Manager.DateFormat, CultureInfo.CurrentCulture);
        var limit = Localize_manager.Localize(223, "{0} 칩", Constans_numbers.instance.str_Get_Daily_loose_chip_limit);
        changChipAmount.Text = limit;
        curMaxChip.Text = limit;
        changCount.Text = Localize_manager.Localize(2127, "손실 한도는 월 2회까지 변경 가능 합니다. \n남은 손실 한도 변경 횟수 : {0}", ChangesAMonth - init.m_LoseChipChangeCnt);
        todayMyChip.Text = Localize_manager.Localize(223, "{0} 칩", User_Profile_Manager.Money(init.m_TodayChip));
        setCount();
        limit_money_popup.SetActive(true);
    }

    /// <summary>Closes the change popup by its own close button; a change not yet verified is dropped with it.</summary>
    public void CloseChangePopUp()
    {
        limit_money_popup.SetActive(false);
        changeConfirmed = false;
    }

    public void OnClickChangeBt()
    {
        // With no lobby the count is taken as 0, so the identity prompt appears.
        if ((Lobby?.m_userInitInfo.m_LoseChipChangeCnt ?? 0) >= ChangesAMonth)
        {
            changCountErr_popup.SetActive(true);
            return;
        }

        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(254, "본인인증"),
            Localize_manager.Localize(255, "본인 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?"),
            [Localize_manager.Localize(256, "끝내기"), Localize_manager.Localize(326, "확인")],
            [null, StartIdentityCheck],
            PopupNames.KeepOpen));
    }

    public void Result(int eResult)
    {
        // Cleared for each result, success or error, so another change needs a new confirmation.
        changeConfirmed = false;
        switch (eResult)
        {
            case ERR_LOSECHIP_AMOUNT:
                HideChangePopups();
                changAmountErr_popup.SetActive(true);
                break;
            case ERR_LOSECHIP_COUNT:
                HideChangePopups();
                changCountErr_popup.SetActive(true);
                break;
            case 0:
                // Reads the date from the init info and does not set it, so the record must be up
                // to date before Result(0) is called.
                changDate.Text = (Lobby?.m_userInitInfo.m_dtLoseChipType ?? default).ToString(User_Profile_Manager.DateFormat, CultureInfo.CurrentCulture);
                if (User_Profile_Manager.instance is { } profile)
                {
                    // The limit label belongs to the profile, so it is fetched here on each
                    // success and skipped when no profile is alive.
                    myLimitChip = profile.Daily_Limit_text;
                    myLimitChip.Text = Localize_manager.Localize(2125, "(한도{0} 칩)", Constans_numbers.instance.str_Get_Daily_loose_chip_limit);
                }

                HideChangePopups();
                changFin_popup.SetActive(true);
                break;
            default:
                HideChangePopups();
                break;
        }
    }

    public void OnClickFreeChip()
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        var title = Localize_manager.Localize(230, "칩 무료 리필");
        var ok = Localize_manager.Localize(326, "확인");
        // The day's limit is tested before the balance, so a player with 10 refills used and 0
        // chips is told about the limit.
        if (lobby.m_userInitInfo.m_iFreeChargeCount >= User_Profile_Manager.FreeChipRefillLimit)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title,
                Localize_manager.Localize(2024, "오늘의 무료 충전을 모두 사용했습니다.\n충전 횟수는 매일 자정에 재충전 됩니다."), [ok], [null]));
        }
        else if (lobby.userInfo.m_Chip + lobby.userInfo.m_SafeChip == 0)
        {
            MessageManager.Instance?.CreateBuyPopup(Localize_manager.Localize(1771, "품격있는 당신을 위한 클래스!"),
                Localize_manager.Localize(1772, "출석 보상부터 보유한도 증가까지!\r\n클래스 회원이 되어\r\n다양한 혜택을 누려보세요!"), "Img_icon_members_dia", _cancle: false);
            StartRoutine(CountAfterASecond(), nameof(setCount));
        }
        else
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, Localize_manager.Localize(1875, "보유 칩이 0원 일 때\n무료 리필이 가능합니다."), [ok], [null]));
        }
    }

    public void setCount()
    {
        if (freeChipRefill is { } label)
        {
            // With 3 refills used the label reads 7 / 10; with no lobby it reads 10 / 10. The 10
            // in the text is written out, so it must change along with FreeChipRefillLimit.
            label.Text = User_Profile_Manager.Digits(User_Profile_Manager.FreeChipRefillLimit - (Lobby?.m_userInitInfo.m_iFreeChargeCount ?? 0)) + " / 10";
        }
    }

    public static void Obj_True(Node node) => node.SetActive(true);

    public static void Obj_false(Node node) => node.SetActive(false);

    /// <summary>
    /// Only shows the current limit beside the other one; nothing is sent and changeConfirmed stays
    /// as it is.
    /// </summary>
    private void ShowConfirmation()
    {
        changAmountCheck.Text = Localize_manager.Localize(1143, "칩 손실한도 금액을 {0}칩에서 {1} 칩으로/r/n변경하시겠습니까?",
            Constans_numbers.instance.get_current_daily_loose_chip_limit, Constans_numbers.instance.Other_Side_str_Get_Daily_loose_chip_limit);
        changCheck_popup.SetActive(true);
    }

    private void StartIdentityCheck()
    {
        // Set before the page opens, so the notice that ends the check finds it. Without it, a
        // passed check would not request the change.
        changeConfirmed = true;
        var address = StaticStrings.ins?.api + "/certificategoogle/renew/" + User_Profile_Manager.Digits(LobbyTcpManager.m_userSeq);
        World.Client().Screens.WebSlotHost.web_certify(address, true);
        if (Lobby is { } lobby)
        {
            lobby.m_isDannalOpen = true;
        }
    }

    /// <summary>
    /// Hides just the two popups of the change itself; Result calls it before showing an outcome
    /// popup, so they do not overlap.
    /// </summary>
    private void HideChangePopups()
    {
        limit_money_popup.SetActive(false);
        changCheck_popup.SetActive(false);
    }

    private IEnumerator<Wait> CountAfterASecond()
    {
        yield return Wait.ForSeconds(1f);
        // The count is read after the wait, so the label shows the value held then and not the one
        // at the click.
        setCount();
    }

    /// <summary>
    /// A missing table row is formatted as 0 instead of failing.
    /// </summary>
    private static string DailyLimitText(int row) =>
        Util.GetLimitNumber((CTableManager.GetConstNum(row)?.m_Dailylooselimitchip ?? 0).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Stops with the missing name while the panel is being set up, so a renamed node shows at once
    /// and not at a later click.
    /// </summary>
    private static Node Find(Node parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException("the loss-limit panel has no " + name);
}
