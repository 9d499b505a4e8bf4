/*
 * Tests the safe, where gold or chips are moved between wallet and safe by deposit or withdrawal.
 * A test opens the category through SafeRig with chosen balances and limits, picks a mode, types
 * on the keypad and presses Put_in, or hands in a server answer directly. Checks then read the
 * labels, the boxes and toasts, the sent requests, the click sound and the recorded calls to the
 * room pages. Choose the mode before typing, because switching it clears the amount. Screen and
 * the bank are reached through a static instance that exists only once the safe has been opened.
 */
using Client.Shop;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Shop.Safe;

public sealed class SafeTests : IDisposable
{
    /// <summary>
    /// Clip name looked up among the playing sounds to tell whether a press clicked.
    /// </summary>
    private const string Click = "se01_basic";
    private readonly SafeRig rig = new();

    public void Dispose() => rig.Dispose();

    private static Node Screen => SafeRig.Bank.Gold_Bank_Master;

    /// <summary>
    /// The label as the player sees it, grouped and sometimes with a unit; Save_num keeps the raw
    /// digits.
    /// </summary>
    private static string Amount => SafeRig.Text(Screen, "How_much_num");

    /// <summary>
    /// Presses the currency tab first and the direction second, through the real buttons. Call it
    /// before Type, since either press may empty the typed amount.
    /// </summary>
    private void Mode(bool gold, bool deposit)
    {
        rig.Press(Screen, gold ? "Gold_cat" : "Chip_cat");
        rig.Press(Screen, deposit ? "Save_Call_btn" : "Load_Call_btn");
    }

    [Theory]
    [InlineData(true, true, "입금하기", "입금 골드")]
    [InlineData(true, false, "출금하기", "출금 골드")]
    [InlineData(false, true, "입금하기", "입금 칩")]
    [InlineData(false, false, "출금하기", "출금 칩")]
    public void Each_mode_names_its_request_and_its_amount(bool gold, bool deposit, string button, string caption)
    {
        rig.Open(Category.C_Gold_bank);
        // Typed before the mode is chosen, so the "0" and the empty Save_num below prove that
        // choosing a mode discards earlier digits.
        rig.Type(Screen, "12");

        Mode(gold, deposit);

        Assert.Equal((button, caption, "0"), (SafeRig.Text(SafeRig.Bank.Put_in.Node, "label"), SafeRig.Bank.Howmuch_Text.Text, Amount));
        Assert.Equal("", SafeRig.Bank.Save_num);
    }

    [Fact]
    public void Digits_show_in_money_units_and_back_space_and_clear_shorten_them()
    {
        // The wallet must cover 12,000,345 or typing would correct it. The amount does exceed the
        // safe's free room of 10,000,000 - 50,000 = 9,950,000 and still stands, so typing measures
        // a deposit against the wallet alone.
        rig.Open(Category.C_Gold_bank, gold: 100_000_000);

        rig.Type(Screen, "12000345");
        // 만 is 10,000, so 12,000,345 reads as 1200만 345. Removing the last digit leaves 1,200,034,
        // or 120만 34.
        Assert.Equal("1200만 345", Amount);
        rig.Press(Screen, "Back_Space");
        Assert.Equal("120만 34", Amount);
        rig.Press(Screen, "Clear");
        Assert.Equal(("0", ""), (Amount, SafeRig.Bank.Save_num));
        rig.Type(Screen, "7");
        // Deleting the only digit leaves an empty Save_num rather than "0", though the label shows
        // 0. Put_in treats those two differently.
        rig.Press(Screen, "Back_Space");
        Assert.Equal(("0", ""), (Amount, SafeRig.Bank.Save_num));
    }

    /// <summary>Mode, wallet, safe, safe maximum, the digits typed, the box's text and the corrected amount.</summary>
    public static TheoryData<bool, bool, long, long, string, string, string> Corrections => new()
    {
        { true, true, 1_000_000, 50_000, "1000001", "입금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다.", "1,000,000골드" },
        { true, true, 1_000_000, 9_500_000, "1000001", "입금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다.", "500,000골드" },
        { false, true, 5_000_000_000, 2_000_000_000, "5000000001", "입금 가능한 칩을 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다.", "50억칩" },
        { true, false, 1_000_000, 50_000, "50001", "출금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다.", "5만골드" },
        { false, false, 5_000_000_000, 2_000_000_000, "2000000001", "출금 가능한 칩을 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다.", "20억칩" },
    };

