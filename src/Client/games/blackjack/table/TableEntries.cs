using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>
/// The player records of a room answer or notice the table can draw: a blackjack player at a seat 0 to 4 with at
/// most four hands. Any other entry is skipped and logged, and the rest are drawn.
/// </summary>
public static class TableEntries
{
    public const int SeatCount = 5;
    public const int MaxHands = 4;

    public static IEnumerable<(CRoomUserData Entry, CBlackjackPlayerInfo Player)> Playable(IEnumerable<CRoomUserData?>? entries, string what)
    {
        foreach (var entry in entries ?? [])
        {
            if (entry is { m_PlayerInfo: CBlackjackPlayerInfo player, m_BaseUserData: not null }
                && player.m_Position is >= 0 and < SeatCount
                && (player.m_vGames?.Count ?? 0) <= MaxHands)
            {
                yield return (entry, player);
            }
            else
            {
                Client.Framework.Debug.Write(Client.Framework.LogSeverity.Warning,
                    $"blackjack {what}: a player entry that is not a blackjack player at a seat 0 to 4 with at most four hands was skipped");
            }
        }
    }

    /// <summary>Seconds from the record's time to the state's end, from the two millisecond ticks; a state already over has 0 left.</summary>
    public static float SecondsLeft(CBlackjackRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        long difference = unchecked((long)room.m_NextUpdateTime - (long)room.m_CurrentTime);
        return Math.Max(0L, difference) / 1000f;
    }

    /// <summary>A round under way, whose hands the table draws: the deal, insurance, the peek, play, the dealer's play and between turns.</summary>
    public static bool InPlay(eBlackjackRoundState state) =>
        state is >= eBlackjackRoundState.SpreadCard and <= eBlackjackRoundState.DealerPlay or eBlackjackRoundState.Play_NextTurn;

    public static bool IsAce(CCard card) => card.m_eRank is eCardRank.Ace or eCardRank.HighAce;
}
