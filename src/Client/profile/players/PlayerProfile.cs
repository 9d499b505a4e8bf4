/*
 * Draws another player's profile popup. OnCreated finds the widgets by node name and opens the
 * chip tab. Normally BaseInfo comes first, storing the friend record and drawing the heading, then
 * proFileinfo is set, and Connect_ProfileInfo draws money, limits, class and records from the two
 * and shows the popup. SetInfo, SetMoney and WinLose are a second way in: they write given values
 * straight to the labels and leave both stored records alone.
 */
using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Social;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>
/// Another player's profile: face, nickname, level gauge, membership class, money, holding limits and a line per
/// game. It sends nothing; it draws the friend record and the profile record it holds.
/// </summary>
public sealed class PlayerProfile : Behaviour
{
    /// <summary>
    /// Limits of a player without a class: index 0 is the chip limit, index 1 the gold limit.
    /// </summary>
    public static readonly long[] NoMembers_Default_Money = [60_000_000_000, 1_000];

    private static readonly Color4 HalfGrey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The games of the record lines, in the order they are filled: seven poker, low badugi, baccarat, Texas hold'em, Omaha, blackjack.</summary>
    private static readonly int[] RecordGames = [6, 4, 3, 7, 9, 2];

    /// <summary>
    /// Starts as an empty record rather than null, so Connect_ProfileInfo can read it even before
    /// BaseInfo has stored one.
    /// </summary>
    public CFriendInfo friendInfo = new();

    /// <summary>The shown player's profile record; none until the friends screen has one to give.</summary>
    public CFriendProfileInfo? proFileinfo;

    /// <summary>
    /// The widget fields from here on are null until OnCreated finds them, apart from the two tab
    /// labels further down.
    /// </summary>
    public Node obj_userinfo_title = null!, obj_sub_userinfo = null!, obj_big_avata = null!, obj_user_face_id = null!, obj_user_body = null!;
    public Node obj_basic_info = null!, obj_total_money = null!, obj_have_limit = null!, obj_members = null!, obj_score = null!;
    public Node obj_poker = null!, obj_baduki = null!, obj_hilow = null!, obj_baccarat = null!, obj_holdem = null!, obj_omaha = null!, obj_Blackjack = null!;
    public Node obj_user_frame = null!, obj_user_frame_panel = null!, obj_Panel = null!, obj_face = null!, obj_level = null!, obj_level_bg = null!, obj_level_fg = null!;
    public Label obj_userinfo_title_text = null!, obj_gold_total = null!, obj_chip_total = null!, obj_gold_limit = null!, obj_chip_limit = null!, obj_using_members = null!;
    public Label obj_username_text = null!, obj_level_text = null!;
    public Label obj_poker_score = null!, obj_poker_money = null!, obj_baduki_score = null!, obj_baduki_money = null!, obj_hilow_score = null!, obj_hilow_money = null!;
    public Label obj_baccarat_score = null!, obj_baccarat_money = null!, obj_holdem_score = null!, obj_holdem_money = null!, obj_omaha_score = null!, obj_omaha_money = null!;
    public Label obj_BlackJack_score = null!, obj_BlackJack_money = null!;
    public Button obj_bt_more_view = null!, obj_bg = null!, obj_bt_close = null!;
    public Sprite obj_members_icon = null!, obj_user_face = null!;
    public ProgressBar obj_level_gauge = null!;
    /// <summary>
    /// OnCreated does not look these two up, yet its last step colours them, so whoever builds the
    /// popup must assign them before it runs.
    /// </summary>
    public Label chipBT = null!, goldBT = null!;
    public Node chipBg = null!, goldBg = null!;

    /// <summary>
    /// Names a game for WinLose only. The numbers are not those of the profile records, which
    /// RecordGames lists.
    /// </summary>
    public enum GAMETYPE
    {
        SP = 0,
        BC = 1,
        LB = 2,
        BJ = 3,
    }

