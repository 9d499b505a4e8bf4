/*
 * Builds the protocol records that table tests pass to ReLoad_GameInfo and Seat or put in a
 * scripted server answer. Each call returns a new object, so a test may change its own without
 * touching another's.
 */
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>Small rooms and players for the table's answers: a room in a round state with so many seconds left, and players at seats with their hands.</summary>
internal static class TableFixtures
{
    public const long Me = NetFixture.UserSeq;
    public const long Bot = 9_000_000_001;

    /// <summary>
    /// The time left is carried as the gap between two millisecond stamps: secondsLeft 10 gives
    /// 1,010,000 against a current time of 1,000,000, and the default 0 makes them equal.
    /// </summary>
    public static CBlackjackRoomData Room(eBlackjackRoundState state = eBlackjackRoundState.Wait, double secondsLeft = 0, ulong maxBet = 0, int turnIdx = -1, int turnGameIdx = 0, params CCard[] dealer) => new()
    {
        m_RoomId = "10001-1",
        m_MinBetMoney = 10_000,
        m_MaxBetAmount = maxBet,
        m_eRoundState = state,
        m_nDeckCount = 200,
        m_CurrentTime = 1_000_000,
        m_NextUpdateTime = (ulong)(1_000_000 + (long)(secondsLeft * 1000)),
        m_Dealer = new CBlackjackDealer { m_Hands = [.. dealer] },
        m_TurnIdx = turnIdx,
        m_TurnGameIdx = turnGameIdx,
        m_vResult = [new CBlackjackResult()],
    };

    /// <summary>
    /// The same seq goes into the user data and the player info, so the two halves agree on who
    /// sits there.
    /// </summary>
    public static CRoomUserData Entry(long seq, int pos, bool clone = false, long pair = 0, params CBlackjackGame[] games) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = seq == Me ? "나" : "부산갈매기", m_GameMoney = 5_000_000, m_iCostume = 101 },
        m_PlayerInfo = new CBlackjackPlayerInfo
        {
            m_UserSeq = seq,
            m_Position = pos,
            m_bClone = clone,
            m_sNation = "kr",
            m_BetMoney = 10_000,
            m_PairBetMoney = pair,
            m_vGames = [.. games],
        },
    };

    /// <summary>A seat's join button takes presses: enabled and with its touch area on.</summary>
    public static bool Usable(Client.Games.Blackjack.UserInfoUI seat) =>
        seat.JoinBtn!.IsEnabled && seat.JoinBtn.Node.GetBehaviour<Platform.UI.Input.TouchArea>()!.Enabled;

    public static CBlackjackGame Hand(params CCard[] cards) => new() { m_Hands = [.. cards] };

    /// <summary>
    /// The rank is cast without a range check; tests pass 1 for the ace and 13 for the king.
    /// </summary>
    public static CCard Card(int rank, eCardSuits suit = eCardSuits.Spade) => new() { m_eRank = (eCardRank)rank, m_eCardSuits = suit };
}
