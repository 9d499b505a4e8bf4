using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>The blackjack room as last reported: the room line's values, the round state, the shoe, the dealer and the seat and hand in turn.</summary>
public sealed class BJRoom
{
    /// <summary>Cards in a full shoe of six decks.</summary>
    public const int FullShoe = 312;

    public string ID = string.Empty;
    public int Idx;
    public string Title = string.Empty;
    public int MemberCount;
    public int MaxMember;
    public eGameType GameType;
    public long MinBet;
    public long MaxBet;
    public long TotalBet;
    public long RaiseMoney;
    public int TotalPlayCount;
    public int TotalPlayerCount;
    public bool b1vs1;
    public long MaxPairBet;
    public eBlackjackRoundState RoundState;
    public int DeckCount;
    public CBlackjackDealer Dealer = new();
    public int TurnIDX;
    public int TurnGameIDX;
    public List<CBlackjackResult> be_Results = [];

    /// <summary>
    /// Fills the record from <paramref name="room"/>. A maximum bet of 0 falls back to the room-table row of
    /// <paramref name="channelId"/>, and the pair maximum always comes from it; with no such row both read 0.
    /// </summary>
    public void Set(CBlackjackRoomData room, uint channelId)
    {
        ArgumentNullException.ThrowIfNull(room);
        var row = CTableManager.BJ_Loader?.GetData(channelId);
        ID = room.m_RoomId ?? string.Empty;
        Idx = room.m_iRoomIdx;
        Title = room.m_sTitle ?? string.Empty;
        MemberCount = room.m_iMemberCount;
        MaxMember = room.m_iMaxMember;
        GameType = room.m_eGameType;
        MinBet = room.m_MinBetMoney;
        MaxBet = room.m_MaxBetAmount != 0 ? unchecked((long)room.m_MaxBetAmount) : row?.m_MaxBetMoney ?? 0;
        TotalBet = room.m_TotalBetMoney;
        RaiseMoney = room.m_RaiseMoney;
        TotalPlayCount = room.m_iTotalPlayCount;
        TotalPlayerCount = room.m_iTotalPlayerCount;
        b1vs1 = room.m_b1vs1;
        MaxPairBet = row?.m_MaxBetMoneyPair ?? 0;
        RoundState = room.m_eRoundState;
        DeckCount = room.m_nDeckCount;
        Dealer = room.m_Dealer ?? new CBlackjackDealer();
        TurnIDX = room.m_TurnIdx;
        TurnGameIDX = room.m_TurnGameIdx;
    }
}