    /// <summary>The scene's popup, found on first use and kept.</summary>
    public static PlayerProfile? Instance =>
        ClientContext.Current.Instances.Alive(() => World.Current?.FindFirst<PlayerProfile>(includeInactive: true));

    /// <summary>
    /// Binds each field to a node by name, searching from the popup's first child. Parents come
    /// before the widgets looked up under them, so the order of these lines matters. A node renamed
    /// in the layout makes Find or Widget throw here, at creation, instead of failing later while
    /// drawing.
    /// </summary>
    protected override void OnCreated()
    {
        var first = Node.Children[0];
        obj_userinfo_title = Find(first, "userinfo_title");
        obj_userinfo_title_text = Widget<Label>(obj_userinfo_title, "text");
        obj_sub_userinfo = Find(first, "sub_userinfo");
        obj_bt_more_view = Widget<Button>(obj_sub_userinfo, "bt_more_view");
        obj_big_avata = Find(obj_sub_userinfo, "big_avata");
        obj_bg = Widget<Button>(obj_big_avata, "bg");
        obj_user_face_id = Find(obj_sub_userinfo, "user_face_id");
        obj_user_body = Find(obj_sub_userinfo, "user_body");
        obj_basic_info = Find(obj_user_body, "basic_info");
        obj_total_money = Find(obj_basic_info, "total_money");
        obj_gold_total = Widget<Label>(obj_total_money, "gold_total");
        obj_chip_total = Widget<Label>(obj_total_money, "chip_total");
        obj_have_limit = Find(obj_basic_info, "have_limit");
        obj_gold_limit = Widget<Label>(obj_have_limit, "gold_limit");
        obj_chip_limit = Widget<Label>(obj_have_limit, "chip_limit");
        obj_members = Find(obj_basic_info, "members");
        obj_using_members = Widget<Label>(obj_members, "using_members");
        obj_score = Find(obj_basic_info, "score");
        chipBg = Find(obj_score, "chipBg");
        goldBg = Find(obj_score, "goldBg");
        (obj_poker, obj_poker_score, obj_poker_money) = Game(chipBg, "SP");
        (obj_baduki, obj_baduki_score, obj_baduki_money) = Game(chipBg, "LB");
        (obj_hilow, obj_hilow_score, obj_hilow_money) = Game(chipBg, "HL");
        (obj_baccarat, obj_baccarat_score, obj_baccarat_money) = Game(goldBg, "BC");
        (obj_holdem, obj_holdem_score, obj_holdem_money) = Game(goldBg, "TH");
        (obj_omaha, obj_omaha_score, obj_omaha_money) = Game(goldBg, "OH");
        (obj_Blackjack, obj_BlackJack_score, obj_BlackJack_money) = Game(goldBg, "BJ");
        obj_members_icon = Widget<Sprite>(obj_user_face_id, "members_icon");
        obj_username_text = Widget<Label>(obj_user_face_id, "username_text");
        obj_user_frame = Find(obj_user_face_id, "user_frame");
        // Two fields for one node: both names lead to the panel that holds the face.
        obj_user_frame_panel = obj_Panel = Find(obj_user_frame, "Panel");
        obj_face = Find(obj_Panel, "user_face");
        // Taken from obj_face itself, which is kept as well because Connect_ProfileInfo moves that
        // node to centre the avatar.
        obj_user_face = obj_face.GetBehaviour<Sprite>()!;
        obj_level = Find(obj_user_face_id, "level");
        obj_level_text = Widget<Label>(obj_level, "level_text");
        obj_level_gauge = Widget<ProgressBar>(obj_level, "level_gauge");
        obj_level_bg = Find(obj_level_gauge.Node, "Background");
        obj_level_fg = Find(obj_level_gauge.Node, "Foreground");
        obj_bt_close = Widget<Button>(first, "bt_close");
        // Comes last because selecting a tab switches chipBg and goldBg, which have to be found
        // first.
        OnClickChipTap();
    }

