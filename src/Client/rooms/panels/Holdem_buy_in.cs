/*
 * Collects how much a player brings to a hold'em table and leaves the answer where other code can
 * pick it up. awake_up_with_table loads the limits, picks the sections for the mode and shows the
 * popup; the amount slider, the step buttons and the typed box then change current_value, and the
 * re-buy slider sets charge_value. Confirm checks the amount and stores it in the game connection;
 * Decline stores zeros. setting_rdy tells that the popup was answered, rdy_play whether to play.
 * This class only raises setting_rdy, so lowering it is up to the code that uses it.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>
/// The hold'em buy-in popup: the amount brought to the table and the automatic re-buy, left in the game connection
/// for the table's join; in password mode it creates a two-seat secret gold room or joins one by its number.
/// </summary>
public sealed class Holdem_buy_in : Behaviour, IHoldemBuyIn
{
    /// <summary>The secret-room channel of the hold'em room table.</summary>
    public const int SecretChannel = 10000;

    private const int SecretJoinLimit = 1_000_000;
    private const float ToastSeconds = 1.5f;
    private const float LimitsToastSeconds = 3f;
    private const int ToastDepth = 500;
    private const string BasicClick = "se01_basic";

    public Node? master;
    public Slider? set_amount_slider;
    public Label? amount_text;
    public Label? title;
    public Node? minus, plus, exit;
    public Slider? auto_Per_slider;
    public Node? auto_charge;
    public Node? confirm, no;
    public Label? per_text;
    /// <summary>
    /// The amount in play, written by the slider, the step buttons and the typed box alike, so the
    /// last one touched wins.
    /// </summary>
    public long current_value;
    public long charge_value;
    public bool is_auto = true;
    public Node? auto_dim;
    /// <summary>
    /// The limits in force. max_buy may be lowered to the player's money, while ori_buy_min and
    /// ori_buy_max keep the table's figures for the refusal text.
    /// </summary>
    public long minimum_buy, max_buy;
    public bool is_pw_room { get; set; }
    public bool setting_rdy { get; set; }
    public bool rdy_play { get; set; }
    public eGameSubType st;
    public long ori_buy_max, ori_buy_min;
    public bool is_create_room;
    public Node? one_vs_one_all_parent, normal_all_parent;
    public TextInput? buyin_input_box;
    public TextInput? create_pw_input_box, join_pw_input_box;
    public Node? set_buyin_parent;
    public Node? join_pass_parent, create_pass_parent;

    /// <summary>
    /// Guards Bind, which OnStarted and awake_up_with_table both call. The Changed handlers are
    /// added, not set, so a second run would make each change act twice.
    /// </summary>
    private bool bound;

    public static Holdem_buy_in? instance
    {
        get => ClientContext.Current.Instances.Get<Holdem_buy_in>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    public bool IsShown => master is { ActiveSelf: true };

    private static Tcp_Manager? Game => Tcp_Manager.Instance;

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    /// <summary>Gold for a gold table, chips for a chip table; friend tables bring no limit of their own.</summary>
    private long? PlayerMoney => st switch
    {
        eGameSubType.GoldGame => Lobby?.userInfo.m_Gold ?? 0,
        eGameSubType.Normal => Lobby?.userInfo.m_Chip ?? 0,
        _ => null,
    };

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.HoldemBuyIn = this;
    }

    protected override void OnStarted() => Bind();

    public void awake_up_with_table(int channelId, eGameSubType subType, bool isPasswordRoom, bool isCreate)
    {
        Bind();
        is_create_room = isCreate;
        per_text?.Node.SetActive(is_auto);
        auto_Per_slider?.Node.SetActive(is_auto);
        st = subType;
        var row = CTableManager.GetTH(channelId);
        // Has to come before the lines below: it clears is_pw_room, the amounts and the boxes that
        // they fill.
        reset_values();
        // An unknown channel gives limits of 0, and unchecked lets a figure beyond the range of
        // long wrap instead of throwing.
        minimum_buy = ori_buy_min = unchecked((long)(row?.m_BuyINMin ?? 0));
        max_buy = ori_buy_max = unchecked((long)(row?.m_BUYINMax ?? 0));
        // At a table of 1,000 to 10,000, a player with 6,000 gets a max_buy of 6,000. With only
        // 500 the maximum falls below the minimum, so no amount passes the range check in Confirm.
        if (PlayerMoney is { } money && money < max_buy)
        {
            max_buy = money;
        }

        is_pw_room = isPasswordRoom;
        Write(title, isPasswordRoom ? "비밀번호" : "바이인");
        one_vs_one_all_parent?.SetActive(isPasswordRoom);
        normal_all_parent?.SetActive(!isPasswordRoom);
        create_pass_parent?.SetActive(isPasswordRoom && isCreate);
        join_pass_parent?.SetActive(isPasswordRoom && !isCreate);
        set_buyin_parent?.SetActive(!isPasswordRoom || isCreate);
        if (buyin_input_box != null)
        {
            // Equals the current_value of 0 that reset_values left, so TypedAmount returns early
            // should this write reach it.
            buyin_input_box.Value = "0";
        }

        current_value = 0;
        master?.SetActive(true);
        current_value = minimum_buy;
        charge_value = 0;
        Write(amount_text, Money(current_value));
    }

    public void reset_values()
    {
        is_pw_room = false;
        if (Game is { } game)
        {
            game.holdem_one_password = "";
            game.auto = 0;
        }

        create_pw_input_box?.Clear();
        join_pw_input_box?.Clear();
        buyin_input_box?.Clear();
        current_value = 0;
        Write(amount_text, "0");
        charge_value = 0;
        Write(per_text, AutoOffText);
        set_amount_slider?.Value = 0f;
        auto_Per_slider?.Value = 0f;
    }

    private static string AutoOffText => Localize_manager.Localize(2160, "자동 충전 꺼짐");

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        set_amount_slider?.Changed.Add(bar => AmountMoved(bar.Value));
        auto_Per_slider?.Changed.Add(bar => RebuyMoved(bar.Value));
        OnClick(minus, Minus);
        OnClick(plus, Plus);
        OnClick(exit, Close);
        OnClick(auto_charge, SwitchRebuy);
        OnClick(confirm, Confirm);
        OnClick(no, Decline);
        buyin_input_box?.Changed.Add(TypedAmount);
        create_pw_input_box?.Changed.Add(box => Password(box.Value));
        join_pw_input_box?.Changed.Add(box => Password(box.Value));
    }

    private void AmountMoved(float v)
    {
        // With limits of 1,000 and 5,000, a slider at 0.5 gives 1,000 + 0.5 × 4,000 = 3,000.
        current_value = v == 0f ? minimum_buy : (long)(minimum_buy + (v * (max_buy - minimum_buy)));
        Write(amount_text, Money(current_value));
        if (current_value <= 0)
        {
            charge_value = 0;
            Write(per_text, AutoOffText);
        }
        else
        {
            // The re-buy is a share of the amount, so it is worked out again whenever the amount
            // moves. At 0.1 of 3,000 it would be 300, which is then lifted to a minimum of 1,000.
            charge_value = (long)((auto_Per_slider?.Value ?? 0f) * current_value);
            if (charge_value == 0)
            {
                Write(per_text, AutoOffText);
            }
            else
            {
                charge_value = Math.Max(charge_value, minimum_buy);
                Write(per_text, Money(charge_value));
            }
        }

        if (PlayerMoney is { } money && money < current_value)
        {
            current_value = money;
            set_amount_slider?.Value = Math.Clamp(max_buy / Math.Max(money, 1), 0L, 1L);
        }
    }

    private void RebuyMoved(float w)
    {
        if (current_value == 0)
        {
            charge_value = 0;
            Write(per_text, AutoOffText);
            return;
        }

        charge_value = Math.Max((long)(w * current_value), minimum_buy);
        // The minimum applied above would turn a slider at 0 into a re-buy, so that position is
        // put back to off here.
        if (w == 0f)
        {
            charge_value = 0;
            Write(per_text, AutoOffText);
        }
        else
        {
            Write(per_text, Money(charge_value));
        }
    }

    private void SwitchRebuy()
    {
        // charge_value is kept while re-buy is off; Confirm sends 0 instead, and switching back on
        // brings the old figure back.
        is_auto = !is_auto;
        auto_dim?.SetActive(!is_auto);
        per_text?.Node.SetActive(is_auto);
        auto_Per_slider?.Node.SetActive(is_auto);
    }

    private void Minus()
    {
        // A step is a tenth of max_buy. With limits of 1,000 and 10,000, 2,500 goes to 1,500; the
        // next press would give 500, so it stops at 1,000.
        var step = max_buy / 10;
        if (current_value - step > minimum_buy)
        {
            current_value -= step;
            Write(amount_text, Money(current_value));
            set_amount_slider?.Value = (float)current_value / max_buy;
        }
        else
        {
            set_amount_slider?.Value = 0f;
            current_value = minimum_buy;
            Write(amount_text, Money(current_value));
        }
    }

    private void Plus()
    {
        var step = max_buy / 10;
        if (current_value + step < max_buy)
        {
            current_value += step;
            Write(amount_text, Money(current_value));
            set_amount_slider?.Value = (float)current_value / max_buy;
        }
        else
        {
            current_value = max_buy;
            Write(amount_text, Money(current_value));
            set_amount_slider?.Value = 1f;
        }
    }

    /// <summary>
    /// A typed amount is read as a whole number and regrouped; anything that is not one (a stray comma last, another
    /// character inside, more digits than the amount holds) empties the box with the digits-only toast.
    /// </summary>
    private void TypedAmount(TextInput box)
    {
        var text = box.Value;
        var plain = text.Replace(",", "", StringComparison.Ordinal);
        // Writing the regrouped text below can raise Changed again. By then "12,345" without its
        // comma equals current_value, and the second call ends here.
        if (text.Length == 0 || plain == current_value.ToString(CultureInfo.InvariantCulture))
        {
            return;
        }

        if (!char.IsAsciiDigit(text[^1]) || !long.TryParse(plain.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
        {
            box.Clear();
            current_value = 0;
            Toast(Localize_manager.Localize(2224, "숫자만 입력 가능합니다."), ToastSeconds, ToastDepth);
            return;
        }

        // Set before the box is rewritten, because the early return above compares with it. The
        // limits are not checked until Confirm.
        current_value = amount;
        box.Value = amount.ToString("#,##0", CultureInfo.InvariantCulture);
    }

    private static void Password(string text)
    {
        // Both password boxes write here. A join reads it back in JoinSecretRoom, while for a
        // create Confirm replaces it with the OneToOnePassword setting.
        if (Game is { } game)
        {
            game.holdem_one_password = text;
        }
    }

    private void Confirm()
    {
        var game = Game;
        if (is_pw_room && is_create_room)
        {
            SecretSeats();
            Lobby?.m_isHoldemCreateRoom = true;
            game?.holdem_one_password = World.Client().Settings.OneToOnePassword;
        }

        game?.is_holdem_secret_create = is_pw_room;
        // For a join the room entry already starts here; a refusal returns before the amount or
        // the ready flags are touched.
        if (is_pw_room && !is_create_room && !JoinSecretRoom())
        {
            return;
        }

        if (st == eGameSubType.GoldGame)
        {
            // A gold table takes the whole gold balance, whatever amount was chosen.
            current_value = Lobby?.userInfo.m_Gold ?? 0;
        }

        // Only ordinary rooms are held to the limits, and both limits themselves are allowed.
        if (!is_pw_room && (current_value > max_buy || current_value < minimum_buy))
        {
            Toast(LimitsText(), LimitsToastSeconds, ToastDepth);
            reset_values();
            return;
        }

        master?.SetActive(false);
        game?.in_money = current_value;
        game?.auto = is_auto ? charge_value : 0;
        // The flags go up last, once in_money and auto hold their values, so code that sees them
        // finds the answer complete.
        setting_rdy = rdy_play = true;
    }

    /// <summary>Starts the entry of the listed secret room whose number was typed; false when the popup closed instead.</summary>
    private bool JoinSecretRoom()
    {
        var typed = Game?.holdem_one_password ?? "";
        // With nothing typed the popup stays open and no message appears, unlike the two refusals
        // below, which close it.
        if (typed.Length == 0)
        {
            return false;
        }

        SecretSeats();
        // NumberStyles.None lets digits through and nothing else: no sign, space or comma.
        if (!long.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number > SecretJoinLimit)
        {
            RefuseJoin(Localize_manager.Localize(2218, "비밀번호를 입력해주세요."));
            return false;
        }

        var listed = Room_Info_Ctrl.instance?.Holdem_gold_Straight_info ?? [];
        // The number is compared as text, so "0123" does not find room "123".
        if (!listed.Any(room => room.m_Channel == SecretChannel && room.m_RoomId == typed))
        {
            RefuseJoin("방을 찾을 수 없습니다.\r\n비밀번호를 확인하거나\r\n방 정보를 갱신해주세요.");
            return false;
        }

        Renewal_Head.instance?.Room_Procedure(true, eGameType.TexasHoldem, eGameSubType.GoldGame, SecretChannel, typed);
        return true;
    }

    private void RefuseJoin(string message)
    {
        // The popup is hidden right after, so this toast does not need ToastDepth to rise above
        // it.
        Toast(message, ToastSeconds, 0);
        reset_values();
        master?.SetActive(false);
    }

    private void SecretSeats()
    {
        // A secret room seats two. The room maker and both fields of the room settings have to
        // agree, for a create and a join alike.
        World.Client().Screens.RoomMaker.H_member = 2;
        if (Game is { } game)
        {
            game.etc_roommake_info.m_nMaxMember = 2;
            game.etc_roommake_info.Holdem_current_max_member = 2;
        }
    }

    private string LimitsText()
    {
        var unit = st == eGameSubType.GoldGame ? " Gold" : " Chip";
        return Localize_manager.Localize(2219, "최대 입장금액: {0}", ori_buy_max.ToString("#,##0", CultureInfo.InvariantCulture)) + unit + "\r\n"
            + Localize_manager.Localize(2220, "최소 입장금액: {0}", ori_buy_min.ToString("#,##0", CultureInfo.InvariantCulture)) + unit + "\r\n"
            + Localize_manager.Localize(2225, "소지금을 확인해 주세요");
    }

    private void Decline()
    {
        master?.SetActive(false);
        // Zeros replace the amounts of an earlier Confirm; setting_rdy with rdy_play false then
        // says answered, but not playing.
        Game?.in_money = 0;
        Game?.auto = 0;
        setting_rdy = true;
        rdy_play = false;
    }

    private void Close()
    {
        SoundManager.Instance?.PlaySound(BasicClick, 1f, 3f);
        reset_values();
        master?.SetActive(false);
        setting_rdy = true;
    }

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    private static void Toast(string text, float seconds, int depth) => ClientContext.Current.Screens.Presenter.CreatePopupBox(text, seconds, 0f, depth);

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void OnClick(Node? node, Action action)
    {
        if (node?.GetBehaviour<Button>() is { } button)
        {
            button.OnClick.Set(action);
        }
    }
}
