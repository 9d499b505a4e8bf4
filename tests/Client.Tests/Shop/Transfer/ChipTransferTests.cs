/*
 * Drives the chip transfer screen through its own buttons and checks the chosen amount, the
 * labels, the refusal toasts and the confirmation box. The constructor finds the screen in the
 * rig's world, activates it and steps once. Each test then sets the wallet in rig.User.m_Chip
 * before pressing, because the amount buttons and send both judge against it. A refused send ends
 * in a toast, an accepted one in a box.
 */
using Client.Services;
using Client.Shop;
using Client.Tests.Shop.Safe;

namespace Client.Tests.Shop.Transfer;

/// <summary>The hidden chip transfer screen of the lobby, shown by the test since nothing in the lobby opens it.</summary>
public sealed class ChipTransferTests : IDisposable
{
    private const string NoAmount = "이동할 금액을 입력해주세요.";
    private const string AboveWallet = "보유한 금액 내에서만 이동할 수 있습니다.\r\n보유 금액을 확인해주세요";
    private const string BelowMinimum = "1조 칩 이상만 이동이 가능합니다.\r\n이동할 금액을 다시 입력해주세요.";
    private const string NotWhole = "선택하신 금액은 이동할 수 없는 금액입니다.\r\n이동 최종 금액을 확인하고 다시 시도해주세요.\r\n(소수점 단위의 경우 금액을 조절해주세요";

    private readonly SafeRig rig = new();
    private readonly Trans_manager screen;

    public ChipTransferTests()
    {
        // The screen is not shown yet, so the search has to include inactive nodes; Single stops
        // the setup if there is none or more than one.
        screen = rig.World.FindAll<Trans_manager>(includeInactive: true).Single();
        screen.Transmit_master.SetActive(true);
        rig.Step();
    }

    public void Dispose() => rig.Dispose();

    private (string Amount, string Commission, string After) Labels =>
        (screen.Trans_chip_amount.Text, screen.commission_amount.Text, screen.After_commission_amount.Text);

    private void Press(string name) => rig.Press(screen.Transmit_master, name);

    /// <summary>A wallet, the buttons pressed in order, the amount chosen after each, and what send then says.</summary>
    public static TheoryData<long, string[], long[], string?> Wallets => new()
    {
        { 999_999_999_999, ["Max", "trillion", "Minimum"], [0, 0, 0], NoAmount },
        { 999_999_999_999, ["one_billions"], [100_000_000_000], BelowMinimum },
        { 1_000_000_000_000, ["Minimum"], [1_000_000_000_000], null },
        { 1_400_000_000_000, ["trillion", "three_billions", "one_billions", "one_billions"], [1_000_000_000_000, 1_300_000_000_000, 1_400_000_000_000, 1_400_000_000_000], null },
    };

    /// <summary>
    /// In the last wallet row 1,000,000,000,000 grows by 300,000,000,000 and then 100,000,000,000
    /// to the full 1,400,000,000,000, and one more press would pass the wallet, so the amount
    /// stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wallets))]
    public void The_amount_buttons_add_only_what_the_wallet_holds(long wallet, string[] buttons, long[] amounts, string? refusal)
    {
        rig.User.m_Chip = wallet;
        var chosen = new List<long>();
        foreach (var button in buttons)
        {
            Press(button);
            // Recorded after each press, so a press that adds nothing shows up as a repeated or
            // zero amount.
            chosen.Add(screen.Current_Set_money_amount);
        }

        Press("send");

        Assert.Equal(amounts, chosen);
        // A null refusal stands for no toast at all, not for an empty one.
        Assert.Equal(refusal is null ? [] : [refusal], rig.ToastTexts);
        Assert.All(rig.Toasts, t => Assert.Equal(100, t.Depth));
    }

    [Fact]
    public void Max_shows_the_whole_wallet_and_leaves_the_commission_labels()
    {
        rig.User.m_Chip = 1_000_000_000_000;

        Press("Max");

        // Max fills in the amount alone; pressing Minimum with the same wallet writes all three
        // labels.
        Assert.Equal(("1조", "0", "0"), Labels);
    }

    [Fact]
    public void An_amount_above_a_wallet_that_shrank_is_refused_before_the_minimum_rule()
    {
        rig.User.m_Chip = 1_000_000_000_000;
        Press("one_billions");
        // The chosen 100,000,000,000 now breaks two rules, being above the wallet and below the
        // minimum, so the toast tells which is checked first.
        rig.User.m_Chip = 1;

        Press("send");

        Assert.Equal([AboveWallet], rig.ToastTexts);
    }

    [Fact]
    public void The_confirmation_names_the_amount_an_empty_recipient_and_the_commission()
    {
        rig.User.m_Chip = 1_000_000_000_000;
        Press("Minimum");

        Press("send");

        // Six hundredths of 1,000,000,000,000 is 60,000,000,000 (600억), which leaves
        // 940,000,000,000 (9400억).
        Assert.Equal(("1조 칩", "600억", "9400억 칩"), Labels);
        var box = Assert.Single(rig.Boxes);
        // Nothing in this test picks a recipient, so the second line of the body begins with the
        // bare space before 에게.
        Assert.Equal((MESSAGE_TYPE.M, "", "1조 칩을\r\n 에게 옮기겠습니까?\r\n(수수료 : 600억 칩)"), (box.type, box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.Equal([null, null], box.calls);
    }

    [Fact]
    public void The_commission_is_exact_six_hundredths()
    {
        rig.User.m_Chip = 1_400_000_000_000;
        Press("trillion");
        Press("three_billions");

        // 1,300,000,000,000 × 0.06 is exactly 78,000,000,000, so a result off by a single chip
        // fails here.
        Assert.Equal(78_000_000_000, screen.commission_money);
        Assert.Equal(("1조 3000억 칩", "780억", "1조 2220억 칩"), Labels);
    }

    [Fact]
    public void Max_on_a_wallet_whose_commission_is_not_whole_is_refused()
    {
        // Six hundredths of this wallet is 60,000,000,000.06. The amount equals the wallet and is
        // over the minimum, so neither of those rules can be what refuses it.
        rig.User.m_Chip = 1_000_000_000_001;
        Press("Max");

        Press("send");

        Assert.Equal([NotWhole], rig.ToastTexts);
        Assert.Empty(rig.Boxes);
    }

    [Fact]
    public void Exit_empties_the_list_and_the_amount_and_hides_the_screen()
    {
        rig.User.m_Chip = 1_000_000_000_000;
        screen.Resp_id_List();
        var entry = Assert.Single(screen.trans_Prves);
        // The entry is ticked first, so that leaving the screen has a selection as well as an
        // amount to clear.
        entry.check_btn.Click();
        Assert.True(entry.is_check && entry.check_image.ActiveSelf);
        Press("Minimum");

        Press("EXIT");

        Assert.Empty(screen.trans_Prves);
        Assert.Equal((0L, ("0", "0", "0")), (screen.Current_Set_money_amount, Labels));
        Assert.False(screen.Transmit_master.ActiveSelf);
    }
}
