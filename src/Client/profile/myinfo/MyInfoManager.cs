/*
 * Draws the my-info popup from the records the lobby connection holds. SetMyInfo is the way in: it
 * takes the user, class, limit and game records, then leaves the class, limits, games and
 * experience to one private method each. The widgets come from MyInfoLayout, which must have
 * assigned the fields and filled GameLabels before the first call. The remaining public methods
 * serve the popup's buttons and the free-charge answer, and lean on User_Profile_Manager for the
 * work shared with the other profile screen.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>
/// The older my-info popup: nickname, level and experience, money and limits, the class, the free refills left and
/// the records of six games. It sends nothing; the player-info answers of its refresh tag fill it, and the newer
/// profile screen is the one the lobby opens, so nothing in the lobby shows it.
/// </summary>
public sealed class MyInfoManager : Behaviour
{
    public const string NoClassText = "클래스 등급 미적용";

    /// <summary>The chip holding limit shown without a class.</summary>
    public const string NoClassChipLimit = "200억조";

    /// <summary>
    /// Added to a level to get its row in the level table: level 12 is looked up as 1012.
    /// </summary>
    private const int LevelRowBase = 1000;
    /// <summary>
    /// Serves both as the total shown and as the number the used refills are taken from.
    /// </summary>
    private const int FreeChipRefillsADay = 10;
    /// <summary>
    /// The percentage is drawn over the gauge; from this fill on it is black, below it white.
    /// </summary>
    private const float BlackTextFrom = 0.5f;
    /// <summary>
    /// Sprite name of a face with no avatar, for which the enlarged view does not open.
    /// </summary>
    private const string NoAvatar = "Img_avata_none";

    /// <summary>The six games in the order they are drawn: their game, the labels' stem and the count label's name.</summary>
    private static readonly (GameType Game, string Stem, string CountLabel, Func<CGameInfo, int> Count)[] Games =
    [
        (GameType.SevenPoker, "poker", "obj_poker_allin_time", game => game.m_iAllInCount),
        (GameType.Baccarat, "baccarat", "obj_baccarat_winning_time", game => game.m_iMaxSeqWinCount),
        (GameType.LowBadugi, "badugi", "obj_badugi_allin_time", game => game.m_iAllInCount),
        (GameType.TexasHoldem, "holdem", "obj_holdem_allin_time", game => game.m_iAllInCount),
        (GameType.OmahaHoldem, "omaha", "obj_omaha_allin_time", game => game.m_iAllInCount),
        // A blackjack record's all-in count carries the blackjacks made.
        (GameType.BlackJack, "blackjack", "obj_blackjack_winning_time", game => game.m_iAllInCount),
    ];

    /// <summary>
    /// Keyed by the class name as the table spells it, case included; a name not listed leaves the
    /// label's colour as it was.
    /// </summary>
    private static readonly Dictionary<string, Color4> ClassColours = new(StringComparer.Ordinal)
    {
        ["SILVER"] = new(1f, 1f, 1f),
        ["GOLD"] = new(1f, 0.80784315f, 0f),
        ["DIAMOND"] = new(0.078431375f, 0.28627452f, 0.77254903f),
        ["PLATINUM"] = new(0.6f, 0.6f, 0.6f),
    };

    /// <summary>
    /// These fields are null until MyInfoLayout.Build assigns them, so nothing may be drawn on an
    /// instance made any other way.
    /// </summary>
    public Label obj_username_text = null!, obj_level_text = null!, obj_gauge_text = null!;
    public Sprite obj_level_icon = null!, obj_user_Grade_sprite = null!, obj_user_GradeBG_sprite = null!, obj_user_face_sprite = null!;
    public ProgressBar obj_level_gauge = null!;
    public Label label_gold_total = null!, label_chip_total = null!, label_gold_limit = null!, label_chip_limit = null!;
    public Label label_using_members = null!, label_chip_mcharge = null!;
    public Label myLimitChip = null!, todayMyChip = null!, freeChipRefill = null!, freeGoldRefill = null!;
    public Node obj_user_more_body = null!;

    /// <summary>The nickname-change ticket the last nickname button found.</summary>
    public CItemInfo? nickChange_itemInfo;

    /// <summary>The games' labels by name ("obj_poker_total_win" ...), the Hi-Lo row's among them though nothing fills it.</summary>
    public Dictionary<string, Label> GameLabels { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The search has to include inactive nodes, because the popup is built hidden and would
    /// otherwise not be found.
    /// </summary>
    public static MyInfoManager? instance =>
        ClientContext.Current.Instances.Alive(() => World.Current?.FindFirst<MyInfoManager>(includeInactive: true));

    /// <summary>
    /// Looked up on each use, so a connection made later is picked up without any rewiring here.
    /// </summary>
    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static IDataTables Tables => ClientContext.Current.Data.DataTables;

    /// <summary>
    /// Redraws the whole popup and can be called again whenever the records change. It neither
    /// shows nor hides the popup.
    /// </summary>
    public void SetMyInfo()
    {
        var lobby = Lobby;
        // With no lobby or no user record an empty one is drawn, so the labels still get a value.
        var user = lobby?.userInfo ?? new CUserInfo();
        ShowClass(lobby);
        label_gold_total.Text = Thousands(user.m_Gold);
        label_chip_total.Text = Thousands(user.m_Chip);
        label_gold_limit.Text = Money(lobby?.m_moneyInfio?.m_MaxGold ?? 0);
        obj_level_text.Text = "Lv. " + Digits(user.m_iLevel);
        obj_level_icon.SpriteName = Utility.GetLevelSpriteName(user.m_iLevel) ?? "";
        ShowLimits(lobby?.m_userInitInfo ?? new CUserInitInfo());
        ShowGames(lobby?.m_playerInfo);
        obj_username_text.Text = user.m_sNickname ?? "";
        ShowExperience(user);
    }

    /// <summary>The class's chip refills left today.</summary>
    public int CanUseMembersChipNum() => (GetMembers()?.m_DayUseCount ?? 0) - (Lobby?.m_membersInfo?.m_iMembersChipRefillCount ?? 0);

    public IMembersBenefitRow? GetMembers() => Tables.GetMembers(Lobby?.m_membersInfo?.m_iMembersType ?? 0);

    public static CGameInfo? FindGameInfo(GameType kind) => User_Profile_Manager.Search_Game_Detail(Lobby?.m_playerInfo, kind);

    /// <summary>"N전 W승 L패": N is <paramref name="third"/> (the games played) with <paramref name="total"/>, else wins + losses + <paramref name="third"/> (draws).</summary>
    public static string WinAndLose(int win, int lose, int third, bool total) =>
        Digits(total ? third : (long)win + lose + third) + "전 " + Digits(win) + "승 " + Digits(lose) + "패";

    /// <summary>
    /// Only a result of 0 looks for the ticket and stores it; another value leaves the stored
    /// ticket untouched. The result is handed back unchanged either way.
    /// </summary>
    public int OpenNickPopup(int result)
    {
        if (result == 0)
        {
            nickChange_itemInfo = User_Profile_Manager.OfferNicknameChange();
        }

        return result;
    }

    public void OpenMsgBox_BuyNickName() => User_Profile_Manager.OfferTicketInShop();

    /// <summary>
    /// Opens the enlarged view unless the face shows the no-avatar picture.
    /// </summary>
    public void MoreViewBody()
    {
        if (obj_user_face_sprite.SpriteName != NoAvatar)
        {
            obj_user_more_body.SetActive(true);
        }
    }

    public void ExitViewBody() => obj_user_more_body.SetActive(false);

    public void RefillFreeCharge(PROTOCOL_L2C_FREE_CHARGE_RESP answer) =>
        User_Profile_Manager.ApplyFreeCharge(answer, Localize_manager.Localize(1568, "200골드가 지급되었습니다."));

    /// <summary>
    /// Switches between the words for no class and the class badge: one is hidden when the other is
    /// shown, so a change of class in either direction redraws cleanly.
    /// </summary>
    private void ShowClass(LobbyTcpManager? lobby)
    {
        var type = lobby?.m_membersInfo?.m_iMembersType ?? 0;
        // Written before the type is known, so it stands both without a class and for a class the
        // table has no row for.
        label_chip_limit.Text = NoClassChipLimit;
        if (type == 0)
        {
            label_using_members.Text = NoClassText;
            label_using_members.Color = Color4.White;
            label_using_members.Node.SetActive(true);
            label_chip_mcharge.Text = "-";
            obj_user_Grade_sprite.Node.SetActive(false);
            obj_user_GradeBG_sprite.Node.SetActive(false);
            // Players without a class have a table row too, which sets their daily gold refills;
            // if it is missing they get 1.
            ShowGoldRefills(Tables.GetMembers(User_Profile_Manager.NoMembersRow)?.m_GoldFreeCharge ?? 1, lobby);
            return;
        }

        label_using_members.Node.SetActive(false);
        obj_user_Grade_sprite.Node.SetActive(true);
        obj_user_GradeBG_sprite.Node.SetActive(true);
        // Without a row the badge is on but keeps its earlier picture, and the refill counts keep
        // their earlier text.
        if (Tables.GetMembers(type) is not { } row)
        {
            return;
        }

        label_chip_limit.Text = Util.GetLimitNumber(row.m_GameChipLimit.ToString(CultureInfo.InvariantCulture));
        label_chip_mcharge.Text = Digits(CanUseMembersChipNum()) + " / " + Digits(row.m_DayUseCount);
        label_using_members.Text = row.m_Name;
        if (ClassColours.TryGetValue(row.m_Name, out var colour))
        {
            label_using_members.Color = colour;
        }

        obj_user_Grade_sprite.SpriteName = Utility.Get_members_big_sprite(type) ?? "";
        ShowGoldRefills(row.m_GoldFreeCharge, lobby);
    }

    /// <summary>
    /// Shows what is left against the allowance: 3 allowed with 1 used reads "2 / 3".
    /// </summary>
    private void ShowGoldRefills(int allowed, LobbyTcpManager? lobby) =>
        freeGoldRefill.Text = Digits(allowed - (lobby?.m_userInitInfo?.m_iFreeChargeGoldCount ?? 0)) + " / " + Digits(allowed);

    private void ShowLimits(CUserInitInfo init)
    {
        var chips = Localize_manager.Localize(54, "칩");
        myLimitChip.Text = Localize_manager.Localize(2195, "한도") + " (" + Constans_numbers.instance.str_Get_Daily_loose_chip_limit + " " + chips + ")";
        todayMyChip.Text = Money(init.m_TodayChip) + chips;
        // With 4 refills used this reads "6 / 10".
        freeChipRefill.Text = Digits(FreeChipRefillsADay - init.m_iFreeChargeCount) + " / " + Digits(FreeChipRefillsADay);
    }

    private void ShowGames(CLobbyPlayerInfo? info)
    {
        foreach (var (game, stem, countLabel, count) in Games)
        {
            // Needs both the game's record and its base counts; when either is absent, the row's
            // labels keep the text they had, at first "-".
            if (User_Profile_Manager.Search_Game_Detail(info, game) is not { m_GameBaseInfo: { } counts } record)
            {
                continue;
            }

            // The lifetime record carries its number of games, so 10 played, 6 won and 3 lost
            // reads "10전 6승 3패".
            GameLabels["obj_" + stem + "_total_win"].Text = WinAndLose(counts.m_iWinCount, counts.m_iLoseCount, counts.m_iPlayCount, total: true);
            GameLabels["obj_" + stem + "_best_money"].Text = Money(counts.m_TopPotMoney);
            // Today's record carries draws instead, so the games are added up: 2 won, 1 lost and 1
            // drawn reads "4전 2승 1패".
            GameLabels["obj_" + stem + "_today_win"].Text = WinAndLose(counts.m_iTodayWinCount, counts.m_iTodayLoseCount, counts.m_iTodayDrawCount, total: false);
            GameLabels["obj_" + stem + "_today_money"].Text = Money(counts.m_TodayWinMoney);
            GameLabels[countLabel].Text = Digits(count(record));
        }
    }

    /// <summary>
    /// Turns experience into a share of the level's maximum: 750 of 1000 gives 0.75, "75 %" in
    /// black.
    /// </summary>
    private void ShowExperience(CUserInfo user)
    {
        var ratio = 0f;
        // No experience, a level without a row or a maximum of 0 leaves the gauge empty, which
        // also keeps the division below from meeting a zero.
        if (user.m_iExp != 0 && Tables.GetLevelMaxExp(user.m_iLevel + LevelRowBase) is { } max and not 0)
        {
            // Experience past the maximum is cut to it, so the gauge stops at 1 and the text at
            // "100 %".
            if (user.m_iExp > max)
            {
                user.m_iExp = max;
            }

            ratio = (float)user.m_iExp / max;
        }

        obj_level_gauge.Value = ratio;
        // The cast drops the fraction, so 999 of 1000 still reads "99 %".
        obj_gauge_text.Text = Digits((int)(ratio * 100f)) + " %";
        obj_gauge_text.Color = ratio >= BlackTextFrom ? Color4.Black : Color4.White;
    }

    /// <summary>
    /// The format "#,###" prints nothing for zero, hence the separate case; 1234567 becomes
    /// "1,234,567".
    /// </summary>
    private static string Thousands(long value) => value == 0 ? "0" : value.ToString("#,###", CultureInfo.InvariantCulture);

    private static string Money(long value) => Util.GetLimitNumber(Digits(value));

    /// <summary>
    /// Takes a long so that int counts and long amounts share it; the invariant culture keeps the
    /// sign and digits the same on every device.
    /// </summary>
    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
