using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>
/// One channel button of a game page: the seed and entry range of its room-table row, dimmed by a blocker while the
/// player's money does not fit, and the click that opens the channel's rooms (after the buy-in for chip hold'em).
/// </summary>
public sealed class Channel_Info : Behaviour
{
    /// <summary>The hold'em gold channel of two-seat secret rooms.</summary>
    public const uint OneToOneHoldemChannel = 10000;

    /// <summary>Above this a chip maximum reads as no maximum.</summary>
    public const long ChipUnlimitedAbove = 1_799_999_999_999;

    /// <summary>From this a gold maximum reads as no maximum.</summary>
    public const long GoldUnlimitedFrom = 60_000_000;

    private const string BasicClick = "se01_basic";

    public uint Channel_ID;
    public eGameType Channel_Type;
    public eGameSubType Channel_S_Type;
    public Room_Info[] room_Infos = [];
    public Node? Dummy;
    public bool Is_onevsone;
    public Label? Seed_Money, Min_Money, Max_Money;
    public long MY_Min, MY_Max, MY_Seed;
    public bool Badugi_friend, Is_badugi_gold;
    public bool Is_FOR_NODE_JS;
    public bool is_most_front;
    public Label? member_count, room_count;
    public Node? hot_object;
    public Label? room_grade_name_txt;

    /// <summary>The selection mark: the child "round".</summary>
    public Node? selected => Node.FindChild("round");

    /// <summary>The button is dimmed: its blocker is on show.</summary>
    public bool IsDimmed => Dummy is { ActiveSelf: true };

    private Button ClickTarget => Node.GetBehaviour<Button>() ?? Node.AddBehaviour(new Button());

    private static Renewal_Head? Head => Renewal_Head.instance;

    private static long Gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    private static long Chips => LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;

    /// <summary>Fills the button for a channel; <paramref name="Menu"/> is the page it lies on.</summary>
    public void Channel_info_Reciver(eGameType Type, eGameSubType S_Type, uint ID, Node? Menu, ulong Min, ulong Max, ulong Seed, bool Active, bool Is_free_room)
    {
        if (Type == eGameType.LowBadugi)
        {
            member_count?.Node.Parent?.SetActive(false);
            room_count?.Node.Parent?.SetActive(false);
        }

        Channel_ID = ID;
        Channel_Type = Type;
        Channel_S_Type = S_Type;
        MY_Min = Signed(Min);
        MY_Max = Signed(Max);
        MY_Seed = Signed(Seed);
        SetText(Seed_Money, SeedText(Type, S_Type, Seed, Is_free_room));
        SetText(Min_Money, Money(Min) + " " + (S_Type == eGameSubType.Normal ? Localize_manager.Localize(54, "칩") : Localize_manager.Localize(55, "골드")));
        SetText(Max_Money, Unlimited(Type, S_Type, MY_Max) ? Localize_manager.Localize(2042, "무제한") : Money(Max));
        if (Head is { } head)
        {
            head.Current_Opend_Menu = Menu;
        }

        if (!Is_FOR_NODE_JS)
        {
            // A refilled button drops its earlier click, also when its channel gets none.
            ClickTarget.OnClick.Clear();
            if (ClickFor(Type, S_Type, ID, Menu, Seed) is { } click)
            {
                ClickTarget.OnClick.Add(click);
            }
        }

        Dummy_set(Active);
    }

    /// <summary>Fills a battle hoola button from a hoola-table row.</summary>
    public void Channel_info_Reciver_for_nodeJS(long minbet, long min_ent, long max_ent, uint ID)
    {
        Channel_ID = ID;
        MY_Max = max_ent;
        MY_Min = min_ent;
        MY_Seed = minbet;
        SetText(Seed_Money, Money(minbet));
        SetText(Min_Money, Money(min_ent));
        SetText(Max_Money, Money(max_ent));
        Is_FOR_NODE_JS = true;
        Dummy_set(Fits(Gold));
        ClickTarget.OnClick.Set(() =>
        {
            if (IsDimmed)
            {
                Toast(EntryMoneyText());
                return;
            }

            if (Head is not { } head)
            {
                return;
            }

            head.Current_Choise_Channel = Channel_ID;
            if (Room_Info_Ctrl.instance is { } list)
            {
                list.Current_T = Channel_Type;
                list.Current_S_Type = Channel_S_Type;
            }

            head.UI_Show_Rooms(false);
        });
    }

    /// <summary>Dims or enables the button by the player's money as it is now.</summary>
    public void set_possible_info()
    {
        var limits = Constans_numbers.instance;
        bool? enterable = Is_FOR_NODE_JS ? Fits(Gold)
            : Badugi_friend || Channel_S_Type == eGameSubType.Friend ? Chips >= limits.long_Get_Badugi_friend_enter_minn()
            : Is_badugi_gold ? Gold >= limits.long_Get_Badugi_GoldMode_Enter_min()
            : Is_onevsone ? null
            : Channel_S_Type switch
            {
                eGameSubType.Normal => Fits(Chips),
                eGameSubType.GoldGame or eGameSubType.FriendGold => Fits(Gold),
                _ => null,
            };
        if (enterable is { } active)
        {
            Dummy_set(active);
        }
    }

    /// <summary>Shows the clear blocker when the channel may not be entered and hides it when it may; the button stays pressable.</summary>
    public void Dummy_set(bool Active)
    {
        if (Dummy is { } dummy)
        {
            if (dummy.GetBehaviour<Widget>() is { } widget)
            {
                widget.Color = new Color4(1f, 1f, 1f, 0f);
            }

            dummy.SetActive(!Active);
        }

        ClickTarget.Enabled = true;
    }

