/*
 * Drives the hold'em buy-in popup through its sliders, buttons and input boxes and checks the
 * amounts and answer flags it leaves behind. The constructor writes two channels, loads them and
 * starts the shell before taking the popup's shared instance. Tests then set the money, open the
 * popup for a channel and confirm or decline. An answer lands in the shared game state as in_money
 * and auto, while setting_rdy tells that the popup was answered and rdy_play that play may go on.
 * Money has to be set before opening, because the opening limits are cut to it.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Rooms;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

public sealed class BuyInPopupTests : IDisposable
{
    private const string AutoOff = "자동 충전 꺼짐";
    private const string DigitsOnly = "숫자만 입력 가능합니다.";
    private readonly RoomsRig rig = new();
    private readonly Holdem_buy_in popup;

    public BuyInPopupTests()
    {
        // Channel 8 buys in from 100 to 1,000; channel 10000 holds the secret rooms.
        WriteHoldem((8, 100, 1_000), (10000, 50, 5_000_000));
        rig.LoadTables();
        rig.Shell.Start();
        popup = Holdem_buy_in.instance!;
        rig.SetMoney(1_000_000, 1_000_000);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Writes the given buy-in ranges to the file the loader reads, so it has to run before
    /// LoadTables. The entry range is kept wide, 0 to 10,000,000, which leaves the buy-in limits as
    /// the numbers that matter.
    /// </summary>
    private static void WriteHoldem(params (uint Id, ulong Min, ulong Max)[] rows)
    {
        var layout = RecordLayouts.Of("CRoomInfo_TexasHoldemTemplate");
        var file = TableSamples.File(layout, rows.Select(r =>
        {
            var row = TableSamples.Row(layout, r.Id, (int)r.Id);
            (row["m_BuyINMin"], row["m_BUYINMax"], row["m_GameSubType"], row["m_hot"]) = (r.Min, r.Max, 0, 0);
            (row["m_EnterMoneyMin"], row["m_EnterMoneyMax"]) = (0UL, 10_000_000UL);
            return (IReadOnlyDictionary<string, object>)row;
        }));
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_TexasHoldemTemplate.bin", file);
    }

    private static void Press(Platform.Core.Node? node) => node!.GetBehaviour<Button>()!.Click();

    private string Amount => popup.amount_text!.Text;

    private Client.Net.Game.Tcp_Manager Game => rig.Shell.Game;

    /// <summary>Sub type, gold, chips, then the working limits the popup opens with.</summary>
    public static TheoryData<eGameSubType, long, long, long, long> Openings => new()
    {
        { eGameSubType.Normal, 0, 600, 100, 600 },
        { eGameSubType.Normal, 0, 5_000, 100, 1_000 },
        { eGameSubType.GoldGame, 700, 0, 100, 700 },
        { eGameSubType.Friend, 0, 10, 100, 1_000 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Opening_cuts_the_maximum_to_the_money_of_gold_and_chip_tables_only(eGameSubType subType, long gold, long chips, long min, long max)
    {
        // SetMoney takes gold first, then chips. With 600 chips the maximum drops from 1,000 to
        // 600, with 700 gold to 700, while a friend table with 10 chips keeps 1,000. ori_buy_min
        // and ori_buy_max hold the uncut channel limits.
        rig.SetMoney(gold, chips);
        popup.awake_up_with_table(8, subType, false, false);

        Assert.True(popup.IsShown);
        Assert.Equal((min, max, 100L, 1_000L), (popup.minimum_buy, popup.max_buy, popup.ori_buy_min, popup.ori_buy_max));
        Assert.Equal((100L, "100", "바이인"), (popup.current_value, Amount, popup.title!.Text));
        Assert.True(popup.normal_all_parent!.ActiveSelf && !popup.one_vs_one_all_parent!.ActiveSelf && popup.set_buyin_parent!.ActiveSelf);
    }

    /// <summary>Presses from the opening amount of a 100 to 1,000 table, then the amount and the slider.</summary>
    public static TheoryData<string, string, long, float> Steps => new()
    {
        { "plus moves the slider to 0.2, whose rule makes 280", "+", 280, 0.2f },
        { "plus up to the top stops at the maximum", "+++++++++++", 1_000, 1f },
        { "minus at the bottom stays at the minimum", "-", 100, 0f },
        { "minus from the top", "+++++++++++-", 910, 0.9f },
    };

    /// <summary>
    /// The amount follows 100 + 900 × slider. A plus from 100 aims at 100 + 1,000 / 10 = 200, sets
    /// the slider to 200 / 1,000 = 0.2 and so ends at 280. A minus from 1,000 aims at 900, sets 0.9
    /// and ends at 910.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Plus_and_minus_step_a_tenth_of_the_maximum_through_the_slider(string because, string presses, long amount, float slider)
    {
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        foreach (var press in presses)
        {
            Press(press == '+' ? popup.plus : popup.minus);
        }

        Assert.True(amount == popup.current_value, $"{because}: {popup.current_value}");
        Assert.Equal(slider, popup.set_amount_slider!.Value, 3);
    }

    /// <summary>Amount slider, re-buy slider, then the amount, the re-buy and its text.</summary>
    public static TheoryData<float, float, long, long, string> Sliders => new()
    {
        { 0.5f, 0.5f, 550, 275, "275" },
        { 0.5f, 0.1f, 550, 100, "100" },
        { 0.5f, 0f, 550, 0, AutoOff },
        { 1f, 0.5f, 1_000, 500, "500" },
    };

    /// <summary>
    /// The re-buy is the amount times the second slider: 550 × 0.5 = 275. At 0.1 the product is 55
    /// and is raised to the minimum of 100, yet a slider at 0 gives 0 and shows the re-buy as
    /// switched off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sliders))]
    public void The_re_buy_is_a_share_of_the_amount_never_below_the_minimum_buy_in(float amountShare, float rebuyShare, long amount, long rebuy, string text)
    {
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        popup.set_amount_slider!.Value = amountShare;
        popup.auto_Per_slider!.Value = rebuyShare;

        Assert.Equal((amount, rebuy, text), (popup.current_value, popup.charge_value, popup.per_text!.Text));
    }

    [Fact]
    public void An_amount_above_the_chips_is_cut_to_the_chips()
    {
        rig.SetMoney(0, 500);
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        // Opening with 500 chips has already cut the maximum to 500. Raising it again lets the
        // slider ask for 100 + 900 × 0.9 = 910, so the cut to the chips is what yields 500.
        popup.max_buy = 1_000;
        popup.set_amount_slider!.Value = 0.9f;

        Assert.Equal(500, popup.current_value);
    }

    /// <summary>Typed text, then the box and the amount afterwards, and whether the digits-only toast showed.</summary>
    public static TheoryData<string, string, long, bool> Typed => new()
    {
        { "12345", "12,345", 12_345, false },
        { "12,34,", "", 0, true },
        { "1a2", "", 0, true },
        { "99999999999999999999", "", 0, true },
    };

    /// <summary>
    /// Typing isn't held to the channel's limits: 12,345 stands although the maximum is 1,000.
    /// Misplaced commas, a letter or a twenty-digit number, too big for a long, empty the box and
    /// set the amount to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_amount_is_regrouped_or_emptied_with_a_toast(string text, string box, long amount, bool toast)
    {
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        popup.buyin_input_box!.Value = text;

        Assert.Equal((box, amount), (popup.buyin_input_box.Value, popup.current_value));
        Assert.Equal(toast, rig.Toasts.Any(t => t.Body == DigitsOnly && t.Depth == 500));
        // A refused text must not leave the box stuck; the next valid entry is taken.
        popup.buyin_input_box.Value = "500";
        Assert.Equal(("500", 500L), (popup.buyin_input_box.Value, popup.current_value));
    }

    [Fact]
    public void Confirm_leaves_the_amounts_and_both_flags_and_switching_the_re_buy_off_confirms_none()
    {
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        popup.set_amount_slider!.Value = 0.5f;
        popup.auto_Per_slider!.Value = 0.5f;
        Press(popup.confirm);
        Assert.Equal((550L, 275L, true, true, false), (Game.in_money, Game.auto, popup.setting_rdy, popup.rdy_play, popup.IsShown));

        popup.setting_rdy = popup.rdy_play = false;
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        popup.set_amount_slider.Value = 0.5f;
        popup.auto_Per_slider.Value = 0.5f;
        // The re-buy stood at 275; pressing the switch turns it to 0, which is what confirm hands
        // over.
        Press(popup.auto_charge);
        Press(popup.confirm);
        Assert.Equal((550L, 0L), (Game.in_money, Game.auto));
        Assert.True(popup.auto_dim!.ActiveSelf);
    }

    /// <summary>Sub type, gold, chips, then what confirm brings, or -1 for the limits toast with the popup left open.</summary>
    public static TheoryData<eGameSubType, long, long, long> Confirms => new()
    {
        { eGameSubType.GoldGame, 800, 0, 800 },
        { eGameSubType.GoldGame, 5_000, 0, -1 },
        { eGameSubType.Normal, 0, 50, -1 },
    };

    [Theory]
    [MemberData(nameof(Confirms))]
    public void A_gold_table_brings_all_the_gold_and_amounts_outside_the_limits_are_refused(eGameSubType subType, long gold, long chips, long brought)
    {
        rig.SetMoney(gold, chips);
        popup.awake_up_with_table(8, subType, false, false);
        if (subType == eGameSubType.GoldGame && gold > 1_000)
        {
            // Holds the working maximum at 1,000. A gold table brings the whole purse whatever the
            // slider says, so 5,000 gold goes over it and is refused, while 800 gold passes in
            // full though the popup opens at 100.
            popup.max_buy = 1_000;
        }

        Press(popup.confirm);

        if (brought >= 0)
        {
            Assert.Equal((brought, true), (Game.in_money, popup.rdy_play));
            return;
        }

        var unit = subType == eGameSubType.GoldGame ? "Gold" : "Chip";
        var toast = Assert.Single(rig.Toasts);
        Assert.Equal(($"최대 입장금액: 1,000 {unit}\r\n최소 입장금액: 100 {unit}\r\n소지금을 확인해 주세요", 3f, 500), (toast.Body, toast.RemoveTime, toast.Depth));
        Assert.True(popup.IsShown && !popup.setting_rdy && !popup.rdy_play);
        Assert.Equal(0, popup.current_value);
    }

    [Fact]
    public void Decline_and_close_answer_without_playing()
    {
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        // A leftover amount, so that the 0 below shows decline wiping it.
        Game.in_money = 9;
        Press(popup.no);
        Assert.Equal((false, true, false, 0L), (popup.IsShown, popup.setting_rdy, popup.rdy_play, Game.in_money));

        popup.setting_rdy = false;
        popup.awake_up_with_table(8, eGameSubType.Normal, false, false);
        popup.set_amount_slider!.Value = 0.5f;
        popup.auto_Per_slider!.Value = 0.5f;
        Press(popup.exit);
        // The close button answers like decline and also drops the 275 re-buy set just before.
        Assert.Equal((false, true, false, 0L, AutoOff), (popup.IsShown, popup.setting_rdy, popup.rdy_play, Game.auto, popup.per_text!.Text));
    }

    [Fact]
    public void A_secret_create_sends_the_one_character_password_setting_for_two_seats()
    {
        rig.Shell.World.Client().Settings = new ClientSettings { OneToOnePassword = "7" };
        // The third argument asks for the password variant, the fourth for creating instead of
        // joining. Creating shows the buy-in part as well, joining hides it.
        popup.awake_up_with_table(Holdem_buy_in.SecretChannel, eGameSubType.GoldGame, true, true);
        Assert.True(popup.create_pass_parent!.ActiveSelf && !popup.join_pass_parent!.ActiveSelf && popup.set_buyin_parent!.ActiveSelf);
        Assert.Equal("비밀번호", popup.title!.Text);
        // The typed text doesn't become the password: the 7 from the settings is what reaches the
        // game.
        popup.create_pw_input_box!.Value = "qz8w";

        Press(popup.confirm);

        Assert.Equal("7", Game.holdem_one_password);
        Assert.Equal((2, 2, 2), (rig.Shell.World.Client().Screens.RoomMaker.H_member, Game.etc_roommake_info.m_nMaxMember, Game.etc_roommake_info.Holdem_current_max_member));
        Assert.True(rig.Lobby.m_isHoldemCreateRoom && Game.is_holdem_secret_create && popup.rdy_play);
        // The gold rule holds here too: the whole 1,000,000 is brought, which lies within channel
        // 10000's 50 to 5,000,000.
        Assert.Equal(1_000_000, Game.in_money);
    }

    /// <summary>Typed room number, then the toast shown, or null when the listed room's entry started.</summary>
    public static TheoryData<string, string?> SecretJoins => new()
    {
        { "730519", null },
        { "730518", "방을 찾을 수 없습니다.\r\n비밀번호를 확인하거나\r\n방 정보를 갱신해주세요." },
        { "1730519", "비밀번호를 입력해주세요." },
        { "73a519", "비밀번호를 입력해주세요." },
    };

    /// <summary>
    /// 1730519, with seven digits, and 73a519, with a letter, get the toast that asks for a
    /// password. 730518 is in the list but under channel 9, so it counts as not found.
    /// </summary>
    [Theory]
    [MemberData(nameof(SecretJoins))]
    public void A_secret_join_enters_a_listed_channel_10000_room_or_toasts(string typed, string? toast)
    {
        Client.Lobby.Renewal_Head.instance!.Current_Type = eGameType.TexasHoldem;
        var listed = new CRoomData4ListEx { m_RoomId = "730519", m_Channel = 10000, m_iMaxMember = 2 };
        Room_Info_Ctrl.instance!.Holdem_gold_Straight_info = [new CRoomData4ListEx { m_RoomId = "730518", m_Channel = 9 }, listed];
        popup.awake_up_with_table(Holdem_buy_in.SecretChannel, eGameSubType.GoldGame, true, false);
        Assert.True(popup.join_pass_parent!.ActiveSelf && !popup.set_buyin_parent!.ActiveSelf);
        popup.join_pw_input_box!.Value = typed;

        Press(popup.confirm);

        Assert.Equal(toast, rig.Toasts.SingleOrDefault()?.Body);
        // The popup closes after a toast as well; rdy_play and the selected channel tell a real
        // entry from a failed one.
        Assert.False(popup.IsShown);
        Assert.Equal(toast is null, popup.rdy_play);
        Assert.Equal(toast is null ? 10000u : 0u, rig.Lobby.m_SelectTexasHoldemChannelID);
    }

    /// <summary>
    /// An empty number is treated apart from a malformed one: no toast, no answer, and the popup
    /// stays up for another try.
    /// </summary>
    [Fact]
    public void A_secret_join_without_a_number_keeps_the_popup_open()
    {
        popup.awake_up_with_table(Holdem_buy_in.SecretChannel, eGameSubType.GoldGame, true, false);
        Press(popup.confirm);
        Assert.True(popup.IsShown && !popup.setting_rdy);
        Assert.Empty(rig.Toasts);
    }
}
