/*
 * Checks the daily chip loss limit in the profile: the panel, the change popup opened from it, the
 * identity check before a change, the free-chip button and the server's answer to a change.
 * OpenWith puts the day's result and the number of changes used into the lobby before opening the
 * screen, since the panel is drawn from them. Two changes are allowed, and the count left decides
 * whether a change is refused or leads to the identity box.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Common.Protocol;

namespace Client.Tests.Profile.Screen;

public sealed class LossLimitPanelTests
{
    /// <summary>
    /// Morning and afternoon differ in the "tt" part of the format, which depends on the culture,
    /// so the tests format this date with the current culture too.
    /// </summary>
    private static readonly DateTime Changed = new(2025, 3, 5, 14, 7, 9);

    /// <summary>
    /// Evaluated at each use, so a comparison made after an answer uses the limit text held at that
    /// moment.
    /// </summary>
    private static string Limit => Constans_numbers.instance.str_Get_Daily_loose_chip_limit;

    /// <summary>
    /// The user data is replaced before Open, and the caller owns the rig and must dispose of it.
    /// </summary>
    private static ProfileRig OpenWith(long today, byte used)
    {
        var rig = new ProfileRig();
        rig.Lobby.m_userInitInfo = new CUserInitInfo { m_TodayChip = today, m_LoseChipChangeCnt = used, m_dtLoseChipType = Changed };
        rig.Open();
        return rig;
    }

    /// <summary>
    /// The changes left are 2 minus those used and are not held at zero: 3 used gives -1. A loss
    /// keeps its minus sign, and 2,500,000,000 is shortened to 25억 in one label.
    /// </summary>
    [Theory]
    [InlineData(2_500_000_000L, 0, "25억 칩", "2,500,000,000", "2")]
    [InlineData(-300L, 2, "-300 칩", "-300", "0")]
    [InlineData(0L, 3, "0 칩", "0", "-1")]
    public void The_panel_shows_the_limit_todays_result_with_its_sign_and_the_changes_left(long today, byte used, string money, string digits, string left)
    {
        using var rig = OpenWith(today, used);
        var s = rig.Screen;

        Assert.Equal(Limit + " 칩", s.Daily_Limit_text.Text);
        Assert.Equal(s.Daily_Limit_text.Text, s.current_Lost_set.Text);
        Assert.Equal((money, money), (s.Total_Loose_money.Text, s.Current_Limit.Text));
        Assert.Equal(Changed.ToString("yyyy-MM-dd HH:mm:ss tt", CultureInfo.CurrentCulture), s.Change_Date.Text);
        Assert.Equal("남은 손실 한도 변경 횟수 : " + left, s.Limit_Change_Amount.Text);
        // This label writes the digits without grouping, so the commas are taken out of the
        // expected text.
        Assert.Equal("획득 / 손실 머니 : " + digits.Replace(",", "") + " 칩", s.Current_Loose.Text);
    }

    [Theory]
    [InlineData(0, "2")]
    [InlineData(1, "1")]
    public void The_change_popup_shows_the_date_the_limit_and_the_changes_left(byte used, string left)
    {
        using var rig = OpenWith(-300, used);
        var chip = rig.Screen.Limit_chip;

        rig.Screen.Change_Limit_Loose_Money.Click();

        Assert.True(chip.limit_money_popup.ActiveSelf);
        Assert.Equal(Changed.ToString("yyyy-MM-dd HH:mm:ss tt", CultureInfo.CurrentCulture), chip.changDate.Text);
        Assert.Equal((Limit + " 칩", Limit + " 칩"), (chip.changChipAmount.Text, chip.curMaxChip.Text));
        Assert.EndsWith("남은 손실 한도 변경 횟수 : " + left, chip.changCount.Text);
        Assert.Equal("-300 칩", chip.todayMyChip.Text);

        chip.changeBt.Click();
        Assert.True(chip.changCheck_popup.ActiveSelf);
        // Only the start is compared, up to the present limit; the new amount that follows is left
        // open.
        Assert.StartsWith("칩 손실한도 금액을 " + Limit + "칩에서 ", chip.changAmountCheck.Text);
    }

    [Fact]
    public void With_both_changes_used_the_change_shows_no_changes_left_and_asks_nothing()
    {
        using var rig = OpenWith(0, 2);
        // Counted before the click, because the refusal must come from the panel's own popup and
        // add no message box.
        var boxes = rig.Boxes.Count;

        rig.Screen.Limit_chip.OnClickChangeBt();

        Assert.True(rig.Screen.Limit_chip.changCountErr_popup.ActiveSelf);
        Assert.Equal(boxes, rig.Boxes.Count);
    }

    [Fact]
    public void With_a_change_left_the_identity_box_opens_the_renewal_page_full_size()
    {
        using var rig = OpenWith(0, 1);
        var host = new RecordingSlotHost();
        // The recording host has to be in place before the box is confirmed, as it is what
        // receives the page address instead of a real web view.
        rig.World.Client().Screens.WebSlotHost = host;
        rig.Shell.Lobby.Net.Strings.api = "https://api.house.test";

        rig.Screen.Limit_chip.OnClickChangeBt();
        var box = rig.Boxes[^1];
        Assert.Equal(("본인인증", "본인 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?"), (box.title, box.body));
        // The second callback is the confirming one. It opens the renewal page for the signed-in
        // player, whose number ends the address.
        box.calls[1]!();

        Assert.True(rig.Lobby.m_isDannalOpen);
        Assert.Equal(("https://api.house.test/certificategoogle/renew/" + LobbyTcpManager.m_userSeq.ToString(CultureInfo.InvariantCulture), true), Assert.Single(host.Certified));
    }

    /// <summary>
    /// Ten refills used is refused first. With nine used, a single chip in the safe is enough to
    /// refuse, so both the carried and the safe chips must be zero. Only the last row, with nothing
    /// in either, gets the offer.
    /// </summary>
    [Theory]
    [InlineData(10, 0L, 0L, "오늘의 무료 충전을 모두 사용했습니다.\n충전 횟수는 매일 자정에 재충전 됩니다.")]
    [InlineData(9, 0L, 1L, "보유 칩이 0원 일 때\n무료 리필이 가능합니다.")]
    [InlineData(9, 0L, 0L, null)]
    public void The_panels_free_chip_button_explains_or_offers_the_class_and_recounts_a_second_later(int used, long chips, long safe, string? body)
    {
        using var rig = OpenWith(0, 0);
        rig.InstallPopupFactory();
        var chip = rig.Screen.Limit_chip;
        rig.Screen.Change_Limit_Loose_Money.Click();
        // These values change after the popup has opened, so its refill label still shows the
        // earlier count, which is kept below for comparison.
        rig.Lobby.m_userInitInfo.m_iFreeChargeCount = used;
        rig.Lobby.userInfo.m_Chip = chips;
        rig.Lobby.userInfo.m_SafeChip = safe;
        var boxes = rig.Boxes.Count;
        var counted = chip.freeChipRefill!.Text;

        chip.limit_money_popup.FindChild("btn_free_chip")!.GetBehaviour<Button>()!.Click();

        if (body is not null)
        {
            Assert.Equal(("칩 무료 리필", body), (rig.Boxes[^1].title, rig.Boxes[^1].body));
            return;
        }

        Assert.Equal(boxes, rig.Boxes.Count);
        // The class offer keeps its free-refill button while refills are left.
        var offer = MessageManager.Container!.FindChild(ShopNames.BuyPopup)!;
        Assert.Equal("무료리필", offer.FindDescendant(PopupNames.ButtonGroup(2))!.GetChild(0).FindChild("label")!.GetBehaviour<Label>()!.Text);
        // At 0.9 seconds the label must be unchanged, and at 1.1 seconds it must be recounted: 10
        // refills less 9 used gives 1 / 10.
        rig.StepSeconds(0.9f);
        Assert.Equal(counted, chip.freeChipRefill.Text);
        rig.StepSeconds(0.2f);
        Assert.Equal("1 / 10", chip.freeChipRefill.Text);
    }

    [Theory]
    [InlineData(0, "popup_6")]
    [InlineData(1606, "popup_4")]
    [InlineData(1608, "popup_3")]
    [InlineData(1700, null)]
    public void The_change_answer_shows_its_outcome_and_closes_the_change_popups(int result, string? shown)
    {
        using var rig = OpenWith(0, 0);
        var chip = rig.Screen.Limit_chip;
        // Both popups are made active before the answer, so that finding them closed is the
        // answer's doing.
        rig.Screen.Change_Limit_Loose_Money.Click();
        chip.changCheck_popup.SetActive(true);

        rig.Answer(new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_eResult = (eResult_Lobby)result, m_LoseChipType = 1, m_LoseChipChangeCnt = 1 });

        Assert.False(chip.limit_money_popup.ActiveSelf);
        Assert.False(chip.changCheck_popup.ActiveSelf);
        var popups = new[] { chip.changFin_popup, chip.changCountErr_popup, chip.changAmountErr_popup };
        // Compares the whole list of visible outcome popups, so a second one showing by mistake
        // fails too. Result 1700 has no popup of its own and must show none of the three.
        Assert.Equal(shown is null ? [] : [shown], popups.Where(p => p.ActiveSelf).Select(p => p.Name));
        if (result == 0)
        {
            // Only a success rewrites the panel's limit, here in brackets and with the word for
            // limit, and stores the change count sent in the answer.
            Assert.Equal("(한도" + Limit + " 칩)", rig.Screen.Daily_Limit_text.Text);
            Assert.Equal(1, rig.Lobby.m_userInitInfo.m_LoseChipChangeCnt);
        }
    }
}
