/*
 * Tests the savings account screen, from which a player withdraws collected gold. Each test opens
 * the category through SafeRig with chosen balances, presses keypad buttons by node name, and then
 * checks the typed digits, the labels, the boxes and the withdrawal requests. Amounts are checked
 * twice, once while typing and again when Put_out is pressed, so some tests change a balance
 * between the two. Piggy and Screen read a static instance and work only after rig.Open.
 */
using Client.Shop;
using Common.Protocol;
using Platform.Core;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Shop.Safe;

public sealed class PiggyTests : IDisposable
{
    private readonly SafeRig rig = new();

    public void Dispose() => rig.Dispose();

    private static piggy_manager Piggy => SafeRig.Piggy;

    private static Node Screen => Piggy.Node;

    /// <summary>
    /// The formatted label; Save_num holds the bare digits, so the tests compare both.
    /// </summary>
    private static string Amount => Piggy.How_much_num.Text;

    [Fact]
    public void Max_offers_the_whole_savings_and_more_is_corrected_to_them_with_a_box()
    {
        // The fraction is dropped, not rounded: 1,234.9 shows as 1,234, and Max fills 1234.
        rig.Open(Category.C_piggy, savings: 1_234.9);
        Assert.Equal("1,234", Piggy.Bank_Num.Text);

        rig.Press(Screen, "Max");
        Assert.Equal(("1234", "1,234"), (Piggy.Save_num, Amount));

        rig.Press(Screen, "Clear");
        rig.Type(Screen, "1235");
        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("알 림", "출금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다."), (box.title, box.body));
        Assert.Equal(("1234", "1,234 골드"), (Piggy.Save_num, Amount));
    }

    [Theory]
    [InlineData("1000000", true)]
    [InlineData("1000001", false)]
    public void A_member_may_fill_the_wallet_to_the_class_limit_and_no_further(string typed, bool sent)
    {
        // The gold class holds at most 30,000,000 gold.
        rig.Open(Category.C_piggy, gold: 29_000_000, members: 3112, savings: 5_000_000);
        rig.Type(Screen, typed);

        rig.Press(Screen, "Put_out");

        Assert.Equal(sent ? [1_000_000L] : [], rig.Sent<PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ>(sent ? 1 : 0).Select(r => r.m_Amount));
        Assert.Equal(sent ? [] : ["소지 가능한 골드를\r\n 초과하였습니다."], rig.ToastTexts);
        if (!sent)
        {
            Assert.Equal(("", "0골드"), (Piggy.Save_num, Amount));
        }
    }

    [Fact]
    public void Savings_that_fell_below_the_amount_refuse_it_with_the_safe_box()
    {
        rig.Open(Category.C_piggy, savings: 1_000);
        rig.Type(Screen, "500");
        // Lowered only after typing, so 500 passes the check against 1,000 and the press is what
        // meets the smaller balance. The refused amount stays typed.
        rig.User.m_RakeBackGold = 100;

        rig.Press(Screen, "Put_out");

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("금 고", "500"), (box.title, Piggy.Save_num));
        Assert.Empty(rig.Sent<PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ>());
    }

    [Fact]
    public void The_withdrawal_carries_whole_gold_and_nothing_typed_sends_nothing()
    {
        rig.Open(Category.C_piggy, savings: 1_234.9);
        rig.Press(Screen, "Put_out");
        Assert.Empty(rig.Sent<PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ>());

        rig.Press(Screen, "Max");
        rig.Press(Screen, "Put_out");

        Assert.Equal([1_234L], rig.Sent<PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ>(1).Select(r => r.m_Amount));
    }

    [Fact]
    public void A_payout_redraws_the_gold_labels_and_says_what_was_withdrawn()
    {
        rig.Open(Category.C_piggy, savings: 1_234.9);
        rig.Type(Screen, "1200");

        // The answer carries balances only (1,000,000 + 1,200 and 1,234.9 - 1,200), so the 1200
        // named in the box comes from the typed digits.
        rig.Answer(new PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP { m_UserGold = 1_001_200, m_RakeBackGold = 34.9 });

        Assert.Equal("1,001,200 골드", SafeRig.Text(instance!.Gold_Field_Btn, "label"));
        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("알 림", "골드 적립 통장에서 1200골드가\r\n 출금 되었습니다."), (box.title, box.body));
        Assert.Equal(("100만 1200", "0", ""), (Piggy.Wallet_Num.Text, Amount, Piggy.Save_num));
    }

    [Fact]
    public void The_guides_show_the_fixed_limits_and_the_savings_limits_of_the_rows()
    {
        rig.Open(Category.C_piggy);

        Assert.Equal("※ 적립 금고 한도 안내\r\n일반:800만 골드 골드:1000만 골드 다이아: 1000만 골드 로얄:1000만 골드", Piggy.Explain_under.Text);
        Assert.Equal("※ 골드 금고 한도 안내\r\n일반:800만 골드 골드:1000만 골드 다이아: 1000만 골드 로얄:1000만 골드", Piggy.Explain_under_gold.Text);
        Assert.Equal("※ 적립 금고 한도 안내\r\n일반:0 골드 I 골드:10만 골드 I\r\n다이아: 50만 골드 | 로얄:200만 골드", Piggy.explainText.Text);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("000")]
    public void Keys_that_would_pass_the_64_bit_range_are_ignored(string key)
    {
        // Savings of 1e19 exceed the largest long, about 9.22e18, so no correction box can hide
        // the overflow check. One more digit would no longer fit, and the key must leave the text
        // as it was.
        rig.Open(Category.C_piggy, savings: 1e19);
        rig.Type(Screen, "9223372036854775807");

        rig.Type(Screen, key);

        Assert.Equal("9223372036854775807", Piggy.Save_num);
        Assert.Empty(rig.Boxes);
    }
}