    /// <summary>
    /// Stores the record that Connect_ProfileInfo later reads, and draws the level, face, nickname
    /// and title from it. Call it first, or the rest is drawn for the player stored before.
    /// </summary>
    public void BaseInfo(CFriendInfo friend)
    {
        friendInfo = friend;
        obj_level_text.Text = "Lv. " + friend.m_iLevel.ToString(CultureInfo.InvariantCulture);
        // A first picture; Connect_ProfileInfo replaces it with the image named in the avatar
        // table.
        obj_user_face.SpriteName = Utility.GetFullAvatarSpriteName(friend.m_iCostume) ?? "";
        obj_username_text.Text = friend.m_sNickName ?? "";
        obj_userinfo_title_text.Text = Localize_manager.Localize(2197, "{0}님의 프로필", friend.m_sNickName ?? "");
    }

    /// <summary>
    /// Draws the rest from the friend record and the profile record. Without a profile record the player is drawn
    /// with no class and no records: class "-", the badge "없음", the friend record's gold, record lines left as they are.
    /// </summary>
    public void Connect_ProfileInfo()
    {
        var profile = proFileinfo;
        var members = profile?.m_iMembersType ?? 0;
        var tables = ClientContext.Current.Data.DataTables;
        // The table is keyed by an unsigned number. The unchecked cast lets a negative costume
        // wrap, -1 to 4294967295, instead of throwing; a costume without a row gives an empty
        // sprite name.
        var face = tables.GetAvatar(unchecked((uint)friendInfo.m_iCostume))?.m_imageName ?? "";
        obj_user_face.SpriteName = face;
        // The offset depends on the costume, so it is set anew for each player drawn.
        obj_face.Transform.LocalPosition = new Vector3(Utility.AvatarOffsetX_myinfo(friendInfo.m_iCostume), Utility.AvatarOffsetY_myinfo(friendInfo.m_iCostume), 0f);
        // The large picture is optional: a layout without an "avata" child is passed over, whereas
        // the nodes OnCreated looks for must exist.
        if (obj_big_avata.FindChild("avata")?.GetBehaviour<Sprite>() is { } big)
        {
            big.SpriteName = face;
        }

        // Stays null for a class number the table does not know; the class label is then empty
        // while the badge is still chosen by number.
        var row = members != 0 ? tables.GetMembers(members) : null;
        if (members != 0)
        {
            obj_members_icon.SpriteName = Utility.Get_members_big_sprite(members) ?? "";
            obj_using_members.Text = row?.m_Name ?? "";
        }
        else
        {
            obj_using_members.Text = "-";
            obj_members_icon.SpriteName = "없음";
        }

        // No art is painted for "없음": the badge is simply not drawn without a class.
        obj_members_icon.Enabled = members != 0;

        // Reads the label's text to pick a colour, so it has to follow the lines that set that
        // text.
        MembersType();
        // Level rows are numbered from 1000, so level 12 reads row 1012. A missing row counts as 0
        // plays.
        var playCount = tables.GetLevelPlayCount(friendInfo.m_iLevel + 1000) ?? 0;
        // A level row that counts no plays gives an empty gauge rather than a division by zero.
        obj_level_gauge.Value = playCount == 0 ? 0f : (float)((double)(profile?.m_iExp ?? 0) / playCount);
        obj_chip_total.Text = Money(friendInfo.m_Chip);
        // The profile record's gold is preferred; the friend record's is shown only without one.
        // Chips come from the friend record in both cases.
        obj_gold_total.Text = Grouped(profile?.m_Gold ?? friendInfo.m_Gold);
        obj_chip_limit.Text = Money(GetMaxChip(members));
        // The pattern takes in both sides of "or" before "&&" applies: the fixed limit needs no
        // class, and either no profile or one without safe expansion. It is then 1,000. A player
        // with a class gets the limit of the class row.
        var goldLimit = profile is { m_bUseSafeExpansion: false } or null && members == 0
            ? NoMembers_Default_Money[1]
            : GetMembersLimitGold(members) + GetSafeItemGold(profile?.m_bUseSafeExpansion ?? false);
        obj_gold_limit.Text = Grouped(goldLimit);
        if (profile?.m_GameBaseInfoList is { } records)
        {
            // Must run parallel to RecordGames, since one index serves both: entry 0 is game 6,
            // seven poker, and entry 2 is game 3, baccarat. Swapping a pair in one list alone
            // would put a game's record on another game's line.
            var lines = new[] { (obj_poker_score, obj_poker_money), (obj_baduki_score, obj_baduki_money), (obj_baccarat_score, obj_baccarat_money),
                (obj_holdem_score, obj_holdem_money), (obj_omaha_score, obj_omaha_money), (obj_BlackJack_score, obj_BlackJack_money) };
            for (var i = 0; i < RecordGames.Length; i++)
            {
                // A game without a record is skipped, so its two labels keep whatever they showed
                // before.
                if (FindGameType(records, RecordGames[i]) is { } record)
                {
                    lines[i].Item1.Text = GetWinLoseText(record);
                    lines[i].Item2.Text = Money(record.m_TopPotMoney);
                }
            }
        }

        // Shown after everything is drawn, so the popup does not appear with the previous player's
        // figures. Without a popup node nothing is shown.
        FriendManager.obj_popup_player_info?.SetActive(true);
    }

