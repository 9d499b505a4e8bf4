using Common.Protocol;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>An account as the lobby's records show it.</summary>
public static class AccountViews
{
    public const long MaxGold = 10_000_000_000;
    public const long MaxChip = 1_000_000_000_000;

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
        m_ParentNick = "",
    };

    /// <summary>Whether a change fell in the current month, which allows only one.</summary>
    public static bool ChangedThisMonth(DateTimeOffset? changed) =>
        changed is { } at && at.ToLocalTime() is var local && DateTime.Now is var now && local.Year == now.Year && local.Month == now.Month;

    public static CLobbyPlayerInfo PlayerInfo(HouseAccount account) => new()
    {
        m_GameInfoList = [.. account.Records.Select(pair => new CGameInfo
        {
            m_GameBaseInfo = new CGameBaseInfo
            {
                m_iGameType = (int)pair.Key,
                m_iPlayCount = pair.Value.Played,
                m_iWinCount = pair.Value.Won,
                m_iLoseCount = pair.Value.Lost,
                m_TopPotMoney = pair.Value.BestWin,
            },
            m_pBest = new CGameBest(),
        })],
    };

    public static CMembersInfo Members(HouseAccount account) => new()
    {
        m_iMembersType = account.MembersType,
        m_iMembersEndTime = account.MembersEndTime,
    };

    public static CMoneyInfo MoneyInfo() => new()
    {
        m_MaxGold = MaxGold,
        m_MaxSafeGold = MaxGold,
        m_MaxChip = MaxChip,
        m_MaxSafeChip = MaxChip,
    };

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

    public static List<CAvatarInfo> Avatars(HouseAccount account) =>
        [.. account.Avatars.Select(id => new CAvatarInfo { m_AvatarSeq = account.UserSeq * 1000 + id, m_iAvatarId = id })];

    public static COptionInfo Options(HouseAccount account) => new() { m_bOptionPush = account.Push, m_bOptionNightPush = account.NightPush, m_sPushToken = "" };
}
