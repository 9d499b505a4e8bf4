/*
 * Turns a click on a free refill button into a server request, a toast or an explanatory box, and
 * applies the free charge answer to the lobby's records. The chip and gold clicks test the day's
 * count first, then the balance including the safe, and send ReqFreeCharge only when both pass.
 * The class refill works from the class's daily allowance and asks for confirmation first.
 * ApplyFreeCharge is static and takes the gold toast as an argument, so another popup can share
 * it.
 */
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Profile;

// The three refills that cost nothing. The server grants or refuses each; the screen only decides between a
// request and an explanation, and counts a granted refill until the next user-info answer replaces the count.
public sealed partial class User_Profile_Manager
{
    /// <summary>
    /// Compared with &gt;=: after 9 refills the tenth is still requested, after 10 the player gets
    /// the Exhausted box. UserLimitChip uses the same constant for its check and its counter.
    /// </summary>
    public const int FreeChipRefillLimit = 10;
    public const int ERR_FREECHARGE_COUNT = 1600;

    private static string Exhausted => Localize_manager.Localize(2024, "오늘의 무료 충전을 모두 사용했습니다.\n충전 횟수는 매일 자정에 재충전 됩니다.");

    private void OnClickFreeChipRefill()
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        var title = Localize_manager.Localize(230, "칩 무료 리필");
        if (lobby.m_userInitInfo.m_iFreeChargeCount >= FreeChipRefillLimit)
        {
            OneButton(title, Exhausted);
        }
        else if (lobby.userInfo.m_Chip + lobby.userInfo.m_SafeChip != 0)
        {
            OneButton(title, Localize_manager.Localize(1875, "보유 칩이 0원 일 때\n무료 리필이 가능합니다."));
        }
        else
        {
            lobby.ReqFreeCharge(chip: true);
        }
    }

    private void OnClickFreeGoldRefill()
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        var title = Localize_manager.Localize(234, "골드 무료 리필");
        // The limit is an instance field, 3 unless something sets it, unlike the constant used for
        // chips.
        if (lobby.m_userInitInfo.m_iFreeChargeGoldCount >= My_members_gold_limit_count)
        {
            OneButton(title, Exhausted);
        }
        else if (lobby.userInfo.m_Gold + lobby.userInfo.m_SafeGold > 0)
        {
            OneButton(title, Localize_manager.Localize(235, "금고 및 보유 골드가 0골드 일 때\n무료 리필이 가능합니다."));
        }
        else
        {
            lobby.ReqFreeCharge(gold: true);
        }
    }

    private void OnClickMembersRefill()
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        var type = MembersType();
        // A type below 1 counts as having no class, so the box offers the shop; its buy button
        // hides the profile before the category changes.
        if (type < 1)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(2026, "클래스 구입 후 이용 가능합니다.\r\n클래스를 구입하시겠습니까?"), [CancelText, Localize_manager.Localize(173, "구매")],
                [
                    null,
                    () =>
                    {
                        Profile_Master.SetActive(false);
                        Head?.Category_Change(Renewal_Head.Category.C_shop);
                    },
                ]));
            return;
        }

        // A missing table row counts as an allowance of 0 and missing class info as 0 used. With 3
        // allowed and 1 used, left is 2 and the box shows 2 / 3; without a row, left is 0 and the
        // toast ends the click.
        var allowed = Tables.GetMembers(type)?.m_DayUseCount ?? 0;
        var left = allowed - (lobby.m_membersInfo?.m_iMembersChipRefillCount ?? 0);
        if (left < 1)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1426, "하루 이용권을 전부 소진하였습니다."), ToastSeconds);
            return;
        }

        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(236, "클래스 무료 리필"),
            Localize_manager.Localize(1427, "클래스 칩 리필을 사용 하시겠습니까?\r\n오늘 남은 횟수 ({0} / {1})", left, allowed),
            [Localize_manager.Localize(343, "취소"), OkText], [null, lobby.ReqMembersChipRefill]));
    }

    public void RESP_Refile_chip(PROTOCOL_L2C_FREE_CHARGE_RESP answer) => ApplyFreeCharge(answer, Localize_manager.Localize(1462, "무료 골드가 지급되었습니다."));

    /// <summary>
    /// A free charge answer as the profile and the older my-info popup apply it: the paid money and the day's count in
    /// the current records, a fresh user info, and a toast (the gold toast is the caller's).
    /// </summary>
    internal static void ApplyFreeCharge(PROTOCOL_L2C_FREE_CHARGE_RESP answer, string goldToast)
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        // Zero is a grant and ERR_FREECHARGE_COUNT the daily limit; other codes show the general
        // failure toast. Only a grant touches the records.
        switch ((int)answer.m_eResult)
        {
            case 0:
                var reward = answer.m_FreeChargeMoney;
                if (reward?.m_eMoneyType == eMoneyType.Chip)
                {
                    Presenter.CreatePopupBox(Localize_manager.Localize(1461, "100 칩이 지급되었습니다."), ToastSeconds);
                    // The answer carries the new total, so it replaces the balance; adding it
                    // would count the old money twice.
                    lobby.userInfo.m_Chip = reward.m_TotalMoney;
                    lobby.m_userInitInfo.m_iFreeChargeCount++;
                }
                else if (reward?.m_eMoneyType == eMoneyType.Gold)
                {
                    Presenter.CreatePopupBox(goldToast, ToastSeconds);
                    lobby.userInfo.m_Gold = reward.m_TotalMoney;
                    lobby.m_userInitInfo.m_iFreeChargeGoldCount++;
                }

                // Sent after a grant even when the reward is null or of another money type, where
                // no toast is shown and no count goes up.
                lobby.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
                break;
            case ERR_FREECHARGE_COUNT:
                Presenter.CreatePopupBox(Localize_manager.Localize(1463, "하루 충전 횟수를 초과하였습니다."), ToastSeconds);
                break;
            default:
                LobbyToast.Error(1464, "서버 응답에 실패하였습니다.");
                break;
        }
    }

    private static void OneButton(string title, string body) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [OkText], [null]));
}
