/*
 * Runs two popups that end in the same lobby call, InGamePlay_for_glod_friend, with identical
 * arguments. What tells a join from a create is the room number left in Tcp_Manager.roomID: Join
 * writes the typed digits there, while Create empties it and fills in the room settings first.
 * OnCreated registers the one live panel, and OnStarted binds the keypad, the toggles and the
 * buttons. The keypad keeps Save_num and the number label in step; the toggles keep choise_seed
 * and member_pick, which Create reads.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// The gold friend-room popups of low badugi: a create popup with seed, member count and maximum bet, and a keypad
/// popup for a five-digit room number; both go through the lobby's gold-friend entry.
/// </summary>
public sealed class Gold_friend_maker : Behaviour, IGoldFriendMaker
{
    /// <summary>The low-badugi channel of gold friend rooms.</summary>
    public const int GoldFriendChannel = 10014;

    /// <summary>
    /// Five characters but no digit, so label_max_checker counts it as empty and Join refuses it
    /// although its length is 5.
    /// </summary>
    private const string EmptyNumber = "_____";

    /// <summary>
    /// Matched by index with seed_golds_btn, as member is with member_btn. The first entry of each
    /// is the default that master_open restores, so neither may be empty.
    /// </summary>
    public int[] seeds = [10, 500, 1000, 5000];
    public int[] member = [2, 3, 4, 5];
    public string Save_num = string.Empty;
    public Node? Join_master;
    public Label? OutPut_num;
    public Node? One, Two, Three, Four, Five, Six, Seven, Eight, Nine, Zero, Back_space, Clear;
    public Node? join_btn, join_exit;
    public Node? maker_master;
    public Node? maker_notice_btn;
    public Node? maker_notice_master;
    public Toggle[] seed_golds_btn = [];
    public Toggle[] member_btn = [];
    /// <summary>
    /// 0 means nothing is chosen, here and in member_pick, and Create refuses it.
    /// </summary>
    public int choise_seed;
    public int current_id;
    public int member_pick;
    public TextInput? max_betting_input;
    public Node? Create_btn, maker_exit_btn;

    public static Gold_friend_maker? instance
    {
        // A destroyed panel reads as null, which lets OnCreated of a later one take its place.
        get => ClientContext.Current.Instances.Get<Gold_friend_maker>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    private static long Gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    /// <summary>Shows the join popup.</summary>
    public void ShowJoin() => Join_master?.SetActive(true);

    /// <summary>Shows or hides the create popup; either way its seed and member choices return to the first ones.</summary>
    public void master_open(bool open)
    {
        maker_master?.SetActive(open);
        // Assigned directly as well as through the toggle, so the default holds even when no
        // toggles are laid out.
        member_pick = member[0];
        if (member_btn.Length > 0)
        {
            member_btn[0].Value = true;
        }

        choise_seed = seeds[0];
        if (seed_golds_btn.Length > 0)
        {
            seed_golds_btn[0].Value = true;
        }
    }

    public void join_exit_func()
    {
        Join_master?.SetActive(false);
        SetNumberLabel(EmptyNumber);
        Save_num = string.Empty;
    }

    public void maker_exit_func() => master_open(false);

    /// <summary>Keeps only the label's digits and tells whether fewer than five remain.</summary>
    public static bool label_max_checker(string text, Label? label)
    {
        // From "_____" nothing remains and the result is true; from "12345" all five remain and it
        // is false. The label is rewritten on the way, so a caller that wants the placeholder back
        // must set it again.
        var digits = new string([.. text.Where(char.IsAsciiDigit)]);
        if (label is not null)
        {
            label.Text = digits;
        }

        return digits.Length < 5;
    }

    /// <summary>The smallest maximum bet a seed allows; 0 is no minimum.</summary>
    public static long friend_enter_parser(long seed) => seed is 10 or 100 or 500 or 50_000 ? seed : 0;

    /// <summary>Shows the rules notice for 3.5 s; a press while it shows changes nothing.</summary>
    public IEnumerator<Wait> notice_timer()
    {
        maker_notice_master?.SetActive(true);
        yield return Wait.ForSeconds(3.5f);
        maker_notice_master?.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.GoldFriendMaker = this;
    }

    protected override void OnStarted()
    {
        // Zero comes first so that a key's index equals its digit.
        Node?[] digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];
        for (var digit = 0; digit < digits.Length; digit++)
        {
            // Declared inside the loop, so each key's action captures its own character; index 7
            // gives '7'.
            var typed = (char)('0' + digit);
            On(digits[digit], () => TypeDigit(typed));
        }

        On(Back_space, DeleteDigit);
        On(Clear, () =>
        {
            Save_num = string.Empty;
            SetNumberLabel(EmptyNumber);
            PlayClick();
        });
        On(join_btn, Join);
        On(join_exit, join_exit_func);
        for (var i = 0; i < seed_golds_btn.Length && i < seeds.Length; i++)
        {
            var seed = seeds[i];
            // Switching off clears the choice only if it is still this toggle's seed. Going from
            // 10 to 500 therefore ends at 500 in either order of events: on-then-off keeps 500
            // because it is not 10, and off-then-on passes through 0.
            seed_golds_btn[i].Changed.Add(toggle => choise_seed = toggle.Value ? seed : choise_seed == seed ? 0 : choise_seed);
        }

        for (var i = 0; i < member_btn.Length && i < member.Length; i++)
        {
            var count = member[i];
            member_btn[i].Changed.Add(toggle => member_pick = toggle.Value ? count : member_pick == count ? 0 : member_pick);
            var caption = Localize_manager.Localize(372, "{0}명", count);
            foreach (var look in new[] { "_in", "_in_off" })
            {
                // For 2 members this looks for "2_in" and "2_in_off", each with a descendant
                // "2_in_text"; a look that is missing is skipped.
                if (member_btn[i].Node.FindChild(count + look)?.FindDescendant(count + "_in_text")?.GetBehaviour<Label>() is { } label)
                {
                    label.Text = caption;
                }
            }
        }

        On(Create_btn, Create);
        On(maker_notice_btn, () =>
        {
            if (maker_notice_master is not { ActiveSelf: true })
            {
                StartRoutine(notice_timer(), nameof(notice_timer));
            }
        });
        On(maker_exit_btn, maker_exit_func);
    }

    private void TypeDigit(char digit)
    {
        // The length is judged from the label, not from Save_num, so the two have to be changed
        // together. The call may leave the label blank, and SetNumberLabel below fills it again.
        if (!label_max_checker(OutPut_num?.Text ?? string.Empty, OutPut_num))
        {
            Toast(Localize_manager.Localize(1321, "방 번호는 최대 5자리 입니다."), 300);
            return;
        }

        Save_num += digit;
        SetNumberLabel(Save_num);
        PlayClick();
    }

    private void DeleteDigit()
    {
        if (Save_num.Length == 0)
        {
            return;
        }

        Save_num = Save_num[..^1];
        SetNumberLabel(Save_num.Length == 0 ? EmptyNumber : Save_num);
        PlayClick();
    }

    private void Join()
    {
        var typed = OutPut_num?.Text ?? string.Empty;
        if (typed.Length != 5 || !typed.All(char.IsAsciiDigit))
        {
            Toast(Localize_manager.Localize(1322, "방 번호는 다섯자리 입니다."), 350);
            return;
        }

        // The number has to be in place before the entry call, since the call itself carries no
        // room number.
        Tcp_Manager.Instance?.roomID = typed;
        Renewal_Head.instance?.InGamePlay_for_glod_friend(eGameType.LowBadugi, GoldFriendChannel, false, eGameSubType.FriendGold, false);
    }

    private void Create()
    {
        // The first failing test wins, so one press shows one message: gold, then members, then
        // seed.
        var refusal = Gold <= 49 ? Localize_manager.Localize(1323, "최소 입장 가능 금액은 50골드 입니다.")
            : member_pick == 0 ? Localize_manager.Localize(1324, "인원수를 설정해 주세요")
            : choise_seed == 0 ? Localize_manager.Localize(1325, "최소 베팅금을 설정해 주세요")
            : null;
        if (refusal is not null)
        {
            Toast(refusal, 350);
            return;
        }

        // Of the default seeds, 10 and 500 demand a bet of at least themselves; 1000 and 5000 give
        // 0 and so accept any whole number.
        var least = friend_enter_parser(choise_seed);
        // A box that holds no whole number (empty, signed, letters, too long) creates nothing, as a bet too small does.
        if (!ulong.TryParse(max_betting_input?.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var typed))
        {
            Toast(TooSmall(least), 300);
            return;
        }

        // A typed 0 stands for the whole balance: with 3,000 gold it becomes 3,000. The clamp at 0
        // keeps the cast to unsigned from turning a negative balance into a huge bet.
        var maxBet = typed == 0 ? (ulong)Math.Max(Gold, 0) : typed;
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_MaxBetAmount = maxBet;
        }

        if (maxBet < (ulong)least)
        {
            Toast(TooSmall(least), 300);
            return;
        }

        if (Tcp_Manager.Instance is { } game)
        {
            game.EtcChannel = Tcp_Manager.ETCChannelState.GoldFriend;
            var room = game.etc_roommake_info;
            room.m_nMaxMember = member_pick;
            room.m_nSeedMoney = choise_seed;
            room.Join = false;
            room.m_eRoomBetType = eRoomBetType.BadugiBase;
            room.m_sRoomTitle = Localize_manager.Localize(1212, "크게 한판 고고?");

            // A number typed for a join that never left the lobby would turn this create into that join.
            game.roomID = string.Empty;
        }

        Renewal_Head.instance?.InGamePlay_for_glod_friend(eGameType.LowBadugi, GoldFriendChannel, false, eGameSubType.FriendGold, false);
    }

    private static string TooSmall(long least) => Localize_manager.Localize(1326, "최소 {0} 골드 이상\r\n설정 해야합니다.", Money(least));

    private void SetNumberLabel(string text)
    {
        if (OutPut_num is not null)
        {
            OutPut_num.Text = text;
        }
    }
}