    public void OnClickChipTap() => SelectTab(chip: true);

    public void OnClickGoldTap() => SelectTab(chip: false);

    /// <summary>
    /// A class number without a table row gives 0, not the limit for players without a class.
    /// </summary>
    public static long GetMaxChip(int members) =>
        members == 0 ? NoMembers_Default_Money[0] : (long)(ClientContext.Current.Data.DataTables.GetMembers(members)?.m_GameChipLimit ?? 0);

    /// <summary>
    /// Gives 0 without a class; the fixed limit for that case is chosen in Connect_ProfileInfo.
    /// </summary>
    public static long GetMembersLimitGold(int members) =>
        members == 0 ? 0 : (long)(ClientContext.Current.Data.DataTables.GetMembers(members)?.m_GoldLimit ?? 0);

    public static long GetMembersSafeGold(int members) =>
        members == 0 ? 0 : ClientContext.Current.Data.DataTables.GetMembers(members)?.m_safeLimit ?? 0;

    /// <summary>The safe item adds no gold to the limit shown.</summary>
    public static long GetSafeItemGold(bool useSafeExpansion) => 0;

    /// <summary>
    /// If a game is listed twice, the first record counts.
    /// </summary>
    public static CGameBaseInfo? FindGameType(IEnumerable<CGameBaseInfo> records, int gameType) => records.FirstOrDefault(r => r.m_iGameType == gameType);

    /// <summary>
    /// The number of games is the record's own count, not wins plus losses: 10 played, 6 won and 3
    /// lost reads "10전6승3패".
    /// </summary>
    public static string GetWinLoseText(CGameBaseInfo record) =>
        Localize_manager.Localize(2198, "{0}전{1}승{2}패", record.m_iPlayCount, record.m_iWinCount, record.m_iLoseCount);

    /// <summary>Colours the class label by the class it names; any other text keeps its colour.</summary>
    public void MembersType()
    {
        // Compares the exact text, so "-", an empty name or "SILVER" gives no colour.
        Color4? colour = obj_using_members.Text switch
        {
            "GOLD" => Color4.FromBytes(255, 206, 0),
            "DIAMOND" => Color4.FromBytes(20, 73, 197),
            "PLATINUM" => Color4.FromBytes(153, 153, 153),
            _ => null,
        };
        if (colour is { } shown)
        {
            obj_using_members.Color = shown;
        }
    }