    /// <summary>Wraps the seed text in a colour tag opened by <paramref name="c_start"/>.</summary>
    public void title_color_setter(string c_start)
    {
        if (Seed_Money is { } label)
        {
            label.Text = c_start + label.Text + "[-]";
        }
    }

    /// <summary>Shows the channel's grade name where the button has a place for it; the hot flag is not shown.</summary>
    public void extnd_holdem_grade_set(string room_name, int is_hot)
    {
        if (room_grade_name_txt is { } label)
        {
            label.Text = room_name;
        }
    }

    /// <summary>Hides the selection mark of every hold'em and hold'em-badugi channel button of the lobby.</summary>
    public void set_default_select()
    {
        if (Head is not { } head)
        {
            return;
        }

        foreach (var button in head.Holdem_channels.Concat(head.HB_channels))
        {
            button.GetBehaviour<Channel_Info>()?.selected?.SetActive(false);
        }
    }

    private Action? ClickFor(eGameType type, eGameSubType subType, uint id, Node? menu, ulong seed) => (type, subType) switch
    {
        (eGameType.TexasHoldem, eGameSubType.Normal) => () => StartRoutine(EnterAfterBuyIn(type, subType, id, menu, seed), nameof(EnterAfterBuyIn)),
        (eGameType.LowBadugi, eGameSubType.Normal or eGameSubType.GoldGame) => () => EnterLowBadugi(subType, id, menu, seed),
        (eGameType.LowBadugi, _) => null,
        _ => () => EnterChannel(type, subType, id, seed),
    };

    private IEnumerator<Wait> EnterAfterBuyIn(eGameType type, eGameSubType subType, uint id, Node? menu, ulong seed)
    {
        if (Head is { } head)
        {
            head.Outer_Join = false;
        }

        var buyIn = World.Client().Screens.HoldemBuyIn;
        buyIn.awake_up_with_table(unchecked((int)id), subType, false, false);
        yield return Wait.Until(() => buyIn.setting_rdy);
        if (buyIn.rdy_play)
        {
            HideAllRoomsButton();
            PlayClick();
            ChooseChannel(type, subType, id, seed);
            menu?.SetActive(false);
        }

        buyIn.setting_rdy = false;
        buyIn.rdy_play = false;
    }

    private void EnterLowBadugi(eGameSubType subType, uint id, Node? menu, ulong seed)
    {
        if (IsDimmed)
        {
            Toast(EntryMoneyText());
            return;
        }

        if (Head is not { } head)
        {
            return;
        }

        head.Outer_Join = false;
        HideAllRoomsButton();
        PlayClick();
        head.Id_for_Badugi = unchecked((int)id);
        if (subType == eGameSubType.GoldGame)
        {
            menu?.SetActive(false);
            head.Current_Choise_Channel = id;
            head.Current_Choise_Seed = seed;
        }

        LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.LowBadugi, subType, 0, false, true);
    }

    private void EnterChannel(eGameType type, eGameSubType subType, uint id, ulong seed)
    {
        // Texas hold'em and gold channels go on when dimmed: the room entry checks the money again.
        if (type != eGameType.TexasHoldem && subType != eGameSubType.GoldGame && IsDimmed)
        {
            Toast(EntryMoneyText() + "\r\n" + Localize_manager.Localize(2207, "({0}골드 이상 보유)", Money(MY_Min)));
            return;
        }

        set_default_select();
        selected?.SetActive(true);
        if (Head is { } head)
        {
            head.Outer_Join = false;
        }

        HideAllRoomsButton();
        PlayClick();
        var oneToOne = type == eGameType.TexasHoldem && subType == eGameSubType.GoldGame && id == OneToOneHoldemChannel;
        if (!oneToOne && Tcp_Manager.Instance is { } game)
        {
            game.holdem_one_password = string.Empty;
        }

        Room_Info_Ctrl.instance?.holdem_one_vs_one_enter_btn?.SetActive(oneToOne);
        ChooseChannel(type, subType, id, seed);
    }

    private static void ChooseChannel(eGameType type, eGameSubType subType, uint id, ulong seed)
    {
        if (Head is not { } head)
        {
            return;
        }

        head.Req_Channel_Rooms(type, subType, id, false, true);
        head.Current_Choise_Channel = id;
        head.Current_Choise_Seed = seed;
    }

    private bool Fits(long money) => money >= MY_Min && money <= MY_Max;

    private static string SeedText(eGameType type, eGameSubType subType, ulong seed, bool free)
    {
        if (type == eGameType.BadugiHoldem)
        {
            return Money(seed);
        }

        if (free)
        {
            return Money(seed) + " " + (type == eGameType.TexasHoldem && subType == eGameSubType.Normal
                ? Localize_manager.Localize(2167, "칩 자유채널")
                : Localize_manager.Localize(2166, "자유채널"));
        }

        return Money(seed) + " - " + Money(unchecked(seed * 2));
    }

    private static bool Unlimited(eGameType type, eGameSubType subType, long max) =>
        type is eGameType.LowBadugi or eGameType.TexasHoldem && subType == eGameSubType.Normal ? max > ChipUnlimitedAbove : max >= GoldUnlimitedFrom;

    private static string EntryMoneyText() => Localize_manager.Localize(434, "입장금을 확인해 주세요.");

    private static void HideAllRoomsButton() => Room_Info_Ctrl.instance?.Holdem_all_room_btn?.SetActive(false);

    private static void PlayClick() => SoundManager.Instance?.PlaySound(BasicClick, 1f, 3f);

    private static void Toast(string text) => ClientContext.Current.Screens.Presenter.CreatePopupBox(text, 1.5f, 0f, 0);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static long Signed(ulong value) => (long)Math.Min(value, long.MaxValue);

    private static string Money(ulong amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));
}
