/*
 * Turns a stored HouseAccount into the separate records the client reads: user info, play records,
 * membership, items, avatars and options. Each method builds a new record from the account and
 * changes nothing in it, so callers can ask again after any change. The month and day rules
 * compare against the machine's local clock, so the same account can give different answers on
 * different days.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>An account as the lobby's records show it.</summary>
public static class AccountViews
{
    public const long MaxGold = 10_000_000_000;
    public const long MaxChip = 1_000_000_000_000;

    /// <summary>
    /// Balances are copied as stored, without applying the caps below. A recommender shows as
    /// eParent even when ParentNick is set, because that test comes first. The nation flag follows
    /// the calendar month and not a span of days: a change on 31 January no longer counts on 1
    /// February.
    /// </summary>
    public static CUserInfo UserInfo(HouseAccount account) => new()
    {
        m_sNickname = account.Nickname,
        m_iLevel = account.Level,
        m_iExp = account.Exp,
        m_iCostume = account.Avatar,
        m_iCardDeck = (int)account.CardDeck,
        m_Gold = account.Gold,
        m_SafeGold = account.SafeGold,
        m_Chip = account.Chip,
        m_SafeChip = account.SafeChip,
        m_Gem = account.Gem,
        m_RakeBackGold = account.Savings,
        m_sNation = account.Nation,
        m_nChangeNation = ChangedThisMonth(account.NationChanged) ? 1 : 0,
        m_Relation = account.IsRecommender ? CUserInfo.eRelation.eParent : account.ParentNick.Length > 0 ? CUserInfo.eRelation.eChild : CUserInfo.eRelation.eNone,
        m_ParentNick = account.ParentNick,
    };

    /// <summary>Whether a change fell in the current month, which allows only one.</summary>
    public static bool ChangedThisMonth(DateTimeOffset? changed) =>
        changed is { } at && at.ToLocalTime() is var local && DateTime.Now is var now && local.Year == now.Year && local.Month == now.Month;

    /// <summary>A record of every game, in a fixed order: the account's, or an empty one for a game it has none of.</summary>
    public static CLobbyPlayerInfo PlayerInfo(HouseAccount account) => new()
    {
        m_GameInfoList = [.. StarterRecords.Games.Select(game => GameInfo(game, account.Records.GetValueOrDefault(game) ?? new PlayRecord()))],
    };

    /// <summary>
    /// Lifetime totals are sent whatever the day, while the today fields are zero unless the
    /// record's date is the local date. A record last dated 3 March with 7 wins that day shows 0
    /// today's wins on 4 March, yet the stored 7 stays untouched.
    /// </summary>
    private static CGameInfo GameInfo(eGameType game, PlayRecord record)
    {
        // Today's counts of an earlier day are yesterday's: the player info starts them again.
        var today = record.Today == DateOnly.FromDateTime(DateTime.Now);
        return new CGameInfo
        {
            m_GameBaseInfo = new CGameBaseInfo
            {
                m_iGameType = (int)game,
                m_iPlayCount = record.Played,
                m_iWinCount = record.Won,
                m_iLoseCount = record.Lost,
                m_TopPotMoney = record.BestWin,
                m_TopPotChip = record.BestChipWin,
                m_iTodayWinCount = today ? record.TodayWon : 0,
                m_iTodayLoseCount = today ? record.TodayLost : 0,
                m_iTodayDrawCount = today ? record.TodayDrawn : 0,
                m_TodayWinMoney = today ? record.TodayBestWin : 0,
                m_TodayWinChip = today ? record.TodayBestChipWin : 0,
            },
            m_iMaxSeqWinCount = record.BestStreak,
            m_iAllInCount = record.AllIns,
            m_vStats = [.. record.Hands.Select(hand => new CGameStats { m_Made = hand.Made, m_Win = hand.Won, m_Lose = hand.Lost })],
            m_pBest = new CGameBest(),
        };
    }

    public static CMembersInfo Members(HouseAccount account) => new()
    {
        m_iMembersType = account.MembersType,
        m_iMembersEndTime = account.MembersEndTime,
    };

    /// <summary>
    /// The purse and the safe each get the full cap, so an account may show up to twice MaxGold in
    /// all.
    /// </summary>
    public static CMoneyInfo MoneyInfo() => new()
    {
        m_MaxGold = MaxGold,
        m_MaxSafeGold = MaxGold,
        m_MaxChip = MaxChip,
        m_MaxSafeChip = MaxChip,
    };

    /// <summary>
    /// An item counts as in use when its id is the account's chosen card deck, so items sharing
    /// that id are all marked. An expiry of 0 means the item never runs out.
    /// </summary>
    public static List<CItemInfo> Items(HouseAccount account) =>
        [.. account.Items.Select(item => new CItemInfo
        {
            m_ItemSeq = item.ItemSeq,
            m_iItemId = item.ItemId,
            m_iItemType = item.ItemType,
            m_iItemAmount = item.Amount,
            m_bIsUse = item.ItemId == account.CardDeck,
            m_iExpireTime = item.Expires,
            m_bIsInfinite = item.Expires == 0,
        })];

    /// <summary>
    /// The sequence is derived, not stored: user 77 with avatar 101 gives 77101. It stays unique
    /// across users only while avatar ids are below 1000.
    /// </summary>
    public static List<CAvatarInfo> Avatars(HouseAccount account) =>
        [.. account.Avatars.Select(id => new CAvatarInfo { m_AvatarSeq = account.UserSeq * 1000 + id, m_iAvatarId = id })];

    /// <summary>
    /// The push token is sent empty whatever the account holds.
    /// </summary>
    public static COptionInfo Options(HouseAccount account) => new() { m_bOptionPush = account.Push, m_bOptionNightPush = account.NightPush, m_sPushToken = "" };
}