    /// <summary>
    /// The gauge value goes to the bar as given, so the caller works out the share. The stored
    /// friend record is not changed, and a later Connect_ProfileInfo draws from that record again.
    /// </summary>
    public void SetInfo(string name, string faceSprite, int level, float gauge)
    {
        obj_username_text.Text = name;
        obj_user_face.SpriteName = faceSprite;
        obj_level_text.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        obj_level_gauge.Value = gauge;
        obj_userinfo_title_text.Text = name + "님의 프로필";
    }

    /// <summary>
    /// Sets the class name without its colour; MembersType applies the colour from the label's text
    /// when called afterwards.
    /// </summary>
    public void SetMoney(long chipTotal, long goldTotal, long chipLimit, long goldLimit, string className)
    {
        obj_chip_total.Text = Money(chipTotal);
        obj_gold_total.Text = Money(goldTotal);
        obj_chip_limit.Text = Money(chipLimit);
        obj_gold_limit.Text = Money(goldLimit);
        obj_using_members.Text = className;
    }

    /// <summary>
    /// Writes one game's line with the currency word of its tab: chips for seven poker and low
    /// badugi, gold for baccarat.
    /// </summary>
    public void WinLose(GAMETYPE type, int total, int wins, int losses, long gold, long bestMoney)
    {
        var (score, money, unit) = type switch
        {
            GAMETYPE.SP => (obj_poker_score, obj_poker_money, Localize_manager.Localize(2196, "머니칩")),
            GAMETYPE.LB => (obj_baduki_score, obj_baduki_money, Localize_manager.Localize(2196, "머니칩")),
            GAMETYPE.BC => (obj_baccarat_score, obj_baccarat_money, Localize_manager.Localize(55, "골드")),
            _ => ((Label?)null, (Label?)null, ""),
        };
        // A type without a case above, BJ among them, has no labels to write and leaves the popup
        // unchanged.
        if (score is null || money is null)
        {
            return;
        }

        money.Text = Money(bestMoney) + " " + unit;
        score.Text = string.Create(CultureInfo.InvariantCulture, $"{total}전{wins}승{losses}패");
    }

    /// <summary>The big avatar view has no behaviour of its own.</summary>
    public void OnOffBigAvatar(bool on)
    {
    }

    /// <summary>
    /// Shows one group of game lines and hides the other, and greys the label of the hidden one.
    /// Both tabs go through here, so exactly one group is active after each call.
    /// </summary>
    private void SelectTab(bool chip)
    {
        chipBT.Color = chip ? Color4.White : HalfGrey;
        goldBT.Color = chip ? HalfGrey : Color4.White;
        chipBg.SetActive(chip);
        goldBg.SetActive(!chip);
    }

    /// <summary>
    /// Each game node has its own "rating" and "maxMoney", so the search for them starts at that
    /// game's node; started higher up, it could not tell the games apart.
    /// </summary>
    private static (Node Game, Label Score, Label Money) Game(Node group, string name)
    {
        var game = Find(group, name);
        return (game, Widget<Label>(game, "rating"), Widget<Label>(game, "maxMoney"));
    }

    /// <summary>
    /// Throws with both names when the node is missing, so a broken layout can be traced from the
    /// message.
    /// </summary>
    private static Node Find(Node under, string name) =>
        under.FindDescendant(name) ?? throw new InvalidOperationException($"the profile popup has no \"{name}\" under \"{under.Name}\"");

    /// <summary>
    /// A missing node and a node without the wanted behaviour give different messages.
    /// </summary>
    private static T Widget<T>(Node under, string name)
        where T : Behaviour => Find(under, name).GetBehaviour<T>() ?? throw new InvalidOperationException($"\"{name}\" of the profile popup has no {typeof(T).Name}");

    /// <summary>
    /// Hands the plain digits to the short form used for chips and pots; Grouped below passes the
    /// same digits to the comma form used for gold.
    /// </summary>
    private static string Money(long value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture));

    private static string Grouped(long value) => Util.GetLimitNumberComma(value.ToString(CultureInfo.InvariantCulture));
}
