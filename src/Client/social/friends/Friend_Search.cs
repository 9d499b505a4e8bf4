/*
 * Runs a search as a round trip: Search sends the nickname, and GetSearchFriend takes the answer
 * and either fills the player's card through SetInfo and IsMyFriend or explains the miss through
 * OnNotFound. An answer with a player also asks for that player's profile, whose records
 * set_all_info spreads over the pages. The card's add button sends the friend request, and Answer
 * hands its result to ReqFriendRequest on the living panel. BodyInit is the neutral state shared
 * by these paths, so it has to run before anything is switched on.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// The friends screen's search tab: finds a player by nickname, shows the player and whether they are a friend
/// already, sends the friend request and shows the player's records on five pages.
/// </summary>
public sealed class Friend_Search : Behaviour
{
    private static readonly System.Text.CompositeFormat GamesFormat = System.Text.CompositeFormat.Parse("{0} 전  {1} 승  {2} 패");

    public CFriendInfo? search_Info;
    /// <summary>
    /// obj_searching holds the found player's card, not a progress sign: SetInfo shows it and
    /// OnNotFound hides it.
    /// </summary>
    public Node obj_searching = null!, obj_notfound = null!, obj_add = null!;
    public Label obj_notfound_text = null!;
    public Button obj_add_btn = null!;
    public Sprite obj_userface = null!;
    public Label obj_user_id = null!, obj_user_level = null!, obj_chip_text = null!, obj_gold_text = null!, obj_connect_stat = null!;
    public RecordPage H = null!, HB = null!, S = null!, BC = null!, BJ = null!;

    /// <summary>The search panel, found in the scene on first use and kept.</summary>
    public static Friend_Search? instance =>
        ClientContext.Current.Instances.Alive(() => World.Current?.FindFirst<Friend_Search>(includeInactive: true));

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    /// <summary>The search button: never the player's own nickname; any other text, empty too, is asked of the server.</summary>
    public void Search(string nickname)
    {
        // The own nickname is read off the label on the lobby head's button; with no head or label
        // there the comparison is against null, so a real nickname goes on to the server.
        if (Renewal_Head.instance?.Nick_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text == nickname)
        {
            LobbyToast.Show(1355, "자기 자신은 검색할 수 없습니다.", 150);
            return;
        }

        Friend_Manager.instance?.IM_SOLO.SetActive(false);
        Lobby?.ReqSearchFriend(nickname);
        FriendSound.Click();
    }

    public void GetSearchFriend(int result, CFriendInfo? friend)
    {
        search_Info = friend;
        if (friend is not null)
        {
            // The records come in an answer of their own, so they are asked for as soon as a
            // player is present, whatever the result code.
            Lobby?.ReqFriendProfile(friend.m_UserSeq);
        }

        // Another code, or a success without a player, leaves the panel showing what it showed
        // before.
        if (result == (int)eResult_Lobby.ERR_DB_NOT_FOUND)
        {
            OnNotFound();
        }
        else if (result == (int)eResult_Lobby.SUCCESS && friend is not null)
        {
            // SetInfo has to come first: its BodyInit turns obj_add on again and would undo the
            // hiding done by IsMyFriend.
            SetInfo(friend);
            IsMyFriend(friend);
        }
    }

    public void SetInfo(CFriendInfo friend)
    {
        BodyInit();
        obj_searching.SetActive(true);
        obj_userface.SpriteName = Utility.GetAvatarHeadSpriteName(friend.m_iCostume) ?? "";
        obj_user_id.Text = friend.m_sNickName ?? "";
        obj_user_level.Text = "Lv. " + friend.m_iLevel.ToString(CultureInfo.InvariantCulture);
        obj_chip_text.Text = Util.GetLimitNumber(friend.m_Chip.ToString(CultureInfo.InvariantCulture));
        obj_gold_text.Text = Util.GetLimitNumberComma(friend.m_Gold.ToString(CultureInfo.InvariantCulture));
        obj_connect_stat.Text = Utility.LastConnectTime(unchecked((int)friend.m_iUpdateDate));
        // The handler captures this friend, so the button asks for the player on the card even
        // when a later answer has replaced search_Info without redrawing.
        obj_add_btn.OnClick.Set(() => Lobby?.ReqFriendRequest(null, friend));
    }

    /// <summary>Hides the add control when the last friend list holds the found player.</summary>
    public void IsMyFriend(CFriendInfo friend)
    {
        if (Friend_Manager.instance?.F_List.Any(f => f.m_UserSeq == friend.m_UserSeq) == true)
        {
            obj_add.SetActive(false);
        }
    }

    public void OnNotFound()
    {
        BodyInit();
        // Judged by what the input field holds now, not by the nickname that was sent, so text
        // edited meanwhile decides the message; a missing friends screen counts as empty input.
        var emptyInput = Friend_Manager.instance?.Find_Friend_Name.Value is null or "";
        obj_notfound_text.Text = emptyInput
            ? Localize_manager.Localize(966, "입력한 닉네임이 없습니다./r/n다시 확인해주세요.")
            : Localize_manager.Localize(2041, "입력한 닉네임의/r/n유저를 찾을 수 없습니다./r/n다시한번 확인해 주세요.");
        obj_searching.SetActive(false);
        obj_notfound.SetActive(true);
    }

    /// <summary>
    /// Leaves both the card and the not-found text hidden, so a caller switches on the one it wants
    /// afterwards.
    /// </summary>
    public void BodyInit()
    {
        FriendLook.Restore(obj_add_btn);
        obj_notfound.SetActive(false);
        obj_searching.SetActive(false);
        obj_add.SetActive(true);
        obj_notfound_text.Text = "";
    }

    /// <summary>The answer to a request sent from this panel or from a recommended row: its toast, then the panel's change.</summary>
    public static void Answer(int result)
    {
        if (!FriendToasts.Request(result))
        {
            return;
        }

        instance?.ReqFriendRequest(result);
    }

    /// <summary>
    /// Success clears the card away; a failure keeps the player visible and greys the add button
    /// until the next BodyInit, with only the disable flag differing.
    /// </summary>
    public void ReqFriendRequest(int result)
    {
        switch ((eResult_Lobby)result)
        {
            case eResult_Lobby.SUCCESS:
                BodyInit();
                break;
            case eResult_Lobby.ERR_DB_ALREADY_EXIST:
                FriendLook.Grey(obj_add_btn, disable: true);
                break;
            default:
                FriendLook.Grey(obj_add_btn, disable: false);
                break;
        }
    }

    /// <summary>Fills each record page from the first record of its game; a page without one is left as it was.</summary>
    public void set_all_info(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer)
    {
        var records = answer.m_FriendProfileInfo?.m_GameBaseInfoList;
        if (records is null)
        {
            return;
        }

        // The flags carry the differences between games: only this page uses the wording with the
        // win rate in it, and only this one and type 11 count the day's draws as losses in the
        // day's rate.
        if (Search_Game_Detail(records, 7) is { } holdem)
        {
            H.Fill(holdem, holdemTexts: true, bestInUnits: false, todayDrawsCount: true);
        }

        if (Search_Game_Detail(records, 11) is { } holba)
        {
            HB.Fill(holba, holdemTexts: false, bestInUnits: true, todayDrawsCount: true);
        }

        // Needs its own method because Fill writes the two rate labels, which this page lacks.
        if (Search_Game_Detail(records, 101) is { } slots)
        {
            S.FillSlots(slots);
        }

        if (Search_Game_Detail(records, 3) is { } baccarat)
        {
            BC.Fill(baccarat, holdemTexts: false, bestInUnits: false, todayDrawsCount: false);
        }

        if (Search_Game_Detail(records, 2) is { } blackjack)
        {
            BJ.Fill(blackjack, holdemTexts: false, bestInUnits: false, todayDrawsCount: false);
        }
    }

    public static CGameBaseInfo? Search_Game_Detail(IEnumerable<CGameBaseInfo> records, int gameType) =>
        records.FirstOrDefault(r => r.m_iGameType == gameType);

    /// <summary>The win rate in percent, cut (not rounded) to one decimal of its printed value.</summary>
    public static float percentage_toaster(int wins, int losses)
    {
        // Also covers a record without games, where the division below would be 0 / 0.
        if (wins == 0)
        {
            return 0f;
        }

        if (losses == 0)
        {
            return 100f;
        }

        // 2 wins and 1 loss give 2 / 0.03, printed as 66.66667; the point is at index 2, so four
        // characters remain and 66.6 is returned. 1 win and 1 loss print as 50, which has no point
        // and is returned uncut.
        var rate = wins / ((wins + losses) * 0.01f);
        var printed = rate.ToString(CultureInfo.InvariantCulture);
        var point = printed.IndexOf('.', StringComparison.Ordinal);
        // A tiny rate prints in exponent form, such as 1.5E-06, and is not cut, since losing the
        // exponent would turn it into 1.5.
        return point < 0 || printed.Contains('E', StringComparison.Ordinal) ? rate : float.Parse(printed[..Math.Min(printed.Length, point + 2)], CultureInfo.InvariantCulture);
    }

    /// <summary>The labels of one game's record page; the slot page has no rate labels.</summary>
    public sealed record RecordPage(Label Total_Game, Label? Total_rate, Label Max_Get, Label Today_max_get, Label Today_Game, Label? Today_rate)
    {
        /// <summary>
        /// Needs a page with both rate labels; a null one throws.
        /// </summary>
        public void Fill(CGameBaseInfo record, bool holdemTexts, bool bestInUnits, bool todayDrawsCount)
        {
            var totalRate = percentage_toaster(record.m_iWinCount, record.m_iLoseCount);
            // With 1 win, 1 loss and 2 draws today, the rate is 25% when draws count and 50% when
            // they do not; todayGames is 4 either way.
            var todayLosses = record.m_iTodayLoseCount + (todayDrawsCount ? record.m_iTodayDrawCount : 0);
            var todayRate = percentage_toaster(record.m_iTodayWinCount, todayLosses);
            var todayGames = record.m_iTodayWinCount + record.m_iTodayLoseCount + record.m_iTodayDrawCount;
            Total_Game.Text = Games(holdemTexts, record.m_iPlayCount, record.m_iWinCount, record.m_iLoseCount, totalRate);
            Today_Game.Text = Games(holdemTexts, todayGames, record.m_iTodayWinCount, record.m_iTodayLoseCount, todayRate);
            Total_rate!.Text = Rate(totalRate);
            Today_rate!.Text = Rate(todayRate);
            var best = record.m_TopPotMoney.ToString(CultureInfo.InvariantCulture);
            Max_Get.Text = bestInUnits ? Util.GetLimitNumber(best) : Util.GetLimitNumberComma(best);
            Today_max_get.Text = Util.GetLimitNumberComma(record.m_TodayWinMoney.ToString(CultureInfo.InvariantCulture));
        }

        public void FillSlots(CGameBaseInfo record)
        {
            Total_Game.Text = record.m_iPlayCount.ToString(CultureInfo.InvariantCulture) + " 회";
            // The day's plays are read from the loss counter alone, not summed as in Fill.
            Today_Game.Text = record.m_iTodayLoseCount.ToString(CultureInfo.InvariantCulture) + " 회";
            Max_Get.Text = Util.GetLimitNumberComma(record.m_TopPotMoney.ToString(CultureInfo.InvariantCulture));
            Today_max_get.Text = Util.GetLimitNumberComma(record.m_TodayWinMoney.ToString(CultureInfo.InvariantCulture));
        }

        private static string Rate(float rate) => rate.ToString(CultureInfo.InvariantCulture) + "%";

        /// <summary>
        /// Only the hold'em wording has a place for the rate; otherwise the argument goes unused
        /// and the rate shows just in its own label.
        /// </summary>
        private static string Games(bool holdemTexts, int games, int wins, int losses, float rate) => holdemTexts
            ? Localize_manager.Localize(1893, "{0} 전  {1} 승  {2} 패 (승률 {3}%)", games, wins, losses, rate.ToString(CultureInfo.InvariantCulture))
            : string.Format(CultureInfo.InvariantCulture, GamesFormat, games, wins, losses);
    }
}
