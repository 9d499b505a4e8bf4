/*
 * Shows what the player's class grants and sends the class's attendance and chip refill requests.
 * OnClickMembers switches between the two panels, then fills the labels from ClassRow, which is
 * looked up by the MembersType shared with the receiving code. Type 0 means no class and ends the
 * tab update and the attendance request early. The refill goes through a confirmation box, and its
 * request leaves from that box's second button.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

// The class tab and the class services of the storage box: the tab's labels from the class row, the attendance
// reward request, the class chip refill and the one-time class popup.
public sealed partial class Inven_Manager
{
    /// <summary>
    /// The strings are the keys in the stored preferences, so they must keep this exact spelling
    /// for saved values to be found again.
    /// </summary>
    public const string IsMembersPref = "isMemebers", IsShowPopupPref = "isShowpopup";

    public Node No_Members = null!, Have_Members = null!;
    public Label Current_Member_name = null!, Current_Member_Left_date = null!;
    public Sprite Current_Member_Sprite = null!;
    public Label Bonus_chip = null!, Limit_chip = null!, Bank_limit_chip = null!, delearer_discount = null!, avartar = null!;
    public Label Gold_limit = null!, Bank_gold_limit = null!, Chip_refile = null!, Piggy_bank_percentage = null!, Piggy_bank_limit = null!;

    /// <summary>
    /// Looked up again on each read and null for type 0, so callers must cope with a missing row;
    /// OnClickMembers takes one copy for its many labels.
    /// </summary>
    private static IMembersBenefitRow? ClassRow => MembersType is not 0 and var type ? ClientContext.Current.Data.DataTables.GetMembers(type) : null;

    public void OnClickMembers()
    {
        var has = MembersType != 0;
        No_Members.SetActive(!has);
        Have_Members.SetActive(has);
        if (!has)
        {
            return;
        }

        // Name, days left and sprite are set before the null check, so a class without a table row
        // still shows its remaining days while the benefit labels keep their earlier text.
        var row = ClassRow;
        Current_Member_name.Text = row?.m_Name ?? "";
        Current_Member_Left_date.Text = Localize_manager.Localize(1913, "남은 기간 : {0} 일", GetMembersRemainDay());
        Current_Member_Sprite.SpriteName = Utility.Get_members_big_sprite(MembersType) ?? "";
        if (row is null)
        {
            return;
        }

        Bonus_chip.Text = "칩 [ffed23]" + Units(Signed(row.m_GameChip)) + "[-]";
        Limit_chip.Text = "칩 보유 한도 [ffed23]" + Units(Signed(row.m_GameChipLimit)) + "[-]";
        Bank_limit_chip.Text = "칩 금고한도 [ffed23]" + Units(Signed(row.m_GameChipsafeLimit)) + "[-]";
        delearer_discount.Text = "딜러비 할인 [ffed23]" + row.m_GameDiscounts.ToString(CultureInfo.CurrentCulture) + "%[-]";
        avartar.Text = "아바타 [ffed23]" + row.m_AvatarcardCount.ToString(CultureInfo.InvariantCulture) + "[-]종";
        Gold_limit.Text = Comma(Signed(row.m_GoldLimit));
        Bank_gold_limit.Text = "골드 금고 한도 [ffed23]" + Comma(row.m_safeLimit) + "[-] ";
        Chip_refile.Text = "칩 [ffed23]" + Units(Signed(row.m_GameChipRefill)) + "[-] 리필";
        Piggy_bank_percentage.Text = "적립통장 적립률 [ffed23]" + row.m_RakeBack.ToString(CultureInfo.CurrentCulture) + "%[-] 증가";
        Piggy_bank_limit.Text = "골드 적립 통장 적립한도 [ffed23]" + Comma(Signed(row.m_MaxRakeBack)) + "[-] 증가";
    }

    /// <summary>Whole days from now to the class's end, truncated toward zero: negative once it has ended.</summary>
    public int GetMembersRemainDay() => (int)Utility.RemainTime_stamp(Lobby?.m_membersInfo?.m_iMembersEndTime ?? 0).TotalDays;

    public void MembersAttendReward()
    {
        if (MembersType != 0)
        {
            Lobby?.ReqMembersAttendReward();
        }
    }

    public void CheckMemberChipRefill()
    {
        var aDay = ClassRow?.m_DayUseCount ?? 0;
        // A missing row counts as 0 uses a day and ends in the used-up popup. With 3 uses a day
        // and 1 taken, left is 2 and the question below reads (2 / 3).
        var left = aDay - (Lobby?.m_membersInfo?.m_iMembersChipRefillCount ?? 0);
        if (left < 1)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1426, "하루 이용권을 전부 소진하였습니다."), LobbyToast.Seconds);
            return;
        }

        // Texts and actions pair up by position: cancel has no action, OK sends the refill
        // request.
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(236, "클래스 무료 리필"),
            Localize_manager.Localize(1427, "클래스 칩 리필을 사용 하시겠습니까?\r\n오늘 남은 횟수 ({0} / {1})", left, aDay),
            [Localize_manager.Localize(343, "취소"), PacketHandler_Lobby.OkText()], [null, () => Lobby?.ReqMembersChipRefill()]));
    }

    /// <summary>Tells a class member once where the class's days left are shown; nothing calls it.</summary>
    public void ShowMembersPopup()
    {
        var prefs = ClientPrefs.Store;
        if (MembersType == 0 || prefs.GetString(IsMembersPref) != "true" || prefs.GetString(IsShowPopupPref) != "false")
        {
            return;
        }

        // Stored before the box is built, so a later call stops at the check above, which demands
        // exactly "false".
        prefs.SetString(IsShowPopupPref, "true");
        prefs.Save();
        var close = Localize_manager.Localize(708, "닫기");
        Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, Localize_manager.Localize(1794, "클래스 기간 확인"),
            Localize_manager.Localize(1795, "[{0}]님은 {1} 클래스 입니다.\r\n남은 일수는 보관함 / 클래스에서 \r\n확인할 수 있습니다.", Lobby?.userInfo.m_sNickname ?? "", ClassRow?.m_Name ?? ""),
            [close, Localize_manager.Localize(1502, "이동")], [null, null]));
    }

    /// <summary>
    /// Keeps the 64 bits as they are instead of throwing, since the number helpers take a long:
    /// values up to long.MaxValue are unchanged, and ulong.MaxValue would become -1.
    /// </summary>
    private static long Signed(ulong value) => unchecked((long)value);
}
