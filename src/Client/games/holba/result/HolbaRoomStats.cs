using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>
/// What the room-information popup shows of the room: the average pot and the last five wins, each numbered by
/// the game of the room it was won in. The result and the room's snapshots keep it; the popup only reads it.
/// </summary>
public sealed class HolbaRoomStats
{
    /// <summary>Wins the popup keeps, newest last.</summary>
    public const int KeptWins = 5;

    private readonly List<LatelyWinInfo> wins = [];

    public long avrPotMoney;

    public IReadOnlyList<LatelyWinInfo> Wins => wins;

    public void AddLatelyWinInfo(LatelyWinInfo win)
    {
        wins.Add(win);
        if (wins.Count > KeptWins)
        {
            wins.RemoveAt(0);
        }
    }

    /// <summary>A snapshot's list, oldest first: its k entries are games count − k + 1 up to count.</summary>
    public void FromSnapshot(CBadugiHoldemRoomData roomData, int playCount)
    {
        avrPotMoney = roomData.m_AvrPotMoney;
        wins.Clear();
        var list = roomData.m_LastWinMadeList ?? [];
        for (int i = 0; i < list.Count; i++)
        {
            var made = list[i].m_MadeInfo;
            AddLatelyWinInfo(new LatelyWinInfo(playCount + i - list.Count + 1, list[i].m_eOutcome, true,
                (int)(made?.m_eMade ?? eMadeList.NONE),
                [.. (made?.m_eMadeRankList ?? []).Select(card => new CCard { m_eRank = card.m_eRank, m_eCardSuits = card.m_eCardSuits })]));
        }
    }

    /// <summary>One recent win: the room's game number, its outcome, whether a made hand is shown, and that hand.</summary>
    public sealed record LatelyWinInfo(int roundNumber, eOutcome outcome, bool madeInfo, int m_eMade, List<CCard> m_MadeCardList);
}