    /// <summary>
    /// Each row types one more than the source holds: the wallet for a deposit, the safe for a
    /// withdrawal. The replacement also respects the safe's room, so with 9,500,000 already stored
    /// the second row falls to 10,000,000 - 9,500,000 = 500,000 rather than to the wallet's
    /// 1,000,000.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corrections))]
    public void An_amount_beyond_the_mode_is_corrected_with_a_box(bool gold, bool deposit, long wallet, long safe, string typed, string body, string corrected)
    {
        rig.Open(Category.C_Gold_bank, gold: wallet, safeGold: safe, chips: wallet, safeChips: safe, safeMax: 10_000_000, safeChipMax: 100_000_000_000);
        Mode(gold, deposit);

        rig.Type(Screen, typed);

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("알 림", body, corrected), (box.title, box.body, Amount));
        // The status records the direction that failed, even though the amount has already been
        // replaced by a possible one.
        Assert.Equal(deposit ? Gold_Bank.Bank_status.Impossible_in : Gold_Bank.Bank_status.Impossible_Out, SafeRig.Bank.Status);
    }

    /// <summary>Mode, wallet, safe, safe maximum and what Max fills.</summary>
    public static TheoryData<bool, bool, long, long, long, string> Maxima => new()
    {
        { true, true, 1_000_000, 50_000, 10_000_000, "1,000,000골드" },
        { true, true, 1_000_000, 9_500_000, 10_000_000, "500,000골드" },
        { true, true, 1_000_000, 10_000_000, 10_000_000, "0" },
        { true, false, 1_000_000, 50_000, 10_000_000, "50,000골드" },
        { true, false, 10_000_000_100, 50_000, 10_000_000, "-100골드" },
        { false, true, 5_000_000_000, 2_000_000_000, 100_000_000_000, "50억칩" },
        { false, false, 5_000_000_000, 2_000_000_000, 100_000_000_000, "20억칩" },
    };

    /// <summary>
    /// A deposit takes the smaller of the wallet and the safe's free room; a withdrawal takes the
    /// smaller of the safe and the wallet's free room. SafeRig.Open sets the wallet limit to
    /// 10,000,000,000 gold, so a wallet of 10,000,000,100 yields -100, which is shown as it is. A
    /// full safe gives a plain "0" without the unit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maxima))]
    public void Max_fills_what_the_mode_can_move(bool gold, bool deposit, long wallet, long safe, long safeMax, string shown)
    {
        // The same maximum goes to gold and chips, so a row needs only one column for it whichever
        // currency it tests.
        rig.Open(Category.C_Gold_bank, gold: wallet, safeGold: safe, chips: wallet, safeChips: safe, safeMax: safeMax, safeChipMax: safeMax);
        Mode(gold, deposit);

        rig.Press(Screen, "Max");

        Assert.Equal(shown, Amount);
    }

    [Fact]
    public void A_negative_withdrawal_from_a_wallet_above_its_limit_is_not_sent()
    {
        rig.Open(Category.C_Gold_bank, gold: 10_000_000_100);
        Mode(gold: true, deposit: false);
        // Max fills -100 here, 10,000,000,000 - 10,000,000,100, so Put_in meets a negative amount
        // and must hold it back.
        rig.Press(Screen, "Max");

        rig.Press(Screen, "Put_in");

        Assert.Empty(rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>());
    }

    /// <summary>
    /// Neither input sends a request, but they differ in sound: an empty amount still clicks, while
    /// a typed 0 makes the press silent.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("", true)]
    public void Nothing_typed_sends_nothing_and_a_lone_zero_stays_silent(string typed, bool sounds)
    {
        rig.Open(Category.C_Gold_bank);
        if (typed.Length > 0)
        {
            rig.Type(Screen, typed);
        }

        // Lets the click of the digit key run out, so that a click found afterwards can only
        // belong to Put_in.
        rig.StepSeconds(3.5f);
        rig.Press(Screen, "Put_in");

        Assert.Equal(sounds, rig.World.Audio().Playing.Any(s => s.ClipName == Click));
        Assert.Empty(rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>());
    }

    [Fact]
    public void A_full_safe_refuses_a_deposit_with_a_toast_and_no_sound()
    {
        // Stored gold equals the maximum, so the free room is 0. Typing 1000 is still accepted
        // because the wallet covers it; the refusal comes with the press, as a toast and not as a
        // correction box.
        rig.Open(Category.C_Gold_bank, safeGold: 10_000_000, safeMax: 10_000_000);
        rig.Type(Screen, "1000");
        rig.StepSeconds(3.5f);

        rig.Press(Screen, "Put_in");

        Assert.Equal(["금고 잔액이 한도에 도달하여\r\n입금할 수 없습니다."], rig.ToastTexts);
        Assert.DoesNotContain(rig.World.Audio().Playing, s => s.ClipName == Click);
        Assert.Empty(rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_amount_that_passes_its_check_is_sent_with_its_type(bool gold, bool deposit)
    {
        rig.Open(Category.C_Gold_bank);
        Mode(gold, deposit);
        rig.Type(Screen, "1000");

        rig.Press(Screen, "Put_in");

        var type = deposit ? eUseSafeType.Deposit : eUseSafeType.Withdraw;
        // Gold and chips travel in different request types but share eUseSafeType for the
        // direction. The amount of 1,000 lies below the default balances and free room of all four
        // modes, so no correction interferes.
        if (gold)
        {
            Assert.Equal([(type, 1_000L)], rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>(1).Select(r => (r.m_eUseSafeType, r.m_Amount)));
        }
        else
        {
            Assert.Equal([(type, 1_000L)], rig.Sent<PROTOCOL_C2L_USE_SAFE_CHIP_REQ>(1).Select(r => (r.m_eUseSafeType, r.m_Amount)));
        }
    }

    [Fact]
    public void A_corrected_amount_is_sent_only_by_the_next_press()
    {
        rig.Open(Category.C_Gold_bank, gold: 2_000_000);
        rig.Type(Screen, "2000000");
        // The wallet shrank after the amount was typed: the press corrects it.
        rig.User.m_Gold = 1_000_000;

        // This press finds 2,000,000 typed against a wallet of 1,000,000, rewrites the amount and
        // stops. The next press finds the corrected amount within the wallet and sends it.
        rig.Press(Screen, "Put_in");
        Assert.Empty(rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>());
        Assert.Equal(("입금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다.", "1,000,000골드"), (Assert.Single(rig.Boxes).body, Amount));

        rig.Press(Screen, "Put_in");
        Assert.Equal([1_000_000L], rig.Sent<PROTOCOL_C2L_USE_SAFE_REQ>(1).Select(r => r.m_Amount));
    }

    [Theory]
    [InlineData(true, "금고에 1000골드가 입금되었습니다.")]
    [InlineData(false, "금고에서 1000골드가 출금되었습니다.")]
    public void A_gold_answer_stores_and_redraws_the_balances_and_rechecks_the_channels(bool deposit, string body)
    {
        rig.Open(Category.C_Gold_bank);
        var page = rig.World.CreateRoot("Low_Badugi_Lobby");
        _ = new Node("Middle_Menu", new Node("Middle", page));
        instance!.Current_Opend_Game_Lobby = page;
        Mode(gold: true, deposit);
        rig.Type(Screen, "1000");
        rig.Press(Screen, "Put_in");

        // Both directions get the same balances, so the client has to store what the answer says
        // and not work it out. The answer holds no amount or direction; the 1000 and the wording
        // of the box come from the typed digits and the current mode.
        rig.Answer(new PROTOCOL_L2C_USE_SAFE_RESP { m_UserGold = 999_000, m_SafeGold = 51_000 });

        Assert.Equal((999_000L, 51_000L), (rig.User.m_Gold, rig.User.m_SafeGold));
        Assert.Equal(("51,000", "999,000", "0", ""), (SafeRig.Bank.Bank_Num.Text, SafeRig.Bank.Wallet_Num.Text, Amount, SafeRig.Bank.Save_num));
        Assert.Equal(("알 림", body), (rig.Boxes[^1].title, rig.Boxes[^1].body));
        Assert.Equal([999_000L], rig.WebPages.TopGold);
        Assert.Contains("999,000", SafeRig.Text(instance.Gold_Field_Btn, "label"), StringComparison.Ordinal);
        // Order matters here: the buttons are refreshed before the rooms are reordered, and the
        // seed lists are rebuilt last.
        Assert.Equal(["refresh Low_Badugi_Lobby", "refresh GB_Middle", "order GB_Middle", "order Middle_Menu", "seeds"], rig.RoomPages.Calls);
    }

    [Fact]
    public void Without_an_open_game_page_only_the_seed_lists_are_rebuilt()
    {
        rig.Open(Category.C_Gold_bank);
        // With no page there are no channel buttons to refresh or order, and the answer must still
        // be handled without failing.
        instance!.Current_Opend_Game_Lobby = null;

        rig.Answer(new PROTOCOL_L2C_USE_SAFE_RESP { m_UserGold = 1, m_SafeGold = 2 });

        Assert.Equal(["seeds"], rig.RoomPages.Calls);
    }

    /// <summary>A refused gold answer: its toast, and the amount afterwards.</summary>
    [Theory]
    [InlineData(eResult_Lobby.ERR_OVER_LIMIT_GOLD, "소지금 한도를 초과하여\r\n출금 할 수 없습니다.", "1000")]
    [InlineData(eResult_Lobby.ERR_SAFE_MAX, "최대 입금 한도를 초과하여\r\n입금을 할 수 없습니다.", "9950000")]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_GOLD, null, "1000")]
    public void A_refused_gold_answer_shows_its_toast_and_moves_nothing(eResult_Lobby result, string? toast, string amount)
    {
        rig.Open(Category.C_Gold_bank);
        rig.Type(Screen, "1000");

        // Balances of 1 and 2 are unlike the opened ones, so they would show up below if a refused
        // answer were stored.
        rig.Answer(new PROTOCOL_L2C_USE_SAFE_RESP { m_eResult = result, m_UserGold = 1, m_SafeGold = 2 });

        Assert.Equal(toast is null ? [] : [toast], rig.ToastTexts);
        Assert.Equal((amount, 1_000_000L, 50_000L), (SafeRig.Bank.Save_num, rig.User.m_Gold, rig.User.m_SafeGold));
        Assert.Empty(rig.RoomPages.Calls);
        // This refusal alone replaces the typed amount, with the safe's free room: 10,000,000 -
        // 50,000 = 9,950,000, shown as 995만. ERR_NOT_ENOUGH_GOLD shows no toast at all.
        if (result == eResult_Lobby.ERR_SAFE_MAX)
        {
            Assert.Equal("995만골드", Amount);
        }
    }

    /// <summary>A chip answer: its result, the toast or box, and whether the amount stays typed.</summary>
    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, true, "금고에 1000칩이 입금되었습니다.")]
    [InlineData(eResult_Lobby.SUCCESS, false, "금고에서 1000칩이 출금되었습니다.")]
    [InlineData(eResult_Lobby.ERR_SAFE_MAX, true, "최대 입금 한도를 초과하여\r\n입금을 할 수 없습니다.")]
    [InlineData(eResult_Lobby.ERR_OVER_LIMIT_GOLD, false, "소지금 한도를 초과하여\r\n출금 할 수 없습니다.")]
    [InlineData(eResult_Lobby.ERR_OVER_LIMIT_CHIP, false, "최대 소지 한도를 초과하여\r\n출금 할 수 없습니다.")]
    public void A_chip_answer_shows_its_box_or_toast(eResult_Lobby result, bool deposit, string text)
    {
        rig.Open(Category.C_Gold_bank);
        Mode(gold: false, deposit);
        rig.Type(Screen, "1000");
        rig.Press(Screen, "Put_in");

        rig.Answer(new PROTOCOL_L2C_USE_SAFE_CHIP_RESP { m_eResult = result, m_UserChip = 7_000_000_000, m_SafeChip = 3_000_000_000 });

        if (result == eResult_Lobby.SUCCESS)
        {
            Assert.Equal(text, rig.Boxes[^1].body);
            // 억 is 100,000,000, so 3,000,000,000 chips in the safe read as 30억 and 7,000,000,000
            // in the wallet as 70억.
            Assert.Equal((7_000_000_000L, 3_000_000_000L, "30억", "70억"), (rig.User.m_Chip, rig.User.m_SafeChip, SafeRig.Bank.Bank_Num.Text, SafeRig.Bank.Wallet_Num.Text));
            Assert.Equal(["seeds"], rig.RoomPages.Calls);
            return;
        }

        Assert.Equal([text], rig.ToastTexts);
        // A refused chip answer keeps the digits, even for ERR_SAFE_MAX, where the gold answer
        // puts in the free room instead.
        Assert.Equal("1000", SafeRig.Bank.Save_num);
    }

    [Fact]
    public void The_guides_show_the_fixed_limits_and_the_table_rows()
    {
        rig.Open(Category.C_Gold_bank);

        Assert.Equal("※ 골드 금고 한도 안내\r\n일반:800만 골드 골드:1000만 골드 다이아:1000만 골드 로얄:1000만 골드", SafeRig.Bank.Explain_under.Text);
        // Unlike the fixed text above, these figures come from the membership rows that SafeRig
        // loads, so changing the scenario's tables changes them.
        Assert.Equal("※ 골드 금고 한도 안내\r\n일반:0 골드 I 골드:30 골드 I\r\n다이아: 60 골드 | 로얄:90 골드", SafeRig.Bank.explainText.Text);
    }

    /// <summary>
    /// Without a membership the limits are those SafeRig.Open puts in m_moneyInfio: 10,000,000,000
    /// gold and 1,000,000,000,000 chips, shown as 1조. Membership 3112 replaces them with the
    /// figures of its class.
    /// </summary>
    [Theory]
    [InlineData(0, "10,000,000,000 골드", "1조 칩")]
    [InlineData(3112, "30 골드", "3000억 칩")]
    public void The_class_limit_and_the_tabs_follow_the_mode(int members, string goldLimit, string chipLimit)
    {
        rig.Open(Category.C_Gold_bank, members: members);
        var bank = SafeRig.Bank;
        Assert.Equal((members == 0, members != 0), (bank.U_dont_have_members.ActiveSelf, bank.Members_Head.ActiveSelf));

        Assert.Equal(goldLimit, bank.Gold_Amount.Text);
        // The checker node is moved under the selected tab, so its parent tells which currency is
        // active.
        Assert.Same(bank.Gold_cat.Node, bank.Checker.Parent);
        Assert.Equal((Color4.White, new Color4(0.5f, 0.5f, 0.5f, 1f)), (Caption(bank.Gold_cat.Node), Caption(bank.Chip_cat.Node)));

        rig.Press(Screen, "Chip_cat");
        Assert.Same(bank.Chip_cat.Node, bank.Checker.Parent);
        Assert.Equal((new Color4(0.5f, 0.5f, 0.5f, 1f), Color4.White), (Caption(bank.Gold_cat.Node), Caption(bank.Chip_cat.Node)));
        Assert.Equal(chipLimit, bank.Gold_Amount.Text);
    }

    /// <summary>
    /// Needs a child named "text" that carries a Label; the selected tab is white and the other
    /// half grey.
    /// </summary>
    private static Color4 Caption(Node tab) => tab.FindChild("text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Color;

    [Fact]
    public void Showing_the_safe_again_returns_to_deposit()
    {
        rig.Open(Category.C_Gold_bank);
        // Leaves the default deposit mode first; otherwise the test would pass even if reopening
        // reset nothing.
        rig.Press(Screen, "Load_Call_btn");

        instance!.Category_Change(Category.C_Lobby);
        instance.Category_Change(Category.C_Gold_bank);
        rig.Step();

        Assert.True(SafeRig.Bank.Is_SAVE);
        Assert.Equal("입금 골드", SafeRig.Bank.Howmuch_Text.Text);
    }

    [Fact]
    public void Exit_returns_to_the_lobby_and_brings_back_a_paused_web_page_and_join_class_opens_the_class_tab()
    {
        rig.Open(Category.C_Gold_bank);

        rig.Press(Screen, "EXIT");
        Assert.False(instance!.Gold_Bank_Parent.ActiveSelf);
        Assert.Contains("resume", rig.WebSlot.Calls);

        // EXIT has hidden the safe, so it must be opened again before Join_class can be pressed,
        // as Press requires the button to be on the screen.
        rig.Open(Category.C_Gold_bank);
        rig.Press(Screen, "Join_class");
        Assert.True(instance.Shop_Parent.ActiveSelf);
        Assert.True(Shop_manager.instance!.Members_Parent.ActiveSelf);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("000")]
    public void Keys_that_would_pass_the_64_bit_range_are_ignored_but_still_click(string key)
    {
        // The wallet equals long.MaxValue, so the typed amount is exactly allowed and the status
        // stays Possible_In. Any further zero would overflow, and the key is dropped without a
        // correction.
        rig.Open(Category.C_Gold_bank, gold: long.MaxValue);
        rig.Type(Screen, "9223372036854775807");
        // The clicks of the 19 digits have to fade first, so the sound found below is that of the
        // ignored key.
        rig.StepSeconds(3.5f);

        rig.Type(Screen, key);

        Assert.Equal("9223372036854775807", SafeRig.Bank.Save_num);
        Assert.Equal(Gold_Bank.Bank_status.Possible_In, SafeRig.Bank.Status);
        Assert.Contains(rig.World.Audio().Playing, s => s.ClipName == Click);
    }
}
